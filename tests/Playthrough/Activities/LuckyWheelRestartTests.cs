/*
 * Runs the game twice on one data folder, driven by text scripts whose dumps come back as JSON, to
 * show that a spin cut short is still paid, and paid once. The first launch ends while the wheel
 * turns; the second dumps its state at the cover and again at the wheel. Dispose removes the
 * folder after the test.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;
using static LaneRunner.Playthrough.Verdicts;

namespace LaneRunner.Playthrough.Activities;

/// <summary>Leaving the game while the wheel turns, and coming back.</summary>
public sealed class LuckyWheelRestartTests : IDisposable
{
    private const string ToWheel = "tap LuckyWheel\nuntil panel BigWheelUI\nwait 1\n";

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_spin_left_halfway_keeps_its_prize_grants_it_only_once_and_keeps_the_free_bet_used()
    {
        using Launch first = Launch
            .Play(
                MenuScript.FirstCover + MenuScript.CoverToMap + ToWheel + "tap Spin x1\nwait 1.5\ndump",
                "--data",
                folder.Path
            )
            .AssertSucceeded();
        JsonNode spun = first.Verdict;
        // No result dialog yet, so the first launch really ended during the spin.
        Assert.DoesNotContain("LotteryRewardUI", Panels(spun));

        using Launch again = Launch
            .Play(
                MenuScript.LaterCover + "dump\n" + MenuScript.CoverToMap + ToWheel + "dump",
                "--data",
                folder.Path
            )
            .AssertSucceeded();

        // Picks the dump made at the cover, before the wheel is opened again; Verdict holds the
        // later one.
        JsonNode relaunched = JsonNode.Parse(again.Output[^3])!;
        Assert.Equal(spun["items"]!.ToJsonString(), relaunched["items"]!.ToJsonString());
        Assert.Contains("Spin x1 x1000", Captions(again.Verdict));
    }
}
