/*
 * Drives the loading cycle of the pools, with the choice of units left to an ILoader. AdHelper
 * calls startInit once the pools are sorted; it subscribes to LoadEvents and makes the first
 * requests. From then on reports, timeouts and closed adverts lead back to startLoad when the
 * stock is low, and a pool with nothing to request is tried again after a minute. Play reports
 * raise the daily counters and take used units out of the stock. The loader's lists and the
 * timeout timers are shared by all these paths.
 */
namespace LaneRunner.Sdk.Adverts;

/// <summary>Asks the platform to load units, and keeps the stock and the counters in step with its reports.</summary>
public static class LoaderManager
{
    private const int TimeoutMilliseconds = 60_000;
    private const int RetryMilliseconds = 60_000;

    /// <summary>
    /// Holds the running timeout of each requested unit under its unit ID. An entry goes when a
    /// report arrives or the time runs out.
    /// </summary>
    private static readonly Dictionary<string, IDisposable> loadTimeoutTimers = [];
    private static readonly ILoader mLoader = new Loader_ECPM();

    /// <summary>Raised for each unit just before it is requested.</summary>
    public static event Action<AdType, AdDetail>? LoadAdEvent;

    /// <summary>Hears every line of the loader, whether or not the log is on.</summary>
    public static event Action<string>? LogEvent;

    private static IPlat Plat => PlatManager.CurrentPlat;

    /// <summary>
    /// Call it once: a second call would add the handlers again, and each play would be booked
    /// twice. Subscribing comes before the first request so that an early answer is heard.
    /// </summary>
    public static void startInit()
    {
        LoadEvents.LoadResultEvent += OnLoadResult;
        LoadEvents.PlayResultEvent += OnPlayResult;
        LoadEvents.ShowEvent += OnShow;
        LoadEvents.CloseEvent += OnClose;
        // Steps through the enum's numeric values, so a pool is started here only if its value
        // lies between these two.
        for (AdType pool = AdType.AD; pool <= AdType.FloatIcon; pool++)
            startLoad(pool);
    }

    public static void startLoad(AdType pool)
    {
        DebugLog.Info($"开始加载广告池: {pool}");
        if (!mLoader.NeedCacheNext(pool))
        {
            notifyLog($"当前不需要再缓存广告， 本次请求终止[{pool}]");
            return;
        }

        List<AdDetail> batch = mLoader.getNextLoadItems(pool);
        if (batch.Count == 0)
        {
            notifyLog($"当前没有可以缓存的广告版位， 本次请求终止[{pool}]， 等1分钟之后进行重新尝试");
            RetryLater(pool);
            return;
        }

        foreach (AdDetail unit in batch)
            LoadAdEvent?.Invoke(pool, unit);
        // Units are marked as loading only after the request has gone out, so if it throws, none
        // is left loading or timed.
        Plat.LoadAd(pool, batch);
        foreach (AdDetail unit in batch)
        {
            mLoader.AddLoading(pool, unit);
            loadTimeoutTimers[unit.mAdUnitID] = GHandler.WaitForMillSeconds(TimeoutMilliseconds, () =>
                OnTimeout(pool, unit)
            );
        }
    }

    public static AdDetail? getReadyAd(AdType pool) => mLoader.getNextReadyAd(pool);

    public static bool removeReady(AdType pool, AdDetail unit) => mLoader.RemoveReady(pool, unit);

    public static void notifyLog(string message)
    {
        LogEvent?.Invoke(message);
        LogHelper.logI(message);
    }

    /// <summary>
    /// A call with one string picks the overload above, so braces in a finished message aren't read
    /// as placeholders.
    /// </summary>
    public static void notifyLog(string format, params object?[] arguments) =>
        notifyLog(LogHelper.Format(format, arguments));

    private static void RetryLater(AdType pool) =>
        GHandler.WaitForMillSeconds(RetryMilliseconds, () => startLoad(pool));

    /// <summary>
    /// Counts as a failed load, so the unit rests while startLoad asks again. A late report is
    /// still handled, but finds no timer to cancel.
    /// </summary>
    private static void OnTimeout(AdType pool, AdDetail unit)
    {
        notifyLog(
            "[{0}, {1}, {2}] 加载超时， 尝试下一家加载",
            unit.mAdPlat,
            unit.mAdUnitType,
            unit.mAdUnitID
        );
        mLoader.loadResult(false, pool, unit);
        loadTimeoutTimers.Remove(unit.mAdUnitID);
        startLoad(pool);
    }

    private static void OnLoadResult(bool hasLoaded, EventData report)
    {
        AdDetail? unit = report.FindUnit();
        // A success for a unit that isn't in the configuration can't be stocked, so it is logged
        // like a failure. Code 3 with the message "no fill" gives "3_no fill".
        if (hasLoaded && unit is not null)
            Stock(unit, report);
        else
            SendAdvertLog(report, 0, report.Failure);

        if (unit is not null && loadTimeoutTimers.Remove(unit.mAdUnitID, out IDisposable? timeout))
        {
            timeout.Dispose();
            notifyLog(
                "[{0}, {1}, {2}], 加载结果{3} 取消加载超时等待",
                unit.mAdPlat,
                unit.mAdUnitType,
                unit.mAdUnitID,
                hasLoaded
            );
        }

        // The lists are brought up to date before Reload, which decides from them whether and what
        // to request.
        mLoader.loadResult(hasLoaded, report.Pool, unit);
        Reload(report.Pool, report.channel);
        mLoader.printStatus(report.Pool);
    }

    private static void Stock(AdDetail unit, EventData report)
    {
        AdType pool = report.Pool;
        mLoader.addReady(pool, unit);
        string firstHit = __InternalHelper.getAdName(pool) + "_FirstHit";
        // The mark is saved, so the first hit is sent once per pool name. Its value is the unit's
        // rank in the configuration, 0 for the highest ECPM.
        if (DataHelper.MarkOnce(firstHit))
            Plat.SendFirebaseLog(firstHit, NumberText.Of(PushDataManager.findAdDetailIndex(pool, unit)));

        if (pool == AdType.Banner)
            BannerController.onBannerLoaded();
        else
            SendAdvertLog(report, 0, "loaded");
    }

    private static void Reload(AdType pool, string? network)
    {
        if (pool == AdType.OpenScreen)
            notifyLog("开屏广告不尝试重新加载");
        else if (!mLoader.NeedCacheNext(pool))
            notifyLog("广告池{0}, 不需要加载广告", pool);
        else if (mLoader.CheckCanLoadAd(pool))
            startLoad(pool);
        else
        {
            notifyLog("当前没有可以加载的广告， 等1分钟之后进行重新尝试");
            // This network isn't made to wait a minute here, but startLoad still sets that wait
            // itself if its batch is empty.
            if (network == Loader_ECPM.ImpatientNetwork)
                startLoad(pool);
            else
                RetryLater(pool);
        }
    }

    private static void OnShow(int position, EventData report) =>
        SendAdvertLog(report, position, __InternalHelper.getAdName(report.Pool));

    private static void OnClose(int position, EventData report)
    {
        if (report.Pool != AdType.OpenScreen && mLoader.NeedCacheNext(report.Pool))
            startLoad(report.Pool);
    }

    private static void OnPlayResult(bool wasPlayed, int position, EventData report)
    {
        AdDetail? unit = report.FindUnit();
        if (wasPlayed && unit is not null)
        {
            // Counting comes before Spend, whose log line reads the unit's new count back from the
            // saved values.
            SendPlayLogs(report, position, "PlaySuccess", "1");
            VideoEvents.checkIsVideoLiker(unit.mAdPlat, report.Pool);
            AdHelper.AddAdPlayedTimesToDayAtPosition(position);
            AdHelper.AddPushItemAlreadyPlayTimesToday(unit);
        }
        else
        {
            SendPlayLogs(report, position, "PlayFail", report.Failure);
        }

        // A failed play also takes the unit out of the stock, but leaves the daily counters alone.
        if (unit is not null)
            Spend(report.Pool, unit);
        mLoader.printStatus(report.Pool);
    }

    private static void Spend(AdType pool, AdDetail unit)
    {
        // Banners stay in stock after a play, while a unit of another pool must load again before
        // it is ready.
        if (pool != AdType.Banner)
            removeReady(pool, unit);
        notifyLog(
            "[{0}, {1}, {2}, {3}] 播放成功, 已播放次数为: {4} / {5}",
            pool,
            unit.mAdPlat,
            unit.mAdUnitID,
            unit.mAdUnitECPM,
            AdHelper.GetPushItemAlreadyPlayTimesToday(unit),
            unit.mAdUnitLimit
        );
    }

    /// <summary>
    /// The network is sent both as a value and within a second name, so a success on "facebook"
    /// also gives a name ending in "PlaySuccess_facebook".
    /// </summary>
    private static void SendPlayLogs(EventData report, int position, string outcome, string message)
    {
        string name = __InternalHelper.getAdName(report.Pool) + outcome;
        Plat.SendFirebaseLog(name, report.channel);
        Plat.SendFirebaseLog($"{name}_{report.channel}", "");
        Plat.SendFacebookLog(name, report.channel);
        SendAdvertLog(report, position, message);
    }

    private static void SendAdvertLog(EventData report, int position, string message) =>
        Plat.SendWexoLog(report.channel, report.poolType, position, message, report.unit);
}
