using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Menus;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

/// <summary>The gear pages behind the hub's doors, pressed as a player presses them.</summary>
public sealed class GearDoorTests
{
    private const int StrawHat = 400;
    private const int CaptainsCap = 401;
    private const int Satchel = 500;

    [Fact]
    public void The_pack_page_raises_an_owned_pack_a_level_then_to_its_top_and_wears_it() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHub();
            Give(Satchel, 1);
            BackpackManager.instance.setCurBackpackItemID(-1);
            menus.Tap("PacksDoor/Packs");
            UIBackpack page = UIBackpack.instance!;
            int top = page.m_backpackConfig!.getMaxLevel();
            Assert.True(page.m_objectCarry.IsActiveSelf, "an owned pack not worn offers to be worn");

            int coins = Count(Coin);
            menus.Tap("Upgrade");
            int afterStep = Level(Satchel);
            int stepCost = coins - Count(Coin);
            menus.Tap("FullLevel");
            int afterTop = Level(Satchel);
            menus.Tap("Carry");

            Assert.Equal((2, top), (afterStep, afterTop));
            Assert.True(stepCost > 0, "a level step costs coins");
            Assert.Equal(Satchel, BackpackManager.getCurBackpackItemID());
            Assert.False(page.m_objectCarry.IsActiveSelf);
            Assert.False(page.m_buttonQuickUpgrade.Get<Control>()!.IsInteractable);
        });

    [Fact]
    public void The_hat_page_wears_an_owned_hat_in_place_of_the_one_worn() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHub();
            Give(StrawHat, 1);
            Give(CaptainsCap, 1);
            HatManager.instance.setCurHatItemID(CaptainsCap);
            menus.Tap("HatsDoor/Hats");
            UIHat page = UIHat.instance!;
            Assert.Equal(StrawHat, page.m_hatConfig!.itemID);

            menus.Tap("Carry");

            Assert.Equal(StrawHat, HatManager.instance.getCurHatItemID());
            Assert.False(page.m_objectCarry.IsActiveSelf);
        });

    [Fact]
    public void The_pet_page_buys_an_owned_pet_its_top_level_at_once() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHub();
            menus.Tap("PetsDoor/Pets");
            UIPet page = UIPet.instance!;
            var pet = page.m_petAtt!.m_Config;
            Give(pet.m_PetId, 1);
            menus.World.Step(2);

            menus.Tap("FullLevel");

            Assert.Equal(pet.getMaxLevel(), Level(pet.m_PetId));
        });

    [Fact]
    public void The_gear_page_raises_an_owned_piece_a_level() =>
        Isolated.Run(() =>
        {
            using var menus = IntoHub();
            menus.Tap("GearDoor/Gear");
            EquipmentConfig piece = EquipmentUI.instance!.CurrentRow!;
            Give(piece.equipmentID, 1);
            menus.World.Step(2);
            int level = Level(piece.equipmentID);

            menus.Tap("Upgrade");

            Assert.Equal(level + 1, Level(piece.equipmentID));
        });

    private static Menus.Menus IntoHub()
    {
        var menus = new Menus.Menus(BootScene.LauncherIndex);
        menus.World.WaitUntil(() => Menus.Menus.IsShown(SelectModelUI.c_name), 10);
        Give(Coin, 200_000);
        Give(Diamond, 20_000);
        menus.Tap("Play");
        Assert.True(Menus.Menus.IsShown(UIMain.c_name));
        return menus;
    }
}
