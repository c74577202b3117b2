namespace LaneRunner.Game.Meta.Shop;

/// <summary>Asks a player who touched a VIP privilege to become VIP, sold through the VIP row at its own price.</summary>
public sealed class VIPPurchaseUI : Script
{
    public const string Name = "VIPPurchasePanel";

    private static VIPPurchaseUI? _instance;

    public string vipName = "";
    public Label message;
    public Label labVipName;

    /// <summary>The price of the VIP row on the buy button.</summary>
    public PayCostTip? priceTag;

    public static VIPPurchaseUI? instance => _instance;

    /// <param name="depth">Negative puts it 500 above the top panel.</param>
    public static void Show(string vipName, int depth)
    {
        VIPPurchaseScreens.Open(Name, depth);
        _instance?.ShowPage(vipName);
    }

    protected override void OnWake() => _instance = this;

    public void ShowPage(string name)
    {
        vipName = name;
        Flush();
    }

    public void Flush()
    {
        VIPPurchaseScreens.Fill(message, labVipName, vipName);
        if (VIPManager.getMessage(VIPManager.getVipLevel() + 1) is { } row)
            priceTag?.setPayCost(row.getPayConfigIDUnlock());
    }

    public void OnClickCloseButton() => OnClose();

    public void OnClose() => UIManager.instance.HidePanel(Name, isDestroy: false);

    public void OnClickPurchaseVIPButton()
    {
        if (VIPManager.getMessage(VIPManager.getVipLevel() + 1) is { } row)
            GameHelper.dealPay(row, DealReason.Unlock, PayPosCustom.VIP界面, OnPayResult);
    }

    public void OnPayResult() => OnClose();
}
