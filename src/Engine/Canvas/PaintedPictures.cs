using LaneRunner.Engine.Canvas.Drawing;

namespace LaneRunner.Engine.Canvas;

/// <summary>How much the current world's painted sprites and glyphs hold, in pixels of their atlas pages.</summary>
public static class PaintedPictures
{
    /// <summary>The pages of pictures painted at their size on the screen: the panels and the overlay.</summary>
    public static long ScreenPixels => State.ScreenAtlas.PixelCount;

    /// <summary>The part of the screen's pages that pictures fill: the rest is room not yet used.</summary>
    public static long ScreenFilledPixels => State.ScreenAtlas.FilledPixels;

    /// <summary>The sprites at each size and the glyphs in each style that the screen's pages hold.</summary>
    public static int ScreenPictures => State.ScreenAtlas.PictureCount;

    /// <summary>The screen's pages that nothing on show has drawn for half a minute, in pixels.</summary>
    public static long ScreenUnseenPixels => State.ScreenAtlas.UnseenPixels(30 * 60);

    /// <summary>The pages of pictures that stand in the 3D world.</summary>
    public static long WorldPixels => State.WorldAtlas.PixelCount;

    private static CanvasSystem State => World.Current.System<CanvasSystem>();
}
