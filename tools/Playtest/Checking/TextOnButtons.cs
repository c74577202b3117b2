using LaneRunner.Engine.Canvas;

namespace LaneRunner.Playtest.Checking;

/// <summary>
/// A text that is no part of a button must not lie on that button's face, as a caption set too low over the button
/// it names: the two read as one, and the button's own words are crowded.
/// </summary>
internal static class TextOnButtons
{
    /// <summary>Letters that reach less than this onto a face, in both directions, only touch it.</summary>
    private const float Touch = 4;

    public static IEnumerable<string> ProblemsOf(SceneObject screen)
    {
        List<SceneObject> drawn = screen.Subtree();
        (Button Button, Rect Area)[] buttons =
        [
            .. drawn
                .Where(part => part.IsActive && !CrowdedButtons.IsListed(part))
                .Select(part => part.Get<Button>())
                .OfType<Button>()
                .Where(CrowdedButtons.IsDrawnAction)
                .Select(button => (Button: button, Area: button.Rect.ScreenArea))
                .Where(button => !OverlappingText.IsCovered(button.Button.Owner, button.Area, drawn)),
        ];
        foreach ((Label label, Rect ink) in OverlappingText.Shown(screen))
        {
            foreach ((Button button, Rect area) in buttons)
            {
                if (
                    OverlappingText.IsWithin(label.Owner, button.Owner)
                    || OverlappingText.IsWithin(button.Owner, label.Owner)
                    || IsBadgeOver(label, ink, button, drawn)
                )
                    continue;
                Rect shared = ink.Intersection(area);
                if (shared.Width > Touch && shared.Height > Touch)
                    yield return $"\"{label.PlainText}\" ({label.Owner.Path}) lies on the button {button.Owner.Path}";
            }
        }
    }

    /// <summary>
    /// A badge pinned on a button's shoulder, as a door's "!" flag: its text lies on a picture of its own, drawn over
    /// the button.
    /// </summary>
    private static bool IsBadgeOver(Label label, Rect ink, Button button, List<SceneObject> drawn)
    {
        int buttonAt = drawn.IndexOf(button.Owner);
        for (SceneObject? step = label.Owner.Parent; step != null; step = step.Parent)
        {
            if (OverlappingText.IsWithin(button.Owner, step))
                return false;
            if (
                step.Get<Image>() is { Color.A: > 0 } backing
                && backing.Rect.ScreenArea.Contains(ink.Center)
                && drawn.IndexOf(step) > buttonAt
            )
                return true;
        }
        return false;
    }
}
