/*
 * Checks that MoneyText drops the cents from whole amounts, zero included, and otherwise writes
 * two decimals, so 0.1 becomes "$0.10".
 */
using LaneRunner.Game.Services;

namespace LaneRunner.Game.Tests.Services.Payments;

public sealed class MoneyTextTests
{
    [Theory]
    [InlineData(6f, "$6")]
    [InlineData(128f, "$128")]
    [InlineData(0.1f, "$0.10")]
    [InlineData(4.99f, "$4.99")]
    [InlineData(0f, "$0")]
    public void A_price_reads_in_dollars_with_cents_only_where_it_has_them(float amount, string shown) =>
        Assert.Equal(shown, MoneyText.Of(amount));
}
