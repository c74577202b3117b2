namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>
/// Whatever stands on the road and acts when touched: a wall, an animal, a bounce pad, a story gate.
/// Obstacles are pooled. A scheme places one with <see cref="Deserialize"/> and starts it with
/// <see cref="Init"/>; a boss that drops one only starts it, so that it keeps its template's settings.
/// </summary>
[RunsWhileEditing]
public sealed partial class ObstacleComponent : Script
{
    /// <summary>What <see cref="GetMoveDir"/> answers when there is no way past.</summary>
    public const int NoMoveDir = 4;

    public static SceneObject playerTrans;

    /// <summary>The template's number in the spawn pools, from 1.</summary>
    public int obstacleID;

    /// <summary>The model: the part that moves and flies, while the obstacle's own object stays put.</summary>
    public SceneObject? obstacleTrans;
    public ObstacleType type;

    /// <summary>Whether its scheme places it only with the chance <see cref="randomRate"/>.</summary>
    public bool random;
    public float randomRate;
    public bool isDisableOnLow;
    public bool isRender = true;

    /// <summary>Whether the child "Effect" marks the obstacle when it is the level's goal.</summary>
    public bool isActiveTargetEffect = true;

    /// <summary>Skills and cleaners leave it alone.</summary>
    public bool skillProtected;

    // What computer runners make of it, and the moves that get them past.
    public AIType aiType;
    public bool up;
    public bool down;
    public bool left;
    public bool right;

    // The movers. Only the one of the obstacle's type is used.
    public MoveObstacleAttribute moveObstacleAttribute = new();
    public WaveObstacleAttribute waveObstacleAttribute = new();
    public SplineObstacleAttribute splineObstacleAttribute = new();
    public BrokenLineAttribute brokenLineAttribute = new();

    /// <summary>False while it waits to be activated. Not the component's own switch.</summary>
    public bool Enabled = true;

    /// <summary>Its mover has reached the end of its way.</summary>
    public bool isOnTargetPos;

    /// <summary>It is frozen while it flies at the camera, and its scheme doesn't put it back.</summary>
    public bool isPause;

    /// <summary>Asks its scheme to put it back at once.</summary>
    public bool isRecycle;

    /// <summary>Its own distance for being put back, if it has one.</summary>
    public ObstacleRecycle? obstacleRecycle;

    private ClearDropObsCom? _clearFare;

    /// <summary>The model, or the obstacle's own object if it has none.</summary>
    public SceneObject ObstacleTrans => obstacleTrans.OrNull() ?? Owner;

    private static float PlayerSpeed => PlayerControl.Instance.currentSpeed;

    /// <summary>The two-point or spline mover, for the types that have one.</summary>
    private ObstacleMover? PathMover =>
        type switch
        {
            ObstacleType.两点移动 => moveObstacleAttribute,
            ObstacleType.曲线移动 => splineObstacleAttribute,
            _ => null,
        };

    private bool IsBrokenLine => type == ObstacleType.折线移动;

    /// <summary>The obstacle on an object or above it, looking at no more than <paramref name="count"/> objects.</summary>
    public static ObstacleComponent? GetParentCom(SceneObject? tr, int count)
    {
        for (; tr != null && count > 0; tr = tr.Parent, count--)
        {
            if (tr.Has(out ObstacleComponent? obstacle))
                return obstacle;
        }
        return null;
    }

    public AIType GetAIType() => aiType;

    /// <summary>Draws one of the moves that get past: 0 up, 1 down, 2 left, 3 right.</summary>
    public int GetMoveDir()
    {
        ReadOnlySpan<bool> isOpen = [up, down, left, right];
        Span<int> moves = stackalloc int[isOpen.Length];
        int count = 0;
        for (int move = 0; move < isOpen.Length; move++)
        {
            if (isOpen[move])
                moves[count++] = move;
        }
        return count == 0 ? NoMoveDir : moves[Chance.Range(0, count)];
    }

    /// <summary>Sets a waiting obstacle going.</summary>
    public void ActiveTriggerResult()
    {
        Enabled = true;
        if (IsBrokenLine)
            brokenLineAttribute.Reset();
    }

    public void onGetTargetPos() => isOnTargetPos = true;

    /// <summary>Names whom to tell, each time that the obstacle leaves the road.</summary>
    public void SetClearFare(ClearDropObsCom? callback) => _clearFare = callback;

    protected override void OnWake()
    {
        if (obstacleTrans != null)
            localPos = obstacleTrans.LocalPosition;
        if (animType != ObstacleAnimType.无 || IsBrokenLine)
            anim = Owner.GetInChildren<ClipPlayer>();
        RememberChainRotations();
        SetUpSound();
    }

    protected override void OnStart()
    {
        switch (type)
        {
            case ObstacleType.两点移动:
                moveObstacleAttribute.Init(this, obstacleTrans);
                break;
            case ObstacleType.原地漂浮:
                waveObstacleAttribute.Init(Owner);
                break;
            case ObstacleType.曲线移动:
                splineObstacleAttribute.Init(Owner, obstacleTrans);
                break;
            case ObstacleType.折线移动:
                brokenLineAttribute.Init(this);
                break;
        }
    }

    protected override void OnUpdate()
    {
        if (!Owner.World.IsPlaying)
        {
            EstimateKeyframe();
            return;
        }
        if (!Master.IsGameRun || isPause)
            return;

        FindPlayer();
        if (!Enabled)
            TryActivate();
        else if (isHitFly)
            HitFly();
        else
            UpdateActive();

        // The step above may have sent it back to its pool.
        if (IsRunning && !isHitFly)
            UpdateLate();
    }

    protected override void OnContact(Volume other)
    {
        if (IsBrokenLine)
            brokenLineAttribute.OnCatchItemTrigger(other);
    }

    protected override void OnBecameVisible()
    {
        if (type == ObstacleType.两点移动)
            moveObstacleAttribute.OnBecameVisible();
    }

    protected override void OnBecameInvisible()
    {
        // A flight carries the obstacle out of view on purpose, and only its end sends it back to its pool.
        if (!isHitFly && !IsModelInFlight)
            Enabled = false;
    }

    protected override void OnDisable()
    {
        StopRoutines();
        if (IsBrokenLine)
            brokenLineAttribute.RecycleItem();
        _clearFare?.Invoke(this);
    }

    private static void FindPlayer()
    {
        if (playerTrans == null && PlayerControl.Instance != null)
            playerTrans = PlayerControl.Instance.Owner;
    }

    private void TryActivate()
    {
        switch (type)
        {
            case ObstacleType.静态障碍 when animType == ObstacleAnimType.时间触发连环动画:
                if (IsPlayerDueWithin(multiAnimTriggerData.activeTime))
                    StartChain();
                break;
            case ObstacleType.两点移动:
                Enabled = moveObstacleAttribute.IsDue(playerTrans, ObstacleTrans.Position);
                break;
            case ObstacleType.曲线移动:
                Enabled = splineObstacleAttribute.IsDue(playerTrans, ObstacleTrans.Position);
                break;
            case ObstacleType.折线移动 when brokenLineAttribute.activeType == ActiveType.距离激活:
                BrokenLineAttribute line = brokenLineAttribute;
                if (
                    ObstacleMover.DistanceFrom(playerTrans, ObstacleTrans.Position, line.openDistanceMode)
                    < line.activeDistance
                )
                    ActiveTriggerResult();
                break;
            case ObstacleType.多功能:
                if (moreDataActiveTime <= 0f || IsPlayerDueWithin(moreDataActiveTime))
                    StartSteps();
                break;
        }
    }

    private void UpdateActive()
    {
        if (type == ObstacleType.多功能)
            UpdateSteps();
        UpdateResult();
        if (animType == ObstacleAnimType.时间触发连环动画)
        {
            UpdateMultAnim();
            UpdateMUltAnimMove();
        }
    }

    private void UpdateLate()
    {
        if (Enabled && animType == ObstacleAnimType.距离触发加随机动画 && anim != null)
        {
            UpdateRandomIdles(anim);
            if (IsPlaying(activeAnimClip))
                Move();
        }
        else if (Enabled && !IsModelInFlight)
        {
            Move();
        }

        UpdateAnimation();
        UpdateParticles();
        UpdateSound();
    }

    private void Move()
    {
        if (type == ObstacleType.原地漂浮)
            waveObstacleAttribute.Update();
        else if (IsBrokenLine)
            brokenLineAttribute.Logic();
        else
            PathMover?.Update();
    }

    private bool IsPlayerWithin(float distance) =>
        (Owner.Position - playerTrans.Position).LengthSquared < distance * distance;

    private bool IsPlayerDueWithin(float seconds) =>
        Vector3.Distance(Owner.Position, playerTrans.Position) < PlayerSpeed * seconds;
}
