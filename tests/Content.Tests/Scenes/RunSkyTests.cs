/*
 * Enters the endless run twice in one world and compares the backdrops in the sky slot by slot.
 * EnterEndless loads the scene, lets it settle for two steps and returns the meshes of each slot
 * of RunSky, checking on the way that the backdrops hang directly under the sky.
 */
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Content.Tests.Scenes;

public sealed class RunSkyTests
{
    [Fact]
    public void Each_furnished_theme_has_its_backdrop_in_the_sky_and_the_next_run_takes_the_same_meshes()
    {
        WorldOptions content = GameContent.Load();
        using var world = new TestWorld(resources: content.Resources, scenes: content.Scenes);

        Mesh[][] first = EnterEndless(world);
        Mesh[][] second = EnterEndless(world);

        Assert.Equal(
            Landscape.All.Count(land => land.Backdrop != null),
            first.Count(meshes => meshes.Length > 0)
        );
        // Slots are paired by position, so a theme must find its own meshes again, not merely the
        // same set somewhere in the sky.
        Assert.All(first.Zip(second), pair => Assert.Equal(pair.First, pair.Second));
    }

    /// <summary>The meshes of each theme's backdrop, or none for a theme without one.</summary>
    private static Mesh[][] EnterEndless(TestWorld world)
    {
        Engine.Scene.Scenes.Load(RunWorld.Endless.Index);
        world.Step(2);
        SceneObject sky = Engine.Scene.Scenes.Find("Sky")!;
        RunSky run = sky.Require<RunSky>();
        Assert.All(run.backdrops.OfType<SceneObject>(), backdrop => Assert.Same(sky, backdrop.Parent));
        // An empty slot becomes an empty array, which keeps the two runs aligned and is left out
        // of the count of furnished themes.
        return
        [
            .. run.backdrops.Select(backdrop =>
                backdrop == null
                    ? []
                    : backdrop
                        .GetAllInChildren<MeshRenderer>(includeInactive: true)
                        .Select(renderer => renderer.Mesh!)
                        .ToArray()
            ),
        ];
    }
}
