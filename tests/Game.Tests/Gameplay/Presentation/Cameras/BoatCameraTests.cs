/*
 * Checks the camera of the boat ride: its sideways shift, its presets, the approaching enemy, the
 * speed lines and the bobbing curve. BoatCamera builds a small rig with four presets, a boat to
 * follow and a hidden enemy, and has to be called inside Stage.Run. The tests then call the
 * camera's methods, let the world run where a change takes time, and compare the current preset or
 * the visibility of an object. The curve test needs no stage.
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

            // The shift is eased in, so the test waits until the lens has settled at -1.5 for
            // track 1.
            stage.World.Wait(3f);

            Assert.Equal(-1.5f, camera.Cam.LocalPosition.X, tolerance: 0.01f);
        });

    [Fact]
    public void Only_the_high_preset_is_taken_while_an_enemy_is_close() =>
        Stage.Run(stage =>
        {
            CameraFollowSc camera = BoatCamera();
            camera.StartEnemyClose();

            // The enemy's approach has already selected preset 1. A request for 2 is ignored
            // meanwhile, while 3 gets through and leaves the height damping at 1.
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
            // The enemy starts hidden, so its being active after a second comes from
            // StartEnemyClose.
            stage.World.Wait(1f);
            Assert.True(camera.Enemy!.IsActiveSelf);

            camera.HideEnemy();

            Assert.False(camera.Enemy.IsActiveSelf);
            Assert.Same(camera.attributes[0], camera.curAttribute);
            // Preset 2 is refused while the enemy is close; its acceptance here shows that the
            // block has been lifted.
            camera.SetCameraAttri(2);
            Assert.Same(camera.attributes[2], camera.curAttribute);
        });

    [Fact]
    public void Stopping_speed_lines_that_do_not_run_leaves_them_alone() =>
        Stage.Run(stage =>
        {
            CameraFollowSc camera = BoatCamera();
            // The lines are switched on by hand, without StartSpeedEffect, so the camera has no
            // running effect to stop.
            camera.AccParticle.SetActive(true);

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

        camera.GetCurve();

        // Four keys shape one rise and fall over a time of 1, and the wrap mode then plays it
        // backwards and forwards.
        Assert.Equal([0f, 0.25f, 0.75f, 1f], camera.PingPong.Keys.Select(key => key.Time));
        Assert.Equal(CurveWrap.PingPong, camera.PingPong.Wrap);
    }

    /// <summary>
    /// Each preset is an object of its own, so Assert.Same can tell which one is in use.
    /// </summary>
    private static CameraFollowSc BoatCamera()
    {
        var rig = new SceneObject("BoatCamera");
        var boat = new SceneObject("Boat") { Position = Vector3.Forward * 10 };
        var enemy = new SceneObject("Shark");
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
