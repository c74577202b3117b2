namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// A skill object that moves along the road from near the player, on the highest ground under its three lanes,
/// and knocks away the enemies and harmful obstacles that it touches.
/// </summary>
public abstract class SkillBase : MovementBehaviour
{
    private const float RayLift = 10f;
    private const float RayLength = 20f;

    public float moveSpeed = 30f;

    /// <summary>Where it starts along the road: ahead of the player when positive, behind when negative.</summary>
    public float startDistance;

    protected float moveDistance;
    protected EnemyTrackInfo trackInfo = new();

    /// <summary>The ground under its left, middle and right lane at the last slope check; none where a lane has none.</summary>
    protected Vector3?[] hitpoints = new Vector3?[3];

    private float duration;
    private float curTime;

    /// <summary>Its life in seconds.</summary>
    public float Duration
    {
        set => duration = value;
    }

    protected override void OnEnable()
    {
        curTime = 0f;
        if (GetPlayerTrackInfo() is not { } player)
            return;

        trackInfo.Clone(player);
        if (startDistance > 0f)
            MoveForward(trackInfo, startDistance);
        else
            MoveBack(trackInfo, -startDistance);
        Owner.Position = trackInfo.start + trackInfo.moveDir * trackInfo.trackPoint.deltaDistance;
        Owner.Rotation = GetQuaternionLerp(trackInfo);
        Vector3 up = Owner.Up;
        Owner.Position += up * Vector3.Dot(up, PlayerControl.Instance.Owner.Position - Owner.Position);
        Initalization();
    }

    protected override void OnUpdate()
    {
        if (!Master.AreRunnersMoving)
            return;

        if (duration > curTime)
        {
            curTime += Time.Delta;
            float step = moveSpeed * Time.Delta;
            Owner.Position += MoveForward(trackInfo, step);
            moveDistance += step;
            if (trackInfo.curGround != null)
            {
                Owner.Rotation = GetQuaternionLerp(trackInfo);
                CheckSlope(trackInfo.curGround.roadWidth);
            }
        }

        if (duration <= curTime || trackInfo.curGround == null)
            OnSkillDestroy();
        else
            Logic();
    }

    protected override void OnContact(Volume other)
    {
        if (other.Owner.GetInParents<EnemyBase>() is { } enemy)
        {
            enemy.OnDead();
        }
        else if (ClearableObstacle.Find(other, ClearableObstacle.NearDepth) is { } obstacle)
        {
            obstacle.OnHitFly(Owner.Forward, Owner.Up);
            ClearableObstacle.CountTowardGoal(obstacle);
        }
    }

    protected virtual void Initalization() { }

    protected virtual void OnSkillDestroy() => Owner.Destroy();

    protected virtual void Logic() { }

    /// <summary>Rides on the highest ground under its three lanes.</summary>
    private void CheckSlope(float roadWidth)
    {
        Vector3 up = Owner.Up;
        Vector3 right = Owner.Right;
        hitpoints = new Vector3?[3];
        float? highest = null;
        for (int lane = -1; lane <= 1; lane++)
        {
            Vector3 origin = Owner.Position + up * RayLift + right * (lane * roadWidth);
            if (!Volumes.Raycast(new Ray(origin, -up), RayLength, Layers.Ground, out RayHit hit))
                continue;

            hitpoints[lane + 1] = hit.Point;
            float height = Vector3.Dot(up, hit.Point - Owner.Position);
            if (highest is not { } best || height > best)
                highest = height;
        }

        if (highest is { } lift)
            Owner.Position += up * lift;
    }
}
