namespace LaneRunner.Game.Meta.Shop;

/// <summary>How often the double gift has been pushed.</summary>
public static class DoublePushManager
{
    public static void RefreshPushCount() { }

    /// <summary>Shows the double offers of a page position, when due; whether it did.</summary>
    public static bool IsShowPushUIByPos(int position) => false;
}
