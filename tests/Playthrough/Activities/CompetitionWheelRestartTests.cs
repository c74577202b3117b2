using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Playthrough.Activities;

/// <summary>Leaving the game while the competition wheel turns, and coming back.</summary>
public sealed class CompetitionWheelRestartTests : IDisposable
{
    private const string ToLevelMap = MenuScript.FirstCover + MenuScript.CoverToMap;

    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_spin_left_halfway_grants_nothing_when_the_game_comes_back()
    {
        using Launch first = Launch
            .Play(
                ToLevelMap
                    + "tap StarWheel\nuntil panel UIBigWheelMainPanel\nwait 1.5\ntap Got It\ntap Spin\nwait 2\ndump",
                "--data",
                folder.Path
            )
            .AssertSucceeded();

        using Launch again = Launch
            .Play(
                MenuScript.LaterCover
                    + MenuScript.CoverToMap
                    + "tap StarWheel\nuntil panel UIBigWheelMainPanel\nwait 1.5\ntap Got It\ntap Spin\nwait 1\ndump",
                "--data",
                folder.Path
            )
            .AssertSucceeded();

        // The spin of the first launch was the free one: it took nothing and gave nothing, and the free spin
        // stays used, so the next spin is paid.
        JsonNode before = first.Verdict["items"]!;
        JsonNode after = again.Verdict["items"]!;
        Assert.Equal(before["1"]!.GetValue<int>(), after["1"]!.GetValue<int>());
        Assert.True(after["2"]!.GetValue<int>() < before["2"]!.GetValue<int>());
        Assert.Equal(
            before.AsObject().Select(item => item.Key).Order(),
            after.AsObject().Select(item => item.Key).Order()
        );
    }
}
