/*
 * The test lays one meadow piece, lets the autopilot run until BaleAhead finds a hay bale, then
 * lines the runner up with it and jumps very late. It compares the distance from bale to camera
 * before the jump with the distance shortly after the graze, and checks that neither a hit nor a
 * death was counted. Distances and lanes are taken in the runner's own frame, through the inverse
 * transform of his object.
 */
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Presentation;
using Lane = LaneRunner.Content.Roads.Kit.Lane;

namespace LaneRunner.Playthrough.Roads;

/// <summary>A hay bale that a late jump grazes tumbles at the camera instead of hurting the runner.</summary>
public sealed class TumblingBaleTests
{
    /// <summary>
    /// Units a second. At this speed the 1.5 units of the late jump last only about 0.05 s.
    /// </summary>
    private const float Speed = 28;

    /// <summary>So close that the jump has barely left the ground as the runner reaches the bale.</summary>
    private const float LateJumpAhead = 1.5f;

    private static readonly PieceCode MillHill = new(4, 1, DecorationId: 1);

    [Fact]
    public void A_bale_grazed_by_a_late_jump_rolls_into_the_lens_and_the_runner_runs_on_unhurt() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(new Course().Lay(Theme.Meadow, Speed, MillHill));
            ObstacleComponent? bale = null;
            run.PilotWhile(() => (bale = BaleAhead(run, within: 40)) == null, atMostSeconds: 30);
            // The bale's sideways offset from the runner, in whole lanes. An offset of -0.9 lane
            // widths rounds to -1, a swipe to the left, and 0 means that he is already in line.
            float lane = MathF.Round(
                run.Player.Owner.InverseTransformPoint(bale!.Owner.Position).X / Lane.Width
            );
            if (lane != 0)
                run.Swipe(new Vector2(lane, 0));
            run.World.WaitUntil(() => Ahead(run, bale) < LateJumpAhead, atMostSeconds: 5);
            run.Press(Key.Up);
            OnCollideCamera kick = bale.Owner.GetInChildren<OnCollideCamera>()!;
            SceneObject lens = Camera.Main!.Owner;
            // Measured before the graze, as the mark that the flying bale must come nearer than.
            float before = Vector3.Distance(bale.Owner.Position, lens.Position);

            // The bale's pause is the sign that the graze has happened. The 0.2 s after it give
            // the bale time to travel towards the lens.
            run.World.WaitUntil(() => bale.isPause, atMostSeconds: 1);
            run.Wait(0.2f);

            Assert.True(
                Vector3.Distance(kick.Owner.Position, lens.Position) < before,
                "it flies at the lens"
            );
            Assert.Empty(run.Hits);
            Assert.Equal(0, run.Deaths);
        });

    private static float Ahead(TestRun run, ObstacleComponent bale) =>
        run.Player.Owner.InverseTransformPoint(bale.Owner.Position).Z;

    /// <summary>
    /// The lower bound of 10 units leaves about 0.36 s at this speed to change lanes before the
    /// late jump. A bale nearer than that is passed over for a later one.
    /// </summary>
    private static ObstacleComponent? BaleAhead(TestRun run, float within) =>
        Scenes
            .FindAll<ObstacleComponent>()
            .FirstOrDefault(each =>
                each.Owner.IsActive
                && each.obstacleID == ObstacleCatalog.HayBale.Id
                && Ahead(run, each) is > 10 and var ahead
                && ahead < within
            );
}
