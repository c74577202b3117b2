/*
 * Checks the upgrade panel opened during a run: a press takes the price on its label and adds one
 * level, and the top level sells nothing. Both tests fill the inventory and set the role's level
 * before UpgradeInGame.Show, then step the world and read the panel's labels.
 */
using LaneRunner.Common;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using static LaneRunner.Playthrough.Run.RunDesk;

namespace LaneRunner.Playthrough.Run;

public sealed class RoleUpgradeTests
{
    private const int Fox = 100;

    [Theory]
    [InlineData(1, "x1000", 9000)]
    [InlineData(2, "x1000", 9000)]
    [InlineData(3, "x2000", 8000)]
    public void A_level_pays_the_price_that_it_shows_and_level_1_reads_the_first_of_the_list(
        int level,
        string shown,
        int coinsLeft
    ) =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            Give((int)ItemID.Coin, 10_000);
            ItemManager.instance.UpgradeItemTo(Fox, level);
            UpgradeInGame.Show(Fox, isGuid: false);
            desk.World.Step(2);
            UpgradeInGame panel = UpgradeInGame.instance!;
            // Read before the tap, which raises the level and with it what the panel shows.
            string price = panel.mUI.rlPay.labPay1Price.Text;
            string levelsLeft = panel.mUI.rlPay.labNum.Text;

            desk.Tap(UpgradeInGame.Name + "/Dialog/Price/Upgrade");

            // Level 5 is the top, so a role at level 3 shows 2 levels left.
            Assert.Equal((shown, NumberText.Of(5 - level)), (price, levelsLeft));
            Assert.Equal(
                (level + 1, coinsLeft),
                (ItemManager.instance.GetItem(Fox).Level, Count((int)ItemID.Coin))
            );
            // Lit pips match the new level: a start at 3 ends with 4 lit.
            Assert.Equal(
                level + 1,
                panel.mUI.rlBefore.spBloods.Count(pip => pip.Sprite?.Name == UpgradeInGame.PipOn)
            );
        });

    [Fact]
    public void At_the_top_level_the_price_goes_and_quick_upgrade_buys_nothing() =>
        Isolated.Run(() =>
        {
            using var desk = new RunDesk();
            Give((int)ItemID.Diamond, 500);
            ItemManager.instance.UpgradeItemTo(Fox, 5);
            UpgradeInGame.Show(Fox, isGuid: false);
            desk.World.Step(2);

            bool priceShown =
                IsShown(UpgradeInGame.Name) && UpgradeInGame.instance!.mUI.rlPay.rlContent.IsActiveSelf;
            // Called directly, so the method itself has to refuse even though the price is hidden.
            UpgradeInGame.instance!.OnQuickUpgrade();
            desk.World.Step(2);

            Assert.False(priceShown);
            Assert.True(UpgradeInGame.instance!.mUI.rlMax.IsActiveSelf);
            // The 500 diamonds keep an empty purse from being the reason that nothing was bought.
            Assert.Equal(500, Count((int)ItemID.Diamond));
        });
}
