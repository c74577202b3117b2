/*
 * Plays the revive offer that opens when a run ends in death, and checks what each way out of it
 * costs and how often the game is asked to revive. Death builds a RunDesk, prepares the save, the
 * role and the inventory, and only then shows the panel. A test then taps or presses keys, which
 * also steps the world, and compares the desk's counters, the item counts and the panel that Offer
 * looks up. A second death is played by calling ResurrectionUI.Show again on the same desk. Items,
 * saves and the current role are reached through static members, so each test body runs inside
 * Isolated.Run.
 */
using LaneRunner.Common;
using LaneRunner.Content.Panels.Run;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;
using LaneRunner.LocalPlatform;
using static LaneRunner.Playthrough.Run.RunDesk;

namespace LaneRunner.Playthrough.Run;

public sealed class ResurrectionOfferTests
{
    private const int Diamond = (int)ItemID.Diamond;
    private const int Coin = (int)ItemID.Coin;
    private const int Vip = (int)ItemID.VIP;
    /// <summary>
    /// Used for both the expected label and the expected balance, so one paid revive out of 50
    /// diamonds must leave 30.
    /// </summary>
    private const int RevivePrice = 20;
    private const int LentRole = 101;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Giving_up_by_the_cross_or_escape_ends_the_run_as_a_failure_that_grants_nothing(
        bool byEscape
    ) =>
        Isolated.Run(() =>
        {
            using var desk = Death(diamonds: 50, runCoins: 120);

            if (byEscape)
                desk.Press(Key.Escape);
            else
                desk.Tap("Close");

            Assert.Equal(0, desk.Resurrections);
            Assert.False(IsShown(UIPanelNames.ResurrectionUI));
            Assert.False(GameRunTargetUI.success);
            Assert.Equal(0, GameRunTargetUI.resultNum);
            // The 120 coins of the run were put into Coin_Collection and the inventory was set to
            // 0, so a coin count of 0 shows that giving up paid none of them out.
            Assert.Equal((50, 0), (Count(Diamond), Count(Coin)));
        });

    [Fact]
    public void Paying_revives_once_and_takes_the_price_and_a_later_death_asks_it_again() =>
        Isolated.Run(() =>
        {
            using var desk = Death(diamonds: 50, runCoins: 0);
            Assert.Equal(
                "x" + NumberText.Of(RevivePrice),
                Offer.ResurrectionPrice.payInCurrency.ItemText!.Text
            );

            desk.Tap("Revive");
            Assert.Equal((1, 50 - RevivePrice), (desk.Resurrections, Count(Diamond)));
            Assert.False(IsShown(UIPanelNames.ResurrectionUI));

            // Stands for the next death of the same run. The balance goes from 50 to 30 with the
            // first revive and to 10 with this one.
            ResurrectionUI.Show();
            desk.World.Step(2);
            desk.Tap("Revive");

            Assert.Equal((2, 50 - 2 * RevivePrice), (desk.Resurrections, Count(Diamond)));
        });

    [Fact]
    public void The_vip_allowance_revives_free_up_to_its_level_and_then_the_price_applies() =>
        Isolated.Run(() =>
        {
            using var desk = Death(diamonds: 50, runCoins: 0, vipLevel: 1);
            // Label and colour are read before the tap, because the revive closes the offer and
            // the next opening shows other values.
            string freeLabel = Offer.ResurrectionPrice.payInMoneyText!.Text;
            ButtonPurpose freeLook = Offer.ResurrectionPrice.look!.Purpose;
            desk.Tap("Revive");
            // Kept now, since the second revive lowers the count: 50 after the free one, 30 after
            // the paid one.
            int freeDiamonds = Count(Diamond);

            ResurrectionUI.Show();
            desk.World.Step(2);
            string paidLabel = Offer.ResurrectionPrice.payInCurrency.ItemText!.Text;
            ButtonPurpose paidLook = Offer.ResurrectionPrice.look!.Purpose;
            desk.Tap("Revive");

            Assert.Equal(("Free", "x" + NumberText.Of(RevivePrice)), (freeLabel, paidLabel));
            // Green goes ahead, amber buys.
            Assert.Equal((ButtonPurpose.GoesAhead, ButtonPurpose.Buys), (freeLook, paidLook));
            Assert.Equal((50, 50 - RevivePrice), (freeDiamonds, Count(Diamond)));
            Assert.Equal(2, desk.Resurrections);
            // One free and one paid revive leave the saved number at 1, not 2.
            Assert.Equal(1, PlayerUtils.GetInt("ResurrectionNum", 0));
        });

    [Theory]
    [InlineData(DialogChoice.Accept, 1)]
    [InlineData(DialogChoice.Decline, 0)]
    public void Short_of_the_price_a_top_up_revives_and_a_refused_one_leaves_the_offer_open(
        DialogChoice choice,
        int resurrections
    ) =>
        Isolated.Run(() =>
        {
            using var desk = Death(diamonds: 5, runCoins: 0);
            // The answer has to be in place before the tap, which starts the purchase that asks
            // for it. With 5 diamonds the player is 15 short of the price.
            desk.Till.Platform.Preset = choice;

            desk.Tap("Revive");
            desk.Till.Settle();

            Assert.Equal(resurrections, desk.Resurrections);
            Assert.Equal(resurrections == 0, IsShown(UIPanelNames.ResurrectionUI));
            // The balance is checked only after a refusal, where it must be untouched. After a
            // top-up it would depend on the size of the pack, which this test does not fix.
            if (resurrections == 0)
                Assert.Equal(5, Count(Diamond));
        });

    [Fact]
    public void A_first_death_of_an_untrained_role_guides_a_free_level_up_then_a_free_revive_and_never_again() =>
        Isolated.Run(() =>
        {
            using var desk = Death(diamonds: 50, runCoins: 0, isGuideDone: false);
            // Held in a local so that the same guide can still be checked once the revive has
            // closed the panel.
            GuidManager guide = Offer.guid;
            int level = RoleLevel;
            (bool, bool, string) shown = (
                guide.isGuiding(),
                guide.BackgroundMask!.IsActive,
                Offer.ResurrectionPrice.payInMoneyText!.Text
            );

            desk.Tap("GuideUpgrade");
            // The guide now points at the revive, whose label still says what pressing it costs.
            (bool, string, bool) pointed = (
                guide.isGuiding() && guide.BackgroundMask.IsActive,
                Offer.ResurrectionPrice.payInMoneyText.Text,
                Pointers.CanReach(Offer.CloseButton.Owner)
            );
            // The offer's cross is out of reach while the guide points here, so the revive is the
            // way on.
            desk.Tap("Revive");

            Assert.Equal((true, true, "Free"), shown);
            Assert.Equal((true, "Free", false), pointed);
            // The balance is still 50, so neither the guided level up nor the guided revive took
            // diamonds.
            Assert.Equal((level + 1, 50, 1), (RoleLevel, Count(Diamond), desk.Resurrections));
            Assert.False(guide.isGuiding() || guide.spFinger!.IsActive);
            Assert.Equal(1, PlayerUtils.GetInt(GuideFlag, 0));
        });

    [Fact]
    public void A_guide_left_by_escape_after_its_level_up_does_not_return_over_an_offer_with_nothing_to_press() =>
        Isolated.Run(() =>
        {
            using var desk = Death(diamonds: 50, runCoins: 0, isGuideDone: false);
            desk.Tap("GuideUpgrade");
            desk.Press(Key.Escape);
            // Another untrained role dies: the guide's flag is unsaved, but its level up was taken.
            ItemManager.instance.UpgradeItemTo(RoleManager.curRoleID, 1);
            // The role is back at level 1 and the flag is not set, so only the level up already
            // taken can keep the guide away.
            ResurrectionUI.Show();
            desk.World.Step(2);

            Assert.False(Offer.guid.isGuiding());
            // A running guide blocks the cross, so reaching both buttons shows that the player can
            // either leave or pay.
            Assert.True(
                Pointers.CanReach(Offer.CloseButton.Owner)
                    && Pointers.CanReach(Offer.ResurrectionButton.Owner)
            );
            desk.Tap("Revive");
            // The guide's free revive is not handed out here: the full price goes, leaving 30 of
            // 50.
            Assert.Equal((1, 50 - RevivePrice), (desk.Resurrections, Count(Diamond)));
        });

    [Fact]
    public void A_role_on_trial_is_not_guided_and_the_unlock_that_its_upgrade_offers_can_be_turned_down() =>
        Isolated.Run(() =>
        {
            using var desk = Death(diamonds: 50, runCoins: 0, isGuideDone: false, onTrial: true);
            (bool, bool, string) shown = (
                Offer.guid.isGuiding(),
                Offer.UpgradeButton.Owner.IsActive,
                Offer.ResurrectionPrice.payInCurrency.ItemText!.Text
            );

            desk.Tap("Max");
            // Read before Cancel closes the question again.
            bool asked = IsShown(UIPanelNames.DialogUI);
            desk.Tap("Cancel");
            desk.Tap("Revive");

            Assert.Equal((false, false, "x" + NumberText.Of(RevivePrice)), shown);
            Assert.True(asked);
            Assert.Equal((1, 50 - RevivePrice), (desk.Resurrections, Count(Diamond)));
            // The flag stays at 0, so a death on a lent role does not mark the guide as done.
            Assert.Equal(0, PlayerUtils.GetInt(GuideFlag, 0));
        });

    [Fact]
    public void Max_brings_the_owned_role_to_its_full_level_and_the_offer_then_shows_it_and_still_revives() =>
        Isolated.Run(() =>
        {
            // The balance covers the full upgrade and one revive. The upgrade must cost no more
            // than 100, or the player would run short and the sums below would not hold.
            using var desk = Death(diamonds: 100 + RevivePrice, runCoins: 0);
            Assert.True(Offer.OnekeyArea.IsActive);

            RoleAttr role = RoleManager.instance.getRoleAttrsByItemID(RoleManager.curRoleID)!;
            // Looked up before the tap, while the role is still at its starting level.
            int maxPrice = PayConfigManager.getPayConfig(role.getPayConfigIDQuickUpgrade())!.priceInDiamond;
            desk.Tap("Max");
            desk.Till.Settle();

            Assert.Equal(role.maxLevel, RoleLevel);
            Assert.Equal(100 + RevivePrice - maxPrice, Count(Diamond));
            Assert.False(Offer.OnekeyArea.IsActive);
            desk.Tap("Revive");
            // The upgrade left 120 - maxPrice, and the revive takes 20 more.
            Assert.Equal((1, 100 - maxPrice), (desk.Resurrections, Count(Diamond)));
        });

    private const string GuideFlag = "isGuide" + RunResurrection.UpgradeGuideTag;

    /// <summary>
    /// Looked up on each read, so it follows both a change of curRoleID and a level up.
    /// </summary>
    private static int RoleLevel =>
        RoleManager.instance.getRoleAttrsByItemID(RoleManager.curRoleID)!.Iitem.Level;

    private static ResurrectionUI Offer =>
        UIManager.instance.GetPanel(UIPanelNames.ResurrectionUI)!.Require<ResurrectionUI>();

    /// <summary>
    /// A death in a run that collected some coins, with the offer open as the HUD opens it. An untrained role's
    /// first death shows the guide to its level up, unless a save has it done. A role on trial is one the player
    /// has been lent for an hour.
    /// </summary>
    private static RunDesk Death(
        int diamonds,
        int runCoins,
        int vipLevel = 0,
        bool isGuideDone = true,
        bool onTrial = false
    )
    {
        var desk = new RunDesk();
        if (onTrial)
        {
            RoleAttr lent = RoleManager.instance.getRoleAttrsByItemID(LentRole)!;
            // Counted from the test world's clock, not the machine's, so that the trial is still
            // running in the time the test plays in.
            lent.TryLimitTime = desk.World.Clock.Now.LocalDateTime.AddHours(1);
            RoleManager.curRoleID = LentRole;
        }
        if (isGuideDone)
            PlayerUtils.Save(GuideFlag, 1);
        Give(Diamond, diamonds);
        Give(Coin, 0);
        if (vipLevel > 0)
        {
            Give(Vip, 1);
            ItemManager.instance.UpgradeItemTo(Vip, vipLevel);
        }
        GameDataManager.setVal(G_DataType.Coin_Collection, runCoins);
        // Comes after all the preparation above, so that the panel opens on the finished state.
        // The caller owns the returned desk and disposes of it.
        ResurrectionUI.Show();
        desk.World.Step(2);
        return desk;
    }
}
