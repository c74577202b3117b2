using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Raylib;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using LaneRunner.Playtest.Piloting;
using LaneRunner.Playtest.Playing;

namespace LaneRunner.Playtest.Bench;

/// <summary>The verb "bench": what the game costs on the hard part of the endless road, or on a trial road.</summary>
/// <param name="enteredLevel">A level entered from the map as a player enters it, in place of the endless road.</param>
internal sealed class BenchVerb(Driver driver, Report report, int? enteredLevel = null)
{
    public static readonly Option<int?> Level = new("--level")
    {
        Description = "Measure this level, opened on its own, instead of the endless road.",
        HelpName = "N",
    };

    public static readonly Option<bool> FromMap = new("--from-map")
    {
        Description =
            "Enter the level of --level as a player does, from the cover through the map, and time its wait from the last Start pressed.",
    };

    public static readonly Option<int> Runs = new("--runs")
    {
        Description =
            "After the measure, play this many more runs in a row through the menus and tell the memory after each.",
        HelpName = "N",
    };

    private const int FramesPerSecond = 60;
    private const int HeadlessFrames = 120 * FramesPerSecond;

    /// <summary>Long enough to see more than one theme.</summary>
    private const int DrawnFrames = 60 * FramesPerSecond;

    private const int EmptyFrames = 10 * FramesPerSecond;
    private const int LongestApproachFrames = 300 * FramesPerSecond;
    private const int EmptySceneIndex = 101;
    private const int MenuSeconds = 6;

    /// <summary>A level that has not run for so long has ended.</summary>
    private const int LevelEndFrames = 15 * FramesPerSecond;

    private const int LevelHeadlessFrames = 20 * FramesPerSecond;
    private const int RunFrames = 60 * FramesPerSecond;
    private const double Megabyte = 1024.0 * 1024;
    private const int HeaviestMeshes = 12;
    private const int ComparedRuns = 10;
    private const int LargestSteps = 12;
    private const int CostliestLoadFrames = 10;
    private const int StepsPerFrame = 5;
    private const string UnmeasuredStep = "(between the steps)";
    private const string RuntimeStartStep = "starting the runtime";

    private readonly Autopilot autopilot = new();
    private readonly PictureTally tally = new();

    /// <summary>Frames played so far, those that a level's measure leaves out too.</summary>
    private long framesPlayed;

    /// <summary>The frames that the driver steps by itself, on the way through the menus, are drawn too.</summary>
    private bool drawsDriversFrames;

    /// <param name="isDrawn">Without this, the times of frames are left out, and no display is needed.</param>
    /// <param name="isLevel">The driver started in a level world, which is busy from its start and ends.</param>
    public void Run(bool isDrawn, int runs = 0, bool isLevel = false)
    {
        isLevel |= enteredLevel is not null;
        driver.Stepped += () =>
        {
            if (drawsDriversFrames)
                driver.Draw();
        };
        using Process process = Process.GetCurrentProcess();
        MeasureStart(process, isDrawn);
        FrameCost[] busy = [];
        FrameCost[] headless;
        if (isLevel)
        {
            // A level lasts a minute or two: its first stretch without drawing, the rest, with its boss, drawn.
            headless = PlayRunningFrames(LevelHeadlessFrames, isDrawn: false);
            if (isDrawn)
                busy = CountProcessor("busy", () => PlayRunningFrames(DrawnFrames, isDrawn: true));
        }
        else
        {
            for (
                int i = 0;
                i < LongestApproachFrames && PlayerControl.Instance.currentSpeed < Pace.Hard.Slowest;
                i++
            )
                PlayFrame(isDrawn: false);
            headless = PlayMeasuredFrames(HeadlessFrames, isDrawn: false);
            if (isDrawn)
                busy = CountProcessor("busy", () => PlayMeasuredFrames(DrawnFrames, isDrawn: true));
        }

        if (headless.Length == 0)
            throw new PlaytestException("The level was over before it could be measured.");
        Set("simulationSpeed", 1.0 / FramesPerSecond / headless.Average(frame => frame.Seconds));
        Set("bytesPerFrame", headless.Average(frame => frame.Bytes));
        Set("measuredSeconds", (double)(busy.Length + headless.Length) / FramesPerSecond);
        Set("trianglesPerFrame", tally.TrianglesPerFrame);
        Set("drawsPerFrame", tally.DrawsPerFrame);
        report.Set("heaviestMeshes", new Dictionary<string, double>(tally.Heaviest(HeaviestMeshes)));
        if (isDrawn)
            MeasureDrawing(busy);

        process.Refresh();
        Set("peakMemoryMb", process.PeakWorkingSet64 / Megabyte);
        if (runs > 0)
            MeasureRuns(process, runs, isDrawn);
    }

    /// <summary>
    /// Leaves each run for the map as the pause screen's exit does and enters the endless road again, with a full
    /// collection after each run so that what is told is what stays. In a window the runs are drawn, so that what
    /// the window keeps is told too.
    /// </summary>
    private void MeasureRuns(Process process, int runs, bool isDrawn)
    {
        if (UIManager.instance == null)
            throw new PlaytestException("A road of chosen pieces has no menus to go back to.");

        var memory = new List<RunMemory>();
        for (int run = 1; run <= runs; run++)
        {
            LoadingUI.StartLoadScene(LoadingType.SelectLevelUI, "");
            PlayUntil(
                () => UIManager.instance.OrNull()?.GetPanel(UIPanelNames.LevelChooseUI) is { IsActive: true },
                isDrawn
            );
            UIManager
                .instance.GetPanel(UIPanelNames.LevelChooseUI)!
                .Require<LevelChooseUI>()
                .OnEndlessButtonClicked();
            PlayUntil(() => Master.IsGameRun, isDrawn);
            PlayFrames(RunFrames, isDrawn);

            var reading = MemoryReading.Take(driver, isDrawn);
            memory.Add(
                new RunMemory(
                    run,
                    reading.WorkingSetMb,
                    reading.HeapMb,
                    reading.CommittedMb,
                    reading.NativeMb,
                    reading.AtlasMb,
                    Scenes.Roots.Sum(root => root.Subtree().Count()),
                    reading.WindowAssets,
                    reading.WindowAssetMb
                )
            );

            // Thirty runs in a window take the better part of an hour, so each one is told as it ends.
            MemoryCensus.Tell(JsonSerializer.Serialize(memory[^1]), driver);
        }
        report.Set("runs", memory);

        // The first and the last ten runs, or halves of fewer: what a long session adds shows as their difference.
        int compared = Math.Max(1, Math.Min(ComparedRuns, runs / 2));
        Set("firstRunsMb", memory.Take(compared).Average(run => run.WorkingSetMb));
        Set("lastRunsMb", memory.TakeLast(compared).Average(run => run.WorkingSetMb));
        process.Refresh();
        Set("peakMemoryMb", process.PeakWorkingSet64 / Megabyte);
    }

    private static double Milliseconds(FrameCost[] frames, double percentile) =>
        1000 * frames.Select(frame => frame.Seconds).Order().ElementAt((int)(frames.Length * percentile));

    /// <summary>
    /// The launch ends with the first picture, and the cover can be pressed once it is up. Loading takes frames,
    /// and a player gets 60 a second.
    /// </summary>
    private void MeasureStart(Process process, bool isDrawn)
    {
        // The game opens its window before its first frame, so a world opened on its own does not wait for it.
        if (isDrawn)
            driver.OpenWindowAhead();

        // A world opened on its own loads in its first frame too, so its steps count from before that frame.
        Dictionary<string, double> since = StepTimes.Read();
        Compiling compilingSince = Compiling.Read();
        LoadFrame first = PlayLoadFrame(0, isDrawn);
        List<LoadFrame> loadFrames = [first];
        double loading = first.Seconds;
        double launch = (DateTime.Now - process.StartTime).TotalSeconds;
        Set("launchSeconds", launch);
        CampaignVerb? wayIn = null;
        List<string> closedOnTheWay = [];

        // A launch ends in the menus; the road is entered from there, and its loading is what is timed. A road of
        // chosen pieces is a run world opened on its own, which starts its run by itself.
        string? scene = Scenes.Current?.Name;
        if (!Master.IsGameRun && !driver.IsInOwnWorld)
        {
            // The launch's first frame is played already.
            int coverFrames = 1;
            while (UIManager.instance.OrNull()?.GetPanel(UIPanelNames.MainUI) is not { IsActive: true })
            {
                if (coverFrames++ == LongestApproachFrames)
                    throw new PlaytestException("The menus did not open.");
                launch += Math.Max(PlayFrame(isDrawn).Seconds, 1.0 / FramesPerSecond);
            }
            Set("coverSeconds", launch);
            Set("coverFrames", coverFrames);
            SetSteps(
                "launchSteps",
                launch,
                since: [],
                (RuntimeStartStep, (Program.MainEntered - process.StartTime.ToUniversalTime()).TotalSeconds)
            );
            SetCompiling("launchCompiling", since: default);

            // A player takes some seconds from the cover through the role and loadout screens to the map.
            // What the menus built and drew while the player looked at them is no part of the load.
            PlayFrames(MenuSeconds * FramesPerSecond, isDrawn);
            if (enteredLevel is { } id)
            {
                wayIn = WalkToLevel(id, isDrawn, closedOnTheWay);
                since = StepTimes.Read();
                compilingSince = Compiling.Read();
            }
            else
            {
                LevelChooseUI map = EnterEndlessFromMap(isDrawn);
                since = StepTimes.Read();
                compilingSince = Compiling.Read();
                map.OnEndlessButtonClicked();
            }
            loading = 0;
            loadFrames.Clear();
        }

        int frames = 0;
        double opening = 0;
        for (int played = 0; !Master.IsGameRun; played++, frames++)
        {
            if (played == LongestApproachFrames)
                throw new PlaytestException("The run did not start.");

            // The wait is timed from the last press that goes on, which is the level screen's Start unless a
            // screen after it asks for another; an offer turned down on the way is part of the wait. The opening
            // cut-scene is watched to its end, not skipped, as a level opened on its own plays it.
            bool isOpening = StartCGCtrl.instance.OrNull()?.movieCGObj is { IsActive: true };
            if (!isOpening && wayIn?.NextPress(closedOnTheWay) is { } press)
            {
                press.Write(Controls.Feed);
                if (press.IsWayOn)
                {
                    (frames, loading, opening) = (0, 0, 0);
                    loadFrames.Clear();
                    since = StepTimes.Read();
                    compilingSince = Compiling.Read();
                }
            }
            if (isOpening)
                opening += 1.0 / FramesPerSecond;
            LoadFrame frame = PlayLoadFrame(loadFrames.Count, isDrawn);
            loadFrames.Add(frame);
            loading += Math.Max(frame.Seconds, 1.0 / FramesPerSecond);
        }
        Set("levelLoadSeconds", loading);
        Set("levelLoadFrames", frames);
        SetLoadFrames(loadFrames);
        Set("openingSeconds", opening);
        Set("levelWaitSeconds", loading - opening);
        SetSteps("loadSteps", loading, since);
        SetCompiling("loadCompiling", compilingSince);
        if (wayIn is not null)
            report.Set("closedOnTheWay", closedOnTheWay);
    }

    /// <summary>A frame of the load, with the steps that it took and the collections that ran in it.</summary>
    private LoadFrame PlayLoadFrame(int index, bool isDrawn)
    {
        Dictionary<string, double> before = StepTimes.Read();
        Compiling compiling = Compiling.Read();
        int[] collections = [.. Enumerable.Range(0, GC.MaxGeneration + 1).Select(GC.CollectionCount)];
        TimeSpan paused = GC.GetTotalPauseDuration();
        FrameCost frame = PlayFrame(isDrawn);
        paused = GC.GetTotalPauseDuration() - paused;
        Dictionary<string, double> steps = StepTimes
            .Read()
            .Select(step => (step.Key, Seconds: step.Value - before.GetValueOrDefault(step.Key)))
            .Where(step => step.Seconds > 0)
            .ToDictionary(step => step.Key, step => step.Seconds);
        steps[UnmeasuredStep] = frame.Seconds - steps.Values.Sum();
        string gc = string.Join(
            '/',
            Enumerable.Range(0, collections.Length).Select(gen => GC.CollectionCount(gen) - collections[gen])
        );
        return new LoadFrame(
            index,
            frame.Seconds,
            gc,
            paused.TotalSeconds,
            (Compiling.Read() - compiling).Seconds,
            steps,
            frame.Drawing
        );
    }

    /// <summary>
    /// Tells how much the load's frames cost beyond the paced frames that a player waits for anyway, and the
    /// costliest of them with their largest steps and the collections of each generation that ran in them.
    /// </summary>
    private void SetLoadFrames(List<LoadFrame> frames)
    {
        const double paced = 1.0 / FramesPerSecond;
        Set("loadOverPaceSeconds", frames.Sum(frame => Math.Max(frame.Seconds - paced, 0)));
        Set("loadFramesOverPace", frames.Count(frame => frame.Seconds > paced));
        report.Set(
            "costliestLoadFrames",
            frames
                .OrderByDescending(frame => frame.Seconds)
                .Take(CostliestLoadFrames)
                .Select(frame => new Dictionary<string, object>
                {
                    ["frame"] = frame.Index,
                    ["ms"] = Math.Round(1000 * frame.Seconds, 1),
                    ["collections"] = frame.Collections,
                    ["pausedMs"] = Math.Round(1000 * frame.Paused, 1),
                    ["compilingMs"] = Math.Round(1000 * frame.Compiling, 1),
                    ["steps"] = frame
                        .Steps.OrderByDescending(step => step.Value)
                        .Take(StepsPerFrame)
                        .ToDictionary(step => step.Key, step => Math.Round(1000 * step.Value, 1)),
                    ["stagesMs"] = new Dictionary<string, double>
                    {
                        ["recording"] = Math.Round(1000 * frame.Drawing.Recording, 1),
                        ["submitting"] = Math.Round(1000 * frame.Drawing.Submitting, 1),
                        ["presenting"] = Math.Round(1000 * frame.Drawing.Presenting, 1),
                    },
                })
                .ToList()
        );
    }

    /// <summary>
    /// Tells the largest steps since an earlier reading, and what the wait spent outside every step: the frames'
    /// own work and, in a launch, putting the game together and opening its save before the first frame.
    /// </summary>
    /// <param name="outside">Steps that the game's own steps do not see, such as the runtime's start.</param>
    private Dictionary<string, double> SetSteps(
        string name,
        double wait,
        Dictionary<string, double> since,
        params (string Key, double Seconds)[] outside
    )
    {
        Dictionary<string, double> now = StepTimes.Read();
        var spent = now.Select(step => (step.Key, Seconds: step.Value - since.GetValueOrDefault(step.Key)))
            .Concat(outside)
            .ToList();
        spent.Add((UnmeasuredStep, wait - spent.Sum(step => step.Seconds)));
        report.Set(
            name,
            spent
                .OrderByDescending(step => step.Seconds)
                .Take(LargestSteps)
                .ToDictionary(step => step.Key, step => Math.Round(step.Seconds, 3))
        );
        return now;
    }

    /// <summary>
    /// Tells how many methods the game's thread compiled since an earlier reading, and the seconds that it spent on
    /// them: code that the published build did not compile ahead, which the steps' times hold.
    /// </summary>
    private void SetCompiling(string name, Compiling since)
    {
        Compiling spent = Compiling.Read() - since;
        report.Set(
            name,
            new Dictionary<string, double>
            {
                ["methods"] = spent.Methods,
                ["seconds"] = Math.Round(spent.Seconds, 3),
            }
        );
    }

    /// <summary>
    /// Opens the levels before this one, as passing them would, walks from the cover through the role and the
    /// loadout to the map as a player does, and presses the level's button there.
    /// </summary>
    private CampaignVerb WalkToLevel(int id, bool isDrawn, List<string> closed)
    {
        drawsDriversFrames = isDrawn;
        try
        {
            GameProbe.Unlock(driver, id - 1);
            return CampaignVerb.IntoLevel(driver, id, closed);
        }
        finally
        {
            drawsDriversFrames = false;
        }
    }

    /// <summary>
    /// Answers, as a player does, a tutorial's hint, a story's present or a speaker's lines that hold a level
    /// entered from the map; true while one waits.
    /// </summary>
    private bool IsAnswering(bool isDrawn)
    {
        drawsDriversFrames = isDrawn;
        try
        {
            return LevelVerb.AnswerHint(driver)
                || LevelVerb.TakePresent(driver)
                || LevelVerb.AnswerLines(driver);
        }
        finally
        {
            drawsDriversFrames = false;
        }
    }

    /// <summary>
    /// Leaves the cover for the level map, as a player does after closing the day's reward, so that the run is
    /// drawn without the menus.
    /// </summary>
    private LevelChooseUI EnterEndlessFromMap(bool isDrawn)
    {
        UIManager panels = UIManager.instance;
        panels.HidePanel(UIPanelNames.SevenDayRewardUI, isDestroy: false);
        panels.HidePanel(UIPanelNames.MainUI, isDestroy: false);
        panels.ShowPanel(UIPanelNames.LevelChooseUI, 0);
        PlayFrame(isDrawn);
        return panels.GetPanel(UIPanelNames.LevelChooseUI)!.Get<LevelChooseUI>()!;
    }

    private void MeasureDrawing(FrameCost[] busy)
    {
        World.Current.Options.Scenes.Add(EmptySceneIndex, "Empty", () =>
            new SceneObject("Camera").Add<Camera>()
        );
        // The interface outlives scenes, and its run's HUD would look for the runner; an empty frame draws nothing.
        // A road of chosen pieces runs without the kept interface.
        SceneObject? kept = Scenes.Find(InterfaceRoot.Name);
        kept?.SetActive(false);
        SceneLoad load = Scenes.Load(EmptySceneIndex);
        driver.WaitUntil(() => load.IsDone, atMostSeconds: 1);

        FrameCost[] empty = CountProcessor("empty", () => PlayFrames(EmptyFrames, isDrawn: true));
        Set("emptyFrameMs", Milliseconds(empty, 0.5));
        kept?.SetActive(true);
        Set("medianFrameMs", Milliseconds(busy, 0.5));
        Set("p99FrameMs", Milliseconds(busy, 0.99));
        SetStages("frameStagesMs", busy);
        SetStages("emptyFrameStagesMs", empty);
    }

    /// <summary>
    /// The frames' average time in each stage: the game's step, and the window's recording, submitting and
    /// presenting. Unlike the median and the 99th percentile, these add up to the average frame.
    /// </summary>
    private void SetStages(string name, FrameCost[] frames) =>
        report.Set(
            name,
            new Dictionary<string, double>
            {
                ["update"] = AverageMilliseconds(frames, frame => frame.Update),
                ["recording"] = AverageMilliseconds(frames, frame => frame.Drawing.Recording),
                ["submitting"] = AverageMilliseconds(frames, frame => frame.Drawing.Submitting),
                ["presenting"] = AverageMilliseconds(frames, frame => frame.Drawing.Presenting),
                ["frame"] = AverageMilliseconds(frames, frame => frame.Seconds),
            }
        );

    /// <summary>
    /// Tells the processor time of all the process's threads, the renderer's among them, per frame played (in a level
    /// also those in which the run stands still), and the steps that the frames took, such as uploading a mesh that
    /// moved. Other work on the machine delays a frame far more than it adds to its processor time, so that compares
    /// changes on a shared machine.
    /// </summary>
    /// <param name="frames">What the figures' names begin with: "busy" or "empty".</param>
    private FrameCost[] CountProcessor(string frames, Func<FrameCost[]> play)
    {
        using Process process = Process.GetCurrentProcess();
        TimeSpan before = process.TotalProcessorTime;
        TimeSpan? ownBefore = ThisThreadsProcessorTime();
        Dictionary<string, double> steps = StepTimes.Read();
        long first = framesPlayed;
        FrameCost[] played = play();
        process.Refresh();
        long count = Math.Max(framesPlayed - first, 1);
        Set(frames + "ProcessorMs", (process.TotalProcessorTime - before).TotalMilliseconds / count);
        if (ThisThreadsProcessorTime() - ownBefore is { } own)
            Set(frames + "GameThreadProcessorMs", own.TotalMilliseconds / count);
        report.Set(
            frames + "StepsMs",
            StepTimes
                .Read()
                .Select(step =>
                    (
                        step.Key,
                        Ms: Math.Round(1000 * (step.Value - steps.GetValueOrDefault(step.Key)) / count, 3)
                    )
                )
                .Where(step => step.Ms > 0)
                .OrderByDescending(step => step.Ms)
                .ToDictionary(step => step.Key, step => step.Ms)
        );
        return played;
    }

    /// <summary>
    /// The processor time of the game's own thread, which steps the world and hands the driver its work; the rest of
    /// the process's time is mostly the renderer's threads. Only Linux tells it.
    /// </summary>
    private static TimeSpan? ThisThreadsProcessorTime()
    {
        const string Stat = "/proc/thread-self/stat";
        // The kernel counts in hundredths of a second there, whatever its own clock.
        const double TicksPerSecond = 100;
        if (!File.Exists(Stat))
            return null;

        // The name in brackets may hold spaces; the user and system times are the 12th and 13th fields after it.
        string line = File.ReadAllText(Stat);
        string[] fields = line[(line.LastIndexOf(')') + 2)..].Split(' ');
        double ticks =
            double.Parse(fields[11], CultureInfo.InvariantCulture)
            + double.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromSeconds(ticks / TicksPerSecond);
    }

    private static double AverageMilliseconds(FrameCost[] frames, Func<FrameCost, double> stage) =>
        Math.Round(1000 * frames.Average(stage), 3);

    private void PlayUntil(Func<bool> isReached, bool isDrawn)
    {
        for (int i = 0; !isReached(); i++)
        {
            if (i == LongestApproachFrames)
                throw new PlaytestException(
                    $"It did not happen within {LongestApproachFrames / FramesPerSecond} s."
                );
            PlayFrame(isDrawn);
        }
    }

    private FrameCost[] PlayFrames(int count, bool isDrawn) =>
        [.. Enumerable.Range(0, count).Select(_ => PlayFrame(isDrawn))];

    /// <summary>Frames whose pictures are tallied too, after their time is taken.</summary>
    private FrameCost[] PlayMeasuredFrames(int count, bool isDrawn) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(_ =>
                {
                    FrameCost frame = PlayFrame(isDrawn);
                    tally.Count();
                    return frame;
                }),
        ];

    /// <summary>Counts only the frames in which the run goes on, as cut-scenes and pauses cost less.</summary>
    private FrameCost[] PlayRunningFrames(int count, bool isDrawn)
    {
        var frames = new List<FrameCost>(count);
        for (int idle = 0; frames.Count < count && idle < LevelEndFrames; )
        {
            bool isAnswering = enteredLevel is not null && IsAnswering(isDrawn);
            bool isRunning = Master.IsGameRun && !isAnswering;
            FrameCost frame = PlayFrame(isDrawn, isPiloted: !isAnswering);
            if (isRunning)
            {
                frames.Add(frame);
                tally.Count();
                idle = 0;
            }
            else
                idle++;
        }
        return [.. frames];
    }

    /// <summary>The autopilot's own work is not counted.</summary>
    private FrameCost PlayFrame(bool isDrawn, bool isPiloted = true)
    {
        framesPlayed++;
        if (isPiloted)
            autopilot.Update();
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        driver.Step();
        double update = Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (isDrawn)
            driver.Draw();
        return new FrameCost(
            Stopwatch.GetElapsedTime(start).TotalSeconds,
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            update,
            isDrawn ? driver.LastFrame : default
        );
    }

    private void Set(string name, double value) => report.Set(name, Math.Round(value, 2));

    private readonly record struct FrameCost(double Seconds, long Bytes, double Update, FrameStages Drawing);

    /// <param name="Collections">The collections of each generation, youngest first, as "gen0/gen1/gen2".</param>
    /// <param name="Paused">The seconds for which the collector stopped the game's threads, within the steps.</param>
    /// <param name="Compiling">The seconds that the game's thread spent compiling code, within the steps.</param>
    /// <param name="Drawing">The window's stages, which the steps' drawing and uploads overlap; none without one.</param>
    private sealed record LoadFrame(
        int Index,
        double Seconds,
        string Collections,
        double Paused,
        double Compiling,
        Dictionary<string, double> Steps,
        FrameStages Drawing
    );

    /// <summary>
    /// What is held after a run: the process's working set, the managed heap and what it has committed, the
    /// native memory beyond that, the painted pictures' atlas pages, the live objects, and the meshes and
    /// textures that the window holds with their size.
    /// </summary>
    private readonly record struct RunMemory(
        int Run,
        double WorkingSetMb,
        double HeapMb,
        double CommittedMb,
        double NativeMb,
        double AtlasMb,
        int Objects,
        int WindowAssets,
        double WindowAssetMb
    );

    /// <summary>The methods that the game's thread has compiled so far, and the seconds that it took.</summary>
    private readonly record struct Compiling(long Methods, double Seconds)
    {
        public static Compiling Read() =>
            new(
                System.Runtime.JitInfo.GetCompiledMethodCount(currentThread: true),
                System.Runtime.JitInfo.GetCompilationTime(currentThread: true).TotalSeconds
            );

        public static Compiling operator -(Compiling after, Compiling before) =>
            new(after.Methods - before.Methods, after.Seconds - before.Seconds);
    }
}
