namespace LaneRunner.Engine.Input;

/// <summary>One finger in one frame. Positions are screen pixels from the lower left corner.</summary>
/// <param name="Delta">How far the finger moved since the previous frame.</param>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>The finger that the mouse plays.</summary>
    public const int PointerFinger = 0;

    /// <summary>False in the frame in which the finger leaves the screen.</summary>
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
}
