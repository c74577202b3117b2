namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// The pre-battle screen between the role and the level map: the role on the demo stage, the fight value of the
/// loadout counting up, a row for each other slot, and an offer on one thing to buy or raise to its top.
/// </summary>
public sealed partial class FightPrepareUI : IptvPanel
{
    public const string Name = "currentUI/FightPrepareUI";

    private const int AdvertSite = 1;
    private const float SnapDistance = 100;
    private const string PageName = "战前准备界面";
    private const string LockedText = "{0} locked,cost {1} to unlock this?";
    private const string FullLevelTip = "Purchase upgrade to full level success";
    private const string TopLevelText = "Top level!";

    public static FightPrepareUI? instance;

    /// <summary>Set by a row before it opens another screen, which then comes back here.</summary>
    public static bool Is_BackThere;

    /// <summary>The thing on offer and on the stage. It outlives the screen.</summary>
    public static int cur_ShowId = -1;

    /// <summary>Whether start first offers to buy a thing on offer that is not owned.</summary>
    public static bool s_Is_ShowBuyTip = true;

    public SceneObject objOneKeyUpgradeBtn;
    public SceneObject objMaxLevelBtn;
    public SceneObject objBuyBtn;
    public SceneObject objAcitvityBtn;
    public Label textOneKeyBtn;

    /// <summary>The caption of the max-level mark: the top reached, or how far the role on the stage has come.</summary>
    public Label textMaxLevel;
    public Label m_FightValueLab;

    /// <summary>Pet, rider, aircraft, then weapon.</summary>
    public FightUIItem[] m_FightUIItems = [];
    public PayCostTip m_BuyPushPrice;
    public PayCostTip m_OneKeyPrice;
    public PromotionBtn? promotionBtn;
    public float m_AnimSpeed = 1.5f;

    public List<int> m_PushList = [];
    public int m_PushId = -1;
    public Item? cur_PushItem;
    public RoleAttr? cur_RoleAttr;
    public PetConfig? cur_PetAttr;
    public Rider? cur_RiderAttr;
    public FlyEquipmentData? cur_FlyAttr;
    public int m_fightValue;
    public float m_AnimFightValue;

    private static LogSender Logs => VelmoraManager.instance.logSender;

    /// <param name="roleId">Not read: the screen shows the current role.</param>
    public static void Show(int roleId, bool chooseOffer)
    {
        UIManager.instance.ShowPanel(UIPanelNames.FightPrepareUI, 0);
        instance?.RefreshPage(chooseOffer);
        Is_BackThere = false;
    }

    protected override void OnWake()
    {
        instance = this;
        GameEventDispatcher.addListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChangeEvent
        );
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgradeEvent);
        if (FeedManager.instance.OrNull() is { } feeding)
            feeding.OnPetFeedFullEvent += OnItemFeed;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChangeEvent
        );
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgradeEvent);
        if (FeedManager.instance.OrNull() is { } feeding)
            feeding.OnPetFeedFullEvent -= OnItemFeed;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Device.Kind != DeviceKind.IOS)
            GPADManager.ShowGPAD(AdvertSite);
    }

    protected override void OnUpdate()
    {
        if (m_AnimFightValue == m_fightValue)
            return;

        m_AnimFightValue += (m_fightValue - m_AnimFightValue) * Math.Min(1, Time.Delta * m_AnimSpeed);
        if (Math.Abs(m_fightValue - m_AnimFightValue) <= SnapDistance)
            m_AnimFightValue = m_fightValue;
        m_FightValueLab.Text = NumberText.Of((int)m_AnimFightValue);
    }

    public void RefreshPage(bool chooseOffer)
    {
        if (chooseOffer)
        {
            GetPushID();
            cur_ShowId = m_PushId;
        }

        objMaxLevelBtn.SetActive(false);
        objOneKeyUpgradeBtn.SetActive(false);
        objBuyBtn.SetActive(false);
        DemoSceneManager? stage = DemoSceneManager.instance;

        if (cur_ShowId < 1)
        {
            cur_ShowId = RoleManager.curRoleID;
            ShowMaxLevel(RoleManager.instance.getRoleAttr());
            stage?.MoveCameraToFightUI(cur_ShowId);
        }
        else
        {
            // A role on offer is always the one on the stage: the current role.
            if (ItemManager.instance.GetItem(cur_ShowId).tag == UIModelHelper.RoleTag)
                cur_ShowId = RoleManager.curRoleID;
            stage?.MoveCameraToFightUI(cur_ShowId);
            cur_PushItem = ItemManager.instance.GetItem(cur_ShowId);
            ShowOffer(cur_PushItem);
        }

        m_FightValueLab.Text = "0";
        m_AnimFightValue = 0;
        RefreshFightValue();
        CheckActivityBtn();
    }

    private void ShowOffer(Item offer)
    {
        (cur_RoleAttr, cur_PetAttr, cur_RiderAttr, cur_FlyAttr) = (null, null, null, null);
        switch (offer.tag)
        {
            case UIModelHelper.RoleTag:
                cur_RoleAttr = RoleManager.instance.getRoleAttrsByItemID(offer.itemId);
                if (cur_RoleAttr is not { } role || !role.isGet())
                    return;
                OfferTop(role.isMaxLevel, role.getPayConfigIDQuickUpgrade());
                break;
            case UIModelHelper.PetTag:
                cur_PetAttr = PetManager.instance?.GetPetConfig(offer.itemId);
                if (cur_PetAttr is { } pet)
                    OfferThing(
                        pet.isGet(),
                        pet.petLevel >= pet.maxLevel,
                        pet.unlockPayConfigId,
                        pet.quickPayItemId
                    );
                break;
            case UIModelHelper.RiderTag:
                cur_RiderAttr = RiderManager.instance?.getRider(offer.itemId);
                if (cur_RiderAttr is { } rider)
                    OfferThing(rider.isGet(), rider.isMaxExp, rider.unlockPayItemId, rider.quickPayItemId);
                break;
            case UIModelHelper.FlyTag:
                cur_FlyAttr = FlyEquipmentManager.instance.GetFlyEquipmentData(offer.itemId);
                if (cur_FlyAttr is { } fly)
                    OfferThing(fly.isGet(), fly.IsMaxLevel(), fly.unlockPayItemId, fly.quickPayItemId);
                break;
        }
    }

    private void OfferThing(bool isOwned, bool isTop, int unlockPayId, int quickPayId)
    {
        if (isOwned)
        {
            OfferTop(isTop, quickPayId);
            return;
        }

        m_BuyPushPrice.setPayCost(unlockPayId);
        objBuyBtn.SetActive(true);
    }

    private void OfferTop(bool isTop, int quickPayId)
    {
        if (isTop)
        {
            objMaxLevelBtn.SetActive(true);
            textMaxLevel.Text = TopLevelText;
            return;
        }

        m_OneKeyPrice.setPayCost(quickPayId);
        objOneKeyUpgradeBtn.SetActive(true);
    }

    /// <summary>
    /// The mark stands before any offer is chosen, whatever the role's level, so below the top it says the level
    /// rather than claim the top.
    /// </summary>
    private void ShowMaxLevel(RoleAttr? role)
    {
        objMaxLevelBtn.SetActive(true);
        textMaxLevel.Text =
            role is null || role.isMaxLevel
                ? TopLevelText
                : "Level " + NumberText.Of(role.Iitem.Level) + " of " + NumberText.Of(role.maxLevel);
    }

    public void RefreshFightValue()
    {
        int value = RoleManager.instance.GetFightValue(RoleManager.curRoleID);
        if (PetManager.instance is { curPetId: > 0 } pets)
            value += pets.GetFightValue(pets.curPetId);
        if (RiderManager.instance is { curRiderId: > 0 } riders)
            value += riders.GetFightValue(riders.curRiderId);
        if (WeaponManager.instance.curWeaponId >= 1)
            value += WeaponManager.instance.GetFightValue(WeaponManager.instance.curWeaponId);
        m_fightValue = value;
    }

    public void CheckActivityBtn()
    {
        promotionBtn?.Init();
        int package = PackageManager.instance.RandomPush();
        objAcitvityBtn.SetActive(package != -1 && ServerData.GetIntParam("VideoSelect", 0) == 1);
    }
}
