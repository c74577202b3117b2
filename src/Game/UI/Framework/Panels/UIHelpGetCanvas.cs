namespace LaneRunner.Game.UI.Framework;

/// <summary>Makes the interface's canvas, and so its camera, reachable from anywhere.</summary>
public sealed class UIHelpGetCanvas : Script
{
    public static UIHelpGetCanvas instance;

    public CanvasRoot m_Canvas;

    protected override void OnWake() => instance = this;

    public static CanvasRoot GetCanvas() => instance.m_Canvas;
}
