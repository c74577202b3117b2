/*
 * Runs the first cover from wake to close. OnStart gives the first-entry gift, runs the
 * once-per-launch ads and push behind isLogin, then opens the daily reward, and last starts the
 * routine that tells of the gift. OnEnable and OnDisable add and remove the button handlers as a
 * pair, while the item-count listener lives from OnWake to OnDestroy. What has already happened is
 * kept in saved keys across launches, and in the static isLogin and isPushed within one.
 */
using System.Globalization;

namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The first cover: start leads to the role screen. It gives a new player's gift once, offers VIP or the role
/// package once per launch from the second launch on, and opens the seven-day reward once per date.
/// </summary>
public sealed class MainUI : IptvPanel
{
    public const string FirstEntryKey = "IsFirstTimeEnterGame";
    public const string FirstPushKey = "firstTimeGameForPush";
    public const string TodayKey = "TODAY";
    /// <summary>
    /// Stands for no saved date: year 0 matches no real day, so the first check opens the reward.
    /// </summary>
    private const string NoDate = "0000/00/00 0:00:00";
    private const int FirstEntryCoins = 1000;
    private const int FirstEntryDiamonds = 10;
    private const int AdvertSite = 1;
    private const int DoublePushPage = 8;
    private const int StartStep = 3;
    private const string LogoSprite = "logo";
    private const string IosLogoSprite = "logo";

    public static MainUI? instance;

    /// <summary>Set at launch; the first cover start clears it.</summary>
    public static bool isLogin = true;
    /// <summary>
    /// Set once TryPush gets past the first launch, even if nothing is offered then.
    /// </summary>
    public static bool isPushed;

    public Button StartButton;
    public Button QuitButton;
    public Button HelpButton;

    public Button AboutButton;
    public Button MusicButton;
    public Image MusicSprite;

    /// <summary>Music on, then music off.</summary>
    public string[] MusicOnOffSprite = ["music_on", "music_off"];
    public Image logoImage;
    public SceneObject exitBtn;
    public GuidManager? guide;
    public SceneObject objSevenDayBtn;
    public SceneObject objTimeLimitGiftBtn;
    public SceneObject objReCoverBtn;
    public SceneObject objCodeBtn;
    public Vector3 m_SevenDayPosNormal = new(287, -287, 0);
    public Vector3 m_SevenDayPosNoCharge = new(287, -112, 0);

    /// <summary>Where the cover stands the player's hero, when its layout has a place for one.</summary>
    public UIModelHelper? heroView;

    private static ItemManager Items => ItemManager.instance;

    protected override void OnWake()
    {
        exitBtn.SetActive(!DataController.Is_IOS);
        instance = this;
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItemCountChanged);
    }

    protected override void OnDestroy()
    {
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChanged
        );
        // OnStart raises the banner on this channel alone, so it is taken down here under the same
        // test.
        if (GameDataManager.getCurrentChannel() == GameChannel.TENCENT)
            SDKManager.instance.OrNull()?.sdkInstance.ShowInitBanner(false);
    }

    protected override void OnStart()
    {
        // Comes first, but its result is used last: the tip must wait until the reward panel has
        // had its chance to open.
        bool isFirstEntry = GiveFirstEntryGift();
        RoleUI.isFromMainMenu = true;
        if (isLogin)
        {
            VelmoraManager.instance.velmoraSDK.showInitAd();
            StepLoggerManager.Instance.SendStep(StartStep);
            // Cleared in the first start, so covers opened again in this launch skip the whole
            // block.
            isLogin = false;
            TryPush();
            if (
                GameDataManager.getCurrentChannel() == GameChannel.TENCENT
                && SDKManager.instance.OrNull() is { } sdk
            )
            {
                sdk.sdkInstance.ShowAD();
                sdk.sdkInstance.ShowInitBanner(true);
            }
            PaymentSDK billing = PaymentManager.instance.paymentSdk;
            // InitOperator is left out without a network, and as isLogin is already false, a later
            // cover in this launch does not call it either.
            if (billing.isHaveInternet())
                billing.InitOperator();
        }
        DoublePushManager.IsShowPushUIByPos(DoublePushPage);
        PaymentManager.instance.RegisterCostCurrencyCallback(new CostCurrencyListener());
        RefreshMusicIcon();
        ShowSevenDayButton();
        OpenSevenDayRewardOncePerDate();
        if (isFirstEntry)
            StartRoutine(TellFirstEntryGift());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!DataController.Is_IOS)
            GPADManager.ShowGPAD(AdvertSite);
        MusicManager.instance.OrNull()?.RecoverSound();
        // OnDisable must remove each handler added here, or a cover enabled again could run it
        // twice per click.
        StartButton.Clicked.Add(OnStartButtonClicked);
        QuitButton.Clicked.Add(OnQuitButtonClicked);
        HelpButton.Clicked.Add(OnHelpButtonClicked);
        AboutButton.Clicked.Add(OnAboutButtonClicked);
        MusicButton.Clicked.Add(OnMusicButtonClicked);
        ImageUtil.SetSprite(logoImage, DataController.Is_IOS ? IosLogoSprite : LogoSprite);
        heroView?.init(Items.GetItem(RoleManager.curRoleID), false, EggState.Hatched);
        // Only the iOS branch touches the time-limit gift and moves the seven-day button; the
        // other leaves both where the layout has them.
        if (DataController.Is_IOS)
        {
            objTimeLimitGiftBtn.SetActive(false);
            objCodeBtn.SetActive(DataController.IsShowCodeBtn);
            objReCoverBtn.SetActive(false);
            objSevenDayBtn.LocalPosition = DataController.instance.Is_NoCharge
                ? m_SevenDayPosNoCharge
                : m_SevenDayPosNormal;
        }
        else
        {
            objReCoverBtn.SetActive(false);
            objCodeBtn.SetActive(false);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StartButton.Clicked.Remove(OnStartButtonClicked);
        QuitButton.Clicked.Remove(OnQuitButtonClicked);
        HelpButton.Clicked.Remove(OnHelpButtonClicked);
        AboutButton.Clicked.Remove(OnAboutButtonClicked);
        MusicButton.Clicked.Remove(OnMusicButtonClicked);
    }

    /// <summary>The back key leaves the game, as quit does.</summary>
    public override void Cancel()
    {
        base.Cancel();
        OnQuitButtonClicked();
    }

    public void OnClose() => OnQuitButtonClicked();

    /// <summary>Shows the gift-code panel.</summary>
    public void OpenCode() => UIManager.instance.ShowPanel(UIPanelNames.InputStringUI, 0);

    public void OnClickSevenDayRewardBtn() => SevenDayRewardUI.Show();

    public void OnStartButtonClicked()
    {
        MusicManager.instance.OrNull()?.PlayButtonClick();
        // When a comic opens, the cover stays, no start log is sent and the role screen is not
        // shown.
        if (ComicUI.tryShowComic())
            return;
        LogSender logs = VelmoraManager.instance.logSender;
        logs.SendStartGameLog();
        logs.SendPageLog(false, "游戏封面", "开始游戏按钮", "");
        UIManager.instance.ShowPanel(UIPanelNames.RoleUI, 0);
        UIManager.instance.HidePanel(UIPanelNames.MainUI, isDestroy: true);
    }

    /// <summary>Leaves for the second cover, the way to the hub and its boats.</summary>
    public void OnSecondCoverButtonClicked()
    {
        // Unlike start, this tries no comic and sends no logs, and it closes the cover before the
        // next one opens.
        MusicManager.instance.OrNull()?.PlayButtonClick();
        UIManager.instance.HidePanel(UIPanelNames.MainUI, isDestroy: true);
        SelectModelUI.Show();
    }

    public void OnQuitButtonClicked()
    {
        PaymentManager.instance.paymentSdk.exitGame();
        Device.RequestQuit();
    }

    public void OnHelpButtonClicked() => UIManager.instance.ShowPanel(UIPanelNames.HelpUI, 0);

    public void OnAboutButtonClicked() => UIManager.instance.ShowPanel(UIPanelNames.AboutUI, 0);

    public void OnMusicButtonClicked()
    {
        MusicManager.instance.OrNull()?.Toogle();
        RefreshMusicIcon();
    }

    /// <summary>Once per launch, from the second launch on: VIP for a player without it, or the role package.</summary>
    public static void TryPush()
    {
        if (isPushed)
            return;
        // A missing key reads as 1, so the first launch ends here with the key at 0 and isPushed
        // still false; it is isLogin in OnStart that keeps later covers of that launch from
        // pushing.
        bool isFirst = PlayerUtils.GetInt(FirstPushKey, 1) == 1;
        PlayerUtils.Save(FirstPushKey, 0);
        if (isFirst)
            return;
        isPushed = true;
        if (!DataController.instance.isShowVIPOrRolePackageOnEnterGame)
            return;

        // With both on offer a draw decides, 0 for VIP; with one left it is offered without a
        // draw; with neither, nothing opens.
        bool offersVip = !VIPManager.HasVip();
        bool offersRoles = !RoleManager.instance.isAllRoleGot();
        if (offersVip && offersRoles)
            offersVip = Chance.Range(0, 2) == 0;
        if (offersVip)
        {
            VIPUI.BeforePos = (int)PayPosCustom.游戏封面;
            UIManager.instance.ShowPanel(UIPanelNames.VIPUI, 0);
        }
        else if (offersRoles)
            PackagePushUI.showPackagePushUI(
                (int)ItemIDCustom.RolePackage,
                new Vector3(0.5f, 0.5f, 0.5f),
                (int)PayPosCustom.游戏封面,
                false,
                null,
                true
            );
    }

    /// <summary>A change of an all-in-one package's count sets every item of its kind to exactly 1.</summary>
    private void OnItemCountChanged(object? sender, GameEvent changed)
    {
        // Ids other than the four packages fall to (0, 0), so the loop below does not run for
        // them. That also ends the chain if adding a single item raises this event again.
        if (changed is not ItemCountChangeEvent count)
            return;
        (int first, int total) = (int)count.itemId switch
        {
            (int)ItemIDCustom.RolePackage => ((int)ItemID.Role1, RoleManager.instance.getRoleCount()),
            (int)ItemIDCustom.PetPackage => ((int)ItemID.Pet1, PetManager.SharedPetManager()?.PetCount ?? 0),
            (int)ItemIDCustom.RiderPackage => (
                (int)ItemID.Rider_Start,
                RiderManager.instance?.getRiderCount() ?? 0
            ),
            (int)ItemIDCustom.WeaponPackage => (
                (int)ItemID.WeaponStart,
                WeaponManager.instance.getWeaponCount()
            ),
            _ => (0, 0),
        };
        // Adds the difference to 1: a count of 0 gets +1, 3 gets -2, and 1 gets 0. The ids of a
        // kind must run without gaps from the first.
        for (int id = first; id < first + total; id++)
            Items.AddItem(id, 1 - Items.GetItem(id).Count);
    }

    private static bool GiveFirstEntryGift()
    {
        if (PlayerUtils.GetInt(FirstEntryKey, 1) != 1)
            return false;
        // Saved before the items are added, so a second call returns false and cannot add them
        // again.
        PlayerUtils.Save(FirstEntryKey, 0);
        Items.AddItem(ItemID.Coin, FirstEntryCoins);
        Items.AddItem(ItemID.Diamond, FirstEntryDiamonds);
        return true;
    }

    // The day's gifts open over the cover at the first launch, and a tip rising over them hides their second row:
    // the tip waits until they are closed.
    private static IEnumerator<Wait> TellFirstEntryGift()
    {
        // Checked once a frame; a panel that was not opened, or is already closed, ends the wait
        // at once.
        while (UIManager.instance.GetPanel(UIPanelNames.SevenDayRewardUI) is { IsActive: true })
            yield return Wait.Frame;
        UIManager.instance.showAlertTip(LanguageKey.getCoinDian10);
    }

    private void RefreshMusicIcon()
    {
        // Without a music manager the icon shows music as on.
        bool isOn = MusicManager.instance.OrNull()?.IsMusicOn ?? true;
        ImageUtil.SetSprite(MusicSprite, MusicOnOffSprite[isOn ? 0 : 1]);
    }

    private void ShowSevenDayButton()
    {
        // An answer other than 0 and -1 leaves the button as it was.
        switch (SevenDayRewardManager.CheckIsShow())
        {
            case 0:
                objSevenDayBtn.SetActive(true);
                break;
            case -1:
                objSevenDayBtn.SetActive(false);
                break;
        }
    }

    private static void OpenSevenDayRewardOncePerDate()
    {
        // The whole text is compared, so any difference, even from a clock set back, counts as a
        // new date.
        string today = Clock.Today.ToString(CultureInfo.CurrentCulture);
        if (today == Preferences.GetText(TodayKey, NoDate))
            return;
        Log.e(today);
        // Saved and flushed before the panel opens, so closing it, or the game, does not bring it
        // back on the same date.
        Preferences.SetText(TodayKey, today);
        Preferences.Flush();
        SevenDayRewardUI.Show();
    }
}
