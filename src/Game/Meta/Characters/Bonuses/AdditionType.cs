namespace LaneRunner.Game.Meta.Characters;

/// <summary>How a bonus text counts: a flat number, or a rate in percent.</summary>
public enum AdditionType
{
    NONE,
    NUMBIC,
    Rate,
}
