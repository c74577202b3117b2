/*
 * Checks two side effects of timed skills: the prop time counted toward a level goal, and the
 * invincibility that outlasts a speed-up. Both tests start a run through SkillRun, trigger the
 * effect and let game time pass before reading the state.
 */
using LaneRunner.Common;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Presentation;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.UI.Run;

namespace LaneRunner.Playthrough.Skills;

// What the effects' timers count beside their own end.
public sealed class EffectTimerTests
{
    [Theory]
    [InlineData(PropType.Magnet, true)]
    [InlineData(PropType.Shield, true)]
    [InlineData(PropType.DoubleCoin, false)]
    public void In_a_level_a_running_prop_counts_toward_the_prop_time_goal_unless_it_doubles_coins(
        PropType prop,
        bool counts
    ) =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            GameControl.instance.isLevelMode = true;
            // The counter is static and may not start at zero, so the test compares the gain. The
            // prop lasts 10 seconds and is still running after 3.
            float before = DynamicData.UsePropTime;

            SkillManager.Instance.UseProp(prop, 10);
            run.Wait(3f);

            Assert.Equal(counts ? 3f : 0f, DynamicData.UsePropTime - before, tolerance: 0.05f);
        });

    [Fact]
    public void A_speed_up_keeps_the_runner_invincible_for_a_second_and_a_half_past_its_end_without_blinking() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            Healthy life = run.Player.shipsContrl.healthy!;

            run.Skills().SpeedUp(5f);
            // The speed-up ends at 5 seconds and the protection at 6.5. The checks at 6.3 and 6.7
            // seconds stand on either side of that end.
            run.Wait(6.3f);
            Assert.False(run.Flags().isSpeedUp);
            Assert.True(life.IsGod());
            Assert.False(life.isFlash);
            run.Wait(0.4f);

            Assert.False(life.IsGod());
        });
}
