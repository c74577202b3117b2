/*
 * Type 1 gives the one-point-per-waypoint generator; 0 and undefined numbers such as 7 give the
 * base generator, whose GeneratePoints returns null, so callers must expect null.
 */
namespace LaneRunner.RoadSystem.Meshes;

/// <summary>Makes track point generators by their <see cref="TrackPointGeneratorType"/>.</summary>
public static class TrackPointGeneratorFactory
{
    public static TrackPointGenerator GetGenerator(int type) => GetGenerator((TrackPointGeneratorType)type);

    public static TrackPointGenerator GetGenerator(TrackPointGeneratorType type) =>
        type == TrackPointGeneratorType.Default
            ? new TrackPointGeneratorDefault()
            : new TrackPointGenerator((int)TrackPointGeneratorType.None);
}
