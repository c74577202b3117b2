namespace LaneRunner.Sdk.Adverts;

/// <summary>The configuration as it was read: each pool's units, and each position's rules.</summary>
public static class PushDataManager
{
    private static readonly Dictionary<int, AdCoverParam> mConvertParams = [];
    private static readonly Dictionary<AdType, List<AdDetail>> mAdMap = [];
    private static readonly Dictionary<AdType, string> mPosControl = [];

    public static bool HasData => mAdMap.Count > 0;

    public static void addConvertItem(AdCoverParam cover) => mConvertParams[cover.position] = cover;

    public static AdCoverParam? findConvertParam(int position) => mConvertParams.GetValueOrDefault(position);

    /// <summary>Appends to the pool's units, and replaces its position control.</summary>
    public static void addAdPoolDatas(AdType pool, List<AdDetail> units, string positionControl)
    {
        mAdMap[pool] = [.. UnitsOf(pool), .. units];
        mPosControl[pool] = positionControl;
    }

    /// <summary>Where the pool is offered: empty, "all", "none" or positions with commas between them.</summary>
    public static string getPosStr(AdType pool) => mPosControl.GetValueOrDefault(pool, "").Trim();

    public static void sort()
    {
        foreach ((AdType pool, List<AdDetail> units) in mAdMap)
        {
            units.Sort(AdDetail.HighestEcpmFirst);
            LogHelper.logI($"广告池[{pool}]的排序为： {string.Concat(units.Select(unit => $"\n\t{unit}"))}");
        }
    }

    public static AdDetail? findAdDetail(AdType pool, string? network, string? unitId) =>
        UnitsOf(pool).Find(unit => unit.mAdPlat == network && unit.mAdUnitID == unitId);

    /// <summary>The unit's rank in its pool, or -1.</summary>
    public static int findAdDetailIndex(AdType pool, AdDetail unit) => UnitsOf(pool).IndexOf(unit);

    public static bool checkCanPlayToday(int position, AdType pool) =>
        (
            pool != AdType.AD
            || AdHelper.GetAdPlayedTimesToDayAtPosition(position)
                < findConvertParam(position)?.maxPlayTimeOneDay
        ) && UnitsOf(pool).Exists(AdHelper.isPushItemHasPlayTimeToday);

    public static Dictionary<AdType, List<AdDetail>> copyAds() =>
        mAdMap.ToDictionary(pool => pool.Key, pool => pool.Value.ToList());

    private static List<AdDetail> UnitsOf(AdType pool) => mAdMap.GetValueOrDefault(pool) ?? [];
}
