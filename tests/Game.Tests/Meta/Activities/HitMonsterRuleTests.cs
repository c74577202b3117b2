/*
 * Checks the small display and parsing rules of the monster activity with fixed inputs: a wait
 * text, a coin counter, its digits and a countdown.
 */
namespace LaneRunner.Game.Tests.Meta.Activities;

public sealed class HitMonsterRuleTests
{
    /// <summary>
    /// The three parts add up as 1 * 3600 + 30 * 60 + 15 = 5415; a text with fewer or more parts,
    /// or with letters, gives 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("1_30_15", 5415)]
    [InlineData("0_0_0", 0)]
    [InlineData("", 0)]
    [InlineData("1_30", 0)]
    [InlineData("a_b_c", 0)]
    [InlineData("1_2_3_4", 0)]
    public void A_wait_is_read_as_hours_minutes_and_seconds_and_an_unreadable_one_is_no_wait(
        string wait,
        int seconds
    ) => MetaRig.Run(_ => Assert.Equal(seconds, new MonsterAttr { CDTime = wait }.GetCDTime()));

    /// <summary>
    /// The last step is cut to land on the target: 1078 + 39 would pass 1100, and 1018 + 9 would
    /// pass 1020.
    /// </summary>
    [Theory]
    [InlineData(1000, 1100, new[] { 1039, 1078, 1100 })]
    [InlineData(1000, 1020, new[] { 1009, 1018, 1020 })]
    [InlineData(1000, 1000, new[] { 1000 })]
    public void The_coin_counter_closes_a_gap_by_nine_or_by_thirty_nine_a_frame(
        int shown,
        int target,
        int[] frames
    )
    {
        foreach (int expected in frames)
        {
            shown = HitMonsterUI.NextShownCoins(shown, target);
            Assert.Equal(expected, shown);
        }
    }

    [Theory]
    [InlineData(1234567, new[] { 9, 9, 9, 9, 9, 9 })]
    [InlineData(40213, new[] { 3, 1, 2, 0, 4, 0 })]
    public void The_rolling_digits_show_the_count_units_first_and_stop_at_six_nines(
        int coins,
        int[] digits
    ) => Assert.Equal(digits, Enumerable.Range(0, 6).Select(place => HitMonsterUI.DigitAt(coins, place)));

    /// <summary>
    /// 90061 seconds are a day and 01:01:01, and the day is dropped; a negative span shows as zero.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(90061, "01:01:01")]
    [InlineData(-5, "00:00:00")]
    public void The_countdown_shows_hours_minutes_and_seconds_without_whole_days(int seconds, string text) =>
        Assert.Equal(text, HitMonsterUI.CountdownText(TimeSpan.FromSeconds(seconds)));
}
