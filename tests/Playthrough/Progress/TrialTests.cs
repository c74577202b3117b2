/*
 * Checks how OnTrialManager starts, clears and ends a trial. SetOnTrial stores an index for a kind
 * in curOnTrail, where -1 means no trial. ClearOnTrial resets those indexes and leaves the
 * aircraft in FlyEquipmentManager alone, while RefreshButton ends an aircraft trial and also takes
 * the aircraft off.
 */
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Playthrough.Purchases;

namespace LaneRunner.Playthrough.Progress;

public sealed class TrialTests
{
    /// <summary>
    /// An item id becomes its place within its kind, as 931 becomes 1 and 2502 becomes 2. The small
    /// number 5 is stored unchanged.
    /// </summary>
    [Theory]
    [InlineData(OnTrialType.坐骑, 931, 1)]
    [InlineData(OnTrialType.坐骑, 5, 5)]
    [InlineData(OnTrialType.宠物, 35, 4)]
    [InlineData(OnTrialType.飞行器, 2502, 2)]
    public void A_trial_stores_the_index_of_its_kind_and_a_loading_screen_clears_only_the_indexes(
        OnTrialType kind,
        int id,
        int index
    ) =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            OnTrialManager trials = new SceneObject("Trials").Add<OnTrialManager>();
            trials.Initialize();

            trials.SetOnTrial(kind, id);
            Assert.Equal(index, trials.curOnTrail[kind]);

            // Read after the trial has begun, so the comparison shows that clearing changes
            // nothing about the aircraft in use.
            int aircraft = FlyEquipmentManager.instance.CurFlyEquipment;
            trials.ClearOnTrial();
            Assert.All(trials.curOnTrail.Values, value => Assert.Equal(-1, value));
            Assert.Equal(aircraft, FlyEquipmentManager.instance.CurFlyEquipment);
        });

    [Fact]
    public void Ending_an_aircraft_trial_takes_it_off_and_keeps_the_backup() =>
        Isolated.Run(() =>
        {
            using var till = new Till();
            OnTrialManager trials = new SceneObject("Trials").Add<OnTrialManager>();
            trials.Initialize();
            FlyEquipmentManager aircraft = FlyEquipmentManager.instance;
            aircraft.CurFlyEquipment = 2500;

            trials.SetOnTrial(OnTrialType.飞行器, 2503);
            trials.RefreshButton(OnTrialType.飞行器);

            // The 2500 worn before the trial isn't put back on: the current aircraft becomes -1,
            // and 2500 remains only as the backup.
            Assert.Equal(
                (-1, 2500, false, -1),
                (
                    aircraft.CurFlyEquipment,
                    aircraft.FlyEquipmentBackup,
                    aircraft.is_OnTrial,
                    trials.curOnTrail[OnTrialType.飞行器]
                )
            );
        });
}
