namespace LaneRunner.Content.Roads.Kit;

/// <summary>The lanes, as sideways offsets from the centre line.</summary>
public static class Lane
{
    public const float Width = 3;
    public const float Left = -Width;
    public const float Middle = 0;
    public const float Right = Width;
}
