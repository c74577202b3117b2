namespace LaneRunner.Game.Meta.Shop;

/// <summary>The price label of a buy button: the currency's icon and the amount of a pay config.</summary>
public sealed class PayCostTip : Script
{
    public Image currencyIcon;
    public Label amount;

    public int chargeid;

    /// <summary>Shows what the pay config asks; a free one reads "Free".</summary>
    public void setPayCost(int payId, bool isGift = false)
    {
        PayConfigItem? row = PayConfigManager.getPayConfig(payId);
        (ItemID currency, int price) = row switch
        {
            { priceInCoin: >= 1 } => (ItemID.Coin, row.priceInCoin),
            { priceInDiamond: >= 1 } => (ItemID.Diamond, row.priceInDiamond),
            _ => (ItemID.Coin, 0),
        };
        currencyIcon.Owner.SetActive(price > 0);
        if (price > 0)
            ImageUtil.SetSprite(currencyIcon, ItemManager.instance.GetItem(currency).spriteName);
        amount.Text = price > 0 ? NumberText.Of(price) : "Free";
    }
}
