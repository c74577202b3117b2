using LaneRunner.Common;
using LaneRunner.Content.Combat;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Playtest.Playing;

/// <summary>
/// What the road does not bring yet for a look at the weapon and the skills: the arming, as an enemy-attack obstacle does,
/// practice targets made of foe models, and skills used past their buttons.
/// </summary>
internal static class Practice
{
    private const string FoeFolder = "Foes/Model/";
    private static readonly string[] Foes = ["Boar", "LeafFrog", "Crab"];

    /// <summary>Counts a boss as beaten in this run, after which the rowing river offers its ride heads.</summary>
    public static void BeatBoss()
    {
        if (!GameProbe.IsInRun)
            throw new PlaytestException("There is no run in which to beat a boss.");

        GameControl.instance.playerFlags!.beatBossCount++;
    }

    /// <summary>
    /// Arms weapon n for the enemy road and lets it fire. The enemy-road bullets past the last weapon, which no
    /// weapon fires, go to the emitter of the last one.
    /// </summary>
    public static void Arm(int bullet)
    {
        if (!GameProbe.IsInRun)
            throw new PlaytestException("There is no run to arm.");

        int last = CombatTemplates.EnemyBullets.Length - 1;
        if (bullet < 0 || bullet > last)
            throw new PlaytestException(
                $"There are weapons 0 to {WeaponModels.All.Length - 1}, and bullets to {last}."
            );

        int weapon = Math.Min(bullet, WeaponModels.All.Length - 1);
        WeaponControl control = PlayerControl.Instance.weaponControl;
        control.HitAttacEnemy(new ObstacleAttackEnemyVO { hasWeapon = true, weaponId = weapon });
        if (bullet != weapon)
        {
            string template = CombatTemplates.EnemyBulletFolder + NumberText.Of(bullet);
            control.targetButtonFactory.setFactoryBulletInfo(Resources.Require<SceneObject>(template), 0);
        }

        control.targetButtonFactory.canFire = true;
    }

    /// <summary>
    /// Takes off on the equipped aircraft (the first when none is), merges with the mecha, or casts a skill row of
    /// that id as the pet's, past the buttons and their cooldowns.
    /// </summary>
    public static void UseSkill(string which)
    {
        if (!GameProbe.IsInRun || SkillManager.Instance.OrNull() is not { } skills)
            throw new PlaytestException("There is no run to use a skill in.");

        bool started = which switch
        {
            "fly" => TakeOff(skills),
            "mecha" => skills.UseRoleSkill(true, 1),
            _ when int.TryParse(which, out int id) => CastAsPet(id),
            _ => throw new PlaytestException("Write: skill fly|mecha|SKILL."),
        };
        if (!started)
            throw new PlaytestException($"The skill {which} did not start.");
    }

    private static bool TakeOff(SkillManager skills)
    {
        if (FlyEquipmentManager.instance.CurFlyEquipment < (int)ItemIDCustom.FlyEquipmentStart)
            FlyEquipmentManager.instance.CurFlyEquipment = (int)ItemIDCustom.FlyEquipmentStart;
        return skills.UseFlySkill();
    }

    private static bool CastAsPet(int id)
    {
        PlayerControl.Instance.skillControl.UsePetSkill(id);
        return true;
    }

    /// <summary>Stands a foe in each lane, so far ahead, and a second row behind it.</summary>
    public static void Targets(float ahead)
    {
        if (!GameProbe.IsInRun)
            throw new PlaytestException("There is no run to put targets in.");

        Vector3 runner = PlayerControl.Instance.Owner.Position;
        for (int lane = -1; lane <= 1; lane++)
        {
            for (int row = 0; row < 2; row++)
            {
                string foe = Foes[(lane + 1 + row) % Foes.Length];
                Vector3 place = new(lane * 3, 0, runner.Z + ahead + row * 10 + lane * 2);
                SceneObject target = Resources
                    .Require<SceneObject>(FoeFolder + foe)
                    .Clone(place, Quaternion.Euler(0, 180, 0));
                target.Layer = Layers.Enemy;
                target.Add(
                    new BoxVolume
                    {
                        Center = Vector3.Up,
                        Size = new Vector3(1.6f, 2, 1.6f),
                        IsTrigger = true,
                    }
                );
                target.Add(new BulletReceiver { bulletReceiverOwner = BulletReceiverOwner.玩家可攻击物体 });
            }
        }
    }
}
