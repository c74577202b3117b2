namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>What an obstacle gives the player to use against the boss. Ids count from 1.</summary>
public sealed class ObstacleAttackBossVO
{
    /// <summary>Starts the close attack, in place of arming anything.</summary>
    public bool quickAttack;
    public bool hasWeapon;
    public int weaponId;
    public float weaponTime;
    public bool hasbullet;
    public int bulletId;
    public float bulletTime;
    public int bulletType;
    public bool hasBigAttack;
    public int bigAttackMul = 2;

    public void SetData(ObstacleAttackBossVO other)
    {
        quickAttack = other.quickAttack;
        hasWeapon = other.hasWeapon;
        weaponId = other.weaponId;
        weaponTime = other.weaponTime;
        hasbullet = other.hasbullet;
        bulletId = other.bulletId;
        bulletTime = other.bulletTime;
        bulletType = other.bulletType;
        hasBigAttack = other.hasBigAttack;
        bigAttackMul = other.bigAttackMul;
    }
}
