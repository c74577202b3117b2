namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The player is attacked. That costs one life, whatever the damage.</summary>
public sealed class CharacterGetHurtEvent(float damage) : GameEvent(Name)
{
    public const string Name = "CHARACTER_GET_HURT_EVT";

    public readonly float damage = damage;
}
