namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Lets a designer try one obstacle's chained animations on every obstacle of its kind.</summary>
public sealed class ObstacleComponentTestTool : Script
{
    public static ObstacleComponentTestTool? instance;

    /// <summary>Whether a tool is present on an obstacle of this one's kind.</summary>
    public static bool CheckItem(ObstacleComponent itemVal) => GetTarget()?.obstacleID == itemVal.obstacleID;

    public static ObstacleComponent? GetTarget() => instance.OrNull()?.Get<ObstacleComponent>();
}
