using System.Text.Json.Nodes;

namespace LaneRunner.Playthrough;

/// <summary>
/// The autopilot plays every level of the map from a fresh save, buying nothing, with the one life of the first role;
/// an idle runner plays them too.
/// </summary>
public sealed class LevelAllTests
{
    private const int Levels = 30;

    [Fact]
    public void The_autopilot_earns_a_star_on_every_level_and_an_idle_runner_wins_none_but_the_first()
    {
        using Launch steered = Launch.Playtest(["level", "all"]).AssertSucceeded();
        using Launch idle = Launch.Playtest(["level", "all", "--idle"]).AssertSucceeded();

        JsonArray played = steered.Verdict["levels"]!.AsArray();
        Assert.Equal(Enumerable.Range(1, Levels), played.Select(level => (int)level!["id"]!));
        Assert.All(played, level => Assert.InRange((int)level!["stars"]!, 1, 3));
        // A level against the clock ends on its time limit, by the result that opens at once: the stars that its
        // measure reached make it a win all the same, as the result screen shows it.
        Assert.All(played, level => Assert.True((bool)level!["won"]!, $"level {level["id"]} not won"));
        Assert.All(played, level => Assert.Equal(1, (int)level!["lives"]!));

        int[] idleWins =
        [
            .. idle.Verdict["levels"]!
                .AsArray()
                .Where(level => (int)level!["stars"]! > 0)
                .Select(level => (int)level!["id"]!),
        ];
        Assert.Subset(new HashSet<int> { 1 }, idleWins.ToHashSet());
        Assert.All(idle.Verdict["levels"]!.AsArray(), level =>
            Assert.Equal((int)level!["stars"]! > 0, (bool)level["won"]!)
        );
    }
}
