using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Pickups;

/// <summary>A prop placed on the road.</summary>
public sealed class PropSpawnInfoData : IDataSerializable
{
    [DataSerializable]
    public Vector3 localPosition;

    [DataSerializable]
    public Quaternion localRotation;

    [DataSerializable]
    public Vector3 localScale;

    [DataSerializable]
    public int spawnID;

    [DataSerializable]
    public float duration;

    [DataSerializable]
    public float colliderRadius = 1f;

    /// <summary>The chance, 0..1, that it appears when its scheme is shown.</summary>
    [DataSerializable]
    public float showRate = 1f;

    [DataSerializable]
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
