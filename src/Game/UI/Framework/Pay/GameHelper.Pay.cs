namespace LaneRunner.Game.UI.Framework;

// The routine behind every buy button. The callback comes only when the price has been paid.
public static partial class GameHelper
{
    private const int None = -1;
    private const float BuyTapPauseSeconds = 0.5f;
    private const string UnknownReasonError = "GameHelper:sendPayLog-----支付失败-----LogSender发送失败";

    /// <summary>Screens raise this to ignore further taps on their buy buttons.</summary>
    public static bool isInPay;

    /// <summary>The request that waits for a money payment.</summary>
    private static PayRequest? pending;

    /// <summary>A money payment is open. Requests are dropped until it has been answered.</summary>
    public static bool s_isInPay => pending is not null;

    /// <summary>Unlocks or upgrades a record at its own price.</summary>
    public static void dealPay(IPayData payData, DealReason reason, PayPosCustom pos, CallBack_Void? callback)
    {
        int level = payData.Iitem.Level;
        (int payID, int toLevel) = reason switch
        {
            DealReason.Unlock => (payData.getPayConfigIDUnlock(), payData.getMinLevel()),
            DealReason.Upgrade => (payData.getPayConfigIDUpgradeByLevel(level), level + 1),
            DealReason.QuickUpgrade => (payData.getPayConfigIDQuickUpgrade(), payData.getMaxLevel()),
            _ => Unknown(),
        };
        dealPay(payID, payData, toLevel, reason, pos, callback);

        static (int, int) Unknown()
        {
            Log.e(UnknownReasonError);
            return (None, None);
        }
    }

    /// <summary>Unlocks or upgrades a record at the given price.</summary>
    public static void dealPay(
        int payID,
        IPayData payData,
        int toLevel,
        DealReason reason,
        PayPosCustom pos,
        CallBack_Void? callback
    )
    {
        sendPayLog(payData, toLevel, reason, pos);
        dealPay(PayConfigManager.getPayConfig(payID), payData, toLevel, reason, callback, force: false);
    }

    /// <summary>Pays for something that has no record, such as a draw or a resurrection.</summary>
    public static void dealPay(
        int payID,
        int itemID,
        int payLog1,
        int payLog2,
        PayReason reason,
        PayPosCustom payPos,
        CallBack_Void? callback
    )
    {
        LogSender.SaveIntentPayInfo((int)reason, itemID, payLog1, payLog2, (int)payPos, "");
        dealPay(PayConfigManager.getPayConfig(payID), null, itemID, DealReason.Other, callback, force: false);
    }

    /// <summary>Pays with fragments, or the row's currency, or money. Currency that runs short is bought first.</summary>
    /// <param name="toLevel">Without a record, the item id.</param>
    /// <param name="force">Money has just been paid for this.</param>
    public static void dealPay(
        PayConfigItem? payItem,
        IPayData? payData,
        int toLevel,
        DealReason reason,
        CallBack_Void? callback,
        bool force
    )
    {
        if (s_isInPay || payItem is null)
            return;

        if (PayConfigBlock.instance.OrNull() is { isBlockPayID: true } block && block.isInList(payItem.id))
            UIManager.instance.showAlertTip("计费点尚未开放");
        else
            Pay(new PayRequest(payItem, payData, toLevel, reason, callback), afterPayment: force);
    }

    /// <summary>Records what is about to be bought, for the logs that follow.</summary>
    public static void sendPayLog(IPayData payData, int toLevel, DealReason reason, PayPosCustom pos)
    {
        if (reason is not (DealReason.Unlock or DealReason.Upgrade or DealReason.QuickUpgrade))
        {
            LogSender.SaveIntentPayInfo((int)PayReason.Buy, None, None, None, (int)PayPosCustom.UnDefine, "");
            Log.e(UnknownReasonError);
            return;
        }

        PayReason kind = reason == DealReason.Unlock ? PayReason.Buy : PayReason.Unlock_Level;
        int level = reason == DealReason.QuickUpgrade ? payData.Iitem.Level : toLevel;
        LogSender.SaveIntentPayInfo((int)kind, payData.Iitem.itemId, level, None, (int)pos, "");
    }

    /// <summary>Takes the answer to the open money payment.</summary>
    public static void OnPayResult(bool result, int params1, int params2)
    {
        PayRequest? request = pending;
        pending = null;
        if (result && request is not null)
            Pay(request, afterPayment: true);
    }

    /// <summary>Lowers <see cref="isInPay"/> in half a second.</summary>
    public static void resetIsinpayWithDelay() =>
        UIManager.instance.StartRoutine(
            YieldCallback(UIManager.instance, BuyTapPauseSeconds, () => isInPay = false)
        );

    private static void Pay(PayRequest request, bool afterPayment)
    {
        switch (request.Price.Spend(afterPayment))
        {
            case PriceStep.TopUp:
                pending = request;
                if (request.Record is { } record)
                    GameHelperManager.instance.burloUIInf.SetShowSpecialUserBuyItem(
                        record.Iitem.itemId,
                        request.Reason
                    );
                request.Price.TopUp(PaymentManager.PlainRequest, OnPayResult);
                break;
            case PriceStep.Money:
                pending = request;
                Charge(request);
                break;
            case PriceStep.NoOtherPrice when request.Price is { buyInFragmentId: > 0, priceInFragment: > 0 }:
                UIManager.instance.showAlertTip("碎片不足!");
                break;
            default:
                // A money payment has sounded already, when it was granted.
                if (!afterPayment)
                    MusicManager.instance.OrNull()?.PlayPurchase();
                request.Record?.dealSuccess(request.Reason, request.ToLevel);
                request.Callback?.Invoke();
                break;
        }
    }

    /// <summary>The charge tables say how much is charged. The row's money price only chose this way.</summary>
    private static void Charge(PayRequest request)
    {
        const int code = PaymentManager.PlainRequest;
        PaymentManager payments = PaymentManager.instance;
        switch (request.Reason, request.Record?.Iitem.itemId)
        {
            case (DealReason.QuickUpgrade, int itemId):
                payments.StartOneUpgrade(code, itemId, OnPayResult);
                break;
            case (DealReason.Upgrade, int itemId):
                payments.StartUpgrade(code, request.ToLevel, itemId, OnPayResult);
                break;
            case (DealReason.Unlock, int itemId):
                payments.StartBuyItem(code, itemId, 1, OnPayResult);
                break;
            default:
                payments.StartBuyItem(code, request.ToLevel, 1, OnPayResult);
                break;
        }
    }

    private sealed record PayRequest(
        PayConfigItem Price,
        IPayData? Record,
        int ToLevel,
        DealReason Reason,
        CallBack_Void? Callback
    );
}
