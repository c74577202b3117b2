/*
 * Shows the two energy offers with their prices and a running energy count, and turns button
 * clicks into purchases. OnWake records the panel for the static instance property, through which
 * the purchase code stops the count. OnEnable rewrites the prices and texts and starts the count
 * routine; OnDisable and OnClose stop it. The buy buttons turn away players who need no purchase,
 * log the intent and then call the deal methods.
 */
namespace LaneRunner.Game.Meta.Missions;

/// <summary>The energy shop: a refill of ten points, and unlimited energy.</summary>
public sealed partial class UI_ModelLeveBuyPhysicalPanel : Script
{
    public const string PanelName = "ModelLeveBuyPhysicalPanel";
    private const string CountRoutine = "count";
    private const string BuyFailed = "购买失败！";

    private static UI_ModelLeveBuyPhysicalPanel? _instance;

    public Label label;
    public Label Coin_Buy_Physical_Price_Label;
    public Image? spBuyPhysicalPrice;
    public Label Coin_Buy_Physical_Number_Label;
    public Label Diamond_Buy_Physical_Label;
    public Image? spBuyEndless;
    public Label m_labelButton;

    public static UI_ModelLeveBuyPhysicalPanel? instance => _instance.OrNull();

    private static ModelLevelManager Levels => ModelLevelManager.Instance;

    protected override void OnWake() => _instance = this;

    protected override void OnEnable()
    {
        SetPriceInfo(ModelLevelConfig.physicPayConfigId, spBuyPhysicalPrice, Coin_Buy_Physical_Price_Label);
        SetPriceInfo(ModelLevelConfig.endLessPayConfigId, spBuyEndless, Diamond_Buy_Physical_Label);
        Coin_Buy_Physical_Number_Label.Text = "补充" + NumberText.Of(ModelLevelConfig.physicAdd) + "点";
        // Set only here, so newly bought unlimited energy shows on the button when the panel is
        // next enabled; GrantPermanent hides the panel after the purchase.
        m_labelButton.Text = Levels.isPermanent() ? "已达无限" : "无限体力";
        StartRoutine(ShowCount(), CountRoutine);
    }

    protected override void OnDisable() => StopRoutines();

    public void clickBuyPhysical()
    {
        if (Levels.getPhysicalNumber() == PhysicalSystem.Physical_Limit)
        {
            UIManager.instance.showAlertTip("体力已满，无需购买体力！");
            return;
        }

        // Logged before the deal, so the entry stands even if the purchase then fails.
        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            (int)ItemID.Physical,
            ModelLevelConfig.physicAdd,
            -1,
            (int)PayPos.选关界面,
            ""
        );
        dealBuyPhysical(force: false);
    }

    /// <summary>The refill without the intent log.</summary>
    public void buyPhysical() => dealBuyPhysical(force: false);

    public void clickBuyPermanentPhysical()
    {
        if (Levels.isPermanent())
        {
            UIManager.instance.showAlertTip("你已拥有永久体力,无需购买!");
            return;
        }

        // Logs the same item id as the refill, but with -1 where the refill passes its points.
        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            (int)ItemID.Physical,
            -1,
            -1,
            (int)PayPos.选关界面,
            ""
        );
        dealBuyPermanentPhysical(force: false);
    }

    public void onClickVIP() => ModelLevelUIController.ModelLevelImpl!.ShowVIP(-1, -1);

    public void OnClickCloseButton() => OnClose();

    public void OnClose()
    {
        UIManager.instance.HidePanel(PanelName, isDestroy: false);
        StopRoutines();
    }

    public void StopCount() => StopRoutines(CountRoutine);

    /// <summary>
    /// A coin price shows coins with the coin's logo, else a diamond price diamonds with the diamond's, else the money
    /// price without a logo. The logo follows the row, so that a price never shows the other currency's.
    /// </summary>
    private static void SetPriceInfo(int payId, Image? logo, Label? text)
    {
        // A missing row counts as zero for each price, which hides the logo and shows the money
        // text for 0.
        PayConfigItem? row = PayConfigManager.getPayConfig(payId);
        int coins = row?.priceInCoin ?? 0;
        int diamonds = row?.priceInDiamond ?? 0;
        bool hasCurrency = coins >= 1 || diamonds >= 1;
        logo?.Owner.SetActive(hasCurrency);
        if (logo is not null && hasCurrency)
            ImageUtil.SetSprite(
                logo,
                ItemManager.instance.GetItem(coins >= 1 ? ItemID.Coin : ItemID.Diamond).spriteName
            );
        // Coins, diamonds, money is also the order in which Deal picks a price, so change both
        // together. With 0 coins, 30 diamonds and a money price, the label shows 30 beside the
        // diamond logo.
        if (text is not null)
            text.Text =
                coins >= 1 ? NumberText.Of(coins)
                : diamonds >= 1 ? NumberText.Of(diamonds)
                : MoneyText.Of(row?.priceInMoney ?? 0);
    }

    private IEnumerator<Wait> ShowCount()
    {
        // The loop has no end of its own and runs until StopRoutines stops it. Reading the number
        // again each second lets points gained while the panel is open appear.
        while (true)
        {
            label.Text =
                NumberText.Of(Levels.getPhysicalNumber())
                + "/"
                + NumberText.Of(PhysicalSystem.Physical_Limit);
            yield return Wait.Seconds(1);
        }
    }
}
