/*
 * Pins down the rotation conventions that other code depends on: handedness, the order of the
 * Euler angles, the range they are read back in, and how degenerate input is treated. Most checks
 * turn a known vector or read the angles back, since different quaternions can stand for the same
 * turn. Near.Equal allows for rounding, and plain Assert.Equal is kept for results that must match
 * more strictly.
 */
namespace LaneRunner.Engine.Tests.Maths;

public class QuaternionTests
{
    [Fact]
    public void Space_is_left_handed_and_angles_apply_as_roll_then_pitch_then_yaw()
    {
        Near.Equal(Vector3.Right, Vector3.Cross(Vector3.Up, Vector3.Forward));
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        Near.Equal(Vector3.Up, Quaternion.Euler(0, 0, 90) * Vector3.Right);
        // A product applies its rightmost factor first, so roll about forward comes first and yaw
        // about up last.
        Assert.True(
            Quaternion.Euler(20, 50, 70)
                == Quaternion.AngleAxis(50, Vector3.Up)
                    * Quaternion.AngleAxis(20, Vector3.Right)
                    * Quaternion.AngleAxis(70, Vector3.Forward)
        );
    }

    [Fact]
    public void The_zero_quaternion_acts_as_the_identity()
    {
        // A default quaternion has four zero components and is no rotation. Used by the plain
        // formulas it would collapse vectors to zero, so it has to count as no turn.
        Quaternion zero = default;
        var turn = Quaternion.Euler(10, 80, 30);
        var point = new Vector3(1, 2, 3);

        Assert.Equal(point, zero * point);
        Assert.Equal(turn, zero * turn);
        Assert.Equal(turn, turn * zero.Inverse);
        Assert.Equal(Vector3.Zero, zero.EulerAngles);
        Assert.Equal(Matrix.Identity, Matrix.Rotate(zero));
        Assert.True(Quaternion.Slerp(zero, Quaternion.Euler(0, 90, 0), 0.5f) == Quaternion.Euler(0, 45, 0));
    }

    /// <summary>
    /// Negative angles come back within 0 to 360, as -30 does as 330, and 360 itself as 0. At a
    /// pitch of 90 or -90, yaw and roll turn about the same line, so only their combination can be
    /// recovered and it is all given to yaw: 50 - 20 = 30 looking down, 50 + 20 = 70 looking up.
    /// </summary>
    [Theory]
    [InlineData(-30, -90, -10, 330, 270, 350)]
    [InlineData(20, 400, 180, 20, 40, 180)]
    [InlineData(90, 50, 20, 90, 30, 0)]
    [InlineData(-90, 50, 20, 270, 70, 0)]
    [InlineData(0, 360, 0, 0, 0, 0)]
    public void Angles_read_back_within_one_turn(
        float x,
        float y,
        float z,
        float pitch,
        float yaw,
        float roll
    ) => Near.Equal(new(pitch, yaw, roll), Quaternion.Euler(x, y, z).EulerAngles);

    [Fact]
    public void A_pure_yaw_reads_back_without_any_pitch_or_roll()
    {
        // Steps of 7.5 are exact in floats, so the loop lands on every quarter turn and on both
        // ends, -720 and 720.
        for (float yaw = -720; yaw <= 720; yaw += 7.5f)
        {
            var angles = Quaternion.Euler(0, yaw, 0).EulerAngles;

            // No tolerance here: a yaw may not leak even a rounding error into pitch or roll.
            Assert.Equal((0f, 0f), (angles.X, angles.Z));
            Assert.Equal(Scalar.Repeat(yaw, 360), angles.Y, tolerance: 1e-3f);
        }
    }

    /// <summary>
    /// The awkward directions are straight back, where no single axis of turn stands out, and
    /// straight up and down, where the direction runs along the up axis. The lengths differ as
    /// well, since the input need not be normalized.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 5, 0)]
    [InlineData(0, -1, 0)]
    public void Looking_and_turning_reach_any_direction(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);

        Near.Equal(direction.Normalized, Quaternion.LookAlong(direction) * Vector3.Forward);
        Near.Equal(direction.Normalized, Quaternion.FromTo(Vector3.Forward, direction) * Vector3.Forward);
        // A level right-hand side means that looking along a direction adds no roll.
        Assert.Equal(0f, (Quaternion.LookAlong(direction) * Vector3.Right).Y, tolerance: 1e-5f);
    }

    /// <summary>
    /// None of these vectors can be normalized, and the answer must be the identity, not a
    /// quaternion full of NaN.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    public void Looking_along_no_direction_is_harmless(float value) =>
        Assert.Equal(Quaternion.Identity, Quaternion.LookAlong(Vector3.One * value));

    [Fact]
    public void Blends_go_the_short_way_and_stop_at_the_target()
    {
        var (from, to) = (Quaternion.Euler(0, 340, 0), Quaternion.Euler(0, 60, 0));

        // From 340 to 60 is 80 degrees through zero and 280 the other way. Halfway is 340 + 40 =
        // 380, read as 20, and a step of 30 ends at 10.
        Near.Equal(new(0, 20, 0), Quaternion.Lerp(from, to, 0.5f).EulerAngles);
        Near.Equal(new(0, 10, 0), Quaternion.RotateTowards(from, to, 30).EulerAngles);
        // A blend factor of 3 is clamped to 1.
        Assert.True(to == Quaternion.Slerp(from, to, 3));
        Assert.Equal(80f, Quaternion.Angle(from, to), tolerance: 1e-3f);
    }
}
