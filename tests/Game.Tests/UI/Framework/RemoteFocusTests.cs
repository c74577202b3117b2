/*
 * Drives an IptvManager with key presses over panels built in code, and checks which buttons get
 * the focus and the clicks. A test lays a panel out with Open, or with stage.Define and Show,
 * hooks its buttons up through ListenTo, presses keys and compares `clicked`, which holds button
 * names in click order. The proxy set as burloUIInf turns a call into the button's Clicked event,
 * and the handler from ListenTo then notes the name. xUnit builds a new instance for each test
 * case, so stage, remote and list start fresh.
 */
using System.Reflection;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class RemoteFocusTests : IDisposable
{
    private readonly PanelStage stage = new();
    private readonly IptvManager remote;
    /// <summary>
    /// Repeats are kept, so a comparison with the whole list also catches a click too many or one
    /// out of order.
    /// </summary>
    private readonly List<string> clicked = [];

    public RemoteFocusTests()
    {
        // The flag is already true when the manager is added below, and before any panel is shown.
        Device.IsTv = true;
        // DispatchProxy derives a class from ButtonClicker at run time that implements the whole
        // interface, so no method of it needs writing out here.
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
        // "play" stands at y -100, between "video" at -400 and "close" at 300, so a search that
        // took in the menu beneath could stop on it during the two Ups.
        Open("Menu", ("play", 0, -100));
        Open("Dialog", ("yes", 150, -200), ("no", -150, -190), ("video", 0, -400), ("close", 280, 300));

        // The three confirm keys take turns: Enter clicks "yes", Space "no" after Left, and
        // GamepadConfirm "video" after Down. The first Up only passes one of the middle pair, and
        // the second arrives at "close".
        stage.Press(Key.Enter, Key.Left, Key.Space, Key.Down, Key.GamepadConfirm, Key.Up, Key.Up, Key.Enter);

        Assert.Equal(["yes", "no", "video", "close"], clicked);
    }

    /// <summary>
    /// Down from "start" stays put: "handbook" is only one unit lower, at -528 against -527, and
    /// "offScreen" at -900 cannot be seen. Left from "start" still finds "levelUp", although that
    /// stands 147 units higher.
    /// </summary>
    [Theory]
    [InlineData("gift", Key.Down, "events")]
    [InlineData("eggs", Key.Right, "trade")]
    [InlineData("eggs", Key.Up, "events")]
    [InlineData("start", Key.Up, "levelUp")]
    [InlineData("start", Key.Left, "levelUp")]
    [InlineData("start", Key.Right, "handbook")]
    [InlineData("start", Key.Down, "start")]
    [InlineData("handbook", Key.Up, "trade")]
    [InlineData("levelUp", Key.Right, "start")]
    public void An_arrow_leads_to_the_nearest_visible_button_that_way_as_the_screen_shows_it(
        string from,
        Key arrow,
        string focused
    )
    {
        // A cover's side columns, a little out of line, over a row of a start button between two others.
        IptvPanel screen = Open(
            "Screen",
            ("gift", -278, 235),
            ("days", 276, 212),
            ("events", -280, 70),
            ("eggs", -288, 0),
            ("trade", 288, 60),
            ("levelUp", -178, -380),
            ("start", 0, -527),
            ("handbook", 286, -528),
            ("offScreen", 0, -900)
        );
        // Showing the panel has already given the focus to a button, so RefreshButtonID is needed
        // for the remote to take up the changed index.
        screen.defaultButtonIndex = screen.buttonList.FindIndex(button => button.Owner.Name == from);
        remote.RefreshButtonID();

        stage.Press(arrow, Key.Enter);

        Assert.Equal([focused], clicked);
    }

    [Fact]
    public void Left_and_right_keep_to_the_row_past_a_nearer_button_just_above_it_which_up_reaches()
    {
        // From "pets", the badge is 180 to the right and 60 up, while "mounts" is 480 away but
        // exactly in line. Right has to prefer the row; the same holds for Left on the way back.
        Open("Tabs", ("pets", -240, 0), ("mounts", 240, 0), ("badge", -60, 60));

        stage.Press(Key.Right, Key.Enter, Key.Left, Key.Enter, Key.Up, Key.Enter);

        Assert.Equal(["mounts", "pets", "badge"], clicked);
    }

    [Fact]
    public void A_dialog_that_a_panel_opens_within_itself_leaves_none_of_the_panels_buttons_beneath_its_backdrop()
    {
        // A game's table with its own prize dialog: the dialog's backdrop covers the table's bet and close.
        stage.Define("Table", layout =>
        {
            PanelStage.AddButton(layout, "close", 280, 500);
            PanelStage.AddButton(layout, "bet", 0, -300);
            // The dialog is made after the two buttons and fills the layout with an image, which
            // is what puts them beneath a backdrop.
            var prize = new SceneObject("Prize", layout);
            prize.Add<CanvasRect>().Size = new(720, 1280);
            prize.Add<Image>();
            PanelStage.AddButton(prize, "collect", 0, 0);
            // FindAllButtons comes once every button exists, so the panel's list holds "close" and
            // "bet" as well as "collect". Only the backdrop then tells them apart.
            layout.Add<IptvPanel>().FindAllButtons();
        });
        ListenTo(stage.Show("Table").Require<IptvPanel>());

        stage.Press(Key.Up, Key.Enter, Key.Down, Key.Enter, Key.Right, Key.Enter);

        Assert.Equal(["collect", "collect", "collect"], clicked);
    }

    [Fact]
    public void Up_and_down_reach_a_wide_button_whose_edge_stands_almost_over_the_focused_one()
    {
        // A catalogue's foot: a wide price button in the middle, a round start button in the corner below its end,
        // and a paging arrow high above that corner.
        stage.Define("Catalogue", layout =>
        {
            // The sizes decide the case. "start" spans x 245 to 355 and "unlock" -165 to 165, so
            // their edges are 80 apart though their centres are 300 apart. "arrow" spans 280 to
            // 360, straight over "start" but 115 clear of "unlock", which is why its Down skips
            // the price.
            PanelStage.AddButton(layout, "start", 300, -550).Owner.Require<CanvasRect>().Size = new(110, 110);
            PanelStage.AddButton(layout, "unlock", 0, -380).Owner.Require<CanvasRect>().Size = new(330, 100);
            PanelStage.AddButton(layout, "arrow", 320, 0).Owner.Require<CanvasRect>().Size = new(80, 80);
            layout.Add<IptvPanel>().FindAllButtons();
        });
        ListenTo(stage.Show("Catalogue").Require<IptvPanel>());

        stage.Press(Key.Up, Key.Enter, Key.Up, Key.Enter, Key.Down, Key.Enter);

        // Up from the corner meets the price before the far arrow; the arrow's Down goes straight to the corner.
        Assert.Equal(["unlock", "arrow", "start"], clicked);
    }

    [Fact]
    public void A_lone_button_in_the_middle_is_reached_sideways_from_the_column_beside_it()
    {
        IptvPanel wheel = Open(
            "Wheel",
            ("close", 310, 534),
            ("retry", 232, 412),
            ("spin", 0, -50),
            ("hint", 244, -374)
        );
        // Index 1 is "retry". From there "spin" lies 232 to the left and 462 below, so Left must
        // accept a target further down than across. Right from "spin" then prefers "hint", 324
        // below, to "retry", 462 above.
        wheel.defaultButtonIndex = 1;
        remote.RefreshButtonID();

        stage.Press(Key.Left, Key.Enter, Key.Right, Key.Enter);

        Assert.Equal(["spin", "hint"], clicked);
    }

    [Fact]
    public void Down_walks_a_list_that_scrolls_to_its_last_cell_bringing_each_into_view_and_only_then_leaves_it()
    {
        const int Cells = 9;
        // Cells so far apart that the one after a cell at the view's lower edge lies below the screen's.
        const float Gap = 400;
        stage.Define("Scrolling", layout =>
        {
            // A view that shows one or two cells of nine, a button beside it nearer than the hidden cells, one below it.
            var view = new SceneObject("View", layout).Add<CanvasRect>();
            view.Size = new Vector2(400, 600);
            view.Owner.Add<Mask>();
            var content = new SceneObject("Content", view.Owner).Add<CanvasRect>();
            content.Size = new Vector2(400, Gap * Cells);
            // This lines the content's top up with the view's top: the content is 3600 high, so a
            // centre at 300 - 1800 = -1500 puts its top at 300. Cell 0, at 1600 within the
            // content, then shows at y 100, cell 1 at -300 on the view's lower edge, and cell 2 at
            // -700.
            content.AnchoredPosition = new Vector2(0, 300 - Gap / 2 * Cells);
            view.Owner.Add(new ScrollView { Content = content });
            for (int cell = 0; cell < Cells; cell++)
                PanelStage.AddButton(content.Owner, $"cell{cell}", 0, Gap / 2 * (Cells - 1) - Gap * cell);
            PanelStage.AddButton(layout, "beside", 300, -250);
            // Before any scrolling this button is nearer to cell 1 than cell 2 is (-450 against
            // -700), so a search by distance alone would leave the list early.
            PanelStage.AddButton(layout, "below", 0, -450);
            layout.Add<IptvPanel>().FindAllButtons();
        });
        IptvPanel panel = stage.Show("Scrolling").Require<IptvPanel>();
        ListenTo(panel);

        // Eight Downs lead from cell 0 to cell 8; one stop at "beside" or "below" on the way would
        // change the name that Enter notes.
        stage.Press([.. Enumerable.Repeat(Key.Down, Cells - 1), Key.Enter]);
        // Both areas are read before the next Down moves the focus off the last cell. With its two
        // opposite corners inside the view, the whole cell is.
        Rect shown = panel.Owner.Find("View")!.Require<CanvasRect>().ScreenArea;
        Rect last = remote.FocusedButton!.Owner.Require<CanvasRect>().ScreenArea;
        stage.Press(Key.Down, Key.Enter);

        Assert.Equal([$"cell{Cells - 1}", "below"], clicked);
        Assert.True(shown.Contains(last.Min) && shown.Contains(last.Max), $"{last} lies outside {shown}.");
    }

    [Fact]
    public void The_run_s_lesson_hints_leave_the_keys_to_the_screen_beneath_them()
    {
        Open("Shop", ("a", 0, 200), ("b", 0, 0));
        stage.Define("Lesson", layout =>
        {
            SceneObject Hint(string name) => new(name, layout);
            // The lesson has neither an IptvPanel nor a button, so it offers nothing to focus
            // although it is shown after the shop.
            layout.Add(
                new TutorialUI
                {
                    leftPanel = Hint("Left"),
                    rightPanel = Hint("Right"),
                    upPanel = Hint("Up"),
                    downPanel = Hint("Down"),
                    riderPanel = Hint("Rider"),
                    darkPanel = Hint("Dark"),
                    contentLabel = Hint("Text").Add<Label>(),
                    tipArea = Hint("Tip"),
                }
            );
        });
        stage.Show("Lesson");

        stage.Press(Key.Down, Key.Enter);

        Assert.Equal(["b"], clicked);
    }

    [Fact]
    public void Held_keys_act_once()
    {
        Open("List", ("a", 0, 200), ("b", 0, 0), ("c", 0, -200));

        // Nothing is released here: each key stays down for 30 steps and into the next key's turn.
        // A repeated Down would move on to "c", and a repeated Space, or Enter pressed while Space
        // is held, would add a second "b".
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
        // "a" has the focus when it is hidden, so the first Enter must already land on "b". Down
        // then does focus the greyed "c", as the flags show, but Enter there clicks nothing.
        list.buttonList[0].Owner.SetActive(false);
        list.buttonList[2].IsInteractable = false;

        stage.Press(Key.Enter, Key.Down, Key.Enter);

        Assert.Equal(["b"], clicked);
        Assert.Equal([false, false, true], list.buttonList.Select(button => button.IsFocused));
    }

    [Fact]
    public void Focus_and_marker_return_from_a_destroyed_dialog()
    {
        // "play" stands away from the dialog's "yes" at (0, 0), so the marker's position tells
        // which button it points at.
        IptvPanel menu = Open("Menu", ("play", 40, -100));
        Open("Dialog", ("yes", 0, 0));

        stage.Panels.HidePanel("Dialog", isDestroy: true);
        stage.Press(Key.Enter);

        // Single also fails if the marker was lost with the dialog or if a second one was made.
        SceneObject finger = Assert.Single(menu.fingerContainer!.Children);
        Assert.True(finger.IsActive);
        Assert.Equal(new Vector2(40, -100), finger.Position.XY);
        Assert.Same(menu, Assert.Single(remote.PanelList).CurrentPanel);
        Assert.Equal(["play"], clicked);
    }

    [Fact]
    public void A_focusable_part_of_a_panel_leaves_the_focus_with_the_panel_that_lists_its_buttons()
    {
        stage.Define("Map", layout =>
        {
            PanelStage.AddButton(layout, "level", 0, 0);
            var boat = new SceneObject("Boat", layout);
            boat.Add<CanvasRect>();
            PanelStage.AddButton(boat, "boat", -200, 0);
            // The inner panel gets no FindAllButtons call, while the outer one lists both "level"
            // and "boat". The remote's single entry must therefore be the outer panel.
            boat.Add<IptvPanel>();
            layout.Add<IptvPanel>().FindAllButtons();
        });
        IptvPanel map = stage.Show("Map").Require<IptvPanel>();
        ListenTo(map);

        stage.Press(Key.Left, Key.Enter, Key.Right, Key.Enter);

        Assert.Same(map, Assert.Single(remote.PanelList).CurrentPanel);
        Assert.Equal(["boat", "level"], clicked);
    }

    [Fact]
    public void Copies_of_the_focused_button_made_after_the_panel_opened_are_reached_and_not_marked()
    {
        IptvPanel list = Open("List", ("cell", 0, 300));
        // The source has the focus at the moment of cloning, so a copy that kept its state would
        // look focused too.
        Button copy = list.buttonList[0].Owner.Clone(list.Owner).Require<Button>();
        copy.Owner.Require<CanvasRect>().AnchoredPosition = new Vector2(0, 0);
        copy.Owner.Name = "copy";
        // ListenTo ran before the copy existed, so the copy needs a handler of its own.
        copy.Clicked.Add(() => clicked.Add("copy"));
        stage.World.Step();

        Assert.False(copy.IsFocused);
        stage.Press(Key.Down, Key.Enter);

        Assert.Equal(["copy"], clicked);
        Assert.Equal([false, true], new[] { list.buttonList[0], copy }.Select(button => button.IsFocused));
    }

    /// <summary>
    /// Buttons are listed in the order given, which tests rely on when they use an index; the first
    /// one starts with the focus. Positions are offsets from the layout's centre, with y upwards.
    /// </summary>
    private IptvPanel Open(string name, params (string Name, float X, float Y)[] buttons)
    {
        stage.Define(name, layout =>
        {
            foreach (var button in buttons)
                PanelStage.AddButton(layout, button.Name, button.X, button.Y);
            layout.Add<IptvPanel>().FindAllButtons();
        });
        IptvPanel panel = stage.Show(name).Require<IptvPanel>();
        ListenTo(panel);
        return panel;
    }

    /// <summary>
    /// Walks the list as it stands now, so buttons added later go unheard, and a second call for
    /// the same panel would note each click twice. The name is read at the click, not at the time
    /// of hooking.
    /// </summary>
    private void ListenTo(IptvPanel panel)
    {
        foreach (Button button in panel.buttonList.Cast<Button>())
            button.Clicked.Add(() => clicked.Add(button.Owner.Name));
    }

    /// <summary>Stands in for the screens, of which the remote asks only a click.</summary>
    public class ButtonClicker : DispatchProxy
    {
        /// <summary>
        /// Each call on the interface ends here whatever its method, so the first argument has to
        /// be a Button; the cast throws otherwise.
        /// </summary>
        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            ((Button)args![0]!).Clicked.Raise();
            return null;
        }
    }
}
