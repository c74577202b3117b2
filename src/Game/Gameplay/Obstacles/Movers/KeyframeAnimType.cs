namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Which clips an obstacle that is timed for a key frame plays.</summary>
public enum KeyframeAnimType
{
    /// <summary>Its walk loop only.</summary>
    行走循环 = 0,

    /// <summary>Its walk loop, broken once by the key-frame clip.</summary>
    行走循环加关键帧动画 = 1,
}
