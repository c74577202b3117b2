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

    public Label m_labelName;

    /// <summary>The offer's picture, its price, and the button with its caption, greyed once the item is owned.</summary>
    public Image m_icon;
    public PayCostTip m_price;
    public Button m_buttonBuy;
    public Label m_labelButton;

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);
        RefreshOffer();
    }

    /// <summary>The name, picture and price of the item offered; an owned one shows no price.</summary>
    public void RefreshOffer()
    {
        Item item = ItemManager.instance.GetItem(m_item);
        m_labelName.Text = item.name;
        ImageUtil.SetSprite(m_icon, item.spriteName);
        bool owned = item.Count > 0;
        if (owned)
        {
            m_price.HideAll();
            m_labelButton.Text = "Owned";
        }
        else
            m_price.setPayCost(UnlockPrice(item));
        m_buttonBuy.IsInteractable = !owned;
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
        // Whatever its kind, an owned item is never charged for again.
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

    /// <summary>The pay id that unlocks the item, by its kind; -1, no price, for a kind that is not sold here.</summary>
    public static int UnlockPrice(Item item) =>
        item.tag switch
        {
            "role" when RoleManager.instance.getRoleAttr(item.itemId) is { } role =>
                role.getPayConfigIDUnlock(),
            "rider" when RiderManager.instance!.getRider(item.itemId) is { } rider => rider.unlockPayItemId,
            "equipment" when EquipmentManage.instance.getEquipmentByItemID(item.itemId) is { } piece =>
                piece.getPayConfigIDUnlock(),
            _ => -1,
        };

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
