using LaneRunner.Framework;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records;

/// <summary>The base of a scheme's special objects, which are placed by class.</summary>
public class ObstaclesBaseData : IDataSerializable
{
    [TolvaneInspectorHide]
    public Vector3 localPosition;

    [TolvaneInspectorHide]
    public Quaternion localRotation;

    [TolvaneInspectorHide]
    public Vector3 localScale;

    /// <summary>An <see cref="ObstaclesBaseDataType"/>. It is also the record's stored type number.</summary>
    [TolvaneInspectorHide]
    public int classType;

    public virtual void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("classType", ref classType);
    }

    public virtual void SetData(ObstaclesBaseData other)
    {
        localPosition = other.localPosition;
        localRotation = other.localRotation;
        localScale = other.localScale;
        classType = other.classType;
    }
}
