using LaneRunner.Content.Panels.Kit;
using LaneRunner.Engine.Canvas;

namespace LaneRunner.Playtest.Checking;

/// <summary>
/// Two buttons that a finger may press must stand apart on one screen, as the pause's upgrade over its resume:
/// where they touch or overlap, a press meant for one lands on the other and the screen reads as one lump.
/// </summary>
internal static class CrowdedButtons
{
    /// <summary>The least room between two buttons, in the screen's points; a row of tabs keeps this much.</summary>
    private const float Gap = 8;

    /// <summary>Smaller than this, a panel is only just appearing or going.</summary>
    private const float MinScale = 0.2f;

    public static IEnumerable<string> ProblemsOf(SceneObject screen)
    {
        List<SceneObject> drawn = screen.Subtree();
        (Button Button, Rect Area)[] buttons =
        [
            .. drawn
                .Where(part => part.IsActive && !IsListed(part))
                .Select(part => part.Get<Button>())
                .OfType<Button>()
                .Where(IsDrawnAction)
                .Select(button => (Button: button, Area: button.Rect.ScreenArea))
                .Where(button => !OverlappingText.IsCovered(button.Button.Owner, button.Area, drawn)),
        ];
        for (int i = 0; i < buttons.Length; i++)
        {
            for (int j = i + 1; j < buttons.Length; j++)
            {
                (Button one, Rect area) = buttons[i];
                (Button other, Rect otherArea) = buttons[j];
                if (
                    OverlappingText.IsWithin(one.Owner, other.Owner)
                    || OverlappingText.IsWithin(other.Owner, one.Owner)
                )
                    continue;
                // A panel that pops in or shrinks away draws everything smaller for a moment: the room between
                // two buttons counts as laid out.
                float scale = MathF.Max(DrawnScale(one, area), DrawnScale(other, otherArea));
                if (scale < MinScale)
                    continue;
                float across = MathF.Max(area.Min.X - otherArea.Max.X, otherArea.Min.X - area.Max.X) / scale;
                float along = MathF.Max(area.Min.Y - otherArea.Max.Y, otherArea.Min.Y - area.Max.Y) / scale;
                if (across < Gap && along < Gap)
                    yield return $"{one.Owner.Path} and {other.Owner.Path} stand "
                        + $"{MathF.Max(across, along):0} apart, less than {Gap:0}";
            }
        }
    }

    private static float DrawnScale(Button button, Rect area) =>
        button.Rect.Size.X > 0 ? area.Width / button.Rect.Size.X : 1;

    /// <summary>
    /// A button that shows as one: a face of its own with a caption or an icon over it, or a disc as its first part
    /// with a caption beneath, as the hub's doors and the screens' corner buttons are.
    /// </summary>
    internal static bool IsDrawnAction(Button button) =>
        button.IsInteractable
        && (
            IsFace(button.Owner)
            || button.Owner.Children.FirstOrDefault() is { IsActive: true, Name: Buttons.FaceName } face
                && face.Children.Any(IsFace)
        )
        && button.Owner.Children.Any(part => part.IsActive);

    private static bool IsFace(SceneObject part) =>
        part.IsActive && part.Get<Image>() is { Color.A: > 0, Sprite: not null };

    /// <summary>The cells of a list or a grid lie side by side by design.</summary>
    internal static bool IsListed(SceneObject part)
    {
        for (SceneObject? step = part.Parent; step != null; step = step.Parent)
        {
            if (step.Get<Layout>() is not null || step.Components.ToArray().Any(other => other is IScroller))
                return true;
        }
        return false;
    }
}
