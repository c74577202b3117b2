/*
 * Opens the level map in a running game, taps buttons beside its path and checks which panel each
 * tap brings up. The free coins' test also follows the player's coin count through two taps in a
 * row.
 */
using LaneRunner.Common;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Menus;

public sealed class LevelMapSideButtonTests
{
    [Theory]
    [InlineData("RoleStrength", nameof(UIPanelNames.RoleStrengthUI))]
    [InlineData("PetShow", nameof(UIPanelNames.SkillMessageShowUI))]
    public void A_side_button_of_the_map_opens_its_screen(string button, string panel) =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            menus.Show(UIPanelNames.LevelChooseUI);
            menus.World.Step(60);

            menus.Tap(button);

            // A row carries only the member's name, so the panel's path is chosen here. Any name
            // but RoleStrengthUI falls to SkillMessageShowUI, so a row for another panel needs its
            // own case.
            string path =
                panel == nameof(UIPanelNames.RoleStrengthUI)
                    ? UIPanelNames.RoleStrengthUI
                    : UIPanelNames.SkillMessageShowUI;
            Assert.True(Menus.IsShown(path), $"{button} opens {panel}");
        });

    [Fact]
    public void The_free_coins_pay_once_when_received_and_then_lead_to_the_package_on_offer() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            menus.Show(UIPanelNames.LevelChooseUI);
            menus.World.Step(60);
            int coins = Count(Coin);

            menus.Tap("FreeCoins");
            bool asked = Menus.IsShown(UIPanelNames.DialogUI);
            // Read before the tap on Confirm, while the dialog still asks.
            string caption = DialogUI.instance!.btnText.Text;
            menus.Tap("Confirm");
            int received = Count(Coin) - coins;
            menus.World.Step(30);
            menus.Tap("FreeCoins");

            Assert.True(asked, "the first press asks to receive the coins");
            Assert.Equal("Receive", caption);
            Assert.Equal(500, received);
            Assert.Equal(1, PlayerUtils.GetInt("NumOfClickWuGui"));
            Assert.True(Menus.IsShown(UIPanelNames.PackagePushUI));
            // The second tap must add nothing: from 200 coins, the count is 700 after Confirm and
            // still 700 here.
            Assert.Equal(coins + 500, Count(Coin));
        });
}
