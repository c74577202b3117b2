namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A placed enemy: a point on a road piece that creates one enemy when the player comes within its distance,
/// gives it its logic, entrance, hit points and settings, and starts the logic once the kind's entrance is done.
/// </summary>
public sealed partial class EnemyControl : MovementBehaviour
{
    /// <summary>Between the samples of an entrance curve.</summary>
    public const float CurveSpacing = 0.5f;

    private const int SpecialRateScale = 100;

    /// <summary>Which logic moves the enemy.</summary>
    public enum CrossType
    {
        相遇 = 0, // comes to meet the player
        不相遇 = 1, // passes by
        追赶 = 2, // runs after the player
        倒退 = 3, // runs backward ahead of the player
        静止 = 4, // stands
        防守 = 5, // attacks a defending player; made by the defend stop
    }

    /// <summary>The entrance move.</summary>
    public enum MoveType
    {
        直线移动 = 0, // straight
        曲线移动 = 1, // along a curve
        抛物线 = 2, // a parabola
    }

    /// <summary>The path that a standing, chasing or backing enemy walks.</summary>
    public enum MovePathType
    {
        无 = 0, // none
        两点移动 = 1, // between two points
        曲线移动 = 2, // along a spline
    }

    public CrossType crossType;
    public MoveType moveType;
    public int actionType;

    /// <summary>The enemy's template, counted from 1.</summary>
    public int enemyId;
    public int level = 1;
    public int HP = 100;

    /// <summary>Along the road, how near the player comes before the enemy appears.</summary>
    public float distance = 30f;
    public float trackLength;
    public float trackHeight;
    public float trackShift;
    public SceneObject start;
    public SceneObject end;
    public TrackIndexAndOffset trackPointIn = new();
    public SceneObject[]? bezierPoints;
    public float startSpeed;
    public float totalTime;
    public bool needFaceToPlayer = true;
    public int[] standAniId = [];
    public float standDelay = 0.5f;
    public bool lookPlayer;
    public float shakeIdensity;
    public float shakeDuration;
    public MeetEnemyData meetEnemyData = new();
    public DontMeetEnemyData dontMeetEnemyData = new();
    public RunAfterEnemyData runAfterEnemyData = new();
    public BackEnemyData backEnemyData = new();
    public StaticEnemyData staticEnemyData = new();
    public DefendEnemyData defendEnemyData = new();
    public bool isCreated = true;
    public float[] wayPointDistances = [];
    public float totalDistance;
    public Ground? ground;
    public EnemyTrackInfo? enemyTrackIn;
    public bool showGizmos;
    public bool isBombSelf;

    /// <summary>Percent.</summary>
    public int specialRate;
    public EnemyDeadBackData[]? enemyDeadBack;
    public bool needCheckGround = true;
    public MovePathType movePathType;
    public MoveObstacleAttribute? moveObstacleAttribute;
    public SplineObstacleAttribute? splineObstacleAttribute;
    public float holdtime = 2f;
    public bool useFlyAnims;
    public bool needDropToGroundWhenDie;
    public bool useOwnBeAttackDistance;
    public float beAttackDistance = 100f;
    public bool useOwnRecycleDistance;
    public float recycleDistance = 20f;
    public EnemyControlDataVO dataVO = new();

    private static PlayerControl Player => PlayerControl.Instance;

    protected override void OnWake() => ground = Owner.GetInParents<Ground>();

    protected override void OnDisable() => enemyTrackIn = null;

    /// <summary>Arms the point: it creates its enemy once the player comes near. The scheme calls it when shown.</summary>
    public void Init()
    {
        isCreated = false;
        // A point added before its scheme was hung under the piece finds its ground now.
        ground = ground.OrNull() ?? Owner.GetInParents<Ground>();
        enemyTrackIn = GetEnemyTrackInfo();
    }

    protected override void OnLateUpdate()
    {
        if (isCreated || enemyTrackIn == null || !IsEnemyActive())
            return;
        isCreated = true;
        CreateEnemy(EnemyManager.instance.RemoveEnemyList);
    }

    public EnemyTrackInfo? GetEnemyTrackInfo()
    {
        if (ground == null || ground.trackNodes is not [var nodes, ..])
            return null;
        var track = new EnemyTrackInfo { curGround = ground, curGroundNodes = nodes.nodes };
        track.trackPoint.Clone(trackPointIn);
        RefreshGroundNode(track);
        return track;
    }

    public bool IsEnemyActive()
    {
        if (enemyTrackIn == null || Player.OrNull()?.playerTrackInfo is not { curGround: not null } player)
            return false;
        return crossType switch
        {
            CrossType.防守 => false,
            CrossType.追赶 => player - enemyTrackIn > distance,
            _ => enemyTrackIn - player < distance,
        };
    }

    /// <summary>Creates and prepares the enemy; none, after a log line, when its template is missing.</summary>
    public EnemyBase? CreateEnemy(EnemyBase.RemoveEnemyEvent removal)
    {
        if (
            SpawnManager.Instance.GetSpawnObject(SpawnType.小怪, enemyId).OrNull()?.Get<EnemyBase>()
            is not { } enemy
        )
        {
            TolvaneLog.Error($"No enemy template {enemyId} for {Owner.Name}");
            return null;
        }

        SceneObject body = enemy.Owner;
        body.Position = start.Position;
        body.Rotation = start.Rotation;
        body.LocalScale = start.LocalScale;
        body.SetActive(true);

        enemy.SetEnemyLogic((int)crossType);
        enemy.enemyLogic.level = level;
        enemy.enemyLogic.hp = HP;
        enemy.groupId = defendEnemyData.groupId;
        enemy.shakeIdensity = shakeIdensity;
        enemy.shakeDuration = shakeDuration;
        enemy.InitBlood();
        EnemyManager.instance.AddEnemyList(enemy);

        SetEntrance(enemy.enemyLogic);
        enemy.Reset(
            enemyId,
            actionType,
            standDelay,
            lookPlayer,
            dataVO,
            enemyDeadBack,
            EnemyInitEvent,
            removal
        );
        if (enemy is MouseEnemy mouse)
            mouse.SetSpecialData(isBombSelf, Chance.Range(0, SpecialRateScale) < specialRate);
        enemy.SetBeAttackDistance(useOwnBeAttackDistance, beAttackDistance);
        enemy.SetRecycleDistance(useOwnRecycleDistance, recycleDistance);
        if (needFaceToPlayer)
            enemy.LookAtPlayer();
        return enemy;
    }

    private void SetEntrance(EnemyLogicBase logic)
    {
        if (crossType == CrossType.静止 || (crossType == CrossType.防守 && !defendEnemyData.openMoveType))
            return;
        switch (moveType)
        {
            case MoveType.曲线移动:
                var curve = new BezierUtil();
                curve.Init(TransformBezierPoints(), CurveSpacing);
                logic.InitCurveData(curve, start.Position, end.Position);
                break;
            case MoveType.抛物线:
                logic.InitParabolaData(start.Position, end.Position, startSpeed, totalTime);
                break;
            default:
                logic.InitMoveData(
                    start.Position,
                    crossType == CrossType.相遇 ? Owner.Position : end.Position
                );
                break;
        }
    }

    /// <summary>Starts the logic of an enemy whose kind has finished its entrance.</summary>
    public void EnemyInitEvent(EnemyBase enemy)
    {
        EnemyTrackInfo here = GetEnemyTrackInfo() ?? new EnemyTrackInfo();
        float ahead = Player.playerTrackInfo is { } player ? here - player : 0;
        switch (enemy.enemyLogic)
        {
            case MeetEnemyLogic meet:
                meet.Init(
                    here,
                    Owner.Position,
                    ahead,
                    meetEnemyData.backDistance,
                    meetEnemyData.meetSpeed,
                    enemy.minMeetAngle,
                    needFaceToPlayer
                );
                break;
            case DontMeetEnemyLogic passing when dontMeetEnemyData.moveType != 0:
                passing.InitRunExitData(
                    dontMeetEnemyData.GetRunBezier(this),
                    dontMeetEnemyData.GetExitBezier(this),
                    dontMeetEnemyData.moveSpeed,
                    dontMeetEnemyData.runSpeed,
                    dontMeetEnemyData.exitSpeed,
                    needFaceToPlayer
                );
                break;
            case DontMeetEnemyLogic passing:
                passing.InitMoveOnlyData(dontMeetEnemyData.moveSpeed, needFaceToPlayer);
                break;
            case RunAfterEnemyLogic chasing:
                RunAfterEnemyData after = runAfterEnemyData;
                chasing.Init(
                    here,
                    trackShift,
                    trackHeight,
                    after.moveSpeed,
                    after.runSpeed,
                    after.stillDuration,
                    after.stillDistance,
                    after.backDistance,
                    after.meetSpeed,
                    -enemy.minMeetAngle,
                    this
                );
                break;
            case BackEnemyLogic backing:
                BackEnemyData back = backEnemyData;
                backing.Init(
                    here,
                    Owner.Position,
                    back.attackType,
                    ahead,
                    back.stopDistance,
                    back.backtotalDistance,
                    back.backDistance,
                    back.meetSpeed,
                    enemy.minMeetAngle,
                    trackShift,
                    trackHeight,
                    this
                );
                break;
            case StaticEnemyLogic still:
                still.Init(
                    start.Position,
                    staticEnemyData.backDistance,
                    staticEnemyData.meetSpeed,
                    enemy.minMeetAngle,
                    standAniId,
                    this
                );
                break;
            case DefendEnemyLogic defending:
                BezierUtil? run =
                    defendEnemyData.moveType == DefendEnemyMoveType.曲线移动不攻击
                        ? defendEnemyData.GetRunBezier(this)
                        : null;
                defending.Init(run, defendEnemyData, needFaceToPlayer);
                break;
        }
    }

    /// <summary>The start mark, the curve's marks in order, then the end mark.</summary>
    public SceneObject[] TransformBezierPoints() => [start, .. bezierPoints ?? [], end];

    /// <summary>The back distance of the first record for this death clip; 0 when none names it.</summary>
    public static float GetEnemyDeadBackData(EnemyDeadBackData[]? records, string clipName) =>
        records?.FirstOrDefault(record => record.animationName == clipName)?.backDistance ?? 0;

    /// <summary>Where on the road the player sets this enemy off.</summary>
    public bool GetActivePosition(out Vector3 position)
    {
        position = Owner.Position;
        if (GetEnemyTrackInfo() is not { } track)
            return false;
        position += crossType == CrossType.追赶 ? MoveForward(track, distance) : -MoveBack(track, distance);
        return true;
    }
}
