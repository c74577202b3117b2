/*
 * Carries one camera preset between a data row and a live CameraFollow. Serialize reads the
 * camera's fields into the row and Deserialize writes the same fields back, so a field added to
 * one needs its counterpart in the other. The numbers are goals and rates, so the camera eases to
 * an applied preset in its later updates. The rates for lens and target pose are not carried, and
 * the camera keeps its own.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>A camera preset: a row of "data/CameraAdjust".</summary>
public sealed class CameraAdjustData
{
    public int id;
    public int MaxFOV = 70;

    /// <summary>x, y and z; anything else is ignored.</summary>
    public float[]? targetPos;

    /// <inheritdoc cref="targetPos"/>
    public float[]? targetRot;
    public float distance = 10;
    public float height = 5;
    public float shiftAngle;

    /// <summary>Kept in the file, but not applied.</summary>
    public float lookHeight;
    public float targetLookHeight;
    public float heightDamping = 2;
    public float shiftDamping = 3;
    public float distanceDamping = 10;
    public bool isFollowTarget = true;
    public float lerpDamping = 1;
    public bool isAutoRotate = true;
    /// <summary>
    /// Has no default, and Deserialize copies it unconditionally, so a row without it sets the
    /// camera's goal to 0.
    /// </summary>
    public float fieldOfView;
    public float farClipPlane;

    /// <summary>Fills the preset from a camera.</summary>
    public void Serialize(CameraFollow camera)
    {
        MaxFOV = camera.MaxFOV;
        targetPos = [camera.targetPos.X, camera.targetPos.Y, camera.targetPos.Z];
        targetRot = [camera.targetRot.X, camera.targetRot.Y, camera.targetRot.Z];
        (distance, distanceDamping) = (camera.distance, camera.distanceDamping);
        (height, heightDamping) = (camera.height, camera.heightDamping);
        (shiftAngle, shiftDamping) = (camera.shiftAngle, camera.shiftDamping);
        targetLookHeight = camera.targetLookHeight;
        isFollowTarget = camera.isFollowTarget;
        lerpDamping = camera.lerpDamping;
        isAutoRotate = camera.isAutoRotate;
        fieldOfView = camera.fieldOfView;
        farClipPlane = camera.farClipPlane;
    }

    /// <summary>Applies the preset to a camera.</summary>
    public void Deserialize(CameraFollow camera)
    {
        camera.MaxFOV = MaxFOV;
        // A null result keeps the camera's present goal, so a row may leave out the position or
        // the rotation.
        camera.targetPos = AsVector(targetPos) ?? camera.targetPos;
        camera.targetRot = AsVector(targetRot) ?? camera.targetRot;
        (camera.distance, camera.distanceDamping) = (distance, distanceDamping);
        (camera.height, camera.heightDamping) = (height, heightDamping);
        (camera.shiftAngle, camera.shiftDamping) = (shiftAngle, shiftDamping);
        camera.targetLookHeight = targetLookHeight;
        camera.isFollowTarget = isFollowTarget;
        camera.lerpDamping = lerpDamping;
        camera.isAutoRotate = isAutoRotate;
        camera.fieldOfView = fieldOfView;
        camera.farClipPlane = farClipPlane;
    }

    /// <summary>
    /// The pattern needs exactly three elements: [0, 5, -2] gives a vector, while null and [0, 5]
    /// give null.
    /// </summary>
    private static Vector3? AsVector(float[]? values) =>
        values is [var x, var y, var z] ? new Vector3(x, y, z) : null;
}
