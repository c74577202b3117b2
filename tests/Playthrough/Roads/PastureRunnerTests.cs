using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The pasture's lane runner, by autopilot: it joins the road ahead and drops its coins behind it.</summary>
public sealed class PastureRunnerTests
{
    private const int PasturePiece = 2;
    private const int RunnerScheme = 1;
    private const int Drops = 4;

    [Fact]
    public void The_runner_drops_its_four_coins_on_the_road_behind_it_in_its_own_lane() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(
                new Course().Lay(
                    Theme.Meadow,
                    Pace.Easy.Fastest,
                    new PieceCode(PasturePiece, RunnerScheme, DecorationId: 1)
                )
            );
            Dictionary<PickupSpawn, (Vector3 Coin, Vector3 Runner)> dropped = [];

            run.PilotWhile(
                () =>
                {
                    foreach (PickupSpawn coin in Scenes.FindAll<PickupSpawn>().Where(coin => coin.isNpcDrop))
                        dropped.TryAdd(coin, (coin.Owner.Position, RunnerOf().Owner.Position));
                    return dropped.Count < Drops;
                },
                atMostSeconds: 30
            );

            Assert.Equal(Drops, dropped.Count);
            Assert.All(dropped.Values, drop =>
            {
                // The piece runs straight along +z; the runner keeps to the left lane, where it was put.
                Assert.Equal(-Lane.Width, drop.Coin.X, tolerance: Lane.Width / 2);
                Assert.InRange(drop.Runner.Z - drop.Coin.Z, 0, 3);
                Assert.InRange(drop.Coin.Y - run.Ground.Owner.Position.Y, -0.1f, 2);
            });
            Assert.Equal(0, RunnerOf().dropPropCountTotal);
        });

    private static PlebControl RunnerOf() =>
        Assert.Single(PlebManager.Instance.plebList, runner => runner.OrNull()?.Owner.IsActive == true)!;
}
