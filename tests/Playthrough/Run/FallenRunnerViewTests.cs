using LaneRunner.Common;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Run;
using static LaneRunner.Playthrough.Run.LiveRun;

namespace LaneRunner.Playthrough.Run;

public sealed class FallenRunnerViewTests
{
    // A runner who does not jump dies under the row of coins that arcs over the obstacle, and the coins that he passed
    // under hung between him and the lens, one of them over his face.
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void The_coins_between_the_lens_and_a_runner_who_lies_dead_are_unseen_until_he_is_revived(
        int seed
    ) =>
        Isolated.Run(() =>
        {
            using var run = new LiveRun(level: 2, seed: seed);
            run.WaitUntil(() => Master.GameState == GameState.Die, 120);
            run.Step(10);
            SceneObject lens = Camera.Main!.Owner;
            List<PickupSpawn> coins = Scenes
                .FindAll<PickupSpawn>()
                .Where(coin =>
                    coin.Owner.IsActive && Vector3.Distance(coin.Owner.Position, Player.Owner.Position) < 10
                )
                .ToList();
            var near = coins
                .Select(coin =>
                    (IsBefore: Depth(coin.Owner, lens) < Depth(Player.Owner, lens), IsSeen: IsSeen(coin))
                )
                .ToList();

            Assert.Contains(near, coin => coin.IsBefore);
            Assert.Contains(near, coin => !coin.IsBefore);
            Assert.All(near, coin => Assert.Equal(!coin.IsBefore, coin.IsSeen));

            // A revive brings the runner back where he fell: the coins that he had not reached are his to take again.
            WexoUIInterface.instance!.mInf.Resurrection();
            run.WaitUntil(() => Master.GameState == GameState.Running, 10);
            run.Step(2);
            Assert.All(coins.Where(coin => coin.Owner.IsActive), coin =>
                Assert.True(IsSeen(coin), coin.Owner.Name)
            );
        });

    private static bool IsSeen(PickupSpawn coin) =>
        coin.Owner.GetAllInChildren<Renderer>().Any(shown => shown.IsEnabled);

    private static float Depth(SceneObject thing, SceneObject lens) =>
        Vector3.Dot(thing.Position - lens.Position, lens.Forward);
}
