using LaneRunner.Engine.Canvas.Events;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Physics;
using LaneRunner.Engine.Rendering;

namespace LaneRunner.Engine.Canvas;

/// <summary>
/// Tells its object's <see cref="IHoverHandler"/>s when the pointer comes over the object's volume, as the
/// main camera sees it, and leaves again. Neither panels nor other volumes hide it.
/// </summary>
public sealed class HoverSensor : Script
{
    /// <summary>The spacing of the points tried along a stroke, as a share of the screen's height.</summary>
    private const float StrokeSpacing = 0.01f;

    private Volume volume;
    private Vector2? strokeEnd;
    private bool isOver;

    protected override void OnWake() => volume = Require<Volume>();

    protected override void OnDisable() => (strokeEnd, isOver) = (null, false);

    // Late, so that the volume and the camera have moved, and scripts have seen this frame's press.
    protected override void OnLateUpdate()
    {
        Vector2 to = Controls.PointerPosition;
        Vector2 from = strokeEnd ?? to;
        strokeEnd = Controls.IsPointerHeld ? to : null;

        // A quick stroke may cross the whole volume between two frames.
        int points = Math.Max(1, Scalar.CeilingToInt((to - from).Length / (StrokeSpacing * Screen.Height)));
        for (int i = 1; i <= points && IsRunning; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / points), to - from);
    }

    private void MoveTo(Vector2 point, Vector2 delta)
    {
        if (isOver == LiesUnder(point))
            return;

        isOver = !isOver;
        Handlers.Tell<IHoverHandler, PointerEvent>(
            Owner,
            new PointerEvent(Touch.PointerFinger, point, delta, PressPosition: default, PressedObject: null),
            isOver
                ? static (handler, pointer) => handler.OnPointerEnter(pointer)
                : static (handler, pointer) => handler.OnPointerExit(pointer)
        );
    }

    private bool LiesUnder(Vector2 point)
    {
        if (!volume.IsRunning || Camera.Main is not { } camera)
            return false;

        float reach = camera.FarClip;
        return volume.Raycast(camera.ScreenRay(point), ref reach, out _);
    }
}
