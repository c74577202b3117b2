/*
 * Checks that launching a mount's skill shuts SkillManager's canUseSkill and that it opens again
 * after an ordinary end, an empty road, a broken shield or a death. Each test seats the runner
 * first, launches through UseDriverSkill, then waits on a flag, the game state or the gate itself,
 * because the show pauses the run before the effect begins.
 */
using LaneRunner.Common;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough.Skills;

// A mount's skill closes the skill gate while its show and its effect run; the gate must come back however the effect ends.
public sealed class RiderSkillTests
{
    private const int Magnet = 7;
    private const int ObstaclesToGold = 14;
    private const int SpeedUp = 13;
    private const int Fly = 15;
    private const int Shield = 11;

    [Fact]
    public void A_rider_magnet_gives_the_gate_back_when_it_ends_although_a_shield_prop_took_the_launcher_meanwhile() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            run.Mount(0);

            SkillManager.Instance.UseDriverSkill(Magnet, run.Player);
            Assert.False(SkillManager.Instance.canUseSkill);
            run.World.WaitUntil(() => run.Flags().isMagnet, 10);
            // A shield prop sets the launcher to PLAYER while the magnet still runs, so the return
            // of the gate must not depend on the launcher still naming the rider.
            SkillManager.Instance.UseProp(PropType.Shield, 10);
            Assert.False(SkillManager.Instance.canUseSkill, "the magnet still runs");
            run.World.WaitUntil(() => !run.Flags().isMagnet, SkillRun.Seconds(Magnet) + 1);
            run.Wait(0.1f);

            Assert.True(SkillManager.Instance.canUseSkill);
        });

    [Fact]
    public void A_rider_s_obstacles_to_gold_on_an_empty_road_still_gives_the_gate_back() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            run.Mount(0);

            SkillManager.Instance.UseDriverSkill(ObstaclesToGold, run.Player);
            // With nothing on the road to turn into gold there is no lasting flag to watch, so the
            // wait is on the gate itself and fails after 10 s.
            run.World.WaitUntil(() => SkillManager.Instance.canUseSkill, 10);

            Assert.Equal(SkillLauncher.NONE, run.Skills().skillLauncher);
            Assert.True(Master.IsGameRun);
        });

    [Theory]
    [InlineData(Fly, false)]
    [InlineData(Shield, true)]
    public void The_gate_comes_back_when_a_rider_skill_has_nothing_lasting_or_its_shield_takes_a_blow(
        int skillId,
        bool absorbs
    ) =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            run.Mount(0);

            SkillManager.Instance.UseDriverSkill(skillId, run.Player);
            run.World.WaitUntil(() => Master.IsGameRun, 10);
            run.Wait(0.1f);
            // Fly expects an open gate here, as nothing of it lasts under a rider. Shield expects
            // a shut one, because the effect holds the gate until the blow below.
            Assert.Equal(!absorbs, SkillManager.Instance.canUseSkill);
            if (absorbs)
            {
                Assert.True(run.Flags().isShield);
                run.Skills().DestroyShield();
                run.World.Step(2);
            }

            Assert.True(SkillManager.Instance.canUseSkill);
        });

    [Fact]
    public void A_death_during_a_rider_speed_up_ends_it_and_gives_the_gate_back() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            run.Mount(0);
            SkillManager.Instance.UseDriverSkill(SpeedUp, run.Player);
            run.World.WaitUntil(() => run.Flags().isSpeedUp, 10);

            // The death is sent as an event with the player as its sender, so no obstacle is
            // needed and it falls surely within the speed-up.
            GameEventDispatcher.dispatcherEvent(
                run.Player,
                new CharacterGetDeathEvent(DeathType.普通陆地死亡)
            );
            run.World.Step();

            Assert.False(run.Flags().isSpeedUp);
            Assert.True(SkillManager.Instance.canUseSkill);
        });

    [Fact]
    public void The_rider_show_pauses_the_run_and_refuses_every_other_skill_until_the_effect_starts() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            run.Mount(0);

            SkillManager.Instance.UseDriverSkill(SpeedUp, run.Player);
            run.World.Step();
            Assert.Equal(GameState.Pause, Master.GameState);
            Assert.False(SkillManager.Instance.UseRoleSkill(true, 1));
            // This call's result is not read, unlike UseRoleSkill's, so its refusal shows only in
            // the magnet flag staying off below.
            SkillManager.Instance.UsePetSkill(Magnet, null);
            run.World.WaitUntil(() => run.Flags().isSpeedUp, 10);

            Assert.True(Master.IsGameRun);
            Assert.False(run.Flags().isMagnet);
            // The ride's time is the row's full duration, so the seconds spent in the show are not
            // taken from it.
            Assert.Equal(SkillRun.Seconds(SpeedUp), run.Skills().rideDuration);
        });
}
