/*
 * Checks small widgets of the run's screen: a progress bar, a health bar, a swipe listener and the
 * notice panel. The bar and swipe tests build their widget in a world of their own, whereas the
 * notice tests need a PanelStage with a template from DefineNotice, because NoticeUI is opened by
 * a static call and then reached through its static instance.
 */
using LaneRunner.Game.Tests.UI.Framework;

namespace LaneRunner.Game.Tests.UI.Run.Widgets;

public sealed class BarAndNoticeTests
{
    /// <summary>
    /// The share is the value over the maximum of 200, so 50 gives 0.25 and moves one anchor edge
    /// there. The value 500 is cut to 200, which leaves the fill whole.
    /// </summary>
    [Theory]
    [InlineData(ProgressBarDirection.自左向右, 50, 0, 0, 0.25f, 1)]
    [InlineData(ProgressBarDirection.自上向下, 50, 0, 0.25f, 1, 1)]
    [InlineData(ProgressBarDirection.自下向上, 500, 0, 0, 1, 1)]
    public void A_bar_moves_one_edge_of_its_fill_by_the_share_of_its_range(
        ProgressBarDirection direction,
        float value,
        float minX,
        float minY,
        float maxX,
        float maxY
    )
    {
        using var world = new TestWorld();
        CanvasRect fill = new SceneObject("Fill").Add<CanvasRect>();
        // Starts fully stretched, so the edges that the bar must leave alone can be recognised by
        // their 0 or 1.
        fill.AnchorMin = Vector2.Zero;
        fill.AnchorMax = Vector2.One;
        var bar = new SceneObject("Bar").Add(
            new ProgressBar
            {
                Direction = direction,
                Fill_Current = fill,
                MaxValue = 200,
            }
        );

        bar.CurrentValue = value;

        Assert.Equal(Math.Min(value, 200), bar.CurrentValue);
        Assert.Equal((new Vector2(minX, minY), new Vector2(maxX, maxY)), (fill.AnchorMin, fill.AnchorMax));
    }

    [Fact]
    public void A_health_bar_shrinks_to_its_floor_and_then_refuses_more_hurt()
    {
        using var world = new TestWorld();
        var target = new SceneObject("Enemy");
        var scale = new SceneObject("Scale", target);
        var blood = target.Add(
            new UISliderBlood
            {
                m_textLevel = target.Add<WorldLabel>(),
                m_transformScale = scale,
                m_time = 0.2f,
            }
        );
        blood.init(level: 5, value: 100, maxValue: 100, minValue: 0);

        // Takes 100 to 60, and the scale follows to 0.6 within m_time, which the wait of 0.3
        // seconds outlasts.
        bool first = blood.hurtBlood(40);
        world.Wait(0.3f);
        float afterFirst = scale.LocalScale.X;
        // 150 is more than the 60 left, so the value stops at the minimum of 0. The call returns
        // false once the floor is reached, and so does the next one.
        bool second = blood.hurtBlood(150);
        world.Wait(0.3f);
        bool third = blood.hurtBlood(1);

        Assert.Equal("Lv.5", blood.m_textLevel.Text);
        Assert.Equal((true, false, false), (first, second, third));
        Assert.Equal(0.6f, afterFirst, 0.001f);
        Assert.Equal((0f, 0f), (blood.getValue(), scale.LocalScale.X));
    }

    /// <summary>
    /// The distance has to exceed five pixels: 6 turns the page, exactly 5 does not. The event
    /// carries true for a swipe to the right and false for one to the left.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(-6, false)]
    [InlineData(5, true)]
    public void A_swipe_over_five_pixels_turns_the_page_its_way(float dx, bool isSilent)
    {
        using var world = new TestWorld();
        var listener = new SceneObject("Area").Add<UISliderListener>();
        List<bool> turns = [];
        listener.OnSlideEvent.Add(turns.Add);

        listener.OnPointerDown(Pointer(100));
        listener.OnPointerUp(Pointer(100 + dx));

        Assert.Equal(isSilent ? [] : [dx > 0], turns);
    }

    [Fact]
    public void A_second_notice_replaces_the_first_a_moment_later_and_only_its_answer_is_given() =>
        Isolated.Run(() =>
        {
            using var stage = new PanelStage();
            DefineNotice(stage);
            List<string> answers = [];

            // The third argument is the time until the notice closes itself; the -1 of the second
            // notice keeps it open until it is answered.
            NoticeUI.Show("first", yes => answers.Add("first " + yes), 1.5f, 0);
            NoticeUI.Show("second", yes => answers.Add("second " + yes), -1, 0);
            string shownAtOnce = NoticeUI.instance!.labMessage.Text;
            stage.World.Wait(0.2f);
            string shownLater = NoticeUI.instance.labMessage.Text;
            // Goes past the 1.5 seconds of the first notice, whose timer must not close the
            // second.
            stage.World.Wait(2);
            bool staysOpen = NoticeUI.instance.Owner.IsActive;
            NoticeUI.instance.OnConfirm();

            Assert.Equal(("first", "second", true), (shownAtOnce, shownLater, staysOpen));
            Assert.Equal(["second True"], answers);
            Assert.False(NoticeUI.instance.Owner.IsActive);
        });

    [Fact]
    public void A_notice_that_closes_itself_gives_no_answer() =>
        Isolated.Run(() =>
        {
            using var stage = new PanelStage();
            DefineNotice(stage);
            List<bool> answers = [];

            NoticeUI.Show("soon", answers.Add, 1.5f, 0);
            // Just past the closing time of 1.5 seconds; closing this way must not call the answer
            // handler, not even with false.
            stage.World.Wait(1.6f);

            Assert.False(NoticeUI.instance!.Owner.IsActive);
            Assert.Empty(answers);
        });

    /// <summary>
    /// Registers the template under the name that NoticeUI.Show asks for; the label is needed
    /// because the message is written to it.
    /// </summary>
    private static void DefineNotice(PanelStage stage) =>
        stage.World.Resources.Add(UIManager.PanelFolder + NoticeUI.Name, () =>
        {
            var panel = new SceneObject(NoticeUI.Name);
            panel.Add<CanvasRect>().Stretch();
            panel.Add(new NoticeUI { labMessage = new SceneObject("Message", panel).Add<Label>() });
            return panel;
        });

    private static PointerEvent Pointer(float x) =>
        new(0, new Vector2(x, 300), Vector2.Zero, Vector2.Zero, null);
}
