using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The lantern street's level crossings, whose booms stand up until the runner comes, by autopilot.</summary>
public sealed class LevelCrossingTests
{
    private const float Speed = 20;

    /// <summary>The lantern street in its second scheme, with crossings for beams.</summary>
    private static readonly PieceCode Crossings = new(2, 2, DecorationId: 1);

    [Fact]
    public void A_boom_swings_down_across_its_lane_two_seconds_before_the_runner_and_he_rolls_under_it() =>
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
