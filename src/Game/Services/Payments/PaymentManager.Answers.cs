namespace LaneRunner.Game.Services;

// Ends each purchase once, against the request that started it.
public sealed partial class PaymentManager
{
    private const float LeastPriceForSmallGift = 1;

    /// <summary>Oldest first. There can be several, because the busy flag lapses.</summary>
    private readonly List<Purchase> awaitingStore = [];

    private Purchase? beingAnswered;

    /// <summary>Takes a code from the billing receiver. One that no store vouches for ends the oldest charge.</summary>
    public void OnPayHandleResult(int resultCode, int cid1, int _price)
    {
        Purchase? purchase = beingAnswered ?? awaitingStore.FirstOrDefault();
        beingAnswered = null;
        Log.d($"OnPayHandleResult___{resultCode}__{purchase?.RequestCode}__{cid1}");
        Settle(purchase, resultCode);
    }

    /// <summary>Ends the latest purchase with that code.</summary>
    public void OnCancel(int code) => Cancel(latest, code);

    public void OnCancel() => OnCancel(PaymentResultCode.PAYMENT_NORESULT);

    /// <summary>
    /// How a store answers the charge that it has just been asked for. The billing receiver carries only a code,
    /// so the reply remembers whose code it is.
    /// </summary>
    internal Action<int> ReplyTo(int chargeId)
    {
        Purchase? purchase = awaitingStore.FindLast(open => open.ChargeId == chargeId);
        return code =>
        {
            // A charge made past the manager has no purchase, and its answer must not end another's.
            if (purchase is null && awaitingStore.Count > 0)
            {
                Settle(purchase, code);
                return;
            }

            beingAnswered = purchase;
            JavaInterface.self.handleResult(NumberText.Of(code));
        };
    }

    private void Cancel(Purchase? purchase, int code)
    {
        Log.d("cancel payment");
        Settle(purchase, code);
    }

    private void Settle(Purchase? purchase, int code)
    {
        if (purchase is not { IsSettled: false })
        {
            DebugLog.Warning($"The payment answer {code} was ignored: no purchase waits for it.");
            return;
        }

        purchase.IsSettled = true;
        awaitingStore.Remove(purchase);
        OnPayTriggerEvent?.Invoke(false, None);
        OnPayEvent?.Invoke(false);

        bool isPaid = code == PaymentResultCode.PAYMENT_SUCCESS;
        if (isPaid)
            SetPaySuccessTimes(purchase.ChargeId);
        bool wasGranted = code != PaymentResultCode.PAYMENT_CANCEL && SavePayRecord(purchase, isPaid);
        if (isPaid && wasGranted)
            MusicManager.instance.OrNull()?.PlayPurchase();

        // A late answer leaves a newer charge its guard.
        if (purchase == latest)
            isStartPaying = false;

        onPayResult?.Invoke(purchase.RequestCode, code, purchase.ChargeId, wasGranted);
        Log.d($"Answering {purchase.Callback} about {purchase.Entry}, request {purchase.RequestCode}");
        purchase.Callback?.Invoke(isPaid, purchase.ChargeId, purchase.Entry.nums);

        bool backedOut = code == PaymentResultCode.PAYMENT_OPERATORE_CANCEL;
        if (
            backedOut
            && purchase.Charge.money >= LeastPriceForSmallGift
            && paymentSdk.NeedShowSmallGiftPush()
        )
            mPayListener?.ShowLittleChargeGift();
    }
}
