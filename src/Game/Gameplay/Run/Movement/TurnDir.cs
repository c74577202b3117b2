namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The side to which a character last steered.</summary>
public enum TurnDir
{
    None,
    Left,
    Right,
}
