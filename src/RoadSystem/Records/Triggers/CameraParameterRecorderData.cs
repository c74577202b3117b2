/*
 * Carries the placement of a trigger sphere together with the camera values that belong to it.
 * Serialize hands each field to the serializer by reference, under a key equal to the field's
 * name, so that one list of calls can serve both for storing a value and for filling it in. The
 * record does no camera work and checks no ranges. Its factory adds nothing to the default one
 * beyond naming the record type.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Triggers;

/// <summary>A sphere that hands new parameters to the follow camera.</summary>
public sealed class CameraParameterRecorderData : IDataSerializable
{
    public string? name;

    public Vector3 localPosition;

    /// <summary>
    /// Has no initializer, so a new record holds the type's default value here, not a rotation set
    /// to identity.
    /// </summary>
    public Quaternion localRotation;

    public Vector3 localScale;

    /// <summary>0 holds for the current obstacle scheme, 1 for all.</summary>
    public int type;

    /// <summary>Free text for the designer.</summary>
    public string? notes;

    /// <summary>
    /// The camera numbers start at 0 and the flags at false, and they stay so until a caller or the
    /// serializer assigns them.
    /// </summary>
    public float distance;

    public float height;

    public float shiftAngle;

    public float distanceDamping;

    public float heightDamping;

    public float shiftDamping;

    public bool isFollowTarget;

    public bool isLerpDamping;

    /// <summary>
    /// Stored whatever isLerpDamping holds; the record doesn't tie the number to the flag.
    /// </summary>
    public float lerpDamping;

    public bool isAutoReset;

    public float duration;

    public bool isAutoRotate;

    public bool restorePreParam;

    public Vector3 colliderCenter;

    public float colliderRadius;

    /// <summary>The field of view, in degrees.</summary>
    public float fileOfView;

    public float farClipPlane;

    public Vector3 targetPos;

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 targetRot;

    public float targetPosDamping;

    public float targetRotDamping;

    public float fieldOfViewDamping;

    public float farDamping;

    /// <summary>
    /// Separate from restorePreParam: setting one leaves the other as it was, and both are stored.
    /// </summary>
    public bool restoreDemping;

    /// <summary>
    /// The keys are literals, so renaming a field leaves its stored key alone, while editing a
    /// literal changes the name under which existing data is looked up.
    /// </summary>
    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("name", ref name);
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("type", ref type);
        serializer.Serialize("notes", ref notes);
        serializer.Serialize("distance", ref distance);
        serializer.Serialize("height", ref height);
        serializer.Serialize("shiftAngle", ref shiftAngle);
        serializer.Serialize("distanceDamping", ref distanceDamping);
        serializer.Serialize("heightDamping", ref heightDamping);
        serializer.Serialize("shiftDamping", ref shiftDamping);
        serializer.Serialize("isFollowTarget", ref isFollowTarget);
        serializer.Serialize("isLerpDamping", ref isLerpDamping);
        serializer.Serialize("lerpDamping", ref lerpDamping);
        serializer.Serialize("isAutoReset", ref isAutoReset);
        serializer.Serialize("duration", ref duration);
        serializer.Serialize("isAutoRotate", ref isAutoRotate);
        serializer.Serialize("restorePreParam", ref restorePreParam);
        serializer.Serialize("colliderCenter", ref colliderCenter);
        serializer.Serialize("colliderRadius", ref colliderRadius);
        serializer.Serialize("fileOfView", ref fileOfView);
        serializer.Serialize("farClipPlane", ref farClipPlane);
        serializer.Serialize("targetPos", ref targetPos);
        serializer.Serialize("targetRot", ref targetRot);
        serializer.Serialize("targetPosDamping", ref targetPosDamping);
        serializer.Serialize("targetRotDamping", ref targetRotDamping);
        serializer.Serialize("fieldOfViewDamping", ref fieldOfViewDamping);
        serializer.Serialize("farDamping", ref farDamping);
        serializer.Serialize("restoreDemping", ref restoreDemping);
    }
}

/// <summary>Makes <see cref="CameraParameterRecorderData"/> records.</summary>
public sealed class CameraParameterRecorderFactory
    : DefaultDataSerializableFactory<CameraParameterRecorderData>;
