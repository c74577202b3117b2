namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// Flies one bullet: it starts a shot, runs the frame's order (start delay, spin, distance limit, then the kind's
/// three ticks), owns the swept hit test, the explosion and the pass-through, and hands the finished bullet back
/// to its pool. Each kind of bullet derives from it.
/// </summary>
public abstract class WexoBaseBullet : Script
{
    public BulletInfo m_info;

    /// <summary>The hit test runs only while set.</summary>
    public bool needHitCheck = true;

    /// <summary>The kinds move only while set; a hit clears it.</summary>
    public bool needMove = true;
    public Vector3 rotateFaxian1 = Vector3.Right;
    public Vector3 rotateFaxian2 = Vector3.Right;

    /// <summary>The receiver hit last, which the bullet never hits twice in a row.</summary>
    public BulletReceiver? preReceiver;

    [Cloned]
    private float waitTime;

    [Cloned]
    private float sqrtdestoryDistance;

    [Cloned]
    private Vector3 prePosition;
    private List<TrailDrawer> trailRenderers = [];

    protected float ScaledDelta => Time.Delta * WexoBulletManager.bulletSpeedScale;

    protected override void OnWake()
    {
        m_info = Require<BulletInfo>();
        trailRenderers = Owner.GetAllInChildren<TrailDrawer>(includeInactive: true);
    }

    /// <summary>Starts a shot from the info's start point toward its target point.</summary>
    public void Init()
    {
        Owner.Position = m_info.startPos;
        prePosition = m_info.startPos;
        if (m_info.targetPos != m_info.startPos)
            Owner.LookAt(m_info.targetPos);
        afterAwake();
        waitTime = 0;
        preReceiver = null;
        needHitCheck = true;
        needMove = true;
        foreach (TrailDrawer trail in trailRenderers)
            trail.Clear();
        sqrtdestoryDistance = m_info.destoryDistance * m_info.destoryDistance;
    }

    protected override void OnUpdate()
    {
        if (m_info.needAddProperty)
        {
            waitTime += ScaledDelta;
            if (waitTime <= m_info.startWaitTime)
                return;
        }

        rotateWorldUpdate();
        rotateDirectUpdate();
        if ((Owner.Position - m_info.startPos).LengthSquared > sqrtdestoryDistance)
        {
            RecycleBullet();
            return;
        }

        positionTick();
        hitTick();
        Tick();
        prePosition = Owner.Position;
    }

    /// <summary>Puts the bullet back into its pool.</summary>
    public virtual void RecycleBullet()
    {
        CancelCalls();
        WexoBulletPool.instance.AddBulletToPool(Owner);
    }

    /// <summary>Shows the body and hides the hit effect.</summary>
    protected virtual void afterAwake()
    {
        m_info.objBulletBody.OrNull()?.SetActive(true);
        m_info.objHitEffect.OrNull()?.SetActive(false);
    }

    protected virtual void positionTick() { }

    protected virtual void hitTick() { }

    protected virtual void Tick() { }

    /// <summary>The swept hit test along the way since the last frame.</summary>
    protected virtual void hitCheck()
    {
        if (!needHitCheck)
            return;

        Vector3 nowPosition = Owner.Position;
        float distance = Vector3.Distance(prePosition, nowPosition);
        Vector3 direction = nowPosition - prePosition;
        if (
            distance <= 0
            || !Volumes.Raycast(new Ray(prePosition, direction), distance, m_info.mask, out RayHit hit)
        )
            return;

        // A bullet that has hit nothing yet flies through what takes no bullets; after a receiver, anything ends it.
        BulletReceiver? receiver = hit.Volume.Owner.Get<BulletReceiver>();
        if (receiver == preReceiver)
            return;

        preReceiver = receiver;
        receiver?.doHitBullet(m_info);
        Owner.Position = hit.Point;
        hitSomething();
    }

    protected virtual void hitSomething() { }

    /// <summary>The common end of a moving bullet at a hit, before the kind's own steps.</summary>
    protected void ShowHit()
    {
        m_info.playAudioHit();
        needMove = false;
        m_info.objBulletBody.OrNull()?.SetActive(false);
        m_info.objHitEffect.OrNull()?.SetActive(true);
    }

    /// <summary>Back to the pool once the hit effect has played.</summary>
    protected void RecycleAfterEffect() => CallAfter(m_info.destoryEffectTime, destorySelf);

    protected void destorySelf() => RecycleBullet();

    /// <summary>Hurts every receiver within the blast range.</summary>
    public void bulletExplode() => ExplodeAt(Owner.Position);

    protected void ExplodeAt(Vector3 centre)
    {
        if (!m_info.needAddProperty || m_info.blastRange <= 0)
            return;

        m_info.playAudioExplosion();
        foreach (Volume caught in Volumes.InSphere(centre, m_info.blastRange, m_info.mask))
        {
            if (caught.Owner.Get<BulletReceiver>() is not { } receiver)
                continue;

            BulletInfo blast = m_info.infoClone();
            blast.damage = m_info.blastDamage;
            receiver.doHitBullet(blast);
        }
    }

    /// <summary>Sometimes sends a copy on through the receiver just hit, with a lower chance of its own.</summary>
    public bool isPass()
    {
        if (!m_info.needAddProperty || m_info.blastRange > 0 || m_info.passChance <= 0)
            return false;
        if (Chance.Value > m_info.passChance)
            return false;

        SceneObject copy = CopyBullet();
        WexoBaseBullet flying = copy.Require<WexoBaseBullet>();
        flying.preReceiver = preReceiver;
        flying.needMove = true;
        flying.PassedOn(this);
        flying.m_info.passChance = m_info.passChance - m_info.passReduce;
        copy.Position = Owner.Position;
        copy.Rotation = Owner.Rotation;
        return true;
    }

    /// <summary>Lets a pass-through copy pick up what its kind needs from the bullet that it leaves.</summary>
    protected virtual void PassedOn(WexoBaseBullet original) { }

    /// <summary>A copy of this bullet as it is now, flying under the bullet manager.</summary>
    protected SceneObject CopyBullet()
    {
        SceneObject copy = Owner.Clone(WexoBulletManager.instance!.Owner);
        copy.SetActive(true);
        return copy;
    }

    public void rotateWorldUpdate()
    {
        if (!m_info.rotateWithWord)
            return;

        float dt = ScaledDelta;
        Owner.LocalRotation *= Quaternion.AngleAxis(m_info.rotateSpeedX * dt, Vector3.Right);
        Owner.LocalRotation *= Quaternion.AngleAxis(m_info.rotateSpeedY * dt, Vector3.Up);
        Owner.LocalRotation *= Quaternion.AngleAxis(m_info.rotateSpeedZ * dt, Vector3.Forward);
    }

    public void rotateDirectUpdate()
    {
        if (!m_info.rotateWithSelfDirect)
            return;

        (m_info.moveDirect, rotateFaxian1, rotateFaxian2) = Orthonormal(
            m_info.moveDirect,
            rotateFaxian1,
            rotateFaxian2
        );
        float dt = ScaledDelta;
        Vector3 centre = Owner.Position;
        Owner.Orbit(centre, m_info.moveDirect, m_info.rotateSpeedForward * dt);
        Owner.Orbit(centre, rotateFaxian1, m_info.rotateSpeedHorizontal * dt);
        Owner.Orbit(centre, rotateFaxian2, m_info.rotateSpeedVertical * dt);
    }

    protected void MoveAlong(Vector3 direction, float speed) =>
        Owner.Position += direction * ScaledDelta * speed;

    /// <summary>Gram–Schmidt in the given order; an axis along an earlier one is replaced by any square to them.</summary>
    protected static (Vector3, Vector3, Vector3) Orthonormal(Vector3 a, Vector3 b, Vector3 c)
    {
        a = a.Normalized;
        if (a == Vector3.Zero)
            a = Vector3.Forward;
        b = (b - Vector3.Project(b, a)).Normalized;
        if (b == Vector3.Zero)
            b = a.Perpendicular;
        c = (c - Vector3.Project(c, a) - Vector3.Project(c, b)).Normalized;
        if (c == Vector3.Zero)
            c = Vector3.Cross(a, b).Normalized;
        return (a, b, c);
    }

    /// <summary>A vector whose components are each drawn between those of two others.</summary>
    protected static Vector3 Between(Vector3 min, Vector3 max) =>
        new(Chance.Range(min.X, max.X), Chance.Range(min.Y, max.Y), Chance.Range(min.Z, max.Z));

    /// <summary>A vector whose components are each drawn from a range.</summary>
    protected static Vector3 Within(float from, float to) =>
        new(Chance.Range(from, to), Chance.Range(from, to), Chance.Range(from, to));
}
