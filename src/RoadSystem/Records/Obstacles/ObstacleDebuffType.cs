namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>Whom an ill effect hits. Stored by name.</summary>
public enum ObstacleDebuffType
{
    /// <summary>Another character.</summary>
    NPC = 0,

    /// <summary>The runner.</summary>
    自己 = 1,
}
