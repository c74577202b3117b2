using LaneRunner.Content.Roads.Seaside;
using LaneRunner.Content.Scenes;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Playthrough.LevelMode;

/// <summary>The coast's levels that hunt for what the beach fair lays.</summary>
public sealed class CoastLevelTests
{
    private static readonly string Fair = $"Road_2_{BeachFairRoad.Id}";

    [Fact]
    public void At_the_poison_fair_the_flasks_poison_the_runner_and_each_cure_counts_once_toward_the_goal() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(Chapter2Courses.PoisonLevel);
            ObstacleDebuffInfo poison = run.Player.characterData.debuffInfo;
            run.PilotWhile(() => run.Ground.Owner.Name != Fair, atMostSeconds: 30);

            // The row of flasks across the road can't be missed, and the coins behind it cure before the fumes win.
            run.PilotWhile(() => !poison.isDebuff, atMostSeconds: 5);
            run.PilotWhile(() => poison.isDebuff, atMostSeconds: 12);
            Assert.Equal(0, run.Deaths);
            Assert.Equal(1f, LevelModelManager.Instance!.GetCurNum());

            // The second row poisons again, and the second cure counts too.
            run.PilotWhile(() => !poison.isDebuff, atMostSeconds: 10);
            run.PilotWhile(() => poison.isDebuff, atMostSeconds: 12);
            Assert.Equal(0, run.Deaths);
            Assert.Equal(2f, LevelModelManager.Instance.GetCurNum());
        });
}
