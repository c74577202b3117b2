namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// Starts a run, by a chain of callbacks over many frames: road, spawn pools, ground, the player's rig, the
/// start sequence and at last <see cref="StartGame"/>.
/// </summary>
public sealed class GameControl : Script
{
    private const int FirstFlyEquipmentItem = 2500;
    private const int EndlessGameModel = 1;
    private const int LevelGameModel = 2;
    private const int RolesOwnLife = -1;
    private const float PassiveSkillDelay = 2.5f;
    private const string SkipCutScenePanel = "SkipCGPanel";

    public static GameControl instance { get; private set; }

    public RowingBoatControl? rowingBoatControl;
    public PlayerFlags? playerFlags;
    public StartCGCtrl? startCGCtrl;
    public ShipsControl? shipsControl;
    public bool isLevelMode;

    // What a world that is opened on its own runs with. Role, mount and pet are indices, -1 for none.
    public int playerId;
    public int levelId;
    public int riderId = -1;
    public int petId = -1;

    /// <summary>The index of the run's flying equipment; negative for none.</summary>
    public int flyEquipId = -1;

    /// <summary>The run starts with a flight. The ground chain clears this when it has laid the road for it.</summary>
    public bool isStartShowFly;

    /// <summary>The HUD waits for the end of the start flight.</summary>
    public bool delayShowGameUI;

    /// <summary>The world was opened on its own, without the menus.</summary>
    public bool isRunFromGame => !GameHelper.isGame;

    public bool HasFlyEquipment => flyEquipId >= 0;

    // Looked up when asked for, so that it doesn't matter which script starts first.
    public GroundManager groundManger => GroundManager.Instance;
    public BossManager? bossManager => BossManager.instance.OrNull();
    public TutorialManager tutorialManager => TutorialManager.instance;
    public PlayerControl playerControl => PlayerControl.Instance;

    private static LevelModelManager? Goals => LevelModelManager.Instance.OrNull();
    private static WexoUIInterface? Facade => WexoUIInterface.instance.OrNull();

    protected override void OnWake()
    {
        instance = this;
        if (!isRunFromGame)
            return;

        GameDataManager.setVal(G_DataType.Role_Id, playerId + (int)ItemID.Role1);
        GameDataManager.setVal(G_DataType.Rider_ID, riderId + (int)ItemID.Rider_Start);
        GameDataManager.setVal(G_DataType.Pet_ID, petId + (int)ItemID.Pet1);
    }

    protected override void OnStart()
    {
        Facade?.SetUIInterface(new RowingUIGameInterface());
        // The menus' stage is kept for their next visit and draws over any world, so a run puts it away whichever
        // screen started the run.
        DemoSceneManager.instance.OrNull()?.IsShowDemoScene(false);
        if (isLevelMode)
            SetUpLevel();
        UIManager.instance.OrNull()?.ShowPanel(PanelNames.TutorialPanel, 0);

        AssetManager.instance.LoadAsset(OnRoadLoaded);
        playerControl.OrNull()?.characterData.onStartGame();
        Master.GameState = GameState.Start;
        Master.ForgetPanelHolds();
        CharacterState.speedMultiplier = 0f;
    }

    protected override void OnDisable() => CancelCall(PassiveSkill);

    public void OnRoadLoaded() => SpawnManager.instance.Init(OnSpawnLoaded);

    public void OnSpawnLoaded()
    {
        TolvaneLog.Log("OnSpawnLoaded");
        if (!isRunFromGame)
            flyEquipId = ChosenFlyEquipment();
        isStartShowFly = delayShowGameUI = HasFlyEquipment;

        groundManger.OrNull()?.Initialize(tutorialManager.IsTutorial);
        playerControl.OrNull()?.shipsContrl.Init(OnPlayerCreated, RolesOwnLife);
    }

    public void OnPlayerCreated()
    {
        TolvaneLog.Log("onPlayerCreateCallback.");
        StartCG();
    }

    /// <summary>Plays the start sequence, which calls <see cref="StartGame"/>; without one, starts at once.</summary>
    public void StartCG()
    {
        MusicManager.instance.OrNull()?.PlayBGM1();
        if (startCGCtrl != null)
            startCGCtrl.StartCG();
        else
            StartGame();

        if (UIManager.instance != null)
            Facade?.TryHideLoadingUI();
        DevieceLogManager.SendStartGameStep();
    }

    public void StartGame()
    {
        TolvaneLog.Log("GameContrl__StartGame");
        Master.GameState = GameState.Running;
        if (HasFlyEquipment)
            StartRoutine(UseStartFlySkill());
        else
            playerControl.shipsContrl.OnGmaeCGEnd();

        playerFlags?.Init();
        if (tutorialManager != null && !tutorialManager.isTutorial)
        {
            PlayerFlags.PlayGameNum++;
            RandomMissionManager.instance.OrNull()?.Initialize();
        }
        bossManager?.Init();
        SkillManager.Instance.OrNull()?.Initialize();
        ItemDropMgr.LevelInit();
        if (isRunFromGame)
            return;

        TaskManager.instance.OrNull()?.onGameStart();
        if (Goals == null)
            onTaskProgress(TaskType.开始游戏, 0);
    }

    /// <summary>Restarts the run in place after a retreat.</summary>
    public void ResetGame()
    {
        bool isRoadLaidAgain = groundManger.Reset();
        PlayerControl player = playerControl;
        SceneObject restart = groundManger.curGround.EndPoint;
        player.Owner.Position = restart.Position;
        player.Owner.Rotation = restart.Rotation;
        player.character.trackId = 0;
        player.RestoreHealth(PlayerControl.DefaultLife);
        // The finish that was passed short of the goal took the steering away.
        player.characterState.canControl = true;

        Master.GameState = GameState.Running;
        Goals?.Initialize();
        player.Animate(AnimatorEventType.Run);
        SpawnManager.instance.ClearMusicItem();

        groundManger.winCamera.Owner.SetActive(false);
        if (isRoadLaidAgain)
            Goals?.ClearFinish();
        else if (Goals?.levelEndPoint?.Get<GameOver>() is { } finish)
            finish.LeaveBehind();

        // The win camera stands in for the follow camera while it films the finish.
        CameraFollow.Instance.cam.Owner.SetActive(true);
    }

    /// <summary>Shows the HUD, once the start sequence or the start flight is over.</summary>
    public void ShowGameUI()
    {
        if (UIManager.instance.OrNull() is not { } panels)
            return;

        panels.HidePanel(SkipCutScenePanel, isDestroy: false);
        if (tutorialManager.isTutorial)
            panels.ShowPanel(PanelNames.TutorialPanel, 0);
        GameRunUI.Show();
        if (isLevelMode && !tutorialManager.isTutorial)
        {
            Goals?.InitLevelModelUI();
            GameRunUI.instance.OrNull()?.ShowTargetPanel(true);
        }

        bool isPropMatch = Goals?.type == LevelType.BuffPropMatch;
        if (isPropMatch)
            Facade?.HidePropInGameRun();
        Facade?.UsePrivilege();

        if (isLevelMode && Goals != null && !isPropMatch)
            CallAfter(PassiveSkillDelay, PassiveSkill);
        else
            PassiveSkill();
    }

    public void PassiveSkill()
    {
        int skillId = GameRunUI.getPassiveSkillID();
        if (skillId > 0)
            playerControl.skillControl.UseRolePassiveSkill(skillId);
    }

    public void onTaskProgress(TaskType type, int param) =>
        TaskManager
            .instance.OrNull()
            ?.onTaskProgress(type, param, isLevelMode ? LevelGameModel : EndlessGameModel);

    public void onShipInit() => TolvaneLog.Log("onShipInit");

    /// <summary>An aircraft on trial goes before the player's own choice.</summary>
    private static int ChosenFlyEquipment()
    {
        int trial = OnTrialManager.instance.OrNull()?.curOnTrail[OnTrialType.飞行器] ?? -1;
        return trial >= 0 ? trial : FlyEquipmentManager.instance.CurFlyEquipment - FirstFlyEquipmentItem;
    }

    private void SetUpLevel()
    {
        if (Goals is { } goals)
        {
            goals.Initialize();
            groundManger.OrNull()?.InitLevelModel(goals.levelID);
        }
        tutorialManager.OrNull()?.Init();
    }

    private IEnumerator<Wait> UseStartFlySkill()
    {
        yield return Wait.Frame;
        playerControl.skillControl.UseFlySkill(flyEquipId, isStartFly: true, flyToEnd: false);
    }
}
