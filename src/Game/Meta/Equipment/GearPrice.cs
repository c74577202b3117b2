namespace LaneRunner.Game.Meta.Equipment;

/// <summary>Whether the player can pay a price now without money, for the menu's hints.</summary>
public static class GearPrice
{
    public enum Answer
    {
        Affordable,

        /// <summary>The price asks for money: the hint looks no further.</summary>
        Money,
        Unaffordable,
    }

    /// <param name="moneyStops">A money price answers <see cref="Answer.Money"/> before the currencies are tried.</param>
    public static Answer Check(int payConfigId, bool moneyStops)
    {
        if (PayConfigManager.getPayConfig(payConfigId) is not { } price)
            return Answer.Unaffordable;

        ItemManager items = ItemManager.instance;
        if (
            price.buyInFragmentId != -1
            && items.GetItem(price.buyInFragmentId).Count >= price.priceInFragment
        )
            return Answer.Affordable;
        if (moneyStops && price.priceInMoney > 0)
            return Answer.Money;
        if (price.priceInCoin >= 1 && items.GetItem(ItemID.Coin).Count >= price.priceInCoin)
            return Answer.Affordable;
        if (price.priceInDiamond >= 1 && items.GetItem(ItemID.Diamond).Count >= price.priceInDiamond)
            return Answer.Affordable;
        bool isFree = price is { priceInCoin: 0, priceInDiamond: 0, priceInMoney: 0, buyInFragmentId: -1 };
        return isFree ? Answer.Affordable : Answer.Unaffordable;
    }

    /// <summary>Walks unowned rows in order until one can be bought; a money price ends the walk.</summary>
    public static bool AnyBuyable<T>(IEnumerable<T> rows, Func<T, int> unlockPrice)
        where T : IPayData
    {
        foreach (T row in rows.Where(row => !row.isGet()))
        {
            switch (Check(unlockPrice(row), moneyStops: true))
            {
                case Answer.Affordable:
                    return true;
                case Answer.Money:
                    return false;
            }
        }
        return false;
    }

    /// <summary>Whether the next step of a row can be paid without money.</summary>
    public static bool CanUpgrade(IPayData row) =>
        row.Iitem.Level < row.getMaxLevel()
        && Check(row.getPayConfigIDUpgradeByLevel(row.Iitem.Level - 1), moneyStops: true)
            == Answer.Affordable;

    /// <summary>The hint state of the worn piece; a worn id that names no row counts as none worn.</summary>
    public static TypeItemState StateOf(IPayData? worn) =>
        worn is null ? TypeItemState.Unlock
        : worn.Iitem.Level < worn.getMaxLevel() ? TypeItemState.Upgrade
        : TypeItemState.Other;

    /// <summary>Adds what makes the count exactly one.</summary>
    public static void OwnExactlyOne(int itemId) =>
        ItemManager.instance.AddItem(itemId, 1 - ItemManager.instance.GetItem(itemId).Count);

    public const string UnlockTip = " Congratulation you for unlock ";

    public static void ShowUnlockTip(Item item) => UIManager.instance.showAlertTip(UnlockTip + item.name);
}
