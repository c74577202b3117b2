using System.Text.Json.Nodes;

namespace LaneRunner.Playthrough.Roads;

/// <summary>A run begun with a glider equipped flies in over a road of its own before the level's road begins.</summary>
public sealed class StartFlightTests
{
    private const string FlyInRoad = "Road_1_2";

    [Fact]
    public void The_start_flight_crosses_open_road_sets_the_runner_down_on_it_and_the_level_s_road_follows()
    {
        // The player buys and equips the first glider, then starts the second level, which begins in the meadow.
        using Launch tool = Launch
            .Play(
                MenuScript.FirstCover
                    + "give Coin 100000\n"
                    + MenuScript.CoverToHeroes
                    + "tap Gliders\nuntil panel FlyEquipmentUI\nwait 1\ntap Unlock\nwait 2\ntap Close\nwait 1\n"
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
}
