namespace LaneRunner.Game.Meta.Characters;

// The screen's buttons: buy, try, equip, upgrade, and the ways out.
public sealed partial class RiderUI
{
    private const int TrialAdvertSite = -3;
    private const int TrialVideoSite = -9;
    private const float EquipAfterUnlockSeconds = 3;
    private const string DownloadTip = "Connect to download model!";

    public void OnClickBuy()
    {
        if (currentShowIndex == PackagePage)
        {
            Logs.SendPageLog(false, PageName, "购买按钮", "坐骑礼包");
            GameHelper.dealPay(
                PackageManager.instance.getPackageConfig(RiderPackage)!,
                DealReason.Unlock,
                PayPosCustom.坐骑界面,
                null
            );
            return;
        }

        Logs.SendPageLog(false, PageName, "购买按钮", ShownName);
        if (ra is { } row)
            GameHelper.dealPay(row, DealReason.Unlock, PayPosCustom.坐骑界面, null);
    }

    public void OnClickUpgrade()
    {
        if (ra is not { } row)
            return;

        Logs.SendPageLog(false, PageName, "升级按钮", ShownName);
        if (row.isGet())
            UIManager.instance.ShowPanel(UIPanelNames.RiderUpgradeUI, 0);
        else
            showDiscountUnlockDialog(row);
    }

    public void OnClickFullUpgrade()
    {
        if (ra is not { } row)
            return;

        Logs.SendPageLog(false, PageName, "一键满级按钮", ShownName);
        if (!row.isGet())
            showDiscountUnlockDialog(row);
        else if (!row.isMaxExp)
            GameHelper.dealPay(row, DealReason.QuickUpgrade, PayPosCustom.坐骑界面, null);
    }

    public void OnClickEquip()
    {
        if (!isEquiped)
            equipRider(isUnlock: false);
    }

    /// <summary>Equips the shown mount, unless its model still has to be downloaded.</summary>
    public void equipRider(bool isUnlock)
    {
        if (uiModel?.downloadButton is { IsActiveSelf: true })
        {
            if (isUnlock)
                CallAfter(EquipAfterUnlockSeconds, () => UIManager.instance.showAlertTip(DownloadTip));
            else
                UIManager.instance.showAlertTip(DownloadTip);
            return;
        }

        GameDataManager.setVal(G_DataType.Rider_ID, currentShowRiderId);
        Riders.curRiderId = currentShowRiderId;
        ShowAttribute(currentShowRiderId, withModel: true);
    }

    public void OnClickSkillPreview()
    {
        Logs.SendPageLog(false, PageName, "技能展示按钮", "");
        SkillMessageShowUI.Show(currentShowRiderId, SkillShowType.RIDER);
    }

    public void OnClickHandbook() => UIManager.instance.ShowPanel(UIPanelNames.HandBookUI, 0);

    public void OnClickLottery()
    {
        Logs.SendPageLog(false, PageName, "幸运大冒险按钮", "");
        UIManager.instance.ShowPanel(UIPanelNames.Activity_LotteryUI, 0);
    }

    /// <summary>
    /// Leaves for the level map. The screen is only hidden and is shown again as it stands, so a run offer's
    /// callback goes with this showing: a later one must not close back into a run that is gone.
    /// </summary>
    public void OnClickStart()
    {
        Logs.SendPageLog(false, PageName, "开始按钮", "");
        m_CallBack = null;
        UIManager.instance.ShowPanel(UIPanelNames.LevelChooseUI, 0);
        UIManager.instance.HidePanel(UIPanelNames.RiderUI, isDestroy: false);
    }

    public void OnClickTrialBtn()
    {
        if (Device.Kind == DeviceKind.IOS)
            IosFreeVideoManager.PlayVideo(TrialVideoSite, ItemManager.instance.CloneItem(0, 0), isDone =>
            {
                if (isDone)
                    OnTrialRider();
            });
        else
            GPADManager.ShowGPAD(TrialAdvertSite, isWatched =>
            {
                if (isWatched)
                    OnTrialRider();
            });
    }

    /// <summary>Lends the shown mount for the next run.</summary>
    public void OnTrialRider()
    {
        objTrialBtn.SetActive(false);
        objBuyBtn.LocalPosition = m_AndBuyBtbPos;
        OnTrialManager.instance?.SetOnTrial(OnTrialType.坐骑, currentShowRiderId);
        ShowAttribute(currentShowRiderId, withModel: false);
    }

    /// <summary>The close button, Escape and the remote's back key.</summary>
    public void OnClose()
    {
        if (m_CallBack is { } callback)
        {
            m_CallBack = null;
            UIManager.instance.HidePanel(UIPanelNames.RiderUI, isDestroy: true);
            callback(Is_BuyRiderSuccess);
            return;
        }

        UIManager.instance.HidePanel(UIPanelNames.RiderUI, isDestroy: true);
        if (FightPrepareUI.Is_BackThere)
            FightPrepareUI.Show(RoleManager.curRoleID, false);
        else
            UIManager.instance.ShowPanel(UIPanelNames.RoleUI, 0);
    }

    public override void Cancel() => OnClose();

    /// <summary>
    /// Offers the unlock of a mount whose trial has ended. A mount that was bought meanwhile, from a package for
    /// example, is neither offered again nor unequipped: its trial just counts as over.
    /// </summary>
    private void showTryEndDialog(Rider row)
    {
        if (row.isGet())
        {
            row.isTryEnd = 1;
            return;
        }

        TrialEndOffer.Show(row, row.Iitem.name, simplePrice: true, OnClickBuy, () =>
        {
            row.isTryEnd = 1;
            if (Riders.curRiderId == currentShowRiderId)
                Riders.curRiderId = -1;
            ShowAttribute(currentShowRiderId, withModel: true);
        });
    }

    /// <summary>Offers the unlock first, to a player who would upgrade or feed a mount not owned.</summary>
    private void showDiscountUnlockDialog(Rider row) =>
        TrialUnlockOffer.Show(row, simplePrice: true, OnClickBuy);

    private void OnRiderUnlock()
    {
        MinIndex = 1;
        equipRider(isUnlock: true);
        ShowAttribute(currentShowRiderId, withModel: true);
        Is_BuyRiderSuccess = true;
        Riders.is_OnTrial = false;
    }

    private void OnRiderUpgrade() => ShowAttribute(currentShowRiderId, withModel: false);

    private void OnFeedButtonCallback()
    {
        ShowAttribute(currentShowRiderId, withModel: false);
        PlayUpgradeEffect();
    }

    /// <summary>The mount's celebration after an upgrade or a feed.</summary>
    public void PlayUpgradeEffect()
    {
        MusicManager.instance.OrNull()?.PlayUpgradeRider(currentShowRiderId);
        uiModel?.playUpgradeAnimation();
        uiModel?.PlayRiderUpgradeEffect();
    }

    private void OnBuyGiftPackage(int packageId, bool isTimeLimited)
    {
        if (isTimeLimited)
        {
            ShowAttribute(currentShowRiderId, withModel: true);
            return;
        }

        MinIndex = 1;
        currentShowIndex = 1;
        currentShowRiderId = FirstRider;
        ShowAttribute(currentShowRiderId, withModel: true);
    }

    private void OnItemCountChange(object? sender, GameEvent gameEvent)
    {
        if (ra is { } row)
            showFeedItems(row.riderFeedLevel);
    }
}
