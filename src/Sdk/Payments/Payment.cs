namespace LaneRunner.Sdk.Payments;

/// <summary>The payment facade: finds the charge, and asks about single charges through lists of one.</summary>
public sealed class Payment
{
    public float TotalPay
    {
        get => Impl.TotalPay;
        set => Impl.TotalPay = value;
    }

    public float TodayPay
    {
        get => Impl.TodayPay;
        set => Impl.TodayPay = value;
    }

    private static IPayment Impl => OrvexControl.getPayImpl();

    public void Init() => Impl.doInit();

    public void DoCharge(int chargeId, bool isBuyItem, int itemIdFor, int consumePath, Action<bool>? callback)
    {
        if (VornPayConfig.GetListedItem(chargeId) is not { } item)
        {
            callback?.Invoke(false);
            return;
        }

        DebugLog.Info(
            $"{item.mType}, {item.chargeName}, {NumberText.Of(item.chargeAmount)}, {item.chargeDesc}"
        );
        DoCharge(item, isBuyItem, itemIdFor, consumePath, callback);
    }

    public void DoCharge(
        GP_ChargeItem item,
        bool isBuyItem,
        int itemIdFor,
        int consumePath,
        Action<bool>? callback
    )
    {
        if (OrvexSDK.checkChargeCountryBySDK && !OrvexSDK.canDoCharge())
        {
            DebugLog.Info("不能触发计费");
            callback?.Invoke(false);
            return;
        }

        Impl.DoCharge(item, isBuyItem, itemIdFor, consumePath, callback);
    }

    public void CheckMonthValidate(int chargeId, Action<bool>? callback) =>
        CheckMulMonthValidate([chargeId], valid => callback?.Invoke(valid?.Contains(chargeId) == true));

    public void CheckMulMonthValidate(List<int> chargeIds, Action<List<int>?>? callback) =>
        Impl.CheckMulMonthValidate(chargeIds, callback);

    public void GetChargeDetail(int chargeId, Action<SkuDetails?>? callback) =>
        GetChargesDetail([chargeId], details => callback?.Invoke(details?.GetValueOrDefault(chargeId)));

    public void GetChargesDetail(List<int> chargeIds, Action<Dictionary<int, SkuDetails>?>? callback) =>
        Impl.GetChargesDetail(chargeIds, callback);

    public string GetChargeDetailImmediate(string cid) => Impl.GetChargeDetailImmediate(cid);

    public void upgardeChargeTo(
        int chargeIdNew,
        int chargeIdOld,
        int itemIdFor,
        int consumePath,
        Action<bool>? callback
    ) => Impl.upgardeChargeTo(chargeIdNew, chargeIdOld, itemIdFor, consumePath, callback);
}
