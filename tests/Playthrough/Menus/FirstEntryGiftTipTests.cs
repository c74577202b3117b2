/*
 * Checks when and where the tips about gifts rise in relation to the panel of the day's gifts. The
 * tests launch the menus, wait for that panel, then step the world frame by frame and sample the
 * tips after each step, since one look at the end could miss a tip that rose and went. What the
 * loop gathers is asserted after it.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Engine.Maths;
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playthrough.Menus;

public sealed class FirstEntryGiftTipTests
{
    // The first launch's coins and diamonds were told by a tip that rose over the day's gifts and hid their second row.
    [Fact]
    public void The_first_launch_s_gift_is_told_once_the_day_s_gifts_are_closed_and_not_over_them() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            menus.World.WaitUntil(() => Menus.IsShown(UIPanelNames.SevenDayRewardUI), 10);
            // Read as soon as the panel stands, before any tip is looked for, so it shows that the
            // coins do not wait for their tip.
            int coinsAtOnce = ItemManager.instance.GetItem(ItemID.Coin).Count;
            bool toldOverTheGifts = false;
            for (int frame = 0; frame < 180; frame++)
            {
                menus.World.Step(1);
                toldOverTheGifts |= Menus.Tips().Contains("Coin * 1000", StringComparison.Ordinal);
            }
            menus.Tap("Close");
            menus.World.Wait(1);

            Assert.True(coinsAtOnce >= 1000, $"{coinsAtOnce} coins: the gift is given at once");
            Assert.False(toldOverTheGifts, "the tip rose over the day's gifts");
            Assert.False(Menus.IsShown(UIPanelNames.SevenDayRewardUI));
            Assert.Contains("Coin * 1000", Menus.Tips());
        });

    // The tip that tells of the day's gift rose over the second row of days, as the launch's own did.
    [Fact]
    public void The_tip_of_the_day_s_gift_rises_clear_of_the_days() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            menus.World.WaitUntil(() => Menus.IsShown(UIPanelNames.SevenDayRewardUI), 10);
            menus.World.Wait(1);
            // The days' places are measured before Collect is tapped, and the tips of the later
            // frames are held against these same areas.
            Rect[] days =
            [
                .. UIManager
                    .instance.GetPanel(UIPanelNames.SevenDayRewardUI)!
                    .GetAllInChildren<RewardUIItem>()
                    .Select(day => day.Owner.Require<CanvasRect>().ScreenArea),
            ];
            menus.Tap("Collect");
            string told = "";
            int overDays = 0;
            for (int frame = 0; frame < 200; frame++)
            {
                menus.World.Step(1);
                told += Menus.Tips();
                // A tip counts once for a frame in which it touches any day, so one that overlaps
                // two days for 3 frames adds 3; only 0 passes.
                overDays += UIManager
                    .instance.AlertTipPanel.GetAllInChildren<UIAlertItem>()
                    .Select(tip => tip.Owner.Require<CanvasRect>().ScreenArea)
                    .Count(tip => days.Any(day => !tip.Intersection(day).IsEmpty));
            }

            Assert.Equal(7, days.Length);
            Assert.Contains("Congratulation for acquire", told);
            Assert.Equal(0, overDays);
        });

    // The VIP top-up's tip was lowered with the gifts' own, and so rose low over whatever screen sold the VIP, where
    // the gifts' band between their model and their buttons is not.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tip_of_a_VIP_top_up_rises_low_only_over_the_day_s_gifts(bool overTheGifts) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            menus.World.WaitUntil(() => Menus.IsShown(UIPanelNames.SevenDayRewardUI), 10);
            menus.World.Wait(4);
            if (!overTheGifts)
            {
                menus.Tap("Close");
                menus.World.Wait(4);
            }

            // The deal's success is called directly, with no shop opened, so the two cases differ
            // only in whether the gifts still stand.
            VIPManager.getMessage(1)!.dealSuccess(DealReason.Unlock, 1);
            // If no VIP tip is seen this value stays, and it lies outside both ranges below, so
            // the test fails.
            float highest = float.MinValue;
            for (int frame = 0; frame < 300; frame++)
            {
                menus.World.Step(1);
                // Appending the peak so far carries it over to the next frame and keeps Max from
                // throwing on a frame without such a tip.
                highest = UIManager
                    .instance.AlertTipPanel.GetAllInChildren<UIAlertItem>()
                    .Where(tip => tip.tipLabel!.Text.StartsWith("VIP sign", StringComparison.Ordinal))
                    .Select(tip => tip.Owner.LocalPosition.Y)
                    .Append(highest)
                    .Max();
            }

            Assert.Equal(overTheGifts, Menus.IsShown(UIPanelNames.SevenDayRewardUI));
            // The ranges do not overlap: a peak of 180 passes only with the gifts closed, and one
            // of -350 only with them open.
            if (overTheGifts)
                Assert.InRange(highest, -391, -299);
            else
                Assert.InRange(highest, 150, 201);
        });
}
