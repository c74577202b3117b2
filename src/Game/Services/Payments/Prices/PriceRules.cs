namespace LaneRunner.Game.Services;

/// <summary>The order in which a price is paid: fragments, then its one currency, then money.</summary>
internal static class PriceRules
{
    /// <summary>Coins if the row has a price in them, else diamonds, else nothing.</summary>
    public static (ItemID Id, int Amount)? Currency(this PayConfigItem price) =>
        price.priceInCoin > 0 ? (ItemID.Coin, price.priceInCoin)
        : price.priceInDiamond > 0 ? (ItemID.Diamond, price.priceInDiamond)
        : null;

    /// <summary>Takes the price from the player's items, if they cover it.</summary>
    /// <param name="afterPayment">Money has just been paid: the row's own money price if it has one, else a top-up.</param>
    public static PriceStep Spend(this PayConfigItem price, bool afterPayment)
    {
        ItemManager items = ItemManager.instance;
        bool hasMoneyPrice = price.priceInMoney > 0;
        if (afterPayment && hasMoneyPrice)
            return PriceStep.Settled;
        if (price.buyInFragmentId > 0 && items.UseItem(price.buyInFragmentId, price.priceInFragment))
            return PriceStep.Settled;
        if (price.Currency() is not { } currency)
            return hasMoneyPrice ? PriceStep.Money : PriceStep.NoOtherPrice;
        if (items.UseItem(currency.Id, currency.Amount))
            return PriceStep.Settled;
        return hasMoneyPrice ? PriceStep.Money : PriceStep.TopUp;
    }

    /// <summary>Buys more of the currency that ran short.</summary>
    public static void TopUp(this PayConfigItem price, int requestCode, CallBack_Void_BII callback) =>
        PaymentManager.instance.StartBuyItem(
            requestCode,
            (int)price.Currency()!.Value.Id,
            price.priceInLess,
            callback
        );
}
