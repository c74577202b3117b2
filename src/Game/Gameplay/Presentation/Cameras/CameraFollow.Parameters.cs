namespace LaneRunner.Game.Gameplay.Presentation;

// The live parameters, each as in CameraParam, and the switching of whole sets.
public sealed partial class CameraFollow
{
    public float distance = 10;
    public float height = 5;
    public float shiftAngle;
    public float heightDamping = 2;
    public float shiftDamping = 3;
    public float distanceDamping = 10;
    public bool isFollowTarget = true;
    public float lerpDamping = 1;
    public bool isAutoRotate = true;
    public Vector3 targetPos;
    public Vector3 targetRot;
    public float targetPosDamping;
    public float targetRotDamping;
    public float fieldOfViewDamping;
    public float farDamping;
    public float fieldOfView;
    public float farClipPlane;

    /// <summary>The set for a finished level.</summary>
    public CameraParameterRecorder? completeCamera;

    public float targetHeightMulti { get; private set; }
    public float targetDisMulti { get; private set; }

    /// <summary>Carried by events and presets; it doesn't move the camera.</summary>
    public float targetLookHeight { get; set; }

    /// <summary>The set to which restores return.</summary>
    public CameraParam initParam { get; private set; }

    /// <summary>The set that was handed in last.</summary>
    public CameraParam targetparam { get; private set; }

    /// <summary>Remembers a set and, when <paramref name="isReplace"/>, starts easing to it.</summary>
    public void replaceCameraParam(CameraParam param, bool isReplace)
    {
        targetparam = param;
        if (!isReplace)
            return;

        isResetPos |= !isFollowTarget && param.isFollowTarget;
        (distance, distanceDamping) = (param.distance, param.distanceDamping);
        (height, heightDamping) = (param.height, param.heightDamping);
        (shiftAngle, shiftDamping) = (param.shiftAngle, param.shiftDamping);
        (fieldOfView, fieldOfViewDamping) = (param.fileOfView, param.fieldOfViewDamping);
        (farClipPlane, farDamping) = (param.farClipPlane, param.farDamping);
        (targetPos, targetPosDamping) = (param.targetPos, param.targetPosDamping);
        (targetRot, targetRotDamping) = (param.targetRot, param.targetRotDamping);
        isFollowTarget = param.isFollowTarget;
        isAutoRotate = param.isAutoRotate;
        lerpDamping = param.lerpDamping;
    }

    /// <summary>Returns to the initial set; with <paramref name="restoreDemping"/>, at the given set's rates.</summary>
    public void RestoreCameraParam(CameraParam? param = null, bool restoreDemping = false)
    {
        CameraParam restored = initParam;
        if (restoreDemping)
        {
            ArgumentNullException.ThrowIfNull(param);
            restored = new CameraParam();
            restored.Clone(initParam);
            restored.TakeDampings(param);
        }
        replaceCameraParam(restored, isReplace: true);
    }

    public IEnumerator<Wait> resetParamAfterTime(float keepTime)
    {
        yield return Wait.Seconds(keepTime);
        RestoreCameraParam();
    }

    public void SetCompleteCamera() => completeCamera.OrNull()?.SetParam();

    /// <summary>Makes another camera see as this one does.</summary>
    public void SetCameraParam(Camera other)
    {
        other.Clear = cam.Clear;
        other.CullingMask = cam.CullingMask;
        other.FarClip = cam.FarClip;
        other.FieldOfView = cam.FieldOfView;
    }

    /// <summary>Told of a new theme. All themes share one camera, so it only logs.</summary>
    public void SetCameraState(int sceneID, float delay) => TolvaneLog.Warning("SetCameraState:", delay);

    public void OnCameraAttriChange(object? sender, GameEvent evt)
    {
        var change = (ChangeCameraAttriEvent)evt;
        shiftAngle = change.shiftAngle;
        targetDisMulti = change.distanceMulti;
        targetHeightMulti = change.heightMulti;
        targetLookHeight = change.lookHeight;
        Enable = true;
    }

    /// <summary>The live values, with the lens and the target as they are now in place of their goals.</summary>
    private CameraParam Snapshot() =>
        new()
        {
            fileOfView = cam.FieldOfView,
            fieldOfViewDamping = fieldOfViewDamping,
            farClipPlane = cam.FarClip,
            farDamping = farDamping,
            targetPos = target.LocalPosition,
            targetPosDamping = targetPosDamping,
            targetRot = target.LocalEulerAngles,
            targetRotDamping = targetRotDamping,
            distance = distance,
            distanceDamping = distanceDamping,
            height = height,
            heightDamping = heightDamping,
            shiftAngle = shiftAngle,
            shiftDamping = shiftDamping,
            isFollowTarget = isFollowTarget,
            isAutoRotate = isAutoRotate,
            lerpDamping = lerpDamping,
        };
}
