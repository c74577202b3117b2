/*
 * Draws debug lines for a chunk's interpolated waypoints and for track point profiles. The drawing
 * methods pass corners in the chunk's own space to DrawPath, which moves them through the given
 * frame and draws them with Guides.
 */
using LaneRunner.Engine.Rendering;
using LaneRunner.RoadSystem.Meshes;
using LaneRunner.RoadSystem.Track;

namespace LaneRunner.RoadSystem.Building;

/// <summary>The lines that show a designer how a chunk was interpolated.</summary>
internal static class ChunkGuides
{
    private const float NormalLength = 3f;

    /// <summary>A white centre line, with a red normal and a blue cross-section at each dense waypoint.</summary>
    public static void DrawWaypoints(TrackChunk chunk, in Matrix frame)
    {
        TrackWaypoint[] waypoints = chunk.interpolatedWaypoints;
        for (int i = 0; i < waypoints.Length; i++)
        {
            TrackWaypoint waypoint = waypoints[i];
            Vector3 middle = waypoint.positionMiddle;
            // The last waypoint has no successor, so five waypoints give four centre lines.
            if (i + 1 < waypoints.Length)
                DrawPath(frame, Color.White, middle, waypoints[i + 1].positionMiddle);

            DrawPath(frame, Color.Red, middle, middle + waypoint.normal * NormalLength);
            DrawPath(
                frame,
                Color.Blue,
                waypoint.positionLeft,
                waypoint.positionSegmentLeft,
                waypoint.positionSegmentRight,
                waypoint.positionRight
            );
        }
    }

    /// <summary>
    /// Each point gives one open red line across the road, from its left edge to its right;
    /// neighbouring points aren't joined.
    /// </summary>
    public static void DrawProfiles(TrackPoint[] points, in Matrix frame)
    {
        foreach (TrackPoint point in points)
            DrawPath(frame, Color.Red, point.left, point.leftSegment, point.rightSegment, point.right);
    }

    /// <summary>
    /// Joins consecutive corners without closing the shape: four corners give three lines, and
    /// fewer than two give none.
    /// </summary>
    public static void DrawPath(in Matrix frame, Color color, params ReadOnlySpan<Vector3> corners)
    {
        for (int i = 1; i < corners.Length; i++)
            Guides.Line(frame.TransformPoint(corners[i - 1]), frame.TransformPoint(corners[i]), color);
    }
}
