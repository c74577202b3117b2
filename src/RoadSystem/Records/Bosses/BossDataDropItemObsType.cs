namespace LaneRunner.RoadSystem.Records.Bosses;

/// <summary>What a boss drops. Stored by name.</summary>
public enum BossDataDropItemObsType
{
    /// <summary>An obstacle.</summary>
    障碍物 = 0,

    /// <summary>A collectible.</summary>
    收集物 = 1,

    /// <summary>An attribute of the boss.</summary>
    Boss属性 = 2,
}
