/*
 * Sells one fixed bundle for money. Show opens the panel, stores the page position and counts the
 * showing; the buy button logs the click, starts the payment and closes the panel. The payment
 * answers later through the static OnResult, which grants the goods. The showing count is shared
 * with SmallChargeManager, where this bundle goes by offer number 1.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// The small-charge offer, which screens open for their page position: one money purchase by charge tag, for 20
/// diamonds and 5,000 coins.
/// </summary>
public sealed class SmallChargeUI : IptvPanel
{
    private const string ChargeTag = "specialGiftBox";
    private const int Box = 1;
    private const int Diamonds = 20;
    private const int Coins = 5000;
    private const int NoItem = -1;
    private const string Granted = "Congratulation for acquire  20 Diamond& 5000 Coin";

    public static SmallChargeUI? instance;

    public Button OnClostButton;
    public Button OnBuyButton;

    /// <summary>The page position it was opened for.</summary>
    public int m_Pos;

    public static void Show(int position)
    {
        // The panel has to wake within this call, because the next line relies on the instance
        // that OnWake sets.
        UIManager.instance.ShowPanel(UIPanelNames.SmallChargeUI, 0);
        instance!.m_Pos = position;
        // Counts the showing, not a purchase. Position 3 raises the saved key SmallPushCount_3_1,
        // which RefreshSmallPushCount zeroes again.
        SmallChargeManager.AddSmallPushCountByPos(position, Box);
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        OnClostButton.Clicked.Add(OnClose);
        OnBuyButton.Clicked.Add(OnBuyButtonClick);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        OnClostButton.Clicked.Remove(OnClose);
        OnBuyButton.Clicked.Remove(OnBuyButtonClick);
    }

    /// <summary>The offer closes at once; the answer comes to <see cref="OnResult"/>, which needs no panel.</summary>
    public void OnBuyButtonClick()
    {
        VelmoraManager.instance.logSender.SendPageLog(
            false,
            "超值礼包_" + GetUINameByPosId(m_Pos),
            "购买按钮",
            "超值礼包"
        );
        // Written before the payment starts, so the intent is on record even when the payment then
        // fails.
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, NoItem, NoItem, NoItem, GetSendMessagePos(m_Pos), "");
        PaymentManager.instance.StartPayByTag(-1, ChargeTag, -1, OnResult);
        Close();
    }

    public void OnClose() => Close();

    /// <summary>
    /// A failed payment changes nothing and is only logged. The charge id and count are ignored:
    /// one success adds exactly 20 diamonds and 5,000 coins, so a change to the bundle must be made
    /// in the constants and in the tip text alike.
    /// </summary>
    public static void OnResult(bool success, int chargeId, int count)
    {
        if (!success)
        {
            Log.d("fail");
            return;
        }
        ItemManager.instance.AddItem(ItemID.Diamond, Diamonds);
        ItemManager.instance.AddItem(ItemID.Coin, Coins);
        UIManager.instance.showAlertTip(Granted);
        Log.d("succesc");
    }

    public static string GetUINameByPosId(int position) =>
        position switch
        {
            1 => "人物选择界面",
            2 => "武器选择界面",
            3 => "关卡选择界面",
            4 => "宠物选择界面",
            5 => "商城界面",
            6 => "关卡结算界面",
            _ => "",
        };

    /// <summary>
    /// Position 7 has a payment position here but no name in GetUINameByPosId, so its page log ends
    /// after the underscore. Unlisted positions report -1.
    /// </summary>
    public static int GetSendMessagePos(int position) =>
        position switch
        {
            1 => (int)PayPosCustom.选人界面,
            2 => (int)PayPosCustom.武器界面,
            3 => (int)PayPosCustom.关卡选择界面,
            4 => (int)PayPosCustom.宠物界面,
            5 => (int)PayPosCustom.商店界面,
            6 => (int)PayPosCustom.关卡结算界面,
            7 => (int)PayPosCustom.坐骑界面,
            _ => -1,
        };

    private static void Close() => UIManager.instance.HidePanel(UIPanelNames.SmallChargeUI, isDestroy: true);
}
