/*
 * Draws the pet screen's current page and moves between pages. Paging picks an index, stores it
 * with its pet id and calls ShowAttribute, which draws either the package page or a pet. For a
 * pet, SwitchToGiftPack first turns the common areas on, and the owned or unowned layout then
 * corrects them, so that order matters. ShowAttribute also stores pa, isInTry, curEggState and
 * isEquiped, which the layouts here and the button handlers rely on.
 */
namespace LaneRunner.Game.Meta.Characters;

// Drawing a pet's page, the package page, and paging between them.
public sealed partial class PetUI
{
    private static readonly Vector3 BuyAreaOnPetPage = new(0, -5, 0);
    private static readonly Vector3 BuyAreaOnPackagePage = new(0, 58, 0);

    /// <summary>
    /// Callers set currentShowIndex and currentShowPetId first, because the page counter and the
    /// equipped check read those and not petId. With withModel false the model on show is left
    /// alone, which suits a change of numbers only.
    /// </summary>
    public void ShowAttribute(int petId, bool withModel)
    {
        int_petId = petId;
        showIndexWithCount.refresh(
            PetCount,
            currentShowIndex,
            MinIndex == PackagePage,
            ServerSpecialControlManager.instance?.GetDontShowIndex(ServerSpecialControlType.宠物)
        );
        // Returns before pa and the other pet fields are touched, so on the package page they
        // still describe the pet drawn before.
        if (petId == PackagePet)
        {
            SwitchToGiftPack(isPetPage: false);
            return;
        }

        SwitchToGiftPack(isPetPage: true);
        if (Pets.GetPetConfig(petId) is not { } row)
        {
            DebugLog.Warning($"PetUI: there is no pet {petId}");
            return;
        }

        bool owned = row.isGet();
        ShowTrialButton(row, owned);
        pa = row;
        // These fields are filled before the layout methods below, which read them instead of
        // asking the row again.
        isInTry = row.isInTryTime;
        curEggState = row.getPetEggState();
        isEquiped = Pets.curPetId == currentShowPetId;

        PetNameText.Text = row.Iitem.name;
        if (petName is not null)
            petName.Text = row.Iitem.name;
        // Feed levels count from 0 but are shown from 1: petFeedLevel 0 reads "Lv.1".
        PetLevelText.Text = " Lv." + NumberText.Of(row.petFeedLevel + 1);
        PetPassiveSkillAttribute? passive = Pets.GetPetPassiveSkillAttr(petId);
        textPetPassiveDescribe.Text = passive?.describe ?? "";
        // A pet may have no passive skill, or one without an icon; the icon is hidden in both
        // cases, so the last pet's picture doesn't stay.
        passiveSkillIcon.Owner.SetActive(passive is { iconName.Length: > 0 });
        if (passive is { iconName.Length: > 0 })
            GameHelper.SetSpriteCustom(passiveSkillIcon, passive.iconName);
        Item skill = ItemManager.instance.GetItem(row.getSkill().itemID);
        GameHelper.SetSpriteCustom(PetSkillImage, skill.spriteName);
        GameHelper.SetSpriteCustom(PetSkillImage2, skill.spriteName);
        skillName.Text = "Unique skill :" + skill.name;
        PetSkillDescription.Text = skill.description;
        RefreshSkillInfo(row);

        // These two hold for an owned pet; ShowUnownedAreas sets both again from isInTry.
        EquipPetButton.Owner.SetActive(!isEquiped);
        m_AlreadyEquipButton.SetActive(isEquiped);
        showFeedItems(row);
        BuyPrice.setPayCost(row.getPayConfigIDUnlock());
        OneKeyPrice.setPayCost(row.getPayConfigIDQuickUpgrade());
        if (withModel)
        {
            // Comes before the skin check, which looks for ChangePetSkin inside the model that is
            // now on show.
            uiModel?.init(row.Iitem, false, curEggState);
            // CheckPetSkin gives true only for a pet below its top level that has a top-level
            // skin, so just then may the model switch that skin on and off as a preview. At the
            // top level it shows the skin for good and gives false.
            if (uiModel?.m_model.OrNull()?.GetInChildren<ChangePetSkin>() is { } skin)
                skin.Is_ShowChangeSkin = skin.CheckPetSkin();
        }

        if (owned)
            ShowOwnedAreas(row);
        else
            ShowUnownedAreas();
        ShowHatching(owned);
    }

    private void ShowTrialButton(PetConfig row, bool owned)
    {
        // A trial is offered only for a pet that is neither owned nor carried now, and that
        // OnTrialManager allows; a missing manager means no offer.
        bool offered =
            !owned
            && OnTrialManager.instance?.CheckOnTrial(OnTrialType.宠物, row.m_PetId) == true
            && Pets.curPetId != row.m_PetId;
        objTrialBtn?.SetActive(offered);
        // The buy button makes room for the trial button. Despite the names of the two positions,
        // the offer chooses between them, not the device.
        objBuyPetBtn.LocalPosition = offered ? m_IOSBuyPetBtnPos : m_AndBuyPetBtbPos;
        LentNote.SetActive(!owned && OnTrialManager.instance?.IsLent(OnTrialType.宠物, row.m_PetId) == true);
    }

    private void ShowOwnedAreas(PetConfig row)
    {
        UpgradeButton?.Owner.SetActive(true);
        // Starts from the layout of an egg; the Hatched case below then swaps the single skill
        // area for the comparison of levels.
        BuyPetArea.SetActive(false);
        SkillArea.SetActive(true);
        PetSkillImageSec.SetActive(false);
        PreAndFullInfoArea.SetActive(false);
        switch (curEggState)
        {
            case EggState.Hatched:
                // At the top nothing is left to buy or feed, so the three upgrade controls give
                // way to the maximum notice.
                bool atTop = row.isMaxExp;
                SkillArea.SetActive(false);
                PetSkillImageSec.SetActive(true);
                NewUpgradeButton.Owner.SetActive(!atTop);
                FullUpgradeButton.Owner.SetActive(!atTop);
                OnekeyUpgradeGO.SetActive(!atTop);
                PreAndFullInfoArea.SetActive(true);
                FeedPetExpMaxArea.SetActive(atTop);
                break;
            // An egg that hasn't cracked can't be fed, so the upgrade controls go and ShowHatching
            // supplies its own.
            case EggState.Egg or EggState.Hatching:
                NewUpgradeButton.Owner.SetActive(false);
                FullUpgradeButton.Owner.SetActive(false);
                OnekeyUpgradeGO.SetActive(false);
                FeedPetExpMaxArea.SetActive(false);
                break;
            // A cracked egg is fed until it hatches, so the upgrade button that SwitchToGiftPack
            // turned on stays.
            case EggState.BrokenEgg:
                FeedPetExpMaxArea.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// isInTry alone picks the layout: a lent pet gets the feeding and level controls, any other
    /// gets the purchase and the skill text.
    /// </summary>
    private void ShowUnownedAreas()
    {
        BuyPetArea.SetActive(!isInTry);
        SkillArea.SetActive(!isInTry);
        PreAndFullInfoArea.SetActive(isInTry);
        PetSkillImageSec.SetActive(isInTry);
        NewUpgradeButton.Owner.SetActive(isInTry);
        OnekeyUpgradeGO.SetActive(isInTry);
        FullUpgradeButton.Owner.SetActive(isInTry);
        EquipPetButton.Owner.SetActive(isInTry);
        m_AlreadyEquipButton.SetActive(isInTry);
        FeedPetExpMaxArea.SetActive(false);
        // Until it is bought or lent, the purchase takes the place of feeding and levels.
        UpgradeButton?.Owner.SetActive(isInTry);
    }

    /// <summary>The egg's own controls: start hatching an egg, or pay to end its hatching.</summary>
    private void ShowHatching(bool owned)
    {
        HatchArea.SetActive(owned && curEggState == EggState.Egg);
        SpeedupArea.SetActive(owned && curEggState == EggState.Hatching);
        // Hidden for a hatched or unowned pet, so the text set below matters only for an owned
        // egg.
        HatchStateText.Owner.SetActive(owned && curEggState is not EggState.Hatched);
        HatchStateText.Text = curEggState switch
        {
            EggState.Egg => "An egg! Start hatching it",
            EggState.Hatching => "Hatching...",
            EggState.BrokenEgg => "Cracked! Feed it to hatch",
            _ => "",
        };
    }

    private void SwitchToGiftPack(bool isPetPage)
    {
        BuyPetArea.LocalPosition = isPetPage ? BuyAreaOnPetPage : BuyAreaOnPackagePage;
        BuyPetArea.SetActive(isPetPage);
        SkillArea.SetActive(isPetPage);
        PreAndFullInfoArea.SetActive(isPetPage);
        PetSkillImageSec.SetActive(isPetPage);
        PetNameText.Owner.SetActive(isPetPage);
        NewUpgradeButton.Owner.SetActive(isPetPage);
        // For a pet page only the common areas are set here; ShowAttribute fills in the rest. The
        // package page is finished below with its own model.
        if (isPetPage)
            return;

        FeedPetExpMaxArea.SetActive(false);
        uiModel?.init((int)ItemIDCustom.PetPackage, true, false, true, UIModelHelper.SelectionState);
    }

    /// <summary>The active skill's timings now and at the top feed level.</summary>
    public void RefreshSkillInfo(PetConfig row)
    {
        // Both columns come from one skill, read at two feed levels. With petFeedLevel 2 and a top
        // of 9 they are headed "Lv: 3" and "Lv: 10"; at the top both columns are the same.
        SkillV2 skill = row.getSkill();
        int now = row.petFeedLevel;
        int top = row.PetFeedMaxLeve;
        (preFeedLevel.Text, preCdTime.Text, preDuration.Text) = SkillTexts(skill, now);
        (nextFeedLevel.Text, nextCdTime.Text, nextDuration.Text) = SkillTexts(skill, top);
    }

    private static (string Level, string Cooldown, string Duration) SkillTexts(SkillV2 skill, int feedLevel)
    {
        // A duration of 0 stands for a skill that doesn't run out and reads "persistent"; 8 reads
        // "8s".
        int duration = skill.getDurationByLevel(feedLevel);
        return (
            "Lv: " + NumberText.Of(feedLevel + 1),
            "CD: " + NumberText.Of(skill.getCDTimeByLevel(feedLevel)) + "s",
            "duration: " + (duration == 0 ? "persistent" : NumberText.Of(duration) + "s")
        );
    }

    /// <summary>
    /// What the next feed step costs. Until the pet is bought or lent its purchase stands where feeding would, so
    /// the cells stay hidden, also when a change of the player's items redraws them.
    /// </summary>
    private void showFeedItems(PetConfig row)
    {
        if (!row.isGet() && !row.isInTryTime)
        {
            CloseShowFeedItems();
            return;
        }
        FeedCells.Show(
            FeedItemComponents,
            FeedManager.getFeedCost(row.feedItemsConfigId, row.petFeedLevel),
            row.isMaxExp
        );
    }

    public void CloseShowFeedItems()
    {
        // Switches off the cell's parent where there is one, so what surrounds the cell disappears
        // with it.
        foreach (ShowItemCount cell in FeedItemComponents)
            (cell.Owner.Parent ?? cell.Owner).SetActive(false);
    }

    public void OnClickLeft() => OnSliderPetPage(left: true);

    public void OnClickRight() => OnSliderPetPage(left: false);

    /// <summary>
    /// A slide to the right acts like the left button and steps back one page.
    /// </summary>
    private void OnSlide(bool toRight) => OnSliderPetPage(left: !toRight);

    /// <summary>
    /// Steps to the next pet that the server's content switch lets show; when it hides them all, the page stays
    /// after one full turn.
    /// </summary>
    public void OnSliderPetPage(bool left)
    {
        // Reset before the lock check, so a refused attempt to page resets it too.
        f_startTime = 0;
        if (isLockBtn)
            return;

        // The first try to leave the package page opens the offer instead and stays there.
        // hasPoped lets the next try through, whatever the player answered.
        if (
            currentShowIndex == PackagePage
            && !hasPoped
            && DataController.instance.isAdvancedPackagePush_ClickPop
        )
        {
            hasPoped = true;
            OfferPetPackage();
            return;
        }

        // A missing control manager gives null, which differs from false, so the page counts as
        // showable. Step gives null when no page may show, and the current index is then kept.
        int page = CataloguePages.Step(currentShowIndex, left ? -1 : 1, MinIndex, PetCount, index =>
            ServerSpecialControlManager.instance?.IsCanShow(
                ServerSpecialControlType.宠物,
                Pets.GetPetId(index)
            ) != false
        ) ?? currentShowIndex;
        currentShowIndex = page;
        currentShowPetId = Pets.GetPetId(page);
        ShowAttribute(currentShowPetId, withModel: true);
        PlaySelectSound(oneShot: false);
    }

    private void OfferPetPackage()
    {
        // The package's row must exist, since its name and price are read without a check.
        GiftPackageConfig package = PackageManager.instance.getPackageConfig((int)ItemIDCustom.PetPackage)!;
        NeedToBuyRoleDialog.ShowPackageDialog(
            package.Iitem.name + "\n purchase to get unlock all pets",
            isYes =>
            {
                // Refusing changes nothing: the package page stays, and the next paging step
                // leaves it.
                if (isYes)
                    GameHelper.dealPay(package, DealReason.Unlock, Position, null);
            },
            (int)ItemIDCustom.PetPackage,
            package.getPayConfigIDUnlock()
        );
    }
}
