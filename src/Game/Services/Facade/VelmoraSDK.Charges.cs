namespace LaneRunner.Game.Services;

// Purchases that a page of the service starts or asks about.
public sealed partial class VelmoraSDK
{
    private CallBack_Void_B? mOnCallDiscountCallback;

    /// <summary>What the discounted purchase grants, as a plain reward list.</summary>
    private string rewardItem = "";

    private enum ChargeRule
    {
        Always,
        WhileNotOwned,
        WhileBelowLevel,
        Once,
    }

    /// <summary>The request code of the last discounted purchase.</summary>
    public int reqCode { get; private set; }

    /// <summary>Whether a caller is waiting for a discounted purchase.</summary>
    public bool isCallDiscount { get; private set; }

    public void IsCanDoCharge(string data) => Service.IsCanDoCharge(data);

    /// <summary>Whether the charge point's rules, each "kind_item_level", let it be bought now.</summary>
    public bool CanDoCharge(int chargeId)
    {
        string? rules = PaymentManager.instance.getChargeItem(chargeId)?.validateMessage;
        if (string.IsNullOrEmpty(rules))
            return true;

        foreach (string rule in rules.Split(','))
        {
            if (JoinedNumbers.Parse(rule, 3) is not [int kind, int itemId, int level])
                continue;

            switch ((ChargeRule)kind)
            {
                case ChargeRule.Always:
                case ChargeRule.WhileNotOwned when Items.GetItem(itemId).Count <= 0:
                case ChargeRule.WhileBelowLevel when Items.GetItem(itemId).Level < level:
                    return true;
                case ChargeRule.Once:
                    return PaymentManager.instance.GetPaySuccessTimes(chargeId) < 1;
            }
        }
        return false;
    }

    public void CallDiscount(string data, CallBack_Void_B? callback)
    {
        mOnCallDiscountCallback = callback;
        isCallDiscount = true;
        discount(data);
    }

    public void discount(string data) => DealDiscount(data, OnPayResult);

    public void discountForLottery(string data) => DealDiscount(data, (result, chargeId, count) =>
        {
            OnPayResult(result, chargeId, count);
            ShowLotteryPage();
        });

    public void DealDiscount(string data, CallBack_Void_BII onPayResult)
    {
        var offer = JsonText.ParseObject(data);
        if (offer.Int("chargeId") is not { } chargeId)
            return;

        rewardItem = offer.Text("data");
        reqCode = offer.Int("reqCode") ?? 0;
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, -1, -1, -1, (int)PayPos.AD, "");
        PaymentManager.instance.StartPayment(chargeId, -1, onPayResult);
    }

    public void OnPayResult(bool result, int param1, int param2)
    {
        if (result && rewardItem != "")
            ParseReward(rewardItem);
        FeedBackPayResult(result);
    }

    public void FeedBackPayResult(bool result)
    {
        // Cleared first: the caller may start its next purchase from the callback.
        CallBack_Void_B? waiting = mOnCallDiscountCallback;
        (isCallDiscount, mOnCallDiscountCallback) = (false, null);
        waiting?.Invoke(result);
    }
}
