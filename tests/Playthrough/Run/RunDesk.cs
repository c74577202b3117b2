using LaneRunner.Common;
using LaneRunner.Content.Panels;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Panels.LevelMode;
using LaneRunner.Content.Panels.Run;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Engine.Scene;
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using LaneRunner.Playtest;
using LaneRunner.Playthrough.Purchases;

namespace LaneRunner.Playthrough.Run;

/// <summary>
/// The payment chain and the hub, with the run's own panels laid out as a player gets them and a game side that
/// counts what the panels ask of it. Use it in isolation.
/// </summary>
internal sealed class RunDesk : IDisposable
{
    public RunDesk()
    {
        Till = new Till();
        World.Resources.AddFiles(
            Path.Combine(AppContext.BaseDirectory, "assets", "Art"),
            "*.svg",
            Art.Folder,
            Sprite.Read
        );
        Art.Register(World.Resources);
        RunOffers.Register(World.Resources);
        RunPauses.Register(World.Resources);
        NoticeLayouts.Register(World.Resources);
        World.Resources.AddPanel(UIUniversalView.c_name, UniversalQuestion.Question);
        World.Resources.AddPhoneAndTvPanel(nameof(DialogUI), SharedDialogs.Question);
        RunResurrection.Register(World.Resources);
        RunOver.Register(World.Resources);
        // Giving up a level shows its result, over which the level mode's chest and card draw open.
        LevelPages.Register(World.Resources);
        ModelLevelUIController.ModelLevelImpl ??= new LevelModelInterface();
        World.Scenes.Add(1, WexoUIInterface.MenuScene, () => new SceneObject("Menu"));
        World.Scenes.Add(2, "Endless", () => new SceneObject("Road"));

        new SceneObject("CanvasHelp").Add(
            new UIHelpGetCanvas { m_Canvas = UIManager.instance.Owner.Require<CanvasRoot>() }
        );
        var levels = new SceneObject("Levels");
        levels.Add<ModelLevelManager>();
        new SceneObject("Trials").Add<OnTrialManager>();
        new SceneObject("Ranks").Add<RankManager>();
        Hub = new SceneObject("Hub").Add(new DataController { IsIPTV = false });
        new SceneObject(nameof(WexoUIInterface))
            .Add<WexoUIInterface>()
            .SetUIInterface(new CountingGame(this));
        GameRunUI.instance = new SceneObject(nameof(GameRunUI)).Add(
            new GameRunUI
            {
                m_fishUI = new SceneObject("FishUI").Add<GameRunFishUI>(),
                m_targetUI = new SceneObject("TargetPanel").Add<GameRunTargetUI>(),
            }
        );
        // The hub's start loads the road; what a run keeps stays.
        foreach (SceneObject kept in Scenes.Roots.ToArray())
            kept.KeepAcrossScenes();
        World.Step(10);
    }

    public Till Till { get; }

    public TestWorld World => Till.World;

    public DataController Hub { get; }

    public int Resurrections { get; private set; }

    public int Retreats { get; private set; }

    /// <summary>How often a panel saved the run's state and paused it, and how often it put it back.</summary>
    public (int Saves, int Restores) GameStates { get; private set; }

    /// <summary>The game is paused by the facade and not yet resumed.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>The lives that the panels told the game to reset to, in order.</summary>
    public List<int> LifeResets { get; } = [];

    public static int Count(int itemId) => ItemManager.instance.GetItem(itemId).Count;

    public static void Give(int itemId, int count) =>
        ItemManager.instance.AddItem(itemId, count - Count(itemId));

    public static bool IsShown(string path) => UIManager.instance.GetPanel(path) is { IsActive: true };

    /// <summary>Presses an element's centre, as a finger would.</summary>
    public void Tap(string name)
    {
        Controls.Feed.Tap(Targets.PointOf(name));
        World.Step(2);
    }

    public void Press(Key key)
    {
        Controls.Feed.Tap(key);
        World.Step(2);
    }

    public void Dispose() => Till.Dispose();

    /// <summary>The stub game side, counting the resurrections and retreats that the panels ask for.</summary>
    private sealed class CountingGame(RunDesk desk) : TestUIInterface
    {
        public override bool UseDriver(int driverId) => false;

        public override void Resurrection() => desk.Resurrections++;

        public override void OnClickRetreat() => desk.Retreats++;

        public override bool PauseGame(bool DontStopBGM) => desk.IsPaused = true;

        public override void ResumeGame() => desk.IsPaused = false;

        public override void SaveGameStateAndPause() =>
            desk.GameStates = (desk.GameStates.Saves + 1, desk.GameStates.Restores);

        public override void ReverseGameState() =>
            desk.GameStates = (desk.GameStates.Saves, desk.GameStates.Restores + 1);

        public override void ResetPlayerHealty(int toValue) => desk.LifeResets.Add(toValue);
    }
}
