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
    public void An_empty_save_is_played_to_the_end_of_the_last_level_and_a_new_launch_finds_its_stars()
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
        // The chapters' bosses are fought to the end, through their tap attack, and the talk on the lent mount's
        // road ends in its present.
        string[] seen = [.. campaign.Verdict["seen"]!.AsArray().Select(panel => (string)panel!)];
        foreach (string panel in (string[])["GameUI_BossWarBkgEffect", "UISpeak", "StoryGuidUI"])
            Assert.Contains(panel, seen);

        // A new launch on the save has nothing left to play, and its map shows the stars that each level earned.
        using Launch again = Launch
            .Playtest(["campaign", "--last", $"{Levels}", "--data", folder.Path])
            .AssertSucceeded();
        Assert.Empty(again.Verdict["levels"]!.AsArray());
        Assert.Equal(Levels, (int)again.Verdict["items"]![$"{(int)ItemID.GameLevel}"]!);
        Assert.Equal(
            played.Select(level => (int)level!["stars"]!),
            again.Verdict["map"]!.AsArray().Select(stars => (int)stars!)
        );
    }

    [Fact]
    public void A_level_that_ends_short_of_its_goal_goes_through_the_card_draw_and_the_hub_to_be_won_on_its_retry()
    {
        using Launch campaign = Launch
            .Playtest(["campaign", "--last", "2", "--short", "2", "--data", folder.Path])
            .AssertSucceeded();

        JsonNode level = campaign.Verdict["levels"]!.AsArray()[^1]!;
        Assert.Equal(2, (int)level["id"]!);
        Assert.Equal(["short", "won"], level["endings"]!.AsArray().Select(ending => (string)ending!));
        Assert.Equal(1, (int)level["prizes"]!);
        // The retreat is turned down, and so is the VIP question of the crowned card, before an ordinary one is taken.
        string[] closed = [.. level["closed"]!.AsArray().Select(panel => (string)panel!)];
        Assert.Contains("GameRetreatPanel", closed);
        Assert.Contains("NoticeUI", closed);
        string[] seen = [.. campaign.Verdict["seen"]!.AsArray().Select(panel => (string)panel!)];
        foreach (
            string panel in (string[])
                [
                    "ModelLevelResultPanel",
                    "CardUI",
                    "LevelOverRewardUI",
                    "UIMain",
                    "LevelPage1",
                    "UICompanion",
                ]
        )
            Assert.Contains(panel, seen);
        Assert.Equal(2, (int)campaign.Verdict["items"]![$"{(int)ItemID.GameLevel}"]!);
    }
}
