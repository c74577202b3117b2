namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Notes on which obstacles and builds a level uses.</summary>
public sealed class ObstacleLoadInfo
{
    public int levelId;
    public string? obstacleInfo;
    public string? buildInfo;
}
