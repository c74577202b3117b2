namespace LaneRunner.Game.Gameplay.Run;

/// <summary>Asks for a flight by an item.</summary>
public sealed class CharacterFlyByItemEvent() : GameEvent(Name)
{
    public const string Name = "CHARACTER_USE_FLY_EVT";
}
