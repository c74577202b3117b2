namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A pooled attacker of a defend stop that is no enemy: it comes along a curve, waits at its stop point, then
/// leaves along an exit curve, unless a hit or a defend enemy's touch knocks it away along a hit curve first.
/// </summary>
public sealed class DefendEnemyObstacle : Script
{
    public const int State_None = 0;
    public const int State_Run = 1;
    public const int State_Wait = 2;
    public const int State_Exit = 3;
    public const int State_Hit = 4;

    private const float CurveSpacing = 0.5f;

    /// <summary>The still pose shown until the stop starts it, as a time into the default clip.</summary>
    private const float FirstPoseSeconds = 0.1f;

    private const float SpinCentreGuideRadius = 0.3f;
    private const float SpinAxisGuideLength = 4f;

    /// <summary>1-based template id among the defend obstacles.</summary>
    public int obstacleID;

    /// <summary>Seconds into the stop's timeline.</summary>
    public float appearTime;
    public float waitTime;

    /// <summary>The start of the run curve, kept at the object's own place.</summary>
    public SceneObject target;
    public SceneObject stopPoint;
    public SceneObject? exitPoint;
    public SceneObject? hitPoint;
    public SceneObject[]? runBezierPoints;
    public SceneObject[]? exitBezierPoints;
    public SceneObject[]? hitBezierPoints;
    public ClipPlayer? ani;
    public Clip? runClip;
    public Clip? standClip;
    public Clip? flyClip;

    // World units a second.
    public float runSpeed;
    public float exitSpeed;
    public float hitSpeed;

    /// <summary>Turn the object along its movement.</summary>
    public bool isChangeDir = true;
    public int curState;
    public float curTime;
    public Vector3 pre_pos;
    public BezierUtil runBeizer = new();
    public BezierUtil hitBeizer = new();
    public BezierUtil exitBeizer = new();

    // What the level editor draws; the object itself always runs curves.
    public BezierMoveType runMoveType;
    public BezierMoveType hitMoveType;
    public BezierMoveType exitMoveType;

    /// <summary>Never leave: wait for good.</summary>
    public bool dontExit;
    public bool isCreated;

    /// <summary>Spin while flying off, about the forward axis of <see cref="rotCenter"/>.</summary>
    public bool RotWhenHited;
    public SceneObject? rotCenter;

    /// <summary>Total spin, in degrees.</summary>
    public float rotAngle = 50f;

    /// <summary>Starting spin step, in degrees a frame.</summary>
    public float rotSpeed = 10f;

    /// <summary>Growth of the spin step a second.</summary>
    public float rotAccSpeed = 5f;
    public float curRotSpeed;
    public float curRotAngle;
    public Vector3 rotAxis;

    /// <summary>Stay where the hit curve ends instead of going.</summary>
    public bool hideAfterHitFin;
    public SceneObject? self;

    /// <summary>Seconds of waiting before the special wait clip.</summary>
    public float waitForAniTime;
    public Clip? waitSpecialAni;
    public float waitForAniTimer;
    public bool playedWaitSpecialAni;

    public void Init()
    {
        curState = State_None;
        pre_pos = Owner.Position;
        target.LocalPosition = Vector3.Zero;
        target.LocalRotation = Quaternion.Identity;
        isCreated = false;
        self = Owner;
        if (ani == null || ani.PlaysOnEnable || ani.DefaultClip is not { } first)
            return;
        ani.Play(first);
        ani[first].Time = FirstPoseSeconds;
        ani.Sample();
        ani.Stop();
    }

    /// <summary>Sets off along the run curve, or waits at once when it does not run. The stop calls it.</summary>
    // Hides the engine's start hook, which this component does not use.
    public new void OnStart()
    {
        Curve(runBeizer, [target, .. runBezierPoints ?? [], stopPoint], OnRunBezierFinished);
        if (!dontExit && exitPoint != null)
            Curve(exitBeizer, [stopPoint, .. exitBezierPoints ?? [], exitPoint], OnExitBezierFinished);
        if (hitPoint != null)
            Curve(hitBeizer, [stopPoint, .. hitBezierPoints ?? [], hitPoint], OnHitBezierFinished);
        SetState(runSpeed > 0 ? State_Run : State_Wait);
    }

    public void SetState(int state)
    {
        curState = state;
        switch (state)
        {
            case State_Wait:
                curTime = 0;
                Play(standClip);
                waitForAniTimer = waitForAniTime;
                playedWaitSpecialAni = false;
                break;
            case State_Hit:
                Play(flyClip);
                if (RotWhenHited && rotCenter != null)
                {
                    curRotSpeed = rotSpeed;
                    curRotAngle = 0;
                    rotAxis = rotCenter.Forward;
                }
                break;
            case State_Run:
            case State_Exit:
                Play(runClip);
                break;
        }
    }

    /// <summary>A waiting obstacle is knocked away.</summary>
    public void OnHurt()
    {
        if (curState == State_Wait)
            SetState(State_Hit);
    }

    /// <summary>Bound to the bullet receiver of its template.</summary>
    public void OnHurt(BulletInfo info) => OnHurt();

    protected override void OnUpdate()
    {
        if (Master.GameState != GameState.Running)
            return;
        float dt = Time.Delta;
        switch (curState)
        {
            case State_Run:
                Follow(runBeizer, runSpeed * dt);
                break;
            case State_Wait:
                Wait(dt);
                break;
            case State_Exit:
                Follow(exitBeizer, exitSpeed * dt);
                break;
            case State_Hit:
                Follow(hitBeizer, hitSpeed * dt);
                Spin(dt);
                break;
        }
    }

    /// <summary>In the level editor: the run curve in red, the exit curve in yellow, the hit curve in blue, and the spin centre.</summary>
    protected override void OnDrawGuides()
    {
        new BezierUtil().OnDrawGizmos([target, .. runBezierPoints ?? [], stopPoint], Color.Red);
        if (exitPoint != null)
            new BezierUtil().OnDrawGizmos([stopPoint, .. exitBezierPoints ?? [], exitPoint], Color.Yellow);
        if (hitPoint != null)
            new BezierUtil().OnDrawGizmos([stopPoint, .. hitBezierPoints ?? [], hitPoint], Color.Blue);
        if (rotCenter == null)
            return;
        Guides.Sphere(rotCenter.Position, SpinCentreGuideRadius, Color.Black);
        Guides.Line(
            rotCenter.Position,
            rotCenter.Position + rotCenter.Forward * SpinAxisGuideLength,
            Color.Black
        );
    }

    private void OnRunBezierFinished(float overshoot) => SetState(State_Wait);

    private void OnExitBezierFinished(float overshoot) => Owner.SetActive(false);

    private void OnHitBezierFinished(float overshoot)
    {
        if (!hideAfterHitFin)
            Owner.SetActive(false);
    }

    private void Wait(float dt)
    {
        waitForAniTimer -= dt;
        if (waitForAniTimer <= 0 && waitSpecialAni != null && !playedWaitSpecialAni)
        {
            playedWaitSpecialAni = true;
            ani?.Play(waitSpecialAni);
        }
        if (dontExit)
            return;
        if (curTime < waitTime)
            curTime += dt;
        else
            SetState(State_Exit);
    }

    /// <summary>Moves on along a curve and turns along the step; the curve's end calls its finish.</summary>
    private void Follow(BezierUtil curve, float distance)
    {
        // A template without the marks of this curve has no way to go: it is done at once.
        if (curve.position.Length == 0)
        {
            Owner.SetActive(false);
            return;
        }
        Owner.Position = curve.GetPointAtDistance(distance);
        if (!isChangeDir)
            return;
        Vector3 step = Owner.Position - pre_pos;
        if (step.Length > 0)
            Owner.LookAt(Owner.Position + step, Vector3.Up);
        pre_pos = target.Position;
    }

    private void Spin(float dt)
    {
        if (!RotWhenHited)
            return;
        bool turning = rotAngle > 0 ? curRotAngle < rotAngle : rotAngle < 0 && curRotAngle > rotAngle;
        if (!turning)
            return;
        curRotSpeed += rotAccSpeed * dt;
        curRotAngle += curRotSpeed;
        Owner.Rotation = Owner.Rotation * Quaternion.AngleAxis(curRotSpeed, rotAxis);
    }

    private void Play(Clip? clip)
    {
        if (ani != null && clip != null)
            ani.Play(clip);
    }

    private static void Curve(BezierUtil curve, SceneObject[] points, BezierUtil.OnBezierFinished finished)
    {
        curve.Init(points, CurveSpacing);
        curve.OnFinished(finished);
    }
}
