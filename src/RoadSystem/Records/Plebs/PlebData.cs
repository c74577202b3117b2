/*
 * Stores a running bystander: placement, what sets it off, and optional behaviours such as
 * changing speed, following a guide line or dropping items. Most behaviours pair a switch with its
 * settings, and the attributes group them into boxes in the inspector. Serialize loads and saves
 * the record, while SetData copies it, sharing some arrays and duplicating others. A new stored
 * field therefore needs a line in both methods and a decision on whether copies may share it.
 */
using LaneRunner.Framework;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Plebs;

/// <summary>A bystander who runs on the road.</summary>
public sealed class PlebData : IDataSerializable
{
    [TolvaneInspectorHide]
    public Vector3 localPosition;

    [TolvaneInspectorHide]
    public Quaternion localRotation;

    [TolvaneInspectorHide]
    public Vector3 localScale;

    /// <summary>
    /// The box opened here ends at the BoxEnd on runState. Starts and ends pair up in declaration
    /// order, so moving a field or inserting one between them changes which group it is shown in.
    /// </summary>
    [TolvaneInspectorBoxStart(true), TolvaneInspectorTag("NPC")]
    [TolvaneInspectorLabel("NPC ID")]
    public int plebId = 1;

    [TolvaneInspectorLabel("行走状态"), TolvaneInspectorBoxEnd]
    public PlebRunState runState;

    [TolvaneInspectorBoxStart, TolvaneInspectorTag("触发")]
    [TolvaneInspectorLabel("NPC触发")]
    public bool isHitNpc;

    [TolvaneInspectorLabel("玩家触发")]
    public bool isHitPlayer;

    [TolvaneInspectorLabel("触发距离"), TolvaneInspectorBoxEnd]
    public float hitDistance = 10f;

    /// <summary>Whether it leaves the road.</summary>
    [TolvaneInspectorBoxStart, TolvaneInspectorTag("状态")]
    [TolvaneInspectorLabel("是否离开")]
    public bool isOut;

    /// <summary>Whether it enters the road.</summary>
    [TolvaneInspectorLabel("是否进入"), TolvaneInspectorBoxEnd]
    public bool isIn;

    [TolvaneInspectorBoxStart, TolvaneInspectorTag("速度")]
    [TolvaneInspectorLabel("是否改变速度")]
    public bool isChangeSpeed;

    /// <summary>Its speed relative to the runner's.</summary>
    [TolvaneInspectorLabel("相对于玩家的速度"), TolvaneInspectorBoxEnd]
    public float speedScale = 1f;

    /// <summary>
    /// As with the other switches, turning this off leaves its settings stored, so animName
    /// survives until the switch is turned on again.
    /// </summary>
    [TolvaneInspectorBoxStart, TolvaneInspectorTag("动画")]
    [TolvaneInspectorLabel("是否播放动画")]
    public bool isPlayAnim;

    [TolvaneInspectorLabel("动画名字"), TolvaneInspectorBoxEnd]
    public string animName = "";

    [TolvaneInspectorBoxStart, TolvaneInspectorTag("引导线")]
    [TolvaneInspectorLabel("是否走引导线")]
    public bool isSpline;

    /// <summary>
    /// Starts empty, not null. After SetData two records can hold this same array, so assign a new
    /// array to change one record; writing to an element changes both.
    /// </summary>
    public Vector3[] points = [];

    [TolvaneInspectorLabel("引导线时间"), TolvaneInspectorBoxEnd]
    public float splineTime = 2f;

    [TolvaneInspectorBoxStart, TolvaneInspectorTag("掉落物品")]
    [TolvaneInspectorLabel("是否掉落物品")]
    public bool isDropProp;

    /// <summary>
    /// Null in a new record, unlike the other arrays here. SetData just passes the reference on, so
    /// null is copied without trouble, but readers must allow for it.
    /// </summary>
    [TolvaneInspectorLabel("掉落物品ID")]
    public int[]? dropPropId;

    [TolvaneInspectorLabel("掉落物品延时时间")]
    public float dropPropDelayTime;

    [TolvaneInspectorLabel("掉落物品间隔时间")]
    public float dropPropGapTime;

    /// <summary>
    /// A float although its label speaks of a total amount, so fractional values can be stored and
    /// comparing it with a count involves a conversion.
    /// </summary>
    [TolvaneInspectorLabel("掉落物品总量"), TolvaneInspectorBoxEnd]
    public float dropPropCountTotal;

    [TolvaneInspectorBoxStart, TolvaneInspectorTag("自身道具")]
    [TolvaneInspectorLabel("是否改变自身道具属性")]
    public bool isSelfProp;

    /// <summary>
    /// Must not be null when the record is copied, because SetData converts it with
    /// Array.ConvertAll, which throws on null.
    /// </summary>
    [DataSerializable(visible = false)]
    public PlebDataPickupVO[] selfSpawnDataList = [];

    [TolvaneInspectorLabel("自身道具ID"), TolvaneInspectorBoxEnd]
    public int selfSpawnId = 1;

    [TolvaneInspectorBoxStart, TolvaneInspectorTag("可收集道具")]
    [TolvaneInspectorLabel("是否改变可收集道具")]
    public bool isHitSpawn;

    /// <summary>
    /// Has to be an array, even if empty, when the record is copied, since SetData spreads its
    /// elements.
    /// </summary>
    public int[] hitSpawnIdList = [];

    /// <summary>A switch for trying the hit out while editing. Neither stored nor copied.</summary>
    [TolvaneInspectorBoxEnd]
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
        // The elements are records, so their factory goes along to create them on loading.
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
        // Copies the reference: setting points[0] through either record is then seen in both.
        points = other.points;
        splineTime = other.splineTime;
        isDropProp = other.isDropProp;
        dropPropId = other.dropPropId;
        dropPropDelayTime = other.dropPropDelayTime;
        dropPropGapTime = other.dropPropGapTime;
        dropPropCountTotal = other.dropPropCountTotal;
        isSelfProp = other.isSelfProp;
        // Builds a new pickup from each element with the copy constructor, so replacing an element
        // in one record's list leaves the other's list unchanged.
        selfSpawnDataList = Array.ConvertAll(other.selfSpawnDataList, pickup => new PlebDataPickupVO(pickup));
        selfSpawnId = other.selfSpawnId;
        isHitSpawn = other.isHitSpawn;
        // The spread makes a new array: copying [3, 5] and then setting the first element to 9
        // gives [9, 5] here and leaves the source at [3, 5].
        hitSpawnIdList = [.. other.hitSpawnIdList];
    }
}

/// <summary>Makes <see cref="PlebData"/> records.</summary>
public sealed class PlebDataFactory : DefaultDataSerializableFactory<PlebData>;
