/*
 * Copies a camera recorder's settings to and from its saved record. Each direction handles the
 * name, the pose and the notes itself, because the name and pose live on the owner object and the
 * loading side has to replace nulls. Everything else goes through one shared field list, run with
 * a Load or a Save copier that settles which side is written.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

public static partial class ObstacleGroupTransition
{
    /// <summary>Also names and poses the recorder's object, even where that is an obstacle.</summary>
    public static void TransCameraParamRecord(
        CameraParameterRecorder recorder,
        CameraParameterRecorderData data
    )
    {
        // A record may hold a null name or null notes. Both are replaced here, so the live side
        // does not receive null from an incomplete record.
        recorder.Owner.Name = data.name ?? "";
        recorder.Owner.SetLocalPose(data.localPosition, data.localRotation, data.localScale);
        recorder.notes = data.notes ?? "";
        CameraSettings(FieldCopy.Load, recorder, data);
    }

    public static void TransCameraParamRecordData(
        CameraParameterRecorderData data,
        CameraParameterRecorder recorder
    )
    {
        data.name = recorder.Owner.Name;
        (data.localPosition, data.localRotation, data.localScale) = PoseOf(recorder);
        data.notes = recorder.notes;
        CameraSettings(FieldCopy.Save, recorder, data);
    }

    /// <summary>
    /// One list serves both directions, so a field added here is loaded and saved together, and a
    /// field left out is lost both ways. The recorder's field comes first and the record's second
    /// in each call; swapping them would reverse the copy for that field.
    /// </summary>
    private static void CameraSettings(
        FieldCopy copy,
        CameraParameterRecorder recorder,
        CameraParameterRecorderData data
    )
    {
        copy.Number(ref recorder.type, ref data.type);
        copy.Value(ref recorder.distance, ref data.distance);
        copy.Value(ref recorder.height, ref data.height);
        copy.Value(ref recorder.shiftAngle, ref data.shiftAngle);
        copy.Value(ref recorder.distanceDamping, ref data.distanceDamping);
        copy.Value(ref recorder.heightDamping, ref data.heightDamping);
        copy.Value(ref recorder.shiftDamping, ref data.shiftDamping);
        copy.Value(ref recorder.isFollowTarget, ref data.isFollowTarget);
        copy.Value(ref recorder.lerpDamping, ref data.lerpDamping);
        copy.Value(ref recorder.isAutoRotate, ref data.isAutoRotate);
        copy.Value(ref recorder.restorePreParam, ref data.restorePreParam);
        copy.Value(ref recorder.fileOfView, ref data.fileOfView);
        copy.Value(ref recorder.farClipPlane, ref data.farClipPlane);
        copy.Value(ref recorder.targetPos, ref data.targetPos);
        copy.Value(ref recorder.targetRot, ref data.targetRot);
        copy.Value(ref recorder.targetPosDamping, ref data.targetPosDamping);
        copy.Value(ref recorder.targetRotDamping, ref data.targetRotDamping);
        copy.Value(ref recorder.fieldOfViewDamping, ref data.fieldOfViewDamping);
        copy.Value(ref recorder.farDamping, ref data.farDamping);
        copy.Value(ref recorder.restoreDemping, ref data.restoreDemping);
    }
}
