using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playtest.Monkey;

/// <summary>Whether a finger could press a button where the remote presses it, or another panel lies over it.</summary>
internal static class RemoteCover
{
    /// <summary>
    /// "Panel/Button under Panel" when the button's centre on screen catches a press for another panel than its own,
    /// as a dialog's dimmer does; null when a finger would press the button there, or when it is off the screen or
    /// on no panel.
    /// </summary>
    public static string? Over(Control button)
    {
        if (
            button.IsDestroyed
            || !button.Owner.Has(out CanvasRect? rect)
            || rect.ScreenArea.Center is var centre && !Targets.IsOnScreen(centre)
            || UIManager.instance.OrNull()?.GetContainerPanel(button.Owner) is not { } panel
            || Pointers.ObjectAt(centre) is not { } hit
            || hit.IsWithin(panel)
        )
            return null;

        SceneObject over = UIManager.instance.GetContainerPanel(hit) ?? hit;
        return $"{Targets.NameOf(panel)}/{Targets.NameOf(button.Owner)} under {Targets.NameOf(over)}";
    }
}
