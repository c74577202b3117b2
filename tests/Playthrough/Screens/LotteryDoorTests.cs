/*
 * Checks the way from the pet, rider and weapon screens to the egg lottery. Each test opens one
 * screen in a fresh ScreenRig by the path that PathOf gives for its name, then either taps the
 * entry and expects the lottery, or switches the lottery off beforehand and expects the entry to
 * be hidden.
 */
using LaneRunner.Game.Meta.Activities;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playthrough.Screens;

public sealed class LotteryDoorTests
{
    /// <summary>
    /// A name added here needs its own arm in PathOf, whose last arm would otherwise open the
    /// weapon screen for it.
    /// </summary>
    public static TheoryData<string> Catalogues => [nameof(PetUI), nameof(RiderUI), nameof(WeaponUI)];

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void The_eggs_door_of_a_catalogue_screen_opens_the_egg_lottery(string screen) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            rig.Open<IptvPanel>(PathOf(screen));

            rig.Tap(ControlIsShowLottery.EntryName);
            rig.World.Step(5);

            Assert.True(rig.IsShown(UIPanelNames.Activity_LotteryUI));
        });

    [Theory]
    [MemberData(nameof(Catalogues))]
    public void The_eggs_door_stays_shut_while_the_server_switches_the_lottery_off(string screen) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // The hub's own setting, in place of the platform's parameter, which opens the lottery.
            DataController.instance.isForceSetServerValue = true;
            // Set before the screen opens, so that the entry finds the lottery already off.
            DataController.instance.RandomControl = "0";
            SceneObject panel = rig.Open<IptvPanel>(PathOf(screen)).Owner;

            // The entry must still exist under the panel; only its own active flag is off.
            Assert.False(panel.Find("LotteryEntry/" + ControlIsShowLottery.EntryName)!.IsActiveSelf);
        });

    // The paths depend on the variant, which only a running world knows.
    private static string PathOf(string screen) =>
        screen switch
        {
            nameof(PetUI) => UIPanelNames.PetUI,
            nameof(RiderUI) => UIPanelNames.RiderUI,
            _ => UIPanelNames.WeaponUI,
        };
}
