/*
 * Checks which look a companion's model shows at a given level of a pet or weapon. Each test opens
 * a ScreenRig inside Isolated.Run, takes a model from the resources or from WeaponModels, and then
 * changes the level by message, item upgrade or purchase. The result is read from the active flags
 * of the model's named children, so the tests depend on those names and on their order.
 */
using LaneRunner.Common;
using LaneRunner.Content.Combat;
using LaneRunner.Content.Models.Companions;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.UI.Framework;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Screens;

public sealed class CompanionModelTests
{
    private const int Bumble = 31;
    private const int AcornSling = 1101;

    /// <summary>
    /// Levels count from one: level 3 lights the third of the five looks, while 0 and 6 fall
    /// outside the range and light none.
    /// </summary>
    [Theory]
    [InlineData(3, new[] { false, false, true, false, false })]
    [InlineData(0, new[] { false, false, false, false, false })]
    [InlineData(6, new[] { false, false, false, false, false })]
    public void A_pet_model_shows_the_look_of_its_level_alone(int level, bool[] shown) =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            SceneObject model = Resources.Require<SceneObject>(CompanionModels.PetFolder + "1").Clone();

            model.Send("UpdateSkin", level);

            Assert.Equal(shown, Dress.LookNames.Select(name => model.Find(name)!.IsActiveSelf));
        });

    [Fact]
    public void The_top_level_skin_shows_only_at_the_pets_top_level_and_for_its_own_upgrades() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            Give(Bumble, 1);
            ItemManager.instance.UpgradeItemTo(Bumble, 4);
            SceneObject model = Resources.Require<SceneObject>(CompanionModels.PetFolder + "1").Clone();
            ChangePetSkin skin = model.Require<ChangePetSkin>();
            SceneObject look = model.Find(Dress.MaxSkinName)!;
            // At level 4 the check already answers true while the look stays hidden. Raising the
            // neighbouring pet, id 32, to level 5 must not reveal it; raising Bumble itself must,
            // with no further step.
            rig.World.Step();

            Assert.Equal((true, false), (skin.CheckPetSkin(), look.IsActiveSelf));
            ItemManager.instance.UpgradeItemTo(Bumble + 1, 5);
            Assert.False(look.IsActiveSelf);
            ItemManager.instance.UpgradeItemTo(Bumble, 5);
            Assert.Equal((true, false), (look.IsActiveSelf, skin.Is_ShowChangeSkin));
        });

    [Fact]
    public void A_weapon_shows_its_full_look_unowned_and_at_the_top_feed_level() =>
        Isolated.Run(() =>
        {
            using var rig = new ScreenRig();
            SceneObject model = WeaponModels.WithSkins(WeaponModels.AcornSling(), AcornSling);
            WeaponSkinSet skins = model.Require<WeaponSkinSet>();
            // Reads the first look, the full-level look and its glow, in that order, afresh at
            // each call.
            bool[] Looks() =>
                [
                    model.Find(WeaponModels.FirstLook)!.IsActiveSelf,
                    model.Find(WeaponModels.FullLevelLook)!.IsActiveSelf,
                    model.Find(WeaponModels.FullLevelGlow)!.IsActiveSelf,
                ];

            skins.Refresh();
            Assert.Equal([false, true, true], Looks());

            Give(AcornSling, 1);
            skins.Refresh();
            Assert.Equal([true, false, false], Looks());

            Give(Diamond, 500);
            rig.Game.Buy(Weapons.getWeapon(AcornSling)!, DealReason.QuickUpgrade);
            skins.Refresh();
            Assert.Equal([false, true, true], Looks());
        });
}
