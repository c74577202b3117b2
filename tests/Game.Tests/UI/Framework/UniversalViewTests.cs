/*
 * Checks the question dialog UIUniversalView, which is opened by a static Show and reached through
 * its static instance. The constructor defines the panel by hand, filling each field the view
 * reads and binding both buttons to its handlers. Most tests call Ask, which shows the view with a
 * fixed message and appends each reply to `answers`, and then read labels, positions and active
 * flags from View. The view is shown repeatedly within a test, so the cases also prove that one
 * question leaves nothing behind for the next.
 */
namespace LaneRunner.Game.Tests.UI.Framework;

public sealed class UniversalViewTests : IDisposable
{
    /// <summary>
    /// The two places differ in both x and y, so the midway point (0, -210, 0) cannot be confused
    /// with either button's own place.
    /// </summary>
    private static readonly Vector3 OkPlace = new(140, -200, 0);
    private static readonly Vector3 CancelPlace = new(-140, -220, 0);

    private readonly CellStage stage = new();
    private readonly List<bool> answers = [];

    public UniversalViewTests()
    {
        stage.Panels.Define("Under", _ => { });
        stage.Panels.Define(UIUniversalView.c_name, panel =>
        {
            var view = panel.Add<UIUniversalView>();
            // The title label sits under the bar, so a test finds the bar as the label's parent
            // and checks whether that is active.
            SceneObject bar = CellStage.AddImage(panel, "TitleBar").Owner;
            view.m_labelTitle = CellStage.AddLabel(bar, "Title");
            view.m_spriteItem = CellStage.AddImage(panel, "Picture");
            view.m_labelInfo = CellStage.AddLabel(panel, "Info");
            view.m_labelInfoItem = CellStage.AddLabel(panel, "InfoBeside");
            view.m_buttonOK = PanelStage.AddButton(panel, "OK", OkPlace.X, OkPlace.Y);
            view.m_buttonCancel = PanelStage.AddButton(panel, "Cancel", CancelPlace.X, CancelPlace.Y);
            view.m_labelOK = CellStage.AddLabel(view.m_buttonOK.Owner, "Caption");
            view.m_labelCancel = CellStage.AddLabel(view.m_buttonCancel.Owner, "Caption");
            // OK answers true through OnClickOK, and Cancel answers false through OnClose.
            view.m_buttonOK.Clicked.Bind(view.OnClickOK);
            view.m_buttonCancel.Clicked.Bind(view.OnClose);
            // Objects that belong to the two-button layout; the one-button case expects the cancel
            // button, listed here, to be inactive.
            view.m_listTwo = [view.m_buttonCancel.Owner];
            view.m_objectFingerOK = new SceneObject("FingerOK", panel);
            view.m_objectFingerCancel = new SceneObject("FingerCancel", panel);
        });
    }

    public void Dispose() => stage.Dispose();

    private UIUniversalView View => UIUniversalView.instance;

    [Fact]
    public void The_title_bar_shows_only_for_a_question_with_a_title()
    {
        List<bool> shown = [];
        // The empty title stands between two filled ones, so the bar must be hidden and then
        // brought back, not merely left as it was.
        foreach (string title in new[] { "Rest", "", "Deploy" })
        {
            Ask(title, "", "Go", "Stay");
            shown.Add(View.m_labelTitle.Owner.Parent!.IsActiveSelf);
        }

        Assert.Equal([true, false, true], shown);
        Assert.Equal("Deploy", View.m_labelTitle.Text);
    }

    [Fact]
    public void A_picture_puts_the_message_beside_it_and_no_picture_puts_it_alone()
    {
        // With a picture the text goes to InfoBeside and Info is emptied; without one it is the
        // reverse. Asking both in a row shows that the unused label is cleared.
        Ask("", "coin", "Buy", "No");
        var beside = (View.m_labelInfoItem.Text, View.m_labelInfo.Text, View.m_spriteItem.IsEnabled);
        Ask("", "", "Buy", "No");
        var alone = (View.m_labelInfoItem.Text, View.m_labelInfo.Text, View.m_spriteItem.IsEnabled);

        Assert.Equal(("Message", "", true), beside);
        Assert.Equal(("", "Message", false), alone);
    }

    [Fact]
    public void Without_a_cancel_caption_one_button_stands_midway_and_with_one_both_return()
    {
        // The single button is asked for first, so the second question must also restore OK to its
        // own place after it was moved midway.
        Ask("", "", "OK", "");
        var one = (View.m_buttonOK.Owner.LocalPosition, View.m_buttonCancel.Owner.IsActiveSelf);
        Ask("", "", "Yes", "No");
        var two = (
            View.m_buttonOK.Owner.LocalPosition,
            View.m_buttonCancel.Owner.IsActiveSelf,
            View.m_labelCancel.Text
        );

        Assert.Equal(((OkPlace + CancelPlace) / 2, false), one);
        Assert.Equal((OkPlace, true, "No"), two);
    }

    [Fact]
    public void A_depth_is_added_to_the_top_panels_and_minus_one_means_zero()
    {
        // A panel at 300 lies beneath, so a depth of 1000 gives 1300, stored as a Z of -1300. A
        // depth of -1 skips the addition and gives 0.
        stage.Panels.Show("Under", 300);

        UIUniversalView.Show("", "Message", "", "OK", "", null, false, false, depth: 1000);
        // Kept now because the next Show moves the same view.
        float added = Place.Z;
        UIUniversalView.Show("", "Message", "", "OK", "", null, false, false, depth: -1);

        Assert.Equal((-1300f, 0f), (added, Place.Z));
    }

    [Fact]
    public void Buttons_and_the_back_key_answer_but_leave_the_view_to_its_caller()
    {
        Ask("", "", "Yes", "No", fingerOK: true);

        View.m_buttonOK.Clicked.Raise();
        View.m_buttonCancel.Clicked.Raise();
        // Escape takes the same path as Cancel and adds a second false. None of the three answers
        // hides the view, so the caller has to call Hide.
        stage.Panels.Press(Key.Escape);

        Assert.Equal([true, false, false], answers);
        Assert.True(View.Owner.IsActiveSelf);
        Assert.True(View.m_objectFingerOK.IsActiveSelf);
        Assert.False(View.m_objectFingerCancel.IsActiveSelf);
        UIUniversalView.Hide();
        Assert.False(View.Owner.IsActiveSelf);
        Ask("", "", "Yes", "No");
        Assert.True(View.Owner.IsActiveSelf);
    }

    private Vector3 Place => View.Owner.LocalPosition;

    /// <summary>
    /// Depth -1 keeps the view at zero whatever else is stacked. Passing answers.Add as the
    /// callback records repeated answers as well, in order.
    /// </summary>
    private void Ask(string title, string picture, string ok, string cancel, bool fingerOK = false) =>
        UIUniversalView.Show(title, "Message", picture, ok, cancel, answers.Add, fingerOK, false, depth: -1);
}
