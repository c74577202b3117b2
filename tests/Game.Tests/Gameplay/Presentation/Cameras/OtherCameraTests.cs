/*
 * Checks two cameras that trail something: CameraFollowSc behind a boat and CameraFollowPlayer
 * behind the runner. The boat tests share a rig built by BoatCamera and look at presets, enemy and
 * speed lines after calls to the camera. The runner test drives its camera by hand: it moves the
 * player, steps the world and then calls UpdateCameraPosition, in that order, for every frame.
 * Apart from the curve, everything runs on a Stage, which supplies the player and the clock.
 */
namespace LaneRunner.Game.Tests.Gameplay.Presentation;

public sealed class BoatCameraTests
{
    [Fact]
    public void The_camera_moves_aside_by_its_shift_for_each_lane() =>
        Stage.Run(stage =>
        {
            CameraFollowSc camera = BoatCamera();
            stage.Player.character.trackId = 1;

            // Three seconds give the sideways move time to finish; the tolerance takes up what
            // easing leaves over.
            stage.World.Wait(3f);

            Assert.Equal(-1.5f, camera.Cam.LocalPosition.X, tolerance: 0.01f);
        });

    [Fact]
    public void Only_the_high_preset_is_taken_while_an_enemy_is_close() =>
        Stage.Run(stage =>
        {
            CameraFollowSc camera = BoatCamera();
            camera.StartEnemyClose();

            // Asking for 2 must change nothing, so the preset chosen by StartEnemyClose, number 1,
            // stays. Number 3 is the exception that is let through.
            camera.SetCameraAttri(2);
            Assert.Same(camera.attributes[1], camera.curAttribute);
            camera.SetCameraAttri(3);

            Assert.Same(camera.attributes[3], camera.curAttribute);
            Assert.Equal(1f, camera.heightDamping);
        });

    [Fact]
    public void Sending_the_enemy_away_gives_the_presets_back() =>
        Stage.Run(stage =>
        {
            CameraFollowSc camera = BoatCamera();
            camera.StartEnemyClose();
            stage.World.Wait(1f);
            Assert.True(camera.Enemy!.IsActiveSelf);

            // Hiding the enemy does three things that are checked in turn: it switches the object
            // off, returns to preset 0 and accepts preset 2 again.
            camera.HideEnemy();

            Assert.False(camera.Enemy.IsActiveSelf);
            Assert.Same(camera.attributes[0], camera.curAttribute);
            camera.SetCameraAttri(2);
            Assert.Same(camera.attributes[2], camera.curAttribute);
        });

    [Fact]
    public void Stopping_speed_lines_that_do_not_run_leaves_them_alone() =>
        Stage.Run(stage =>
        {
            CameraFollowSc camera = BoatCamera();
            camera.AccParticle.SetActive(true);

            // No effect has been started, so this call must not touch the lines that are already
            // showing. The timed effect of 1 s then ends by itself before 1.2 s.
            camera.StopSpeedEffect();
            Assert.True(camera.AccParticle.IsActiveSelf);
            camera.StartSpeedEffect(1f);
            stage.World.Wait(1.2f);

            Assert.False(camera.AccParticle.IsActiveSelf);
        });

    [Fact]
    public void The_bob_goes_up_and_down_once_and_repeats_back_and_forth()
    {
        var camera = new CameraFollowSc();

        // GetCurve fills PingPong on a bare object, without a scene or a target.
        camera.GetCurve();

        Assert.Equal([0f, 0.25f, 0.75f, 1f], camera.PingPong.Keys.Select(key => key.Time));
        Assert.Equal(CurveWrap.PingPong, camera.PingPong.Wrap);
    }

    private static CameraFollowSc BoatCamera()
    {
        var rig = new SceneObject("BoatCamera");
        var boat = new SceneObject("Boat") { Position = Vector3.Forward * 10 };
        var enemy = new SceneObject("Shark");
        // Hidden at first, so that a test can see the camera bring the enemy in.
        enemy.SetActive(false);
        return rig.Add(
            new CameraFollowSc
            {
                attributes =
                [
                    .. Enumerable
                        .Range(0, 4)
                        .Select(i => new CamareAttribute { distance = 8 + i, height = 4 }),
                ],
                target = boat,
                Cam = new SceneObject("Lens", rig),
                positionTransform = rig,
                AccParticle = new SceneObject("SpeedLines", rig),
                Enemy = enemy,
            }
        );
    }
}

/// <summary>
/// Covers the camera that follows the runner by a fixed offset, both while he moves and while he
/// stands.
/// </summary>
public sealed class FollowCameraTests
{
    [Fact]
    public void The_camera_follows_a_moving_player_by_its_offset_and_rests_while_he_stands() =>
        Stage.Run(stage =>
        {
            var rig = new SceneObject("Rig");
            CameraFollowPlayer follow = new SceneObject("Lens", rig).Add(
                new CameraFollowPlayer { camTransform = rig }
            );
            // The offset to aim for is set before Initialize and Reset, so that the camera starts
            // out with it.
            follow.targetFollowDelta = follow.FollowDelta;
            follow.Initialize();
            follow.Reset();

            // Sixty frames of 0.5 take the player to 30, and the update comes after the step so
            // that it sees his new position. With the offset of 3 up and 8.4 back, the rig should
            // end near (0, 3, 21.6).
            for (int frame = 1; frame <= 60; frame++)
            {
                stage.Player.Owner.Position = Vector3.Forward * (frame * 0.5f);
                stage.World.Step();
                follow.UpdateCameraPosition();
            }
            AssertNear(new Vector3(0, 3, 30 - 8.4f), rig.Position);

            // The rig is moved away while the player stays where he is. A camera that chased its
            // target regardless would leave zero again.
            rig.Position = Vector3.Zero;
            stage.World.Step();
            follow.UpdateCameraPosition();
            Assert.Equal(Vector3.Zero, rig.Position);
        });

    /// <summary>
    /// Allows a gap of 0.3 in space, since a camera that eases may trail its target slightly.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.3f, $"Expected {expected} but got {actual}.");
}
