namespace LaneRunner.Engine.Canvas;

/// <summary>Fades an object and its descendants as one.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, presses pass through the whole group. Alpha alone never lets them.</summary>
    public bool CatchesPointer { get; set; } = true;
}
