using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playthrough.Activities;

/// <summary>Big-or-small, reached from the level map beside the lucky wheel and played by presses.</summary>
public sealed class BigOrSmallPlayTests
{
    private const int Diamond = 1;
    private const int Coin = 2;
    private const int MostBets = 80;
    private const int FourStages = 2;

    [Fact]
    public void Bets_take_the_shown_stake_a_loss_the_shown_continue_and_a_prize_is_granted_once_then_the_prize_changes() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            ItemManager.instance.AddItem(Diamond, 300);
            LuckyWheelPlayTests.Walk(menus, "BigOrSmall", UIGuessMainPanel.Name);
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
                menus.Tap(bet % 2 == 0 ? UIGuessMainPanel.BigButtonName : "SmallButton");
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
                    before = Count(Diamond);
                    menus.Tap("Go On");
                    Assert.Equal(before - price, Count(Diamond));
                    Assert.False(UIGuessManager.IsLost(row, panel.curlevel));
                }
                else if (panel.m_BigWinPanel.BigWinPanelObj.IsActive)
                    break;
            }

            Assert.True(panel.m_BigWinPanel.BigWinPanelObj.IsActive, "no prize within so many bets");
            Assert.True(pausedBetTried, "no bet was lost");
            Assert.Equal(
                ItemManager.instance.GetItem(row.rewarditem_id).name,
                panel.m_BigWinPanel.RewardItemName.Text
            );
            Assert.Equal(prizes + 1, Count(row.rewarditem_id));
            menus.Tap("Collect");
            menus.World.WaitUntil(() => panel.guessState == GuessState.ChooseStart, 3);
            Assert.Equal(prizes + 1, Count(row.rewarditem_id));
            // The crown is owned now, so another prize is offered.
            Assert.NotEqual(0, UIGuessManager.instance.guessCfgId);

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
            UIGuessMainPanel panel = UIGuessMainPanel.instance!;
            Assert.True(UIGuessManager.instance!.CurrentConfig.SavesStars);
            menus.Tap("Start");
            for (int bet = 0; bet < MostBets && !panel.m_AlertPanel.AlertPanelObj.IsActive; bet++)
            {
                menus.Tap(UIGuessMainPanel.BigButtonName);
                menus.World.WaitUntil(() => panel.guessState == GuessState.Choosing, 3);
            }
            Assert.Equal(FourStages, UIGuessManager.instance.guessCfgId);
            int stars = panel.curlevel;
            // The back key leaves from the question of a loss; it does not turn it into the free one of leaving.
            Controls.Feed.Tap(Key.Escape);
            menus.World.Step(3);
            Assert.False(Menus.Menus.IsShown(UIGuessMainPanel.Name));

            Reopen(menus);
            panel = UIGuessMainPanel.instance!;
            Assert.Equal(stars, panel.curlevel);
            Assert.False(panel.m_AlertPanel.AlertPanelObj.IsActive);
            menus.Tap("Start");
            Assert.True(panel.m_AlertPanel.SecondLine_Lose.SecondLine_LoseObj.IsActive);
            menus.Tap("Go On");
            menus.Tap("Close");
            Assert.True(panel.m_AlertPanel.SecondLine_Exit.IsActive);
            menus.Tap("Leave");

            Reopen(menus);
            panel = UIGuessMainPanel.instance!;
            menus.Tap("Start");
            Assert.False(panel.m_AlertPanel.AlertPanelObj.IsActive);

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
            Assert.Equal(GuessState.Choosing, panel.guessState);
            Assert.Contains("Not enough Diamond", Menus.Menus.Tips(), StringComparison.Ordinal);
            Assert.Same(panel.Owner, UIManager.instance.GetTopPanel());
        });

    private static void Reopen(Menus.Menus menus)
    {
        menus.Tap("BigOrSmall");
        menus.World.WaitUntil(() => Menus.Menus.IsShown(UIGuessMainPanel.Name), 5);
        menus.World.Wait(0.5f);
    }

    private static int Count(int id) => ItemManager.instance.GetItem(id).Count;
}
