namespace LaneRunner.Game.UI.Run;

/// <summary>A death gift's odds and counts.</summary>
public sealed class ResurrectionPushBox
{
    public int rate;
    public int clickCount;
    public int showCount;
}
