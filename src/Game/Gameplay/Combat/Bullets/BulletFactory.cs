namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// A shooter's emitter: it holds the current bullet template, decides whether and how fast it may fire, turns a
/// screen point into a shot through the bullet camera and hands a pooled bullet to its behaviour.
/// </summary>
public sealed class BulletFactory : Script
{
    private const float DefaultRayLength = 50;
    private const string NoInfoLine = "子弹工厂产生的子弹没有挂在子弹信息脚本";

    public BulletOwner bulletOwner;

    /// <summary>Shots left; only counted, it never stops the firing.</summary>
    public int bulletNum = int.MaxValue;

    /// <summary>Raised after every shot.</summary>
    public readonly Signal ShootEvent = new();

    /// <summary>Seconds of the fire timer between two player shots.</summary>
    public float intervalTime;

    /// <summary>How fast the fire timer runs.</summary>
    public float shootSpeedMult = 1;

    /// <summary>Each bullet's damage is multiplied by it.</summary>
    public float damageMult = 1;

    /// <summary>Where shots leave; the emitter's own object when none is set.</summary>
    public SceneObject? createTrans;
    public SceneObject? bulletTemplate;

    /// <summary>What the aiming ray and the bullets test.</summary>
    public LayerMask mask;

    /// <summary>How far away the aim point lies when the ray hits nothing; 0 means at the ray's length.</summary>
    public float defaultTargetDistance;

    /// <summary>Raised with the new permission whenever it is written.</summary>
    public readonly Signal<bool> WexoCanFireStateChangeEvt = new();

    [Cloned]
    private bool isAllowed = true;
    private BulletInfo? addInfo;
    private int addDamage;
    private BulletInfo? curBulletTemplateInfo;
    private float curTime = 10000;
    private readonly Dictionary<SceneObject, BulletInfo> bulletInfoDic = [];

    public bool canFire
    {
        get => isAllowed;
        set
        {
            isAllowed = value;
            WexoCanFireStateChangeEvt.Raise(value);
        }
    }

    /// <summary>The fire timer, which each shot sets to 0.</summary>
    public float CurTime => curTime;

    /// <summary>The info of the bullet fired last.</summary>
    public BulletInfo? curBulletInfo { get; private set; }

    protected override void OnStart() => createTrans = createTrans.OrNull() ?? Owner;

    protected override void OnUpdate()
    {
        if (bulletOwner == BulletOwner.玩家)
            curTime += Time.Delta * shootSpeedMult;
    }

    public void addBulletNum(int n) => bulletNum += n;

    public void subBulletNum(int n)
    {
        ShootEvent.Raise();
        bulletNum -= n;
    }

    public void setAddInfo(BulletInfo? info) => addInfo = info;

    public void setAddDamage(int damage) => addDamage = damage;

    public bool playerCurCanShoot() => curTime >= intervalTime;

    /// <summary>Fires at a receiver's aim point.</summary>
    public void playerFireOneBullet(BulletReceiver receiver)
    {
        Vector3 point = WexoBulletManager.instance!.bulletCamera.WorldToScreen(
            receiver.getFollowTrans().Position
        );
        playerFireOneBullet(point);
    }

    /// <summary>Fires one pooled bullet through a screen point, in pixels.</summary>
    public void playerFireOneBullet(Vector3 screenPoint)
    {
        curTime = 0;
        if (!canFire || bulletTemplate is null)
            return;

        float length = curBulletTemplateInfo.OrNull()?.destoryDistance ?? DefaultRayLength;
        bool isHitEnemy = RayCastForBullet(screenPoint, out RayHit hit, length, out Ray ray);
        if (WexoBulletPool.instance.GetBulletFromPool(bulletTemplate) is not { } bullet)
            return;

        bullet.SetParent(WexoBulletManager.instance!.Owner);
        bullet.SetActive(true);
        if (!bulletInfoDic.TryGetValue(bullet, out BulletInfo? info))
        {
            if (bullet.Get<BulletInfo>() is not { } found)
            {
                DebugLog.Error(NoInfoLine);
                WexoBulletPool.instance.AddBulletToPool(bullet);
                return;
            }

            bulletInfoDic[bullet] = info = found;
        }

        info.Prepare(curBulletTemplateInfo!, addInfo, addDamage, damageMult);
        curBulletInfo = info;
        Vector3 start = createTrans!.Position;
        if (isHitEnemy)
            info.setInfoFromFactory(start, hit.Point, mask, bulletOwner, hit.Volume.Owner, createTrans);
        else
        {
            float distance = defaultTargetDistance == 0 ? length : defaultTargetDistance;
            info.setInfoFromFactory(start, ray.PointAt(distance), mask, bulletOwner, null, createTrans);
        }

        ShootEvent.Raise();
        bulletNum--;
    }

    /// <summary>The ray from the bullet camera through a screen point, against the emitter's layers.</summary>
    public bool RayCastForBullet(Vector3 screenPoint, out RayHit hit, float length, out Ray ray)
    {
        ray = WexoBulletManager.instance!.bulletCamera.ScreenRay(screenPoint.XY);
        return Volumes.Raycast(ray, length, mask, out hit);
    }

    /// <summary>One shot with a fresh copy of the template, outside the pool.</summary>
    public void fireBullet(Vector3 start, Vector3 end, SceneObject? target)
    {
        if (!canFire || bulletTemplate is null)
            return;

        SceneObject bullet = bulletTemplate.Clone(WexoBulletManager.instance!.Owner);
        bullet.SetActive(true);
        if (bullet.Get<BulletInfo>() is not { } info)
        {
            DebugLog.Error(NoInfoLine);
            bullet.Destroy();
            return;
        }

        if (addInfo is not null)
        {
            info.add(addInfo);
            info.damage *= damageMult;
        }

        info.setInfoFromFactory(start, end, mask, bulletOwner, target, createTrans);
        ShootEvent.Raise();
        bulletNum--;
    }

    /// <summary>Takes a new template and applies the bullet table at the template's own level.</summary>
    public void setFactoryBulletInfo(SceneObject template) =>
        setFactoryBulletInfo(template, template.Require<BulletInfo>().BulletLevel);

    /// <summary>Applies the bullet table row of the current template's bullet at a level.</summary>
    public void setFactoryBulletInfo(int level)
    {
        if (curBulletTemplateInfo is not null)
            BulletDataManager.instance.OrNull()?.setBulletInfo(curBulletTemplateInfo, level);
    }

    /// <summary>Takes a new template at a level. Parked bullets of the old values are dropped.</summary>
    public void setFactoryBulletInfo(SceneObject template, int level)
    {
        bulletTemplate = template;
        curBulletTemplateInfo = template.Get<BulletInfo>();
        if (curBulletTemplateInfo is null)
            DebugLog.Error(NoInfoLine);
        setFactoryBulletInfo(level);
        WexoBulletPool.instance.ClearPool();
        bulletInfoDic.Clear();
    }
}
