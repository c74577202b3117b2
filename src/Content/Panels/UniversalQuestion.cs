using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels;

/// <summary>The question with a picture and captions of the asker's choice.</summary>
public static class UniversalQuestion
{
    private const float AnswerX = 140;

    // The view fits a picture into 100 x 100 of its holder's units; on a phone that reads best half as large again.
    private const float PictureScale = 1.5f;
    private const float PictureLeft = 36;

    private static readonly TextStyle Message = TextStyle.Body with { Size = 34 };

    public static SceneObject Question()
    {
        UIUniversalView panel = Panel.Of<UIUniversalView>();
        CanvasRect dialog = panel.Dialog("Notice", height: 560, panel.OnClose);
        panel.m_labelTitle = dialog.Owner.Child("Ribbon").Require<Image>().Caption();

        Image well = dialog.Well(540, 280).At(0, 40);
        panel.m_labelInfo = well.Text("", Message).Named("Info").Filling(24);
        CanvasRect holder = well.Group("PictureHolder", 100, 100)
            .Inside(Alignment.Left, PictureLeft + 50 * (PictureScale - 1), 0);
        holder.Owner.LocalScale = new Vector3(PictureScale, PictureScale, 1);
        panel.m_spriteItem = holder.Icon("gift", 100).Named("Picture");
        panel.m_labelInfoItem = well.Text("", Message, Alignment.Left)
            .Named("InfoBeside")
            .Filling(PictureLeft + 100 * PictureScale + 24, 20, 24, 20);

        CanvasRect answers = dialog.Group("Answers", 540, 100).Inside(Alignment.Bottom, 0, 44);
        panel.m_buttonCancel = answers.Button("Cancel", Tone.Blue, panel.OnClose).At(-AnswerX, 0);
        panel.m_buttonOK = answers.Button("OK", Tone.Green, panel.OnClickOK).At(AnswerX, 0);
        panel.m_labelCancel = panel.m_buttonCancel.Caption();
        panel.m_labelOK = panel.m_buttonOK.Caption();
        panel.m_listTwo = [panel.m_buttonCancel.Owner];
        panel.m_objectFingerCancel = Hint(panel.m_buttonCancel);
        panel.m_objectFingerOK = Hint(panel.m_buttonOK);
        return panel.Owner;
    }

    /// <summary>A hand that taps the button's lower right, clear of its caption.</summary>
    private static SceneObject Hint(Button button) => button.Finger().At(96, -22).Hidden().Owner;
}
