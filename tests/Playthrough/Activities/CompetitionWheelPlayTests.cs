/*
 * Plays the competition wheel through a running game: presses go in by caption, and results are
 * read back from the panel, the items and the saved values. Open walks to the wheel and hands over
 * menus that are ready for a press. A test then seeds items, stored stars or the slots' results,
 * starts a spin by a press or by a payment result, and steps the world until the wheel's state or
 * a window tells that it is time to check. AwaitRest holds the checks of an ordinary spin and
 * returns the stars, which the next spin needs as its starting count.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Input;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Services;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playtest;

namespace LaneRunner.Playthrough.Activities;

/// <summary>The competition wheel, reached from the level map and played by presses.</summary>
public sealed class CompetitionWheelPlayTests
{
    /// <summary>
    /// Item ids as ItemManager takes them, not amounts; the wheel's curCostItemId is compared with
    /// them too.
    /// </summary>
    private const int Coin = 2;
    private const int Diamond = 1;

    /// <summary>The item that may pay a spin of the cover's version, and how many of it a spin takes.</summary>
    private const int Voucher = 0;
    private const int VouchersASpin = 5;
    /// <summary>
    /// An id meant to match no row of the table, so that the manager has to fall back on row 0.
    /// </summary>
    private const int NoSuchPrize = 4242;
    /// <summary>
    /// The longest that a wait for a spin may last, in seconds of the world; the slowed wheel has
    /// to finish within it too.
    /// </summary>
    private const float SpinSeconds = 30;

    /// <summary>
    /// The free spin must leave the coins alone and store its flag; the spin after it must take
    /// exactly the price on the button. The stars of the first spin are passed on to the second
    /// check, because the row keeps them.
    /// </summary>
    [Fact]
    public void The_wheel_spins_free_then_paid_at_the_shown_price_rests_on_the_drawn_slot_and_closes() =>
        Isolated.Run(() =>
        {
            using var menus = Open();
            UIBigWheelMainPanel wheel = UIBigWheelMainPanel.SharedBigWheelMain!;
            // Both currencies are stocked because the stars won by the free spin decide which one
            // the paid spin asks for: coins at first, diamonds from three stars on.
            ItemManager.instance.AddItem(Coin, 20000);
            ItemManager.instance.AddItem(Diamond, 100);
            Assert.True(wheel.m_CostInfo.FreeLabel.Owner.IsActiveSelf);

            int coins = Count(Coin);
            menus.Tap("Spin");
            Assert.Equal(BigWheelState.Wheeling, wheel.bigWheelState);
            // A close pressed while the wheel turns must do nothing, so the panel has to be still
            // shown afterwards.
            menus.Tap("Close");
            Assert.True(Menus.Menus.IsShown(UIBigWheelMainPanel.Name));
            int stars = AwaitRest(menus, wheel, 0);
            Assert.Equal(coins, Count(Coin));
            Assert.Equal(
                "1",
                PlayerUtils.GetString(UIBigWheelManager.FreeKey(UIBigWheelMainPanel.CoverVersion))
            );

            Assert.False(wheel.m_CostInfo.FreeLabel.Owner.IsActiveSelf);
            Assert.False(wheel.guideFinger.IsActiveSelf);
            // The label carries a leading x, so "x500" would be read as 500. Price and currency
            // are taken before the press, since the stars won by the landing can change both.
            int price = NumberText.ToInt(wheel.m_CostInfo.daibi_num.Text.TrimStart(' ', 'x'))!.Value;
            int currency = wheel.curCostItemId;
            int held = Count(currency);
            menus.Tap("Spin");
            AwaitRest(menus, wheel, stars);
            Assert.Equal(held - price, Count(currency));

            // A spin that leaves the row short of the prize may bring the star offer; its close comes first.
            if (wheel.BuyStarPanelObj.IsActiveSelf)
            {
                menus.Tap("Close");
                Assert.False(wheel.BuyStarPanelObj.IsActiveSelf);
                Assert.True(Menus.Menus.IsShown(UIBigWheelMainPanel.Name));
            }
            menus.Tap("Close");
            Assert.False(Menus.Menus.IsShown(UIBigWheelMainPanel.Name));
        });

    /// <summary>
    /// The row starts two stars short, so the bought spin completes it. AwaitRest would not fit
    /// here: it expects the clamped sum of stars, while a paid-out row is back at 0.
    /// </summary>
    [Fact]
    public void A_bought_two_star_spin_fills_the_row_and_pays_the_prize_once_even_on_a_slow_wheel() =>
        Isolated.Run(() =>
        {
            using var menus = Open();
            UIBigWheelMainPanel wheel = UIBigWheelMainPanel.SharedBigWheelMain!;
            // The count is stored before init so that the panel takes it up. With five stages, for
            // instance, 3 is stored and the bought two make 5.
            PlayerUtils.Save(UIBigWheelManager.StarKey(wheel.bigWheelConfigId), wheel.Stages - 2);
            wheel.init();
            // Below the sixty that slowing takes off, the wheel would stop short of its marks.
            wheel.RotMaxSpeed = 30;
            int prize = UIBigWheelManager.SharedUIBigWheelManager!.CurrentRow.rewarditem_id;
            int before = Count(prize);

            // The back key only closes the offer; bought through the store, it costs the price on its button.
            wheel.ShowBuyStarPanelObj();
            menus.World.Step();
            Controls.Feed.Tap(Key.Escape);
            // The key is only fed in above; these frames give the offer time to handle it.
            menus.World.Step(2);
            Assert.False(wheel.BuyStarPanelObj.IsActiveSelf);
            Assert.True(Menus.Menus.IsShown(UIBigWheelMainPanel.Name));
            wheel.ShowBuyStarPanelObj();
            menus.World.Step();
            // The text is a whole price behind a dollar sign, so "$5" would be read as 5. It is
            // held as a float to compare with the payments.
            float shown = NumberText.ToInt(wheel.BuyStarPrice.payInMoneyText!.Text.TrimStart('$'))!.Value;
            // totalPay is a running sum, so the price of this purchase is the difference from the
            // sum before it.
            float paid = PaymentManager.instance.totalPay;
            // The first press is on the offer's button, the second confirms the purchase in the
            // store.
            menus.Tap("Buy +2 Stars");
            menus.Tap("Buy");
            menus.World.WaitUntil(() => wheel.bigWheelState == BigWheelState.Wheeling, 2);
            Assert.Equal(shown, PaymentManager.instance.totalPay - paid);
            Assert.False(wheel.BuyStarPanelObj.IsActiveSelf);
            // A bought spin may not land just anywhere: the drawn slot must be one that is worth
            // the bought result.
            Assert.Equal(UIBigWheelMainPanel.BoughtResult, wheel.bigWheelResultList[wheel.curIndex]);
            menus.World.WaitUntil(() => wheel.m_BigWinPanel.BigWinPanelObj.IsActiveSelf, SpinSeconds);
            AssertRestsUnderPointer(wheel);
            Assert.Equal(before + 1, Count(prize));
            // The default of -1 tells a stored 0 from a key that was never saved.
            Assert.Equal(0, PlayerUtils.GetInt(UIBigWheelManager.StarKey(wheel.bigWheelConfigId), -1));

            menus.Tap("Great!");
            // The wait leaves time for a second grant to show itself, which the unchanged count
            // then rules out.
            menus.World.Wait(3);
            Assert.Equal(before + 1, Count(prize));
            Assert.False(wheel.m_BigWinPanel.BigWinPanelObj.IsActiveSelf);
        });

    [Fact]
    public void The_won_prize_is_stamped_onto_the_screen_which_shakes_as_it_lands_and_comes_to_rest_where_it_was() =>
        Isolated.Run(() =>
        {
            using var menus = Open();
            UIBigWheelMainPanel wheel = UIBigWheelMainPanel.SharedBigWheelMain!;
            PlayerUtils.Save(UIBigWheelManager.StarKey(wheel.bigWheelConfigId), wheel.Stages - 2);
            wheel.init();
            SceneObject screen = wheel.Owner;
            // Taken before the spin, as the later distances are measured from this place and the
            // shake moves the screen away from it.
            Vector3 rest = screen.LocalPosition;
            SceneObject window = wheel.m_BigWinPanel.BigWinPanelObj.Child("Dialog");

            // Hands the panel a payment result directly, which starts the two-star spin without
            // going through the store.
            wheel.OnPayStarResult(true, 0, 0);
            menus.World.WaitUntil(() => wheel.m_BigWinPanel.BigWinPanelObj.IsActiveSelf, SpinSeconds);
            // One frame lets the window take its first animated size, which is read below as the
            // size it comes in at.
            menus.World.Step();
            SceneObject prize = wheel.m_BigWinPanel.rewardItemSprite.Owner;
            float stampedFrom = window.LocalScale.X;
            float furthest = 0;
            float largestPrize = 0;
            // The shake and the spring are over by the end, so their peaks have to be gathered
            // frame by frame. The 1.2 seconds must also outlast both, because the sizes and the
            // place are checked at rest afterwards.
            for (float t = 0; t < 1.2f; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                furthest = MathF.Max(furthest, Vector3.Distance(screen.LocalPosition, rest));
                largestPrize = MathF.Max(largestPrize, prize.LocalScale.X);
            }

            // The prize springs up once the window has landed, past its size and back.
            Assert.InRange(largestPrize, 1.05f, 1.15f);
            Assert.Equal(1, prize.LocalScale.X, 1);
            Assert.True(stampedFrom > 1.3f, $"the window came in at {stampedFrom} of its size");
            Assert.Equal(1, window.LocalScale.X, 3);
            // The lower bound proves a visible shake. The upper one adds the two settings, as an
            // offset with parts x and y is never longer than their sum: 3 and 4 give 5, under 7.
            Assert.InRange(furthest, 4, wheel.ShakeScreenConfig_x + wheel.ShakeScreenConfig_y);
            Assert.True(Vector3.Distance(screen.LocalPosition, rest) < 0.01f);
        });

    [Fact]
    public void Without_the_servers_grant_and_no_slot_short_of_the_prize_the_spin_ends_and_keeps_the_stars() =>
        Isolated.Run(() =>
        {
            using var menus = Open();
            UIBigWheelMainPanel wheel = UIBigWheelMainPanel.SharedBigWheelMain!;
            int stages = wheel.Stages;
            PlayerUtils.Save(UIBigWheelManager.StarKey(wheel.bigWheelConfigId), stages - 1);
            wheel.init();
            UIBigWheelManager.SharedUIBigWheelManager!.CurrentRow.fromserver = BigWheelConfig.Yes;
            // Each slot is worth the one star still missing, so stages - 1 + 1 would fill the row
            // wherever the wheel lands. No draw can avoid the prize, and the missing grant alone
            // has to hold it back.
            wheel.bigWheelResultList = [1, 1, 1, 1, 1, 1, 1, 1];
            int prize = UIBigWheelManager.SharedUIBigWheelManager.CurrentRow.rewarditem_id;
            int before = Count(prize);

            menus.Tap("Spin");
            menus.World.WaitUntil(() => wheel.bigWheelState == BigWheelState.Wheelend, SpinSeconds);
            Assert.Equal(stages - 1, wheel.curlevel);
            Assert.Equal(before, Count(prize));
            Assert.False(wheel.m_BigWinPanel.BigWinPanelObj.IsActiveSelf);
        });

    [Fact]
    public void A_prize_without_a_row_of_its_own_plays_on_the_tables_first_row() =>
        Isolated.Run(() =>
        {
            using var menus = Open();
            // The panel is closed before the manager is set up anew, so that showing it again
            // starts from the new row. The shared panel is fetched only after that.
            menus.Tap("Close");
            UIBigWheelManager manager = UIBigWheelManager.SharedUIBigWheelManager!;
            manager.init(UIBigWheelMainPanel.CoverVersion, NoSuchPrize, 1);
            menus.Show(UIBigWheelMainPanel.Name);
            UIBigWheelMainPanel wheel = UIBigWheelMainPanel.SharedBigWheelMain!;
            menus.World.WaitUntil(() => wheel.tweenFinished, 5);

            Assert.Equal(0, wheel.bigWheelConfigId);
            // The row has as many stages as chancesid has parts between commas: "a,b,c" would give
            // 3.
            Assert.Equal(manager.bigWheelConfigList[0].chancesid.Split(',').Length, wheel.Stages);
            menus.Tap("Spin");
            AwaitRest(menus, wheel, 0);
        });

    [Fact]
    public void Won_stars_fly_from_the_slot_to_their_places_a_fifth_of_a_second_apart_and_light_on_arrival() =>
        Isolated.Run(() =>
        {
            using var menus = Open();
            UIBigWheelMainPanel wheel = UIBigWheelMainPanel.SharedBigWheelMain!;
            // The row is empty here, so the two bought stars belong to its first two places.
            wheel.OnPayStarResult(true, 0, 0);
            menus.World.WaitUntil(() => wheel.bigWheelState == BigWheelState.Wheelend, SpinSeconds);

            Vector3 slot = wheel.WheelList[wheel.curIndex].starsprite.Owner.Position;
            // The stars are copied into an array because they are destroyed on arrival, and the
            // loop still has to ask each one whether it is gone.
            SceneObject[] stars = [.. wheel.FlyStarEffectPanel!.Children];
            SceneObject[] places =
            [
                .. wheel.fivestarObj.Children.Take(2).Select(star => star.Child(UIBigWheelMainPanel.WonStar)),
            ];
            Assert.Equal(2, stars.Length);
            // A zero means not seen yet, so only the first frame in which a star is gone or a
            // place is lit gets recorded.
            float[] gone = [0, 0];
            float[] lit = [0, 0];
            for (float t = 0; t < 2; t += TestWorld.FrameSeconds)
            {
                menus.World.Step();
                for (int i = 0; i < 2; i++)
                {
                    if (!stars[i].IsDestroyed)
                        AssertOnTheWay(slot, places[i].Position, stars[i].Position);
                    else if (gone[i] == 0)
                        gone[i] = t;
                    if (places[i].IsActiveSelf && lit[i] == 0)
                        lit[i] = t;
                }
            }

            for (int i = 0; i < 2; i++)
            {
                // Star 0 is gone at 1.0 and star 1 at 1.2 seconds; their places light a tenth
                // later, at 1.1 and 1.3. The margin of 0.05 allows for whole frames.
                Assert.InRange(gone[i], 1 + 0.2f * i - 0.05f, 1 + 0.2f * i + 0.05f);
                Assert.InRange(lit[i], 1.1f + 0.2f * i - 0.05f, 1.1f + 0.2f * i + 0.05f);
            }
        });

    /// <summary>A flying star keeps to the straight line between its start and its end.</summary>
    private static void AssertOnTheWay(Vector3 from, Vector3 to, Vector3 at)
    {
        Vector3 way = to - from;
        // Finds the nearest point of the line as a share of its length, held between both ends.
        // From (0,0,0) to (10,0,0), a star at (4,0.5,0) gives 40 / 100 = 0.4, so it is 0.5 off and
        // passes. The ends must differ, since the squared length is the divisor.
        float along = Math.Clamp(Vector3.Dot(at - from, way) / Vector3.Dot(way, way), 0, 1);
        Assert.True(Vector3.Distance(from + way * along, at) < 1, $"{at} is off the way from {from} to {to}");
    }

    [Fact]
    public void Vouchers_pay_a_spin_in_place_of_its_price_and_the_finger_points_only_while_they_do() =>
        Isolated.Run(() =>
        {
            // The vouchers are granted before the walk, so the panel already finds them when it
            // opens.
            using var menus = Open(() => ItemManager.instance.AddItem(Voucher, VouchersASpin));
            UIBigWheelMainPanel wheel = UIBigWheelMainPanel.SharedBigWheelMain!;
            // Slots worth no star keep the row at its first price, which is in coins; from three stars on it is
            // in diamonds, so a lucky landing would change what the spin after the vouchers costs.
            wheel.bigWheelResultList = [0, 0, 0, 0, 0, 0, 0, 0];
            Assert.True(wheel.guideFinger.IsActiveSelf);

            menus.Tap("Spin");
            int stars = AwaitRest(menus, wheel, 0);
            // The free spin went first and left the vouchers alone, so all five are still there to
            // pay for the next one.
            Assert.Equal(Voucher, wheel.curCostItemId);
            Assert.Equal("5/5", wheel.m_CostInfo.daibi_num.Text);
            Assert.True(wheel.guideFinger.IsActiveSelf);

            int coins = Count(Coin);
            menus.Tap("Spin");
            AwaitRest(menus, wheel, stars);
            Assert.Equal(0, Count(Voucher));
            Assert.Equal(coins, Count(Coin));
            Assert.Equal(Coin, wheel.curCostItemId);
            Assert.False(wheel.guideFinger.IsActiveSelf);
        });

    /// <summary>
    /// The second press comes while the state is Refreshing and must be ignored; otherwise the
    /// price would be taken twice.
    /// </summary>
    [Fact]
    public void A_refresh_takes_its_shown_price_once_for_a_new_prize_even_when_pressed_again_while_it_fades() =>
        Isolated.Run(() =>
        {
            using var menus = Open(() => ItemManager.instance.AddItem(Coin, 5000));
            UIBigWheelMainPanel wheel = UIBigWheelMainPanel.SharedBigWheelMain!;
            int price = NumberText.ToInt(wheel.m_RefreshLine.refreshNum.Text)!.Value;
            int row = wheel.bigWheelConfigId;
            int coins = Count(Coin);

            menus.Tap("retry");
            Assert.Equal(BigWheelState.Refreshing, wheel.bigWheelState);
            menus.Tap("retry");
            menus.World.WaitUntil(() => wheel.bigWheelState == BigWheelState.Wheelstart, 3);
            // Leaves time for the new picture to become fully opaque and for a second charge to
            // show.
            menus.World.Wait(1);

            Assert.Equal(coins - price, Count(Coin));
            Assert.NotEqual(row, wheel.bigWheelConfigId);
            Assert.Equal(1f, wheel.m_RewardInfo.RewardImage.Color.A);
        });

    [Fact]
    public void The_ticker_announces_wins_of_the_version_only_offline_one_message_at_a_time() =>
        Isolated.Run(() =>
        {
            using var menus = Open();
            UIBigWheelMainPanel wheel = UIBigWheelMainPanel.SharedBigWheelMain!;
            SceneObject strip = wheel.m_BroadCastPanel.BroadCastPanelObj;
            // Ten seconds with the network reachable must bring neither a strip nor a waiting
            // message.
            menus.World.Wait(10);
            Assert.False(strip.IsActiveSelf);
            Assert.Empty(wheel.broadcastInfos);

            Device.IsNetworkReachable = false;
            menus.World.WaitUntil(() => strip.IsActiveSelf, 10);
            string message = wheel.m_BroadCastPanel.BroadCastLabel.Text;
            Assert.StartsWith("恭喜手机尾号为", message);
            // The endings a message may have, one for each row of this version that has a chance:
            // name Gem and number 3 would give "Gemx3!". Any of them will do, as the test does not
            // fix which row is announced.
            string[] prizes =
            [
                .. UIBigWheelManager
                    .SharedUIBigWheelManager!.bwBroadCastConfigList.Where(row =>
                        row.competition_version == UIBigWheelMainPanel.CoverVersion && row.chance > 0
                    )
                    .Select(row => row.itemname + "x" + NumberText.Of(row.itemnum) + "!"),
            ];
            Assert.Contains(prizes, message.EndsWith);

            // The next message, made while the strip scrolls, waits for it to scroll out.
            wheel.BroadCastDaoJiShi = 0;
            // With the countdown at zero, one frame is enough to make the next message while the
            // strip is still busy with the first.
            menus.World.Step();
            Assert.Single(wheel.broadcastInfos);
            Assert.Equal((true, message), (strip.IsActiveSelf, wheel.m_BroadCastPanel.BroadCastLabel.Text));
            menus.World.WaitUntil(() => wheel.m_BroadCastPanel.BroadCastLabel.Text != message, 10);
        });

    [Fact]
    public void The_rim_lamps_come_on_unlit_chase_back_through_the_colours_while_turning_and_go_dark_on_a_loss() =>
        Isolated.Run(() =>
        {
            using var menus = Open();
            UIBigWheelMainPanel wheel = UIBigWheelMainPanel.SharedBigWheelMain!;
            UIBigWheelDengsBegin begin = UIBigWheelDengsBegin.SharedBigWheelDengsBegin!;
            // The lamps' opening show has to be over, or their colours would still be changing
            // when they are compared.
            menus.World.WaitUntil(() => !begin.doingBigWheelDengsBegin, 5);
            UIBigWheelDeng[] lamps = [.. begin.BigWheelDengList.Select(lamp => lamp.BigWheelDengObj)];
            List<BigWheelDengColorsConfig> colours = UIBigWheelManager
                .SharedUIBigWheelManager!
                .bwdColorsConfigList;
            int n = colours.Count;
            // The colours repeat around the rim: with 4 colours, lamp 5 wears colour 1.
            for (int i = 0; i < lamps.Length; i++)
                Assert.Equal((false, colours[i % n].Color), (Lit(lamps[i]), lamps[i].point.Color));

            // Every slot takes a star away, so any landing is a loss.
            wheel.bigWheelResultList = [-1, -1, -1, -1, -1, -1, -1, -1];
            menus.Tap("Spin");
            // The first step turns every other lamp on, each a colour back.
            menus.World.WaitUntil(() => Lit(lamps[0]), 1);
            // Adding n before taking one off keeps the index from going negative at colour 0: with
            // 4 colours, lamp 0 gets (0 + 4 - 1) % 4 = 3 and lamp 1 gets 0.
            for (int i = 0; i < lamps.Length; i++)
                Assert.Equal(
                    (i % 2 == 0, colours[(i % n + n - 1) % n].Color),
                    (Lit(lamps[i]), lamps[i].point.Color)
                );

            menus.World.WaitUntil(() => wheel.bigWheelState == BigWheelState.Wheelend, SpinSeconds);
            menus.World.Step();
            Assert.All(lamps, lamp => Assert.Equal((false, lamp.oriColor), (Lit(lamp), lamp.point.Color)));
        });

    /// <summary>
    /// Whether a lamp is lit is told by its sprite alone; its colour is checked separately, as an
    /// unlit lamp has one too.
    /// </summary>
    private static bool Lit(MarqueeLamp lamp) =>
        lamp.point.Sprite == ImageUtil.GetSprite(MarqueeLamp.altasname_flash);

    /// <summary>
    /// Brings up the menus, runs the caller's preparation, then walks to the wheel, in that order,
    /// so that the preparation has a game to act on and the panel opens on its outcome. The caller
    /// owns the returned menus and must dispose of them.
    /// </summary>
    private static Menus.Menus Open(Action? beforehand = null)
    {
        var menus = new Menus.Menus();
        beforehand?.Invoke();
        LuckyWheelPlayTests.Walk(menus, "StarWheel", UIBigWheelMainPanel.Name);
        UIBigWheelMainPanel wheel = UIBigWheelMainPanel.SharedBigWheelMain!;
        menus.World.WaitUntil(() => wheel.tweenFinished, 5);
        // The hint is not taken for granted, and is closed only if it is up, so that the next
        // press is meant for the wheel.
        if (wheel.m_BigWheelHintPanel.HintPanelObj.IsActiveSelf)
            menus.Tap("Got It");
        return menus;
    }

    /// <summary>Waits for the wheel to be ready again, and checks it rests on the drawn slot and scored it.</summary>
    /// <returns>The stars after the spin.</returns>
    private static int AwaitRest(Menus.Menus menus, UIBigWheelMainPanel wheel, int starsBefore)
    {
        // The state alone is not enough: the start button must be back as well, or the caller's
        // next press on Spin could find nothing.
        menus.World.WaitUntil(
            () => wheel.bigWheelState == BigWheelState.Wheelstart && wheel.StartButtonObj.IsActiveSelf,
            SpinSeconds
        );
        AssertRestsUnderPointer(wheel);
        // Stars stay between none and a full row: with five stages, 4 + 2 counts as 5, and 0 - 1
        // as 0. The panel's field, the saved value and the lit stars must all agree on it.
        int expected = Math.Clamp(starsBefore + wheel.bigWheelResultList[wheel.curIndex], 0, wheel.Stages);
        Assert.Equal(expected, wheel.curlevel);
        Assert.Equal(expected, PlayerUtils.GetInt(UIBigWheelManager.StarKey(wheel.bigWheelConfigId), -1));
        int lit = wheel.fivestarObj.Children.Count(star =>
            star.Child(UIBigWheelMainPanel.WonStar).IsActiveSelf
        );
        Assert.Equal(expected, lit);
        return expected;
    }

    /// <summary>The drawn slot's star stands highest of all, under the pointer at the top of the wheel.</summary>
    private static void AssertRestsUnderPointer(UIBigWheelMainPanel wheel)
    {
        Assert.Equal(UIBigWheelMainPanel.RestAngle(wheel.curIndex), wheel.rotAngle);
        // Compares where the stars really stand, so a correct angle does not pass if the slots
        // were not turned along with it.
        float[] heights = [.. wheel.WheelList.Select(slot => slot.starsprite.Owner.Position.Y)];
        Assert.Equal(wheel.curIndex, Array.IndexOf(heights, heights.Max()));
    }

    private static int Count(int id) => ItemManager.instance.GetItem(id).Count;
}
