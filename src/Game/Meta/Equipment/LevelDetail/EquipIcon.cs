/*
 * Runs one icon of a pick list, from its first drawing to the purchase it may start.
 * EquipIconsList clones the icon and calls Init, which sets the item and draws picture, name and
 * lock. TryEquip is the shared test: it decides the lock in Init and whether a tap equips or goes
 * on to a branch chosen by the item's tag. Payments and downloads end later, so their results
 * return through callbacks and through the package and item count events, which clear the lock or
 * destroy the icon. Code that runs that late has to check that the icon still exists.
 */
using System.Globalization;

namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// One thing in a pick list: its icon, name and lock. A tap equips it when it can be used now, and otherwise says
/// why, fetches a missing pet model, or offers the unlock.
/// </summary>
public sealed class EquipIcon : Script
{
    private const string PageName = "关卡详情界面";
    private const string BalloonTag = "ballonpackage";
    private const float BalloonScale = 1.33f;
    private const int TimeLimitedPackage = 132;
    private const string LockedText = "{0} locked,cost {1} to unlock this?";

    /// <summary>The things whose icon is ringed by the highlight.</summary>
    public static readonly int[] ShowItemId = [105, 122, 35, 39, 123, 34, 130, 131, 1103];

    public Image IconImage;
    public Image? LockImage;
    public Button button;
    public Label iconName;
    public SceneObject? surroundEffectObj;

    public int ItemID;
    public EquipType type;
    public SceneObject? Effect;

    /// <summary>Whether the icon sells a package rather than a thing of the kind.</summary>
    public bool isPackage;

    /// <summary>
    /// Depends on ItemID, so it is meaningful only after Init has set it.
    /// </summary>
    private Item Item => ItemManager.instance.GetItem(ItemID);

    /// <summary>
    /// The package manager and the dispatcher can outlive the icon. Each subscription made here
    /// needs its match in OnDestroy, or a destroyed icon would go on receiving events.
    /// </summary>
    protected override void OnWake()
    {
        PackageManager.instance.OnGetPackage += OnGetPackage;
        button.Clicked.Add(OnClick);
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItemCountChange);
    }

    protected override void OnDestroy()
    {
        PackageManager.instance.OnGetPackage -= OnGetPackage;
        button.Clicked.Remove(OnClick);
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChange
        );
    }

    protected override void OnDisable()
    {
        // The ring is this icon's own clone, made in Init. Clearing the field afterwards keeps a
        // later disable from destroying it again.
        Effect.OrNull()?.Destroy();
        Effect = null;
    }

    /// <summary>
    /// The id and kind are stored before anything else because Item, read further down, looks the
    /// thing up by ItemID.
    /// </summary>
    public void Init(int itemId, EquipType kind)
    {
        (ItemID, type) = (itemId, kind);
        if (surroundEffectObj is not null)
        {
            // The clone is made for any icon that has a template ring; for an id outside
            // ShowItemId it is just left inactive.
            Effect = surroundEffectObj.Clone(Owner);
            GameHelper.SetLayer(Effect, Layer.UI);
            Effect.LocalPosition = Vector3.Zero;
            Effect.SetActive(IsShowSurroundEffect(itemId));
        }

        Item item = Item;
        GameHelper.SetSpriteCustom(IconImage, item.spriteName);
        bool isBalloon = item.tag == BalloonTag;
        IconImage.Owner.LocalScale = Vector3.One * (isBalloon ? BalloonScale : 1);
        // The lock means "cannot be used now", not "not owned": an owned pet that is still an egg,
        // or has no model yet, is locked too. Balloon packages show no lock.
        LockImage?.Owner.SetActive(!isBalloon && !TryEquip(itemId));
        iconName.Text = item.name;
    }

    public static bool IsShowSurroundEffect(int itemId) => ShowItemId.Contains(itemId);

    /// <summary>Whether the thing can go in its slot now: owned or lent, and for a pet hatched with its model at hand.</summary>
    public static bool TryEquip(int itemId)
    {
        Item item = ItemManager.instance.GetItem(itemId);
        bool owned = item.Count > 0;
        // For pets, && binds tighter than ||: owned and hatched, or lent, and in both cases the
        // model must be present. A lent pet passes whatever its egg state, while an owned, hatched
        // pet without a model fails. Comparing with true makes a missing role or rider record
        // count as not lent. Weapons cannot be lent, and other kinds are refused.
        return EquipKinds.OfTag(item.tag) switch
        {
            EquipType.role => owned || RoleManager.instance.getRoleAttrsByItemID(itemId)?.isInTryTime == true,
            EquipType.pet => PetManager.instance is { } pets
                && pets.GetPetConfig(itemId) is { } pet
                && (owned && pet.getPetEggState() == EggState.Hatched || pet.isInTryTime)
                && pets.IsPetHasModel(itemId),
            EquipType.rider => owned || RiderManager.instance?.getRider(itemId)?.isInTryTime == true,
            EquipType.weapon => owned,
            _ => false,
        };
    }

    public void OnClick()
    {
        // playingTween is static, so an animation of any list blocks the taps on all icons until
        // it ends.
        if (EquipIconsList.playingTween is { IsPlaying: true })
            return;

        Item item = Item;
        // Logged before the outcome is known, so taps on locked things are recorded as well.
        VelmoraManager.instance.logSender.SendPageLog(false, PageName, "装备物品按钮", item.name);
        if (TryEquip(ItemID))
        {
            // The slot is filled before the change is announced, so a listener that reads the slot
            // finds the new thing. The list is closed last.
            EquipKinds.Equip(type, ItemID);
            LevelDetailUI.RaiseEquipIconChanged(ItemID);
            // OnClick is also called when a pet download ends, and by then the list may be hidden;
            // an inactive icon leaves it alone.
            if (Owner.IsActive)
                Owner.GetInParents<EquipIconsList>()?.Hide();
            return;
        }

        // Reached only when the thing cannot be equipped. The last two cases look for a record
        // first: a role without attributes, or another tag without a package, matches nothing and
        // the tap ends here.
        switch (item.tag)
        {
            case "pet":
                TapLockedPet(item);
                break;
            case "rider":
                SkillMessageShowUI.Show(ItemID, SkillShowType.RIDER);
                break;
            case "weapon":
                SkillMessageShowUI.Show(ItemID, SkillShowType.WEAPON);
                break;
            case "role" when RoleManager.instance.getRoleAttr(ItemID) is { } role:
                OfferUnlock(role);
                break;
            case not "role" when PackageManager.instance.getPackageConfig(ItemID) is { } package:
                // Set at the tap, before the offer opens, because OnUnlocked uses it to choose
                // between removing the icon and clearing its lock, and CheckIsClosePackage finds
                // package icons by it.
                isPackage = true;
                OfferUnlock(package);
                break;
        }
    }

    /// <summary>
    /// An egg says how far it is; a pet without its model fetches it, and the tap is handled again only once the
    /// model has come; a pet not owned is offered for its price.
    /// </summary>
    private void TapLockedPet(Item item)
    {
        if (PetManager.instance is not { } pets || pets.GetPetConfig(ItemID) is not { } pet)
            return;

        // Ownership, egg state and model choose the branch, with the egg state first: an owned egg
        // without a model gives its tip and downloads nothing. The last branch is for a pet not
        // owned whose model is already there, since an owned, hatched pet with its model was
        // equipped by OnClick.
        bool owned = item.Count > 0;
        bool hasModel = pets.IsPetHasModel(ItemID);
        EggState state = pet.getPetEggState();
        if (owned && state != EggState.Hatched)
        {
            // A state not listed gives null, and then no tip is shown.
            string? tip = state switch
            {
                EggState.Egg => "Pet doesn't start being hatched",
                EggState.BrokenEgg => "Pet feed unfinished",
                EggState.Hatching => "Pet is hatching",
                _ => null,
            };
            if (tip is not null)
                UIManager.instance.showAlertTip(tip);
        }
        else if (owned && !hasModel)
        {
            pets.PetDownloadPos = PayPosCustom.选择头像界面;
            pets.DownloadPet(ItemID, _ =>
            {
                // The model is checked again because the callback alone does not prove it arrived;
                // without the check, a failed download would lead OnClick to start another. The
                // icon may also have been destroyed during the wait.
                if (pets.IsPetHasModel(ItemID) && Owner.OrNull() is not null)
                    OnClick();
            });
        }
        else if (!owned && !hasModel)
        {
            int payId = pet.getPayConfigIDUnlock();
            string price = DataController.GetAnnotateText(PayConfigManager.getPayConfig(payId), simple: true);
            QuelmGameHelper.ShowNeedBuyRoleDialogPanel(
                UIManager.instance,
                string.Format(CultureInfo.InvariantCulture, LockedText, item.name, price),
                isYes =>
                {
                    if (!isYes)
                        return;
                    pets.PetDownloadPos = PayPosCustom.选择头像界面;
                    // No callback is passed, so the lock is cleared by OnItemCountChange when the
                    // pet's count changes.
                    GameHelper.dealPay(pet, DealReason.Unlock, PayPosCustom.选择头像界面, null);
                },
                payId
            );
        }
        else
            SkillMessageShowUI.Show(ItemID, SkillShowType.PET);
    }

    /// <summary>
    /// Shared by roles and packages, which both come as IPayData. Nothing is logged or paid until
    /// the player says yes, and OnUnlocked then finishes the work for either sort.
    /// </summary>
    private void OfferUnlock(IPayData record) =>
        UnLockItemHintUI.Show(
            ItemID,
            record.getPayConfigIDUnlock(),
            isYes =>
            {
                if (!isYes)
                    return;
                VelmoraManager.instance.logSender.SendPageLog(
                    false,
                    "推送物品界面_选择头像界面",
                    "购买按钮",
                    record.Iitem.name
                );
                GameHelper.dealPay(record, DealReason.Unlock, PayPosCustom.选择头像界面, OnUnlocked);
            },
            PayPosCustom.选择头像界面,
            null,
            true
        );

    private void OnUnlocked()
    {
        // The icon can be gone before the payment reports back; OnGetPackage, for one, destroys it
        // when its own package is received.
        if (Owner.OrNull() is null)
            return;

        // A bought package has nothing more to offer, so its icon is removed instead of being
        // unlocked.
        if (isPackage)
        {
            Owner.Destroy();
            return;
        }
        LockImage?.Owner.SetActive(false);
        // This role may have been the last one missing, in which case the list drops its package
        // icon.
        Owner.GetInParents<EquipIconsList>()?.CheckIsClosePackage();
    }

    private void OnGetPackage(int packageId, bool isTimeLimited)
    {
        // The icon's own package is tested first, because the icon is then destroyed and has no
        // lock left to update.
        if (packageId == ItemID)
        {
            Owner.Destroy();
            return;
        }
        // The kind's package clears the lock directly, while the time-limited one asks TryEquip
        // again, so a thing that still cannot be used stays locked.
        if (packageId == EquipKinds.Package(type))
            LockImage?.Owner.SetActive(false);
        else if (packageId == TimeLimitedPackage && Item.tag != BalloonTag)
            LockImage?.Owner.SetActive(!TryEquip(ItemID));
    }

    private void OnItemCountChange(object? sender, GameEvent gameEvent)
    {
        // Count events arrive for all items; only one for this icon's own thing clears its lock.
        if (gameEvent is ItemCountChangeEvent changed && (int)changed.itemId == ItemID)
            LockImage?.Owner.SetActive(false);
    }
}
