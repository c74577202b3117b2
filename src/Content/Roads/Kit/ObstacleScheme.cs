using LaneRunner.Content.Obstacles;
using LaneRunner.RoadSystem.Records;
using LaneRunner.RoadSystem.Records.Obstacles;
using LaneRunner.RoadSystem.Records.Pickups;

namespace LaneRunner.Content.Roads.Kit;

/// <summary>One filling of a road. Each operation returns the record that it adds, for further settings.</summary>
public sealed partial class ObstacleScheme
{
    /// <summary>At this speed or below the game gives a bounce no lift.</summary>
    private const float SlowestBounce = 5;

    /// <summary>A bounce ends as soon as the runner touches the ground, so it starts a little above it.</summary>
    private const float TakeOffHeight = 0.3f;

    internal ObstacleScheme(Road road)
        : this(road, new ObstacleGroupData()) { }

    private ObstacleScheme(Road road, ObstacleGroupData record)
    {
        Road = road;
        Record = record;
    }

    public Road Road { get; }

    public ObstacleGroupData Record { get; }

    /// <summary>Places what stands on the piece's second way, whose spots count from the start of the piece.</summary>
    public void OnBranch(Action<ObstacleScheme> place) => place(new ObstacleScheme(Road.BranchWay, Record));

    /// <summary>Stands an obstacle on the surface, facing along the road. See <see cref="ObstacleOptions"/>.</summary>
    /// <remarks>An entry of the <see cref="ObstacleCatalog"/> serves as an id, and brings its motion and clips.</remarks>
    public ObstacleComponentFieldInfoData Put(int obstacleId, Spot at)
    {
        Road.Require(obstacleId > 0, "obstacle ids count from 1.");
        RoadPose pose = Road.PoseAt(at);
        var record = new ObstacleComponentFieldInfoData
        {
            obstacleID = obstacleId,
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            localScale = Vector3.One,
        };
        Record.obstacleInfoList = [.. Record.obstacleInfoList ?? [], record];
        return ObstacleCatalog.Find(obstacleId)?.Configure(record, at, Road) ?? record;
    }

    /// <summary>Obstacles abreast, by the id for each lane; 0 leaves a lane free.</summary>
    public ObstacleComponentFieldInfoData[] Row(float distance, int left, int middle, int right)
    {
        (int Id, float Offset)[] lanes = [(left, Lane.Left), (middle, Lane.Middle), (right, Lane.Right)];
        return [.. lanes.Where(lane => lane.Id != 0).Select(lane => Put(lane.Id, (distance, lane.Offset)))];
    }

    /// <summary>
    /// A pad that throws the runner to a target, on an arc that rises <paramref name="height"/> above the
    /// straight line. The parents of its template's two marks must have the pose of its root.
    /// </summary>
    public ObstacleComponentFieldInfoData BouncePad(
        int obstacleId,
        Spot at,
        Spot target,
        float height = 7,
        float speed = 30
    )
    {
        Road.Require(speed > SlowestBounce, $"the pad at {at.Distance} is too slow to lift the runner.");
        Road.Require(target.Distance > at.Distance, $"the pad at {at.Distance} throws backward.");
        Road.Require(!Road.StretchAt(target.Distance).IsGap, $"the pad at {at.Distance} aims at a gap.");

        RoadPose pose = Road.PoseAt(at);
        Vector3 landing = Road.PoseAt(target).Position;
        float seconds = (landing - pose.Position).WithY(0).Length / speed;

        ObstacleComponentFieldInfoData pad = Put(obstacleId, at);
        pad.bounceStart = Vector3.Up * TakeOffHeight;
        pad.bounceTarget = pose.ToLocal(landing);
        pad.flySpeed = speed;
        pad.gravity = 8 * height / (seconds * seconds);
        return pad;
    }

    /// <summary>A prop such as the magnet, floating like a coin, whose effect lasts so many seconds.</summary>
    public PropSpawnInfoData Prop(int propId, Spot at, float seconds = 10, float chance = 1)
    {
        RoadPose pose = Road.PoseAt(at.Raised(PickupHeight));
        var record = new PropSpawnInfoData
        {
            spawnID = propId,
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            localScale = Vector3.One,
            duration = seconds,
            showRate = chance,
        };
        Record.propSpawnInfos = [.. Record.propSpawnInfos ?? [], record];
        return record;
    }

    /// <summary>A buff box of a race, whose template has the id of its kind.</summary>
    public BuffPropInfoData Buff(int kind, Spot at, float seconds = 3, float chance = 1)
    {
        RoadPose pose = Road.PoseAt(at.Raised(PickupHeight));
        var record = new BuffPropInfoData
        {
            type = kind,
            spawnID = kind,
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            localScale = Vector3.One,
            buffKeepDuration = seconds,
            showRate = chance,
            colliderSize = Vector3.One * 2,
        };
        Record.buffPropInfos = [.. Record.buffPropInfos ?? [], record];
        return record;
    }
}
