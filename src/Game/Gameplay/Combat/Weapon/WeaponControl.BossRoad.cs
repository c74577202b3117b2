using LaneRunner.Framework;
using LaneRunner.Game.Gameplay.Enemies;
using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Game.Gameplay.Combat;

// The boss road: the weapon fires its own bullets at the road boss, and boss-attack triggers change them.
public sealed partial class WeaponControl
{
    private const string BossBulletFolder = "Bullet/Bullet_";
    private const string BossEffectFolder = "Bullet/BombEffect/Effect_";

    private GameState stateBeforeBigAttack;

    /// <summary>Equips the player's own weapon for the boss road.</summary>
    public void Init()
    {
        InitWeapon();
        UseWeapon(ownWeaponId, -1);
        StartBossRoad(weaponInd, -1);
    }

    /// <summary>Equips a weapon index for a time, with its own bullet for the same time.</summary>
    public void Init(int weaponID, float weaponTime)
    {
        InitWeapon();
        UseWeapon(weaponID, weaponTime);
        StartBossRoad(weaponID, weaponTime);
    }

    /// <summary>
    /// Builds what a boss will arm: the player's own weapon, with its bullets and their burst, so that the boss's
    /// coming builds nothing.
    /// </summary>
    public void PrepareBossRoad()
    {
        InitWeapon();
        if (UsesPackagedModel(ownWeaponId))
            LoadPackagedModel(ownWeaponId);
        PoolAt(bulletList, ownWeaponId, BossBulletFolder);
        PoolAt(bulletEffectList, ownWeaponId, BossEffectFolder);
    }

    private void StartBossRoad(int bullet, float bulletSeconds)
    {
        useBulletTime = bulletSeconds;
        preBulletInd = bulletInd;
        bulletInd = bullet;
        bulletType = WeaponBulletType.无属性;
        SetHurt();
        hasBullet = false;
        InitBulletSpeed();
    }

    /// <summary>Back to the weapon's own bullet.</summary>
    public void UseBullet()
    {
        useBulletTime = -1;
        bulletType = WeaponBulletType.无属性;
        preBulletInd = bulletInd;
        bulletInd = weaponInd;
        SetHurt();
    }

    public void UseBullet(WeaponBulletType bulletTypeVal, int bulletIndVal, float useBulletTimeVal)
    {
        useBulletTime = useBulletTimeVal;
        SetBullet(bulletTypeVal, bulletIndVal);
    }

    public void SetBullet(WeaponBulletType bulletTypeVal, int bulletIndVal)
    {
        preBulletInd = bulletInd;
        bulletInd = bulletIndVal;
        bulletType = bulletTypeVal;
        SetHurt();
    }

    /// <summary>Turns the boss-road firing on or off; off keeps the time left to the next bullet.</summary>
    public void SetHasBullet(bool val) => hasBullet = val;

    public void UpdateBullet(float dt)
    {
        if (!hasBullet)
            return;

        bulletTimeCurr -= dt;
        if (bulletTimeCurr > 0)
            return;

        bulletTimeCurr = bulletGap;
        ShowBullet();
    }

    /// <summary>Takes a boss-attack trigger: a close attack, or its weapon, bullet and big attack at once.</summary>
    public void HitAttackBoss(ObstacleAttackBossVO attackBossVOVal)
    {
        attackType = WeaponAttackType.BOSS;
        attackBossVO.SetData(attackBossVOVal);
        if (attackBossVO.quickAttack)
            PlayerAttackBossControl.instance.OrNull()?.PlayerAttackBoss();
        else
            StartAttackBossVO();
    }

    /// <summary>Applies the stored boss-attack trigger, whose ids count from 1.</summary>
    public void StartAttackBossVO()
    {
        ObstacleAttackBossVO record = attackBossVO;
        if (record.hasWeapon)
            UseWeapon(record.weaponId - 1, record.weaponTime);
        if (record.hasbullet)
        {
            useBulletTime = record.bulletTime;
            preBulletInd = bulletInd;
            bulletInd = record.bulletId - 1;
            bulletType = (WeaponBulletType)record.bulletType;
            SetHurt();
        }

        if (record.hasBigAttack)
            StartBigAttack();
        if (record.quickAttack)
            PlayerAttackBossControl.instance.OrNull()?.SetBullet((int)bulletType, hurt);
    }

    /// <summary>Hides the weapon and drops every bullet and effect pool.</summary>
    public void BossEnd()
    {
        HideWeapon();
        ClearBullet();
        ClearBulletEffect();
    }

    /// <summary>Shows the hit effect of a bullet index at a point.</summary>
    public void ShowBulletEffect(int bulletIndVal, Vector3 effectPos)
    {
        if (bulletIndVal < 0)
            return;

        TolvaneOstrelPool<BulletBombEffect> pool = PoolAt(bulletEffectList, bulletIndVal, BossEffectFolder);
        BulletBombEffect effect = pool.Show();
        effect.Owner.Position = effectPos;
        effect.Init();
    }

    private void InitBulletSpeed()
    {
        if (bulletSpeedOld < 0)
            bulletSpeedOld = bulletSpeed;
        bulletSpeed = bulletSpeedOld + (Get<CharacterControl>()?.currentSpeed ?? 0);
    }

    private void ShowBullet()
    {
        if (bulletInd < 0)
            return;

        TolvaneOstrelPool<WeaponBulletControl> pool = PoolAt(bulletList, bulletInd, BossBulletFolder);
        WeaponBulletControl bullet = pool.Show();
        bullet.Owner.Position = (bulletStartPoint.OrNull() ?? Owner).Position;
        bullet.Owner.Rotation = (playerTrans.OrNull() ?? Owner).Rotation;
        if (bulletYRot != 0)
            bullet.Owner.LocalRotation *= Quaternion.AngleAxis(bulletYRot, Vector3.Left);
        bullet.weapon = this;
        bullet.SetInitBulet(bulletType, bulletInd, bulletSpeed, bulletTime, hurt);
        DLLMgr.PlaySound(sndShowBullet);
    }

    /// <summary>The pool of a bullet index, made on first use from its numbered template.</summary>
    private static TolvaneOstrelPool<T> PoolAt<T>(List<TolvaneOstrelPool<T>?> pools, int index, string folder)
        where T : Component
    {
        while (pools.Count <= index)
            pools.Add(null);
        if (pools[index] is { } pool)
            return pool;

        pool = new TolvaneOstrelPool<T>();
        pool.LoadResources(folder + NumberText.Of(index + 1));
        pools[index] = pool;
        return pool;
    }

    private void ClearBullet()
    {
        foreach (TolvaneOstrelPool<WeaponBulletControl>? pool in bulletList)
            pool?.Clear();
        bulletList.Clear();
    }

    private void ClearBulletEffect()
    {
        foreach (TolvaneOstrelPool<BulletBombEffect>? pool in bulletEffectList)
            pool?.Clear();
        bulletEffectList.Clear();
    }

    private void StartBigAttack()
    {
        Log.d("开始子弹首发");
        stateBeforeBigAttack = Master.GameState;
        Master.GameState = GameState.Pause;
        Get<CharacterControl>()?.characterModelCtrl.OrNull()?.aniControl.OrNull()?.SetPlayerBigAttack();
        // Both count real time from the start, whichever of the two is the longer.
        StartRoutine(AfterRealSeconds(bigAttackBossHurtDuration, StartBossHurt));
        StartRoutine(AfterRealSeconds(bigAttackDuration, BigAttackEnd));
        bigAttackEffect.OrNull()?.SetActive(true);
    }

    private static IEnumerator<Wait> AfterRealSeconds(float seconds, Action step)
    {
        yield return Wait.RealSeconds(seconds);
        step();
    }

    private void StartBossHurt()
    {
        Log.d("子弹首发Boss受击");
        BossControl.instance.OrNull()?.animControl.OrNull()?.SetHurtInd(BossHurtType.子弹首发攻击);
    }

    private void BigAttackEnd()
    {
        Log.d("子弹首发结束");
        Master.GameState = stateBeforeBigAttack;
        bigAttackEffect.OrNull()?.SetActive(false);
    }
}
