using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Playthrough;

/// <summary>The script of a new player's first evening, from an empty save to the third level's button.</summary>
public sealed class FirstLaunchTests : IDisposable
{
    private const string LevelsPassed = "1150";
    private const string Coins = "2";

    private static readonly string Script = File.ReadAllText(
        Path.Combine(AppContext.BaseDirectory, "first-launch.txt")
    );

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_new_player_walks_from_the_cover_through_two_levels_and_finds_them_after_a_restart()
    {
        using Launch first = Launch.Play(Script, "--data", folder.Path).AssertSucceeded();
        JsonNode items = first.Verdict["items"]!;
        Assert.Equal(2, (int)items[LevelsPassed]!);
        // Each lesson's hint stands where the move that answers it clears the row that it teaches.
        Assert.Equal(0, (int)first.Verdict["deaths"]!);

        using Launch again = Launch
            .Play(
                "until panel MainUI 10\n# A later launch offers VIP or a package over the cover, as the draw falls; the back key declines it.\nwait 2\nkey escape\nwait 1\n"
                    + MenuScript.CoverToMap
                    + "tap Level3\nuntil panel PushShowUI\ndump",
                "--data",
                folder.Path
            )
            .AssertSucceeded();

        Assert.Equal(2, (int)again.Verdict["items"]![LevelsPassed]!);
        Assert.Equal((int)items[Coins]!, (int)again.Verdict["items"]![Coins]!);
        Assert.InRange((int)items[Coins]!, 2001, int.MaxValue);
    }

    [VirtualDisplayFact]
    public void The_same_evening_plays_in_a_window()
    {
        using var display = new VirtualDisplay();

        // The window draws every frame, as soon as it is drawn and at a quarter of the reference size, which the
        // software renderer of a virtual display draws quickest.
        using Launch tool = Launch.Playtest(
            ["play", "-", "--window", "--unpaced", "--size", "360x640", "--data", folder.Path],
            display.Name,
            Script
        );

        tool.AssertSucceeded();
        Assert.Equal(2, (int)tool.Verdict["items"]![LevelsPassed]!);
    }
}
