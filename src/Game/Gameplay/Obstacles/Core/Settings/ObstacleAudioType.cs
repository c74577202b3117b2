namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>When an obstacle sounds.</summary>
public enum ObstacleAudioType
{
    /// <summary>Never.</summary>
    无 = 0,

    /// <summary>In a loop, from its placement on.</summary>
    无限循环 = 1,

    /// <summary>Once, when a clip passes a point.</summary>
    动画触发 = 2,

    /// <summary>On contact, from its own source.</summary>
    碰撞触发 = 3,

    /// <summary>By distance; this mode is silent.</summary>
    距离触发 = 4,

    /// <summary>On contact, by the sound's name.</summary>
    碰撞触发新版 = 5,
}
