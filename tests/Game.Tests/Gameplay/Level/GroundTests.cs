/*
 * Checks how a road piece turns world points into places along its way, from the edge test of one
 * quad to searches, sharp corners and spline nodes. xUnit makes a new instance for each test, so a
 * fresh TestWorld exists before Piece builds its nodes and is disposed afterwards. Piece has
 * already called Reset(1), so trackNode is filled when a test starts.
 */
namespace LaneRunner.Game.Tests.Gameplay.Level;

public sealed class GroundTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_whole_edge_of_a_long_slanted_region_is_inside_and_a_step_beyond_it_is_not()
    {
        // So far out, neighbouring floats lie up to about 0.0005 apart, so points computed on the
        // edge carry rounding errors and must still count as inside.
        var from = new Vector3(4000f, 0f, -7000f);
        Quaternion heading = Quaternion.Euler(0f, 37f, 0f);
        Vector3 At(float side, float along) => from + heading * new Vector3(side, 3f, along);
        bool Holds(Vector3 point) => GroundUtil.IsPointInQuad(point, from, At(0f, 60f), At(0f, 90f), 5f);

        for (float along = 0.5f; along < 60f; along += 0.37f)
        {
            Assert.True(Holds(At(5f, along)), $"on the edge at {along}");
            Assert.False(Holds(At(5.1f, along)), $"beyond the edge at {along}");
        }
    }

    [Fact]
    public void At_a_joint_the_forward_search_takes_the_earlier_segment_and_the_full_one_the_later()
    {
        Ground ground = Piece(new(0f, 0f, 0f), new(0f, 0f, 10f), new(0f, 0f, 30f));
        // z = 10 ends segment 0 and also starts segment 1, so both answers fit.
        var joint = new Vector3(2f, 0f, 10f);
        var info = new TrackInfo();

        Assert.True(ground.MoveDirection(joint, info, changeStartNode: true));
        Assert.Equal((0, 1), (info.id, ground.GetTrackInfo(joint)!.id));

        // Segment 0 is 10 long and the point lies 5 into segment 1, which gives 15; the offsets in
        // x and y add nothing.
        Assert.True(ground.MoveDirection(new(-4f, 7f, 15f), info, changeStartNode: true));
        Assert.Equal(15f, ground.GetDistance(info), tolerance: 0.001f);

        // The search only goes forward from info, so a point behind it fails and info keeps its 5
        // / 20 = 0.25.
        Assert.False(ground.MoveDirection(new(0f, 0f, 5f), info, changeStartNode: true));
        Assert.Equal(0.25f, info.percent, tolerance: 0.001f);
    }

    /// <summary>
    /// The way arrives along z. Turning to x is 90 degrees, and a drop of 3 keeps it sharp while a
    /// climb of 1 does not; (10, 0, 12) turns only about 79 degrees.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 10f, true)]
    [InlineData(10f, -3f, 10f, true)]
    [InlineData(10f, 1f, 10f, false)]
    [InlineData(10f, 0f, 12f, false)]
    public void A_corner_is_sharp_beyond_85_degrees_unless_it_climbs(
        float x,
        float y,
        float z,
        bool isSharp
    ) => Assert.Equal(isSharp, Ground.IsBreakPoint(Vector3.Zero, new(0f, 0f, 10f), new(x, y, z)));

    [Fact]
    public void An_unknown_way_gives_a_straight_line_until_a_known_one_is_asked_for()
    {
        Ground ground = Piece(new(0f, 0f, 0f), new(0f, 0f, 10f), new(0f, 0f, 30f));

        ground.Reset(2);
        // Halfway between the first and last node; on the real way this point would be at 0.25 of
        // the second segment.
        Assert.Equal(0.5f, ground.GetTrackInfo(new(0f, 0f, 15f))!.percent, tolerance: 0.001f);

        ground.Reset(1);
        Assert.Equal(3, ground.trackNode.Length);
    }

    [Fact]
    public void A_spline_of_one_second_gives_both_its_ends()
    {
        Ground ground = Piece(new(0f, 0f, 0f), new(0f, 0f, 10f), new(5f, 0f, 30f));
        ground.Owner.Add(new SplineController { mTransforms = ground.trackNode, AutoClose = false });

        ground.CreateSplineNode();

        Assert.Equal(2, ground.trackNode.Length);
        Assert.Equal(0f, Vector3.Distance(new(5f, 0f, 30f), ground.EndPoint.Position), tolerance: 0.01f);
    }

    private static Ground Piece(params Vector3[] points) => new SceneObject("Piece").AddGround(points);
}
