using LaneRunner.RoadSystem.Records.Enemies;

namespace LaneRunner.Content.Roads.Kit;

public sealed partial class ObstacleScheme
{
    /// <summary>How far ahead of its spawn point a meeting enemy sets off.</summary>
    private const float MeetingRun = 20;

    /// <summary>How close the runner comes before a spawn point sets its enemy off.</summary>
    private const float ComeInDistance = 30;

    /// <summary>Off the side of the road, from its middle.</summary>
    private const float Verge = 8;

    /// <summary>How far the runner is past a chasing enemy's spawn point when it sets off.</summary>
    private const float ChaseDistance = 30;

    /// <summary>The entrance moves of a spawn point's record: along its curve marks, or on an arc.</summary>
    private const int CurveEntrance = 1;

    private const int ArcEntrance = 2;

    /// <summary>
    /// How much further off than usual a leaping enemy sets off: its arc takes its own time, and the run that
    /// follows it must still be one that the runner can meet.
    /// </summary>
    private const float LeapLead = 20;

    /// <summary>An enemy that comes down the road at the runner and meets it at the spot.</summary>
    public EnemyControlData MeetingEnemy(int enemyId, Spot at, int hitPoints = 1, int action = 0) =>
        Enemy(enemyId, at, crossType: 0, hitPoints, action, start: Vector3.Forward * MeetingRun);

    /// <summary>An enemy that stands at the spot until it is hit.</summary>
    public EnemyControlData StandingEnemy(int enemyId, Spot at, int hitPoints = 1, int action = 0)
    {
        EnemyControlData enemy = Enemy(enemyId, at, crossType: 4, hitPoints, action, start: Vector3.Zero);
        enemy.staticEnemy = new StaticEnemyBaseData();
        enemy.holdtime = 2;
        return enemy;
    }

    /// <summary>
    /// An enemy that swoops down onto the road from <paramref name="from"/> (in the spot's frame), along a curve
    /// bowed through <paramref name="through"/>, to <see cref="MeetingRun"/> ahead of the spot, and runs on from
    /// there to meet the runner at the spot.
    /// </summary>
    public EnemyControlData SwoopingEnemy(
        int enemyId,
        Spot at,
        Vector3 from,
        Vector3[] through,
        int hitPoints = 1
    )
    {
        EnemyControlData enemy = MeetingEnemy(enemyId, at, hitPoints);
        enemy.moveType = CurveEntrance;
        (enemy.startPos, enemy.endPos) = (from, Vector3.Forward * MeetingRun);
        enemy.bezierPointsPos = through;
        enemy.bezierPointsRot = [.. through.Select(_ => Quaternion.Identity)];
        return enemy;
    }

    /// <summary>
    /// An enemy that leaps onto the road from <paramref name="from"/> (in the spot's frame), rising at
    /// <paramref name="rise"/> units a second and landing <see cref="MeetingRun"/> ahead of the spot after
    /// <paramref name="seconds"/>, and then comes at the runner to meet it at the spot, turning to keep it in
    /// sight as it nears.
    /// </summary>
    public EnemyControlData LeapingEnemy(
        int enemyId,
        Spot at,
        Vector3 from,
        float rise,
        float seconds,
        int hitPoints = 1
    )
    {
        EnemyControlData enemy = MeetingEnemy(enemyId, at, hitPoints);
        enemy.moveType = ArcEntrance;
        (enemy.startPos, enemy.endPos) = (from, Vector3.Forward * MeetingRun);
        (enemy.startSpeed, enemy.totalTime) = (rise, seconds);
        enemy.distance = ComeInDistance + LeapLead;
        enemy.lookPlayer = true;
        return enemy;
    }

    /// <summary>
    /// An enemy that comes in from <paramref name="from"/> (in the spot's frame) to the spot, keeps
    /// <paramref name="gap"/> ahead of the runner while running backwards for <paramref name="stretch"/> of road,
    /// and then acts as <paramref name="then"/> says. With <paramref name="through"/> marks it swoops in along a
    /// curve bowed through them.
    /// </summary>
    public EnemyControlData BackEnemy(
        int enemyId,
        Spot at,
        Vector3 from,
        float gap,
        float stretch,
        BackEnemyAttackType then,
        int hitPoints = 1,
        Vector3[]? through = null
    )
    {
        Road.Require(
            gap < ComeInDistance,
            $"the back enemy at {at.Distance} would keep a gap that it is set off at."
        );
        EnemyControlData enemy = Enemy(enemyId, at, crossType: 3, hitPoints, action: 0, start: from);
        enemy.trackShift = at.Offset;
        enemy.backEnemy = new BackEnemyBaseData
        {
            attackType = then,
            stopDistance = gap,
            backtotalDistance = stretch,
        };
        if (through is { Length: > 0 })
        {
            (enemy.moveType, enemy.endPos) = (CurveEntrance, Vector3.Zero);
            enemy.bezierPointsPos = through;
            enemy.bezierPointsRot = [.. through.Select(_ => Quaternion.Identity)];
        }
        return enemy;
    }

    /// <summary>
    /// An enemy that the runner passes at the spot; it sets off when the runner is <see cref="ChaseDistance"/>
    /// beyond, runs after it to <paramref name="gap"/> behind, keeps pace for <paramref name="seconds"/>, then lunges.
    /// </summary>
    public EnemyControlData ChasingEnemy(int enemyId, Spot at, float gap, float seconds, int hitPoints = 1)
    {
        EnemyControlData enemy = Enemy(
            enemyId,
            at,
            crossType: 2,
            hitPoints,
            action: 0,
            start: Vector3.Left * 8
        );
        enemy.distance = ChaseDistance;
        enemy.trackShift = at.Offset;
        enemy.needFaceToPlayer = false;
        // It appears behind the runner, further than an enemy is usually let live.
        (enemy.useOwnRecycleDistance, enemy.recycleDistance) = (true, ChaseDistance + 20);
        enemy.runAfterEnemy = new RunAfterEnemyBaseData
        {
            stillDistance = gap,
            stillDuration = seconds,
            moveSpeed = 12,
            runSpeed = 15,
        };
        return enemy;
    }

    /// <summary>
    /// An enemy that drops in from high on the right to the verge beside the spot, runs along the verge ahead of the
    /// runner and leaves to the right. It never comes at the runner.
    /// </summary>
    public EnemyControlData PassingEnemy(int enemyId, Spot at, int hitPoints = 1)
    {
        EnemyControlData enemy = Enemy(
            enemyId,
            at,
            crossType: 1,
            hitPoints,
            action: 0,
            start: new Vector3(14, 8, 10)
        );
        enemy.endPos = Vector3.Right * Verge;
        enemy.needFaceToPlayer = false;
        enemy.dontMeetEnemy = new DontMeetEnemyBaseData
        {
            moveType = DontMeetEnemyMoveType.空中落地移动,
            exitStartPos = new Vector3(Verge, 0, 25),
            exitStartRot = Quaternion.Identity,
            exitEndPos = new Vector3(14, 0, 45),
            exitEndRot = Quaternion.Identity,
            moveSpeed = 20,
            runSpeed = 14,
            exitSpeed = 14,
        };
        return enemy;
    }

    /// <summary>
    /// An enemy that flies across the road high ahead of the runner, from <paramref name="from"/> over the spot to
    /// <paramref name="to"/> (in the spot's frame), along a curve bowed through <paramref name="through"/>, at
    /// <paramref name="speed"/> units a second. It never comes at the runner; in a kill-foes level it is gone at the
    /// far side.
    /// </summary>
    public EnemyControlData FlyingAcross(
        int enemyId,
        Spot at,
        Vector3 from,
        Vector3[] through,
        Vector3 to,
        float speed,
        int hitPoints = 1
    )
    {
        EnemyControlData enemy = Enemy(enemyId, at, crossType: 1, hitPoints, action: 0, start: from);
        enemy.moveType = CurveEntrance;
        enemy.endPos = to;
        enemy.bezierPointsPos = through;
        enemy.bezierPointsRot = [.. through.Select(_ => Quaternion.Identity)];
        enemy.needFaceToPlayer = false;
        enemy.dontMeetEnemy = new DontMeetEnemyBaseData
        {
            moveType = DontMeetEnemyMoveType.仅空中移动,
            moveSpeed = speed,
        };
        return enemy;
    }

    /// <summary>A spawn point; its start mark is in the spot's frame, which faces along the road.</summary>
    private EnemyControlData Enemy(
        int enemyId,
        Spot at,
        int crossType,
        int hitPoints,
        int action,
        Vector3 start
    )
    {
        Road.Require(enemyId > 0, "enemy ids count from 1.");
        RoadPose pose = Road.PoseAt(at);
        (int index, float offset) = Road.TrackPointAt(at.Distance);
        var record = new EnemyControlData
        {
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            crossType = crossType,
            enemyId = enemyId,
            actionType = action,
            level = 1,
            HP = hitPoints,
            distance = ComeInDistance,
            trackLength = at.Distance,
            startPos = start,
            startRot = Quaternion.Identity,
            startScale = Vector3.One,
            endRot = Quaternion.Identity,
            curIndex = index,
            deltaDistance = offset,
            standDelay = 0.5f,
            needCheckGround = true,
            needFaceToPlayer = true,
            holdtime = 2,
            beAttackDistance = 100,
            recycleDistance = 20,
            meetEnemy = crossType == 0 ? new MeetEnemyBaseData() : null,
        };
        Record.enemys = [.. Record.enemys ?? [], record];
        return record;
    }
}
