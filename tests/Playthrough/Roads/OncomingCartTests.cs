using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The farm lane's hay carts, which wait at their spot until the runner crosses the tripwire before them.</summary>
public sealed class OncomingCartTests
{
    private const float Speed = 24;

    /// <summary>How far before a cart its tripwire lies across the road.</summary>
    private const float Tripwire = 70;

    /// <summary>The farm lane of hay bales and carts, in its easy scheme.</summary>
    private static readonly PieceCode FarmLane = new(4, 1, DecorationId: 1);

    [Fact]
    public void A_cart_sets_off_only_when_the_runner_crosses_its_tripwire() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(new Course().Lay(Theme.Meadow, Speed, FarmLane));
            Dictionary<ObstacleComponent, Vector3> laid = [];
            Dictionary<ObstacleComponent, float> setOffAt = [];

            run.PilotWhile(
                () =>
                {
                    foreach (ObstacleComponent cart in Scenes.FindAll<ObstacleComponent>())
                    {
                        if (
                            cart.obstacleID != HayCart.Id
                            || !cart.Owner.IsActive
                            || setOffAt.ContainsKey(cart)
                        )
                            continue;
                        Vector3 at = cart.ObstacleTrans.Position;
                        if (laid.TryAdd(cart, at) || Vector3.Distance(at, laid[cart]) < 0.01f)
                            continue;
                        setOffAt[cart] = Vector3.Dot(laid[cart] - run.Position, run.Player.Owner.Forward);
                    }
                    return setOffAt.Count == 0 || laid.Count > setOffAt.Count;
                },
                atMostSeconds: 30
            );

            Assert.NotEmpty(setOffAt);
            // The runner reaches into the wire by a little; a frame at his speed is less than half a unit.
            Assert.All(setOffAt.Values, ahead => Assert.InRange(ahead, Tripwire - 1.5f, Tripwire + 2f));
            Assert.Equal(0, run.Deaths);
        });
}
