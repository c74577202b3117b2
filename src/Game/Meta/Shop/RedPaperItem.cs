namespace LaneRunner.Game.Meta.Shop;

/// <summary>A reward that red-packet money buys on the level result screen.</summary>
public sealed class RedPaperItem
{
    public int ID = 1;
    public int rewardID = 1;
    public int rewardNumber = 1;

    /// <summary>The red-packet money it costs.</summary>
    public int goal = 1;
    public int payID;
}
