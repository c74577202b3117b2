using LaneRunner.Engine.Storage;
using LaneRunner.Sdk.Accounts;
using LaneRunner.Sdk.Payments;

namespace LaneRunner.Sdk;

// Purchases. isBuyItem, itemIdFor and consumePath only reach the payment log.
public static partial class OrvexSDK
{
    private const int DynamicChargeId = 999;

    /// <summary>Whether <see cref="canDoCharge"/> is asked before every charge.</summary>
    public static bool checkChargeCountryBySDK;

    public static float TotalPay => payment.TotalPay;

    public static float TodayPay => payment.TodayPay;

    /// <summary>Calls back exactly once, with true for a completed purchase.</summary>
    public static void DoCharge(
        int cId,
        bool isBuyItem,
        int itemIdFor,
        int consumePath,
        Action<bool>? callback
    ) => payment.DoCharge(cId, isBuyItem, itemIdFor, consumePath, callback);

    /// <summary>Buys a product that the server offers and the charge table doesn't list.</summary>
    public static void DoDyanmicCharge(
        DynamicChargeItem sku,
        bool isBuyItem,
        int itemIdFor,
        int consumePath,
        Action<bool>? callback
    )
    {
        var item = new GP_ChargeItem { chargeIndex = DynamicChargeId, chargeName = sku.skuId };
        payment.DoCharge(item, isBuyItem, itemIdFor, consumePath, callback);
    }

    /// <summary>Changes one monthly charge for another.</summary>
    public static void upgardeChargeTo(
        int newCid,
        int oldCid,
        int itemIdFor,
        int consumePath,
        Action<bool>? callback
    ) => payment.upgardeChargeTo(newCid, oldCid, itemIdFor, consumePath, callback);

    public static void CheckMonthValidate(int chargeId, Action<bool>? callback) =>
        payment.CheckMonthValidate(chargeId, callback);

    /// <summary>Answers with those of the monthly charges that are running, or null.</summary>
    public static void CheckMulMonthValidate(List<int> chargeIds, Action<List<int>?>? callback) =>
        payment.CheckMulMonthValidate(chargeIds, callback);

    /// <summary>The store's details of every charge in the table.</summary>
    public static void GetChargesDetail(Action<Dictionary<int, SkuDetails>?>? callback)
    {
        List<int> chargeIds = VornPayConfig.getAllChargeIds();
        if (chargeIds.Count == 0)
            callback?.Invoke(null);
        else
            GetChargesDetail(chargeIds, callback);
    }

    public static void GetChargesDetail(List<int> chargeIds, Action<Dictionary<int, SkuDetails>?>? callback)
    {
        if (!OrvexControl.IsInEditor)
        {
            payment.GetChargesDetail(chargeIds, callback);
            return;
        }

        Dictionary<int, SkuDetails> details = [];
        foreach (GP_ChargeItem item in VornPayConfig.GetPayItems(chargeIds))
            details[item.chargeIndex] = new SkuDetails(item, pricePrefix: "US$");
        callback?.Invoke(details);
    }

    public static void GetChargeDetail(int chargeId, Action<SkuDetails?>? callback) =>
        payment.GetChargeDetail(chargeId, callback);

    /// <summary>The details that the store has at hand, or else those of the charge table.</summary>
    public static SkuDetails? getChargeDetailImmediate(int cId)
    {
        if (VornPayConfig.getInstance() == null)
        {
            DebugLog.Error("getChargeDetailImmediate VornPayConfig null");
            return null;
        }
        if (VornPayConfig.GetPayItem(cId) is not { } item)
        {
            DebugLog.Error($"getChargeDetailImmediate getPayItem {cId} fail");
            return null;
        }

        if (!OrvexControl.IsInEditor)
        {
            string answer = payment.GetChargeDetailImmediate(item.chargeName);
            DebugLog.Info($"getChargeDetailImmediate {item.chargeName} >> {answer}");
            if (JsonText.ParseObject(answer) is { } record)
                return new SkuDetails(record) { mChargeIndex = item.chargeIndex };
        }
        return new SkuDetails(item, pricePrefix: "");
    }

    public static GP_ChargeItem? getChargeInfo(int chargeId) => VornPayConfig.GetPayItem(chargeId);

    /// <summary>Whether the configured store sells in the player's country.</summary>
    public static bool canDoCharge() =>
        VornPayConfig.getInstance() is { } table
        && (
            table.mChargeType != EnumChargeType.OPPO
            || GP_OppoChargeConfig.Instance?.isValidCountry(getCountryCode()) == true
        );

    public static void getDynamicChargeConfig(Action<DynamicCharge?>? callback) =>
        user.getDynamicChargeConfig(callback);

    public static string getCountryCode() => user.getCountryCode();
}
