/*
 * Opens the balloon gift panel, presses Get, and compares the button's purpose and sprite from
 * before and after the press.
 */
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Playthrough.Screens;

namespace LaneRunner.Playthrough.Shop;

public sealed class BalloonGiftLookTests
{
    [Fact]
    public void The_get_button_is_green_while_the_gift_is_free_and_amber_once_it_is_sold() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            BallonPackageUI.Show(null);
            rig.World.Step();
            BallonPackageUI panel = BallonPackageUI.instance!;
            (ButtonPurpose, string) free = (panel.m_buttonLook.Purpose, Face(panel));

            // The free look is stored before this press because the same panel stays open and its
            // button look is read again afterwards.
            rig.Tap("Get");

            Assert.Equal((ButtonPurpose.GoesAhead, "button_green"), free);
            Assert.Equal("秒抢礼包", panel.m_labelButton.Text);
            Assert.Equal((ButtonPurpose.Buys, "button_amber"), (panel.m_buttonLook.Purpose, Face(panel)));
        });

    private static string Face(BallonPackageUI panel) => panel.m_buttonLook.face.Sprite!.Name;
}
