using LaneRunner.Common;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.LocalPlatform;
using LaneRunner.Playtest.Panels;
using LaneRunner.Playtest.Piloting;

namespace LaneRunner.Playtest.Playing;

/// <summary>The steps of a script. All but give, unlock, open, scene, choose, dialogs, mail, hud, arm, targets, skill, boss, ride, goal and fish act through the input that a player has.</summary>
internal static class Steps
{
    private const float DefaultPatienceSeconds = 30f;
    private const int Many = int.MaxValue;

    /// <summary>How long a wait lets a finger guide stand before it tells that the guide holds the game.</summary>
    private const float GuideGraceSeconds = 1f;

    private static readonly Step[] All =
    [
        new("wait", "SECONDS", 1, 1, (line, driver) => driver.Wait(line.Seconds(0))),
        new("until", "panel|state|lane|hint|scale NAME [SECONDS]", 2, 3, Until),
        new("tap", "NAME | X Y", 1, Many, Tap),
        new("swipe", "left|right|up|down", 1, 1, Swipe),
        new("press", "X Y", 2, 2, (line, driver) => driver.Act(feed => feed.Press(ScreenPoint(line)))),
        new("drag", "X Y SECONDS", 3, 3, Drag),
        new("release", "", 0, 0, (_, driver) => driver.Act(feed => feed.Release(Controls.PointerPosition))),
        new("key", "NAME", 1, 1, (line, driver) => driver.Act(feed => feed.Tap(KeyNamed(line[0])))),
        new("focus", "NAME", 1, Many, (line, driver) => RemoteWalk.To(driver, line.Rest)),
        new("type", "TEXT", 1, Many, (line, driver) => driver.Act(feed => feed.Type(line.Rest))),
        new("autopilot", "SECONDS | until panel|state|lane|hint|scale NAME [SECONDS]", 1, 4, Pilot),
        new("give", "ITEM COUNT", 2, 2, (line, driver) => GameProbe.Give(driver, line[0], line.Integer(1))),
        new("unlock", "LEVELS", 1, 1, (line, driver) => GameProbe.Unlock(driver, line.Integer(0))),
        new("open", "PANEL", 1, 1, (line, driver) => PanelStage.Open(driver, line[0])),
        new("overlay", "PANEL", 1, 1, (line, driver) => PanelStage.Overlay(driver, line[0])),
        new("scene", "NAME", 1, 1, LoadScene),
        new("choose", "level N", 2, 2, (line, driver) => GameProbe.ChooseLevel(line[0], line.Integer(1))),
        new("dialogs", "ask|accept|decline", 1, 1, PresetDialogs),
        new("mail", "", 0, 0, (_, driver) => GameProbe.OpenMail(driver)),
        new("shot", "FILE.png", 1, Many, (line, driver) => driver.SavePicture(line.Rest)),
        new("dump", "", 0, 0, (_, _) => Report.Print(Snapshot.Take())),
        new("hud", string.Join('|', HudNews.Kinds), 1, 1, (line, driver) => HudNews.Tell(driver, line[0])),
        new("arm", "WEAPON", 1, 1, (line, _) => Practice.Arm(line.Integer(0))),
        new("targets", "DISTANCE", 1, 1, (line, _) => Practice.Targets(line.Number(0))),
        new("skill", "fly|mecha|SKILL", 1, 1, (line, _) => Practice.UseSkill(line[0])),
        new("boss", "beaten", 1, 1, (_, _) => Practice.BeatBoss()),
        new("ride", "dolphin|shark", 1, 1, WantRide),
        new("goal", "missed", 1, 1, (_, _) => GameProbe.MissGoal()),
        new("fish", "[BOAT]", 0, 1, (line, driver) =>
            FishingTrip.Start(driver, line.Count == 1 ? line.Integer(0) : 0)
        ),
    ];

    public static IEnumerable<string> Usages => All.Select(step => step.Usage);

    public static void Run(StepLine line, Driver driver)
    {
        Step step = Array.Find(All, step => step.Name == line.Name)
            ?? throw new PlaytestException($"There is no such step. Try: {string.Join("; ", Usages)}.");
        if (line.Count < step.FewestWords || line.Count > step.MostWords)
            throw new PlaytestException($"Write: {step.Usage}.");
        step.Run(line, driver);
    }

    private static void Until(StepLine line, Driver driver) => WaitUntil(line, 0, driver, beforeFrame: null);

    /// <summary>Waits for the condition that the line names from the word <paramref name="first"/> on.</summary>
    private static void WaitUntil(StepLine line, int first, Driver driver, Action? beforeFrame)
    {
        string name = line[first + 1];
        Func<bool> isReached = line[first] switch
        {
            "panel" => () => GameProbe.Panels.Contains(name, StringComparer.OrdinalIgnoreCase),
            "state" => () => GameProbe.IsInState(name),
            "lane" => () => GameProbe.Lane == line.Number(first + 1),
            "hint" => () => string.Equals(GameProbe.Hint, name, StringComparison.OrdinalIgnoreCase),
            "scale" => () => Time.Scale <= line.Number(first + 1),
            _ => throw new PlaytestException(
                "Only a panel, a state, a lane, a hint or a time scale can be waited for."
            ),
        };
        float patience = line.Count == first + 3 ? line.Seconds(first + 2) : DefaultPatienceSeconds;
        long guideFrames = 0;
        driver.WaitUntil(
            () =>
            {
                if (isReached())
                    return true;
                // A finger guide holds the game until its press, so nothing else can come while it waits.
                guideFrames = GameProbe.Hint == "Guide" ? guideFrames + 1 : 0;
                if (guideFrames > Driver.FramesIn(GuideGraceSeconds))
                    throw new PlaytestException(
                        "A finger guide stopped the game and waits for its press: tap it (key enter with --tv), "
                            + "or wait for it with until hint Guide."
                    );
                return false;
            },
            patience,
            beforeFrame
        );
    }

    /// <summary>The boat road's ride that the autopilot steers for from a <c>ride</c> step on; before one, any head.</summary>
    private static PowerUpItemType? wantedRide;

    private static void WantRide(StepLine line, Driver driver) =>
        wantedRide = line[0] switch
        {
            "dolphin" => PowerUpItemType.Dolphin,
            "shark" => PowerUpItemType.Shark,
            _ => throw new PlaytestException("Write: ride dolphin|shark."),
        };

    /// <summary>Steers for a while, or until something happens, as <c>until</c> waits for it.</summary>
    private static void Pilot(StepLine line, Driver driver)
    {
        if (!GameProbe.IsInRun)
            throw new PlaytestException("There is no run to steer.");
        if (line[0] == "until")
        {
            if (line.Count < 3)
                throw new PlaytestException(
                    "Write: autopilot until panel|state|lane|hint|scale NAME [SECONDS]."
                );
            using var pilot = new Autopilot { WantedRide = wantedRide };
            WaitUntil(line, 1, driver, pilot.Update);
        }
        else if (line.Count == 1)
        {
            using var pilot = new Autopilot { WantedRide = wantedRide };
            driver.Wait(line.Seconds(0), beforeFrame: pilot.Update);
        }
        else
            throw new PlaytestException("Write: autopilot SECONDS.");
    }

    private static void Tap(StepLine line, Driver driver)
    {
        Vector2 point = line.Count == 2 && line.IsNumber(0) ? ScreenPoint(line) : Targets.PointOf(line.Rest);
        driver.Act(feed => feed.Tap(point));
    }

    /// <summary>Moves the finger that is down in a straight line, a step each frame, as a hand slides it.</summary>
    private static void Drag(StepLine line, Driver driver)
    {
        if (!Controls.IsPointerHeld)
            throw new PlaytestException("Press before dragging.");
        Vector2 from = Controls.PointerPosition;
        Vector2 to = ScreenPoint(line);
        long frames = Math.Max(1, Driver.FramesIn(line.Seconds(2)));
        for (long frame = 1; frame <= frames; frame++)
        {
            Controls.Feed.Move(Vector2.Lerp(from, to, (float)frame / frames));
            driver.Step();
        }
    }

    /// <summary>The point of the 720 x 1280 screen that the line's first two words give, in the window's pixels.</summary>
    private static Vector2 ScreenPoint(StepLine line)
    {
        Vector2 point =
            new Vector2(line.Number(0), line.Number(1)) * ((float)Screen.Width / Screen.ReferenceWidth);
        if (!Targets.IsOnScreen(point))
            throw new PlaytestException($"The screen is {Screen.ReferenceWidth} x {Screen.ReferenceHeight}.");
        return point;
    }

    private static void Swipe(StepLine line, Driver driver)
    {
        Vector2 direction = line[0] switch
        {
            "left" => new(-1, 0),
            "right" => new(1, 0),
            "up" => new(0, 1),
            "down" => new(0, -1),
            _ => throw new PlaytestException("A swipe goes left, right, up or down."),
        };
        Vector2 centre = Screen.Size / 2f;
        driver.Act(feed => feed.Swipe(centre, centre + direction * (Screen.Width / 4f)));
    }

    private static void LoadScene(StepLine line, Driver driver)
    {
        if (World.Current.Options.Scenes.Find(line[0]) is null)
            throw new PlaytestException("There is no such scene.");

        if (line[0] == LoadingUI.RunScene && UIManager.instance != null)
        {
            EnterLevel(driver);
            return;
        }
        if (UIManager.instance != null)
        {
            // The panels and tips outlive the scene, as the menus' and the launch's gifts would over it; the menus
            // close theirs before they load another world. A launch on its way into the menus is waited for first.
            GameProbe.AwaitSettled(driver, DefaultPatienceSeconds);
            GameProbe.ClearMenus();
        }
        SceneLoad load = Scenes.Load(line[0]);
        driver.WaitUntil(() => load.IsDone, DefaultPatienceSeconds);
    }

    /// <summary>
    /// From the menus, a level world is entered as the map enters it: the menu panels go, the loadout is written
    /// to the run's slots, and the loading screen loads the level chosen with `choose`, or else the next one.
    /// The level of a rescue mission is entered from the rescue page instead, with the page's mission, and the
    /// endless level from the map's endless button.
    /// </summary>
    internal static void EnterLevel(Driver driver)
    {
        // A launch on its way into the menus brings the cover and the day's gifts; they would come up over the run.
        GameProbe.AwaitSettled(driver, DefaultPatienceSeconds);
        if (!GameProbe.IsLevelChosen)
            ChooseNextLevel();
        ModelLevelManager levels = ModelLevelManager.Instance;
        if (RescueAttempt.IsRescueLevel(levels.CurLevelID))
            RescueAttempt.Start(driver, levels.CurLevelID);
        else if (levels.CurLevelID == LoadingUI.EndlessLevel)
            EnterEndless(driver);
        else
        {
            GameProbe.ClearMenus();
            DemoSceneManager.instance.OrNull()?.IsShowDemoScene(false);
            if (!LoadingUI.StartLoadScene(LoadingType.LevelMode, ""))
                throw new PlaytestException("The loading screen refused to load the level.");
            LoadingUI.roadType = levels.getModelLevelMessage(levels.CurLevelID)?.MapType ?? -1;
        }
        driver.WaitUntil(
            () =>
                Scenes.Current?.Name == LoadingUI.RunScene
                && UIManager.instance.GetPanel(UIPanelNames.LoadingUI) is null,
            DefaultPatienceSeconds
        );
    }

    /// <summary>The map is shown in place of the menus' panels, and its endless button loads the endless run.</summary>
    private static void EnterEndless(Driver driver)
    {
        GameProbe.ClearMenus();
        UIManager panels = UIManager.instance;
        panels.ShowPanel(UIPanelNames.LevelChooseUI, 0);
        driver.Step();
        panels.GetPanel(UIPanelNames.LevelChooseUI)!.Require<LevelChooseUI>().OnEndlessButtonClicked();
    }

    /// <summary>Without a level chosen, a level world plays the level that a player would choose next on the map.</summary>
    private static void ChooseNextLevel()
    {
        const int LastMapLevel = 30;
        int next = Math.Min(ItemManager.instance.GetItem(ItemID.GameLevel).Count + 1, LastMapLevel);
        ModelLevelManager.Instance.CurLevelID = next;
        GameDataManager.setVal(G_DataType.Game_Mode, 0);
        GameDataManager.setVal(G_DataType.Game_Level, next);
    }

    private static void PresetDialogs(StepLine line, Driver driver) =>
        driver.Platform.Preset = line[0] switch
        {
            "ask" => DialogChoice.Ask,
            "accept" => DialogChoice.Accept,
            "decline" => DialogChoice.Decline,
            _ => throw new PlaytestException("The platform's dialogs can ask, accept or decline."),
        };

    private static Key KeyNamed(string name) =>
        name.ToLowerInvariant() switch
        {
            "back" or "esc" => Key.Escape,
            "return" or "confirm" => Key.Enter,
            [>= '0' and <= '9' and var digit] => (Key)digit,
            _ when Enum.TryParse(name, ignoreCase: true, out Key key) && Enum.IsDefined(key) => key,
            _ => throw new PlaytestException("There is no such key."),
        };

    private sealed record Step(
        string Name,
        string Arguments,
        int FewestWords,
        int MostWords,
        Action<StepLine, Driver> Run
    )
    {
        public string Usage => $"{Name} {Arguments}".TrimEnd();
    }
}
