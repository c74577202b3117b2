using LaneRunner.Engine.Storage;
using static System.Globalization.CultureInfo;

namespace LaneRunner.Framework;

/// <summary>
/// Typed access to the preferences store, which it never flushes. Values are scrambled unless told
/// otherwise, and keys never are. A list is stored under key_0, key_1 and so on.
/// </summary>
public static class TolvanePlayerPrefs
{
    public static void Delete(string key) => Preferences.Delete(key);

    /// <summary>Deletes that many elements of a list.</summary>
    public static void Delete(string key, int count)
    {
        for (var i = 0; i < count; i++)
            Delete(ElementKey(key, i));
    }

    public static void Save(string key, int value, bool scramble = true)
    {
        if (scramble)
        {
            Save(key, value.ToString(InvariantCulture));
            return;
        }

        Preferences.SetInt(key, value);
        TolvaneLog.Log("Save", key, value);
    }

    public static void Save(string key, float value, bool scramble = true)
    {
        if (scramble)
            Save(key, value.ToString(InvariantCulture));
        else
            Preferences.SetFloat(key, value);
    }

    public static void Save(string key, string value, bool scramble = true) =>
        Preferences.SetText(key, scramble ? TolvaneMD5Code.Encode(value) : value);

    /// <exception cref="FormatException">The scrambled value is no number.</exception>
    public static int Load(string key, int fallback, bool scramble = true)
    {
        if (!Preferences.Has(key))
            return fallback;
        if (scramble)
            return int.Parse(Load(key, ""), InvariantCulture);

        var value = Preferences.GetInt(key, fallback);
        TolvaneLog.Log("Get", key, value);
        return value;
    }

    /// <exception cref="FormatException">The scrambled value is no number.</exception>
    public static float Load(string key, float fallback, bool scramble = true) =>
        scramble && Preferences.Has(key)
            ? float.Parse(Load(key, ""), InvariantCulture)
            : Preferences.GetFloat(key, fallback);

    public static string Load(string key, string fallback, bool scramble = true) =>
        scramble && Preferences.Has(key)
            ? TolvaneMD5Code.Decode(Preferences.GetText(key))
            : Preferences.GetText(key, fallback);

    public static void Save(string key, IList<int> values, bool scramble = true) =>
        SaveEach(key, values, scramble, Save);

    public static void Save(string key, IList<float> values, bool scramble = true) =>
        SaveEach(key, values, scramble, Save);

    public static void Save(string key, IList<string> values, bool scramble = true) =>
        SaveEach(key, values, scramble, Save);

    /// <summary>Fills the list in place. An element that was never saved keeps its value.</summary>
    public static void Load(string key, IList<int> values, bool scramble = true) =>
        LoadEach(key, values, scramble, Load);

    /// <inheritdoc cref="Load(string, IList{int}, bool)"/>
    public static void Load(string key, IList<float> values, bool scramble = true) =>
        LoadEach(key, values, scramble, Load);

    /// <inheritdoc cref="Load(string, IList{int}, bool)"/>
    public static void Load(string key, IList<string> values, bool scramble = true) =>
        LoadEach(key, values, scramble, Load);

    private static void SaveEach<T>(string key, IList<T> values, bool scramble, Action<string, T, bool> save)
    {
        for (var i = 0; i < values.Count; i++)
            save(ElementKey(key, i), values[i], scramble);
    }

    private static void LoadEach<T>(string key, IList<T> values, bool scramble, Func<string, T, bool, T> load)
    {
        for (var i = 0; i < values.Count; i++)
            values[i] = load(ElementKey(key, i), values[i], scramble);
    }

    private static string ElementKey(string key, int index) => $"{key}_{index}";
}
