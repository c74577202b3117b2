namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A point on one segment of a ground piece's track.</summary>
public sealed class TrackInfo
{
    public Vector3 start;
    public Vector3 end;

    /// <summary>The segment's direction, of any length.</summary>
    public Vector3 direct;

    /// <summary>The direction of the segment that follows, on the next piece if need be.</summary>
    public Vector3 nextDirect;

    /// <summary>How far along the point lies: 0 at the start, 1 at the end.</summary>
    public float percent;

    /// <summary>The index of the segment's start node.</summary>
    public int id;
}
