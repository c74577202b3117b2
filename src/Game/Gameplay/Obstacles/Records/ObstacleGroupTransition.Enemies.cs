/*
 * Moves enemy spawn points, defenders and defender stops between live scene components and plain
 * records, with one method for each direction. Loading a spawn point sets its simple values,
 * builds child objects for its points, fills the block that belongs to its cross type and then
 * builds its path. Saving goes through the same stages and reads the point objects back as arrays
 * of local positions and rotations. The cross type and the path type choose which optional blocks
 * are handled, so both sides must test the same values. Spawn points are built once on a new
 * object, while defenders are loaded again in place and have their old guide points replaced.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Converts between the enemy records of a scheme and their live objects.</summary>
public static partial class ObstacleGroupTransition
{
    /// <summary>
    /// Says that a moving monster has no guide points set. It is logged with the owner's name when
    /// a spline path has no pivots: on load when the positions are null, on save when the pivot
    /// array is empty.
    /// </summary>
    private const string NoGuidePoints = "移动怪物没有设置引导点";

    /// <summary>Loads a freshly added spawn point; its marks and paths become children of it.</summary>
    public static void TransEnemyControl(EnemyControl enemy, EnemyControlData data)
    {
        SceneObject self = enemy.Owner;
        self.LocalPosition = data.localPosition;
        self.LocalRotation = data.localRotation;
        // The record keeps enums as ints, and the cast does not check them. A number without a
        // matching member stays in the field, and the switch in LoadLogicRecords then matches no
        // case.
        enemy.crossType = (EnemyControl.CrossType)data.crossType;
        enemy.moveType = (EnemyControl.MoveType)data.moveType;
        enemy.actionType = data.actionType;
        enemy.enemyId = data.enemyId;
        enemy.level = data.level;
        enemy.HP = data.HP;
        enemy.distance = data.distance;
        enemy.trackLength = data.trackLength;
        enemy.trackHeight = data.trackHeight;
        enemy.trackShift = data.trackShift;

        // The start and end objects must exist before LoadPath runs, since it may hang the path's
        // pivots under either of them.
        enemy.start = Point(self, "start", data.startPos, data.startRot);
        // Point creates its object at scale one, so the stored scale has to be set afterwards. The
        // record has no scale for the end point, which stays at one.
        enemy.start.LocalScale = data.startScale;
        enemy.end = Point(self, "end", data.endPos, data.endRot);
        enemy.trackPointIn = new TrackIndexAndOffset
        {
            curIndex = data.curIndex,
            deltaDistance = data.deltaDistance,
        };
        enemy.isBombSelf = data.isBombSelf;
        enemy.specialRate = data.specialRate;
        enemy.needCheckGround = data.needCheckGround;
        // Null means that no guide points were saved, and the enemy's own value is then left
        // alone. The rotations are not tested, as Points accepts null for them.
        if (data.bezierPointsPos != null)
            enemy.bezierPoints = Points(self, "初始引导点-", data.bezierPointsPos, data.bezierPointsRot);

        enemy.shakeIdensity = data.shakeIdensity;
        enemy.shakeDuration = data.shakeDuration;
        enemy.startSpeed = data.startSpeed;
        enemy.totalTime = data.totalTime;
        // The ids go into a new collection, so later changes to the enemy's list do not reach the
        // record. A null list is loaded as an empty one.
        enemy.standAniId = [.. data.standAniId ?? []];
        enemy.standDelay = data.standDelay;
        enemy.lookPlayer = data.lookPlayer;

        // Reads the cross type set above, and may add further point objects under the enemy.
        LoadLogicRecords(enemy, data);
        if (data.enemyDeadBack != null)
            enemy.enemyDeadBack = Array.ConvertAll(data.enemyDeadBack, CopyOf);

        enemy.holdtime = data.holdtime;
        // Must be set before LoadPath, which switches on it and may put it back to 无 when the
        // record has no pivots.
        enemy.movePathType = (EnemyControl.MovePathType)data.movePathType;
        LoadPath(enemy, data);

        enemy.needDropToGroundWhenDie = data.needDropToGroundWhenDie;
        enemy.useFlyAnims = data.useFlyAnims;
        enemy.needFaceToPlayer = data.needFaceToPlayer;
        enemy.useOwnBeAttackDistance = data.useOwnBeAttackDistance;
        enemy.beAttackDistance = data.beAttackDistance;
        enemy.useOwnRecycleDistance = data.useOwnRecycleDistance;
        enemy.recycleDistance = data.recycleDistance;
        // Copies into the dataVO that the enemy already has, so that object must exist before the
        // load.
        enemy.dataVO.SetData(data.dataVO);
    }

    /// <summary>Writes a spawn point into a fresh record, as a designer saves it.</summary>
    public static void TransEnemyControlData(EnemyControlData data, EnemyControl enemy)
    {
        // The start and end points must exist, because their poses are read below without a null
        // check. Of the owner itself, position and rotation are kept but not scale, which matches
        // what the load sets.
        SceneObject self = enemy.Owner;
        data.localPosition = self.LocalPosition;
        data.localRotation = self.LocalRotation;
        data.crossType = (int)enemy.crossType;
        data.moveType = (int)enemy.moveType;
        data.actionType = enemy.actionType;
        data.enemyId = enemy.enemyId;
        data.level = enemy.level;
        data.HP = enemy.HP;
        data.distance = enemy.distance;
        data.trackLength = enemy.trackLength;
        data.trackHeight = enemy.trackHeight;
        data.trackShift = enemy.trackShift;
        (data.startPos, data.startRot, data.startScale) = (
            enemy.start.LocalPosition,
            enemy.start.LocalRotation,
            enemy.start.LocalScale
        );
        (data.endPos, data.endRot) = (enemy.end.LocalPosition, enemy.end.LocalRotation);
        (data.curIndex, data.deltaDistance) = (enemy.trackPointIn.curIndex, enemy.trackPointIn.deltaDistance);
        data.isBombSelf = enemy.isBombSelf;
        data.specialRate = enemy.specialRate;
        data.needCheckGround = enemy.needCheckGround;
        // Without guide points the record's arrays stay unset, and a later load then skips
        // creating them.
        if (enemy.bezierPoints != null)
            (data.bezierPointsPos, data.bezierPointsRot) = Poses(enemy.bezierPoints);

        data.shakeIdensity = enemy.shakeIdensity;
        data.shakeDuration = enemy.shakeDuration;
        data.startSpeed = enemy.startSpeed;
        data.totalTime = enemy.totalTime;
        // Spreading a null list would throw, so an empty one is put in place first. This also
        // changes the live enemy, which keeps the empty list after the save.
        enemy.standAniId ??= [];
        data.standAniId = [.. enemy.standAniId];
        data.standDelay = enemy.standDelay;
        data.lookPlayer = enemy.lookPlayer;

        // Stores the block of the current cross type alone. Values set in the blocks of other
        // types are not saved, and loading gives those blocks new, default objects.
        SaveLogicRecord(data, enemy);
        if (enemy.enemyDeadBack != null)
            data.enemyDeadBack = Array.ConvertAll(enemy.enemyDeadBack, CopyOf);

        data.holdtime = enemy.holdtime;
        data.movePathType = (int)enemy.movePathType;
        // The path type is stored above even if SavePath finds nothing to write, so a record can
        // name a path that it has no data for. LoadPath deals with that for splines.
        SavePath(data, enemy);

        data.needDropToGroundWhenDie = enemy.needDropToGroundWhenDie;
        data.useFlyAnims = enemy.useFlyAnims;
        data.needFaceToPlayer = enemy.needFaceToPlayer;
        data.useOwnBeAttackDistance = enemy.useOwnBeAttackDistance;
        data.beAttackDistance = enemy.beAttackDistance;
        data.useOwnRecycleDistance = enemy.useOwnRecycleDistance;
        data.recycleDistance = enemy.recycleDistance;
        data.dataVO.SetData(enemy.dataVO);
    }

    /// <summary>
    /// A stop is just a place with a limit on enemies. Its rotation and scale are not in the
    /// record, and loading leaves them as they are on the object.
    /// </summary>
    public static void TransDefendEnemyStop(DefendEnemyStop stop, DefendEnemyStopData data)
    {
        stop.Owner.LocalPosition = data.localPosition;
        stop.maxEnemyCount = data.maxEnemyCount;
    }

    public static void TransDefendEnemyStopData(DefendEnemyStopData data, DefendEnemyStop stop)
    {
        data.localPosition = stop.Owner.LocalPosition;
        data.maxEnemyCount = stop.maxEnemyCount;
    }

    /// <summary>
    /// Loads a pooled defender, as often as its scheme is shown. The point objects of an earlier load are removed,
    /// so that a defender used all run long does not gather them.
    /// </summary>
    public static void TransDefendEnemyObstacle(DefendEnemyObstacle enemy, DefendEnemyObstacleData data)
    {
        SceneObject self = enemy.Owner;
        self.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
        (enemy.obstacleID, enemy.appearTime, enemy.waitTime) = (
            data.obstacleID,
            data.appearTime,
            data.waitTime
        );
        (enemy.runSpeed, enemy.exitSpeed, enemy.hitSpeed) = (data.runSpeed, data.exitSpeed, data.hitSpeed);
        enemy.isChangeDir = data.isChangeDir;
        // The record has no scale for this point, so its present scale is passed back in. The stop
        // point must exist, whereas the exit and hit points below are tested for null.
        enemy.stopPoint.SetLocalPose(data.stopPointPos, data.stopPointRot, enemy.stopPoint.LocalScale);
        enemy.dontExit = data.dontExit;
        (enemy.RotWhenHited, enemy.rotSpeed, enemy.rotAngle) = (
            data.RotWhenHited,
            data.rotSpeed,
            data.rotAngle
        );
        enemy.rotAccSpeed = data.rotAccSpeed;
        enemy.hideAfterHitFin = data.hideAfterHitFin;
        enemy.waitForAniTime = data.waitForAniTime;
        // The record names the animation, and the clip is looked up on this defender's own player.
        // A name that is not found gives a null clip instead of an exception.
        if (enemy.ani != null && !string.IsNullOrEmpty(data.waitSpecialAniName))
            enemy.waitSpecialAni = enemy.ani.Find(data.waitSpecialAniName)?.Clip;
        // The centre object is needed just for defenders that turn when hit. It is created on the
        // first such load and reused afterwards, so repeated loads do not add more of them.
        if (enemy.RotWhenHited)
        {
            enemy.rotCenter = enemy.rotCenter.OrNull()
                ?? Point(self, "旋转轴", Vector3.Zero, Quaternion.Identity);
            // Set outside the creation above, so that a reused centre also takes the rotation of
            // the record now being loaded.
            enemy.rotCenter.LocalRotation = data.Rot_localRotation;
        }
        // A defender that does not leave has no use for an exit pose, and saving skips it under
        // the same flag. As with the stop point, the object's own scale is kept.
        if (!enemy.dontExit && enemy.exitPoint != null)
            enemy.exitPoint.SetLocalPose(data.exitPointPos, data.exitPointRot, enemy.exitPoint.LocalScale);
        if (enemy.hitPoint != null)
            enemy.hitPoint.SetLocalPose(data.hitPointPos, data.hitPointRot, enemy.hitPoint.LocalScale);

        // Each of the three lists has its own name prefix, and Replace finds the old points by it.
        // If two lists shared a prefix and held the same points, replacing one could destroy
        // objects of the other.
        enemy.runBezierPoints = Replace(
            self,
            enemy.runBezierPoints,
            "进入引导点_",
            data.runBezierPointsPos,
            data.runBezierPointsRot
        );
        enemy.exitBezierPoints = Replace(
            self,
            enemy.exitBezierPoints,
            "离开引导点_",
            data.exitBezierPointsPos,
            data.exitBezierPointsRot
        );
        enemy.hitBezierPoints = Replace(
            self,
            enemy.hitBezierPoints,
            "击飞引导点_",
            data.hitBezierPointsPos,
            data.hitBezierPointsRot
        );
        (enemy.runMoveType, enemy.hitMoveType, enemy.exitMoveType) = (
            (BezierMoveType)data.runMoveType,
            (BezierMoveType)data.hitMoveType,
            (BezierMoveType)data.exitMoveType
        );
    }

    /// <summary>
    /// Mirrors the load above. The stop point must exist, while the centre, the exit point, the hit
    /// point and the guide lists may be missing.
    /// </summary>
    public static void TransDefendEnemyObstacleData(DefendEnemyObstacleData data, DefendEnemyObstacle enemy)
    {
        SceneObject self = enemy.Owner;
        (data.localPosition, data.localRotation, data.localScale) = (
            self.LocalPosition,
            self.LocalRotation,
            self.LocalScale
        );
        (data.obstacleID, data.appearTime, data.waitTime) = (
            enemy.obstacleID,
            enemy.appearTime,
            enemy.waitTime
        );
        (data.runSpeed, data.exitSpeed, data.hitSpeed) = (enemy.runSpeed, enemy.exitSpeed, enemy.hitSpeed);
        data.isChangeDir = enemy.isChangeDir;
        (data.stopPointPos, data.stopPointRot) = (
            enemy.stopPoint.LocalPosition,
            enemy.stopPoint.LocalRotation
        );
        data.dontExit = enemy.dontExit;
        (data.RotWhenHited, data.rotSpeed, data.rotAngle) = (
            enemy.RotWhenHited,
            enemy.rotSpeed,
            enemy.rotAngle
        );
        data.rotAccSpeed = enemy.rotAccSpeed;
        data.hideAfterHitFin = enemy.hideAfterHitFin;
        data.waitForAniTime = enemy.waitForAniTime;
        // A clip is saved by name, because loading finds it again through the defender's animation
        // player.
        data.waitSpecialAniName = enemy.waitSpecialAni?.Name ?? "";
        // Without a centre object the identity rotation is stored, the same rotation that a newly
        // made centre starts with on load.
        if (enemy.RotWhenHited)
            data.Rot_localRotation = enemy.rotCenter.OrNull()?.LocalRotation ?? Quaternion.Identity;
        // With no hit point the record's hit pose is left at its initial value. Loading skips that
        // pose too if the defender has no hit point.
        if (enemy.hitPoint != null)
            (data.hitPointPos, data.hitPointRot) = (
                enemy.hitPoint.LocalPosition,
                enemy.hitPoint.LocalRotation
            );
        // A defender that leaves but has no exit point gets a zero position and identity rotation.
        // If it does not leave, the pose is not written, and loading does not read it.
        if (!enemy.dontExit)
            (data.exitPointPos, data.exitPointRot) = enemy.exitPoint is { } exit
                ? (exit.LocalPosition, exit.LocalRotation)
                : (Vector3.Zero, Quaternion.Identity);
        // Each list is saved on its own. One that is null leaves its arrays unset, and Replace
        // then reads null positions as nothing to replace.
        if (enemy.runBezierPoints != null)
            (data.runBezierPointsPos, data.runBezierPointsRot) = Poses(enemy.runBezierPoints);
        if (enemy.exitBezierPoints != null)
            (data.exitBezierPointsPos, data.exitBezierPointsRot) = Poses(enemy.exitBezierPoints);
        if (enemy.hitBezierPoints != null)
            (data.hitBezierPointsPos, data.hitBezierPointsRot) = Poses(enemy.hitBezierPoints);
        (data.runMoveType, data.hitMoveType, data.exitMoveType) = (
            (int)enemy.runMoveType,
            (int)enemy.hitMoveType,
            (int)enemy.exitMoveType
        );
    }

    /// <summary>New point objects for a list that the record holds, in place of those of an earlier load.</summary>
    private static SceneObject[]? Replace(
        SceneObject parent,
        SceneObject[]? current,
        string prefix,
        Vector3[]? positions,
        Quaternion[]? rotations
    )
    {
        // Null positions mean that the record holds no such list, so the current points stay as
        // they are. An empty array is not null: it goes on and removes the old points.
        if (positions == null)
            return current;
        // An old point is destroyed if it still exists, is still a child of this parent and
        // carries the prefix. With the prefix 进入引导点_, a child named 进入引导点_1 goes, while one named
        // 离开引导点_1 stays, as does a point that has been moved under another parent. Points that
        // fail the test drop out of the returned array but remain in the scene.
        foreach (SceneObject old in current ?? [])
            if (old.OrNull()?.Parent == parent && old.Name.StartsWith(prefix, StringComparison.Ordinal))
                old.Destroy();
        return Points(parent, prefix, positions, rotations);
    }

    /// <summary>
    /// All six blocks are replaced with new objects, then the one for the enemy's cross type is
    /// filled. Other code can therefore read any block without a null check, though five of them
    /// hold just defaults. Every backDistance in a record must be non-null, since it is spread into
    /// a new collection with no fallback.
    /// </summary>
    private static void LoadLogicRecords(EnemyControl enemy, EnemyControlData data)
    {
        SceneObject self = enemy.Owner;
        (enemy.meetEnemyData, enemy.dontMeetEnemyData, enemy.runAfterEnemyData) = (new(), new(), new());
        (enemy.backEnemyData, enemy.staticEnemyData, enemy.defendEnemyData) = (new(), new(), new());
        // Each case also requires that the record holds the matching block. For example, 追赶 with a
        // null runAfterEnemy matches no case, and runAfterEnemyData keeps its defaults.
        switch (enemy.crossType)
        {
            case EnemyControl.CrossType.相遇 when data.meetEnemy is { } meet:
                enemy.meetEnemyData.backDistance = [.. meet.backDistance];
                enemy.meetEnemyData.meetSpeed = meet.meetSpeed;
                break;
            case EnemyControl.CrossType.不相遇 when data.dontMeetEnemy is { } passing:
                DontMeetEnemyData live = enemy.dontMeetEnemyData;
                (live.moveType, live.moveSpeed) = (passing.moveType, passing.moveSpeed);
                // Move type 0 uses neither exit points nor guide points, so the load stops here
                // and runSpeed and exitSpeed keep their defaults. SavePassing returns at the same
                // test, so change the two together.
                if (passing.moveType == 0)
                    break;
                // These points become children of the enemy, so the stored poses are relative to
                // it and not to its start or end point.
                live.exitStart = Point(self, "exitStart", passing.exitStartPos, passing.exitStartRot);
                live.exitEnd = Point(self, "exitEnd", passing.exitEndPos, passing.exitEndRot);
                if (passing.runBezierPointsPos != null)
                    live.runBezierPoints = Points(
                        self,
                        "跑动引导点-",
                        passing.runBezierPointsPos,
                        passing.runBezierPointsRot
                    );
                if (passing.exitBezierPointsPos != null)
                    live.exitBezierPoints = Points(
                        self,
                        "离开引导点-",
                        passing.exitBezierPointsPos,
                        passing.exitBezierPointsRot
                    );
                (live.runSpeed, live.exitSpeed) = (passing.runSpeed, passing.exitSpeed);
                break;
            case EnemyControl.CrossType.追赶 when data.runAfterEnemy is { } after:
                RunAfterEnemyData chase = enemy.runAfterEnemyData;
                (chase.stillDuration, chase.stillDistance) = (after.stillDuration, after.stillDistance);
                (chase.moveSpeed, chase.runSpeed) = (after.moveSpeed, after.runSpeed);
                (chase.backDistance, chase.meetSpeed) = ([.. after.backDistance], after.meetSpeed);
                break;
            case EnemyControl.CrossType.倒退 when data.backEnemy is { } back:
                BackEnemyData backing = enemy.backEnemyData;
                (backing.attackType, backing.stopDistance) = (back.attackType, back.stopDistance);
                backing.backtotalDistance = back.backtotalDistance;
                (backing.backDistance, backing.meetSpeed) = ([.. back.backDistance], back.meetSpeed);
                break;
            case EnemyControl.CrossType.静止 when data.staticEnemy is { } still:
                enemy.staticEnemyData.backDistance = [.. still.backDistance];
                enemy.staticEnemyData.meetSpeed = still.meetSpeed;
                break;
            case EnemyControl.CrossType.防守 when data.defendEnemy is { } defend:
                LoadDefendRecord(self, enemy.defendEnemyData, defend);
                break;
        }
    }

    /// <summary>
    /// Fills the block of a defending enemy. It takes the owner as an argument because the points
    /// it may create have to be children of the enemy.
    /// </summary>
    private static void LoadDefendRecord(SceneObject self, DefendEnemyData live, DefendEnemyBaseData data)
    {
        (live.appearTime, live.attackFrequency, live.moveType) = (
            data.appearTime,
            data.attackFrequency,
            data.moveType
        );
        (live.openMoveType, live.groupId, live.isHitObstacle) = (
            data.openMoveType,
            data.groupId,
            data.isHitObstacle
        );
        live.moveSpeed = data.moveSpeed;
        // This is the one move type with an end point and guide points. SaveDefend makes the same
        // test; if the two differed, points would be saved and then ignored, or created from poses
        // that were not written.
        if (data.moveType == DefendEnemyMoveType.曲线移动不攻击)
        {
            live.runEnd = Point(self, "runEnd", data.runEndPos, data.runEndRot);
            if (data.runBezierPointsPos != null)
                live.runBezierPoints = Points(
                    self,
                    "跑动引导点-",
                    data.runBezierPointsPos,
                    data.runBezierPointsRot
                );
        }
        // Stands outside the test above because every move type needs its distances.
        live.backDistance = [.. data.backDistance];
    }

    /// <summary>
    /// Creates the block for the enemy's cross type and leaves the others in the record untouched.
    /// The cases must match those in LoadLogicRecords, since a type handled on one side alone would
    /// come back with default values. The distances are copied into new collections, so that record
    /// and enemy can change separately.
    /// </summary>
    private static void SaveLogicRecord(EnemyControlData data, EnemyControl enemy)
    {
        switch (enemy.crossType)
        {
            case EnemyControl.CrossType.相遇:
                MeetEnemyData meet = enemy.meetEnemyData;
                data.meetEnemy = new() { backDistance = [.. meet.backDistance], meetSpeed = meet.meetSpeed };
                break;
            case EnemyControl.CrossType.不相遇:
                data.dontMeetEnemy = SavePassing(enemy.dontMeetEnemyData);
                break;
            case EnemyControl.CrossType.追赶:
                RunAfterEnemyData chase = enemy.runAfterEnemyData;
                data.runAfterEnemy = new()
                {
                    stillDuration = chase.stillDuration,
                    stillDistance = chase.stillDistance,
                    moveSpeed = chase.moveSpeed,
                    runSpeed = chase.runSpeed,
                    backDistance = [.. chase.backDistance],
                    meetSpeed = chase.meetSpeed,
                };
                break;
            case EnemyControl.CrossType.倒退:
                BackEnemyData back = enemy.backEnemyData;
                data.backEnemy = new()
                {
                    attackType = back.attackType,
                    stopDistance = back.stopDistance,
                    backtotalDistance = back.backtotalDistance,
                    backDistance = [.. back.backDistance],
                    meetSpeed = back.meetSpeed,
                };
                break;
            case EnemyControl.CrossType.静止:
                StaticEnemyData still = enemy.staticEnemyData;
                data.staticEnemy = new()
                {
                    backDistance = [.. still.backDistance],
                    meetSpeed = still.meetSpeed,
                };
                break;
            case EnemyControl.CrossType.防守:
                data.defendEnemy = SaveDefend(enemy.defendEnemyData);
                break;
        }
    }

    private static DontMeetEnemyBaseData SavePassing(DontMeetEnemyData live)
    {
        var record = new DontMeetEnemyBaseData { moveType = live.moveType, moveSpeed = live.moveSpeed };
        // Ends where the load ends for this type, so points still attached to the enemy are not
        // saved.
        if (live.moveType == 0)
            return record;
        // The points can be missing even for a type that uses them. An enemy loaded with move type
        // 0 and later switched to another has no exit objects, and the record then keeps its
        // initial poses.
        if (live.exitStart != null)
            (record.exitStartPos, record.exitStartRot) = (
                live.exitStart.LocalPosition,
                live.exitStart.LocalRotation
            );
        if (live.exitEnd != null)
            (record.exitEndPos, record.exitEndRot) = (live.exitEnd.LocalPosition, live.exitEnd.LocalRotation);
        if (live.runBezierPoints != null)
            (record.runBezierPointsPos, record.runBezierPointsRot) = Poses(live.runBezierPoints);
        if (live.exitBezierPoints != null)
            (record.exitBezierPointsPos, record.exitBezierPointsRot) = Poses(live.exitBezierPoints);
        (record.runSpeed, record.exitSpeed) = (live.runSpeed, live.exitSpeed);
        return record;
    }

    private static DefendEnemyBaseData SaveDefend(DefendEnemyData live)
    {
        var record = new DefendEnemyBaseData
        {
            appearTime = live.appearTime,
            attackFrequency = live.attackFrequency,
            moveType = live.moveType,
            openMoveType = live.openMoveType,
            groupId = live.groupId,
            isHitObstacle = live.isHitObstacle,
            moveSpeed = live.moveSpeed,
            backDistance = [.. live.backDistance],
        };
        // Other move types have no end point or guide points to save, the same split that
        // LoadDefendRecord makes.
        if (live.moveType != DefendEnemyMoveType.曲线移动不攻击)
            return record;
        if (live.runEnd != null)
            (record.runEndPos, record.runEndRot) = (live.runEnd.LocalPosition, live.runEnd.LocalRotation);
        if (live.runBezierPoints != null)
            (record.runBezierPointsPos, record.runBezierPointsRot) = Poses(live.runBezierPoints);
        return record;
    }

    /// <summary>A spline path whose record lost its pivots is logged and left out.</summary>
    private static void LoadPath(EnemyControl enemy, EnemyControlData data)
    {
        // The case with missing positions has to come before the general spline case, which passes
        // them on to build the pivots. Resetting the type to 无 leaves the enemy without a path
        // instead of with a spline type and no spline. Path types without a case here change
        // nothing.
        switch (enemy.movePathType)
        {
            case EnemyControl.MovePathType.曲线移动 when data.splineNodePos is null:
                TolvaneLog.Error(NoGuidePoints, enemy.Owner.Name);
                enemy.movePathType = EnemyControl.MovePathType.无;
                break;
            case EnemyControl.MovePathType.曲线移动:
                // The pivots are stored as local poses, so their parent decides where the path
                // lies in the scene. It is the end point for 追赶, the start point for 静止 and the
                // enemy itself for the rest. Choosing another parent would shift the paths already
                // saved.
                SceneObject holder = enemy.crossType switch
                {
                    EnemyControl.CrossType.追赶 => enemy.end,
                    EnemyControl.CrossType.静止 => enemy.start,
                    _ => enemy.Owner,
                };
                // The format pads the number to two digits, so the pivots are named pivot01,
                // pivot02 and so on. isLocal is fixed here, as the pivots sit under the holder,
                // and it is not part of the record.
                enemy.splineObstacleAttribute = new SplineObstacleAttribute
                {
                    AutoClose = data.AutoClose,
                    speed = data.Speed,
                    isLoop = data.isLoop,
                    isLocal = true,
                    mTransforms = Pivots.Make(holder, "pivot{0:00}", data.splineNodePos, data.splineNodeRot),
                };
                break;
            case EnemyControl.MovePathType.两点移动:
                // PointA and pointA are separate fields that differ just in case, as are PointB
                // and pointB. Each must go to the field of exactly the same name.
                enemy.moveObstacleAttribute = new MoveObstacleAttribute
                {
                    PointA = data.PointA,
                    PointB = data.PointB,
                    pointA = data.pointA,
                    pointB = data.pointB,
                    Speed = data.Speed,
                    isLoop = data.isLoop,
                };
                break;
        }
    }

    /// <summary>
    /// Writes the path only if its attribute object matches the path type; otherwise the record's
    /// path fields stay unset. Both kinds of path share Speed and isLoop in the record, which works
    /// because an enemy has one path type at a time.
    /// </summary>
    private static void SavePath(EnemyControlData data, EnemyControl enemy)
    {
        if (
            enemy.movePathType == EnemyControl.MovePathType.曲线移动
            && enemy.splineObstacleAttribute is { } spline
        )
        {
            (data.Speed, data.AutoClose, data.isLoop) = (spline.speed, spline.AutoClose, spline.isLoop);
            // An empty pivot array is reported and the positions stay unset. If they are null when
            // the record is loaded, LoadPath logs the same message and drops the path. The array
            // itself must not be null.
            if (spline.mTransforms.Length > 0)
                (data.splineNodePos, data.splineNodeRot) = Poses(spline.mTransforms);
            else
                TolvaneLog.Error(NoGuidePoints, enemy.Owner.Name);
        }
        else if (
            enemy.movePathType == EnemyControl.MovePathType.两点移动
            && enemy.moveObstacleAttribute is { } move
        )
        {
            (data.PointA, data.PointB, data.pointA, data.pointB) = (
                move.PointA,
                move.PointB,
                move.pointA,
                move.pointB
            );
            (data.Speed, data.isLoop) = (move.Speed, move.isLoop);
        }
    }

    /// <summary>
    /// The pose is relative to the parent, and the scale is set to one because most point records
    /// carry none.
    /// </summary>
    private static SceneObject Point(SceneObject parent, string name, Vector3 position, Quaternion rotation)
    {
        var point = new SceneObject(name, parent);
        point.SetLocalPose(position, rotation, Vector3.One);
        return point;
    }

    /// <summary>Point objects numbered from 1 after the prefix.</summary>
    private static SceneObject[] Points(
        SceneObject parent,
        string prefix,
        Vector3[] positions,
        Quaternion[]? rotations
    ) => Pivots.Make(parent, prefix + "{0}", positions, rotations);

    /// <summary>
    /// Both arrays keep the order of the points, so index 2 in each describes the third point. The
    /// poses are local, which means that a load must rebuild the points under the same parent to
    /// put them back in place. None of the points may be null.
    /// </summary>
    private static (Vector3[] Positions, Quaternion[] Rotations) Poses(SceneObject[] points) =>
        (
            Array.ConvertAll(points, point => point.LocalPosition),
            Array.ConvertAll(points, point => point.LocalRotation)
        );

    /// <summary>A fresh entry, so that a record and its live enemy never share one.</summary>
    private static EnemyDeadBackData CopyOf(EnemyDeadBackData step) =>
        new() { animationName = step.animationName, backDistance = step.backDistance };
}
