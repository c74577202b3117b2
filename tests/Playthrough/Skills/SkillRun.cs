using LaneRunner.Common;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Playthrough.Skills;

/// <summary>A straight endless road with the skill table loaded, from the moment that skills are allowed.</summary>
internal static class SkillRun
{
    public const float Speed = 30;

    public static TestRun Start()
    {
        TestRun run = TestRun.OnStraightRoad(
            Speed,
            prepare: () =>
            {
                new SceneObject(nameof(ItemManager)).Add<ItemManager>().Owner.KeepAcrossScenes();
                SkillConfigManager.Initialize();
            }
        );
        run.World.WaitUntil(() => SkillManager.Instance.canUseSkill, 10);
        return run;
    }

    public static SkillControl Skills(this TestRun run) => run.Player.skillControl;

    public static Character Flags(this TestRun run) => run.Player.character;

    /// <summary>The row's seconds, as a run reads them.</summary>
    public static float Seconds(int skillId) => SkillConfigManager.getSkill(skillId).duration;

    /// <summary>Runs until a condition holds, and tells how many seconds that took.</summary>
    public static float SecondsUntil(this TestRun run, Func<bool> condition, float atMost)
    {
        float start = Time.Now;
        run.World.WaitUntil(condition, atMost);
        return Time.Now - start;
    }
}
