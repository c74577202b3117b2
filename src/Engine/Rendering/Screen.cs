namespace LaneRunner.Engine.Rendering;

/// <summary>The picture's size in pixels, without any bars around it. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int ReferenceWidth = 720;
    public const int ReferenceHeight = 1280;

    public static int Width => RenderSystem.Current.ScreenSize.Width;
    public static int Height => RenderSystem.Current.ScreenSize.Height;
    public static Vector2 Size => new(Width, Height);

    /// <summary>For the host. Without a window the screen has the reference size.</summary>
    public static void Resize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        RenderSystem.Current.ScreenSize = (width, height);
    }

    /// <summary>
    /// The full-screen resolution that the game asked for last. A phone would switch to it; the desktop window
    /// keeps its own size and proportions, and only records the wish.
    /// </summary>
    public static (int Width, int Height)? Requested
    {
        get => RenderSystem.Current.RequestedResolution;
        private set => RenderSystem.Current.RequestedResolution = value;
    }

    public static void Request(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Requested = (width, height);
    }
}
