using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using LaneRunner.Playtest.Piloting;

namespace LaneRunner.Playtest.Playing;

/// <summary>
/// The verb "level": plays levels as a player who buys nothing would, answering each tutorial hint with its key,
/// going on from the lines that a speaker on the road says, declining every offer after a death, and tells for each its goal kind, the stars of its result, how long it took
/// and how often the runner died.
/// A level is entered from the menus of a save that has just opened it, so the runner has what a player who never
/// paid has there: the first role, at its first level. Each level is played in a process of its own, as the game
/// keeps its state in statics.
/// </summary>
internal static class LevelVerb
{
    /// <summary>The last of the thirty levels of the map.</summary>
    private const int LastPlayedLevel = 30;
    private const int SceneIndexBase = 200;
    private const int FirstLevel = 1;
    private const float IdleSeconds = 180;
    private const float MostSeconds = 300;
    private const float ResultWaitSeconds = 15;

    /// <summary>The goal was met and the closing sequence plays before the result.</summary>
    private const string Finished = "=============完成";

    /// <summary>
    /// The result opens at once: a death declined, a finish short of the goal, or the end of a level that runs
    /// against the clock, whose result earns the stars that its measure reached by then.
    /// </summary>
    private const string Stopped = "=============失败";

    /// <summary>The end door was passed short of the goal; declining the retreat gives the level up.</summary>
    private const string ShortAtEndDoor = "关卡失败";
    private const string ResultShown = "ShowUI";

    /// <summary>The panel of a speaker's lines on the road.</summary>
    private const string LinesPanel = nameof(RoleDialogUI_PushUI);

    public static readonly Argument<string> Which = new("N|all")
    {
        Description = "A level's number, or all for levels 1 to 30.",
    };

    public static readonly Option<bool> Idle = new("--idle")
    {
        Description = "Neither steer nor shoot, and decline every offer.",
    };

    public static readonly Option<bool> Alone = new("--alone")
    {
        Description =
            "Open the level's world on its own, without the menus or a save, where the runner has five lives.",
    };

    public static readonly Option<string> Shot = new("--shot")
    {
        Description = "Saves a picture of the run, at the time that --shot-at gives.",
    };

    public static readonly Option<float[]> ShotAt = new("--shot-at")
    {
        Description =
            "Seconds after the start at which --shot is taken; with several, each picture's name ends in its time.",
        DefaultValueFactory = _ => [30f],
        AllowMultipleArgumentsPerToken = true,
    };

    public static readonly Option<bool> ShotsOnly = new("--shots-only")
    {
        Description = "Ends the level after the last picture, and tells nothing of its result.",
    };

    /// <summary>The pictures that --shot and --shot-at ask for, in the order of their times.</summary>
    public static Queue<(string File, float At)> ShotsOf(string file, float[] times)
    {
        if (times.Length == 1)
            return new([(file, times[0])]);
        string stem = Path.ChangeExtension(file, null);
        string extension = Path.GetExtension(file);
        // A time between whole seconds keeps its fraction in the name, so that close pictures keep apart.
        return new(times.Order().Select(at => ($"{stem}-{NumberText.Of(at)}{extension}", at)));
    }

    /// <summary>The worlds that the verb can start in, one for each level.</summary>
    public static RunWorld? WorldOf(string which) =>
        int.TryParse(which, out int id) && id >= 1
            ? new RunWorld(SceneIndexBase + id, "Level" + NumberText.Of(id))
            {
                IsLevelMode = true,
                LevelId = id,
            }
            : null;

    /// <summary>
    /// Runs each level in a child process, a few side by side, and gathers their lines in the levels' order.
    /// </summary>
    public static void RunAll(string[] arguments, Report report)
    {
        var verdicts = new JsonObject[LastPlayedLevel];
        Parallel.For(
            FirstLevel,
            LastPlayedLevel + 1,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 3) },
            id => verdicts[id - FirstLevel] = Child(arguments, id)
        );

        var levels = new JsonArray();
        foreach (var (index, verdict) in verdicts.Index())
        {
            int id = FirstLevel + index;
            if (verdict["levels"] is JsonArray played)
                foreach (JsonNode? level in played.ToArray())
                {
                    played.Remove(level);
                    levels.Add(level);
                }
            if (verdict["ok"]?.GetValue<bool>() != true)
                report.Fail($"Level {NumberText.Of(id)}: {verdict["error"] ?? "it did not pass its checks"}");
        }
        report.Set("levels", levels);
    }

    /// <summary>
    /// From the menus of a launch, opens the levels before this one, as passing them would, and enters it as the
    /// map does.
    /// </summary>
    public static void Enter(Driver driver, int id)
    {
        const float LaunchPatienceSeconds = 60;
        GameProbe.AwaitMenus(driver, LaunchPatienceSeconds);
        GameProbe.Unlock(driver, id - FirstLevel);
        GameProbe.ChooseLevel("level", id);
        Steps.EnterLevel(driver);
    }

    /// <summary>Plays the level of the world that the driver is in.</summary>
    public static void Run(
        Driver driver,
        int id,
        bool isIdle,
        Report report,
        Queue<(string File, float At)>? shots = null,
        bool isShotsOnly = false
    )
    {
        int deaths = 0;
        string? end = null;
        bool isResultShown = false;

        // A world opened on its own brings the runner back at once. A player who buys nothing declines the offers
        // instead, which ends the level with a result of 0; only the first level always brings the runner back.
        bool isDeclined = false;
        GameEventDispatcher.addListener(CharacterDieEvent.Name, (_, _) =>
        {
            deaths++;
            if (id == FirstLevel || end is not null)
                return;
            (end, isDeclined, isResultShown) = (Stopped, true, true);
        });
        DebugLog.Written += entry =>
        {
            if (entry.Message.Contains(Finished, StringComparison.Ordinal))
                end ??= Finished;
            else if (entry.Message.Contains(Stopped, StringComparison.Ordinal))
                end ??= Stopped;
            else if (end is null && entry.Message.Contains(ShortAtEndDoor, StringComparison.Ordinal))
                (end, isDeclined) = (ShortAtEndDoor, true);
            // A result that opens at once is up with its line, as is a retreat declined; a finish shows its result
            // after the closing sequence.
            if (
                end is Stopped or ShortAtEndDoor
                || end is not null && entry.Message.Contains(ResultShown, StringComparison.Ordinal)
            )
                isResultShown = true;
        };

        driver.WaitUntil(() => Master.IsGameRun, 30);
        int lives = PlayerControl.Instance.character.healthy!.HealthyValue;
        float start = Time.Now;
        using var pilot = new Autopilot();
        float limit = isIdle ? IdleSeconds : MostSeconds;
        driver.WaitUntil(
            () =>
            {
                if (
                    end is null
                    && !AnswerHint(driver)
                    && !TakePresent(driver)
                    && !AnswerLines(driver)
                    && !isIdle
                )
                    pilot.Update();
                while (shots is { Count: > 0 } && Time.Now - start >= shots.Peek().At)
                    driver.SavePicture(shots.Dequeue().File);
                if (isShotsOnly && shots is { Count: 0 })
                    return true;
                return end is not null || Time.Now - start >= limit;
            },
            limit + 1
        );
        float seconds = Time.Now - start;
        if (isShotsOnly)
            return;
        if (end is not null)
            driver.WaitUntil(() => isResultShown, ResultWaitSeconds);

        LevelModelManager goals = LevelModelManager.Instance!;
        ModelLevelMessage record = goals.GetLevelData()!;
        // Won as the result screen judges it: by the stars that its number earns, whichever way the level ended.
        int stars = end is null || isDeclined ? 0 : record.getResultStarNum((int)GameRunTargetUI.resultNum);
        var figures = new JsonObject
        {
            ["id"] = id,
            ["mode"] = GameDataManager.getVali(G_DataType.Game_Mode),
            ["goal"] = (int)goals.type,
            ["stars"] = stars,
            ["seconds"] = MathF.Round(seconds, 1),
            ["deaths"] = deaths,
            ["lives"] = lives,
            ["won"] = stars >= 1,
            ["distance"] = (int)DynamicData.RunDistance,
            ["coins"] = GameDataManager.getVali(G_DataType.Coin_Collection),
            ["shown"] = goals.showNum,
        };
        report.Set("levels", new JsonArray(figures));
    }

    /// <summary>Answers a waiting hint as a player would; true while one waits.</summary>
    internal static bool AnswerHint(Driver driver)
    {
        if (Autopilot.FollowGuide())
            return true;
        if (TutorialManager.instance.OrNull() is not { isShowUI: true } tutorial)
            return false;
        if (Controls.Feed.HasPending)
            return true;

        Key? key = tutorial.curGesture switch
        {
            Gesture.Left => Key.Left,
            Gesture.Right => Key.Right,
            Gesture.Up => Key.Up,
            Gesture.Down => Key.Down,
            _ => null,
        };
        driver.Act(feed =>
        {
            if (key is { } pressed)
                feed.Tap(pressed);
            else
                feed.Tap(Screen.Size / 2);
        });
        return true;
    }

    /// <summary>
    /// Takes a present that a story gives on the way, which holds the run: opens it and says thanks, as a player
    /// would. True while one stands.
    /// </summary>
    internal static bool TakePresent(Driver driver)
    {
        if (UIStoryGuidPanel.instance.OrNull() is not { Owner.IsActive: true } present)
            return false;
        if (Controls.Feed.HasPending)
            return true;

        Press(driver, UIStoryGuidPanel.Name, present.rlInfo.IsActiveSelf ? "Hooray!" : "Open");
        return true;
    }

    /// <summary>
    /// Goes on from the lines that a speaker on the road says, which hold the run, as a player would. True while
    /// they stand.
    /// </summary>
    internal static bool AnswerLines(Driver driver)
    {
        if (!GameProbe.Panels.Contains(LinesPanel))
            return false;
        if (!Controls.Feed.HasPending)
            Press(driver, LinesPanel, "Let's go");
        return true;
    }

    private static void Press(Driver driver, string panel, string caption)
    {
        if (
            Targets
                .PressableButtons()
                .FirstOrDefault(button =>
                    button.Owner.Path.Contains(panel, StringComparison.Ordinal)
                    && Targets.TextOf(button) == caption
                ) is
            { } pressed
        )
            driver.Act(feed => feed.Tap(pressed.Owner.Get<CanvasRect>()!.ScreenArea.Center));
    }

    private static JsonObject Child(string[] arguments, int id)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath!) == "dotnet")
            start.ArgumentList.Add(typeof(LevelVerb).Assembly.Location);
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument == "all" ? NumberText.Of(id) : argument);

        using Process child = Process.Start(start)!;
        string? last = null;
        while (child.StandardOutput.ReadLine() is { } line)
            last = line;
        child.WaitForExit();
        return last is not null && JsonNode.Parse(last) is JsonObject verdict
            ? verdict
            : new JsonObject { ["ok"] = false, ["error"] = "no verdict" };
    }
}
