/*
 * Builds the question, the price confirmation and the help dialog. Each public method creates its
 * panel, lays out a dialog on it and stores in the panel's fields the labels and buttons that
 * change at run time. The message texts start empty, so nothing can be read until they are filled.
 * Message and Answers place the shared parts, so a change there moves them in more than one
 * dialog.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels;

/// <summary>The dialogs that any screen may open.</summary>
public static class SharedDialogs
{
    private const float AnswerX = 140;

    /// <summary>The yes-or-no question. When it is about diamonds, a video takes the place of "no".</summary>
    public static SceneObject Question()
    {
        // Cancel and OK are made without a handler, unlike the close and video buttons, and are
        // handed over through the panel's fields.
        DialogUI panel = Panel.Of<DialogUI>();
        CanvasRect dialog = panel.Dialog("Notice", height: 520);
        panel.DialogText = Message(dialog);
        panel.objTopRightCloseBtn = dialog.CloseButton(panel.OnClickCloseBtn).Owner;

        CanvasRect answers = Answers(dialog);
        panel.ButtonCancel = answers.Button("Cancel", Tone.Blue).At(-AnswerX, 0);
        panel.buttonConfirm2 = answers.Button("OK", Tone.Amber).Named("Confirm").At(AnswerX, 0);
        panel.btnText = panel.buttonConfirm2.Caption();
        // Shares OK's place at x 140, so the two overlap if both show there. The second stored
        // position, x -140, is Cancel's place and leaves 140 to the video.
        panel.objVideoBtn = answers
            .Button("Free", Tone.Green, panel.OnClickPlayVideoBtn, icon: Art.Icon("video"))
            .Named("Video")
            .At(AnswerX, 0)
            .Owner;
        panel.m_AdrConfirmPos = new Vector3(AnswerX, 0, 0);
        panel.m_IosConfirmPos = new Vector3(-AnswerX, 0, 0);
        return panel.Focusing(panel.buttonConfirm2);
    }

    public static SceneObject PriceConfirmation()
    {
        PayBtnExaminationUI panel = Panel.Of<PayBtnExaminationUI>();
        CanvasRect dialog = panel.Dialog("Purchase", height: 520);
        panel.showText = Message(dialog);

        CanvasRect answers = Answers(dialog);
        panel.cancleBtn = answers.Button("Cancel", Tone.Blue, panel.OnCancleBtnClick).At(-AnswerX, 0);
        panel.confirmBtn = answers.Button("Buy", Tone.Amber, panel.OnConfirmBtnClick).At(AnswerX, 0);
        return panel.Owner;
    }

    public static SceneObject Help()
    {
        UIHelp panel = Panel.Of<UIHelp>();
        CanvasRect dialog = panel.Dialog("Help", height: 900, panel.OnClose);
        Image page = dialog.Well(540, 640).At(0, 38);
        panel.help = page.Text("", TextStyle.Body, Alignment.Left).Filling(28).CutToFit();
        // Closes through the same handler as the dialog's own close button.
        Answers(dialog).Button("OK", Tone.Green, panel.OnClose);
        return panel.Owner;
    }

    private static Label Message(CanvasRect dialog) =>
        dialog.Well(540, 260).At(0, 38).Text("", TextStyle.Body with { Size = 34 }).Filling(24);

    private static CanvasRect Answers(CanvasRect dialog) =>
        dialog.Group("Answers", 540, 100).Inside(Alignment.Bottom, 0, 44);
}
