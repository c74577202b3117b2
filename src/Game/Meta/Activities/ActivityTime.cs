using System.Globalization;

namespace LaneRunner.Game.Meta.Activities;

/// <summary>The free-draw timers of the activities, saved as local time text to the millisecond.</summary>
public static class ActivityTime
{
    private const string Format = "MM/dd/yyyy HH:mm:ss.fff";

    /// <summary>
    /// The saved moment. A missing or unreadable one reads as now cut to the millisecond, as if saved just now, so
    /// that every later reading of the clock finds the draw it guards free.
    /// </summary>
    public static DateTime Read(string key)
    {
        string text = PlayerUtils.GetString(key);
        if (text.Length == 0 || !TryParse(text, out DateTime moment))
            TryParse(Clock.Now.ToString(Format, CultureInfo.InvariantCulture), out moment);
        return moment;
    }

    private static bool TryParse(string text, out DateTime moment) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment);

    public static void Write(string key, DateTime moment) =>
        PlayerUtils.Save(key, moment.ToString(Format, CultureInfo.InvariantCulture));

    public const string FreeAfter = "free after";

    /// <summary>
    /// One frame of a free draw's countdown: while the draw is not free, writes the time left and answers true;
    /// the frame it turns free, calls back once.
    /// </summary>
    public static bool Countdown(DateTime freeAt, bool running, Label text, Action onFree)
    {
        if (Clock.Now <= freeAt)
        {
            text.Text = FreeAfter + QuelmGameHelper.secIntToHourStr(SecondsUntil(freeAt));
            return true;
        }
        if (running)
            onFree();
        return false;
    }

    /// <summary>Whole seconds from now until the moment, never below 0.</summary>
    public static int SecondsUntil(DateTime moment) => Math.Max(0, (int)(moment - Clock.Now).TotalSeconds);
}
