/*
 * Plays the lucky wheel and the egg lottery, two draws that share the LotteryRewardUI result
 * dialog. A typical test walks to the activity, takes a snapshot of the holdings, taps a bet, and
 * lets AssertGrantedOnce compare the stock with the prizes listed by the dialog. For a paid bet
 * the price is first taken off the snapshot. Free times, stock and prize rows are changed through
 * static managers, so each test runs inside Isolated.Run. Walk is also the way in for the
 * hit-the-monster and rescue mission tests.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Platform;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playthrough.Activities;

/// <summary>The lucky wheel and the egg lottery, reached and played by presses from the cover.</summary>
public sealed class LuckyWheelPlayTests
{
    /// <summary>
    /// Item ids, used with ItemManager and as keys of the Holdings dictionaries.
    /// </summary>
    private const int Coin = 2;
    private const int Diamond = 1;
    /// <summary>
    /// The tests expect the same two prices from the wheel and from the egg lottery.
    /// </summary>
    private const int OneBetCoins = 1000;
    private const int TenBetDiamonds = 20;
    /// <summary>
    /// The longest wait for a result, not the length of a spin; the wait ends when the dialog
    /// shows.
    /// </summary>
    private const float SpinSeconds = 12;

    [Fact]
    public void The_wheel_spins_free_then_paid_rests_on_the_drawn_slot_and_grants_what_it_shows_once() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            Walk(menus, "LuckyWheel", UIPanelNames.BigWheelUI);
            BigWheelUI wheel = BigWheelUI.instance!;
            Assert.Equal("Free", Price(wheel.m_buttonOne));
            int[] resting = LitLights(wheel);
            // The pattern asks for exactly one lit light with an index from 1 to 4; two lit lights
            // fail on the array's length.
            Assert.True(resting is [>= 1 and <= 4], $"lit at the opening: {string.Join(',', resting)}");

            // No price is taken off this snapshot, so the comparison after the spin also shows
            // that the free bet cost nothing.
            Dictionary<int, int> before = Holdings();
            menus.Tap("Spin x1");
            Assert.True(wheel.isLocked);
            // A locked wheel must ignore Close, or its panel would be gone before the result
            // comes.
            menus.Tap("Close");
            Assert.True(Menus.Menus.IsShown(UIPanelNames.BigWheelUI));
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.LotteryRewardUI), SpinSeconds);
            AssertRestsOnDrawnSlot(wheel);
            AssertGrantedOnce(before, LotteryRewardUI._RewardItems, Holdings());
            // The dialog's prize must be the item on the drawn slot, and the next check ties the
            // amount to the count printed on that slot.
            Assert.Equal(wheel.items[wheel.RewardIndex].itemId, LotteryRewardUI._RewardItems[0].itemId);
            Assert.Equal(
                "x" + NumberText.Of(LotteryRewardUI._RewardItems[0].Count),
                wheel.itemCounts[wheel.RewardIndex].Text
            );

            // The again button repeats the wheel's one-bet, now at the price its own button shows.
            ItemManager.instance.AddItem(Coin, 5000);
            menus.World.Step(2);
            LotteryRewardUI result = LotteryRewardUI.instance!;
            Assert.Equal("x" + NumberText.Of(OneBetCoins), Price(result.PayButton));
            // Taken after the 5000 coins were added, so that they do not count as a prize.
            before = Holdings();
            menus.Tap("Again");
            // This relies on the tap having hidden the old dialog. Were it still shown, the wait
            // would end at once and the checks would run during the spin.
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.LotteryRewardUI), SpinSeconds);
            // The price comes off the expected base: with 6000 coins before and a prize of 300
            // coins, 5300 must be left.
            before[Coin] -= OneBetCoins;
            AssertGrantedOnce(before, LotteryRewardUI._RewardItems, Holdings());
            AssertRestsOnDrawnSlot(wheel);

            // The first Close shuts the result dialog, the second the wheel beneath it.
            menus.Tap("Close");
            menus.Tap("Close");
            Assert.False(Menus.Menus.IsShown(UIPanelNames.BigWheelUI));
        });

    [Fact]
    public void After_a_free_one_bet_its_countdown_runs_and_the_button_turns_free_by_itself() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            Walk(menus, "LuckyWheel", UIPanelNames.BigWheelUI);
            BigWheelUI wheel = BigWheelUI.instance!;
            Label countdown = wheel.NormalFreeLeftTimeText;
            Assert.False(countdown.Owner.IsActiveSelf);

            menus.Tap("Spin x1");
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.LotteryRewardUI), SpinSeconds);
            menus.Tap("Close");
            Assert.True(countdown.Owner.IsActiveSelf);
            // The free bet returns after ten minutes. The pattern accepts 00:10:00 down to
            // 00:09:00, as some seconds of spinning have already passed.
            Assert.Matches("^free after00:(09:[0-5][0-9]|10:00)$", countdown.Text);
            Assert.Equal("x" + NumberText.Of(OneBetCoins), Price(wheel.m_buttonOne));
            Assert.Equal(ButtonPurpose.Buys, wheel.m_buttonOne.Require<ButtonPurposeLook>().Purpose);
            string shown = countdown.Text;
            // More than one second passes, so the seconds shown must change at least once.
            menus.World.Wait(1.5f);
            Assert.NotEqual(shown, countdown.Text);

            // Ten full minutes on top of the time already gone put the free time in the past.
            // RefreshButton is not called, so the panel must notice by itself.
            menus.World.Clock.Advance(TimeSpan.FromMinutes(10));
            menus.World.Step(2);
            Assert.False(countdown.Owner.IsActiveSelf);
            Assert.Equal("Free", Price(wheel.m_buttonOne));
            // A free spin goes ahead, in green; a paid one buys, in amber.
            Assert.Equal(ButtonPurpose.GoesAhead, wheel.m_buttonOne.Require<ButtonPurposeLook>().Purpose);
        });

    [Fact]
    public void A_paid_ten_bet_stays_paid_when_its_free_time_comes_during_the_spin_and_shows_its_bonus_first() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            ItemManager.instance.AddItem(Diamond, 100);
            Walk(menus, "LuckyWheel", UIPanelNames.BigWheelUI);
            BigWheelUI wheel = BigWheelUI.instance!;
            // The free ten-bet comes two seconds into the spin of this paid one.
            DateTime freeAt = Clock.Now.AddSeconds(2);
            BigWheelManager.instance!.NextAdvancedBetTime = freeAt;
            // The free time was written straight into the manager, so the button is refreshed by
            // hand to show the paid price before the tap.
            wheel.RefreshButton();
            Assert.Equal("x" + NumberText.Of(TenBetDiamonds), Price(wheel.m_buttonTen));
            // Row 0 is the bonus expected for this paid ten-bet, on top of its ten prizes.
            BigWheelAddItem bonus = BigWheelManager.instance.bigWheelAddConfigDates[0];

            Dictionary<int, int> before = Holdings();
            menus.Tap("Spin x10");
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.BetAddRewardUI), SpinSeconds);
            // The bonus dialog comes first, and the ten prizes wait until it is closed.
            Assert.False(Menus.Menus.IsShown(UIPanelNames.LotteryRewardUI));
            Assert.Equal(0, BigWheelManager.instance.PayTenBetTimes);
            Assert.True(Clock.Now > freeAt);
            // The free time has passed but has not moved on, so the spin did not use up the free
            // ten-bet.
            Assert.Equal(freeAt, BigWheelManager.instance.NextAdvancedBetTime, TimeSpan.FromMilliseconds(1));
            // The price shown at the tap is owed, although the free time came before the result.
            before[Diamond] -= TenBetDiamonds;
            // The ten prizes and the bonus are all in stock before either dialog is closed, so all
            // eleven are expected together.
            List<Item> prizes =
            [
                .. BigWheelManager.instance.curTenItems,
                new Item(bonus.itemId) { Count = bonus.count },
            ];
            AssertGrantedOnce(before, prizes, Holdings());

            menus.Tap("Great!");
            Assert.True(Menus.Menus.IsShown(UIPanelNames.LotteryRewardUI));
            Assert.Equal(10, LotteryRewardUI._RewardItems.Count);
            Assert.Equal(10, LotteryRewardUI.instance!.RewardItem_Ten.Count(cell => cell.Owner.IsActive));
            // The snapshot already has the price off. Diamonds still match after the second dialog
            // opens, so showing the prizes grants nothing again.
            Assert.Equal(
                before[Diamond] + prizes.Where(p => p.itemId == Diamond).Sum(p => p.Count),
                Holdings()[Diamond]
            );
        });

    // The prize stood in the dialog's upper third, over a bare lower half.
    [Fact]
    public void The_wheels_prize_stands_in_the_middle_of_the_room_between_the_ribbon_and_the_again_button() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            Walk(menus, "LuckyWheel", UIPanelNames.BigWheelUI);
            menus.Tap("Spin x1");
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.LotteryRewardUI), SpinSeconds);
            menus.World.Step(2);

            LotteryRewardUI result = LotteryRewardUI.instance!;
            SceneObject prize = result.RewardItem_One.Owner;
            // The ribbon is found by its object's name, so renaming it in the dialog makes First
            // throw here.
            SceneObject ribbon = result
                .Owner.GetAllInChildren<Image>()
                .First(image => image.Owner.Name == "Ribbon")
                .Owner;
            // The room runs from the ribbon's lower edge down to the button's upper edge. Heights
            // grow upwards, so top is the larger number.
            float top = Edge(ribbon, low: true);
            float bottom = Edge(result.PayButton.Owner, low: false);
            float middle = (top + bottom) / 2;
            Assert.True(prize.IsActive);
            // The prize may stand off the middle by a tenth of the room: with edges at 500 and
            // 300, from 380 to 420.
            Assert.InRange(prize.Position.Y, middle - 0.1f * (top - bottom), middle + 0.1f * (top - bottom));
        });

    /// <summary>The height on the screen of an element's lower or upper edge.</summary>
    private static float Edge(SceneObject element, bool low)
    {
        CanvasRect rect = element.Require<CanvasRect>();
        // Area is in the element's own space. The transform brings the ribbon and the button,
        // which may have different parents, to one common scale.
        return element.TransformPoint(new Vector3(0, low ? rect.Area.YMin : rect.Area.YMax, 0)).Y;
    }

    [Fact]
    public void Without_bonus_rows_nothing_is_previewed_and_a_paid_ten_bet_shows_its_prizes_at_once() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            ItemManager.instance.AddItem(Diamond, 100);
            // Emptied before the walk, so that the page opens with no bonus to preview.
            BigWheelManager.instance!.bigWheelAddConfigDates = [];
            // A free time an hour away makes the coming ten-bet a paid one.
            BigWheelManager.instance.NextAdvancedBetTime = Clock.Now.AddHours(1);
            Walk(menus, "LuckyWheel", UIPanelNames.BigWheelUI);
            BigWheelUI wheel = BigWheelUI.instance!;
            Assert.Equal("", wheel.getText.Text);
            // These are the forms in which a bonus can be pictured, and with no row none of them
            // may be on.
            SceneObject[] previews =
            [
                wheel.uiRoleModel.Owner,
                wheel.uiPetModel.Owner,
                wheel.uiRiderModel.Owner,
                wheel.uiWeaponModel.Owner,
                wheel.diamondGO,
            ];
            Assert.All(previews, preview => Assert.False(preview.IsActiveSelf));

            Dictionary<int, int> before = Holdings();
            menus.Tap("Spin x10");
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.LotteryRewardUI), SpinSeconds);
            // With no bonus to show first, the paid bet goes straight to its prizes.
            Assert.False(Menus.Menus.IsShown(UIPanelNames.BetAddRewardUI));
            Assert.Equal(Activity_LotteryType.Advanced, LotteryRewardUI._Type);
            before[Diamond] -= TenBetDiamonds;
            AssertGrantedOnce(before, LotteryRewardUI._RewardItems, Holdings());
        });

    [Fact]
    public void The_bonus_panel_pictures_every_packaged_bonus_and_counts_diamonds() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            foreach (BigWheelAddItem row in BigWheelManager.instance!.bigWheelAddConfigDates)
            {
                // The panel is opened directly for each row, since winning every bonus by spins
                // would depend on many paid bets.
                BetAddRewardUI.ShowUI(ItemManager.instance.CloneItem(row.itemId, row.count));
                menus.World.Step(2);
                BetAddRewardUI panel = BetAddRewardUI.instance!;
                SceneObject[] pictures =
                [
                    panel.uiRoleModel.Owner,
                    panel.uiPetModel.Owner,
                    panel.uiRiderModel.Owner,
                    panel.uiWeaponModel.Owner,
                    panel.diamondImg,
                ];
                // Exactly one picture must be on: none would mean a bonus without a picture, two
                // that another kind was left showing.
                Assert.Single(pictures, picture => picture.IsActiveSelf);
                // Diamonds come in amounts, so their text must end with the row's count, as in "
                // x50" for 50.
                if (row.itemId == Diamond)
                    Assert.EndsWith(
                        "  x" + NumberText.Of(row.count),
                        panel.description.Text,
                        StringComparison.Ordinal
                    );
                // The panel is destroyed so that the next row is shown on a fresh one; the two
                // steps let it go first.
                UIManager.instance.HidePanel(UIPanelNames.BetAddRewardUI, isDestroy: true);
                menus.World.Step(2);
            }
        });

    [Fact]
    public void The_egg_lottery_draws_free_then_paid_and_again_repeats_the_egg_draw_at_its_price() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            Walk(menus, "Lottery", UIPanelNames.Activity_LotteryUI);

            Dictionary<int, int> before = Holdings();
            // The eggs have no spin, so the result can be checked straight after the tap, without
            // a wait.
            menus.Tap("Ten Eggs");
            // The type tells a free ten-egg draw from a paid one; a free draw also leaves the line
            // of ShowText hidden.
            Assert.Equal(Activity_LotteryType.Advance_Free, LotteryRewardUI._Type);
            AssertGrantedOnce(before, LotteryRewardUI._RewardItems, Holdings());
            Assert.False(LotteryRewardUI.instance!.ShowText.Owner.IsActive);
            // The free draw is spent, so drawing again from this dialog already shows the paid
            // price.
            Assert.Equal("x" + NumberText.Of(TenBetDiamonds), Price(LotteryRewardUI.instance.PayButton));
            menus.Tap("Close");

            // The ten eggs are paid now: the again button shows and takes the egg lottery's price.
            ItemManager.instance.AddItem(Diamond, 100);
            menus.Tap("One Egg");
            Assert.Equal(LotteryRewardUI.Again, LotteryRewardUI.instance!.BuyText.Text);
            Assert.Equal("x" + NumberText.Of(OneBetCoins), Price(LotteryRewardUI.instance.PayButton));
            menus.Tap("Close");
            // Taken after the single egg, whose prize and cost must not enter the sums of the ten.
            before = Holdings();
            menus.Tap("Ten Eggs");
            before[Diamond] -= TenBetDiamonds;
            Assert.Equal(Activity_LotteryType.Advanced, LotteryRewardUI._Type);
            AssertGrantedOnce(before, LotteryRewardUI._RewardItems, Holdings());
            // The index stands at 0 after the first paid ten-egg draw and at 1 after the second,
            // so the free draw has not moved it ahead.
            Assert.Equal(0, LotterySpecialConfigManager.instance!.lotteryIndex);
            Label line = LotteryRewardUI.instance!.ShowText;
            Assert.True(line.Owner.IsActive);
            // The number is written as a word inside colour markup and both are matched, so a
            // change of either in the text breaks this check.
            Assert.Contains("<color=#E6FF00FF>TWO</color>", line.Text, StringComparison.Ordinal);

            Assert.Equal("x" + NumberText.Of(TenBetDiamonds), Price(LotteryRewardUI.instance.PayButton));
            before = Holdings();
            // Draws from within the open dialog; its list of prizes is replaced by the time the
            // tap returns.
            menus.Tap("Again");
            before[Diamond] -= TenBetDiamonds;
            AssertGrantedOnce(before, LotteryRewardUI._RewardItems, Holdings());
            Assert.Equal(1, LotterySpecialConfigManager.instance.lotteryIndex);
        });

    [Fact]
    public void A_paid_ten_egg_draw_stays_paid_when_its_free_time_comes_during_the_payment() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            Walk(menus, "Lottery", UIPanelNames.Activity_LotteryUI);
            // All diamonds are spent, so that the tap on the ten eggs cannot be paid and leads to
            // the store's sheet.
            ItemManager.instance.UseItem(Diamond, ItemManager.instance.GetItem(Diamond).Count);
            DateTime freeAt = Clock.Now.AddSeconds(2);
            Activity_LotteryManager.nextAdvancedLotteryTime = freeAt;
            Activity_LotteryUI.instance!.RefreshButton();

            // The diamonds are short, so the store's sheet holds the draw while the free time comes.
            menus.Tap("Ten Eggs");
            // Three seconds carry the clock past the free time, due after two, while the sheet is
            // still open.
            menus.World.Wait(3);
            // Buying also completes the held draw: the eggs are not tapped again.
            menus.Tap("Buy");
            menus.World.Wait(1);

            // Makes sure that the free time really came during the payment; otherwise the checks
            // below would prove nothing.
            Assert.True(Clock.Now > freeAt);
            Assert.True(Menus.Menus.IsShown(UIPanelNames.LotteryRewardUI));
            // The draw keeps the type it had when the eggs were tapped, and counts as the first
            // paid one.
            Assert.Equal(Activity_LotteryType.Advanced, LotteryRewardUI._Type);
            Assert.Equal(0, LotterySpecialConfigManager.instance!.lotteryIndex);
            // An unmoved free time means that the free draw is still there to be taken.
            Assert.Equal(
                freeAt,
                Activity_LotteryManager.nextAdvancedLotteryTime,
                TimeSpan.FromMilliseconds(1)
            );
        });

    [Fact]
    public void An_egg_draw_with_nothing_left_to_win_takes_neither_the_free_draw_nor_payment() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            Walk(menus, "Lottery", UIPanelNames.Activity_LotteryUI);
            LotteryConfig row = Activity_LotteryManager.getConfig();
            row.ProbilityItems = "";
            // The row is set up again after the change, so that its prizes follow the new text.
            row.init();

            menus.Tap("One Egg");
            menus.Tap("Ten Eggs");
            Assert.False(Menus.Menus.IsShown(UIPanelNames.LotteryRewardUI));
            // Both free times still lie in the past, so neither tap has used up its free draw.
            Assert.True(Activity_LotteryManager.nextNormalLotteryTime <= Clock.Now);
            Assert.True(Activity_LotteryManager.nextAdvancedLotteryTime <= Clock.Now);

            // The second half repeats the single egg as a paid draw: the price is in stock and the
            // free time an hour away.
            ItemManager.instance.AddItem(Coin, OneBetCoins);
            Activity_LotteryManager.nextNormalLotteryTime = Clock.Now.AddHours(1);
            Activity_LotteryUI.instance!.RefreshButton();
            Dictionary<int, int> before = Holdings();
            menus.Tap("One Egg");
            // Dictionaries are compared by content, so this shows both that no price was taken and
            // that no prize came.
            Assert.Equal(before, Holdings());
            Assert.False(Menus.Menus.IsShown(UIPanelNames.LotteryRewardUI));
        });

    [Fact]
    public void A_result_whose_screen_has_gone_offers_only_to_close() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus.Menus();
            // The dialog names the wheel as its source, but no wheel was opened, so there is no
            // screen on which to repeat the bet.
            LotteryRewardUI.Show(
                [new Item(Coin) { Count = 5 }],
                Activity_LotteryType.Normal,
                "",
                0,
                LotterySource.LuckyWheel
            );
            menus.World.Step(2);

            Assert.False(LotteryRewardUI.instance!.PayButton.Owner.IsActive);
            Assert.Equal("x5", LotteryRewardUI.instance.RewardItem_One.labNum.Text);
        });

    /// <summary>From the cover to the level map, or to the role screen for the egg lottery, then to the activity.</summary>
    internal static void Walk(Menus.Menus menus, string entry, string panel)
    {
        // Expects a fresh save, on which the seven-day reward comes up first and must be collected
        // and closed before the cover can be used.
        menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.SevenDayRewardUI), 10);
        menus.Tap("Collect");
        menus.World.Wait(1);
        menus.Tap("Close");
        menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.MainUI), 10);
        // "Start" is tapped on up to three screens in turn. The wait for each panel makes sure
        // that the next tap reaches the right one.
        menus.Tap("Start");
        menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.RoleUI), 10);
        menus.World.Wait(1);
        // The egg lottery is entered from the role screen; the other activities are entered from
        // the level map, two presses further on.
        if (panel != UIPanelNames.Activity_LotteryUI)
        {
            menus.Tap("Start");
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.FightPrepareUI), 10);
            menus.World.Wait(1);
            menus.Tap("Start");
            menus.World.WaitUntil(() => Menus.Menus.IsShown(UIPanelNames.LevelChooseUI), 10);
            menus.World.Wait(1);
        }
        menus.Tap(entry);
        menus.World.WaitUntil(() => Menus.Menus.IsShown(panel), 5);
        menus.World.Wait(0.5f);
    }

    /// <summary>
    /// The drawn index is brought into the range of the lights by the remainder, so an index equal
    /// to Lights stands at light 0. The one-element array also demands that no other light is lit.
    /// </summary>
    private static void AssertRestsOnDrawnSlot(BigWheelUI wheel) =>
        Assert.Equal([wheel.RewardIndex % BigWheelUI.Lights], LitLights(wheel));

    /// <summary>
    /// Gives the indexes of the lit lights in rising order, or an empty array when none is lit.
    /// </summary>
    private static int[] LitLights(BigWheelUI wheel) =>
        [.. Enumerable.Range(0, BigWheelUI.Lights).Where(i => wheel.lightGo[i].IsActiveSelf)];

    /// <summary>Each prize that is counted, not a trial of hours, raised its holding once.</summary>
    private static void AssertGrantedOnce(
        Dictionary<int, int> before,
        List<Item> prizes,
        Dictionary<int, int> after
    )
    {
        // A copy, because callers go on using their snapshot after the check.
        Dictionary<int, int> expected = new(before);
        // Prizes add up when an item comes more than once: 1000 coins with prizes of 300 and 200
        // must become 1500.
        foreach (Item prize in prizes.Where(prize => !IsTrial(prize.itemId)))
            expected[prize.itemId] = expected.GetValueOrDefault(prize.itemId) + prize.Count;
        // An item that is missing from the holdings counts as 0.
        foreach ((int id, int count) in expected)
            Assert.True(
                after.GetValueOrDefault(id) == count,
                $"item {id}: {after.GetValueOrDefault(id)} for {count}"
            );
    }

    /// <summary>
    /// Trials are left out both here and in Holdings, so that the two sides of a comparison cover
    /// the same kinds of item.
    /// </summary>
    private static bool IsTrial(int id) => ItemManager.instance.GetItem(id).tag is "role" or "pet" or "rider";

    /// <summary>
    /// Copies the counts as numbers, so later grants and payments do not change a snapshot already
    /// taken.
    /// </summary>
    private static Dictionary<int, int> Holdings() =>
        ItemManager
            .instance.getItems()
            .Where(pair => !IsTrial(pair.Key))
            .ToDictionary(pair => pair.Key, pair => pair.Value.Count);

    /// <summary>
    /// Reads the Amount label when it exists and is active, and otherwise the Money label, which
    /// must then exist. Callers get the text as shown, such as "x1000" or "Free".
    /// </summary>
    private static string Price(Button button) =>
        button.Owner.Find("Price/Amount")?.Require<Label>() is { Owner.IsActive: true } amount
            ? amount.Text
            : button.Owner.Find("Price/Money")!.Require<Label>().Text;
}
