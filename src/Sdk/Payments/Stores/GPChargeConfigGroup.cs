namespace LaneRunner.Sdk.Payments;

/// <summary>The charges of one store, or of one country of a store.</summary>
public sealed class GPChargeConfigGroup(string name, string code)
{
    /// <summary>The label in log lines.</summary>
    public string desc = name;

    /// <summary>The country's code, if the group has one.</summary>
    public string code = code;

    public List<GP_ChargeItem?> items = [];

    internal IEnumerable<GP_ChargeItem> Charges => items.OfType<GP_ChargeItem>();

    internal GP_ChargeItem? Find(int chargeId) =>
        Charges.FirstOrDefault(item => item.chargeIndex == chargeId);
}
