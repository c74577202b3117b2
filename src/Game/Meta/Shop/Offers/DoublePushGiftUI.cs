namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// A free gift of coins and treats; on a type-2 push the limited package follows on the same panel, and only
/// then may it be closed. A type-1 push closes once its gift is taken.
/// </summary>
public sealed class DoublePushGiftUI : IptvPanel
{
    private const int FreeView = 1;
    private const int PaidView = 2;
    private const int WithPaidGift = 2;
    private const int FreeCoins = 100;
    private const int Banana = 2202;
    private const int Grape = 2208;
    private const int LimitedPackage = 132;

    public static DoublePushGiftUI? instance;

    public int mType = 1;
    public int mState = FreeView;
    public Button GetFreeButton;
    public Button PayButton;
    public Button ClosetButton;
    public Label Titel;
    public SceneObject FreeArea;
    public SceneObject PayArea;

    /// <summary>The page code, which is the pay position of the package.</summary>
    public int mPos;

    /// <summary>How often the panel was refreshed since it opened.</summary>
    public int showCount;

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        GetFreeButton.Clicked.Add(OnGetFree);
        PayButton.Clicked.Add(OnPay);
        ClosetButton.Clicked.Add(OnClose);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GetFreeButton.Clicked.Remove(OnGetFree);
        PayButton.Clicked.Remove(OnPay);
        ClosetButton.Clicked.Remove(OnClose);
    }

    public static void Show(int type, int pageCode)
    {
        UIManager.instance.ShowPanel(UIPanelNames.DoublePushGiftUI, 0);
        if (instance.OrNull() is not { } panel)
            return;
        (panel.mState, panel.mType, panel.showCount, panel.mPos) = (FreeView, type, 0, pageCode);
        panel.Refresh();
    }

    public void OnGetFree()
    {
        ItemManager.instance.AddItem(ItemID.Coin, FreeCoins);
        ItemManager.instance.AddItem(Banana, 1);
        ItemManager.instance.AddItem(Grape, 1);
        UIManager.instance.showAlertTip("Congratulation for acquire \n100Coin\n1 banana\n1 grape");
        // Only a type-2 push has a second view; any other closes after its one gift.
        if (showCount == 1 && mType == WithPaidGift)
        {
            mState = PaidView;
            Refresh();
            return;
        }
        Close();
    }

    /// <summary>Ignored until the free gift of a type-2 push has been taken.</summary>
    public void OnClose()
    {
        if (showCount == 1 || mState == FreeView)
            return;
        DebugLog.Info("OnClose");
        Close();
    }

    public void OnPay()
    {
        if (PackageManager.instance.getPackageConfig(LimitedPackage) is { } package)
            GameHelper.dealPay(package, DealReason.Unlock, (PayPosCustom)mPos, Close);
        DebugLog.Info("OnPayBtnClick");
    }

    private void Refresh()
    {
        showCount++;
        if (PackageManager.instance.getPackageConfig(LimitedPackage) is { } package)
            PayButton.Owner.Require<PayCostTip>().setPayCost(package.getPayConfigIDUnlock(), isGift: true);
        bool isPaidView = mState == PaidView && mType == WithPaidGift;
        Titel.Text = isPaidView ? "Display Gift" : "Free Gift";
        PayArea.SetActive(isPaidView);
        FreeArea.SetActive(!isPaidView);
        DebugLog.Info("Refresh");
    }

    private void Close() => UIManager.instance.HidePanel(UIPanelNames.DoublePushGiftUI, isDestroy: true);
}
