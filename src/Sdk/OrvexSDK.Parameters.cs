/*
 * Answers parameter lookups from two sources and takes in the replies that feed the second one.
 * Each GetServerParam method first asks the user service whether it has the key, then looks in
 * serverDynamicData, and otherwise returns the caller's default. ReportPackageList stores a reply
 * and its parameters before it raises the event, so listeners already read the new values.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk;

// Remote parameters. The platform's own configuration holds over the package-list reply.
public static partial class OrvexSDK
{
    /// <summary>Raised with each package-list reply, after its parameters have been stored.</summary>
    public static event Action<string>? OnGotPackageListDataEvent;

    /// <summary>The latest package-list reply.</summary>
    public static string serverControlData { get; private set; } = "";

    /// <summary>The parameters of all replies so far; the latest value of each.</summary>
    public static Dictionary<string, string> serverDynamicData { get; } = [];

    /// <summary>In a reply, any number above zero is true.</summary>
    public static bool GetServerParamB(string key, bool defaultVal)
    {
        // Once the platform has the key, the stored replies are not consulted, even if they hold
        // another value.
        if (hasRemoteConfig(key))
            return getRemoteBooleanParam(key, defaultVal);
        // A stored "2" gives true and "0" gives false. A missing key or a text that isn't a number
        // gives the default.
        return NumberText.ToInt(serverDynamicData.GetValueOrDefault(key)) is { } number
            ? number > 0
            : defaultVal;
    }

    /// <summary>
    /// The remote value is a long, and the unchecked cast keeps its low 32 bits without throwing:
    /// 4294967297 becomes 1.
    /// </summary>
    public static int GetServerParamI(string key, int deaultVal) =>
        hasRemoteConfig(key)
            ? unchecked((int)getRemoteLongParam(key, deaultVal))
            : NumberText.ToInt(serverDynamicData.GetValueOrDefault(key)) ?? deaultVal;

    public static float GetServerParamF(string key, float deaultVal) =>
        hasRemoteConfig(key)
            ? (float)getRemoteDoubleParam(key, deaultVal)
            : NumberText.ToFloat(serverDynamicData.GetValueOrDefault(key)) ?? deaultVal;

    /// <summary>
    /// A stored empty string is returned as it is; the default stands in only for a missing key.
    /// </summary>
    public static string GetServerParamS(string key, string defaultVal) =>
        hasRemoteConfig(key)
            ? getRemoteStringParam(key, defaultVal)
            : serverDynamicData.GetValueOrDefault(key, defaultVal);

    public static bool hasRemoteConfig(string key) => user.hasRemoteParam(key);

    public static string getRemoteStringParam(string key, string defaultVal) =>
        user.getRemoteStringParam(key, defaultVal);

    public static bool getRemoteBooleanParam(string key, bool defaultVal) =>
        user.getRemoteBooleanParam(key, defaultVal);

    public static long getRemoteLongParam(string key, long defaultVal) =>
        user.getRemoteLongParam(key, defaultVal);

    public static double getRemoteDoubleParam(string key, double defaultVal) =>
        user.getRemoteDoubleParam(key, defaultVal);

    internal static void ReportPackageList(string reply)
    {
        // An empty reply leaves the earlier reply and parameters in place, but listeners are still
        // called with it.
        if (reply != "")
        {
            serverControlData = reply;
            if (JsonText.ParseObject(reply)?["param"] is JsonObject parameters)
                StoreParameters(parameters);
        }

        if (OnGotPackageListDataEvent is not null)
        {
            DebugLog.Error("call event");
            OnGotPackageListDataEvent(reply);
        }
    }

    private static void StoreParameters(JsonObject parameters)
    {
        foreach ((string key, JsonNode? value) in parameters)
        {
            // A JSON null is skipped, so it doesn't erase an earlier value. Keys absent from a
            // reply stay too: a=1, b=2 followed by a=3 leaves a=3, b=2.
            if (key == "" || value is null)
                continue;

            serverDynamicData[key] = value.ToText();
            DebugLog.Error($"{key}=> {serverDynamicData[key]}");
        }
    }
}
