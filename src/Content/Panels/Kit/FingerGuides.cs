using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Kit;

/// <summary>A finger guide with its pointing hand, its dimming mask and a layer above the panel for what it lifts.</summary>
public static class FingerGuides
{
    public static GuidManager FingerGuide(this Component owner, CanvasRect panel)
    {
        CanvasRect layer = panel.Group("GuideLayer").Filling();
        layer.Owner.Add(new SortOverride { Order = 1 });
        return owner.Owner.Add(
            new GuidManager
            {
                guideLayer = layer.Owner,
                fingerTemplate = SceneObject.BuildTemplate(() =>
                    Panel.Root("GuideFinger").Sized(0, 0).Finger().Owner
                ),
                maskTemplate = SceneObject.BuildTemplate(Mask),
            }
        );
    }

    private static SceneObject Mask()
    {
        CanvasRect mask = Panel.Root("GuideMask");
        mask.Owner.Add(new Image { Color = Color.Black.WithAlpha(0.55f) });
        return mask.Owner;
    }
}
