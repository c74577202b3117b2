/*
 * Presents a pushed item full screen and sells it. ShowPushDialog leaves the result in a static
 * field and opens the panel, whose OnStart fills the price, lines and model from it. A purchase
 * and the close button both end in OnClose, which hides the panel and raises the event that
 * PushComponent listens to.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>The full-screen offer of a pushed item, with its model and two lines. Closing reports whether it sold.</summary>
public sealed class PushDialogUI : IptvPanel
{
    public static PushResult? result;

    public Label[] DialogText = [];
    public Button BuyButton;
    public UIModelHelper uiModel;
    public Button CloseButton;
    public bool isBuyedItem;

    public static void ShowPushDialog(PushResult pushed)
    {
        // This must come before ShowPanel, because OnStart reads the field to fill the panel.
        result = pushed;
        UIManager.instance.ShowPanel(UIPanelNames.PushDialogUI, 0);
    }

    protected override void OnStart()
    {
        isBuyedItem = false;
        if (result is not { payData: { } record } pushed)
            return;
        BuyButton.Owner.Require<PayCostTip>().setPayCost(record.getPayConfigIDUnlock(), isGift: false);
        string[] lines = pushed.PushDialogStrings ?? [];
        // The labels set the number of lines: missing lines become blank and surplus ones are
        // ignored.
        for (int i = 0; i < DialogText.Length; i++)
            DialogText[i].Text = ListText.At(lines, i, "");
        uiModel.init(ItemManager.instance.GetItem(pushed.itemId), false, EggState.Hatched);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BuyButton.Clicked.Add(OnBuy);
        CloseButton.Clicked.Add(OnClose);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BuyButton.Clicked.Remove(OnBuy);
        CloseButton.Clicked.Remove(OnClose);
    }

    public void OnBuy()
    {
        if (result?.payData is not { } record)
            return;
        GameHelper.dealPay(record, DealReason.Unlock, PayPosCustom.大礼包界面, () =>
        {
            // OnClose passes this flag on, so it has to be set first.
            isBuyedItem = true;
            OnClose();
        });
    }

    public void OnClose()
    {
        UIManager.instance.HidePanel(UIPanelNames.PushDialogUI, isDestroy: true);
        PushManager.RaisePackagePushClosed(result?.itemId ?? -1, isBuyedItem);
    }
}
