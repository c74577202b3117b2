namespace LaneRunner.Game.Meta.Missions;

/// <summary>One step of a level's series of gifts.</summary>
public sealed class LevelGiftItem
{
    public int level = 1;
    public string spriteName = "";
    public int count = 10;
    public int rewardItemId = 1;
    public int rewardCount = 1;
    public int size;
    public string? showName;
}
