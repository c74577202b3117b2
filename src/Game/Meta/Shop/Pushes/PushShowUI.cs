/*
 * Picks one item to sell before a level and shows it beside the level's goal and rewards. Show
 * stores the start callback, opens the panel, then runs InitPush for the offer and ShowAttribute
 * for the level. InitPush ends in RefreshUI, or in ShowNoOffer when no item can be drawn.
 * RefreshUI keeps the item's record in shown, which is what both pay buttons charge for. After a
 * purchase ChooseAgain runs InitPush again for the current level.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// Shown when a level is tapped on the map: the level's goal and rewards, one role, pet, mount or weapon with its
/// skill and a buy or full-upgrade button, and the start button that hands back to the map.
/// </summary>
public sealed partial class PushShowUI : IptvPanel
{
    private const int DepthAboveTop = 500;
    private const string Page = "关卡详情界面";
    private static readonly Vector3 MiddleStart = new(0, 84, 0);

    public static PushShowUI? instance;
    public static CallBack_Void_B? startGameCallback;

    public Label titleName;
    public Label SkillName;
    public Button OnFullUpgradeButton;
    public SceneObject objFullUpgradeButton;
    public Button BuyButton;
    public SceneObject objBuyButton;
    public Button StartGameButton;
    public Label LevelTarget;
    public Image LevelMissionIcon;
    public List<Image> LevelDrops = [];

    public SkillShowType m_ShowType = SkillShowType.NONE;
    public int m_itemID;
    public SkillPreviewControl? skillPreviewControl;
    public PushResult? push;

    /// <summary>
    /// What the buy and upgrade buttons charge for. Null means no offer, and both buttons then do
    /// nothing.
    /// </summary>
    private IPayData? shown;

    private static ItemManager Items => ItemManager.instance;

    protected override void OnWake() => instance = this;

    /// <summary>Opens the screen for a level; the callback hears true when the player starts it.</summary>
    public static void Show(int levelId, CallBack_Void_B callback)
    {
        startGameCallback = callback;
        UIManager manager = UIManager.instance;
        manager.ShowPanel(UIPanelNames.PushShowUI, manager.GetTopPanelZ() + DepthAboveTop);
        if (instance.OrNull() is not { } panel)
            return;
        panel.InitPush(levelId);
        panel.ShowAttribute(levelId);
    }

    public static void TryStartGame() => startGameCallback?.Invoke(true);

    protected override void OnEnable()
    {
        base.OnEnable();
        BuyButton.Clicked.Add(OnBuy);
        OnFullUpgradeButton.Clicked.Add(OnFullUpgrade);
        StartGameButton.Clicked.Add(OnStartGame);
        // Heard only while the screen is enabled, so OnItemCountChanged completes the item pair
        // only for changes in that time.
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItemCountChanged);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BuyButton.Clicked.Remove(OnBuy);
        OnFullUpgradeButton.Clicked.Remove(OnFullUpgrade);
        StartGameButton.Clicked.Remove(OnStartGame);
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChanged
        );
    }

    protected override void OnDestroy()
    {
        // The preview comes from SkillPreviewManager, which has to be told to remove it; OrNull
        // skips this when the manager has gone first.
        if (skillPreviewControl != null)
            SkillPreviewManager.instance.OrNull()?.DestroySkillPreview();
    }

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.PushShowUI, isDestroy: true);

    public override void Cancel()
    {
        base.Cancel();
        OnClose();
    }

    /// <summary>Chooses what to show: the level's own item, the push rules, or a random draw.</summary>
    public void InitPush(int levelId)
    {
        DataController hub = DataController.instance;
        // TryLevelPush draws the offer itself and reports whether it did. When it is not allowed
        // or returns false, the random draw takes over, so a level without a usable push can still
        // get an offer.
        if (!hub.isBlockPushOnOperator && hub.isRandomOnLevelDetailUI && TryLevelPush(levelId))
            return;
        RandomShowItem();
    }

    private bool TryLevelPush(int levelId)
    {
        PushMessage rules = new()
        {
            isRandomPet = 1,
            isRandomRider = 1,
            isRandomWeapon = 1,
        };
        push = new PushResult();
        // An unknown level reads as 0, and both 0 and -1 mean that the level names no item. In
        // that case, or when the player already owns the named item, the general rules decide;
        // otherwise the named item is offered directly.
        int pushId = ModelLevelManager.Instance.getModelLevelMessage(levelId)?.levelBeginPushId ?? 0;
        if (pushId is 0 or -1 || Items.GetItem(pushId).Count > 0)
            push = rules.getPushResult(PushPos.LEVELDETAILUI);
        else
        {
            push.itemId = pushId;
            push.pushType = KindOf(pushId);
            // KindOf gives Random for an id outside the known ranges or switched off, and false
            // then sends InitPush to the random draw.
            if (push.pushType == GiftPushType.Random)
            {
                push = null;
                return false;
            }
        }

        (IPayData? record, SkillShowType type) = push.pushType switch
        {
            GiftPushType.Role => (RoleManager.instance.getRoleAttr(push.itemId), SkillShowType.ROLE),
            GiftPushType.Pet => (
                PetManager.SharedPetManager()?.getPetConfigByItemID(push.itemId),
                SkillShowType.PET
            ),
            GiftPushType.Rider => (RiderManager.instance?.getRider(push.itemId), SkillShowType.RIDER),
            GiftPushType.Weapon => (WeaponManager.instance.getWeapon(push.itemId), SkillShowType.WEAPON),
            _ => ((IPayData?)null, SkillShowType.NONE),
        };
        // Also the way out when the rules decide on no push: Random matches none of the kinds
        // above, so the record is null.
        if (record is null)
            return false;
        RefreshUI(record.Iitem.itemId, type);
        return true;
    }

    /// <summary>The kind of an item that may be shown here, by its id range and the content switch.</summary>
    private static GiftPushType KindOf(int id)
    {
        int pets = PetManager.SharedPetManager()?.PetCount ?? 0;
        int riders = RiderManager.instance?.getRiderCount() ?? 0;
        if (InRange(id, (int)ItemID.Pet1, pets) && Candidates.IsShown(ServerSpecialControlType.宠物, id))
            return GiftPushType.Pet;
        if (
            InRange(id, (int)ItemID.Rider_Start, riders)
            && Candidates.IsShown(ServerSpecialControlType.坐骑, id)
        )
            return GiftPushType.Rider;
        if (
            InRange(id, (int)ItemID.WeaponStart, WeaponManager.instance.getWeaponCount())
            && Candidates.IsShown(ServerSpecialControlType.武器, id)
        )
            return GiftPushType.Weapon;
        // The first role can pass here, unlike in RandomShowItem, which starts one id later.
        if (
            InRange(id, (int)ItemID.Role1, RoleManager.instance.getRoleCount())
            && Candidates.IsShown(ServerSpecialControlType.角色, id)
        )
            return GiftPushType.Role;
        return GiftPushType.Random;
    }

    /// <summary>
    /// The upper end is excluded: with first 200 and count 3, ids 200 to 202 pass and 203 does not.
    /// This relies on the ids of a kind running on from its first without gaps.
    /// </summary>
    private static bool InRange(int id, int first, int count) => id >= first && id < first + count;

    /// <summary>
    /// A random role (never the first), pet, mount or weapon that the content switch allows, drawn among the kinds
    /// that have one. With none at all the level shows without an offer.
    /// </summary>
    public void RandomShowItem()
    {
        // Ownership is not checked, so an owned item may come up; RefreshUI then offers its full
        // upgrade or no button. The role count is lowered by one because the range starts after
        // Role1: 5 roles give 4 ids.
        List<(SkillShowType Type, List<int> Ids)> kinds =
        [
            (
                SkillShowType.ROLE,
                Allowed(
                    ServerSpecialControlType.角色,
                    (int)ItemID.Role1 + 1,
                    RoleManager.instance.getRoleCount() - 1
                )
            ),
            (
                SkillShowType.PET,
                Allowed(
                    ServerSpecialControlType.宠物,
                    (int)ItemID.Pet1,
                    PetManager.SharedPetManager()?.PetCount ?? 0
                )
            ),
            (
                SkillShowType.RIDER,
                Allowed(
                    ServerSpecialControlType.坐骑,
                    (int)ItemID.Rider_Start,
                    RiderManager.instance?.getRiderCount() ?? 0
                )
            ),
            (
                SkillShowType.WEAPON,
                Allowed(
                    ServerSpecialControlType.武器,
                    (int)ItemID.WeaponStart,
                    WeaponManager.instance.getWeaponCount()
                )
            ),
        ];
        // Empty kinds must go before the draw, as one left in could be drawn and would have no id
        // to pick.
        kinds.RemoveAll(kind => kind.Ids.Count == 0);
        if (kinds.Count == 0)
        {
            ShowNoOffer();
            return;
        }
        (SkillShowType type, List<int> ids) = kinds[Chance.Range(0, kinds.Count)];
        // The kind is drawn before the id, so how many items a kind has does not change its
        // chance: with only 1 pet and 9 weapons allowed, both kinds have the same draw.
        RefreshUI(ids[Chance.Range(0, ids.Count)], type);
    }

    /// <summary>
    /// Enumerable.Range throws on a negative count, and the role call passes -1 when there are no
    /// roles; Math.Max turns that into an empty list.
    /// </summary>
    private static List<int> Allowed(ServerSpecialControlType type, int first, int count) =>
        [.. Enumerable.Range(first, Math.Max(0, count)).Where(id => Candidates.IsShown(type, id))];

    /// <summary>
    /// Resetting m_ShowType and shown makes OnBuy and OnFullUpgrade return at once. The level's
    /// texts, rewards and start button are left alone.
    /// </summary>
    private void ShowNoOffer()
    {
        m_ShowType = SkillShowType.NONE;
        shown = null;
        titleName.Text = "";
        objBuyButton.SetActive(false);
        objFullUpgradeButton.SetActive(false);
    }

    /// <summary>
    /// Looks the record up by kind; an id that its manager does not know falls to the default arm
    /// and ends in ShowNoOffer. A pet that has not hatched is counted as being at the top, because
    /// isTop is what withholds the full upgrade.
    /// </summary>
    public void RefreshUI(int itemId, SkillShowType type)
    {
        m_ShowType = type;
        m_itemID = itemId;
        skillPreviewControl = SkillPreviewManager.instance.OrNull()?.ShowSkillPreview(itemId);
        (IPayData? record, bool isTop, ChargeIDCustom charge) = type switch
        {
            SkillShowType.ROLE when RoleManager.instance.getRoleAttr(itemId) is { } role => (
                role,
                role.isMaxLevel,
                ChargeIDCustom.RoleQuickUpgrade
            ),
            SkillShowType.PET when PetManager.SharedPetManager()?.getPetConfigByItemID(itemId) is { } pet => (
                (IPayData)pet,
                pet.isMaxExp || pet.getPetEggState() != EggState.Hatched,
                ChargeIDCustom.PetQuickUpgrade
            ),
            SkillShowType.RIDER when RiderManager.instance?.getRider(itemId) is { } rider => (
                rider,
                rider.isMaxExp,
                ChargeIDCustom.RiderQuickUpgarde
            ),
            SkillShowType.WEAPON when WeaponManager.instance.getWeapon(itemId) is { } weapon => (
                weapon,
                weapon.isMaxExp,
                ChargeIDCustom.WeaponQuickUpgrade
            ),
            _ => (null, true, ChargeIDCustom.Neno),
        };
        shown = record;
        if (record is null)
        {
            ShowNoOffer();
            return;
        }

        titleName.Text = record.Iitem.name;
        bool isOwned = record.isGet();
        objBuyButton.SetActive(!isOwned);
        // An unowned item gets the buy button, an owned one below the top the full upgrade, and an
        // owned one at the top neither.
        objFullUpgradeButton.SetActive(isOwned && !isTop);
        if (isOwned)
        {
            PayCostTip upgrade = OnFullUpgradeButton.Owner.Require<PayCostTip>();
            upgrade.chargeid = charge;
            upgrade.setPayCost(record.getPayConfigIDQuickUpgrade(), isGift: false);
        }
        else
            BuyButton.Owner.Require<PayCostTip>().setPayCost(record.getPayConfigIDUnlock(), isGift: false);
    }

    public void ShowAttribute(int levelId)
    {
        if (ModelLevelManager.Instance.getModelLevelMessage(levelId) is not { } level)
            return;
        SkillName.Text = "Chapter: " + NumberText.Of(levelId) + level.levelTopDescription;
        LevelTarget.Text = level.targetDescription;
        ImageUtil.SetSprite(LevelMissionIcon, level.iconSpriteName);
        List<string> rewards = level.getLevelRewardSpriteNames();
        for (int i = 0; i < LevelDrops.Count; i++)
        {
            // The loop runs over the slots, not the rewards: with 4 slots and 2 rewards, slots 0
            // and 1 are filled and 2 and 3 hidden; with 6 rewards the last 2 are not shown.
            LevelDrops[i].Owner.SetActive(i < rewards.Count);
            if (i < rewards.Count)
                ImageUtil.SetSprite(LevelDrops[i], rewards[i]);
        }
    }

    public void OnBuy()
    {
        if (m_ShowType == SkillShowType.NONE || shown is null)
            return;
        VelmoraManager.instance.logSender.SendPageLog(false, Page, "购买按钮", NumberText.Of(m_itemID));
        // ChooseAgain goes along as the callback so that the offer is chosen anew with the item's
        // new ownership, and a bought item does not keep its buy button.
        GameHelper.dealPay(shown, DealReason.Unlock, PayPosCustom.关卡详情界面, ChooseAgain);
    }

    public void OnFullUpgrade()
    {
        if (m_ShowType == SkillShowType.NONE || shown is null)
            return;
        VelmoraManager.instance.logSender.SendPageLog(false, Page, "一键满级按钮", NumberText.Of(m_itemID));
        GameHelper.dealPay(shown, DealReason.QuickUpgrade, PayPosCustom.关卡详情界面, () =>
        {
            UIManager.instance.showAlertTip("Upgrade success");
            ChooseAgain();
        });
    }

    public void OnStartGame()
    {
        VelmoraManager.instance.logSender.SendPageLog(
            false,
            Page,
            "开始游戏按钮",
            NumberText.Of(ModelLevelManager.Instance.CurLevelID)
        );
        // The screen does not close itself here; what follows is up to the callback, and without
        // one nothing happens.
        TryStartGame();
    }

    public void SetStartBtnPosToMid() => StartGameButton.Owner.LocalPosition = MiddleStart;

    /// <summary>
    /// Uses CurLevelID, not the id given to Show, so the new offer fits the opened level only while
    /// the two are equal.
    /// </summary>
    private void ChooseAgain() => InitPush(ModelLevelManager.Instance.CurLevelID);

    /// <summary>Role 105 and weapon 1105 belong together: owning one grants the other.</summary>
    private void OnItemCountChanged(object? sender, GameEvent changed)
    {
        if (changed is not ItemCountChangeEvent count)
            return;
        (int other, bool isPair) = (int)count.itemId switch
        {
            GiftPackageConfig.RolePackageWeapon => (GiftPackageConfig.WeaponPackageRole, true),
            GiftPackageConfig.WeaponPackageRole => (GiftPackageConfig.RolePackageWeapon, true),
            _ => (0, false),
        };
        // The count test ends the exchange: if adding 1105 for 105 raises this event in turn, 105
        // is already held and nothing more is added.
        if (isPair && Items.GetItem(other).Count < 1)
            Items.AddItem(other, 1);
    }
}
