namespace LaneRunner.Engine.Maths;

/// <summary>An axis-aligned rectangle, given by its least corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public float X = X;
    public float Y = Y;
    public float Width = Width;
    public float Height = Height;

    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y) { }

    public readonly float XMin => X;
    public readonly float YMin => Y;
    public readonly float XMax => X + Width;
    public readonly float YMax => Y + Height;
    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(XMax, YMax);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2f;
    public readonly bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>The least edges count as inside, the greatest don't.</summary>
    public readonly bool Contains(Vector2 point) =>
        point.X >= X && point.X < XMax && point.Y >= Y && point.Y < YMax;

    public readonly bool Intersects(Rect other) => !Intersection(other).IsEmpty;

    /// <summary>The area that both cover; empty if there is none.</summary>
    public readonly Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return FromMinMax(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public readonly Rect Including(Rect other) =>
        FromMinMax(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The rectangle with every edge moved outwards by a margin.</summary>
    public readonly Rect Grown(float margin) =>
        new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);

    /// <summary>The point at fractions of the width and the height.</summary>
    public readonly Vector2 PointAt(Vector2 fractions) => Min + Vector2.Scale(Size, fractions);

    public override readonly string ToString() => $"{Min} to {Max}";
}
