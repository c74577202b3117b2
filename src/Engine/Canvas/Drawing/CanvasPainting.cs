/*
 * Paints one canvas from a list of items that is already in order from back to front. The public
 * method passes over items whose clip window is empty, sends graphics and models to the painter
 * and lets controls advance their look. The private overload fades, snaps and places one graphic,
 * turning its quads from the graphic's own units into world points.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Rendering.Drawing;

namespace LaneRunner.Engine.Canvas.Drawing;

/// <summary>Hands a canvas's graphics and models to the renderer.</summary>
internal static class CanvasPainting
{
    /// <summary>
    /// One step of an eight-bit channel. It also serves as the smallest scale worth painting.
    /// </summary>
    private const float Invisible = 1f / 255;

    /// <summary>Text may spill over its rectangle, so only what is this many pixels out of view is left out.</summary>
    private const float CullingMargin = 200;

    public static void Paint(CanvasRoot canvas, ReadOnlySpan<CanvasItem> items, Painter painter)
    {
        var atlas = canvas.Owner.World.System<CanvasSystem>().ScreenAtlas;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (ref readonly var item in items)
        {
            var window = item.Look.Clip ?? screen;
            if (window.IsEmpty)
                continue;

            painter.Clip = item.Look.Clip;
            switch (item.Component)
            {
                case Graphic graphic
                    when canvas.ScreenAreaOf(graphic.Rect).Grown(CullingMargin).Intersects(window):
                    Paint(canvas, graphic, item.Look, atlas, painter);
                    break;
                case Renderer model when item.Look.Tint.A >= Invisible:
                    painter.Model(model);
                    break;
                case Control control:
                    // The item's look was taken before this call, so a change made here reaches
                    // the control's children only at the next walk.
                    control.AnimateLook(Time.RealDelta);
                    break;
            }
        }
    }

    private static void Paint(CanvasRoot canvas, Graphic graphic, in Look look, Atlas atlas, Painter painter)
    {
        var matrix = graphic.Owner.LocalToWorld;
        // The longer axis decides, so a graphic stretched to 2 by 1 in a canvas of scale 1 gets
        // tiles fine enough for 2.
        float scale = Math.Max(matrix.Right.Length, matrix.Up.Length) / canvas.Owner.WorldScale.Y;
        if (graphic.ShowsOnlyWhenFocused && !look.IsFocused)
            return;

        var tint = look.Tint * graphic.Tint;
        tint.A *= Scalar.Clamp01(graphic.FadeAlpha);
        // Written as a negated comparison so that a scale that is not a number, as from zero
        // divided by zero, is turned away too.
        if (tint.A < Invisible || !(scale > Invisible) || graphic.Color.A < Invisible)
            return;

        // Quads lie on whole pixels from their origin, so with that on a pixel too they stay sharp.
        var origin = canvas.WorldToScreen(matrix.Position.XY * look.Zoom + look.Shift);
        // Rounding is done in screen pixels, after zoom and shift, and the result goes back to
        // world units for the vertices.
        origin = canvas.ScreenToWorld(new Vector2(MathF.Round(origin.X), MathF.Round(origin.Y)));
        var (right, up) = (matrix.Right.XY * look.Zoom, matrix.Up.XY * look.Zoom);
        bool isGrey = look.IsGrey || graphic.IsGrey;

        foreach (var quad in graphic.QuadsFor(atlas, scale, canvas.PixelsPerUnit))
        {
            atlas.NoteDrawn(quad.Texture);
            painter.Quad(quad.Texture, Place(quad.A), Place(quad.B), Place(quad.C), Place(quad.D), isGrey);
        }

        Vertex Place(Vertex corner) =>
            new(
                origin + right * corner.Position.X + up * corner.Position.Y,
                corner.Uv,
                (Color)corner.Color * tint
            );
    }
}
