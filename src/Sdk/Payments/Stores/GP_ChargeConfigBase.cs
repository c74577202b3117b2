namespace LaneRunner.Sdk.Payments;

/// <summary>A store's own list of charges, which takes the place of the charge table's rows.</summary>
public abstract class GP_ChargeConfigBase : Script
{
    public GPChargeConfigGroup mGoup = new("", "");

    public GP_ChargeItem? findByChargeIndex(int index) => mGoup.Find(index);

    public List<string> getAllNormalCharges() => ProductNames(isMonth: false);

    public List<string> getAllMonthCharges() => ProductNames(isMonth: true);

    public List<int> getAllChargeIds() => [.. mGoup.Charges.Select(item => item.chargeIndex)];

    internal List<string> ProductNames(bool isMonth) =>
        [.. mGoup.Charges.Where(item => item.isMonth == isMonth).Select(item => item.chargeName)];
}
