using LaneRunner.RoadSystem.Records.Enemies;

namespace LaneRunner.Content.Roads.Kit;

public sealed partial class ObstacleScheme
{
    /// <summary>How far ahead of its spawn point a meeting enemy sets off.</summary>
    private const float MeetingRun = 20;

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
            distance = 30,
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
