namespace LaneRunner.Content.Roads.Kit;

/// <summary>The lanes, as sideways offsets from the centre line.</summary>
public static class Lane
{
    public const float Width = 3;
    public const float Left = -Width;
    public const float Middle = 0;
    public const float Right = Width;

    public static IReadOnlyList<float> All { get; } = [Left, Middle, Right];

    /// <summary>The two lines between the lanes.</summary>
    public static IReadOnlyList<float> Dividers { get; } = [Left / 2, Right / 2];
}
