/*
 * Plays purchases through the payment chain that a Till sets up, and checks what is left, what was
 * answered and what the hero was told. Each test runs inside Isolated.Run and builds its Till
 * first, because the items, payment state and store that it reaches through static members are put
 * in place there. A payment is then started, and where the store has to answer, the world is
 * stepped until it has. Hero is the thing being paid for and records each success, while Price and
 * Numbers turn the short strings of the test data into price records.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.LocalPlatform;
using static LaneRunner.Playthrough.Purchases.Till;

namespace LaneRunner.Playthrough.Purchases;

public sealed class PriceTests
{
    /// <summary>
    /// Price names this id as the fragment to pay with and the tests stock the same id, so both
    /// have to use this constant.
    /// </summary>
    private const int Fragment = 1040;
    private const int Otter = 101;

    // Prices and holdings are "fragments coins diamonds money"; what is left ends with the money paid.
    [Theory]
    [InlineData("0 0 0 0", "0 0 0", "buy", true, "0 0 0 0")]
    [InlineData("10 0 0 0", "10 0 0", "buy", true, "0 0 0 0")]
    [InlineData("10 0 0 0", "9 0 0", "buy", false, "9 0 0 0")]
    [InlineData("10 0 50 0", "12 0 60", "buy", true, "2 0 60 0")]
    [InlineData("10 0 50 0", "5 0 60", "buy", true, "5 0 10 0")]
    [InlineData("0 1000 0 0", "0 1000 0", "buy", true, "0 0 0 0")]
    [InlineData("0 1000 5 0", "0 999 5", "buy", true, "0 9999 5 1")]
    [InlineData("0 1000 0 0", "0 999 0", "cancel", false, "0 999 0 0")]
    [InlineData("0 1000 0 0", "0 999 0", "fail", false, "0 999 0 0")]
    [InlineData("0 0 20 0", "0 0 20", "buy", true, "0 0 0 0")]
    [InlineData("0 0 20 0", "0 0 19", "buy", true, "0 0 69 1")]
    [InlineData("0 0 20 0", "0 0 19", "fail", false, "0 0 19 0")]
    [InlineData("0 0 20 0", "0 0 19", "cancel", false, "0 0 19 0")]
    [InlineData("0 0 50 8", "0 0 50", "buy", true, "0 0 0 0")]
    [InlineData("0 0 50 8", "0 0 20", "buy", true, "0 0 20 4")]
    [InlineData("0 0 0 8", "0 0 0", "buy", true, "0 0 0 4")]
    [InlineData("0 0 0 8", "0 0 0", "cancel", false, "0 0 0 0")]
    [InlineData("0 0 0 8", "0 0 0", "fail", false, "0 0 0 0")]
    public void A_price_is_paid_in_fragments_then_currency_then_money(
        string price,
        string held,
        string store,
        bool unlocks,
        string left
    ) =>
        Isolated.Run(() =>
        {
            using var till = new Till(store == "cancel" ? DialogChoice.Decline : DialogChoice.Accept);
            // The till has to exist before this call, which looks up the payment class on the
            // native bridge and makes each purchase answer OnFail.
            if (store == "fail")
                BreakStore();
            // Ids and amounts are paired by position, with item 2 for coins and item 1 for
            // diamonds. Holding "5 0 60" against a price of "10 0 50 0" is too few fragments, so
            // 50 comes off the diamonds and the 5 fragments stay.
            foreach ((int item, int count) in new[] { Fragment, 2, 1 }.Zip(Numbers(held)))
                ItemManager.instance.AddItem(item, count);
            var hero = new Hero();
            int calls = 0;

            GameHelper.dealPay(Price(price), hero, 1, DealReason.Unlock, () => calls++, force: false);
            till.Settle();

            // When a currency falls short, the store's pack is added before the price comes off:
            // 999 + 10000 - 1000 leaves 9999 coins, and 19 + 70 - 20 leaves 69 diamonds, each for
            // 1 paid.
            Assert.Equal(left, $"{Count(Fragment)} {Count(2)} {Count(1)} {Payments.totalPay}");
            // The callback and the hero's dealSuccess must both run exactly once on a purchase and
            // not at all otherwise, so a doubled answer fails like a missing one.
            Assert.Equal(unlocks ? (1, 1) : (0, 0), (calls, hero.Deals.Count));
            Assert.False(GameHelper.s_isInPay);
        });

    [Fact]
    public void A_payment_drops_other_taps_takes_nothing_more_and_may_be_followed_from_its_callback() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            var hero = new Hero();
            bool wasFollowed = false;
            // Unexpected fails the test if it runs, so this call and the unlock below must come to
            // nothing, while the upgrade between them still goes through.
            GameHelper.dealPay(31, itemID: 4, -1, -1, PayReason.Buy, PayPosCustom.None, Unexpected);
            // The quick upgrade starts inside the upgrade's own callback, so the first payment
            // must be over by the time it calls back. Otherwise the follow-up would be dropped and
            // wasFollowed would stay false.
            GameHelper.dealPay(hero, DealReason.Upgrade, PayPosCustom.None, () =>
                GameHelper.dealPay(31, hero, 5, DealReason.QuickUpgrade, PayPosCustom.None, () =>
                    wasFollowed = true
                )
            );
            GameHelper.dealPay(0, hero, 1, DealReason.Unlock, PayPosCustom.None, Unexpected);
            // These diamonds arrive after the upgrade was started, and the count of 20 at the end
            // shows that neither payment took them.
            ItemManager.instance.AddItem(ItemID.Diamond, 20);
            till.World.WaitUntil(() => wasFollowed);

            Assert.Equal([(DealReason.Upgrade, 2), (DealReason.QuickUpgrade, 5)], hero.Deals);
            Assert.Equal((20, 6f), (Count(1), Payments.totalPay));

            static void Unexpected() => Assert.Fail("Nothing was paid.");
        });

    [Theory]
    [InlineData(DealReason.Unlock, PayReason.Buy, Otter, 1, PayPosCustom.AD, 1)]
    [InlineData(DealReason.Upgrade, PayReason.Unlock_Level, Otter, 4, PayPosCustom.AD, 4)]
    [InlineData(DealReason.QuickUpgrade, PayReason.Unlock_Level, Otter, 3, PayPosCustom.AD, 5)]
    [InlineData(DealReason.Other, PayReason.Buy, -1, -1, PayPosCustom.UnDefine, 0)]
    public void A_record_names_its_purchase_in_the_log_and_is_raised_to_the_level_of_its_reason(
        DealReason reason,
        PayReason kind,
        int itemId,
        int level,
        PayPosCustom path,
        int raisedTo
    ) =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            var hero = new Hero();
            // Level 3 keeps the targets apart: an upgrade goes to 3 + 1 = 4, a quick upgrade to
            // getMaxLevel, which is 5. The quick upgrade's log entry still carries the current
            // level, 3.
            hero.Iitem.Level = 3;
            ItemManager.instance.AddItem(ItemID.Diamond, 20);

            GameHelper.dealPay(hero, reason, PayPosCustom.AD, callback: null);

            PayLogInfo intent = LogSender.LastPayInfo;
            Assert.Equal(
                ((int)kind, itemId, level, (int)path),
                (intent.type, intent.itemId, intent.level, intent.path)
            );
            // SingleOrDefault gives 0 when no deal was recorded, as expected for DealReason.Other,
            // and throws on more than one. The world is not stepped before this, so the deal must
            // be there when dealPay returns.
            Assert.Equal(raisedTo, hero.Deals.Select(deal => deal.Item2).SingleOrDefault());
        });

    [Fact]
    public void The_service_routine_always_answers_and_gives_nothing_away() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            List<bool> answers = [];
            // Four requests must give four answers, even this one without a price, and they are
            // compared in the order they arrive.
            PayLogicManager.dealUnlock(null, itemId: 400, 1, 0, answers.Add, true);
            PayLogicManager.dealUnlock(Price("10 0 0 0"), 400, 1, 0, answers.Add, true);
            PayLogicManager.dealUnlock(Price("0 0 0 8"), 400, 1, 0, answers.Add, true);
            PayLogicManager.dealUpgrade(Price("0 0 20 8"), Otter, toLevel: 3, 0, answers.Add, true);
            // The diamonds come only after the upgrade was requested. All 20 are left at the end,
            // so its price was not taken from them.
            ItemManager.instance.AddItem(ItemID.Diamond, 20);
            till.Settle();

            Assert.Equal([false, false, false, true], answers);
            Assert.Equal((0, 20, 3), (Count(400), Count(1), ItemManager.instance.GetItem(Otter).Level));
        });

    [Theory]
    [InlineData("0 1000 0 0", "Unlock", "X1000", "")]
    [InlineData("0 0 20 8", "Unlock", "X20", "")]
    [InlineData("0 0 0 8", "Unlock", "", "")]
    [InlineData("0 0 0 0", "Unlock", "X0", "")]
    [InlineData("10 0 20 0", "Unlock", "X20", "3/10")]
    [InlineData(null, "Unlock", "", "")]
    [InlineData("0 1000 0 0", "", "X1000", "")]
    public void A_price_button_shows_the_one_price_that_would_be_paid(
        string? price,
        string caption,
        string shownPrice,
        string fragments
    ) =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            ItemManager.instance.AddItem(Fragment, 3);
            var button = new SceneObject("Buy").Add(
                new ButtonPayConfig
                {
                    m_labelButton = new SceneObject("Caption").Add<Label>(),
                    m_spritePay = new SceneObject("Currency").Add<Image>(),
                    m_labelPay = new SceneObject("Price").Add<Label>(),
                    m_objectFragment = new SceneObject("Fragments"),
                    m_labelFragment = new SceneObject("Count").Add<Label>(),
                }
            );

            button.InitPayConfig(price is null ? null : Price(price), null, caption, "", 0);

            // The visibility flags follow from the expected texts: the currency image is on only
            // for a price that begins with X, the fragment object only when a count such as "3/10"
            // is due. An empty caption hides the whole button, yet its price label is still filled
            // in.
            Assert.Equal(
                (caption != "", shownPrice.StartsWith('X'), shownPrice, fragments != "", fragments, caption),
                (
                    button.Owner.IsActiveSelf,
                    button.m_spritePay!.IsEnabled,
                    button.m_labelPay!.Text,
                    button.m_objectFragment!.IsActiveSelf,
                    button.m_labelFragment!.Text,
                    button.m_labelButton!.Text
                )
            );
        });

    /// <summary>
    /// A part for which ToInt returns null throws here instead of counting as zero.
    /// </summary>
    private static int[] Numbers(string text) =>
        [.. text.Split(' ').Select(part => NumberText.ToInt(part)!.Value)];

    /// <summary>
    /// Needs four numbers and throws on fewer. A fragment price of 0 sets the fragment id to -1, so
    /// the record names no fragment at all.
    /// </summary>
    private static PayConfigItem Price(string text)
    {
        int[] parts = Numbers(text);
        return new PayConfigItem
        {
            buyInFragmentId = parts[0] > 0 ? Fragment : -1,
            priceInFragment = parts[0],
            priceInCoin = parts[1],
            priceInDiamond = parts[2],
            priceInMoney = parts[3],
            priceInLess = 70,
        };
    }

    /// <summary>
    /// Iitem is looked up in ItemManager on each access, so only Deals is state of its own.
    /// Unlocking and both kinds of upgrade share one price id, which leaves the reason as the
    /// difference between them.
    /// </summary>
    private sealed class Hero : IPayData
    {
        private const int DiamondsOrMoney = 74;

        public List<(DealReason, int)> Deals { get; } = [];

        public Item Iitem => ItemManager.instance.GetItem(Otter);

        public void dealSuccess(DealReason reason, int toLevel) => Deals.Add((reason, toLevel));

        public int getPayConfigIDUnlock() => DiamondsOrMoney;

        public int getPayConfigIDUpgradeByLevel(int level) => DiamondsOrMoney;

        public int getPayConfigIDQuickUpgrade() => DiamondsOrMoney;

        public int getMaxLevel() => 5;

        public int getMinLevel() => 1;

        public bool isGet() => Iitem.Count > 0;
    }
}
