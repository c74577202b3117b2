using System.Globalization;
using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Payments;

/// <summary>A store, with the saved sums of what the player has paid.</summary>
public abstract class IPayment : ServiceImplementation
{
    private static readonly string TotalKey = TextScrambler.Scramble("TotalPay_");
    private static readonly string TodayPrefix = TextScrambler.Scramble("TodayPay_");

    public float TotalPay
    {
        get => Preferences.GetFloat(TotalKey);
        set => Save(TotalKey, value);
    }

    /// <summary>Each local day has a key of its own.</summary>
    public float TodayPay
    {
        get => Preferences.GetFloat(TodayPrefix + GetCurrentDay());
        set => Save(TodayPrefix + GetCurrentDay(), value);
    }

    public static string GetCurrentDay() => Clock.Now.ToString("yyyy-M-d", CultureInfo.InvariantCulture);

    /// <summary>A charge as it is described to the store.</summary>
    public static JsonObject getPayDic(GP_ChargeItem item) =>
        new()
        {
            ["cId"] = NumberText.Of(item.chargeIndex),
            ["month"] = item.isMonth ? 1 : 0,
            ["type"] = CodeOf(item.mType),
            ["code"] = item.chargeName,
            ["price"] = NumberText.Of(item.chargeAmount),
            ["name"] = item.chargeDesc,
        };

    public static string getPayData(GP_ChargeItem item) => getPayDic(item).ToText();

    public abstract void doInit();

    public abstract void DoCharge(
        GP_ChargeItem item,
        bool isBuyItem,
        int itemIdFor,
        int consumePath,
        Action<bool>? _callback
    );

    public abstract void CheckMulMonthValidate(List<int> chargeIds, Action<List<int>?>? _callback);

    /// <summary>The store's JSON record of the product of that name, or "".</summary>
    public abstract string GetChargeDetailImmediate(string cid);

    public abstract void GetChargesDetail(
        List<int> chargeIds,
        Action<Dictionary<int, SkuDetails>?>? _callback
    );

    public abstract void upgardeChargeTo(
        int chargeIdNew,
        int chargeIdOld,
        int itemIdFor,
        int consumePath,
        Action<bool>? _callback
    );

    private static void Save(string key, float sum)
    {
        Preferences.SetFloat(key, sum);
        Preferences.Flush();
    }

    private static string CodeOf(EnumChargeType store) =>
        store switch
        {
            EnumChargeType.GooglePlay => "gp",
            EnumChargeType.MI => "mi",
            EnumChargeType.OPPO => "oppo",
            EnumChargeType.HUAWEI => "huawei",
            EnumChargeType.SAMSUNG => "samsung",
            EnumChargeType.VIVO => "vivo",
            _ => "",
        };
}
