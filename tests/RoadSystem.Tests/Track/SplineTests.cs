/*
 * Checks positions, rotations and lengths along a spline, both on the straight lines between nodes
 * and on the smooth curve. Through makes a scene object for each pose, assigns them as nodes and
 * calls Init, which works out the lengths that the distance queries use. Expected values follow
 * from nodes placed at round distances.
 */
using LaneRunner.RoadSystem.Track;
using static LaneRunner.RoadSystem.Tests.Track.Tracks;

namespace LaneRunner.RoadSystem.Tests.Track;

public sealed class SplineTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0f, 0f, 0f, 0, 90f, 0f, 0f)]
    [InlineData(5f, 0f, 5f, 0, 135f, 0f, 1f)]
    [InlineData(15f, 5f, 10f, 1, 180f, 1f, 0f)]
    [InlineData(25f, 10f, 10f, 1, 180f, 0f, 0f)]
    public void A_corner_is_followed_by_distance_and_turned_into_early(
        float distance,
        float x,
        float z,
        int node,
        float yaw,
        float forwardX,
        float forwardZ
    )
    {
        // Two pieces of 10 make a corner. Rotation runs one node ahead of position: at distance 5,
        // halfway along the first piece, it is halfway between the second and third nodes, (90 +
        // 180) / 2 = 135.
        var spline = Through(At(0f, 0f), At(0f, 10f, yaw: 90f), At(10f, 10f, yaw: 180f));

        var place = spline.GetPointAtDistance(distance);

        AssertNear(new Vector3(x, 0f, z), place.position);
        // Past the end, the distance is held at 20: 25 gives node 1 and 10 along its piece.
        Assert.Equal(
            (node, MathF.Min(distance, 20f) - 10f * node),
            (place.wayPointIndex, place.deltaDistance)
        );
        Assert.Equal(yaw, spline.GetQuaternionAtDistance(distance).EulerAngles.Y, 0.01f);
        // The direction is zero at the very start and beyond the end, so a caller can't rely on a
        // unit vector there.
        AssertNear(new Vector3(forwardX, 0f, forwardZ), spline.GetForward(distance, spline.lengthTotal));
    }

    [Fact]
    public void Coinciding_nodes_still_give_a_rotation()
    {
        // The middle piece has no length, so a fraction of the way along it would be zero divided
        // by zero.
        var spline = Through(At(0f, 0f), At(0f, 10f, yaw: 30f), At(0f, 10f, yaw: 30f), At(0f, 20f));

        Assert.Equal(30f, spline.GetQuaternionAtDistance(5f).EulerAngles.Y, 0.01f);
        Assert.Equal(30f, spline.GetQuaternionAtDistance(10f).EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void Lengths_are_kept_until_the_number_of_nodes_changes()
    {
        var spline = Through(At(0f, 0f), At(0f, 10f), At(0f, 20f));

        spline.nodes[1].Position = Vector3.Forward * 4f;
        spline.Init();
        // An entry holds the length of the piece that ends at that node, hence the leading 0.
        // Moving a node isn't noticed by Init while the count is the same.
        Assert.Equal([0f, 10f, 10f], spline.length);

        spline.nodes = spline.nodes[..2];
        spline.Init();
        Assert.Equal(4f, spline.lengthTotal);
        // The line goes on past its last node: 9 lies 5 beyond the end at 4.
        AssertNear(Vector3.Forward * 9f, spline.GetPointAtLineDistance(9f).position);
    }

    [Theory]
    [InlineData(-1f, 1f, 0)]
    [InlineData(1.5f, 2.5f, -1)]
    [InlineData(9f, 3f, 1)]
    public void The_curve_over_evenly_spaced_points_runs_from_the_second_to_the_last_but_one(
        float distance,
        float x,
        int side
    )
    {
        var spline = Through([.. Enumerable.Range(0, 5).Select(i => At(i, 0f))]);

        // The first and last spans have no neighbour on one side and so no curve; they give -1 and
        // -2 in place of a length. Summing these entries directly would be wrong.
        Assert.Equal(
            [-1f, 1f, 1f, -2f],
            Enumerable.Range(1, 4).Select(span => MathF.Round(spline.CalculateLengthInSegment(span), 3))
        );
        Assert.Equal(2f, spline.CalculateLength(), 0.001f);
        // Distance counts from the second point, at x = 1, so 1.5 gives 2.5. Outside the curve the
        // nearer end is returned, with 0 for before the start and 1 for past the end; -1 means
        // within it.
        AssertNear(Vector3.Right * x, spline.GetPointAtCurveDistance(distance, out var found));
        Assert.Equal(side, found);
    }

    private static Spline Through(params TrackWaypoint[] poses)
    {
        var spline = new SceneObject("Guide").Add<Spline>();
        spline.nodes =
        [
            .. poses.Select(pose => new SceneObject("Node")
            {
                Position = pose.position,
                Rotation = pose.rotation,
            }),
        ];
        // Must follow the assignment of the nodes, since the lengths are worked out from them.
        spline.Init();
        return spline;
    }
}
