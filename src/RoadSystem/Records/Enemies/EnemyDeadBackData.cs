using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>How far one death animation throws an enemy back.</summary>
public sealed class EnemyDeadBackData : IDataSerializable
{
    public string? animationName;

    public float backDistance;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("animationName", ref animationName);
        serializer.Serialize("backDistance", ref backDistance);
    }
}

/// <summary>Makes <see cref="EnemyDeadBackData"/> records.</summary>
public sealed class EnemyDeadBackFactory : DefaultDataSerializableFactory<EnemyDeadBackData>;
