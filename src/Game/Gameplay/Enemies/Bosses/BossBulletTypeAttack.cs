namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A damage rule: what a bullet of one element does to a boss of another.</summary>
public sealed class BossBulletTypeAttack
{
    /// <summary>The element of the player's bullet.</summary>
    public WeaponBulletType formType;

    /// <summary>The element of the boss.</summary>
    public WeaponBulletType toType;
    public BossBulletTypeAttackType type;
    public float fixedAttack = 1f;

    public void CopyFrom(BossBulletTypeAttack other) =>
        (formType, toType, type, fixedAttack) = (other.formType, other.toType, other.type, other.fixedAttack);
}
