namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// The strength screen: four cells that each offer the next purchase for a role, an equipment piece, a mount
/// and a player skill, and a swimsuit to buy. The candidates are chosen each time the screen is shown.
/// </summary>
public sealed partial class UpgradeAllUI : Script
{
    public const string Name = "UpgradeAll";

    private const int DepthAboveTop = 500;
    private const int PageLog = 18;
    private const PayPosCustom Position = PayPosCustom.提升能力界面;
    private const int RoleCell = 0;
    private const int EquipmentCell = 1;
    private const int RiderCell = 2;
    private const int SkillCell = 3;
    private const int FirstRider = (int)ItemIDCustom.Rider_Start;

    /// <summary>The equipment cell counts to this level, whatever the piece's row says.</summary>
    private const int EquipmentTop = 5;
    private const int SkillTop = 5;

    public static UpgradeAllUI? instance;

    /// <summary>Role, equipment, mount and skill, in this order.</summary>
    public List<UpgradeAllPageItem> items = [];
    public int curRoleId;
    public int curEquipmentID;
    public int curRiderId;
    public int curSkillId;
    public int curSwimID;
    public bool isSecondUpdated;
    public bool isFirstUpdated;

    /// <summary>The swimsuit's area, shown only while it names an item of the table.</summary>
    public SceneObject m_objectSwimSuit;
    public Image m_textureSwimSuit;
    public Image m_textureSwimsuitB;
    public Label m_labelSwimName;
    public Label m_labelSwimDescription;
    public Label m_labelSwimButton;

    private static ItemManager Items => ItemManager.instance;

    /// <param name="depth">A negative depth opens the screen above the top panel.</param>
    public static void Show(int depth)
    {
        if (depth < 0)
            depth = UIManager.instance.GetTopPanelZ() + DepthAboveTop;
        UIManager.instance.ShowPanel(Name, depth);
        instance!.ShowPage();
    }

    protected override void OnWake() => instance = this;

    public void ShowPage()
    {
        ModelLeveLDebugLog.SendPageLog(PageLog);
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnUpgradeEvent);
        GameEventDispatcher.removeListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnAddEvent);
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnUpgradeEvent);
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnAddEvent);
        curRoleId = ChooseRole();
        curEquipmentID = EquipmentManage.instance.getCurEquipmentForShow();
        curRiderId = ChooseRider();
        curSkillId = ChooseSkill();
        curSwimID = getClothes();
        RefrshPage(curRoleId, curEquipmentID, curRiderId, curSkillId);
    }

    /// <summary>The swimsuit shown; no swimsuit is settled yet.</summary>
    public static int getClothes() => 0;

    public void OnClose()
    {
        UIManager.instance.HidePanel(Name, isDestroy: false);
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnUpgradeEvent);
        GameEventDispatcher.removeListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnAddEvent);
    }

    /// <summary>Image i shows a full pip below the level and an empty one from it on.</summary>
    public static void SetLevel(List<Image> pips, int level)
    {
        for (int i = 0; i < pips.Count; i++)
            ImageUtil.SetSprite(pips[i], i < level ? "a12" : "a11");
    }

    private static int ChooseRole()
    {
        RoleManager roles = RoleManager.instance;
        int equipped = RoleManager.curRoleID;
        if (roles.getRoleAttrsByItemID(equipped) is { } row && row.Iitem.Level < row.maxLevel)
            return equipped;

        List<int> growing = [];
        for (int id = (int)ItemID.Role1; id < (int)ItemID.Role1 + roles.getRoleCount(); id++)
            if (roles.getRoleAttrsByItemID(id) is { } role && role.Iitem.Level < role.maxLevel)
                growing.Add(id);
        return growing.Count > 0 ? growing[Chance.Range(0, growing.Count)] : equipped;
    }

    private static int ChooseRider()
    {
        RiderManager? riders = RiderManager.instance;
        int id = GameDataManager.getCurrentRiderId();
        if (id < FirstRider)
            id = riders?.curRiderId ?? -1;

        if (id < FirstRider || riders?.getRider(id) is not { } row || row.Iitem.Level >= row.maxLevel)
        {
            List<int> growing = [];
            for (int rider = FirstRider; rider < FirstRider + (riders?.getRiderCount() ?? 0); rider++)
                if (riders?.getRider(rider) is { } candidate && candidate.Iitem.Level < candidate.maxLevel)
                    growing.Add(rider);
            if (growing.Count > 0)
                id = growing[Chance.Range(0, growing.Count)];
        }
        return id > FirstRider ? id : FirstRider;
    }

    private static int ChooseSkill()
    {
        List<PlayerSkill> skills = [.. DataController.instance.playerSkills.Values];
        List<PlayerSkill> growing =
        [
            .. skills.Where(skill => Items.GetItem(skill.itemId).Level < skill.maxLevel),
        ];
        List<PlayerSkill> pool = growing.Count > 0 ? growing : skills;
        return pool[Chance.Range(0, pool.Count)].itemId;
    }
}
