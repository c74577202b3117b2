namespace LaneRunner.Game.Meta.Characters;

/// <summary>What a mount purchase of the upgrade-all and shop screens does.</summary>
public enum DealRiderReason
{
    Unlock,
    Upgrade,
    QuickUpgrade,
}

/// <summary>
/// Pays for a mount without its row's purchase rules, and applies the result to the mount item itself. A plain
/// upgrade raises the level only after the row's number of paid steps at that level.
/// </summary>
public static class RiderUpgradeManager
{
    public static void dealPay(
        int payConfigId,
        int riderId,
        int toLevel,
        DealRiderReason reason,
        bool force = false
    )
    {
        if (PayConfigManager.getPayConfig(payConfigId) is { } price)
            dealPay(price, riderId, toLevel, reason, force);
        else
            DebugLog.Error($"A mount's price {NumberText.Of(payConfigId)} has no row.");
    }

    /// <param name="force">Money has just been paid for this request.</param>
    public static void dealPay(
        PayConfigItem price,
        int riderId,
        int toLevel,
        DealRiderReason reason,
        bool force = false
    ) =>
        new ItemPurchase(price, riderId, toLevel, (DealReason)reason, () =>
            Apply(riderId, toLevel, reason)
        ).Pay(force);

    private static void Apply(int riderId, int toLevel, DealRiderReason reason)
    {
        ItemManager items = ItemManager.instance;
        Item item = items.GetItem(riderId);
        Rider? row = RiderManager.instance?.getRider(riderId);
        switch (reason)
        {
            case DealRiderReason.QuickUpgrade:
                items.UpgradeItemTo(riderId, toLevel);
                break;
            case DealRiderReason.Upgrade when item.Level <= toLevel:
                RiderManager riders = RiderManager.instance!;
                int steps = riders.getRiderUpgradeCount(riderId);
                int needed = LevelList.At(row?.upgradeCounts ?? [], item.Level - 1);
                if (steps < needed)
                {
                    riders.setRiderUpgradeCount(riderId, steps + 1);
                    // Keeps the level, but lets the screens hear of the step.
                    items.UpgradeItemTo(riderId, item.Level);
                }
                else
                    items.UpgradeItemTo(riderId, toLevel);
                break;
            case DealRiderReason.Unlock:
                if (item.Count <= 0)
                    items.AddItem(riderId, 1);
                int minLevel = row?.minLevel ?? 1;
                if (item.Level <= minLevel)
                    items.UpgradeItemTo(riderId, minLevel);
                break;
        }
    }
}
