namespace LaneRunner.Game.Gameplay.SceneScripts;

/// <summary>
/// Asks for a resolution of the design's height whose width keeps the screen's proportions, on screens wider
/// than the design. Each time it asks for a width one pixel away from the last, so that the request is new.
/// </summary>
public sealed class ScreenAutoset : Script
{
    private const int DesignWidth = 720;
    private const int DesignHeight = 1280;
    private const float DesignAspect = DesignWidth / (float)DesignHeight;

    public int scaleWidth;
    public int scaleHeight;

    protected override void OnWake() => setDesignContentScale();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (hasFocus)
            setDesignContentScale();
    }

    public void setDesignContentScale()
    {
        if (scaleWidth == 0)
        {
            if (scaleHeight != 0)
                return;

            (int width, int height) = FitDesign(Screen.Width, Screen.Height);
            if (width < Screen.Width)
                (scaleWidth, scaleHeight) = (width, height);
        }
        if (scaleWidth < 1 || scaleHeight < 1)
            return;

        scaleWidth += scaleWidth % 2 == 0 ? 1 : -1;
        Screen.Request(scaleWidth, scaleHeight);
    }

    /// <summary>The design's size, widened or heightened to the screen's proportions.</summary>
    public static (int Width, int Height) FitDesign(float screenWidth, float screenHeight)
    {
        float aspect = screenWidth / screenHeight;
        if (aspect > DesignAspect)
            return ((int)MathF.Floor(aspect * DesignHeight), DesignHeight);
        if (aspect < DesignAspect)
            return (DesignWidth, (int)MathF.Floor(DesignWidth / aspect));
        return (DesignWidth, DesignHeight);
    }
}
