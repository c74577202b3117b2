namespace LaneRunner.Game.Meta.Shop;

/// <summary>Knows the gift packages.</summary>
public static class PackageManager
{
    /// <summary>The purchase record of a package; none for an unknown id.</summary>
    public static IPayData? getPackageConfig(int packageId) => null;
}
