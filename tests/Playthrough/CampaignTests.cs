using System.Text.Json.Nodes;
using LaneRunner.Common;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Playthrough;

/// <summary>A player who buys nothing plays the map's levels in turn, through the real menus only.</summary>
public sealed class CampaignTests : IDisposable
{
    private const int Levels = 30;
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void An_empty_save_is_played_to_the_end_of_the_last_level_and_a_new_launch_finds_every_level_passed()
    {
        using Launch campaign = Launch
            .Playtest(["campaign", "--last", $"{Levels}", "--data", folder.Path])
            .AssertSucceeded();

        JsonArray played = campaign.Verdict["levels"]!.AsArray();
        Assert.Equal(Enumerable.Range(1, Levels), played.Select(level => (int)level!["id"]!));
        Assert.All(played, level =>
        {
            Assert.True((bool)level!["won"]!, $"level {level["id"]} was given up");
            Assert.InRange((int)level["stars"]!, 1, 3);
        });

        using Launch again = Launch
            .Play("until panel MainUI 10\ndump", "--data", folder.Path)
            .AssertSucceeded();
        Assert.Equal(Levels, (int)again.Verdict["items"]![$"{(int)ItemID.GameLevel}"]!);
    }
}
