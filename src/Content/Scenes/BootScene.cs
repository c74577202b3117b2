using LaneRunner.Common;
using LaneRunner.Content.Sounds;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The first scene. It places the kept objects once, in the order in which they must wake: the interface root,
/// named as the services look it up, the device's quality tier, which the pools and the schemes read, tables and items, the services and payments, the model stores, the run
/// facade, the tasks and the music, and last the data hub, whose start brings up every manager and then asks the
/// loading screen for the menus.
/// </summary>
public static class BootScene
{
    public const int Index = 0;
    public const string Name = "Boot";

    /// <summary>The same first scene, whose own loading screen opens the second cover in place of the first.</summary>
    public const int LauncherIndex = 9;
    public const string LauncherName = "Launcher";

    /// <summary>The feed table of pets, mounts and weapons.</summary>
    public const string FeedTable = "feedConfig";

    /// <summary>The missions of the shop mode.</summary>
    public const string ShopMissionTable = "shopMissions";

    /// <summary>The missions of the rescue mode.</summary>
    public const string RescueMissionTable = "SavePartnerMission";

    public static void AddTo(SceneCatalog scenes)
    {
        scenes.Add(Index, Name, () => Build(hasLauncher: false));
        scenes.Add(LauncherIndex, LauncherName, () => Build(hasLauncher: true));
    }

    private static void Build(bool hasLauncher)
    {
        // The panel manager comes first: the audio manager takes its sound source for the interface.
        InterfaceRoot.Build().KeepAcrossScenes();
        // The gameplay log stays on, so that its errors are as loud as the engine's own.
        new SceneObject(nameof(QualityManager)).Add(new QualityManager { OpenReleaseLog = true });
        new SceneObject(nameof(FileUtil)).Add<FileUtil>();
        new SceneObject(nameof(ItemManager)).Add<ItemManager>();
        new SceneObject(nameof(ConfigUpdateManager)).Add<ConfigUpdateManager>();
        ServiceRoot.Build();
        PaymentObjects.Build();
        ModelHelpers.Build();

        Kept<ModelLevelManager>();
        Kept<ModelLevelChapter>();
        Kept(new FeedManager { xmlPath_PetAttribute_Feed = FeedTable });
        Kept<OnTrialManager>();
        Kept<DiamondShopManager>();
        Kept<SmallChargeManager>();
        Kept<DoublePushManager>();
        Kept<ItemDropMgr>();
        Kept<LevelStepManager>();
        Kept(new ShopMissionManager { xmlPath_ShopMission = ShopMissionTable });
        Kept(new UIMapManager { maps = Panels.LevelMode.LevelPages.Infos() });
        Kept(new SavePartnerMissionManager { xmlPath_SavePatnerMission = RescueMissionTable });
        // It keeps itself, and its table of mount skills.
        new SceneObject(nameof(DriverManager)).Add<DriverManager>();
        new SceneObject(nameof(InitGame)).Add<InitGame>();
        new SceneObject(nameof(WexoUIInterface)).Add<WexoUIInterface>();
        new SceneObject(nameof(ProjectControl)).Add<ProjectControl>();
        // It keeps itself, and sets up each run's distance mission.
        new SceneObject("RandomMissionManager").Add<Game.Gameplay.Run.RandomMissionManager>();
        // It keeps itself; its start loads the four task tables and draws the day's tasks.
        new SceneObject(nameof(TaskManager)).Add<TaskManager>();
        Resources.Require<SceneObject>(SoundCatalog.ManagerPath).Clone();
        Kept<BigWheelManager>();
        // The competition wheel's sounds play on its manager's source.
        Kept<UIBigWheelManager>().Add<Engine.Audio.SoundSource>();
        Kept<Activity_LotteryManager>();
        Kept<LotterySpecialConfigManager>();
        Kept<OnlineGiftManager>();
        Kept<PromotionManager>();
        Kept<ActivitysInterface>();
        Kept(new UIGuessManager { isUseBroadCast = true, BroadCast_MaxTime = 8 });
        Panels.Activities.BigOrSmall.AudioManager();
        new SceneObject(nameof(DataController)).Add(
            new DataController
            {
                IsIPTV = Device.IsTv,
                _pushPackage = true,
                grayTextColor = new Color(0.55f, 0.55f, 0.58f),
                opensFirstCover = !hasLauncher,
            }
        );
        if (hasLauncher)
            LauncherScreen.Build();
    }

    private static SceneObject Kept<T>()
        where T : Component, new() => Kept(new T());

    private static SceneObject Kept<T>(T component)
        where T : Component
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.Add<DontDestroyObject>();
        owner.Add(component);
        return owner;
    }
}
