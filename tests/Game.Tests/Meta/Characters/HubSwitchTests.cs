/*
 * Checks how the started hub turns server parameters and its own fields into switches, item prices
 * and display text. Most tests go through the Hub helper, which starts a hub in a fresh launch;
 * the body then edits ServerData.Dynamicparams or hub fields and reads the answer. Those edits
 * come after the start and are seen at once, so the hub looks the values up on each read. The
 * price numerals are static and need no launch.
 */
namespace LaneRunner.Game.Tests.Meta.Characters;

public sealed class HubSwitchTests
{
    [Fact]
    public void The_override_answers_switches_from_the_hub_but_parameters_from_the_reply() =>
        Hub(hub =>
        {
            ServerData.Dynamicparams["showFinger"] = "0";
            // Read before the override is set, since the same three members are read again
            // afterwards. The "0" in the reply beats the true passed to GetShowFingerInButton.
            bool[] fromServer =
            [
                hub.isForcePushOnLevelEnd,
                hub.isShowLottery,
                hub.GetShowFingerInButton(true),
            ];
            hub.isForceSetServerValue = true;
            bool[] fromHub = [hub.isForcePushOnLevelEnd, hub.isShowLottery, hub.GetShowFingerInButton(true)];

            Assert.Equal([true, true, false], fromServer);
            // The first two switches now come from the hub's fields and turn false; the finger
            // parameter is still taken from the reply.
            Assert.Equal([false, false, false], fromHub);
        });

    /// <summary>
    /// Level 4 fails the minimum of five. Without a list parity decides, so 6 shows and 7 does not;
    /// with a list, 7 shows for "7_9" but not for "8_9".
    /// </summary>
    [Theory]
    [InlineData(4, "6_9", false)]
    [InlineData(6, null, true)]
    [InlineData(7, null, false)]
    [InlineData(7, "7_9", true)]
    [InlineData(7, "8_9", false)]
    public void The_upgrade_button_shows_from_level_five_on_listed_or_even_levels(
        int level,
        string? levels,
        bool shown
    ) =>
        Hub(hub =>
        {
            // A null case means the key is absent, so any value left from the start is removed
            // first.
            ServerData.Dynamicparams.Remove("showButtonInLevelDesc");
            if (levels is not null)
                ServerData.Dynamicparams["showButtonInLevelDesc"] = levels;

            Assert.Equal(shown, hub.GetIsTryShowButtonInLevelDescPanel(level));
        });

    /// <summary>
    /// A reward with no count ("803") or with item id 0 falls back to 1000 of item 2. A missing
    /// retreat price becomes 15 of item 1, but an unreadable one gives no item, which the assertion
    /// shows as (0, 0).
    /// </summary>
    [Theory]
    [InlineData("cardVipReward", "803_1", 803, 1)]
    [InlineData("cardVipReward", "803", 2, 1000)]
    [InlineData("cardVipReward", "0_5", 2, 1000)]
    [InlineData("retreatPrice", null, 1, 15)]
    [InlineData("retreatPrice", "2_300", 2, 300)]
    [InlineData("retreatPrice", "lots", 0, 0)]
    public void Item_parameters_fall_back_when_malformed(string key, string? text, int itemId, int count) =>
        Hub(hub =>
        {
            ServerData.Dynamicparams.Remove(key);
            if (text is not null)
                ServerData.Dynamicparams[key] = text;

            Item? item = key == "cardVipReward" ? hub.GetCardVipReward() : hub.GetRetreatPrice();

            Assert.Equal((itemId, count), (item?.itemId ?? 0, item?.Count ?? 0));
        });

    [Fact]
    public void Text_switches_pass_numbers_and_flags_through() =>
        Hub(hub =>
        {
            hub.isForceSetServerValue = true;
            hub.m_ChangeBackOnLevelEnd = 2;
            // One flag per position: index 0 is off and index 1 is on. Indexes 5 and -1 lie
            // outside the text and read as false instead of throwing.
            hub.GeneralControl = "0_1";

            Assert.Equal(2, hub.isChangeBackOnLevelEnd);
            Assert.Equal(
                [false, true, false, false],
                new[] { 0, 1, 5, -1 }.Select(hub.getGeneralControlData)
            );
            Assert.Equal(7, hub.GetCountryInvitationCount(2000));
            Assert.Equal(0, hub.GetCountryInvitationCount(2007));
        });

    /// <summary>
    /// Fractions are dropped once the price reaches one, so 6.5 reads as six, and 2000 is written
    /// in digits. Ten to nineteen start with 十 alone, as in 十二 for 12.
    /// </summary>
    [Theory]
    [InlineData(0f, "0")]
    [InlineData(0.1f, "1毛钱")]
    [InlineData(0.01f, "1分钱")]
    [InlineData(1f, "一元")]
    [InlineData(6.5f, "六元")]
    [InlineData(10f, "十元")]
    [InlineData(12f, "十二元")]
    [InlineData(30f, "三十元")]
    [InlineData(105f, "一百五元")]
    [InlineData(128f, "一百二十八元")]
    [InlineData(2000f, "2000元")]
    public void Prices_read_in_chinese_numerals(float price, string text) =>
        Assert.Equal(text, DataController.GetChinesePrice(price));

    /// <summary>
    /// Diamond and money prices are joined by 或, and an item without a price gives an empty note
    /// even in the full form.
    /// </summary>
    [Fact]
    public void A_price_note_names_the_currency_then_the_money() =>
        Hub(_ =>
        {
            Assert.Equal(
                "只需300 Coin",
                DataController.GetAnnotateText(new PayConfigItem { priceInCoin = 300 }, simple: true)
            );
            Assert.Equal(
                "只需20 Diamond或$6即可立即获取",
                DataController.GetAnnotateText(
                    new PayConfigItem { priceInDiamond = 20, priceInMoney = 6 },
                    simple: false
                )
            );
            Assert.Equal("", DataController.GetAnnotateText(new PayConfigItem(), simple: false));
        });

    private static void Hub(Action<DataController> body) => MetaRig.Run(world => body(HubRig.Start(world)));
}
