using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Content.Panels.Kit;

/// <summary>A finger guide with its pointing hand, its dimming mask and a layer above the panel for what it lifts.</summary>
public static class FingerGuides
{
    /// <summary>Where the finger's tip rests from the middle of what it points at.</summary>
    private static readonly Vector3 FingerTip = new(36, -44, 0);

    /// <summary>
    /// A guide through the presses of its steps, started by its screen, shown once in a save under its tag. Build it
    /// when the rest of the panel is built: its layer, and the mask on it, lie over all that came before.
    /// </summary>
    public static GuidManager FingerGuide(
        this Component owner,
        CanvasRect panel,
        string tag,
        params GuidStep[] steps
    )
    {
        CanvasRect layer = panel.Group("GuideLayer").Filling();
        return owner.Owner.Add(
            new GuidManager
            {
                guideLayer = layer.Owner,
                fingerTemplate = SceneObject.BuildTemplate(() =>
                    Panel.Root("GuideFinger").Sized(0, 0).Finger().Owner
                ),
                maskTemplate = SceneObject.BuildTemplate(Mask),
                tag = tag,
                GuideOnAwake = false,
                // The pressed area gets an order of its own above the mask, and the finger one above it.
                SortType = 2,
                steps = [.. steps],
            }
        );
    }

    /// <summary>A step that dims the screen around an area and waits for the press of a button in it.</summary>
    public static GuidStep Press(CanvasRect area, Button button) =>
        new()
        {
            GuideButtonArea = area,
            GuideButton = button,
            fingerOffect = FingerTip,
            isMask = true,
        };

    private static SceneObject Mask()
    {
        CanvasRect mask = Panel.Root("GuideMask");
        mask.Owner.Add(new Image { Color = Color.Black.WithAlpha(0.55f) });
        return mask.Owner;
    }
}
