/*
 * Checks the panel that offers a retreat after a failed level: its labels, what a press costs and
 * when the game is asked to retreat. Most tests go through Open, which sets the level, shows the
 * panel and then overrides its free uses, after which RunDesk taps it and counts the retreats. The
 * last test instead lets a LevelModelManager open the panel by itself from a distance that fell
 * short. The level, the panel instance and the inventory are static state, hence Isolated.Run
 * around each body.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using LaneRunner.Playthrough.Purchases;
using static LaneRunner.Playthrough.Run.RunDesk;

namespace LaneRunner.Playthrough.Run;

public sealed class RetreatPanelTests
{
    private const int Diamond = 1;

    [Fact]
    public void Free_uses_come_first_in_each_level_then_the_price_and_each_press_retreats_once() =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            Give(Diamond, 40);
            List<string> labels = [];
            // Level 7 uses up its two free retreats and pays for the third, while level 8 starts
            // again with two. Only one of the four presses costs anything, so 40 - 15 leaves 25
            // diamonds.
            foreach (int level in new[] { 7, 7, 7, 8 })
            {
                Open(level, freeUses: 2);
                labels.Add(Panel.m_labelMoneyNumber.Text);
                desk.Tap("Retreat");
            }

            Assert.Equal(["Free time  x2", "Free time  x1", " x15", "Free time  x2"], labels);
            Assert.Equal((4, 25), (desk.Retreats, Count(Diamond)));
            Assert.False(IsShown(GameRetreatPanel.Name));
        });

    /// <summary>
    /// With a working store, 10 + 70 - 15 leaves 65. With a broken one the 10 stay, nothing
    /// retreats and the panel remains open.
    /// </summary>
    [Theory]
    [InlineData(true, 65, 1)]
    [InlineData(false, 10, 0)]
    public void Short_of_diamonds_buys_seventy_and_retreats_only_after_the_purchase(
        bool storeAnswers,
        int diamondsAfter,
        int retreats
    ) =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            if (!storeAnswers)
                Till.BreakStore();
            Give(Diamond, 10);
            Open(level: 7, freeUses: 0);

            desk.Tap("Retreat");
            desk.Till.Settle();

            Assert.Equal((diamondsAfter, retreats), (Count(Diamond), desk.Retreats));
            Assert.Equal(!storeAnswers, IsShown(GameRetreatPanel.Name));
        });

    [Fact]
    public void Opening_and_giving_up_grant_nothing_and_a_late_purchase_retreats_nothing() =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            // Holds the store's answers back, so that the test can deliver one after the panel is
            // closed.
            List<string> waiting = Till.HoldCharges();
            Give(Diamond, 0);
            int[] drops = [2101, 2105, 3, 20, 240];
            // Counted at once into an array, whereas the Select in the assertion below counts
            // again at the end.
            int[] before = [.. drops.Select(Count)];
            // Each opening draws the level's drops anew; some of these draws hold drops.
            int drawn = 0;
            for (int opening = 0; opening < 8; opening++)
            {
                desk.World.Wait(0.137f);
                Open(level: 1, freeUses: 0);
                drawn += Panel.m_message!.rewardItems.Count;
            }

            // The order matters: the press starts a purchase because there are no diamonds, the
            // cross leaves the panel, and only then does the held success arrive.
            desk.Tap("Retreat");
            desk.Tap("Close");
            desk.Till.Settle();
            NativeBridge.Post(waiting[0], "OnSuccess", "");
            desk.World.Step(5);

            // If no opening had drawn a drop, the unchanged counts would prove nothing.
            Assert.True(drawn > 0);
            Assert.Equal(before, drops.Select(Count));
            Assert.Equal(0, desk.Retreats);
            Assert.False(IsShown(GameRetreatPanel.Name));
            Assert.False(IsShown(PanelNames.GameRun));
        });

    /// <summary>A distance goal counts metres with their fractions; the panel shows whole ones, as the HUD does.</summary>
    [Theory]
    [InlineData(37f, "37")]
    [InlineData(1785.1256f, "1785")]
    [InlineData(649.99f, "649")]
    public void An_end_door_passed_short_offers_the_retreat_with_how_far_the_run_got_against_the_first_star(
        float point,
        string shown
    ) =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            GameDataManager.setVal(G_DataType.Game_Level, 12);
            ModelLevelManager.Instance.CurLevelID = 12;
            var goals = new SceneObject("Goals").Add(new LevelModelManager { showNum = point });

            goals.OnLevelReset();
            desk.World.Wait(2);

            // The first entry is the first star's goal, the number that the panel shows after the
            // slash.
            int firstStar = ModelLevelManager.Instance.getModelLevelMessage(12)!.getStarCondition()[0];
            Assert.True(IsShown(GameRetreatPanel.Name));
            // The fraction is cut off, not rounded: 649.99 reads 649, not 650.
            Assert.Equal(
                ($"{shown}/{firstStar}", $"×{shown}"),
                (Panel.m_labInfo.Text, Panel.m_labInfo1.Text)
            );
        });

    private static GameRetreatPanel Panel => GameRetreatPanel.instance;

    /// <summary>The level failed at 120 points; the privileges are set after the panel read them.</summary>
    private static void Open(int level, int freeUses)
    {
        GameDataManager.setVal(G_DataType.Game_Level, level);
        ModelLevelManager.Instance.CurLevelID = level;
        ModelLevelManager.Instance.m_point = 120;
        GameRetreatPanel.Show();
        Panel.m_privilegeFreeCount = freeUses;
        // Show has already drawn the button from the panel's own count, so it is drawn again for
        // the new one.
        Panel.refreshButton();
    }
}
