namespace LaneRunner.Engine.Canvas;

/// <summary>What a finger or the mouse is doing. Positions are screen pixels from the lower left.</summary>
/// <param name="Delta">The movement since the last frame.</param>
/// <param name="PressedObject">What lay under the pointer when it went down.</param>
public readonly record struct PointerEvent(
    int FingerId,
    Vector2 Position,
    Vector2 Delta,
    Vector2 PressPosition,
    SceneObject? PressedObject
);
