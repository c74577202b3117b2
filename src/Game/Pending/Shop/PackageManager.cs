namespace LaneRunner.Game.Meta.Shop;

/// <summary>The gift packages that the shop sells. Their catalogue is not written yet: no package has a price.</summary>
public static class PackageManager
{
    public static GiftPackageConfig getPackageConfig(int packageId) => new(packageId);

    /// <summary>A package was got: its item id, and whether it is the time-limited one.</summary>
    public static event Action<int, bool>? OnGetPackageEvent;

    /// <summary>A package to push at random, or -1.</summary>
    public static int RandomPush() => -1;

    internal static void RaiseGotPackage(int packageId, bool isTimeLimited) =>
        OnGetPackageEvent?.Invoke(packageId, isTimeLimited);
}

/// <summary>One gift package: the item that stands for it, and its granting.</summary>
public sealed class GiftPackageConfig(int packageId) : IPayData
{
    private const int NoPrice = -1;

    public Item item => ItemManager.instance.CloneItem(packageId, 1);

    public Item Iitem => item;

    /// <summary>Grants the package's contents; the package's own item counts it as owned.</summary>
    public void dealSuccess(DealReason reason, int level) => ItemManager.instance.AddItem(packageId, 1);

    public int getPayConfigIDUnlock() => NoPrice;

    public int getPayConfigIDUpgradeByLevel(int level) => NoPrice;

    public int getPayConfigIDQuickUpgrade() => NoPrice;

    public int getMaxLevel() => 1;

    public int getMinLevel() => 1;

    public bool isGet() => ItemManager.instance.GetItem(packageId).Count > 0;
}
