namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The states of the award phases.</summary>
public enum FishAwardState
{
    空 = 0,

    /// <summary>No phase; one may start.</summary>
    检测 = 1,

    /// <summary>The boat has stopped and the fish swim away.</summary>
    进入逃离 = 2,

    /// <summary>The school or the shark plays.</summary>
    生成 = 3,

    /// <summary>The award fish swim away.</summary>
    离开逃离 = 4,
}
