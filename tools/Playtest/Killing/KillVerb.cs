using System.CommandLine;
using System.Text.Json.Nodes;

namespace LaneRunner.Playtest.Killing;

/// <summary>
/// The verb "kills": launches the game on a prepared save, kills it at a random moment of shopping, spinning or
/// play, launches it again on that save, and sets what the save then holds against what the killed launch showed.
/// Each launch is a process of its own; the moments are drawn over the time that the same launch takes unkilled.
/// </summary>
internal static class KillVerb
{
    public static readonly Option<int> Kills = new("--kills")
    {
        Description = "How many launches to kill.",
        HelpName = "N",
        DefaultValueFactory = _ => 200,
    };

    public static readonly Option<int> SideBySide = new("--side-by-side")
    {
        Description = "How many saves are killed at once, each by a launch at a time.",
        HelpName = "N",
        DefaultValueFactory = _ => 1,
    };

    private const int MostFaultsTold = 10;
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>A relaunch comes a little later than the killed launch, as a player's would.</summary>
    private static readonly TimeSpan RelaunchDelay = TimeSpan.FromMinutes(1);

    public static int Run(ParseResult line, int seed, DateTimeOffset now)
    {
        var report = new Report();
        DirectoryInfo folder = Directory.CreateTempSubdirectory("kills-");
        try
        {
            string prepared = Path.Combine(folder.FullName, "prepared");
            Directory.CreateDirectory(prepared);
            JsonObject start = Succeeded(Launch(prepared, KillScript.Prepare, now), "The save's preparation");
            Items before = Items.Of(start);
            Dictionary<KillScript, Reference> references = KillScript.All.ToDictionary(
                script => script,
                script => Reference.Take(script, Copy(prepared, folder, $"reference-{script.Name}"), now)
            );

            int kills = line.GetValue(Kills);
            var tallies = KillScript.All.ToDictionary(script => script.Name, _ => new Tally());
            var faults = new List<string>();
            Parallel.For(
                0,
                kills,
                new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, line.GetValue(SideBySide)) },
                kill =>
                {
                    KillScript script = KillScript.All[kill % KillScript.All.Length];
                    string save = Copy(prepared, folder, $"kill-{kill}");
                    var random = new Random(seed + kill);
                    string? fault = KillOnce(
                        script,
                        references[script],
                        before,
                        save,
                        random,
                        now,
                        out Outcome outcome
                    );
                    Directory.Delete(save, recursive: true);
                    lock (faults)
                    {
                        tallies[script.Name].Add(outcome);
                        if (fault is not null)
                            faults.Add($"kill {kill}, {script.Name}: {fault}");
                    }
                }
            );

            report.Set("kills", kills);
            report.Set("scripts", tallies.ToDictionary(entry => entry.Key, entry => entry.Value.Figures));
            report.Set("faults", faults.Take(MostFaultsTold));
            if (faults.Count > 0)
                report.Fail($"{faults.Count} kills went wrong; the first are listed.");
        }
        catch (PlaytestException error)
        {
            report.Fail(error.Message);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
        return report.Finish();
    }

    /// <summary>One kill and the launch after it; gives what went wrong, if anything.</summary>
    private static string? KillOnce(
        KillScript script,
        Reference reference,
        Items prepared,
        string save,
        Random random,
        DateTimeOffset now,
        out Outcome outcome
    )
    {
        TimeSpan moment = reference.Duration * random.NextDouble();
        List<Items> shown;
        bool isKilled;
        using (var launch = new GameLaunch(save, script.Text, now))
        {
            isKilled = launch.KillAt(moment);
            shown = [.. launch.Lines.Select(entry => entry.Line).Where(IsDump).Select(Items.Of)];
        }

        JsonObject verdict;
        using (var again = new GameLaunch(save, KillScript.Relaunch, now + RelaunchDelay))
            verdict = again.End(Patience);

        outcome = new Outcome(isKilled, IsOk(verdict));
        string at = $"at {moment.TotalSeconds:F2} s";
        if (!outcome.IsRestarted)
            return $"{at}, the game did not start again: {verdict["error"] ?? verdict["missing"]?.ToJsonString()}";

        Items found = Items.Of(verdict);
        if (found.BelowZero.Count > 0)
            return $"{at}, counts below zero: {string.Join(", ", found.BelowZero)}";

        int done = shown.Count;
        Items last = done > 0 ? shown[^1] : prepared;
        Items next = done < reference.Dumps.Count ? reference.Dumps[done] : last;
        outcome = outcome with { IsDiverged = !shown.SequenceEqual(reference.Dumps.Take(done)) };
        if (found.Equals(last))
            return null;
        if (found.Equals(next))
        {
            outcome = outcome with { IsStepSaved = true };
            return null;
        }
        if (script.MayForfeitStake && found.IsForfeitFrom(last))
        {
            outcome = outcome with { IsStakeForfeit = true };
            return null;
        }
        return $"{at}, after dump {done}, half applied: {last.Difference(found)}; the whole step was {last.Difference(next)}";
    }

    private static JsonObject Launch(string save, string script, DateTimeOffset now)
    {
        using var launch = new GameLaunch(save, script, now);
        return launch.End(Patience);
    }

    private static JsonObject Succeeded(JsonObject verdict, string what) =>
        IsOk(verdict) ? verdict : throw new PlaytestException($"{what} failed: {verdict.ToJsonString()}");

    private static bool IsOk(JsonObject verdict) => verdict["ok"]?.GetValue<bool>() == true;

    private static bool IsDump(JsonObject line) => !line.ContainsKey("ok");

    /// <summary>A copy of a save that no launch holds, without its lock.</summary>
    private static string Copy(string save, DirectoryInfo folder, string name)
    {
        string copy = Path.Combine(folder.FullName, name);
        Directory.CreateDirectory(copy);
        foreach (
            string file in Directory
                .GetFiles(save)
                .Where(file => !file.EndsWith(".lock", StringComparison.Ordinal))
        )
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }

    /// <summary>The same launch, not killed: its dumps in order, and how long it took.</summary>
    private sealed record Reference(List<Items> Dumps, TimeSpan Duration)
    {
        public static Reference Take(KillScript script, string save, DateTimeOffset now)
        {
            using var launch = new GameLaunch(save, script.Text, now);
            Succeeded(launch.End(Patience), $"The unkilled {script.Name} launch");
            IReadOnlyList<(TimeSpan At, JsonObject Line)> lines = launch.Lines;
            return new([.. lines.Select(entry => entry.Line).Where(IsDump).Select(Items.Of)], lines[^1].At);
        }
    }

    private readonly record struct Outcome(
        bool IsKilled,
        bool IsRestarted,
        bool IsDiverged = false,
        bool IsStepSaved = false,
        bool IsStakeForfeit = false
    );

    /// <summary>The figures of one script's kills, as the verdict prints them.</summary>
    private sealed class Tally
    {
        private int kills;
        private int killedMidway;
        private int restarted;
        private int stepSavedWhole;
        private int stakeForfeit;
        private int diverged;

        public object Figures =>
            new
            {
                kills,
                killedMidway,
                restarted,
                stepSavedWhole,
                stakeForfeit,
                diverged,
            };

        public void Add(Outcome outcome)
        {
            kills++;
            killedMidway += outcome.IsKilled ? 1 : 0;
            restarted += outcome.IsRestarted ? 1 : 0;
            stepSavedWhole += outcome.IsStepSaved ? 1 : 0;
            stakeForfeit += outcome.IsStakeForfeit ? 1 : 0;
            diverged += outcome.IsDiverged ? 1 : 0;
        }
    }
}
