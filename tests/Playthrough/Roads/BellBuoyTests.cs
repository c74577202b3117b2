/*
 * Drives a one-piece seaside course until at least two buoys are out, samples their heights while
 * the pilot keeps running, then carries on past the farthest. The buoys found at the start are the
 * ones followed to the end.
 */
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The bell buoys of the lagoon ride the swell, half a unit up and down, and out of step with each other.</summary>
public sealed class BellBuoyTests
{
    private static readonly PieceCode EasyLagoon = new(9, 1, DecorationId: 1);

    [Fact]
    public void The_lagoons_buoys_bob_on_the_swell_out_of_step() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(new Course().Lay(Theme.Seaside, Pace.Easy.Usual, EasyLagoon));
            ObstacleComponent[] buoys = [];
            // The condition also fills the array, which keeps the result of the last search.
            run.PilotWhile(() => (buoys = Buoys()).Length < 2, atMostSeconds: 30);
            (float Low, float High)[] heights =
            [
                .. buoys.Select(buoy => (buoy.Owner.Position.Y, buoy.Owner.Position.Y)),
            ];
            float[] atStart = [.. buoys.Select(buoy => buoy.Owner.Position.Y)];
            // The loop has no step of its own: Pilot moves the clock on by 0.05 s, which gives
            // about 40 samples.
            for (float until = Time.Now + 2; Time.Now < until; )
            {
                run.Pilot(0.05f);
                for (int i = 0; i < buoys.Length; i++)
                {
                    float y = buoys[i].Owner.Position.Y;
                    heights[i] = (MathF.Min(heights[i].Low, y), MathF.Max(heights[i].High, y));
                }
            }
            run.PilotWhile(
                () => run.Position.Z < buoys.Max(buoy => buoy.Owner.Position.Z) + 5,
                atMostSeconds: 20
            );

            // Half a unit each way makes a full swing of 1, and samples can miss the very top and
            // bottom, hence the lower bound of 0.9.
            Assert.All(heights, swing => Assert.InRange(swing.High - swing.Low, 0.9f, 1.05f));
            // Subtracting each buoy's own low compares their places in the swing.
            Assert.NotEqual(atStart[0] - heights[0].Low, atStart[1] - heights[1].Low, 0.05f);
            Assert.Equal(0, run.Deaths);
        });

    private static ObstacleComponent[] Buoys() =>
        [
            .. Scenes
                .FindAll<ObstacleComponent>()
                .Where(obstacle =>
                    obstacle.obstacleID == ObstacleCatalog.BellBuoy.Id && obstacle.Owner.IsActive
                ),
        ];
}
