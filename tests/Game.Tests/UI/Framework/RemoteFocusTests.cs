using System.Reflection;

namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class RemoteFocusTests : IDisposable
{
    private readonly PanelStage stage = new();
    private readonly IptvManager remote;
    private readonly List<string> clicked = [];

    public RemoteFocusTests()
    {
        Device.IsTv = true;
        new SceneObject("Helpers").Add<GameHelperManager>().burloUIInf = DispatchProxy.Create<
            GameHelperInterface,
            ButtonClicker
        >();
        remote = new SceneObject("Remote").Add(
            new IptvManager
            {
                UICamera = stage.Canvas.Camera,
                fingerTemplate = SceneObject.BuildTemplate(() => new SceneObject("Finger")),
            }
        );
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Arrows_and_confirm_reach_every_button_of_a_dialog_and_none_beneath_it()
    {
        Open("Menu", ("play", 0, -100));
        Open("Dialog", ("yes", 150, -200), ("no", -150, -190), ("video", 0, -400), ("close", 280, 300));

        stage.Press(Key.Enter, Key.Left, Key.Space, Key.Down, Key.GamepadConfirm, Key.Up, Key.Up, Key.Enter);

        Assert.Equal(["yes", "no", "video", "close"], clicked);
    }

    [Theory]
    [InlineData(Key.Left, "above")]
    [InlineData(Key.Right, "start")]
    [InlineData(Key.Up, "band")]
    [InlineData(Key.Down, "start")]
    public void An_arrow_picks_the_nearest_visible_button_of_the_nearest_row(Key arrow, string focused)
    {
        Open(
            "Grid",
            ("start", 0, 0),
            ("left", -60, 0),
            ("above", 0, 15),
            ("row", 80, 100),
            ("band", 10, 115),
            ("far", 0, 130),
            ("offScreen", 0, -900)
        );

        stage.Press(arrow, Key.Enter);

        Assert.Equal([focused], clicked);
    }

    [Fact]
    public void Held_keys_act_once()
    {
        Open("List", ("a", 0, 200), ("b", 0, 0), ("c", 0, -200));

        foreach (Key key in new[] { Key.Down, Key.Space, Key.Enter })
        {
            Controls.Feed.Press(key);
            stage.World.Step(30);
        }

        Assert.Equal(["b"], clicked);
    }

    [Fact]
    public void The_focus_leaves_a_button_that_was_hidden_and_a_greyed_one_stays_dead()
    {
        IptvPanel list = Open("List", ("a", 0, 200), ("b", 0, 0), ("c", 0, -200));
        list.buttonList[0].Owner.SetActive(false);
        list.buttonList[2].IsInteractable = false;

        stage.Press(Key.Enter, Key.Down, Key.Enter);

        Assert.Equal(["b"], clicked);
        Assert.Equal([false, false, true], list.buttonList.Select(button => button.IsFocused));
    }

    [Fact]
    public void Focus_and_marker_return_from_a_destroyed_dialog()
    {
        IptvPanel menu = Open("Menu", ("play", 40, -100));
        Open("Dialog", ("yes", 0, 0));

        stage.Panels.HidePanel("Dialog", isDestroy: true);
        stage.Press(Key.Enter);

        SceneObject finger = Assert.Single(menu.fingerContainer!.Children);
        Assert.True(finger.IsActive);
        Assert.Equal(new Vector2(40, -100), finger.Position.XY);
        Assert.Same(menu, Assert.Single(remote.PanelList).CurrentPanel);
        Assert.Equal(["play"], clicked);
    }

    private IptvPanel Open(string name, params (string Name, float X, float Y)[] buttons)
    {
        stage.Define(name, layout =>
        {
            foreach (var button in buttons)
                PanelStage.AddButton(layout, button.Name, button.X, button.Y);
            layout.Add<IptvPanel>().FindAllButtons();
        });
        IptvPanel panel = stage.Show(name).Require<IptvPanel>();
        foreach (Button button in panel.buttonList.Cast<Button>())
            button.Clicked.Add(() => clicked.Add(button.Owner.Name));
        return panel;
    }

    /// <summary>Stands in for the screens, of which the remote asks only a click.</summary>
    public class ButtonClicker : DispatchProxy
    {
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            ((Button)args![0]!).Clicked.Raise();
            return null;
        }
    }
}
