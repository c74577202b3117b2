/*
 * Each step first follows the frame's touches, then lets an unheld mouse hover, then sends the
 * wheel to the nearest running handler under the pointer. All three find their object through
 * ObjectAt, so overlays and an open modal limit them alike. Each finger id keeps one Finger, which
 * IsHovering and IsPressing query between steps.
 */
using LaneRunner.Engine.Canvas.Drawing;
using LaneRunner.Engine.Input;

namespace LaneRunner.Engine.Canvas.Events;

/// <summary>Turns touches and the wheel into the interface's events, before any script's update.</summary>
internal sealed class PointerSystem : WorldSystem
{
    /// <summary>Panels move beneath a resting mouse too, but that is not worth a hit test in every frame.</summary>
    private const int FramesBetweenIdleTests = 8;

    /// <summary>
    /// The pointer's finger must stay first, because Mouse reads index 0; others are appended on
    /// first use and never removed.
    /// </summary>
    private readonly List<Finger> fingers = [new(Touch.PointerFinger)];

    public override FramePhase Phase => FramePhase.Pointers;

    public SceneObject? Selected
    {
        // An inactive object reads as null but stays stored until Step writes that null back.
        get => field is { IsActive: true } ? field : null;
        set;
    }

    private Finger Mouse => fingers[0];

    public override void Step()
    {
        // Hiding a control ends its selection for good.
        Selected = Selected;

        var touches = Controls.Touches;
        for (int i = 0; i < touches.Count; i++)
            Follow(touches[i]);

        var position = Controls.PointerPosition;
        bool isDue =
            position != Mouse.Position
            || (position != Vector2.Zero && Time.Frame % FramesBetweenIdleTests == 0);
        if (isDue && !Controls.IsPointerHeld)
            Mouse.MoveOver(ObjectAt(position), position);

        if (Controls.Wheel != 0)
        {
            var target = Handlers.Nearest<IWheelHandler>(ObjectAt(position));
            Handlers.Tell<IWheelHandler, float>(target, Controls.Wheel, static (handler, notches) =>
                handler.OnWheel(notches)
            );
        }
    }

    public SceneObject? ObjectAt(Vector2 screenPoint)
    {
        if (World.System<OverlaySystem>().Covers(screenPoint))
            return null;

        var hit = World.System<CanvasSystem>().ObjectAt(screenPoint);
        // With a modal open, a hit outside its owner's tree counts as nothing.
        return World.Modal is { } modal && hit?.IsWithin(modal.Owner) != true ? null : hit;
    }

    public bool IsHovering(SceneObject target) => Mouse.IsOver(target);

    public bool IsPressing(SceneObject target)
    {
        foreach (var finger in fingers)
        {
            if (finger.PressTarget == target && finger.IsOver(target))
                return true;
        }
        return false;
    }

    private void Follow(Touch touch)
    {
        var finger = FingerFor(touch.FingerId);
        var hit = ObjectAt(touch.Position);
        // A press on empty space clears the selection, as does one whose nearest running control
        // is not interactable; no control further up is tried.
        if (touch.Phase == TouchPhase.Began)
            Selected = Handlers.Nearest<Control>(hit)?.Get<Control>() is { IsInteractable: true } control
                ? control.Owner
                : null;

        finger.MoveOver(hit, touch.Position);
        finger.Follow(touch.Phase, hit);
        // A lifted finger hovers nowhere, whereas the mouse stays over its object. This comes
        // last, after the finger has handled the release.
        if (!touch.IsDown && finger != Mouse)
            finger.MoveOver(null, touch.Position);
    }

    private Finger FingerFor(int id)
    {
        foreach (var finger in fingers)
        {
            if (finger.Id == id)
                return finger;
        }
        fingers.Add(new Finger(id));
        return fingers[^1];
    }
}
