using LaneRunner.Content.Combat;
using LaneRunner.Content.Effects;
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Fishing;
using LaneRunner.Content.Models.Boats;
using LaneRunner.Content.Models.Companions.Rides;
using LaneRunner.Content.Models.Scenery;
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Races;
using LaneRunner.Content.Roads;
using LaneRunner.Engine.Audio;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The menu world, where the kept canvas shows the menus. It holds a model stage for each build, of which the
/// manager wakes one, and the world's listener; the screens' panels come from the canvas that the first scene placed.
/// </summary>
public static class MenuScene
{
    public const int Index = 1;
    public const string Name = LoadingUI.MenuScene;

    public static void AddTo(SceneCatalog scenes) => scenes.Add(Index, Name, Build);

    private static void Build()
    {
        var stage = new SceneObject(nameof(MenuSceneManager.DemoScene));
        stage.SetActive(false);
        DemoStage.Build(stage);
        var tvStage = new SceneObject(nameof(MenuSceneManager.IPTVDemoScene));
        tvStage.SetActive(false);
        DemoStage.Build(tvStage);
        new SceneObject(nameof(MenuSceneManager)).Add(
            new MenuSceneManager { DemoScene = stage, IPTVDemoScene = tvStage }
        );

        // While the menus idle, the run's templates are built, and its roads' textures and lens drops painted and the
        // endless road's segments decoded on other threads, so that entering the first run is quick.
        TrackMaterials.PaintAhead();
        LensDroplets.PaintAhead();
        EndlessCourse.DecodeAhead();
        new SceneObject(nameof(ResourceWarmer)).Add(
            new ResourceWarmer
            {
                folders =
                [
                    Builds.Folder,
                    ObstacleKind.Folder,
                    RunTemplates.PickupFolder,
                    RunTemplates.PropFolder,
                    EnemyTemplates.Folder,
                    BossTemplates.Folder,
                    ThemedGrounds.Folder,
                    RunSky.BackdropFolder,
                    BoatModels.ModelFolder,
                    // What every level's load builds: the asset manager's, the skills', the race's, the sea rides'
                    // and the fishing river's templates, and the cut-scenes and start scenery of the preload lists.
                    AssetTemplates.Folder,
                    SkillTemplates.Folder,
                    RaceTemplates.Folder,
                    SeaRides.Folder,
                    FishTemplates.Pool,
                    RunTemplates.PreloadFolder,
                ],
            }
        );

        // And the clips of the loadout's role, pet and mount are worked out, which the run's load would do.
        new SceneObject(nameof(LoadoutClips)).Add(new LoadoutClips());

        // The menu world hears through its own listener, which the loading screen turns off for a run.
        var ears = new SceneObject(nameof(AudioListenerControl));
        ears.Add(new AudioListenerControl { m_AudioListener = ears.Add<SoundListener>() });
    }
}
