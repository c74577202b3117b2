using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Plebs;

/// <summary>A bystander who runs on the road.</summary>
public sealed class PlebData : IDataSerializable
{
    [DataSerializable]
    public Vector3 localPosition;

    [DataSerializable]
    public Quaternion localRotation;

    [DataSerializable]
    public Vector3 localScale;

    [DataSerializable]
    public int plebId = 1;

    public PlebRunState runState;

    [DataSerializable]
    public bool isHitNpc;

    [DataSerializable]
    public bool isHitPlayer;

    [DataSerializable]
    public float hitDistance = 10f;

    /// <summary>Whether it leaves the road.</summary>
    [DataSerializable]
    public bool isOut;

    /// <summary>Whether it enters the road.</summary>
    [DataSerializable]
    public bool isIn;

    [DataSerializable]
    public bool isChangeSpeed;

    /// <summary>Its speed relative to the runner's.</summary>
    [DataSerializable]
    public float speedScale = 1f;

    [DataSerializable]
    public bool isPlayAnim;

    [DataSerializable]
    public string animName = "";

    [DataSerializable]
    public bool isSpline;

    [DataSerializable]
    public Vector3[] points = [];

    [DataSerializable]
    public float splineTime = 2f;

    [DataSerializable]
    public bool isDropProp;

    [DataSerializable]
    public int[]? dropPropId;

    [DataSerializable]
    public float dropPropDelayTime;

    [DataSerializable]
    public float dropPropGapTime;

    [DataSerializable]
    public float dropPropCountTotal;

    [DataSerializable]
    public bool isSelfProp;

    [DataSerializable(factory = typeof(PlebDataPickupVOFactory), visible = false)]
    public PlebDataPickupVO[] selfSpawnDataList = [];

    [DataSerializable]
    public int selfSpawnId = 1;

    [DataSerializable]
    public bool isHitSpawn;

    [DataSerializable]
    public int[] hitSpawnIdList = [];

    /// <summary>A switch for trying the hit out while editing. Neither stored nor copied.</summary>
    public bool isHitSpawnTest;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("plebId", ref plebId);
        serializer.Serialize("runState", ref runState);
        serializer.Serialize("isHitNpc", ref isHitNpc);
        serializer.Serialize("isHitPlayer", ref isHitPlayer);
        serializer.Serialize("hitDistance", ref hitDistance);
        serializer.Serialize("isOut", ref isOut);
        serializer.Serialize("isIn", ref isIn);
        serializer.Serialize("isChangeSpeed", ref isChangeSpeed);
        serializer.Serialize("speedScale", ref speedScale);
        serializer.Serialize("isPlayAnim", ref isPlayAnim);
        serializer.Serialize("animName", ref animName);
        serializer.Serialize("isSpline", ref isSpline);
        serializer.Serialize("points", ref points);
        serializer.Serialize("splineTime", ref splineTime);
        serializer.Serialize("isDropProp", ref isDropProp);
        serializer.Serialize("dropPropId", ref dropPropId);
        serializer.Serialize("dropPropDelayTime", ref dropPropDelayTime);
        serializer.Serialize("dropPropGapTime", ref dropPropGapTime);
        serializer.Serialize("dropPropCountTotal", ref dropPropCountTotal);
        serializer.Serialize("isSelfProp", ref isSelfProp);
        serializer.Serialize("selfSpawnDataList", ref selfSpawnDataList, PlebDataPickupVOFactory.Instance);
        serializer.Serialize("selfSpawnId", ref selfSpawnId);
        serializer.Serialize("isHitSpawn", ref isHitSpawn);
        serializer.Serialize("hitSpawnIdList", ref hitSpawnIdList);
    }

    /// <summary>Copies another record, but shares its <see cref="points"/> and <see cref="dropPropId"/>.</summary>
    public void SetData(PlebData other)
    {
        localPosition = other.localPosition;
        localRotation = other.localRotation;
        localScale = other.localScale;
        plebId = other.plebId;
        runState = other.runState;
        isHitNpc = other.isHitNpc;
        isHitPlayer = other.isHitPlayer;
        hitDistance = other.hitDistance;
        isOut = other.isOut;
        isIn = other.isIn;
        isChangeSpeed = other.isChangeSpeed;
        speedScale = other.speedScale;
        isPlayAnim = other.isPlayAnim;
        animName = other.animName;
        isSpline = other.isSpline;
        points = other.points;
        splineTime = other.splineTime;
        isDropProp = other.isDropProp;
        dropPropId = other.dropPropId;
        dropPropDelayTime = other.dropPropDelayTime;
        dropPropGapTime = other.dropPropGapTime;
        dropPropCountTotal = other.dropPropCountTotal;
        isSelfProp = other.isSelfProp;
        selfSpawnDataList = Array.ConvertAll(other.selfSpawnDataList, pickup => new PlebDataPickupVO(pickup));
        selfSpawnId = other.selfSpawnId;
        isHitSpawn = other.isHitSpawn;
        hitSpawnIdList = [.. other.hitSpawnIdList];
    }
}

/// <summary>Makes <see cref="PlebData"/> records.</summary>
public sealed class PlebDataFactory : DefaultDataSerializableFactory<PlebData>;
