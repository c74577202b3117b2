using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using System.Text.Json.Nodes;

namespace LaneRunner.Playtest.Monkey;

/// <summary>
/// The verb "monkey": random input for some minutes of game time. A quit is taken as a relaunch, so each
/// launch is a process of its own on the same save, and this one only adds up what they saw.
/// </summary>
internal static class MonkeyVerb
{
    public static readonly Option<float> Minutes = new("--minutes")
    {
        Description = "Minutes of game time, over all launches.",
        HelpName = "M",
        DefaultValueFactory = _ => 10,
    };

    /// <summary>Set by the verb itself on each launch that it starts.</summary>
    public static readonly Option<float?> Life = new("--life") { Hidden = true, HelpName = "SECONDS" };

    /// <summary>One launch: plays, then tells what it saw.</summary>
    public static void PlayLife(float seconds, Driver driver, Report report, int seed)
    {
        var life = new MonkeyLife(driver, new Random(seed));
        life.Play(seconds);
        report.Set("panels", life.Panels);
        report.Set("stuck", life.Stuck);
        report.Set("belowZero", life.BelowZero);
        report.Set("shownWrong", life.Shown);
        report.Set("unreached", life.Unreached);
        report.Set("covered", life.Covered);
        report.Set("seconds", Math.Round(life.PlayedSeconds, 2));
        report.Set("memory", life.Memory);
        report.Set("quit", life.HasQuit);
        report.Set("script", life.Script);
    }

    /// <summary>Starts launches until the minutes are played. Options other than its own go to every launch.</summary>
    public static int Run(ParseResult line, string? dataFolder, int seed, DateTimeOffset now)
    {
        var report = new Report();
        float left = line.GetValue(Minutes) * 60f;
        DirectoryInfo? temporary = dataFolder is null ? Directory.CreateTempSubdirectory("monkey-") : null;
        // A folder that does not exist yet is a first launch, as the game's own start takes it.
        string save = Directory.CreateDirectory(dataFolder ?? temporary!.FullName).FullName;
        var panels = new SortedSet<string>(StringComparer.Ordinal);
        int stuck = 0;
        var belowZero = new SortedSet<int>();
        var shown = new List<string>();
        var unreached = new SortedSet<string>(StringComparer.Ordinal);
        var covered = new SortedSet<string>(StringComparer.Ordinal);
        int exceptions = 0;
        var missing = new SortedSet<string>(StringComparer.Ordinal);
        int launches = 0;
        var memory = new JsonArray();
        float playedBefore = 0;
        // Monkeys may play side by side, so each keeps its save copies in a folder of its own.
        DirectoryInfo replay = Directory.CreateTempSubdirectory("monkey-replay-");
        bool isReplayKept = false;
        try
        {
            while (left > 0)
            {
                launches++;
                int lifeSeed = seed + launches - 1;
                string start = now.ToString("O", CultureInfo.InvariantCulture);
                KeepCopy(save, replay.FullName);
                JsonNode verdict = Launch(line, save, left, lifeSeed, start);
                foreach (JsonNode? panel in verdict["panels"]?.AsArray() ?? [])
                    panels.Add((string)panel!);
                foreach (JsonNode? name in verdict["missing"]?.AsArray() ?? [])
                    missing.Add((string)name!);
                exceptions += (int?)verdict["exceptions"] ?? 0;
                int stuckNow = (int?)verdict["stuck"] ?? 0;
                stuck += stuckNow;
                int belowZeroBefore = belowZero.Count;
                foreach (JsonNode? item in verdict["belowZero"]?.AsArray() ?? [])
                    belowZero.Add((int)item!);

                int shownBefore = shown.Count;
                foreach (JsonNode? fault in verdict["shownWrong"]?.AsArray() ?? [])
                    shown.Add((string)fault!);
                int unreachedBefore = unreached.Count;
                foreach (JsonNode? button in verdict["unreached"]?.AsArray() ?? [])
                    unreached.Add((string)button!);
                int coveredBefore = covered.Count;
                foreach (JsonNode? button in verdict["covered"]?.AsArray() ?? [])
                    covered.Add((string)button!);

                float played = (float?)verdict["seconds"] ?? 0;
                foreach (JsonNode? minute in verdict["memory"]?.AsArray() ?? [])
                {
                    // Minutes over all launches, and the launch that each reading comes from.
                    var reading = minute!.DeepClone().AsObject();
                    reading["Minute"] = Math.Round(playedBefore / 60 + (float)reading["Minute"]!, 1);
                    reading["Launch"] = launches;
                    memory.Add(reading);
                }
                playedBefore += played;
                left -= played;
                now = now.AddSeconds(played);
                bool isFault =
                    verdict["ok"]?.GetValue<bool>() != true
                    || stuckNow > 0
                    || belowZero.Count > belowZeroBefore
                    || shown.Count > shownBefore
                    || unreached.Count > unreachedBefore
                    || covered.Count > coveredBefore;
                if (isFault)
                {
                    PrintReplay(verdict, lifeSeed, start, line, replay.FullName);
                    isReplayKept = true;
                    report.Fail(
                        (string?)verdict["error"]
                            ?? (
                                shown.Count > shownBefore
                                    ? $"The player was shown {shown[shownBefore]}."
                                    : null
                            )
                            ?? "A launch went wrong; its replay is printed above."
                    );
                    break;
                }

                if (verdict["quit"]?.GetValue<bool>() != true || played <= 0)
                    break;
            }
        }
        finally
        {
            temporary?.Delete(recursive: true);
            if (!isReplayKept)
                replay.Delete(recursive: true);
        }

        report.Set("panels", panels);
        report.Set("stuck", stuck);
        report.Set("belowZero", belowZero);
        report.Set("shownWrong", shown);
        report.Set("unreached", unreached);
        report.Set("covered", covered);
        report.Set("launches", launches);
        report.Set("memory", memory);
        SetMemoryEnds(report, memory);
        report.Missing = [.. missing];
        report.CountExceptions(exceptions);
        return report.Finish();
    }

    /// <summary>
    /// The first and the last ten minutes, or halves of fewer: what a long session adds shows as their
    /// difference. A relaunch starts afresh, so only a monkey that never quit tells what one launch keeps.
    /// </summary>
    private static void SetMemoryEnds(Report report, JsonArray memory)
    {
        const int ComparedMinutes = 10;
        if (memory.Count == 0)
            return;
        int compared = Math.Max(1, Math.Min(ComparedMinutes, memory.Count / 2));
        double[] workingSet = [.. memory.Select(reading => (double)reading!["WorkingSetMb"]!)];
        report.Set("firstMinutesMb", Math.Round(workingSet.Take(compared).Average(), 1));
        report.Set("lastMinutesMb", Math.Round(workingSet.TakeLast(compared).Average(), 1));
    }

    private static JsonNode Launch(ParseResult line, string save, float seconds, int seed, string start)
    {
        string tool = typeof(MonkeyVerb).Assembly.Location;
        List<string> arguments =
        [
            tool,
            "monkey",
            "--life",
            seconds.ToString(CultureInfo.InvariantCulture),
            "--data",
            save,
            "--seed",
            seed.ToString(CultureInfo.InvariantCulture),
            "--now",
            start,
            .. PassedOn(line),
        ];
        var info = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true };
        using Process launch = Process.Start(info)
            ?? throw new PlaytestException("The game could not be launched.");
        string[] output = launch
            .StandardOutput.ReadToEnd()
            .Split('\n', StringSplitOptions.RemoveEmptyEntries);
        launch.WaitForExit();
        return output.Length > 0 && JsonNode.Parse(output[^1]) is { } verdict
            ? verdict
            : throw new PlaytestException($"A launch ended with code {launch.ExitCode} and no verdict.");
    }

    /// <summary>The window, TV and size options, which every launch shares.</summary>
    private static IEnumerable<string> PassedOn(ParseResult line)
    {
        string[] shared = ["--window", "--tv", "--size", "--start"];
        string[] tokens = [.. line.Tokens.Select(token => token.Value)];
        for (int i = 0; i < tokens.Length; i++)
        {
            if (!shared.Contains(tokens[i]))
                continue;
            yield return tokens[i];
            if (tokens[i] is "--size" or "--start" && i + 1 < tokens.Length)
                yield return tokens[++i];
        }
    }

    /// <summary>The save as a launch found it, so that its replay starts from the same place.</summary>
    private static void KeepCopy(string save, string copy)
    {
        foreach (string old in Directory.GetFiles(copy))
            File.Delete(old);
        foreach (string file in Directory.GetFiles(save))
            if (!file.EndsWith(".lock", StringComparison.Ordinal))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
    }

    private static void PrintReplay(JsonNode verdict, int seed, string start, ParseResult line, string copy)
    {
        string options = string.Join(' ', PassedOn(line));
        Console.WriteLine($"# Replay: copy {copy} to a folder of your own, then");
        Console.WriteLine($"# play FILE --data FOLDER --seed {seed} --now {start} {options}".TrimEnd());
        foreach (JsonNode? step in verdict["script"]?.AsArray() ?? [])
            Console.WriteLine((string)step!);
    }
}
