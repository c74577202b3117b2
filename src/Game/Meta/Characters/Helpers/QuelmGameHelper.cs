using System.Globalization;

namespace LaneRunner.Game.Meta.Characters;

/// <summary>Shared helpers of the menus: countdown texts, lists in text, paying with several items, trials.</summary>
public static partial class QuelmGameHelper
{
    private const int SecondsPerDay = 86400;
    private const int SecondsPerHour = 3600;
    private const string OnlyPhrase = "只需";

    /// <summary>Hours, minutes and seconds; the hours are not wrapped at a day.</summary>
    public static string secIntToHourStr(int seconds) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0:d2}:{1:d2}:{2:d2}",
            seconds / SecondsPerHour,
            seconds % SecondsPerHour / 60,
            seconds % 60
        );

    /// <summary>Minutes and seconds; the minutes are not wrapped at an hour.</summary>
    public static string secIntToMinuteStr(int seconds) =>
        string.Format(CultureInfo.InvariantCulture, "{0:d2}:{1:d2}", seconds / 60, seconds % 60);

    /// <summary>Days ahead of the hours from a whole day on.</summary>
    public static string secIntToDayStr(int seconds)
    {
        int hours = seconds % SecondsPerDay / SecondsPerHour;
        int minutes = seconds % SecondsPerHour / 60;
        return Math.Abs(seconds) >= SecondsPerDay
            ? string.Format(
                CultureInfo.InvariantCulture,
                "{0:d1}天 {1:d2}:{2:d2}:{3:d2}",
                seconds / SecondsPerDay,
                hours,
                minutes,
                seconds % 60
            )
            : string.Format(
                CultureInfo.InvariantCulture,
                "{0:d2}:{1:d2}:{2:d2}",
                hours,
                minutes,
                seconds % 60
            );
    }

    public static string secStringToHourStr(string seconds) => secIntToHourStr(WholeSeconds(seconds));

    public static string secStringToMinuteStr(string seconds) => secIntToMinuteStr(WholeSeconds(seconds));

    public static string secStringToDayStr(string seconds) => secIntToDayStr(WholeSeconds(seconds));

    /// <summary>The integers of a list; a part that is none reads 0 and is logged.</summary>
    public static int[] StringToInts(string text, char separator) =>
        [.. text.Split(separator).Select(part => NumberText.ToInt(part) ?? Bad(part, text, 0))];

    public static float[] StringToFloats(string text, char separator) =>
        [.. text.Split(separator).Select(part => NumberText.ToFloat(part) ?? Bad(part, text, 0f))];

    public static string[] StringToStrings(string text, char separator) => text.Split(separator);

    /// <summary>The integers joined with ","; the separator argument is not used.</summary>
    public static string intsToString(int[] numbers, char separator) =>
        string.Join(",", numbers.Select(NumberText.Of));

    /// <summary>
    /// Spends every item by its count, or nothing at all. The answer names each item that is short; empty means
    /// paid. An item named twice must cover both counts, or the second would fail after the first was spent.
    /// </summary>
    public static List<int> UseItems(int[] ids, int[] counts)
    {
        ItemManager items = ItemManager.instance;
        Dictionary<int, int> needed = [];
        for (int i = 0; i < ids.Length; i++)
            needed[ids[i]] = needed.GetValueOrDefault(ids[i]) + counts[i];
        List<int> missing =
        [
            .. needed.Where(need => items.GetItem(need.Key).Count < need.Value).Select(need => need.Key),
        ];
        if (missing.Count == 0)
        {
            for (int i = 0; i < ids.Length; i++)
                items.UseItem(ids[i], counts[i]);
        }
        return missing;
    }

    public static List<int> UseItems(List<Item> price) =>
        UseItems([.. price.Select(item => item.itemId)], [.. price.Select(item => item.Count)]);

    public static void AddItems(int[] ids, int[] counts)
    {
        for (int i = 0; i < ids.Length; i++)
            ItemManager.instance.AddItem(ids[i], counts[i]);
    }

    public static void AddItems(List<Item> rewards)
    {
        foreach (Item item in rewards)
            ItemManager.instance.AddItem(item.itemId, item.Count);
    }

    /// <summary>Opens the buy-role dialog with the tip, less its "只需" phrases. The dialog finds its manager itself.</summary>
    public static void ShowNeedBuyRoleDialogPanel(
        UIManager panels,
        string tip,
        CallBack_Void_B callback,
        int payId
    ) => NeedToBuyRoleDialog.ShowDialog(tip.Replace(OnlyPhrase, ""), callback, payId);

    private static int WholeSeconds(string text) => (int)(NumberText.ToFloat(text) ?? Bad(text, text, 0f));

    private static T Bad<T>(string part, string text, T value)
    {
        DebugLog.Warning($"'{part}' of '{text}' is not a number; it reads 0.");
        return value;
    }
}
