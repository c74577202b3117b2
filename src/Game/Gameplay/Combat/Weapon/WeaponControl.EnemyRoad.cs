using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.Game.Meta.Equipment;

namespace LaneRunner.Game.Gameplay.Combat;

// The enemy road: the weapon hands its bullet to the player's emitter, which the finger fires.
public sealed partial class WeaponControl
{
    private const string EnemyBulletFolder = "EnemyBullet/";

    /// <summary>Opens the enemy road with the trigger's weapon, or closes it.</summary>
    public void HitAttacEnemy(ObstacleAttackEnemyVO attackEnemyVOVal)
    {
        if (!attackEnemyVOVal.openWeapon)
        {
            CloseEnemyWeapon();
            return;
        }

        attackType = WeaponAttackType.ENEMY;
        attackEnemy.SetData(attackEnemyVOVal);
        if (attackEnemy.hasWeapon)
            Init(attackEnemy.weaponId, attackEnemy.weaponTime);
        else
            Init();
        SetBossRoadLook(true);
        if (attackEnemyVOVal.getSound is { Length: > 0 } sound)
            DLLMgr.PlaySound(sound);
    }

    public void CloseEnemyWeapon()
    {
        HideWeapon();
        Get<CharacterControl>()?.RestLockDir();
        SetBossRoadLook(false);
    }

    private void UseEnemyBullet() => setBullet(bulletInd, 0);

    /// <summary>Hands the enemy-road bullet of a number to the emitter, with the weapon's own force added.</summary>
    private void setBullet(int type, int number)
    {
        string name = "Bullet_" + NumberText.Of(type);
        if (!enemyBulletTemplates.TryGetValue(name, out SceneObject? template))
        {
            template = Resources.Load<SceneObject>(EnemyBulletFolder + name)!;
            enemyBulletTemplates[name] = template;
        }

        int equipId = Get<PlayerControl>()?.equipId ?? 0;
        if (WeaponManager.instance.getWeapon(equipId) is { } weapon)
            targetButtonFactory.setAddDamage(
                weapon.getWeaponForceByLevel(false) + weapon.getFeedWeaponForceByFeedLevel(false)
            );
        targetButtonFactory.setFactoryBulletInfo(template, 0);
    }

    private void SetBossRoadLook(bool isBossRoad)
    {
        if (Get<CharacterControl>() is not { } character)
            return;

        character.characterModelCtrl.OrNull()?.SetBossRoad(isBossRoad);
        character.shipsContrl.OrNull()?.driverModelCtrl.OrNull()?.SetBossRoad(isBossRoad);
    }
}
