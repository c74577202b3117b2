namespace LaneRunner.Game.Services;

/// <summary>Tells how a purchase ended, and whether its items have been granted.</summary>
public delegate void OnPayResult(int requestCode, int resultCode, int chargeId, bool alreadyAddToUserData);

/// <summary>True when a charge starts, false when it is answered.</summary>
public delegate void OnPayEvent(bool isReq);

/// <summary>The pay record has been loaded.</summary>
public delegate void OnLoadResult();

/// <summary>Asks the player a second time before currency is bought.</summary>
public interface OnCostCurrencyListener
{
    void OnCost(int reqCode, int itemId, int requestCount, string message, CallBack_Void_B onResult);
}

/// <summary>May step in before a charge reaches the store.</summary>
public interface OnStartPayListener
{
    /// <summary>True if it takes over. It then answers whether to go on, and whether to grant without a charge.</summary>
    bool OnStart(int chargeId, Action<bool, bool> callback);

    /// <summary>True if the offer is shown. The callback then gets the player's choice.</summary>
    bool OnShowGift(int chargeId, string title, string message, Action<bool> callback);

    void ShowLittleChargeGift();
}

/// <summary>Hears the choice made in a confirmation dialog.</summary>
public interface OnConfirmPaymentListener
{
    void OnCancel();

    void OnConfirm();
}

/// <summary>Shows a confirmation dialog.</summary>
public interface OnPaymentCallBack
{
    void ShowConfirm(int requestCode, int chargeId, OnConfirmPaymentListener listener, string msg);
}

/// <summary>Hears the answers of another platform's store.</summary>
public interface IOSInf
{
    void OnIOSPayFail(string message);

    void OnIOSPaySuccess(int chargeId, string param1, string productIdentifier);
}
