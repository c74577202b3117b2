namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Kills the player, whatever protects it.</summary>
public sealed class CharacterGetDeathEvent(DeathType deathType) : GameEvent(Name)
{
    public const string Name = "CHARACTER_GET_DEATH_EVT";

    public readonly DeathType deathType = deathType;
}
