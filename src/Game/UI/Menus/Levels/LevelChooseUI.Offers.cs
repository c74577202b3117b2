/*
 * Decides which packages the level map offers and answers its side buttons. TryPush opens a
 * package by itself at the first opening, taking the choice from PackageToPush; the activity and
 * promotion buttons instead ask PackageManager.RandomPush, where a negative answer means nothing
 * to offer. CheckActivityBtn and CheckWuGuiBtn set those buttons' visibility and run again after a
 * purchase made through OnClickRandomGift. The saved PromotionKey separates the one coin gift from
 * later promotion clicks. The remaining handlers mostly log the click and open a panel, many of
 * them refusing while the map is locked.
 */
using LaneRunner.Game.Meta.Activities;

namespace LaneRunner.Game.UI.Menus;

// The gift push of the first opening, the activity and promotion buttons, and the side buttons.
public sealed partial class LevelChooseUI
{
    /// <summary>
    /// This id and RolePackage serve twice: as the package handed to PackagePushUI and as the item
    /// whose count tells whether it is already owned.
    /// </summary>
    private const int NewcomerPackage = 132;
    private const int RolePackage = 122;
    private const int WeaponPackage = 131;
    private const int PetPackage = 123;
    private const int RiderPackage = 130;
    private const int BlockedChannel = 12;
    private const int FirstPet = 31;
    /// <summary>
    /// Both the dialog's text and the amount granted come from this constant, so they cannot drift
    /// apart.
    /// </summary>
    private const int PromotionCoins = 500;
    private const int NoPet = -1;
    /// <summary>
    /// Reads 0 until the coin gift is confirmed, then 1.
    /// </summary>
    private const string PromotionKey = "NumOfClickWuGui";

    /// <summary>The competition version whose rows big-or-small plays.</summary>
    private const int GuessVersion = 0;
    /// <summary>
    /// In viewport units, like the points that other callers get from WorldToViewport.
    /// </summary>
    private static readonly Vector3 ScreenMiddle = new(0.5f, 0.5f, 0.5f);

    /// <summary>At most one package in a first opening, and two in the life of the program.</summary>
    private void TryPush()
    {
        if (!isPush)
            return;

        // Cleared before the limit is tested, so this opening's chance is spent whatever follows.
        isPush = false;
        // Counts down before the test: from 2, two calls pass (leaving 1, then 0) and the third
        // stops at -1. A call that finds no package to push still uses one up.
        if (--pushLimitTime < 0)
            return;

        if (PackageToPush() is { } package)
            PackagePushUI.showPackagePushUI(package, ScreenMiddle, PayPosCustom.选关界面, false, null, true);
    }

    /// <summary>
    /// The first match wins, so the order is the priority: newcomer, role, weapon, pet, rider. Null
    /// means that nothing is left to push.
    /// </summary>
    private static int? PackageToPush()
    {
        // Offered only to a player who has neither this package nor any recorded charge, and not
        // on the blocked channel.
        if (
            ItemManager.instance.GetItem(NewcomerPackage).Count < 1
            && PaymentManager.instance.getChargeCount() <= 0
            && (int)GameDataManager.getCurrentChannel() != BlockedChannel
        )
            return NewcomerPackage;
        if (!RoleManager.instance.isAllRoleGot())
            return RolePackage;
        if (!WeaponManager.instance.isAllWeaponGot())
            return WeaponPackage;
        // Comparing with false matters: a missing manager yields null, which is not false, so its
        // package is skipped rather than offered. The rider test works the same way.
        if (PetManager.instance?.IsAllPetGot() == false)
            return PetPackage;
        if (RiderManager.instance?.isAllRiderGot() == false)
            return RiderPackage;
        return null;
    }

    /// <summary>
    /// On IPTV, or without a package manager or a button, the visibility stays as it was.
    /// </summary>
    private void CheckActivityBtn()
    {
        if (!DataController.is_IPTV && PackageManager.instance is { } packages && ActivityButton is not null)
            ActivityButton.Owner.SetActive(packages.RandomPush() >= 0);
    }

    private void CheckWuGuiBtn()
    {
        // Once the coin gift is taken, PromotionBtns alone is set up, and the visibility of
        // objWuguis is left untouched.
        if (PlayerUtils.GetInt(PromotionKey) > 0)
        {
            PromotionBtns?.Init();
            return;
        }
        if (PackageManager.instance is not { } packages)
            return;

        bool hasPackage = packages.RandomPush() != -1;
        foreach (SceneObject button in objWuguis)
        {
            // Before the gift is taken, the buttons show only while there is a package to push;
            // those being hidden also have their PromotionBtn set up, if they carry one.
            button.SetActive(hasPackage);
            if (!hasPackage)
                button.Get<PromotionBtn>()?.Init();
        }
    }

    /// <summary>The first click gives coins; later ones open the promotion, or a gift.</summary>
    public void OnClickWuGui()
    {
        if (PlayerUtils.GetInt(PromotionKey) != 0)
        {
            if (PromotionBtns is { hasPromotion: true } promotions)
                promotions.OnBtnClick();
            else
                OnClickRandomGift();
            return;
        }

        PromotionBtns?.Init();
        GameHelper.ShowDialogPanel(
            UIManager.instance,
            "Congratulation for acquiring Coin *" + NumberText.Of(PromotionCoins),
            isConfirmed =>
            {
                if (!isConfirmed)
                    return;
                // Written only on confirmation, so a player who dismisses the dialog is offered
                // the coins again at the next click.
                PlayerUtils.Save(PromotionKey, 1);
                ItemManager.instance.AddItem(ItemID.Coin, PromotionCoins);
                UIManager.instance.showAlertTip("Received");
            },
            isPay: false,
            payid: -2,
            btnStr: "Receive",
            _buyItem: -1
        );
    }

    public void OnClickRandomGift()
    {
        SendPageLog("礼包推送按钮", "");
        if (PackageManager.instance is not { } packages || ActivityButton is null)
            return;

        // Asks afresh instead of reusing the answer that made the button visible, so the offer may
        // have run out since; a negative id then ends the click.
        int package = packages.RandomPush();
        if (package < 0)
            return;

        // The popup is given the activity button's place even when the click came through
        // OnClickWuGui.
        Vector3 point = UIHelpGetCanvas.GetCanvas().Camera.WorldToViewport(ActivityButton.Owner.Position);
        PackagePushUI.showPackagePushUI(
            package,
            point,
            PayPosCustom.战前准备界面,
            true,
            isBought =>
            {
                if (!isBought)
                    return;
                // A purchase can change what RandomPush answers, so both kinds of button are
                // checked again.
                CheckActivityBtn();
                CheckWuGuiBtn();
            },
            true
        );
    }

    public void OnButtonStarRewardClicked()
    {
        if (IsLocked)
            return;
        SendPageLog("星级奖励按钮", "");
        UIManager.instance.ShowPanel(UIPanelNames.LevelStarRewardUI, 0);
    }

    public void onShopModeButtonClicked()
    {
        if (IsLocked)
            return;
        SendPageLog("小卖部模式按钮", "");
        ChangeToUI(UIPanelNames.ShopModeUI);
    }

    public void OnRoleStrengthenButtonClick()
    {
        if (IsLocked)
            return;
        SendPageLog("人物强化按钮", ItemManager.instance.GetItem(RoleManager.curRoleID).name);
        UIManager.instance.ShowPanel(UIPanelNames.RoleStrengthUI, 10);
    }

    /// <summary>
    /// This handler and the two wheel and guess handlers below test isLockForSavepartner directly,
    /// not IsLocked as the shop and strengthen buttons do.
    /// </summary>
    public void onLotteryButtonClicked()
    {
        if (isLockForSavepartner)
            return;
        SendPageLog("辛运大冒险按钮", "");
        BigWheelUI.ShowUI();
    }

    /// <summary>Big-or-small, beside the lucky wheel: its rows are made current, then its opening plays.</summary>
    public void OnGuessButtonClicked()
    {
        if (isLockForSavepartner)
            return;
        SendPageLog("猜大小按钮", "");
        UIGuessManager.instance!.init(GuessVersion);
        UIManager.instance.ShowPanel(GuessBeginPanel.Name, 0);
    }

    /// <summary>The competition wheel, on the version that the cover's mode choice plays.</summary>
    public void OnStarWheelButtonClicked()
    {
        if (isLockForSavepartner)
            return;
        UIBigWheelMainPanel.Show(UIBigWheelMainPanel.CoverVersion);
    }

    public void OnSavePartnerButtonClicked()
    {
        if (IsLocked)
            return;
        SendPageLog("解救同伴按钮", "");
        ChangeToUI(UIPanelNames.Activity_SavePartnerUI);
    }

    public void OnClickPushRole()
    {
        VelmoraManager.Instance.logSender.SendPageLog(false, "选关界面", "角色按钮", "");
        PushRoleUpgradeUI.Show();
    }

    public void OnClickHitMonster()
    {
        VelmoraManager.Instance.logSender.SendPageLog(false, "选关界面", "打怪兽按钮", "");
        HitMonsterUI.Show();
    }

    /// <summary>Shows the skill of a pet with a model: one not yet owned, or any once all are.</summary>
    public void OnClickPushPet()
    {
        VelmoraManager.Instance.logSender.SendPageLog(false, "选关界面", "宠物按钮", "");
        PetManager pets = PetManager.instance!;
        if (pets.IsAllPetGot())
        {
            // Pet ids run on from FirstPet: with a PetCount of 4 the candidates are 31 to 34, less
            // those without a model. The range relies on ids having no gaps.
            List<int> withModels = [.. Enumerable.Range(FirstPet, pets.PetCount).Where(pets.IsPetHasModel)];
            // Guards the pick against an empty list; NoPet then falls into the same exit as a
            // failed search for an unowned pet.
            m_ShowPetID = withModels.Count > 0 ? Chance.Pick(withModels) : NoPet;
        }
        else
            m_ShowPetID = pets.GetRandomUnlockPetAndHasModel();

        if (m_ShowPetID == NoPet)
        {
            DebugLog.Error("wrong");
            return;
        }
        SkillMessageShowUI.Show(m_ShowPetID, SkillShowType.PET);
    }

    /// <summary>The day's first diamond, else the role package unless it is owned.</summary>
    public void OnPushTriggleButtonClick()
    {
        if (DataController.instance.IsFirstGetDiamond)
        {
            ItemManager.instance.AddItem(ItemID.Diamond, 1);
            UIManager.instance.showAlertTip("Congratulation for acquire  Diamondx1 ");
            return;
        }
        // Holding every role in the package counts as owning it, so the player gets a tip instead
        // of an offer with nothing new.
        if (
            ItemManager.instance.GetItem(RolePackage).Count >= 1
            || RoleManager.instance.IsAllRoleGogInRolePackage()
        )
        {
            UIManager.instance.showAlertTip("Buy");
            return;
        }

        Vector3 point = Owner
            .GetInParents<CanvasRoot>()!
            .Camera.WorldToViewport(DailyPushButton.Owner.Position);
        PackagePushUI.showPackagePushUI(RolePackage, point, PayPosCustom.选关界面, false, null, true);
    }

    /// <summary>
    /// The map is hidden with isDestroy set, so callers should finish their work with it, such as
    /// logging, before they call this.
    /// </summary>
    private void ChangeToUI(string panel)
    {
        UIManager.instance.HidePanel(UIPanelNames.LevelChooseUI, isDestroy: true);
        UIManager.instance.ShowPanel(panel, 0);
    }

    /// <summary>
    /// Must be run as a routine: calling it merely creates the iterator, and the window opens one
    /// frame after it starts.
    /// </summary>
    public IEnumerator<Wait> StartShowSmallPackage()
    {
        yield return Wait.Frame;
        SmallChargeUI.Show((int)PayPosCustom.选关界面);
    }

    /// <summary>
    /// Opens whatever package it is given, with no test of ownership, and leaves pushLimitTime
    /// alone; the caller must choose a valid id.
    /// </summary>
    public IEnumerator<Wait> StartPushPackageUI(int packageId)
    {
        yield return Wait.Frame;
        PackagePushUI.showPackagePushUI(packageId, Vector3.Zero, PayPosCustom.选关界面, false, null, true);
    }
}
