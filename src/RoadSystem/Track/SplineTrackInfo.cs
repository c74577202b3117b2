namespace LaneRunner.RoadSystem.Track;

/// <summary>A place on a guide line.</summary>
public sealed class SplineTrackInfo
{
    public Vector3 position;

    /// <summary>The node at the start of the stretch that holds the place.</summary>
    public int wayPointIndex;

    /// <summary>The distance from that node.</summary>
    public float deltaDistance;
}
