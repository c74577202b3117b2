/*
 * Two tests drive a real run over the coin meadow course and watch what its speed-up strip does.
 * Each has the autopilot steer until StripAhead finds the strip within 60 units. The first then
 * takes a given lane and compares Pace before, during and after the sprint, while the second rides
 * a mount and records its animation states. Ahead supplies the signed distance that both tests
 * steer by.
 */
using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Animation;
using LaneRunner.Game.Gameplay.Level;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Playthrough.Skills;
using Lane = LaneRunner.Game.Gameplay.Run.Lane;

namespace LaneRunner.Playthrough.Roads;

/// <summary>The strip across the end of the trailhead, where the first chapter's levels start, sends the runner off at a sprint in whichever lane.</summary>
public sealed class TrailheadBoostTests
{
    /// <summary>
    /// Seconds over which Pace measures. A distance of 7 units in this quarter second reads as 28
    /// units a second.
    /// </summary>
    private const float Sample = 0.25f;

    [Theory]
    [InlineData(Lane.Left)]
    [InlineData(Lane.Middle)]
    [InlineData(Lane.Right)]
    public void The_runner_sprints_over_the_strip_for_a_moment_and_then_runs_at_the_road_s_speed_again(
        int lane
    ) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(Chapter1Courses.CoinMeadow());
            List<CharacterAccEvent> boosts = [];
            // The listener has to be in place before the strip is reached. It keeps every event of
            // this name, so the assertion below picks out those with isAcc set.
            GameEventDispatcher.addListener(CharacterAccEvent.Name, (_, e) =>
                boosts.Add((CharacterAccEvent)e)
            );
            ObstacleComponent? strip = null;
            // The condition stores what it finds, so strip is set once the wait has succeeded, and
            // the later uses can rely on it.
            run.PilotWhile(() => (strip = StripAhead(run, within: 60)) == null, atMostSeconds: 30);

            // The lane's own value is the sideways part of the swipe, so the middle lane needs no
            // swipe.
            if (lane != Lane.Middle)
                run.Swipe(new Vector2(lane, 0));
            // From here the world runs without the autopilot, which could otherwise steer out of
            // the lane under test. Sixteen units leave room to measure the ordinary pace before
            // the strip.
            run.World.WaitUntil(() => Ahead(run, strip!) < 16, atMostSeconds: 5);
            Assert.Equal(lane, run.Player.character.trackId);
            float before = Pace(run);
            run.World.WaitUntil(() => run.Player.character.isAcc, atMostSeconds: 2);
            float sprint = Pace(run);
            // The second after the sprint lets the speed settle before it is measured again, and
            // the autopilot steers because the obstacles of the road may come by then.
            run.PilotWhile(() => run.Player.character.isAcc, atMostSeconds: 3).Pilot(1f);
            float after = Pace(run, piloted: true);

            CharacterAccEvent boost = Assert.Single(boosts, each => each.isAcc);
            Assert.True(boost.speedUp);
            Assert.Same(run.Player, boost.characterCtrl);
            // With 20 units a second before the strip, the sprint must exceed 30 and the pace
            // afterwards must lie between 18 and 22.
            Assert.True(sprint > before * 1.5f, $"{sprint} over the strip against {before} before it");
            Assert.True(
                Math.Abs(after - before) < before * 0.1f,
                $"{after} after the sprint against {before} before it; {Master.GameState} {run.Deaths}"
            );
            Assert.Equal(0, run.Deaths);
        });

    [Fact]
    public void A_mount_ridden_over_the_strip_sprints_with_its_rider() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.On(Chapter1Courses.CoinMeadow(), SkillRun.LoadSkillTables);
            run.Mount(FirstMount);
            // Taken after mounting, since the animator belongs to the model of the mount being
            // ridden.
            Animator mount = run.Player.shipsContrl.driverModelCtrl!.aniControl.animator;
            var states = new HashSet<string>();
            ObstacleComponent? strip = null;
            run.PilotWhile(() => (strip = StripAhead(run, within: 60)) == null, atMostSeconds: 30);
            // The state is noted at each check until the strip lies 10 units behind. A single look
            // at the end could miss a sprint that had come and gone.
            run.PilotWhile(
                () =>
                {
                    states.Add(mount.State?.Name ?? "");
                    return Ahead(run, strip!) > -10;
                },
                atMostSeconds: 10
            );
            // Two more seconds take the mount out of its sprint, which the last assertion needs.
            run.Pilot(2);

            Assert.True(run.Player.character.isRide);
            Assert.Contains(Sprinting, states);
            Assert.NotEqual(Sprinting, mount.State?.Name);
        });

    private const int FirstMount = 0;

    /// <summary>The state of a companion's sprint.</summary>
    private const string Sprinting = "Dash";

    /// <summary>Units a second along the road, over a short sample.</summary>
    private static float Pace(TestRun run, bool piloted = false)
    {
        Vector3 start = run.Position;
        if (piloted)
            run.Pilot(Sample);
        else
            run.Wait(Sample);
        // Height is left out on both ends, so that a rise or fall does not count as speed along
        // the road.
        return Vector3.Distance(
                new Vector3(start.X, 0, start.Z),
                new Vector3(run.Position.X, 0, run.Position.Z)
            ) / Sample;
    }

    /// <summary>
    /// Positive while the strip is in front and negative once it is passed. It reads world Z alone,
    /// so it holds for a road that runs along Z.
    /// </summary>
    private static float Ahead(TestRun run, ObstacleComponent strip) =>
        strip.Owner.Position.Z - run.Position.Z;

    /// <summary>
    /// Takes the first match in search order, not the nearest. A strip exactly at the runner or
    /// exactly at the limit does not count, and null means that the caller should keep running.
    /// </summary>
    private static ObstacleComponent? StripAhead(TestRun run, float within) =>
        Scenes
            .FindAll<ObstacleComponent>()
            .FirstOrDefault(each =>
                each.Owner.IsActive
                && each.triggerResult == TriggerResult.加速
                && Ahead(run, each) is > 0 and var ahead
                && ahead < within
            );
}
