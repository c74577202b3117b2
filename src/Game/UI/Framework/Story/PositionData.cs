namespace LaneRunner.Game.UI.Framework;

/// <summary>A place where a speaker's head stands on the story panel.</summary>
public sealed class PositionData
{
    public Vector3 HeadIconPosition;
}
