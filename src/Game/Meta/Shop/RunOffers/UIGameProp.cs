namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// The red-packet bomb offer of a red-packet run: for diamonds, bought with money when short, or for money
/// outright, as the server's price value says (diamonds and bombs joined by "_").
/// </summary>
public sealed class UIGameProp : IptvPanel
{
    public const string PanelPath = "GamePropUI";
    private const string PriceKey = "redPapperBuyMoney";
    private const string ChargeTag = "bomb";
    private const string DefaultPrice = "-1_5";
    private const int MoneyPrice = -1;
    private const int DefaultBombs = 5;
    private const int Bomb = 808;
    private const int PAY_BUY_PROP = 40;
    private const int DiamondTopUp = 70;
    private const int MoneyPayPosition = 41;

    public static UIGameProp? instance;

    public SceneObject m_objectCost0;
    public SceneObject m_objectCost1;
    public Label m_labelCostNumber;
    public Image m_spriteCostKind;
    public Label m_labelInfo;

    /// <summary>The money that the "bomb" charge takes, in the money price layout.</summary>
    public Label m_labelMoney;

    /// <summary>The price in diamonds; -1 is a price in money.</summary>
    public int m_pay1 = MoneyPrice;

    /// <summary>The bombs granted.</summary>
    public int m_pay2 = DefaultBombs;

    protected override void OnWake() => instance = this;

    public static void Show()
    {
        UIManager.instance.ShowPanel(PanelPath, 0);
        instance.OrNull()?.Refresh();
    }

    public void Refresh()
    {
        (m_pay1, m_pay2) = ReadPrice(ServerData.GetStringParam(PriceKey, DefaultPrice));
        m_objectCost0.SetActive(m_pay1 == MoneyPrice);
        m_objectCost1.SetActive(m_pay1 != MoneyPrice);
        m_labelCostNumber.Text = "X" + NumberText.Of(m_pay1);
        ImageUtil.SetSprite(m_spriteCostKind, ItemManager.instance.GetItem(ItemID.Diamond).spriteName);
        m_labelInfo.Text = "红包炸弹x" + NumberText.Of(m_pay2);
        m_labelMoney.Text = MoneyText(ChargeTag);
    }

    /// <summary>The diamonds and bombs of the price value; a part that does not read takes its default.</summary>
    public static (int Diamonds, int Bombs) ReadPrice(string text)
    {
        string[] parts = text.Split('_');
        return (
            NumberText.ToInt(parts[0]) ?? MoneyPrice,
            (parts.Length > 1 ? NumberText.ToInt(parts[1]) : null) ?? DefaultBombs
        );
    }

    public void onClickOK()
    {
        if (m_pay1 != MoneyPrice)
        {
            if (!BuyWithDiamonds())
                PaymentManager.instance.StartBuyItem(
                    PAY_BUY_PROP,
                    (int)ItemID.Diamond,
                    DiamondTopUp,
                    (isSuccess, _, _) =>
                    {
                        if (isSuccess)
                            BuyWithDiamonds();
                    }
                );
            return;
        }
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, Bomb, -1, -1, MoneyPayPosition, "");
        PaymentManager.instance.StartPayByTag(-1, ChargeTag, 1, (isSuccess, _, _) =>
        {
            if (isSuccess)
                onClickClose();
        });
    }

    public void onClickClose()
    {
        UIManager.instance.HidePanel(PanelPath, isDestroy: false);
        GameRunUI.instance.OrNull()?.refreshRedPaper();
        WexoUIInterface.instance!.ResumeGame();
    }

    public void OnClose() => onClickClose();

    public void onClickUpgradeAll() => UpgradeInGame.Show(RoleManager.curRoleID, false);

    /// <summary>The money of a tagged charge, as the price tags write it.</summary>
    public static string MoneyText(string tag) => Services.MoneyText.Of(PaymentManager.FindGiftMoney(tag));

    private bool BuyWithDiamonds()
    {
        if (!ItemManager.instance.UseItem(ItemID.Diamond, m_pay1))
            return false;
        ItemManager.instance.AddItem(Bomb, m_pay2);
        onClickClose();
        return true;
    }
}
