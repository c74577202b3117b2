namespace LaneRunner.Game.Meta.Shop;

/// <summary>One row of the diamond shop: an item and a count, priced by the charge that sells that count.</summary>
public sealed class DiamondShopAttribute
{
    public int id;
    public string itemSpriteName = "";
    public string itemDescription = "";
    public int itemId;
    public int itemCount;

    public chargeConfig? ChargeConfig =>
        PaymentManager.instance.getChargeConfig(ChargeType.ITEM, itemId, itemCount);

    public float money => ChargeConfig?.money ?? 0;
}
