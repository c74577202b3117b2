/*
 * Converts dates between DateTime, whole seconds and two day-first text forms, with DateTime as
 * the middle step for each text and seconds conversion. No time zone is applied, so a value
 * returns in the same local terms in which it was written.
 */
using System.Globalization;

namespace LaneRunner.RoadSystem.Utilities;

/// <summary>Local dates as seconds since 1970 and as texts of a fixed width.</summary>
public static class DateUtil
{
    public const long SECS_TO_TICKS = TimeSpan.TicksPerSecond;

    private const string DateForm = "dd/MM/yyyy";
    /// <summary>
    /// Also serves as the map of field positions when reading, so changing it changes how stored
    /// texts are parsed.
    /// </summary>
    private const string DateAndTimeForm = "dd/MM/yyyy HH:mm:ss";
    private const int DaysInWeek = 7;

    private static readonly DateTime refDate = new(1970, 1, 1);

    /// <summary>
    /// The constant is a long, so the product is computed in 64 bits and does not overflow for any
    /// int.
    /// </summary>
    public static DateTime ConvertToDateTime(int seconds) => refDate.AddTicks(seconds * SECS_TO_TICKS);

    /// <summary>Reads either written form, with any separators; the minimum date for another length.</summary>
    public static DateTime ConvertToDateTime(string text)
    {
        if (text.Length != DateForm.Length && text.Length != DateAndTimeForm.Length)
            return DateTime.MinValue;

        return new DateTime(Read("yyyy"), Read("MM"), Read("dd"), Read("HH"), Read("mm"), Read("ss"));

        int Read(string field)
        {
            // The search is case-sensitive, which keeps MM (position 3) apart from mm (position
            // 14). A text of 10 characters ends before HH at 11, so its time fields read as 0.
            int start = DateAndTimeForm.IndexOf(field, StringComparison.Ordinal);
            return start < text.Length
                ? int.Parse(text.AsSpan(start, field.Length), CultureInfo.InvariantCulture)
                : 0;
        }
    }

    /// <summary>
    /// Fractions of a second are cut off.
    /// </summary>
    public static int ConvertToInt32(DateTime date) => (int)(date - refDate).TotalSeconds;

    public static int ConvertToInt32(string text) => ConvertToInt32(ConvertToDateTime(text));

    public static string ConvertToString(DateTime date) =>
        date.ToString(DateForm, CultureInfo.InvariantCulture);

    public static string ConvertToString(int seconds) => ConvertToString(ConvertToDateTime(seconds));

    public static string ConvertToStringWithSeconds(DateTime date) =>
        date.ToString(DateAndTimeForm, CultureInfo.InvariantCulture);

    public static string ConvertToStringWithSeconds(int seconds) =>
        ConvertToStringWithSeconds(ConvertToDateTime(seconds));

    /// <summary>One to seven days later, at the same time of day.</summary>
    public static DateTime GetNextDateOfDayOfWeek(DateTime date, DayOfWeek day) =>
        date.AddDays(day > date.DayOfWeek ? day - date.DayOfWeek : day - date.DayOfWeek + DaysInWeek);
}
