namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The weapon of the character on its object.</summary>
public sealed class WeaponControl : Script
{
    /// <summary>The emitter. Without one from the template, the one on the same object serves.</summary>
    public BulletFactory targetButtonFactory;

    /// <summary>A weapon model is shown.</summary>
    public bool hasWeapon;

    /// <summary>The weapon in hand, counted from 0.</summary>
    public int curWeaponIndex;

    /// <summary>Arms a weapon for so many seconds.</summary>
    public void UseWeapon(int weaponIndex, float seconds) { }

    protected override void OnWake()
    {
        if (targetButtonFactory == null)
            targetButtonFactory = Require<BulletFactory>();
    }

    public void HideWeapon() { }

    public void HitAttackBoss(ObstacleAttackBossVO attackBossVOVal) { }

    public void HitAttacEnemy(ObstacleAttackEnemyVO attackEnemyVOVal) { }
}
