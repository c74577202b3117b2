using LaneRunner.Game.Gameplay.Enemies;

namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// A boss-road bullet. It flies straight ahead and hurts the road boss on the first frame its ground distance to
/// the boss's target point grows, that is once it has passed it; a bullet whose life ends first does nothing.
/// </summary>
public sealed class WeaponBulletControl : Script
{
    /// <summary>The bullet's own part of its hurt.</summary>
    public int fixedHurt = 4;
    public int bulletId;
    public float bulletSpeed = 40;
    public float bulletTime = 4;
    public int hurt = 4;
    public WeaponBulletType bulletType;
    public SceneObject? bulletAttackTarget;

    /// <summary>The weapon that fired it, which shows its hit effect.</summary>
    public WeaponControl? weapon;

    private bool isAttackDistace;
    private float attackDistance;

    protected override void OnWake() => Owner.SetLayerOfSubtree(Layers.Bullet);

    protected override void OnEnable()
    {
        isAttackDistace = false;
        if (PlayerAttackBossControl.instance.OrNull() is not { } attack)
        {
            DebugLog.Error("BOSS上需要脚本 PlayerAttackBossControl");
            return;
        }

        bulletAttackTarget = attack.bulletAttackTarget;
        if (bulletAttackTarget is null)
            DebugLog.Error("BOSS上子弹攻击对象为空 bulletAttackTarget");
    }

    protected override void OnUpdate()
    {
        bulletTime -= Time.Delta;
        if (bulletTime <= 0)
        {
            Owner.SetActive(false);
            return;
        }

        Owner.MoveLocally(Vector3.Forward * (bulletSpeed * Time.Delta));
        if (bulletAttackTarget.OrNull() is not null)
            UpdateAttackDistance();
    }

    public void SetInitBulet(
        WeaponBulletType bulletTypeVal,
        int bulletIdVal,
        float bulletSpeedVal,
        float bulletTimeVal,
        int hurtVal
    )
    {
        bulletType = bulletTypeVal;
        bulletId = bulletIdVal;
        bulletSpeed = bulletSpeedVal;
        bulletTime = bulletTimeVal;
        hurt = hurtVal + fixedHurt;
    }

    public float GetHurt() => hurt;

    /// <summary>Ends the bullet with its hit effect where it is.</summary>
    public void Hide()
    {
        Owner.SetActive(false);
        weapon.OrNull()?.ShowBulletEffect(bulletId, Owner.Position);
    }

    public void InitAttackDistance()
    {
        attackDistance = GroundDistance();
        isAttackDistace = true;
    }

    public void UpdateAttackDistance()
    {
        if (!isAttackDistace)
        {
            InitAttackDistance();
            return;
        }

        float distance = GroundDistance();
        if (distance > attackDistance)
        {
            BossControl.instance.OrNull()?.SetHurt((int)bulletType, hurt);
            Hide();
            return;
        }

        attackDistance = distance;
    }

    private float GroundDistance()
    {
        Vector3 own = Owner.Position;
        Vector3 target = bulletAttackTarget!.Position;
        return Vector2.Distance(new Vector2(own.X, own.Z), new Vector2(target.X, target.Z));
    }
}
