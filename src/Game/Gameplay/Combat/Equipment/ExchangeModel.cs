namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>An exchange of fragments for an item.</summary>
public sealed class ExchangeModel
{
    public Item? exchangeItem;
    public Item? debrisItem;

    /// <summary>The fragments needed.</summary>
    public int exchangeNum;
    public bool isExchangeAgain;
}
