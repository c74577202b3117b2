namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>What computer runners make of an obstacle.</summary>
public enum AIType
{
    /// <summary>They ignore it.</summary>
    忽略 = 0,

    /// <summary>They dodge it.</summary>
    普通 = 1,

    /// <summary>They may go for it.</summary>
    道具 = 2,
}
