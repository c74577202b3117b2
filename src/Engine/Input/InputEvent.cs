namespace LaneRunner.Engine.Input;

/// <summary>One thing that the player did, waiting for a frame to show it.</summary>
/// <param name="Id">The finger, the key or the character.</param>
/// <param name="Value">The finger's position, or the wheel's turn.</param>
internal readonly record struct InputEvent(InputEventKind Kind, int Id, Vector2 Value = default);

internal enum InputEventKind
{
    FingerDown,
    FingerMove,
    FingerUp,
    KeyDown,
    KeyUp,
    Character,
    Wheel,
    CancelAll,
}
