namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// Moves one spawn of an enemy and holds its hit points. It carries the entrance move towards the meeting
/// point; the enemy's state machine drives it through six operations.
/// </summary>
public abstract class EnemyLogicBase
{
    public const int MoveStraight = 0;
    public const int MoveCurve = 1;
    public const int MoveParabola = 2;

    /// <summary>A step shorter than this, in world units, has no direction to face.</summary>
    private const float MinStep = 1e-4f;

    public int moveType;
    public int level;
    public int hp;
    public bool needCheckGound = true;
    public EnemyBase enemy;
    public BezierUtil? bezier;
    public Vector3 start;
    public Vector3 end;
    public float startSpeed;
    public float totalTime;
    public Vector3 moveDir;

    /// <summary>Time into a parabola; the logics reuse it as a timer.</summary>
    public float curTime;

    /// <summary>How far a straight or curved move overshot its end.</summary>
    public float error_value;
    public SceneObject trans;
    public bool isCurveEnd;

    /// <summary>Upward start speed of a parabola; the logics reuse it for the knock-back.</summary>
    public float m_StartSpeed;
    public float m_Accelerate;

    protected EnemyLogicBase(EnemyBase enemy)
    {
        this.enemy = enemy;
        trans = enemy.Owner;
        needCheckGound = true;
    }

    protected static PlayerControl Player => PlayerControl.Instance;

    /// <summary>The player's speed now, in world units a second.</summary>
    protected static float PlayerSpeed => Player.GetCurrentSpeed();

    public abstract void MoveStateFinished();

    public abstract void MoveStateLogic();

    public abstract void InitRunState();

    public abstract void RunStateLogic();

    public abstract void InitHurtState(float hurtTime);

    public abstract void HurtStateLogic(bool isFinish, float hurtTime);

    public void SetPos(Vector3 position) => trans.Position = position;

    public void InitMoveData(Vector3 start, Vector3 end)
    {
        moveType = MoveStraight;
        (this.start, this.end) = (start, end);
    }

    public void InitCurveData(BezierUtil bezier, Vector3 start, Vector3 end)
    {
        moveType = MoveCurve;
        this.bezier = bezier;
        (this.start, this.end) = (start, end);
        bezier.OnFinished(OnBezierFinished);
        isCurveEnd = false;
    }

    public void InitParabolaData(Vector3 start, Vector3 end, float startSpeed, float totalTime)
    {
        moveType = MoveParabola;
        (this.start, this.end) = (start, end);
        m_StartSpeed = startSpeed;
        this.totalTime = totalTime;
    }

    public void OnBezierFinished(float error_value)
    {
        this.error_value = error_value;
        isCurveEnd = true;
    }

    public void InitMoveState()
    {
        if (moveType == MoveStraight)
        {
            moveDir = (end - trans.Position).Normalized;
        }
        else if (moveType == MoveParabola && totalTime > 0)
        {
            float rise = end.Y - start.Y;
            m_Accelerate = (2 * rise - 2 * m_StartSpeed * totalTime) / (totalTime * totalTime);
        }
    }

    /// <summary>Advances the entrance move by a frame, at <paramref name="speed"/> units a second.</summary>
    public void ApplyStateLogic(float speed)
    {
        float dt = Time.Delta;
        switch (moveType)
        {
            case MoveCurve when bezier != null:
                SetPos(bezier.GetPointAtDistance(dt * speed));
                if (isCurveEnd)
                    MoveStateFinished();
                break;
            case MoveParabola:
                if (curTime < totalTime)
                {
                    curTime = MathF.Min(curTime + dt, totalTime);
                    float t = curTime;
                    Vector3 ground = Vector3.Lerp(start, end.WithY(start.Y), t / totalTime);
                    SetPos(ground + Vector3.Up * (m_StartSpeed * t + 0.5f * m_Accelerate * t * t));
                }
                if (curTime >= totalTime)
                {
                    SetPos(end);
                    MoveStateFinished();
                }
                break;
            case MoveStraight:
                Vector3 position = trans.Position + moveDir * (speed * dt);
                if (Vector3.Dot(moveDir, end - position) <= 0)
                {
                    error_value = Vector3.Distance(position, end);
                    SetPos(end);
                    MoveStateFinished();
                }
                else
                {
                    SetPos(position);
                }
                break;
        }
    }

    /// <summary>
    /// Turns the enemy along its step since <paramref name="previous"/>, kept level, and moves that on to the
    /// current position. A frame without a step, or one too short to have a direction, keeps the facing.
    /// </summary>
    protected void FaceAlongStep(ref Vector3 previous)
    {
        Vector3 position = trans.Position;
        Vector3 step = position - previous.WithY(position.Y);
        if (step.Length > MinStep)
            trans.Forward = step.Normalized;
        previous = position;
    }

    /// <summary>Turns the enemy to face a point, both taken at the point's height.</summary>
    protected void FaceHorizontally(Vector3 target)
    {
        Vector3 towards = target - trans.Position.WithY(target.Y);
        if (towards.Length > 0)
            trans.Forward = towards.Normalized;
    }
}
