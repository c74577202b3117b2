namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>The special games that can stand on the road.</summary>
public enum SpecialGameType
{
    CUT_MELON = 1,
}

/// <summary>A special game has begun on the road.</summary>
public sealed class SpecialGameEvent(SpecialGameType eventType, int param) : GameEvent(Name)
{
    public const string Name = "SPECIAL_GAME_EVT";

    public readonly SpecialGameType eventType = eventType;
    public readonly int param = param;
}
