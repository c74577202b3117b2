namespace LaneRunner.Game.Meta.Characters;

/// <summary>A family of items whose ids follow one another from the first, one per catalogue row.</summary>
public readonly record struct OwnedRange(int First, int Count)
{
    public IEnumerable<int> Ids => Enumerable.Range(First, Count);

    public bool AllOwned => Ids.All(IsOwned);

    public int NotOwnedCount => Ids.Count(id => !IsOwned(id));

    public static bool IsOwned(int id) => ItemManager.instance.GetItem(id).Count > 0;

    /// <summary>Gives each item that is not owned, and raises each to its lowest level.</summary>
    public void UnlockAll(Func<int, int> minLevel)
    {
        ItemManager items = ItemManager.instance;
        foreach (int id in Ids)
        {
            if (!IsOwned(id))
                items.AddItem(id, 1);
            if (items.GetItem(id).Level < minLevel(id))
                items.UpgradeItemTo(id, minLevel(id));
        }
    }

    /// <summary>Whether a price can be paid now without money: in fragments, coins or diamonds, or because it is free.</summary>
    public static bool IsAffordable(PayConfigItem? price)
    {
        if (price is null)
            return false;

        ItemManager items = ItemManager.instance;
        return price.buyInFragmentId != -1
                && items.GetItem(price.buyInFragmentId).Count >= price.priceInFragment
            || price.priceInCoin >= 1 && items.GetItem(ItemID.Coin).Count >= price.priceInCoin
            || price.priceInDiamond >= 1 && items.GetItem(ItemID.Diamond).Count >= price.priceInDiamond
            || price is { priceInCoin: 0, priceInDiamond: 0, priceInMoney: 0, buyInFragmentId: -1 };
    }
}
