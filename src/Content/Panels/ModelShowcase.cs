using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels;

/// <summary>One item's model, lit, on a stage, with its name. A drag turns it.</summary>
public static class ModelShowcase
{
    private const float StageWidth = 440;

    public static SceneObject Showcase()
    {
        ShowModelUI panel = Panel.Of<ShowModelUI>();
        CanvasRect dialog = panel.Dialog(LanguageKey.takeALook, height: 940, panel.OnClose);
        dialog.Halo(560).At(0, 90);
        dialog.Stage(StageWidth).At(0, -150);

        // The feet stand a seventh of the stage's height above its middle.
        float feet = -150 + StageWidth * 0.325f / 7;
        CanvasRect view = dialog.Group("Model", 420, 500).At(0, feet + 250);
        view.Owner.Add<HitArea>();
        panel.uiModel = view.Owner.Add<UIModelHelper>();

        panel.modelName = dialog.Text("", TextStyle.Heading).Named("Name").Sized(540, 54).At(0, -250);
        dialog
            .Button(LanguageKey.checkItOut, Tone.Green, panel.OnGoCheckBtnClick, width: 320)
            .Inside(Alignment.Bottom, 0, 44);
        return panel.Owner;
    }
}
