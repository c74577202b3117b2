namespace LaneRunner.Game.Meta.Missions;

/// <summary>The result of a level run, as the result screens show it.</summary>
public sealed class GameOverMessage
{
    public int starNumber;

    /// <summary>The player's VIP level, raised to 1.</summary>
    public int vipLevel;

    /// <summary>The best stars saved before this run.</summary>
    public int bestStarNum;
    public string[] starTarget = [];
    public List<Item> rewardItems = [];
    public List<Item>[] Star_Reward = [];
    public List<Item> VIP_Reward = [];
    public string showLevelName = "";
    public ModelLevelMessage Full_Message;
}
