namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// The equipment screen of the second menus: a page per piece, where the player unlocks, upgrades and wears
/// it, and while the hero set is incomplete a page 0 that offers the set's package.
/// </summary>
public sealed partial class EquipmentUI : IptvPanel
{
    public const string Name = "EquipmentUI";

    private const int PackagePage = 0;
    private const string NoNetworkTip = "Network anomalies, please check the network";

    private static EquipmentUI? s_instance;

    public int m_index = 1;
    public List<SceneObject> m_listObjectUnlock = [];
    public List<SceneObject> m_listObjectUpgrade = [];
    public Label m_labelName;
    public Label m_labelUnlockInformation;

    /// <summary>The names of the two properties.</summary>
    public List<Label> m_listLabelUpgradeName = [];

    /// <summary>The two properties' values now, then at the next level.</summary>
    public List<Label> m_listLabelUpgradeInformation = [];
    public Image m_spriteGrade;
    public ButtonPayConfig m_buttonUnlockHat;
    public ButtonPayConfig m_buttonUpgrade;
    public ButtonPayConfig m_buttonQuickUpgrade;
    public SceneObject m_objectCarry;

    /// <summary>One tab per page; the first is the template of the others.</summary>
    public List<UIBottomButton> m_listBottomButton = [];
    public UICollocationButton m_collocationButton;

    /// <summary>The page dots; the first is the template of the others.</summary>
    public List<Image> m_listNode = [];
    public float m_nodeInterval = 40;
    public string m_stringNodeChoose = "dot_on";
    public string m_stringNodeChooseNot = "dot";

    public static EquipmentUI? instance => s_instance;

    private static EquipmentManage Catalogue => EquipmentManage.instance;

    public EquipmentConfig? CurrentRow => Catalogue.getEquipmentByIndex(m_index);

    /// <summary>Opens the screen on the first piece.</summary>
    public static void Show()
    {
        UIManager.instance.ShowPanel(Name, 0);
        s_instance?.init();
    }

    /// <summary>Turns the open screen to a page, a frame later.</summary>
    public static void Show(int index) => s_instance?.init(index);

    protected override void OnWake()
    {
        s_instance = this;
        GameHelper.addTouchListener(this, PreviousPage, NextPage);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItemCountChange);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChange
        );
    }

    public void init() => init(1, isAnimation: false);

    public void init(int index) => init(index, isAnimation: true);

    private void init(int index, bool isAnimation)
    {
        m_index = index;
        Refresh(isAnimation);
    }

    public void selectItem(int itemId) => Catalogue.setCurEquipmentItemID(itemId);

    public int getCount() => Catalogue.getEquipmentCount();

    public bool isGetPackage() => CallsManager.instance.isDovrikPackage();

    public int getPackageItemID() => CallsManager.instance.getDovrikPackage();

    /// <summary>The rows, and the package page while the set is incomplete.</summary>
    public int PageCount => getCount() + (isGetPackage() ? 0 : 1);

    public void OnClickUnlock()
    {
        if (m_index == PackagePage)
        {
            DebugLog.Info("解锁宝箱");
            UIModelShow.instance.PlayTreasureAnimation(() => { });
            return;
        }
        if (CurrentRow is { } row && !row.isGet())
            GameHelper.dealPay(row, DealReason.Unlock, PayPosCustom.装扮界面, null);
    }

    public void OnClickUpgrade()
    {
        if (m_index == PackagePage || CurrentRow is not { } row)
            return;
        int level = row.Iitem.Level;
        if (level < row.maxLevel)
            GameHelper.dealPay(
                row.getUpgradePayConfigID(level - 1),
                row,
                level + 1,
                DealReason.Upgrade,
                PayPosCustom.装备界面,
                null
            );
    }

    public void OnClickQuickUpgrade()
    {
        if (m_index != PackagePage && CurrentRow is { } row && row.Iitem.Level < row.maxLevel)
            GameHelper.dealPay(row, DealReason.QuickUpgrade, PayPosCustom.装备界面, null);
    }

    public void OnClickCarry()
    {
        if (m_index == PackagePage || CurrentRow is not { } row || !row.isGet())
            return;
        selectItem(row.equipmentID);
        RefreshCarry();
    }

    public void OnClickDownload()
    {
        if (!PaymentManager.instance.paymentSdk.isHaveInternet())
            UIManager.instance.showAlertTip(NoNetworkTip);
    }

    public void OnClose()
    {
        DebugLog.Info("EquipmentUI:OnClose");
        UIManager.instance.HidePanel(Name, isDestroy: false);
        UIMain.Show();
    }

    public override void Cancel() => OnClose();

    /// <summary>Goes to the previous page by making its tab act as tapped.</summary>
    public void PreviousPage()
    {
        int lowest = isGetPackage() ? 1 : PackagePage;
        m_index = m_index - 1 < lowest ? getCount() : m_index - 1;
        TapTab();
    }

    public void NextPage()
    {
        int lowest = isGetPackage() ? 1 : PackagePage;
        m_index = m_index + 1 > getCount() ? lowest : m_index + 1;
        TapTab();
    }

    private void TapTab()
    {
        int tab = m_index == PackagePage ? m_listBottomButton.Count - 1 : m_index - 1;
        if (tab >= 0 && tab < m_listBottomButton.Count)
            m_listBottomButton[tab].OnClickEquipment();
    }

    private void OnItemUpgrade(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is ItemUpgradeEvent upgrade && IsEquipment((int)upgrade.itemId))
            Refresh(isAnimation: false);
    }

    private void OnItemCountChange(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is not ItemCountChangeEvent change)
            return;
        if (IsEquipment((int)change.itemId))
        {
            selectItem((int)change.itemId);
            Refresh(isAnimation: false);
        }
        else
            m_collocationButton.Refresh();
    }

    private static bool IsEquipment(int itemId) =>
        ItemManager.instance.GetItem(itemId).tag == EquipmentConfig.c_tag;
}
