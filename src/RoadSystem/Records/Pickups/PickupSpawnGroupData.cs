/*
 * Stores a group of pickups: its placement, how its positions come about, which pool it draws from
 * and how fruit is mixed in. The same Serialize method loads and saves the record, and
 * PickupSpawnGroupFactory makes the instances. The values are carried as they stand, so rules that
 * link them, such as which positions suit a spawnGroupType, belong to the code that uses the
 * record.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Pickups;

/// <summary>A row or group of pickups.</summary>
public sealed class PickupSpawnGroupData : IDataSerializable
{
    public string? name;

    public int containerId;

    public Vector3 localPosition;

    public Quaternion localRotation;

    public Vector3 localScale;

    /// <summary>0 along a curve, 1 placed by hand.</summary>
    public int spawnGroupType;

    /// <summary>One for each pickup.</summary>
    public Vector3[]? position;

    /// <summary>The number of the spawn pool's kind.</summary>
    public int spawnType;

    public int spawnID;

    /// <summary>The share of fruit among the pickups.</summary>
    public float fruitRate;

    public bool isAllFruit;

    /// <summary>
    /// Passed on together with maxFruitIndex without any check of order or range; both are 0 in a
    /// new record.
    /// </summary>
    public int minFruitIndex;

    public int maxFruitIndex;

    public bool isTriggerCreate;

    /// <summary>
    /// Separate from position, and like it null until loaded or assigned, so test for null before
    /// taking a length.
    /// </summary>
    public Vector3[]? splinePointsPos;

    public bool isAutoAbsorb;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("name", ref name);
        serializer.Serialize("containerId", ref containerId);
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("spawnGroupType", ref spawnGroupType);
        serializer.Serialize("position", ref position);
        serializer.Serialize("spawnType", ref spawnType);
        serializer.Serialize("spawnID", ref spawnID);
        serializer.Serialize("fruitRate", ref fruitRate);
        serializer.Serialize("isAllFruit", ref isAllFruit);
        serializer.Serialize("minFruitIndex", ref minFruitIndex);
        serializer.Serialize("maxFruitIndex", ref maxFruitIndex);
        serializer.Serialize("isTriggerCreate", ref isTriggerCreate);
        serializer.Serialize("splinePointsPos", ref splinePointsPos);
        serializer.Serialize("isAutoAbsorb", ref isAutoAbsorb);
    }
}

/// <summary>Makes <see cref="PickupSpawnGroupData"/> records.</summary>
public sealed class PickupSpawnGroupFactory : DefaultDataSerializableFactory<PickupSpawnGroupData>;
