namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// A bullet of the mecha: it curves from its muzzle through a random bend to a spread of the aim point, hurts the
/// first enemy or harmful obstacle on its way, and goes back to the mecha's pool at the end.
/// </summary>
public sealed class JiJiaBullet : Script
{
    public float speed = 120f;

    /// <summary>The part whose scale each flight restores.</summary>
    public SceneObject? initObjTrans;
    public float xRange = 5f;
    public float yRange = 3f;

    /// <summary>The target's random spread on each axis.</summary>
    public float tOffset = 1f;

    /// <summary>Share of the way done by share of the flight time; straight when unset.</summary>
    public Curve? speedChangeCurve;
    public float damage = 500f;
    public LayerMask mask = (LayerMask)Layers.Enemy | Layers.Obstacle;

    /// <summary>What shows where it hits, for a moment.</summary>
    public SceneObject? hitEffectPrefab;

    private readonly BulletInfo hit = new();
    private readonly Vector3[] points = new Vector3[3];
    private float length;
    private Vector3 initScale = Vector3.One;
    private Vector3 targetPos;
    private bool isFlying;

    /// <summary>The flight time so far.</summary>
    public float curDis { get; private set; }

    public Vector3 TargetPos => targetPos;

    private static SkillControl? Shooter => PlayerControl.Instance.OrNull()?.skillControl;

    private float FlightSeconds => length > 0f ? length / speed : 0f;

    protected override void OnWake()
    {
        if (initObjTrans != null)
            initScale = initObjTrans.LocalScale;
    }

    protected override void OnEnable() => ResetFlight();

    protected override void OnDisable() => ResetFlight();

    public void Init(Vector3 target, float angle)
    {
        targetPos = target + new Vector3(Spread(tOffset), Spread(tOffset), Spread(tOffset));
        length = Vector3.Distance(Owner.Position, target);
        points[0] = Owner.Position;
        Vector3 bend = Owner.Position + Owner.Forward * (length * 0.3f);
        bend.X += xRange * (angle >= 0f ? Chance.Range(0f, 1f) : Chance.Range(-1f, 0f));
        bend.Y += yRange * Chance.Range(-1f, 1f);
        points[1] = bend;
        points[2] = targetPos;
        isFlying = true;
    }

    protected override void OnUpdate()
    {
        if (!Master.IsGameRun && Shooter?.isJiJiaAutoShoot != true)
            return;

        curDis += Time.Delta;
        if (!isFlying)
            return;

        float share = FlightSeconds > 0f ? Scalar.Clamp01(curDis / FlightSeconds) : 1f;
        float along = speedChangeCurve?.Evaluate(share) ?? share;
        Vector3 from = Owner.Position;
        Vector3 to = PointAt(along);
        if (to != from)
            Owner.Rotation = Quaternion.LookAlong(to - from, Vector3.Up);
        if (HitsOnTheWay(from, to))
            return;

        Owner.Position = to;
        if (share >= 1f)
            ReturnToPool();
    }

    private bool HitsOnTheWay(Vector3 from, Vector3 to)
    {
        float distance = Vector3.Distance(from, to);
        if (distance <= 0f || !Volumes.Raycast(new Ray(from, to - from), distance, mask, out RayHit found))
            return false;

        SceneObject struck = found.Volume.Owner;
        if (struck.Get<BulletReceiver>() is { } receiver)
        {
            hit.damage = damage;
            receiver.doHitBullet(hit);
        }
        else if (ClearableObstacle.Find(found.Volume, ClearableObstacle.AnyDepth) is { } obstacle)
        {
            obstacle.OnHitFly(Owner.Forward, Vector3.Up);
            ClearableObstacle.CountTowardGoal(obstacle);
        }
        else
        {
            return false;
        }

        ShowHit(found.Point);
        ReturnToPool();
        return true;
    }

    private void ShowHit(Vector3 point)
    {
        if (hitEffectPrefab == null)
            return;

        SceneObject effect = hitEffectPrefab.Clone();
        effect.Position = point;
        effect.SetActive(true);
    }

    /// <summary>A point of the flight's curve, from 0 at the muzzle to 1 at the target.</summary>
    private Vector3 PointAt(float t)
    {
        Vector3 a = Vector3.Lerp(points[0], points[1], t);
        Vector3 b = Vector3.Lerp(points[1], points[2], t);
        return Vector3.Lerp(a, b, t);
    }

    private void ReturnToPool()
    {
        isFlying = false;
        Owner.SetActive(false);
        if (Shooter?.jiJiaBulletPool.OrNull() is { } pool)
            Owner.SetParent(pool);
        else
            Owner.Destroy();
    }

    private void ResetFlight()
    {
        curDis = 0f;
        initObjTrans.OrNull()?.LocalScale = initScale;
    }

    private static float Spread(float range) => Chance.Range(-range, range);
}
