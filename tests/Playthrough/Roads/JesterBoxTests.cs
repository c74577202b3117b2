/*
 * Pilots the runner to within 20 of a glove, then steps the game a sixtieth of a second at a time
 * until he is more than 2 past it. Left alone he must end a lane to the right; with one jump he
 * must stay in the middle. The glove has to punch in both cases, so a jump cannot pass merely
 * because nothing struck.
 */
using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Town;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Run;
using Lane = LaneRunner.Game.Gameplay.Run.Lane;

namespace LaneRunner.Playthrough.Roads;

/// <summary>On the festival street the jester's glove knocks a runner in the middle lane over to the right.</summary>
public sealed class JesterBoxTests
{
    private static readonly PieceCode Festival = new(ParadeRoads.FestivalId, 2);

    [Theory]
    [InlineData(false, Lane.Right)]
    [InlineData(true, Lane.Middle)]
    public void The_glove_punches_as_the_runner_comes_and_knocks_him_a_lane_over_unless_he_jumps_it(
        bool jumps,
        int lane
    ) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(new Course().Lay(Theme.Town, Pace.Medium.Usual, Festival));
            PlayerActionUtils? glove = null;
            // The condition stores what it finds, so the glove that ends the wait is the one used
            // from here on.
            run.PilotWhile(() => (glove = GloveAhead(run, within: 40)) == null, atMostSeconds: 30);
            Animator animator = glove!.Owner.GetInChildren<Animator>()!;
            // Still at rest here, so a punch seen later belongs to the runner's approach.
            Assert.False(animator.IsIn(PunchBox.Punch));

            // Alone from here, in the middle lane, as the coins lead.
            run.PilotWhile(() => Ahead(run, glove) > 20, atMostSeconds: 5);
            Assert.Equal(Lane.Middle, run.Player.character.trackId);
            bool punched = false;
            bool jumped = false;
            while (Ahead(run, glove) > -2)
            {
                // A jump carries a runner half its length before it peaks.
                if (jumps && !jumped && Ahead(run, glove) < 10)
                {
                    run.Press(Key.Up);
                    jumped = true;
                }
                run.Wait(1 / 60f);
                // Latched, as the punch may be over before the loop ends.
                punched |= animator.IsIn(PunchBox.Punch);
            }
            run.Wait(0.5f);

            Assert.True(punched);
            Assert.Equal(lane, run.Player.character.trackId);
            // Lane.Right is 1 and gives one width, Lane.Middle is 0 and gives x = 0. The width is
            // written out in full because Lane alone names the gameplay type here.
            Assert.Equal(lane * Content.Roads.Kit.Lane.Width, run.Position.X, tolerance: 0.3f);
            Assert.Equal(0, run.Deaths);
        });

    private static float Ahead(TestRun run, PlayerActionUtils glove) =>
        glove.Owner.Position.Z - run.Position.Z;

    /// <summary>
    /// Takes the first active glove found, not necessarily the nearest, strictly between 0 and the
    /// limit: with 40, one at 25 counts, and those at -3 or 40 do not.
    /// </summary>
    private static PlayerActionUtils? GloveAhead(TestRun run, float within) =>
        Scenes
            .FindAll<PlayerActionUtils>()
            .FirstOrDefault(each =>
                each.Owner.IsActive && Ahead(run, each) is > 0 and var ahead && ahead < within
            );
}
