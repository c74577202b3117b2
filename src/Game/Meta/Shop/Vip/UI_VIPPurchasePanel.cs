/*
 * Sells the next VIP level through the shared question panel. Show opens the panel, whose OnWake
 * must have set the instance by the time ShowPage is called. A click logs the intent and starts
 * the payment, and OnBuyResult raises the level on success.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>Asks a player who touched a VIP privilege to become VIP, bought as the VIP item for money.</summary>
public sealed class UI_VIPPurchasePanel : VIPPurchaseQuestion
{
    private const int RequestCode = -1;
    private const int NoParameter = -1;

    private static UI_VIPPurchasePanel? _instance;

    public static UI_VIPPurchasePanel? instance => _instance;

    public static void Show(string vipName, int depth)
    {
        Open(depth);
        _instance!.ShowPage(vipName);
    }

    protected override void OnWake() => _instance = this;

    public void OnClickPurchaseVIPButton()
    {
        // The count is the level to be reached, not a single unit: level 0 asks for 1, level 2 for
        // 3.
        int count = VIPManager.getVipLevel() + 1;
        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            (int)ItemID.VIP,
            count,
            NoParameter,
            (int)PayPosCustom.VIP界面,
            ""
        );
        PaymentManager.instance.StartBuyItem(RequestCode, (int)ItemID.VIP, count, OnBuyResult);
    }

    public void OnBuyResult(bool result, int param1, int param2)
    {
        if (!result)
        {
            UIManager.instance.showAlertTip("VIP purchase fail");
            return;
        }
        VIPManager.levelUp();
        OnClose();
        // Read after levelUp, so the tip names the new level.
        string name = VIPManager.getMessage(VIPManager.getVipLevel())?.vipName ?? "";
        UIManager.instance.showAlertTip("Congratulation for upgrading to " + name + "!");
    }
}
