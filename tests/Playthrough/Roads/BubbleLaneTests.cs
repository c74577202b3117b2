/*
 * Lays the bubble lane ahead of two plain pieces, lets the runner go straight through it, and
 * compares the bubbles in its lane with those beside it. The world is only stepped and no pilot
 * steers, so the runner stays in the lane it starts in.
 */
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Meadow;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The meadow fair's bubble lane, among the endless run's easy pieces: a runner bursts what it runs into.</summary>
public sealed class BubbleLaneTests
{
    private const float Speed = 26;

    [Fact]
    public void A_runner_that_keeps_the_middle_lane_bursts_the_bubbles_in_it_and_passes_the_others_by() =>
        Isolated.Run(() =>
        {
            PieceCode bubbleLane = new(FairRoads.BubbleLanePiece, 1, DecorationId: 1);
            Assert.Contains(
                bubbleLane,
                Landscape.All.Single(landscape => landscape.Theme == Theme.Meadow).Easy
            );

            PieceCode plain = new(1, 1, DecorationId: 1);
            using TestRun run = TestRun.On(new Course().Lay(Theme.Meadow, Speed, bubbleLane, plain, plain));
            PlayerHitHide[] bubbles = [];
            // Waits for at least five bubbles and keeps them in the array, so that those hidden
            // later can still be checked.
            run.World.WaitUntil(() => (bubbles = Scenes.FindAll<PlayerHitHide>().ToArray()).Length >= 5, 10);
            float middle = run.Player.Owner.Position.X;
            PlayerHitHide[] inLane =
            [
                .. bubbles.Where(bubble => MathF.Abs(bubble.Owner.Position.X - middle) < 1),
            ];
            PlayerHitHide[] aside = [.. bubbles.Except(inLane)];
            // Five units past the farthest bubble, so each one has been either hit or passed
            // before the checks.
            float beyond = bubbles.Max(bubble => bubble.Owner.Position.Z) + 5;

            run.World.WaitUntil(() => run.Player.Owner.Position.Z > beyond, 20);

            // With two of at least five in the lane, three or more are left to check beside it.
            Assert.Equal(2, inLane.Length);
            Assert.All(inLane, bubble => Assert.False(bubble.Owner.IsActiveSelf));
            Assert.All(aside, bubble => Assert.True(bubble.Owner.IsActiveSelf));
            Assert.Equal(0, run.Deaths);
        });
}
