/*
 * Checks the curve that tokens fly along: its points, its timing and its factorials. Points are
 * compared with DeCasteljau, an independent way to evaluate the same curve that needs no
 * factorials, while the flight test lets the world move a token and compares the middle of its
 * path with the quadratic formula.
 */
namespace LaneRunner.Game.Tests.UI.Run.Widgets;

public sealed class CurveTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>
    /// A curve of n points has degree n - 1. The factorial formula thus needs 12! for 13 points,
    /// the last factorial that fits in 32 bits, and 13! for 14.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(13)]
    [InlineData(14)]
    [InlineData(18)]
    [InlineData(25)]
    public void A_curve_of_many_control_points_passes_where_repeated_halving_puts_it(int count)
    {
        List<Vector3> points =
        [
            .. Enumerable.Range(0, count).Select(i => new Vector3(i * 10, (i % 3) * 40 - 40, i * i)),
        ];
        var bezier = new SceneObject("Token").Add<Bezier>();
        bezier.initWithList(points);

        foreach (float f in (float[])[0, 0.3f, 0.5f, 0.85f, 1])
        {
            Vector3 expected = DeCasteljau(points, f);
            Vector3 point = bezier.getCurrentPoint(f);
            Assert.Equal(expected.X, point.X, 0.01f);
            Assert.Equal(expected.Y, point.Y, 0.01f);
            // Z grows with the square of the index, up to 576 for 25 points, so it gets a wider
            // tolerance.
            Assert.Equal(expected.Z, point.Z, 0.05f);
        }
    }

    [Fact]
    public void A_token_travels_its_curve_in_its_duration_and_is_then_removed()
    {
        var token = new SceneObject("Token");
        var bezier = token.Add(new Bezier { m_duration = 2 });
        Vector3 p0 = new(0, 0, 0),
            p1 = new(100, 200, 0),
            p2 = new(300, 0, 0);
        bezier.initWithVec3(p0, p1, p2);

        // Half of the 2 seconds, so f is 0.5 and the weights are 0.25, 0.5 and 0.25: X = 50 + 75 =
        // 125 and Y = 100.
        world.Wait(1);
        Vector3 middle = token.LocalPosition;
        world.Wait(1.05f);

        Assert.Equal(0.25f * p0.X + 0.5f * p1.X + 0.25f * p2.X, middle.X, 1f);
        Assert.Equal(0.5f * p1.Y, middle.Y, 1.5f);
        Assert.True(token.IsDestroyed);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 120)]
    [InlineData(12, 479_001_600)]
    public void Factorials_are_those_of_32_bits(int n, int factorial) =>
        Assert.Equal(factorial, new SceneObject("Token").Add<Bezier>().calculate(n));

    /// <summary>
    /// Blends neighbours by f until one point is left. Writing in place works because i rises, so
    /// level[i + 1] still holds the previous round's value. For 0, 100, 300 at 0.5 the rounds give
    /// 50, 200 and then 125.
    /// </summary>
    private static Vector3 DeCasteljau(List<Vector3> points, float f)
    {
        Vector3[] level = [.. points];
        for (int n = level.Length - 1; n > 0; n--)
        for (int i = 0; i < n; i++)
            level[i] = level[i] + (level[i + 1] - level[i]) * f;
        return level[0];
    }
}
