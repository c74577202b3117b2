/*
 * Keeps a box in two layers: a named local transform, and the collider's own centre and size.
 * Serialize passes both layers by ref under the fields' names, without checking any value.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Builds;

/// <summary>A solid box that counts as ground.</summary>
public sealed class BoxColliderData : IDataSerializable
{
    public string? name;

    public Vector3 localPosition;

    public Quaternion localRotation;

    /// <summary>
    /// No initialiser sets a scale, so a record made in code starts at zero scale, not at one.
    /// </summary>
    public Vector3 localScale;

    public Vector3 colliderCenter;

    public Vector3 colliderSize;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("name", ref name);
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("colliderCenter", ref colliderCenter);
        serializer.Serialize("colliderSize", ref colliderSize);
    }
}

/// <summary>Makes <see cref="BoxColliderData"/> records.</summary>
public sealed class BoxColliderFactory : DefaultDataSerializableFactory<BoxColliderData>;
