using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Adverts;

/// <summary>The rules of one position.</summary>
/// <param name="mPushRate">The chance in percent that an interstitial plays.</param>
public sealed record AdCoverParam(int position, int mPushRate, int maxPlayTimeOneDay)
{
    /// <summary>Null if the position is not a whole number.</summary>
    public static AdCoverParam? Parse(JsonObject json) =>
        json.Int("site") is { } site ? new(site, json.optInt("rate", 0), json.optInt("limit", 0)) : null;

    public override string ToString() =>
        $"位置[{position}] 概率[{mPushRate}] 日限定次数[{maxPlayTimeOneDay}] ";
}
