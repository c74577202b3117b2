namespace LaneRunner.Game.Meta.Shop;

/// <summary>The free videos of the iPhone build, each with a reward.</summary>
public static class IosFreeVideoManager
{
    public static void PlayVideo(int position, Item? reward, Action<bool>? callback) { }

    public static void PlayVideo(
        int position,
        int itemId,
        int count,
        CallBack_Void? onDone,
        CallBack_Void_B? onResult
    ) { }
}
