/*
 * Follows the role screen's package button through one long scenario: hidden while heroes are
 * missing, then offering aircraft, then pets. Ownership is changed with Give, and Reopen makes the
 * screen choose its package afresh, because the choice is expected to move on only at the next
 * opening.
 */
using LaneRunner.Common;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

/// <summary>The role screen's package button, which offers another family's package once every hero is owned.</summary>
public sealed class RoleGiftPushTests
{
    [Fact]
    public void With_every_hero_owned_the_button_offers_the_first_incomplete_family_and_opens_its_package() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            // Pushing is switched on first, so the button's absence below is down to the heroes
            // not yet owned.
            DataController.instance!._pushPackage = true;
            RoleUI screen = rig.Open<RoleUI>(UIPanelNames.RoleUI);
            Assert.False(screen.m_OtherGift.Owner.IsActive);

            // Holding the package item is enough to count as owning every hero.
            Give((int)ItemIDCustom.RolePackage, 1);
            screen = Reopen(rig);
            Assert.True(screen.m_OtherGift.Owner.IsActive);
            Assert.Equal((int)ItemIDCustom.FlyEquipmentPackage, screen.m_OtherGift.PackageID);
            string name = ItemManager.instance.GetItem((int)ItemIDCustom.FlyEquipmentPackage).name;
            Assert.Equal(name, screen.textGiftName.Text);
            // The package's name is longer than a door's caption.
            Assert.False(screen.textGiftName.Overflows, screen.textGiftName.Text);

            rig.Tap("OtherGiftButton");
            rig.World.WaitUntil(() => rig.IsShown(UIPanelNames.PackagePushUI), 2);
            Assert.Equal((int)ItemIDCustom.FlyEquipmentPackage, PackagePushUI.push.itemId);

            // Every aircraft owned: the button gives way at once, and the next opening offers the pets.
            ScreenRig.Panels.HidePanel(UIPanelNames.PackagePushUI, isDestroy: false);
            // Aircraft ids run on from FlyEquipmentStart without gaps: a count of 3 would give
            // start, start + 1 and start + 2.
            for (int i = 0; i < FlyEquipmentManager.instance.FlyEquipmentCount; i++)
                Give((int)ItemIDCustom.FlyEquipmentStart + i, 1);
            rig.World.Step();
            Assert.False(screen.m_OtherGift.Owner.IsActive);
            screen = Reopen(rig);
            Assert.Equal((int)ItemIDCustom.PetPackage, screen.m_OtherGift.PackageID);
            Assert.True(screen.m_OtherGift.Owner.IsActive);
            Assert.False(screen.textGiftName.Overflows, screen.textGiftName.Text);
        });

    /// <summary>
    /// Hides the screen without destroying it, so the same kept panel has to refresh itself on
    /// opening.
    /// </summary>
    private static RoleUI Reopen(ScreenRig rig)
    {
        ScreenRig.Panels.HidePanel(UIPanelNames.RoleUI, isDestroy: false);
        return rig.Open<RoleUI>(UIPanelNames.RoleUI);
    }
}
