using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>The movement of an enemy that chases the runner.</summary>
public class RunAfterEnemyBaseData : IDataSerializable
{
    [DataSerializable]
    public float stillDuration;

    [DataSerializable]
    public float stillDistance;

    [DataSerializable]
    public float moveSpeed;

    [DataSerializable]
    public float runSpeed;

    /// <summary>The least and the greatest of a distance that is drawn at random.</summary>
    [DataSerializable]
    public float[] backDistance = [40f, 50f];

    [DataSerializable]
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
