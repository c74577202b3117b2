using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Tests.Track;

/// <summary>Small pieces of road, and a comparison of the places on them.</summary>
internal static class Tracks
{
    public static TrackWaypoint At(float x, float z, float yaw = 0f, float roll = 0f) =>
        TrackWaypoint.Default with
        {
            position = new Vector3(x, 0f, z),
            rotation = Quaternion.Euler(0f, yaw, roll),
        };

    /// <summary>A chunk placed at the origin and interpolated in steps of 5.</summary>
    public static TrackChunk Laid(params TrackWaypoint[] waypoints)
    {
        var chunk = new TrackChunk { waypoints = waypoints };
        chunk.InitPosition(null);
        chunk.Init(5);
        return chunk;
    }

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, but was {actual}.");
}
