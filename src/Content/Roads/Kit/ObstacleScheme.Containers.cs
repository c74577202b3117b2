using LaneRunner.Content.Obstacles;
using LaneRunner.Game.Gameplay.Obstacles;
using LaneRunner.RoadSystem.Records.Obstacles;
using LaneRunner.RoadSystem.Records.Pickups;

namespace LaneRunner.Content.Roads.Kit;

// Boxes that carry obstacles and coins, and move them together.
public sealed partial class ObstacleScheme
{
    /// <summary>How fast a sliding gap's obstacles are pushed over, and how near the runner first comes.</summary>
    private const float GapSlideSpeed = 4;
    private const float GapSlidesWithin = 70;

    /// <summary>The coins in a sliding gap run this far before and beyond its obstacles.</summary>
    internal const float GapCoinsReach = 9;

    /// <summary>
    /// Blocks two lanes with obstacles that are pushed over together by a lane as the runner comes, so that the lane
    /// left free slides from <paramref name="fromLane"/> to <paramref name="toLane"/>; the coins in it slide along.
    /// An obstacle starts on the verge when its lane is the outer one away from the slide. Returns the container.
    /// </summary>
    public ObstacleContainerFieldInfoData SlidingGap(
        ObstacleKind kind,
        float distance,
        float fromLane,
        float toLane
    )
    {
        float shift = toLane - fromLane;
        Road.Require(MathF.Abs(shift) == Lane.Width, "a gap slides by one lane.");
        ObstacleContainerFieldInfoData carrier = Container(
            (distance, Lane.Middle),
            Vector3.Right * shift,
            GapSlideSpeed,
            GapSlidesWithin
        );
        foreach (float lane in Lane.All.Where(lane => lane != toLane))
            Into(carrier, Put(kind, (distance, lane - shift)));
        Into(
            carrier,
            Coins((distance - GapCoinsReach, fromLane), 2 * (int)(GapCoinsReach / CoinSpacing) + 1)
        );
        return carrier;
    }

    /// <summary>
    /// A box at a spot, facing along the road, that slides what is put <see cref="Into"/> it by an offset in its own
    /// frame once the runner is within a distance of it, and stays there. It needs straight, level road.
    /// </summary>
    public ObstacleContainerFieldInfoData Container(Spot at, Vector3 by, float speed, float within)
    {
        RoadPose pose = Road.PoseAt(at);
        var record = new ObstacleContainerFieldInfoData
        {
            containerId = (Record.obstacleContainerList?.Length ?? 0) + 1,
            type = (int)ObstacleContainerType.两点移动,
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            localScale = Vector3.One,
            size = Vector3.One,
            activeType = (int)ActiveType.距离激活,
            activeDistance = within,
            moveSpeed = speed,
            moveStart = pose.Position,
            moveEnd = pose.Position + pose.Rotation * by,
            PointB = by,
        };
        Record.obstacleContainerList = [.. Record.obstacleContainerList ?? [], record];
        return record;
    }

    /// <summary>Has a container carry an obstacle that stands where it was put. A mover can't ride in one.</summary>
    public ObstacleComponentFieldInfoData Into(
        ObstacleContainerFieldInfoData container,
        ObstacleComponentFieldInfoData obstacle
    )
    {
        Road.Require(obstacle.moveSpeed == 0, $"obstacle {obstacle.obstacleID} moves by itself.");
        obstacle.containerId = container.containerId;
        obstacle.localPosition = Within(container, obstacle.localPosition);
        obstacle.localRotation = container.localRotation.Inverse * obstacle.localRotation;
        Record.obstacleInfoList = InEditorOrder(Record.obstacleInfoList!, obstacle, each => each.containerId);
        return obstacle;
    }

    /// <summary>Has a container carry a row of pickups that lies where it was put.</summary>
    public PickupSpawnGroupData Into(ObstacleContainerFieldInfoData container, PickupSpawnGroupData row)
    {
        row.containerId = container.containerId;
        row.localPosition = Within(container, row.localPosition);
        row.localRotation = container.localRotation.Inverse * row.localRotation;
        Record.pickupGroups = InEditorOrder(Record.pickupGroups!, row, each => each.containerId);
        return row;
    }

    /// <summary>
    /// Moves a record that a container now carries to after those of its own and earlier containers. A scheme
    /// built in the editor makes its containers before the rest, so it saves what they carry first, container by
    /// container; in that order a scheme saves the same records whether it is read or built.
    /// </summary>
    private static T[] InEditorOrder<T>(T[] records, T moved, Func<T, int> containerOf)
    {
        List<T> order = [.. records.Where(each => !ReferenceEquals(each, moved))];
        int id = containerOf(moved);
        order.Insert(order.Count(each => containerOf(each) is var other && other > 0 && other <= id), moved);
        return [.. order];
    }

    private static Vector3 Within(ObstacleContainerFieldInfoData container, Vector3 place) =>
        container.localRotation.Inverse * (place - container.localPosition);
}
