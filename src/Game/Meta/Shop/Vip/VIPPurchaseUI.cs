namespace LaneRunner.Game.Meta.Shop;

/// <summary>Asks a player who touched a VIP privilege to become VIP, sold through the VIP row at its own price.</summary>
public sealed class VIPPurchaseUI : VIPPurchaseQuestion
{
    private static VIPPurchaseUI? _instance;

    /// <summary>The price of the VIP row on the buy button.</summary>
    public PayCostTip? priceTag;

    public static VIPPurchaseUI? instance => _instance;

    public static void Show(string vipName, int depth)
    {
        Open(depth);
        _instance!.ShowPage(vipName);
    }

    protected override void OnWake() => _instance = this;

    public override void Flush()
    {
        base.Flush();
        if (Row is { } row)
            priceTag?.setPayCost(row.getPayConfigIDUnlock());
    }

    public void OnClickPurchaseVIPButton()
    {
        if (Row is { } row)
            GameHelper.dealPay(row, DealReason.Unlock, PayPosCustom.VIP界面, OnPayResult);
    }

    public void OnPayResult() => OnClose();

    private static VipMessage? Row => VIPManager.getMessage(VIPManager.getVipLevel() + 1);
}
