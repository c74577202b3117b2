/*
 * Handles the presses on the role screen, from starting a battle to buying, upgrading and leaving
 * for other panels. A start press goes through TryEquipRole, whose result decides between the
 * pre-battle screen, a model download question and an unlock question. Purchases go to
 * GameHelper.dealPay, and the page is redrawn by the event handlers of this class or by the
 * callback in AskToUnlock. The role methods work on what ShowAttribute drew last, held in ra and
 * currentShowRoleId, so a page must be drawn first.
 */
using System.Globalization;

namespace LaneRunner.Game.Meta.Characters;

// The screen's buttons: start, buy, upgrades, and the way to the other screens.
public sealed partial class RoleUI
{
    private const float StartLockSeconds = 0.5f;

    /// <summary>As an aircraft to open the aircraft screen on: any of them.</summary>
    private const int RandomAircraft = -1;
    /// <summary>
    /// Filled in AskToUnlock: {0} takes the role's name and {1} its price text.
    /// </summary>
    private const string LockedText = "{0} locked,cost {1} to unlock this?";

    private static LogSender Logs => VelmoraManager.instance.logSender;

    private string ShownName => ra?.Iitem.name ?? "";

    /// <summary>False while the shown role's model is missing; else equips it.</summary>
    public bool EquipRole(bool isUnlock, bool isRefresh)
    {
        // A visible download button is the sign that the model is missing, so the equipped role
        // stays as it was.
        if (uiModel?.downloadButton is { IsActiveSelf: true })
            return false;

        RoleManager.curRoleID = currentShowRoleId;
        // The redraw also brings isEquiped up to date. Model and sound are left alone because the
        // role on show has not changed.
        if (isUnlock || isRefresh)
            ShowAttribute(currentShowRoleId, withModel: false, isMusic: false);
        return true;
    }

    /// <summary>-1 for a role neither owned nor lent; 1 when equipped; 0 when its model is missing.</summary>
    public int TryEquipRole()
    {
        // A role on trial may be equipped like an owned one. Since && binds tighter than ||, the
        // test reads: no role, or neither owned nor on trial.
        if (ra is not { } row || !row.isGet() && !row.isInTryTime)
            return -1;

        return EquipRole(false, false) ? 1 : 0;
    }

    public void OnClickStart()
    {
        // While the lock is set, a press does nothing but schedule its release half a second
        // later. The lock is set below, just before the unlock question, and OnEnable clears it
        // too.
        if (forbidStartBtnDoubleClick)
        {
            CallAfter(StartLockSeconds, () => forbidStartBtnDoubleClick = false);
            return;
        }

        Logs.SendPageLog(false, PageName, "开始游戏", "");
        // The package page has no role to equip, so its start button sells the package instead.
        if (IsPackagePage)
        {
            OnClickBuy();
            return;
        }

        switch (TryEquipRole())
        {
            case 1:
                OpenLevelChooseUI(false);
                break;
            case 0:
                // The model is not on the device yet. A yes starts the download and the player
                // stays here, so a battle needs another press on start.
                GameHelper.ShowDialogPanel(
                    UIManager.instance,
                    "Connect to download model!",
                    isYes =>
                    {
                        if (isYes)
                            uiModel?.DownloadCurModel();
                    },
                    isPay: false,
                    payid: -1,
                    btnStr: "",
                    _buyItem: -1
                );
                break;
            default:
                forbidStartBtnDoubleClick = true;
                FightPrepareUI.s_Is_ShowBuyTip = false;
                // Declining the purchase does not cancel the start: StartWithDefaultRole goes on
                // with the default role.
                AskToUnlock(ra!, afterUnlock: OnClickStart, onDecline: StartWithDefaultRole);
                break;
        }
    }

    /// <summary>Equips the shown role and its weapon, and goes on to the pre-battle screen.</summary>
    public void OpenLevelChooseUI(bool withModel)
    {
        RoleManager.curRoleID = currentShowRoleId;
        WeaponManager weapons = WeaponManager.instance;
        // Role 105 and weapon 1105 go together. Choosing 105 puts 1105 in hand, and choosing
        // another role while 1105 is held falls back to the default weapon. A different weapon
        // held by a different role stays as it is.
        if (currentShowRoleId == SuitRole)
            weapons.curWeaponId = SuitWeapon;
        else if (weapons.curWeaponId == SuitWeapon)
            weapons.curWeaponId = DefaultWeapon;

        FightPrepareUI.Show(currentShowRoleId, false);
        UIManager.instance.HidePanel(UIPanelNames.RoleUI, isDestroy: false);
    }

    public void OnClickBuy()
    {
        // Also runs as the accept callback of the trial and package dialogs, so what is sold
        // depends on the page drawn at that moment. No payment callback is passed, as OnRoleUnlock
        // and OnGetPackage listen for the outcome.
        Logs.SendPageLog(false, PageName, "购买按钮", IsPackagePage ? "人物礼包" : ShownName);
        if (IsPackagePage)
            GameHelper.dealPay(
                PackageManager.instance.getPackageConfig((int)ItemIDCustom.RolePackage)!,
                DealReason.Unlock,
                PayPosCustom.选人界面,
                null
            );
        else if (ra is { } row)
            GameHelper.dealPay(row, DealReason.Unlock, PayPosCustom.选人界面, null);
    }

    public void OnClickUpgrade()
    {
        if (ra is not { } row)
            return;

        Logs.SendPageLog(false, PageName, "升级按钮", ShownName);
        // ShowAttribute shows the upgrade area of a role that is not owned only during its trial,
        // so such a press leads to the unlock offer instead of the upgrade panel.
        if (!row.isGet())
        {
            ShowDiscountDialog(row);
            return;
        }

        UIManager.instance.ShowPanel(UIPanelNames.RoleUpgradeUI, 0);
        UIManager.instance.HidePanel(UIPanelNames.RoleUI, isDestroy: false);
    }

    public void OnClickOneKeyUpgrade()
    {
        if (ra is not { } row)
            return;

        // Levels are sold for owned roles only; a role on trial gets the unlock offer first, and
        // this press is then not logged.
        if (!row.isGet())
        {
            ShowDiscountDialog(row);
            return;
        }

        Logs.SendPageLog(false, PageName, "一键满级按钮", ShownName);
        GameHelper.dealPay(row, DealReason.QuickUpgrade, PayPosCustom.选人界面, null);
    }

    public void OnClickStrength()
    {
        if (ra is not { } row)
            return;

        Logs.SendPageLog(false, PageName, "人物强化", ShownName);
        // Three cases: an owned role opens the strengthening panel, a role on trial gets the
        // discount offer, and any other role gets the plain unlock question with nothing to follow
        // either answer.
        if (row.isGet())
            UIManager.instance.ShowPanel(UIPanelNames.RoleStrengthUI, 0);
        else if (row.isInTryTime)
            ShowDiscountDialog(row);
        else
            AskToUnlock(row, afterUnlock: null, onDecline: null);
    }

    /// <summary>
    /// Asks whether to unlock the role at its price and pays on yes. Either callback may be null.
    /// onDecline runs on no, while afterUnlock waits for the payment callback and so does not run
    /// on the answer alone.
    /// </summary>
    private void AskToUnlock(RoleAttr row, Action? afterUnlock, Action? onDecline)
    {
        int payId = row.getPayConfigIDUnlock();
        string price = DataController.GetAnnotateText(PayConfigManager.getPayConfig(payId), simple: true);
        QuelmGameHelper.ShowNeedBuyRoleDialogPanel(
            UIManager.instance,
            string.Format(CultureInfo.InvariantCulture, LockedText, row.Iitem.name, price),
            isYes =>
            {
                if (!isYes)
                {
                    onDecline?.Invoke();
                    return;
                }
                GameHelper.dealPay(row, DealReason.Unlock, PayPosCustom.选人界面, () =>
                {
                    // Passing isUnlock as true makes EquipRole redraw the page, which swaps the
                    // buy area for the upgrade areas. Its result is not checked, so afterUnlock
                    // runs even when the model is missing.
                    EquipRole(true, false);
                    afterUnlock?.Invoke();
                });
            },
            payId
        );
    }

    private void StartWithDefaultRole()
    {
        // The index is set along with the role, so that paging later continues from the default
        // role. ShowAttribute must come before OpenLevelChooseUI, which equips whatever
        // currentShowRoleId holds.
        currentShowIndex = Roles.getRoleIndex(DefaultRole);
        ShowAttribute(DefaultRole, withModel: true, isMusic: false);
        OpenLevelChooseUI(false);
    }

    private void ShowDiscountDialog(RoleAttr row) =>
        TrialUnlockOffer.Show(row, simplePrice: false, OnClickBuy);

    /// <summary>
    /// Offers the unlock of a role whose trial has ended. A role that was bought meanwhile, from a package for
    /// example, is not offered again: its trial just counts as over.
    /// </summary>
    private void ShowTryEndDialog(RoleAttr row)
    {
        if (row.isGet())
        {
            // ShowAttribute offers the unlock while isTryEnd is 0, so the mark keeps this role
            // from being offered again on its next drawing.
            row.isTryEnd = 1;
            return;
        }

        TrialEndOffer.Show(row, row.Iitem.name, simplePrice: false, OnClickBuy, () =>
        {
            // Must be set before the redraw below: ShowAttribute would otherwise find an ended
            // trial with isTryEnd still 0 and open this dialog again.
            row.isTryEnd = 1;
            // The lent role can no longer be used, so the default role takes its place if it was
            // equipped. Doing this before the redraw lets isEquiped come out right.
            if (row.ID == RoleManager.curRoleID)
                RoleManager.curRoleID = DefaultRole;
            ShowAttribute(row.ID, withModel: false, isMusic: false);
        });
    }

    public void OnClickPet() => OpenCharacterScreen("宠物按钮", UIPanelNames.PetUI);

    public void OnClickRider() => OpenCharacterScreen("坐骑按钮", UIPanelNames.RiderUI);

    public void OnClickWeapon() => OpenCharacterScreen("武器按钮", UIPanelNames.WeaponUI);

    public void OnClickFlyEquipment()
    {
        Logs.SendPageLog(false, PageName, "飞行器按钮", "");
        UIManager.instance.HidePanel(UIPanelNames.RoleUI, isDestroy: false);
        FlyEquipmentUI.Show(RandomAircraft, null);
    }

    public void OnClickSkillPreview()
    {
        // Set before the panel is opened, with 0 when no role has been drawn yet.
        SkillPreviewUI.previewSkillId = ra?.m_SkillId ?? 0;
        UIManager.instance.ShowPanel(UIPanelNames.SkillPreviewUI, 0);
    }

    public void OnClickHandBook() => UIManager.instance.ShowPanel(UIPanelNames.HandBookUI, 0);

    public void OnClickLottery() => OpenOver("幸运大冒险按钮", UIPanelNames.Activity_LotteryUI);

    public void OnClickShopMode() => OpenOver("小卖部模式按钮", UIPanelNames.ShopModeUI);

    public void OnClickOnlineGift() => OpenOver("在线礼包按钮", UIPanelNames.OnlineGiftUI);

    public void OnClickShowHasBuy()
    {
        ServerSpecialControlManager.s_Is_ShowGotObject = true;
        // Clears the flag behind s_Is_ShowHasBuy, so OnEnable keeps the button hidden on the next
        // visit. The redraw then refreshes the index row with the list of hidden roles.
        PlayerUtils.Save(ShowHasBuyKey, 0);
        ServerSpecialControlManager.Is_DifferentLastData = false;
        ShowAttribute(currentShowRoleId, withModel: true, isMusic: false);
        objShowHasBuy?.SetActive(false);
    }

    public void OnClickVideo() =>
        IosFreeVideoManager.PlayVideo(-2, ItemManager.instance.CloneItem((int)ItemID.Diamond, 10), _ => { });

    public void OnClickVip() => UIManager.instance.ShowPanel(UIPanelNames.VIPUI, 0);

    /// <summary>The close button and Escape.</summary>
    public void OnClose()
    {
        // When the player came here to choose a role, closing counts as pressing start, with the
        // same equip, download and unlock cases. Otherwise the panel is destroyed and the main
        // menu opens.
        if (EquipedRolesComponent.isBackToChoose)
        {
            OnClickStart();
            return;
        }

        UIManager.instance.HidePanel(UIPanelNames.RoleUI, isDestroy: true);
        UIManager.instance.ShowPanel(UIPanelNames.MainUI, 0);
    }

    public override void Cancel() => OnClose();

    /// <summary>
    /// Hides the role screen without destroying it before the other panel opens. OpenOver differs
    /// in leaving the role screen showing underneath.
    /// </summary>
    private void OpenCharacterScreen(string button, string panel)
    {
        Logs.SendPageLog(false, PageName, button, "");
        UIManager.instance.HidePanel(UIPanelNames.RoleUI, isDestroy: false);
        UIManager.instance.ShowPanel(panel, 0);
    }

    private static void OpenOver(string button, string panel)
    {
        Logs.SendPageLog(false, PageName, button, "");
        UIManager.instance.ShowPanel(panel, 0);
    }
}
