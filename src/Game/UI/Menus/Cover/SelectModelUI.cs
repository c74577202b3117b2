/*
 * Serves as the cover before the hub: it prepares the player's state whenever it is enabled, and
 * its button methods open panels or pass the request to an SDK. OnEnable makes sure that the first
 * role is owned before the hero is drawn, resets the game mode and brings back the menu music. The
 * start methods end in StartGame, which hides the cover and shows UIMain. Ads are asked for from
 * OnStart, one straight away and one after a short wait.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>The second cover, which leads to the hub. It shows the player's id and a settings drop-down.</summary>
public sealed class SelectModelUI : Script
{
    public const string c_name = "SelectModelUI";
    private const string MailCountEvent = "OnMailCountChangeEvent";
    private const string MusicOnSprite = "shouye_6";
    private const string MusicOffSprite = "shouye_4";
    private const float InitAdDelaySeconds = 0.5f;
    private const int PageId = 19;
    private const int NormalLink = 0;

    public static SelectModelUI? s_instance;

    public Button musicButton;
    public SceneObject setupPanel;
    public Label labPlayerID;
    public UIModelHelper? heroView;

    private static VelmoraSDK Service => VelmoraManager.instance.velmoraSDK;

    public static void Show() => UIManager.instance.ShowPanel(c_name, 0);

    protected override void OnWake()
    {
        GameEventDispatcher.addListener(MailCountEvent, OnMailCountChanged);
        Service.GetNeverReadMailNum();
        s_instance = this;
    }

    protected override void OnDestroy() =>
        GameEventDispatcher.removeListener(MailCountEvent, OnMailCountChanged);

    protected override void OnStart()
    {
        StartRoutine(InitAdLater());
        SDKManager.instance.OrNull()?.sdkInstance.ShowAD();
        MusicManager.instance.OrNull()?.PlayMenuStart();
    }

    protected override void OnEnable()
    {
        labPlayerID.Text = "ID:" + Service.getUid();
        ItemManager items = ItemManager.instance;
        // Role1 is given when its count is below 1, and its level is then set to 1 unless it is
        // already higher.
        if (items.GetItem(ItemID.Role1).Count < 1)
        {
            items.AddItem(ItemID.Role1, 1);
            if (items.GetItem(ItemID.Role1).Level <= 1)
                items.UpgradeItemTo(ItemID.Role1, 1);
        }
        heroView?.init(items.GetItem(RoleManager.curRoleID), false, EggState.Hatched);
        // Mode 0 replaces whatever an earlier game left, each time the cover is enabled.
        GameDataManager.setVal(G_DataType.Game_Mode, 0);
        RefreshMusicSprite();
        setupPanel.SetActive(false);
        // Menu music that is already on plays through; only other music is paused and replaced,
        // without a fade.
        if (MusicManager.instance.OrNull() is { } music && !music.isMenuBGM())
        {
            music.PauseBGM();
            music.PlayMenuBGM(isFade: false);
        }
        ModelLeveLDebugLog.SendPageLog(PageId);
    }

    /// <summary>
    /// Logs button 0, where StartNormal logs button 1; the game starts in the same way.
    /// </summary>
    public void OnClickStart()
    {
        ModelLeveLDebugLog.SendButtonLog(0);
        StartGame();
    }

    public void StarExcting() => OnClickStart();

    public void StartNormal()
    {
        ModelLeveLDebugLog.SendButtonLog(1);
        StartGame();
    }

    public void StartGame()
    {
        // Hidden, not destroyed, so OnEnable rather than OnStart is the place for state that must
        // be fresh at each showing.
        UIManager.instance.HidePanel(c_name, isDestroy: false);
        UIMain.Show();
    }

    public void OnVIP() => UIVIP.Show(-1, -1);

    public void OnTask() => Service.openOldRank("", NormalLink);

    public void GetGiftReward() => Service.openOldRank("giftReward", NormalLink);

    public void GetNewActivity()
    {
        // The automatic tip is turned off in the call, so a false answer is reported by the one
        // here.
        if (!Service.showActivityPage(autoAlertTip: false))
            UIManager.instance.showAlertTip("Data anomalies, please check the network");
    }

    public void ShowGameCenter() => UIManager.instance.ShowPanel(PanelNames.ActivityPanel, 0);

    public void OpenKefu() => Service.openKefu();

    public void ShowEmail() => Service.showMailDialogT(NormalLink);

    public void ShowExchange() => UIManager.instance.ShowPanel(PanelNames.InputCodeView, 0);

    public void OnSetupButtonClick() => setupPanel.SetActive(!setupPanel.IsActiveSelf);

    public void OnSoundButtonClick()
    {
        MusicManager.instance.OrNull()?.Toogle();
        // Each press flips the bridge's mute rather than copying the music state, so the two keep
        // in step only if they start in agreement. The icon follows MusicManager alone.
        if (WexoUIInterface.instance.OrNull() is { } bridge)
            bridge.IsMute = !bridge.IsMute;
        RefreshMusicSprite();
    }

    public void ShowHelp() => UIHelp.Show();

    public void ShowMoreGame() => PaymentManager.instance.paymentSdk.startMoreGame();

    public void Login() => SDKManager.instance.OrNull()?.sdkInstance.Login();

    public void onClickWheels()
    {
        UIBigWheelMainPanel.Show(UIBigWheelMainPanel.CoverVersion);
    }

    /// <summary>The back key: a panel above the cover closes first; otherwise the game ends.</summary>
    public void OnClose()
    {
        // The message goes by method name, so a panel above the cover answers the back key through
        // a method called OnClose. With no panel on top, or with this one there, the game exits.
        if (UIManager.instance.GetTopPanel() is { } top && top != Owner)
        {
            top.Send("OnClose");
            return;
        }
        SDKManager.instance.OrNull()?.sdkInstance.ExitGame();
    }

    public void ShowAbout() { }

    public void OnClickOpenEgg() { }

    private void OnMailCountChanged(object? sender, GameEvent changed) { }

    private void RefreshMusicSprite()
    {
        bool isOn = MusicManager.instance.OrNull()?.IsMusicOn ?? true;
        ImageUtil.SetSprite(musicButton.Owner.Require<Image>(), isOn ? MusicOnSprite : MusicOffSprite);
    }

    private IEnumerator<Wait> InitAdLater()
    {
        yield return Wait.Seconds(InitAdDelaySeconds);
        Service.showInitAd();
    }
}
