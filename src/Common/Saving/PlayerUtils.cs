using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Common;

/// <summary>The player's saved progress: the preferences store with every key and value scrambled.</summary>
public static class PlayerUtils
{
    private const string IdentifierKey = "imei";

    /// <summary>The device identifier of the first launch, which is bound into every key.</summary>
    private static string imei => field ??= AdoptIdentifier();

    /// <summary>The key as the store holds it.</summary>
    public static string GetKey(string key) => MD5Code.Encode(key + imei);

    public static bool HasKey(string key) => Preferences.Has(GetKey(key));

    public static void Save(string key, string? value)
    {
        Preferences.SetText(GetKey(key), MD5Code.Encode(value ?? ""));
        Preferences.Flush();
    }

    public static void Save(string key, int value) => Save(key, NumberText.Of(value));

    public static void Save(string key, float value) => Save(key, NumberText.Of(value));

    /// <summary>Only flushes the store; the key's value stays as it is.</summary>
    public static void Save(string key) => Preferences.Flush();

    /// <summary>The value as the store holds it, still scrambled.</summary>
    public static string _GetString(string key, string defaultValue = "") =>
        Preferences.GetText(GetKey(key), MD5Code.Encode(defaultValue));

    public static string GetString(string key, string defaultValue = "") =>
        MD5Code.Decode(_GetString(key, defaultValue));

    /// <summary>The saved number, or the default if there is none or it is damaged.</summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        NumberText.ToInt(GetString(key)) ?? defaultValue;

    /// <inheritdoc cref="GetInt"/>
    public static float GetFloat(string key, float defaultValue = 0) =>
        NumberText.ToFloat(GetString(key)) ?? defaultValue;

    // The identifier is kept in the store itself, so that a save still reads on another device.
    private static string AdoptIdentifier()
    {
        var identifier = Preferences.GetText(IdentifierKey);
        if (identifier.Length == 0)
        {
            identifier = Device.Identifier;
            Preferences.SetText(IdentifierKey, identifier);
            Preferences.Flush();
        }

        Preferences.SetText("old_imei", identifier);
        Preferences.SetText("new_imei", Device.Identifier);
        return identifier;
    }
}
