namespace LaneRunner.Common;

/// <summary>One row of a price table.</summary>
public sealed class PayConfigItem
{
    public int id;
    public string desc = "desc";
    public int priceInCoin;
    public int priceInDiamond;
    public float priceInMoney;

    /// <summary>The item id of the fragments that are accepted as payment.</summary>
    public int buyInFragmentId;

    public int priceInFragment;

    /// <summary>How much of the currency is bought with money when the player is short of it.</summary>
    public int priceInLess;
}
