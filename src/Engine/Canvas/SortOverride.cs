namespace LaneRunner.Engine.Canvas;

/// <summary>Takes an object and its descendants out of sibling order, for drawing and for presses alike.</summary>
public sealed class SortOverride : Component
{
    /// <summary>Higher is in front. Everything else has the order of its canvas.</summary>
    public int Order { get; set; }
}
