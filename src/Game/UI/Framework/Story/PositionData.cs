namespace LaneRunner.Game.UI.Framework;

/// <summary>A place where a speaker's head stands on the story panel, and the way it comes and goes.</summary>
public sealed class PositionData
{
    public Vector3 from;
    public Vector3 to;
    public Vector3 HeadIconPosition;
}
