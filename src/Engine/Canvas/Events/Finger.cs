/*
 * Turns the positions and phases of one pointer into hover, press, click and drag calls on scene
 * objects. MoveOver must run before Follow, as it sets the position and movement that Follow
 * reads. A press picks its press and drag targets once; they do not change as the pointer passes
 * over other objects, and Release clears them for the next press.
 */
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Canvas.Events;

/// <summary>Follows one finger, or the mouse, over the interface and raises its events.</summary>
internal sealed class Finger(int id)
{
    /// <summary>How far a press must travel to become a drag, as a share of the screen's height.</summary>
    private const float DragThreshold = 0.01f;

    private List<SceneObject> hovered = [];
    private List<SceneObject> hoveredBefore = [];
    private PointerEvent state = new(id, default, default, default, null);
    private SceneObject? dragTarget;
    private bool isDragging;

    public int Id => id;

    public Vector2 Position => state.Position;

    /// <summary>The object whose handlers heard this finger go down and have yet to hear it go up.</summary>
    public SceneObject? PressTarget { get; private set; }

    public bool IsOver(SceneObject target) => hovered.Contains(target);

    public void MoveOver(SceneObject? hit, Vector2 position)
    {
        state = state with { Position = position, Delta = position - state.Position };
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        // The hit object and its ancestors all count as hovered, so moving from a child to its
        // parent raises an exit for the child alone. With no hit the list stays empty and
        // everything hovered before hears an exit.
        hovered.Clear();
        for (var node = hit; node != null; node = node.Parent)
            hovered.Add(node);

        foreach (var node in hoveredBefore)
        {
            if (!hovered.Contains(node))
                Tell<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
        foreach (var node in hovered)
        {
            if (!hoveredBefore.Contains(node))
                Tell<IHoverHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    public void Follow(TouchPhase phase, SceneObject? hit)
    {
        if (phase == TouchPhase.Began)
        {
            Press(hit);
            return;
        }

        // Runs before the release, so a last movement can still begin a drag and so rule out the
        // click.
        if (state.Delta != Vector2.Zero)
            Drag();
        if (phase is TouchPhase.Ended or TouchPhase.Canceled)
            Release(phase == TouchPhase.Ended ? hit : null);
    }

    private void Press(SceneObject? hit)
    {
        // The jump from the last known position to the press is not a movement of this press, so
        // it is cleared.
        state = state with { Delta = Vector2.Zero, PressPosition = state.Position, PressedObject = hit };
        PressTarget = Handlers.Nearest<IPressHandler>(hit);
        dragTarget = Handlers.Nearest<IDragHandler>(hit);
        Tell<IPressHandler>(PressTarget, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private void Drag()
    {
        if (dragTarget == null)
            return;

        if (!isDragging)
        {
            // Measured straight from the press point, so trembling on the spot does not add up. On
            // a screen 1080 high a drag begins at 10.8 pixels.
            if (Vector2.Distance(state.Position, state.PressPosition) < DragThreshold * Screen.Height)
                return;

            isDragging = true;
            // A drag target around the pressed object takes over, as when a list scrolls under a
            // pressed button: the button hears its release now. An object that is both targets
            // stays pressed until the finger lifts.
            if (PressTarget != null && PressTarget != dragTarget && PressTarget.IsWithin(dragTarget))
                EndPress();
            Tell<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnDragStart(pointer));
        }
        Tell<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnDrag(pointer));
    }

    private void Release(SceneObject? hit)
    {
        // Must be settled before EndPress clears the target. Handlers then hear up, click and drag
        // end in that order.
        var clicked = !isDragging && Handlers.Nearest<IPressHandler>(hit) == PressTarget ? PressTarget : null;
        EndPress();
        Tell<IPressHandler>(clicked, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (isDragging)
            Tell<IDragHandler>(dragTarget, static (handler, pointer) => handler.OnDragEnd(pointer));
        (dragTarget, isDragging) = (null, false);
    }

    private void EndPress()
    {
        // Cleared before the call, so a handler that asks for the press target already finds none.
        var target = PressTarget;
        PressTarget = null;
        Tell<IPressHandler>(target, static (handler, pointer) => handler.OnPointerUp(pointer));
    }

    private void Tell<THandler>(SceneObject? target, Action<THandler, PointerEvent> call) =>
        Handlers.Tell(target, state, call);
}
