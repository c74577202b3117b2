namespace LaneRunner.Game.Meta.Shop;

/// <summary>The price on a buy button: the currency's icon and the amount of a price row.</summary>
public sealed class PayCostTip : Script
{
    private const int NoPrice = -1;

    public Label priceText;
    public Image? currencyIcon;

    /// <summary>The charge that a money price buys.</summary>
    public int chargeid;

    /// <summary>Shows the row's price; a pay id without a row hides the price.</summary>
    public void setPayCost(int payId, bool isGift = false)
    {
        PayConfigItem? row = payId == NoPrice ? null : PayConfigManager.getPayConfig(payId);
        if (row is null && payId != NoPrice)
            DebugLog.Warning($"PayCostTip: there is no price row {payId}");
        priceText.Owner.SetActive(row is not null);
        currencyIcon?.Owner.SetActive(row is not null);
        if (row is null)
            return;

        (string icon, string amount) = row switch
        {
            { priceInFragment: > 0 } => ("fragment", NumberText.Of(row.priceInFragment)),
            { priceInCoin: > 0 } => ("coin", NumberText.Of(row.priceInCoin)),
            { priceInDiamond: > 0 } => ("diamond", NumberText.Of(row.priceInDiamond)),
            { priceInMoney: > 0 } => ("money", "$" + NumberText.Of(row.priceInMoney)),
            _ => ("coin", "Free"),
        };
        priceText.Text = amount;
        GameHelper.SetSpriteCustom(currencyIcon, icon);
    }
}
