using System.Globalization;
using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;

namespace LaneRunner.LocalPlatform;

/// <summary>Something for sale, as the game describes it.</summary>
/// <param name="Code">The product's name in the store.</param>
/// <param name="Price">In dollars.</param>
internal sealed record Goods(int ChargeId, string Code, string Name, decimal Price, bool IsMonthly)
{
    private const int MicrosPerDollar = 1_000_000;

    /// <summary>Null if the description has no charge id or no product name.</summary>
    public static Goods? From(JsonNode? description)
    {
        if (
            description is not JsonObject json
            || json.Int("cId") is not { } id
            || json.Text("code") is not { Length: > 0 } code
        )
            return null;

        // An offer that the game builds on the fly has neither a name nor a price.
        string name = json.Text("name") is { Length: > 0 } given ? given : code;
        decimal price = decimal.TryParse(json.Text("price"), CultureInfo.InvariantCulture, out decimal read)
            ? read
            : 0;
        return new Goods(id, code, name, price, json.Int("month") == 1);
    }

    public JsonObject Details() =>
        new()
        {
            ["cIndex"] = ChargeId,
            ["productId"] = Code,
            ["price"] = Price.ToString(CultureInfo.InvariantCulture),
            ["price_amount_micros"] = (long)(Price * MicrosPerDollar),
            ["price_currency_code"] = "USD",
            ["is_sub"] = IsMonthly ? 1 : 0,
            ["title"] = Name,
            ["description"] = Name,
        };
}
