using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>One thing on the overlay: a ground, a text, or a text on a ground.</summary>
internal readonly record struct OverlayItem(Rect Area)
{
    public Texture? Texture { get; init; }
    public Color Fill { get; init; }
    public string Text { get; init; } = "";
    public float FontSize { get; init; }
    public Color TextColor { get; init; } = Color.White;
    public Alignment Alignment { get; init; } = Alignment.Center;
    public bool IsButton { get; init; }
}
