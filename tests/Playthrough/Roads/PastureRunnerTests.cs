/*
 * Lays one pasture piece and watches the lane runner that PlebManager holds while the autopilot
 * plays. Both tests gather what they need inside the PilotWhile condition, which is checked again
 * and again as the game runs, and assert after it ends. One records where coins and runner were as
 * each drop appeared; the other follows the distance between barrel and runner until the barrel
 * has passed.
 */
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using SwipeDir = LaneRunner.Game.Gameplay.Run.SwipeDir;

namespace LaneRunner.Playthrough.Roads;

/// <summary>
/// The pasture's lane runner, by autopilot: it joins the road ahead, drops its coins behind it and hurdles the barrel
/// that rolls at it.
/// </summary>
public sealed class PastureRunnerTests
{
    private const int PasturePiece = 2;
    private const int RunnerScheme = 1;
    private const int Drops = 4;

    [Fact]
    public void The_runner_drops_its_four_coins_on_the_road_behind_it_in_its_own_lane() =>
        Isolated.Run(() =>
        {
            using TestRun run = OnThePasture();
            Dictionary<PickupSpawn, (Vector3 Coin, Vector3 Runner)> dropped = [];

            run.PilotWhile(
                () =>
                {
                    // TryAdd keeps the first reading, so each coin is paired with the runner's
                    // place when the drop was first seen, not where either went later. RunnerOf is
                    // evaluated for known coins too, so exactly one runner must be active as long
                    // as dropped coins exist.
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
                // The road runs along +z, so a positive difference means the coin lies behind the
                // runner, here by no more than 3 units.
                Assert.InRange(drop.Runner.Z - drop.Coin.Z, 0, 3);
                Assert.InRange(drop.Coin.Y - run.Ground.Owner.Position.Y, -0.1f, 2);
            });
            // With four coins out, the runner's remaining count must have come down to zero.
            Assert.Equal(0, RunnerOf().dropPropCountTotal);
        });

    [Fact]
    public void The_runner_hurdles_the_barrel_that_rolls_down_its_lane_and_keeps_to_the_lane() =>
        Isolated.Run(() =>
        {
            using TestRun run = OnThePasture();
            bool sawIt = false;
            bool overIt = false;
            run.PilotWhile(
                () =>
                {
                    // Either one may not have appeared yet, in which case the loop just goes on.
                    if (Barrel() is { } barrel && RunnerOrNone() is { } runner)
                    {
                        // Latched, because the road checker need report the barrel as something to
                        // jump only once, at some moment before it arrives.
                        sawIt |=
                            runner.roadChecker.curRoadObsInfo is { isHaveObstacle: true } seen
                            && seen.dir == (int)SwipeDir.Up;
                        // Positive while the barrel is still ahead of the runner, negative once it
                        // has passed. The loop ends at -1 or below.
                        float apart = barrel.Owner.Position.Z - runner.Owner.Position.Z;
                        // Overwritten at each reading within one unit, so the last one decides. If
                        // the runner jumps at 0.8 but is down again at -0.6, the result is false.
                        if (MathF.Abs(apart) < 1f)
                            overIt = runner.character.isJump;
                        return apart > -1f;
                    }
                    return true;
                },
                atMostSeconds: 30
            );

            Assert.True(sawIt, "the runner saw the barrel coming in its lane, to be jumped");
            Assert.True(overIt, "the runner was in the air as the barrel rolled beneath it");
            Assert.Equal(-Lane.Width, RunnerOf().Owner.Position.X, tolerance: Lane.Width / 2);
            Assert.Equal(0, run.Deaths);
        });

    private static TestRun OnThePasture() =>
        TestRun.On(
            new Course().Lay(
                Theme.Meadow,
                Pace.Easy.Fastest,
                new PieceCode(PasturePiece, RunnerScheme, DecorationId: 1)
            )
        );

    private static MouseEnemy? Barrel() =>
        Scenes.FindAll<MouseEnemy>().FirstOrDefault(barrel => barrel.Owner.IsActive);

    /// <summary>
    /// Gives null when no runner is active, for use before it has joined the road. RunnerOf fails
    /// the test instead, and also when there is more than one.
    /// </summary>
    private static PlebControl? RunnerOrNone() =>
        PlebManager.Instance.plebList.FirstOrDefault(runner => runner.OrNull()?.Owner.IsActive == true);

    private static PlebControl RunnerOf() =>
        Assert.Single(PlebManager.Instance.plebList, runner => runner.OrNull()?.Owner.IsActive == true)!;
}
