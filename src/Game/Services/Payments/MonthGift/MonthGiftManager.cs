namespace LaneRunner.Game.Services;

/// <summary>
/// A carrier's subscription with a reward for each day. It sleeps until the game gives it callbacks and charge
/// points.
/// </summary>
public static partial class MonthGiftManager
{
    /// <summary>As an index: the price type that is in use.</summary>
    public const int PriceInUse = -1;

    private static readonly Dictionary<MonthGiftTypeEnum, List<int>> chargeIdMaps = [];
    private static Action<MonthGiftCallOriChargeParam>? mCallOriChargeCallback;

    /// <summary>Takes whether a reward is due, and whether the subscription was bought just now.</summary>
    public static Action<bool, bool>? OnMonthGiftRewardCallback { get; private set; }

    public static Action<MonthGiftCallbackParam>? OnMonthGiftUIShowCallback { get; private set; }

    /// <summary>The carrier of the phone's card, unless this build belongs to another.</summary>
    public static MonthGiftTypeEnum MonthGiftType
    {
        get
        {
            VelmoraSDK channel = VelmoraManager.Instance.velmoraSDK;
            if (Store.isCTCard() && !(channel.IsCM() || channel.IsCU() || channel.IsCMMM()))
                return MonthGiftTypeEnum.电信;
            if (Store.isCUCard() && !(channel.IsCM() || channel.IsCX() || channel.IsCMMM()))
                return MonthGiftTypeEnum.联通;
            if (Store.IsCMUser() && !(channel.IsCX() || channel.IsCU() || channel.IsCMMM()))
                return MonthGiftTypeEnum.移动;
            return MonthGiftTypeEnum.无;
        }
    }

    /// <summary>The price type that was bought, or else the one that the server offers.</summary>
    public static int MonthGiftPriceUse =>
        GetIsMonthGiftHasBuy()
            ? AlreadyBuyMontyGiftPriceType
            : Math.Max(0, ServerData.GetIntParam("MonthGiftPriceUse", -1));

    private static PaymentSDK Store => PaymentManager.instance.paymentSdk;

    /// <summary>These subscriptions don't end after thirty days, and the server must allow their offer.</summary>
    private static bool IsOpenEnded => MonthGiftType is MonthGiftTypeEnum.联通 or MonthGiftTypeEnum.移动;

    public static void Initialize(Action<bool, bool>? onReward, Action<MonthGiftCallbackParam>? onOffer) =>
        (OnMonthGiftRewardCallback, OnMonthGiftUIShowCallback) = (onReward, onOffer);

    /// <summary>Adds the charge point of a further price type.</summary>
    public static void SetMonthGiftChargeId(MonthGiftTypeEnum type, int chargeId)
    {
        if (!chargeIdMaps.TryAdd(type, [chargeId]))
            chargeIdMaps[type].Add(chargeId);
    }

    public static void SetMonthGiftChargeId(MonthGiftTypeEnum type, List<int> chargeIds) =>
        chargeIdMaps[type] = chargeIds;

    /// <summary>The charge point of a price type or of the nearest one; -1 if the carrier has none.</summary>
    public static int GetMonthGiftChargeId(MonthGiftTypeEnum type, int index) =>
        chargeIdMaps.GetValueOrDefault(type) is { Count: > 0 } ids
            ? ids[Math.Clamp(index < 0 ? MonthGiftPriceUse : index, 0, ids.Count - 1)]
            : -1;

    public static bool IsMonthGiftCharge(int chargeId) =>
        chargeIdMaps.Values.Any(ids => ids.Contains(chargeId));

    /// <summary>Whether the gift may be shown.</summary>
    public static bool GetHasMonthGift() =>
        MonthGiftType != MonthGiftTypeEnum.无
        && (!IsOpenEnded || ServerData.GetBoolParam("IsShowCMMonthlyGift", false) || GetIsMonthGiftHasBuy())
        && GetMonthGiftChargeId(MonthGiftType, PriceInUse) > 0;

    public static void CallGameMonthUI(MonthGiftCallbackParam param) =>
        OnMonthGiftUIShowCallback?.Invoke(param);

    public static void Register_CancelMontyCharge_ConfirmOriCharge_Callback(
        Action<MonthGiftCallOriChargeParam>? callback
    ) => mCallOriChargeCallback = callback;

    /// <summary>Asks whether to go on with the purchase. With nobody to ask, the answer is yes.</summary>
    public static void CallBuyOriChargeConfirm(
        int reqCode,
        MonthGiftTypeEnum type,
        chargeConfig oriCInfo,
        chargeConfig monthCInfo,
        Action<bool>? callback
    )
    {
        if (mCallOriChargeCallback is null)
            callback?.Invoke(true);
        else
            mCallOriChargeCallback(
                new MonthGiftCallOriChargeParam(reqCode, oriCInfo, monthCInfo, type, callback)
            );
    }

    /// <summary>Subscribes, or claims today's reward. The callback takes the success and whether it was a purchase.</summary>
    public static void OnBuyMonthGiftButtonClick(Action<bool, bool>? callback = null)
    {
        switch (MonthGiftStatus)
        {
            case MonthGiftStatusType.未订购 when !Store.isHaveInternet():
                UIManager.instance.showAlertTip("网络未连接，无法进行购买");
                Answer(isSuccess: false, isBuy: true);
                break;
            case MonthGiftStatusType.未订购:
                Subscribe(MonthGiftPriceUse);
                break;
            case MonthGiftStatusType.可领取:
                if (OnMonthGiftRewardCallback is not null)
                    SetMontyGiftGet();
                Answer(isSuccess: true, isBuy: false);
                break;
            default:
                UIManager.instance.showAlertTip("今天已经领取过了");
                Answer(isSuccess: false, isBuy: false);
                break;
        }

        void Subscribe(int priceType) =>
            PaymentManager.instance.StartPayment(
                GetMonthGiftChargeId(MonthGiftType, priceType),
                PaymentManager.PlainRequest,
                (isPaid, _, _) =>
                {
                    if (isPaid)
                        BeginPeriod(priceType);
                    Answer(isPaid, isBuy: true);
                }
            );

        void Answer(bool isSuccess, bool isBuy)
        {
            OnMonthGiftRewardCallback?.Invoke(isSuccess, isBuy);
            callback?.Invoke(isSuccess, isBuy);
        }
    }
}
