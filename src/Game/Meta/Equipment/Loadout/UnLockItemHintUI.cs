/*
 * Fills a popup in one pass: Show opens the panel, whose OnWake publishes it in the static
 * instance, and Refresh then stores the caller's callbacks and picks one of four model views by
 * the item's tag. The method for that tag sets the texts and the price and returns its view, which
 * Refresh initialises and activates. Buttons are wired in OnEnable and unwired in OnDisable. A buy
 * press answers true through OnBuy, while close, back, start and cancel go through OnCloseClicked,
 * which answers false. The static isCloseUI is shared with callers and falls back to true whenever
 * the panel is disabled.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// Introduces one locked role, pet, mount or weapon before it is bought: its model, name, skill, description and
/// price. It buys nothing itself; the caller hears true for a buy button and false for any other way out. Where a
/// switch asks for it, it also offers the package of the whole kind.
/// </summary>
public sealed class UnLockItemHintUI : IptvPanel
{
    private const string RoleTag = "role";
    private const string RiderTag = "rider";
    private const string BalloonTag = "ballonpackage";
    private const string PetSkillPrefix = "Unique skill :";
    private const string WeaponSkillPrefix = "Unique skill :Attack +";

    public static UnLockItemHintUI? instance;

    /// <summary>Whether a buy button closes the hint; false keeps it open for the caller to close.</summary>
    public static bool isCloseUI = true;

    public UIModelHelper uiRoleModel;
    public UIModelHelper uiPetModel;
    public UIModelHelper uiRiderModel;
    public UIModelHelper uiWeaponModel;
    public Button OnUnLockBtn;
    public Button BuyButton;
    public Button OnCloseBtn;
    public Button BackButton;
    public Button StartButton;
    public Button PackageButton;
    public PayCostTip BuyPrice;
    public PayCostTip PackagePrice;
    public Label? price;
    public Label? PackageName;
    public Label skillDescription;
    public Label skillName;
    public Label itemName;
    public Image skillImage;
    public SceneObject? hint;

    public PayPosCustom FromPos;
    /// <summary>
    /// Holds the caller's pending answer. OnCloseClicked and the balloon path empty it, so that a
    /// later close has nobody left to answer.
    /// </summary>
    public CallBack_Void_B? m_Callback;
    public CallBack_Void? m_StartCallBack;

    /// <summary>Shows the hint for an item; the pay id and the close flag are not used, as the row names its price.</summary>
    public static void Show(
        int itemId,
        int payConfigId,
        CallBack_Void_B onAnswer,
        PayPosCustom position,
        CallBack_Void? onStart,
        bool pIsCloseUI = false
    )
    {
        // The panel has to be shown first, because OnWake sets the instance that the next line
        // needs. Without an instance the item is not even looked up, as the null-conditional call
        // skips its arguments.
        UIManager.instance.ShowPanel(UIPanelNames.UnLockItemHintUI, 0);
        instance.OrNull()?.Refresh(ItemManager.instance.GetItem(itemId), onAnswer, position, onStart);
    }

    public static void Hide() => UIManager.instance.HidePanel(UIPanelNames.UnLockItemHintUI, isDestroy: true);

    /// <summary>The unlock button may be the buy button under another name, and one press buys once.</summary>
    private Button[] BuyButtons => OnUnLockBtn == BuyButton ? [BuyButton] : [BuyButton, OnUnLockBtn];

    protected override void OnWake() => instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        // OnDisable removes the handlers from the same list, so the two button fields must not be
        // reassigned while the panel is enabled.
        foreach (Button buy in BuyButtons)
            buy.Clicked.Add(OnBuy);
        OnCloseBtn.Clicked.Add(OnCloseClicked);
        BackButton.Clicked.Add(OnCloseClicked);
        StartButton.Clicked.Add(OnStartClicked);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // A caller's false lasts for one showing; without this reset the next caller's hint would
        // stay open after a buy press too.
        isCloseUI = true;
        foreach (Button buy in BuyButtons)
            buy.Clicked.Remove(OnBuy);
        OnCloseBtn.Clicked.Remove(OnCloseClicked);
        BackButton.Clicked.Remove(OnCloseClicked);
        StartButton.Clicked.Remove(OnStartClicked);
    }

    public void Refresh(Item item, CallBack_Void_B? callback, PayPosCustom position, CallBack_Void? onStart)
    {
        (FromPos, m_Callback, m_StartCallBack) = (position, callback, onStart);
        // The start button appears only for a caller that gave something to start; the package
        // offer is prepared in the opposite case.
        StartButton.Owner.SetActive(onStart is not null);
        if (onStart is null)
            OfferPackage(item);

        // Refresh can run again on an open panel with an item of another tag, so the four views
        // are switched off before one is chosen. Otherwise the previous model would stand beside
        // the new one.
        foreach (
            UIModelHelper view in (UIModelHelper[])[uiRoleModel, uiPetModel, uiRiderModel, uiWeaponModel]
        )
            view.Owner.SetActive(false);
        UIModelHelper? shown = item.tag switch
        {
            RoleTag => ShowRole(item),
            PetConfig.c_tag => ShowPet(item),
            RiderTag => ShowRider(item),
            Weapon.c_tag => ShowWeapon(item),
            BalloonTag => OpenBalloonPackage(item),
            _ => null,
        };
        // Null comes from an unknown tag, or from a balloon package that has already opened its
        // own panel; the four views then stay hidden.
        if (shown is null)
            return;

        shown.init(item, false, EggState.Hatched);
        shown.Owner.SetActive(true);
    }

    /// <summary>With the switch on, the package of the item's kind while some of it is missing; else the back button.</summary>
    private void OfferPackage(Item item)
    {
        // The button's parent is switched as a whole, so whatever is laid out around the button
        // appears and disappears with it. A button without a parent is switched by itself.
        SceneObject area = PackageButton.Owner.Parent ?? PackageButton.Owner;
        area.SetActive(false);
        BackButton.Owner.SetActive(true);
        if (!DataController.instance.isAdvancedAddPacakgeOnPush)
            return;

        BackButton.Owner.SetActive(false);
        // An item that belongs to no package, or whose package is already owned, leaves the
        // package area switched off.
        if (PackageManager.instance.getItemInWitchPackage(item.itemId) is not { } package || package.isGet())
            return;

        PackagePrice.setPayCost(package.getPayConfigIDUnlock());
        if (PackageName is not null)
            PackageName.Text = package.Iitem.name;
        // The handler below is a lambda that captures this package and cannot be removed by name.
        // Clearing the list keeps a second Refresh from leaving the earlier package's handler in
        // place, where one press would start two payments.
        PackageButton.Clicked.Clear();
        PackageButton.Clicked.Add(() =>
            GameHelper.dealPay(package, DealReason.Unlock, PayPosCustom.选择头像界面, OnCloseClicked)
        );
        area.SetActive(true);
    }

    private UIModelHelper ShowRole(Item item)
    {
        if (RoleManager.instance.getRoleAttrsByItemID(item.itemId) is { } role)
            BuyPrice.setPayCost(role.getPayConfigIDUnlock());
        // A role has no separate skill row here: its own description, picture and name fill the
        // skill fields, and the hint object is hidden.
        hint?.SetActive(false);
        skillDescription.Text = item.description;
        GameHelper.SetSpriteCustom(skillImage, item.spriteName);
        skillName.Text = item.name;
        itemName.Text = item.name;
        MusicManager.instance?.PlayRoleEnter(item.itemId);
        return uiRoleModel;
    }

    private UIModelHelper ShowPet(Item item)
    {
        if (PetManager.instance?.GetPetConfig(item.itemId) is { } pet)
        {
            // The price comes from the pet's configuration, while the skill texts come from the
            // item row that its skill points to.
            BuyPrice.setPayCost(pet.getPayConfigIDUnlock());
            ShowSkill(pet.getSkill());
        }
        itemName.Text = item.name;
        MusicManager.instance?.PlaySelectPet(item.itemId);
        return uiPetModel;
    }

    private UIModelHelper ShowRider(Item item)
    {
        if (RiderManager.instance?.getRider(item.itemId) is { } rider)
        {
            BuyPrice.setPayCost(rider.getPayConfigIDUnlock());
            ShowSkill(rider.getSkill());
        }
        itemName.Text = item.name;
        MusicManager.instance?.PlaySelectRider(item.itemId);
        return uiRiderModel;
    }

    private UIModelHelper ShowWeapon(Item item)
    {
        Weapon? weapon = WeaponManager.instance.getWeapon(item.itemId);
        // A weapon that the manager does not know gets the pay id -1 here and a force of 0 below,
        // so the hint still opens, with the text "Unique skill :Attack +0".
        BuyPrice.setPayCost(weapon?.unlockPayItemId ?? -1);
        skillDescription.Text = item.description;
        hint?.SetActive(false);
        GameHelper.SetSpriteCustom(skillImage, item.spriteName);
        skillName.Text = WeaponSkillPrefix + NumberText.Of(weapon?.getWeaponForceByLevel(false) ?? 0);
        itemName.Text = item.name;
        return uiWeaponModel;
    }

    private void ShowSkill(SkillV2 skill)
    {
        // A skill has an item row of its own, found by its itemID; the picture, name and
        // description come from that row and not from the pet or rider.
        Item skillItem = ItemManager.instance.GetItem(skill.itemID);
        GameHelper.SetSpriteCustom(skillImage, skillItem.spriteName);
        skillName.Text = PetSkillPrefix + skillItem.name;
        skillDescription.Text = skillItem.description;
    }

    /// <summary>A balloon package is shown as its own offer instead; the caller hears nothing.</summary>
    private UIModelHelper? OpenBalloonPackage(Item item)
    {
        PackagePushUI.showPackagePushUI(item.itemId, Vector3.Zero, FromPos, false, null, true);
        // Dropped before the panel is hidden, so no later close can answer for an offer that has
        // moved to the other panel. The null returned below makes Refresh stop without activating
        // a view.
        m_Callback = null;
        Hide();
        return null;
    }

    public void OnBuy()
    {
        // Taken before Hide, and invoked after it, so the caller gets its answer once the hint has
        // been told to go. The field is not emptied: with isCloseUI false the hint stays open and
        // a further press answers true again.
        CallBack_Void_B? callback = m_Callback;
        if (isCloseUI)
            Hide();
        callback?.Invoke(true);
    }

    public void OnCloseClicked()
    {
        CallBack_Void_B? callback = m_Callback;
        // Emptied before the call, so that a callback which closes the hint itself comes back here
        // with nothing to invoke, instead of answering false a second time.
        m_Callback = null;
        callback?.Invoke(false);
        Hide();
    }

    public void OnClose() => OnCloseClicked();

    public override void Cancel() => OnCloseClicked();

    private void OnStartClicked()
    {
        // Starting counts as not buying: the caller first hears false and the hint is hidden, and
        // then the start callback runs. It is read beforehand so that nothing done during the
        // close can swap it.
        CallBack_Void? start = m_StartCallBack;
        OnCloseClicked();
        start?.Invoke();
    }
}
