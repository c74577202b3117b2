/*
 * Checks particle emitters and trails by stepping a fresh world and comparing counts and bounds
 * with values worked out by hand. Place attaches a configured emitter to an object of its own. The
 * trail tests move their object between steps and read how far the bounds reach; widths of zero
 * make those bounds the path itself.
 */
using LaneRunner.Engine.Rendering.Effects;

namespace LaneRunner.Engine.Tests.Rendering;

public sealed class EffectTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void An_emitter_plays_until_its_last_particle_is_gone_and_again_when_shown_again()
    {
        var sparks = Place(
            new()
            {
                Delay = 0.5f,
                Duration = 1,
                Rate = 10,
                Bursts = [new(5)],
                Lifetime = 2,
            }
        );

        world.Wait(0.4f);
        Assert.Equal((true, 0), (sparks.IsPlaying, sparks.Count));
        world.Wait(1.5f);
        Assert.Equal((false, true), (sparks.IsEmitting, sparks.IsPlaying));
        // Emission ran from 0.5 to 1.5 s: a burst of 5 plus 10 by rate, where rounding may cost
        // one. The oldest dies at 2.5 s and the youngest by 3.5 s, so at 1.9 s all are alive and
        // at 3.6 s none is.
        Assert.InRange(sparks.Count, 14, 15);
        world.Wait(1.7f);
        Assert.False(sparks.IsPlaying);

        sparks.Owner.SetActive(false);
        sparks.Owner.SetActive(true);
        world.Wait(0.55f);
        // At 0.05 s past the delay the rate has earned half a particle, so these are the burst
        // alone.
        Assert.Equal(5, sparks.Count);
        sparks.Owner.SetActive(false);
        Assert.False(sparks.IsPlaying);
    }

    [Fact]
    public void Play_reaches_the_emitters_beneath_and_a_loop_bursts_once_a_round_up_to_the_limit()
    {
        var root = Place(new() { PlaysOnEnable = false });
        var smoke = Place(
            new()
            {
                PlaysOnEnable = false,
                IsLooping = true,
                Duration = 0.25f,
                Bursts = [new(2)],
                Lifetime = 9,
                MaxCount = 11,
            }
        );
        smoke.Owner.SetParent(root.Owner);

        root.Play();

        world.Wait(0.9f);
        // Rounds start at 0, 0.25, 0.5 and 0.75 s with two particles each. The odd limit of 11
        // later cuts the sixth burst to one.
        Assert.Equal(8, smoke.Count);
        world.Wait(2);
        Assert.Equal(11, smoke.Count);
    }

    /// <summary>
    /// Without drag, y is 10 - 10 / 2 = 5 after one second. With drag 1 the speed is 20e^-t - 10,
    /// which adds up to 20(1 - 1/e) - 10 = 2.64.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 5)]
    [InlineData(true, 0, 20, 5)]
    [InlineData(false, 1, 0, 2.64f)]
    public void A_particle_flies_under_gravity_and_drag_and_follows_its_object_only_if_local(
        bool isLocal,
        float drag,
        float x,
        float y
    )
    {
        var fountain = Place(
            new()
            {
                Shape = EmitterShape.Cone,
                ConeAngle = 0,
                Speed = 10,
                Gravity = 10,
                Drag = drag,
                Lifetime = 2,
                IsLocal = isLocal,
            }
        );
        fountain.Emit(1);

        // Moved after the particle is born: a local one is carried along to x 20, a free one stays
        // at 0.
        fountain.Owner.Position = new(20, 0, 0);
        world.Wait(1);

        Assert.Equal(x, fountain.Bounds.Center.X, 0.01f);
        Assert.Equal(y, fountain.Bounds.Center.Y, 0.01f);
    }

    [Fact]
    public void Particles_leave_the_games_dice_alone()
    {
        Place(
            new()
            {
                Rate = 100,
                Variation = 0.5f,
                Spin = 90,
            }
        );

        world.Wait(0.5f);

        // Chance must still give the first number of its seed, although about 50 varied particles
        // have been born.
        Assert.Equal(new Random(world.World.Options.Seed).NextSingle(), Chance.Value);
    }

    [Fact]
    public void A_trail_reaches_back_by_its_time_and_a_time_of_zero_wipes_it()
    {
        var trail = new SceneObject("Bullet").Add(
            new TrailDrawer
            {
                Seconds = 0.5f,
                Look = new() { StartWidth = 0, EndWidth = 0 },
            }
        );
        for (int frame = 1; frame <= 60; frame++)
        {
            trail.Owner.Position = new(0, 0, frame);
            world.Step();
        }
        // Half a second is about 30 frames of one unit each, so a trail that ends at 60 begins
        // near 30.
        Assert.Equal(30, trail.Bounds.Min.Z, 1.5f);
        Assert.Equal(60, trail.Bounds.Max.Z);

        trail.Seconds = 0;
        trail.Owner.Position = new(0, 0, -100);
        world.Step();
        trail.Seconds = 0.5f;
        world.Step(3);
        // Old points that survived the zero would stretch the bounds from -100 up to 60.
        Assert.Equal(0, trail.Bounds.Size.Z);
    }

    [Fact]
    public void A_stroke_in_front_of_a_moving_camera_stays_on_screen_and_fades_in_real_time_in_slow_motion()
    {
        var camera = new SceneObject("Camera");
        var stroke = new SceneObject("Stroke", camera).Add(
            new TrailDrawer
            {
                Seconds = 0.25f,
                Spacing = 0.01f,
                FollowsParent = true,
                IsUnscaled = true,
                Look = new() { StartWidth = 0, EndWidth = 0 },
            }
        );
        Time.Scale = 0.1f;
        for (int frame = 0; frame < 10; frame++)
        {
            stroke.Owner.LocalPosition = new(frame * 0.1f, 0, 3);
            camera.Position += new Vector3(0, 0, 5);
            world.Step();
        }

        // The camera has moved 50 along Z, so the whole stroke must lie at 53; points held in
        // world space would reach back to 8.
        Vector3 left = camera.TransformPoint(new(0, 0, 3));
        Assert.Equal(left.X, stroke.Bounds.Min.X, 0.001f);
        Assert.Equal(left.Z, stroke.Bounds.Min.Z, 0.001f);
        Assert.Equal(left.Z, stroke.Bounds.Max.Z, 0.001f);

        // At a scale of 0.1, points aged on game time would take ten times as long to pass their
        // 0.25 s.
        world.Wait(0.3f);
        Assert.Equal(0, stroke.Bounds.Size.X);
    }

    /// <summary>
    /// The settings are complete before Add, because attaching enables the emitter and may start
    /// it.
    /// </summary>
    private static ParticleEmitter Place(ParticleEmitter emitter) => new SceneObject("Effect").Add(emitter);
}
