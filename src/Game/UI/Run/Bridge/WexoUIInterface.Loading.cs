namespace LaneRunner.Game.UI.Run;

// Loading the three worlds, and what is saved and cleared before and after.
public sealed partial class WexoUIInterface
{
    private const int MenuIndex = 1;
    private const int EndlessIndex = 2;
    private const int LevelIndex = 3;
    private const int BossWarIndex = 4;
    private const int EndlessLevel = -9999;
    private const float SettleSeconds = 1f;
    private const int RunPhoneCredit = 2007;
    private const int RunRedPackets = 2008;

    /// <summary>The loading panel that was shown last, which is the one to hide.</summary>
    private string? shownLoadingPanel;

    /// <summary>Loads the endless run with the player's loadout.</summary>
    public void GotoGameScene()
    {
        AudioListenerControl.instnace.OrNull()?.DisableAudioListener();
        DataController.instance.SaveGameData(GameDataManager.getCurrentRoleId());
        GameDataManager.setVal(G_DataType.Game_Level, EndlessLevel);
        StartRoutine(LoadRun(EndlessIndex, EndlessIndex).GetEnumerator());
    }

    /// <summary>Loads the current level's world, the boss war's for a boss war.</summary>
    public void GoToLevelModelScene()
    {
        AudioListenerControl.instnace.OrNull()?.DisableAudioListener();
        StartRoutine(LoadLevel());
    }

    public void GotoMenuScene(bool isWin)
    {
        DataController.instance.GameTimes++;
        UIManager panels = UIManager.instance;
        panels.HidePanel(PanelNames.GameRun, isDestroy: true);
        // The run's HUD is kept on the interface canvas; left up, it would act on a world without a run.
        panels.HidePanel(UIPanelNames.GameUI, isDestroy: true);
        Time.Scale = 1f;
        ItemManager items = ItemManager.instance;
        foreach (int runItem in (int[])[RunPhoneCredit, RunRedPackets])
            items.AddItem(runItem, -items.GetItem(runItem).Count);
        AudioListenerControl.instnace.OrNull()?.EnableAudioListener();
        StartRoutine(LoadMenu());
    }

    /// <summary>The scene's progress for the menu; the run's asset loading for a run.</summary>
    public float GetLevelLoadProgress() =>
        loadScene == MenuIndex ? async?.Progress ?? 0f : mInf.getLoadAssetPercent();

    /// <summary>
    /// The run has begun: the loading panel goes. On a TV the menus' loading panel is not the one that this
    /// facade shows, and either may have brought the run, so each of the two that is up goes.
    /// </summary>
    public void TryHideLoadingUI()
    {
        UIManager panels = UIManager.instance;
        string[] shown =
        [
            .. new[] { UIPanelNames.LoadingUI, shownLoadingPanel }
                .OfType<string>()
                .Distinct()
                .Where(panel => panels.GetPanel(panel) is not null),
        ];
        foreach (string panel in shown.DefaultIfEmpty(UIPanelNames.LoadingUI))
            panels.HidePanel(panel, isDestroy: true);
    }

    private IEnumerator<Wait> LoadLevel()
    {
        DataController.instance.SaveGameData(GameDataManager.getCurrentRoleId());
        bool isBossWar =
            ModelLevelManager.Instance.OrNull()?.getModelLevelMessage()?.levelType == (int)LevelType.BossWar;
        foreach (Wait wait in LoadRun(LevelIndex, isBossWar ? BossWarIndex : LevelIndex))
            yield return wait;

        yield return Wait.Seconds(SettleSeconds);
    }

    /// <summary>
    /// A run counts its own resurrections, so each starts without any. As on the loading screen's way in, the
    /// menu's music stops while the world loads and the run's begins once it stands.
    /// </summary>
    private IEnumerable<Wait> LoadRun(int world, int buildIndex)
    {
        vipResurrectCount = 0;
        loadScene = world;
        ShowLoadingPanel();
        MusicManager.instance.OrNull()?.StopBGM();
        async = Scenes.Load(buildIndex);
        while (!async.IsDone)
            yield return Wait.Frame;

        MusicManager.instance.OrNull()?.PlayStartBGM(isFade: true);
    }

    private IEnumerator<Wait> LoadMenu()
    {
        loadScene = MenuIndex;
        Time.Scale = 1f;
        ShowLoadingPanel();
        async = Scenes.Load(MenuIndex);
        while (!async.IsDone)
            yield return Wait.Frame;

        UIManager panels = UIManager.instance;
        panels.HidePanel(PanelNames.LoadGameScene, isDestroy: false);
        if (GameRunUI.instance.OrNull() is { } runPanel)
            runPanel.ShowTargetPanel(false);
        panels.HidePanel(PanelNames.GameRun, isDestroy: true);
        panels.HidePanel(PanelNames.GameOver, isDestroy: false);
        panels.HidePanel(PanelNames.TutorialPanel, isDestroy: false);
        vipResurrectCount = 0;
        UIMain.Show();
    }

    private void ShowLoadingPanel()
    {
        shownLoadingPanel = PanelNames.LoadGameScene;
        UIManager.instance.ShowPanel(shownLoadingPanel, 0);
    }
}
