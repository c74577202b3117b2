namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>A complete set of the follow camera's goals, and of the rates ("dampings") at which it eases to them.</summary>
public sealed class CameraParam
{
    public float distance;
    public float height;

    /// <summary>The yaw around the target, in degrees.</summary>
    public float shiftAngle;
    public float distanceDamping;
    public float shiftDamping;
    public float heightDamping;
    public bool isFollowTarget = true;
    public float lerpDamping;

    /// <summary>The camera turns to look at the target.</summary>
    public bool isAutoRotate = true;

    /// <summary>The field of view, in degrees.</summary>
    public float fileOfView;
    public float farClipPlane;

    /// <summary>The target's local position.</summary>
    public Vector3 targetPos;

    /// <summary>The target's local Euler angles.</summary>
    public Vector3 targetRot;
    public float targetPosDamping;
    public float targetRotDamping;
    public float fieldOfViewDamping;
    public float farDamping;

    /// <summary>Copies every value of another set into this one.</summary>
    public void Clone(CameraParam other)
    {
        distance = other.distance;
        height = other.height;
        shiftAngle = other.shiftAngle;
        isFollowTarget = other.isFollowTarget;
        lerpDamping = other.lerpDamping;
        isAutoRotate = other.isAutoRotate;
        fileOfView = other.fileOfView;
        farClipPlane = other.farClipPlane;
        targetPos = other.targetPos;
        targetRot = other.targetRot;
        TakeDampings(other);
    }

    public void TakeDampings(CameraParam other)
    {
        distanceDamping = other.distanceDamping;
        shiftDamping = other.shiftDamping;
        heightDamping = other.heightDamping;
        targetPosDamping = other.targetPosDamping;
        targetRotDamping = other.targetRotDamping;
        fieldOfViewDamping = other.fieldOfViewDamping;
        farDamping = other.farDamping;
    }
}
