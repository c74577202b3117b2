/*
 * Tests the path and shuffle helpers and the seeded random generator. Expected values come from
 * geometry that can be checked by hand, such as evenly spaced points on a line, and from the
 * well-known multiplicative sequence with factor 16807 and modulus 2^31 - 1.
 */
using static LaneRunner.Framework.TolvaneMathUtil;

namespace LaneRunner.Framework.Tests;

public sealed class MathAndRandomTests
{
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, 2f)]
    [InlineData(0.6f, 2.4f)]
    [InlineData(1f, 4f)]
    [InlineData(-0.25f, -1f)]
    [InlineData(1.25f, 5f)]
    public void A_path_through_even_points_is_their_line_also_beyond_its_ends(float t, float z)
    {
        // The path gains a padding point at each end, so the three given points sit at indexes 1
        // to 3. On a line of length 4, t = 0.6 gives Z = 2.4, and t = 1.25 continues past the end
        // to 5.
        var path = BezierPath([Vector3.Zero, new(0, 0, 2), new Vector3(0, 0, 4)]);

        Assert.Equal(z, BezierPathPoint(path, t).Z, 1e-4f);
        // The point lies off the line in X and Y, which must not matter: only its projection
        // counts, giving t = Z / 4.
        Assert.Equal(t, PointToLine(path[1], path[3], new Vector3(7, 1, z)), 1e-4f);
        Assert.Equal(4, BezierPathLength(path), 1e-3f);
    }

    [Fact]
    public void A_closed_path_is_padded_from_across_its_seam()
    {
        var path = BezierPath([Vector3.Zero, Vector3.Right, Vector3.Up, Vector3.Zero]);

        // The ends coincide, so the front padding is the point before the seam and the rear
        // padding the one after it.
        Assert.Equal((Vector3.Up, Vector3.Right), (path[0], path[^1]));
    }

    [Fact]
    public void A_shuffle_holds_every_number_of_its_range()
    {
        using var world = new TestWorld();

        var shuffled = RandomArrayInRange(5, 25);

        // Twenty numbers could come out in order by chance, but only once in 20! shuffles.
        Assert.NotEqual(Enumerable.Range(5, 20), shuffled);
        Assert.Equal(Enumerable.Range(5, 20), shuffled.Order());
        Assert.Empty(RandomArrayInRange(3, 3));
    }

    [Fact]
    public void The_generator_gives_the_standard_sequence_and_replays_it()
    {
        var random = new TolvaneRandom(1);

        Assert.Equal(
            [16807, 282475249, 1622650073],
            [random.randomSeed, random.randomSeed, random.randomSeed]
        );
        random.Reset();
        Assert.Equal(16807ul, random.NextRandom());
    }

    [Fact]
    public void An_integer_range_excludes_its_maximum_even_at_the_highest_state()
    {
        // Multiplied by 16807 modulo 2^31 - 1, this seed gives 2147483646, the largest state. The
        // value is then exactly 1, and scaling it to 0..10 would yield the excluded 10 unless the
        // range caps it at 9.
        const int SeedBeforeHighestState = 739806647;

        Assert.Equal(1f, new TolvaneRandom(SeedBeforeHighestState).value);
        Assert.Equal(9, new TolvaneRandom(SeedBeforeHighestState).Range(0, 10));
    }
}
