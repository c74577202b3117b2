/*
 * Checks how an EnemyControl turns a length along a waypoint path into a segment index, an offset
 * and a position, and where it puts its activation point. Each case runs through Play, which
 * measures the waypoints before the test sets trackLength and calls UpdateTrackIndexAndOffset.
 */
namespace LaneRunner.Game.Tests.Gameplay.Enemies;

public sealed class EnemyControlEditingTests
{
    private static readonly Vector3[] Waypoints = [Vector3.Zero, Vector3.Forward * 10, Vector3.Forward * 30];

    /// <summary>
    /// The segments are 10 and 20 long, so length 15 lies 5 into segment 1. Lengths -5 and 40 are
    /// held at the ends, 0 and 30.
    /// </summary>
    [Theory]
    [InlineData(-5, 0, 0, 0)]
    [InlineData(15, 1, 5, 15)]
    [InlineData(40, 1, 20, 30)]
    public void A_point_is_placed_on_its_waypoints_by_its_length_along_them(
        float length,
        int index,
        float offset,
        float z
    ) =>
        Play(point =>
        {
            point.trackLength = length;
            point.UpdateTrackIndexAndOffset(point.trackPointIn, Waypoints, point.Owner);

            Assert.Equal((index, offset), (point.trackPointIn.curIndex, point.trackPointIn.deltaDistance));
            Assert.Equal(Vector3.Forward * z, point.Owner.Position);
        });

    /// <summary>
    /// Unlike the position, this point is not held at the ends: from 15, 20 back gives -5 and 30
    /// forward gives 45.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 25)]
    [InlineData(false, 20, -5)]
    [InlineData(true, 30, 45)]
    public void The_activation_point_runs_on_straight_past_either_end(
        bool forward,
        float distance,
        float z
    ) =>
        Play(point =>
        {
            point.trackLength = 15;
            point.UpdateTrackIndexAndOffset(point.trackPointIn, Waypoints, point.Owner);

            Assert.Equal(Vector3.Forward * z, point.GetPoint(Waypoints, forward, distance));
        });

    private static void Play(Action<EnemyControl> test) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            var point = new SceneObject("Enemy").Add<EnemyControl>();
            point.MeasureWayPoints(Waypoints);
            test(point);
        });
}
