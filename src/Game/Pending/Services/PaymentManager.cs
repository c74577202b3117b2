/*
 * Publishes itself as the static instance on wake, and on start announces that it is ready.
 * StartPayment answers before it returns, first through the caller's callback and then through
 * onPayResult, so both handlers run inside the call.
 */
namespace LaneRunner.Game.Services;

public delegate void OnLoadResult();

public delegate void OnPayResult(int requestCode, int resultCode, int chargeId, bool alreadyAddToUserData);

/// <summary>Runs purchases that are paid with money.</summary>
public sealed class PaymentManager : Script
{
    public static PaymentManager instance;
    public static bool isInited;
    public static OnLoadResult? onResult;

    public PaymentSDK paymentSdk;
    public string chargesForItemFileName = "item_charge";

    public event OnPayResult? onPayResult;

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        // Handlers run before isInited turns true. One assigned later is not called from here, so
        // late code has to look at isInited.
        onResult?.Invoke();
        isInited = true;
    }

    public chargeConfig? getChargeItem(int chargeId) => null;

    public float getChargePriceCountForToday() => 0;

    public float getChargeCount() => 0;

    public int GetPaySuccessTimes(int chargeId) => 0;

    public void ChargesForItemsConfigLoadResult() { }

    public void StartPayment(int chargeId, int requestCode, CallBack_Void_BII? callback)
    {
        callback?.Invoke(false, -1, -1);
        onPayResult?.Invoke(requestCode, 0, chargeId, false);
    }
}
