/*
 * Declares two ways to ask for a package offer: by package id with two animation flags, or by a
 * PushResult without them.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>The offer of one gift package.</summary>
public static class PackagePushUI
{
    public static void showPackagePushUI(
        int packageId,
        Vector3 viewportPos,
        PayPosCustom fromPage,
        bool isShowAni,
        CallBack_Void_B? callback,
        bool isCloseAni
    ) { }

    public static void showPackagePushUI(
        PushResult push,
        Vector3 viewportPos,
        PayPosCustom fromPage,
        CallBack_Void_B? callback
    ) { }
}
