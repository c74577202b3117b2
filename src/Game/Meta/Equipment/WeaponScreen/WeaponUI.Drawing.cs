/*
 * Draws one weapon's page and moves between pages. ShowAttribute is the common redraw: it looks
 * the weapon up, stores its row in pa and its state in isEquiped for the button handlers, fills
 * texts, prices and model, and last sets the areas by ownership. OnSliderWeaponPage changes the
 * page index and the weapon id together before calling it. The two are tied by id = index +
 * FirstWeapon - 1, so page 1 is the first weapon.
 */
namespace LaneRunner.Game.Meta.Equipment;

// Drawing a weapon's page, and paging between the weapons.
public sealed partial class WeaponUI
{
    private static readonly Vector3 BuyAreaOnWeaponPage = new(0, -5, 0);
    private static readonly Vector3 BuyAreaOnPackagePage = new(0, 58, 0);

    public void ShowAttribute(int weaponId)
    {
        showIndexWithCount.refresh(
            WeaponCount,
            currentShowIndex,
            MinIndex == 0,
            ServerSpecialControlManager.instance?.GetDontShowIndex(ServerSpecialControlType.武器)
        );
        // An unknown id leaves pa and the rest of the page on the previous weapon; only the page
        // counter above has been refreshed by then.
        if (Weapons.getWeapon(weaponId) is not { } row)
        {
            DebugLog.Warning($"WeaponUI: there is no weapon {weaponId}");
            return;
        }

        pa = row;
        // The comparison uses currentShowWeaponId and not the argument, so callers set that field
        // before they ask for a draw.
        isEquiped = Weapons.curWeaponId == currentShowWeaponId;
        WeaponNameText.Text = row.Iitem.name;
        if (WeaponName is not null)
            WeaponName.Text = row.Iitem.name;
        WeaponLevelText.Text = "Lv." + NumberText.Of(row.weaponFeedLevel + 1);
        GameHelper.SetSpriteCustom(weaponQualitySprite, row.gradeSpriteName);
        GameHelper.SetSpriteCustom(WeaponSkillImage, row.Iitem.spriteName);
        GameHelper.SetSpriteCustom(WeaponSkillImage2, row.Iitem.spriteName);
        WeaponSkillDescription.Text = row.Iitem.description;
        WeaponSkillName.Text = "Unique skill :Attack +" + NumberText.Of(row.getWeaponForceByLevel(false));
        RefreshSkillInfo(row);

        // These two follow the equipped state alone. The branch for a weapon not owned hides both
        // again further down, so it has to stay after them, and after showFeedItems for the same
        // reason.
        EquipWeaponButton.Owner.SetActive(!isEquiped);
        m_AlreadyEquipButton.SetActive(isEquiped);
        showFeedItems(row);
        BuyPrice.setPayCost(row.getPayConfigIDUnlock());
        OneKeyPrice.setPayCost(row.getPayConfigIDQuickUpgrade());
        OneKeyPrice_2.setPayCost(row.getPayConfigIDQuickUpgrade());
        RefreshLeftUpgradeCount(row);
        uiModel?.init(weaponId, false, false, true, UIModelHelper.SelectionState);
        // Sprite names count from 1: the first weapon gives "weaponPre_1" and the one after it
        // "weaponPre_2".
        GameHelper.SetSpriteCustom(DesUIImg, "weaponPre_" + NumberText.Of(weaponId - (FirstWeapon - 1)));
        GameHelper.SetSpriteCustom(NextUIImg, "Weapon_" + NumberText.Of(weaponId - (FirstWeapon - 1)));

        if (row.isGet())
        {
            // This is the feed level's top, which is separate from WeaponLevel. It swaps the feed
            // and one-key buttons for the max notice, while the upgrade button stays for an owned
            // weapon.
            bool atTop = row.isMaxExp;
            UpgradeButton.Owner.SetActive(true);
            BuyWeaponArea.SetActive(false);
            FullUpgradeButton_2.Owner.SetActive(false);
            FeedWeaponExpMaxArea.SetActive(atTop);
            PreAndFullInfoArea.SetActive(true);
            NewUpgradeButton.Owner.SetActive(!atTop);
            FullUpgradeButton.Owner.SetActive(!atTop);
            OnekeyUpgradeGO.SetActive(!atTop);
            SkillArea.SetActive(false);
        }
        else
        {
            SkillArea.SetActive(true);
            BuyWeaponArea.SetActive(true);
            NewUpgradeButton.Owner.SetActive(false);
            PreAndFullInfoArea.SetActive(false);
            FeedWeaponExpMaxArea.SetActive(false);
            EquipWeaponButton.Owner.SetActive(false);
            m_AlreadyEquipButton.SetActive(false);
            FullUpgradeButton_2.Owner.SetActive(false);
            OnekeyUpgradeGO.SetActive(false);
            // Until it is bought, the purchase takes the place of feeding and levels.
            UpgradeButton.Owner.SetActive(false);
            foreach (ShowItemCount cell in FeedItemComponents)
                (cell.Owner.Parent ?? cell.Owner).SetActive(false);
        }
    }

    /// <summary>The feed force now and at the top feed level; feeding leaves the attack as it is.</summary>
    public void RefreshSkillInfo(Weapon row)
    {
        string attack = "Attack: " + NumberText.Of(row.getWeaponForceByLevel(false));
        preFeedLevel.Text = "Lv: " + NumberText.Of(row.weaponFeedLevel + 1);
        preDuration.Text = "Upgrade +" + NumberText.Of(row.getFeedWeaponForceByFeedLevel(false));
        // The top feed level is stored from 0 like the present one, so a top of 9 is written as
        // "Lv: 10".
        nextFeedLevel.Text = "Lv: " + NumberText.Of(row.WeaponFeedMaxLeve + 1);
        nextDuration.Text = "Upgrade +" + NumberText.Of(row.getFeedWeaponForceByMaxFeedLevel());
        preWeaponAttack.Text = attack;
        nextWeaponAttack.Text = attack;
    }

    private void RefreshLeftUpgradeCount(Weapon row)
    {
        // The badge is the label's parent where there is one, so the background goes together with
        // the number. At level 2 of 5 it reads 3; at the top it is hidden instead of reading 0.
        SceneObject badge = CanUpgradeCountText.Owner.Parent ?? CanUpgradeCountText.Owner;
        bool atTop = row.WeaponLevel >= row.maxLevel;
        badge.SetActive(!atTop);
        if (!atTop)
            CanUpgradeCountText.Text = NumberText.Of(row.maxLevel - row.WeaponLevel);
    }

    private void showFeedItems(Weapon row) =>
        FeedCells.Show(
            FeedItemComponents,
            FeedManager.getFeedCost(row.feedItemsConfigId, row.weaponFeedLevel),
            row.isMaxExp
        );

    public void OnClickLeft() => OnSliderWeaponPage(left: true);

    public void OnClickRight() => OnSliderWeaponPage(left: false);

    /// <summary>
    /// A swipe moves the content with the finger, so a swipe to the right brings in the page on the
    /// left.
    /// </summary>
    private void OnSlide(bool toRight) => OnSliderWeaponPage(left: !toRight);

    /// <summary>
    /// Steps to the next weapon that the server's content switch lets show; when it hides them all, the page stays
    /// after one full turn.
    /// </summary>
    public void OnSliderWeaponPage(bool left)
    {
        // This also ends a running FullLevelEffect at whatever wait it has reached.
        StopRoutines();
        // Step tests pages through the callback, which turns the page number into a weapon id for
        // the server switch. Comparing with false lets each page show when there is no switch
        // manager. A null result means that no page was allowed, and the index stays.
        currentShowIndex = CataloguePages.Step(currentShowIndex, left ? -1 : 1, MinIndex, WeaponCount, page =>
            ServerSpecialControlManager.instance?.IsCanShow(
                ServerSpecialControlType.武器,
                page + (FirstWeapon - 1)
            ) != false
        ) ?? currentShowIndex;
        currentShowWeaponId = currentShowIndex + (FirstWeapon - 1);
        ShowAttribute(currentShowWeaponId);
    }

    /// <summary>The package page's layout, or with reverse the weapon page's again.</summary>
    public void SwitchToGiftPack(bool reverse)
    {
        BuyWeaponArea.LocalPosition = reverse ? BuyAreaOnWeaponPage : BuyAreaOnPackagePage;
        // With reverse these areas come back without a look at ownership; it is ShowAttribute that
        // sorts them by whether the weapon is owned.
        SkillArea.SetActive(reverse);
        WeaponNameText.Owner.SetActive(reverse);
        PreAndFullInfoArea.SetActive(reverse);
        NewUpgradeButton.Owner.SetActive(reverse);
        BuyWeaponArea.SetActive(reverse);
        GiftPackArea?.SetActive(!reverse);
        // The lottery button is hidden in both directions; OnEnable is where it is shown.
        LotteryButton?.Owner.SetActive(false);
        if (reverse)
            return;

        GiftItem?.Get<PackageItem>()?.TryShow(false);
        FeedWeaponExpMaxArea.SetActive(false);
        uiModel?.init((int)ItemIDCustom.WeaponPackage, false, false, true, UIModelHelper.SelectionState);
        if (PackageDescription is not null)
            PackageDescription.Text = PushManager.getPushNotice((int)ItemIDCustom.WeaponPackage);
    }
}
