using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Content.Panels.Run;

/// <summary>The tutorial's hints: an arrow that pulses where the runner waits, the swipe and the keys that answer it.</summary>
public static class TutorialLayout
{
    // Below the goal plate at the top of the HUD, and above what the hint is about: the beam to roll under stands
    // on the road's horizon when its hint shows, its top 130 above the middle, so the words go beside the arrow
    // rather than under it, and the keys' line ends well above that.
    private const float HintY = 110;
    private const float ArrowSize = 150;
    private const float GestureY = 265;
    private const float GestureArrowSize = 96;

    // Across the screen within its margins, and lifted off the bottom edge so that a thumb leaves it readable.
    private const float TipWidth = Screen.ReferenceWidth - 2 * Panel.Margin;
    private const float TipLift = 72;

    public static SceneObject Build()
    {
        TutorialUI panel = Panel.Of<TutorialUI>();
        panel.Owner.Name = PanelNames.TutorialPanel;
        panel.darkPanel = panel.Backdrop(0.45f).Owner;
        panel.leftPanel = Hint(panel, Gesture.Left, "arrow_left", "Swipe left", "Left arrow or A");
        panel.rightPanel = Hint(panel, Gesture.Right, "arrow_right", "Swipe right", "Right arrow or D");
        panel.upPanel = Hint(panel, Gesture.Up, "arrow_up", "Swipe up to jump", "Up arrow or W");
        panel.downPanel = Hint(panel, Gesture.Down, "arrow_down", "Swipe down to roll", "Down arrow or S");
        panel.riderPanel = RiderHint(panel);
        Tip(panel);
        return panel.Owner;
    }

    /// <summary>
    /// A line of advice on a plate under the runner, where no counter, offer, goal or hint of the HUD stands; the
    /// plate shows only while there is a line.
    /// </summary>
    private static void Tip(TutorialUI panel)
    {
        Image plate = panel.Plate(TipWidth, 104).Named("Tip").Inside(Alignment.Bottom, 0, TipLift);
        panel.contentLabel = plate.Text("", TextStyle.Light with { Size = 28 }).Filling(24, 10, 24, 10);
        panel.contentLabel.Wraps = true;
        panel.tipArea = plate.Owner;
        plate.Owner.SetActive(false);
    }

    /// <summary>The mount's lesson points at its button, which the HUD keeps at the lower right.</summary>
    private static SceneObject RiderHint(TutorialUI panel)
    {
        CanvasRect hint = panel.Group("Rider", 600, 420).At(0, HintY);
        hint.Halo(360).At(0, 70);
        hint.Icon("horseshoe", ArrowSize).At(0, 70).Breathing();
        hint.Text("Ride your mount!", TextStyle.Title).At(0, -70);
        hint.Text("Tap its button when it glows", TextStyle.Light).At(0, -130);
        return hint.Owner;
    }

    private static SceneObject Hint(
        TutorialUI panel,
        Gesture gesture,
        string arrow,
        string swipe,
        string keys
    )
    {
        CanvasRect hint = panel.Group(gesture.ToString(), 600, 150).At(0, GestureY);
        hint.Halo(150).At(-230, 20);
        hint.Picture(Art.Sign(arrow), GestureArrowSize, GestureArrowSize).At(-230, 20).Breathing();
        hint.Text(swipe, TextStyle.Title).Sized(440, 60).At(60, 20);
        hint.Text(keys, TextStyle.Light).Sized(440, 40).At(60, -32);
        return hint.Owner;
    }
}
