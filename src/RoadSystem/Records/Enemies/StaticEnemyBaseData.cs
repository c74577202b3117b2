using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>The movement of an enemy that stands and waits.</summary>
public class StaticEnemyBaseData : IDataSerializable
{
    /// <summary>The least and the greatest of a distance that is drawn at random.</summary>
    public float[] backDistance = [40f, 50f];

    public float meetSpeed = 20f;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("backDistance", ref backDistance);
        serializer.Serialize("meetSpeed", ref meetSpeed);
    }
}

/// <summary>Makes <see cref="StaticEnemyBaseData"/> records.</summary>
public sealed class StaticEnemyFactory : DefaultDataSerializableFactory<StaticEnemyBaseData>;
