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

        if (FeedShortfall.BuyShort(cost, fedItemId, place, offersCandy: false))
            return false;

        ItemLackTipDialog.ShowLackItemTipDialog(missing, true, lackPage, false);
        return false;
    }
}
