/*
 * Pins two text rules of the lottery: which part of an announcement is coloured, and how a prize's
 * amount is written.
 */
namespace LaneRunner.Game.Tests.Meta.Activities;

public sealed class LotteryResultTextTests
{
    /// <summary>
    /// Positions count from one, so a text needs at least nine characters: "Soon: ONE" has exactly
    /// nine and is coloured, "Soon: ON" has eight and is not.
    /// </summary>
    [Theory]
    [InlineData("Soon: TWO more", "Soon: <color=#E6FF00FF>TWO</color> more")]
    [InlineData("Soon: ONE", "Soon: <color=#E6FF00FF>ONE</color>")]
    [InlineData("Soon: ON", "Soon: ON")]
    [InlineData("", "")]
    public void The_announced_line_highlights_characters_7_to_9_and_shows_a_shorter_one_as_it_stands(
        string text,
        string shown
    ) => Assert.Equal(shown, LotteryRewardUI.Announced(text));

    /// <summary>
    /// Item 930 stands for the trial prizes, whose count is read as hours.
    /// </summary>
    [Theory]
    [InlineData(930, 24, "24小时")]
    [InlineData(2, 500, "x500")]
    public void A_trial_prize_is_counted_in_hours_and_any_other_by_its_count(
        int id,
        int count,
        string label
    ) => MetaRig.Run(_ => Assert.Equal(label, LotteryRewardItem.CountText(new Item(id) { Count = count })));
}
