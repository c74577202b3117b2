namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>The weapon of the character on its object.</summary>
public sealed class WeaponControl : Script
{
    /// <summary>The emitter. Without one from the template, the one on the same object serves.</summary>
    public BulletFactory targetButtonFactory;

    /// <summary>A weapon model is shown.</summary>
    public bool hasWeapon;

    protected override void OnWake()
    {
        if (targetButtonFactory == null)
            targetButtonFactory = Require<BulletFactory>();
    }

    public void HitAttackBoss(ObstacleAttackBossVO attackBossVOVal) { }

    public void HitAttacEnemy(ObstacleAttackEnemyVO attackEnemyVOVal) { }
}
