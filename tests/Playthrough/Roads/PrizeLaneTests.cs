using LaneRunner.Content.Scenes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The power-up level: its prize lane brings what its goal counts, whichever lane the runner keeps.</summary>
public sealed class PrizeLaneTests
{
    /// <summary>The first prize row lies 62 into the piece after the trailhead.</summary>
    private const float FirstRowSeconds = 20;

    [Fact]
    public void The_first_prize_row_starts_the_count_of_seconds_of_power_ups() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(Chapter1Courses.PrizeLevel);
            LevelModelManager goals = LevelModelManager.Instance!;
            Assert.Equal(LevelType.GetProp, goals.type);

            run.PilotWhile(() => goals.GetCurNum() == 0, FirstRowSeconds);
            float first = goals.GetCurNum();
            run.Pilot(1);

            Assert.True(first > 0, "a power-up of the first prize row runs");
            Assert.InRange(goals.GetCurNum() - first, 0.9f, 3.1f);
            Assert.Equal(0, run.Deaths);
        });
}
