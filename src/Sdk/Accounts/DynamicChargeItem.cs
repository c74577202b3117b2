namespace LaneRunner.Sdk.Accounts;

/// <summary>One product of a <see cref="DynamicCharge"/>.</summary>
public sealed class DynamicChargeItem
{
    public string skuId = "";
    public List<GRewardItem> items = [];
    public string imgUrl = "";
}
