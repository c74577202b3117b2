namespace LaneRunner.Game.Meta.Missions;

/// <summary>What the run's interface knows of its level.</summary>
public sealed class ModelLevelGameMessage
{
    public string iconSpriteName = "";

    /// <summary>As long as the thresholds, and left at 0.</summary>
    public int[] starConditions = [];
    public string targetID = "";
    public string unit = "";
    public string gameRewardTweenIconSpriteName = "";
    public float minNumber;
    public int levelType;
}
