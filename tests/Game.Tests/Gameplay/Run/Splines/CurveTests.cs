/*
 * Checks the run's spline code on one L-shaped track with legs of 10 and 30 units: a raw point
 * chain, a controller that spreads its nodes over a duration, and a path walked by distance. The
 * unequal legs make timing by distance and timing by node give different answers. xUnit builds a
 * new instance for each case, so each has its own world and nodes until Dispose.
 */
namespace LaneRunner.Game.Tests.Gameplay.Run;

public sealed class CurveTests : IDisposable
{
    private readonly TestWorld world = new();
    private readonly SceneObject[] corner = Tracks.Nodes(Vector3.Zero, new(0, 0, 10), new(30, 0, 10));

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Of 4 seconds, timing by distance gives the first leg 4 * 10 / 40 = 1, while timing by node
    /// gives both spans 2.
    /// </summary>
    [Theory]
    [InlineData(TolvaneSplineTimeType.距离, 1f)]
    [InlineData(TolvaneSplineTimeType.点, 2f)]
    public void An_open_chain_passes_its_anchors_on_time_and_stops_at_its_ends(
        TolvaneSplineTimeType timing,
        float middle
    )
    {
        var chain = new TolvaneSplineLogic();
        chain.Init(closed: false, loop: false, 4f, timing, corner);

        Assert.Equal(7, chain.pointList.Count);
        Tracks.AssertNear(corner[0].Position, chain.GetPos(-1f));
        Tracks.AssertNear(corner[1].Position, chain.GetPos(middle));
        Tracks.AssertNear(corner[2].Position, chain.GetPos(9f));

        // Halfway, a cubic is (start + 3 controls + end) / 8.
        Vector3 arriving = corner[1].Position - corner[2].Position.Normalized * 3f;
        // The start is the origin, so it drops out of the sum. The arriving handle lies along the
        // chord from the first node to the last.
        Tracks.AssertNear(
            (3f * new Vector3(0, 0, 3) + 3f * arriving + corner[1].Position) / 8f,
            chain.GetPos(middle / 2f)
        );
    }

    [Fact]
    public void A_closed_looping_chain_comes_round_again()
    {
        var chain = new TolvaneSplineLogic();
        chain.Init(closed: true, loop: true, 3f, TolvaneSplineTimeType.点, corner);

        // Closing adds a third span, so there are 3 * 3 + 1 points, and time 5 wraps to 2, the
        // third node.
        Assert.Equal(10, chain.pointList.Count);
        Tracks.AssertNear(corner[0].Position, chain.GetPos(2.9999f), tolerance: 0.01f);
        Tracks.AssertNear(corner[2].Position, chain.GetPos(5f));
    }

    /// <summary>
    /// Closed, 6 seconds cover three spans of 2 and end on node 0; open, they cover two spans of 3
    /// and end on node 2.
    /// </summary>
    [Theory]
    [InlineData(true, 2f, 0)]
    [InlineData(false, 3f, 2)]
    public void A_controller_spaces_its_nodes_evenly_in_time(bool closes, float middleTime, int nodeAtEnd)
    {
        SplineController curve = new SceneObject("Curve").Add(
            new SplineController
            {
                Duration = 6f,
                AutoClose = closes,
                OrientationMode = eOrientationMode.切线,
                mTransforms = corner,
            }
        );
        curve.Setup(true);

        Tracks.AssertNear(corner[1].Position, curve.getPointAtTime(middleTime));
        Tracks.AssertNear(Vector3.Right, curve.GetQuaternionAtTime(middleTime) * Vector3.Forward);
        Tracks.AssertNear(corner[nodeAtEnd].Position, curve.getPoint(1f));
    }

    [Fact]
    public void A_controller_set_up_without_rotations_only_moves_its_follower()
    {
        SplineController curve = new SceneObject("Curve").Add(
            new SplineController
            {
                Duration = 6f,
                AutoClose = false,
                OrientationMode = eOrientationMode.切线,
                mTransforms = corner,
            }
        );
        curve.Setup(false);

        Tracks.AssertNear(corner[1].Position, curve.getPointAtTime(3f));
        Assert.Equal(Quaternion.Identity, curve.GetQuaternionAtTime(3f));
        Assert.Equal(Quaternion.Identity, curve.GetQuaternionAtPoint(corner[2].Position));
    }

    [Fact]
    public void A_walk_reports_its_overshoot_once()
    {
        var path = new BezierUtil { moveType = BezierMoveType.直线 };
        var overshoots = new List<float>();
        path.Init(corner, 1f);
        path.OnFinished(overshoots.Add);

        // The distances add up: 15 + 27 = 42 on a path of 40 reports 2 too many, and the third
        // call stays silent at the end.
        Tracks.AssertNear(new(5, 0, 10), path.GetPointAtDistance(15f));
        Tracks.AssertNear(corner[2].Position, path.GetPointAtDistance(27f));
        Tracks.AssertNear(corner[2].Position, path.GetPointAtDistance(1f));
        Assert.Equal([2f], overshoots);
    }

    /// <summary>
    /// Spacing 4 cuts the legs into 3 and 8 steps, which with the start makes 12 samples; a spacing
    /// longer than both legs leaves just the nodes.
    /// </summary>
    [Theory]
    [InlineData(100f, 3, 1)]
    [InlineData(4f, 12, 3)]
    public void A_curved_path_is_sampled_span_by_span(float spacing, int samples, int middleSample)
    {
        var path = new BezierUtil();
        path.Init(corner, spacing);

        Assert.Equal(samples, path.position.Length);
        Tracks.AssertNear(corner[1].Position, path.position[middleSample]);
        Tracks.AssertNear(corner[2].Position, path.EndPoint());
    }
}
