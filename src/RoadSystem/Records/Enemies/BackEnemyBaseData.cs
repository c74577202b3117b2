using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>The movement of an enemy that backs off ahead of the runner.</summary>
public class BackEnemyBaseData : IDataSerializable
{
    public BackEnemyAttackType attackType;

    public float stopDistance;

    public float backtotalDistance;

    /// <summary>The least and the greatest of a distance that is drawn at random.</summary>
    public float[] backDistance = [40f, 50f];

    public float meetSpeed = 20f;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("attackType", ref attackType);
        serializer.Serialize("stopDistance", ref stopDistance);
        serializer.Serialize("backtotalDistance", ref backtotalDistance);
        serializer.Serialize("backDistance", ref backDistance);
        serializer.Serialize("meetSpeed", ref meetSpeed);
    }
}

/// <summary>Makes <see cref="BackEnemyBaseData"/> records.</summary>
public sealed class BackEnemyFactory : DefaultDataSerializableFactory<BackEnemyBaseData>;
