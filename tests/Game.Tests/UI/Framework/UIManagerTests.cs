/*
 * Exercises the panel manager through a PanelStage on which the constructor defines two panels,
 * Menu and Dialog. Each carries a Witness that writes its wake, gain, lose and close calls to the
 * shared list `heard`, so a test can check the order of events across panels. Tests show panels
 * through the stage, send taps, swipes or keys, then advance the world before reading the result.
 * The list also collects what showing a panel causes, so a test interested in later events has to
 * clear it first.
 */
namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class UIManagerTests : IDisposable
{
    private readonly PanelStage stage = new();
    private readonly List<string> heard = [];

    public UIManagerTests()
    {
        foreach (string name in new[] { "Menu", "Dialog" })
            stage.Define(name, panel => panel.Add(new Witness { PanelName = name, Log = new Log(heard) }));
    }

    private UIManager Panels => stage.Panels;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_panel_blocks_those_beneath_it_and_escape_closes_only_the_top_one()
    {
        SceneObject menu = stage.Show("Menu");
        Button play = PanelStage.AddButton(menu, "Play", 0, -300);
        int clicks = 0;
        play.Clicked.Add(() => clicks++);
        // The priority becomes the panel's Z, so GetTopPanelZ returns 1500. GetTopPanel counts
        // down from the top: 0 is Dialog and 1 is Menu.
        stage.Show("Dialog", priority: 1500);
        Assert.Equal(1500, Panels.GetTopPanelZ());
        Assert.Same(menu, Panels.GetTopPanel(1));
        Assert.Same(menu, Panels.GetContainerPanel(play.Owner));

        TapPlay();
        Assert.Equal(0, clicks);

        // Showing the two panels has already logged wake and focus lines; without this clear the
        // exact comparison below would fail.
        heard.Clear();
        stage.Press(Key.Escape);
        TapPlay();
        // The order follows from Witness.OnClose: it notes "close" before hiding the panel, and
        // hiding then takes focus from Dialog and hands it to Menu.
        Assert.Equal(["Dialog close", "Dialog lose", "Menu gain"], heard);
        Assert.Equal(1, clicks);

        // Menu alone is still stacked, so this asks for one close more than there are panels, and
        // the stack must simply end up empty.
        stage.Press(Key.Escape, Key.Escape);
        Assert.Null(Panels.GetTopPanel());

        void TapPlay()
        {
            Controls.Feed.Tap(play.Rect.ScreenArea.Center);
            stage.World.Step(3);
        }
    }

    [Fact]
    public void A_stacked_panel_shown_again_is_drawn_in_front_but_keeps_its_place()
    {
        SceneObject menu = stage.Show("Menu");
        SceneObject dialog = stage.Show("Dialog");

        // Showing a stacked panel again changes its drawing order but not its stack position. The
        // null at depth 2 proves that no second entry for Menu was added.
        stage.Show("Menu");

        Assert.True(menu.SiblingIndex > dialog.SiblingIndex);
        Assert.Same(dialog, Panels.GetTopPanel());
        Assert.Null(Panels.GetTopPanel(2));
    }

    [Fact]
    public void A_prepared_panel_sleeps_until_shown_and_is_reused_until_destroyed()
    {
        // Preparing creates the panel without waking or stacking it, so nothing is heard until
        // Show, which must return this same object.
        Panels.PrefarePanel("Menu");
        SceneObject? prepared = Panels.GetPanel("Menu");
        Assert.Empty(heard);
        Assert.Null(Panels.GetTopPanel());

        Assert.Same(prepared, stage.Show("Menu"));
        Assert.Equal(["Menu wake", "Menu gain"], heard);
        // Moving the panel away takes it off the stack although it still exists; showing it again
        // brings it back to the zero position.
        Panels.MovePanel("Menu", 2000);
        Assert.Null(Panels.GetTopPanel());
        Assert.Equal(Vector3.Zero, stage.Show("Menu").LocalPosition);

        Panels.HidePanel("Menu", isDestroy: true);
        Assert.NotSame(prepared, stage.Show("Menu"));
    }

    [Fact]
    public void Unknown_and_destroyed_panels_leave_the_stack_usable()
    {
        SceneObject menu = stage.Show("Menu");
        // Destroys the object directly instead of through HidePanel, so the manager is left to
        // discover that its stacked panel is gone.
        stage.Show("Dialog").DestroyNow();
        List<string> events = [];
        // Subscribed after the first two shows so that their events are not counted.
        Panels.PanelEvent += (name, isShow, stack) => events.Add($"{name} {isShow} {stack.Count}");

        Panels.ShowPanel("Nothing", 0);
        Panels.HidePanel("Nothing", isDestroy: false);

        Assert.Same(menu, Panels.GetTopPanel());
        Assert.True(stage.Show("Dialog").IsActive);
        // Showing an unknown name raises no event, while hiding one does. Its count of 1 is Menu
        // alone, so the destroyed Dialog no longer counts; showing Dialog anew makes 2.
        Assert.Equal(["Nothing False 1", "Dialog True 2"], events);
    }

    [Fact]
    public void Tips_asked_for_together_leave_one_after_another()
    {
        Panels.showAlertTip("first");
        Panels.showAlertTip("second");

        // After 0.35 s the first tip has risen above its start at 100 while the second still waits
        // there. By 2.1 s the first is gone, and by 2.3 s the second is too.
        stage.World.Wait(0.35f);
        Assert.True(Panels.AlertTipPanel.Children[0].LocalPosition.Y > 100);
        Assert.Equal(100, Panels.AlertTipPanel.Children[1].LocalPosition.Y);

        stage.World.Wait(1.75f);
        Assert.Equal("second", Assert.Single(Panels.AlertTipPanel.Children).Require<Label>().Text);
        stage.World.Wait(0.2f);
        Assert.Empty(Panels.AlertTipPanel.Children);
    }

    /// <summary>
    /// A swipe needs at least 20 units sideways, since -20 pages and 19 does not, and must be wider
    /// than it is high, since 100 by 100 does nothing. A leftward swipe (negative x) reports
    /// "right".
    /// </summary>
    [Theory]
    [InlineData(-20, 0, false, "right")]
    [InlineData(200, 100, false, "left")]
    [InlineData(19, 0, false, "")]
    [InlineData(100, 100, false, "")]
    [InlineData(200, 0, true, "")]
    public void Only_a_sideways_swipe_on_the_top_panel_pages_it(
        float x,
        float y,
        bool isCovered,
        string paged
    )
    {
        string pages = "";
        stage.Show("Menu").Add<TouchListener>().mOnSliderListener += toRight =>
            pages += toRight ? "right" : "left";
        if (isCovered)
            stage.Show("Dialog");
        stage.World.Step();

        Controls.Feed.Swipe(new Vector2(300, 600), new Vector2(300 + x, 600 + y));
        stage.World.Step(5);

        Assert.Equal(paged, pages);
    }

    [Fact]
    public void Panel_paths_follow_the_variant()
    {
        Assert.Equal("currentUI/MainUI", UIPanelNames.MainUI);
        // The path is worked out at each read, so the same name gives a different path once the
        // device counts as a TV.
        Device.IsTv = true;
        Assert.Equal("IPTV/MainUI", UIPanelNames.MainUI);
        Assert.Equal("IPTV/DiamondShopUI_NoCharge", UIPanelNames.DiamondShopUI);
    }

    /// <summary>
    /// Carries the test's list into the panels as an asset; both witnesses add to the same lines,
    /// which makes the order between panels checkable.
    /// </summary>
    private sealed record Log(List<string> Lines) : IAsset;

    private sealed class Witness : Script
    {
        public string PanelName = "";
        public Log Log;

        protected override void OnWake() => Note("wake");

        public void GainFocus() => Note("gain");

        public void LooseFocus() => Note("lose");

        /// <summary>
        /// Escape only asks a panel to close; the panel has to hide itself. Without the HidePanel
        /// call Dialog would stay on top and go on blocking Menu.
        /// </summary>
        public void OnClose()
        {
            Note("close");
            UIManager.instance.HidePanel(PanelName, isDestroy: false);
        }

        private void Note(string what) => Log.Lines.Add($"{PanelName} {what}");
    }
}
