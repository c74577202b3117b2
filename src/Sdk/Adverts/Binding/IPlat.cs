using System.Text.Json.Nodes;

namespace LaneRunner.Sdk.Adverts;

/// <summary>What the module asks of the platform. Each operation does nothing unless it is overridden.</summary>
public abstract class IPlat
{
    /// <summary>Whether the platform can serve that network's units of that type.</summary>
    public virtual bool HasAdType(string network, int unitType) => false;

    /// <summary>The start, the result and the close are reported later to <see cref="LoadEvents"/>.</summary>
    public virtual void ShowAd(int position, AdType pool, AdDetail unit) { }

    /// <summary>Answers once, with an empty text if the platform has no configuration.</summary>
    public virtual void GetAdConfig(Action<string> callback) { }

    public virtual string GetDefaultAdConfig() => "";

    /// <summary>Each unit's result is reported later to <see cref="LoadEvents"/>.</summary>
    public virtual void LoadAd(AdType pool, List<AdDetail> units) { }

    public virtual int GetBannerHeight() => 0;

    public virtual bool IsBannerShown() => false;

    public virtual void HideBanner() { }

    public virtual void CloseFloatIcon() { }

    /// <summary>Names the object that is to receive the reports.</summary>
    public virtual void setEventObjName(string objectName) { }

    /// <summary>Writes to the advert log.</summary>
    public virtual void SendWexoLog(
        string? network,
        int pool,
        int position,
        string message,
        string? unitId
    ) { }

    public virtual void SendFirebaseLog(string category, string? action) { }

    public virtual void SendFacebookLog(string eventName, string? data) { }

    /// <summary>Whether the player has bought freedom from adverts.</summary>
    public virtual bool CheckIsVIP() => false;

    public virtual void log(string message) { }

    /// <summary>A request to load or show a unit. Every report brings "revert" back unchanged.</summary>
    public JsonObject ToJson(AdType pool, AdDetail unit) =>
        new()
        {
            ["channel"] = unit.mAdPlat,
            ["type"] = (int)unit.mAdUnitType,
            ["appId"] = unit.mAdAppID,
            ["appKey"] = unit.mAdAppKey,
            ["unit"] = unit.mAdUnitID,
            ["bottom"] = unit.bottom,
            ["bgColor"] = unit.bgColor,
            ["revert"] = unit.toJson(pool),
        };
}
