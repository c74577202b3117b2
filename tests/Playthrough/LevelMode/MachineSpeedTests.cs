using System.Text.Json.Nodes;

namespace LaneRunner.Playthrough.LevelMode;

/// <summary>
/// The game steps by 1/60 s a frame, so a level played by the autopilot with the same seed ends alike on any
/// machine, however much of its work fits in a frame there.
/// </summary>
public sealed class MachineSpeedTests
{
    [Fact]
    public void A_level_ends_alike_on_a_machine_that_takes_no_time_and_on_one_that_fills_every_frame()
    {
        // Level 15's load lays many pieces of road, and its runner meets coins from the first seconds on.
        string[] level = ["level", "15", "--now", "2027-03-01T12:00:00Z"];
        using Launch quick = Launch.Playtest([.. level, "--real-time", "still"]);
        using Launch slow = Launch.Playtest([.. level, "--real-time", "leaping"]);

        JsonNode onQuick = quick.AssertSucceeded().Verdict["levels"]![0]!;
        JsonNode onSlow = slow.AssertSucceeded().Verdict["levels"]![0]!;

        Assert.True((bool)onQuick["won"]!);
        Assert.Equal(Outcome(onQuick), Outcome(onSlow));
    }

    private static (int Stars, int Coins, int Distance, double Seconds) Outcome(JsonNode level) =>
        ((int)level["stars"]!, (int)level["coins"]!, (int)level["distance"]!, (double)level["seconds"]!);
}
