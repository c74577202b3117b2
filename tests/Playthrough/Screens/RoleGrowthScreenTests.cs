/*
 * Tests the two ways a role grows: the strength screen, where three attributes are bought step by
 * step or all at once, and the level-up panel reached from the role screen. Strength levels are
 * saved as a comma-separated text under a key ending in the role's id, so tests either write that
 * text before opening the screen or buy through it and read the levels back from RoleManager.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

public sealed class RoleGrowthScreenTests
{
    private const int Flick = 100;

    /// <summary>
    /// An attribute runs from level 1 to 5, and the last number counts those still below 5. For
    /// 2,5,1 that is two, the first and the third. With nothing saved, all three start at 1.
    /// </summary>
    [Theory]
    [InlineData("", "1,1,1", 3)]
    [InlineData("2,5,1", "2,5,1", 2)]
    [InlineData("5,5,5", "5,5,5", 0)]
    public void Levels_start_at_one_and_an_attribute_tops_out_past_its_last_price(
        string saved,
        string levels,
        int upgradable
    ) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            if (saved != "")
                PlayerUtils.Save("Strength100", saved);

            Assert.Equal(levels, string.Join(",", RoleManager.getStrengthLevels(Flick)));
            Assert.Equal(upgradable, Roles.upgradableStrengthAtt(Flick));
        });

    [Fact]
    public void The_screen_prices_each_next_step_and_every_step_left_at_the_roles_discount() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            PlayerUtils.Save("Strength100", "2,5,1");
            RoleAttr flick = Roles.getRoleAttrsByItemID(Flick)!;
            RoleStrengthUI screen = rig.Open<RoleStrengthUI>(UIPanelNames.RoleStrengthUI);

            int[][] prices = [.. flick.StrengthAtts.Select(attribute => attribute.strengthPayIds)];
            // Prices are indexed by level less one. The first attribute, at level 2, still owes
            // everything from index 1 on; the second, at 5, owes nothing; the third, at 1, owes
            // its whole list.
            int sum = prices[0][1..].Sum() + prices[2].Sum();
            // A topped-out row shows -1 for a price, which stays out of sight of a buyer only in
            // that its button is hidden, as checked next.
            Assert.Equal(
                [NumberText.Of(prices[0][1]), "-1", NumberText.Of(prices[2][0])],
                screen.strengthItems.Select(row => row.CostCoinCountText.Text)
            );
            Assert.False(screen.strengthItems[1].StrengthButton.Owner.IsActiveSelf);
            Assert.Equal(NumberText.Of(sum) + "金币", screen.CoinText.Text);
            // Despite its name, quickStrengthPayConfigId is a multiplier. The product is cut down
            // to a whole number: at a rate of 0.8, a sum of 1001 would cost 800.
            Assert.Equal((int)(sum * flick.quickStrengthPayConfigId), screen.OnekeyCoin);
        });

    [Fact]
    public void A_bought_step_costs_its_coins_raises_only_its_attribute_and_plays_its_row() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Coin, 10_000);
            RoleStrengthUI screen = rig.Open<RoleStrengthUI>(UIPanelNames.RoleStrengthUI);
            // Read before buying, since the row belongs to the next step once the purchase goes
            // through.
            int price = screen.strengthItems[1].PayCoinCount;
            int coins = Count(Coin);

            screen.BuyStep(screen.strengthItems[1]);
            rig.World.Step();

            Assert.Equal([1, 2, 1], RoleManager.getStrengthLevels(Flick));
            Assert.Equal(coins - price, Count(Coin));
            Assert.True(screen.strengthItems[1].StrengthAni.IsPlaying);
            Assert.False(screen.strengthItems[0].StrengthAni.IsPlaying);
        });

    [Fact]
    public void Every_step_at_once_tops_out_all_three_and_hides_the_offer() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Coin, 20_000);
            RoleStrengthUI screen = rig.Open<RoleStrengthUI>(UIPanelNames.RoleStrengthUI);
            // The expected balance is worked out before the press, while the screen still holds
            // the price of the steps left.
            int coins = Count(Coin) - screen.OnekeyCoin;

            screen.OnClickOnekey();
            rig.World.Step();

            Assert.Equal([5, 5, 5], RoleManager.getStrengthLevels(Flick));
            Assert.Equal(coins, Count(Coin));
            Assert.False(screen.OnekeyUpgradeArea.IsActiveSelf);
        });

    [Fact]
    public void A_level_up_blinks_what_it_adds_ignores_presses_meanwhile_and_redraws_the_role_screen_on_closing() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Coin, 99_999);
            RoleUI roles = rig.Open<RoleUI>(UIPanelNames.RoleUI);
            roles.OnClickUpgrade();
            rig.World.Step();
            RoleUpgradeUI upgrade = UIManager
                .instance.GetPanel(UIPanelNames.RoleUpgradeUI)!
                .Require<RoleUpgradeUI>();
            RoleAttr flick = Roles.getRoleAttrsByItemID(Flick)!;

            // Flick's lives run 1, 2, 3, 3, 4 over the levels.
            Assert.Equal([1], Blinking(upgrade.NextLevel.FullBlood));
            // At level 1 Flick has one life, at index 0. The next level adds the life at index 1,
            // and the full level's four lives add indices 1, 2 and 3.
            Assert.Equal([1, 2, 3], Blinking(upgrade.FullLevel.FullBlood));

            upgrade.OnClickUpgrade();
            rig.World.Step();
            // Falls within the first press's animation and must be dropped; otherwise the level
            // would be 3 and not 2.
            upgrade.OnClickUpgrade();
            rig.World.Wait(0.6f);
            Assert.Equal(2, Level(Flick));
            Assert.False(upgrade.isPlayAni);

            upgrade.OnClose();
            rig.World.Step();
            Assert.True(rig.IsShown(UIPanelNames.RoleUI));
            Assert.Equal(flick.getBlood(0), roles.PlayerLife.LifeImages.Count(life => life.IsActiveSelf));
        });

    /// <summary>
    /// Gives the zero-based places of the marks whose fading component is enabled, which is how a
    /// gained life is told from one already held.
    /// </summary>
    private static int[] Blinking(ImageFadeInOut[] marks) =>
        [.. marks.Select((mark, i) => (mark, i)).Where(pair => pair.mark.IsEnabled).Select(pair => pair.i)];
}
