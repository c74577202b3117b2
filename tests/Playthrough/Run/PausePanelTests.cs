/*
 * Covers GamePauseUI: the coins it shows at each pause, leaving for the menu, and its one-press
 * upgrade to the full level, for an owned role and for one on trial. Pause stops the run first and
 * then opens the panel, as the HUD would, and Panel fetches the component for reading. The desk
 * records what reaches the run, such as the life resets, and its till must be settled before a
 * purchase is checked.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Scene;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using static LaneRunner.Playthrough.Run.RunDesk;

namespace LaneRunner.Playthrough.Run;

public sealed class PausePanelTests
{
    private const int Coin = (int)ItemID.Coin;
    private const int Diamond = (int)ItemID.Diamond;
    private const int Role = (int)ItemID.Role1;

    /// <summary>A role that the player does not own.</summary>
    private const int LentRole = 101;

    [Fact]
    public void Each_pause_shows_the_run_as_it_stands_and_resume_or_escape_goes_on() =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            GameDataManager.setVal(G_DataType.Coin_Collection, 10);
            Pause(desk);
            // Kept as text at once, because the second pause shows 30 in the same label.
            string first = Panel.CollectCoinCountText.Text;
            desk.Tap("Resume");
            bool pausedAfterResume = desk.IsPaused;

            GameDataManager.setVal(G_DataType.Coin_Collection, 30);
            Pause(desk);
            string second = Panel.CollectCoinCountText.Text;
            desk.Press(Key.Escape);

            Assert.Equal(("10", "30"), (first, second));
            Assert.False(pausedAfterResume);
            Assert.False(desk.IsPaused);
            Assert.False(IsShown(UIPanelNames.GamePauseUI));
        });

    [Fact]
    public void Leaving_banks_the_coins_and_finds_once_and_loads_the_role_screen_world() =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            Give(Coin, 0);
            GameDataManager.setVal(G_DataType.Coin_Collection, 100);
            // Two finds are stored under index 11, and leaving books them as two of item 2201.
            GameDataManager.setVal(G_DataType.Tmp_Data4, 11, 2);
            Pause(desk);
            // The reference is taken while the run's world still stands, so that its end can be
            // seen after leaving.
            SceneObject runWorld = Scenes.Find("Road")!;

            desk.Tap("Menu");
            desk.World.Step(10);

            Assert.Equal(100, Count(Coin));
            Assert.Equal(2, Count(2201));
            Assert.False(IsShown(UIPanelNames.GamePauseUI));
            // The variable is not assigned again; the comparison turns true because the object it
            // refers to has been destroyed.
            Assert.True(runWorld == null, "the run's world is left");
        });

    [Fact]
    public void A_one_key_upgrade_gives_the_run_the_full_level_life_and_hides_the_offer() =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            Give(Diamond, 100);
            Pause(desk);
            Assert.True(Panel.OnekeyArea.IsActive);

            desk.Tap("Max");

            RoleAttr role = RoleManager.instance.getRoleAttrsByItemID(Role)!;
            Assert.Equal(role.maxLevel, ItemManager.instance.GetItem(Role).Level);
            // Comparing the whole list also proves that the run's life was reset just once, to the
            // full level's value.
            Assert.Equal([role.getFullLevelBlood()], desk.LifeResets);
            Assert.False(Panel.OnekeyArea.IsActive);
            // With the offer gone, the exit button moves to its other position.
            Assert.Equal(Panel.m_ExitButtonPos1, Panel.ExitButton.Owner.LocalPosition);
        });

    [Fact]
    public void A_role_on_trial_is_unlocked_at_its_discount_and_then_fully_upgraded_by_one_press_of_max() =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            RoleAttr lent = RoleManager.instance.getRoleAttrsByItemID(LentRole)!;
            // The trial ends one hour after the desk's own clock, so it is still running when Max
            // is pressed.
            lent.TryLimitTime = desk.World.Clock.Now.LocalDateTime.AddHours(1);
            RoleManager.curRoleID = LentRole;
            // The unlock is priced in coins and the upgrade in diamonds; enough of each, so that none is bought.
            Give(Coin, 3000);
            Give(Diamond, 100);
            // Both prices are read before the press, while the role is still locked and not
            // upgraded.
            int discountPrice = PayConfigManager.getPayConfig(lent.UnlockPayItemId_withDiscount)!.priceInCoin;
            int maxPrice = PayConfigManager.getPayConfig(lent.getPayConfigIDQuickUpgrade())!.priceInDiamond;
            Pause(desk);

            desk.Tap("Max");
            // Max on a role not yet owned opens a question first, so this is read before Confirm
            // closes the dialog.
            bool asked = IsShown(UIPanelNames.DialogUI);
            desk.Tap("Confirm");
            // Settling completes the purchase; the upgrade follows from it without a second press
            // of Max.
            desk.Till.Settle();

            Assert.True(asked, "the discount unlock is asked first");
            Assert.True(lent.isGet());
            Assert.Equal(lent.maxLevel, ItemManager.instance.GetItem(LentRole).Level);
            Assert.Equal([lent.getFullLevelBlood()], desk.LifeResets);
            Assert.False(Panel.OnekeyArea.IsActive);
            Assert.True(
                discountPrice < PayConfigManager.getPayConfig(lent.unlockPayConfigId)!.priceInCoin,
                "the trial's unlock is the cheaper"
            );
            // Each currency is charged once: the discounted unlock in coins and the upgrade in
            // diamonds, with nothing else taken from either.
            Assert.Equal(
                (3000 - discountPrice, 100 - maxPrice),
                (ItemManager.instance.GetItem(Coin).Count, ItemManager.instance.GetItem(Diamond).Count)
            );
        });

    private static GamePauseUI Panel =>
        UIManager.instance.GetPanel(UIPanelNames.GamePauseUI)!.Require<GamePauseUI>();

    /// <summary>What the HUD's pause button does.</summary>
    private static void Pause(RunDesk desk)
    {
        // The run must agree to pause before the panel is shown, and the panel goes 500 above the
        // topmost one so that it lies in front.
        Assert.True(WexoUIInterface.instance!.PauseGame(false));
        UIManager.instance.ShowPanel(UIPanelNames.GamePauseUI, UIManager.instance.GetTopPanelZ() + 500);
        desk.World.Step(2);
    }
}
