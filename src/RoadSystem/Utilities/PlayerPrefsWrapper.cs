/*
 * Passes typed reads and writes through to the preferences store, and keeps byte arrays as Base64
 * text under ordinary string keys. Callers make their changes first and then call Save once to
 * flush them.
 */
using LaneRunner.Engine.Storage;

namespace LaneRunner.RoadSystem.Utilities;

/// <summary>The preferences store as the road system's settings use it, with byte arrays added.</summary>
public static class PlayerPrefsWrapper
{
    public static bool HasKey(string key) => Preferences.Has(key);

    public static string GetString(string key, string defaultValue = "") =>
        Preferences.GetText(key, defaultValue);

    public static int GetInt(string key, int defaultValue = 0) => Preferences.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0f) =>
        Preferences.GetFloat(key, defaultValue);

    /// <summary>
    /// A missing key and an empty text both give the default, so an empty array, which encodes to
    /// an empty text, also reads back as the default. Text that is not Base64 throws a
    /// FormatException.
    /// </summary>
    public static byte[]? GetByteArray(string key, byte[]? defaultValue) =>
        GetString(key) is { Length: > 0 } text ? StringUtil.DecodeFrom64ToByteArray(text) : defaultValue;

    public static void SetString(string key, string value) => Preferences.SetText(key, value);

    public static void SetInt(string key, int value) => Preferences.SetInt(key, value);

    public static void SetFloat(string key, float value) => Preferences.SetFloat(key, value);

    public static void SetByteArray(string key, byte[] value) => SetString(key, StringUtil.EncodeTo64(value));

    public static void DeleteKey(string key) => Preferences.Delete(key);

    public static void DeleteAll() => Preferences.DeleteAll();

    public static void Save() => Preferences.Flush();
}
