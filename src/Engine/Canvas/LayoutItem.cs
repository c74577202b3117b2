namespace LaneRunner.Engine.Canvas;

/// <summary>Tells the parent's layout how to treat this child.</summary>
public sealed class LayoutItem : Component
{
    /// <summary>A stack grows the child to at least this size.</summary>
    public Vector2 MinSize { get; set; }

    /// <summary>The child is left where it is, as a backdrop should be.</summary>
    public bool IsIgnored { get; set; }
}
