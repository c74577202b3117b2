/*
 * Stores where a camera shake is triggered and the numbers that shape it, with no shaking logic of
 * its own. Serialize passes each field by reference under the field's own name.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Triggers;

/// <summary>A box that shakes the camera.</summary>
public sealed class ShakeCameraTriggerData : IDataSerializable
{
    public Vector3 localPosition;

    public Quaternion localRotation;

    public Vector3 localScale;

    public int containerId;

    public float shakeTime;

    public float shakeIntensity;

    /// <summary>
    /// Written colCenter and colSize in this record, but colcenter and colsize in
    /// FlySplineTriggerData, so the stored keys differ in case.
    /// </summary>
    public Vector3 colCenter;

    public Vector3 colSize;

    /// <summary>Whether it serves a stop-and-fight section.</summary>
    public bool useForDefend;

    /// <summary>
    /// Stored whether or not useForDefend is set, and 0 in a new record.
    /// </summary>
    public float appearTime;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("containerId", ref containerId);
        serializer.Serialize("shakeTime", ref shakeTime);
        serializer.Serialize("shakeIntensity", ref shakeIntensity);
        serializer.Serialize("colCenter", ref colCenter);
        serializer.Serialize("colSize", ref colSize);
        serializer.Serialize("useForDefend", ref useForDefend);
        serializer.Serialize("appearTime", ref appearTime);
    }
}

/// <summary>Makes <see cref="ShakeCameraTriggerData"/> records.</summary>
public sealed class ShakeCameraTriggerDataFactory : DefaultDataSerializableFactory<ShakeCameraTriggerData>;
