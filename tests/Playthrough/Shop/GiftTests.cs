/*
 * Drives the big gift panel for two of its kinds, the pets and the set. GiftUI.Show takes a
 * callback, and the tests collect its answers in a list, so a missing or repeated answer is seen.
 * After OnBuy the till is settled before the balances and the money are checked.
 */
using System.Globalization;
using LaneRunner.Common;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.Shop;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Playthrough.Offers;
using static LaneRunner.Playthrough.Purchases.Till;

namespace LaneRunner.Playthrough.Shop;

public sealed class GiftTests
{
    /// <summary>
    /// Pet ids follow one another from here: with a PetCount of 5 they are 31 to 35.
    /// </summary>
    private const int FirstPet = 31;

    [Fact]
    public void The_pet_gift_owns_every_pet_at_its_first_level_once_paid_and_answers_true() =>
        Isolated.Run(() =>
        {
            using var desk = Desk();
            List<bool> answers = [];

            GiftUI.Show((int)GiftType.Pet, answers.Add, false);
            // Read while the panel is open, because the purchase closes it.
            string price = GiftUI.instance!.labPrice.Text;
            GiftUI.instance.OnBuy();
            desk.Till.Settle();

            int pets = PetManager.instance!.PetCount;
            Assert.All(Enumerable.Range(FirstPet, pets), id => Assert.Equal(1, Count(id)));
            Assert.Equal([true], answers);
            Assert.False(OfferDesk.IsShown(GiftUI.PanelPath));
            Assert.Equal(price, "$" + Payments.totalPay.ToString(CultureInfo.InvariantCulture));
        });

    [Fact]
    public void With_the_set_owned_the_set_gift_reads_taken_and_its_button_only_closes() =>
        Isolated.Run(() =>
        {
            using var desk = Desk();
            // These three items make up the set; with one of each owned, the gift has nothing left
            // to give.
            foreach (int id in (int[])[103, 930, 853])
                ItemManager.instance.AddItem(id, 1);
            List<bool> answers = [];

            GiftUI.Show((int)GiftType.SetGift, answers.Add, false);
            Assert.Equal(
                ("已领取", false),
                (GiftUI.instance!.labBtn.Text, GiftUI.instance.objPrice.IsActiveSelf)
            );
            // The same handler as for buying, but here it must answer false and take no money.
            GiftUI.instance.OnBuy();
            desk.Till.Settle();

            Assert.Equal([false], answers);
            Assert.Equal(0, Payments.totalPay);
            Assert.False(OfferDesk.IsShown(GiftUI.PanelPath));
        });

    /// <summary>
    /// The panel has to be registered before GiftUI.Show, so every test starts from here and
    /// disposes the desk itself.
    /// </summary>
    private static OfferDesk Desk()
    {
        var desk = new OfferDesk();
        desk.World.Resources.AddPanel(GiftUI.PanelPath, GiftScreens.BigGift);
        return desk;
    }
}
