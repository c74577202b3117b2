/*
 * Turns a server answer into an offer with its products, in one pass through Read. Required and
 * ReadProduct report bad content by throwing FormatException, which Read catches, so one bad field
 * or product rejects the whole offer.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Accounts;

/// <summary>A limited offer that the server makes up.</summary>
public sealed class DynamicCharge
{
    /// <summary>
    /// Comes from the same answer as now, so the difference between them does not depend on the
    /// device's clock.
    /// </summary>
    public DateTime endTime;

    /// <summary>The server's time when it answered.</summary>
    public DateTime now;

    public string icon = "";
    public List<DynamicChargeItem> skus = [];

    /// <summary>The offer, or null if the answer has no products or is malformed.</summary>
    internal static DynamicCharge? Read(string answer)
    {
        // An answer without a data object gives null here, with nothing logged by this method.
        if (JsonText.ParseObject(answer)?["data"] is not JsonObject data)
            return null;

        try
        {
            var offer = new DynamicCharge
            {
                endTime = DateTime.Parse(Required(data, "countdown"), CultureInfo.InvariantCulture),
                now = DateTime.Parse(Required(data, "current_time"), CultureInfo.InvariantCulture),
                icon = Required(data, "icon"),
                skus =
                [
                    .. (data["kac_pic"] as JsonArray ?? []).Select(sku => ReadProduct(sku as JsonObject)),
                ],
            };
            // A missing product list is read as an empty one and so ends here as null.
            return offer.skus.Count > 0 ? offer : null;
        }
        catch (FormatException failure)
        {
            // Malformed dates arrive here too, since DateTime.Parse throws the same exception
            // type.
            DebugLog.Error($"parse error:{failure.Message}");
            DebugLog.Error("null");
            return null;
        }
    }

    /// <summary>
    /// An entry that is not a JSON object comes in as null, and the first Required call then
    /// throws.
    /// </summary>
    private static DynamicChargeItem ReadProduct(JsonObject? sku) =>
        new()
        {
            skuId = Required(sku, "skuId"),
            imgUrl = Required(sku, "img_url"),
            items = GRewardItem.ReadAll(Required(sku, "gift_content").Split(';'))
                ?? throw new FormatException("The gift content is malformed."),
        };

    private static string Required(JsonObject? json, string name) =>
        json?[name]?.ToText() ?? throw new FormatException($"'{name}' is missing.");
}
