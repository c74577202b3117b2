/*
 * Turns game state into analytics records and hands them to the ILog implementation. Initialize
 * subscribes to payment results, item counts and run starts, and OnDestroy unsubscribes. Payments
 * and spent diamonds or coins are reported from those events, whereas runs, draws and page changes
 * are reported by direct calls. A report gathers its main values, opens a record with InitLog,
 * passes the values in a typed call and again by field, and closes it with SendLog. Purchase
 * records take their subject from the shared intent curPayLog, so SaveIntentPayInfo must run
 * before the charge or spending.
 */
using System.Text.Json.Nodes;

namespace LaneRunner.Game.Services;

/// <summary>Reports what the player does. Without a network every record but the page log is dropped.</summary>
public sealed partial class LogSender : Script
{
    /// <summary>The play log's code for the start of a run. Codes above zero are wins.</summary>
    public const int RunStarted = -100;

    /// <summary>
    /// The only result code of a payment that OnPayResult reports.
    /// </summary>
    private const int Paid = 1;

    /// <summary>The level that the player has got to; 0 before the level mode was ever entered.</summary>
    public static int MaxLevel
    {
        get
        {
            // Three special results come before the normal one: 0 without an item manager, -1 when
            // the player's items lack the GameLevel entry, and 0 before level mode was entered.
            // Otherwise the level is one above the item's count, so a count of 4 gives 5.
            if (ItemManager.instance == null)
                return 0;
            if (!ItemManager.instance.getItems().TryGetValue((int)ItemID.GameLevel, out Item? unlocked))
                return -1;
            return GameDataManager.HasEnterLevelMode ? unlocked.Count + 1 : 0;
        }
    }

    /// <summary>
    /// The level slot is read only during a run; outside one the result is GameDataManager.NoLevel.
    /// </summary>
    public static int CurLevel =>
        GameDataManager.CurrentGaming ? Slot(G_DataType.Game_Level) : GameDataManager.NoLevel;

    private static ILog Record => ServerLibControl.getLog();

    protected override void OnDestroy()
    {
        // The payment manager may already be gone when this script is destroyed, so the handler is
        // removed only if there is still one.
        if (PaymentManager.instance is { } payments)
            payments.onPayResult -= OnPayResult;
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountListener
        );
        GameEventDispatcher.removeListener(G_StartGameEvent.EVT_TAG, OnStartGameListener);
    }

    /// <summary>
    /// Needs an existing PaymentManager. Call it once per instance: a second call would add the
    /// payment handler again and report each payment twice.
    /// </summary>
    public void Initialize()
    {
        PaymentManager.instance.onPayResult += OnPayResult;
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItemCountListener);
        GameEventDispatcher.addListener(G_StartGameEvent.EVT_TAG, OnStartGameListener);
        Record.doInitLog();
    }

    public bool IsHaveInternet() => VelmoraManager.Instance.velmoraSDK.IsHaveInternet();

    public void InitLog(LogType type) => Record.InitLog(type);

    public void SendLog(LogType type) => Record.SendLog(type);

    public void SendStartGameLog() => sendPlayLog(RunStarted);

    /// <summary>
    /// A won run becomes code 1 and a lost one 0. The int overload also takes other codes, such as
    /// RunStarted.
    /// </summary>
    public void sendPlayLog(bool isSuccess) => sendPlayLog(isSuccess ? 1 : 0);

    public void sendPlayLog(int code)
    {
        if (!IsHaveInternet())
            return;

        // Each entry joins a cost item's key and its count, so key 12 with a count of 3 becomes
        // "12_3", and the entries form one JSON array text.
        string costs = new JsonArray([
            .. GameDataManager.getCostItems().Select(spent => (JsonNode)$"{spent.Key}_{spent.Value.Count}"),
        ]).ToText();
        string loadout = ParseHeroId(isGaming: true);
        string items = ItemManager.instance.GetItemDataString();
        int score = Slot(G_DataType.Score_Game);
        int stars = Slot(G_DataType.Game_Star);
        int coins = Slot(G_DataType.Coin_Collection);
        int distance = RunResult.Distance;
        int level = Slot(G_DataType.Game_Level);
        int revivals = Slot(G_DataType.Resurrect_Count);
        int diamonds = ItemManager.instance.GetItem(ItemID.Diamond).Count;
        int seconds = (int)DynamicData.RunTime;
        int difficulty = Slot(G_DataType.游戏难度);

        // The values above are read before the record opens, so the typed call and the field calls
        // below report identical numbers. A new value has to be added to both forms, since an
        // implementation may use either.
        InitLog(LogType.死亡日志);
        Record.sendPlayLog(
            loadout,
            score,
            stars,
            coins,
            distance,
            level,
            revivals,
            costs,
            diamonds,
            code,
            items,
            seconds,
            difficulty
        );
        Log.d($"游戏星级：{stars}");
        Record.CallMethod("setDeathHeroId", loadout);
        Record.CallMethod("setDeathScore", score);
        Record.CallMethod("setDeathGameStar", stars);
        Record.CallMethod("setDeathCoinCollection", coins);
        Record.CallMethod("setDeathDistance", distance);
        // Despite the field's name, it carries the level number.
        Record.CallMethod("setDeathRoadName", level);
        Record.CallMethod("setDeathRevieveCount", revivals);
        Record.CallMethod("setDeathItemCosts", costs);
        Record.CallMethod("setDeathDiamondNum", diamonds);
        Record.CallMethod("setDeathResult", code);
        Record.CallMethod("setDeathItems", items);
        Record.CallMethod("setDeathGameTime", seconds);
        // This field carries the difficulty slot, unlike the path of the purchase records, which
        // comes from the intent.
        Record.CallMethod("setDeathPath", difficulty);
        SendLog(LogType.死亡日志);
    }

    /// <summary>Currency was spent. An item id below 1 stands for the item of the intent.</summary>
    public void sendConsumeLog(int cost, int costItemId, int itemId)
    {
        if (!IsHaveInternet())
            return;

        // The item count listener passes -1, since its event names the currency spent and not the
        // thing bought. The intent then supplies the item.
        if (itemId < 1)
            itemId = curPayLog.itemId;
        // The intent is read through ParseHeroId and not getExtraData, so it doesn't count as a
        // use in the check for a repeated intent.
        string intent = ParseHeroId(isGaming: false);
        bool isBuy = curPayLog.type == (int)PayReason.Buy;

        InitLog(LogType.消费日志);
        Record.sendConsumeLog(isBuy, intent, costItemId, itemId, CurLevel, cost, curPayLog.path, MaxLevel);
        Record.CallMethod("setConsumeHeroId", intent);
        Record.CallMethod("setConsumeCardNum", costItemId);
        Record.CallMethod("setConsumeItemId", itemId);
        // The distance field carries the current level, or NoLevel when the spending happens
        // outside a run.
        Record.CallMethod("setConsumeDistance", CurLevel);
        Record.CallMethod("setConsumeDiamondNum", cost);
        Record.CallMethod("setConsumePath", curPayLog.path);
        Record.CallMethod("setConsumeMaxLevel", MaxLevel);
        SendLog(LogType.消费日志);
    }

    /// <summary>Money was paid. This runs while the purchase is being settled, and never fails it.</summary>
    public void sendPaymentLog(int chargeId)
    {
        try
        {
            // The network check sits inside the try as well, so an exception from it is also only
            // logged and can't interrupt the settlement.
            if (IsHaveInternet())
                ReportCharge(chargeId);
        }
        catch (Exception failure)
        {
            DebugLog.Warning($"sendPaymentLog Exception ===={failure.Message}");
        }
    }

    public void sendPaymentFailLog(int chargeId) { }

    public void SendCollectInfo(Item item, int type) => SendCollectInfo([item], type);

    /// <summary>A draw handed out these items.</summary>
    public void SendCollectInfo(List<Item> items, int type)
    {
        if (!IsHaveInternet())
            return;

        // Every item ends with a comma, the last one included: 3 of item 12 and 1 of item 7 give
        // "12_3,7_1,". An empty list gives an empty text and is still reported.
        string message = string.Concat(items.Select(item => $"{item.itemId}_{item.Count},"));
        int mode = Slot(G_DataType.Game_Mode);

        InitLog(LogType.产出日志);
        Record.SendCollectInfo(type, message, mode);
        Record.CallMethod("setOutPutType", type);
        Record.CallMethod("setOutPutItems", message);
        Record.CallMethod("setOutPutGamemode", mode);
        SendLog(LogType.产出日志);
    }

    /// <summary>A change of page, or else a click on the button <paramref name="to"/> of a page.</summary>
    public void SendPageLog(bool isPage, string from, string to, string mark)
    {
        Log.d($"发送界面跳转日志 ： {from}__{to}__{mark}");
        InitLog(LogType.页面跳转日志);
        Record.SendPageLog(isPage, from, to, mark);
        // A page change is sent as 1 and a button click as 2.
        Record.CallMethod("setPageType", isPage ? 1 : 2);
        Record.CallMethod("setPageFrom", from);
        Record.CallMethod("setPageTo", to);
        Record.CallMethod("setPageRemark", mark);
        SendLog(LogType.页面跳转日志);
    }

    public void OnPageChangeEvent(string from, string to, string mark) => SendPageLog(true, from, to, mark);

    public void sendCurrencyCostLog(int itemID, int distance) { }

    public void WriteToScreen(string message) { }

    private static int Slot(G_DataType slot) => GameDataManager.getVali(slot);

    private void ReportCharge(int chargeId)
    {
        // An unknown charge point throws before a record is opened. sendPaymentLog catches the
        // exception and logs a warning, so no half-filled record is left behind.
        chargeConfig charge = PaymentManager.instance.getChargeItem(chargeId)
            ?? throw new KeyNotFoundException($"There is no charge point {chargeId}.");
        // The SDK is told of the payment before the record opens, so if this call throws, the
        // payment record is not sent. It gets the price without its fraction, while the record
        // below keeps the exact amount.
        SDKManager.Instance.sdkInstance.pay((int)charge.money, charge.count, charge.desc, source: 1);
        string intent = ParseHeroId(isGaming: false);

        InitLog(LogType.计费日志);
        Record.sendPaymentLog(chargeId, intent, charge.money, CurLevel, curPayLog.path, MaxLevel);
        Record.CallMethod("setChargeId", chargeId);
        Record.CallMethod("setChargeHeroId", intent);
        Record.CallMethod("setChargeMoney", charge.money);
        Record.CallMethod("setChargeLevel", CurLevel);
        Record.CallMethod("setChargePath", curPayLog.path);
        Record.CallMethod("setChargeMaxLevel", MaxLevel);
        SendLog(LogType.计费日志);
    }

    private void OnPayResult(int requestCode, int resultCode, int chargeId, bool alreadyAddToUserData)
    {
        // Results other than Paid produce no record here. The intent is read at this moment, so
        // one saved between the start of a purchase and its result would be reported instead.
        if (resultCode == Paid)
            sendPaymentLog(chargeId);
    }

    private void OnItemCountListener(object? sender, GameEvent gameEvent)
    {
        // Only diamonds and coins that were consumed, with logging requested by the event, are
        // reported. The change is negated to give a cost, so -50 diamonds become a cost of 50, and
        // the item id of -1 makes sendConsumeLog take the item from the intent.
        if (
            gameEvent is ItemCountChangeEvent
            {
                isConsume: true,
                needSendLog: true,
                itemId: ItemID.Diamond or ItemID.Coin
            } change
        )
            sendConsumeLog(-change.nums, (int)change.itemId, -1);
    }

    private void OnStartGameListener(object? sender, GameEvent gameEvent) { }
}
