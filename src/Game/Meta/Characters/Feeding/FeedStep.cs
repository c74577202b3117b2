namespace LaneRunner.Game.Meta.Characters;

/// <summary>
/// Pays one feed step from what the player holds. A player short of coins or diamonds, among the first two items
/// of the cost, is offered that currency instead; one short of anything else is told where to find it.
/// </summary>
public static class FeedStep
{
    /// <summary>A coin shortfall up to this buys <see cref="SmallCoinPack"/>; a larger one buys the shortfall.</summary>
    public const int SmallCoinShortfall = 1000;
    public const int SmallCoinPack = 5000;

    private const int OfferedEntries = 2;

    /// <summary>The coins offered to a player who is so many short.</summary>
    public static int CoinsToBuy(int shortfall) =>
        shortfall <= SmallCoinShortfall ? SmallCoinPack : shortfall;

    /// <summary>Spends the step's cost and records the step; false when something was short.</summary>
    public static bool TrySpend(
        int fedItemId,
        int feedConfigId,
        int level,
        PayPosCustom place,
        string lackPage
    )
    {
        if (FeedManager.getFeedCost(feedConfigId, level) is not { } cost)
            return false;

        List<int> missing = QuelmGameHelper.UseItems(cost.items, cost.counts);
        if (missing.Count == 0)
        {
            FeedManager.FeedItem(fedItemId, cost);
            return true;
        }

        for (int i = 0; i < Math.Min(OfferedEntries, cost.items.Length); i++)
        {
            int held = ItemManager.instance.GetItem(cost.items[i]).Count;
            int shortfall = cost.counts[i] - held;
            if (shortfall <= 0 || cost.items[i] is not ((int)ItemID.Coin or (int)ItemID.Diamond))
                continue;

            int bought =
                cost.items[i] == (int)ItemID.Diamond
                    ? shortfall + DataController.instance.AddCountOnNeedDiamond
                    : CoinsToBuy(shortfall);
            LogSender.SaveIntentPayInfo((int)PayReason.Buy, cost.items[i], 0, -1, (int)place, "");
            OnStartPayListenerImp.SetShowSpecialUserBuyItem(fedItemId, DealReason.Upgrade);
            PaymentManager.instance.StartBuyItem(PaymentManager.PlainRequest, cost.items[i], bought);
            return false;
        }

        ItemLackTipDialog.ShowLackItemTipDialog(missing, true, lackPage, false);
        return false;
    }
}
