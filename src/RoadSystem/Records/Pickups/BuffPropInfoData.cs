using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Pickups;

/// <summary>A buff placed on the road of a race.</summary>
public sealed class BuffPropInfoData : IDataSerializable
{
    /// <summary>
    /// 1 homing missile, 2 shield, 3 banana peel, 4 accelerator, 5 bubble, 6 flying saucer, 7 red packet.
    /// </summary>
    public int type;

    public Vector3 localPosition;

    public Quaternion localRotation;

    public Vector3 localScale;

    public int spawnID;

    public float buffKeepDuration;

    /// <summary>The chance, 0..1, that it appears when its scheme is shown.</summary>
    public float showRate = 1f;

    public Vector3 colliderSize = Vector3.One;

    public bool isShow = true;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("type", ref type);
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("spawnID", ref spawnID);
        serializer.Serialize("buffKeepDuration", ref buffKeepDuration);
        serializer.Serialize("showRate", ref showRate);
        serializer.Serialize("colliderSize", ref colliderSize);
        serializer.Serialize("isShow", ref isShow);
    }
}

/// <summary>Makes <see cref="BuffPropInfoData"/> records.</summary>
public sealed class BuffPropInfoFactory : DefaultDataSerializableFactory<BuffPropInfoData>;
