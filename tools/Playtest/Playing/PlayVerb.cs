using System.Text.Json.Nodes;
using LaneRunner.Playtest.Watching;

namespace LaneRunner.Playtest.Playing;

/// <summary>
/// The verb "play": runs a script's steps as they arrive, and stops at the first that fails. Its last line tells
/// what "dump" tells, the panels seen on the way, as "seen", and what the player was shown wrong, as "shownWrong".
/// </summary>
internal static class PlayVerb
{
    public static void Run(string file, Driver driver, Report report)
    {
        using TextReader script = Open(file);
        var seen = new SortedSet<string>(StringComparer.Ordinal);
        driver.Stepped += () => seen.UnionWith(GameProbe.Panels);
        var watch = new ScreenWatch(driver);
        driver.Step();
        for (int number = 1; script.ReadLine() is { } text; number++)
        {
            try
            {
                if (new StepLine(text) is { IsStep: true } line)
                    Steps.Run(line, driver);
            }
            catch (PlaytestException error)
            {
                report.Fail($"Line {number}, '{text.Trim()}': {error.Message}");
                break;
            }
        }

        foreach ((string name, JsonNode? value) in Snapshot.Take())
            report.Set(name, value);
        report.Set("seen", seen);
        report.Set("shownWrong", watch.Faults);
    }

    private static TextReader Open(string file) =>
        file == "-" ? Console.In
        : File.Exists(file) ? File.OpenText(file)
        : throw new PlaytestException($"There is no script '{file}'.");
}
