namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The player's health has reached 0.</summary>
public sealed class CharacterDieEvent() : GameEvent(Name)
{
    public const string Name = "CHARACTER_DIE_EVT";
}
