/*
 * Checks purchases, upgrades, price details and monthly charges from the OrvexSDK call to the
 * store's answer. A purchase leaves a reply object whose name the rig exposes as ReplyTo, and the
 * test then sends OnSuccess or OnFail to it. The first answer settles the purchase and, if paid,
 * raises the totals for the day and overall, which are kept in Preferences.
 */
using LaneRunner.Engine.Platform;
using LaneRunner.Engine.Storage;

namespace LaneRunner.Sdk.Tests.Payments;

public sealed class PaymentTests
{
    /// <summary>
    /// A success after a failure changes nothing, and a repeated success adds its 4.99 only once.
    /// </summary>
    [Theory]
    [InlineData("OnSuccess", true)]
    [InlineData("OnFail", false)]
    [InlineData("OnSuccess OnSuccess OnFail", true)]
    [InlineData("OnFail OnSuccess", false)]
    public void A_purchase_is_settled_once_by_its_first_answer(string answers, bool isPaid) =>
        Isolated.Run(() =>
        {
            using var rig = SdkRig.Started();
            List<bool> results = [];

            OrvexSDK.DoCharge(2, isBuyItem: true, 1103, 7, results.Add);
            Assert.Equal(
                """{"cId":"2","month":0,"type":"gp","code":"gem_2","price":"4.99","name":"Pack 2"}""",
                rig.Calls[0].Arguments[0]
            );
            // The name is kept so that all answers go to this purchase's object.
            string receiver = rig.ReplyTo;
            foreach (string answer in answers.Split(' '))
                rig.Send(receiver, answer, "gem_2");

            Assert.Equal([isPaid], results);
            Assert.Equal(isPaid ? 4.99f : 0f, OrvexSDK.TotalPay);
            Assert.Equal(isPaid ? 1 : 0, rig.Transcript.Count(call => call == "setChargeMoney(4.99)"));
        });

    [Fact]
    public void A_late_answer_outlives_the_scene_and_counts_for_its_own_day() =>
        Isolated.Run(() =>
        {
            using var rig = SdkRig.Started();
            rig.World.Scenes.Add(0, "Menu", () => { });
            OrvexSDK.DoCharge(5, true, 1, 1, null);
            // Taken before the next purchase, whose own reply object replaces this name in
            // ReplyTo.
            string slow = rig.ReplyTo;
            OrvexSDK.DoCharge(5, true, 1, 1, null);
            rig.Answer("OnSuccess", "gem_5");

            Scenes.Load("Menu");
            // The steps let the scene change take place before the late answer is sent. The clock
            // then moves to the next day.
            rig.World.Step(2).Clock.Advance(TimeSpan.FromDays(1));
            Assert.Equal(0f, OrvexSDK.TodayPay);
            rig.Send(slow, "OnSuccess", "gem_5");
            // The 5 paid yesterday stays in the total only. The late 5 counts for the day its
            // answer arrives, which gives 5 for today and 10 in all.
            Assert.Equal((5f, 10f), (OrvexSDK.TodayPay, OrvexSDK.TotalPay));

            OrvexSDK.upgardeChargeTo(newCid: 6, oldCid: 5, 1, 1, null);
            // An upgrade has to tell the store which product it replaces.
            Assert.Contains("gem_5", (string)rig.Calls[^1].Arguments[0]!);
            rig.Answer("OnSuccess", "gem_6");
            // The stored name is a scrambled prefix followed by the plain date without leading
            // zeros. The upgrade adds another 5, which gives 10 for the day and 15 in all.
            Assert.Equal(10f, Preferences.GetFloat(TextScrambler.Scramble("TodayPay_") + "2025-6-3"));
            Assert.Equal(15f, Preferences.GetFloat(TextScrambler.Scramble("TotalPay_")));
        });

    [Fact]
    public void A_purchase_that_cannot_reach_the_store_fails_at_once() =>
        Isolated.Run(() =>
        {
            using var rig = SdkRig.Started();
            // Makes the store call itself throw. DoCharge must turn that into a false answer and
            // not pass the exception on.
            NativeBridge
                .Define(SdkClasses.Payment)
                .On("Buy", void (string _, bool _, string _) => throw new IOException());
            List<bool> results = [];

            // Three ways to fail: an unknown charge, an upgrade from an unknown charge, and a
            // known charge whose store call throws.
            OrvexSDK.DoCharge(404, true, 1, 1, results.Add);
            OrvexSDK.upgardeChargeTo(6, 404, 1, 1, results.Add);
            OrvexSDK.DoCharge(1, true, 1, 1, results.Add);

            Assert.Equal([false, false, false], results);
            Assert.Empty(rig.Calls);
            Assert.Contains(rig.World.Log, entry => entry.Message.Contains("no charge 404"));
        });

    /// <summary>
    /// The price comes in millionths, so 4990000 shows as 4.99 and 4999999 rounds to 5. An entry
    /// that is no map, like "x":7, is skipped, and an unreadable answer still reaches the callback,
    /// as null.
    /// </summary>
    [Theory]
    [InlineData(
        """{"x":{"cIndex":2,"price_amount_micros":4990000,"price_currency_code":"EUR"}}""",
        "EUR 4.99"
    )]
    [InlineData(
        """{"x":7,"y":{"cIndex":"2","price_amount_micros":4999999,"price_currency_code":"USD"}}""",
        "USD 5"
    )]
    [InlineData("[]", null)]
    [InlineData("", null)]
    public void A_request_for_details_is_always_answered(string answer, string? price) =>
        Isolated.Run(() =>
        {
            using var rig = SdkRig.Started();
            List<string?> prices = [];

            OrvexSDK.GetChargeDetail(2, details => prices.Add(details?.getDisplayPrice()));
            rig.Answer("OnSuccess", answer);

            Assert.Equal([price], prices);
            // This holds in each row, even where the store's answer says 4999999 or nothing, so
            // the value does not depend on that answer.
            Assert.Equal(4_990_000, OrvexSDK.getChargeDetailImmediate(2)!.mPriceAmountMicros);
        });

    [Fact]
    public void A_monthly_charge_is_valid_when_the_store_lists_it() =>
        Isolated.Run(() =>
        {
            using var rig = SdkRig.Started();
            List<bool> results = [];

            // The answer lists charge ids between bars. The unreadable "x" does not hide the 5
            // after it.
            foreach (string answer in new[] { "3|x|5", "6", "" })
            {
                OrvexSDK.CheckMonthValidate(5, results.Add);
                rig.Answer("OnSuccess", answer);
            }

            Assert.Equal([true, false, false], results);
        });
}
