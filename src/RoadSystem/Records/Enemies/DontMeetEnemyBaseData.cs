/*
 * Holds the path and the speeds of an enemy that goes by without meeting the runner. One Serialize
 * method serves reading and writing alike, because it passes the fields by ref. An
 * EnemyControlData serializes such a record when its crossType is 1, and hands
 * DontMeetEnemyFactory to the serializer for it.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>The movement of an enemy that passes without meeting the runner.</summary>
public class DontMeetEnemyBaseData : IDataSerializable
{
    public DontMeetEnemyMoveType moveType;

    /// <summary>
    /// Together with exitEndPos, the defaults give an exit straight along negative x: from (0, 0,
    /// 20) to (-10, 0, 20), 10 units at an unchanged z.
    /// </summary>
    public Vector3 exitStartPos = new(0f, 0f, 20f);

    public Quaternion exitStartRot;

    public Vector3 exitEndPos = new(-10f, 0f, 20f);

    public Quaternion exitEndRot;

    /// <summary>
    /// Null in a new record, as are the other three curve arrays, so test for null before walking a
    /// curve.
    /// </summary>
    public Vector3[]? runBezierPointsPos;

    public Quaternion[]? runBezierPointsRot;

    public Vector3[]? exitBezierPointsPos;

    public Quaternion[]? exitBezierPointsRot;

    public float moveSpeed = 30f;

    public float runSpeed = 30f;

    public float exitSpeed = 30f;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("moveType", ref moveType);
        serializer.Serialize("exitStartPos", ref exitStartPos);
        serializer.Serialize("exitStartRot", ref exitStartRot);
        serializer.Serialize("exitEndPos", ref exitEndPos);
        serializer.Serialize("exitEndRot", ref exitEndRot);
        serializer.Serialize("runBezierPointsPos", ref runBezierPointsPos);
        serializer.Serialize("runBezierPointsRot", ref runBezierPointsRot);
        serializer.Serialize("exitBezierPointsPos", ref exitBezierPointsPos);
        serializer.Serialize("exitBezierPointsRot", ref exitBezierPointsRot);
        serializer.Serialize("moveSpeed", ref moveSpeed);
        serializer.Serialize("runSpeed", ref runSpeed);
        serializer.Serialize("exitSpeed", ref exitSpeed);
    }
}

/// <summary>Makes <see cref="DontMeetEnemyBaseData"/> records.</summary>
public sealed class DontMeetEnemyFactory : DefaultDataSerializableFactory<DontMeetEnemyBaseData>;
