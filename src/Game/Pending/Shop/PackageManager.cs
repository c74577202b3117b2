namespace LaneRunner.Game.Meta.Shop;

/// <summary>The gift packages that the shop sells. Their catalogue is not written yet: no package has a price.</summary>
public sealed class PackageManager
{
    /// <summary>None until the package catalogue is loaded.</summary>
    public static PackageManager? instance;

    /// <summary>Carries the package id and whether it was the time-limited one.</summary>
    public event Action<int, bool>? OnGetPackage
    {
        add { }
        remove { }
    }

    /// <summary>A package that the player may still buy, or -1.</summary>
    public int RandomPush() => -1;

    public static GiftPackageConfig getPackageConfig(int packageId) => new(packageId);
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
