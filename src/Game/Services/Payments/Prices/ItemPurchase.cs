using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Game.Services;

/// <summary>
/// Pays for an unlock or a level of an item that is bought without a payable record, in the order of the price
/// rules, and then applies it. A money answer replays the very request that asked for it, so two requests in a
/// row can't swap their goods.
/// </summary>
internal sealed class ItemPurchase(
    PayConfigItem price,
    int itemId,
    int toLevel,
    DealReason reason,
    Action apply
)
{
    private const string ShortOfFragments = "碎片不足";

    /// <summary>Tries to pay; once paid, applies the purchase.</summary>
    /// <param name="afterPayment">Money has just been paid for this request.</param>
    public void Pay(bool afterPayment = false)
    {
        switch (price.Spend(afterPayment))
        {
            case PriceStep.Settled:
                apply();
                break;
            case PriceStep.TopUp:
                price.TopUp(PaymentManager.PlainRequest, OnPayResult);
                break;
            case PriceStep.Money:
                Charge();
                break;
            case PriceStep.NoOtherPrice when price.priceInFragment >= 1:
                UIManager.instance.showAlertTip(ShortOfFragments);
                break;
            default:
                apply();
                break;
        }
    }

    private void Charge()
    {
        const int code = PaymentManager.PlainRequest;
        PaymentManager payments = PaymentManager.instance;
        switch (reason)
        {
            case DealReason.QuickUpgrade:
                payments.StartOneUpgrade(code, itemId, OnPayResult);
                break;
            case DealReason.Upgrade:
                payments.StartUpgrade(code, toLevel, itemId, OnPayResult);
                break;
            default:
                payments.StartBuyItem(code, itemId, 1, OnPayResult);
                break;
        }
    }

    private void OnPayResult(bool isPaid, int chargeId, int count)
    {
        if (isPaid)
            Pay(afterPayment: true);
    }
}
