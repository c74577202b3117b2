using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;
using LaneRunner.Sdk.Answers;

namespace LaneRunner.Sdk.Payments;

/// <summary>The device's store. Each request is answered exactly once, whatever the store sends.</summary>
public sealed class Payment_GP : IPayment
{
    private NativeClass? mJava;

    public override void doInit()
    {
        DebugLog.Error("Try init Payment");
        mJava = NativeBridge.Require(SdkClasses.Payment);
        DebugLog.Error("Try init Payment 1");
        string[] normal = VornPayConfig.getAllCharges(isMonth: false);
        DebugLog.Error("Try init Payment 2");
        string[] monthly = VornPayConfig.getAllCharges(isMonth: true);
        DebugLog.Error("Try init Payment 3");
        mJava.Call("setProducts", javaArrayFromCS(normal), javaArrayFromCS(monthly));
        DebugLog.Error("Try init Payment 4");
    }

    public override void DoCharge(
        GP_ChargeItem item,
        bool isBuyItem,
        int itemIdFor,
        int consumePath,
        Action<bool>? _callback
    )
    {
        string json = getPayData(item);
        DebugLog.Error($"s={json}");
        Request("Buy", [json, item.isMonth], $"DoCharge_{item.chargeIndex}", OnPaid, () =>
            _callback?.Invoke(false)
        );

        void OnPaid(string goodsId)
        {
            Book(item.chargeAmount);
            _callback?.Invoke(true);
            OrvexSDK.log.SendPaymentLog(isBuyItem, item.chargeIndex, itemIdFor, consumePath);
        }
    }

    public override void CheckMulMonthValidate(List<int> chargeIds, Action<List<int>?>? _callback) =>
        AskAbout(chargeIds, "CheckMulMonthValidate", ReadChargeIds, _callback);

    public override string GetChargeDetailImmediate(string cid) =>
        mJava.CallOr("", "getChargeDetailImmediate", cid);

    public override void GetChargesDetail(
        List<int> chargeIds,
        Action<Dictionary<int, SkuDetails>?>? _callback
    ) => AskAbout(chargeIds, "GetChargesDetail", ReadDetails, _callback);

    public override void upgardeChargeTo(
        int chargeIdNew,
        int chargeIdOld,
        int itemIdFor,
        int consumePath,
        Action<bool>? _callback
    )
    {
        if (
            VornPayConfig.GetListedItem(chargeIdNew) is not { } newItem
            || VornPayConfig.GetListedItem(chargeIdOld) is not { } oldItem
        )
        {
            _callback?.Invoke(false);
            return;
        }

        (string newJson, string oldJson) = (getPayData(newItem), getPayData(oldItem));
        DebugLog.Error($"chargeNew={newJson}");
        DebugLog.Error($"chargeOld={oldJson}");
        string tag = $"upgardeChargeTo_{chargeIdNew}_{chargeIdOld}";
        Request("upgradeMonthCharge", [oldJson, newJson], tag, OnPaid, () => _callback?.Invoke(false));

        void OnPaid(string goodsId)
        {
            Book(newItem.chargeAmount - oldItem.chargeAmount);
            _callback?.Invoke(true);
            OrvexSDK.log.SendPaymentLog(isBuyItem: true, chargeIdNew, itemIdFor, consumePath);
        }
    }

    private void Book(float amount)
    {
        TodayPay += amount;
        TotalPay += amount;
    }

    private void AskAbout<T>(List<int> chargeIds, string method, Func<string, T?> read, Action<T?>? callback)
        where T : class
    {
        var charges = new JsonArray([.. VornPayConfig.GetPayItems(chargeIds).Select(getPayDic)]);
        string tag = $"{method}_{RuntimeHelpers.GetHashCode(chargeIds)}";
        Request(
            method,
            [charges.ToText()],
            tag,
            answer => callback?.Invoke(read(answer)),
            () => callback?.Invoke(null)
        );
    }

    private void Request(
        string method,
        object[] arguments,
        string tag,
        Action<string> onSuccess,
        Action onFailure
    )
    {
        VornPayCallback receiver = createPayCallback(tag);
        bool isSettled = false;
        receiver.OnSuccessEvt = answer => Settle(() => onSuccess(answer));
        receiver.OnFailEvt = (_, _) => Settle(onFailure);
        if (!mJava.TryCall(method, [.. arguments, receiver.Owner.Name]))
            Settle(onFailure);

        void Settle(Action outcome)
        {
            if (isSettled)
            {
                DebugLog.Warning($"The store answered {tag} again.");
                return;
            }

            isSettled = true;
            outcome();
        }
    }

    private static VornPayCallback createPayCallback(string tag) =>
        new SceneObject(AnswerObject.UniqueName("VornPayCallback_") + tag).Add<VornPayCallback>();

    private static object javaArrayFromCS(string[] texts)
    {
        NativeClass arrays = NativeBridge.Require(NativeClass.ArrayClassName);
        object array = arrays.Call<object>(
            "newInstance",
            NativeBridge.Require(NativeClass.TextClassName),
            texts.Length
        );
        for (int i = 0; i < texts.Length; i++)
            arrays.Call("set", array, i, texts[i]);
        return array;
    }

    private static List<int>? ReadChargeIds(string answer) =>
        answer == "" ? null : [.. answer.Split('|').Select(NumberText.ToInt).OfType<int>()];

    private static Dictionary<int, SkuDetails>? ReadDetails(string answer)
    {
        if (JsonText.ParseObject(answer) is not { } records)
            return null;

        Dictionary<int, SkuDetails> details = [];
        foreach ((_, JsonNode? record) in records)
        {
            var detail = new SkuDetails(record as JsonObject);
            details[detail.mChargeIndex] = detail;
        }
        return details;
    }
}
