/*
 * Checks the timed rewards of the level map: the button that counts down to the next claim and the
 * panel that pays out. Tests that need the button get it from Button, which opens the map and
 * swaps in steps made by Step. Time moves only as a test sets the world's clock, and the world is
 * stepped afterwards so that the button catches up with it. Payouts are judged by the change in
 * coins and diamonds, so those counts are read just before the claim under test.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.LocalPlatform;

namespace LaneRunner.Playthrough.LevelMode;

using Menus = LaneRunner.Playthrough.Menus.Menus;

public sealed class OnlineRewardTests
{
    private static readonly DateTimeOffset Noon = new(2025, 6, 2, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Month and day are joined without leading zeros: 2025, 1, 15 and 2025, 11, 5 both come out as
    /// 2025115.
    /// </summary>
    [Theory]
    [InlineData(1, 15)]
    [InlineData(11, 5)]
    public void The_day_is_the_date_run_together_so_some_days_share_their_counters(int month, int day) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            menus.World.Clock.Now = new DateTimeOffset(2025, month, day, 9, 0, 0, TimeSpan.Zero);

            Assert.Equal("2025115", Online_Reward_Mananger.getToday());
        });

    [Fact]
    public void The_countdown_runs_from_the_last_claim_and_a_claim_before_its_end_is_refused() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            Online_Reward_Mananger button = Button(menus, [Step(minutes: 10, "2_100")]);
            menus.World.Clock.Now = Noon;
            // This claim at noon starts the countdown and brings the claimed count to 1, the base
            // for the checks below.
            button.TrueGetNormalReward();

            List<string> texts = [];
            // The step lasts 600 seconds: after 1 second 599 are left, shown as 09:59, after 599
            // one is left, and at 600 the text is empty and the effect lights up.
            foreach (int seconds in new[] { 1, 599, 600 })
            {
                menus.World.Clock.Now = Noon.AddSeconds(seconds);
                menus.World.Step();
                texts.Add(button.remainTime.Text);
            }

            Assert.Equal(["09:59", "00:01", ""], texts);
            Assert.True(button.effect.IsActiveSelf);

            // The clock goes back to 30 seconds after the claim, well inside the countdown, so
            // that the panel has something to refuse.
            menus.World.Clock.Now = Noon.AddSeconds(30);
            // Read after the first claim, so that the later gain of 100 belongs to the second one
            // alone.
            int coins = Coins();
            button.OnGetReward();
            menus.World.Step(2);
            Online_Reward_Panel.instance!.OnClickNormalRewards();
            Assert.Contains("时间未到，不可领取", Menus.Tips());
            Assert.Equal((1, coins), (button.ClaimedCount, Coins()));

            // Exactly ten minutes after the claim counts as the end, so the same press now pays
            // 100 coins and raises the count to 2.
            menus.World.Clock.Now = Noon.AddMinutes(10);
            menus.World.Step(2);
            Online_Reward_Panel.instance.OnClickNormalRewards();
            Assert.Equal((2, coins + 100), (button.ClaimedCount, Coins()));
        });

    [Fact]
    public void The_first_double_reward_is_free_and_the_next_costs_the_step_price() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            Online_Reward_Mananger button = Button(menus, [Step(minutes: 5, "2_100", "2_300", cost: 8)]);
            // Brings the diamonds to exactly 20, whatever the player started with.
            ItemManager.instance.AddItem(ItemID.Diamond, 20 - Diamonds());
            button.OnGetReward1();
            Online_Reward_Panel panel = Online_Reward_Panel.instance!;
            int coins = Coins();

            panel.OnClickDoubleRewards();
            panel.OnClickDoubleRewards();

            // Two presses pay 300 coins each, 600 together. Only the second costs 8 diamonds,
            // which leaves 12 of the 20.
            Assert.Equal((coins + 600, 12), (Coins(), Diamonds()));
            Assert.False(panel.m_isFirst);
            Assert.True(panel.m_objectNotFirst.IsActiveSelf);
        });

    [Fact]
    public void Past_the_second_level_the_balloon_gift_comes_first_and_a_double_reward_without_diamonds_buys_them() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            // Five passed levels put the player past the second level, where the balloon gift
            // steps in before the online rewards.
            ItemManager.instance.AddItem(
                ItemID.GameLevel,
                5 - ItemManager.instance.GetItem(ItemID.GameLevel).Count
            );
            Online_Reward_Mananger button = Button(menus, [Step(minutes: 5, "2_100", "2_300", cost: 8)]);
            // The free double reward was had long ago.
            PlayerUtils.Save(Online_Reward_Panel.FirstTimeKey, 1);
            // Three diamonds don't cover the price of 8, so the double reward has to go through a
            // purchase.
            ItemManager.instance.AddItem(ItemID.Diamond, 3 - Diamonds());
            menus.World.Step(60);

            menus.Tap("OnlineReward/Online");
            Assert.True(Menus.IsShown(BallonPackageUI.PanelName));
            Assert.False(Menus.IsShown(Online_Reward_Panel.Name));
            // Turned down, the gift gives way to the online rewards.
            menus.Tap(BallonPackageUI.PanelName + "/Dialog/Close");
            Assert.True(Menus.IsShown(Online_Reward_Panel.Name));

            int coins = Coins();
            // The answer to the platform's dialog is set before the tap that brings the dialog up.
            menus.Platform.Preset = DialogChoice.Accept;
            menus.Tap("Double/Buy");
            menus.World.Step(5).WaitUntil(() => menus.World.World.Modal == null, 5).Step(10);
            // One press both buys and claims: 3 + 70 - 8 leaves 65 diamonds, and the 300 coins are
            // paid once.
            Assert.Equal((coins + 300, 3 + DiamondsBought - 8), (Coins(), Diamonds()));

            menus.Tap(Online_Reward_Panel.Name + "/Dialog/Close");
            Assert.False(Menus.IsShown(Online_Reward_Panel.Name));
            // A double reward leaves the count of normal claims alone.
            Assert.Equal(0, button.ClaimedCount);
        });

    [Fact]
    public void Malformed_entries_are_skipped_and_without_steps_the_button_stays_idle() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            // Groups are split at #, entries at commas, and id from count at the underscore. Here
            // abc has no count, _5 has no id and the id in x_1 is no number, so only (2, 100) and
            // (1, 3) remain, each in its own group.
            List<List<Item>> groups = OnlineRewardData.explainString("2_100,abc,_5#x_1#1_3");
            Online_Reward_Mananger button = Button(menus, []);

            button.OnGetReward1();
            menus.World.Step(2);

            Assert.Equal(
                [
                    [(2, 100)],
                    [(1, 3)],
                ],
                groups.Select(group => group.Select(item => (item.itemId, item.Count)))
            );
            Assert.Equal(("", false), (button.remainTime.Text, button.effect.IsActiveSelf));
            Assert.False(Menus.IsShown(Online_Reward_Panel.Name));
        });

    /// <summary>What the double reward's price buys when the diamonds fall short.</summary>
    private const int DiamondsBought = 70;

    /// <summary>
    /// The map must be shown first, because the button is looked up among the children of the page
    /// on show. The given steps replace the button's own, and an empty list leaves it with none.
    /// </summary>
    private static Online_Reward_Mananger Button(Menus menus, List<OnlineRewardData> steps)
    {
        UIMapManager.instance!.ShowMap();
        menus.World.Step();
        Online_Reward_Mananger button = LevelMapUI.instance!.Owner.GetInChildren<Online_Reward_Mananger>()!;
        button.rewardDatas = steps;
        return button;
    }

    private static OnlineRewardData Step(int minutes, string rewards, string doubles = "2_200", int cost = 10)
    {
        var step = new OnlineRewardData
        {
            time = minutes,
            rewards = rewards,
            doubleRewards = doubles,
            costItemID = (int)ItemID.Diamond,
            costNumber = cost,
        };
        // The parsing takes no arguments and works from the fields, so it has to run after they
        // are set.
        step.anaylseData();
        return step;
    }

    private static int Coins() => ItemManager.instance.GetItem(ItemID.Coin).Count;

    private static int Diamonds() => ItemManager.instance.GetItem(ItemID.Diamond).Count;
}
