namespace LaneRunner.Engine.Canvas;

/// <summary>One of the nine places in a rectangle.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Turns an <see cref="Alignment"/> into numbers.</summary>
public static class AlignmentExtensions
{
    /// <summary>The place as an anchor or pivot: (0, 0) is the lower left, (1, 1) the upper right.</summary>
    public static Vector2 ToPoint(this Alignment place) => new((int)place % 3 / 2f, 1 - (int)place / 3 / 2f);
}
