/*
 * Shows the loadout, or a pushed item in place of one piece of it, in four model views, and offers
 * to bring one owned piece to full level. RefreshRoleWithEquipment runs as a coroutine: it chooses
 * the item for each kind, gathers the pieces still below their maximum in pushUpgradeList, lets
 * PushUpgrade set up the pay button, then waits for the role's bone before hanging the weapon on
 * it. The held push is a separate state: buying the matching package equips its item, and
 * equipping the same kind drops it. Event handlers live from OnEnable to OnDisable.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The detail of a chosen level: the loadout as models, with the weapon in the role's hand, and a one-key full
/// upgrade of one owned thing of the loadout that is not yet full. It follows equip changes and package buys.
/// </summary>
public sealed class LevelDetailUI : IptvPanel
{
    /// <summary>
    /// The four view numbers index uiModels, so that list needs at least four entries in the order
    /// role, pet, rider, weapon.
    /// </summary>
    private const int RoleView = 0;
    private const int PetView = 1;
    private const int RiderView = 2;
    private const int WeaponView = 3;
    /// <summary>
    /// Each package id counts only together with the push type it is paired with in OnGetPackage.
    /// </summary>
    private const int RolePackage = 122;
    private const int PetPackage = 123;
    private const int RiderPackage = 130;
    private const int WeaponPackage = 131;
    private const int FramesBeforeWeapon = 4;

    /// <summary>The level to show, written by the map before the push screen.</summary>
    public static int ShowLevelId;

    /// <summary>Raised with the item id each time an equipment icon equips a role, pet, mount or weapon.</summary>
    public static event Action<int>? OnEquipIconChangedEvent;

    public static LevelDetailUI? instance;

    public Button StartButton;
    public Button CloseButton;
    /// <summary>
    /// Compared exactly with the part names under the role's view. RefreshRoleWithEquipment waits
    /// until such a part exists, so each role model needs one with this name.
    /// </summary>
    public string WeaponBoneOnRole = "xx_gun";
    public List<UIModelHelper> uiModels = [];
    public Label PushText;
    /// <summary>
    /// Null means that no push is held. Code that clears it also hides PushTipGroup, so the two
    /// stay in step.
    /// </summary>
    public PushResult? push;
    public int selectedLevelRoad;
    /// <summary>
    /// Rebuilt by each refresh in the order pet, rider, role, weapon, and holds only owned pieces
    /// below their maximum level.
    /// </summary>
    public List<IPayData> pushUpgradeList = [];
    /// <summary>
    /// Empty until PushUpgrade first picks a kind. After that the kind stays, so later refreshes do
    /// not switch the offer to another kind.
    /// </summary>
    public string preUpgradePushType = "";
    public PayCostTip? upgradePushCost;

    /// <summary>
    /// Reached as the grandparent of the label, so moving PushText in the scene changes what gets
    /// shown and hidden.
    /// </summary>
    private SceneObject PushTipGroup => PushText.Owner.Parent!.Parent!;

    private SceneObject? OfferGroup => upgradePushCost?.Owner.Parent;

    /// <summary>For the equipment icons, after they equip a role, pet, mount or weapon.</summary>
    public static void RaiseEquipIconChanged(int itemId) => OnEquipIconChangedEvent?.Invoke(itemId);

    protected override void OnWake() => instance = this;

    protected override void OnStart() => PushTipGroup.SetActive(false);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PackageManager.instance is { } packages)
            packages.OnGetPackage += OnGetPackage;
        // This event is static and outlives the panel, so OnDisable must take the handler off
        // again or a closed panel would go on reacting to equips.
        OnEquipIconChangedEvent += RefreshEquip;
        StartButton.Clicked.Add(OnStartButtonClicked);
        CloseButton.Clicked.Add(OnCloseButtonClicked);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (PackageManager.instance is { } packages)
            packages.OnGetPackage -= OnGetPackage;
        OnEquipIconChangedEvent -= RefreshEquip;
        StartButton.Clicked.Remove(OnStartButtonClicked);
        CloseButton.Clicked.Remove(OnCloseButtonClicked);
        // The count is static and would otherwise carry over into the next opening.
        EquipIconsList.curActiveCount = 0;
    }

    public void OnStartButtonClicked()
    {
        if (GameHelper.isInPay)
            return;

        // Leads to the level map and not into a run, which is what loadLevel starts.
        UIManager.instance.ShowPanel(UIPanelNames.LevelChooseUI, 0);
        UIManager.instance.HidePanel(UIPanelNames.LevelDetailUI, isDestroy: true);
    }

    public void OnCloseButtonClicked()
    {
        UIManager.instance.HidePanel(UIPanelNames.LevelDetailUI, isDestroy: true);
        UIManager.instance.ShowPanel(UIPanelNames.RoleUI, 0);
    }

    public void OnClose() => OnCloseButtonClicked();

    public override void Cancel()
    {
        base.Cancel();
        OnCloseButtonClicked();
    }

    public void loadLevel()
    {
        LoadingUI.StartLoadScene(LoadingType.LevelMode, "");
        LoadingUI.roadType = selectedLevelRoad;
        VelmoraManager.Instance.logSender.SendPageLog(
            false,
            "关卡详情界面",
            "开始游戏按钮",
            NumberText.Of(ShowLevelId)
        );
        UIManager.instance.HidePanel(UIPanelNames.LevelChooseUI, isDestroy: true);
        UIManager.instance.HidePanel(UIPanelNames.LevelDetailUI, isDestroy: true);
    }

    public void UnlockPushCallback(bool isOk) { }

    /// <summary>A bought package that matches the held push equips its thing and drops the push.</summary>
    public void OnGetPackage(int packageId, bool isTimeLimited)
    {
        if (push is null)
            return;

        // Both the package and the held push must agree. With a pet push for item 7, package 123
        // makes 7 the current pet, while package 122 matches no arm and leaves the push as it is.
        Action<int>? equip = (packageId, push.pushType) switch
        {
            (RolePackage, GiftPushType.Role) => id => RoleManager.curRoleID = id,
            (PetPackage, GiftPushType.Pet) => id => PetManager.instance!.curPetId = id,
            (RiderPackage, GiftPushType.Rider) => id => RiderManager.instance!.curRiderId = id,
            (WeaponPackage, GiftPushType.Weapon) => id => WeaponManager.instance.curWeaponId = id,
            _ => null,
        };
        if (equip is null)
            return;

        PushTipGroup.SetActive(false);
        equip(push.itemId);
        push = null;
    }

    /// <summary>Equipping the pushed kind drops the push.</summary>
    public void RefreshEquip(int itemId)
    {
        // The item's tag decides the kind, and only kinds are compared: with a pet push held,
        // equipping any pet drops it, not just the pushed one. Other tags give null and change
        // nothing.
        GiftPushType? kind = ItemManager.instance.GetItem(itemId).tag switch
        {
            "role" => GiftPushType.Role,
            "pet" => GiftPushType.Pet,
            "rider" => GiftPushType.Rider,
            "weapon" => GiftPushType.Weapon,
            _ => null,
        };
        if (kind is null || push is null || push.pushType != kind)
            return;

        push = null;
        PushTipGroup.SetActive(false);
    }

    /// <summary>Draws the loadout, builds the upgrade offer, and puts the weapon in the role's hand.</summary>
    public IEnumerator<Wait> RefreshRoleWithEquipment(PushResult? shownPush)
    {
        // Entries of an earlier refresh would otherwise stay and be offered twice.
        pushUpgradeList.Clear();
        // A pushed pet takes the view in place of the equipped one. A negative id stands for no
        // pet and leaves the view untouched.
        int pet = shownPush is { pushType: GiftPushType.Pet }
            ? shownPush.itemId
            : PetManager.instance!.curPetId;
        if (pet >= 0)
        {
            Show(PetView, pet);
            // A pushed pet joins the upgrade candidates only if it is also the equipped one. It
            // must be owned, hatched and below its maximum: feed level 4 of 5 qualifies, 5 of 5
            // does not.
            if (
                pet == PetManager.instance!.curPetId
                && PetManager.instance.GetPetConfig(pet) is { } config
                && config.isGet()
                && config.getPetEggState() == EggState.Hatched
                && config.petFeedLevel < config.PetFeedMaxLeve
            )
                pushUpgradeList.Add(config);
        }

        // The same choice as for the pet, without the egg condition.
        int rider = shownPush is { pushType: GiftPushType.Rider }
            ? shownPush.itemId
            : RiderManager.instance!.curRiderId;
        if (rider >= 0)
        {
            Show(RiderView, rider);
            if (
                rider == RiderManager.instance!.curRiderId
                && RiderManager.instance.getRider(rider) is { } mount
                && mount.isGet()
                && mount.riderFeedLevel < mount.RiderFeedMaxLeve
            )
                pushUpgradeList.Add(mount);
        }

        // While a role is pushed, no role is added to the upgrade candidates. Otherwise the
        // current role is judged by its item level.
        if (shownPush is { pushType: GiftPushType.Role })
            Show(RoleView, shownPush.itemId);
        else
        {
            Show(RoleView, RoleManager.curRoleID);
            if (
                RoleManager.instance.getRoleAttr() is { } role
                && role.isGet()
                && role.Iitem.Level < role.maxLevel
            )
                pushUpgradeList.Add(role);
        }

        // The weapon is judged here so that PushUpgrade sees it, but drawn only at the end,
        // because it needs a bone of the role model.
        int weapon = shownPush is { pushType: GiftPushType.Weapon }
            ? shownPush.itemId
            : WeaponManager.instance.curWeaponId;
        if (
            weapon == WeaponManager.instance.curWeaponId
            && WeaponManager.instance.getWeapon(weapon) is { } arm
            && arm.isGet()
            && arm.weaponFeedLevel < arm.WeaponFeedMaxLeve
        )
            pushUpgradeList.Add(arm);

        // Runs before the first yield, so the offer is settled in the coroutine's first step and
        // does not wait for the models.
        PushUpgrade();
        // The role view was set up just above, so four frames pass before its parts are searched.
        // The search below then repeats once a frame until the bone turns up.
        for (int frame = 0; frame < FramesBeforeWeapon; frame++)
            yield return Wait.Frame;
        if (weapon < 0)
            yield break;

        SceneObject? bone;
        while (
            (bone = uiModels[RoleView].Owner.Subtree().Find(part => part.Name == WeaponBoneOnRole)) is null
        )
            yield return Wait.Frame;
        // On the bone the weapon takes the hand's frame and size, as in a run, not those of its view on the board.
        SceneObject hand = uiModels[WeaponView].Owner;
        hand.Parent = bone;
        // Local values are relative to the parent, so they are reset only after the view hangs on
        // the bone.
        hand.LocalPosition = Vector3.Zero;
        hand.LocalRotation = Quaternion.Identity;
        hand.LocalScale = Vector3.One;
        // Must be off before Show, so that init already runs with the new setting.
        uiModels[WeaponView].fitsView = false;
        Show(WeaponView, weapon);
    }

    /// <summary>Offers the one-key full upgrade of one entry, of a kind chosen once for this screen.</summary>
    public void PushUpgrade()
    {
        if (pushUpgradeList.Count == 0)
        {
            OfferGroup?.SetActive(false);
            return;
        }
        if (upgradePushCost is null || OfferGroup is not { } offer)
            return;

        if (preUpgradePushType.Length == 0)
            preUpgradePushType = Chance.Pick(pushUpgradeList).Iitem.tag ?? "";
        // Hidden first, so that the return below leaves no outdated offer on screen.
        offer.SetActive(false);
        // The chosen kind may have no candidate any more. If "pet" was picked and the pet is now
        // full, a list with only the role finds no match and the offer stays hidden.
        if (pushUpgradeList.FirstOrDefault(entry => entry.Iitem.tag == preUpgradePushType) is not { } chosen)
            return;

        upgradePushCost.chargeid = preUpgradePushType switch
        {
            "role" => ChargeIDCustom.RoleQuickUpgrade,
            "pet" => ChargeIDCustom.PetQuickUpgrade,
            "rider" => ChargeIDCustom.RiderQuickUpgarde,
            "weapon" => ChargeIDCustom.WeaponQuickUpgrade,
            _ => ChargeIDCustom.Neno,
        };
        upgradePushCost.setPayCost(chosen.getPayConfigIDQuickUpgrade(), false);
        Button pay = upgradePushCost.Owner.Require<Button>();
        // The button outlives a refresh, so without clearing it one click would start a payment
        // for each refresh so far.
        pay.Clicked.Clear();
        // The handler keeps the entry and the group of this call, so a payment that ends later
        // still names the piece that was offered.
        pay.Clicked.Add(() =>
            GameHelper.dealPay(chosen, DealReason.QuickUpgrade, PayPosCustom.关前推送界面, () =>
            {
                offer.SetActive(false);
                UIManager.instance.showAlertTip(
                    "\tCongratulation for one key to full level" + chosen.Iitem.name
                );
            })
        );
        offer.SetActive(true);
    }

    /// <summary>
    /// The hatched state is passed for each item, so a pushed pet appears as the animal and not as
    /// an egg.
    /// </summary>
    private void Show(int view, int itemId) =>
        uiModels[view].init(ItemManager.instance.GetItem(itemId), false, EggState.Hatched);
}
