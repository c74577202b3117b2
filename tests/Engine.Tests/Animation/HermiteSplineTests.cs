/*
 * Checks that HermiteSpline passes its timed nodes smoothly, both as an open path and as a closed
 * loop.
 */
using LaneRunner.Engine.Animation;

namespace LaneRunner.Engine.Tests.Animation;

public sealed class HermiteSplineTests
{
    private const float Near = 0.01f;

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.3f, 0.3f)]
    [InlineData(2.5f, 2.5f)]
    [InlineData(9f, 4f)]
    public void Nodes_timed_by_distance_give_a_steady_speed_and_the_ends_hold(float time, float z)
    {
        var spline = new HermiteSpline();
        // The gaps are uneven, 1 and 3, but each node's time equals its distance, so z must equal
        // the time throughout and stop at 0 and 4 beyond the ends.
        foreach (float at in new[] { 0f, 1f, 4f })
            spline.Add(Vector3.Forward * at, default, at);

        Assert.Equal(z, spline.PositionAt(time).Z, Near);
        // The point lies 5 to the side, which must not shift the nearest time.
        Assert.Equal(z, spline.TimeNearest(new Vector3(5f, 0f, time)), Near);
    }

    [Fact]
    public void A_closed_loop_passes_its_nodes_and_has_no_kink_at_the_joint()
    {
        var spline = new HermiteSpline { Loops = true };
        float[] yaws = [0f, 40f, 180f, 270f];
        for (int i = 0; i < yaws.Length; i++)
            spline.Add(
                Quaternion.Euler(0f, 90f * i, 0f) * Vector3.Forward,
                Quaternion.Euler(0f, yaws[i], 0f),
                i
            );
        // Adds the stretch from the last node at time 3 back to the first at 4. Time 5 is then
        // time 1 of the next round: x = 1 and yaw 40.
        spline.Close(4f);

        Assert.Equal(1f, spline.PositionAt(5f).X, Near);
        Assert.Equal(40f, spline.RotationAt(5f).EulerAngles.Y, Near);
        // Compares the short moves just before and just after the joint; a kink would show as an
        // angle between them or as a jump in the turning speed.
        Assert.True(Vector3.Angle(Travel(3.99f), Travel(4f)) < 5f);
        Assert.Equal(Turn(3.99f), Turn(4f), 0.05f);

        Vector3 Travel(float time) => spline.PositionAt(time + 0.01f) - spline.PositionAt(time);
        float Turn(float time) => Quaternion.Angle(spline.RotationAt(time), spline.RotationAt(time + 0.01f));
    }
}
