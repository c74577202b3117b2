/*
 * Plays the rescue missions from the level map through lost, bought and won runs, and checks the
 * page's countdown and side arrows. The mission, the tries left, the boss's life and its leaving
 * time are static state in SavePartnerModeManager, and the tests compare them with what the page,
 * the fight and the result panels show. In the long test FightBoss waits for a run to begin and
 * Lose ends it, and each run starts from the state left by the one before. Page looks the panel up
 * again after a run or a change of state.
 */
using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough.Activities;

/// <summary>The rescue missions, reached from the level map and played through lost, bought and won runs.</summary>
public sealed class RescueMissionPlayTests
{
    private const int Coin = 2;
    private const int Diamond = 1;
    /// <summary>
    /// An item id like the two above, not a count; tests that walk from the cover add five of it
    /// first.
    /// </summary>
    private const int LevelsPassed = 1150;
    private const int AttemptDiamonds = 20;
    /// <summary>
    /// The whole life of mission 0's boss, to which a mission that starts over also returns.
    /// </summary>
    private const int FirstBossLife = 150;

    [Fact]
    public void Free_tries_then_a_bought_one_keep_the_boss_wounded_and_a_win_grants_the_rewards_once() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            ItemManager.instance.AddItem(LevelsPassed, 5);
            LuckyWheelPlayTests.Walk(menus, "RescueMission", UIPanelNames.Activity_SavePartnerUI);

            // The first opening starts mission 0 with its two free tries, the boss whole until midnight.
            Activity_SavePartnerUI page = Page();
            Assert.Equal(0, SavePartnerModeManager.CurMission);
            Assert.Equal("Remained free challenge time: 2", page.LeftChallengeTimeText.Text);
            Assert.Equal((FirstBossLife, FirstBossLife), Bar(page.BossBloodProgress));
            Assert.Equal(Clock.Today.AddDays(1), SavePartnerModeManager.BossLeaveTime);
            // No price and a green face together mark the try as free.
            Assert.Equal(((string?)null, "button_green"), (Price(page.StartButton), Face(page.StartButton)));

            // A free try: the badger comes at once with the mission's life, and the lost run keeps its wounds.
            // A boss of another run left its last life with the HUD; this run's own counts, or else the saved one.
            GameUI_BossWar.BossBlood = 0;
            menus.Tap("Rescue!");
            // The leftover 0 must be replaced by the time the tap returns, before the boss itself
            // has appeared.
            Assert.Equal(FirstBossLife, GameUI_BossWar.BossBlood);
            BossControl boss = FightBoss(menus);
            Assert.Equal((FirstBossLife, FirstBossLife), (boss.bossLifeTotal, boss.bossLifeCurr));
            Assert.Equal(1, SavePartnerModeManager.LeftChallengeTime);
            SavePartner_failUI lost = Lose(menus, boss, below: 120);
            // The remaining life is read back instead of worked out, because the next run must
            // start from exactly this number.
            int kept = SavePartnerModeManager.CurBossLife;
            Assert.Equal((int)GameUI_BossWar.BossBlood, kept);
            // The loss panel shows life as a share of the whole: 115 left of 150 gives about
            // 0.767.
            Assert.Equal(kept / (float)FirstBossLife, lost.BossBlood.CurrentValue, 0.001f);
            // One free try is left, so trying again shows no price.
            Assert.Null(Price(lost.RestartButton));

            // The last free try starts at once from the loss; the boss begins where it was left.
            menus.Tap("Try Again");
            // Each run has its own boss, so the variable must be set again before it is used.
            boss = FightBoss(menus);
            // The total stays 150 while the current life starts at what the first run left.
            Assert.Equal((FirstBossLife, kept), (boss.bossLifeTotal, (int)boss.bossLifeCurr));
            Assert.Equal(0, SavePartnerModeManager.LeftChallengeTime);
            // The limit is lower than in the first run, whose wounds already left the boss below
            // 120.
            lost = Lose(menus, boss, below: 90);
            Assert.Equal("x" + NumberText.Of(AttemptDiamonds), Price(lost.RestartButton));

            // Back on the page, the next try is priced, and the price shown is the price taken.
            menus.Tap("Close");
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.Activity_SavePartnerUI), 15);
            menus.World.Wait(0.5f);
            page = Page();
            Assert.Equal("Remained free challenge time: 0", page.LeftChallengeTimeText.Text);
            Assert.Equal(
                ("x" + NumberText.Of(AttemptDiamonds), "button_amber"),
                (Price(page.StartButton), Face(page.StartButton))
            );
            // Given only now, after the price was checked, and before the two counts are read that
            // serve as the base for the sums below.
            ItemManager.instance.AddItem(Diamond, 100);
            int diamonds = ItemManager.instance.GetItem(Diamond).Count;
            int coins = ItemManager.instance.GetItem(Coin).Count;
            menus.Tap("Rescue!");
            boss = FightBoss(menus);
            // The price is taken once, at the start of the run, whatever its outcome.
            Assert.Equal(diamonds - AttemptDiamonds, ItemManager.instance.GetItem(Diamond).Count);

            // The win grants mission 0's coins and diamonds once and moves on to mission 1.
            while (boss.bossLifeCurr > 0)
                boss.SetHurt((int)WeaponBulletType.无属性, 7);
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.SavePartner_SuccessUI), 20);
            menus.World.Wait(1);
            // The mission has moved on, and the rewards are in stock, before Collect is tapped.
            Assert.Equal(1, SavePartnerModeManager.CurMission);
            SavePartnerMission first = SavePartnerMissionManager.getMission(0);
            // Summed, because a mission's reward list may name the same item more than once.
            int wonCoins = first.RewardItemList.Where(item => item.itemId == Coin).Sum(item => item.Count);
            int wonDiamonds = first
                .RewardItemList.Where(item => item.itemId == Diamond)
                .Sum(item => item.Count);
            // Coins picked up during the run are paid as well, so they belong in the expected
            // total beside the reward.
            int runCoins = GameDataManager.getVali(G_DataType.Coin_Collection);
            Assert.Equal(coins + runCoins + wonCoins, ItemManager.instance.GetItem(Coin).Count);
            Assert.Equal(
                diamonds - AttemptDiamonds + wonDiamonds,
                ItemManager.instance.GetItem(Diamond).Count
            );

            menus.Tap("Collect");
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.CustomRewardItemUI), 5);
            menus.World.Wait(1);
            UIManager
                .instance.GetPanel(UIPanelNames.CustomRewardItemUI)!
                .Require<CustomRewardItemUI>()
                .OnClose();
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.Activity_SavePartnerUI), 15);
            menus.World.Wait(0.5f);
            // The total has not changed since the win, so Collect only shows the rewards and does
            // not grant them again.
            Assert.Equal(coins + runCoins + wonCoins, ItemManager.instance.GetItem(Coin).Count);
            page = Page();
            Assert.Equal(220, Bar(page.BossBloodProgress).Max);
            // Winning moves on to the next boss but gives no new free tries.
            Assert.Equal(0, SavePartnerModeManager.LeftChallengeTime);

            menus.Tap("Close");
            // Noted now, because the page is opened again below and the map shown at the end would
            // no longer tell what the cross did.
            bool closedToMap = Menus.Menus.IsShown(UIPanelNames.LevelChooseUI);

            // The back key leaves the page for the map as its cross does.
            menus.World.Wait(1);
            menus.Tap("RescueMission");
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.Activity_SavePartnerUI), 5);
            menus.World.Wait(0.5f);
            // The key goes in through the input feed, as a player's press would, and the frames
            // after it let the page act on it.
            Controls.Feed.Tap(Key.Escape);
            menus.World.Step(3);

            Assert.True(closedToMap);
            Assert.False(Menus.Menus.IsShown(UIPanelNames.Activity_SavePartnerUI));
            Assert.True(Menus.Menus.IsShown(UIPanelNames.LevelChooseUI));
        });

    [Fact]
    public void The_boss_leaving_while_the_page_is_open_starts_the_mission_over_at_once() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            menus.Show(UIPanelNames.Activity_SavePartnerUI);
            // Set after the page has opened, because a first opening starts the mission with a
            // whole boss and two tries.
            SavePartnerModeManager.CurBossLife = 40;
            SavePartnerModeManager.LeftChallengeTime = 0;
            SavePartnerModeManager.BossLeaveTime = Clock.Now.AddSeconds(2);
            menus.World.Step(2);
            Assert.StartsWith("00:00:0", Page().BossLeaveTimeText.Text, StringComparison.Ordinal);

            // Three seconds pass the leaving time, due after two. Nothing is tapped, so the page
            // must start the mission over by itself.
            menus.World.Wait(3);

            Assert.Equal(
                (FirstBossLife, 2),
                (SavePartnerModeManager.CurBossLife, SavePartnerModeManager.LeftChallengeTime)
            );
            Assert.Equal(Clock.Today.AddDays(1), SavePartnerModeManager.BossLeaveTime);
            Assert.Equal((FirstBossLife, FirstBossLife), Bar(Page().BossBloodProgress));
            Assert.Equal("Remained free challenge time: 2", Page().LeftChallengeTimeText.Text);
        });

    /// <summary>
    /// The second value is the sign of X in which the captive leaves: towards larger X for the left
    /// arrow, smaller for the right. Multiplying by it lets the same limits serve both cases.
    /// </summary>
    [Theory]
    [InlineData("arrow_left", 1)]
    [InlineData("arrow_right", -1)]
    public void A_side_arrow_slides_the_captive_out_its_way_and_back_in_from_the_other_side(
        string arrow,
        int outward
    ) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            ItemManager.instance.AddItem(LevelsPassed, 5);
            LuckyWheelPlayTests.Walk(menus, "RescueMission", UIPanelNames.Activity_SavePartnerUI);
            Activity_SavePartnerUI page = Page();
            Vector3 rest = page.SliderArea.LocalPosition;
            int mission = SavePartnerModeManager.CurMission;

            menus.Tap(arrow);
            // A second press while it slides is not taken.
            menus.Tap(arrow);
            var path = new List<float>();
            // Records the position at each frame for 1.5 s, so that the whole course can be judged
            // and not only where it ends.
            for (float t = 0; t < 1.5f; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                path.Add((page.SliderArea.LocalPosition.X - rest.X) * outward);
            }

            // The furthest point outward divides the way out from the way back in.
            int furthest = path.IndexOf(path.Max());
            Assert.True(path[furthest] > 500, $"out by {path[furthest]}");
            Assert.True(path.Skip(furthest).Min() < -500, "it comes back in from the other side");
            // From the furthest point, positions still on the outward side are skipped, and what
            // follows may overshoot the rest by less than 120. In 0, 600, -600, -200, 40, 0 the
            // highest value left is 40, which passes; a second slide would go far beyond.
            Assert.True(path.Skip(furthest).SkipWhile(x => x > 0).Max() < 120, "slid out a second time");
            Assert.Equal(rest.X, page.SliderArea.LocalPosition.X, 0.5f);
            // The arrow plays its slide, but the mission stays the same.
            Assert.Equal(mission, SavePartnerModeManager.CurMission);
            Assert.True(Menus.Menus.IsShown(UIPanelNames.Activity_SavePartnerUI));
        });

    /// <summary>
    /// Looks the panel up at each call, and fails the test when the page is not there.
    /// </summary>
    private static Activity_SavePartnerUI Page() =>
        UIManager.instance.GetPanel(UIPanelNames.Activity_SavePartnerUI)!.Require<Activity_SavePartnerUI>();

    /// <summary>Waits into the rescue run until the badger is on the road and fighting.</summary>
    private static BossControl FightBoss(Menus.Menus menus)
    {
        // The pattern is false both while there is no boss and while it is in another state, so
        // the wait also covers the loading of the run.
        menus.World.WaitUntil(
            () => BossControl.instance.OrNull() is { bossState: BossState.正常 },
            atMostSeconds: 30
        );
        // These checks make sure that the fight belongs to a rescue run and not to an ordinary
        // level or the menu scene.
        Assert.Equal(1, GameDataManager.getVali(G_DataType.Game_Mode));
        Assert.False(DemoSceneManager.instance!.objContent.IsActive);
        Assert.Equal(LevelCourses.RescueLevel, LevelModelManager.Instance!.levelData!.levelID);
        return BossControl.instance!;
    }

    /// <summary>Wounds the boss, then the run is lost as when its time runs out.</summary>
    private static SavePartner_failUI Lose(Menus.Menus menus, BossControl boss, float below)
    {
        // With hits of 7 taken whole, 150 falls below 120 after five hits, at 115. The limit must
        // stay well above 0, or the boss would die and the run would be won.
        while (boss.bossLifeCurr >= below)
            boss.SetHurt((int)WeaponBulletType.无属性, 7);
        menus.World.Wait(0.2f);
        // The loss is called for directly, which spares the test the run's full time.
        LevelModelManager.Instance!.OnLevelFail();
        menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.SavePartner_failUI), 5);
        menus.World.Wait(0.5f);
        return UIManager.instance.GetPanel(UIPanelNames.SavePartner_failUI)!.Require<SavePartner_failUI>();
    }

    /// <summary>
    /// The whole comes first and the present value second, the order in which the tests write their
    /// expected pairs.
    /// </summary>
    private static (float Max, float Value) Bar(ProgressBar bar) => (bar.MaxValue, bar.CurrentValue);

    /// <summary>The face that the button shows, whose colour says what a press does: green goes ahead, amber buys.</summary>
    private static string Face(Button button) => button.Require<ButtonPurposeLook>().face.Sprite!.Name;

    /// <summary>The currency amount on a buy button, or null when it shows no price.</summary>
    private static string? Price(Button button) =>
        button.Owner.Find("Price/Amount")?.Require<Label>() is { Owner.IsActive: true } amount
            ? amount.Text
            : null;
}
