namespace LaneRunner.Engine.Storage;

/// <summary>The saved key/value store. A key that is missing, or holds another kind, reads as the fallback.</summary>
public static class Preferences
{
    private static PreferenceStore Store => World.Current.System<PreferenceStore>();

    public static bool Has(string key) => Store.Find(key) is not null;

    public static string GetText(string key, string fallback = "") => Store.Find(key)?.AsText ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store.Find(key)?.AsInt ?? fallback;

    public static float GetFloat(string key, float fallback = 0f) => Store.Find(key)?.AsFloat ?? fallback;

    public static void SetText(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Store.Set(key, PreferenceValue.Of(value));
    }

    public static void SetInt(string key, int value) => Store.Set(key, PreferenceValue.Of(value));

    public static void SetFloat(string key, float value) => Store.Set(key, PreferenceValue.Of(value));

    public static void Delete(string key) => Store.Delete(key);

    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Has every change up to the end of this frame saved as one transaction. Costs nothing.</summary>
    public static void Flush() => Store.Flush();
}
