using System.Globalization;

namespace LaneRunner.Game.Services;

/// <summary>
/// A price in money as every screen writes it: in dollars, as the store charges them, whole dollars without cents.
/// </summary>
public static class MoneyText
{
    public const string Symbol = "$";

    public static string Of(double amount) =>
        Symbol
        + (
            amount == Math.Floor(amount)
                ? NumberText.Of((long)amount)
                : amount.ToString("0.00", CultureInfo.InvariantCulture)
        );

    /// <summary>The amount as a float holds it: 0.1f is ten cents, not a hair more.</summary>
    public static string Of(float amount) => Of((double)(decimal)amount);
}
