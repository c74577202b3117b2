namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>The picture of an ill effect. Stored by name.</summary>
public enum ObstacleDebuffIcon
{
    /// <summary>Bomb.</summary>
    炸弹 = 0,

    /// <summary>Poison.</summary>
    毒药 = 1,
}
