namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>What an obstacle's model does while it waits, and what starts its active clip.</summary>
public enum ObstacleAnimType
{
    /// <summary>Nothing.</summary>
    无 = 0,

    /// <summary>Loops the idle clip.</summary>
    待机循环 = 1,

    /// <summary>Idles, and plays the active clip when the player is near.</summary>
    待机循环加距离触发 = 2,

    /// <summary>Holds a pose, and plays the active clip when the player is near.</summary>
    播放一次加距离触发 = 3,

    /// <summary>Plays the active clip when the player is near, then idles.</summary>
    距离触发加待机循环 = 4,

    /// <summary>Idles, and plays the active clip on contact.</summary>
    待机循环加碰撞触发 = 5,

    /// <summary>Loops one of its idle clips, drawn for each placement.</summary>
    随机动画 = 6,

    /// <summary>Idles, and plays the active clip when its move ends.</summary>
    循环抵达目标点触发 = 7,

    /// <summary>Idles from when the player is near until its move ends.</summary>
    距离触发加循环抵达目标点静止 = 8,

    /// <summary>Loops the active clip when the player is near, stopping for random idles.</summary>
    距离触发加随机动画 = 9,

    /// <summary>Plays the active clip, in its own wrap mode, when the player is near.</summary>
    距离触发一个动画 = 10,

    /// <summary>Runs a chain of timed steps over its children.</summary>
    时间触发连环动画 = 11,
}
