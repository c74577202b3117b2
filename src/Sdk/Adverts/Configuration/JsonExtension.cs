/*
 * Turns doubtful JSON into plain values, so that callers such as AdHelper and LoadEvents get a
 * fallback or null.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Adverts;

/// <summary>Reads members that may be missing or of the wrong kind.</summary>
internal static class JsonExtension
{
    public static int optInt(this JsonObject? json, string key, int fallback) => json.Int(key) ?? fallback;

    public static string optString(this JsonObject? json, string key, string fallback) =>
        json.Text(key, fallback);

    /// <summary>
    /// A null object, an absent member and one of another kind give null alike.
    /// </summary>
    public static JsonObject? optJson(this JsonObject? json, string key) => json?[key] as JsonObject;

    public static JsonArray? optArray(this JsonObject? json, string key) => json?[key] as JsonArray;
}
