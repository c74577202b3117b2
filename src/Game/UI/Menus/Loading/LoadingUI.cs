using System.Globalization;
using LaneRunner.Game.Meta.Activities;

namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The one way between the menus and a run world through the interface: a request records what is loaded and
/// for what, prepares the run's slots and shows this panel, which loads the scene, shows the progress and at
/// the end opens the screen that the request names.
/// </summary>
public sealed partial class LoadingUI : IptvPanel
{
    public const string MenuScene = "Menu";
    public const string RunScene = "RowingLevelModel";

    private const float StartDelaySeconds = 0.5f;
    private const int MenuLevelSlot = -9999;

    /// <summary>The level that the endless run plays, which the map's endless button enters.</summary>
    public const int EndlessLevel = 32;

    private const int LevelGameMode = 0;
    private const int RescueGameMode = 1;
    private const int EndlessGameMode = 2;
    private const string TutorialPanel = "TutorialPanel";

    public static LoadingType loadingType;
    public static string? toPanel;

    /// <summary>The road type of the level being entered; -1 once a menu loads.</summary>
    public static int roadType = -1;

    /// <summary>
    /// A request waits for the panel. The panel is also shown by the run facade, without one, and kept hidden
    /// afterwards, so the loading and its end step belong to the request and not to the panel object.
    /// </summary>
    private static bool isRequestPending;

    public Slider LoadingProgress;
    public Label LoadingProgressText;
    public SceneObject? objLogo;

    private SceneLoad? loadOperation;
    private bool useRunLoadProgress;
    private bool AlreadyLoaded;

    /// <summary>This showing carries a request, whose end step has not run yet.</summary>
    private bool isLoading;

    /// <summary>Records the loading, prepares the run's slots and shows the loading panel.</summary>
    public static bool StartLoadScene(LoadingType type, string targetPanel)
    {
        loadingType = type;
        toPanel = targetPanel;
        PrepareSlots(type);
        UIManager panels = UIManager.instance;
        panels.HidePanel(UIPanelNames.GameUI, isDestroy: true);
        if (type is not LoadingType.Init && !type.IsRun())
        {
            panels.HidePanel(TutorialPanel, isDestroy: true);
            panels.HidePanel(UIPanelNames.GamePauseUI, isDestroy: true);
            GameDataManager.setVal(G_DataType.Game_Level, MenuLevelSlot);
            Time.Scale = 1f;
        }
        else if (type.IsRun())
            WriteLoadout();

        GameDataManager.setVal(G_DataType.Resurrect_Count, 0);
        isRequestPending = true;
        panels.ShowPanel(UIPanelNames.LoadingUI, 0);
        return true;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        objLogo?.SetActive(false);
        AlreadyLoaded = false;
        loadOperation = null;
        useRunLoadProgress = false;
        ShowProgress(0);
        if (!isRequestPending)
            return;

        isRequestPending = false;
        isLoading = true;
        MusicManager.instance.OrNull()?.StopBGM();
        StartRoutine(Load());
    }

    protected override void OnUpdate()
    {
        float progress = isLoading ? LoadProgress() : FacadeProgress();
        if (AlreadyLoaded)
            return;

        ShowProgress(progress);
        if (isLoading && progress >= 1f)
        {
            AlreadyLoaded = true;
            UIManager.instance.HidePanel(UIPanelNames.LoadingUI, isDestroy: true);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!isLoading)
            return;

        isLoading = false;
        End();
    }

    public override void Cancel() { }

    private static void PrepareSlots(LoadingType type)
    {
        ModelLevelManager levels = ModelLevelManager.Instance;
        switch (type)
        {
            case LoadingType.LevelMode:
                GameDataManager.setVal(G_DataType.Game_Mode, LevelGameMode);
                GameDataManager.setVal(G_DataType.Game_Level, levels.CurLevelID);
                break;
            case LoadingType.SavePartner:
                GameDataManager.setVal(G_DataType.Game_Mode, RescueGameMode);
                levels.CurLevelID = SavePartnerMissionManager
                    .getMission(SavePartnerModeManager.CurMission)
                    .LevelId;
                GameDataManager.setVal(G_DataType.Game_Level, levels.CurLevelID);
                break;
            case LoadingType.Endless:
                GameDataManager.setVal(G_DataType.Game_Mode, EndlessGameMode);
                levels.CurLevelID = EndlessLevel;
                GameDataManager.setVal(G_DataType.Game_Level, EndlessLevel);
                break;
        }
    }

    private static void WriteLoadout()
    {
        GameDataManager.setVal(G_DataType.Pet_ID, PetManager.instance!.curPetId);
        GameDataManager.setVal(G_DataType.Role_Id, RoleManager.curRoleID);
        GameDataManager.setVal(G_DataType.Weapon_Id, WeaponManager.instance.curWeaponId);
        GameDataManager.setVal(G_DataType.Rider_ID, RiderManager.instance!.curRiderId);
        if (RoleManager.instance.getRoleAttr() is { } role)
            GameDataManager.setVal(G_DataType.Health_Max, role.getBlood(0));
    }

    private IEnumerator<Wait> Load()
    {
        yield return Wait.Seconds(StartDelaySeconds);
        if (loadingType.IsRun())
        {
            VIPManager.ResetResurrectNum();
            AudioListenerControl.instnace.OrNull()?.DisableAudioListener();
            loadOperation = Scenes.LoadInBackground(RunScene);
            useRunLoadProgress = true;
        }
        else
        {
            useRunLoadProgress = false;
            roadType = -1;
            AudioListenerControl.instnace.OrNull()?.EnableAudioListener();
            loadOperation = Scenes.LoadInBackground(MenuScene);
        }
    }

    private float LoadProgress() =>
        useRunLoadProgress ? FacadeAssetProgress() : loadOperation?.Progress ?? 0f;

    /// <summary>The run's own loading of its assets; nothing while no run has installed its side.</summary>
    private static float FacadeAssetProgress() =>
        WexoUIInterface.instance.OrNull()?.mInf?.getLoadAssetPercent() ?? 0f;

    /// <summary>Shown by the facade, the panel tells the facade's own loading.</summary>
    private static float FacadeProgress() => WexoUIInterface.instance.OrNull()?.GetLevelLoadProgress() ?? 0f;

    private void ShowProgress(float progress)
    {
        LoadingProgress.Value = Math.Clamp(progress, 0f, 1f);
        LoadingProgressText.Text =
            ((int)(Math.Clamp(progress, 0f, 1f) * 100)).ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>Opens the screen of the loading, starts its music and, back in the menus, ends the trials.</summary>
    private void End()
    {
        ShowProgress(1);
        if (ScreenOf(loadingType) is { } screen)
        {
            // A named panel may be one that opens over a screen, as a shop does; the cover stands beneath it, as
            // a result's Menu leaves the menus, so that closing it never leaves the player on an empty world.
            if (loadingType is LoadingType.CustomUI && screen != UIPanelNames.MainUI)
                UIManager.instance.ShowPanel(UIPanelNames.MainUI, 0);
            UIManager.instance.ShowPanel(screen, 0);
        }

        MusicManager? music = MusicManager.instance.OrNull();
        if (loadingType.IsRun())
        {
            music?.PlayStartBGM(true);
            return;
        }

        music?.PlayMenuBGM(true);
        EndTrials();
    }

    private static string? ScreenOf(LoadingType type) =>
        type switch
        {
            LoadingType.Init => UIPanelNames.MainUI,
            LoadingType.CustomUI when toPanel is { } custom => UIPanelNames.Named(custom),
            LoadingType.ChooseCharacterUI => UIPanelNames.RoleUI,
            LoadingType.SelectLevelUI => UIPanelNames.LevelChooseUI,
            LoadingType.SavePartnerUI => UIPanelNames.Activity_SavePartnerUI,
            _ => null,
        };

    /// <summary>What was lent for a run goes back; the last things the player chose are equipped again.</summary>
    private static void EndTrials()
    {
        OnTrialManager.instance.OrNull()?.ClearOnTrial();
        if (PetManager.instance is { } pets)
        {
            pets.curPetId = pets.PetIDBackup;
            pets.is_OnTrial = false;
        }
        FlyEquipmentManager flights = FlyEquipmentManager.instance;
        flights.CurFlyEquipment = flights.FlyEquipmentBackup;
        flights.is_OnTrial = false;
        if (RiderManager.instance is { } riders)
        {
            riders.curRiderId = riders.RiderIdBackup;
            riders.is_OnTrial = false;
        }
    }
}
