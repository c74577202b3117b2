using System.Text.Json.Nodes;

namespace LaneRunner.Sdk.Adverts;

/// <summary>One advert unit of one network.</summary>
public sealed class AdDetail
{
    /// <summary>The network's name.</summary>
    public required string mAdPlat { get; init; }

    /// <summary>The expected revenue of a thousand shows, which orders the pool.</summary>
    public float mAdUnitECPM { get; init; }

    /// <summary>How often it may play in a day.</summary>
    public int mAdUnitLimit { get; init; }
    public AdType mAdUnitType { get; init; }
    public required string mAdAppID { get; init; }
    public required string mAdAppKey { get; init; }
    public required string mAdUnitID { get; init; }

    // Set by each show.
    public bool bottom { get; set; }
    public string? bgColor { get; set; }
    public string? offsetX { get; set; }
    public string? offsetY { get; set; }

    /// <summary>What the platform echoes in its reports on this unit.</summary>
    public JsonObject toJson(AdType pool) =>
        new()
        {
            ["channel"] = mAdPlat,
            ["ecpm"] = mAdUnitECPM,
            ["limit"] = mAdUnitLimit,
            ["unitType"] = (int)mAdUnitType,
            ["appId"] = mAdAppID,
            ["appKey"] = mAdAppKey,
            ["unit"] = mAdUnitID,
            ["pool"] = (int)pool,
        };

    public override string ToString() =>
        $"广告平台[{mAdPlat}] 广告类型[{mAdUnitType}] 广告ID[{mAdAppID}] 广告单元[{mAdUnitID}] "
        + $"日上限[{mAdUnitLimit}] ECPM[{NumberText.Of(mAdUnitECPM)}] ";

    internal static int HighestEcpmFirst(AdDetail a, AdDetail b) => b.mAdUnitECPM.CompareTo(a.mAdUnitECPM);
}
