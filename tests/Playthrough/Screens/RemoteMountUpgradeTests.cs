/*
 * Drives the mount's upgrade panel through a menu rig built for a television, moving the focus and
 * pressing Enter instead of calling the panel's handlers. Its one test opens the panel from the
 * mount screen, buys the full level, then checks the charge, the mount, the panel's buttons and
 * where the focus went.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playtest;
using LaneRunner.Playtest.Monkey;
using LaneRunner.Playthrough.Menus;

namespace LaneRunner.Playthrough.Screens;

/// <summary>The mount's upgrade panel on a TV, by the remote's keys alone.</summary>
public sealed class RemoteMountUpgradeTests
{
    private const int Bramble = 930;

    [Fact]
    public void Full_level_bought_by_the_remote_feeds_the_mount_full_once_and_leaves_no_button_that_sells_it_again() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus(isTv: true);
            GameProbe.CloseShownPanels();
            ItemManager items = ItemManager.instance;
            items.AddItem(Bramble, 1);
            items.AddItem((int)ItemID.Diamond, 500);
            RiderUI.Show(Bramble, null);
            menus.World.Wait(0.5f);
            menus.Focus("Upgrade");
            menus.Press(Key.Enter);
            menus.World.Wait(0.5f);
            RiderUpgradeUI upgrade = UIManager
                .instance.GetPanel(UIPanelNames.RiderUpgradeUI)!
                .Require<RiderUpgradeUI>();
            // Counted just before the purchase, so the difference taken afterwards is what this
            // one press cost.
            int diamonds = items.GetItem(ItemID.Diamond).Count;

            menus.Focus("MaxFeed");
            menus.Press(Key.Enter);
            menus.World.Wait(0.5f);
            int spent = diamonds - items.GetItem(ItemID.Diamond).Count;
            IptvManager remote = IptvManager.Instance!;

            Assert.True(spent > 0, "the first press buys the full level");
            Assert.True(RiderManager.instance!.getRider(Bramble)!.isMaxExp);
            Assert.False(upgrade.RiderOnekeyUpgradeButton.Owner.IsActive);
            Assert.DoesNotContain(upgrade.Owner.GetAllInChildren<Label>(), label =>
                label.Owner.IsActive && label.Text == "Feed to the top"
            );
            // The pressed button is hidden by its own purchase, so the remote has to keep the
            // panel and move on to a visible button; a focus left behind would give the next Enter
            // nothing on show to act on.
            Assert.Same(upgrade, remote.CurrentPanel);
            Assert.True(
                remote.FocusedButton is { Owner.IsActive: true },
                "the focus moves to a button on show"
            );
            Assert.DoesNotContain(RemoteReach.Ways().Keys, button => button.Owner.Name == "MaxFeed");
        });
}
