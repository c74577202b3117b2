/*
 * Plays through the companion page, its choice of cards and the upgrade page as a player would, by
 * calling their click handlers. Each test gives items or sets the slots first, then shows the page
 * and takes it from the static instance that Show fills. Questions are answered by raising the OK
 * or cancel button of UIUniversalView, and purchases are finished by settling the till. The
 * outcome is checked both in the manager's three slots, where -1 stands for an empty one, and in
 * what the page displays.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Maths;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.LocalPlatform;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

public sealed class CompanionPageTests
{
    private const int Pip = 1400;
    private const int Moss = 1401;
    private const int Tuck = 1402;
    private const int Ember = 1405;

    private static CompanionManager Companions => CompanionManager.instance;

    [Fact]
    public void A_seventh_companion_gets_a_second_page_of_its_own() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // The extra companion goes in before the page opens, so that the page is laid out for
            // seven. Six fit on a page, which puts index 7 alone on page 1.
            Companions.m_dicCompanion.Add(1406, new CompanionConfig { index = 7, itemID = 1406 });
            UICompanion.Show(false, null);
            UICompanion page = UICompanion.instance!;
            Assert.All(page.m_listLeftRightButton, arrow => Assert.True(arrow.IsActiveSelf));
            // Kept before the page turns, since the same list of cards serves both pages and the
            // lone card has to stand where the first one stood.
            Vector3 firstPlace = page.m_listCompanionCard[0].Owner.LocalPosition;

            page.OnClickNext();

            UICompanionCard only = page.m_listCompanionCard[0];
            Assert.Equal(
                (1, 7, firstPlace),
                (page.m_index, only.m_companionConfig!.index, only.Owner.LocalPosition)
            );
            Assert.All(page.m_listCompanionCard.Skip(1), card => Assert.False(card.Owner.IsActiveSelf));
            // Page 1 is the last, so another step forward comes round to page 0.
            page.OnClickNext();
            Assert.Equal(0, page.m_index);
        });

    [Fact]
    public void Sending_a_companion_to_rest_packs_the_slots_that_remain() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Moss, 1);
            Give(Tuck, 1);
            Companions.setCurrentItemIDs([Moss, Tuck, -1]);
            UICompanion.Show(false, null);
            UICompanion page = UICompanion.instance!;

            // The slot is filled, so the click asks whether to send Moss to rest, and OK empties
            // it. Tuck then moves from the second slot to the first: [Moss, Tuck, -1] becomes
            // [Tuck, -1, -1].
            page.OnClickCompanion0();
            UIUniversalView.instance.m_buttonOK.Clicked.Raise();
            rig.World.Step();

            Assert.Equal([Tuck, -1, -1], CompanionManager.getCurrentItemIDs());
            Assert.Equal(Tuck, page.m_listCompanionButton[0].m_item!.itemId);
            Assert.Null(page.m_listCompanionButton[1].m_item);
            Assert.False(rig.IsShown(UIUniversalView.c_name));
        });

    [Fact]
    public void An_empty_slot_takes_an_owned_companion_from_the_choice() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Pip, 1);
            Give(Moss, 1);
            Companions.setCurrentItemIDs([Moss, -1, -1]);
            UICompanion.Show(false, null);
            UICompanion page = UICompanion.instance!;

            // The third slot is clicked, yet Pip lands in the second: a chosen companion fills the
            // first empty slot, so that no gap opens between the occupied ones.
            page.OnClickCompanion2();
            Assert.True(page.m_objectChoosing.IsActiveSelf);
            UICompanionCard pip = page.m_listCompanionCard.Single(card =>
                card.m_companionConfig!.itemID == Pip
            );
            // The card of an owned companion hides this button while a choice is being made.
            Assert.False(pip.m_button.Owner.IsActiveSelf);
            pip.OnClickChoose();

            Assert.Equal([Moss, Pip, -1], CompanionManager.getCurrentItemIDs());
            Assert.False(page.m_objectChoosing.IsActiveSelf);
            // The total strength is the plain sum of the companions in the slots, here Moss and
            // Pip.
            Assert.Equal(
                Companions.getCompanionByItemID(Moss)!.getFightingCurrent()
                    + Companions.getCompanionByItemID(Pip)!.getFightingCurrent(),
                Companions.getCurrentFighting()
            );
        });

    /// <summary>
    /// The payment argument is the rig's answer to the request for money. On Accept, Ember is owned
    /// once, takes the first slot and closes the choice; on Decline, the slots, the count and the
    /// open choice stay as they were.
    /// </summary>
    [Theory]
    [InlineData(DialogChoice.Accept, true)]
    [InlineData(DialogChoice.Decline, false)]
    public void A_companion_not_owned_takes_the_slot_only_once_it_is_paid_for(
        DialogChoice payment,
        bool isBought
    ) =>
        Isolated.Run(() =>
        {
            // Without diamonds the purchase first asks for money.
            using var rig = new ScreenRig(payment);
            UICompanion.Show(false, null);
            UICompanion page = UICompanion.instance!;
            page.OnClickCompanion0();

            page.m_listCompanionCard.Single(card => card.m_companionConfig!.itemID == Ember).OnClickChoose();
            // OK only agrees to the purchase. The till must settle before the slots and the count
            // are read, as the payment is decided there.
            UIUniversalView.instance.m_buttonOK.Clicked.Raise();
            rig.Game.Till.Settle();

            Assert.Equal(isBought ? [Ember, -1, -1] : [-1, -1, -1], CompanionManager.getCurrentItemIDs());
            Assert.Equal(isBought ? 1 : 0, Count(Ember));
            Assert.Equal(!isBought, page.m_objectChoosing.IsActiveSelf);
        });

    [Fact]
    public void Declining_the_purchase_keeps_the_slots_and_the_choice() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UICompanion.Show(false, null);
            UICompanion page = UICompanion.instance!;
            page.OnClickCompanion0();

            page.m_listCompanionCard[0].OnClickChoose();
            // Cancel ends the matter at the question itself, before any payment is asked for,
            // unlike a declined payment.
            UIUniversalView.instance.m_buttonCancel.Clicked.Raise();
            rig.World.Step();

            Assert.Equal([-1, -1, -1], CompanionManager.getCurrentItemIDs());
            Assert.True(page.m_objectChoosing.IsActiveSelf);
            Assert.False(rig.IsShown(UIUniversalView.c_name));
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Start_closes_the_page_before_the_run_starts_even_with_the_choice_open(bool isChoosing) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            int starts = 0;
            // Starts as true and is overwritten inside the callback, so it records whether the
            // page was shown at the very moment of the start. Looking after the click alone could
            // not tell closing first from closing afterwards.
            bool isShownAtStart = true;
            UICompanion.Show(true, () =>
            {
                starts++;
                isShownAtStart = rig.IsShown(UICompanion.c_name);
            });
            UICompanion page = UICompanion.instance!;
            Assert.True(page.m_listGame[0].IsActiveSelf);
            if (isChoosing)
                page.OnClickCompanion0();
            Assert.Equal(isChoosing, page.m_objectChoosing.IsActiveSelf);

            page.OnClickStartGame();

            // A page left open would stand over the run that the start loads, into the run and beyond.
            Assert.Equal((1, false), (starts, isShownAtStart));
            Assert.False(page.m_objectChoosing.IsActiveSelf);
            Assert.False(rig.IsShown(UICompanion.c_name));
        });

    /// <summary>
    /// Indices run from 1 to 6 and wrap at both ends: next from 6 gives 1, previous from 1 gives 6,
    /// and 3 simply moves on to 4.
    /// </summary>
    [Theory]
    [InlineData(6, true, 1)]
    [InlineData(1, false, 6)]
    [InlineData(3, true, 4)]
    public void The_upgrade_page_steps_round_the_catalogue(int from, bool toNext, int expected) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            UICompanionUpgrade.Show(from);
            UICompanionUpgrade page = UICompanionUpgrade.instance!;

            if (toNext)
                page.OnClickNext();
            else
                page.OnClickPrevious();

            Assert.Equal(expected, page.m_index);
            Assert.Equal(Companions.getCompanionByIndex(expected)!.Iitem.name, page.m_labelName.Text);
        });

    /// <summary>
    /// Level 0 means not owned, so nothing is given. Levels 0 and 5 share the layout without a next
    /// level, and the caption tells them apart; level 2 still has a level to rise to and shows the
    /// rising layout.
    /// </summary>
    [Theory]
    [InlineData(0, false, true, "Recruit")]
    [InlineData(2, true, false, "Upgrade")]
    [InlineData(5, false, true, "Top level")]
    public void The_upgrade_page_shows_the_next_level_only_while_one_remains(
        int level,
        bool isRising,
        bool isTop,
        string caption
    ) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            if (level > 0)
            {
                Give(Tuck, 1);
                ItemManager.instance.UpgradeItemTo(Tuck, level);
            }
            UICompanionUpgrade.Show(Companions.getCompanionByItemID(Tuck)!.index);
            UICompanionUpgrade page = UICompanionUpgrade.instance!;

            Assert.Equal(isRising, page.m_listUpgrade[0].IsActiveSelf);
            Assert.Equal(isTop, page.m_listUpgradeMax[0].IsActiveSelf);
            Assert.Equal(isRising, page.m_bloodNext.Owner.IsActive);
            Assert.Equal(caption, page.m_buttonUpgrade.m_labelButton!.Text);
        });

    [Fact]
    public void Upgrading_on_the_upgrade_page_raises_one_level_and_refreshes() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Pip, 1);
            Give(Coin, 50000);
            UICompanionUpgrade.Show(1);
            UICompanionUpgrade page = UICompanionUpgrade.instance!;

            page.OnClickUpgrade();
            rig.Game.Till.Settle();

            // Pip rises from level 1 to 2. The strength of level 2 is read with
            // getFightingByLevel(1), because that method counts levels from zero.
            Assert.Equal(2, Level(Pip));
            Assert.Equal(
                NumberText.Of(Companions.getCompanionByItemID(Pip)!.getFightingByLevel(1)),
                page.m_labelFightingCurrecent.Text
            );
        });
}
