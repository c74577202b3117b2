/*
 * Sends the advert module's requests to the device's native advert class. Units travel as JSON
 * text built by ToJson, enums as numbers. Queries return directly, with a neutral value where the
 * class is missing, whereas the outcome of loading and showing comes later to the object named
 * through setEventObjName, which therefore has to be set before adverts are requested.
 */
using System.Text.Json.Nodes;
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Adverts;

/// <summary>A device's advert service, across the bridge. Where the device lacks it, nothing happens.</summary>
public sealed class PlatGP : IPlat
{
    /// <summary>
    /// Looked up on first use and then kept. A failed lookup is not remembered, so the next call
    /// tries again.
    /// </summary>
    private NativeClass? Native => field ??= NativeBridge.Find(SdkClasses.Adverts);

    public override bool HasAdType(string network, int unitType) =>
        Native?.Call<bool>("hasAdType", network, unitType) ?? false;

    public override void ShowAd(int position, AdType pool, AdDetail unit) =>
        Native?.Call("ShowAd", position, ToJson(pool, unit).ToText());

    /// <summary>
    /// The reply comes back by name: newInstance makes a receiver that holds the callback, and its
    /// object's name and method name are sent across.
    /// </summary>
    public override void GetAdConfig(Action<string> callback) =>
        Native?.Call(
            "getAdConfig",
            ADStringCallback.newInstance("getADConfig", callback).Owner.Name,
            nameof(ADStringCallback.OnResult)
        );

    public override string GetDefaultAdConfig() => Native?.Call<string>("getDefaultAdConfig") ?? "";

    /// <summary>
    /// All units go in one call as a JSON array; an empty list is sent as "[]". The pool is sent by
    /// number and also goes into each unit's "revert" data.
    /// </summary>
    public override void LoadAd(AdType pool, List<AdDetail> units) =>
        Native?.Call(
            "LoadAd",
            (int)pool,
            new JsonArray([.. units.Select(unit => ToJson(pool, unit))]).ToText()
        );

    public override int GetBannerHeight() => Native?.Call<int>("getBannerHeight") ?? 0;

    public override bool IsBannerShown() => Native?.Call<bool>("isBannerShown") ?? false;

    public override void HideBanner() => Native?.Call("hideBanner");

    public override void CloseFloatIcon() => Native?.Call("CloseFloatIcon");

    public override void setEventObjName(string objectName) => Native?.Call("setEventObjName", objectName);

    public override void SendWexoLog(
        string? network,
        int pool,
        int position,
        string message,
        string? unitId
    ) => Native?.Call("sendWexoLog", network, pool, position, message, unitId);

    public override void SendFirebaseLog(string category, string? action) =>
        Native?.Call("sendFirebaseLog", category, action);

    public override void SendFacebookLog(string eventName, string? data) =>
        Native?.Call("sendFacebookLog", eventName, data);

    public override bool CheckIsVIP() => Native?.Call<bool>("checkIsVIP") ?? false;

    public override void log(string message) => Native?.Call("log", message);
}
