/*
 * Holds a boss's transform, its life and distance settings and its drop phases. Serialize hands
 * each field to the serializer by ref, so that a value can be replaced as well as read, while
 * SetData overwrites this record from another. A new field has to be added to both methods, or it
 * is left out of storage or out of copies.
 */
using LaneRunner.Framework;
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Bosses;

/// <summary>A boss placed on the road.</summary>
public sealed class BossData : IDataSerializable
{
    [TolvaneInspectorHide]
    public Vector3 localPosition;

    [TolvaneInspectorHide]
    public Quaternion localRotation;

    [TolvaneInspectorHide]
    public Vector3 localScale;

    /// <summary>
    /// The initial values here and below stand until Serialize or SetData replaces them.
    /// </summary>
    public int bossId = 1;

    /// <summary>Whether the two values below replace those of the boss's kind.</summary>
    [TolvaneInspectorLabel("独立数据", keySet = "self,true")]
    public bool bossLifeSelf;

    [TolvaneInspectorLabel("生存时间", keyGet = "self,")]
    public float bossLifeTime = 100f;

    [TolvaneInspectorLabel("总血量", keyGet = "self,")]
    public float bossLifeTotal = 400f;

    [TolvaneInspectorLabel("激活距离")]
    public float activeDistance = 32f;

    [TolvaneInspectorLabel("与玩家距离")]
    public float playerDistance = 32f;

    /// <summary>The drop phases.</summary>
    [DataSerializable(visible = false)]
    public BossDataDropVO[] itemList = [];

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("bossId", ref bossId);
        serializer.Serialize("bossLifeSelf", ref bossLifeSelf);
        serializer.Serialize("bossLifeTime", ref bossLifeTime);
        serializer.Serialize("bossLifeTotal", ref bossLifeTotal);
        serializer.Serialize("activeDistance", ref activeDistance);
        serializer.Serialize("playerDistance", ref playerDistance);
        // The elements are records themselves, so the serializer also gets the factory for their
        // type.
        serializer.Serialize("itemList", ref itemList, BossDataDropVOFactory.Instance);
    }

    /// <summary>
    /// Overwrites every field, so nothing of this record's earlier state remains.
    /// </summary>
    public void SetData(BossData other)
    {
        localPosition = other.localPosition;
        localRotation = other.localRotation;
        localScale = other.localScale;
        bossId = other.bossId;
        bossLifeSelf = other.bossLifeSelf;
        bossLifeTime = other.bossLifeTime;
        bossLifeTotal = other.bossLifeTotal;
        activeDistance = other.activeDistance;
        playerDistance = other.playerDistance;
        // Copies the phases and, through each phase's own Copy, the items inside them, so editing
        // a phase of one boss leaves the other's alone. A null list makes ConvertAll throw when
        // the fields above have already been overwritten.
        itemList = Array.ConvertAll(other.itemList, item => item.Copy());
    }
}

/// <summary>Makes <see cref="BossData"/> records.</summary>
public sealed class BossDataFactory : DefaultDataSerializableFactory<BossData>;
