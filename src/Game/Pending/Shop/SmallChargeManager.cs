namespace LaneRunner.Game.Meta.Shop;

/// <summary>The small-charge gifts and how often they have been shown.</summary>
public static class SmallChargeManager
{
    public static void RefreshSmallPushCount() { }

    public static void InitGiftsPool() { }

    public static void IsShowSmallPushUIByPos(int pagePos) { }
}
