/*
 * Checks purchases for money from the request to the answer, the balance and the saved totals. A
 * request goes through Till or Payments to a store, whose reply comes back later and is collected
 * in till.Answers as paid or not, charge id and count. Settle has to run before a normal result is
 * read. Tests about restarts open a second Till on the same folder, so what they read there must
 * have been saved. Other tests cover refused requests, the editor's store, reloaded tables,
 * subscriptions and the second confirmation.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.Services;
using LaneRunner.LocalPlatform;
using LaneRunner.Sdk;
using LaneRunner.Sdk.Payments;
using static LaneRunner.Playthrough.Purchases.Till;

namespace LaneRunner.Playthrough.Purchases;

public sealed class MoneyPurchaseTests
{
    private const int Diamond = 1;
    private const int Coin = 2;

    /// <summary>
    /// The purchase brings 250 diamonds for 3 when paid. A second answer must not double either
    /// number, and the two unpaid outcomes leave both at 0.
    /// </summary>
    [Theory]
    [InlineData("bought", 250, 3)]
    [InlineData("answered twice", 250, 3)]
    [InlineData("cancelled", 0, 0)]
    [InlineData("failed", 0, 0)]
    public void Each_outcome_is_answered_once_and_survives_a_restart(string outcome, int diamonds, int paid)
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var till = new Till(
                outcome == "cancelled" ? DialogChoice.Decline : DialogChoice.Accept,
                path
            );
            if (outcome == "failed")
                BreakStore();

            // A request for 100 is met by charge 2, which gives 250.
            till.Buy(Diamond, 100);
            till.Settle();
            if (outcome == "answered twice")
                JavaInterface.self.handleResult("1");

            // There is exactly one answer whatever the outcome, and an unpaid one still names the
            // charge and count that were asked for. A new purchase must then be possible.
            Assert.Equal([(paid > 0, 2, 250)], till.Answers);
            Assert.True(Payments.CheckCanPay());
        });
        Isolated.Run(() =>
        {
            using var till = new Till(dataFolder: path);
            Assert.Equal(
                (diamonds, paid, paid),
                (Count(Diamond), Payments.totalPay, Payments.curDayPayTotal)
            );
            // Sign turns the sum paid into a count: 3 gives one success for charge 2, and 0 gives
            // none.
            Assert.Equal(Math.Sign(paid), Payments.GetPaySuccessTimes(2));

            // On the next day only the daily total starts over: after 3 and then 6 the whole is 9
            // and the day's is 6. The request for 999,999 coins brings 100,000.
            till.World.Clock.Advance(TimeSpan.FromDays(1));
            till.Buy(Coin, 999_999);
            till.Settle();
            Assert.Equal((100_000, paid + 6, 6), (Count(Coin), Payments.totalPay, Payments.curDayPayTotal));
        });
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_late_answer_settles_the_purchase_that_it_belongs_to(bool inOrder)
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using var till = new Till(dataFolder: path);
            // The store now leaves its charges open, and this list collects the names that the
            // replies must be sent to.
            List<string> waiting = HoldCharges();
            till.Buy(Diamond, 70);
            // The diamonds are still waiting, so this purchase is refused at once with -1 for
            // charge and count.
            till.Buy(Coin, 1);
            // After a little over three seconds an open charge no longer blocks a new one. Two are
            // then waiting: diamonds first, 40,000 coins second.
            till.World.Wait(3.1f);
            till.Buy(Coin, 40_000);

            Action[] replies =
            [
                () => NativeBridge.Post(waiting[0], "OnSuccess", ""),
                () => NativeBridge.Post(waiting[1], "OnFail", "{}"),
            ];
            // The success is sent twice in both orders, before or after the failure of the coins.
            // It must pay once and must not be taken for the other purchase.
            foreach (int reply in inOrder ? [0, 0, 1] : new[] { 1, 0, 0 })
                replies[reply]();
            till.Settle();

            // Sorted by charge id because the answers arrive in a different order in the two
            // cases.
            Assert.Equal(
                [(false, -1, -1), (true, 1, 70), (false, 5, 40_000)],
                till.Answers.OrderBy(a => a.ChargeId)
            );
            Assert.Equal((70, 0, 1f), (Count(Diamond), Count(Coin), Payments.totalPay));
        });
        Isolated.Run(() =>
        {
            using var till = new Till(dataFolder: path);
            // The saved data agrees: 70 diamonds, 1 paid in total and today, one success for
            // charge 1 and none for charge 5.
            Assert.Equal(
                (70, 0, 1f, 1f, 1, 0),
                (
                    Count(Diamond),
                    Count(Coin),
                    Payments.totalPay,
                    Payments.curDayPayTotal,
                    Payments.GetPaySuccessTimes(1),
                    Payments.GetPaySuccessTimes(5)
                )
            );
            Assert.True(Payments.CheckCanPay());
        });
    }

    [Fact]
    public void What_is_not_sold_fails_at_once_and_blocks_nothing() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            List<int> codes = [];
            JavaInterface.OnPayResultHandle += (code, _, _) => codes.Add(code);
            till.Buy(itemId: 4, 1);
            Payments.StartUpgrade(-1, toLv: 6, id: 100, till.Hear);
            Payments.StartOneUpgrade(-1, itemId: 4, till.Hear);
            Payments.StartPayByTag(-1, "nothing", 1, till.Hear);
            Payments.StartPayment(chargeId: 999, -1, till.Hear);
            Payments.StartLargePayment(chargeId: 1, till.Hear, "");
            // Compared without Settle, since the six refusals have to arrive during the calls
            // themselves.
            Assert.Equal(Enumerable.Repeat((false, -1, -1), 6), till.Answers);

            // Asked past the manager, the store answers "not paid" for what the manager doesn't sell.
            VornPayConfig.Instance!.GPPayItems.Add(
                new Sdk.Payments.PayItem { chargeId = 999, gpName = "stray" }
            );
            VornPayConfig.Instance.doInit();
            Payments.paymentSdk.startPayment(999);
            // Asking for 99 still gives the pack once: 5 each of items 3, 4 and 20, for 1. That it
            // succeeds also shows that the failures before it left nothing blocked.
            Payments.StartPayByTag(-1, "propgift", nums: 99, till.Hear);
            till.Settle();
            Assert.Equal((5, 5, 5, 1f), (Count(3), Count(4), Count(20), Payments.totalPay));
            // The six early refusals never reached the store, so only the stray charge and the
            // pack leave a code.
            Assert.Equal([PaymentResultCode.NotPaid, PaymentResultCode.PAYMENT_SUCCESS], codes);
        });

    [Fact]
    public void The_editor_store_asks_the_tester_and_takes_the_large_payments_that_the_table_sells() =>
        Isolated.Run(() =>
        {
            using var till = new Till(isInEditor: true);
            // The first row has nothing to sell. The second gives 10 of item 808.
            List<ChargeItemTmp> rows =
            [
                new()
                {
                    id = 1,
                    type = (int)ChargeType.MULTIPLE,
                    tag = "empty",
                },
                new()
                {
                    id = 2,
                    itemId = 808,
                    type = (int)ChargeType.ITEM,
                    tag = "bomb",
                    content = "808_10_37",
                },
            ];
            FileUtil.writeConfigToFile(Payments.chargesForItemFileName, rows);
            // Makes Payments read the table that was just written.
            Payments.ChargesForItemsConfigLoadResult();
            Payments.StartLargePayment("empty", till.Hear, "");
            Assert.Equal([(false, -1, -1)], till.Answers);
            till.Answers.Clear();

            // The tester first cancels and then confirms. The two steps give the dialog time to
            // show its buttons before the tap looks for one.
            foreach (string choice in new[] { "取消", "确认" })
            {
                Payments.StartLargePayment("bomb", till.Hear, "");
                till.World.Step(2);
                Controls.Feed.Tap(Overlay.Buttons.Single(button => button.Text == choice).ScreenArea.Center);
                till.Settle();
            }

            Assert.Equal([false, true], till.Answers.Select(answer => answer.IsPaid));
            // Ten, not twenty: the cancelled round must give nothing.
            Assert.Equal(10, Count(808));
        });

    [Fact]
    public void A_reloaded_table_keeps_the_first_of_a_repeated_id() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            List<chargeConfig> table = [new() { chargeId = 1, money = 2 }, new() { chargeId = 1, money = 9 }];
            FileUtil.writeConfigToFile(PaymentManager.ChargesTable, table);
            FileUtil.ReloadConfig(PaymentManager.ChargesTable);

            // Charge 1 is the one for 70 diamonds. The price 2 comes from the first row, and 9
            // would mean that the second had replaced it.
            Assert.Equal(2, PaymentManager.FindItemBuyMoney(Diamond, 70));
        });

    [Theory]
    [InlineData(-1)]
    [InlineData(31)]
    public void A_paid_subscription_is_recorded_and_not_charged_again(int claimedDays) =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            MonthGiftManager.SetMonthGiftChargeId(MonthGiftTypeEnum.无, 11);
            MonthGiftManager.SetMonthGiftHasGetTimes(MonthGiftTypeEnum.无, claimedDays);
            // The second tap meets a subscription that is already paid, so the total stays at 5
            // instead of 10.
            for (int tap = 0; tap < 2; tap++)
            {
                MonthGiftManager.OnBuyMonthGiftButtonClick();
                till.Settle();
            }

            Assert.Equal(
                (5f, MonthGiftStatusType.已领取),
                (Payments.totalPay, MonthGiftManager.MonthGiftStatus)
            );
            // The reward counts as claimed on the day of payment and can be claimed again one day
            // later.
            till.World.Clock.Advance(TimeSpan.FromDays(1));
            Assert.Equal(MonthGiftStatusType.可领取, MonthGiftManager.MonthGiftStatus);
        });

    [Fact]
    public void Every_charge_row_names_real_items_and_products() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            List<ChargeItemTmp> rows = [];
            FileUtil.loadConfig(Payments.chargesForItemFileName, ref rows);

            // With an empty table the loop below would check nothing and still pass.
            Assert.NotEmpty(rows);
            foreach (ChargeItem row in rows.Select(row => row.Parse()))
            {
                Assert.All(row.content, entry =>
                {
                    Assert.NotNull(OrvexSDK.getChargeInfo(entry.chargeId));
                    // Rows of type NONE needn't name a real item, but their charge id must still
                    // be known.
                    Assert.True(
                        row.type == ChargeType.NONE
                            || ItemManager.instance.getItems().ContainsKey(entry.itemId)
                    );
                });
            }
        });

    [Theory]
    [InlineData(true, 70)]
    [InlineData(false, 0)]
    public void A_second_confirmation_decides_a_currency_purchase_once(bool accepts, int diamonds) =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            // The flag and the listener are set before the purchase, so that it has to wait for
            // OnCost.
            PaymentManager.keepSpecialFunc = true;
            Payments.RegisterCostCurrencyCallback(new DoubleTapper(accepts));

            till.Buy(Diamond, 70);
            till.Settle();

            Assert.Equal([(accepts, 1, 70)], till.Answers);
            Assert.Equal(diamonds, Count(Diamond));
        });

    /// <summary>
    /// Gives the same decision twice in a row, like a quick double tap. Only the first may count:
    /// 70 diamonds must not become 140, and one answer must not become two.
    /// </summary>
    private sealed class DoubleTapper(bool accepts) : OnCostCurrencyListener
    {
        public void OnCost(
            int reqCode,
            int itemId,
            int requestCount,
            string message,
            CallBack_Void_B onResult
        )
        {
            onResult(accepts);
            onResult(accepts);
        }
    }
}
