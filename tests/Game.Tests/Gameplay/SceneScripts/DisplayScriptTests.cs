/*
 * Checks small display scripts by building scene objects by hand, letting the test world run its
 * frames and reading the renderers or the objects' state back. The world must step between a
 * change and its check wherever a script does its work in a frame. xUnit creates a new instance of
 * the class for each case, so no scene objects are carried over in the world field, and Dispose
 * ends that world after the case.
 */
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Game.Tests.Gameplay.SceneScripts;

public sealed class DisplayScriptTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_render_queue_is_applied_when_created_and_again_the_frame_after_it_changes()
    {
        var shared = Material.Translucent(Color.White);
        var halo = new SceneObject("Halo").Add(new MeshRenderer { Material = shared });
        var setter = halo.Owner.Add(new RenderQueueSetter { renderQueue = 3000 });
        Assert.Equal(3000, halo.Material!.Queue);

        // Setting the field does nothing by itself; the step lets the script notice the new value
        // and write it to the renderer.
        setter.renderQueue = 3200;
        world.Step();

        Assert.Equal(3200, halo.Material.Queue);
        Assert.Equal(RenderQueue.Transparent, shared.Queue);
        // The renderer ends up with a material of its own, so others drawing with the shared one
        // keep their queue.
        Assert.NotSame(shared, halo.Material);
    }

    [Fact]
    public void A_trail_shown_again_starts_empty_and_grows_back_to_its_length()
    {
        var spark = new SceneObject("Spark");
        var trail = spark.Add(new TrailDrawer { Seconds = 0.5f });
        spark.Add<RendererClear>();
        world.Step();

        spark.SetActive(false);
        spark.SetActive(true);
        // Read before any frame passes: the length must drop to 0 as the object is shown, or the
        // old trail would flash up.
        Assert.Equal(0, trail.Seconds);
        world.Wait(0.1f);
        Assert.Equal(0.5f, trail.Seconds);

        var bare = new SceneObject("Bare").Add<RendererClear>();
        bare.Owner.SetActive(false);
        bare.Owner.SetActive(true);
        world.Step();
        // With no trail beside it, the script switches itself off.
        Assert.False(bare.IsEnabled);
    }

    [Theory]
    [InlineData(false, 2f)]
    [InlineData(true, 1f)]
    public void Particles_follow_their_carriers_scale_once_for_each_change(bool keepsLifetime, float lifetime)
    {
        var carrier = new SceneObject("Carrier");
        var glow = new SceneObject("Glow", carrier);
        var sparks = new SceneObject("Sparks", glow).Add(new ParticleEmitter { Size = 0.5f, Lifetime = 1 });
        glow.Add(new ParticleFixScale { oriScaleValue = 1, DontFixstartTime = keepsLifetime });
        world.Step();

        carrier.LocalScale = Vector3.One * 2;
        // Three steps prove that the scale is applied once: 0.5 * 2 = 1, whereas doubling in each
        // frame would give 4.
        world.Step(3);

        Assert.Equal(1f, sparks.Size, 3);
        Assert.Equal(lifetime, sparks.Lifetime, 3);
    }

    [Theory]
    [InlineData("Player", "Player", false)]
    [InlineData("Rival", "Player", true)]
    [InlineData("Player", "Untagged", true)]
    public void A_bubble_bursts_only_for_the_player_himself(string name, string tag, bool stays)
    {
        var bubble = new SceneObject("Bubble") { Position = Vector3.Forward * 5 };
        bubble.Add(new SphereVolume { IsTrigger = true, Radius = 1 });
        bubble.Add<PlayerHitHide>();
        var runner = new SceneObject(name) { Tag = tag }.Add(
            new CapsuleMover { Radius = 0.4f, Height = 1.8f }
        );
        world.Step();

        // Name and tag must both be "Player" for the bubble to hide; either one alone leaves it
        // active.
        runner.Owner.Position = Vector3.Forward * 5;
        world.Step(2);

        Assert.Equal(stays, bubble.IsActive);
    }

    [Fact]
    public void Ordering_the_models_of_a_panel_reaches_every_renderer_beneath_it()
    {
        var badge = new SceneObject("Badge");
        // Frame carries no renderer, so reaching Rim shows that the search goes deeper than direct
        // children.
        Renderer[] parts =
        [
            badge.Add<MeshRenderer>(),
            new SceneObject("Shine", badge).Add<ParticleEmitter>(),
            new SceneObject("Rim", new SceneObject("Frame", badge)).Add<MeshRenderer>(),
        ];
        badge.Add(new UIDepth { order = 7, isUI = false });
        world.Step();

        Assert.All(parts, renderer => Assert.Equal(7, renderer.SortingOrder));
    }
}
