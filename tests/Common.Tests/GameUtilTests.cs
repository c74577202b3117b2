/*
 * Checks that GetIDByRateArray lays the rates end to end: 0-9 gives 0, 10-29 gives 1, the zero
 * rate is never picked, 30-59 gives 3, and a roll past the total falls back to 0.
 */
namespace LaneRunner.Common.Tests;

public sealed class GameUtilTests
{
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(29, 1)]
    [InlineData(30, 3)]
    [InlineData(59, 3)]
    [InlineData(60, 0)]
    public void A_roll_picks_the_rate_whose_share_holds_it(int roll, int index) =>
        Assert.Equal(index, GameUtil.GetIDByRateArray([10, 20, 0, 30], roll));
}
