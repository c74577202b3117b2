/*
 * Checks how the one shared DialogUI serves questions asked while another is open: the first is
 * shown, the others wait, and each answer brings up the next until no instance is left. WithDialog
 * registers a bare panel with a till, which has to happen before the first question, and Shown
 * reads back what the open dialog displays.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playthrough.Purchases;

public sealed class SharedDialogTests
{
    [Fact]
    public void Waiting_questions_keep_their_own_caption_and_variant() =>
        Isolated.Run(() =>
        {
            using var till = WithDialog();
            List<bool> answers = [];
            DialogUI.ShowDialog("a", answers.Add, true, payID: 33, "", _buyItem: 2);
            DialogUI.ShowDialog(
                "Diamond不足",
                answers.Add,
                true,
                DialogUI.GivenCaption,
                "6元购买",
                _buyItem: 1
            );
            DialogUI.ShowDialog("c", null, false, DialogUI.PlainCaption, "", _buyItem: -1);

            // All three questions have been asked by now, so this also shows that the later ones
            // did not overwrite the first.
            Assert.Equal(("a", "1000 Coin Buy", false), Shown());
            DialogUI.instance!.buttonConfirm2.Clicked.Raise();
            Assert.Equal(("Diamond not enough", "$6 Buy", true), Shown());
            DialogUI.instance.OnClose();
            Assert.Equal(("c", "Buy", false), Shown());
            DialogUI.instance.ButtonCancel.Clicked.Raise();

            // Confirming answered true and closing answered false. The third question has no
            // callback, so cancelling it adds nothing.
            Assert.Equal([true, false], answers);
            Assert.Null(DialogUI.instance);
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_watched_video_pays_ten_diamonds_once_and_does_not_answer_the_next_question(bool isIos) =>
        Isolated.Run(() =>
        {
            using var till = WithDialog();
            // On iOS the till's PlayVideo adds the ten diamonds itself, so a dialog that added
            // them too would end at 20.
            Device.Kind = isIos ? DeviceKind.IOS : DeviceKind.Android;
            List<bool> answers = [];
            DialogUI.ShowDialog("a", answers.Add, true, DialogUI.PlainCaption, "", _buyItem: 1);
            DialogUI.ShowDialog("b", answers.Add, true, DialogUI.PlainCaption, "", _buyItem: 2);

            DialogUI.instance!.OnClickPlayVideoBtn();
            DialogUI.instance.OnClickCloseBtn();
            // The video ends after its question was closed and "b" took its place. The diamonds
            // must still arrive, but this late callback may not answer "b".
            till.EndVideo!(true);

            Assert.Equal((10, 1, "b"), (Till.Count(1), answers.Count, Shown().Text));
        });

    [Fact]
    public void Opened_as_a_plain_panel_the_dialog_asks_nothing_and_closes_on_escape() =>
        Isolated.Run(() =>
        {
            using var till = WithDialog();

            UIManager.instance.ShowPanel(DialogUI.PanelPath, 0);
            Assert.Equal(("", "Buy", false), Shown());
            Controls.Feed.Tap(Key.Escape);
            till.World.Step(2);

            Assert.Null(DialogUI.instance);
        });

    /// <summary>
    /// Reads through the instance, so a dialog must be open.
    /// </summary>
    private static (string Text, string Caption, bool HasVideo) Shown() =>
        (
            DialogUI.instance!.DialogText.Text,
            DialogUI.instance.btnText.Text,
            DialogUI.instance.objVideoBtn.IsActive
        );

    internal static Till WithDialog()
    {
        var till = new Till();
        const string path = UIManager.PanelFolder + DialogUI.PanelPath;
        // The factory builds a fresh panel with its own parts whenever it runs. The caller owns
        // the returned till and disposes it.
        till.World.Resources.Add(path, () =>
        {
            var panel = new SceneObject("Dialog");
            panel.Add(
                new DialogUI
                {
                    DialogText = Part("Text").Add<Label>(),
                    btnText = Part("Caption").Add<Label>(),
                    ButtonCancel = Part("Cancel").Add<Button>(),
                    buttonConfirm2 = Part("Confirm").Add<Button>(),
                    objVideoBtn = Part("Video"),
                    objTopRightCloseBtn = Part("Close"),
                }
            );
            return panel;

            SceneObject Part(string name) => new(name, panel);
        });
        return till;
    }
}
