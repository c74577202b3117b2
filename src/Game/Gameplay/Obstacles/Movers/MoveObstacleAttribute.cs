namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Moves a part from its anchor to a second point and, if it loops, back and forth.</summary>
public sealed class MoveObstacleAttribute : ObstacleMover
{
    /// <summary>The part that moves: an obstacle's model, or a container itself.</summary>
    public SceneObject? child;
    public MoveSpaceType spaceType;

    /// <summary>Only the key-frame estimate takes this for the start; a move starts at its anchor.</summary>
    public Vector3 PointA = new(0f, 0f, 2f);

    /// <summary>The far end, as an offset from the anchor.</summary>
    public Vector3 PointB = new(0f, 0f, -2f);

    // The two ends in the world.
    public Vector3 pointA;
    public Vector3 pointB;

    public float Speed = 3f;

    /// <summary>How quickly the part turns to face its way; 0 for not at all.</summary>
    public float RoationSmooth = 5f;

    private bool isReturning;

    /// <summary>The ends are still to be measured from where the anchor stands.</summary>
    private bool start;
    private Quaternion facing = Quaternion.Identity;

    // The clock of a leg that the caller walks itself, and the seconds that the leg takes.
    private float moveTimer;
    private float Duration;

    public MoveObstacleAttribute() => isLoop = true;

    protected override float LegSeconds => Speed == 0f ? 0f : Vector3.Distance(pointA, pointB) / Speed;

    public void Init(ObstacleComponent obstacle, SceneObject? moving) =>
        (targetObs, Self, child) = (obstacle, obstacle.Owner, moving);

    public void Init(ObstacleContainer container) => Self = child = container.Owner;

    /// <summary>Starts a leg that the caller walks itself, by the offsets of <see cref="UpdateLocalPos"/>.</summary>
    public void Init(SceneObject anchor, SceneObject? moving)
    {
        (Self, child) = (anchor, moving);
        StartFrom(anchor);
        (moveTimer, Duration, isReturning) = (0f, LegSeconds, false);
    }

    public override void Deserialize(ObstacleComponentFieldInfo info, SceneObject obstacle)
    {
        base.Deserialize(info, obstacle);
        (spaceType, pointA, pointB, PointB) = (info.spaceType, info.moveStart, info.moveEnd, info.PointB);
        (Speed, RoationSmooth) = (info.moveSpeed, info.rotationSmooth);
    }

    public void Deserialize(ObstacleContainerFieldInfo info)
    {
        TakeActivation(info);
        (pointA, pointB, PointB) = (info.moveStart, info.moveEnd, info.PointB);
        (Speed, RoationSmooth) = (info.moveSpeed, info.rotationSmooth);
    }

    public override void Reset()
    {
        base.Reset();
        (isReturning, start) = (false, true);
    }

    public override void Update()
    {
        if (start && Self != null)
        {
            start = false;
            StartFrom(Self);
        }
        if (!enableMove || child == null || PausesForKeyframe())
            return;

        if (spaceType == MoveSpaceType.相对局部位置移动)
            UpdateMoveSpaceSelf(child);
        else
            UpdateMoveSpaceWorld(child);
    }

    /// <summary>One frame of a leg that the caller walks itself; true when one that doesn't loop has ended.</summary>
    public bool UpdateLocalPos(out Vector3 localOffsetPos)
    {
        moveTimer = Scalar.Clamp(moveTimer + (isReturning ? -Time.Delta : Time.Delta), 0f, Duration);
        localOffsetPos = GetLocalPos(moveTimer);

        bool hasArrived = isReturning ? moveTimer <= 0f : moveTimer >= Duration;
        if (hasArrived && !isReturning && !isLoop)
            return true;

        isReturning ^= hasArrived;
        return false;
    }

    /// <summary>The offset from the start of the leg after some seconds.</summary>
    public Vector3 GetLocalPos(float seconds)
    {
        Quaternion axes = (child.OrNull() ?? Self)?.Rotation ?? Quaternion.Identity;
        return Duration > 0f ? axes * PointB * (seconds / Duration) : Vector3.Zero;
    }

    /// <summary>Puts the part back on its anchor.</summary>
    public void OnBecameVisible()
    {
        if (child != null && Self != null)
            child.Position = Self.Position;
    }

    public void DrawGizmos()
    {
        if (child == null || Self == null)
            return;

        if (spaceType == MoveSpaceType.相对局部位置移动)
            MeasureEnds(Self);
        Guides.Line(pointA, pointB, Color.Yellow);
    }

    protected override Vector3 OffsetAfter(float seconds, SceneObject obstacle) =>
        (PointB - PointA).Normalized * (Speed * seconds);

    private void StartFrom(SceneObject anchor)
    {
        MeasureEnds(anchor);
        child.OrNull()?.Position = pointA;
    }

    private void MeasureEnds(SceneObject anchor) =>
        (pointA, pointB) = (anchor.Position, anchor.Position + anchor.Rotation * PointB);

    private void UpdateMoveSpaceWorld(SceneObject part)
    {
        (Vector3 goal, Vector3 way) = Leg(pointA, pointB);
        part.Position += way.Normalized * (Speed * Time.Delta);
        if (Vector3.Dot(way, goal - part.Position) <= 0f)
        {
            part.Position = goal;
            TurnAround();
        }
        if (enableMove && RoationSmooth > 0f)
            part.Rotation = TurnedTowards(part.Rotation, Leg(pointA, pointB).Way);
    }

    private void UpdateMoveSpaceSelf(SceneObject part)
    {
        (Vector3 goal, Vector3 way) = Leg(Vector3.Zero, PointB);
        part.MoveLocally(way.Normalized * (Speed * Time.Delta));
        if (Vector3.Dot(way, goal - part.LocalPosition) <= 0f)
        {
            part.LocalPosition = goal;
            TurnAround();
        }
        if (enableMove && RoationSmooth > 0f)
            part.LocalRotation = TurnedTowards(part.LocalRotation, Leg(Vector3.Zero, PointB).Way);
    }

    private (Vector3 Goal, Vector3 Way) Leg(Vector3 near, Vector3 far) =>
        isReturning ? (near, near - far) : (far, far - near);

    private void TurnAround()
    {
        if (isReturning || isLoop)
            isReturning = !isReturning;
        else
            EndMove();
    }

    private Quaternion TurnedTowards(Quaternion rotation, Vector3 way)
    {
        if (way != Vector3.Zero)
            facing = Quaternion.LookAlong(way.Normalized);
        return Quaternion.Lerp(rotation, facing, Scalar.Clamp01(Time.Delta * RoationSmooth));
    }
}
