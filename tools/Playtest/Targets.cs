/*
 * Finds the elements on the canvas that a press would reach, and tells why one cannot be pressed.
 * PointOf gathers the rects of a name and takes the first that passes CanPress; if none does,
 * WhyNot words the cause. PressableButtons puts buttons and toggles through the same test.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Playtest;

/// <summary>Finds what a player could press.</summary>
internal static class Targets
{
    private const string CloneMark = "(Clone)";

    public static IEnumerable<Control> PressableButtons() =>
        Scenes.FindAll<Control>().Where(control => control is Button or Toggle && CanPress(control.Owner));

    public static string NameOf(SceneObject element) =>
        element.Name.Replace(CloneMark, "", StringComparison.Ordinal);

    public static string TextOf(Control button) =>
        string.Join(' ', button.Owner.GetAllInChildren<Label>().Select(label => label.PlainText)).Trim();

    public static bool IsOnScreen(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point);

    /// <summary>The centre of the element of that name, or path ending, that a press would reach.</summary>
    public static Vector2 PointOf(string name)
    {
        List<CanvasRect> namesakes = Scenes.FindAll<CanvasRect>().FindAll(rect => IsNamed(rect.Owner, name));
        if (namesakes.Count == 0)
            throw new PlaytestException("No element of that name is shown.");

        CanvasRect target = namesakes.Find(rect => CanPress(rect.Owner)) ?? throw WhyNot(namesakes[^1]);
        return target.ScreenArea.Center;
    }

    /// <summary>
    /// The slash put before both texts makes the name fit whole path parts only: Shop/Buy fits
    /// Menu/Shop/Buy, but uy does not.
    /// </summary>
    public static bool IsNamed(SceneObject element, string name) =>
        $"/{element.Path}"
            .Replace(CloneMark, "", StringComparison.Ordinal)
            .EndsWith($"/{name.Replace(CloneMark, "", StringComparison.Ordinal)}", StringComparison.Ordinal);

    private static bool CanPress(SceneObject element) => !IsDisabled(element) && Pointers.CanReach(element);

    /// <summary>
    /// An element without a Control matches neither pattern and so counts as enabled.
    /// </summary>
    private static bool IsDisabled(SceneObject element) =>
        element.Get<Control>() is { IsInteractable: false } or { IsRunning: false };

    /// <summary>
    /// The first cause that holds is told, so a disabled element that is also off screen is called
    /// disabled.
    /// </summary>
    private static PlaytestException WhyNot(CanvasRect element)
    {
        Vector2 centre = element.ScreenArea.Center;
        return new(
            IsDisabled(element.Owner) ? "It is disabled."
            : !IsOnScreen(centre) ? "It is off screen."
            : Pointers.ObjectAt(centre) is { } cover ? $"It is covered by '{cover}'."
            : "It catches no presses."
        );
    }
}
