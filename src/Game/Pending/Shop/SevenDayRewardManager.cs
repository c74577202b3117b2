namespace LaneRunner.Game.Meta.Shop;

/// <summary>The reward of each of the first seven days.</summary>
public static class SevenDayRewardManager
{
    public static void Initialize() { }
}
