/*
 * Stores one prop on the road: where it stands, what is spawned, its collider radius and its
 * chance of appearing. Serialize loads and saves the record, and the initial values describe a
 * prop that is shown with full chance.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Pickups;

/// <summary>A prop placed on the road.</summary>
public sealed class PropSpawnInfoData : IDataSerializable
{
    public Vector3 localPosition;

    public Quaternion localRotation;

    public Vector3 localScale;

    public int spawnID;

    public float duration;

    /// <summary>
    /// Starts at 1, whereas localScale has no initializer and starts at zero, so a new prop still
    /// needs a scale.
    /// </summary>
    public float colliderRadius = 1f;

    /// <summary>The chance, 0..1, that it appears when its scheme is shown.</summary>
    public float showRate = 1f;

    public bool isShow = true;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("spawnID", ref spawnID);
        serializer.Serialize("duration", ref duration);
        serializer.Serialize("colliderRadius", ref colliderRadius);
        serializer.Serialize("showRate", ref showRate);
        serializer.Serialize("isShow", ref isShow);
    }
}

/// <summary>Makes <see cref="PropSpawnInfoData"/> records.</summary>
public sealed class PropSpawnInfoFactory : DefaultDataSerializableFactory<PropSpawnInfoData>;
