/*
 * Follows a tap on the candy counter through the shared dialog to the final balance. GoToCollect
 * opens the offer, the test accepts or cancels it, and Settle lets the purchase finish. When
 * diamonds are short, accepting buys them first and then the candies.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Playthrough.Purchases.Till;

namespace LaneRunner.Playthrough.Purchases;

public sealed class CandyPurchaseTests
{
    private const int Candy = 2110;

    /// <summary>
    /// The price is 90 diamonds: 120 covers it, 60 is 30 short and leads to a diamond purchase, and
    /// a refusal changes nothing.
    /// </summary>
    [Theory]
    [InlineData(120, true, false, 20)]
    [InlineData(60, true, true, 20)]
    [InlineData(60, false, false, 0)]
    public void A_tap_on_candies_offers_twenty_for_ninety_diamonds_and_buys_the_diamonds_that_are_short(
        int diamonds,
        bool accepts,
        bool buysDiamonds,
        int candies
    ) =>
        Isolated.Run(() =>
        {
            using var till = SharedDialogTests.WithDialog();
            ItemManager.instance.AddItem(ItemID.Diamond, diamonds);
            var card = new SceneObject("Card");
            var label = card.Add(
                new ShowItemCount { ItemImage = new SceneObject("Icon", card).Add<Image>() }
            );
            label.ShowItem(Candy, 0, ShowItemCount.Owned, "", false);
            int bought = 0;
            // Listening starts after the opening diamonds are added, so only bought ones are
            // summed; spending is left out by isConsume.
            GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, (_, change) =>
                bought += change is ItemCountChangeEvent { itemId: ItemID.Diamond, isConsume: false } added
                    ? added.nums
                    : 0
            );

            label.GoToCollect();
            (accepts ? DialogUI.instance!.buttonConfirm2 : DialogUI.instance!.ButtonCancel).Clicked.Raise();
            till.Settle();

            Assert.Equal(candies, Count(Candy));
            Assert.Equal(buysDiamonds, bought > 0);
            // The size of the diamond purchase isn't fixed here, so the expected balance is worked
            // out from what was really added.
            Assert.Equal(diamonds + bought - (accepts ? 90 : 0), Count(1));
            Assert.False(GameHelper.s_isInPay);
        });
}
