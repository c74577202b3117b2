using LaneRunner.Content.Enemies;
using LaneRunner.Content.Obstacles;
using LaneRunner.RoadSystem.Records.Enemies;
using LaneRunner.RoadSystem.Records.Obstacles;
using LaneRunner.RoadSystem.Records.Triggers;

namespace LaneRunner.Content.Roads.Kit;

// A stretch where the runner stops and fends off waves. Its parts are placed in the frame of its stop point, which
// faces along the road; one section to a scheme, since a section takes in all that its scheme holds.
public sealed partial class ObstacleScheme
{
    private const string SectionCameraTag = "防守:";

    /// <summary>
    /// The camera of a stand: high behind the runner and looking down at the ground ahead of it. A foe walks up to
    /// the runner until it is close enough to strike, and the run's camera, low behind the runner, would see it
    /// there only through the runner's model.
    /// </summary>
    public static readonly CameraView FightView = new(Distance: 9.4f, Height: 6.5f);

    /// <summary>
    /// How far ahead of a lane stand its foes come in, and where their entrance ends: under that camera, the ground
    /// between lies below the goal line at the top of the screen, where the runner's shots can reach what it sees.
    /// </summary>
    private const float LaneEntrance = 18;

    private const float LaneEntranceEnd = 11;

    /// <summary>
    /// How far a shot that a foe of a stand survives knocks it back, at least and at most: a stagger of a few steps,
    /// so that it stays in the runner's sights.
    /// </summary>
    private static readonly float[] KnockBack = [2.5f, 3.5f];

    /// <summary>How fast a foe crosses before a stand, in world units a second: a few seconds in the runner's sights.</summary>
    private const float CrossingSpeed = 6;

    /// <summary>Where a stand's crossing foe comes out of the hedge and goes back into it, to each side of the lane.</summary>
    private const float CrossingReach = 10;

    /// <summary>
    /// What a foe of a stand can take. The weapons hurt by 10 to 20 a shot at first and by over 30 at their best, so
    /// the hedgehog and the bat reel from a shot of a fair weapon and fall to the next, before they come so near that
    /// the runner's shots pass over them, while an upgraded weapon fells either at once. The mouse's first shot only
    /// breaks its barrel.
    /// </summary>
    public static int FightLife(int enemyId) =>
        enemyId switch
        {
            EnemyTemplates.Hedgehog => 35,
            EnemyTemplates.Bat => 25,
            EnemyTemplates.Mouse => 2,
            _ => 1,
        };

    /// <summary>
    /// Fits a foe of the open road that comes to a stand: a shot that it survives staggers it a few steps, as it does
    /// a foe of the stand's own, instead of sliding it out of the runner's sights.
    /// </summary>
    public static EnemyControlData AtTheStand(EnemyControlData foe)
    {
        foe.backEnemy?.backDistance = [.. KnockBack];
        foe.runAfterEnemy?.backDistance = [.. KnockBack];
        return foe;
    }

    /// <summary>Where a section's own cameras and shakes sit, so that the runner never touches them.</summary>
    private static readonly Vector3 OutOfReach = Vector3.Down * 50;

    /// <summary>
    /// The gate at <paramref name="distance"/> that stops the runner <see cref="ObstacleKind.StopAhead"/> beyond
    /// it, with its stands in order. Without a stand the runner never stops and cannot fire.
    /// </summary>
    public ObstacleComponentFieldInfoData DefendSection(float distance, params StandAttackEnemyVO[] stands)
    {
        Road.Require(stands.Length > 0, $"the section at {distance} has no stand.");
        ObstacleComponentFieldInfoData gate = Put(
            ObstacleCatalog.StandGround,
            new Spot(distance, Lane.Middle)
        );
        gate.obstacleData.standAttackList = stands;
        return gate;
    }

    /// <summary>
    /// A wave's enemy that comes in from <paramref name="from"/> to <paramref name="place"/>, both in the stop
    /// point's frame, <paramref name="appearTime"/> seconds into the section, walks up to the runner and attacks.
    /// </summary>
    public EnemyControlData DefendEnemy(
        int enemyId,
        float section,
        Vector3 place,
        Vector3 from,
        int group,
        float appearTime,
        int? hitPoints = null
    )
    {
        EnemyControlData enemy = Enemy(
            enemyId,
            new Spot(section),
            crossType: 5,
            hitPoints ?? FightLife(enemyId),
            action: 0,
            start: Vector3.Zero
        );
        RoadPose stop = StopPose(section);
        (enemy.localPosition, enemy.localRotation) = (stop.Position + stop.Rotation * place, stop.Rotation);
        enemy.startPos = from - place;
        enemy.needFaceToPlayer = false;
        enemy.defendEnemy = new DefendEnemyBaseData
        {
            appearTime = appearTime,
            attackFrequency = 2,
            moveType = DefendEnemyMoveType.冲向主角攻击,
            openMoveType = true,
            groupId = group,
            moveSpeed = 4,
            backDistance = [.. KnockBack],
        };
        return enemy;
    }

    /// <summary>
    /// A wave's enemy that crosses the ground before the stand, <paramref name="appearTime"/> seconds into the
    /// section, along a curve from <paramref name="from"/> through <paramref name="through"/> to
    /// <paramref name="to"/> (in the stop point's frame), and is gone at its end without attacking. A hit turns it
    /// off its curve for good and sends it at the runner.
    /// </summary>
    public EnemyControlData CrossingEnemy(
        int enemyId,
        float section,
        Vector3 from,
        Vector3[] through,
        Vector3 to,
        int group,
        float appearTime
    )
    {
        EnemyControlData enemy = Enemy(
            enemyId,
            new Spot(section),
            crossType: 5,
            FightLife(enemyId),
            action: 0,
            start: Vector3.Zero
        );
        RoadPose stop = StopPose(section);
        (enemy.localPosition, enemy.localRotation) = (stop.Position + stop.Rotation * from, stop.Rotation);
        enemy.needFaceToPlayer = false;
        enemy.defendEnemy = new DefendEnemyBaseData
        {
            appearTime = appearTime,
            attackFrequency = 2,
            moveType = DefendEnemyMoveType.曲线移动不攻击,
            groupId = group,
            moveSpeed = CrossingSpeed,
            runEndPos = to - from,
            runEndRot = Quaternion.Identity,
            runBezierPointsPos = [.. through.Select(point => point - from)],
            runBezierPointsRot = [.. through.Select(_ => Quaternion.Identity)],
            backDistance = [.. KnockBack],
        };
        return enemy;
    }

    /// <summary>
    /// Something that rolls from <paramref name="place"/> to <paramref name="stop"/> (in the stop point's frame),
    /// waits <paramref name="wait"/> seconds and rolls on to <paramref name="exit"/>; a shot sends it up and away.
    /// </summary>
    public DefendEnemyObstacleData DefendObstacle(
        int obstacleId,
        float section,
        Vector3 place,
        Vector3 stop,
        Vector3 exit,
        float appearTime,
        float wait = 3
    )
    {
        RoadPose frame = StopPose(section);
        var record = new DefendEnemyObstacleData
        {
            obstacleID = obstacleId,
            appearTime = appearTime,
            waitTime = wait,
            localPosition = frame.Position + frame.Rotation * place,
            localRotation = frame.Rotation * Quaternion.LookAlong((stop - place).Normalized),
            localScale = Vector3.One,
            runSpeed = 6,
            exitSpeed = 6,
            hitSpeed = 14,
            isChangeDir = true,
            RotWhenHited = true,
            rotAngle = 360,
            rotSpeed = 6,
            rotAccSpeed = 20,
            Rot_localRotation = Quaternion.Identity,
        };
        Quaternion toLocal = record.localRotation.Inverse * frame.Rotation;
        (record.stopPointPos, record.stopPointRot) = (toLocal * (stop - place), Quaternion.Identity);
        (record.exitPointPos, record.exitPointRot) = (toLocal * (exit - place), Quaternion.Identity);
        (record.hitPointPos, record.hitPointRot) = (
            toLocal * (stop - place) + Vector3.Up * 8,
            Quaternion.Identity
        );
        Record.defendEnemyObstacle = [.. Record.defendEnemyObstacle ?? [], record];
        return record;
    }

    /// <summary>A camera set that the section applies from wave <paramref name="number"/> on; its last at the end.</summary>
    public CameraParameterRecorderData DefendCamera(float section, int number, CameraView view)
    {
        CameraParameterRecorderData set = CameraBox(section, view);
        set.notes = SectionCameraTag + number;
        (set.colliderCenter, set.colliderRadius) = (OutOfReach, 0.1f);
        return set;
    }

    /// <summary>A shake <paramref name="appearTime"/> seconds into the section.</summary>
    public ShakeCameraTriggerData DefendShake(float section, float appearTime, float seconds = 0.6f)
    {
        ShakeCameraTriggerData shake = Shake(section, seconds);
        (shake.useForDefend, shake.appearTime) = (true, appearTime);
        (shake.colCenter, shake.colSize) = (OutOfReach, Vector3.One * 0.1f);
        return shake;
    }

    /// <summary>
    /// A stand in the middle lane facing down the road, with a wave for each row of foes: they come in a lane each
    /// from <see cref="LaneEntrance"/> ahead of the stop point to <see cref="LaneEntranceEnd"/> and on, and walk up
    /// to the runner, while each crosser of a wave crosses before them from one hedge to the other. The camera rises
    /// for the fight.
    /// </summary>
    public void LaneStand(
        float section,
        int[][] waves,
        float standSeconds = 40,
        params StandCrosser[] crossers
    )
    {
        DefendSection(
            section,
            [
                .. waves.Select(
                    (wave, index) =>
                        new StandAttackEnemyVO
                        {
                            standID = index + 1,
                            standYRot = 0,
                            standDuration = standSeconds,
                            standEnmeyCount = wave.Length + crossers.Count(crosser => crosser.Wave == index),
                        }
                ),
            ]
        );
        DefendCamera(section, 1, FightView);
        DefendCamera(section, 900, new CameraView());
        Vector3 lane = new(0, 0, LaneEntrance);
        for (int wave = 0; wave < waves.Length; wave++)
        for (int foe = 0; foe < waves[wave].Length; foe++)
            DefendEnemy(
                waves[wave][foe],
                section,
                new((foe - 1) * 3, 0, LaneEntranceEnd + foe),
                lane + new Vector3((foe - 1) * 3, 0, 0),
                group: wave + 1,
                appearTime: wave * 4 + foe * 0.7f
            );
        foreach (StandCrosser crosser in crossers)
        {
            // Out of one hedge, bowed in towards the runner, and into the other.
            float side = crosser.FromRight ? 1 : -1;
            CrossingEnemy(
                crosser.EnemyId,
                section,
                new(side * CrossingReach, 0, LaneEntrance),
                [new(side * 3, 0, LaneEntranceEnd - 2), new(-side * 3, 0, LaneEntranceEnd - 2)],
                new(-side * CrossingReach, 0, LaneEntrance),
                group: crosser.Wave + 1,
                appearTime: crosser.Wave * 4 + 2.5f
            );
        }
    }

    private RoadPose StopPose(float section) => Road.PoseAt(new Spot(section + ObstacleKind.StopAhead));
}

/// <summary>A foe of a lane stand's wave (counted from 0) that crosses before the stand rather than walking up.</summary>
public readonly record struct StandCrosser(int EnemyId, int Wave, bool FromRight);
