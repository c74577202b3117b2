/*
 * Lets the platform pull data from the game, the opposite direction to SDKCallbackInf. The
 * constructor registers both readers by name, and User_GP.doInit passes a new instance to the
 * platform's start call.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Accounts;

/// <summary>The proxy through which the platform reads the player's data.</summary>
public sealed class SDKGetterInf : NativeProxy
{
    /// <summary>The start-up leaves this unset, so <see cref="getUserData"/> is empty.</summary>
    public SDKCallback? callback;

    public SDKGetterInf()
        : base(SdkClasses.DataGetter)
    {
        Trace("Init");
        // The exposed names come from nameof, so renaming a method also changes the name under
        // which the platform must ask for it.
        Expose(nameof(getUserData), getUserData);
        Expose(nameof(GetActivityNeedDataJson), GetActivityNeedDataJson);
    }

    public string getUserData()
    {
        Trace("getUserData");
        return callback?.GetUserData() ?? "";
    }

    public string GetActivityNeedDataJson()
    {
        Trace("GetActivityNeedData");
        // The values are read anew on each call, so the platform gets the state of that moment.
        return new JsonObject
        {
            ["score"] = OrvexSDK.Game.GetMaxScore(),
            ["dropCount"] = OrvexSDK.Game.GetUserData(),
            ["level"] = OrvexSDK.Game.GetGameLevel(isMax: true),
            ["dayCharge"] = OrvexSDK.TodayPay,
            ["totalPrice"] = OrvexSDK.TotalPay,
        }.ToText();
    }

    private static void Trace(string line) => DebugLog.Error($"SDKGetterInf {line}");
}
