/*
 * Checks that a save survives a launch cut short, by comparing states that the game dumps as JSON.
 * Run has one launch prepare a save, times each chosen script on a copy of it through
 * Reference.Take, then gives each kill a fresh copy in KillOnce. KillOnce kills, launches again,
 * and has Judge decide whether the state found is the last one shown or the one after it. The
 * Outcome goes into the script's Tally and any fault into a list; parallel kills share both under
 * one lock.
 */
using System.CommandLine;
using System.Text.Json.Nodes;

namespace LaneRunner.Playtest.Killing;

/// <summary>
/// The verb "kills": launches the game on a prepared save, kills it at a random moment of shopping, spinning, play
/// or a grant of the platform's, launches it again on that save, and sets what the save then holds against what the
/// killed launch showed. Each launch is a process of its own; the moments are drawn over the time that the same launch takes unkilled.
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

    /// <summary>
    /// Several names may follow a single --only. Chosen checks them, and takes no names to mean all
    /// scripts.
    /// </summary>
    public static readonly Option<string[]> Only = new("--only")
    {
        Description =
            "Kills only during these scripts: shopping, spinning, playing, redeeming, claiming, buying, watching.",
        HelpName = "SCRIPT",
        AllowMultipleArgumentsPerToken = true,
    };

    /// <summary>
    /// Caps only the list in the report; the failure message still counts all faults.
    /// </summary>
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
            KillScript[] scripts = Chosen(line.GetValue(Only));
            // The references run one after another before the first kill, so their timings are not
            // slowed by launches side by side.
            Dictionary<KillScript, Reference> references = scripts.ToDictionary(
                script => script,
                script => Reference.Take(script, Copy(prepared, folder, $"reference-{script.Name}"), now)
            );

            int kills = line.GetValue(Kills);
            var tallies = scripts.ToDictionary(script => script.Name, _ => new Tally());
            var faults = new List<string>();
            // Raised to at least 1, because ParallelOptions refuses 0 and takes -1 as no limit.
            Parallel.For(
                0,
                kills,
                new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, line.GetValue(SideBySide)) },
                kill =>
                {
                    // The scripts take turns: with 3 of them, 200 kills split into 67, 67 and 66.
                    KillScript script = scripts[kill % scripts.Length];
                    string save = Copy(prepared, folder, $"kill-{kill}");
                    // Each kill has its own generator, since a seeded Random must not be shared
                    // between threads. Seeding by number makes the draw independent of the order
                    // in which kills run.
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
                    // The lock guards the tallies as well as the list: Tally.Add makes plain
                    // increments, and would lose counts without it.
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

    /// <summary>
    /// The result keeps the order of KillScript.All whatever the order or repeats on the command
    /// line, so the same set of names gives each kill number the same script.
    /// </summary>
    private static KillScript[] Chosen(string[]? names)
    {
        if (names is not { Length: > 0 })
            return KillScript.All;

        string[] unknown = [.. names.Except(KillScript.All.Select(script => script.Name))];
        return unknown.Length == 0
            ? [.. KillScript.All.Where(script => names.Contains(script.Name))]
            : throw new PlaytestException($"There is no kill script {string.Join(", ", unknown)}.");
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
        List<Items> shown;
        bool isKilled;
        string at;
        // The block ends before the relaunch, so that the killed launch is disposed before another
        // opens the same save.
        using (var launch = new GameLaunch(save, script.Text, now))
        {
            // A script that names a dump is killed within the step after it, which aims the kills
            // at that one step; any other script is killed anywhere in its duration.
            if (script.KilledAfterDump is { } dump)
            {
                // NextDouble stays below 1, so the delay is shorter than the step as the reference
                // timed it: 600 ms and a draw of 0.25 give 150 ms.
                TimeSpan delay = reference.StepTime(dump) * random.NextDouble();
                at = $"{delay.TotalMilliseconds:F1} ms after dump {dump}";
                isKilled = launch.KillAfterLine(dump, delay);
            }
            else
            {
                TimeSpan moment = reference.Duration * random.NextDouble();
                at = $"at {moment.TotalSeconds:F2} s";
                isKilled = launch.KillAt(moment);
            }
            // Read only after the kill, to hold all that was shown. The verdict is filtered out,
            // should the launch have got that far.
            shown = [.. launch.Lines.Select(entry => entry.Line).Where(IsDump).Select(Items.Of)];
        }

        JsonObject verdict;
        List<JsonObject> relaunched;
        using (var again = new GameLaunch(save, script.Settle ?? KillScript.Relaunch, now + RelaunchDelay))
        {
            verdict = again.End(Patience);
            relaunched = [.. again.Lines.Select(entry => entry.Line)];
        }

        // Each return below leaves the flags not yet decided at false, and Run tallies the outcome
        // as it then stands.
        outcome = new Outcome(isKilled, IsOk(verdict));
        if (!outcome.IsRestarted)
            return $"{at}, the game did not start again: {verdict["error"] ?? verdict["missing"]?.ToJsonString()}";

        // With a Settle, the verdict holds the state after the step was done again, so the state
        // that the kill left is taken from the first line printed.
        Items found = Items.Of(script.Settle is null ? verdict : relaunched[0]);
        if (found.BelowZero.Count > 0)
            return $"{at}, counts below zero: {string.Join(", ", found.BelowZero)}";

        // With two of three dumps shown, last is the second and next is the reference's third.
        // With none shown, last is the prepared state and next the first dump. After the final
        // dump no step follows, so next falls back to last.
        int done = shown.Count;
        Items last = done > 0 ? shown[^1] : prepared;
        Items next = done < reference.Dumps.Count ? reference.Dumps[done] : last;
        // Tallied, but no fault in itself. It marks launches that showed other states than the
        // reference, from which next is taken.
        outcome = outcome with { IsDiverged = !shown.SequenceEqual(reference.Dumps.Take(done)) };
        string? halfApplied = Judge(script, found, last, next, ref outcome);
        if (halfApplied is not null)
            return $"{at}, after dump {done}, {halfApplied}";
        if (script.Settle is null)
            return null;

        // Done again after the kill, the step must have been saved once, whether before the kill or after it.
        Items settled = Items.Of(verdict);
        Items whole = reference.Dumps[^1];
        if (settled.Equals(whole))
            return null;
        // A mismatch equal to the found state means that settling changed nothing; any other is
        // told as doubled. If the kill left 100 coins and the whole is 150, ending at 100 is lost
        // and ending at 200 is doubled.
        outcome = outcome with { IsLost = settled.Equals(found), IsDoubled = !settled.Equals(found) };
        return outcome.IsLost
            ? $"{at}, the step was lost: it was not saved, and could not be done again"
            : $"{at}, the step was done twice: {whole.Difference(settled)} more than once";
    }

    /// <summary>Whether what the relaunch found is a whole number of steps; gives the half step otherwise.</summary>
    private static string? Judge(KillScript script, Items found, Items last, Items next, ref Outcome outcome)
    {
        // Tested before next, so that where the two are equal, as after the final dump, no saved
        // step is counted.
        if (found.Equals(last))
            return null;
        if (found.Equals(next))
        {
            outcome = outcome with { IsStepSaved = true };
            return null;
        }
        // A forfeit is measured from the last state shown, and accepted only for scripts that
        // allow it.
        if (script.MayForfeitStake && found.IsForfeitFrom(last))
        {
            outcome = outcome with { IsStakeForfeit = true };
            return null;
        }
        return $"half applied: {last.Difference(found)}; the whole step was {last.Difference(next)}";
    }

    private static JsonObject Launch(string save, string script, DateTimeOffset now)
    {
        using var launch = new GameLaunch(save, script, now);
        return launch.End(Patience);
    }

    /// <summary>
    /// Hands a good verdict through, so that it can wrap a launch. During preparation and
    /// references, the exception ends in Run's catch as a failed report.
    /// </summary>
    private static JsonObject Succeeded(JsonObject verdict, string what) =>
        IsOk(verdict) ? verdict : throw new PlaytestException($"{what} failed: {verdict.ToJsonString()}");

    private static bool IsOk(JsonObject verdict) => verdict["ok"]?.GetValue<bool>() == true;

    /// <summary>
    /// The mere presence of "ok" marks a verdict, so a failed one with "ok" false is no dump
    /// either.
    /// </summary>
    private static bool IsDump(JsonObject line) => !line.ContainsKey("ok");

    /// <summary>A copy of a save that no launch holds, without its lock.</summary>
    private static string Copy(string save, DirectoryInfo folder, string name)
    {
        // File.Copy does not overwrite, so each caller needs a name that is new in the folder.
        // Subfolders are not copied.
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
    private sealed record Reference(List<Items> Dumps, TimeSpan Duration, List<TimeSpan> DumpTimes)
    {
        /// <summary>How long the launch took from that dump to the next.</summary>
        public TimeSpan StepTime(int dump) => DumpTimes[dump + 1] - DumpTimes[dump];

        /// <summary>
        /// The launch must end before its lines are read, or the lists would be cut short. Dumps
        /// and DumpTimes come from the same entries and share an index; Duration is the time of the
        /// last line, whatever its kind.
        /// </summary>
        public static Reference Take(KillScript script, string save, DateTimeOffset now)
        {
            using var launch = new GameLaunch(save, script.Text, now);
            Succeeded(launch.End(Patience), $"The unkilled {script.Name} launch");
            IReadOnlyList<(TimeSpan At, JsonObject Line)> lines = launch.Lines;
            var dumps = lines.Where(entry => IsDump(entry.Line)).ToList();
            return new(
                [.. dumps.Select(entry => Items.Of(entry.Line))],
                lines[^1].At,
                [.. dumps.Select(entry => entry.At)]
            );
        }
    }

    /// <summary>
    /// KillOnce and Judge switch on the later flags one by one through copies. IsLost and IsDoubled
    /// exclude each other.
    /// </summary>
    private readonly record struct Outcome(
        bool IsKilled,
        bool IsRestarted,
        bool IsDiverged = false,
        bool IsStepSaved = false,
        bool IsStakeForfeit = false,
        bool IsLost = false,
        bool IsDoubled = false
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
        private int lost;
        private int doubled;

        /// <summary>
        /// The anonymous type takes its property names from the fields, so renaming a field renames
        /// a figure in the report.
        /// </summary>
        public object Figures =>
            new
            {
                kills,
                killedMidway,
                restarted,
                stepSavedWhole,
                stakeForfeit,
                diverged,
                lost,
                doubled,
            };

        public void Add(Outcome outcome)
        {
            kills++;
            killedMidway += outcome.IsKilled ? 1 : 0;
            restarted += outcome.IsRestarted ? 1 : 0;
            stepSavedWhole += outcome.IsStepSaved ? 1 : 0;
            stakeForfeit += outcome.IsStakeForfeit ? 1 : 0;
            diverged += outcome.IsDiverged ? 1 : 0;
            lost += outcome.IsLost ? 1 : 0;
            doubled += outcome.IsDoubled ? 1 : 0;
        }
    }
}
