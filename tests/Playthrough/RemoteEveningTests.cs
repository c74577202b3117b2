using System.Text.Json.Nodes;
using LaneRunner.Content.Scenes;

namespace LaneRunner.Playthrough;

/// <summary>
/// A new player's evening on a TV with the remote's keys alone: the gifts, the cover, the heroes, the loadout, the
/// map, the first level won, its result, the map's wheel and shop, back to the cover, the second cover, the hub, the
/// boats and a fishing trip, and back.
/// </summary>
public sealed class RemoteEveningTests
{
    private const string LevelsPassed = "1150";
    private const int FishingBudget = 20000;

    private static readonly string Script = File.ReadAllText(
        Path.Combine(AppContext.BaseDirectory, "remote-evening.txt")
    );

    [Fact]
    public void A_remote_walks_from_an_empty_save_through_a_level_the_map_and_the_hub_to_a_fishing_trip()
    {
        using Launch tool = Launch.Play(Script, "--tv").AssertSucceeded();

        Assert.Equal(1, (int)tool.Verdict["items"]![LevelsPassed]!);
        // The trip's purse starts at its budget, and only fish caught by the remote's shots raise it.
        JsonNode trip = tool
            .Output.Where(line => line.StartsWith('{'))
            .Select(line => JsonNode.Parse(line)!)
            .Last(dump => (string?)dump["scene"] == "Endless");
        Assert.True((int)trip["coins"]! > FishingBudget, $"The boat caught nothing: {trip["coins"]}.");
        Assert.Equal("SelectModelUI/Play", (string?)tool.Verdict["focus"]);
        string[] seen = [.. tool.Verdict["seen"]!.AsArray().Select(panel => (string)panel!)];
        Assert.Superset(
            new HashSet<string>([
                "LevelSuccessUI",
                "BigWheelUI",
                "ShopModeUI",
                "UIMain",
                "UIShip",
                "GameOverPanel",
            ]),
            new HashSet<string>(seen)
        );
    }

    /// <summary>The sunken lane's foes fall only to shots, and the remote's OK, held, is the trigger.</summary>
    [Fact]
    public void A_remote_wins_the_fight_level_with_every_star()
    {
        using Launch tool = Launch
            .Playtest(["level", $"{LevelCourses.GauntletLevel}", "--tv"])
            .AssertSucceeded();

        JsonNode played = tool.Verdict["levels"]![0]!;
        Assert.True((bool)played["won"]!);
        Assert.Equal(3, (int)played["stars"]!);
    }

    [VirtualDisplayFact]
    public void The_same_evening_plays_in_a_window()
    {
        using var display = new VirtualDisplay();

        using Launch tool = Launch.Playtest(
            ["play", "-", "--tv", "--window", "--unpaced", "--size", "360x640"],
            display.Name,
            Script
        );

        tool.AssertSucceeded();
        Assert.Equal("SelectModelUI/Play", (string?)tool.Verdict["focus"]);
    }
}
