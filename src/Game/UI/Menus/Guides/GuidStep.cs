namespace LaneRunner.Game.UI.Menus;

/// <summary>One press of a finger guide: the area lifted above the mask, and the button that ends the step.</summary>
public sealed class GuidStep
{
    public CanvasRect GuideButtonArea;
    public Button GuideButton;

    /// <summary>Where the finger points, from the area (or, in some sort types, on its own).</summary>
    public Vector3 fingerOffect;
    public bool isMask;
}
