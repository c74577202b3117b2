namespace LaneRunner.Game.Gameplay.Enemies;

// The knock-back after a hit and the search for a new meeting point, which several logics share.
public abstract partial class EnemyAttackBehaviour
{
    /// <summary>The knock-back range of a record that holds fewer than two values.</summary>
    public static readonly float[] DefaultBackDistance = [40f, 50f];

    private const int MeetBisections = 10;

    /// <summary>A random knock-back within the range; a range of fewer than two values gets the default.</summary>
    public static float DrawBackDistance(float[]? backDistance)
    {
        float[] range = backDistance is { Length: >= 2 } ? backDistance : DefaultBackDistance;
        return Chance.Range(range[0], range[1]);
    }

    /// <summary>A speed factor for covering a way in the time that the player covers a road distance.</summary>
    public static float SpeedFactor(float way, float roadDistance) =>
        roadDistance > 0 ? way / roadDistance : 0;

    /// <summary>The move onto the meeting point, at a share of the player's speed, facing the point or the player.</summary>
    protected void MoveTowards(Vector3 target, float speedMultiple, bool needFaceToPlayer)
    {
        ApplyStateLogic(PlayerSpeed * speedMultiple);
        if (!needFaceToPlayer)
            FaceHorizontally(target);
        else
            trans.Forward = enemy.IsRunAfterLevel() ? Player.Owner.Forward : -Player.Owner.Forward;
    }

    /// <summary>Sets off running at the point, carrying over what the move overshot.</summary>
    protected void StartRunTowards(Vector3 target)
    {
        moveDir = (target - trans.Position).Normalized;
        FaceHorizontally(target);
        if (error_value > 0)
        {
            trans.Position += moveDir * error_value;
            error_value = 0;
        }
    }

    /// <summary>Sets up a slide of <paramref name="distance"/> that slows evenly to a stop at the clip's end.</summary>
    protected void StartKnockBack(float hurtTime, float distance, Vector3 facing)
    {
        m_StartSpeed = hurtTime > 0 ? 2 * distance / hurtTime : 0;
        m_Accelerate = hurtTime > 0 ? -m_StartSpeed / hurtTime : 0;
        curTime = 0;
        trans.Forward = facing;
    }

    /// <summary>Slides the enemy backward, against its own forward axis.</summary>
    protected void StepKnockBack(float hurtTime)
    {
        float dt = Time.Delta;
        float step = curTime + dt <= hurtTime ? dt : MathF.Max(0, hurtTime - curTime);
        float speed = m_StartSpeed;
        trans.Position -= trans.Forward * (step * speed + 0.5f * m_Accelerate * step * step);
        m_StartSpeed = speed + m_Accelerate * step;
        curTime += dt;
    }

    /// <summary>
    /// The player's road distance to the first point ahead at which the enemy, running straight at
    /// <paramref name="meetSpeed"/>, and the player would arrive together; 0 when there is none, or when the
    /// enemy would come at it flatter than <paramref name="minMeetAngle"/> degrees. A player who stands, as at a
    /// stand, arrives nowhere.
    /// </summary>
    protected float GetCurrentMeetDistance(float meetSpeed, float minMeetAngle, float ratioBonus = 0)
    {
        if (
            PlayerSpeed < AttackEnemyStopBase.StandingSpeed
            || GroundManager.Instance.curGround.OrNull() is not { } ground
        )
            return 0;
        List<SceneObject> nodes = [.. ground.trackNode];
        if (ground.nextGround.OrNull() is { } next)
            nodes.AddRange(next.trackNode);

        int first = Player.playerTrackInfo.trackPoint.curIndex;
        if (first < 0 || first + 1 >= nodes.Count)
            return 0;
        Vector3 player = Player.Owner.Position;
        Vector3 self = trans.Position;
        float ratio = meetSpeed / PlayerSpeed + ratioBonus;
        float road = Vector3.Distance(player, nodes[first + 1].Position);

        for (int i = first; i + 1 < nodes.Count - 1; i++)
        {
            Vector3 far = nodes[i + 1].Position;
            Vector3 near = i == first ? player : nodes[i].Position;
            float share = road == 0 ? 0 : Vector3.Distance(self, far) / road;
            if (road != 0 && share < ratio)
            {
                var (point, distance) = Bisect(near, far, road, ratio);
                return Approach(nodes, i, point, distance, minMeetAngle);
            }
            if (share == ratio)
                return Approach(nodes, i, far, road, minMeetAngle);
            road += Vector3.Distance(far, nodes[i + 2].Position);
        }
        return 0;
    }

    /// <summary>After a hit: heads for the meeting point, or stands where it is when there is none.</summary>
    protected Vector3 AimAtMeeting(float meetDistance)
    {
        Vector3 player = Player.Owner.Position;
        if (meetDistance == 0)
        {
            speedMultiple = 0;
            return player;
        }

        var ahead = new EnemyTrackInfo();
        ahead.Clone(Player.playerTrackInfo);
        Vector3 target = player + MovementBehaviour.MoveForward(ahead, meetDistance);
        speedMultiple = Vector3.Distance(target, trans.Position) / meetDistance;
        return target;
    }

    private (Vector3 Point, float Distance) Bisect(Vector3 near, Vector3 far, float road, float ratio)
    {
        Vector3 self = trans.Position;
        (Vector3 low, Vector3 high) = (near, far);
        Vector3 middle = far;
        float distance = road;
        for (int step = 0; step < MeetBisections; step++)
        {
            middle = (low + high) / 2;
            distance = road - Vector3.Distance(far, middle);
            float share = Vector3.Distance(self, middle) / distance;
            if (share == ratio)
                break;
            if (share < ratio)
                high = middle;
            else
                low = middle;
        }
        return (middle, distance);
    }

    private float Approach(List<SceneObject> nodes, int i, Vector3 point, float distance, float minMeetAngle)
    {
        Vector3 road = (nodes[i + 1].Position - nodes[i].Position).Normalized;
        Vector3 approach = (point - trans.Position).Normalized;
        float limit = MathF.Cos(minMeetAngle * Scalar.DegreesToRadians);
        return Vector3.Dot(road, approach) <= limit ? distance : 0;
    }
}
