namespace LaneRunner.Game.Meta.Shop;

/// <summary>Asks a player who touched a VIP privilege to become VIP, bought as the VIP item for money.</summary>
public sealed class UI_VIPPurchasePanel : Script
{
    public const string Name = "VIPPurchasePanel";

    private const int RequestCode = -1;
    private const int NoParameter = -1;

    private static UI_VIPPurchasePanel? _instance;

    public string vipName = "";
    public Label message;
    public Label labVipName;

    public static UI_VIPPurchasePanel? instance => _instance;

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

    public void Flush() => VIPPurchaseScreens.Fill(message, labVipName, vipName);

    public void OnClickCloseButton() => OnClose();

    public void OnClose() => UIManager.instance.HidePanel(Name, isDestroy: false);

    public void OnClickPurchaseVIPButton()
    {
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
        string name = VIPManager.getMessage(VIPManager.getVipLevel())?.vipName ?? "";
        UIManager.instance.showAlertTip("Congratulation for upgrading to " + name + "!");
    }
}
