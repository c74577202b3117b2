/*
 * Measures the run as a player meets it: swipes, jumps, the camera's framing, a fall into a gap,
 * the end of the fly-in and the pace of the endless road. Each test makes its own TestRun, drives
 * it by input, waiting or autopilot, and reads the runner, the camera or the ground from it. The
 * calls chain, so a position read at the end of a chain is the one after its input and waiting
 * time.
 */
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough;

public sealed class RunWorldTests
{
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void A_swipe_moves_the_runner_in_the_next_frame_and_never_past_the_outer_lane(int side) =>
        Isolated.Run(() =>
        {
            using var run = TestRun.OnStraightRoad().Wait(1);

            run.Swipe(new(side, 0)).World.Step();
            // Multiplying by side lets one check serve both directions: at side -1, an X of -0.3
            // gives 0.3.
            Assert.True(run.Position.X * side > 0.2f);

            Assert.Equal(side * 3f, run.Wait(0.2f).Position.X, tolerance: 0.05f);
            // He is already in the outer lane at 3, so a second swipe the same way must leave him
            // there.
            Assert.Equal(side * 3f, run.Swipe(new(side, 0)).Wait(0.5f).Position.X, tolerance: 0.05f);
        });

    [Fact]
    public void A_jump_begins_at_once_and_is_as_long_and_as_high_as_the_roads_expect() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.OnStraightRoad().Wait(1);

            Assert.True(run.Press(Key.Up).Position.Y > 0.1f);
            List<float> heights = [];
            // The condition also records a height at each poll, so the number of heights times the
            // frame length is the jump's duration. At 60 frames a second, 42 heights make 0.7 s.
            run.World.WaitUntil(() =>
            {
                heights.Add(run.Position.Y);
                return !run.Player.character.isJump;
            });

            Assert.Equal(0.7f, heights.Count * TestWorld.FrameSeconds, tolerance: 0.05f);
            Assert.Equal(2.6f, heights.Max(), tolerance: 0.25f);
        });

    [Fact]
    public void The_camera_holds_the_runner_low_in_the_picture_and_shows_all_three_lanes() =>
        Isolated.Run(() =>
        {
            // Going left first puts the far lane 6 to his right, the hardest one to keep in view.
            using var run = TestRun.OnStraightRoad().Press(Key.Left).Wait(2);
            Vector3 Seen(float x, float y, float z) =>
                Camera.Main!.WorldToViewport(run.Position + new Vector3(x, y, z));

            Assert.InRange(Seen(0, 1.1f, 0).Y, 0.15f, 1 / 3f);
            // From his feet to 2.2 above them he fills a sixth of the picture's height.
            Assert.Equal(1 / 6f, Seen(0, 2.2f, 0).Y - Seen(0, 0, 0).Y, tolerance: 0.02f);
            Assert.InRange(Seen(6, 0, 8).X, 0.5f, 1);
        });

    [Fact]
    public void A_runner_who_drops_into_a_gap_dies_and_comes_back_on_the_road_beyond_it() =>
        Isolated.Run(() =>
        {
            // Without their obstacles, only the gaps of these pieces can kill.
            Landscape landscape = Landscape.All[0];
            var bare = landscape.Hard.Select(piece => piece with { ObstacleId = 0 });
            using var run = TestRun.On(new Course().Lay(landscape.Theme, speed: 40, bare));

            run.World.WaitUntil(() => run.Deaths == 1, atMostSeconds: 120);
            // Kept before the revival moves him, as the place to measure from.
            Vector3 grave = run.Position;
            run.World.WaitUntil(() => Master.IsGameRun, atMostSeconds: 2).Wait(0.6f);

            Assert.Equal(DeathType.掉落死亡, run.Player.deathType);
            Assert.True(run.Player.charCtrl!.IsGrounded);
            // The dot product counts only the distance along his heading, so a change of lane adds
            // nothing.
            Assert.True(Vector3.Dot(run.Position - grave, run.Player.Owner.Forward) > 10);
        });

    [Fact]
    public void The_fly_in_hands_over_to_the_follow_camera_in_a_world_without_level_goals() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Endless(prepare: () => GameControl.instance.flyEquipId = 0);

            // Counted while the flight's camera still exists; one camera fewer then marks the
            // handover, however many others there are.
            int withFlight = Camera.All.Count;
            run.World.WaitUntil(() => Camera.All.Count == withFlight - 1, atMostSeconds: 3);

            Assert.True(run.Player.charCtrl!.IsGrounded);
            Assert.True(SkillManager.Instance.canUseSkill);
        });

    [Fact]
    public void The_endless_road_gains_speed_and_takes_its_sky_from_each_theme_in_turn() =>
        Isolated.Run(() =>
        {
            using var run = TestRun.Endless();
            List<float> speeds = [];

            // Starts at 1, so the first theme awaited is the second in the list, and the remainder
            // wraps round: with three landscapes the order is 1, 2, 0. The loop makes four full
            // rounds.
            for (int visit = 1; visit <= 4 * Landscape.All.Count; visit++)
            {
                Theme next = Landscape.All[visit % Landscape.All.Count].Theme;
                run.PilotWhile(() => run.Ground.sceneID != next.Number, atMostSeconds: 180);
                // The sky may follow the ground by up to 3 s, so it gets a wait of its own.
                run.PilotWhile(() => Atmosphere.Current!.Sky!.ZenithColor != next.Zenith, atMostSeconds: 3);
                speeds.Add(run.Ground.moveSpeed);
            }

            // Equal to its own sorted copy, the list never falls, though neighbours may be equal.
            Assert.Equal(speeds.Order(), speeds);
            Assert.InRange(speeds[0], 24, 28);
            Assert.Equal(40, speeds[^1]);
        });
}
