namespace LaneRunner.Game.Gameplay.Level;

/// <summary>A preload list: how many of each build and obstacle a run needs at most at one time.</summary>
public sealed class PreloadingData
{
    /// <summary>The resource folder of the lists, which are named "Endless", or "Level" and the level's id.</summary>
    public const string Folder = "PreloadingData";

    public List<PreloadingBuildData> buildDataList = [];
    public List<PreloadingObstacleData> obstacleDataList = [];
}

/// <summary>The copies to make of one build.</summary>
public sealed class PreloadingBuildData
{
    public string buildName = "";
    public int count;
}

/// <summary>The copies to make of one obstacle.</summary>
public sealed class PreloadingObstacleData
{
    public int obstacleID;
    public int count;
}
