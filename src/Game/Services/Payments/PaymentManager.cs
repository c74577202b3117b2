namespace LaneRunner.Game.Services;

/// <summary>
/// The one entry for purchases with money. Every request is answered exactly once, with the success, the charge
/// id and the count; one that can't start gets (false, -1, -1) at once. This file starts purchases.
/// </summary>
public sealed partial class PaymentManager : Script, OnConfirmPaymentListener
{
    /// <summary>The request code of a caller that has none of its own.</summary>
    public const int PlainRequest = -1;

    /// <summary>The request code that rules a second confirmation out.</summary>
    public const int UnconfirmedRequest = -999;

    private const int None = -1;
    private const double BusySeconds = 3;

    public static PaymentManager instance;

    /// <summary>Switches on the second confirmation, the start listener and the gift offers.</summary>
    public static bool keepSpecialFunc;

    /// <summary>The pay record has been loaded.</summary>
    public static bool isInited;

    public static OnLoadResult? onResult;
    public static OnPayEvent? OnPayEvent;

    public PaymentSDK paymentSdk;

    private DateTime lastPayTime;
    private bool _isPlaying;
    private ChargeItem? curItem;
    private ChargeItemContent? curInfo;
    private Purchase? latest;

    /// <summary>True with the charge id when the store is called, false with -1 when it has answered.</summary>
    public static event Action<bool, int>? OnPayTriggerEvent;

    public event OnPayResult? onPayResult;

    /// <summary>A charge turns other purchases away until its answer, but for three seconds at most.</summary>
    public bool isStartPaying
    {
        get
        {
            if (_isPlaying && (Clock.UtcNow - lastPayTime).TotalSeconds is >= BusySeconds and var seconds)
            {
                Log.d("TotalSeconds: " + NumberText.Of(seconds));
                _isPlaying = false;
            }
            return _isPlaying;
        }
        set
        {
            Log.d($"isPaying >>> {value}");
            _isPlaying = value;
            if (value)
                lastPayTime = Clock.UtcNow;
        }
    }

    protected override void OnWake()
    {
        // The table names depend on a slot that the SDK manager fills.
        SDKManager.Instance.Empty();
        instance = this;
        FILE_NAME = MD5Code.Encode(FILE_NAME);
        JavaInterface.OnPayResultHandle += OnPayHandleResult;

        if (Has(out PaymentSDK? store))
        {
            paymentSdk = store;
            store.initPaymentSDK(null);
        }
        else
            Log.e("paymentSDK Empty");

        Initialize();
        LoadPayLog();
    }

    protected override void OnDestroy() => JavaInterface.OnPayResultHandle -= OnPayHandleResult;

    public bool CheckCanPay() => !isStartPaying;

    /// <summary>Buys the smallest pack that holds so many, or else the largest, and grants it.</summary>
    public void StartBuyItem(int request, int itemId, int nums, CallBack_Void_BII? callback) =>
        StartPay(request, itemId, nums, ChargeType.ITEM, callback);

    /// <summary>The same for a caller that doesn't listen. Always true.</summary>
    public bool StartBuyItem(int requestCode, int itemId, int nums)
    {
        StartBuyItem(requestCode, itemId, nums, callback: null);
        return true;
    }

    /// <summary>Charges for a level, which the caller then applies. True if the charge began.</summary>
    public bool StartUpgrade(int requestCode, int toLv, int id, CallBack_Void_BII? callback = null) =>
        StartPay(requestCode, id, toLv, ChargeType.UPGRADE, callback);

    /// <summary>Charges for the top level, which the caller then applies. True if the charge began.</summary>
    public bool StartOneUpgrade(int requestCode, int itemId, CallBack_Void_BII? callback = null) =>
        StartPay(requestCode, itemId, 1, ChargeType.ONEKEY_UPGRADE, callback);

    /// <summary>Buys the first entry of a tagged row that holds so many, or else its very first.</summary>
    public bool StartPayByTag(int requestCode, string tag, int nums, CallBack_Void_BII? callback = null)
    {
        ChargeItem? row = FindChargeItemByTag(tag);
        ChargeItemContent? entry = row?.content.Find(e => e.nums >= nums) ?? row?.content.FirstOrDefault();
        if (Open(requestCode, row, entry, callback) is not { } purchase)
            return false;

        StartCharge(purchase);
        return true;
    }

    /// <summary>Charges a bare charge point. The caller grants its goods.</summary>
    public void StartPayment(int chargeId, int requestCode, CallBack_Void_BII? callback = null)
    {
        if (Open(requestCode, row: null, BareEntry(chargeId), callback) is { } purchase)
            StartCharge(purchase);
    }

    public void StartLargePayment(int chargeId, CallBack_Void_BII? _onPayResult, string channel) =>
        StartLarge(row: null, BareEntry(chargeId), _onPayResult, channel);

    public void StartLargePayment(string tag, CallBack_Void_BII? _onPayResult, string channel)
    {
        ChargeItem? row = FindChargeItemByTag(tag);
        if (row is { content.Count: 0 })
            Log.e("计费表里面没有配置大额计费点信息！");
        StartLarge(row, row?.content.FirstOrDefault(), _onPayResult, channel);
    }

    /// <summary>Whether the store takes large payments and, if a tag is given, the tables sell it.</summary>
    public bool HasLargeCharge(string? tag) =>
        (string.IsNullOrEmpty(tag) || FirstChargeOf(tag) is not null) && paymentSdk.HasLargeCharge();

    /// <summary>The row of the latest purchase.</summary>
    public ChargeItem? getNearChargeItem() => curItem;

    /// <summary>The entry of the latest purchase or search.</summary>
    public ChargeItemContent? getNearChargeItemContent() => curInfo;

    /// <summary>An error line that only testers see.</summary>
    public static void PrintOnTest(string message)
    {
        if (World.Current.IsInEditor || VelmoraManager.Instance.velmoraSDK.getChannelID() == "9999999")
            Log.e(message);
    }

    internal static void RaisePayTrigger(int chargeId) => OnPayTriggerEvent?.Invoke(true, chargeId);

    private static ChargeItemContent BareEntry(int chargeId) => new(itemId: 0, nums: 0, chargeId);

    private static void Refuse(CallBack_Void_BII? callback) => callback?.Invoke(false, None, None);

    private bool StartPay(int requestCode, int itemId, int nums, ChargeType type, CallBack_Void_BII? callback)
    {
        ChargeItem? row = FindRow(type, itemId);
        if (Open(requestCode, row, FindEntry(row, type, itemId, nums), callback) is not { } purchase)
            return false;

        Log.d(FormattableString.Invariant($"StartPay : {itemId}__{nums}_花费_{purchase.Charge.money}_元_"));
        if (Device.Kind == DeviceKind.IOS)
            GameDataManager.setVal(G_DataType.Need_Confirm_Currency, 1);

        bool buysCurrency = type == ChargeType.ITEM && (ItemID)itemId is ItemID.Diamond or ItemID.Coin;
        if (buysCurrency && AskAgain(purchase, itemId, nums))
            return false;

        StartCharge(purchase);
        return true;
    }

    private void StartLarge(
        ChargeItem? row,
        ChargeItemContent? entry,
        CallBack_Void_BII? callback,
        string channel
    )
    {
        // A store without large payments would never answer.
        if (!paymentSdk.HasLargeCharge())
            Refuse(callback);
        else if (Open(latest?.RequestCode ?? 0, row, entry, callback) is { } purchase)
        {
            awaitingStore.Add(purchase);
            paymentSdk.StartLargePayment(purchase.ChargeId, channel);
        }
    }

    /// <summary>Makes a request the latest purchase, or refuses it.</summary>
    private Purchase? Open(
        int requestCode,
        ChargeItem? row,
        ChargeItemContent? entry,
        CallBack_Void_BII? callback
    )
    {
        if (isStartPaying || entry is null || getChargeItem(entry.chargeId) is not { } charge)
        {
            Log.w(_isPlaying ? "Another charge has only just begun." : "The charge tables don't sell this.");
            Refuse(callback);
            return null;
        }

        var purchase = new Purchase(requestCode, row, entry, charge, callback);
        MakeLatest(purchase);
        return purchase;
    }

    private void MakeLatest(Purchase purchase) =>
        (latest, curItem, curInfo) = (purchase, purchase.Row, purchase.Entry);

    /// <param name="force">The charge has been announced already.</param>
    private void StartCharge(Purchase purchase, bool force = false)
    {
        Log.d($"StartPayment__{force} , {purchase.ChargeId}");
        if (!force)
            OnPayEvent?.Invoke(true);
        MakeLatest(purchase);
        isStartPaying = true;

        if (
            !MonthGiftManager.IsMonthGiftCharge(purchase.ChargeId)
            && IsNeedShowMonthGiftUI(purchase.Charge.money)
        )
            ShowMonthGiftUI(purchase);
        else if (!ListenerTakesOver(purchase))
            Bill(purchase);
    }

    private void Bill(Purchase purchase)
    {
        if (purchase.IsSettled || awaitingStore.Contains(purchase))
            return;

        awaitingStore.Add(purchase);
        paymentSdk.startPayment(purchase.ChargeId);
    }
}
