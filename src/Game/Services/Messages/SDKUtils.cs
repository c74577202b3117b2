using System.Text.Json.Nodes;

namespace LaneRunner.Game.Services;

/// <summary>Reads a member of a reply. One that is missing gives the default, and so does, with a trace, one of another kind.</summary>
public static class SDKUtils
{
    public static int GetVal(JsonObject data, string key, int defaultVal) =>
        data.Int(key) ?? Fallback(data, key, "int", defaultVal);

    public static float GetVal(JsonObject data, string key, float defaultVal) =>
        data.Float(key) ?? Fallback(data, key, "float", defaultVal);

    public static string GetVal(JsonObject data, string key, string defaultVal) =>
        data[key]?.ToText() ?? Fallback(data, key, "string", defaultVal);

    /// <summary>An object or a list. A member that is null gives null.</summary>
    public static T? GetVal<T>(JsonObject data, string key, T? defaultVal)
        where T : JsonNode =>
        data.TryGetPropertyValue(key, out JsonNode? value) && value is null or T
            ? (T?)value
            : Fallback(data, key, "object", defaultVal);

    public static void Print(JsonObject data)
    {
        foreach ((string key, JsonNode? value) in data)
            Log.d($"{key} => {value.ToText()}");
    }

    public static void printTestLog(string message) { }

    private static T Fallback<T>(JsonObject data, string key, string kind, T defaultVal)
    {
        if (data.ContainsKey(key))
            Log.d($"从字典中获取{key}键值({kind})失败");
        return defaultVal;
    }
}
