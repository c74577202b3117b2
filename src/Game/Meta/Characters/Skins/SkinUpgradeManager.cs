namespace LaneRunner.Game.Meta.Characters;

/// <summary>What a skin purchase does.</summary>
public enum DealSkinReason
{
    Unlock,
    Upgrade,
    QuickUpgrade,
}

/// <summary>Pays for a skin or a level of it, and applies the purchase to the skin's item.</summary>
public static class SkinUpgradeManager
{
    /// <param name="forced">Money has just been paid for this request.</param>
    public static void dealPay(
        PayConfigItem price,
        int itemId,
        int toLevel,
        DealSkinReason reason,
        bool forced = false
    ) =>
        new ItemPurchase(price, itemId, toLevel, (DealReason)reason, () =>
            Apply(itemId, toLevel, reason)
        ).Pay(forced);

    private static void Apply(int itemId, int toLevel, DealSkinReason reason)
    {
        ItemManager items = ItemManager.instance;
        Item item = items.GetItem(itemId);
        if (reason == DealSkinReason.Unlock)
        {
            if (item.Count < 1)
                items.AddItem(itemId, 1);
        }
        else if (item.Level < toLevel)
            items.UpgradeItemTo(itemId, toLevel);
    }
}
