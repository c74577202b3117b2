namespace LaneRunner.Game.Meta.Shop;

/// <summary>A price label; the charge id is used when the price is paid with money.</summary>
public sealed class PayCostTip : Script
{
    public int chargeid;
    public Label? costLabel;

    /// <summary>-1 hides the price.</summary>
    public void setPayCost(int payConfigId, bool isGift)
    {
        PayConfigItem? row = payConfigId < 0 ? null : PayConfigManager.getPayConfig(payConfigId);
        if (costLabel is null)
            return;
        costLabel.Owner.SetActive(row is not null);
        if (row is not null)
            costLabel.Text = NumberText.Of(
                row.priceInDiamond > 0 ? row.priceInDiamond
                : row.priceInCoin > 0 ? row.priceInCoin
                : (int)row.priceInMoney
            );
    }
}
