namespace LaneRunner.Engine.Canvas;

/// <summary>The direction in which a slider, a scroll view or a stack runs.</summary>
public enum Orientation
{
    Horizontal,
    Vertical,
}

/// <summary>Lets one piece of code serve both orientations.</summary>
internal static class OrientationExtensions
{
    public static float Along(this Orientation orientation, Vector2 vector) =>
        orientation == Orientation.Horizontal ? vector.X : vector.Y;

    public static float Across(this Orientation orientation, Vector2 vector) =>
        orientation == Orientation.Horizontal ? vector.Y : vector.X;

    public static Vector2 Vector(this Orientation orientation, float along, float across) =>
        orientation == Orientation.Horizontal ? new(along, across) : new(across, along);
}
