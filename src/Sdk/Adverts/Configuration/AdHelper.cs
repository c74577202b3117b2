/*
 * Gets the advert configuration as JSON text and turns it into the pools that PushDataManager
 * holds. LoadADConfig asks the platform, OnAnswer guards the handling, and Use picks the answer,
 * the cached copy or the shipped default before ParseADConfig reads it. Each pool goes through
 * ReadPool and each of its units through ReadUnit, which gives null for a unit to be left out.
 * Once the pools are sorted, LoaderManager starts loading. If all three sources are empty, the
 * request is repeated after a wait, up to a fixed number of times.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Adverts;

/// <summary>Fetches the configuration and reads it. It also counts each day's plays.</summary>
public sealed partial class AdHelper
{
    private const string CacheKey = "ad_config_cache_pre";
    private const int MostRequests = 3;
    private const int RetryMilliseconds = 30_000;
    private const int DefaultRetryTimes = 3;
    private const int DefaultBatchSize = 3;

    /// <summary>A unit's text is network|app id|app key|unit id|type|daily limit|ECPM.</summary>
    private const int UnitFields = 7;

    /// <summary>
    /// Counts requests whatever their outcome. With three allowed, the fourth call of LoadADConfig
    /// reports "empty" and asks for nothing.
    /// </summary>
    private int mAdReloadTimes;

    public static AdHelper Instance => field ??= new AdHelper();

    private static IPlat Plat => PlatManager.CurrentPlat;

    public void LoadADConfig()
    {
        if (mAdReloadTimes >= MostRequests)
        {
            LogHelper.logI("广告配置重复请求3次， 不再重复请求");
            ReportTrouble("empty");
            return;
        }

        mAdReloadTimes++;
        LogHelper.logI("开始加载广告配置");
        Plat.GetAdConfig(OnAnswer);
    }

    /// <summary>Fills the pools and starts the loader. A bad pool or unit is logged and left out.</summary>
    public void ParseADConfig(JsonObject configuration)
    {
        foreach (JsonNode? rules in configuration.optArray("coverParam") ?? [])
        {
            if (rules is JsonObject json && AdCoverParam.Parse(json) is { } cover)
                PushDataManager.addConvertItem(cover);
            else
                Reject($"A cover parameter without a whole position is left out: {rules.ToText()}");
        }

        // The cover rules read above stay in force even without pools, but the loader isn't
        // started then.
        if (configuration.optArray("data") is not { Count: > 0 } pools)
            return;

        try
        {
            foreach (JsonNode? pool in pools)
                ReadPool(pool as JsonObject);
            // Sorting comes first because the loader works on its own copy of the lists, which a
            // later sort wouldn't reach.
            PushDataManager.sort();
            LoaderManager.startInit();
        }
        catch (NativeCallException failure)
        {
            LogHelper.logE("解析广告配置报错: {0}", failure.Message);
            ReportTrouble("e2:" + failure.Message);
        }
    }

    /// <summary>How often in a row a unit of the pool may fail to load.</summary>
    internal static int RetryTimesOf(AdType pool) =>
        DataHelper.GetInt(RetryTimesKey(pool), DefaultRetryTimes);

    internal static int BatchSizeOf(AdType pool) => DataHelper.GetInt(BatchSizeKey(pool), DefaultBatchSize);

    private static string RetryTimesKey(AdType pool) => "retryTimes_" + NumberText.Of((int)pool);

    private static string BatchSizeKey(AdType pool) => "batchSize_" + NumberText.Of((int)pool);

    private void OnAnswer(string answer)
    {
        LogHelper.logI("从服务器获取到广告配置数据: " + answer);
        try
        {
            Use(answer);
        }
        catch (NativeCallException failure)
        {
            // ParseADConfig catches failures from reading pools and starting the loader itself, so
            // what arrives here comes from an earlier step, such as reading the cache.
            RejectAnswer(failure.Message);
        }
    }

    private void Use(string answer)
    {
        // Only an empty answer falls back on the cache. A malformed one is rejected below without
        // trying it.
        string text = answer.Length > 0 ? answer : CachedOrDefault();
        if (text.Length == 0)
        {
            LogHelper.logI("没有获取到广告控制参数， 间隔30秒重新请求");
            GHandler.WaitForMillSeconds(RetryMilliseconds, LoadADConfig);
        }
        else if (JsonText.ParseObject(text) is not { } configuration)
        {
            RejectAnswer("The advert configuration is not a JSON object.");
        }
        else if (configuration.optInt("status", 0) == 1)
        {
            // Only the server's own answer is saved, and only with status 1, so a refused answer
            // doesn't displace the one saved before.
            if (answer.Length > 0)
                DataHelper.SetString(CacheKey, answer);
            ParseADConfig(configuration);
        }
        else
        {
            Reject("The advert configuration is left unused, since its status is not 1.");
        }
    }

    private static string CachedOrDefault()
    {
        string cached = DataHelper.GetString(CacheKey, "");
        LogHelper.logI("缓存中读取到配置:" + cached);
        if (cached.Length > 0)
            return cached;

        string shipped = Plat.GetDefaultAdConfig();
        LogHelper.logI("本地默认配置:" + shipped);
        return shipped;
    }

    private static void ReadPool(JsonObject? json)
    {
        var pool = (AdType)json.optInt("pool_type", (int)AdType.Null);
        if (pool == AdType.Null)
        {
            Reject("广告类型下发错误[-1]");
            return;
        }
        if (json.optArray("ad_detail") is not { } units)
        {
            Reject("广告详情下发为空");
            return;
        }

        // Both numbers are saved by pool, where RetryTimesOf and BatchSizeOf find them. A
        // configuration that omits one sets it back to 3.
        DataHelper.SetInt(RetryTimesKey(pool), json.optInt("retryTimes", DefaultRetryTimes));
        DataHelper.SetInt(BatchSizeKey(pool), json.optInt("batchSize", DefaultBatchSize));
        // Units that ReadUnit left out are nulls here, and OfType drops them. The index counts
        // entries as sent, so a logged index points into the original list.
        PushDataManager.addAdPoolDatas(
            pool,
            [.. units.Select((unit, index) => ReadUnit(unit.ToText(), index)).OfType<AdDetail>()],
            json.optString("pos_control", "")
        );
    }

    /// <summary>
    /// The checks run from the coarsest to the finest, so that each later one may index the parts.
    /// For example, "a|b|c|d|5" has five fields and is rejected for its length, while a text
    /// without a bar gives a single part. Fields after the seventh are ignored.
    /// </summary>
    private static AdDetail? ReadUnit(string text, int index)
    {
        LogHelper.logI("解析: " + text);
        string[] parts = text.Split('|', StringSplitOptions.TrimEntries);
        if (text.Length == 0)
            return Reject($"广告详情为空: {index}");
        if (parts.Length == 1)
            return Reject($"广告详情格式不正确: {text}");
        if (parts.Length < UnitFields)
            return Reject($"广告详情格式不正确: {text}, 分割长度小于[{UnitFields}]");
        if (parts[0].Length == 0)
            return Reject("平台名称不能为空字符");
        if (NumberText.ToInt(parts[4]) is not ({ } type and not (int)AdType.Null))
            return Reject($"指定广告类型不正确： {parts[4]}");
        if (!Plat.HasAdType(parts[0], type))
            return Skip($"没有实现的广告： [{parts[0]}, {(AdType)type}]");

        // A limit that can't be read becomes 0, which the check below treats as used up, so the
        // unit is skipped. An ECPM that can't be read or isn't finite becomes 0, which keeps the
        // unit but ranks it behind those that earn more.
        var unit = new AdDetail
        {
            mAdPlat = parts[0],
            mAdAppID = parts[1],
            mAdAppKey = parts[2],
            mAdUnitID = parts[3],
            mAdUnitType = (AdType)type,
            mAdUnitLimit = NumberText.ToInt(parts[5]) ?? 0,
            mAdUnitECPM = NumberText.ToFloat(parts[6]) is { } ecpm && float.IsFinite(ecpm) ? ecpm : 0f,
        };
        return isPushItemHasPlayTimeToday(unit)
            ? unit
            : Skip($"{unit}   ==>已经没有播放的次数了, 不添加到缓存池");
    }

    /// <summary>Leaves out a unit that the platform can't serve or that has played enough today.</summary>
    private static AdDetail? Skip(string reason)
    {
        LogHelper.logI(reason);
        return null;
    }

    /// <summary>Leaves out a malformed entry, and says so even while the module's log is off.</summary>
    private static AdDetail? Reject(string fault)
    {
        // The fault is passed as an argument because it may quote JSON, whose braces would
        // otherwise be taken for placeholders.
        LogHelper.logE("{0}", fault);
        return null;
    }

    /// <summary>
    /// Used when the answer as a whole can't be handled: unlike Reject, it also reports the reason
    /// to the platform.
    /// </summary>
    private static void RejectAnswer(string reason)
    {
        DebugLog.Error(reason);
        ReportTrouble("e1:" + reason);
    }

    private static void ReportTrouble(string message) =>
        Plat.SendWexoLog("AdConfig", (int)AdType.Null, 0, message, "");
}
