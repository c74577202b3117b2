/*
 * Decides from config tables what phone credit or red packet comes next on the road, which rewards
 * a red packet may offer, and which balloon steps are done. Initialize fills the three tables, and
 * OnCfgUpdateResult reloads one of them by name. Both spawn methods go through NextSpawn and move
 * the same cursor, so a call for one kind also advances the other. Balloon progress and the
 * reserve count live in PlayerUtils, not in this object.
 */
using System.Globalization;

namespace LaneRunner.Game.Meta.Shop;

/// <summary>Phone credit and red packets on the road, red-packet rewards, and the balloon gift's steps.</summary>
public sealed class CallsManager
{
    public const string CallsTable = "callsItemsAttrs";
    public const string RewardTable = "redpaperAttrs";
    public const string DistanceTable = "redpaperDistanceAttrs";
    public const string NoSpawn = "-1,0";
    private const int MoneyCap = 99;
    private const int RolePackage = (int)ItemIDCustom.RolePackage;
    private const string BalloonKey = "ballonPackageUI";
    private const string ReserveKey = "calls_reserve_count";
    private static readonly string[] OwnedOnceTags = ["role", "rider", "pet", "equipment"];

    private static CallsManager? s_instance;

    /// <summary>One cursor for phone credit and red packets alike.</summary>
    public int m_accessID;
    public int m_countryID;
    public OrderedDictionary<int, CallsItem> m_dicCallsItems = [];
    public OrderedDictionary<int, RedPaperItem> m_dicRedPaperItems = [];
    public OrderedDictionary<int, CallsItem> m_dicRedPaperDistance = [];

    /// <summary>
    /// Created on first use with empty tables; Initialize has to run before spawns or rewards are
    /// found.
    /// </summary>
    public static CallsManager instance => s_instance ??= new CallsManager();

    public static void Initialize()
    {
        instance.LoadCalls();
        instance.LoadRewards();
        instance.LoadDistances();
    }

    public void OnCfgUpdateResult(string name)
    {
        switch (name)
        {
            case CallsTable:
                LoadCalls();
                break;
            case RewardTable:
                LoadRewards();
                break;
            case DistanceTable:
                LoadDistances();
                break;
        }
    }

    /// <summary>The next phone credit as "interval,price"; "-1,0" for none.</summary>
    /// <param name="bl">Starts again at the first row.</param>
    public string getCallsInterValWithClear(bool bl) => NextSpawn(m_dicCallsItems, bl);

    /// <inheritdoc cref="getCallsInterValWithClear"/>
    public string getRedIntervalWithClear(bool bl) =>
        NextSpawn(m_dicRedPaperDistance, bl, logRedPackets: true);

    /// <summary>Up to three rewards, in table order, leaving out roles, mounts, pets and equipment already owned.</summary>
    public List<RedPaperItem> getRandomRedPaperReward(int price, out int count)
    {
        List<RedPaperItem> offered = [.. m_dicRedPaperItems.Values.Where(row => !IsOwnedOnce(row.rewardID))];
        // Counted before the trimming, so it can exceed the list's length: 7 eligible rows give a
        // count of 7 and a list of 3.
        count = offered.Count;
        // Removing random rows, rather than picking three, is what keeps the rest in table order.
        while (offered.Count > 3)
            offered.RemoveAt(Chance.Range(0, offered.Count));
        return offered;
    }

    /// <summary>
    /// The first row in table order whose goal is still above the price, or null when none is. With
    /// goals 10, 20 and 30, a price of 20 gives the row of 30. It is the nearest goal only if the
    /// table is sorted by goal.
    /// </summary>
    public RedPaperItem? getRedPerReward(int price) =>
        m_dicRedPaperItems.Values.FirstOrDefault(row => row.goal > price);

    public int getCountryID() => m_countryID;

    public void setCountryID(int id) => m_countryID = id;

    public int getDovrikPackage() => RolePackage;

    public bool isDovrikPackage() => Owns(103) && Owns(930) && Owns(853);

    public bool isSecondPackage() => Owns((int)ItemID.Role1);

    public bool isThirdPackage() => Owns((int)ItemID.Role1);

    public int getBollonProgress(int step) => PlayerUtils.GetInt(BalloonKeyOf(step), 0);

    public void setBollonProgress(int step, int value) => PlayerUtils.Save(BalloonKeyOf(step), value);

    /// <summary>
    /// Step 1 is saved per day, so this can be true today and false tomorrow.
    /// </summary>
    public bool getAllBollonProgress() =>
        getBollonProgress(0) == 1
        && getBollonProgress(1) == 1
        && isDovrikPackage()
        && isThirdPackage()
        && isSecondPackage();

    public int getCallsReserveCount() => PlayerUtils.GetInt(ReserveKey, 0);

    public void setCallReserveCount(int count) => PlayerUtils.Save(ReserveKey, count);

    /// <summary>A cursor that names no row, as in an empty table or at a gap, places nothing.</summary>
    private string NextSpawn(OrderedDictionary<int, CallsItem> rows, bool restart, bool logRedPackets = false)
    {
        int id = restart ? 1 : m_accessID;
        // The cursor moves on even when nothing is placed, and stops at the last row, which then
        // repeats: three rows from a restart give 1, 2, 3, 3. An empty table sets it to 0, which
        // names no row, since IDs start at 1.
        m_accessID = Math.Min(id + 1, rows.Count);
        if (rows.GetValueOrDefault(id) is not { } row)
            return NoSpawn;

        // Phone credit is held against this same red-packet value, not a total of its own.
        int promised = GameDataManager.getVali(G_DataType.红包, 1);
        if (logRedPackets)
        {
            int collected = GameDataManager.getVali(G_DataType.红包, 0);
            Log.e($"getRedIntervalWithClear:0:{collected} 1: {promised} price: {row.price}");
        }
        // The sum may reach 99 but not pass it: at 95, a price of 4 is placed and a price of 5 is
        // not.
        if (promised + row.price > MoneyCap)
            return NoSpawn;

        // The upper bound is exclusive, so 5 and 8 give 5, 6 or 7. Equal bounds would leave an
        // empty range, so that value is used directly.
        int interval =
            row.minInterval == row.maxInterval
                ? row.minInterval
                : Chance.Range(row.minInterval, row.maxInterval);
        return NumberText.Of(interval) + "," + NumberText.Of(row.price);
    }

    private void LoadCalls() =>
        m_dicCallsItems = Reload(
            Catalogue.Load<CallsItem>(CallsTable, OnCfgUpdateResult, row => row.ID),
            m_dicCallsItems
        );

    private void LoadDistances() =>
        m_dicRedPaperDistance = Reload(
            new OrderedDictionary<int, CallsItem>(
                Catalogue
                    .Load<RedPaperDistance>(DistanceTable, OnCfgUpdateResult, row => row.ID)
                    .Select(pair => KeyValuePair.Create(pair.Key, (CallsItem)pair.Value))
            ),
            m_dicRedPaperDistance
        );

    private void LoadRewards() =>
        m_dicRedPaperItems = Reload(
            Catalogue.Load<RedPaperItem>(RewardTable, OnCfgUpdateResult, row => row.ID),
            m_dicRedPaperItems
        );

    /// <summary>A reload that brings no rows keeps the rows held.</summary>
    private static OrderedDictionary<int, T> Reload<T>(
        OrderedDictionary<int, T> loaded,
        OrderedDictionary<int, T> held
    ) => loaded.Count > 0 ? loaded : held;

    private static bool IsOwnedOnce(int itemId)
    {
        Item item = ItemManager.instance.GetItem(itemId);
        // Both conditions are needed: an item with another tag, such as one that can be stacked,
        // stays on offer however many are held.
        return OwnedOnceTags.Contains(item.tag) && item.Count > 0;
    }

    private static bool Owns(int itemId) => ItemManager.instance.GetItem(itemId).Count != 0;

    /// <summary>
    /// Step 1 carries today's date in its key, so the paid gift is open again each day. Step 0 has
    /// one fixed key, "ballonPackageUI0", and stays taken once set to 1.
    /// </summary>
    private static string BalloonKeyOf(int step) =>
        step == 1
            ? BalloonKey + "1" + Clock.Today.ToString("D", CultureInfo.CurrentCulture)
            : BalloonKey + NumberText.Of(step);
}
