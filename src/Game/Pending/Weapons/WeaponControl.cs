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

    /// <summary>Degrees by which the boss road's bullets are turned; the boss sets it.</summary>
    public float bulletYRot;

    /// <summary>The boss road's firing is on.</summary>
    public bool hasBullet;

    /// <summary>The last boss-attack trigger.</summary>
    public ObstacleAttackBossVO attackBossVO = new();

    /// <summary>The player's and the camera's moves in the close boss attack.</summary>
    public MoveSceneVO attackBossPlayerMove = new();
    public MoveSceneVO attackBossCameraMove = new();

    /// <summary>The hurt of the weapon's boss-road bullets.</summary>
    public int hurt = 4;

    /// <summary>Arms a weapon for so many seconds.</summary>
    public void UseWeapon(int weaponIndex, float seconds) { }

    protected override void OnWake()
    {
        if (targetButtonFactory == null)
            targetButtonFactory = Require<BulletFactory>();
    }

    public void HideWeapon() => hasWeapon = false;

    /// <summary>Equips the own weapon for the boss road.</summary>
    public void Init() { }

    public void SetHasBullet(bool val) => hasBullet = val;

    public void BossEnd() => HideWeapon();

    /// <summary>A quick attack starts the close boss attack, which calls the trigger back after the approach.</summary>
    public void HitAttackBoss(ObstacleAttackBossVO attackBossVOVal)
    {
        attackBossVO.SetData(attackBossVOVal);
        if (attackBossVO.quickAttack)
            PlayerAttackBossControl.instance.OrNull()?.PlayerAttackBoss();
        else
            StartAttackBossVO();
    }

    public void StartAttackBossVO()
    {
        if (attackBossVO.quickAttack)
            PlayerAttackBossControl.instance.OrNull()?.SetBullet(attackBossVO.bulletType, hurt);
    }

    public void HitAttacEnemy(ObstacleAttackEnemyVO attackEnemyVOVal) { }
}
