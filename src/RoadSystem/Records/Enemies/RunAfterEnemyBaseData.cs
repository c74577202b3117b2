using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>The movement of an enemy that chases the runner.</summary>
public class RunAfterEnemyBaseData : IDataSerializable
{
    public float stillDuration;

    public float stillDistance;

    public float moveSpeed;

    public float runSpeed;

    /// <summary>The least and the greatest of a distance that is drawn at random.</summary>
    public float[] backDistance = [40f, 50f];

    public float meetSpeed = 20f;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("stillDuration", ref stillDuration);
        serializer.Serialize("stillDistance", ref stillDistance);
        serializer.Serialize("moveSpeed", ref moveSpeed);
        serializer.Serialize("runSpeed", ref runSpeed);
        serializer.Serialize("backDistance", ref backDistance);
        serializer.Serialize("meetSpeed", ref meetSpeed);
    }
}

/// <summary>Makes <see cref="RunAfterEnemyBaseData"/> records.</summary>
public sealed class RunAfterEnemyFactory : DefaultDataSerializableFactory<RunAfterEnemyBaseData>;
