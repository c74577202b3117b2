/*
 * Checks that RenderQ applies a queue of 3100 as soon as it is added and takes up a changed
 * setting at the next step. The renderer ends up with its own material, so the shared one stays at
 * 2000.
 */
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Common.Tests;

public sealed class RenderQTests
{
    [Fact]
    public void It_follows_its_setting_and_leaves_the_shared_material_alone()
    {
        using var world = new TestWorld();
        var shared = new Material { Queue = 2000 };
        var renderer = new SceneObject("Glow").Add(new MeshRenderer { Material = shared });

        var pin = renderer.Owner.Add<RenderQ>();
        Assert.Equal(3100, renderer.Material!.Queue);
        pin.renderQueue = 3200;
        world.Step();

        Assert.Equal((3200, 2000), (renderer.Material.Queue, shared.Queue));
    }
}
