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
    /// An enemy that comes in from <paramref name="from"/> (in the spot's frame) to the spot, keeps
    /// <paramref name="gap"/> ahead of the runner while running backwards for <paramref name="stretch"/> of road,
    /// and then acts as <paramref name="then"/> says.
    /// </summary>
    public EnemyControlData BackEnemy(
        int enemyId,
        Spot at,
        Vector3 from,
        float gap,
        float stretch,
        BackEnemyAttackType then,
        int hitPoints = 1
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
