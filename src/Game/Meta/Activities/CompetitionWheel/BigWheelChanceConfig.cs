namespace LaneRunner.Game.Meta.Activities;

/// <summary>The percentages of the eight slots at one star count, slot 0 first; a row adds up to 100.</summary>
public sealed class BigWheelChanceConfig
{
    public int id;
    public string chances = "";
}
