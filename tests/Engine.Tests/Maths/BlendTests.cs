/*
 * Checks the numeric helpers for blending, wrapping, curves, colours and gradients, mostly at and
 * beyond the ends of their ranges, where clamping and rounding show. The tests need no world and
 * share no state.
 */
namespace LaneRunner.Engine.Tests.Maths;

public class BlendTests
{
    [Fact]
    public void Blends_clamp_and_angles_wrap()
    {
        Assert.Equal(4f, Scalar.Lerp(2, 4, 7));
        Assert.Equal(Vector3.Zero, Vector3.Lerp(Vector3.Zero, Vector3.One, -1));
        // From 10 to 350 is 340 forwards, but only 20 backwards.
        Assert.Equal(-20f, Scalar.DeltaAngle(10, 350));
        Assert.Equal(2f, Scalar.Repeat(-1, 3));
        // Going up to 3 and back down, 5 comes to 6 - 5 = 1.
        Assert.Equal(1f, Scalar.PingPong(5, 3));
    }

    // A fade that has run its course must leave exactly the colour it faded to, as a sky that is compared with
    // its theme's.
    [Theory]
    [InlineData(0x1FB0EAu, 0x261F63u)]
    [InlineData(0x261F63u, 0x1FB0EAu)]
    [InlineData(0xD2F7F0u, 0xD9788Au)]
    [InlineData(0x3E9BF0u, 0xD4F1F4u)]
    public void A_colour_blend_gives_its_ends_exactly(uint from, uint to)
    {
        (Color a, Color b) = (Color.Hex(from), Color.Hex(to));

        // Working out a + (b - a) in floats can miss b by a rounding error, so both ends are
        // checked.
        Assert.Equal(b, Color.Lerp(a, b, 1));
        Assert.Equal(a, Color.Lerp(a, b, 0));
    }

    [Fact]
    public void A_damped_value_arrives_without_passing_its_target()
    {
        // The starting speed of 200 would carry the value far past 10 within a few frames, so
        // staying in range on every frame shows that the overshoot is held back. The 120 frames
        // make 2 seconds, well over six times the smoothing time.
        var (value, velocity) = (0f, 200f);
        for (int frame = 0; frame < 120; frame++)
        {
            value = Scalar.SmoothDamp(value, 10, ref velocity, smoothTime: 0.3f, deltaTime: 1 / 60f);
            Assert.InRange(value, 0, 10);
        }

        Assert.Equal(10f, value, tolerance: 0.01f);
    }

    [Theory]
    [InlineData(CurveWrap.Clamp, 3.5f, 10f)]
    [InlineData(CurveWrap.Clamp, 0f, 0f)]
    [InlineData(CurveWrap.Loop, 3.5f, 2.5f)]
    [InlineData(CurveWrap.Loop, 0.5f, 7.5f)]
    [InlineData(CurveWrap.PingPong, 3.5f, 7.5f)]
    public void A_curve_wraps_outside_its_keys(CurveWrap wrap, float time, float expected)
    {
        // The curve rises by 5 per unit between times 1 and 3. Looped, 3.5 becomes 1.5 and gives
        // 2.5, and 0.5 becomes 2.5 and gives 7.5. Ping-pong turns back at 3, so 3.5 also reads
        // 2.5.
        var curve = Curve.Linear(1, 0, 3, 10);
        curve.Wrap = wrap;

        Assert.Equal(expected, curve.Evaluate(time), tolerance: 1e-4f);
    }

    [Fact]
    public void A_curve_follows_the_slopes_of_its_keys()
    {
        // The keys are given last first, so the curve has to order them. Values and slopes are
        // those of x cubed at 0 and 2, which a cubic through both keys matches exactly.
        var cube = new Curve(new CurveKey(2, 8, InSlope: 12), new CurveKey(0, 0));

        Assert.Equal(1.5f * 1.5f * 1.5f, cube.Evaluate(1.5f), tolerance: 1e-4f);
    }

    [Fact]
    public void Colours_truncate_to_bytes_and_survive_the_way_back()
    {
        // 0.5 * 255 is 127.5 and is cut to 127, while 2 and -1 are clamped first.
        Assert.Equal(new ByteColor(127, 255, 0), (ByteColor)new Color(0.5f, 2f, -1f));
        Assert.Equal(new ByteColor(0x12, 0x34, 0x56, 0x78), (ByteColor)Color.Hex("#12345678"));
        // Because the cast truncates, a channel that came out a hair too low would lose a whole
        // step, so all 256 values are tried.
        for (int value = 0; value <= byte.MaxValue; value++)
            Assert.Equal(value, ((ByteColor)Color.Hex((uint)value)).B);
    }

    [Fact]
    public void A_gradient_blends_between_stops_and_holds_its_ends()
    {
        // The first stop is at 0.5, so time 0 lies before it and holds black. 0.75 is halfway to
        // white.
        var gradient = new Gradient((0.5f, Color.Black), (1f, Color.White));

        Assert.Equal(
            [Color.Black, Color.Grey, Color.White],
            new[] { 0f, 0.75f, 2f }.Select(gradient.Evaluate)
        );
    }
}
