namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Converts the records of an obstacle scheme to what a run works with, and back.</summary>
public static partial class ObstacleGroupTransition
{
    /// <summary>Fills a new placement. It shares the record's point lists, idle names and camera set.</summary>
    public static void TransObstacleComponentFiledInfo(
        ObstacleComponentFieldInfo info,
        ObstacleComponentFieldInfoData data
    )
    {
        LoadPlacement(info, data);
        LoadActivation(info, data);
        LoadMovement(info, data);
        LoadBrokenLine(info, data);
        LoadResult(info, data);
        LoadAnimation(info, data);
        LoadSteps(info, data);
    }

    public static void TransObstacleContainerFieldInfo(
        ObstacleContainerFieldInfo info,
        ObstacleContainerFieldInfoData data
    )
    {
        info.containerId = data.containerId;
        info.type = (ObstacleContainerType)data.type;
        info.localPosition = data.localPosition;
        info.localRotation = data.localRotation;
        info.localScale = data.localScale;
        info.openDistanceMode = data.openDistanceMode;
        info.center = data.center;
        info.size = data.size;
        info.activeType = (ActiveType)data.activeType;
        info.activeDistance = data.activeDistance;
        info.moveSpeed = data.moveSpeed;
        info.moveStart = data.moveStart;
        info.moveEnd = data.moveEnd;
        info.PointB = data.PointB;
        info.rotationSmooth = data.rotationSmooth;
        info.isLoop = data.isLoop;
        info.AutoClose = data.AutoClose;
        info.isRot2 = data.isRot2;
        info.splineNodePos = data.splineNodePos;
        info.splineNodeRot = data.splineNodeRot;
    }

    public static void TransPropSpawnInfo(PropSpawnInfo info, PropSpawnInfoData data)
    {
        info.localPosition = data.localPosition;
        info.localRotation = data.localRotation;
        info.localScale = data.localScale;
        info.spawnID = data.spawnID;
        info.duration = data.duration;
        info.colliderRadius = data.colliderRadius;
        info.showRate = data.showRate;
        info.isShow = data.isShow;
    }

    public static void TransBuffPropInfo(BuffPropInfo info, BuffPropInfoData data)
    {
        info.type = (BuffPropType)data.type;
        info.localPosition = data.localPosition;
        info.localRotation = data.localRotation;
        info.localScale = data.localScale;
        info.spawnID = data.spawnID;
        info.buffKeepDuration = data.buffKeepDuration;
        info.showRate = data.showRate;
        info.colliderSize = data.colliderSize;
        info.isShow = data.isShow;
    }

    private static void LoadPlacement(ObstacleComponentFieldInfo info, ObstacleComponentFieldInfoData data)
    {
        info.isSpawned = data.isSpawned;
        info.isHide = data.isHide;
        info.containerId = data.containerId;
        info.obstacleID = data.obstacleID;
        info.localPosition = data.localPosition;
        info.localRotation = data.localRotation;
        info.localScale = data.localScale;
        info.colliderRadius = data.colliderRadius;
        info.colliderCenter = data.colliderCenter;
        info.colliderSize = data.colliderSize;
        info.random = data.random;
        info.randomRate = data.randomRate;
        info.isRender = data.isRender;
        info.isDisableOnLow = data.isDisableOnLow;
        info.isActiveTargetEffect = data.isActiveTargetEffect;
        info.skillProtected = data.skillProtected;
        info.up = data.up;
        info.down = data.down;
        info.left = data.left;
        info.right = data.right;
        info.aiType = (AIType)data.aiType;
    }

    private static void LoadActivation(ObstacleComponentFieldInfo info, ObstacleComponentFieldInfoData data)
    {
        info.activeType = (ActiveType)data.activeType;
        info.activeDistance = data.activeDistance;
        info.openDistanceMode = data.openDistanceMode;
        info.triggerTargetInfo = data.triggerTargetInfo is { } box ? ToTriggerBox(box) : null;
        info.keyframeAttribute = data.keyframeAttribute is { } timing ? ToKeyframe(timing) : new();
    }

    private static void LoadMovement(ObstacleComponentFieldInfo info, ObstacleComponentFieldInfoData data)
    {
        info.moveSpeed = data.moveSpeed;
        info.moveStart = data.moveStart;
        info.moveEnd = data.moveEnd;
        info.PointB = data.PointB;
        info.rotationSmooth = data.rotationSmooth;
        info.spaceType = (MoveSpaceType)data.spaceType;
        info.isLoop = data.isLoop;
        info.AutoClose = data.AutoClose;
        info.isRot2 = data.isRot2;
        info.splineNodePos = data.splineNodePos;
        info.splineNodeRot = data.splineNodeRot;
    }

    private static void LoadBrokenLine(ObstacleComponentFieldInfo info, ObstacleComponentFieldInfoData data)
    {
        info.openType = data.openType;
        info.brokenLinePos = data.brokenLinePos;
        info.spawnType = data.spawnType;
        info.spawnID = data.spawnID;
        info.catchAnimID = data.catchAnimID;
        info.startSpeed = data.startSpeed;
        info.brokenLineAnimEvent = Array.ConvertAll(data.brokenLineAnimEvent ?? [], ToLineEvent);
        info.catchObsInfo = data.catchObsInfo is { } pose ? ToCatchPoint(pose) : new();
    }

    private static void LoadResult(ObstacleComponentFieldInfo info, ObstacleComponentFieldInfoData data)
    {
        info.bounceTarget = data.bounceTarget;
        info.bounceStart = data.bounceStart;
        info.openMechanism1 = data.openMechanism1;
        info.openMechanism2 = data.openMechanism2;
        info.openMechanism3 = data.openMechanism3;
        info.openMechanism4 = data.openMechanism4;
        info.mechanismCount = data.mechanismCount;
        info.upSpeed = data.upSpeed;
        info.flySpeed = data.flySpeed;
        info.gravity = data.gravity;
        info.accTime = data.accTime;
        info.rideSpeed = data.rideSpeed;
        info.cameraParamType = (CameraParamType)data.cameraParamType;
        info.cameraParameterRecorderData = data.cameraParameterRecorderData;
        info.obstacleCurved.SetData(data.obstacleCurved);
        info.obstacleData.SetData(data.obstacleData);
        info.obstacleDebuff.SetData(data.obstacleDebuff);
    }

    private static void LoadAnimation(ObstacleComponentFieldInfo info, ObstacleComponentFieldInfoData data)
    {
        info.animType = (ObstacleAnimType)data.animType;
        info.activeAnimDis = data.activeAnimDis;
        info.totemsAniID = data.totemsAniID;
        info.isFowardPlay = data.isFowardPlay;
        info.idleAnimNames = data.idleAnimNames;
        info.minRandomTime = data.minRandomTime;
        info.maxRandomTime = data.maxRandomTime;
        info.particleType = (ParticleType)data.particleType;
        info.activeParticleDis = data.activeParticleDis;
        info.animClip = ToClip(data.animClip);
        info.activeAnimClip = ToClip(data.activeAnimClip);
    }

    private static void LoadSteps(ObstacleComponentFieldInfo info, ObstacleComponentFieldInfoData data)
    {
        info.moreDataList = Array.ConvertAll(data.moreDataList, CopyOf);
        info.multiAnimList = Array.ConvertAll(data.multiAnimList, CopyOf);
        info.multiAnimDef.SetData(data.multiAnimDef);
        info.multiAnimTriggerData.SetData(data.multiAnimTriggerData);
    }

    internal static ObstacleMoreData CopyOf(ObstacleMoreData step)
    {
        var copy = new ObstacleMoreData();
        copy.SetData(step);
        return copy;
    }

    internal static ObstacleMultiAnimData CopyOf(ObstacleMultiAnimData step)
    {
        var copy = new ObstacleMultiAnimData();
        copy.SetData(step);
        return copy;
    }

    private static ObstacleAnimClip ToClip(ObstacleAnimClipData? data) =>
        data is null
            ? new()
            : new()
            {
                name = data.name,
                speed = data.speed,
                wrapMode = (ClipWrap)data.wrapMode,
            };

    private static TriggerTargetInfo ToTriggerBox(TriggerTargetData data) =>
        new()
        {
            localPosition = data.localPosition,
            localRotation = data.localRotation,
            localScale = data.localScale,
            center = data.center,
            size = data.size,
        };

    private static CatchObstacleInfo ToCatchPoint(CatchObstacleInfoData data) =>
        new()
        {
            localPosition = data.localPosition,
            localRotation = data.localRotation,
            localScale = data.localScale,
        };

    private static BrokenLineAnimEvent ToLineEvent(BrokenLineAnimEventData data) =>
        new()
        {
            type = (BrokenLineType)data.type,
            animName = data.animName,
            animSpeed = data.animSpeed,
            loop = data.loop,
            moveSpeed = data.moveSpeed,
            isExpend = data.isExpend,
        };

    private static KeyframeAnimAttribute ToKeyframe(KeyframeAnimAttributeData data) =>
        new()
        {
            keyframeAnimType = (KeyframeAnimType)data.keyframeAnimType,
            keyframe = data.keyframe,
            totalFrame = data.totalFrame,
            time = data.time,
            runAnimName = data.runAnimName,
            keyframeAnimName = data.keyframeAnimName,
            playerSpeed = data.playerSpeed,
            wayPointIndex = data.wayPointIndex,
            deltaDistance = data.deltaDistance,
            position = data.position,
        };
}
