/*
 * Covers ResurrectUI, the panel offered after a fall, on a desk rather than in a live run. One
 * test walks through its upgrade guide, where neither panel may close until the upgrade is bought,
 * and checks that closing afterwards adds none of the level's drops. The other opens the panel
 * three times and follows a stored count of openings that decides whether a button is stressed.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Storage;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using static LaneRunner.Playthrough.Run.RunDesk;

namespace LaneRunner.Playthrough.Run;

public sealed class OlderResurrectionTests
{
    [Fact]
    public void Closing_waits_for_the_upgrade_guide_and_then_settles_a_failed_level_without_its_drops() =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            GameDataManager.setVal(G_DataType.Game_Level, 1);
            ModelLevelManager.Instance.CurLevelID = 1;
            int[] drops = [2101, 2105, 3, 20, 240];
            // Copied into an array now, before the panel opens; the query at the end counts the
            // same items afresh, and the two must agree.
            int[] before = [.. drops.Select(Count)];
            UIManager.instance.ShowPanel(ResurrectUI.Name, 0);
            desk.World.Step(30);
            ResurrectUI panel = UIManager.instance.GetPanel(ResurrectUI.Name)!.Get<ResurrectUI>()!;

            // The guide's mask is read before any tap, since the later steps do away with the
            // guide.
            bool guided = panel.upgradeMask.IsActiveSelf;
            desk.Tap("Close");
            bool heldOpen = IsShown(ResurrectUI.Name);
            // The upgrade opens in its own guide, which holds it open until the player has upgraded.
            Give((int)ItemID.Coin, 5000);
            desk.Tap(LanguageKey.upgradeRole);
            // This first close has to be refused; the same tap works below, once the upgrade has
            // been bought.
            desk.Tap(UpgradeInGame.Name + "/Dialog/Close");
            bool upgradeHeldOpen = IsShown(UpgradeInGame.Name);
            desk.Tap(UpgradeInGame.Name + "/Dialog/Price/Upgrade");
            desk.Tap(UpgradeInGame.Name + "/Dialog/Close");
            desk.Tap("Close");

            Assert.True(guided && heldOpen && upgradeHeldOpen);
            Assert.False(IsShown(UpgradeInGame.Name));
            Assert.False(IsShown(ResurrectUI.Name));
            Assert.Equal(before, drops.Select(Count));
        });

    [Fact]
    public void The_first_opening_only_counts_and_the_next_ones_stress_a_button() =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            List<bool> stressing = [];
            for (int opening = 0; opening < 3; opening++)
            {
                UIManager.instance.ShowPanel(ResurrectUI.Name, 0);
                desk.World.Step(2);
                ResurrectUI panel = UIManager.instance.GetPanel(ResurrectUI.Name)!.Get<ResurrectUI>()!;
                // A running routine is taken as the sign of the stressed button, so the panel gets
                // two steps to start it.
                stressing.Add(panel.HasRoutines);
                // The panel is hidden but not destroyed, so the next round opens it again.
                UIManager.instance.HidePanel(ResurrectUI.Name, isDestroy: false);
            }

            Assert.Equal([false, true, true], stressing);
            Assert.Equal(3, Preferences.GetInt("PlayGameCount_reg"));
        });
}
