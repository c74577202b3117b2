using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Meshes;

/// <summary>The kinds of <see cref="TrackPointGenerator"/>.</summary>
public enum TrackPointGeneratorType
{
    None = 0,
    Default = 1,
}

/// <summary>Turns a chunk's dense waypoints into track points. This base kind makes none.</summary>
public class TrackPointGenerator(int type)
{
    public readonly int type = type;

    public virtual TrackPoint[]? GeneratePoints(TrackWaypoint[] waypoints) => null;
}
