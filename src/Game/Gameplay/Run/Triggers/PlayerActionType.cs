namespace LaneRunner.Game.Gameplay.Run;

/// <summary>What a <see cref="PlayerActionUtils"/> is for. Both kinds act alike.</summary>
public enum PlayerActionType
{
    /// <summary>Moves to a lane.</summary>
    移到指定道路 = 0,

    /// <summary>Changes the lane's number.</summary>
    更改道路编号 = 1,
}
