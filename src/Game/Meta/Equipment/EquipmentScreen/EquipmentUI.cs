namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// The equipment screen of the second menus: a page per piece, where the player unlocks, upgrades and wears
/// it, and while the hero set is incomplete a page 0 that offers the set's package.
/// </summary>
public sealed partial class EquipmentUI : IptvPanel
{
    public const string Name = "EquipmentUI";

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

    public static EquipmentUI? instance => s_instance.OrNull();

    private static EquipmentManage Catalogue => EquipmentManage.instance;

    public EquipmentConfig? CurrentRow => Catalogue.getEquipmentByIndex(m_index);

    /// <summary>Opens the screen on the first piece.</summary>
    public static void Show()
    {
        UIManager.instance.ShowPanel(Name, 0);
        s_instance!.init();
    }

    /// <summary>Turns the open screen to a page, a frame later.</summary>
    public static void Show(int index) => s_instance!.init(index);

    protected override void OnWake()
    {
        s_instance = this;
        GameHelper.addTouchListener(this, PreviousPage, NextPage);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GearPaging.ListenToItems(true, OnItemUpgrade, OnItemCountChange);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GearPaging.ListenToItems(false, OnItemUpgrade, OnItemCountChange);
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

    public void OnClickUnlock()
    {
        if (OnPackagePage)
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
        if (!OnPackagePage && CurrentRow is { } row)
            GearPurchases.BuyNextLevel(
                row,
                level => row.getUpgradePayConfigID(level - 1),
                PayPosCustom.装备界面
            );
    }

    public void OnClickQuickUpgrade()
    {
        if (!OnPackagePage && CurrentRow is { } row)
            GearPurchases.BuyTopLevel(row, PayPosCustom.装备界面);
    }

    public void OnClickCarry()
    {
        if (OnPackagePage || CurrentRow is not { } row || !row.isGet())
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

    /// <summary>
    /// Turning the page changes only the number: the new page's tab is then pressed, and its press opens the page.
    /// </summary>
    public void PreviousPage()
    {
        m_index = GearPaging.Previous(m_index, getCount(), isGetPackage());
        TapTab();
    }

    public void NextPage()
    {
        m_index = GearPaging.Next(m_index, getCount(), isGetPackage());
        TapTab();
    }

    private void TapTab()
    {
        int tab = GearPaging.TabOf(m_index, m_listBottomButton.Count);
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
