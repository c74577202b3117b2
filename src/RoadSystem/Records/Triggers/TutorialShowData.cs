using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Triggers;

/// <summary>A sphere that shows a tutorial hint.</summary>
public sealed class TutorialShowData : IDataSerializable
{
    public Vector3 localPosition;

    public Quaternion localRotation;

    public Vector3 localScale;

    public float radius;

    public Vector3 center;

    /// <summary>The gesture: 0 left, 1 right, 2 up, 3 down, 4 tap; higher numbers are further hints.</summary>
    public int type;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("radius", ref radius);
        serializer.Serialize("center", ref center);
        serializer.Serialize("type", ref type);
    }
}

/// <summary>Makes <see cref="TutorialShowData"/> records.</summary>
public sealed class TutorialShowFactory : DefaultDataSerializableFactory<TutorialShowData>;
