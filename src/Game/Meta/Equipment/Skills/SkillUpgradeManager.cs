namespace LaneRunner.Game.Meta.Equipment;

/// <summary>What a skill purchase does.</summary>
public enum DealSkillReason
{
    Unlock,
    Upgrade,
    QuickUpgrade,
}

/// <summary>
/// Pays for unlocking or levelling an item that has no payable row, such as a player skill, and applies the
/// purchase to the item. A purchase that would change nothing is not paid for.
/// </summary>
public static class SkillUpgradeManager
{
    /// <param name="force">Money has just been paid for this request.</param>
    public static void dealPay(
        PayConfigItem price,
        int itemId,
        int toLevel,
        int maxLevel,
        DealSkillReason reason,
        bool force = false
    )
    {
        if (!WouldChange(ItemManager.instance.GetItem(itemId), toLevel, maxLevel, reason))
            return;

        var purchase = new ItemPurchase(price, itemId, toLevel, (DealReason)reason, Apply);
        purchase.Pay(force);

        void Apply()
        {
            ItemManager items = ItemManager.instance;
            Item item = items.GetItem(itemId);
            switch (reason)
            {
                case DealSkillReason.QuickUpgrade:
                    items.UpgradeItemTo(itemId, maxLevel);
                    break;
                case DealSkillReason.Upgrade when item.Level < toLevel:
                    items.UpgradeItemTo(itemId, toLevel);
                    break;
                case DealSkillReason.Unlock:
                    if (item.Count <= 0)
                        items.AddItem(itemId, 1);
                    if (items.GetItem(itemId).Level <= 0)
                        items.UpgradeItemTo(itemId, 1);
                    break;
            }
        }
    }

    private static bool WouldChange(Item item, int toLevel, int maxLevel, DealSkillReason reason) =>
        reason switch
        {
            DealSkillReason.Unlock => item.Count <= 0 || item.Level <= 0,
            DealSkillReason.Upgrade => item.Level < toLevel,
            _ => item.Level != maxLevel,
        };
}
