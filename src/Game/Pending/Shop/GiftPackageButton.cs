namespace LaneRunner.Game.Meta.Shop;

/// <summary>A button that offers one gift package.</summary>
public sealed class GiftPackageButton : Script
{
    public int PackageID;
}
