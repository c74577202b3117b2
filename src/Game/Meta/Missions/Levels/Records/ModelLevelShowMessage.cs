namespace LaneRunner.Game.Meta.Missions;

/// <summary>What the level show panel shows of a level.</summary>
public sealed class ModelLevelShowMessage
{
    public int id;
    public string[] starTargets = [];

    /// <summary>The best stars.</summary>
    public int starNumber;
    public string target = "";
    public List<string> probablyRewardSpriteName = [];
    public List<Item>[] Star_Reward = [];
    public string levelTargetId = "";
    public List<Item> vipReward = [];
    public int physicalPoint;
    public ModelLevelMessage Full_Message;
}
