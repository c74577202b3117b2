namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The offer after a death: back to life free during the role-upgrade guide or from the VIP allowance, for a price,
/// after buying VIP, or once by a video on the iPhone build; or give up for the result. Beside it the run's score and
/// coins, the role on a stage, and what an upgrade of the role would give. It has no countdown.
/// </summary>
public sealed class ResurrectionUI : IptvPanel
{
    private const string Page = "死亡复活界面";
    private const string Title = "复活";
    private const string UnlockText = "{0:%s} locked,cost {1:%s} to unlock this?";
    private const string DiscountText = "{0:%s} to unlock {1:%s}, do it now?";
    private const string VideoKey = "IOS_VIDEO_RESURRECT";
    private const string FirstOpenKey = "IsFirstOpenThisUI";
    private const string OnlyPhrase = "只需";

    private const int FreePay = 0;
    private const int ResurrectionPay = 74;
    private const int ResurrectionPage = 9;
    private const int PushedPackage = (int)ItemIDCustom.TimeLimitedPackage;
    private const int PushFromPage = 17;
    private const int PushTestsAllowed = 3;
    private const int VideoPosition = -4;
    private const int DepthAboveTop = 500;

    public GuidManager guid;
    public Button OnekeyUpgradeButton;
    public Button UpgradeButton;
    public Button ResurrectionButton;
    public Button CloseButton;
    public Button VIPBtn;
    public PayCostTip OnekeyPrice;
    public PayCostTip ResurrectionPrice;
    public Label ScoreText;
    public Label TitleText;
    public Label CollectCoinCountText;
    public Label CanUpgradeCountText;
    public UIModelHelper uiModel;
    public RoleUpgradePreview preview;
    public SceneObject OnekeyArea;
    public SceneObject objVedioBtn;

    public RoleAttr? ra;
    public bool isMaxEffect;
    public bool isMaxLevelCondition;
    public bool FirstTimeInit = true;
    public int curRoleid = -1;

    /// <summary>How often since launch the panel has asked whether to push the time-limited package.</summary>
    public static int PushTime;

    /// <summary>True only on the very first filling after installation.</summary>
    public static bool IsFirstOpenThisUI
    {
        get
        {
            bool first = PlayerUtils.GetInt(FirstOpenKey, 1) == 1;
            PlayerUtils.Save(FirstOpenKey, 0);
            return first;
        }
    }

    private static bool IsGuideRunning(GuidManager guide) => guide.isGuiding();

    private RoleAttr Role => ra!;

    /// <summary>Opens the offer over whatever is on top.</summary>
    public static void Show() =>
        UIManager.instance.ShowPanel(
            UIPanelNames.ResurrectionUI,
            UIManager.instance.GetTopPanelZ() + DepthAboveTop
        );

    protected override void OnEnable()
    {
        base.OnEnable();
        curRoleid = RoleManager.curRoleID;
        UpgradeButton.Clicked.Add(OnUpgradeButtonClicked);
        ResurrectionButton.Clicked.Add(OnResurrectionButtonClicked);
        CloseButton.Clicked.Add(OnCloseButtonClicked);
        OnekeyUpgradeButton.Clicked.Add(OnOnekeyUpgradeButtonClick);
        VIPBtn.Clicked.Add(OnVipButtonClick);
        RoleManager.instance.OnRoleUpgradeEvent += UpgradeCallback;
        RoleManager.instance.OnRoleQuikUpgradeEvent += OnekeyUpgradeCallback;
        DoublePushManager.IsShowPushUIByPos(ResurrectionPage);
        CheckVipBtn();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        UpgradeButton.Clicked.Remove(OnUpgradeButtonClicked);
        ResurrectionButton.Clicked.Remove(OnResurrectionButtonClicked);
        CloseButton.Clicked.Remove(OnCloseButtonClicked);
        OnekeyUpgradeButton.Clicked.Remove(OnOnekeyUpgradeButtonClick);
        VIPBtn.Clicked.Remove(OnVipButtonClick);
        RoleManager.instance.OnRoleUpgradeEvent -= UpgradeCallback;
        RoleManager.instance.OnRoleQuikUpgradeEvent -= OnekeyUpgradeCallback;
    }

    protected override void OnStart() => Init();

    public void Init()
    {
        DefaultActiveArea();
        curRoleid = RoleManager.curRoleID;
        ra = RoleManager.instance.getRoleAttrsByItemID(curRoleid);
        if (ra is null)
        {
            DebugLog.Error($"ResurrectionUI: no role row for {NumberText.Of(curRoleid)}");
            return;
        }

        // A role on trial, or one no longer lent, has no free level to give: its upgrade button offers a purchase.
        // The guide starts only while its free level is still to be taken: one left by the cancel key after that
        // level would point at an upgrade button that the offer hides, over a mask that leaves nothing to press.
        if (FirstTimeInit && ra.Iitem.Level <= 1 && ra.isGet() && DataController.instance.IsRoleUpgradeGuid)
        {
            FirstTimeInit = false;
            UpgradeButton.Owner.SetActive(true);
            OnekeyArea.SetActive(false);
            guid.rootCanvas = UIHelpGetCanvas.GetCanvas();
            guid.TryGuid();
        }

        if (IsGuideRunning(guid) && DataController.instance.IsRoleUpgradeGuid)
            FillForGuide();
        else
            FillForOffer();

        if (IsFirstOpenThisUI)
            isMaxEffect = false;

        ScoreText.Text = NumberText.Of((int)AdditionManager.instance.CalcScoreResult(DynamicData.RunScore));
        CollectCoinCountText.Text = NumberText.Of(
            (int)AdditionManager.instance.CalcCoinResult(GameDataManager.getVali(G_DataType.Coin_Collection))
        );
        RefreshLeftUpgradeCount();
        uiModel.init(
            curRoleid,
            isTouch: false,
            isNextLevel: false,
            withAnimation: true,
            UIModelHelper.SelectionState
        );
        uiModel.PlayRoleResurrectionUIAni();
        ShowPicEffect(ra, isMaxEffect);
        Refresh();
    }

    private void FillForGuide()
    {
        if (Role.isMaxLevel)
        {
            isMaxLevelCondition = true;
            UpgradeButton.Clicked.Raise();
            UpgradeButton.Owner.SetActive(false);
        }
        else
        {
            isMaxEffect = false;
            ResurrectionPrice.setPayCost(FreePay);
            UpgradeButton.Owner.SetActive(true);
        }
        OnekeyArea.SetActive(false);
    }

    private void FillForOffer()
    {
        isMaxEffect = true;
        OnekeyArea.SetActive(!Role.isMaxLevel);
        UpgradeButton.Owner.SetActive(false);
        bool free = IsGuideRunning(guid) || VIPManager.canResurrection();
        ResurrectionPrice.setPayCost(free ? FreePay : ResurrectionPay);

        // The switch is tested first, so only tests made while it is on count towards the two pushes.
        if (
            DataController.instance.isShowLimitedPackageOnResurrection
            && isPushPackage()
            && ItemManager.instance.GetItem(PushedPackage).Count <= 0
            && PaymentManager.instance.getChargeCount() <= 0
        )
            PackagePushUI.showPackagePushUI(
                PushedPackage,
                new Vector3(0.5f, 0.5f, 0.5f),
                PushFromPage,
                pIsShowAni: false,
                callback: null,
                isCloseAnim: true
            );
    }

    public void DefaultActiveArea() => TitleText.Text = Title;

    /// <summary>The video on the iPhone build, until it was once pressed; VIP everywhere else.</summary>
    public void CheckVipBtn()
    {
        bool video = DataController.Is_IOS && PlayerUtils.GetInt(VideoKey, 0) == 0;
        objVedioBtn.SetActive(video);
        VIPBtn.Owner.SetActive(!video);
    }

    public void Refresh()
    {
        preview.ShowLevel(Role, isMaxEffect);
        OnekeyPrice.setPayCost(Role.quickUpgradePayConfigId);
    }

    public void ShowPicEffect(RoleAttr role, bool isFull) => preview.ShowPicEffect(role, isFull);

    public void RefreshLeftUpgradeCount()
    {
        SceneObject count = CanUpgradeCountText.Owner.Parent!;
        count.SetActive(!Role.isMaxLevel);
        if (!Role.isMaxLevel)
            CanUpgradeCountText.Text = NumberText.Of(Role.maxLevel - Role.Iitem.Level);
    }

    public void OnRoleUpgrade() => RefreshLeftUpgradeCount();

    public void UpgradeCallback() => Init();

    public void OnekeyUpgradeCallback()
    {
        TitleText.Text = Title;
        preview.ShowCurrent(Role);
        OnekeyArea.SetActive(!Role.isMaxLevel);
        OnekeyPrice.setPayCost(Role.quickUpgradePayConfigId);
    }

    /// <summary>Adds one test; the package may be pushed while fewer than three were made.</summary>
    public bool isPushPackage() => ++PushTime < PushTestsAllowed;

    public void OnResurrectionButtonClicked()
    {
        PageLog("复活按钮", "");
        if (IsGuideRunning(guid))
            Resurrect();
        else if (VIPManager.canResurrection())
        {
            WexoUIInterface.instance!.mInf.Resurrection();
            VIPManager.AddRessurectionNum();
            HideSelf();
        }
        else
            GameHelper.dealPay(
                ResurrectionPay,
                (int)ItemIDCustom.RoleResurrection,
                -1,
                -1,
                PayReason.Buy,
                PayPosCustom.死亡复活界面,
                Resurrect
            );
    }

    /// <summary>Gives up: the HUD and the offer go, and the run ends as a failure, a fishing run on its game over.</summary>
    public void OnCloseButtonClicked()
    {
        UIManager.instance.HidePanel(UIPanelNames.GameUI, isDestroy: true);
        HideSelf();
        if (FishingRunExit.IsFishingRun)
            FishingRunExit.ToGameOver();
        else
            GameRunUI.instance!.m_targetUI.GameTimeOver(0);
    }

    public override void Cancel()
    {
        base.Cancel();
        OnCloseButtonClicked();
    }

    /// <summary>Escape.</summary>
    public void OnClose() => OnCloseButtonClicked();

    public void OnVipButtonClick()
    {
        if (VIPManager.HasVip())
        {
            UIManager.instance.showAlertTip("VIP bought");
            return;
        }

        PageLog("VIP按钮", "黄金VIP");
        VipMessage? vip = VIPManager.getMessage(1);
        if (vip is null)
            return;
        string price = PriceText.Of(vip.getPayConfigIDUnlock()).Replace(OnlyPhrase, "");
        GameHelper.ShowDialogPanel(
            UIManager.instance,
            PriceText.Fill(UnlockText, "VIP", price),
            confirmed =>
            {
                if (confirmed)
                    GameHelper.dealPay(vip, DealReason.Unlock, PayPosCustom.死亡复活界面, () =>
                        ResurrectionPrice.setPayCost(FreePay)
                    );
            },
            isPay: true,
            -1,
            "",
            -1
        );
    }

    public void OnClickPlayVideoBtn()
    {
        // Saved before the video, so the button never comes back, whether or not the video is watched.
        PlayerUtils.Save(VideoKey, 1);
        if (DataController.Is_IOS)
            IosFreeVideoManager.PlayVideo(VideoPosition, null, OnVideoResult);
        else
            GPADManager.ShowGPAD(VideoPosition, OnVideoResult);
    }

    private void OnVideoResult(bool watched)
    {
        if (watched)
            Resurrect();
    }

    public void OnUpgradeButtonClicked()
    {
        if (isMaxLevelCondition)
        {
            DataController.instance.IsRoleUpgradeGuid = false;
            isMaxLevelCondition = false;
            return;
        }

        PageLog("升级按钮", "");
        if (OfferUnlock(OnUpgradeButtonClicked))
            return;
        if (IsGuideRunning(guid) && DataController.instance.IsRoleUpgradeGuid)
        {
            DataController.instance.IsRoleUpgradeGuid = false;
            if (!Role.isMaxLevel)
                Role.dealSuccess(DealReason.Upgrade, Role.Iitem.Level + 1);
        }
    }

    public void OnOnekeyUpgradeButtonClick()
    {
        PageLog("一键满级按钮", Role.Iitem.name);
        if (OfferUnlock(OnOnekeyUpgradeButtonClick))
            return;
        GameHelper.dealPay(Role, DealReason.QuickUpgrade, PayPosCustom.死亡复活界面, null);
    }

    public void showDiscountUnlockDialog(RoleAttr role) => ShowDiscount(role, OnUpgradeButtonClicked);

    public void showDiscountUnlockDialog_Onekey(RoleAttr role) =>
        ShowDiscount(role, OnOnekeyUpgradeButtonClick);

    /// <summary>An unowned role is offered for sale first; after a successful unlock the handler runs again.</summary>
    private bool OfferUnlock(CallBack_Void again)
    {
        RoleAttr role = Role;
        if (role.isGet())
            return false;

        if (role.isInTryTime)
            ShowDiscount(role, again);
        else
        {
            int payId = role.getPayConfigIDUnlock();
            QuelmGameHelper.ShowNeedBuyRoleDialogPanel(
                UIManager.instance,
                PriceText.Fill(UnlockText, role.Iitem.name, PriceText.Of(payId)),
                confirmed =>
                {
                    if (confirmed)
                        GameHelper.dealPay(role, DealReason.Unlock, PayPosCustom.死亡复活界面, again);
                },
                payId
            );
        }
        return true;
    }

    private static void ShowDiscount(RoleAttr role, CallBack_Void again) =>
        GameHelper.ShowDialogPanel(
            UIManager.instance,
            PriceText.Fill(DiscountText, PriceText.Of(role.getPayConfigIDUnlock()), role.Iitem.name),
            confirmed =>
            {
                if (confirmed)
                    GameHelper.dealPay(role, DealReason.Unlock, PayPosCustom.死亡复活界面, again);
            },
            isPay: true,
            -1,
            "",
            -1
        );

    private static void PageLog(string button, string remark) =>
        VelmoraManager.instance.logSender.SendPageLog(false, Page, button, remark);

    private void Resurrect()
    {
        WexoUIInterface.instance!.mInf.Resurrection();
        HideSelf();
    }

    private static void HideSelf() =>
        UIManager.instance.HidePanel(UIPanelNames.ResurrectionUI, isDestroy: true);
}
