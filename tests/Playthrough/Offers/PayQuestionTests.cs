/*
 * Covers the questions asked before a payment and the price shown on a buy button. OnCost reports
 * the player's answer through a callback, Split is a plain text function that needs no world, and
 * the price test places a PayCostTip on a real PushShowUI to see that the screen survives an
 * unknown id.
 */
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playthrough.Purchases;

namespace LaneRunner.Playthrough.Offers;

public sealed class PayQuestionTests
{
    [Fact]
    public void A_currency_question_without_words_is_answered_no_so_the_purchase_does_not_hang() =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            List<bool> answers = [];

            // The desk would accept any question shown, so the false can only come from the empty
            // text being refused without asking. The second call has words and gets the accepting
            // answer.
            new CostCurrencyListener().OnCost(-1, 1, 600, "", answers.Add);
            new CostCurrencyListener().OnCost(PayCodes.PAY_SHOP, 1, 600, "Diamond不足", answers.Add);

            Assert.Equal([false, true], answers);
        });

    /// <summary>
    /// The break goes right after 花费, and the caption runs from there through 购买, giving "6元购买".
    /// With nothing after the break, or no 花费 at all, the caption falls back to "购买"; a 元 ahead of
    /// the break does not count.
    /// </summary>
    [Theory]
    [InlineData(
        "Diamond不足，是否花费6元购买600Diamond",
        "Diamond不足，是否花费\n6元购买600Diamond",
        "6元购买"
    )]
    [InlineData("元不足，是否花费", "元不足，是否花费\n", "购买")]
    [InlineData("Not enough diamonds", "Not enough diamonds", "购买")]
    public void The_question_breaks_after_the_spending_and_takes_the_amount_as_its_caption(
        string message,
        string text,
        string caption
    ) => Assert.Equal((text, caption), CostCurrencyListener.Split(message));

    /// <summary>
    /// Both ids hide the price, but only 987654 is logged: -1 passes silently.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(987_654, true)]
    public void A_pay_id_without_a_price_hides_the_price_and_leaves_its_screen_working(
        int payId,
        bool logs
    ) =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            PushShowUI.Show(3, _ => { });
            PayCostTip tip = PushShowUI.instance!.BuyButton.Owner.Require<PayCostTip>();

            tip.setPayCost(payId, isGift: false);
            desk.World.Step();

            Assert.False(tip.payInCurrency.Owner.IsActive || tip.payInCurrency.ItemImage.Owner.IsActive);
            Assert.False(tip.payInMoneyText!.Owner.IsActive);
            Assert.Equal(logs, desk.Logged("987654"));
            Assert.True(OfferDesk.IsShown(UIPanelNames.PushShowUI));
        });
}
