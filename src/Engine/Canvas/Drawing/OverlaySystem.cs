/*
 * Keeps the overlay's items for a frame, tells whether the pointer holds or clicks an area, and
 * paints the items in list order. Step judges a new press against the items still listed and only
 * then empties the list for refilling. The press point it remembers is what IsPressing and
 * WasClicked later compare with the area they are given.
 */
using LaneRunner.Engine.Canvas.Typesetting;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>Holds what the overlay hooks of one frame asked for, and paints it.</summary>
internal sealed class OverlaySystem : WorldSystem, IPaintedLayer
{
    private static readonly TextOutline Outline = new(new Color(0, 0, 0, 0.7f), Width: 1);

    private readonly TextLayout layout = new();
    private readonly List<Quad> quads = [];
    /// <summary>
    /// Where the latest press began, if that was on a button, and otherwise null. It outlasts the
    /// release, so a click can still be recognised then; the next press replaces it.
    /// </summary>
    private Vector2? pressedAt;

    public OverlaySystem() => RenderSystem.Current.Add(this);

    /// <summary>Just before the overlay hooks, so that pointers still meet the last frame's buttons.</summary>
    public override FramePhase Phase => FramePhase.Layout;

    public List<OverlayItem> Items { get; } = [];

    Camera? IPaintedLayer.Camera => null;

    int IPaintedLayer.Order => 0;

    SceneObject? IPaintedLayer.Root => null;

    public override void Step()
    {
        if (Controls.WasPointerPressed)
            pressedAt = Covers(Controls.PointerPosition) ? Controls.PointerPosition : null;
        Items.Clear();
    }

    public bool Covers(Vector2 screenPoint)
    {
        foreach (var item in Items)
        {
            if (item.IsButton && item.Area.Contains(screenPoint))
                return true;
        }
        return false;
    }

    public bool IsPressing(Rect area) => Controls.IsPointerHeld && HoldsPress(area);

    /// <summary>
    /// A release alone is not enough: the pointer's touch must have ended, so a cancelled one is no
    /// click.
    /// </summary>
    public bool WasClicked(Rect area) =>
        Controls.WasPointerReleased
        && HoldsPress(area)
        && Controls.Touches.Any(touch => touch is { FingerId: Touch.PointerFinger, Phase: TouchPhase.Ended });

    void IPaintedLayer.Paint(Painter painter)
    {
        foreach (var item in Items)
        {
            if (item.Fill.A > 0)
                painter.Rectangle(item.Texture, item.Area, new Rect(0, 0, 1, 1), item.Fill);
            if (item.Text.Length > 0)
                PaintText(item, painter);
        }
    }

    /// <summary>
    /// Both ends must lie in the area. A press at x = 50 in an area from 0 to 100 lapses while the
    /// pointer is at 120 and holds again once it returns.
    /// </summary>
    private bool HoldsPress(Rect area) =>
        pressedAt is { } start && area.Contains(start) && area.Contains(Controls.PointerPosition);

    private void PaintText(OverlayItem item, Painter painter)
    {
        layout.SetText(item.Text, readsMarkup: true);
        // The layout measures in font sizes: 200 pixels at size 20 wrap at 10.
        layout.Wrap(item.Area.Width / item.FontSize);
        var atlas = World.System<CanvasSystem>().ScreenAtlas;
        // AddTo only appends, so the previous text's quads must go first.
        quads.Clear();
        new TextShapes(
            layout,
            item.FontSize,
            LineSpacing: 1,
            item.Area,
            item.Alignment,
            atlas,
            Density: 1
        ).AddTo(quads, new TextInk(item.TextColor, Outline));
        foreach (var quad in quads)
        {
            atlas.NoteDrawn(quad.Texture);
            painter.Quad(quad.Texture, quad.A, quad.B, quad.C, quad.D);
        }
    }
}
