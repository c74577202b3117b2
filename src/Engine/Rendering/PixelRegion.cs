namespace LaneRunner.Engine.Rendering;

/// <summary>A rectangle of whole pixels, counted from the top left corner of a picture.</summary>
public readonly record struct PixelRegion(int Left, int Top, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public PixelRegion Union(PixelRegion other)
    {
        if (IsEmpty || other.IsEmpty)
            return IsEmpty ? other : this;

        var (left, top) = (Math.Min(Left, other.Left), Math.Min(Top, other.Top));
        var right = Math.Max(Left + Width, other.Left + other.Width);
        var bottom = Math.Max(Top + Height, other.Top + other.Height);
        return new PixelRegion(left, top, right - left, bottom - top);
    }
}
