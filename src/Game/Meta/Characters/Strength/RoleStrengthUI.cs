/*
 * Draws the equipped role's strength attributes and turns button presses into coin payments.
 * ShowAttribute asks the role for its levels, bonus ids and prices and gives one of each to every
 * row; a row keeps what it was given and passes itself to BuyStep when pressed. Once a payment
 * succeeds, its callback has RoleManager raise the levels, and OnRoleStrengthEvent redraws the
 * panel while it is enabled. Purchases charge the prices stored by the last draw, so a draw has to
 * come before them.
 */
namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// Sells the equipped role's three strength attributes, a step at a time for coins, or every step left at once
/// at the role's one-key multiplier of their sum.
/// </summary>
public sealed class RoleStrengthUI : IptvPanel
{
    private const string PageName = "人物强化界面";
    private const string CoinWord = "金币";

    /// <summary>The red cross, which its layout wires to <see cref="OnClose"/>.</summary>
    public Button CloseButton;
    public Button StrengthOnekey;
    public SceneObject OnekeyUpgradeArea;
    public Label CoinText;
    public Label OneKeyCoinText;
    public RoleStrengthUIItem[] strengthItems = [];
    public UIModelHelper uiModel;

    /// <summary>The one-key price as last shown.</summary>
    public int OnekeyCoin { get; private set; }

    private static RoleManager Roles => RoleManager.instance;

    protected override void OnEnable()
    {
        base.OnEnable();
        StrengthOnekey.Clicked.Add(OnClickOnekey);
        // The event belongs to the shared RoleManager, so OnDisable has to remove this same
        // handler; otherwise a hidden panel would go on redrawing and repeated enabling would add
        // it again.
        Roles.OnRoleStrengthEvent += ShowAttribute;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StrengthOnekey.Clicked.Remove(OnClickOnekey);
        Roles.OnRoleStrengthEvent -= ShowAttribute;
    }

    protected override void OnStart() => ShowAttribute();

    /// <summary>Draws the equipped role's attributes and the one-key offer.</summary>
    public void ShowAttribute()
    {
        if (Roles.getRoleAttrsByItemID(RoleManager.curRoleID) is not { } role)
            return;

        uiModel.init(role.ID, false, false, true, UIModelHelper.SelectionState);
        int[] levels = role.StrengthLevels;
        int[] additions = role.getStrengthIdsByLevel(levels);
        int[] prices = role.getStrengthPayCountsByLevel(levels);
        bool allTop = true;
        // The &= has no short circuit, so each row is drawn even after one has reported that it
        // can still rise. The place i ties a row to its level, bonus and price, and is also the
        // index that BuyStep later upgrades, so the rows must keep the role's attribute order.
        for (int i = 0; i < strengthItems.Length; i++)
            allTop &= strengthItems[i].ShowAttribute(additions[i], prices[i], levels[i], i);

        OnekeyUpgradeArea.SetActive(!allTop);
        if (allTop)
            return;

        int sum = role.RemainingStrengthPrice(levels);
        CoinText.Text = NumberText.Of(sum) + CoinWord;
        // The field is used as a multiplier, whatever its name says, and the cast drops the
        // fraction: a sum of 1001 at 0.5 costs 500 coins.
        OnekeyCoin = (int)(sum * role.quickStrengthPayConfigId);
        OneKeyCoinText.Text = NumberText.Of(OnekeyCoin) + CoinWord;
    }

    public void HideOnekeyArea() => OnekeyUpgradeArea.SetActive(false);

    /// <summary>Buys one step of an attribute, at the price that its row shows.</summary>
    public void BuyStep(RoleStrengthUIItem row)
    {
        // Read once and captured by the payment callback, so the upgrade goes to the role equipped
        // at the press even if another is equipped before the payment ends.
        int role = RoleManager.curRoleID;
        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            row.AdditionTypeID,
            -1,
            -1,
            (int)PayPosCustom.提升能力界面,
            ""
        );
        VelmoraManager.instance.logSender.SendPageLog(
            false,
            PageName,
            "强化按钮",
            ItemManager.instance.GetItem(role).name + "_" + row.AdditionTypeText.Text
        );
        PayInCoins(row.PayCoinCount, () => Roles.upgradeStrengthLevel(role, row.Index));
    }

    public void OnClickOnekey()
    {
        int role = RoleManager.curRoleID;
        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            (int)ItemIDCustom.人物强化满级,
            -1,
            -1,
            (int)PayPosCustom.提升能力界面,
            ""
        );
        VelmoraManager.instance.logSender.SendPageLog(
            false,
            PageName,
            "强化一键满级",
            ItemManager.instance.GetItem(role).name
        );
        PayInCoins(OnekeyCoin, () => Roles.upgradeStrengthToMax(role));
    }

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.RoleStrengthUI, isDestroy: true);

    public override void Cancel() => OnClose();

    /// <summary>
    /// The price is built on the spot from a coin amount, with no pay data and a target level of 0,
    /// so the whole effect of the purchase lies in onPaid.
    /// </summary>
    private static void PayInCoins(int coins, Action onPaid) =>
        GameHelper.dealPay(
            new PayConfigItem { priceInCoin = coins },
            null,
            0,
            DealReason.Other,
            () => onPaid(),
            force: false
        );
}
