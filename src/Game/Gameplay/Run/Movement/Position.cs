namespace LaneRunner.Game.Gameplay.Run;

/// <summary>A lane by name.</summary>
public enum Position
{
    Middle,
    Left,
    Right,
}
