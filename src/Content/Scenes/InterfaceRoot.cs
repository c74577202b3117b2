using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Audio;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The kept canvas on which every panel and tip is shown. The first scene places it once; a stage of the tools
/// that starts without that scene places its own.
/// </summary>
public static class InterfaceRoot
{
    /// <summary>The name that the services look the interface up by.</summary>
    public const string Name = "Canvas";

    private const int TipOrder = 10_000;

    public static SceneObject Build()
    {
        CanvasRoot canvas = CanvasRoot.Create("Interface");
        CanvasRect panels = canvas.Group(nameof(UIManager.UIRoot));
        CanvasRect tips = canvas.Group(nameof(UIManager.AlertTipPanel));
        tips.Owner.Add(new SortOverride { Order = TipOrder });

        SceneObject root = canvas.Owner;
        root.Add<SoundSource>();
        root.Add(new UIHelpGetCanvas { m_Canvas = canvas });
        root.Add(
            new UIManager
            {
                UIRoot = panels.Owner,
                AlertTipPanel = tips.Owner,
                AlertTip = SceneObject.BuildTemplate(Tip),
            }
        );
        if (Device.IsTv)
            root.Add(
                new IptvManager
                {
                    UICamera = canvas.Camera,
                    fingerTemplate = SceneObject.BuildTemplate(FocusMarker),
                }
            );
        return root;
    }

    private static SceneObject Tip()
    {
        CanvasRect tip = Panel.Root(nameof(UIManager.AlertTip)).At(0, 0).Sized(640, 88);
        tip.Plate(640, 88);
        tip.Owner.Add(new UIAlertItem { tipLabel = tip.Text("", TextStyle.Light).Filling(28, 8, 28, 8) });
        return tip.Owner;
    }

    /// <summary>The hand points from below the button's middle, so that the caption stays readable.</summary>
    private static SceneObject FocusMarker()
    {
        CanvasRect marker = Panel.Root("FocusMarker").At(0, 0).Sized(0, 0);
        marker.Finger().At(24, -18);
        return marker.Owner;
    }
}
