using LaneRunner.Content.Combat;
using LaneRunner.Engine.Physics;
using LaneRunner.Game.Gameplay;
using LaneRunner.Game.Gameplay.Combat;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Gameplay.Run;

namespace LaneRunner.Playtest.Playing;

/// <summary>
/// What the road doesn't bring yet for a look at the weapon: its arming, as an enemy-attack obstacle does, and
/// practice targets standing on the road ahead, made of foe models.
/// </summary>
internal static class Practice
{
    private const string FoeFolder = "Foes/Model/";
    private static readonly string[] Foes = ["Boar", "LeafFrog", "Crab"];

    /// <summary>
    /// Arms weapon n for the enemy road and lets it fire. The enemy-road bullets past the last weapon, which no
    /// weapon fires, go to the emitter of the first one.
    /// </summary>
    public static void Arm(int bullet)
    {
        if (!GameProbe.IsInRun)
            throw new PlaytestException("There is no run to arm.");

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
