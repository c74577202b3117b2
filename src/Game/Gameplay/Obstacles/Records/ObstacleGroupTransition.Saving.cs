/*
 * Copies live obstacle placements, containers, props and buff props into plain records, field by
 * field, with enums stored as ints. An obstacle placement is large, so its entry method hands it
 * to a series of steps that each fill one group of fields. Optional parts are converted into new
 * record objects by the ToRecord overloads and are left unset when null. Parts that the record
 * already owns are filled through SetData instead.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

// Writing placements back into road records.
public static partial class ObstacleGroupTransition
{
    /// <summary>Fills a new record. It shares the placement's point lists, idle names and camera set.</summary>
    public static void TransObstacleComponentFiledInfoData(
        ObstacleComponentFieldInfoData data,
        ObstacleComponentFieldInfo info
    )
    {
        // No step reads or writes a record field that another step fills, so their order does not
        // matter. A new field belongs in exactly one of them.
        SavePlacement(data, info);
        SaveActivation(data, info);
        SaveMovement(data, info);
        SaveBrokenLine(data, info);
        SaveResult(data, info);
        SaveAnimation(data, info);
        SaveSteps(data, info);
    }

    /// <summary>
    /// A container has the same movement fields as an obstacle, apart from spaceType, so a change
    /// to them usually concerns SaveMovement as well. The lists of spline nodes are handed over
    /// without copying, and the record and the container share them from then on.
    /// </summary>
    public static void TransObstacleContainerFieldInfoData(
        ObstacleContainerFieldInfoData data,
        ObstacleContainerFieldInfo info
    )
    {
        data.containerId = info.containerId;
        // Because the number is what gets stored, renumbering the members of such an enum would
        // change the meaning of records already saved.
        data.type = (int)info.type;
        data.localPosition = info.localPosition;
        data.localRotation = info.localRotation;
        data.localScale = info.localScale;
        data.openDistanceMode = info.openDistanceMode;
        data.center = info.center;
        data.size = info.size;
        data.activeType = (int)info.activeType;
        data.activeDistance = info.activeDistance;
        data.moveSpeed = info.moveSpeed;
        data.moveStart = info.moveStart;
        data.moveEnd = info.moveEnd;
        data.PointB = info.PointB;
        data.rotationSmooth = info.rotationSmooth;
        data.isLoop = info.isLoop;
        data.AutoClose = info.AutoClose;
        data.isRot2 = info.isRot2;
        data.splineNodePos = info.splineNodePos;
        data.splineNodeRot = info.splineNodeRot;
    }

    /// <summary>
    /// Props keep a collider radius and a duration, where the buff props below keep a collider
    /// size, a type and buffKeepDuration. The two therefore have separate methods in spite of their
    /// common fields.
    /// </summary>
    public static void TransPropSpawnInfoData(PropSpawnInfoData data, PropSpawnInfo info)
    {
        data.localPosition = info.localPosition;
        data.localRotation = info.localRotation;
        data.localScale = info.localScale;
        data.spawnID = info.spawnID;
        data.duration = info.duration;
        data.colliderRadius = info.colliderRadius;
        data.showRate = info.showRate;
        data.isShow = info.isShow;
    }

    public static void TransBuffPropInfoData(BuffPropInfoData data, BuffPropInfo info)
    {
        data.type = (int)info.type;
        data.localPosition = info.localPosition;
        data.localRotation = info.localRotation;
        data.localScale = info.localScale;
        data.spawnID = info.spawnID;
        data.buffKeepDuration = info.buffKeepDuration;
        data.showRate = info.showRate;
        data.colliderSize = info.colliderSize;
        data.isShow = info.isShow;
    }

    /// <summary>
    /// Covers identity, pose, collider and display flags. Apart from aiType, which is cast to an
    /// int, the values pass over unchanged.
    /// </summary>
    private static void SavePlacement(ObstacleComponentFieldInfoData data, ObstacleComponentFieldInfo info)
    {
        data.isSpawned = info.isSpawned;
        data.isHide = info.isHide;
        data.containerId = info.containerId;
        data.obstacleID = info.obstacleID;
        data.localPosition = info.localPosition;
        data.localRotation = info.localRotation;
        data.localScale = info.localScale;
        data.colliderRadius = info.colliderRadius;
        data.colliderCenter = info.colliderCenter;
        data.colliderSize = info.colliderSize;
        data.random = info.random;
        data.randomRate = info.randomRate;
        data.isRender = info.isRender;
        data.isDisableOnLow = info.isDisableOnLow;
        data.isActiveTargetEffect = info.isActiveTargetEffect;
        data.skillProtected = info.skillProtected;
        data.up = info.up;
        data.down = info.down;
        data.left = info.left;
        data.right = info.right;
        data.aiType = (int)info.aiType;
    }

    private static void SaveActivation(ObstacleComponentFieldInfoData data, ObstacleComponentFieldInfo info)
    {
        data.activeType = (int)info.activeType;
        data.activeDistance = info.activeDistance;
        data.openDistanceMode = info.openDistanceMode;
        // ToRecord reads its argument at once and would throw on null, so an absent trigger box is
        // skipped and stays absent in the record. The other optional parts in this class are
        // guarded for the same reason.
        if (info.triggerTargetInfo is not null)
            data.triggerTargetInfo = ToRecord(info.triggerTargetInfo);
        if (info.keyframeAttribute is not null)
            data.keyframeAttribute = ToRecord(info.keyframeAttribute);
    }

    /// <summary>
    /// The spline nodes are two parallel lists, one of positions and one of rotations, and have to
    /// be saved together to stay matched by index.
    /// </summary>
    private static void SaveMovement(ObstacleComponentFieldInfoData data, ObstacleComponentFieldInfo info)
    {
        data.moveSpeed = info.moveSpeed;
        data.moveStart = info.moveStart;
        data.moveEnd = info.moveEnd;
        data.PointB = info.PointB;
        data.rotationSmooth = info.rotationSmooth;
        data.spaceType = (int)info.spaceType;
        data.isLoop = info.isLoop;
        data.AutoClose = info.AutoClose;
        data.isRot2 = info.isRot2;
        data.splineNodePos = info.splineNodePos;
        data.splineNodeRot = info.splineNodeRot;
    }

    private static void SaveBrokenLine(ObstacleComponentFieldInfoData data, ObstacleComponentFieldInfo info)
    {
        data.openType = info.openType;
        data.brokenLinePos = info.brokenLinePos;
        data.spawnType = info.spawnType;
        data.spawnID = info.spawnID;
        data.catchAnimID = info.catchAnimID;
        data.startSpeed = info.startSpeed;
        // Array.ConvertAll throws on a null array, hence the test. Three steps give three new
        // entries in the same order, so unlike brokenLinePos above, this array is not shared with
        // the placement.
        if (info.brokenLineAnimEvent is not null)
            data.brokenLineAnimEvent = Array.ConvertAll(info.brokenLineAnimEvent, ToRecord);
        if (info.catchObsInfo is not null)
            data.catchObsInfo = ToRecord(info.catchObsInfo);
    }

    private static void SaveResult(ObstacleComponentFieldInfoData data, ObstacleComponentFieldInfo info)
    {
        data.bounceTarget = info.bounceTarget;
        data.bounceStart = info.bounceStart;
        data.openMechanism1 = info.openMechanism1;
        data.openMechanism2 = info.openMechanism2;
        data.openMechanism3 = info.openMechanism3;
        data.openMechanism4 = info.openMechanism4;
        data.mechanismCount = info.mechanismCount;
        data.upSpeed = info.upSpeed;
        data.flySpeed = info.flySpeed;
        data.gravity = info.gravity;
        data.accTime = info.accTime;
        data.rideSpeed = info.rideSpeed;
        data.cameraParamType = (int)info.cameraParamType;
        data.cameraParameterRecorderData = info.cameraParameterRecorderData;
        // These three are filled in place, so the record must already hold the objects when it is
        // passed in. Assigning them instead would tie the record to the live placement.
        data.obstacleCurved.SetData(info.obstacleCurved);
        data.obstacleData.SetData(info.obstacleData);
        data.obstacleDebuff.SetData(info.obstacleDebuff);
    }

    private static void SaveAnimation(ObstacleComponentFieldInfoData data, ObstacleComponentFieldInfo info)
    {
        data.animType = (int)info.animType;
        data.activeAnimDis = info.activeAnimDis;
        data.totemsAniID = info.totemsAniID;
        data.isFowardPlay = info.isFowardPlay;
        data.idleAnimNames = info.idleAnimNames;
        data.minRandomTime = info.minRandomTime;
        data.maxRandomTime = info.maxRandomTime;
        data.particleType = (int)info.particleType;
        data.activeParticleDis = info.activeParticleDis;
        // The two clips are independent: a placement may have either, both or neither, and each
        // one missing is left unset.
        if (info.animClip is not null)
            data.animClip = ToRecord(info.animClip);
        if (info.activeAnimClip is not null)
            data.activeAnimClip = ToRecord(info.activeAnimClip);
    }

    private static void SaveSteps(ObstacleComponentFieldInfoData data, ObstacleComponentFieldInfo info)
    {
        // Neither list is tested for null, and Array.ConvertAll would throw, so a placement
        // without steps must hold an empty array. CopyOf is called for each element, which gives
        // the record arrays of its own.
        data.moreDataList = Array.ConvertAll(info.moreDataList, CopyOf);
        data.multiAnimList = Array.ConvertAll(info.multiAnimList, CopyOf);
        data.multiAnimDef.SetData(info.multiAnimDef);
        data.multiAnimTriggerData.SetData(info.multiAnimTriggerData);
    }

    /// <summary>
    /// The compiler picks among the ToRecord overloads by argument type, also where the method is
    /// passed to Array.ConvertAll by name. A further optional part can follow the same pattern with
    /// its own overload.
    /// </summary>
    private static ObstacleAnimClipData ToRecord(ObstacleAnimClip clip) =>
        new()
        {
            name = clip.name,
            speed = clip.speed,
            wrapMode = (int)clip.wrapMode,
        };

    /// <summary>
    /// The box has its own local pose besides the centre and size of its volume, and both are
    /// needed to restore it.
    /// </summary>
    private static TriggerTargetData ToRecord(TriggerTargetInfo box) =>
        new()
        {
            localPosition = box.localPosition,
            localRotation = box.localRotation,
            localScale = box.localScale,
            center = box.center,
            size = box.size,
        };

    /// <summary>
    /// Keeps a pose and nothing else, so the point's name and any other state are not saved.
    /// </summary>
    private static CatchObstacleInfoData ToRecord(CatchObstacleInfo point) =>
        new()
        {
            localPosition = point.localPosition,
            localRotation = point.localRotation,
            localScale = point.localScale,
        };

    /// <summary>
    /// Called once for each step of a broken line. The animation is kept by name and not as a clip.
    /// </summary>
    private static BrokenLineAnimEventData ToRecord(BrokenLineAnimEvent step) =>
        new()
        {
            type = (int)step.type,
            animName = step.animName,
            animSpeed = step.animSpeed,
            loop = step.loop,
            moveSpeed = step.moveSpeed,
            isExpend = step.isExpend,
        };

    /// <summary>
    /// The time is copied as it stands and not worked out from keyframe and totalFrame, so whoever
    /// changes the frames must also keep the time in step.
    /// </summary>
    private static KeyframeAnimAttributeData ToRecord(KeyframeAnimAttribute timing) =>
        new()
        {
            keyframeAnimType = (int)timing.keyframeAnimType,
            keyframe = timing.keyframe,
            totalFrame = timing.totalFrame,
            time = timing.time,
            runAnimName = timing.runAnimName,
            keyframeAnimName = timing.keyframeAnimName,
            playerSpeed = timing.playerSpeed,
            wayPointIndex = timing.wayPointIndex,
            deltaDistance = timing.deltaDistance,
            position = timing.position,
        };
}
