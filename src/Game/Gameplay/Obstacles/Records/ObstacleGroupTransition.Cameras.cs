namespace LaneRunner.Game.Gameplay.Obstacles;

public static partial class ObstacleGroupTransition
{
    /// <summary>Also names and poses the recorder's object, even where that is an obstacle.</summary>
    public static void TransCameraParamRecord(
        CameraParameterRecorder recorder,
        CameraParameterRecorderData data
    )
    {
        recorder.Owner.Name = data.name ?? "";
        recorder.Owner.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
        recorder.type = (CameraParameterRecorder.CameraRecorderType)data.type;
        recorder.notes = data.notes ?? "";
        recorder.distance = data.distance;
        recorder.height = data.height;
        recorder.shiftAngle = data.shiftAngle;
        recorder.distanceDamping = data.distanceDamping;
        recorder.heightDamping = data.heightDamping;
        recorder.shiftDamping = data.shiftDamping;
        recorder.isFollowTarget = data.isFollowTarget;
        recorder.lerpDamping = data.lerpDamping;
        recorder.isAutoRotate = data.isAutoRotate;
        recorder.restorePreParam = data.restorePreParam;
        recorder.fileOfView = data.fileOfView;
        recorder.farClipPlane = data.farClipPlane;
        recorder.targetPos = data.targetPos;
        recorder.targetRot = data.targetRot;
        recorder.targetPosDamping = data.targetPosDamping;
        recorder.targetRotDamping = data.targetRotDamping;
        recorder.fieldOfViewDamping = data.fieldOfViewDamping;
        recorder.farDamping = data.farDamping;
        recorder.restoreDemping = data.restoreDemping;
    }

    public static void TransCameraParamRecordData(
        CameraParameterRecorderData data,
        CameraParameterRecorder recorder
    )
    {
        data.name = recorder.Owner.Name;
        (data.localPosition, data.localRotation, data.localScale) = PoseOf(recorder);
        data.type = (int)recorder.type;
        data.notes = recorder.notes;
        data.distance = recorder.distance;
        data.height = recorder.height;
        data.shiftAngle = recorder.shiftAngle;
        data.distanceDamping = recorder.distanceDamping;
        data.heightDamping = recorder.heightDamping;
        data.shiftDamping = recorder.shiftDamping;
        data.isFollowTarget = recorder.isFollowTarget;
        data.lerpDamping = recorder.lerpDamping;
        data.isAutoRotate = recorder.isAutoRotate;
        data.restorePreParam = recorder.restorePreParam;
        data.fileOfView = recorder.fileOfView;
        data.farClipPlane = recorder.farClipPlane;
        data.targetPos = recorder.targetPos;
        data.targetRot = recorder.targetRot;
        data.targetPosDamping = recorder.targetPosDamping;
        data.targetRotDamping = recorder.targetRotDamping;
        data.fieldOfViewDamping = recorder.fieldOfViewDamping;
        data.farDamping = recorder.farDamping;
        data.restoreDemping = recorder.restoreDemping;
    }
}
