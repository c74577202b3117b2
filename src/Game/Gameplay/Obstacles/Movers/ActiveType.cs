namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>What sets a mover going.</summary>
public enum ActiveType
{
    /// <summary>The player's distance.</summary>
    距离激活 = 0,

    /// <summary>The player entering a trigger box.</summary>
    触发器激活 = 1,

    /// <summary>The player passing a point of the road, timed for a key frame.</summary>
    关键帧激活 = 2,
}
