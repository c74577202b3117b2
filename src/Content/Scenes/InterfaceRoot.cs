using LaneRunner.Content.Panels.Characters;
using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Audio;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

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
    private const int PreviewOrder = 5_000;

    public static SceneObject Build()
    {
        CanvasRoot canvas = CanvasRoot.Create(Name);
        CanvasRect panels = canvas.Group(nameof(UIManager.UIRoot));
        SkillPreviews(canvas);
        CanvasRect tips = canvas.Group(nameof(UIManager.AlertTipPanel));
        tips.Owner.Add(new SortOverride { Order = TipOrder });

        SceneObject root = canvas.Owner;
        root.Add<SoundSource>();
        root.Add(new UIHelpGetCanvas { m_Canvas = canvas });
        root.Add<TweenUIManager>();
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

    /// <summary>
    /// A skill preview shows over the panels, in the window that the panels showing one leave for it, or over the
    /// spot that a panel marks for it.
    /// </summary>
    private static void SkillPreviews(CanvasRoot canvas)
    {
        CanvasRect place = canvas
            .Group("SkillPreview", SkillPreviewWindow.Width, SkillPreviewWindow.Height)
            .At(0, SkillPreviewWindow.Y);
        place.Owner.Add(new SortOverride { Order = PreviewOrder });
        Image backdrop = place
            .Stage(SkillPreviewWindow.StageWidth)
            .Named("Backdrop")
            .Inside(Alignment.Bottom, 0, SkillPreviewWindow.StageInset);
        // A press goes through to the panel beneath, which also tells whether another panel covers the preview.
        backdrop.CatchesPointer = false;
        backdrop.Owner.SetActive(false);
        CanvasRect holder = place.Group("Holder", SkillPreviewWindow.Width, SkillPreviewWindow.Height);
        place.Owner.Add(
            new SkillPreviewManager { objSceneBG = backdrop.Owner, transModelFather = holder.Owner }
        );
        place.Owner.Add(new SkillPreviewPlace { window = place });
    }

    private static SceneObject Tip()
    {
        // Narrow enough to rise between the menu's side buttons, whose captions it would cover.
        const float Width = 440;
        const float Height = 88;
        var words = new Insets(28, 4, 28, 4);
        CanvasRect tip = Panel.Root(nameof(UIManager.AlertTip)).At(0, 0).Sized(Width, Height);
        // A tip of several lines, such as a list of gifts, grows taller to hold them at a readable size.
        tip.Owner.Add(
            new StackLayout
            {
                Orientation = Orientation.Vertical,
                Padding = words,
                FitsContent = true,
                FitsLabels = true,
            }
        );
        tip.Plate(Width, Height).Filling().Owner.Add(new LayoutItem { IsIgnored = true });
        Vector2 line = new Vector2(Width, Height) - words.Total;
        Label text = tip.Text("", TextStyle.Light).Sized(line.X, line.Y);
        text.Wraps = true;
        text.Owner.Add(new LayoutItem { MinSize = line });
        tip.Owner.Add(new UIAlertItem { tipLabel = text });
        tip.Owner.Add<TweenPop>();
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
