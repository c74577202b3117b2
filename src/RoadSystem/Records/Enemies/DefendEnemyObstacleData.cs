/*
 * Describes a defender's run, hit and exit, each with a move type, a speed and optional curve
 * points, together with its waiting, rotation and hiding settings. It only holds the data and
 * passes it to the serializer field by field, by ref. The three phases are configured
 * independently, so one may follow a curve while another goes straight.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>A defender placed like an obstacle: how it runs in, waits, takes a hit and leaves.</summary>
public sealed class DefendEnemyObstacleData : IDataSerializable
{
    // For each phase: 0 along its curve points, 1 in a straight line.

    public int runMoveType;

    /// <summary>
    /// Starts at 0 like the other two move types, so a new record has all phases set to curves
    /// while the curve arrays are still null. Fill the arrays or set the type to 1.
    /// </summary>
    public int hitMoveType;

    public int exitMoveType;

    public bool dontExit;

    /// <summary>
    /// A rotation apart from localRotation below: both are stored, each under its own name, and
    /// setting one leaves the other unchanged.
    /// </summary>
    public Quaternion Rot_localRotation;

    public string? waitSpecialAniName;

    public int obstacleID;

    public float appearTime;

    public float waitTime;

    public float runSpeed;

    public float exitSpeed;

    public float hitSpeed;

    /// <summary>
    /// The placement of the defender itself; the stop, exit and hit points below each have their
    /// own position and rotation.
    /// </summary>
    public Vector3 localPosition;

    public Quaternion localRotation;

    public Vector3 localScale;

    public Vector3 stopPointPos;

    public Quaternion stopPointRot;

    public Vector3 exitPointPos;

    public Quaternion exitPointRot;

    public Vector3 hitPointPos;

    public Quaternion hitPointRot;

    /// <summary>
    /// Matters when runMoveType is 0. With runMoveType 1 and exitMoveType 0, for example, the exit
    /// points are needed and these are not.
    /// </summary>
    public Vector3[]? runBezierPointsPos;

    public Quaternion[]? runBezierPointsRot;

    /// <summary>
    /// The curve for exitMoveType 0. Its rotations sit in a separate array, and nothing here keeps
    /// the lengths equal.
    /// </summary>
    public Vector3[]? exitBezierPointsPos;

    public Quaternion[]? exitBezierPointsRot;

    /// <summary>
    /// The curve for hitMoveType 0, null until set.
    /// </summary>
    public Vector3[]? hitBezierPointsPos;

    public Quaternion[]? hitBezierPointsRot;

    public bool isChangeDir;

    public float rotSpeed;

    public bool RotWhenHited;

    public float rotAngle;

    public float rotAccSpeed;

    public bool hideAfterHitFin;

    public float waitForAniTime;

    /// <summary>
    /// Curve points are passed on whatever the move types say, so switching a phase to a straight
    /// line doesn't discard its curve.
    /// </summary>
    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("runMoveType", ref runMoveType);
        serializer.Serialize("hitMoveType", ref hitMoveType);
        serializer.Serialize("exitMoveType", ref exitMoveType);
        serializer.Serialize("dontExit", ref dontExit);
        // The names given to the serializer repeat the fields' exact spelling, capitals included,
        // as in Rot_localRotation and RotWhenHited. Renaming a field need not change the stored
        // name, but changing the string does.
        serializer.Serialize("Rot_localRotation", ref Rot_localRotation);
        serializer.Serialize("waitSpecialAniName", ref waitSpecialAniName);
        serializer.Serialize("obstacleID", ref obstacleID);
        serializer.Serialize("appearTime", ref appearTime);
        serializer.Serialize("waitTime", ref waitTime);
        serializer.Serialize("runSpeed", ref runSpeed);
        serializer.Serialize("exitSpeed", ref exitSpeed);
        serializer.Serialize("hitSpeed", ref hitSpeed);
        serializer.Serialize("localPosition", ref localPosition);
        serializer.Serialize("localRotation", ref localRotation);
        serializer.Serialize("localScale", ref localScale);
        serializer.Serialize("stopPointPos", ref stopPointPos);
        serializer.Serialize("stopPointRot", ref stopPointRot);
        serializer.Serialize("exitPointPos", ref exitPointPos);
        serializer.Serialize("exitPointRot", ref exitPointRot);
        serializer.Serialize("hitPointPos", ref hitPointPos);
        serializer.Serialize("hitPointRot", ref hitPointRot);
        serializer.Serialize("runBezierPointsPos", ref runBezierPointsPos);
        serializer.Serialize("runBezierPointsRot", ref runBezierPointsRot);
        serializer.Serialize("exitBezierPointsPos", ref exitBezierPointsPos);
        serializer.Serialize("exitBezierPointsRot", ref exitBezierPointsRot);
        serializer.Serialize("hitBezierPointsPos", ref hitBezierPointsPos);
        serializer.Serialize("hitBezierPointsRot", ref hitBezierPointsRot);
        serializer.Serialize("isChangeDir", ref isChangeDir);
        serializer.Serialize("rotSpeed", ref rotSpeed);
        serializer.Serialize("RotWhenHited", ref RotWhenHited);
        serializer.Serialize("rotAngle", ref rotAngle);
        serializer.Serialize("rotAccSpeed", ref rotAccSpeed);
        serializer.Serialize("hideAfterHitFin", ref hideAfterHitFin);
        serializer.Serialize("waitForAniTime", ref waitForAniTime);
    }
}

/// <summary>Makes <see cref="DefendEnemyObstacleData"/> records.</summary>
public sealed class DefendEnemyObstacleFactory : DefaultDataSerializableFactory<DefendEnemyObstacleData>;
