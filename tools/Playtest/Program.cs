/*
 * Turns a command line into one run of a verb and an exit code. Main builds the commands and
 * parses; a line with errors ends there in a failed verdict. Most verbs then pass through RunVerb,
 * which joins a new Report to the log, reads the shared options with OptionsOf and has Drive
 * start, use and dispose a Driver. The level command takes the same steps itself, since its
 * argument decides the world, while kills and a monkey without a life hand over to their own
 * classes. The log must be joined before Drive starts the game, or early exceptions would go
 * uncounted.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using LaneRunner.Content.Scenes;
using LaneRunner.Hosting;
using LaneRunner.Playtest.Bench;
using LaneRunner.Playtest.Checking;
using LaneRunner.Playtest.Gallery;
using LaneRunner.Playtest.Killing;
using LaneRunner.Playtest.Listening;
using LaneRunner.Playtest.Monkey;
using LaneRunner.Playtest.Panels;
using LaneRunner.Playtest.Playing;

namespace LaneRunner.Playtest;

/// <summary>The command line: one verb, run against a freshly started game.</summary>
internal static class Program
{
    private static readonly Option<string> Data = new("--data")
    {
        Description = "The folder of the save. Without it, a new temporary one.",
        HelpName = "DIR",
        Recursive = true,
    };
    private static readonly Option<string> Assets = new("--assets")
    {
        Description = "A folder of tables, segments, art and platform files in place of the packaged one.",
        HelpName = "DIR",
        Recursive = true,
    };
    private static readonly Option<int> Seed = new("--seed")
    {
        Description = "The seed of all chance.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
        Recursive = true,
    };
    /// <summary>
    /// Nullable, so that leaving it out can be told from any given time; the readers in this class
    /// then fall back on DateTimeOffset.Now.
    /// </summary>
    private static readonly Option<DateTimeOffset?> Now = new("--now")
    {
        Description = "The date and time at the start; UTC unless it has an offset. Without it, the present.",
        HelpName = "ISO-TIME",
        CustomParser = ParseTime,
        Recursive = true,
    };
    private static readonly Option<bool> Window = new("--window")
    {
        Description = "Show the game in a window, at its real speed.",
        Recursive = true,
    };
    private static readonly Option<bool> Unpaced = new("--unpaced")
    {
        Description = "With --window, show each frame as soon as it is drawn rather than at the real speed.",
        Recursive = true,
    };
    private static readonly Option<bool> Debug = new("--debug")
    {
        Description = "Show over a run its pieces, their schemes and the distance.",
        Recursive = true,
    };
    private static readonly Option<bool> Tv = new("--tv")
    {
        Description = "Play the TV variant.",
        Recursive = true,
    };

    /// <summary>
    /// Null when left out, and OptionsOf then builds no world from it, so --speed and --role count
    /// only beside it.
    /// </summary>
    private static readonly Option<TrialRoad> Road = new("--road")
    {
        Description =
            "Run on these pieces only, over and over: THEME_PIECE_SCHEME[_SCENERY], joined by commas.",
        HelpName = "PIECES",
        CustomParser = TrialRoad.Parse,
        Recursive = true,
    };

    private static readonly Option<float> Speed = new("--speed")
    {
        Description = "The speed on the pieces of --road.",
        HelpName = "N",
        DefaultValueFactory = _ => 28,
        Recursive = true,
    };

    private static readonly Option<int> Role = new("--role")
    {
        Description = "The role that runs on the pieces of --road, from 1.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
        CustomParser = ParseRole,
        Recursive = true,
    };

    private static readonly Option<string> Record = new("--record")
    {
        Description = "Write all that the player would hear to a file.",
        HelpName = "FILE.wav",
        Recursive = true,
    };

    private static readonly Option<(int, int)?> Size = new("--size")
    {
        Description = "The size of the window, and so of pictures.",
        HelpName = "WIDTHxHEIGHT",
        CustomParser = ParseSize,
        Recursive = true,
    };

    private static readonly Option<StartPlace> Start = new("--start")
    {
        Description = "Open on the first cover, or on the second, which leads to the hub.",
        HelpName = "cover|hub",
        Recursive = true,
    };

    /// <summary>
    /// With no default factory, leaving it out gives the zero value of the enum, which is Machine;
    /// putting another member first there would change runs without the option.
    /// </summary>
    private static readonly Option<RealTime> RealTimeOption = new("--real-time")
    {
        Description =
            "The real time that the game reads to pace its work: this machine's, still (a machine that takes no "
            + "time) or leaping (one so slow that every piece of work fills a frame's share).",
        HelpName = "machine|still|leaping",
        Recursive = true,
    };

    private static readonly Option<bool> Trace = new("--trace")
    {
        Description = "Writes the game's log to standard error.",
        Recursive = true,
    };

    /// <summary>When the runtime had started and handed over to this tool's own code.</summary>
    public static DateTime MainEntered { get; private set; }

    /// <summary>
    /// Returns the exit code of the verb, or that of the refusal. The raw args go to LevelCommand
    /// as well, because running all levels hands them on to LevelVerb.RunAll.
    /// </summary>
    private static int Main(string[] args)
    {
        MainEntered = DateTime.UtcNow;
        Argument<string> file = new("FILE") { Description = "One step a line; - for standard input." };
        Argument<string> folder = new("DIR") { Description = "Where the pictures go." };
        Option<string> only = new("--only")
        {
            Description = "Only the pictures whose paths hold this text.",
            HelpName = "TEXT",
        };
        RootCommand root = new("Plays LaneRunner from a script. The last line of output is a JSON verdict.")
        {
            Data,
            Assets,
            Seed,
            Now,
            Window,
            Unpaced,
            Tv,
            Debug,
            Record,
            Road,
            Speed,
            Role,
            Size,
            Start,
            RealTimeOption,
            Trace,
            Verb(
                new("play", $"Runs steps: {string.Join("; ", Steps.Usages)}.") { file },
                (line, driver, report) => PlayVerb.Run(line.GetRequiredValue(file), driver, report)
            ),
            Verb(
                new("check", "Builds every template and scene and lists what is wrong with them."),
                (_, driver, report) => CheckVerb.Run(driver, report)
            ),
            Verb(
                new("gallery", "Draws every panel and every model.") { folder, only },
                (line, driver, report) =>
                    GalleryVerb.Run(line.GetRequiredValue(folder), line.GetValue(only) ?? "", driver, report)
            ),
            LevelCommand(args),
            Verb(
                new("campaign", "Plays the levels of the map in turn through the real menus, buying nothing.")
                {
                    CampaignVerb.Last,
                    CampaignVerb.Tries,
                    CampaignVerb.Short,
                },
                (line, driver, report) =>
                    CampaignVerb.Run(
                        driver,
                        line.GetValue(CampaignVerb.Last),
                        line.GetValue(CampaignVerb.Tries),
                        line.GetValue(CampaignVerb.Short)!,
                        report
                    )
            ),
            Verb(SheetVerb.Command, SheetVerb.Run),
            Verb(PanelTally.Command, PanelTally.Run),
            Monkey(),
            Kills(),
            Verb(SoundsVerb.Command, SoundsVerb.Run),
            Bench(),
        };

        ParseResult parsed = root.Parse(args);
        if (parsed.Errors.Count == 0)
            return parsed.Invoke();

        // Invoke would answer bad input with the library's own text; going round it keeps the last
        // line of output a verdict. Fail sets the error, so Finish returns 1.
        var refusal = new Report();
        refusal.Fail($"{parsed.Errors[^1].Message} Try --help.");
        return refusal.Finish();
    }

    /// <summary>
    /// Gives the command an action that runs it through RunVerb and returns the same command, so
    /// that a call can stand directly in the root command's list.
    /// </summary>
    private static Command Verb(
        Command command,
        Action<ParseResult, Driver, Report> run,
        bool drawsByItself = false
    )
    {
        command.SetAction(line => RunVerb(line, run, drawsByItself));
        return command;
    }

    /// <summary>
    /// Adds a listener beside the report's that writes entries of every kind, while the report
    /// picks out exceptions. Called before the game starts, so that its first entries are written
    /// too.
    /// </summary>
    private static void TraceIfAsked(ParseResult line)
    {
        if (line.GetValue(Trace))
            DebugLog.Written += entry => Console.Error.WriteLine($"{entry.Kind}: {entry.Message}");
    }

    /// <summary>
    /// Runs one verb in this process and returns 0 for a good verdict, 1 otherwise. A world given
    /// here takes the place of the one from --road.
    /// </summary>
    private static int RunVerb(
        ParseResult line,
        Action<ParseResult, Driver, Report> run,
        bool drawsByItself,
        RunWorld? world = null
    )
    {
        var report = new Report();
        DebugLog.Written += report.Observe;
        TraceIfAsked(line);
        // For a verb that draws by itself the driver gets no window even with --window; the bench
        // reads that option on its own and passes it to BenchVerb.Run.
        DriverOptions options = OptionsOf(line) with { HasWindow = line.GetValue(Window) && !drawsByItself };
        if (world is not null)
            options = options with { Road = world };
        // Drive turns only the expected failures into a reason on the report; other exceptions
        // leave it and reach Guard. Finish comes last, as it counts what was logged until then.
        DebugLog.Guard(() => Drive(options, report, driver => run(line, driver, report)));
        return report.Finish();
    }

    /// <summary>Each launch that the monkey starts plays in a process of its own; see <see cref="MonkeyVerb"/>.</summary>
    private static Command Monkey()
    {
        Command command = new(
            "monkey",
            "Presses random buttons, swipes and keys for some minutes of game time."
        )
        {
            MonkeyVerb.Minutes,
            MonkeyVerb.Life,
        };
        // A life given in seconds makes this process play that one launch with a driver; without
        // it, MonkeyVerb.Run leads and gets the parsed options rather than a driver.
        command.SetAction(line =>
            line.GetValue(MonkeyVerb.Life) is { } seconds
                ? RunVerb(
                    line,
                    (_, driver, report) => MonkeyVerb.PlayLife(seconds, driver, report, line.GetValue(Seed)),
                    false
                )
                : MonkeyVerb.Run(
                    line,
                    line.GetValue(Data),
                    line.GetValue(Seed),
                    line.GetValue(Now) ?? DateTimeOffset.Now
                )
        );
        return command;
    }

    /// <summary>The bench draws by itself, and may start in a level world of its own.</summary>
    private static Command Bench()
    {
        Command command = new(
            "bench",
            "Measures a busy stretch of the endless road or a level; with --window also its drawing."
        )
        {
            BenchVerb.Level,
            BenchVerb.FromMap,
            BenchVerb.Runs,
        };
        // Runs while parsing, so the error lands in Main's refusal and the action below never sees
        // a map entry without a level.
        command.Validators.Add(result =>
        {
            if (result.GetValue(BenchVerb.FromMap) && result.GetValue(BenchVerb.Level) is null)
                result.AddError("--from-map enters the level that --level gives.");
        });
        // Three starts are possible. Without a level the world stays null and the options decide
        // the road. With --level 3 alone, the game starts in the world of level 3. With --from-map
        // added, the world is null again and BenchVerb gets the 3 instead. isLevel is true in both
        // level cases.
        command.SetAction(line =>
        {
            int? level = line.GetValue(BenchVerb.Level);
            bool isFromMap = line.GetValue(BenchVerb.FromMap);
            return RunVerb(
                line,
                (_, driver, report) =>
                    new BenchVerb(driver, report, isFromMap ? level : null).Run(
                        line.GetValue(Window),
                        line.GetValue(BenchVerb.Runs),
                        isLevel: level is not null
                    ),
                drawsByItself: true,
                level is { } id && !isFromMap
                    ? LevelVerb.WorldOf(id.ToString(CultureInfo.InvariantCulture))
                    : null
            );
        });
        return command;
    }

    /// <summary>Each launch that is killed, and each after it, is a process of its own; see <see cref="KillVerb"/>.</summary>
    private static Command Kills()
    {
        Command command = new(
            "kills",
            "Kills the game at random moments of shopping and play, and checks the save that the next launch opens."
        )
        {
            KillVerb.Kills,
            KillVerb.SideBySide,
            KillVerb.Only,
        };
        command.SetAction(line =>
            KillVerb.Run(line, line.GetValue(Seed), line.GetValue(Now) ?? DateTimeOffset.Now)
        );
        return command;
    }

    /// <summary>One level in this process; all of them, each in a process of its own.</summary>
    private static Command LevelCommand(string[] args)
    {
        Command command = new(
            "level",
            "Plays levels by autopilot and tells their goals, stars, times and deaths."
        )
        {
            LevelVerb.Which,
            LevelVerb.Idle,
            LevelVerb.Alone,
            LevelVerb.Shot,
            LevelVerb.ShotAt,
            LevelVerb.ShotsOnly,
        };
        command.SetAction(line =>
        {
            var report = new Report();
            DebugLog.Written += report.Observe;
            string which = line.GetRequiredValue(LevelVerb.Which);
            bool isIdle = line.GetValue(LevelVerb.Idle);
            Queue<(string, float)>? shots = line.GetValue(LevelVerb.Shot) is { } file
                ? LevelVerb.ShotsOf(file, line.GetRequiredValue(LevelVerb.ShotAt))
                : null;
            bool isShotsOnly = line.GetValue(LevelVerb.ShotsOnly);
            TraceIfAsked(line);
            DebugLog.Guard(() =>
            {
                // The word all is tested first, since it names no single level. A level with Alone
                // starts the game in its world; without Alone the game starts as the options say
                // and the level is entered from there. Text for which WorldOf gives null fails the
                // report, so the exit code is 1.
                if (which == "all")
                    LevelVerb.RunAll(args, report);
                else if (LevelVerb.WorldOf(which) is { } world && line.GetValue(LevelVerb.Alone))
                    Drive(OptionsOf(line) with { Road = world }, report, driver =>
                        LevelVerb.Run(driver, world.LevelId, isIdle, report, shots, isShotsOnly)
                    );
                else if (LevelVerb.WorldOf(which) is { } entered)
                    Drive(OptionsOf(line), report, driver =>
                    {
                        // The game did not start in the world of the level here, so Enter has to
                        // come before Run.
                        LevelVerb.Enter(driver, entered.LevelId);
                        LevelVerb.Run(driver, entered.LevelId, isIdle, report, shots, isShotsOnly);
                    });
                else
                    report.Fail($"'{which}' is not a level: give its number, or all.");
            });
            return report.Finish();
        });
        return command;
    }

    /// <summary>
    /// Owns the driver from start to disposal. A PlaytestException or LaunchException becomes the
    /// reason of failure; any other passes on to the caller once the driver is disposed.
    /// </summary>
    private static void Drive(DriverOptions options, Report report, Action<Driver> run)
    {
        Driver? driver = null;
        try
        {
            driver = new Driver(options);
            run(driver);
            // Reached only when the run ends without throwing, so a run cut short by an exception
            // saves no recording here.
            driver.SaveRecording();
        }
        catch (Exception error) when (error is PlaytestException or LaunchException)
        {
            report.Fail(error.Message);
        }
        finally
        {
            // Copied before the driver is disposed, and only if the driver was made. A single
            // missing entry makes Finish give a failed verdict even when the run itself went well.
            if (driver is not null)
                report.Missing = [.. Resources.Missing];
            driver?.Dispose();
        }
    }

    /// <summary>
    /// Collects the shared options into what a driver needs. Callers adjust the result through a
    /// with expression: RunVerb replaces HasWindow and perhaps Road, the level command only Road.
    /// </summary>
    private static DriverOptions OptionsOf(ParseResult line) =>
        new(
            line.GetValue(Data),
            line.GetValue(Seed),
            line.GetValue(Now) ?? DateTimeOffset.Now,
            line.GetValue(Window),
            line.GetValue(Tv),
            line.GetValue(Road)?.ToWorld(line.GetValue(Speed), line.GetValue(Role))
        )
        {
            Recording = line.GetValue(Record),
            IsDebug = line.GetValue(Debug),
            Size = line.GetValue(Size),
            Start = line.GetValue(Start),
            IsPaced = !line.GetValue(Unpaced),
            Assets = line.GetValue(Assets),
            RealTime = line.GetValue(RealTimeOption),
        };

    /// <summary>
    /// Reads text such as 540x960: it splits at the small x into 540 and 960, and both must be
    /// whole numbers above zero. 0x960, 540x and 1x2x3 are all refused. The null returned then goes
    /// unused, because the error keeps Main from invoking the verb.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (
            text.Split('x') is [var across, var down]
            && int.TryParse(across, out int width)
            && int.TryParse(down, out int height)
            && Math.Min(width, height) > 0
        )
            return (width, height);

        argument.AddError($"'{text}' is not a size such as 540x960.");
        return null;
    }

    /// <summary>
    /// Accepts 1 and up. After an error the returned 1 only satisfies the signature, as the verb is
    /// not run.
    /// </summary>
    private static int ParseRole(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (int.TryParse(text, out int role) && role >= 1)
            return role;

        argument.AddError($"'{text}' is not a role: they are counted from 1.");
        return 1;
    }

    /// <summary>
    /// Text without an offset is taken as UTC, so 2026-03-01T09:30:00 becomes 09:30 at offset zero,
    /// while 2026-03-01T09:30:00+02:00 keeps its two hours. The invariant culture makes the reading
    /// independent of the machine's settings.
    /// </summary>
    private static DateTimeOffset? ParseTime(ArgumentResult argument)
    {
        string text = argument.Tokens[0].Value;
        if (
            DateTimeOffset.TryParse(
                text,
                CultureInfo.InvariantCulture,
                DateTimeStyles.AssumeUniversal,
                out var time
            )
        )
            return time;

        argument.AddError($"'{text}' is not a time such as 2026-03-01T09:30:00.");
        return null;
    }
}
