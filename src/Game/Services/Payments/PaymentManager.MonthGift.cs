/*
 * Puts the subscription offer in front of an ordinary purchase and carries the player's choice
 * back to that same purchase. IsNeedShowMonthGiftUI decides whether to offer, and ShowMonthGiftUI
 * passes the callbacks to the game. From there the purchase is settled as paid by the
 * subscription, or goes on to its own charge through a confirmation, the charge gift dialog or
 * Bill.
 */
namespace LaneRunner.Game.Services;

// Offers the monthly gift in place of a purchase of about its price.
public sealed partial class PaymentManager
{
    private static int MonthGiftChargeId =>
        MonthGiftManager.GetMonthGiftChargeId(MonthGiftManager.MonthGiftType, MonthGiftManager.PriceInUse);

    private bool IsNeedShowMonthGiftUI(float money)
    {
        string? obstacle = WhyNoMonthGift(money);
        PrintOnTest(obstacle ?? "可以开启包月礼包逻辑");
        return obstacle is null;
    }

    /// <summary>
    /// Null means that the offer may be shown; otherwise the text names the first obstacle for the
    /// log. The price is checked last.
    /// </summary>
    private string? WhyNoMonthGift(float money)
    {
        if (MonthGiftManager.OnMonthGiftUIShowCallback is null)
            return "没有调用包月初始化逻辑 MonthGiftManager.Initialize";
        if (!MonthGiftManager.GetHasMonthGift())
        {
            return MonthGiftManager.MonthGiftType == MonthGiftTypeEnum.无 ? "当前包没有包月礼包"
                : MonthGiftChargeId < 1 ? "没有设置包月礼包计费点ID:MonthGiftManager.SetMonthGiftChargeId"
                : "服务器没有控制开启";
        }
        if (MonthGiftManager.GetIsMonthGiftHasBuy())
            return "包月礼包已经超过购买了";
        if (getChargeItem(MonthGiftChargeId) is null)
            return $"配置表没有配置包月计费点Id:{MonthGiftChargeId}";

        // The server sends "low,high", with either comma. "6,30" lets a price of 12 through; "6"
        // alone sets both bounds and admits only 6. A bound that yields no number counts as 0.
        string[] bounds = ServerData.GetStringParam("monthGiftPriceRange", "").Split(',', '，');
        float low = NumberText.ToFloat(bounds[0]) ?? 0;
        float high = bounds.Length > 1 ? NumberText.ToFloat(bounds[1]) ?? 0 : low;
        return money >= low && money <= high
            ? null
            : FormattableString.Invariant($"价格不在{low} - {high} 之间，不需要展示包月礼包");
    }

    private void ShowMonthGiftUI(Purchase purchase) =>
        MonthGiftManager.CallGameMonthUI(
            new MonthGiftCallbackParam(
                purchase.RequestCode,
                purchase.ChargeId,
                isGiftCharge: purchase.Charge.isGift > 0,
                title: purchase.Charge.desc,
                MonthGiftManager.MonthGiftPriceUse,
                MonthGiftManager.MonthGiftType,
                OnPlayerCallback: subscribes =>
                {
                    if (subscribes)
                        SubscribeInsteadOf(purchase);
                    else
                        ContinueOwnCharge(purchase);
                },
                doNotShowMonthUICallback: () => Bill(purchase)
            )
        );

    /// <summary>The goods of the purchase come with the subscription.</summary>
    private void SubscribeInsteadOf(Purchase purchase)
    {
        // The subscription starts a payment of its own, so this purchase gives up the busy flag
        // first.
        isStartPaying = false;
        MonthGiftManager.OnBuyMonthGiftButtonClick(
            (result, isBuy) =>
            {
                // Settle lowers the busy flag only for the latest purchase, and the subscription's
                // payment may have come in between.
                MakeLatest(purchase);
                // A claimed daily reward also reports success, but with isBuy false. It pays for
                // nothing, so the purchase goes on to its own charge.
                if (result && isBuy)
                    Settle(purchase, PaymentResultCode.PAYMENT_SUCCESS);
                else
                    ContinueOwnCharge(purchase);
            }
        );
    }

    /// <summary>
    /// Ordinary users are asked first, and are billed at once if no one is registered to ask. For
    /// special users a gift charge ends as failed, while another is billed directly only when the
    /// charge gift dialog isn't shown.
    /// </summary>
    private void ContinueOwnCharge(Purchase purchase)
    {
        if (!paymentSdk.IsSpecialUser())
        {
            MonthGiftManager.CallBuyOriChargeConfirm(
                purchase.RequestCode,
                MonthGiftManager.MonthGiftType,
                purchase.Charge,
                getChargeItem(MonthGiftChargeId) ?? new chargeConfig { chargeId = MonthGiftChargeId },
                isAccepted => BillIf(isAccepted, purchase, PaymentResultCode.PAYMENT_FAILED)
            );
        }
        else if (purchase.Charge.isGift > 0)
            Settle(purchase, PaymentResultCode.PAYMENT_FAILED);
        else if (!ShowChargeGiftUI(purchase))
            Bill(purchase);
    }
}
