namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The player is back after a death.</summary>
public sealed class CharacterResurrectionEvent() : GameEvent(Name)
{
    public const string Name = "CHARACTER_RESURRECTION_EVT";
}
