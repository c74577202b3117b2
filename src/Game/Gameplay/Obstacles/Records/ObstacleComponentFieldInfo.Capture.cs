/*
 * Fills a placement record from a live obstacle. CreateObstacleComponentInfo runs the steps in
 * order: the fields that every obstacle has, the mover that its type selects, the values that its
 * trigger result needs, and the directions and type for computer runners. Fields that the
 * obstacle's type or result does not use keep the defaults of a new record. A mover started by a
 * trigger must have a box with a BoxVolume, or the capture ends with an exception; missing spline
 * pivots are only logged.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

// Describing a live obstacle of the editor as a placement, for saving its scheme.
public sealed partial class ObstacleComponentFieldInfo
{
    public static ObstacleComponentFieldInfo CreateObstacleComponentInfo(ObstacleComponent obstacleComponent)
    {
        var info = new ObstacleComponentFieldInfo();
        info.SetStaticObstacleInfo(obstacleComponent);
        info.SetObstacleAttribute(obstacleComponent);
        // A line with corners has already stored the gravity of what it throws, and a bounce
        // writes the same field. With 20 from the mover and 15 from the trigger data, a bounce
        // result would leave 15.
        if (obstacleComponent.type != ObstacleType.折线移动)
            info.SetTriggerResultData(obstacleComponent.triggerResult, obstacleComponent.triggerData);
        info.SetNPCControlData(obstacleComponent);
        return info;
    }

    /// <summary>
    /// Runs before the mover is captured, because the spline's log message reads the obstacleID set
    /// here.
    /// </summary>
    public void SetStaticObstacleInfo(ObstacleComponent obstacleComp)
    {
        SceneObject owner = obstacleComp.Owner;
        // Only the direct parent is asked, so an obstacle nested deeper inside a container is
        // stored with 0, as one that stands in none.
        containerId = owner.Parent?.Get<ObstacleContainer>()?.containerId ?? 0;
        obstacleID = obstacleComp.obstacleID;
        (localPosition, localRotation, localScale) = (
            owner.LocalPosition,
            owner.LocalRotation,
            owner.LocalScale
        );
        (random, randomRate) = (obstacleComp.random, obstacleComp.randomRate);
        (isRender, isDisableOnLow) = (obstacleComp.isRender, obstacleComp.isDisableOnLow);
        (totemsAniID, activeAnimDis, isFowardPlay) = (
            obstacleComp.totemsAniID,
            obstacleComp.activeAnimDis,
            obstacleComp.isFowardPlay
        );
        (animType, animClip, activeAnimClip) = (
            obstacleComp.animType,
            obstacleComp.animClip,
            obstacleComp.activeAnimClip
        );
        idleAnimNames = obstacleComp.idleAnimNames;
        // Each entry goes through CopyOf, unlike the idle names above, which are assigned as the
        // array that the live obstacle holds.
        moreDataList = Array.ConvertAll(obstacleComp.moreDataList, ObstacleGroupTransition.CopyOf);
        obstacleCurved.SetData(obstacleComp.obstacleCurved);
        obstacleData.SetData(obstacleComp.obstacleData);
        obstacleDebuff.SetData(obstacleComp.obstacleDebuff);
        multiAnimDef.SetData(obstacleComp.multiAnimDef);
        multiAnimTriggerData.SetData(obstacleComp.multiAnimTriggerData);
        multiAnimList = Array.ConvertAll(obstacleComp.multiAnimList, CaptureStep);
        isActiveTargetEffect = obstacleComp.isActiveTargetEffect;
        (minRandomTime, maxRandomTime) = (obstacleComp.minRandomTime, obstacleComp.maxRandomTime);
        (particleType, activeParticleDis) = (obstacleComp.particleType, obstacleComp.activeParticleDis);
        cameraParamType = obstacleComp.cameraParamType;
        // Null records that the obstacle has no camera recorder of its own.
        cameraParameterRecorderData = owner.Get<CameraParameterRecorder>() is { } recorder
            ? CaptureCamera(recorder)
            : null;
        (skillProtected, rideSpeed) = (obstacleComp.skillProtected, obstacleComp.rideSpeed);
    }

    public void SetObstacleAttribute(ObstacleComponent obstacleComponent)
    {
        // Other types have no mover to store, so the activation fields stay at their defaults too.
        switch (obstacleComponent.type)
        {
            case ObstacleType.两点移动:
                SetMoveObstacleInfo(obstacleComponent.moveObstacleAttribute);
                break;
            case ObstacleType.曲线移动:
                SetSplineObstacleInfo(obstacleComponent.splineObstacleAttribute);
                break;
            case ObstacleType.折线移动:
                SetBrokenLineObstacleInfo(obstacleComponent.brokenLineAttribute);
                break;
        }
    }

    public void SetTriggerResultData(TriggerResult result, TriggerResultData data)
    {
        // Only the fields that the result uses are taken. For other results accTime stays 0.7 and
        // flySpeed 15, whatever the live trigger data says.
        switch (result)
        {
            case TriggerResult.加速 or TriggerResult.减速:
                accTime = data.accTime;
                break;
            case TriggerResult.弹跳:
                SetBounce(data);
                break;
            case TriggerResult.生成收集物组:
                // These are references to live scene objects, not positions as for the parts of a
                // bounce.
                pickupTrigger = data.pickupTrigger;
                break;
        }
    }

    public void SetNPCControlData(ObstacleComponent obstacleComp) =>
        (up, down, left, right, aiType) = (
            obstacleComp.up,
            obstacleComp.down,
            obstacleComp.left,
            obstacleComp.right,
            obstacleComp.aiType
        );

    public void SetMoveObstacleInfo(MoveObstacleAttribute mover)
    {
        (moveStart, moveEnd, PointB) = (mover.pointA, mover.pointB, mover.PointB);
        (moveSpeed, rotationSmooth) = (mover.Speed, mover.RoationSmooth);
        (spaceType, isLoop) = (mover.spaceType, mover.isLoop);
        SetActivation(mover, mover.activeType);
    }

    /// <summary>
    /// Without pivots both node arrays are null, and the rest of the mover is still captured.
    /// </summary>
    public void SetSplineObstacleInfo(SplineObstacleAttribute mover)
    {
        (isLoop, AutoClose, isRot2, moveSpeed) = (mover.isLoop, mover.AutoClose, mover.isRot2, mover.speed);
        (splineNodePos, splineNodeRot) = CapturePivots(
            mover.mTransforms,
            $"移动障碍没有设置引导点，obstacleID = {obstacleID}"
        );
        SetActivation(mover, mover.activeType);
    }

    /// <summary>A line with corners stores no key-frame settings: those that it names count as a trigger box.</summary>
    public void SetBrokenLineObstacleInfo(BrokenLineAttribute mover)
    {
        // Only the corners' positions are kept, in their order along the line. Every entry must be
        // set, since a null one throws here.
        brokenLinePos = Array.ConvertAll(mover.brokenLinePoints, point => point!.LocalPosition);
        brokenLineAnimEvent = mover.brokenLineEvent;
        // The catch point is optional. Its rotation is stored as Euler angles, where the
        // obstacle's own is kept as a quaternion.
        SceneObject? catchPoint = mover.catchTrans;
        catchObsInfo = catchPoint is null
            ? null
            : new()
            {
                localPosition = catchPoint.LocalPosition,
                localRotation = catchPoint.LocalRotation.EulerAngles,
                localScale = catchPoint.LocalScale,
            };
        (openType, spawnType, spawnID) = (mover.openType, mover.spawnType, mover.spawnID);
        (catchAnimID, startSpeed, gravity) = (mover.catchAnimID, mover.startSpeed, mover.gravity);

        // Does not go through SetActivation, which would store key-frame settings. Here everything
        // but activation by distance needs a trigger box, and a line without one throws.
        activeType = mover.activeType;
        if (activeType == ActiveType.距离激活)
            (activeDistance, openDistanceMode) = (mover.activeDistance, mover.openDistanceMode);
        else
            triggerTargetInfo = CaptureTriggerBox(mover.triggerTarget);
    }

    /// <summary>
    /// Position and rotation at the same index belong to the same pivot. A null and an empty list
    /// are treated alike: the complaint is logged and both results are null. Containers use this as
    /// well, with a complaint of their own.
    /// </summary>
    internal static (Vector3[]? Positions, Quaternion[]? Rotations) CapturePivots(
        SceneObject[]? pivots,
        string complaint
    )
    {
        if (pivots is not { Length: > 0 })
        {
            TolvaneLog.Log(complaint);
            return (null, null);
        }
        return (
            Array.ConvertAll(pivots, pivot => pivot.LocalPosition),
            Array.ConvertAll(pivots, pivot => pivot.LocalRotation)
        );
    }

    /// <summary>
    /// A step without a target keeps the animTargetPos that it already holds.
    /// </summary>
    private static ObstacleMultiAnimData CaptureStep(ObstacleMultiAnimData step)
    {
        // The live step learns where its target stands now, so that capturing twice gives the same.
        if (step.animTarget != null)
            step.animTargetPos = step.animTarget.LocalPosition;
        return ObstacleGroupTransition.CopyOf(step);
    }

    private static CameraParameterRecorderData CaptureCamera(CameraParameterRecorder recorder)
    {
        var data = new CameraParameterRecorderData();
        ObstacleGroupTransition.TransCameraParamRecordData(data, recorder);
        return data;
    }

    /// <summary>
    /// Stores the box object's pose and the volume's own centre and size separately, as both are
    /// needed to place the volume again. A missing object and one without a BoxVolume fail in the
    /// same way.
    /// </summary>
    private static TriggerTargetInfo CaptureTriggerBox(SceneObject? box)
    {
        if (box?.Get<BoxVolume>() is not { } volume)
            throw new InvalidOperationException(
                "A mover that a trigger starts needs a trigger box with a box volume."
            );

        return new()
        {
            localPosition = box.LocalPosition,
            localRotation = box.LocalRotation,
            localScale = box.LocalScale,
            center = volume.Center,
            size = volume.Size,
        };
    }

    /// <summary>
    /// Stores only what the chosen way of starting needs: the key-frame settings, the distance with
    /// its mode, or the trigger box. The box is the fallback for every type not named here, so a
    /// new ActiveType would require one unless it gets its own branch.
    /// </summary>
    private void SetActivation(ObstacleMover mover, ActiveType type)
    {
        activeType = type;
        if (type == ActiveType.关键帧激活)
            keyframeAttribute = mover.keyframeAttribute;
        else if (type != ActiveType.距离激活)
            triggerTargetInfo = CaptureTriggerBox(mover.triggerTarget);
        else
            (activeDistance, openDistanceMode) = (mover.ActiveDistance, mover.openDistanceMode);
    }

    private void SetBounce(TriggerResultData data)
    {
        // An unset bounce point is stored as the zero vector.
        bounceTarget = data.bounceTarget?.LocalPosition ?? default;
        bounceStart = data.bounceStart?.LocalPosition ?? default;
        (flySpeed, gravity) = (data.flySpeed, data.gravity);
        // Despite its name this is a bit mask. It must be cleared first because each
        // CaptureMechanism call only adds its bit: with parts 1 and 3 switched on and 2 and 4 off,
        // it becomes 1 | 4 = 5.
        mechanismCount = 0;
        openMechanism1 = CaptureMechanism(data.openMechanism1, bit: 0);
        openMechanism2 = CaptureMechanism(data.openMechanism2, bit: 1);
        openMechanism3 = CaptureMechanism(data.openMechanism3, bit: 2);
        openMechanism4 = CaptureMechanism(data.openMechanism4, bit: 3);
    }

    /// <summary>A part that is switched on by itself sets its bit of the mask.</summary>
    private Vector3 CaptureMechanism(SceneObject? part, int bit)
    {
        // A missing part gives the zero vector and leaves its bit clear.
        if (part.OrNull() is not { } present)
            return default;

        // Tests the part's own switch, so a part under an inactive parent still counts as on. One
        // that is off keeps its position in the record and only lacks the bit.
        if (present.IsActiveSelf)
            mechanismCount |= 1 << bit;
        return present.LocalPosition;
    }
}
