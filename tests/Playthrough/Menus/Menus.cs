using LaneRunner.Content;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.UI.Framework;
using LaneRunner.LocalPlatform;
using LaneRunner.Playtest;
using LaneRunner.Playtest.Monkey;
using LaneRunner.Playtest.Playing;

namespace LaneRunner.Playthrough.Menus;

/// <summary>The whole game launched from its first scene and waited into the menu world. Use it in isolation.</summary>
internal sealed class Menus : IDisposable
{
    /// <param name="firstScene">The first scene, or the launcher's, which opens on the second cover.</param>
    /// <param name="saved">Writes what an earlier launch would have left in the save.</param>
    /// <param name="isTv">Whether the game is the TV variant, walked by a remote's keys.</param>
    public Menus(int firstScene = BootScene.Index, Action? saved = null, bool isTv = false)
    {
        WorldOptions content = GameContent.Load();
        World = new TestWorld(1, content.Resources, content.Scenes);
        Device.IsTv = isTv;
        Platform = LocalServices.Install();
        saved?.Invoke();
        Scenes.Load(firstScene);
        World.WaitUntil(() => Scenes.Current?.Name == MenuScene.Name && !IsShown(UIPanelNames.LoadingUI), 10);
    }

    public TestWorld World { get; }

    /// <summary>The desktop's services: its dialogs answer as <see cref="LocalServices.Preset"/> says.</summary>
    public LocalServices Platform { get; }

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

    /// <summary>Taps a key, as a remote's, and lets a hand's gap pass before the next.</summary>
    public void Press(Key key)
    {
        World.WaitUntil(() => !Controls.Feed.HasPending);
        Controls.Feed.Tap(key);
        World.Wait(RemoteReach.KeyGapSeconds);
    }

    /// <summary>With a TV's remote, walks the focus by the arrows of a shortest way to the button of that name.</summary>
    public void Focus(string name)
    {
        for (int pressed = 0; pressed <= RemoteWalk.MostPresses; pressed++)
        {
            Key[]? way = RemoteReach
                .Ways()
                .Where(entry => Targets.IsNamed(entry.Key.Owner, name))
                .Select(entry => entry.Value)
                .MinBy(keys => keys.Length);
            Assert.True(
                way is not null,
                $"no arrows lead to {name} from {IptvManager.Instance?.FocusedButton?.Owner.Name}"
            );
            if (way.Length == 0)
                return;
            Press(way[0]);
        }
        Assert.Fail($"the arrows did not bring the focus to {name}");
    }

    public void Dispose() => World.Dispose();
}
