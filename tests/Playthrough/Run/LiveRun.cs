using LaneRunner.Common;
using LaneRunner.Content;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Game.UI.Run;
using LaneRunner.Hosting;
using LaneRunner.Playtest;
using LaneRunner.Playtest.Piloting;

namespace LaneRunner.Playthrough.Run;

/// <summary>
/// The whole game from its first scene, through the cover, to the endless road, stepped by 1/60 s, with the HUD
/// and the pause panel as a player gets them. Use it in isolation.
/// </summary>
internal sealed class LiveRun : IDisposable
{
    public const string Resume = "Resume";

    private const float FrameSeconds = 1f / 60f;
    private const int EndlessGameMode = 2;

    private readonly TemporaryFolder folder = new();
    private readonly Autopilot autopilot = new();

    /// <param name="boat">Makes the run a fishing trip with the boat of that index from 0, as the boat screen starts one.</param>
    /// <param name="level">Makes the run that level of the map, entered as the map's Start enters it.</param>
    /// <param name="beforeStart">Runs once the menus are up and before the run: the progress of the player so far.</param>
    public LiveRun(
        bool isTv = false,
        int seed = 1,
        int? boat = null,
        int? level = null,
        Action? beforeStart = null
    )
    {
        WorldOptions content = GameContent.Load();
        Host = new GameHost(
            new LaunchOptions(folder.Path)
            {
                IsTv = isTv,
                Seed = seed,
                Content = content,
            }
        );
        // From the cover, the way the map's endless button goes.
        WaitUntil(() => UIManager.instance.OrNull()?.GetPanel(UIPanelNames.MainUI) is { IsActive: true }, 60);
        beforeStart?.Invoke();
        if (boat is { } index)
            StartFishing(index);
        else if (level is { } id)
            StartLevel(id);
        else
            Assert.True(LoadingUI.StartLoadScene(LoadingType.Endless, ""));
        WaitUntil(() => Master.IsGameRun && Hud is { Owner.IsActive: true }, 60);
    }

    public GameHost Host { get; }

    public static GameUI? Hud => GameUI.instance.OrNull();

    public static PlayerControl Player => PlayerControl.Instance;

    public static bool IsPauseShown =>
        UIManager.instance.GetPanel(UIPanelNames.GamePauseUI) is { IsActive: true };

    public LiveRun Step(int frames = 1)
    {
        for (int frame = 0; frame < frames; frame++)
            Host.World.Step(FrameSeconds);
        return this;
    }

    public LiveRun Wait(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public LiveRun WaitUntil(Func<bool> condition, float atMostSeconds = 10)
    {
        for (float waited = 0; !condition(); waited += FrameSeconds)
        {
            if (waited > atMostSeconds)
                throw new TimeoutException($"The condition did not hold within {atMostSeconds} s.");
            Step();
        }
        return this;
    }

    /// <summary>Lets the autopilot steer, so that the runner stays alive.</summary>
    public LiveRun Pilot(float seconds)
    {
        for (int frame = 0; frame < (int)MathF.Round(seconds / FrameSeconds); frame++)
        {
            autopilot.Update();
            Step();
        }
        return this;
    }

    /// <summary>Lets the autopilot steer until the condition holds.</summary>
    public LiveRun PilotUntil(Func<bool> condition, float atMostSeconds)
    {
        for (float piloted = 0; !condition(); piloted += FrameSeconds)
        {
            if (piloted > atMostSeconds)
                throw new TimeoutException($"The condition did not hold within {atMostSeconds} s.");
            Pilot(FrameSeconds);
        }
        return this;
    }

    /// <summary>Presses an element's centre, as a finger would, and lets the press be seen.</summary>
    public LiveRun Tap(string name)
    {
        Controls.Feed.Tap(Targets.PointOf(name));
        return Step(2);
    }

    public LiveRun Swipe(Vector2 direction)
    {
        Vector2 centre = Engine.Rendering.Screen.Size / 2;
        Controls.Feed.Swipe(centre, centre + direction * (Engine.Rendering.Screen.Width / 4f));
        return Step(3);
    }

    public LiveRun Press(Key key)
    {
        Controls.Feed.Tap(key);
        return Step(2);
    }

    private static void StartLevel(int level)
    {
        GameProbe.ChooseLevel("level", level);
        // As the map's Start leaves the menus: none of their panels, the day's gifts among them, lies under the run.
        GameProbe.CloseShownPanels();
        Assert.True(LoadingUI.StartLoadScene(LoadingType.LevelMode, ""));
        LoadingUI.roadType = ModelLevelManager.Instance.getModelLevelMessage(level)!.MapType;
    }

    private static void StartFishing(int boat)
    {
        ShipManager.instance.setCurrentShipByItemID(
            ShipManager.instance.getShipConfigByIndex(boat + 1)!.itemID
        );
        GameDataManager.setVal(G_DataType.活动类型, (int)GameType.捕鱼赛);
        GameDataManager.setVal(G_DataType.Game_Mode, EndlessGameMode);
        UIManager.instance.HidePanel(UIPanelNames.MainUI, isDestroy: false);
        WexoUIInterface.instance!.GotoGameScene();
    }

    public void Dispose()
    {
        Host.Dispose();
        folder.Dispose();
    }
}
