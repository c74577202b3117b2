using LaneRunner.Common;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;
using static LaneRunner.Playthrough.Run.LiveRun;

namespace LaneRunner.Playthrough.Run;

public sealed class FallenRunnerViewTests
{
    // A runner who does not jump dies under the row of coins that arcs over the obstacle, and the coins that he passed
    // under hung between him and the lens, one of them over his face.
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void The_coins_between_the_lens_and_a_runner_who_lies_dead_are_unseen_and_those_beyond_him_stay(
        int seed
    ) =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(level: 2, seed: seed);
            run.WaitUntil(() => Master.GameState == GameState.Die, 120);
            run.Step(10);
            SceneObject lens = Camera.Main!.Owner;
            var near = Scenes
                .FindAll<PickupSpawn>()
                .Where(coin =>
                    coin.Owner.IsActive && Vector3.Distance(coin.Owner.Position, Player.Owner.Position) < 10
                )
                .Select(coin =>
                    (
                        IsBefore: Depth(coin.Owner, lens) < Depth(Player.Owner, lens),
                        IsSeen: coin.Owner.GetAllInChildren<Renderer>().Any(shown => shown.IsEnabled)
                    )
                )
                .ToList();

            Assert.Contains(near, coin => coin.IsBefore);
            Assert.Contains(near, coin => !coin.IsBefore);
            Assert.All(near, coin => Assert.Equal(!coin.IsBefore, coin.IsSeen));
        });

    private static float Depth(SceneObject thing, SceneObject lens) =>
        Vector3.Dot(thing.Position - lens.Position, lens.Forward);
}
