namespace LaneRunner.Engine.Canvas;

/// <summary>A component that lives in a rectangle of the interface.</summary>
public abstract class CanvasElement : Script
{
    private CanvasRect? rect;

    /// <summary>The owner's rectangle, which is added if it has none.</summary>
    public CanvasRect Rect => rect ??= Owner.GetOrAdd<CanvasRect>();
}
