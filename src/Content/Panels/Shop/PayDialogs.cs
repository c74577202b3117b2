/*
 * Builds four dialogs that come between a press on a price and the charge. Each method creates its
 * panel component, opens a titled dialog on it, and fills it from two shared helpers: Message for
 * the text well and Answers for the row of buttons at the foot. Texts start empty and are kept in
 * panel fields for the panel's code to fill.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Shop;

namespace LaneRunner.Content.Panels.Shop;

/// <summary>The questions asked before money is charged.</summary>
public static class PayDialogs
{
    /// <summary>
    /// Cancel sits at -140 and the buying answer at 140, measured from the middle of the answer
    /// row, so the pair stays symmetrical.
    /// </summary>
    private const float AnswerX = 140;

    public static SceneObject SpecialConfirmation()
    {
        DialogUISpecial panel = Panel.Of<DialogUISpecial>();
        CanvasRect dialog = panel.Dialog("Confirm", height: 620, panel.OnClose);
        panel.textTitle = dialog.Text("", TextStyle.Heading).Named("Title").Sized(540, 56).At(0, 196);
        panel.textDescribe = Message(dialog, 290, -6);
        CanvasRect answers = Answers(dialog);
        // These two answers are stored without a press handler, unlike those of the two "Purchase"
        // dialogs, which bind OnClose and OnConfirm on the spot.
        panel.cancelButton = answers.Button("Cancel", Tone.Blue).At(-AnswerX, 0);
        panel.buyButton = answers.Button("Buy", Tone.Amber).At(AnswerX, 0);
        return panel.Focusing(panel.buyButton);
    }

    public static SceneObject NoCharge()
    {
        DialogUI_NoCharge panel = Panel.Of<DialogUI_NoCharge>();
        CanvasRect dialog = panel.Dialog("Not enough", height: 620, panel.OnClose);
        dialog.Halo(220).At(0, 130);
        dialog.Icon("diamonds", 150).At(0, 130);
        // The well spans y -115 to 15, just under the halo, whose lower edge is at 130 - 110 = 20.
        // A taller message needs the picture moved up.
        panel.textDescribe = Message(dialog, 130, -50);
        Button video = Answers(dialog)
            .Button(
                "Watch for free",
                Tone.Green,
                panel.OnClickFreeVideo,
                width: 360,
                icon: Art.Icon("video")
            );
        return panel.Focusing(video);
    }

    public static SceneObject Confirmation()
    {
        PayConfirmDialogV2 panel = Panel.Of<PayConfirmDialogV2>();
        CanvasRect dialog = panel.Dialog("Purchase", height: 520, panel.OnClose);
        panel.labMessage = Message(dialog, 260, 38);
        CanvasRect answers = Answers(dialog);
        answers.Button("Cancel", Tone.Blue, panel.OnClose).At(-AnswerX, 0);
        answers.Button("Buy", Tone.Amber, panel.OnConfirm).At(AnswerX, 0);
        return panel.Owner;
    }

    public static SceneObject CurrencyConfirmation()
    {
        PayConfirmDialog panel = Panel.Of<PayConfirmDialog>();
        CanvasRect dialog = panel.Dialog("Purchase", height: 600, panel.OnClose);
        panel.spLogo = dialog.Icon("diamond", 140).At(0, 120);
        panel.labMessage = Message(dialog, 140, -50);
        CanvasRect answers = Answers(dialog);
        answers.Button("Cancel", Tone.Blue, panel.OnClose).At(-AnswerX, 0);
        answers.Button("Buy", Tone.Amber, panel.OnConfirm).At(AnswerX, 0);
        return panel.Owner;
    }

    /// <summary>
    /// The margin of 24 comes off each side, so a height of 260 leaves 212 for the text.
    /// </summary>
    private static Label Message(CanvasRect dialog, float height, float y) =>
        dialog.Well(540, height).At(0, y).Text("", TextStyle.Body).Filling(24);

    private static CanvasRect Answers(CanvasRect dialog) =>
        dialog.Group("Answers", 540, 100).Inside(Alignment.Bottom, 0, 44);
}
