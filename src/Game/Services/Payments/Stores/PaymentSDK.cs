namespace LaneRunner.Game.Services;

/// <summary>The billing facade: forwards to the store, <see cref="IPay"/>. It sits beside the payment manager.</summary>
public sealed class PaymentSDK : Script
{
    // In the editor these stand in for the store's answers.
    public bool mIsSpecialUserPC;
    public bool mNeedShowSmallGiftPushPC;
    public bool mIsMonthlyStatusPC;

    private static IPay Store => ServerLibControl.getPay();

    private static bool IsInEditor => World.Current.IsInEditor;

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            Preferences.Flush();
    }

    public void initPaymentSDK(Action<bool>? callback)
    {
        Owner.KeepAcrossScenes();
        Store.doInitPayment();
        callback?.Invoke(true);
    }

    public void startPayment(int _chargeIndex)
    {
        PaymentManager.RaisePayTrigger(_chargeIndex);
        Store.startPayment(_chargeIndex);
    }

    public void StartLargePayment(int chargeId, string channel)
    {
        PaymentManager.RaisePayTrigger(chargeId);
        Store.StartLargePayment(chargeId, channel);
    }

    public void exitGame()
    {
        Preferences.Flush();
        Store.exitGame();
    }

    public bool IsSpecialUser() =>
        PaymentManager.keepSpecialFunc
        && ServerData.GetBoolParam("SpecialControl", true)
        && (IsInEditor ? mIsSpecialUserPC : BwcCode().Trim() == "1");

    /// <summary>Whether a cancelled charge may be followed by a cheaper offer. Never for a paying player.</summary>
    public bool NeedShowSmallGiftPush() =>
        PaymentManager.keepSpecialFunc
        && ServerData.GetBoolParam("issamllpaypush", false)
        && PaymentManager.instance.getChargeCount() <= 0
        && (!IsInEditor || mNeedShowSmallGiftPushPC);

    public bool MonthlyStatus() => IsInEditor ? mIsMonthlyStatusPC : Store.GetMonthlyStatus();

    public bool isHaveInternet() => Device.IsNetworkReachable;

    public string BwcCode() => Store.GetBwcCode();

    public void InitOperator() => Store.InitOperator();

    public void SetMobileNet(bool isOpen) => Store.SetMobileNet(isOpen);

    public bool haveMoreGame() => Store.haveMoreGame();

    public void startMoreGame() => Store.startMoreGame();

    /// <summary>The store's sound switch, which the music manager takes over at every start.</summary>
    public static bool isMusic() => Store.isMusic();

    public string getAbout() => Store.getAbout();

    public string getHelp() => Store.getHelp();

    public bool isCTCard() => Store.isCTCard();

    public bool IsCMUser() => Store.IsCMUser();

    public bool isCUCard() => Store.isCUCard();

    public string GetPhoneCardSymbol() => Store.GetPhoneCardSymbol();

    public bool HasLargeCharge() => Store.HasLargeCharge();
}
