namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The stages of a stop, in which the player halts and turns aside to fight.</summary>
public enum PlayerStopType
{
    None,
    StopIn,
    Stop,
    StopOut,
}
