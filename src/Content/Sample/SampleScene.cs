/*
 * Registers the sample's templates and its scene, and builds that scene from them. Build sets up
 * the camera, sky and fog, lays the road, then clones the runner and the panel by the paths that
 * Register gave them. The runner stays in place while the roadside slides past it.
 */
using LaneRunner.Engine.Animation;
using LaneRunner.Engine.Audio;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Content.Sample;

/// <summary>Shows the engine at work until there is a run to show: a figure on a fogged road, and a panel.</summary>
internal static class SampleScene
{
    /// <summary>
    /// Both the gap between rows and the length of the slide: they must be equal, or the roadside
    /// would jump at each loop.
    /// </summary>
    private const float TreeSpacing = 9f;
    private static readonly Color Haze = new(0.8f, 0.91f, 0.98f);

    public static void Register(ResourceCatalog resources, SceneCatalog scenes)
    {
        resources.Add("Sample/Runner", SampleModels.Runner);
        resources.Add("Sample/Tree", SampleModels.Tree);
        resources.Add("Sample/SamplePanel", SamplePanel.Build);
        scenes.Add(0, "Sample", Build);
    }

    private static void Build()
    {
        var eye = new SceneObject("Camera")
        {
            Tag = Camera.MainTag,
            Position = new Vector3(1.2f, 3.2f, -6.5f),
        };
        eye.LookAt(new Vector3(0, 1.7f, 0));
        eye.Add<Camera>();
        eye.Add<SoundListener>();
        eye.Add(
            new Atmosphere
            {
                Sky = Material.Sky(new Color(0.3f, 0.6f, 0.95f), Haze),
                IsFogOn = true,
                FogColor = Haze,
                FogStart = 12,
                FogEnd = 95,
            }
        );

        Road();
        // The fox is made to run along +z; turned round, it faces the camera, and the roadside
        // slides towards +z, behind it.
        Resources.Require<SceneObject>("Sample/Runner").Clone().Turn(new Vector3(0, 180, 0));
        Resources.Require<SceneObject>("Sample/SamplePanel").Clone(CanvasRoot.Create().Owner).Name =
            "SamplePanel";
    }

    private static void Road()
    {
        var ground = new SceneObject("Ground");
        // Ground, road and white dashes lie 0.02 apart in height, so that they don't flicker
        // through one another.
        SampleModels.Patch(ground, new Color(0.45f, 0.76f, 0.33f), new(0, -0.04f, 100), new(400, 1, 400));
        SampleModels.Patch(ground, new Color(0.87f, 0.72f, 0.5f), new(0, -0.02f, 100), new(7, 1, 400));

        // It slides by one spacing and starts again, which looks like a road without end.
        var passing = new SceneObject("Roadside");
        // Rows run from -18 to 108. After a slide of 9 the first is at -9, still behind the camera
        // at -6.5, and the last lies beyond the fog's end at 95, so neither end is seen to jump.
        for (float z = -2 * TreeSpacing; z < 110; z += TreeSpacing)
        {
            foreach (int side in new[] { -1, 1 })
            {
                SampleModels.Patch(passing, Color.White, new(side * 1.2f, 0, z), new(0.14f, 1, 4));
                Resources.Require<SceneObject>("Sample/Tree").Clone(passing).LocalPosition = new(
                    side * 5.5f,
                    0,
                    z
                );
            }
        }
        passing
            .Add<ClipPlayer>()
            .AlwaysPlay(
                new Clip("pass", 1.2f, ClipWrap.Loop).Move("", phase => new(0, 0, phase * TreeSpacing))
            );
    }
}
