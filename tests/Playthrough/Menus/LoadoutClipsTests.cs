using LaneRunner.Common;
using LaneRunner.Engine.Animation;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.UI.Framework;

namespace LaneRunner.Playthrough.Menus;

/// <summary>The menus work out the clips of the loadout's role, pet and mount, so that a run's load need not.</summary>
public sealed class LoadoutClipsTests
{
    private const int Pebble = 104;
    private const int Ember = 32;
    private const int Gallop = 931;

    /// <summary>Longer than the menus' wait before their first clip and the frames that all of them take.</summary>
    private const float IdleSeconds = 4;

    [Fact]
    public void A_run_entered_from_the_map_finds_every_clip_of_its_role_pet_and_mount_worked_out() =>
        Isolated.Run(() =>
        {
            using var menus = new Menus();
            ItemManager.instance.AddItem(Pebble, 1);
            ItemManager.instance.AddItem(Ember, 1);
            ItemManager.instance.AddItem(Gallop, 1);
            RoleManager.curRoleID = Pebble;
            PetManager.instance!.curPetId = Ember;
            RiderManager.instance!.curRiderId = Gallop;
            menus.World.Wait(IdleSeconds);

            HashSet<Clip> ready = [.. LoadoutClips.ClipsOf(LoadoutClips.Chosen)];
            Assert.All(ready, clip => Assert.True(clip.IsWorkedOut, clip.Name));

            menus.Show(UIPanelNames.LevelChooseUI);
            menus.Tap("Endless Run");
            menus.World.WaitUntil(() => Master.IsGameRun, 30);

            // The rig made what the menus looked ahead for, so its load had no clip of them left to work out.
            ShipsControl rig = PlayerControl.Instance.shipsContrl;
            Assert.Equal(
                (Pebble - (int)ItemID.Role1, Ember - (int)ItemID.Pet1, Gallop - (int)ItemID.Rider_Start),
                (rig.playerId, rig.petId, rig.driverId)
            );
            SceneObject[] made = [rig.Boat!, rig.Pet!, rig.Driver!];
            Assert.All(made.SelectMany(ClipDriver.ClipsUnder), clip =>
                Assert.True(ready.Contains(clip), $"{clip.Name} was not looked ahead for")
            );
        });
}
