namespace LaneRunner.Game.Meta.Shop;

/// <summary>How often the double gift has been pushed.</summary>
public static class DoublePushManager
{
    public static void RefreshPushCount() { }

    public static void IsShowPushUIByPos(int pagePos) { }
}
