namespace LaneRunner.Game.Meta.Shop;

/// <summary>How often the double gift has been pushed.</summary>
public static class DoublePushManager
{
    public static void RefreshPushCount() { }

    /// <summary>Pushes the double gift of a page position, when one is due.</summary>
    public static bool IsShowPushUIByPos(int position) => false;
}
