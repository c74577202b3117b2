/*
 * Plays a level whose goal counts beach balls until enough obstacles stand on the road, then
 * checks that the active Effect child, the golden mark, is on the balls alone.
 */
using LaneRunner.Content.Obstacles;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Playthrough.LevelMode;

/// <summary>Where a level's goal counts obstacles of a kind, those obstacles wear a golden mark; nothing else does.</summary>
public sealed class GoalMarkTests
{
    private const int BeachBallFair = 16;

    [Fact]
    public void The_beach_ball_fair_marks_the_balls_that_its_goal_counts_and_no_other_obstacle() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Level(BeachBallFair);
            ObstacleComponent[] placed = [];
            // The condition takes a new snapshot each time and stops at three balls and three
            // others, so that neither half of the check below can pass for want of obstacles.
            run.PilotWhile(
                () =>
                    (placed = Placed()).Count(IsBall) < 3 || placed.Count(obstacle => !IsBall(obstacle)) < 3,
                atMostSeconds: 60
            );

            Assert.All(placed, obstacle => Assert.Equal(IsBall(obstacle), IsMarked(obstacle)));
        });

    private static bool IsBall(ObstacleComponent obstacle) =>
        obstacle.obstacleID == ObstacleCatalog.BeachBall.Id;

    /// <summary>
    /// An obstacle without an Effect child counts as unmarked.
    /// </summary>
    private static bool IsMarked(ObstacleComponent obstacle) =>
        obstacle.Owner.Find("Effect")?.IsActiveSelf == true;

    private static ObstacleComponent[] Placed() =>
        [.. Scenes.FindAll<ObstacleComponent>().Where(obstacle => obstacle.Owner.IsActive)];
}
