namespace LaneRunner.Game.UI.Menus;

/// <summary>A finger guide of steps over a panel, which runs once per installation.</summary>
public sealed class GuidManager : Script
{
    public CanvasRoot? canvas;

    /// <summary>A step is on show.</summary>
    public bool isGuiding { get; private set; }

    public void TryGuid() { }
}
