/*
 * Describes what an obstacle does to the run: which controls it blocks, camera shake, a flight
 * path, dialogue, a film and a list of fighting sections. Serialize moves the fields to or from
 * storage, and SetData overwrites one record with another. The sections are records themselves, so
 * loading needs their factory and copying needs a new object for each.
 */
using LaneRunner.RoadSystem.Format;

namespace LaneRunner.RoadSystem.Records.Obstacles;

/// <summary>An obstacle's effects on the run.</summary>
public sealed class ObstacleData : IDataSerializable
{
    public int roadInd;

    /// <summary>
    /// Starts true, unlike disableJump, so a record built in code has this flag on unless it is
    /// cleared.
    /// </summary>
    public bool driveDisable = true;

    public bool disableJump;

    public int shipInd;

    /// <summary>How many times the camera shakes.</summary>
    public float cameraSharkNum;

    public float cameraSharkDuration;

    public Vector3 pathFlyCenter;

    public Vector3 pathFlyEnd;

    public float pathFlyTime;

    public string? dialogStr;

    [DataSerializable(unfolds = false)]
    public StandAttackEnemyVO[]? standAttackList;

    public string? moviePath;

    public void Serialize(DataSerializer serializer)
    {
        serializer.Serialize("roadInd", ref roadInd);
        serializer.Serialize("driveDisable", ref driveDisable);
        serializer.Serialize("disableJump", ref disableJump);
        serializer.Serialize("shipInd", ref shipInd);
        serializer.Serialize("cameraSharkNum", ref cameraSharkNum);
        serializer.Serialize("cameraSharkDuration", ref cameraSharkDuration);
        serializer.Serialize("pathFlyCenter", ref pathFlyCenter);
        serializer.Serialize("pathFlyEnd", ref pathFlyEnd);
        serializer.Serialize("pathFlyTime", ref pathFlyTime);
        serializer.Serialize("dialogStr", ref dialogStr);
        // The list holds records, not plain values, so the serializer is given the factory that
        // makes them.
        serializer.Serialize("standAttackList", ref standAttackList, StandAttackEnemyVOFactory.Instance);
        serializer.Serialize("moviePath", ref moviePath);
    }

    /// <summary>Copies another record. If that has no list of sections, both end up with empty ones.</summary>
    public void SetData(ObstacleData other)
    {
        roadInd = other.roadInd;
        driveDisable = other.driveDisable;
        disableJump = other.disableJump;
        shipInd = other.shipInd;
        cameraSharkNum = other.cameraSharkNum;
        cameraSharkDuration = other.cameraSharkDuration;
        pathFlyCenter = other.pathFlyCenter;
        pathFlyEnd = other.pathFlyEnd;
        pathFlyTime = other.pathFlyTime;
        dialogStr = other.dialogStr;
        // Array.ConvertAll throws on a null array, so a missing list is replaced first. The
        // assignment is made on the source record, which therefore changes from null to empty just
        // by being copied.
        other.standAttackList ??= [];
        // Copies section by section, so editing one in this record leaves the source's alone. The
        // elements must not be null.
        standAttackList = Array.ConvertAll(other.standAttackList, item => item.Copy());
        moviePath = other.moviePath;
    }
}

/// <summary>Makes <see cref="ObstacleData"/> records.</summary>
public sealed class ObstacleDataFactory : DefaultDataSerializableFactory<ObstacleData>;
