using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Panels;

/// <summary>One item's model, lit, on a stage, with its name. A drag turns it.</summary>
public static class ModelShowcase
{
    private const float StageWidth = 440;
    private const float StageY = -210;

    public static SceneObject Showcase()
    {
        ShowModelUI panel = Panel.Of<ShowModelUI>();
        CanvasRect dialog = panel.Dialog(LanguageKey.takeALook, height: 940, panel.OnClose);
        dialog.Halo(560).At(0, StageY + 240);
        Image stage = dialog.Stage(StageWidth).At(0, StageY);

        // The feet stand a seventh of the stage's height above its middle.
        float feet = StageY + StageWidth * 0.325f / 7;
        CanvasRect view = dialog.Group("Model", 420, 500).At(0, feet + 250);
        view.Owner.Add<HitArea>();
        panel.uiModel = view.Owner.Add<UIModelHelper>();

        // Written on the stage's front, which only a pet's form fills, so that nothing gapes for the others.
        panel.modelName = stage
            .Text("", TextStyle.Light)
            .Named("Name")
            .Sized(StageWidth - 40, 44)
            .Inside(Alignment.Bottom, 0, 18);
        dialog
            .Button(LanguageKey.checkItOut, Tone.Green, panel.OnGoCheckBtnClick, width: 320)
            .Inside(Alignment.Bottom, 0, 44);
        return panel.Owner;
    }
}
