/*
 * Checks the geometry helpers against results worked out by hand, including their limits:
 * equations without roots, targets out of reach, parameters outside 0 to 1, and approximations
 * whose errors are pinned.
 */
using LaneRunner.RoadSystem.Meshes;
using static LaneRunner.RoadSystem.Tests.Track.Tracks;

namespace LaneRunner.RoadSystem.Tests.Meshes;

public sealed class MathUtilsTests
{
    /// <summary>
    /// With a = 0 the equation is linear, and its one root appears twice: 2x - 4 = 0 gives 2 and 2.
    /// When all is zero the answer is 0 and 0, while null means no real root.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, -4f, new[] { -2f, 2f })]
    [InlineData(0f, 2f, -4f, new[] { 2f, 2f })]
    [InlineData(0f, 0f, 0f, new[] { 0f, 0f })]
    [InlineData(0f, 0f, 1f, null)]
    [InlineData(1f, 0f, 4f, null)]
    public void Quadratics_are_solved(float a, float b, float c, float[]? roots) =>
        Assert.Equal(roots, MathUtils.SolveQuadratic(a, b, c));

    /// <summary>
    /// The shot flies at speed 5. In the first row the target reaches (3, 4), at distance 5, after
    /// one second. In the second, 4 - 15t = 5t gives t = 0.2 and y = 1, ahead of the later chance
    /// at t = 0.4. The third target flees at 6 and is never caught.
    /// </summary>
    [Theory]
    [InlineData(3f, 0f, true, 3f, 4f)]
    [InlineData(0f, -15f, true, 0f, 1f)]
    [InlineData(0f, 6f, false, 0f, 0f)]
    public void A_shot_meets_its_target_at_the_first_chance(float vx, float vy, bool meets, float x, float y)
    {
        Assert.Equal(
            meets,
            MathUtils.CalculateIntersection(
                Vector2.Zero,
                new Vector2(0f, 4f),
                new Vector2(vx, vy),
                5f,
                out Vector2 aim
            )
        );
        Assert.True(aim == new Vector2(x, y));
    }

    [Fact]
    public void Curves_pass_through_their_points_and_only_the_cubic_Bezier_clamps()
    {
        Vector3 a = new(0f, 0f, 0f),
            b = new(0f, 8f, 0f),
            c = new(8f, 8f, 0f),
            d = new(8f, 0f, 0f);

        AssertNear(new(4f, 6f, 0f), RoadSystemMathUtils.BezierDeCasteljau(a, b, c, d, 0.5f));
        AssertNear(d, MathUtils.BezierDeCasteljau(a, b, c, d, 2f));
        // At t = 2 the weights are 1, -4 and 4, which carries the curve beyond its end.
        AssertNear(new(32f, 0f, 0f), MathUtils.BezierInterpolation(a, b, c, 2f));
        AssertNear(new(4f, 9f, 0f), MathUtils.CubicInterpolation(a, b, c, d, 0.5f));
        AssertNear(new(4f, 2f, 0f), MathUtils.CubicHermitSpline(a, b, d, -b, 0.5f));
    }

    [Fact]
    public void Points_are_projected_and_mirrored()
    {
        Vector3 end = new(2f, 10f, 0f);
        Matrix mirror = MathUtils.CalculateReflectionMatrix(MathUtils.PlaneEquation(Vector3.Up, end));

        AssertNear(
            end / 2f,
            MathUtils.ProjectPointToLineSegmentIgnoringY(Vector3.Zero, end, new(1f, 50f, 0f), out _)
        );
        // The point is clamped to the segment's end, but t is not: it reports 3.
        AssertNear(end, MathUtils.ProjectPointToLineSegment(Vector3.Zero, end, end * 3f, out float t));
        Assert.Equal(3f, t);
        AssertNear(new(1f, 19f, 1f), mirror.TransformPoint(Vector3.One));
        Assert.Equal(
            -90f,
            MathUtils.AngleSigned(Vector3.Right, Vector3.Forward, Vector3.Up),
            tolerance: 0.01f
        );
    }

    [Fact]
    public void The_approximations_keep_their_known_errors()
    {
        Assert.Equal(0.49915f, MathUtils.InvSqrt(4f), tolerance: 0.00001f);
        Assert.Equal(127, MathUtils.Lerp(default, ByteColor.White, 0.5f).R);
        Assert.Equal(254, MathUtils.Lerp(default, ByteColor.White, 2f).R);
    }

    /// <summary>
    /// The upper bound is exclusive, so 5 to 5 gives an empty array.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(3, 30)]
    public void A_shuffled_range_holds_each_number_once(int min, int max)
    {
        using var world = new TestWorld();

        Assert.Equal(Enumerable.Range(min, max - min), MathUtils.RandomArrayInRange(min, max).Order());
    }
}
