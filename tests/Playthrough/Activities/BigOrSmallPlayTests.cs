/*
 * Plays the big-or-small game through its real menus, by taps and keys, and compares the panel's
 * state with the player's items after each step. A test walks from the level map to
 * UIGuessMainPanel, waits until the opening lamps are done, taps Start, and bets in a loop until
 * the outcome it needs turns up. The panel moves from ChooseStart to Choosing, to Choosed while
 * the card lands, and back to Choosing, where a question after a loss or a prize may stand open.
 * Item counts are read before and after a press, so stakes, prices and prizes show as differences.
 */
using System.Text.RegularExpressions;
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playthrough.Activities;

/// <summary>Big-or-small, reached from the level map beside the lucky wheel and played by presses.</summary>
public sealed class BigOrSmallPlayTests
{
    private const int Diamond = 1;
    private const int Coin = 2;
    /// <summary>
    /// Outcomes are not fixed by the tests, so their loops stop here at the latest, and the
    /// assertions after a loop tell whether the outcome came.
    /// </summary>
    private const int MostBets = 80;
    /// <summary>
    /// The id of the prize row to start from, not the number of its stages.
    /// </summary>
    private const int FourStages = 2;

    [Fact]
    public void Bets_take_the_shown_stake_a_loss_the_shown_continue_and_a_prize_is_granted_once_then_the_prize_changes() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            ItemManager.instance.AddItem(Diamond, 300);
            LuckyWheelPlayTests.Walk(menus, "BigOrSmall", UIGuessMainPanel.Name);
            // Bets are ignored until the lamps have come on, so the first one would otherwise be
            // lost. The wait also covers the time in which no lamp starter exists yet.
            WaitForLamps(menus);
            UIGuessMainPanel panel = UIGuessMainPanel.instance!;
            Assert.False(Menus.Menus.IsShown(GuessBeginPanel.Name));
            GuessConfig row = UIGuessManager.instance!.CurrentConfig;
            Assert.Equal(0, row.id);
            Assert.Equal("1", panel.m_CostInfo.daibi_num.Text);
            int prizes = Count(row.rewarditem_id);

            menus.Tap("Start");
            bool pausedBetTried = false;
            for (int bet = 0; bet < MostBets; bet++)
            {
                int before = Count(Diamond);
                string button = bet % 2 == 0 ? UIGuessMainPanel.BigButtonName : "SmallButton";
                menus.Tap(button);
                // The stake goes at the press, before the card has landed, and equals the 1 shown
                // on the panel.
                Assert.Equal(before - 1, Count(Diamond));
                // A second press while the card lands is no second bet.
                Assert.Equal(GuessState.Choosed, panel.guessState);
                menus.Tap(button);
                Assert.Equal(before - 1, Count(Diamond));
                menus.World.WaitUntil(() => panel.guessState == GuessState.Choosing, 3);

                if (panel.m_AlertPanel.AlertPanelObj.IsActive)
                {
                    // Behind the question no bet counts, whatever reaches the handler.
                    if (!pausedBetTried)
                    {
                        panel.OnBigClicked();
                        Assert.Equal(before - 1, Count(Diamond));
                        pausedBetTried = true;
                    }
                    int price = NumberText.ToInt(panel.m_AlertPanel.SecondLine_Lose.ContinueNum.Text)!.Value;
                    Assert.Equal(row.coutinue_itemnum, price);
                    // Read again so that the difference below is the price of going on alone,
                    // without the stake already taken.
                    before = Count(Diamond);
                    menus.Tap("Go On");
                    Assert.Equal(before - price, Count(Diamond));
                    // Paying must clear the loss that is stored for this row and level, or the
                    // question would come back.
                    Assert.False(UIGuessManager.IsLost(row, panel.curlevel));
                }
                else if (panel.m_BigWinPanel.BigWinPanelObj.IsActive)
                    break;
            }

            Assert.True(panel.m_BigWinPanel.BigWinPanelObj.IsActive, "no prize within so many bets");
            // Without a loss on the way, the price of going on would have passed unchecked, so a
            // run of wins alone is not accepted.
            Assert.True(pausedBetTried, "no bet was lost");
            Assert.Equal(
                ItemManager.instance.GetItem(row.rewarditem_id).name,
                panel.m_BigWinPanel.RewardItemName.Text
            );
            // The prize is in the inventory as soon as the panel shows it. The same count after
            // Collect shows that the button merely dismisses it.
            Assert.Equal(prizes + 1, Count(row.rewarditem_id));
            menus.Tap("Collect");
            menus.World.WaitUntil(() => panel.guessState == GuessState.ChooseStart, 3);
            Assert.Equal(prizes + 1, Count(row.rewarditem_id));
            // The crown is owned now, so another prize is offered.
            Assert.NotEqual(0, UIGuessManager.instance.guessCfgId);

            // Close does not leave at once; it raises a question whose Leave button does.
            menus.Tap("Close");
            menus.Tap("Leave");
            Assert.False(Menus.Menus.IsShown(UIGuessMainPanel.Name));
            Assert.True(Menus.Menus.IsShown(UIPanelNames.LevelChooseUI));
        });

    [Fact]
    public void A_stage_lost_then_left_asks_its_continue_at_the_next_start_until_paid_and_a_refresh_costs_its_coins() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            ItemManager.instance.AddItem(Diamond, 300);
            // The row of four stages, which keeps its stars.
            PlayerUtils.Save(UIGuessManager.VersionKey(0), FourStages);
            LuckyWheelPlayTests.Walk(menus, "BigOrSmall", UIGuessMainPanel.Name);
            WaitForLamps(menus);
            UIGuessMainPanel panel = UIGuessMainPanel.instance!;
            Assert.True(UIGuessManager.instance!.CurrentConfig.SavesStars);
            menus.Tap("Start");
            // Betting Big again and again will do, as a loss is all that is wanted. The loop ends
            // at the question that follows one.
            for (int bet = 0; bet < MostBets && !panel.m_AlertPanel.AlertPanelObj.IsActive; bet++)
            {
                menus.Tap(UIGuessMainPanel.BigButtonName);
                menus.World.WaitUntil(() => panel.guessState == GuessState.Choosing, 3);
            }
            // The same row must still be in play, or the stars read next would belong to another
            // prize.
            Assert.Equal(FourStages, UIGuessManager.instance.guessCfgId);
            int stars = panel.curlevel;
            // The back key leaves from the question of a loss; it does not turn it into the free one of leaving.
            Controls.Feed.Tap(Key.Escape);
            menus.World.Step(3);
            Assert.False(Menus.Menus.IsShown(UIGuessMainPanel.Name));

            Reopen(menus);
            // Taken afresh after each reopening, as the reference held before is that of the panel
            // that was closed.
            panel = UIGuessMainPanel.instance!;
            Assert.Equal(stars, panel.curlevel);
            // The unpaid loss is remembered but not raised on opening; the question waits for
            // Start.
            Assert.False(panel.m_AlertPanel.AlertPanelObj.IsActive);
            menus.Tap("Start");
            Assert.True(panel.m_AlertPanel.SecondLine_Lose.SecondLine_LoseObj.IsActive);
            menus.Tap("Go On");
            menus.Tap("Close");
            // With the loss paid, Close asks the plain question of leaving, in place of the one
            // with a price.
            Assert.True(panel.m_AlertPanel.SecondLine_Exit.IsActive);
            menus.Tap("Leave");

            Reopen(menus);
            panel = UIGuessMainPanel.instance!;
            menus.Tap("Start");
            // Shows that the payment was stored too: after another reopening Start leads straight
            // into the game.
            Assert.False(panel.m_AlertPanel.AlertPanelObj.IsActive);

            // Coins are added first, so the refresh can be paid whatever the player held, provided
            // that it costs no more than 1000.
            ItemManager.instance.AddItem(Coin, 1000);
            int coins = Count(Coin);
            Assert.Equal(NumberText.Of(panel.RefreshCostNum), panel.m_RefreshLine.daibi_num.Text);
            menus.Tap("NewPrize");
            Assert.Equal(coins - panel.RefreshCostNum, Count(Coin));
            menus.World.WaitUntil(() => panel.guessState == GuessState.ChooseStart, 3);

            // Without the stake a bet takes nothing and offers nothing; it says what is lacking.
            ItemManager.instance.UseItem(Diamond, Count(Diamond));
            menus.Tap("Start");
            menus.Tap(UIGuessMainPanel.BigButtonName);
            // The state stays at Choosing, so the bet was not taken. The panel still being on top
            // rules out that a shop or another offer opened over it.
            Assert.Equal(GuessState.Choosing, panel.guessState);
            Assert.Contains("Not enough Diamond", Menus.Menus.Tips(), StringComparison.Ordinal);
            Assert.Same(panel.Owner, UIManager.instance.GetTopPanel());
        });

    [Fact]
    public void The_lamps_come_on_with_the_odd_ones_lit_bets_wait_for_them_then_they_chase_and_show_each_outcome() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            ItemManager.instance.AddItem(Diamond, 300);
            LuckyWheelPlayTests.Walk(menus, "BigOrSmall", UIGuessMainPanel.Name);
            UIGuessMainPanel panel = UIGuessMainPanel.instance!;
            PaoMaDengsBegin starter = PaoMaDengsBegin.instance!;
            List<PaoMaDengColorsConfig> colours = UIGuessManager.instance!.pmdColorsConfigList;
            // There is no WaitForLamps before this, because the test needs the stage in which the
            // lamps are still coming on.
            Assert.True(starter.doingPaoMaDengsBegin);
            menus.Tap("Start");
            int diamonds = Count(Diamond);
            menus.Tap(UIGuessMainPanel.BigButtonName);
            // Start is accepted during the opening, but the bet takes no diamond and leaves the
            // state alone.
            Assert.Equal((diamonds, GuessState.Choosing), (Count(Diamond), panel.guessState));

            WaitForLamps(menus);
            PaoMaDeng[] lamps =
            [
                .. Enumerable.Range(0, starter.PaoMaDengs.Count).Select(i => starter.PaoMaDengs[i]),
            ];
            Assert.Equal(BigOrSmallLamps, lamps.Length);
            for (int i = 0; i < lamps.Length; i++)
            {
                Assert.True(lamps[i].Owner.IsActive);
                // At the end of the opening lamps 1, 3, 5 and so on are lit. The colours follow
                // the table and begin again when it runs out.
                Assert.Equal(i % 2 == 1, Lit(lamps[i]));
                Assert.Equal(colours[i % colours.Count].Color, lamps[i].point.Color);
            }

            // One step of the chase: every lamp turns over and takes the next colour of the table.
            bool[] before = [.. lamps.Select(Lit)];
            // Waits for the first change of lamp 0, so that the checks below see exactly one step
            // of the chase: lamp 0 goes from colour 0 to colour 1.
            menus.World.WaitUntil(() => Lit(lamps[0]) != before[0], 1);
            for (int i = 0; i < lamps.Length; i++)
            {
                Assert.NotEqual(before[i], Lit(lamps[i]));
                Assert.Equal(colours[(i + 1) % colours.Count].Color, lamps[i].point.Color);
            }

            // The lamps' own colour, which they return to on a loss; the chase has recoloured them
            // by now.
            Color gold = lamps[0].oriColor;
            HashSet<GuessResult> seen = [];
            for (int bet = 0; bet < MostBets && seen.Count < 2; bet++)
            {
                bool big = bet % 2 == 0;
                menus.Tap(big ? UIGuessMainPanel.BigButtonName : "SmallButton");
                // The result is settled at the press, so card and lamps are checked here, before
                // the state returns to Choosing.
                Assert.Equal(GuessState.Choosed, panel.guessState);
                // The card turns high for a won Big or a lost Small, and low otherwise.
                bool won = panel.guessResult != GuessResult.Lose;
                // High means 6 or more. A won Big and a lost Small make both sides true, a lost
                // Big and a won Small make both false.
                Assert.Equal(big == won, CardNumber(panel.pukepai) >= 6);
                if (panel.guessResult == GuessResult.Lose)
                    Assert.All(lamps, lamp => Assert.Equal((false, gold), (Lit(lamp), lamp.point.Color)));
                else
                    Assert.All(lamps, lamp => Assert.True(Lit(lamp)));
                // There is more than one kind of win, so they are folded into one; two entries
                // then mean that a win and a loss have both been seen.
                seen.Add(panel.guessResult == GuessResult.Lose ? GuessResult.Lose : GuessResult.Win);
                menus.World.WaitUntil(() => panel.guessState == GuessState.Choosing, 3);
                // A bet can leave a question or a prize open, and either would block the next one.
                if (panel.m_AlertPanel.AlertPanelObj.IsActive)
                    menus.Tap("Go On");
                else if (panel.m_BigWinPanel.BigWinPanelObj.IsActive)
                {
                    // A prize won once fades out for the next before the game starts again.
                    menus.Tap("Collect");
                    menus.World.WaitUntil(() => panel.guessState == GuessState.ChooseStart, 3);
                    menus.Tap("Start");
                }
            }
            Assert.Equal(2, seen.Count);
        });

    [Fact]
    public void On_a_tv_the_prize_holds_the_remotes_keys_so_that_no_arrow_reaches_a_bet_beneath_it() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus(isTv: true);
            ItemManager.instance.AddItem(Diamond, 300);
            LuckyWheelPlayTests.Walk(menus, "BigOrSmall", UIGuessMainPanel.Name);
            WaitForLamps(menus);
            UIGuessMainPanel panel = UIGuessMainPanel.instance!;
            GuessConfig row = UIGuessManager.instance!.CurrentConfig;
            menus.Tap("Start");
            for (int bet = 0; bet < MostBets && !panel.m_BigWinPanel.BigWinPanelObj.IsActive; bet++)
            {
                menus.Tap(UIGuessMainPanel.BigButtonName);
                menus.World.WaitUntil(() => panel.guessState == GuessState.Choosing, 3);
                if (panel.m_AlertPanel.AlertPanelObj.IsActive)
                    menus.Tap("Go On");
            }
            // The loop also ends when the bets run out, and the focus checks would then be made on
            // the wrong panel.
            Assert.True(panel.m_BigWinPanel.BigWinPanelObj.IsActive, "no prize within so many bets");
            int diamonds = Count(Diamond);
            // Taken with the prize on show and already granted, so collecting it must leave both
            // counts as they are.
            int prizes = Count(row.rewarditem_id);

            IptvManager remote = IptvManager.Instance!;
            List<string?> walk = [];
            // Both axes are tried in both directions, with ten frames for the focus to move. If
            // nothing has the focus the name is null, which fails the check below as well.
            foreach (Key arrow in new[] { Key.Up, Key.Down, Key.Left, Key.Right, Key.Down, Key.Up })
            {
                Controls.Feed.Tap(arrow);
                menus.World.Step(10);
                walk.Add(remote.FocusedButton?.Owner.Name);
            }
            Controls.Feed.Tap(Key.Enter);
            menus.World.WaitUntil(() => panel.guessState == GuessState.ChooseStart, 3);

            // Only the prize's own button takes the focus while it shows, and Enter collects it without a bet.
            Assert.All(walk, name => Assert.Equal("Collect", name));
            Assert.False(panel.m_BigWinPanel.BigWinPanelObj.IsActive);
            Assert.Equal((diamonds, prizes), (Count(Diamond), Count(row.rewarditem_id)));
        });

    [Fact]
    public void The_ticker_stands_still_offline_and_online_shows_one_made_up_win_at_a_time_in_the_tables_words() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            // Set before the walk, so the panel is offline from its first frame.
            Device.IsNetworkReachable = false;
            LuckyWheelPlayTests.Walk(menus, "BigOrSmall", UIGuessMainPanel.Name);
            UIGuessMainPanel panel = UIGuessMainPanel.instance!;
            SceneObject strip = panel.m_BroadCastPanel.BroadCastPanelObj;
            float countdown = panel.broadCastCountdown;
            // One second more than the longest gap between messages, so a running ticker would
            // have shown something. The unchanged countdown proves that it stood still and did not
            // merely stay hidden.
            menus.World.Wait(UIGuessManager.instance!.BroadCast_MaxTime + 1);
            Assert.Equal(
                (false, 0, countdown),
                (strip.IsActiveSelf, panel.broadCastQueue.Count, panel.broadCastCountdown)
            );

            Device.IsNetworkReachable = true;
            menus.World.WaitUntil(() => strip.IsActiveSelf, UIGuessManager.instance.BroadCast_MaxTime + 1);
            Label message = panel.m_BroadCastPanel.message;
            string first = message.Text;
            List<GuessBroadCastConfig> rows = UIGuessManager.instance.gBroadCastConfigList;
            // Texts from the table are escaped, since a dot or a bracket in them would otherwise
            // act as part of the pattern.
            string descs = string.Join('|', rows.Select(row => Regex.Escape(row.desc)));
            string items = string.Join(
                '|',
                rows.Where(row => row.chance > 0)
                    .Select(row => Regex.Escape(row.itemname + "x" + row.itemnum))
            );
            // The whole message must match: the prefix, four digits, a row's words, then the item
            // with an x and its number. Words and item may come from different rows.
            Assert.Matches(
                $"^{Regex.Escape(UIGuessMainPanel.BroadCastPrefix)}\\d{{4}}({descs})({items})!$",
                first
            );

            // A message made meanwhile waits for the strip to finish with the one on show.
            panel.broadCastCountdown = 0;
            menus.World.Step();
            string next = Assert.Single(panel.broadCastQueue);
            Assert.Equal((true, first), (strip.IsActiveSelf, message.Text));
            menus.World.WaitUntil(() => message.Text == next, 12);
            Assert.True(strip.IsActiveSelf);
        });

    private const int BigOrSmallLamps = 18;

    /// <summary>The opening hands over to the game, whose lamps then come on one after another.</summary>
    private static void WaitForLamps(Menus.Menus menus) =>
        menus.World.WaitUntil(() => PaoMaDengsBegin.instance is { doingPaoMaDengsBegin: false }, 3);

    /// <summary>
    /// A lamp is lit when it carries the flash sprite. Its colour says nothing about that, as unlit
    /// lamps are coloured too.
    /// </summary>
    private static bool Lit(PaoMaDeng lamp) =>
        lamp.point.Sprite == ImageUtil.GetSprite(MarqueeLamp.altasname_flash);

    /// <summary>
    /// For use on the level map after the panel was left; the game can be started and bet on once
    /// this returns.
    /// </summary>
    private static void Reopen(Menus.Menus menus)
    {
        menus.Tap("BigOrSmall");
        menus.World.WaitUntil(() => Menus.Menus.IsShown(UIGuessMainPanel.Name), 5);
        WaitForLamps(menus);
    }

    /// <summary>
    /// An ace counts as 1, the lowest card. Any other text must be a number, or the helper throws.
    /// </summary>
    private static int CardNumber(PuKePai card) =>
        card.NumLT.Text == "A" ? 1 : NumberText.ToInt(card.NumLT.Text)!.Value;

    private static int Count(int id) => ItemManager.instance.GetItem(id).Count;
}
