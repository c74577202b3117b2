/*
 * Checks what opens over the cover when MainUI is shown, and what gaining the hero package does
 * while it is up. Each test builds an OfferDesk inside Isolated.Run, shows MainUI and then reads
 * item counts and shown panels through the desk's static helpers.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;

namespace LaneRunner.Playthrough.Offers;

public sealed class CoverTests
{
    private const int Coin = 2;
    private const int Diamond = 1;
    private const int RolePackage = 122;

    [Fact]
    public void The_new_player_gift_comes_once_and_the_seven_day_reward_opens_once_a_date_across_restarts()
    {
        using var folder = new TemporaryFolder();
        string path = folder.Path;
        List<(int, int, bool, bool)> launches = [];
        // Each number is the days added to that launch's own clock. The second launch repeats the
        // date, so the reward panel stays shut; the third is a day on, so it opens again, while
        // 1000 coins and 10 diamonds show the gift was not repeated.
        foreach (int daysLater in new[] { 0, 0, 1 })
            launches.Add(
                Isolated.Run(() =>
                {
                    using var desk = new OfferDesk(dataFolder: path);
                    desk.World.Clock.Advance(TimeSpan.FromDays(daysLater));
                    UIManager.instance.ShowPanel(UIPanelNames.MainUI, 0);
                    desk.World.Step(3);
                    return (
                        OfferDesk.Count(Coin),
                        OfferDesk.Count(Diamond),
                        OfferDesk.IsShown(UIPanelNames.SevenDayRewardUI),
                        OfferDesk.IsShown(UIPanelNames.PackagePushUI)
                    );
                })
            );

        Assert.Equal([(1000, 10, true, false), (1000, 10, false, false), (1000, 10, true, false)], launches);
    }

    [Fact]
    public void A_change_of_the_hero_package_sets_every_hero_to_exactly_one_while_the_cover_is_up() =>
        Isolated.Run(() =>
        {
            using var desk = new OfferDesk();
            UIManager.instance.ShowPanel(UIPanelNames.MainUI, 0);
            ItemManager.instance.AddItem(101, 3);

            // Hero 101 already holds at least 3, so a count of exactly one proves that the package
            // sets the number instead of adding to it.
            ItemManager.instance.AddItem(RolePackage, 1);

            Assert.All(Enumerable.Range(100, 6), id => Assert.Equal(1, OfferDesk.Count(id)));
        });
}
