/*
 * Picks which advert units of a pool to request next and which loaded unit to play, keeping the
 * order in which Items lists them. Loadable filters a pool through checkCanLoad, and
 * getNextLoadItems and CheckCanLoadAd both draw on it, while NeedCacheNext tells separately
 * whether the stock is short. The class keeps no state of its own: it reads the failed, loading
 * and ready lists through inherited members, and getNextLoadItems returns a batch without marking
 * it as loading.
 */
namespace LaneRunner.Sdk.Adverts;

/// <summary>Keeps a small stock in each pool, and tries the units that pay best first.</summary>
public sealed class Loader_ECPM : ILoader
{
    /// <summary>The network whose units get two tries whatever the pool allows, and whose reports retry at once.</summary>
    internal const string ImpatientNetwork = "huaweiad";

    private const int ImpatientRetryTimes = 2;
    private const int FullStock = 3;
    private const int BlankLinesAroundStatus = 3;

    public int getBatchSize(AdType pool) => AdHelper.BatchSizeOf(pool);

    /// <summary>True while the unit has tries left.</summary>
    public bool checkIsFailTimeLimit(AdType pool, AdDetail unit) =>
        getLoadFailTimes(unit)
        < (unit.mAdPlat == ImpatientNetwork ? ImpatientRetryTimes : AdHelper.RetryTimesOf(pool));

    /// <summary>
    /// Banner units skip the test of plays left today; units of other pools must pass it.
    /// </summary>
    public bool checkCanLoad(AdType pool, AdDetail unit) =>
        (pool == AdType.Banner || AdHelper.isPushItemHasPlayTimeToday(unit))
        && !isInFailList(pool, unit)
        && !isInLoadings(pool, unit)
        && !isInReadyList(pool, unit)
        && checkIsFailTimeLimit(pool, unit);

    /// <summary>
    /// Units still loading count as stock, so requests under way are not doubled: with 2 ready and
    /// 1 loading, 3 &lt; 3 is false and nothing more is asked for.
    /// </summary>
    public override bool NeedCacheNext(AdType pool) =>
        UnitsOf(pool).Count > 0
        && ReadyUnits(pool).Count + CountLoading(pool)
            < (pool is AdType.OpenScreen or AdType.Banner ? 1 : FullStock);

    public override List<AdDetail> getNextLoadItems(AdType pool)
    {
        if (UnitsOf(pool).Count == 0)
            return [];

        // A batch size of 0 or less still yields one unit, as long as one is loadable.
        List<AdDetail> batch = [.. Loadable(pool).Take(Math.Max(1, getBatchSize(pool)))];
        LoaderManager.notifyLog(
            batch.Count > 0
                ? $"{pool} 存在可请求广告 {batch[0].mAdUnitID}"
                : $"{pool} 广告池暂时没有可以缓存的广告"
        );
        return batch;
    }

    public override bool CheckCanLoadAd(AdType pool) => Loadable(pool).Any();

    public override AdDetail? getNextReadyAd(AdType pool) => ReadyUnits(pool).FirstOrDefault();

    public override void printStatus(AdType pool)
    {
        if (UnitsOf(pool).Count == 0)
        {
            LoaderManager.notifyLog($"广告池 {pool}没有广告配置数据");
            return;
        }

        PrintGap();
        LoaderManager.notifyLog($">>>>>>>>>> 广告池 {pool} 的当前状态开始 <<<<<<<<<<");
        foreach (AdDetail unit in UnitsOf(pool))
            LoaderManager.notifyLog(
                "[{0}, {1}, {2}] {3}",
                unit.mAdPlat,
                unit.mAdUnitID,
                unit.mAdUnitECPM,
                StatusOf(pool, unit)
            );
        if (ReadyUnits(pool).Count == 0)
            LoaderManager.notifyLog($"广告池{pool}没有加载好的广告位");
        LoaderManager.notifyLog($">>>>>>>>>> 广告池 {pool} 的当前状态结束 <<<<<<<<<<");
        PrintGap();
    }

    private static void PrintGap()
    {
        for (int i = 0; i < BlankLinesAroundStatus; i++)
            LoaderManager.notifyLog("");
    }

    /// <summary>
    /// A pool missing from Items, or held there as null, reads as an empty list, so callers test
    /// only Count.
    /// </summary>
    private List<AdDetail> UnitsOf(AdType pool) => Items.GetValueOrDefault(pool) ?? [];

    private IEnumerable<AdDetail> Loadable(AdType pool) =>
        UnitsOf(pool).Where(unit => checkCanLoad(pool, unit));

    private string StatusOf(AdType pool, AdDetail unit) =>
        isInReadyList(pool, unit) ? "缓存成功"
        : isInLoadings(pool, unit) ? "缓存中"
        : $"失败: {getLoadFailTimes(unit)}, 失败列表? {isInFailList(pool, unit)}";
}
