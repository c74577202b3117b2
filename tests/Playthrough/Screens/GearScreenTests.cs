/*
 * Exercises the upgrade-all dialog and the equipment pages by calling the screens' own handlers
 * and reading back labels, visibility, item counts and levels. Every test body runs through
 * Isolated.Run on a rig from RigWithEquipment, sets up items and config, then opens its screen
 * through OpenUpgradeAll or OpenEquipment, which step the world before handing back the static
 * instance. Items, levels and worn gear live in static managers shared by test and screen, so
 * whatever a screen must see on opening is set before it opens. A purchase is followed by
 * Till.Settle before the counts are read.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Playthrough.Catalogues.Collection;
using static LaneRunner.Playthrough.Screens.GearStage;

namespace LaneRunner.Playthrough.Screens;

public sealed class GearScreenTests
{
    private const int Fox = 100;
    private const int FirstRider = 930;
    private const int FirstPiece = 850;

    [Fact]
    public void With_everything_at_its_top_the_cells_keep_the_equipped_role_and_the_first_mount() =>
        Isolated.Run(() =>
        {
            using var rig = RigWithEquipment();
            // Role ids run on from Fox without gaps, so the loop ends just before Fox plus the
            // role count; the mounts below follow the same pattern from FirstRider.
            for (int role = Fox; role < Fox + Roles.getRoleCount(); role++)
                Top(role, Roles.getRoleAttrsByItemID(role)!.maxLevel);
            for (int rider = FirstRider; rider < FirstRider + rig.Game.Riders.getRiderCount(); rider++)
                Top(rider, rig.Game.Riders.getRider(rider)!.maxLevel);
            // With no mount worn, FirstRider can reach the dialog only as its fallback, while the
            // role is expected to stay the equipped one.
            rig.Game.Riders.curRiderId = -1;

            UpgradeAllUI screen = OpenUpgradeAll(rig);

            Assert.Equal((RoleManager.curRoleID, FirstRider), (screen.curRoleId, screen.curRiderId));
            // The cells stand in the order hero, equipment, mount, which is why the middle flag
            // below is the true one.
            Assert.Equal("Full Level", screen.items[0].labBtn!.Text);
            // The hero and the mount are at their tops, the piece of equipment is not.
            Assert.Equal(
                [false, true, false],
                new[] { screen.items[0], screen.items[1], screen.items[2] }.Select(cell =>
                    cell.labBtn!.Owner.GetInParents<Button>()!.IsInteractable
                )
            );
        });

    [Fact]
    public void The_equipment_cell_buys_nothing_once_the_piece_reaches_level_five() =>
        Isolated.Run(() =>
        {
            using var rig = RigWithEquipment();
            EquipmentConfig piece = EquipmentManage.instance.getEquipmentByItemID(FirstPiece)!;
            // The piece's own top is lifted to 7 so that level 5 is still below it. A refusal at 5
            // then comes from the cell's own limit and not from the configured maximum.
            piece.maxLevel = 7;
            Top(FirstPiece, 5);
            // Money is at hand so that a purchase would show as a drop in one of the two counts.
            Give(Coin, 100_000);
            Give(Diamond, 1_000);
            UpgradeAllUI screen = OpenUpgradeAll(rig);
            screen.curEquipmentID = FirstPiece;

            screen.OnUpgradePet();
            // Settling first gives a purchase the chance to go through, so unchanged numbers mean
            // that none was made.
            rig.Game.Till.Settle();

            Assert.Equal((5, 100_000, 1_000), (Level(FirstPiece), Count(Coin), Count(Diamond)));
        });

    [Fact]
    public void The_swimsuit_that_names_no_item_is_hidden_and_sells_nothing() =>
        Isolated.Run(() =>
        {
            using var rig = RigWithEquipment();
            UpgradeAllUI screen = OpenUpgradeAll(rig);
            // The swimsuit's missing item reads as id 0, so the count under 0 is kept as a
            // baseline; only a change in it would matter.
            int voucher = Count(0);
            // Must be set before the click, because the last assert looks for the refusal message
            // in the log.
            Log.SetPrintLogTypes(PrintLogLevel.Warining);

            screen.onClickBuySwimsuit();
            rig.Game.Till.Settle();

            Assert.False(screen.m_objectSwimSuit.IsActiveSelf);
            Assert.Equal((voucher, 0), (Count(0), rig.Game.Till.Answers.Count));
            // The payment manager refuses an item it has no charge for; it must not even be asked.
            Assert.False(rig.Logged("The charge tables don't sell this."));
        });

    [Fact]
    public void The_power_up_dialog_closes_up_under_its_cards_unless_a_swimsuit_is_offered() =>
        Isolated.Run(() =>
        {
            using var rig = RigWithEquipment();
            UpgradeAllUI screen = OpenUpgradeAll(rig);
            CanvasRect swimsuit = screen.m_objectSwimSuit.Get<CanvasRect>()!;
            CanvasRect dialog = swimsuit.Owner.Parent!.Get<CanvasRect>()!;
            // The cards' rect is the parent of the last cell's content. Spare adds a rect's local
            // position to its own lower edge, so it holds only for direct children of the dialog.
            // With a rect at -100 whose area starts at -50, in a dialog starting at -180, it gives
            // -150 + 180 = 30.
            CanvasRect cards = screen.items[^1].rlContent!.Parent!.Get<CanvasRect>()!;
            // The room from the dialog's foot to the lowest thing on it, in the dialog's own terms.
            float Spare(CanvasRect lowest) =>
                lowest.Owner.LocalPosition.Y + lowest.Area.Min.Y - dialog.Area.Min.Y;

            float withoutSwimsuit = Spare(cards);
            // Read before the swimsuit is switched on, since the dialog's size is expected to
            // change with it.
            float shortHeight = dialog.Size.Y;
            // Switched on by hand, as the screen itself hides a swimsuit that names no item; the
            // step lets the layout follow before anything is measured.
            swimsuit.Owner.SetActive(true);
            rig.World.Step();

            Assert.Equal(30, withoutSwimsuit, 0.5f);
            Assert.Equal(30, Spare(swimsuit), 0.5f);
            // Y grows upwards here, so the swimsuit's upper edge below the cards' lower edge means
            // that the two do not overlap.
            Assert.True(
                swimsuit.Owner.LocalPosition.Y + swimsuit.Area.Max.Y
                    < cards.Owner.LocalPosition.Y + cards.Area.Min.Y
            );
            // The dialog grows by the swimsuit and a gap of 16 while the room at its foot stays
            // 30: a swimsuit 100 high would make it 116 taller.
            Assert.Equal(shortHeight + swimsuit.Size.Y + 16, dialog.Size.Y, 0.5f);
        });

    [Fact]
    public void Only_a_change_to_a_candidate_redraws_the_cells() =>
        Isolated.Run(() =>
        {
            using var rig = RigWithEquipment();
            UpgradeAllUI screen = OpenUpgradeAll(rig);
            Label level = screen.items[0].labLevel!;
            // A marker that a redraw would overwrite, which makes a redraw visible without knowing
            // the level's text.
            level.Text = "stale";

            // The set package is not among the dialog's candidates, so this event must leave the
            // marker alone. Both events are checked without a step, so the redraw has to happen
            // during the dispatch.
            GameEventDispatcher.dispatcherEvent(null, new ItemUpgradeEvent((ItemID)SetPackage));
            string afterOther = level.Text;
            GameEventDispatcher.dispatcherEvent(null, new ItemUpgradeEvent((ItemID)screen.curRoleId));

            Assert.Equal("stale", afterOther);
            Assert.NotEqual("stale", level.Text);
        });

    /// <summary>
    /// Pieces sit at indices 1 to rows. While the set is incomplete the package page takes index 0
    /// and adds one dot, so there are rows + 1 dots; once the set is owned, index 0 is skipped and
    /// rows dots remain. Back from the first page lands on rows in both cases.
    /// </summary>
    [Theory]
    [InlineData(true, 1, -1, 0)]
    [InlineData(false, 0, -1, 1)]
    [InlineData(false, 0, 1, 1)]
    public void Equipment_pages_wrap_round_through_the_package_page_while_the_set_is_incomplete(
        bool setComplete,
        int from,
        int step,
        int expectedFromEnd
    ) =>
        Isolated.Run(() =>
        {
            using var rig = RigWithEquipment();
            if (setComplete)
                GiveAll(PackageMembers);
            EquipmentUI screen = OpenEquipment(rig);
            int rows = screen.getCount();
            int last = rows;
            // The from value counts only for a backward step. A forward step starts at the last
            // page, whose index is known only once the screen has counted its rows.
            screen.m_index = step < 0 ? from : last;

            if (step < 0)
                screen.PreviousPage();
            else
                screen.NextPage();
            rig.World.Step(2);

            int expected = step < 0 ? last : (setComplete ? 1 : 0);
            Assert.Equal(expected, screen.m_index);
            Assert.Equal(rows + expectedFromEnd, screen.m_listBottomButton.Count);
            // The package's dot comes last in the list although its page has index 0.
            if (!setComplete)
                Assert.Equal(SetPackage, screen.m_listBottomButton[^1].m_item!.itemId);
        });

    [Fact]
    public void Unlocking_a_piece_wears_it_and_hides_the_wear_button() =>
        Isolated.Run(() =>
        {
            using var rig = RigWithEquipment();
            Give(Coin, 1_000_000);
            Give(Diamond, 10_000);
            EquipmentUI screen = OpenEquipment(rig);
            // Read before the unlock, because the button is hidden for two different reasons:
            // first the piece is not owned, afterwards it is already worn.
            bool wearShownUnowned = screen.m_objectCarry.IsActiveSelf;

            screen.OnClickUnlock();
            rig.Game.Till.Settle();

            Assert.False(wearShownUnowned);
            Assert.Equal(FirstPiece, EquipmentManage.instance.getCurEquipmentItemID());
            Assert.False(screen.m_objectCarry.IsActiveSelf);
            Assert.True(screen.m_listObjectUpgrade[0].IsActiveSelf);
        });

    [Fact]
    public void A_bonus_row_without_its_two_lines_shows_empty_texts() =>
        Isolated.Run(() =>
        {
            using var rig = RigWithEquipment();
            Give(FirstPiece, 1);
            // The replaced text has to be in place before the screen opens and fills its rows. The
            // piece is owned, so the page shown is that of an owned piece.
            EquipmentManage.instance.getEquipmentByItemID(FirstPiece)!.propertyInfo = "1,1,1,1,1,999999";
            EquipmentUI screen = OpenEquipment(rig);

            Assert.Equal(
                ["", "", "", ""],
                screen
                    .m_listLabelUpgradeName.Concat(screen.m_listLabelUpgradeInformation.Take(2))
                    .Select(label => label.Text)
            );
        });

    [Fact]
    public void Five_pages_centre_their_dots() =>
        Isolated.Run(() =>
        {
            using var rig = RigWithEquipment();
            EquipmentUI screen = OpenEquipment(rig);
            // Five dots 30 apart centre on zero when dot i stands at (i - 2) * 30, so the first is
            // at -60 and the third at 0. Refreshing without animation puts them there at once.
            screen.m_nodeInterval = 30;
            screen.Refresh(isAnimation: false);

            Assert.Equal(5, screen.m_listBottomButton.Count);
            Assert.Equal(
                [-60f, -30f, 0f, 30f, 60f],
                screen.m_listNode.Take(5).Select(dot => dot.Owner.LocalPosition.X)
            );
        });

    /// <summary>
    /// Gives the item only when it is missing, so an owned one keeps its count, and then sets the
    /// level through the item manager instead of buying it.
    /// </summary>
    private static void Top(int itemId, int level)
    {
        if (Count(itemId) < 1)
            Give(itemId, 1);
        ItemManager.instance.UpgradeItemTo(itemId, level);
    }

    private static UpgradeAllUI OpenUpgradeAll(ScreenRig rig)
    {
        UpgradeAllUI.Show(0);
        rig.World.Step();
        return UpgradeAllUI.instance!;
    }

    /// <summary>
    /// The equipment screen gets two steps before it is handed over, where the upgrade dialog gets
    /// one; tests read its widgets straight afterwards.
    /// </summary>
    private static EquipmentUI OpenEquipment(ScreenRig rig)
    {
        EquipmentUI.Show();
        rig.World.Step(2);
        return EquipmentUI.instance!;
    }
}
