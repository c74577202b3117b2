/*
 * Carries the drop tag of an EnemyControlData through the serializer in either direction, and lets
 * SetData copy it from another record, which must not be null because it is dereferenced at once.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>What an enemy drops.</summary>
public sealed class EnemyControlDataVO : IDataSerializable
{
    public int dropTagID;

    public void Serialize(DataSerializer serializer) => serializer.Serialize("dropTagID", ref dropTagID);

    public void SetData(EnemyControlDataVO other) => dropTagID = other.dropTagID;
}

/// <summary>Makes <see cref="EnemyControlDataVO"/> records.</summary>
public sealed class EnemyControlDataVOFactory : DefaultDataSerializableFactory<EnemyControlDataVO>;
