/*
 * OnEnable fills in the run's figures and hooks up the buttons and the upgrade event, OnDisable
 * unhooks them, and Init, called from OnStart, sets the role number that the Role property looks
 * everything up by. The one-key button leads to a payment or, for a role not yet owned, to a
 * dialog whose confirmation pays for the unlock and then runs the same button handler again. A
 * bought upgrade comes back through OnRoleQuikUpgradeEvent, which redraws the preview and the
 * offer.
 */
namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The pause of a run: its time, score and coins, the role on a stage with what its full level would give, and a
/// one-key upgrade to that level. It resumes the run or leaves for the role screen.
/// </summary>
public sealed class GamePauseUI : IptvPanel
{
    private const string Page = "暂停界面";
    private const string UnlockText = "{0:%s} locked,cost {1:%s} to unlock this?";
    private const string DiscountText = "{0:%s} to unlock {1:%s}, do it now?";
    private const int PauseAdvert = 3;

    public Button ContinueButton;
    public Button ExitButton;

    /// <summary>Where the exit button stands without and with the one-key offer beside it.</summary>
    public Vector3 m_ExitButtonPos1;
    public Vector3 m_ExitButtonPos2;

    public Label TimeText;
    public Label ScoreText;
    public Label CollectCoinCountText;
    public UIModelHelper uiModel;
    public Button OnekeyUpgradeButton;
    public PayCostTip OnekeyPrice;
    public RoleUpgradePreview preview;
    public SceneObject OnekeyArea;
    public int curRoleid = -1;

    /// <summary>
    /// Usable only once Init has replaced the -1 in curRoleid; the role is looked up again at each
    /// use.
    /// </summary>
    private RoleAttr Role => RoleManager.instance.getRoleAttrsByItemID(curRoleid)!;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (Device.Kind == DeviceKind.Android)
            GPADManager.ShowGPAD(PauseAdvert);
        TimeText.Text = WexoUIInterface.instance!.GetPlayerRunTime();
        ScoreText.Text = NumberText.Of(WexoUIInterface.instance.GetPlayerRunScoreWithAdd());
        // Each handler added here has its removal in OnDisable; without that pairing, showing the
        // panel again would make one click act twice.
        ContinueButton.Clicked.Add(OnContinueButtonClicked);
        ExitButton.Clicked.Add(OnExitButtonClicked);
        OnekeyUpgradeButton.Clicked.Add(OnOnekeyUpgradeButtonClick);
        RoleManager.instance.OnRoleQuikUpgradeEvent += OnekeyUpgradeCallback;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ContinueButton.Clicked.Remove(OnContinueButtonClicked);
        ExitButton.Clicked.Remove(OnExitButtonClicked);
        OnekeyUpgradeButton.Clicked.Remove(OnOnekeyUpgradeButtonClick);
        RoleManager.instance.OnRoleQuikUpgradeEvent -= OnekeyUpgradeCallback;
    }

    protected override void OnStart() => Init();

    public void Init()
    {
        // Set before the rest, because the model, the preview and the price all find their role by
        // this number.
        curRoleid = RoleManager.curRoleID;
        // The collected coins go through CalcCoinResult, so the label can differ from the raw
        // Coin_Collection count.
        CollectCoinCountText.Text = NumberText.Of(
            (int)AdditionManager.instance.CalcCoinResult(GameDataManager.getVali(G_DataType.Coin_Collection))
        );
        uiModel.init(
            curRoleid,
            isTouch: false,
            isNextLevel: false,
            withAnimation: true,
            UIModelHelper.SelectionState
        );
        ShowPicEffect(Role);
        Refresh();
    }

    public void ShowPicEffect(RoleAttr role) => preview.ShowPicEffect(role, isMax: true);

    public void Refresh()
    {
        preview.ShowLevel(Role, isMax: true);
        PlaceOnekeyOffer();
    }

    /// <summary>The upgrade is bought: the run takes the new level's life at once.</summary>
    public void OnekeyUpgradeCallback()
    {
        preview.ShowCurrent(Role);
        // Once the role is at its full level, this hides the offer and moves the exit button back.
        PlaceOnekeyOffer();
        WexoUIInterface.instance!.mInf.ResetPlayerHealty(Role.getBlood(0));
        ShowPicEffect(Role);
    }

    private void PlaceOnekeyOffer()
    {
        OnekeyArea.SetActive(!DataController.instance.isBlockPushOnOperator && !Role.isMaxLevel);
        // Reads the state that the line above has just set, so the two must stay in this order.
        ExitButton.Owner.LocalPosition = OnekeyArea.IsActive ? m_ExitButtonPos2 : m_ExitButtonPos1;
        OnekeyPrice.setPayCost(Role.quickUpgradePayConfigId);
    }

    public void OnOnekeyUpgradeButtonClick()
    {
        RoleAttr role = Role;
        VelmoraManager.instance.logSender.SendPageLog(false, Page, "一键满级按钮", role.Iitem.name);
        // A role must be owned before it can be upgraded, so this branch only opens a dialog and
        // returns: the discount one during a trial, otherwise the one that names the unlock price.
        if (!role.isGet())
        {
            if (role.isInTryTime)
                showDiscountUnlockDialog(role);
            else
            {
                int payId = role.getPayConfigIDUnlock();
                QuelmGameHelper.ShowNeedBuyRoleDialogPanel(
                    UIManager.instance,
                    PriceText.Fill(UnlockText, role.Iitem.name, PriceText.Of(payId)),
                    confirmed => UnlockThenAgain(confirmed, role),
                    payId
                );
            }
            return;
        }
        // No callback is passed here; the panel learns of the upgrade through
        // OnekeyUpgradeCallback.
        GameHelper.dealPay(role, DealReason.QuickUpgrade, PayPosCustom.游戏暂停界面, null);
    }

    public void showDiscountUnlockDialog(RoleAttr role) =>
        GameHelper.ShowDialogPanel(
            UIManager.instance,
            PriceText.Fill(DiscountText, PriceText.Of(role.getPayConfigIDUnlock()), role.Iitem.name),
            confirmed => UnlockThenAgain(confirmed, role),
            isPay: true,
            -1,
            "",
            -1
        );

    /// <summary>
    /// Declining does nothing. On a yes, the button's handler goes along as the callback of the
    /// unlock payment, so that the click starts over and, with the role now owned, reaches the
    /// quick upgrade.
    /// </summary>
    private void UnlockThenAgain(bool confirmed, RoleAttr role)
    {
        if (confirmed)
            GameHelper.dealPay(
                role,
                DealReason.Unlock,
                PayPosCustom.游戏暂停界面,
                OnOnekeyUpgradeButtonClick
            );
    }

    public void OnContinueButtonClicked()
    {
        UIManager.instance.HidePanel(UIPanelNames.GamePauseUI, isDestroy: true);
        WexoUIInterface.instance!.ResumeGame();
    }

    /// <summary>Escape resumes, like the continue button.</summary>
    public void OnClose() => OnContinueButtonClicked();

    /// <summary>Banks the run and leaves for the role screen; a fishing run ends on its game-over screen.</summary>
    public void OnExitButtonClicked()
    {
        // A fishing run must not reach the banking below: its coins include the shooting budget,
        // which is not the player's. The game-over screen banks only the excess, and 0 when the
        // run ends under budget.
        if (FishingRunExit.IsFishingRun)
        {
            UIManager.instance.HidePanel(UIPanelNames.GameUI, isDestroy: true);
            UIManager.instance.HidePanel(UIPanelNames.GamePauseUI, isDestroy: true);
            FishingRunExit.ToGameOver();
            return;
        }

        GameRunTargetUI.getCollectionOnGame();
        UIManager.instance.HidePanel(UIPanelNames.GameUI, isDestroy: true);
        UIManager.instance.HidePanel(UIPanelNames.GamePauseUI, isDestroy: true);
        LoadingUI.StartLoadScene(LoadingType.ChooseCharacterUI, "");
    }
}
