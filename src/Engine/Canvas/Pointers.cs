using LaneRunner.Engine.Canvas.Events;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Canvas;

/// <summary>What lies under a screen point, and which control the player touched last.</summary>
public static class Pointers
{
    /// <summary>The control that took the last press. A press on anything else, or hiding it, clears this.</summary>
    public static SceneObject? Selected
    {
        get => State.Selected;
        set => State.Selected = value;
    }

    /// <summary>Whether the mouse, or finger 0, is over something that catches it.</summary>
    public static bool IsOverInterface => ObjectAt(Controls.PointerPosition) != null;

    private static PointerSystem State => World.Current.System<PointerSystem>();

    /// <summary>The frontmost object that catches the pointer at a screen point.</summary>
    public static SceneObject? ObjectAt(Vector2 screenPoint) => State.ObjectAt(screenPoint);

    /// <summary>The object whose handlers would hear a press at a screen point.</summary>
    public static SceneObject? PressTargetAt(Vector2 screenPoint) =>
        Handlers.Nearest<IPressHandler>(ObjectAt(screenPoint));

    /// <summary>Whether a press at the object's centre would reach it: it is shown, on screen and not covered.</summary>
    public static bool CanReach(SceneObject target)
    {
        if (!target.IsActive || !target.Has(out CanvasRect? rect))
            return false;

        var centre = rect.ScreenArea.Center;
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(centre) || ObjectAt(centre) is not { } hit)
            return false;
        return target.Has<IPressHandler>()
            ? Handlers.Nearest<IPressHandler>(hit) == target
            : hit.IsWithin(target);
    }
}
