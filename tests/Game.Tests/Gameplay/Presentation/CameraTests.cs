/*
 * Checks the run's camera and the effects tied to it: following, preset events, shaking, the
 * obstacle that falls at the camera, droplets, the flight distance and fog. Every test runs inside
 * Stage.Run, which hands it a stage with a world, a player and a camera. A test changes the
 * player, the game mode or the camera, advances the world, then reads positions or flags. Most of
 * these changes spread over several frames, so the waits are chosen to land before, inside or
 * after a transition.
 */
namespace LaneRunner.Game.Tests.Gameplay.Presentation;

public class CameraTests
{
    [Fact]
    public void The_camera_follows_a_jump_forward_but_not_up() =>
        Stage.Run(stage =>
        {
            stage.Camera.SetSlopeCamera();
            stage.Player.character.isJump = true;
            stage.Player.Owner.Position = new Vector3(0, 3, 20);

            stage.World.Step();

            // The camera sits 10 behind the player's 20 and at height 5. Had it added the jump's
            // 3, it would stand at 8.
            Assert.Equal(
                0,
                Vector3.Distance(new Vector3(0, 5, 10), stage.Camera.Owner.Position),
                tolerance: 0.01f
            );
        });

    [Fact]
    public void Following_resumes_from_where_the_camera_was_left_and_eases_back() =>
        Stage.Run(stage =>
        {
            // A recorder with following off holds the camera still until its parameters are
            // restored.
            var box = new SceneObject("Box").Add(new CameraParameterRecorder { isFollowTarget = false });
            box.TriggerResult();
            stage.Player.Owner.Position = new Vector3(0, 0, 30);
            stage.World.Step(5);
            // The player is already at 30, yet the camera must still be at -10.
            Assert.Equal(-10, stage.Camera.Owner.Position.Z, tolerance: 0.01f);

            box.RestoreCameraParam();
            stage.World.Step();
            // One frame after the restore the camera may have covered just a small part of the
            // way. A jump straight to 20 would fail here; after two seconds it has to be 30 - 10 =
            // 20.
            Assert.InRange(stage.Camera.Owner.Position.Z, -10, 0);
            stage.World.Wait(2);
            Assert.Equal(20, stage.Camera.Owner.Position.Z, tolerance: 0.01f);
        });

    [Fact]
    public void A_destroyed_camera_no_longer_listens() =>
        Stage.Run(stage =>
        {
            GameEventDispatcher.dispatcherEvent(null, new ChangeCameraAttriEvent(30, 1, 1, 0));
            // The first event proves that the camera listens, since it sets the angle to 30. If
            // the handler outlived the camera, the second event would overwrite that 30.
            stage.Camera.Owner.DestroyNow();

            GameEventDispatcher.dispatcherEvent(null, ChangeCameraAttriEvent.Normal());

            Assert.Equal(30, stage.Camera.shiftAngle);
        });

    [Fact]
    public void A_shake_moves_the_lens_and_leaves_it_at_rest() =>
        Stage.Run(stage =>
        {
            SceneObject lens = stage.Camera.cam.Owner;

            stage.Camera.ShakeCamera(intensity: 1, length: 0.5f);
            stage.World.Step(5);
            // The lower bound proves that the lens has moved at all, and the upper one allows a
            // little over the intensity of 1. The later wait passes the shake's 0.5 s, after which
            // the offset must be exactly zero, or the view would stay crooked.
            Assert.InRange(lens.LocalPosition.Length, 0.01f, 1.2f);

            stage.World.Wait(0.5f);
            Assert.Equal(Vector3.Zero, lens.LocalPosition);
        });

    /// <summary>
    /// The first two cases differ in how far ahead the obstacle stands, and 0 must work as well as
    /// 10. The third has an empty list of points, where the body stays with its barrel and nothing
    /// is recycled.
    /// </summary>
    [Theory]
    [InlineData(10f, true)]
    [InlineData(0f, true)]
    [InlineData(10f, false)]
    public void A_hit_obstacle_falls_at_the_cameras_point_if_there_is_one(float lead, bool hasPoint) =>
        Stage.Run(stage =>
        {
            var point = new SceneObject("Point") { Position = new Vector3(1, 2, 0) };
            stage.Camera.collidePoints = hasPoint ? [point] : [];
            var barrel = new SceneObject("Barrel") { Position = new Vector3(0, 0, lead) };
            // The barrel stays inactive until its parts are attached, so they come to life with
            // the whole tree in place.
            barrel.SetActive(false);
            var obstacle = barrel.Add(new ObstacleComponent { IsEnabled = false, obstacleTrans = barrel });
            var body = new SceneObject("Body", barrel);
            body.Add<BoxVolume>();
            body.Add<ClipPlayer>();
            var roller = body.Add(
                new OnCollideCamera { rollClip = new("Roll", 5), fallClip = new("Fall", 0.2f) }
            );
            barrel.SetActive(true);

            stage.Player.currentSpeed = 0;
            roller.StartCollide();
            // One second covers the fall of 0.2 s but not the roll of 5 s, so the recycling has to
            // follow from the fall.
            stage.World.Wait(1);

            Assert.Equal(hasPoint, obstacle.isRecycle);
            Assert.True(body.Position == (hasPoint ? point : barrel).Position);
        });

    [Fact]
    public void Droplets_fade_in_and_out_and_need_a_texture() =>
        Stage.Run(stage =>
        {
            var plane = new SceneObject("Planes").Add(new CameraEffectPlane { Cam = stage.Camera.cam });
            var splash = plane.Owner.Add(new CameraEffect { camPlane = plane, DropletMat = new Material() });
            // With no textures set, the call must leave the droplet plane switched off.
            splash.CamEffect();
            Assert.False(plane.WaterDroplet!.IsActive);

            splash.WaterDroplets = [new Texture(1, 1)];
            splash.CamEffect();
            stage.World.Wait(0.15f);
            // The material is half opaque after 0.15 s of fading in. At 1.55 s the whole effect,
            // fade out included, must be over.
            Assert.Equal(0.5f, splash.DropletMat.Color.A, tolerance: 0.05f);
            stage.World.Wait(1.4f);
            Assert.False(plane.WaterDroplet.IsActive);
        });

    [Fact]
    public void Only_the_first_flight_pulls_back_gradually() =>
        Stage.Run(stage =>
        {
            // Sets the mode, lets time pass and reads the distance multiplier. The calls share one
            // camera, so their order matters: the last one relies on the earlier flight.
            float MultiplierIn(GameMode mode, float seconds)
            {
                Master.gameMode = mode;
                stage.World.Wait(seconds);
                return stage.Camera.disMulti;
            }

            // The first flight starts near 0.7 and has reached 1.1 after five seconds. After a
            // spell in another mode at 1, the second flight is at 1.1 within 0.02 s.
            Assert.Equal(0.7f, MultiplierIn(GameMode.Fly, 0.02f), tolerance: 0.01f);
            Assert.Equal(1.1f, MultiplierIn(GameMode.Fly, 5), tolerance: 0.01f);
            Assert.Equal(1f, MultiplierIn(GameMode.Acc, 0.02f));
            Assert.Equal(1.1f, MultiplierIn(GameMode.Fly, 0.02f), tolerance: 0.01f);
        });

    [Fact]
    public void Thickening_fog_hides_the_sky_and_clearing_brings_it_back() =>
        Stage.Run(stage =>
        {
            SceneObject sky = stage.Camera.skyBox = new SceneObject("Sky");

            stage.Camera.ShowFog(delay: 1);
            // At 2.9 s the sky must still be visible, delay included, because the fog is not yet
            // thick enough to cover its disappearance. By 4.9 s it is hidden.
            stage.World.Wait(2.9f);
            Assert.True(sky.IsActive);
            stage.World.Wait(2);
            Assert.Equal((false, true), (sky.IsActive, Atmosphere.Current!.IsFogOn));

            stage.Camera.ShowSkyBox();
            stage.World.Wait(4);
            Assert.Equal((true, false), (sky.IsActive, Atmosphere.Current.IsFogOn));
        });
}
