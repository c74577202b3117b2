/*
 * Turns the pet screen's clicks into purchases, downloads, trials and moves to other panels, and
 * redraws the page when items, upgrades or packages change. Most handlers work on pa, the row that
 * ShowAttribute stored for the pet last drawn, and do nothing while it is null. Purchases go
 * through GameHelper.dealPay; when the count of the shown pet's item changes, refreshFeedItems
 * equips the pet and notes the success for the close callback. While isLockBtn is set, closing,
 * starting and paging are refused until OnStartHatchButtonClicked clears it.
 */
using System.Globalization;

namespace LaneRunner.Game.Meta.Characters;

// The screen's controls, and what it hears while it shows.
public sealed partial class PetUI
{
    private const string LockedText = "{0} locked,cost {1} to unlock this?";
    private const int TrialAdvertSite = -3;
    private const int TrialVideoPosition = -8;

    /// <summary>
    /// Used in the page logs; empty until a pet has been drawn.
    /// </summary>
    private string ShownName => pa?.Iitem.name ?? "";

    /// <summary>
    /// Leaves by one of three ways, tried in order: to the caller that left a callback, to the
    /// fight preparation if the player came from there, or else to the role screen.
    /// </summary>
    public void OnCloseButtonClicked()
    {
        if (isLockBtn)
            return;

        if (m_CallBack is { } callback)
        {
            // Cleared before the call, so a second close during or after the callback can't run it
            // again. The callback learns through Is_BuyPetSuccess whether refreshFeedItems saw the
            // shown pet gained.
            m_CallBack = null;
            callback(Is_BuyPetSuccess);
            UIManager.instance.HidePanel(UIPanelNames.PetUI, isDestroy: true);
        }
        else if (FightPrepareUI.Is_BackThere)
        {
            UIManager.instance.HidePanel(UIPanelNames.PetUI, isDestroy: true);
            FightPrepareUI.Show(RoleManager.curRoleID, false);
        }
        else
        {
            UIManager.instance.ShowPanel(UIPanelNames.RoleUI, 0);
            UIManager.instance.HidePanel(UIPanelNames.PetUI, isDestroy: true);
        }
    }

    public void OnClose() => OnCloseButtonClicked();

    public override void Cancel() => OnCloseButtonClicked();

    public void OnStartButtonClicked()
    {
        if (isLockBtn)
            return;

        Logs.SendPageLog(false, PageName, "开始按钮", "");
        UIManager.instance.ShowPanel(UIPanelNames.LevelChooseUI, 0);
        UIManager.instance.HidePanel(UIPanelNames.PetUI, isDestroy: true);
    }

    public void OnBuyButtonClicked()
    {
        // The page decides first, because the package page leaves pa at the pet drawn before it;
        // testing pa alone would sell that pet instead of the package.
        bool isPackage = currentShowIndex == PackagePage;
        Logs.SendPageLog(false, PageName, "购买按钮", isPackage ? "宠物礼包" : ShownName);
        if (isPackage)
        {
            GiftPackageConfig package = PackageManager.instance.getPackageConfig(
                (int)ItemIDCustom.PetPackage
            )!;
            GameHelper.dealPay(package, DealReason.Unlock, Position, null);
        }
        else if (pa is { } row)
        {
            // Set before paying, so a download that follows the purchase finds this page as its
            // position; TryEquipPet does the same before its own download.
            Pets.PetDownloadPos = Position;
            GameHelper.dealPay(row, DealReason.Unlock, Position, null);
        }
    }

    public void OnEquipPetButtonClicked()
    {
        if (!isEquiped)
            TryEquipPet(isUnlock: false);
    }

    /// <summary>
    /// A lent pet shows this button too while isGet is still false, so it gets the unlock offer
    /// instead of the upgrade panel.
    /// </summary>
    public void OnUpgradeButtonClicked()
    {
        if (pa is not { } row)
            return;

        Logs.SendPageLog(false, PageName, "升级按钮", ShownName);
        if (!row.isGet())
            showDiscountUnlockDialog(row);
        else
            UIManager.instance.ShowPanel(UIPanelNames.PetUpgradeUI, 0);
    }

    /// <summary>
    /// Has the same ownership gate as OnUpgradeButtonClicked, but an owned pet goes straight to
    /// payment instead of to a panel.
    /// </summary>
    public void OnOneKeyUpgradeButtonClicked()
    {
        if (pa is not { } row)
            return;

        Logs.SendPageLog(false, PageName, "一键满级按钮", ShownName);
        if (!row.isGet())
            showDiscountUnlockDialog(row);
        else
            GameHelper.dealPay(row, DealReason.QuickUpgrade, Position, null);
    }

    public void OnFeedItemClicked(int slot)
    {
        if (
            pa is not { } row
            || FeedManager.getFeedCost(row.feedItemsConfigId, row.petFeedLevel) is not { } cost
        )
            return;
        // A feed step may cost fewer kinds of item than there are cells: with two costs, slots 0
        // and 1 open the tip and slot 2 does nothing.
        if (slot >= cost.items.Length)
            return;
        // The tip's ways out come back to the panel that the cells name, not to the page of the logs.
        ItemLackTipDialog.ShowLackItemTipDialog(
            cost.items[slot],
            false,
            ShowItemCount.PanelOfFirst(FeedItemComponents),
            false
        );
    }

    /// <summary>Starts the hatching clock; only an owned egg that has not started yet hatches.</summary>
    public void OnStartHatchButtonClicked()
    {
        // Released before the checks, so this click frees closing, starting and paging even when
        // the egg can't start hatching.
        isLockBtn = false;
        if (pa is not { } row || !row.isGet() || row.getPetEggState() != EggState.Egg)
            return;

        row.StartHatch(() => ShowAttribute(currentShowPetId, withModel: true));
    }

    /// <summary>Pays to end the hatching at once; only while the egg is hatching, at the price of the time left.</summary>
    public void OnEggBrokenSpeedupButtonClicked()
    {
        if (pa is not { } row || !row.isGet() || row.getPetEggState() != EggState.Hatching)
            return;

        // Made anew for each click, because the price follows the hatching time still left.
        EggBrokenSpeedupPay = new PayConfigItem { priceInDiamond = row.SkipHatchPrice() };
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, row.m_PetId, -1, -1, (int)Position, "");
        GameHelper.dealPay(
            EggBrokenSpeedupPay,
            null,
            row.m_PetId,
            DealReason.Other,
            () =>
            {
                // Runs from the payment's callback. Moving the breaking time to now makes the
                // hatching due, and CountDownHatching then works with that new time. It uses the
                // captured row, so the paid egg is the one that ends even if another page is
                // showing.
                row.EggBrokenTime = Clock.Now;
                CountDownHatching(row);
            },
            force: false
        );
    }

    public void OnClickTrialBtn()
    {
        if (pa is not { } row)
            return;

        // Both ways end in OnTrialPet with the row captured at the click. The advert's callback
        // also runs with isWatched false, and then no trial is given.
        if (Device.Kind == DeviceKind.IOS)
            IosFreeVideoManager.PlayVideo(TrialVideoPosition, 0, 0, () => OnTrialPet(row), null);
        else
            GPADManager.ShowGPAD(TrialAdvertSite, isWatched =>
            {
                if (isWatched)
                    OnTrialPet(row);
            });
    }

    private void OnTrialPet(PetConfig row)
    {
        objTrialBtn?.SetActive(false);
        objBuyPetBtn.LocalPosition = m_AndBuyPetBtbPos;
        // The trial is recorded before the redraw, since ShowAttribute asks OnTrialManager again
        // whether to offer the trial and show the lent note.
        OnTrialManager.instance?.SetOnTrial(OnTrialType.宠物, row.m_PetId);
        ShowAttribute(currentShowPetId, withModel: false);
    }

    public void OnPetSkillMsgShowButtonClick()
    {
        Logs.SendPageLog(false, PageName, "技能展示按钮", "");
        if (pa is not { } row)
            return;

        // An active download button means that the model is missing. Without one the skill is
        // shown; with one, an owned pet's model is downloaded and an unowned pet is offered for
        // sale.
        if (uiModel?.downloadButton is not { IsActiveSelf: true })
            SkillMessageShowUI.Show(currentShowPetId, SkillShowType.PET);
        else if (row.isGet())
            uiModel.DownloadCurModel();
        else
            AskToUnlock(row);
    }

    public void OnPetSkillPreviewButtonClicked() => OnPetSkillMsgShowButtonClick();

    public void OnHandbookButtonClicked() => UIManager.instance.ShowPanel(UIPanelNames.HandBookUI, 0);

    public void OnLotteryButtonClick()
    {
        Logs.SendPageLog(false, PageName, "幸运大冒险按钮", "");
        UIManager.instance.ShowPanel(UIPanelNames.Activity_LotteryUI, 0);
    }

    /// <summary>
    /// Writes the shown pet into the run's pet slot and carries it once it has hatched. Without its model the
    /// model is fetched first, and the pet is carried only when the download brought it.
    /// </summary>
    public void TryEquipPet(bool isUnlock)
    {
        if (pa is not { } row)
            return;

        if (uiModel?.downloadButton is not { IsActiveSelf: true })
        {
            // The run's slot is written even for an egg, but curPetId changes only for a hatched
            // pet, so an egg is never carried from here.
            GameDataManager.setVal(G_DataType.Pet_ID, currentShowPetId);
            if (row.getPetEggState() == EggState.Hatched)
                Pets.curPetId = currentShowPetId;
        }
        else if (!isUnlock)
        {
            Pets.PetDownloadPos = Position;
            Pets.DownloadPet(currentShowPetId, _ =>
            {
                // The download ends later: the model may not have arrived, or this screen may have
                // been closed or replaced. Only if both checks pass is equipping tried again.
                if (Pets.IsPetHasModel(row.m_PetId) && instance.OrNull() == this)
                    TryEquipPet(isUnlock: false);
            });
        }
        // Runs at once, without waiting for a download, and after curPetId is written, because
        // ShowAttribute derives isEquiped from it.
        ShowAttribute(currentShowPetId, withModel: true);
    }

    private void showDiscountUnlockDialog(PetConfig row) =>
        TrialUnlockOffer.Show(row, simplePrice: false, OnBuyButtonClicked);

    private void AskToUnlock(PetConfig row)
    {
        // The same pay id gives the price in the question and goes to the dialog, so both speak of
        // one offer.
        int payId = row.getPayConfigIDUnlock();
        string price = DataController.GetAnnotateText(PayConfigManager.getPayConfig(payId), simple: true);
        QuelmGameHelper.ShowNeedBuyRoleDialogPanel(
            UIManager.instance,
            string.Format(CultureInfo.InvariantCulture, LockedText, row.Iitem.name, price),
            isYes =>
            {
                if (!isYes)
                    return;
                Pets.PetDownloadPos = Position;
                GameHelper.dealPay(row, DealReason.Unlock, Position, null);
            },
            payId
        );
    }

    /// <summary>The pet was just gained: it is carried, and its trial is over.</summary>
    private void refreshFeedItems(object? sender, GameEvent gameEvent)
    {
        // A pet's id is also its item id, so a change in the count of that item is taken as
        // gaining the pet. Changes of other items only redraw the feed cells below.
        if (gameEvent is ItemCountChangeEvent changed && (int)changed.itemId == currentShowPetId)
        {
            // Raises the lowest page that paging may reach, which leaves the package page out from
            // now on.
            MinIndex = 1;
            TryEquipPet(isUnlock: true);
            Is_BuyPetSuccess = true;
            Pets.is_OnTrial = false;
        }
        if (pa is { } row)
            showFeedItems(row);
    }

    /// <summary>
    /// The model stays as it is; only texts, buttons and prices are redrawn.
    /// </summary>
    private void OnPetUpgrade()
    {
        ShowAttribute(currentShowPetId, withModel: false);
        PlayUpgradeEffect();
    }

    private void OnFullBtnCallback()
    {
        // Sets up the model again, unlike a single upgrade, so that the top-level skin is checked
        // on it.
        ShowAttribute(currentShowPetId, withModel: true);
        PlayUpgradeEffect();
    }

    private void OnBuyGiftPackage(int packageId, bool isTimeLimited)
    {
        // Only this flag decides; packageId isn't read. A time-limited package redraws the current
        // pet, while another one drops the package page and moves to Pet1.
        if (isTimeLimited)
        {
            ShowAttribute(currentShowPetId, withModel: true);
            return;
        }

        MinIndex = 1;
        currentShowPetId = (int)ItemID.Pet1;
        // Index and id name the same page and must change together before ShowAttribute, which
        // reads both.
        currentShowIndex = Pets.GetPetIndex(currentShowPetId);
        ShowAttribute(currentShowPetId, withModel: true);
    }

    public void refreshMinIndex() => MinIndex = 1;

    /// <summary>Whether the pet package is worth offering: not while the guide opens the screen or once owned.</summary>
    public bool IsOpenPetGiftPushUI() =>
        !isSettingShowPetIndex
        && ItemManager.instance.GetItem((int)ItemIDCustom.PetPackage).Count < 1
        && !Pets.IsAllGetPetInPetGift();

    public void showTryEndDialog() { }
}
