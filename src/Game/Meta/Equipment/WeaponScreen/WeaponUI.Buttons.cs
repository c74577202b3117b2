/*
 * Handles the weapon screen's clicks and the events that change its page. Purchases hand the shown
 * row, pa, to GameHelper.dealPay and end there; the page changes when the managers raise their
 * unlock, upgrade, package or feed-full events, whose handlers here redraw through ShowAttribute.
 * Feeding is settled on the spot instead: OnClickFeed uses up the items, feeds the weapon and
 * redraws by itself. Handlers that act on a weapon rely on ShowAttribute having set pa, and leave
 * the weapon alone while it is null.
 */
namespace LaneRunner.Game.Meta.Equipment;

// The screen's controls, feeding, what it hears while it shows, and the full-level show.
public sealed partial class WeaponUI
{
    private const int SuitRole = 105;
    private const int SuitWeapon = 1105;
    private const string DownloadTip = "Connect to download model!";
    private const string SuitOnlyTip = "Ares Hammer is only for Ares Grumbo";
    private const float TipDelayAfterUnlock = 3;
    private static readonly Vector3 BurstPlace = new(0.106f, 0.337f, 0.292f);

    public void OnClose()
    {
        if (FightPrepareUI.Is_BackThere)
        {
            // On the way back to the fight preparation, role 105 takes weapon 1105 whichever
            // weapon was equipped here. equipWeapon keeps the other half of the pairing and
            // refuses 1105 to other roles.
            if (RoleManager.curRoleID == SuitRole)
                Weapons.curWeaponId = SuitWeapon;
            UIManager.instance.HidePanel(UIPanelNames.WeaponUI, isDestroy: true);
            FightPrepareUI.Show(RoleManager.curRoleID, false);
            DemoSceneManager.instance?.StopPlayWeaponAnim();
            return;
        }

        UIManager.instance.ShowPanel(UIPanelNames.RoleUI, 0);
        UIManager.instance.HidePanel(UIPanelNames.WeaponUI, isDestroy: true);
    }

    public override void Cancel() => OnClose();

    public void OnClickStart()
    {
        Logs.SendPageLog(false, PageName, "开始按钮", "");
        UIManager.instance.ShowPanel(UIPanelNames.LevelChooseUI, 0);
        UIManager.instance.HidePanel(UIPanelNames.WeaponUI, isDestroy: true);
    }

    public void OnClickBuy()
    {
        if (pa is not { } row)
            return;

        Logs.SendPageLog(false, PageName, "购买按钮", ShownName);
        GameHelper.dealPay(row, DealReason.Unlock, Position, null);
    }

    /// <summary>Opens the upgrade screen, only for a weapon owned: levels paid before the unlock would be lost.</summary>
    public void OnClickUpgrade()
    {
        Logs.SendPageLog(false, PageName, "升级按钮", ShownName);
        if (pa?.isGet() == true)
            UIManager.instance.ShowPanel(UIPanelNames.WeaponUpgradeUI, 0);
    }

    /// <summary>
    /// Equipping again is skipped by the flag that the last ShowAttribute worked out, so the flag
    /// is only as fresh as that draw.
    /// </summary>
    public void OnClickEquip()
    {
        if (!isEquiped)
            equipWeapon(isUnlock: false);
    }

    public void OnClickSkillShow()
    {
        Logs.SendPageLog(false, PageName, "技能展示按钮", "");
        SkillMessageShowUI.Show(currentShowWeaponId, SkillShowType.WEAPON);
    }

    public void OnClickHandbook() => UIManager.instance.ShowPanel(UIPanelNames.HandBookUI, 0);

    public void OnClickLottery()
    {
        Logs.SendPageLog(false, PageName, "幸运大冒险按钮", "");
        UIManager.instance.ShowPanel(UIPanelNames.Activity_LotteryUI, 0);
    }

    /// <summary>The lower one-key button: for an owned weapon below its top feed level only.</summary>
    public void OnClickOneKeyLower()
    {
        if (pa is not { } row || !row.isGet() || row.isMaxExp)
            return;

        Logs.SendPageLog(false, PageName, "一键满级按钮(下)", ShownName);
        GameHelper.dealPay(row, DealReason.QuickUpgrade, Position, null);
    }

    /// <summary>The upper one-key button; a weapon already at its top feed level has nothing left to buy.</summary>
    public void OnClickOneKeyUpper()
    {
        // The && binds tighter than the ||, so a weapon not yet owned goes on to the payment here,
        // whereas the lower button turns it away.
        if (pa is not { } row || row.isGet() && row.isMaxExp)
            return;

        Logs.SendPageLog(false, PageName, "一键满级按钮(上)", ShownName);
        GameHelper.dealPay(row, DealReason.QuickUpgrade, Position, null);
    }

    /// <summary>
    /// The slot is an index into the items of the present feed step and must not be negative; one
    /// past the end is ignored, since a step may cost fewer items than there are cells.
    /// </summary>
    public void OnFeedItemClicked(int slot)
    {
        if (
            pa is not { } row
            || FeedManager.getFeedCost(row.feedItemsConfigId, row.weaponFeedLevel) is not { } cost
        )
            return;
        if (slot < cost.items.Length)
            ItemLackTipDialog.ShowLackItemTipDialog(cost.items[slot], false, "", false);
    }

    /// <summary>Pays one feed step with the items it costs; a short currency is bought instead.</summary>
    public void OnClickFeed()
    {
        if (pa is not { } row)
            return;

        Logs.SendPageLog(false, PageName, "升级按钮", ShownName);
        int level = row.weaponFeedLevel;
        if (FeedManager.getFeedCost(row.feedItemsConfigId, level) is not { } cost)
            return;

        // Feed levels count from 0 but are shown from 1, so the level being bought is logged as
        // level + 2: a stored level of 3 reads "Lv.4" on the page and is logged as 5.
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, row.skillId, level + 2, -1, (int)Position, "");
        List<int> missing = QuelmGameHelper.UseItems(cost.items, cost.counts);
        // An empty list means that the step is paid. Otherwise nothing is fed: BuyShort gets the
        // first try at the shortfall, and only when it declines does each missing item get its own
        // tip.
        if (missing.Count > 0)
        {
            if (!FeedShortfall.BuyShort(cost, currentShowWeaponId, Position, offersCandy: false))
                foreach (int item in missing)
                    ItemLackTipDialog.ShowLackItemTipDialog(
                        item,
                        true,
                        ShowItemCount.PanelOfFirst(FeedItemComponents),
                        false
                    );
            return;
        }

        FeedManager.FeedItem(currentShowWeaponId, cost);
        // The outcome is read from the row, which is why the level was kept before feeding. An
        // unchanged level means that the step did not take, so there is no redraw and no effect.
        if (row.weaponFeedLevel == level)
            return;

        if (row.isMaxExp)
        {
            FeedWeaponExpMaxArea.SetActive(true);
            NewUpgradeButton.Owner.SetActive(false);
            PreAndFullInfoArea.SetActive(false);
        }
        showFeedItems(row);
        ShowAttribute(currentShowWeaponId);
        PlayUpgradeEffect();
    }

    /// <summary>Equips the shown weapon, unless its model is missing or it belongs to another role.</summary>
    public void equipWeapon(bool isUnlock)
    {
        // A visible download button stands for a missing model. The isUnlock argument changes
        // nothing but the delay of this tip, 3 after an unlock and 0 after a click.
        if (uiModel?.downloadButton is { IsActiveSelf: true })
        {
            GameHelper.showAlertTip(UIManager.instance, DownloadTip, isUnlock ? TipDelayAfterUnlock : 0);
            return;
        }
        if (currentShowWeaponId == SuitWeapon && RoleManager.curRoleID != SuitRole)
        {
            UIManager.instance.showAlertTip(SuitOnlyTip);
            return;
        }

        GameDataManager.setVal(G_DataType.Weapon_Id, currentShowWeaponId);
        // This has to be set before the redraw, because ShowAttribute compares it with the shown
        // weapon to choose between the equip button and the equipped mark.
        Weapons.curWeaponId = currentShowWeaponId;
        ShowAttribute(currentShowWeaponId);
    }

    private void OnWeaponUnlock()
    {
        MinIndex = 1;
        equipWeapon(isUnlock: true);
        // equipWeapon returns without drawing when it refuses, so the page is drawn here as well;
        // otherwise a refused weapon would still look unbought.
        ShowAttribute(currentShowWeaponId);
        uiModel?.WeaponSkinRefresh();
    }

    private void OnWeaponUpgrade() => ShowAttribute(currentShowWeaponId);

    private void OnBuyGiftPackage(int packageId, bool isTimeLimited)
    {
        // A package without a time limit sends the player to page 1, the first weapon, and index
        // and id move together. A time-limited one redraws the weapon already shown.
        if (!isTimeLimited)
        {
            MinIndex = 1;
            currentShowIndex = 1;
            currentShowWeaponId = FirstWeapon;
        }
        ShowAttribute(currentShowWeaponId);
    }

    /// <summary>After a one-key upgrade: a burst over the model, which shrinks and comes back in its full look.</summary>
    private void StartWeaponFullLevelEffect()
    {
        MusicManager.instance?.PlayGetReward();
        StartRoutine(FullLevelEffect());
    }

    private IEnumerator<Wait> FullLevelEffect()
    {
        ShowAttribute(currentShowWeaponId);
        isLockBtn = true;
        SceneObject? holder = uiModel?.ModelParent;
        if (EffectGO is not null && holder is not null)
        {
            EffectObj = EffectGO.Clone(holder);
            GameHelper.SetLayer(EffectObj, holder.Layer);
            EffectObj.SetLocalPose(BurstPlace, Quaternion.Identity, Vector3.One);
            EffectObj.SetActive(true);
            foreach (ParticleEmitter emitter in EffectObj.GetAllInChildren<ParticleEmitter>())
                emitter.Play();
        }
        // SwitchEggDelay runs from the start to the change of look and includes the shrinking.
        // With the default values the wait is 1.2 - 0.4 = 0.8 seconds, then 0.4 of shrinking. Max
        // keeps the wait from going negative when the shrinking is set longer than the delay.
        yield return Wait.Seconds(Math.Max(0, SwitchEggDelay - ScaleDownDuration));

        holder?.TweenScale(1, ScaleDownDuration);
        yield return Wait.Seconds(ScaleDownDuration);

        EffectObj.OrNull()?.Destroy();
        EffectObj = null;
        uiModel?.WeaponSkinRefresh();
        yield return Wait.Seconds(DownDelay);

        // The growth ends at the scale that OnStart read from the model's parent, not at a fixed
        // size.
        holder?.TweenScale(WeaponParentScale, ScaleUpDuration);
        maskObj?.SetActive(false);
        isLockBtn = false;
    }
}
