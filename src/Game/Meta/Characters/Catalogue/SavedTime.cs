using System.Globalization;

namespace LaneRunner.Game.Meta.Characters;

/// <summary>A moment saved as local time text, as trials and hatching keep their ends.</summary>
public static class SavedTime
{
    private const string Format = "MM/dd/yyyy HH:mm:ss";

    /// <summary>The saved moment; without a readable one, a day ago, so whatever it ends has ended.</summary>
    public static DateTime Read(string key) =>
        DateTime.TryParseExact(
            PlayerUtils.GetString(key),
            Format,
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out DateTime moment
        )
            ? moment
            : Clock.Now.AddDays(-1);

    public static void Write(string key, DateTime moment) =>
        PlayerUtils.Save(key, moment.ToString(Format, CultureInfo.InvariantCulture));
}
