/*
 * Checks the guessing game, in which a bet on the current stage is won or lost by that stage's
 * percentage and a win on the last stage pays the row's prize. Bet takes the star count by
 * reference: the stars pick the stage, a win raises them and the big win resets them. Stars, lost
 * marks and each version's current row are kept in the player's saved values, which the tests read
 * directly or after a restart. The manager has to exist before a bet and needs init before its
 * current row is used.
 */
namespace LaneRunner.Game.Tests.Meta.Activities;

public sealed class GuessRuleTests
{
    private const int Diamond = 1;
    private const int Coin = 2;
    private const int Prize = 20;
    private const int OtherPrize = 170;
    private const int Version = 4;

    /// <summary>
    /// The comma-separated chances hold one percentage per stage, so their number sets how many
    /// wins lead to the prize. Row 0 pays a different prize from the other rows, which lets a test
    /// own the prize of that row alone.
    /// </summary>
    private static GuessConfig Row(
        int id,
        string chances,
        bool saves = true,
        bool single = false,
        int version = Version
    ) =>
        new()
        {
            id = id,
            use_itemid = Diamond,
            use_itemnum = 2,
            rewarditem_id = id == 0 ? Prize : OtherPrize,
            competition_version = version,
            chances = chances,
            ifsavestars = saves ? "Y" : "N",
            continue_itemid = Coin,
            coutinue_itemnum = 30,
            ifsingle = single ? "Y" : "N",
        };

    /// <summary>A manager over the given rows, woken and started as the boot scene does it.</summary>
    private static UIGuessManager Manager(TestWorld world, List<GuessConfig> rows)
    {
        // The tables go in before the manager is added, because it loads them when it wakes.
        world.Package(UIGuessManager.GuessConfigTable, rows);
        world.Package(UIGuessManager.ColorsTable, new List<PaoMaDengColorsConfig> { new() });
        world.Package(UIGuessManager.BroadCastTable, new List<GuessBroadCastConfig> { new() });
        UIGuessManager manager = new SceneObject("Guess").Add<UIGuessManager>();
        world.Step();
        return manager;
    }

    [Theory]
    [InlineData(0)] // Still one draw in a hundred.
    [InlineData(35)]
    [InlineData(70)]
    [InlineData(99)] // Every draw.
    public void Over_many_seeded_bets_a_stage_wins_one_draw_more_than_its_percentage(int percentage) =>
        MetaRig.Run(world =>
        {
            const int Bets = 100_000;
            // The second stage keeps a win on the first from being the last one, which would
            // return BigWin and not be counted.
            GuessConfig row = Row(0, $"{percentage},50", saves: false);
            Manager(world, [row]);

            int wins = 0;
            for (int i = 0; i < Bets; i++)
            {
                // Starting from 0 stars again keeps each bet on the first stage.
                int stars = 0;
                if (UIGuessManager.Bet(row, ref stars) == GuessResult.Win)
                    wins++;
            }

            // The draw r is a whole number in [0, 100), and r <= p wins.
            Assert.Equal((percentage + 1) / 100.0, wins / (double)Bets, 0.005);
        });

    [Fact]
    public void Losses_keep_the_stars_and_the_last_stage_pays_the_prize_once_and_starts_the_stars_again() =>
        MetaRig.Run(world =>
        {
            // A percentage of 99 always wins and one below 0 always loses.
            GuessConfig row = Row(0, "99,99,99");
            Manager(world, [row]);
            int stars = 0;

            Assert.Equal(GuessResult.Win, UIGuessManager.Bet(row, ref stars));
            // The stars now stand at 1, so the next bets are on the second stage, the one that
            // cannot win.
            row.chances = "99,-1,99";
            Assert.Equal(GuessResult.Lose, UIGuessManager.Bet(row, ref stars));
            Assert.Equal(GuessResult.Lose, UIGuessManager.Bet(row, ref stars));
            // Two losses in a row leave one star both in the caller's variable and in the saved
            // value, and mark stage 1 but not stage 0.
            Assert.Equal((1, 1), (stars, UIGuessManager.SavedStars(row)));
            Assert.True(UIGuessManager.IsLost(row, 1));
            Assert.False(UIGuessManager.IsLost(row, 0));

            row.chances = "99,99,99";
            Assert.Equal(GuessResult.Win, UIGuessManager.Bet(row, ref stars));
            Assert.Equal(0, MetaRig.Count(Prize));
            // The third win is on the last stage. The prize arrives here and not at the win
            // before, and the saved stars go back to 0.
            Assert.Equal(GuessResult.BigWin, UIGuessManager.Bet(row, ref stars));

            Assert.Equal(1, MetaRig.Count(Prize));
            Assert.Equal(0, UIGuessManager.SavedStars(row));
            // One vibration for each of the five bets, whatever the outcome.
            Assert.Equal(5, Device.Vibrations);
            // The stake is the panel's to take, after the outcome.
            Assert.Equal(0, MetaRig.Count(Diamond));
        });

    [Fact]
    public void A_row_that_keeps_nothing_marks_no_loss_but_still_saves_no_stars_at_its_prize() =>
        MetaRig.Run(world =>
        {
            GuessConfig row = Row(0, "-1,99", saves: false);
            Manager(world, [row]);
            // A saved star is put there beforehand so that the 0 written by the final win can be
            // told from a key that was never written.
            PlayerUtils.Save(UIGuessManager.StarsKey(0), 1);
            int stars = 0;

            Assert.Equal(GuessResult.Lose, UIGuessManager.Bet(row, ref stars));
            // The row does not save stars, so a loss leaves no key at all, not even one with an
            // empty mark.
            Assert.False(PlayerUtils.HasKey(UIGuessManager.LoseKey(0, 0)));
            row.chances = "99,99";
            UIGuessManager.Bet(row, ref stars);
            Assert.Equal("1", PlayerUtils.GetString(UIGuessManager.StarsKey(0)));

            Assert.Equal(GuessResult.BigWin, UIGuessManager.Bet(row, ref stars));
            Assert.Equal("0", PlayerUtils.GetString(UIGuessManager.StarsKey(0)));
            Assert.Equal(0, UIGuessManager.SavedStars(row));
        });

    [Fact]
    public void A_paid_continue_clears_its_stage_so_a_later_opening_asks_no_price_again() =>
        MetaRig.Run(world =>
        {
            GuessConfig row = Row(0, "-1,99");
            Manager(world, [row]);
            int stars = 0;
            UIGuessManager.Bet(row, ref stars);
            Assert.True(UIGuessManager.IsLost(row, 0));

            // One coin short of the price of 30: the payment is refused, no coins are taken and
            // the stage stays lost.
            MetaRig.Give(ItemID.Coin, 29);
            Assert.False(UIGuessManager.PayContinue(row, 0));
            Assert.Equal(29, MetaRig.Count(Coin));
            Assert.True(UIGuessManager.IsLost(row, 0));

            MetaRig.Give(ItemID.Coin, 45);
            Assert.True(UIGuessManager.PayContinue(row, 0));
            // Give sets the amount held and does not add to it: 45 - 30 = 15, whereas 29 + 45 - 30
            // would be 44.
            Assert.Equal(15, MetaRig.Count(Coin));
            Assert.False(UIGuessManager.IsLost(row, 0));
        });

    [Fact]
    public void The_current_row_the_stars_and_the_lost_marks_hold_across_a_restart()
    {
        using var folder = new TemporaryFolder();
        // Row 0 is of version 3, so init for version 4 must settle on row 1 and save that id under
        // the version's key.
        List<GuessConfig> rows = [Row(0, "99,-1,99", version: 3), Row(1, "99,-1,99")];
        MetaRig.Run(folder.Path, world =>
        {
            UIGuessManager manager = Manager(world, rows);
            manager.init(Version);
            Assert.Equal(1, manager.guessCfgId);
            Assert.Equal("1", PlayerUtils.GetString(UIGuessManager.VersionKey(Version)));
            int stars = 0;
            // The first bet wins stage 0 and the second loses stage 1, which leaves one star and
            // one lost mark to be found later.
            UIGuessManager.Bet(manager.CurrentConfig, ref stars);
            UIGuessManager.Bet(manager.CurrentConfig, ref stars);
        });

        // The second run opens the same folder with a new manager and places no bets, so what it
        // finds can come only from the saved values.
        MetaRig.Run(folder.Path, world =>
        {
            UIGuessManager manager = Manager(world, rows);
            manager.init(Version);

            Assert.Equal(1, manager.guessCfgId);
            Assert.Equal(1, UIGuessManager.SavedStars(manager.CurrentConfig));
            Assert.True(UIGuessManager.IsLost(manager.CurrentConfig, 1));
        });
    }

    [Theory]
    [InlineData(new[] { 0 }, 0, new[] { 0 })] // A version of one row keeps it.
    [InlineData(new[] { 0, 1, 2 }, 0, new[] { 1, 2 })]
    [InlineData(new[] { 0, 1, 2 }, 1, new[] { 2 })] // The owned one-time prize of row 0 is never drawn again.
    [InlineData(new[] { 0, 1 }, 1, new[] { 1 })] // Only the owned one is left: the current row stays.
    public void A_refresh_draws_another_row_of_the_version_whose_prize_may_still_be_won(
        int[] ids,
        int current,
        int[] possible
    ) =>
        MetaRig.Run(world =>
        {
            // Row 0 is a one-time prize that the player owns; rows of other versions never come.
            List<GuessConfig> rows =
            [
                .. ids.Select(id => Row(id, "50", single: id == 0)),
                Row(ids.Length, "50", version: Version + 1),
            ];
            // The extra row of version 5 takes the next free id, so drawing it would show up as an
            // unexpected number.
            UIGuessManager manager = Manager(world, rows);
            ItemManager.instance.AddItem(Prize, 1);
            PlayerUtils.Save(UIGuessManager.VersionKey(Version), current);
            manager.init(Version);

            HashSet<int> drawn = [];
            for (int i = 0; i < 60; i++)
            {
                // PickAnotherRow saves the row it draws. Without putting the starting row back,
                // later rounds would start from a different row and the drawn set would mix
                // several cases.
                PlayerUtils.Save(UIGuessManager.VersionKey(Version), current);
                manager.init(Version);
                manager.PickAnotherRow();
                drawn.Add(manager.guessCfgId);
                Assert.Equal(
                    NumberText.Of(manager.guessCfgId),
                    PlayerUtils.GetString(UIGuessManager.VersionKey(Version))
                );
            }

            // The set must match exactly: a forbidden row fails the test, and so does a possible
            // one that never came in 60 rounds.
            Assert.Equal(possible, drawn.Order());
        });

    [Theory]
    [InlineData(true, GuessResult.Win, 6)]
    [InlineData(true, GuessResult.BigWin, 6)]
    [InlineData(true, GuessResult.Lose, 1)]
    [InlineData(false, GuessResult.Lose, 6)]
    [InlineData(false, GuessResult.Win, 1)]
    public void The_card_turns_high_for_a_won_big_or_a_lost_small_and_low_otherwise(
        bool big,
        GuessResult result,
        int lowest
    ) =>
        MetaRig.Run(_ =>
        {
            // Five values are possible, so 500 cards make a missing one practically impossible,
            // and the exact comparison also catches a card outside the range.
            int[] cards = [.. Enumerable.Range(0, 500).Select(_ => UIGuessManager.CardValue(big, result))];

            // A lowest value of 1 stands for the cards 1 to 5, and 6 for the cards 6 to 10.
            Assert.Equal(Enumerable.Range(lowest, 5), cards.Distinct().Order());
        });
}
