/*
 * Drives one map spot through an ordered list of steps; PlayerUtils holds the position, and
 * curIndex and curPushData cache it. RefreshEffect reads the saved index, skips spent offers and
 * sets what is visible; it runs on waking once unlocked and, while enabled, when PackageManager
 * reports a package. OnClicked acts on the cached step, so RefreshEffect must have run unlocked
 * before a click can do anything. A gift is paid at once, an offer goes through a package or a
 * single purchase, and success on either path ends in TryShowNext, which saves the next index.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// A gift or an offer placed on the map. It opens once a given level is passed and walks through its steps;
/// the saved step index keeps a claimed gift or a bought offer passed across launches.
/// </summary>
public sealed class MapUnlockPushItem : Script
{
    /// <summary>
    /// The level is appended, so level 12 saves under "MapUnlockItem12". Items with the same
    /// MinUnlockLevel therefore share one index, and renaming the key would make claimed gifts
    /// claimable again.
    /// </summary>
    private const string StepKey = "MapUnlockItem";
    private const float EggTipDelaySeconds = 3f;

    public int MinUnlockLevel;
    /// <summary>
    /// Saved progress is a position in this list, so inserting or reordering steps changes what a
    /// returning player gets.
    /// </summary>
    public List<MapPushData> PushDatas = [];
    public SceneObject RecieveAbleEffect;

    /// <summary>The canvas whose camera places the package; the interface's own unless set.</summary>
    public CanvasRoot? canvas;
    public string PushUIName = "";
    public PayPosCustom PushPage;
    public Image packagePos;

    /// <summary>
    /// Stays null until RefreshEffect has run unlocked with a step left; OnClicked then ignores the
    /// click.
    /// </summary>
    public MapPushData? curPushData;
    public int curIndex;

    /// <summary>
    /// Without a level map this is false, so the item counts as locked. The bound is inclusive:
    /// with MinUnlockLevel 10, an UnlockedMaxLevel of 10 opens it and 9 does not.
    /// </summary>
    public bool isUnlcok =>
        LevelChooseUI.instance.OrNull() is { } map && map.UnlockedMaxLevel >= MinUnlockLevel;

    protected override void OnWake() => Init();

    protected override void OnEnable()
    {
        if (PackageManager.instance is { } packages)
            packages.OnGetPackage += OnGetPackage;
    }

    protected override void OnDisable()
    {
        if (PackageManager.instance is { } packages)
            packages.OnGetPackage -= OnGetPackage;
    }

    public void Init()
    {
        if (isUnlcok)
        {
            RefreshEffect();
            return;
        }
        // A locked item stays visible without its effect, so that a click can still answer
        // "Locked".
        Owner.SetActive(true);
        RecieveAbleEffect.SetActive(false);
    }

    public void OnGetPackage(int packageId, bool isTimeLimited) => RefreshEffect();

    /// <summary>Passes the offers that have nothing to offer; the item shows while a step remains.</summary>
    public void RefreshEffect()
    {
        if (!isUnlcok)
            return;

        // Starts from the saved index, not from curIndex, which TryShowNext leaves unchanged. With
        // three steps and 1 saved, a spent offer at 1 saves 2 and a gift at 2 stops the loop with
        // curIndex 2. Were step 2 spent as well, curIndex would end at 3 and the item would hide.
        for (curIndex = curPushIndexOnLevel(MinUnlockLevel); curIndex < PushDatas.Count; curIndex++)
        {
            curPushData = PushDatas[curIndex];
            // A gift stops the loop before its pushMsg is read. For an offer, the Random type is
            // the result that means nothing is left to offer.
            if (
                !curPushData.isPush
                || curPushData.pushMsg.getPushResult(PushPos.NONE).pushType != GiftPushType.Random
            )
                break;
            setCurPushOnLevel(MinUnlockLevel, curIndex + 1);
        }

        bool hasStep = curIndex < PushDatas.Count;
        Owner.SetActive(hasStep);
        RecieveAbleEffect.SetActive(hasStep);
    }

    /// <summary>
    /// Saves the step after the current one. With isHide the item disappears even if steps remain,
    /// and the next one shows only when RefreshEffect runs again; without it the next step appears
    /// at once.
    /// </summary>
    public void TryShowNext(bool isHide)
    {
        setCurPushOnLevel(MinUnlockLevel, curIndex + 1);
        if (!isHide)
        {
            RefreshEffect();
            return;
        }
        Owner.SetActive(false);
        RecieveAbleEffect.SetActive(false);
    }

    public static int curPushIndexOnLevel(int level) => PlayerUtils.GetInt(StepKey + NumberText.Of(level));

    public static void setCurPushOnLevel(int level, int index) =>
        PlayerUtils.Save(StepKey + NumberText.Of(level), index);

    public void OnClicked()
    {
        if (!isUnlcok)
        {
            UIManager.instance.showAlertTip("Locked");
            return;
        }
        if (curPushData is not { } step)
            return;

        if (!step.isPush)
        {
            GiveGift(step);
            return;
        }

        // The rule is asked again at the click, since its result may have changed after the last
        // refresh. A Random result only shows a tip here; passing the step is left to
        // RefreshEffect.
        PushResult push = step.pushMsg.getPushResult(PushPos.NONE);
        if (push.pushType == GiftPushType.Random)
        {
            UIManager.instance.showAlertTip("The item has acquired");
            return;
        }

        VelmoraManager.Instance.logSender.SendPageLog(false, PushUIName, "推送购买按钮", "");
        if (push.isPackageGift)
            OfferPackage(push);
        else
            OfferThing(push);
    }

    private void GiveGift(MapPushData step)
    {
        List<Item> shown = [];
        var text = new System.Text.StringBuilder("成功领取");
        foreach (ItemCount gift in step.giveItem)
        {
            // AddItem grants the gift, while the clone only feeds the reward display. A gift of 5
            // adds the line "name  5个" to the tip.
            ItemManager.instance.AddItem(gift.itemID, gift.count);
            shown.Add(ItemManager.instance.CloneItem(gift.itemID, gift.count));
            text.Append('\n')
                .Append(ItemManager.instance.GetItem(gift.itemID).name)
                .Append("  ")
                .Append(NumberText.Of(gift.count))
                .Append('个');
        }
        UIManager.instance.showAlertTip(text.ToString());
        CustomRewardItemUI.ShowRewardItems(shown, null);
        TryShowNext(isHide: true);
    }

    /// <summary>The package of the push, opened by its id, so that a purchase passes the step.</summary>
    private void OfferPackage(PushResult push)
    {
        Vector3 point = (canvas ?? UIHelpGetCanvas.GetCanvas()).Camera.WorldToViewport(
            packagePos.Owner.Position
        );
        PackagePushUI.showPackagePushUI(
            push.itemId,
            point,
            PushPage,
            false,
            isBought =>
            {
                // Closing the package without buying leaves the saved index alone, so the same
                // offer remains.
                if (isBought)
                    TryShowNext(isHide: true);
            },
            true
        );
    }

    private void OfferThing(PushResult push)
    {
        // An offer without a pay record opens nothing and keeps its step.
        if (push.payData is not { } record)
            return;

        UnLockItemHintUI.Show(
            push.itemId,
            record.getPayConfigIDUnlock(),
            isConfirmed =>
            {
                // Two stages must succeed: confirming the hint starts the payment, and only the
                // payment's callback advances the step and equips the item. Backing out at the
                // hint changes nothing.
                if (isConfirmed)
                    GameHelper.dealPay(record, DealReason.Unlock, PushPage, () =>
                    {
                        TryShowNext(isHide: true);
                        Equip(push);
                    });
            },
            PayPosCustom.选择头像界面,
            null,
            true
        );
    }

    /// <summary>Only a completed purchase equips what it bought.</summary>
    private void Equip(PushResult push)
    {
        // Push types without a case here are bought without being equipped.
        switch (push.pushType)
        {
            case GiftPushType.Role:
                RoleManager.curRoleID = push.itemId;
                break;
            case GiftPushType.Rider:
                RiderManager.instance!.curRiderId = push.itemId;
                break;
            case GiftPushType.Weapon:
                WeaponManager.instance.curWeaponId = push.itemId;
                break;
            case GiftPushType.Pet:
                EquipPet(push.itemId);
                break;
        }
    }

    private void EquipPet(int petId)
    {
        PetManager pets = PetManager.instance!;
        PetConfig? pet = pets.GetPetConfig(petId);
        // A pet without a config counts as hatched and is equipped directly.
        EggState state = pet?.getPetEggState() ?? EggState.Hatched;
        if (ItemManager.instance.GetItem(petId).Count < 1 || state == EggState.Hatched)
        {
            pets.curPetId = petId;
            return;
        }

        // From here on the pet is not equipped; the egg's state only selects which tip explains
        // why.
        switch (state)
        {
            case EggState.Hatching:
                UIManager.instance.showAlertTip("Pet is hatching");
                break;
            case EggState.BrokenEgg when Owner.IsActive:
                UIManager.instance.showAlertTip("Pet feed unfinished");
                break;
            case EggState.Egg:
                StartRoutine(
                    GameHelper.showAlertTip(
                        UIManager.instance,
                        "Pet doesn't start being hatched",
                        EggTipDelaySeconds
                    )
                );
                break;
        }
    }
}
