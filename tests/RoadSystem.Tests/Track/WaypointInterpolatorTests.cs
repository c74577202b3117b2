/*
 * Checks how sparse authored waypoints become a dense row of steps, and how that row is searched
 * and coloured. Generate picks an interpolator by type and runs it directly, while the tests on
 * finished chunks go through Init, which fills interpolatedWaypoints. Generation also writes to
 * the authored waypoints, recording where their stretches begin in the dense row. Most numbers
 * follow from a resolution of 5, the longest step wanted along a stretch.
 */
using LaneRunner.RoadSystem.Track;
using static LaneRunner.RoadSystem.Tests.Track.Tracks;

namespace LaneRunner.RoadSystem.Tests.Track;

public sealed class WaypointInterpolatorTests
{
    private const WaypointInterpolatorType Hermite = WaypointInterpolatorType.三次插值样条曲线;
    private const WaypointInterpolatorType Straight = WaypointInterpolatorType.直线;
    private const WaypointInterpolatorType Bezier = WaypointInterpolatorType.贝塞尔曲线;

    /// <summary>
    /// The width follows the curve parameter, so it grows by 1 in each of the 30 / 5 = 6 steps for
    /// the three kinds alike. Distance need not: a Bezier with handles of half the length, 15, is
    /// at 5.21 + 1.04 + 0.14 = 6.39 when the parameter is 1/6.
    /// </summary>
    [Theory]
    [InlineData(Hermite, 5f)]
    [InlineData(Straight, 5f)]
    [InlineData(Bezier, 6.39f)]
    public void A_straight_stretch_is_cut_into_steps_that_widen_evenly(
        WaypointInterpolatorType type,
        float firstStep
    )
    {
        TrackWaypoint[] authored =
        [
            At(0f, 0f) with
            {
                halfWidth = 10f,
            },
            At(0f, 30f) with
            {
                halfWidth = 16f,
            },
        ];

        var dense = Generate(type, authored, 5);

        Assert.Equal(
            [10f, 11f, 12f, 13f, 14f, 15f, 16f],
            dense.Select(step => MathF.Round(step.halfWidth, 3))
        );
        AssertNear(new Vector3(0f, 0f, firstStep), dense[1].position);
        Assert.All(dense, step => Assert.Equal(step.position.Z, step.trackDistanceAbsolute, 0.001f));
        Assert.All(dense, step => Assert.Equal(step.position.Z / 30f, step.trackDistanceNormalized, 0.001f));
        Assert.Equal(authored[^1], dense[^1]);
    }

    // Half-way, a cubic lies off its chord by an eighth of the difference between its end velocities.
    [Theory]
    [InlineData(Straight, 0f)]
    [InlineData(Hermite, 1f / 8f)]
    [InlineData(Bezier, 1.5f / 8f)]
    public void A_bend_bulges_by_its_kind_and_stays_upright(WaypointInterpolatorType type, float bulge)
    {
        // The chord is 56.57 long, so Hermite bulges by 7.07 along both axes and Bezier by 10.61,
        // towards the outside of the right turn: less X, more Z.
        var offChord = bulge * new Vector2(40f, 40f).Length;

        var dense = Generate(type, [At(0f, 0f), At(40f, 40f, yaw: 90f)], 5);

        // 56.57 / 5 rounds up to 12 steps, which makes index 6 the middle one.
        AssertNear(new Vector3(20f - offChord, 0f, 20f + offChord), dense[6].position);
        Assert.InRange(dense[6].rotation.EulerAngles.Y, 44.9f, 52f);
        Assert.All(dense, step => AssertNear(Vector3.Up, step.normal));
    }

    [Theory]
    [InlineData(Hermite)]
    [InlineData(Straight)]
    public void Step_counts_round_up_and_coinciding_waypoints_add_none(WaypointInterpolatorType type)
    {
        TrackWaypoint[] authored = [At(0f, 0f), At(0f, 10f), At(0f, 10f), At(0f, 20.5f), At(0f, 20.5f)];

        var dense = Generate(type, authored, 5);

        // The 10.5 between z 10 and z 20.5 needs three steps, as two would be longer than 5, and
        // so they are 3.5 each.
        Assert.Equal(
            [0f, 5f, 10f, 13.5f, 17f, 20.5f],
            dense.Select(step => MathF.Round(step.trackDistanceAbsolute, 3))
        );
        // Holds the dense index at which the stretch after a waypoint begins. The coinciding pair
        // shares index 2, and the last waypoint keeps 0 because no stretch follows it.
        Assert.Equal([0, 2, 2, 5, 0], authored.Select(waypoint => waypoint.interpolatedStartAt));
    }

    [Fact]
    public void One_waypoint_or_a_useless_resolution_gives_no_steps()
    {
        // The world collects the log, in which the two calls below together may leave just one
        // entry.
        using var world = new TestWorld();

        Assert.Empty(Generate(Hermite, [At(0f, 0f)], 5));
        Assert.Empty(Generate(Hermite, [At(0f, 0f), At(0f, 9f)], 0));
        Assert.Equal(LogKind.Error, Assert.Single(world.Log).Kind);
    }

    /// <summary>
    /// Shares outside 0 to 1 are held to the ends of the road; 0.25 of 30 is 7.5.
    /// </summary>
    [Theory]
    [InlineData(-0.5f, 0f)]
    [InlineData(0.25f, 7.5f)]
    [InlineData(2f, 30f)]
    public void A_share_of_the_length_finds_its_place(float share, float z)
    {
        var dense = Laid(At(0f, 0f), At(0f, 30f)).interpolatedWaypoints;

        AssertNear(
            new Vector3(0f, 0f, z),
            WaypointInterpolator.InterpolateFromTrackDistance(dense, share).position
        );
    }

    /// <summary>
    /// Neither waypoint has been through Generate, so both still have the same distance and there
    /// is no gap to interpolate across.
    /// </summary>
    [Fact]
    public void Of_two_waypoints_at_one_distance_the_earlier_is_found() =>
        Assert.Equal(
            1f,
            WaypointInterpolator.InterpolateFromTrackDistance([At(1f, 0f), At(2f, 0f)], 0f).position.X
        );

    [Fact]
    public void Cave_lights_stand_just_over_their_distance_apart()
    {
        // Built without Laid because the interpolator type has to be set before Init makes the
        // steps.
        var chunk = new TrackChunk
        {
            waypoints = [At(0f, 0f), At(0f, 80f)],
            waypointInterpolatorType = Straight,
        };
        chunk.Init(5);

        new WaypointModifierCaveLighting().Modify(chunk);

        var byColor = chunk.interpolatedWaypoints.ToLookup(step => step.trackColor, step => step.position.Z);
        // The 80 units hold 17 steps, 5 apart. A light falls on every fifth, which leaves 17 - 4 =
        // 13 in grey.
        Assert.Equal([0f, 25f, 50f, 75f], byColor[ByteColor.White]);
        Assert.Equal(13, byColor[new ByteColor(127, 127, 127)].Count());
        Assert.All(chunk.interpolatedWaypoints, step => Assert.Equal(step.trackColor, step.sidewallColor));
    }

    private static TrackWaypoint[] Generate(
        WaypointInterpolatorType type,
        TrackWaypoint[] authored,
        int resolution
    ) => WaypointInterpolatorFactory.GetInterpolator(type).Generate(authored, resolution);
}
