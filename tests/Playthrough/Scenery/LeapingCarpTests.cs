/*
 * Runs the autopilot towards the ditches until a carp comes near, taps it on the screen and checks
 * that it alone flies off. CarpAhead picks it from the active ones that Carp lists, by the
 * distance along Z that Ahead gives. The carp's resting place and the others are noted before the
 * tap, as the checks compare against them.
 */
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Playthrough.Scenery;

/// <summary>Between the farmland's ditches carp leap in ponds beside the lanes, and a finger flicks one away.</summary>
public sealed class LeapingCarpTests
{
    private static readonly PieceCode Ditches = new(5, 1, DecorationId: 1);

    [Fact]
    public void A_tap_on_a_carp_beside_the_ditches_sends_it_tumbling_off_while_the_run_goes_on() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(new Course().Lay(Theme.Meadow, Pace.Easy.Usual, Ditches));
            TapAttackLocal? carp = null;
            // The condition stores the carp it finds, so the wait ends with it in hand.
            run.PilotWhile(() => (carp = CarpAhead(run, within: 30)) == null, atMostSeconds: 30);
            Vector3 rest = carp!.child.Position;
            TapAttackLocal[] others = [.. Carp().Where(each => each != carp)];

            // Aims 2 above the carp's base, projected at this very moment; a step in between would
            // move the runner and spoil the point.
            Controls.Feed.Tap(Camera.Main!.WorldToScreen(carp.Owner.Position + Vector3.Up * 2).XY);
            run.Pilot(1f);

            Assert.True(carp.fly);
            Assert.InRange(Vector3.Distance(carp.child.Position, rest), 5, 100);
            Assert.All(others, other => Assert.False(other.fly));
            Assert.Equal(0, run.Deaths);
        });

    private static float Ahead(TestRun run, TapAttackLocal carp) => carp.Owner.Position.Z - run.Position.Z;

    private static TapAttackLocal[] Carp() =>
        [.. Scenes.FindAll<TapAttackLocal>().Where(each => each.Owner.IsActive)];

    /// <summary>
    /// Takes only a carp more than 10 and less than the limit ahead: at 30, one 8 ahead is passed
    /// over.
    /// </summary>
    private static TapAttackLocal? CarpAhead(TestRun run, float within) =>
        Carp().FirstOrDefault(each => Ahead(run, each) is var ahead && ahead > 10 && ahead < within);
}
