using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The menu world, where the kept canvas shows the menus. It holds the model stages, of which the manager
/// shows the one of the build; the screens' panels come from the canvas that the first scene placed.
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
        var tvStage = new SceneObject(nameof(MenuSceneManager.IPTVDemoScene));
        tvStage.SetActive(false);
        new SceneObject(nameof(MenuSceneManager)).Add(
            new MenuSceneManager { DemoScene = stage, IPTVDemoScene = tvStage }
        );
    }
}
