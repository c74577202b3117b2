/*
 * Sells gold VIP from one row that OnWake reads and the later steps reuse. OnWake fills in the
 * rewards, the bonus text and the price, while OnEnable and OnDisable add and remove the same
 * three click handlers. Both buy buttons lead to OnBuyVipButtonClicked, which logs the click and
 * hands the row to GameHelper.dealPay with OnBought as its callback. BeforePos has to be set
 * before a buy click, since the log and the payment both take their position from it.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>The offer of gold VIP: its rewards, its bonus and a buy button; with VIP it reads as bought.</summary>
public sealed class VIPUI : IptvPanel
{
    private const string BoughtText = "VIP bought";
    private const int ShownModel = 32;

    /// <summary>The page that opened it, for its logs and its payment.</summary>
    public static int BeforePos;

    public Button FullScreenButton;
    public Button VipButton;
    public Button CloseButton;
    public SceneObject VipButtonArea;
    public Label VipAdditionText;
    public List<ShowItemCount> RewardItems = [];
    public UIModelHelper uimodel;
    public Label textPriceDesc;
    public SceneObject m_CountTime;
    public Label textCountTime;

    /// <summary>
    /// Null when getMessage(-1) yields no row; the texts then stay as laid out and a buy click ends
    /// before any log or payment.
    /// </summary>
    private VipMessage? message;

    private PayCostTip Price => VipButton.Owner.Require<PayCostTip>();

    protected override void OnWake()
    {
        message = VIPManager.getMessage(-1);
        uimodel.init(ShownModel, false, false, true, 0);
        if (VIPManager.HasVip())
            ShowBought();
        else if (message is not null)
        {
            VipButtonArea.SetActive(true);
            Price.setPayCost(message.getPayConfigIDUnlock());
        }
        if (message is null)
            return;

        List<Item> rewards = message.getRewards();
        // Stops at the shorter list: with four cells and three rewards, cells 0 to 2 are filled
        // and cell 3 is left as it was.
        for (int i = 0; i < RewardItems.Count && i < rewards.Count; i++)
            RewardItems[i].ShowItem(rewards[i].itemId, 0, rewards[i].Count, "x", false);
        // The description may hold a backslash and an n as two plain characters; they become a
        // real line break here.
        VipAdditionText.Text = AdditionManager
            .instance.GetAddition(message.additionId)
            .desc.Replace("\\n", "\n");
        // A missing pay config counts as a price of 0, which hides the price line below.
        float money = PayConfigManager.getPayConfig(message.getPayConfigIDUnlock())?.priceInMoney ?? 0;
        textPriceDesc.Owner.SetActive(money > 0);
        textPriceDesc.Text = "花费" + MoneyText.Of(money) + "立即购买黄金VIP";
        FullScreenButton.Owner.SetActive(DataController.instance.isAdvancedPackagePush_fullScreenButton);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        VipButton.Clicked.Add(OnBuyVipButtonClicked);
        FullScreenButton.Clicked.Add(OnBuyVipButtonClicked);
        CloseButton.Clicked.Add(OnClose);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        VipButton.Clicked.Remove(OnBuyVipButtonClicked);
        FullScreenButton.Clicked.Remove(OnBuyVipButtonClicked);
        CloseButton.Clicked.Remove(OnClose);
    }

    public void OnBuyVipButtonClicked()
    {
        // Asked again at each click, because the buttons stay wired after a purchase and a second
        // click must not start another payment.
        if (VIPManager.HasVip())
        {
            UIManager.instance.showAlertTip(BoughtText);
            return;
        }
        if (message is null)
            return;

        var from = (PayPosCustom)BeforePos;
        VelmoraManager.instance.logSender.SendPageLog(false, "VIP界面_" + from, "购买", "黄金VIP");
        GameHelper.dealPay(message, DealReason.Unlock, from, OnBought);
    }

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.VIPUI, isDestroy: true);

    private void OnBought()
    {
        ShowBought();
        VIPManager.TryShowVipRewardUI();
    }

    private void ShowBought()
    {
        Price.HideAll();
        VipButton.Owner.Find("BtnText")!.Require<Label>().Text = BoughtText;
        m_CountTime.SetActive(false);
    }
}
