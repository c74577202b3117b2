namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>A camera box: a set of parameters, each as in <see cref="CameraParam"/>, that the player's touch applies.</summary>
public sealed class CameraParameterRecorder : Script
{
    private const float FlyByLead = 3;
    private const float FlyByRadius = 20;

    public CameraRecorderType type;
    public string notes = "";
    public float distance = 8.99f;
    public float height = 3.45f;
    public float shiftAngle;
    public float distanceDamping = 10;
    public float heightDamping = 1;
    public float shiftDamping = 3;
    public bool isFollowTarget = true;
    public float lerpDamping = 1;
    public float fileOfView;
    public float farClipPlane;
    public Vector3 targetPos;
    public Vector3 targetRot;
    public float targetPosDamping = 10;
    public float targetRotDamping = 3;
    public float fieldOfViewDamping = 10;
    public float farDamping = 10;
    public bool isAutoRotate = true;

    /// <summary>Applying the box restores the camera's initial set instead.</summary>
    public bool restorePreParam;

    /// <summary>A restore through this box eases at this box's rates.</summary>
    public bool restoreDemping;

    /// <summary>Which of a piece's obstacle schemes a box belongs to.</summary>
    public enum CameraRecorderType
    {
        /// <summary>Only its own.</summary>
        仅适用当前障碍方案,

        /// <summary>All of them.</summary>
        适用于所有障碍方案,
    }

    /// <summary>The box is spent, until it is enabled again.</summary>
    public bool isFlyTriggerEnter { get; private set; }

    /// <summary>A finished level keeps its closing view.</summary>
    internal static bool IsCameraLocked =>
        GameControl.instance.OrNull()?.isLevelMode == true
        && LevelModelManager.Instance.OrNull()?.isComplete == true;

    protected override void OnEnable() => isFlyTriggerEnter = false;

    protected override void OnContact(Volume other)
    {
        // An obstacle applies its own box.
        if (
            isFlyTriggerEnter
            || Owner.Has<ObstacleComponent>()
            || other.Owner is not { Tag: Tags.Player, Name: "Player" }
        )
            return;

        TriggerResult();
        isFlyTriggerEnter = true;
    }

    // Flight has a camera of its own, so a flying player spends the box without applying it.
    protected override void OnUpdate()
    {
        PlayerControl player = PlayerControl.Instance;
        if (isFlyTriggerEnter || player == null || !player.character.isFly)
            return;

        Vector3 offset = Owner.Position - player.Owner.Position;
        isFlyTriggerEnter =
            Vector3.Dot(player.Owner.Forward, offset) < FlyByLead
            && offset.LengthSquared < FlyByRadius * FlyByRadius;
    }

    public void TriggerResult()
    {
        if (!IsCameraLocked)
            SetParam();
    }

    public void SetParam()
    {
        if (CameraFollow.Instance == null)
            return;

        if (restorePreParam)
            RestoreCameraParam();
        else
            CameraFollow.Instance.replaceCameraParam(ToParam(), isReplace: true);
    }

    public void RestoreCameraParam() => CameraFollow.Instance.RestoreCameraParam(ToParam(), restoreDemping);

    private CameraParam ToParam() =>
        new()
        {
            distance = distance,
            height = height,
            shiftAngle = shiftAngle,
            distanceDamping = distanceDamping,
            shiftDamping = shiftDamping,
            heightDamping = heightDamping,
            isFollowTarget = isFollowTarget,
            lerpDamping = lerpDamping,
            isAutoRotate = isAutoRotate,
            fileOfView = fileOfView,
            farClipPlane = farClipPlane,
            targetPos = targetPos,
            targetRot = targetRot,
            targetPosDamping = targetPosDamping,
            targetRotDamping = targetRotDamping,
            fieldOfViewDamping = fieldOfViewDamping,
            farDamping = farDamping,
        };
}
