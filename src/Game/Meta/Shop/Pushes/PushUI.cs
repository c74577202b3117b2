namespace LaneRunner.Game.Meta.Shop;

/// <summary>The item offer shown on the way back to the menus, and the hand-off of a death to the offers after it.</summary>
public sealed class PushUI : Script
{
    public static PushResult? msg;

    public UIModelHelper m_model;
    public Button payButton;
    public Button closeButton;
    public Image packageImage;

    /// <summary>A death is handed to the offer before it or the resurrection; the arguments are not used.</summary>
    public static void Show(PushPageType pageType, GiftPushType type, int itemID, bool isWin, int depth) =>
        GameUI.OnGameFail();

    /// <summary>Decides the current level's push, and opens the panel only for an item.</summary>
    public static void TryShowPushPanel(bool isWin)
    {
        int level = GameDataManager.getVali(G_DataType.Game_Level);
        msg = PushManager.getPushItem(level, isWin, isResurrect: false).getPushResult(PushPos.NONE);
        if (msg.pushType != GiftPushType.Random && !msg.isPackageGift)
            UIManager.instance.ShowPanel(UIPanelNames.PushUI, 0);
    }

    public static void Hide(bool isDestroy)
    {
        Log.d("Hide PushUI");
        UIManager.instance.HidePanel(UIPanelNames.PushUI, isDestroy);
    }

    public void init() { }

    public void ShowPageAsPayDialog() { }

    protected override void OnStart()
    {
        if (msg is not { isPackageGift: false } item)
            return;
        m_model.init(ItemManager.instance.GetItem(item.itemId), false, EggState.Hatched);
        payButton.Owner.Require<PayCostTip>().setPayCost(item.payData?.getPayConfigIDUnlock() ?? -1);
    }

    protected override void OnEnable()
    {
        payButton.Clicked.Add(OnBuy);
        closeButton.Clicked.Add(OnClose);
    }

    protected override void OnDisable()
    {
        payButton.Clicked.Remove(OnBuy);
        closeButton.Clicked.Remove(OnClose);
    }

    public void OnBuy()
    {
        if (msg is { isPackageGift: false, payData: { } record })
            GameHelper.dealPay(record, DealReason.Unlock, PayPosCustom.结算推送界面, OnClose);
    }

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.PushUI, isDestroy: true);
}
