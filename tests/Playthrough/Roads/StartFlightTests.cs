using System.Text.Json.Nodes;

namespace LaneRunner.Playthrough.Roads;

/// <summary>A run begun with a glider equipped flies in over a road of its own before the level's road begins.</summary>
public sealed class StartFlightTests
{
    private const string FlyInRoad = "Road_1_2";

    [Fact]
    public void The_start_flight_crosses_open_road_sets_the_runner_down_on_it_and_the_level_s_road_follows()
    {
        // Then the second level, which begins in the meadow.
        using Launch tool = Launch
            .Play(
                GliderEquipped
                    + "unlock 1\nchoose level 2\nscene RowingLevelModel\nuntil state Running 60\n"
                    + string.Concat(Enumerable.Repeat("autopilot 0.5\ndump\n", 20))
            )
            .AssertSucceeded();

        JsonNode[] grounds =
        [
            .. tool
                .Output.Where(line => line.StartsWith('{'))
                .Select(line => JsonNode.Parse(line)!["ground"])
                .OfType<JsonNode>(),
        ];
        static (string?, int, bool) Read(JsonNode ground) =>
            ((string?)ground["name"], (int)ground["obstacles"]!, (bool)ground["flying"]!);

        var path = grounds.Select(Read).ToList();
        Assert.Contains((FlyInRoad, 0, true), path);
        int landing = path.FindIndex(ground => !ground.Item3);
        Assert.Equal((FlyInRoad, 0), (path[landing].Item1, path[landing].Item2));
        // Soon after the landing the level's road, with its obstacles, takes over.
        Assert.Contains(path.Skip(landing), ground => ground.Item2 > 0);
    }

    [Fact]
    public void In_the_first_mount_level_the_landing_lends_the_first_mount_whose_button_calls_it_up()
    {
        // A run begun in the air holds the HUD back until the landing, so the landing lends the mount that the
        // level's opening lends otherwise: the tap fails unless its button is shown.
        using Launch tool = Launch
            .Play(
                GliderEquipped
                    + "unlock 2\nchoose level 3\nscene RowingLevelModel\nuntil state Running 60\n"
                    + "autopilot 8\ndump\ntap RiderSkill/ButtonArea/Button\nautopilot 2\n"
            )
            .AssertSucceeded();

        JsonNode landed = tool
            .Output.Where(line => line.StartsWith('{'))
            .Select(line => JsonNode.Parse(line)!["ground"])
            .OfType<JsonNode>()
            .First();
        Assert.False((bool)landed["flying"]!);
    }

    /// <summary>The player buys and equips the first glider.</summary>
    private const string GliderEquipped =
        MenuScript.FirstCover
        + "give Coin 100000\n"
        + MenuScript.CoverToHeroes
        + "tap Gliders\nuntil panel FlyEquipmentUI\nwait 1\ntap Unlock\nwait 2\ntap Close\nwait 1\n";
}
