using LaneRunner.Engine.Canvas;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playtest.Checking;

/// <summary>A control must lie on the screen, or be scrolled to; a button must do something; an icon must show something.</summary>
internal sealed class ShownElementRule : IContentRule
{
    public IEnumerable<string> ProblemsOf(Component component)
    {
        if (
            component is Control control
            && !IsOnScreen(control.Rect.ScreenArea)
            && !IsScrolled(control.Owner)
        )
            yield return "lies off screen";
        if (component is Button { IsInteractable: true } button && !HasHandler(button))
            yield return "has no handler";
        if (component is Image { KeepsAspect: true, Sprite: null })
            yield return "has no sprite";
    }

    /// <summary>An edge may touch the screen's.</summary>
    private static bool IsOnScreen(Rect area) =>
        Targets.IsOnScreen(area.Min + Vector2.One) && Targets.IsOnScreen(area.Max - Vector2.One);

    private static bool IsScrolled(SceneObject? element) =>
        element != null
        && (element.Components.ToArray().Any(other => other is IScroller) || IsScrolled(element.Parent));

    /// <summary>An heir of the button, or a script beside it, may take the press itself.</summary>
    private static bool HasHandler(Button button) =>
        button.Clicked.HasListeners
        || button
            .Owner.Components.ToArray()
            .Any(other =>
                other is IPressHandler and not ButtonClickMusicHandler && other.GetType() != typeof(Button)
            );
}
