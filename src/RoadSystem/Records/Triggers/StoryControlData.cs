using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Triggers;

/// <summary>A box that starts a story.</summary>
public sealed class StoryControlData : IDataSerializable
{
    [DataSerializable]
    public Vector3 localPosition;

    [DataSerializable]
    public Quaternion localRotation;

    [DataSerializable]
    public Vector3 localScale;

    [DataSerializable]
    public Vector3 center;

    [DataSerializable]
    public Vector3 size;

    [DataSerializable]
    public int storyID;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("center", ref center);
        serializer.Serialize("size", ref size);
        serializer.Serialize("storyID", ref storyID);
    }
}

/// <summary>Makes <see cref="StoryControlData"/> records.</summary>
public sealed class StoryControlFactory : DefaultDataSerializableFactory<StoryControlData>;
