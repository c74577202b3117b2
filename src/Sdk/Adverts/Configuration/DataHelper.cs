using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Adverts;

/// <summary>The module's saved values: plain keys, flushed at each write.</summary>
internal static class DataHelper
{
    public static int GetInt(string key, int fallback) => Preferences.GetInt(key, fallback);

    public static string GetString(string key, string fallback) => Preferences.GetText(key, fallback);

    public static void SetInt(string key, int value)
    {
        Preferences.SetInt(key, value);
        Preferences.Flush();
    }

    public static void SetString(string key, string value)
    {
        Preferences.SetText(key, value);
        Preferences.Flush();
    }

    /// <summary>Adds one to a counter, and gives the new count.</summary>
    public static int Increment(string key)
    {
        int count = GetInt(key, 0) + 1;
        SetInt(key, count);
        return count;
    }

    /// <summary>Sets a mark, and tells whether this was the first time.</summary>
    public static bool MarkOnce(string key)
    {
        if (GetInt(key, 0) == 1)
            return false;

        SetInt(key, 1);
        return true;
    }
}
