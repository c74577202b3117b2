/*
 * Counts how often a mount's dust object turns on while its skill clip plays, and compares that
 * with two puffs a loop. The skill is launched through the skill manager, and one wait condition,
 * asked again as the world steps, gathers both the seconds and the puffs.
 */
using LaneRunner.Content.Models.Companions;
using LaneRunner.Engine.Animation;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playthrough.Skills;

/// <summary>A mount that powers its skill up rears and stamps, raising dust at each stamp.</summary>
public sealed class MountStompTests
{
    private const int Magnet = 7;

    [Fact]
    public void Each_rear_of_a_mount_powering_its_skill_up_ends_in_a_fresh_puff_of_dust() =>
        Isolated.Run(() =>
        {
            using TestRun run = SkillRun.Start();
            run.Mount(0);
            DriverAnimEventReceiver stamps = run.Player.Owner.GetInChildren<DriverAnimEventReceiver>()!;
            Animator animator = stamps.Owner.Require<Animator>();
            SceneObject dust = stamps.sanlunEffect!;
            run.Wait(2);
            Assert.False(dust.IsActiveSelf, "no dust while it only runs");

            SkillManager.Instance.UseDriverSkill(Magnet, run.Player);
            int puffs = 0;
            bool wasShown = false;
            float skillSeconds = 0;
            run.World.WaitUntil(
                () =>
                {
                    // Each call stands for one frame of 1/60 s, so the sum is right only while the
                    // world asks once a frame.
                    skillSeconds += animator.IsIn("Skill") ? 1 / 60f : 0;
                    bool shown = dust.IsActiveSelf;
                    // Only the change from hidden to shown counts, so dust that stays up for many
                    // frames is one puff.
                    puffs += shown && !wasShown ? 1 : 0;
                    wasShown = shown;
                    return skillSeconds > 0 && !animator.IsIn("Skill");
                },
                SkillRun.Seconds(Magnet) + 5
            );

            // Two stamps a loop of the rearing clip, for as long as the skill was powered up.
            float loop = CompanionClips.Skill(Content.Models.Companions.Mounts.Tusker.Body).Length;
            Assert.InRange(skillSeconds, loop, SkillRun.Seconds(Magnet) + 1);
            // With a 2 s loop and 5 s of skill, 2 * 5 / 2 gives 5, so 4 to 6 puffs pass.
            Assert.InRange(puffs, (int)(2 * skillSeconds / loop) - 1, (int)(2 * skillSeconds / loop) + 1);
        });
}
