/*
 * Checks the purchase sheet and the payment calls behind it: how a player answers, what the sheet
 * says, how purchases queue, and what is still owned after a restart. The helpers Buy and Owned
 * wrap the SDK calls, and Phone.Ask runs frames until the dialog is gone and exactly one answer
 * has come. Where the phone starts without a preset, the test has to close the sheet itself by a
 * tap or a key. The nested Game script stands in the scene to count what reaches a game while a
 * dialog is open, and to receive a failed payment.
 */
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Sdk;
using LaneRunner.Sdk.Payments;

namespace LaneRunner.LocalPlatform.Tests;

public class StoreTests
{
    [Fact]
    public void Pointer_and_keys_buy_and_cancel_and_no_outcome_blocks_the_next() =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone().Start();
            // The choice is made inside the request, while the sheet is open. Ask waits for the
            // dialog to go, and without a preset nothing else would close it.
            bool Outcome(Action choose) =>
                phone.Ask<bool>(answer =>
                {
                    Buy(Phone.Gems, answer);
                    Assert.All(["70 Diamonds", "$6.00", "test purchase"], text =>
                        Assert.Contains(text, Phone.ShownText, StringComparison.Ordinal)
                    );
                    // Texts must also fit their boxes; finding them in the scene does not show
                    // that.
                    Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Overflows);
                    choose();
                });

            Assert.True(Outcome(() => phone.Tap("Buy")));
            Assert.False(Outcome(() => phone.Tap("Cancel")));
            Assert.True(Outcome(() => phone.Press(Key.Enter)));
            Assert.False(Outcome(() => phone.Press(Key.Escape)));
            // Enter alone buys, so Left must have moved the focus to the other button before the
            // gamepad confirms.
            Assert.False(Outcome(() => phone.Press(Key.Left, Key.GamepadConfirm)));
            // Two of the five attempts were paid, at 6 each; the cancelled ones add nothing.
            Assert.Equal(12f, OrvexSDK.TotalPay);
        });

    [Theory]
    [InlineData(Phone.Gems, "In-app purchase")]
    [InlineData(Phone.Monthly, "Monthly subscription")]
    public void The_sheet_claims_nothing_of_the_goods_that_the_store_is_not_told(int charge, string kind) =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone().Start();
            phone.Ask<bool>(answer =>
            {
                Buy(charge, answer);
                Assert.Contains(kind, Phone.ShownText, StringComparison.Ordinal);
                Assert.DoesNotContain("One-time", Phone.ShownText, StringComparison.Ordinal);
                // An image may have no sprite, which passes as not being the gift.
                Assert.DoesNotContain(Scenes.FindAll<Image>(), image =>
                    image.Sprite?.Name == "Platform/Gift"
                );
                phone.Tap("Cancel");
            });
        });

    [Fact]
    public void Overlapping_purchases_are_asked_in_turn_and_answered_in_order() =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone().Start();
            List<string> answers = [];
            Buy(Phone.Gems, paid => answers.Add($"gems {paid}"));
            Buy(Phone.Monthly, paid => answers.Add($"monthly {paid}"));

            // Press runs five frames after a key. In that time Escape closes the first sheet and
            // the second opens, so Enter lands on the second purchase.
            phone.Press(Key.Escape, Key.Enter);

            Assert.Equal(["gems False", "monthly True"], answers);
        });

    [Fact]
    public void The_game_gets_no_time_and_no_input_while_a_dialog_is_open() =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone().Start();
            Game game = new SceneObject("Game", CanvasRoot.Create().Owner).Add<Game>();
            // The game's button fills the canvas, so a tap that gets past the dialog raises Inputs
            // wherever it lands.
            game.Owner.Add<HitArea>().Rect.Stretch();
            game.Owner.Add<Button>().Clicked.Add(() => game.Inputs++);

            // The key that asked for the purchase is still down, and must not confirm it.
            Controls.Feed.Press(Key.Enter);
            phone.World.Step();
            Buy(Phone.Gems, _ => { });
            (game.Frames, game.Inputs) = (0, 0);
            (float now, float real) = (Time.Now, Time.Real);
            Controls.Feed.Release(Key.Enter);
            Controls.Feed.Tap(new Vector2(360, 1100));
            phone.World.Wait(10);
            // The sheet still being open shows that letting go of Enter did not buy. Both clocks
            // must read as they did before, though the world ran on for ten seconds.
            Assert.Equal((true, 0, now, real), (Phone.HasDialog, game.Frames, Time.Now, Time.Real));

            phone.Press(Key.Escape);
            // The game runs again once the sheet is closed, but must not see the Escape that
            // closed it, neither its press nor its release.
            Assert.True(game.Frames > 0);
            Assert.Equal(0, game.Inputs);
        });

    [Fact]
    public void A_subscription_is_owned_after_a_restart_until_it_is_upgraded()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        Isolated.Run(() =>
        {
            using Phone phone = new Phone(path).Start(DialogChoice.Accept);
            // With no subscription the answer is null, not an empty list.
            Assert.Null(Owned(phone));
            Assert.True(phone.Ask<bool>(answer => Buy(Phone.Gems, answer)));
            Assert.True(phone.Ask<bool>(answer => Buy(Phone.Monthly, answer)));
        });
        Isolated.Run(() =>
        {
            using Phone phone = new Phone(path).Start(DialogChoice.Accept);
            // The gems were bought as well, and Owned asks about them, yet only the subscription
            // is reported.
            Assert.Equal([Phone.Monthly], Owned(phone));
            Assert.True(
                phone.Ask<bool>(answer =>
                    OrvexSDK.upgardeChargeTo(Phone.BetterMonthly, Phone.Monthly, 0, 0, answer)
                )
            );
            Assert.Equal([Phone.BetterMonthly], Owned(phone));
            // The upgrade costs 9, so a total of 15 must include payments from before the restart.
            // It is not the plain sum of the three prices, 6 + 5 + 9 = 20.
            Assert.Equal(15f, OrvexSDK.TotalPay);
        });
    }

    [Fact]
    public void Details_describe_the_goods_and_a_malformed_purchase_fails() =>
        Isolated.Run(() =>
        {
            using Phone phone = new Phone().Start();

            SkuDetails details = phone.Ask<SkuDetails?>(answer =>
                OrvexSDK.GetChargeDetail(Phone.Gems, answer)
            )!;
            // The amount in micros is the price times a million, so 6 gives 6,000,000.
            Assert.Equal(
                ("goods_7", "6", 6_000_000L),
                (details.mChargeId, details.mPrice, details.mPriceAmountMicros)
            );

            Game game = new SceneObject("Game").Add<Game>();
            // The lone brace is not valid JSON. The last argument matches the name of the scene
            // object above, and its OnFail receives the failure.
            NativeBridge.Require(SdkClasses.Payment).Call("Buy", "{", false, "Game");
            phone.World.Step(5);
            Assert.Equal(1, game.Failures);
        });

    private static void Buy(int charge, Action<bool> answer) => OrvexSDK.DoCharge(charge, true, 1, 0, answer);

    private static List<int>? Owned(Phone phone) =>
        phone.Ask<List<int>?>(answer =>
            OrvexSDK.CheckMulMonthValidate([Phone.Gems, Phone.Monthly, Phone.BetterMonthly], answer)
        );

    /// <summary>
    /// Counts frames and input. Clicks on its button are added to Inputs by the test, touches and
    /// Escape by OnUpdate.
    /// </summary>
    private sealed class Game : Script
    {
        public int Frames;
        public int Inputs;
        public int Failures;

        protected override void OnUpdate()
        {
            Frames++;
            if (
                Controls.Touches.Count > 0
                || Controls.WasPressed(Key.Escape)
                || Controls.WasReleased(Key.Escape)
            )
                Inputs++;
        }

        public void OnFail(string text) => Failures++;
    }
}
