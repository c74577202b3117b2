namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The direction of a swipe or a steering key.</summary>
public enum SwipeDir
{
    Up,
    Down,
    Left,
    Right,

    /// <summary>Too short to tell.</summary>
    Middle,
    None,
}
