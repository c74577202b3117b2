using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>The movement of an enemy in a stop-and-fight section.</summary>
public class DefendEnemyBaseData : IDataSerializable
{
    [DataSerializable]
    public float appearTime;

    [DataSerializable]
    public float attackFrequency;

    [DataSerializable]
    public DefendEnemyMoveType moveType;

    [DataSerializable]
    public bool openMoveType;

    [DataSerializable]
    public int groupId;

    [DataSerializable]
    public bool isHitObstacle;

    [DataSerializable]
    public float moveSpeed;

    [DataSerializable]
    public Vector3 runEndPos;

    [DataSerializable]
    public Quaternion runEndRot;

    [DataSerializable]
    public Vector3[]? runBezierPointsPos;

    [DataSerializable]
    public Quaternion[]? runBezierPointsRot;

    /// <summary>The least and the greatest of a distance that is drawn at random.</summary>
    [DataSerializable]
    public float[] backDistance = [40f, 50f];

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("appearTime", ref appearTime);
        serializer.Serialize("attackFrequency", ref attackFrequency);
        serializer.Serialize("moveType", ref moveType);
        serializer.Serialize("openMoveType", ref openMoveType);
        serializer.Serialize("groupId", ref groupId);
        serializer.Serialize("isHitObstacle", ref isHitObstacle);
        serializer.Serialize("moveSpeed", ref moveSpeed);
        serializer.Serialize("runEndPos", ref runEndPos);
        serializer.Serialize("runEndRot", ref runEndRot);
        serializer.Serialize("runBezierPointsPos", ref runBezierPointsPos);
        serializer.Serialize("runBezierPointsRot", ref runBezierPointsRot);
        serializer.Serialize("backDistance", ref backDistance);
    }
}

/// <summary>Makes <see cref="DefendEnemyBaseData"/> records.</summary>
public sealed class DefendEnemyFactory : DefaultDataSerializableFactory<DefendEnemyBaseData>;
