namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The games within a run that tell the world when they start.</summary>
public enum SpecialGameType
{
    CUT_MELON = 1,
}

/// <summary>A game within the run has started.</summary>
public sealed class SpecialGameEvent(SpecialGameType eventType, int param) : GameEvent(Name)
{
    public const string Name = "SPECIAL_GAME_EVT";

    public readonly SpecialGameType eventType = eventType;
    public readonly int param = param;
}
