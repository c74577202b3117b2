using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>How long a triggered animation in several parts stays active.</summary>
public sealed class ObstacleMultiAnimTriggerData : IDataSerializable
{
    public float activeTime = 2f;

    public void Serialize(DataSerializer serializer) => serializer.Serialize("activeTime", ref activeTime);

    public void SetData(ObstacleMultiAnimTriggerData other) => activeTime = other.activeTime;
}

/// <summary>Makes <see cref="ObstacleMultiAnimTriggerData"/> records.</summary>
public sealed class ObstacleMultiAnimTriggerDataFactory
    : DefaultDataSerializableFactory<ObstacleMultiAnimTriggerData>;
