/*
 * Holds the dialogs and listeners that can delay, replace or refuse a charge before the store is
 * asked. Each question captures its purchase, so a late answer reaches that purchase and not
 * whichever is latest by then. AskAgain, ListenerTakesOver and ShowChargeGiftUI return true once
 * they have taken charge of the purchase; the caller must then leave it alone, because the
 * callback will bill or settle it. A false return leaves the purchase open for the caller to
 * continue.
 */
namespace LaneRunner.Game.Services;

// The questions and offers that may come between a request and the store.
public sealed partial class PaymentManager
{
    private static readonly string[] ChannelsThatShowPrices =
    [
        "0001582",
        "0002160",
        "3000000",
        "1000000",
        "2000000",
        "0000700",
        "0002150",
        "4000000",
        "0002351",
        "0001214",
    ];

    private OnCostCurrencyListener? mCostCurrencyCallback;
    private OnStartPayListener? mPayListener;

    /// <summary>What <see cref="OnConfirm"/> charges.</summary>
    public LastPaymentRecord mLastRecord { get; } = new();

    public OnPaymentCallBack? mPaymentCallBack { get; private set; }

    public IOSInf? mIOSCallback { get; private set; }

    public void SetPaymentListener(OnStartPayListener? listener) => mPayListener = listener;

    public void RegisterCostCurrencyCallback(OnCostCurrencyListener? callback) =>
        mCostCurrencyCallback = callback;

    public void RegisterCallBack(OnPaymentCallBack? callback) => mPaymentCallBack = callback;

    public void RegisterIOSCallback(IOSInf? inf) => mIOSCallback = inf;

    public bool ShowPriceInfoInPayConfirm() =>
        ChannelsThatShowPrices.Contains(GameDataManager.getValstr(G_DataType.Channel_ID));

    public void OnConfirm()
    {
        // The latest purchase is reused only while it is open and matches the recorded charge
        // point, which keeps its caller's callback. Otherwise a new one is opened from the record,
        // without a callback.
        Purchase? purchase =
            mLastRecord.flag && latest is { IsSettled: false } && latest.ChargeId == mLastRecord.chargeId
                ? latest
                : Open(mLastRecord.requestCode, row: null, BareEntry(mLastRecord.chargeId), callback: null);
        if (purchase is not null)
            StartCharge(purchase, force: true);
    }

    /// <summary>Asks for a second confirmation of a currency purchase, if one is due.</summary>
    private bool AskAgain(Purchase purchase, int itemId, int nums)
    {
        // Only a demand of 1 asks the player; 0 gets a log line, and any other value also skips
        // the question.
        int demand = GameDataManager.getVali(G_DataType.Need_Confirm_Currency);
        bool isRuledOut = purchase.RequestCode == UnconfirmedRequest;
        if (demand == 0)
            Log.d("服务器控制不显示二次确认框");
        if (isRuledOut)
            Log.d("请求吗为-999不显示二次确认框");
        if (mCostCurrencyCallback is null)
        {
            Log.d("没有注册二次确认框回调");
            return false;
        }
        if (!keepSpecialFunc || demand != 1 || isRuledOut || paymentSdk.IsSpecialUser())
            return false;

        string name = ItemManager.instance.GetItem(itemId).name;
        string message =
            $"{name}不足，是否花费{NumberText.Of(purchase.Charge.money)}元购买{purchase.Charge.count}{name}";
        mCostCurrencyCallback.OnCost(purchase.RequestCode, itemId, nums, message, OnChoice);
        return true;

        void OnChoice(bool isAccepted)
        {
            Log.d($"OnCost:{isAccepted}");
            // A dialog may answer twice or late. Once the purchase is settled or waits for the
            // store, a further answer must neither charge nor cancel it.
            if (purchase.IsSettled || awaitingStore.Contains(purchase))
                return;

            // If another charge holds the busy flag by now, even an accepted purchase is
            // cancelled.
            if (isAccepted && !isStartPaying)
                StartCharge(purchase);
            else
                Cancel(purchase, PaymentResultCode.PAYMENT_CANCEL);
        }
    }

    private bool ListenerTakesOver(Purchase purchase)
    {
        if (!keepSpecialFunc || mPayListener is null)
            return false;
        // For these users the gift dialog replaces OnStart altogether: if it isn't shown, the
        // result is false and OnStart is not tried.
        if (IsNeedShowChargeGiftUI(purchase.Charge.isGift > 0))
            return ShowChargeGiftUI(purchase);

        return mPayListener.OnStart(purchase.ChargeId, (isContinue, isGet) =>
        {
            // isGet is looked at first and outweighs isContinue. The store is skipped, but Settle
            // still counts the success, adds the price to the totals and grants the items.
            if (isGet)
                Settle(purchase, PaymentResultCode.PAYMENT_SUCCESS);
            else
                BillIf(isContinue, purchase, PaymentResultCode.PAYMENT_NORESULT);
        });
    }

    private bool IsNeedShowChargeGiftUI(bool isGiftCharge) =>
        !isGiftCharge
        && paymentSdk.IsSpecialUser()
        && !VelmoraManager.Instance.velmoraSDK.IsForceValidateUIChannel();

    /// <summary>
    /// False when there is no listener or it declines to show the offer. The purchase is then
    /// neither billed nor settled.
    /// </summary>
    private bool ShowChargeGiftUI(Purchase purchase)
    {
        chargeConfig charge = purchase.Charge;
        string message = $"点击即为二次确认,花费{MoneyText.Of(charge.money)}购买{charge.desc}";
        return mPayListener is not null
            && mPayListener.OnShowGift(charge.chargeId, charge.desc, message, isAccepted =>
                BillIf(isAccepted, purchase, PaymentResultCode.PAYMENT_NORESULT)
            );
    }

    /// <summary>
    /// The caller picks the refusal code, since it is what the payment listeners get to see.
    /// </summary>
    private void BillIf(bool isAccepted, Purchase purchase, int codeIfRefused)
    {
        if (isAccepted)
            Bill(purchase);
        else
            Settle(purchase, codeIfRefused);
    }
}
