using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Playthrough.Roads;

/// <summary>Obstacles that wait for the runner, by autopilot: the farm's hay carts and the town's level crossings.</summary>
public sealed class WaitingObstacleTests
{
    private const float Speed = 20;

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

    /// <summary>The lantern street in its second scheme, with crossings for beams.</summary>
    private static readonly PieceCode Crossings = new(2, 2, DecorationId: 1);

    [Fact]
    public void A_crossing_s_boom_swings_down_across_its_lane_two_seconds_before_the_runner_and_he_rolls_under_it() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(new Course().Lay(Theme.Town, Speed, Crossings));
            // A boom that has gone back to the pools comes again raised, for the next crossing.
            Dictionary<ObstacleComponent, float?> closedAhead = [];
            List<float> passed = [];
            int raisedFar = 0;

            run.PilotWhile(
                () =>
                {
                    foreach (ObstacleComponent boom in Scenes.FindAll<ObstacleComponent>())
                    {
                        if (boom.obstacleID != CrossingBoom.Id || !boom.Owner.IsActive)
                            continue;
                        float ahead = Vector3.Dot(
                            boom.Owner.Position - run.Position,
                            run.Player.Owner.Forward
                        );
                        float raised = boom.Owner.Find("Model/Body")!.LocalEulerAngles.Z;
                        bool closed = boom.Owner.Find("Model/Trigger")!.IsActiveSelf;
                        if (!closed && ahead > 3 * Speed && Math.Abs(raised - TownBeams.BoomRaised) < 1)
                        {
                            raisedFar += closedAhead.TryAdd(boom, null) ? 1 : 0;
                        }
                        else if (
                            closed
                            && ahead > 0
                            && Math.Abs(raised) < 1
                            && closedAhead.GetValueOrDefault(boom) is null
                        )
                        {
                            closedAhead[boom] = ahead;
                        }
                        else if (ahead < -2 && closedAhead.GetValueOrDefault(boom) is { } at)
                        {
                            passed.Add(at);
                            closedAhead.Remove(boom);
                        }
                    }
                    return passed.Count < 2;
                },
                atMostSeconds: 40
            );

            Assert.Equal(passed.Count, raisedFar);
            // It swings for 0.6 s, once the runner is due within three seconds, and closes as it comes down.
            Assert.All(passed, ahead => Assert.InRange(ahead, 2.2f * Speed, 2.5f * Speed));
            Assert.Equal(0, run.Deaths);
        });
}
