namespace LaneRunner.Game.Meta.Shop;

/// <summary>The gift packages that the shop sells.</summary>
public static class PackageManager
{
    public static GiftPackageConfig getPackageConfig(int packageId) => new(packageId);
}

/// <summary>One gift package: the item that stands for it, and its granting.</summary>
public sealed class GiftPackageConfig(int packageId)
{
    public Item item => ItemManager.instance.CloneItem(packageId, 1);

    /// <summary>Grants the package's contents; the package's own item counts it as owned.</summary>
    public void dealSuccess(DealReason reason, int level) => ItemManager.instance.AddItem(packageId, 1);
}
