/*
 * Checks what the hub passes to a run and how bonuses add up. Play builds the scene objects the
 * hub needs, steps the world so that they start, and then runs the test body. The hand-off tests
 * equip things, call DataController.SaveGameData and read the result back from GameDataManager's
 * slots and from the tips on screen. The others read the equipped ids, AdditionManager's sums or
 * the state after InitGame's resets. Equipment and levels sit in shared managers, so each body
 * sets them up before it reads a result.
 */
using LaneRunner.Common;
using LaneRunner.Engine.Canvas;
using LaneRunner.Game.Gameplay.SceneScripts;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Missions;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Framework;
using LaneRunner.Game.UI.Run;
using static LaneRunner.Playthrough.Catalogues.Collection;

namespace LaneRunner.Playthrough.Catalogues;

// The hub's hand-off of the loadout to the run and its sums of bonuses, over the packaged catalogues.
public sealed class LoadoutTests
{
    /// <summary>
    /// The ids fall into families: these are roles, counted from 100, then come pets from 31 and
    /// mounts from 930.
    /// </summary>
    private const int Brass = 102;
    private const int Pebble = 104;
    private const int Ember = 32;
    private const int Tumble = 33;
    private const int Sprout = 35;
    private const int Trot = 930;
    private const int Gallop = 931;

    // Health is the role's entry at its level: roles 102 and 105 have 2,3,3,4,5 and 3,4,4,5,6.
    [Theory]
    [InlineData(Brass, 1, 2)]
    [InlineData(Brass, 5, 5)]
    [InlineData(105, 3, 4)]
    public void The_hand_off_writes_the_role_its_health_and_the_carried_pet_into_the_run_slots(
        int role,
        int level,
        int health
    ) =>
        Play(game =>
        {
            Give(role, 1);
            // The level picks the entry of the health list, counted from 1: role 102 at level 5
            // takes the fifth entry, 5, and role 105 at level 3 takes the third, 4.
            ItemManager.instance.UpgradeItemTo(role, level);
            Give(Ember, 1);
            game.Pets.curPetId = Ember;

            DataController.instance.SaveGameData(role);

            Assert.Equal(
                (role, health, Ember),
                (
                    GameDataManager.getVali(G_DataType.Role_Id),
                    GameDataManager.getVali(G_DataType.Health_Max),
                    GameDataManager.getVali(G_DataType.Pet_ID)
                )
            );
            // The hand-off also makes the role the facade's selected one and leaves the pet
            // equipped.
            Assert.Equal((role, Ember), (WexoUIInterface.instance!.SelectRoleId, game.Pets.curPetId));
            // Nothing worn and no companions: those slots say none. The boat is the free one, the first.
            Assert.Equal(
                (-1, 3, -1, -1, 0),
                (
                    GameDataManager.getVali(G_DataType.背包),
                    GameDataManager.getVali(G_DataType.参赛NPC, 0),
                    GameDataManager.getVali(G_DataType.参赛NPC, 1),
                    GameDataManager.getVali(G_DataType.参赛NPC, 3),
                    GameDataManager.getVali(G_DataType.Rider_ID)
                )
            );
            Assert.Empty(Tips());
        });

    [Fact]
    public void A_pet_or_mount_whose_model_is_gone_is_taken_off_with_a_tip_and_the_pet_slot_is_kept() =>
        Play(game =>
        {
            Give(Tumble, 1);
            Give(Gallop, 1);
            game.Pets.curPetId = Tumble;
            game.Riders.curRiderId = Gallop;
            // Only the pet's model has to be removed by hand. The mount store built in Play holds
            // none for Gallop, so the mount counts as missing already.
            Model(ItemIDCustom.Pet1, Tumble, present: false);
            // A marker value that no pet id here uses. Finding 77 afterwards proves that the
            // hand-off skipped the slot instead of writing -1 into it.
            GameDataManager.setVal(G_DataType.Pet_ID, 77);

            DataController.instance.SaveGameData(Pebble);

            Assert.Equal(
                (-1, -1, 77),
                (game.Pets.curPetId, game.Riders.curRiderId, GameDataManager.getVali(G_DataType.Pet_ID))
            );
            // The order matters to this check: the pet's tip comes before the mount's.
            Assert.Equal(
                [
                    "Pet hasn't downloaded , Conjure again please",
                    "Rider hasn't downloaded, Conjure again please",
                ],
                Tips()
            );
            // Missing models do not stop the hand-off, and the role is still written.
            Assert.Equal(Pebble, GameDataManager.getVali(G_DataType.Role_Id));
        });

    // A first mount or pet is equipped as it arrives; an egg only once it has hatched, and never over another.
    [Fact]
    public void A_first_mount_or_hatched_pet_is_equipped_as_it_arrives() =>
        Play(game =>
        {
            // Gallop gets a model and Trot does not. Trot arrives first, yet the mount equipped at
            // the end is Gallop.
            Model(ItemIDCustom.Rider_Start, Gallop, present: true);

            Give(Trot, 1);
            Give(Gallop, 1);
            Assert.Equal(Gallop, game.Riders.curRiderId);
            // Sprout arrives as an egg and leaves the slot at -1. Ember then fills it, and Tumble,
            // arriving later, does not replace it.
            Give(Sprout, 1);
            Assert.Equal(-1, game.Pets.curPetId);
            Give(Ember, 1);
            Give(Tumble, 1);
            Assert.Equal(Ember, game.Pets.curPetId);
        });

    // Role 102 adds 5% coins a level, pet 33 4% and mount 930 5%; pet 32 lengthens skills by 4% a level and role
    // 104 shortens their cooldown by 5% a level.
    [Fact]
    public void Bonuses_sum_over_the_equipped_role_pet_and_mount_at_their_levels() =>
        Play(game =>
        {
            foreach (int id in new[] { Brass, Pebble, Ember, Tumble, Trot })
                Give(id, 1);
            // Brass at level 2 gives 10%, Tumble at level 3 gives 12% and Trot at level 1 gives
            // 5%, together 0.27, so 100 coins become 127.
            ItemManager.instance.UpgradeItemTo(Brass, 2);
            ItemManager.instance.UpgradeItemTo(Tumble, 3);
            RoleManager.curRoleID = Brass;
            game.Pets.curPetId = Tumble;
            game.Riders.curRiderId = Trot;
            AdditionManager bonuses = AdditionManager.instance;

            AdditionCount all = bonuses.CalcCount(pet: true, rider: true);
            Assert.Equal(0.27f, all.coinAddRateValue, 4);
            Assert.Equal(127f, bonuses.CalcCoinResult(100), 3);
            // The role's 10% counts whatever the flags say: with the mount alone the sum is 0.15,
            // with the pet alone 0.22.
            Assert.Equal(0.15f, bonuses.CalcCount(pet: false, rider: true).coinAddRateValue, 4);
            Assert.Equal(0.22f, bonuses.CalcCount(pet: true, rider: false).coinAddRateValue, 4);

            // Pebble at level 2 cuts cooldowns by 10%, hence the factor 0.9; Ember at level 5
            // lengthens by 20%, hence 1.2.
            ItemManager.instance.UpgradeItemTo(Pebble, 2);
            ItemManager.instance.UpgradeItemTo(Ember, 5);
            RoleManager.curRoleID = Pebble;
            game.Pets.curPetId = Ember;
            int riderSkill = game.Riders.getRider(Trot)!.skillId;
            int petSkill = game.Pets.GetPetConfig(Ember)!.m_SkillId;
            SkillV2 riderBase = SkillConfigManager.getSkill(riderSkill);
            SkillV2 petBase = SkillConfigManager.getSkill(petSkill);

            SkillV2 rider = bonuses.CalcSKillAddition(riderSkill, OwnerType.Rider);
            SkillV2 pet = bonuses.CalcSKillAddition(petSkill, OwnerType.Pet);
            // The role's shorter cooldown reaches both skills, but the pet's longer duration
            // reaches only its own: the mount's skill keeps its base duration although Ember is
            // equipped.
            Assert.Equal((riderBase.cdTime * 0.9f, riderBase.duration), (rider.cdTime, rider.duration));
            Assert.Equal((petBase.cdTime * 0.9f, petBase.duration * 1.2f), (pet.cdTime, pet.duration));
            // The adjusted skill must be a separate object. Writing into the catalogue's row would
            // make the bonus pile up with each calculation.
            Assert.NotSame(riderBase, rider);
        });

    [Fact]
    public void The_developer_resets_take_back_every_role_mount_and_weapon_of_the_catalogues() =>
        Play(game =>
        {
            // Two roles, two mounts and two weapons, so each of the three resets has more than one
            // item to take back.
            int[] owned = [Brass, 105, Gallop, 933, 1102, 1105];
            foreach (int id in owned)
            {
                Give(id, 1);
                ItemManager.instance.UpgradeItemTo(id, 4);
            }
            // One role and one mount to be reset are in use, so the resets must also clear what is
            // equipped: the role falls back to 100 and the mount to -1.
            RoleManager.curRoleID = 105;
            game.Riders.curRiderId = 933;
            var developer = new SceneObject("Developer").Add<InitGame>();

            developer.resetRole();
            developer.resetRider();
            developer.resetWeapon();

            // An item that is gone reads as count 0 and level 1, so the raised level of 4 must not
            // survive the reset.
            Assert.All(owned, id => Assert.Equal((0, 1), (Count(id), Level(id))));
            Assert.Equal((100, -1, -1), (RoleManager.curRoleID, game.Riders.curRiderId, Weapons.curWeaponId));
        });

    /// <summary>The catalogues with a started hub over them, and model stores for pets and mounts.</summary>
    private static void Play(Action<Collection> body)
    {
        using var folder = new TemporaryFolder();
        Collection.Run(folder.Path, game =>
        {
            game.World.Scenes.Add(2, "Endless", () => new SceneObject("Road"));
            // Tips() requires a Label on each child of the tip panel, so the template has to carry
            // one.
            UIManager.instance.AlertTip = SceneObject.BuildTemplate(() =>
                new SceneObject("Tip").Add<Label>().Owner
            );
            new SceneObject("MountModels").Add(
                new GameModelHelper { m_itemIDStart = ItemIDCustom.Rider_Start }
            );
            new SceneObject("Levels").Add<ModelLevelManager>();
            new SceneObject("Trials").Add<OnTrialManager>();
            WexoUIInterface.instance = new SceneObject("Facade").Add<WexoUIInterface>();
            new SceneObject("Hub").Add(new DataController { IsIPTV = false, _pushPackage = true });
            // Runs the world for a while so that the components added above have started before
            // the body uses them.
            game.World.Step(5);
            body(game);
        });
    }

    /// <summary>
    /// Returns the texts in the order of the panel's children, which the test of the missing models
    /// relies on.
    /// </summary>
    private static List<string> Tips() =>
        [.. UIManager.instance.AlertTipPanel.Children.Select(tip => tip.Require<Label>().Text)];

    /// <summary>Puts a model in its family's store, or takes it out as if it had never been downloaded.</summary>
    private static void Model(ItemIDCustom family, int itemId, bool present) =>
        GameModelHelper.getGameModelHelperByItemIDStart(family)!.m_dicModel[NumberText.Of(itemId)] = present
            ? new SceneObject("Model")
            : null;
}
