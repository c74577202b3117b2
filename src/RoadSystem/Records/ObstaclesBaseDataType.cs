namespace LaneRunner.RoadSystem.Records;

/// <summary>The classes of special object in an obstacle scheme.</summary>
public enum ObstaclesBaseDataType
{
    /// <summary>The octopus boss: a <see cref="FishBossData"/>.</summary>
    章鱼Boss = 0,
}
