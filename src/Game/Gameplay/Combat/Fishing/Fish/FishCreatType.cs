namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>Who made a fish.</summary>
public enum FishCreatType
{
    /// <summary>A spawn point of a road layout.</summary>
    道路 = 0,

    /// <summary>The award phase.</summary>
    奖励关 = 1,
}
