using System.Globalization;
using System.Text.Json.Nodes;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Payments;

/// <summary>What the store reports about a charge, in the player's currency.</summary>
public sealed class SkuDetails
{
    private const float MicrosPerUnit = 1_000_000f;

    public int mChargeIndex;

    /// <summary>The store's product name.</summary>
    public string mChargeId = "";

    /// <summary>The price as the store formats it.</summary>
    public string mPrice = "";

    public long mPriceAmountMicros;
    public string mPriceCurrencyCode = "";
    public string? mTitle;
    public string mDescription = "";
    public bool isMonth;
    public string mJson = "";

    /// <summary>Reads the store's record as far as it is readable.</summary>
    public SkuDetails(JsonObject? record)
    {
        try
        {
            ArgumentNullException.ThrowIfNull(record);
            mChargeIndex = int.Parse(record.Text("cIndex", "-1"), CultureInfo.InvariantCulture);
            mChargeId = record.Text("productId");
            mPriceAmountMicros = long.Parse(
                record.Text("price_amount_micros", "-1"),
                CultureInfo.InvariantCulture
            );
            mPriceCurrencyCode = record.Text("price_currency_code");
            mPrice = record.Text("price");
            isMonth = int.Parse(record.Text("is_sub", "0"), CultureInfo.InvariantCulture) == 1;
            mTitle = record.Text("title");
            mDescription = record.Text("description");
            mJson = record.ToText();
        }
        catch (Exception failure)
            when (failure is ArgumentNullException or FormatException or OverflowException)
        {
            DebugLog.Error($" SkuDetails>> {failure.Message}");
        }
    }

    /// <summary>Stands in for the store's record, from the charge table and in dollars.</summary>
    internal SkuDetails(GP_ChargeItem item, string pricePrefix)
    {
        isMonth = item.isMonth;
        mChargeIndex = item.chargeIndex;
        mDescription = item.chargeDesc;
        mChargeId = item.chargeName;
        mPrice = pricePrefix + NumberText.Of(item.chargeAmount);
        mPriceCurrencyCode = "USD";
        mPriceAmountMicros = (long)(item.chargeAmount * MicrosPerUnit);
    }

    /// <summary>"USD 4.99" or "USD 5".</summary>
    public string getDisplayPrice()
    {
        string amount = (mPriceAmountMicros / MicrosPerUnit).ToString("F2", CultureInfo.InvariantCulture);
        return $"{mPriceCurrencyCode} {amount.Replace(".00", "", StringComparison.Ordinal)}";
    }
}
