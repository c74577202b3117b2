namespace LaneRunner.Game.Meta.Shop;

/// <summary>The panel that pushes one gift package.</summary>
public static class PackagePushUI
{
    /// <param name="onClosed">Hears whether the package was bought.</param>
    public static void showPackagePushUI(
        int packageId,
        Vector3 from,
        PayPosCustom page,
        Action<bool> onClosed
    ) => onClosed(false);
}
