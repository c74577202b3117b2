using LaneRunner.Content;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.UI.Framework;
using LaneRunner.LocalPlatform;
using LaneRunner.Playtest;

namespace LaneRunner.Playthrough.Menus;

/// <summary>The whole game launched from its first scene and waited into the menu world. Use it in isolation.</summary>
internal sealed class Menus : IDisposable
{
    /// <param name="firstScene">The first scene, or the launcher's, which opens on the second cover.</param>
    /// <param name="isTv">Whether the game is the TV variant, walked by a remote's keys.</param>
    public Menus(int firstScene = BootScene.Index, bool isTv = false)
    {
        WorldOptions content = GameContent.Load();
        World = new TestWorld(1, content.Resources, content.Scenes);
        Device.IsTv = isTv;
        LocalServices.Install();
        Scenes.Load(firstScene);
        World.WaitUntil(() => Scenes.Current?.Name == MenuScene.Name && !IsShown(UIPanelNames.LoadingUI), 10);
    }

    public TestWorld World { get; }

    public static bool IsShown(string path) => UIManager.instance.GetPanel(path) is { IsActive: true };

    public static string Tips() =>
        string.Join(
            "\n",
            UIManager.instance.AlertTipPanel.GetAllInChildren<Label>().Select(label => label.Text)
        );

    public SceneObject Show(string path)
    {
        UIManager.instance.ShowPanel(path, 0);
        World.Step(2);
        return UIManager.instance.GetPanel(path)!;
    }

    /// <summary>Presses an element's centre, as a finger would.</summary>
    public void Tap(string name)
    {
        Controls.Feed.Tap(Targets.PointOf(name));
        World.Step(3);
    }

    public void Dispose() => World.Dispose();
}
