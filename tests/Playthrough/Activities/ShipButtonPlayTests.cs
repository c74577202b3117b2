using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;
using static LaneRunner.Playthrough.Verdicts;

namespace LaneRunner.Playthrough.Activities;

/// <summary>The boat of the level map, pressed before and during its ready phase, across launches of one save.</summary>
public sealed class ShipButtonPlayTests : IDisposable
{
    private const string ToMap = MenuScript.CoverToMap + "wait 1\n";

    // Each press opens a sales screen, which the back key closes.
    private const string PressTwice =
        "dump\ntap Ship\nwait 1\nkey escape\nwait 1\ntap Ship\nwait 1\nkey escape\nwait 1\ndump";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    private (JsonNode Before, JsonNode After) Play(string script, string now)
    {
        using Launch launch = Launch.Play(script, "--data", folder.Path, "--now", now).AssertSucceeded();
        return (JsonNode.Parse(launch.Output[^3])!, launch.Verdict);
    }

    private static int Coins(JsonNode verdict) => (int)verdict["items"]!["2"]!;

    private static string? ShipTime(JsonNode verdict) => Caption(verdict, "Ship");

    [Fact]
    public void The_boat_pays_nothing_while_waiting_and_its_coins_once_in_the_ready_phase()
    {
        (JsonNode waiting, JsonNode pressed) = Play(
            MenuScript.FirstCover + ToMap + PressTwice,
            "2026-03-10T10:00:00"
        );
        Assert.Equal("02:30", ShipTime(waiting));
        Assert.Equal(Coins(waiting), Coins(pressed));

        // The wait of 150 s ran on while the game was closed. A later launch offers a package over the cover.
        (JsonNode ready, JsonNode paid) = Play(
            MenuScript.LaterCover + ToMap + PressTwice,
            "2026-03-10T10:02:40"
        );
        Assert.Equal("可领取", ShipTime(ready));
        Assert.Equal(Coins(ready) + 100, Coins(paid));
    }
}
