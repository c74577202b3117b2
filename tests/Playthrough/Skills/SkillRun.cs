using LaneRunner.Common;
using LaneRunner.Content.Scenes;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Characters;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Playthrough.Skills;

/// <summary>A straight endless road with the skill table loaded, from the moment that skills are allowed.</summary>
internal static class SkillRun
{
    public const float Speed = 30;

    /// <param name="pet">The item of the pet that the run carries, if any.</param>
    public static TestRun Start(int? pet = null)
    {
        TestRun run = TestRun.OnStraightRoad(Speed, prepare: () =>
        {
            LoadSkillTables();
            if (pet is { } item)
                GameDataManager.setVal(G_DataType.Pet_ID, item);
        });
        run.World.WaitUntil(() => SkillManager.Instance.canUseSkill, 10);
        return run;
    }

    /// <summary>What a run needs of the menus' managers for its skills.</summary>
    public static void LoadSkillTables()
    {
        new SceneObject(nameof(ItemManager)).Add<ItemManager>().Owner.KeepAcrossScenes();
        SkillConfigManager.Initialize();
        FlyEquipmentManager.instance.Initialize();
        PetManager.Inditialize();
        ModelHelpers.Build();
    }

    /// <summary>Seats the player on a mount, and waits for the mount's show to end.</summary>
    public static void Mount(this TestRun run, int index)
    {
        run.Player.shipsContrl.driverId = index;
        run.Player.shipsContrl.ShowShip();
        run.World.WaitUntil(() => run.Flags().isRide && Master.IsGameRun, 10);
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
