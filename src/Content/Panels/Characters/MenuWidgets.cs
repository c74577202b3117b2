/*
 * Builds three dialogs, each from its own method with no state shared between them. Each method
 * creates its panel, lays out a dialog on it, stores in the panel's fields what the panel has to
 * reach later, and returns the panel with one button focused. Where a handler is at hand it is
 * passed to the button directly.
 */
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Characters;

/// <summary>The about panel, the question before leaving, and the progress of a model download.</summary>
public static class MenuWidgets
{
    /// <summary>
    /// The answers stand this far to either side of the middle: the 260 wide one spans 10 to 270,
    /// the 240 wide one -260 to -20, which leaves a gap of 30.
    /// </summary>
    private const float AnswerX = 140;

    public static SceneObject About()
    {
        AboutUI panel = Panel.Of<AboutUI>();
        CanvasRect dialog = panel.Dialog("About", height: 760);
        dialog.CloseButton(panel.OnClose);
        Image page = dialog.Well(560, 420).At(0, 50);
        panel.AboutText = page.Text("", TextStyle.Body, Alignment.Left).Filling(24).CutToFit();
        panel.IDText = dialog
            .Text("", TextStyle.Note)
            .Named("UserId")
            .Sized(540, 40)
            .Inside(Alignment.Bottom, 0, 160)
            .CutToFit();
        panel.ExitButton = dialog.Button("OK", Tone.Green, width: 260).Inside(Alignment.Bottom, 0, 44);
        return panel.Focusing(panel.ExitButton);
    }

    public static SceneObject Exit()
    {
        ExitUI panel = Panel.Of<ExitUI>();
        CanvasRect dialog = panel.Dialog("Leaving?", height: 520, panel.OnClose);
        dialog
            .Well(540, 220)
            .At(0, 40)
            .Text("Do you want to stop playing for now?", TextStyle.Body with { Size = 34 })
            .Filling(24);
        CanvasRect answers = dialog.Group("Answers", 560, 110).Inside(Alignment.Bottom, 0, 40);
        Button stay = answers.Button("Keep playing", Tone.Green, panel.OnCancel, width: 260).At(AnswerX, 0);
        answers.Button("Quit", Tone.Blue, panel.OnSure, width: 240).At(-AnswerX, 0);
        // The focus starts on staying, so that a hasty confirmation doesn't end the game.
        return panel.Focusing(stay);
    }

    public static SceneObject Download()
    {
        DownloadModeUI panel = Panel.Of<DownloadModeUI>();
        CanvasRect dialog = panel.Dialog("Downloading", height: 500, popsIn: true);
        // No handler is bound here; the panel reaches the button through this field.
        panel.CloseButton = dialog.CloseButton(null);
        dialog
            .Picture(Art.Frame("round", Tone.Blue), 130, 130)
            .At(0, 70)
            .Icon(Art.Sign("download"), 72)
            .At(0, 4);
        panel.DownloadProgress = dialog.Bar(Tone.Green, 500).At(0, -70);
        dialog.Text("Fetching the model...", TextStyle.Note).Sized(500, 40).Inside(Alignment.Bottom, 0, 60);
        return panel.Focusing(panel.CloseButton);
    }
}
