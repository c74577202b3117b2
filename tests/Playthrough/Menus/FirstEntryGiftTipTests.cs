using LaneRunner.Common;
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
}
