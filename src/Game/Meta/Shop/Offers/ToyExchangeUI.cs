namespace LaneRunner.Game.Meta.Shop;

/// <summary>The toy cards the player holds, and the way to the platform's exchange page.</summary>
public sealed class ToyExchangeUI : Script
{
    private const string ExchangePage = "exchange";
    private const int NormalLink = 0;

    public Label toyCard1Num;
    public Label toyCard2Num;
    public Label toyCard3Num;
    public Label toyCard4Num;
    public Label? exchangeLabel;

    /// <summary>The way to the platform's exchange page, where a build has that page; the desktop has none.</summary>
    public Button? exchageButton;
    public Label Coupon5;
    public Label Coupon15;
    public Label Coupon30;

    private static VelmoraSDK Service => VelmoraManager.instance.velmoraSDK;

    protected override void OnEnable()
    {
        Label[] cards = [toyCard1Num, toyCard2Num, toyCard3Num, toyCard4Num];
        for (int i = 0; i < cards.Length; i++)
            cards[i].Text = NumberText.Of(ItemManager.instance.GetItem(ItemID.ToyCard1 + i).Count);
        foreach (Label coupon in (Label[])[Coupon5, Coupon15, Coupon30])
            coupon.Text = "0";
        bool isCarrier = Service.IsCM();
        exchangeLabel?.Owner.SetActive(isCarrier);
        exchageButton?.Owner.SetActive(!isCarrier);
    }

    public void OnExchange() => Service.openOldRank(ExchangePage, NormalLink);

    public void OnClose() => UIManager.instance.HidePanel(PanelNames.ToyExchangePanel, isDestroy: false);
}
