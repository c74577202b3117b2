/*
 * Draws the page of a mount or of the mount package, and steps from one page to the next. Clicks
 * and slides end in OnSliderRiderPage, which finds the next page, sets currentShowIndex and
 * currentShowRiderId together and calls ShowAttribute. That method switches the layout, stores the
 * row in ra, fills in texts and prices, and lets ShowByState settle what is visible for an owned,
 * lent or locked mount. The buttons, the feeding code and the frame update later read ra, isInTry
 * and int_riderId as the last draw left them.
 */
namespace LaneRunner.Game.Meta.Characters;

// Drawing a mount's page or the package page, and paging between them.
public sealed partial class RiderUI
{
    /// <summary>
    /// This is page 4, as 929 + 4 = 933; ShowAttribute moves its model to m_Rider4Pos.
    /// </summary>
    private const int ModelPlacedApart = 933;
    private static readonly Vector3 RiderLayoutBuyPlace = new(0, -5, 0);
    private static readonly Vector3 PackageLayoutBuyPlace = new(0, 58, 0);

    /// <summary>Draws a mount, or with id -1 the package page.</summary>
    public void ShowAttribute(int riderId, bool withModel)
    {
        // OnUpdate replays the sound and animation for this id every f_aniWrapTime seconds; -1,
        // the package page, keeps that timer still.
        int_riderId = riderId;
        showIndexWithCount.refresh(
            RiderCount,
            currentShowIndex,
            MinIndex == PackagePage,
            ServerSpecialControlManager.instance.OrNull()?.GetDontShowIndex(ServerSpecialControlType.坐骑)
        );
        CheckTrialBtn();

        // The package page returns early, so ra, isInTry and isEquiped keep the values of the last
        // mount drawn.
        if (riderId == PackagePageRider)
        {
            if (buyGiftButton?.Owner.Get<PayCostTip>() is { } price)
                price.setPayCost(
                    PackageManager.instance.getPackageConfig(RiderPackage)!.getPayConfigIDUnlock()
                );
            SwitchToGiftPack(rider: false);
            return;
        }

        SwitchToGiftPack(rider: true);
        if (Riders.getRider(riderId) is not { } row)
        {
            DebugLog.Warning($"RiderUI: there is no mount {NumberText.Of(riderId)}");
            return;
        }

        // Has to be set before the drawing below, because showFeedItems takes the row from ra and
        // returns at once when it is null.
        ra = row;
        isEquiped = Riders.curRiderId == currentShowRiderId;
        isInTry = row.isInTryTime;
        // The dialog's callback sets isTryEnd to 1 before it redraws, so the nested ShowAttribute
        // call does not ask again.
        if (!isInTry && row.isTryEnd == 0)
            showTryEndDialog(row);

        DrawTexts(row);
        EquipRiderButton.Owner.SetActive(!isEquiped);
        m_AlreadyEquipButton.SetActive(isEquiped);
        showFeedItems(row.riderFeedLevel);
        BuyPrice.setPayCost(row.getPayConfigIDUnlock());
        FullUpgradePrice.setPayCost(row.quickPayItemId);
        SceneObject badge = CanUpgradeCountText.Owner.Parent ?? CanUpgradeCountText.Owner;
        badge.SetActive(row.RiderLevel < row.maxLevel);
        // At level 3 of 10 the badge reads 7; at the top level it is hidden and its text is left
        // alone.
        if (row.RiderLevel < row.maxLevel)
            CanUpgradeCountText.Text = NumberText.Of(row.maxLevel - row.RiderLevel);

        // After a feed, an upgrade or the start of a trial the same mount stays on the stage, so
        // those callers pass false and leave its model as it is.
        if (withModel && uiModel is { } view)
        {
            view.init(riderId, false, false, true, UIModelHelper.SelectionState);
            if (riderId == ModelPlacedApart && view.m_model.OrNull() is { } model)
                model.LocalPosition = m_Rider4Pos;
        }

        // Runs after the equip button and its mark are set from isEquiped, since it overrides both
        // for a mount not owned.
        ShowByState(row);
        MusicManager.instance.OrNull()?.PlaySelectRider(currentShowRiderId);
    }

    private void DrawTexts(Rider row)
    {
        RiderNameText.Text = row.Iitem.name;
        RiderName?.Text = row.Iitem.name;
        // riderFeedLevel counts from 0 but the player sees levels from 1, so a feed level of 0
        // reads Lv.1.
        RiderLevelText.Text = "Lv." + NumberText.Of(row.riderFeedLevel + 1);
        SkillV2 skill = row.getSkill();
        Item skillItem = skill.Iitem;
        ImageUtil.SetSprite(RiderSkillImage, skillItem.spriteName);
        ImageUtil.SetSprite(RiderSkillImage2, skillItem.spriteName);
        ImageUtil.SetSprite(riderQualitySprite, row.gradeSpriteName);
        RiderSkillDescription.Text = skillItem.description;
        RiderSkillName.Text = "Unique skill :" + skillItem.name;
        RefreshSkillInfo(row);
    }

    /// <summary>
    /// Chooses the visible parts from three states. A mount neither owned nor lent shows the buy
    /// and skill areas; a lent one shows the countdown and the feed buttons, whose clicks lead to
    /// the unlock offer; an owned one shows the feed buttons until it is full, then the full mark
    /// instead. Ownership wins over a running trial, because lent requires that the mount is not
    /// owned.
    /// </summary>
    private void ShowByState(Rider row)
    {
        bool owned = row.isGet();
        bool full = owned && row.isMaxExp;
        bool lent = !owned && isInTry;
        BuyRiderArea.SetActive(!owned && !lent);
        TryOutLeftTimeText.Owner.SetActive(lent);
        RiderSkillImageSec.SetActive(owned || lent);
        PreAndFullInfoArea.SetActive(owned || lent);
        SkillArea.SetActive(!owned && !lent);
        FeedRiderExpMaxArea.SetActive(full);
        foreach (
            SceneObject feeding in (SceneObject[])
                [NewUpgradeButton.Owner, FullUpgradeButton.Owner, OnekeyUpgradeGO]
        )
            feeding.SetActive((owned && !full) || lent);
        if (!owned)
        {
            EquipRiderButton.Owner.SetActive(lent);
            m_AlreadyEquipButton.SetActive(lent);
        }
    }

    /// <summary>Switches between the mount's page and the package's.</summary>
    public void SwitchToGiftPack(bool rider)
    {
        BuyRiderArea.LocalPosition = rider ? RiderLayoutBuyPlace : PackageLayoutBuyPlace;
        BuyPetGiftArea?.SetActive(!rider);
        GiftPackArea?.SetActive(!rider);
        // Passing true turns on parts that exclude each other, such as the buy area and the trial
        // countdown, so ShowByState has to run afterwards to choose between them.
        foreach (
            SceneObject? part in (SceneObject?[])
                [
                    SkillArea,
                    RiderSkillImageSec,
                    PreAndFullInfoArea,
                    VipBtnArea,
                    RiderNameText.Owner,
                    NewUpgradeButton.Owner,
                    BuyRiderArea,
                    TryOutLeftTimeText.Owner,
                ]
        )
            part?.SetActive(rider);
        // Hidden for both layouts, which is why Init decides on this button only after its
        // ShowAttribute call.
        LotteryButton?.Owner.SetActive(false);
        if (rider)
            return;

        FeedRiderExpMaxArea.SetActive(false);
        uiModel?.init(RiderPackage, false, false, true, UIModelHelper.SelectionState);
        PackageDescription?.Text = PushManager.getPushNotice(RiderPackage);
    }

    /// <summary>
    /// Offers a trial of a mount that is neither owned nor equipped, where trials are offered. An equipped one is
    /// not offered either, since a mount lent for the run is equipped and another trial of it would lend nothing
    /// new: its note says that it is lent.
    /// </summary>
    public void CheckTrialBtn()
    {
        // An id without a row counts as owned, so it gets neither a trial offer nor the lent note.
        bool owned = Riders.getRider(currentShowRiderId)?.isGet() ?? true;
        bool offered =
            !owned
            && OnTrialManager.instance?.CheckOnTrial(OnTrialType.坐骑, currentShowRiderId) == true
            && Riders.curRiderId != currentShowRiderId;
        objTrialBtn.SetActive(offered);
        // The buy button makes room for the trial button: by default its x is -194 beside it and 0
        // when alone.
        objBuyBtn.LocalPosition = offered ? m_IOSBuyBtnPos : m_AndBuyBtbPos;
        LentNote.SetActive(
            !owned && OnTrialManager.instance?.IsLent(OnTrialType.坐骑, currentShowRiderId) == true
        );
    }

    /// <summary>The skill's timings now, and once fed to the top.</summary>
    public void RefreshSkillInfo(Rider row)
    {
        SkillV2 skill = SkillConfigManager.getSkill(row.skillId);
        int feed = row.riderFeedLevel;
        int top = row.RiderFeedMaxLeve;
        preFeedLevel.Text = "Lv: " + NumberText.Of(feed + 1);
        // The "next" labels hold the values of the top feed level, not of the following step: at
        // feed level 2 with a top of 9 the pair reads Lv: 3 and Lv: 10.
        nextFeedLevel.Text = "Lv: " + NumberText.Of(top + 1);
        preCdTime.Text = "CD: " + NumberText.Of(skill.getCDTimeByLevel(feed)) + "s";
        nextCdTime.Text = "CD: " + NumberText.Of(skill.getCDTimeByLevel(top)) + "s";
        preDuration.Text = DurationText(skill.getDurationByLevel(feed));
        nextDuration.Text = DurationText(skill.getDurationByLevel(top));
    }

    /// <summary>
    /// A duration of 0 means that the skill does not run out, so it is worded instead of printed as
    /// 0s.
    /// </summary>
    private static string DurationText(int seconds) =>
        "duration: " + (seconds == 0 ? "persistent" : NumberText.Of(seconds) + "s");

    /// <summary>The items that the next feed step costs; the slots show only while there is a step left.</summary>
    public void showFeedItems(int level)
    {
        if (ra is not { } row)
            return;

        // With a top of 9, level 8 still has a step to pay for and level 9 has none, so the slots
        // go dark.
        bool canFeed = level < row.RiderFeedMaxLeve;
        foreach (ShowItemCount slot in FeedItemComponents)
            SlotOf(slot).SetActive(canFeed);

        FeedCost? cost = FeedManager.getFeedCost(row.feedItemsConfigId, level);
        // Slot i takes items[i] and counts[i], so the two arrays of a cost must line up.
        for (int i = 0; i < FeedItemComponents.Length; i++)
        {
            if (cost is null || cost.items.Length < i + 1)
            {
                SlotOf(FeedItemComponents[i]).SetActive(false);
                break;
            }
            FeedItemComponents[i].ShowItem(cost.items[i], cost.counts[i], -9999, "", false);
        }
    }

    /// <summary>
    /// Switches the slot's parent where there is one, so that whatever surrounds the count goes
    /// with it.
    /// </summary>
    private static SceneObject SlotOf(ShowItemCount slot) => slot.Owner.Parent ?? slot.Owner;

    public void OnClickLeft() => OnSliderRiderPage(left: true);

    public void OnClickRight() => OnSliderRiderPage(left: false);

    /// <summary>
    /// Sliding to the right pulls the previous page in, so it counts as a step left.
    /// </summary>
    private void OnSlide(bool toRight) => OnSliderRiderPage(left: !toRight);

    /// <summary>
    /// Steps to the next mount that the catalogue has and the content switch lets show. When none may, the page
    /// stays after one full turn.
    /// </summary>
    public void OnSliderRiderPage(bool left)
    {
        // Restarts the idle replay's wait, so that it does not fire just after the new mount
        // appears.
        f_startTime = 0;
        if (ItemForAni.Count > 0)
        {
            // A copy that has landed destroys itself but stays listed until RefreshFeedMessage
            // runs, hence the check for entries already gone.
            foreach (SceneObject flying in ItemForAni)
                flying.OrNull()?.Destroy();
            ItemForAni.Clear();
            StopRoutines();
        }

        // The first step away from the package page makes the offer instead of turning the page.
        // hasPoped is static, so the next step moves on even if the screen was rebuilt in between.
        if (
            currentShowIndex == PackagePage
            && !hasPoped
            && DataController.instance is { isAdvancedPackagePush_ClickPop: true }
        )
        {
            hasPoped = true;
            OfferRiderPackage();
            return;
        }

        // Without a control manager the comparison is null != false, which is true, so each mount
        // with a row may show.
        if (
            CataloguePages.Step(currentShowIndex, left ? -1 : 1, MinIndex, RiderCount, page =>
                Riders.getRider(page + PageOffset) is not null
                && ServerSpecialControlManager
                    .instance.OrNull()
                    ?.IsCanShow(ServerSpecialControlType.坐骑, page + PageOffset) != false
            )
            is not { } next
        )
            return;

        // Index and id must change together, always PageOffset apart: page 3 is mount 932.
        currentShowIndex = next;
        currentShowRiderId = next + PageOffset;
        ShowAttribute(currentShowRiderId, withModel: true);
    }

    private void OfferRiderPackage()
    {
        GiftPackageConfig package = PackageManager.instance.getPackageConfig(RiderPackage)!;
        NeedToBuyRoleDialog.ShowPackageDialog(
            package.Iitem.name + "\n purchase to get unlock all riders",
            isYes =>
            {
                // Declining does nothing more; the package page stays, as the step that led here
                // has already returned.
                if (isYes)
                    GameHelper.dealPay(package, DealReason.Unlock, PayPosCustom.坐骑界面, null);
            },
            RiderPackage,
            package.getPayConfigIDUnlock()
        );
    }
}
