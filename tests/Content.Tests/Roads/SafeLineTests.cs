/*
 * Checks the rules by which SafeLine accepts rows of obstacles and lays coins along the way
 * through. Each test describes rows with signs, one for each lane, and Lay puts them on a straight
 * of 200 at the hard pace, giving back the resulting record or letting the refusal through.
 */
using LaneRunner.Content.Roads.Kit;
using LaneRunner.RoadSystem.Records;

namespace LaneRunner.Content.Tests.Roads;

public sealed class SafeLineTests
{
    /// <summary>
    /// Distinct numbers, so that the obstacle IDs in a record show which kind each sign became.
    /// </summary>
    private static readonly HazardSet Hazards = new(Low: 1, Beam: 2, Block: 3);

    [Theory]
    [InlineData("xJx", "xJx", 38)] // Land, react and rise: 0.35 + 0.25 + 0.35 s.
    [InlineData("oxx", "xox", 21)] // Clear the row, react and change lane.
    [InlineData("oxx", "xxo", 38)] // The same, twice over.
    public void A_row_that_comes_too_soon_at_top_speed_is_refused(string first, string second, float room)
    {
        // This spacing must be accepted and one unit less refused, which pins the limit from both
        // sides. The first case takes 0.95 s, and 38 / 0.95 is a speed of 40.
        Lay(line => line.Row(40, first).Row(40 + room, second));

        Assert.Throws<UnplayableRoadException>(() => Lay(line => line.Row(40, first).Row(39 + room, second)));
    }

    /// <summary>
    /// In turn: no way through, two ways marked, an unknown sign, and a jump with only 10 of road
    /// left to land on.
    /// </summary>
    [Theory]
    [InlineData(60, "xxx")]
    [InlineData(60, "oJx")]
    [InlineData(60, "o?x")]
    [InlineData(190, "xJx")]
    public void A_row_needs_one_way_through_and_room_to_land(float distance, string signs) =>
        Assert.Throws<UnplayableRoadException>(() => Lay(line => line.Row(distance, signs)));

    [Fact]
    public void Coins_pass_each_row_in_the_marked_lane_and_rise_over_a_jump()
    {
        ObstacleGroupData scheme = Lay(line => line.Row(40, "oxj").Row(100, "rxJ"));
        Vector3[] coins =
        [
            .. scheme.pickupGroups!.SelectMany(row => row.position!.Select(p => row.localPosition + p)),
        ];

        // The first row gives block and low, the second beam, block and low; the o leaves its lane
        // empty.
        Assert.Equal([3, 1, 2, 3, 1], scheme.obstacleInfoList!.Select(obstacle => obstacle.obstacleID));
        Assert.Equal(
            [Lane.Left],
            coins.Where(coin => MathF.Abs(coin.Z - 40) < 4).Select(coin => coin.X).Distinct()
        );
        Assert.Contains(coins, coin => MathF.Abs(coin.Z - 100) < 1 && coin is { X: Lane.Right, Y: > 3 });
    }

    /// <summary>
    /// The record is caught by the callback given to And, which must run before Obstacles returns.
    /// </summary>
    private static ObstacleGroupData Lay(Action<SafeLine> lead)
    {
        ObstacleGroupData? record = null;
        new Road("Test", Track.Meadow)
            .Straight(200)
            .Obstacles(Pace.Hard, Hazards, line => lead(line.And(scheme => record = scheme.Record)));
        return record!;
    }
}
