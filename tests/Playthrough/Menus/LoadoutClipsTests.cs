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
    private const string WorkingOutClips = "working out clips";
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

            Clip[] loadout = [.. LoadoutClips.ClipsOf(LoadoutClips.Chosen)];
            Assert.All(loadout, clip => Assert.True(clip.IsWorkedOut, clip.Name));
            double before = StepTimes.Read().GetValueOrDefault(WorkingOutClips);

            menus.Show(UIPanelNames.LevelChooseUI);
            menus.Tap("Endless Run");
            menus.World.WaitUntil(() => Master.IsGameRun, 30);

            // The rig made what the menus looked ahead for, and its load worked out nothing more.
            ShipsControl rig = PlayerControl.Instance.shipsContrl;
            Assert.Equal(
                (Pebble - (int)ItemID.Role1, Ember - (int)ItemID.Pet1, Gallop - (int)ItemID.Rider_Start),
                (rig.playerId, rig.petId, rig.driverId)
            );
            Assert.All(ClipDriver.ClipsUnder(rig.Owner), clip => Assert.True(clip.IsWorkedOut, clip.Name));
            Assert.Equal(before, StepTimes.Read().GetValueOrDefault(WorkingOutClips));
        });
}
