/*
 * Uses props and the aircraft button through SkillManager and reads the outcome from the runner's
 * flags, launcher and durations. Unlike a mount's skill, a prop leaves the gate open.
 */
using LaneRunner.Common;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Meta.Equipment;
using LaneRunner.Game.Meta.Shop;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough.Skills;

// The run panel's props and the aircraft button reach the runner through the skill manager.
public sealed class SkillManagerTests
{
    private const int FirstAircraft = 2500;
    private const int LentAircraft = 3;

    /// <summary>
    /// Shield and magnet name the player as launcher, while double coins and the shark leave it at
    /// NONE. The shark's row expects all three flags below to stay off.
    /// </summary>
    [Theory]
    [InlineData(PropType.Shield, SkillLauncher.PLAYER)]
    [InlineData(PropType.Magnet, SkillLauncher.PLAYER)]
    [InlineData(PropType.DoubleCoin, SkillLauncher.NONE)]
    [InlineData(PropType.StartRideShark, SkillLauncher.NONE)]
    public void A_prop_starts_its_own_effect_alone_and_tells_its_seconds(
        PropType prop,
        SkillLauncher launcher
    ) =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();

            float seconds = SkillManager.Instance.UseProp(prop, 10);

            Assert.Equal(10f, seconds);
            Assert.Equal(launcher, run.Skills().skillLauncher);
            Assert.Equal(prop == PropType.Shield, run.Flags().isShield);
            Assert.Equal(prop == PropType.Magnet, run.Flags().isMagnet);
            Assert.Equal(prop == PropType.DoubleCoin, run.Player.flags.isDoubleCoin);
            Assert.True(SkillManager.Instance.canUseSkill);
        });

    [Fact]
    public void The_aircraft_on_trial_takes_off_in_place_of_the_equipped_one() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            FlyEquipmentManager aircraft = FlyEquipmentManager.instance;
            aircraft.CurFlyEquipment = FirstAircraft;
            new SceneObject(nameof(OnTrialManager)).Add<OnTrialManager>().curOnTrail[OnTrialType.飞行器] =
                LentAircraft;
            // Guards the last check: if both lookups gave the same time, it would pass whichever
            // aircraft took off.
            Assert.NotEqual(aircraft.GetFlyTimeValueByID(0), aircraft.GetFlyTimeValueByID(LentAircraft));

            Assert.True(SkillManager.Instance.UseFlySkill());
            // The flight may begin up to a second after the button, so its duration is read only
            // once the flag is on.
            run.World.WaitUntil(() => run.Flags().isFly, 1);

            Assert.Equal(aircraft.GetFlyTimeValueByID(LentAircraft), run.Skills().flyDuration);
        });
}
