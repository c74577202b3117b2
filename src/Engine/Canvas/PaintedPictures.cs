using LaneRunner.Engine.Canvas.Drawing;

namespace LaneRunner.Engine.Canvas;

/// <summary>How much the current world's painted sprites and glyphs hold, in pixels of their atlas pages.</summary>
public static class PaintedPictures
{
    /// <summary>The pages of pictures painted at their size on the screen: the panels and the overlay.</summary>
    public static long ScreenPixels => State.ScreenAtlas.PixelCount;

    /// <summary>The pages of pictures that stand in the 3D world.</summary>
    public static long WorldPixels => State.WorldAtlas.PixelCount;

    private static CanvasSystem State => World.Current.System<CanvasSystem>();
}
