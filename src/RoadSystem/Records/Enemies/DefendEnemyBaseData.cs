/*
 * Holds a defender's timing, its kind of movement, its group, and the end and curve points of its
 * run. Serialize passes each field by ref under its own name and checks none of them.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>The movement of an enemy in a stop-and-fight section.</summary>
public class DefendEnemyBaseData : IDataSerializable
{
    public float appearTime;

    public float attackFrequency;

    /// <summary>
    /// Starts as 冲向主角攻击, the member with value 0. Renaming a member would change what is stored.
    /// </summary>
    public DefendEnemyMoveType moveType;

    public bool openMoveType;

    public int groupId;

    public bool isHitObstacle;

    public float moveSpeed;

    public Vector3 runEndPos;

    public Quaternion runEndRot;

    /// <summary>
    /// May be null, as may the rotations below, and nothing here ties the two lengths together.
    /// </summary>
    public Vector3[]? runBezierPointsPos;

    public Quaternion[]? runBezierPointsRot;

    /// <summary>The least and the greatest of a distance that is drawn at random.</summary>
    public float[] backDistance = [40f, 50f];

    /// <summary>
    /// Not virtual, so a derived class can't override it to add fields of its own.
    /// </summary>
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
        // Passed as a whole array, so its length of two, initially 40 and 50, is not enforced
        // here.
        serializer.Serialize("backDistance", ref backDistance);
    }
}

/// <summary>Makes <see cref="DefendEnemyBaseData"/> records.</summary>
public sealed class DefendEnemyFactory : DefaultDataSerializableFactory<DefendEnemyBaseData>;
