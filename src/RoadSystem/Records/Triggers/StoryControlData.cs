/*
 * Ties a box in the scene to a story number, and passes each field by reference to the serializer
 * under the field's own name.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Triggers;

/// <summary>A box that starts a story.</summary>
public sealed class StoryControlData : IDataSerializable
{
    public Vector3 localPosition;

    public Quaternion localRotation;

    public Vector3 localScale;

    public Vector3 center;

    public Vector3 size;

    /// <summary>
    /// Only the number is kept, 0 in a new record; nothing here looks the story up or checks that
    /// it exists.
    /// </summary>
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
