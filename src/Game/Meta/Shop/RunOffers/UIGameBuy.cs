namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// Sells the role, mount or equipment of a level during a run (type 1) or in place of its result (type 0). Nothing that is
/// owned is charged for, and a purchase closes the screen.
/// </summary>
public class UIGameBuy : IptvPanel
{
    public const string PanelPath = "UIGameBuy";
    public const int AfterResult = 0;
    public const int InRun = 1;
    private const int PayPosition = -2;

    public static UIGameBuy? instance;

    public int m_type;

    /// <summary>The id of the item offered.</summary>
    public int m_item = 931;

    public Label? m_labelName;

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);
        m_labelName?.Text = ItemManager.instance.GetItem(m_item).name;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);
    }

    public static void Show(int id, int type)
    {
        UIManager.instance.ShowPanel(PanelPath, 0);
        instance.OrNull()?.init(id, type);
    }

    public void init(int id, int type) => m_type = type;

    public void onClickBuyInGame()
    {
        Item item = ItemManager.instance.GetItem(m_item);
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, m_item, -1, -1, PayPosition, "");
        // An owned mount or piece was once charged for again.
        if (item.Count > 0)
            return;

        switch (item.tag)
        {
            case "role" when RoleManager.instance.getRoleAttr(m_item) is { } role:
                GameHelper.dealPay(
                    role.getPayConfigIDUnlock(),
                    role,
                    role.minLevel,
                    DealReason.Unlock,
                    (PayPosCustom)PayPosition,
                    OnBought
                );
                break;
            case "rider" when RiderManager.instance!.getRider(m_item) is { } rider:
                RiderUpgradeManager.dealPay(
                    rider.unlockPayItemId,
                    m_item,
                    rider.minLevel,
                    DealRiderReason.Unlock
                );
                break;
            case "equipment" when EquipmentManage.instance.getEquipmentByItemID(m_item) is { } piece:
                GameHelper.dealPay(
                    piece.getPayConfigIDUnlock(),
                    piece,
                    piece.getMinLevel(),
                    DealReason.Unlock,
                    (PayPosCustom)PayPosition,
                    OnBought
                );
                break;
        }
    }

    public virtual void onClickClose()
    {
        UIManager.instance.HidePanel(PanelPath, isDestroy: false);
        if (m_type == InRun)
            WexoUIInterface.instance!.ResumeGame();
        else if (m_type == AfterResult)
            UI_ModelLevelResultPanel.ShowAfterBuy();
    }

    public void OnClose() => onClickClose();

    private void OnBought() => onClickClose();

    private void OnItemUpgrade(object? sender, GameEvent gameEvent)
    {
        if (Owner.IsActive && ItemManager.instance.GetItem(m_item).Count > 0)
            onClickClose();
    }
}
