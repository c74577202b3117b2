namespace LaneRunner.Sdk.Payments;

/// <summary>One row of the charge table: a charge with its product name and price in each store.</summary>
public sealed class PayItem
{
    public int chargeId;
    public bool isMonthly;
    public string displayName = "";
    public string gpName = "";
    public float gpPrice;
    public string miName = "";
    public float miPrice;
    public string iosName = "";
    public float iosPrice;
}
