namespace LaneRunner.Game.Meta.Shop;

/// <summary>An exchange row: so many fragments of one item for one of another.</summary>
public sealed class ExchangeModel
{
    public Item exchangeItem;
    public Item debrisItem;
    public int exchangeNum;

    /// <summary>The row can be exchanged again and again for one item each time.</summary>
    public bool isExchangeAgain;
}
