/*
 * Keeps the day's play counts in DataHelper's saved integers, one for each unit and one for each
 * position, which LoaderManager raises after a successful play and which are later held against
 * the daily limits.
 */
using System.Globalization;
using LaneRunner.Engine.Platform;

namespace LaneRunner.Sdk.Adverts;

// The counters' keys hold the local date, so they start again at midnight.
public sealed partial class AdHelper
{
    public static string GetDayKey() => DayKeyOf(Clock.Now);

    /// <summary>The key of the unit's counter for today.</summary>
    public static string GetUniqueKey(AdDetail unit) =>
        $"{GetDayKey()}_pushitem_{unit.mAdUnitType}_{unit.mAdAppID}_{unit.mAdUnitID}";

    /// <summary>
    /// The comparison is strict: a limit of 3 allows a play at the counts 0, 1 and 2, and a limit
    /// of 0 allows none.
    /// </summary>
    public static bool isPushItemHasPlayTimeToday(AdDetail unit) =>
        GetPushItemAlreadyPlayTimesToday(unit) < unit.mAdUnitLimit;

    public static int GetPushItemAlreadyPlayTimesToday(AdDetail unit) =>
        DataHelper.GetInt(GetUniqueKey(unit), 0);

    public static void AddPushItemAlreadyPlayTimesToday(AdDetail unit) =>
        DataHelper.Increment(GetUniqueKey(unit));

    public static int GetAdPlayedTimesToDayAtPosition(int position) =>
        DataHelper.GetInt(PositionKey(position), 0);

    public static void AddAdPlayedTimesToDayAtPosition(int position) =>
        DataHelper.Increment(PositionKey(position));

    /// <summary>
    /// The invariant culture keeps saved keys alike whatever calendar the device uses.
    /// </summary>
    internal static string DayKeyOf(DateTime time) =>
        time.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private static string PositionKey(int position) => $"position_{NumberText.Of(position)}_{GetDayKey()}";
}
