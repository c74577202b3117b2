/*
 * Keeps one entry for each finger, in order of pressing, whose phase decides whether an event may
 * still apply in this frame. BeginFrame must run before a frame's events: it drops the touches
 * that ended and makes the rest Stationary, the phase that a release or a cancel needs. A refused
 * event changes nothing.
 */
namespace LaneRunner.Engine.Input;

/// <summary>Turns finger events into touches that have one phase a frame.</summary>
/// <remarks>Each Try method answers false when its event has to wait for the next frame.</remarks>
internal sealed class TouchTracker
{
    private readonly List<Touch> touches = [];

    public IReadOnlyList<Touch> Touches => touches;

    public Vector2 PointerPosition { get; private set; }

    public Touch? Pointer => IndexOf(Touch.PointerFinger) is >= 0 and var index ? touches[index] : null;

    public void BeginFrame()
    {
        touches.RemoveAll(static touch => !touch.IsDown);
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
    }

    public bool TryPress(int finger, Vector2 position)
    {
        // A finger that is already down is dragged, not added twice. If it ended in this frame,
        // TryMove refuses, so the new press waits until BeginFrame has removed the old touch.
        if (IndexOf(finger) >= 0)
            return TryMove(finger, position);

        touches.Add(new Touch(finger, TouchPhase.Began, position, Vector2.Zero));
        Point(finger, position);
        return true;
    }

    public bool TryMove(int finger, Vector2 position)
    {
        int index = IndexOf(finger);
        if (index >= 0)
        {
            Touch touch = touches[index];
            if (touch.Phase is not (TouchPhase.Stationary or TouchPhase.Moved))
                return false;
            if (position != touch.Position)
                touches[index] = Advance(touch, TouchPhase.Moved, position);
        }

        Point(finger, position);
        return true;
    }

    public bool TryRelease(int finger, Vector2 position)
    {
        int index = IndexOf(finger);
        if (index < 0)
            return true;
        // A move in this frame delays the release too, so that Moved is seen before Ended.
        if (touches[index].Phase != TouchPhase.Stationary)
            return false;

        touches[index] = Advance(touches[index], TouchPhase.Ended, position);
        Point(finger, position);
        return true;
    }

    public bool TryCancelAll()
    {
        if (touches.Exists(static touch => touch.Phase != TouchPhase.Stationary))
            return false;

        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Canceled };
        return true;
    }

    /// <summary>
    /// Adds to the movement already made in this frame: from 10 to 13 and then to 18, Delta is 3,
    /// then 3 + 18 - 13 = 8.
    /// </summary>
    private static Touch Advance(Touch touch, TouchPhase phase, Vector2 position) =>
        new(touch.FingerId, phase, position, touch.Delta + position - touch.Position);

    private void Point(int finger, Vector2 position)
    {
        if (finger == Touch.PointerFinger)
            PointerPosition = position;
    }

    private int IndexOf(int finger)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId == finger)
                return i;
        }
        return -1;
    }
}
