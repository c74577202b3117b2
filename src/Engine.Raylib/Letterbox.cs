using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Raylib;

/// <summary>Keeps the picture's proportions in a window of any shape.</summary>
public static class Letterbox
{
    /// <summary>The largest centred picture that fits.</summary>
    public static PixelRegion Fit(int width, int height)
    {
        float scale = MathF.Min((float)width / Screen.ReferenceWidth, (float)height / Screen.ReferenceHeight);
        int pictureWidth = Math.Max(1, Scalar.RoundToInt(Screen.ReferenceWidth * scale));
        int pictureHeight = Math.Max(1, Scalar.RoundToInt(Screen.ReferenceHeight * scale));
        return new((width - pictureWidth) / 2, (height - pictureHeight) / 2, pictureWidth, pictureHeight);
    }
}
