namespace LaneRunner.Game.UI.Menus;

/// <summary>A finger guide of several steps onto the buttons of a screen, shown once.</summary>
public sealed class GuidManager : Script
{
    public CanvasRoot? rootCanvas;

    public void TryGuid() { }

    public void ShowNextStep() { }
}
