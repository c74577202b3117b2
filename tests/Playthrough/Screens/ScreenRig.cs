using LaneRunner.Content.Models.Roles;
using LaneRunner.Content.Panels;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;
using LaneRunner.LocalPlatform;
using LaneRunner.Playtest;
using LaneRunner.Playthrough.Catalogues;

namespace LaneRunner.Playthrough.Screens;

/// <summary>The packaged catalogues and the real layouts, over the menu's demo stage. Use it in isolation.</summary>
internal sealed class ScreenRig : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public ScreenRig(DialogChoice choice = DialogChoice.Accept)
    {
        Game = new Collection(folder.Path, choice);
        // The price labels read the hub's display switches; its start is not needed here.
        DataController.instance = new DataController();
        new SceneObject("Chapters").Add<ModelLevelChapter>();
        new SceneObject("Levels").Add<ModelLevelManager>();
        World.Resources.AddFiles(
            Path.Combine(AppContext.BaseDirectory, "assets", "Art"),
            "*.svg",
            Art.Folder,
            Sprite.Read
        );
        // The role models carry their calls, whose sounds the collection has registered.
        RoleTemplates.Register(World.Resources);
        PanelCatalog.Register(World.Resources);
        FlyEquipmentManager.instance.Initialize();
        Stage = DemoStage.Build(new SceneObject("DemoScene"));
        World.Step();
    }

    public Collection Game { get; }
    public TestWorld World => Game.World;
    public DemoSceneManager Stage { get; }
    public static UIManager Panels => UIManager.instance;

    public T Open<T>(string path)
        where T : Component
    {
        Panels.ShowPanel(path, 0);
        World.Step();
        return Panels.GetPanel(path)!.Require<T>();
    }

    public bool Logged(string text) =>
        World.Log.Any(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    public bool IsShown(string path) => Panels.GetPanel(path) is { IsActive: true };

    /// <summary>Presses an element's centre, as a finger would.</summary>
    public void Tap(string name)
    {
        Controls.Feed.Tap(Targets.PointOf(name));
        World.Step(2);
    }

    public void Dispose()
    {
        Game.Dispose();
        folder.Dispose();
    }
}
