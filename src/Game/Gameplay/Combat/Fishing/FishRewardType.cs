namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The award phases of a fishing run.</summary>
public enum FishRewardType
{
    /// <summary>A fish school.</summary>
    鱼群 = 0,

    /// <summary>A shark.</summary>
    鲨鱼 = 1,

    /// <summary>A second fish school.</summary>
    鱼群2 = 2,
}
