using System.CommandLine;
using System.Text.Json.Nodes;

namespace LaneRunner.Playtest.Panels;

/// <summary>
/// The verb "panels": every panel that "check" shows, split into those that a player can reach and those that no
/// player can (<see cref="UnreachablePanels"/>), and held against the panels that the given outputs of "monkey" and
/// "campaign" saw, or a script that "play" ran.
/// </summary>
internal static class PanelTally
{
    public static readonly Argument<string[]> Results = new("RESULT")
    {
        Description = "Outputs of monkey, campaign or play, whose last lines tell the panels seen.",
        Arity = ArgumentArity.ZeroOrMore,
    };

    public static readonly Command Command = new(
        "panels",
        "Lists the panels that a player can reach, and those of them that none of the given outputs saw."
    )
    {
        Results,
    };

    public static void Run(ParseResult line, Driver driver, Report report)
    {
        var shown = new SortedSet<string>(StringComparer.Ordinal);
        foreach (PanelSample _ in PanelStage.Tour(driver))
            shown.UnionWith(PanelStage.ShownPanels);
        string[] files = line.GetValue(Results) ?? [];
        SortedSet<string> seen = Seen(files, report);
        Tally tally = Tally.Of(shown, UnreachablePanels.Why, seen);

        report.Set("reachable", tally.Reachable);
        report.Set(
            "unreachable",
            UnreachablePanels
                .Why.Where(entry => shown.Contains(entry.Key))
                .ToDictionary(entry => entry.Key, entry => entry.Value)
        );
        report.Set("results", files.Length);
        report.Set("seen", tally.Seen);
        report.Set("unseen", tally.Unseen);
        foreach (string panel in tally.Unknown)
            report.Fail($"'{panel}' is listed as unreachable, but check shows no such panel.");
        foreach (string panel in tally.SeenAlthoughUnreachable)
            report.Fail($"'{panel}' is listed as unreachable, but was seen.");
        if (files.Length > 0 && tally.Unseen.Count > 0)
            report.Fail($"{tally.Unseen.Count} panels that a player can reach were not seen.");
    }

    /// <summary>
    /// The union of the panels that the outputs' last lines name: a monkey's "panels", a campaign's "seen" (beside
    /// which its "panels" are those on show at its end).
    /// </summary>
    private static SortedSet<string> Seen(IEnumerable<string> files, Report report)
    {
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        foreach (string file in files)
        {
            string? last = File.ReadLines(file).LastOrDefault(text => text.StartsWith('{'));
            if (last is null || JsonNode.Parse(last) is not JsonObject verdict)
            {
                report.Fail($"{file} ends with no verdict.");
                continue;
            }
            if (verdict["ok"]?.GetValue<bool>() != true)
                report.Fail($"{file} did not succeed: {(string?)verdict["error"]}");
            foreach (string field in (string[])["panels", "seen"])
                seen.UnionWith(verdict[field]?.AsArray().Select(panel => (string)panel!) ?? []);
        }
        return seen;
    }
}

/// <summary>The panels that check shows, set against those that no player can reach and those that were seen.</summary>
internal sealed record Tally(
    IReadOnlyList<string> Reachable,
    IReadOnlyList<string> Seen,
    IReadOnlyList<string> Unseen,
    IReadOnlyList<string> Unknown,
    IReadOnlyList<string> SeenAlthoughUnreachable
)
{
    /// <summary>Only the panels that check shows count as seen: platform dialogs and HUD layers are none.</summary>
    public static Tally Of(
        IReadOnlySet<string> shown,
        IReadOnlyDictionary<string, string> unreachable,
        IReadOnlySet<string> seen
    )
    {
        List<string> reachable =
        [
            .. shown.Where(panel => !unreachable.ContainsKey(panel)).Order(StringComparer.Ordinal),
        ];
        return new(
            reachable,
            [.. reachable.Where(seen.Contains)],
            [.. reachable.Where(panel => !seen.Contains(panel))],
            [.. unreachable.Keys.Where(panel => !shown.Contains(panel)).Order(StringComparer.Ordinal)],
            [.. unreachable.Keys.Where(seen.Contains).Order(StringComparer.Ordinal)]
        );
    }
}
