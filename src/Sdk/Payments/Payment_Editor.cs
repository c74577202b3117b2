namespace LaneRunner.Sdk.Payments;

/// <summary>The editor's store, where everything is free and nothing is recorded.</summary>
public sealed class Payment_Editor : IPayment
{
    public override void doInit() { }

    public override void DoCharge(
        GP_ChargeItem item,
        bool isBuyItem,
        int itemIdFor,
        int consumePath,
        Action<bool>? _callback
    ) => _callback?.Invoke(true);

    public override void CheckMulMonthValidate(List<int> chargeIds, Action<List<int>?>? _callback) =>
        _callback?.Invoke(chargeIds);

    public override string GetChargeDetailImmediate(string cid) => "";

    public override void GetChargesDetail(
        List<int> chargeIds,
        Action<Dictionary<int, SkuDetails>?>? _callback
    ) { }

    public override void upgardeChargeTo(
        int chargeIdNew,
        int chargeIdOld,
        int itemIdFor,
        int consumePath,
        Action<bool>? _callback
    ) => _callback?.Invoke(true);
}
