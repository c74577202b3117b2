namespace LaneRunner.Game.Meta.Shop;

/// <summary>The panel that offers one gift package.</summary>
public sealed class PackagePushUI : Script
{
    public static void showPackagePushUI(
        int packageId,
        Vector3 viewScale,
        int fromPage,
        bool isShowAni,
        Action? callback,
        bool isCloseAni
    ) { }
}
