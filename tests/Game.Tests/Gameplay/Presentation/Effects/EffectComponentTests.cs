/*
 * Checks small effect components: a screen flash, a timed follower, a delayed call, a pooled
 * particle and a burst on landing. Each test gets a fresh world from OnStage, places the objects
 * it needs, and lets frames pass. The results are read from the scene itself: the camera's mode,
 * whether an object still exists or is active, and where a spawned copy stands.
 */
namespace LaneRunner.Game.Tests.Gameplay.Presentation;

public sealed class EffectComponentTests
{
    [Fact]
    public void A_flash_within_a_flash_gives_the_camera_back_its_first_mode() =>
        OnStage(world =>
        {
            var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(
                new Camera { Clear = CameraClear.Sky }
            );
            var flash = new SceneObject("Flash").Add<PropMatchCameraEventReceiver>();

            flash.playScreenFlash();
            world.Wait(0.1f);
            // The second flash begins while the camera is already black. If it stored that as the
            // mode to return to, the camera would never get its sky back.
            flash.playScreenFlash();
            Assert.Equal((CameraClear.Color, Color.Black), (camera.Clear, camera.BackgroundColor));
            world.Wait(0.5f);

            Assert.Equal(CameraClear.Sky, camera.Clear);
        });

    /// <summary>
    /// A time of 0 means no limit: that follower is still there after a second and has moved up
    /// with its leader. With 0.5 s it is gone by then.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(0f, true)]
    public void A_short_lived_follower_leaves_after_its_time_unless_it_has_none(float seconds, bool isLeft) =>
        OnStage(world =>
        {
            var leader = new SceneObject("Leader");
            var follower = new SceneObject("Spark").Add(
                new DestroySelfItem
                {
                    timeTotal = seconds,
                    isFollowTrans = true,
                    followTrans = leader,
                }
            );

            leader.Position = Vector3.Up * 3;
            world.Wait(1f);

            // OrNull turns a destroyed component into a real null, so the comparison tells whether
            // it still exists.
            Assert.Equal(isLeft, follower.OrNull() != null);
            if (isLeft)
                Assert.Equal(Vector3.Up * 3, follower.Owner.Position);
        });

    [Fact]
    public void A_delayed_method_runs_though_its_caller_was_switched_off() =>
        OnStage(world =>
        {
            var caller = new SceneObject("Enemy");
            int calls = 0;

            // The delay is not tied to the caller's object, so switching that off cannot cancel
            // it. The counter shows nothing at 0.4 s and exactly one call at 0.6 s.
            BackgroundWorker.Play(0.5f, () => calls++);
            caller.SetActive(false);
            world.Wait(0.4f);
            Assert.Equal(0, calls);
            world.Wait(0.2f);

            Assert.Equal(1, calls);
        });

    [Fact]
    public void A_pooled_effect_without_time_goes_back_in_its_first_frame() =>
        OnStage(world =>
        {
            new SceneObject("SpawnManager").Add(new SpawnManager { IsEnabled = false });
            var effect = new SceneObject("Dust");
            effect.Add<ParticleEmitter>();
            // No time is set for the effect, so a single step must be enough to put it away.
            effect.Add<RecycleParticle>();

            world.Step();

            Assert.False(effect.IsActive);
        });

    [Fact]
    public void Only_the_ground_bursts_an_effect_below() =>
        OnStage(world =>
        {
            // The renderer marks the copies, and the template itself is not found by FindAll, as
            // the empty result further down confirms.
            SceneObject dust = SceneObject.BuildTemplate(() =>
                new SceneObject("Dust").Add<MeshRenderer>().Owner
            );
            var landing = new SceneObject("Boulder") { Position = Vector3.Up * 4 };
            landing.Add(new SphereVolume { IsTrigger = true, Radius = 3 });
            landing.Add(new OnHitGround { particle = dust });
            landing.Add<Body>();
            // Stone and ground wait 50 to the side, out of the trigger's reach, so each can be
            // brought in separately.
            var stone = new SceneObject("Stone") { Layer = Layers.Obstacle, Position = Vector3.Right * 50 };
            stone.Add(new SphereVolume());
            var ground = new SceneObject("Ground") { Layer = Layers.Ground, Position = Vector3.Right * 50 };
            ground.Add(new BoxVolume { Center = Vector3.Down, Size = new Vector3(10, 5, 10) });
            world.Step();

            // The stone meets the trigger on the obstacle layer and must cause no burst.
            stone.Position = Vector3.Up * 4;
            world.Step(2);
            Assert.Empty(Scenes.FindAll<MeshRenderer>());
            ground.Position = Vector3.Zero;
            world.Step(2);

            // The ground's box is centred at -1 and 5 high, so its top is at 1.5. The boulder's
            // sphere reaches down to 4 - 3 = 1 and overlaps it, and the one burst appears on that
            // top.
            Assert.Equal(Vector3.Up * 1.5f, Assert.Single(Scenes.FindAll<MeshRenderer>()).Owner.Position);
        });

    /// <summary>
    /// The world is disposed of when the test ends, so objects do not carry over into the next one.
    /// </summary>
    private static void OnStage(Action<TestWorld> test) =>
        Isolated.Run(() =>
        {
            using var world = new TestWorld();
            test(world);
        });
}
