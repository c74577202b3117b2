using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Enemies;

/// <summary>A defender placed like an obstacle: how it runs in, waits, takes a hit and leaves.</summary>
public sealed class DefendEnemyObstacleData : IDataSerializable
{
    // For each phase: 0 along its curve points, 1 in a straight line.

    [DataSerializable]
    public int runMoveType;

    [DataSerializable]
    public int hitMoveType;

    [DataSerializable]
    public int exitMoveType;

    [DataSerializable]
    public bool dontExit;

    [DataSerializable]
    public Quaternion Rot_localRotation;

    [DataSerializable]
    public string? waitSpecialAniName;

    [DataSerializable]
    public int obstacleID;

    [DataSerializable]
    public float appearTime;

    [DataSerializable]
    public float waitTime;

    [DataSerializable]
    public float runSpeed;

    [DataSerializable]
    public float exitSpeed;

    [DataSerializable]
    public float hitSpeed;

    [DataSerializable]
    public Vector3 localPosition;

    [DataSerializable]
    public Quaternion localRotation;

    [DataSerializable]
    public Vector3 localScale;

    [DataSerializable]
    public Vector3 stopPointPos;

    [DataSerializable]
    public Quaternion stopPointRot;

    [DataSerializable]
    public Vector3 exitPointPos;

    [DataSerializable]
    public Quaternion exitPointRot;

    [DataSerializable]
    public Vector3 hitPointPos;

    [DataSerializable]
    public Quaternion hitPointRot;

    [DataSerializable]
    public Vector3[]? runBezierPointsPos;

    [DataSerializable]
    public Quaternion[]? runBezierPointsRot;

    [DataSerializable]
    public Vector3[]? exitBezierPointsPos;

    [DataSerializable]
    public Quaternion[]? exitBezierPointsRot;

    [DataSerializable]
    public Vector3[]? hitBezierPointsPos;

    [DataSerializable]
    public Quaternion[]? hitBezierPointsRot;

    [DataSerializable]
    public bool isChangeDir;

    [DataSerializable]
    public float rotSpeed;

    [DataSerializable]
    public bool RotWhenHited;

    [DataSerializable]
    public float rotAngle;

    [DataSerializable]
    public float rotAccSpeed;

    [DataSerializable]
    public bool hideAfterHitFin;

    [DataSerializable]
    public float waitForAniTime;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("runMoveType", ref runMoveType);
        serializer.Serialize("hitMoveType", ref hitMoveType);
        serializer.Serialize("exitMoveType", ref exitMoveType);
        serializer.Serialize("dontExit", ref dontExit);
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
