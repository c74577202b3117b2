/*
 * Builds complete play, consume, payment and page logs out of the single steps in the other half
 * of the class. Each composing method opens a log with InitLog, fills its fields and sends it with
 * the same type number. Levels are read from OrvexSDK.Game while the log is being filled, so they
 * show the game's state at the time of sending and not a value from the caller.
 */
using LaneRunner.Sdk.Payments;

namespace LaneRunner.Sdk.Logs;

/// <summary>The log facade: composes each kind of log from the caller's values and the game's level.</summary>
public sealed partial class __LogSender
{
    /// <summary>
    /// Goes out in the same result field as RunLost and RunWon, so one log type covers both the
    /// start and the end of a run.
    /// </summary>
    private const int RunStarted = -100;
    private const int RunLost = 0;
    private const int RunWon = 1;
    private const int Bought = 1;
    private const int Upgraded = 4;
    private const int PageChange = 1;
    private const int Click = 2;

    /// <summary>
    /// Revive count, distance and score go out as -1, which tells them apart from a run that really
    /// ended with 0.
    /// </summary>
    public void SendStartGameLog() =>
        SendPlayLog(
            RunStarted,
            revieveCount: -1,
            distance: -1f,
            score: -1f,
            gameTimeSeconds: 0,
            coinCollection: 0
        );

    public void SendGameOverLog(
        bool isWin,
        int revieveCount,
        float distance,
        float score,
        int gameTimeSeconds,
        int coinCollection
    ) =>
        SendPlayLog(isWin ? RunWon : RunLost, revieveCount, distance, score, gameTimeSeconds, coinCollection);

    public void SendPlayLog(
        int code,
        int revieveCount,
        float distance,
        float score,
        int gameTimeSeconds,
        int coinCollection
    )
    {
        InitLog((int)_LogType.死亡日志);
        // The casts drop the fraction: a score of 123.9 is logged as 123, and the -1f of a
        // starting run as -1.
        SetDeathScore((int)score);
        SetDeathDistance((int)distance);
        // The road name field carries the game's level.
        SetDeathRoadName(OrvexSDK.Game.GetGameLevel(isMax: false));
        SetDeathRevieveCount(revieveCount);
        SetDeathCoinCollection(coinCollection);
        SetDeathGameTime(gameTimeSeconds);
        SetDeathResult(code);
        SendLog((int)_LogType.死亡日志);
    }

    public void SendConsumeLog(
        bool isBuyItem,
        int costCount,
        int coinOrDiamondId,
        int itemIdFor,
        int consumePath
    )
    {
        InitLog((int)_LogType.消费日志);
        // The hero id field carries the reason for the spending joined to the item id.
        SetConsumeHeroId(Purpose(isBuyItem, itemIdFor));
        SetConsumeCardNum(coinOrDiamondId);
        SetConsumeItemId(itemIdFor);
        SetConsumeDiamondNum(costCount);
        SetConsumePath(consumePath);
        SetConsumeMaxLevel(OrvexSDK.Game.GetGameLevel(isMax: true));
        SendLog((int)_LogType.消费日志);
    }

    /// <summary>Never throws: the purchase stands whether or not it is logged.</summary>
    public void SendPaymentLog(bool isBuyItem, int chargeId, int itemIdFor, int consumePath)
    {
        try
        {
            // Looked up before InitLog, so a lookup that throws leaves no log opened. A charge
            // that has no entry in the table is logged with an amount of 0.
            float money = VornPayConfig.GetPayItem(chargeId)?.chargeAmount ?? 0f;
            InitLog((int)_LogType.计费日志);
            SetChargeId(chargeId);
            SetChargeHeroId(Purpose(isBuyItem, itemIdFor));
            SetChargeMoney(money);
            SetChargeLevel(OrvexSDK.Game.GetGameLevel(isMax: false));
            SetChargePath(consumePath);
            SetChargeMaxLevel(OrvexSDK.Game.GetGameLevel(isMax: true));
            SendLog((int)_LogType.计费日志);
        }
        catch (Exception failure)
        {
            // A failure at any step before SendLog means that the log isn't sent; the caller isn't
            // told.
            DebugLog.Error($"sendPaymentLog Exception ===={failure.Message}");
        }
    }

    public void SendPageLog(bool isPage, string from, string to, string mark)
    {
        InitLog((int)_LogType.页面跳转日志);
        // Clicks and page changes share one log type, and only this field, 1 for a page change or
        // 2 for a click, tells them apart.
        SetPageType(isPage ? PageChange : Click);
        SetPageFrom(from);
        SetPageTo(to);
        SetPageRemark(mark);
        SendLog((int)_LogType.页面跳转日志);
    }

    /// <summary>No platform takes a page log in one piece.</summary>
    public void SendPageLog(int logType, string data, string callback) { }

    /// <summary>
    /// Buying item 7 gives 1_7, and upgrading it gives 4_7.
    /// </summary>
    private static string Purpose(bool isBuyItem, int itemIdFor) =>
        $"{(isBuyItem ? Bought : Upgraded)}_{itemIdFor}";
}
