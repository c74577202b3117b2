namespace LaneRunner.Sdk.Payments;

/// <summary>The mainland stores, which have no implementation. Nothing selects it.</summary>
public sealed class Payment_CN : IPayment
{
    public override void doInit() => printNotImpl(nameof(doInit));

    public override void DoCharge(
        GP_ChargeItem item,
        bool isBuyItem,
        int itemIdFor,
        int consumePath,
        Action<bool>? _callback
    ) => printNotImpl(nameof(DoCharge));

    public override void CheckMulMonthValidate(List<int> chargeIds, Action<List<int>?>? _callback) =>
        printNotImpl(nameof(CheckMulMonthValidate));

    public override string GetChargeDetailImmediate(string cid)
    {
        printNotImpl(nameof(GetChargeDetailImmediate));
        return "";
    }

    public override void GetChargesDetail(
        List<int> chargeIds,
        Action<Dictionary<int, SkuDetails>?>? _callback
    ) => printNotImpl(nameof(GetChargesDetail));

    public override void upgardeChargeTo(
        int chargeIdNew,
        int chargeIdOld,
        int itemIdFor,
        int consumePath,
        Action<bool>? _callback
    ) => printNotImpl(nameof(upgardeChargeTo));
}
