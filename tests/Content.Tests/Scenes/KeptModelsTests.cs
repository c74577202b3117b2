using LaneRunner.Content.Models.Boats;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Content.Tests.Scenes;

/// <summary>What a run world takes from templates is built once, and the next run draws the same meshes.</summary>
public sealed class KeptModelsTests : IDisposable
{
    private readonly TestWorld world;

    public KeptModelsTests()
    {
        WorldOptions content = GameContent.Load();
        world = new TestWorld(resources: content.Resources, scenes: content.Scenes);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void Each_furnished_theme_has_its_backdrop_in_the_sky_and_the_next_run_takes_the_same_meshes()
    {
        Mesh[][] first = EnterEndless(Backdrops);
        Mesh[][] second = EnterEndless(Backdrops);

        Assert.Equal(
            Landscape.All.Count(land => land.Backdrop != null),
            first.Count(meshes => meshes.Length > 0)
        );
        Assert.All(first.Zip(second), pair => Assert.Equal(pair.First, pair.Second));
    }

    [Fact]
    public void A_run_rows_the_dinghy_of_the_boat_screens_with_the_meshes_of_its_template()
    {
        Mesh[] hull = EnterEndless(Hull)[0];

        Mesh[] template = MeshesOf(Resources.Require<SceneObject>(BoatModels.DinghyPath));
        Assert.NotEmpty(template);
        Assert.Subset(hull.ToHashSet(), template.ToHashSet());
    }

    private static IEnumerable<SceneObject?> Backdrops()
    {
        SceneObject sky = Engine.Scene.Scenes.Find("Sky")!;
        SceneObject?[] backdrops = sky.Require<RunSky>().backdrops;
        // Under the level's own sky, which the fog hides.
        SceneObject levelSky = sky.Require<Game.Gameplay.Level.SkyboxCtrl>().skyBoxParent;
        Assert.All(backdrops.OfType<SceneObject>(), backdrop => Assert.Same(levelSky, backdrop.Parent));
        return backdrops;
    }

    private static IEnumerable<SceneObject?> Hull() =>
        [Game.Gameplay.Run.GameControl.instance.rowingBoatControl!.Owner.Find("Hull")];

    /// <summary>The meshes of each of the models, or none for a model that is missing.</summary>
    private Mesh[][] EnterEndless(Func<IEnumerable<SceneObject?>> models)
    {
        Engine.Scene.Scenes.Load(RunWorld.Endless.Index);
        world.Step(2);
        return [.. models().Select(model => model == null ? [] : MeshesOf(model))];
    }

    private static Mesh[] MeshesOf(SceneObject model) =>
        [.. model.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh!)];
}
