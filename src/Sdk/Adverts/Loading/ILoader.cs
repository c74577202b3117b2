/*
 * Tracks the units of each pool in three lists, while a subclass decides which to request or show
 * next. LoaderManager puts requested units among the loading ones and brings each outcome to
 * loadResult; a loaded unit enters the ready list separately, through addReady. A failed unit
 * rests for a while in the failed list, and its failure count outlasts that rest until a load
 * succeeds. The lists hold AdDetail objects by reference, so callers must pass the same instances
 * that PushDataManager holds.
 */
namespace LaneRunner.Sdk.Adverts;

/// <summary>Knows which units of each pool are loading, ready or resting after a failure.</summary>
public abstract class ILoader
{
    private const int RestMilliseconds = 30_000;

    private readonly Dictionary<AdType, List<AdDetail>> Readys = [];
    private readonly Dictionary<AdType, List<AdDetail>> Fails = [];
    private readonly Dictionary<AdType, List<AdDetail>> Loadings = [];
    private readonly Dictionary<string, int> LoadFailTimesMap = [];
    /// <summary>
    /// Refilled at each access while it is empty. Once it holds pools the copy is kept, so units
    /// added to PushDataManager later don't appear in it.
    /// </summary>
    private Dictionary<AdType, List<AdDetail>> _items = [];

    /// <summary>Each pool's configured units, the highest ECPM first.</summary>
    public Dictionary<AdType, List<AdDetail>> Items =>
        _items.Count > 0 ? _items : _items = PushDataManager.copyAds();

    /// <summary>The units of the next request.</summary>
    public abstract List<AdDetail> getNextLoadItems(AdType pool);

    public abstract AdDetail? getNextReadyAd(AdType pool);

    /// <summary>Whether the pool's stock is low.</summary>
    public abstract bool NeedCacheNext(AdType pool);

    /// <summary>Whether any unit may be requested now.</summary>
    public abstract bool CheckCanLoadAd(AdType pool);

    public abstract void printStatus(AdType pool);

    /// <summary>
    /// A unit that has reached its daily limit is turned away, even though it did load.
    /// </summary>
    public void addReady(AdType pool, AdDetail unit)
    {
        if (!AdHelper.isPushItemHasPlayTimeToday(unit))
            return;

        AddOnce(Readys, pool, unit);
        ListOf(Readys, pool).Sort(AdDetail.HighestEcpmFirst);
    }

    /// <summary>Returns whether the pool still has a ready unit.</summary>
    public bool RemoveReady(AdType pool, AdDetail unit)
    {
        ListOf(Readys, pool).Remove(unit);
        return ReadyUnits(pool).Count > 0;
    }

    public void AddLoading(AdType pool, AdDetail unit) => AddOnce(Loadings, pool, unit);

    /// <summary>
    /// Either outcome ends the loading state. Success also clears the failure count and any rest.
    /// </summary>
    public void loadResult(bool hasLoaded, AdType pool, AdDetail? unit)
    {
        if (unit is null)
            return;

        string key = FailureKey(unit);
        ListOf(Loadings, pool).Remove(unit);
        if (hasLoaded)
        {
            LoadFailTimesMap.Remove(key);
            LoaderManager.notifyLog("{0}, 加载成功[{1}, {2}]， 清除失败次数", key, pool, unit.mAdUnitType);
            ListOf(Fails, pool).Remove(unit);
            return;
        }

        // An unknown unit counts as 0 failures, so its first failure stores 1 and a second in a
        // row stores 2.
        int failures = LoadFailTimesMap[key] = getLoadFailTimes(unit) + 1;
        LoaderManager.notifyLog(
            "{0}, 加载失败[{1}, {2}]， 当前失败次数为: {3}",
            key,
            pool,
            unit.mAdUnitType,
            failures
        );
        AddOnce(Fails, pool, unit);
        GHandler.WaitForMillSeconds(RestMilliseconds, () => EndRest(pool, unit));
    }

    public bool isInLoadings(AdType pool, AdDetail unit) => ListOf(Loadings, pool).Contains(unit);

    public bool isInFailList(AdType pool, AdDetail unit) => ListOf(Fails, pool).Contains(unit);

    public bool isInReadyList(AdType pool, AdDetail unit) => ListOf(Readys, pool).Contains(unit);

    /// <summary>The failures since the unit last loaded.</summary>
    public int getLoadFailTimes(AdDetail unit) => LoadFailTimesMap.GetValueOrDefault(FailureKey(unit));

    protected IReadOnlyList<AdDetail> ReadyUnits(AdType pool) => ListOf(Readys, pool);

    protected int CountLoading(AdType pool) => ListOf(Loadings, pool).Count;

    /// <summary>
    /// The key leaves out the pool, so a unit that is configured in two pools has one failure count
    /// for both.
    /// </summary>
    private static string FailureKey(AdDetail unit) => $"{unit.mAdPlat}_{unit.mAdUnitID}";

    /// <summary>
    /// Stores the new list as well as returning it, so that changes by the caller are kept and
    /// AddOnce can index the pool directly.
    /// </summary>
    private static List<AdDetail> ListOf(Dictionary<AdType, List<AdDetail>> lists, AdType pool) =>
        lists.GetValueOrDefault(pool) ?? (lists[pool] = []);

    private static void AddOnce(Dictionary<AdType, List<AdDetail>> lists, AdType pool, AdDetail unit)
    {
        if (!ListOf(lists, pool).Contains(unit))
            lists[pool].Add(unit);
    }

    private void EndRest(AdType pool, AdDetail unit)
    {
        // The unit may have loaded during its rest and left the list already; then nothing is
        // removed or logged.
        if (ListOf(Fails, pool).Remove(unit))
            LoaderManager.notifyLog("[{0}, {1}]失败30s, 被移除失败列表", unit.mAdPlat, unit.mAdUnitID);
    }
}
