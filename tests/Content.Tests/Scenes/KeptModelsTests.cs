/*
 * Enters the endless run twice in one world and compares the meshes drawn each time, then compares
 * a run's boat with the template it comes from. EnterEndless loads the scene and only then asks
 * the given function for its models, so Backdrops and Hull look them up among the objects of the
 * new run. The results keep one slot for each model, which lets ThemesWith turn slots into theme
 * numbers.
 */
using LaneRunner.Content.Models.Boats;
using LaneRunner.Content.Scenes;
using LaneRunner.Content.Themes;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Tests.Scenes;

/// <summary>What a run world takes from templates is built once, and the next run draws the same meshes.</summary>
public sealed class KeptModelsTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test has a world of its own,
    /// and Dispose ends it.
    /// </summary>
    private readonly TestWorld world;

    public KeptModelsTests()
    {
        WorldOptions content = GameContent.Load();
        world = new TestWorld(resources: content.Resources, scenes: content.Scenes);
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_run_hangs_the_backdrop_of_a_theme_in_the_sky_when_the_theme_comes_and_the_next_run_takes_the_same_meshes()
    {
        Mesh[][] first = EnterEndless(Backdrops);
        int start = GroundManager.instance.curGround.sceneID;
        // At the start only the theme of the current ground has meshes in the sky.
        Assert.Equal([start], ThemesWith(first));

        // Writing the theme's number to the current ground stands in for running into that theme,
        // and the steps after it give the sky time to follow.
        Theme next = Landscape.All.First(land => land.Backdrop != null && land.Theme.Number != start).Theme;
        GroundManager.instance.curGround.sceneID = next.Number;
        world.Step(3);
        Mesh[][] later = [.. Backdrops().Select(MeshesOrNone)];
        Assert.Equal([start, next.Number], ThemesWith(later).Order());
        // Theme numbers count from one and slots from zero, so theme 3 is in slot 2.
        Assert.Equal(
            MeshesOf(Resources.Require<SceneObject>(RunSky.BackdropFolder + next.Name)),
            later[next.Number - 1]
        );

        Mesh[][] second = EnterEndless(Backdrops);
        Assert.Equal(first[start - 1], second[start - 1]);
    }

    [Fact]
    public void A_run_rows_the_dinghy_of_the_boat_screens_with_the_meshes_of_its_template()
    {
        Mesh[] hull = EnterEndless(Hull)[0];

        Mesh[] template = MeshesOf(Resources.Require<SceneObject>(BoatModels.DinghyPath));
        Assert.NotEmpty(template);
        // The template is the subset here: the hull may draw further meshes, but must draw all of
        // the template's.
        Assert.Subset(hull.ToHashSet(), template.ToHashSet());
    }

    private static IEnumerable<SceneObject?> Backdrops()
    {
        SceneObject sky = Engine.Scene.Scenes.Find("Sky")!;
        SceneObject?[] backdrops = sky.Require<RunSky>().backdrops;
        // Under the level's own sky, which the fog hides.
        SceneObject levelSky = sky.Require<Game.Gameplay.Level.SkyboxCtrl>().skyBoxParent;
        // Empty slots are passed over, and the check is repeated at each look at the sky.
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
        return [.. models().Select(MeshesOrNone)];
    }

    /// <summary>The numbers of the themes whose backdrops have meshes.</summary>
    private static int[] ThemesWith(Mesh[][] backdrops) =>
        [.. backdrops.Index().Where(each => each.Item.Length > 0).Select(each => each.Index + 1)];

    /// <summary>
    /// A missing model gives an empty array rather than being dropped, so the later ones keep their
    /// slots.
    /// </summary>
    private static Mesh[] MeshesOrNone(SceneObject? model) => model == null ? [] : MeshesOf(model);

    /// <summary>
    /// Inactive parts count too, so hiding a part does not change the result.
    /// </summary>
    private static Mesh[] MeshesOf(SceneObject model) =>
        [.. model.GetAllInChildren<MeshRenderer>(includeInactive: true).Select(renderer => renderer.Mesh!)];
}
