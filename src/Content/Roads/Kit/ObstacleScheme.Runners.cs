using LaneRunner.Content.Pickups;
using LaneRunner.RoadSystem.Records.Plebs;

namespace LaneRunner.Content.Roads.Kit;

public sealed partial class ObstacleScheme
{
    /// <summary>
    /// A lane runner that joins the road here once the player is within reach, at a share of the player's speed.
    /// It picks up the coins in its lane and drops some behind it; the player who reaches it takes its haul.
    /// </summary>
    public PlebData Runner(int runnerId, Spot at, float speedShare = 0.7f, int drops = 4)
    {
        RoadPose pose = Road.PoseAt(at);
        var record = new PlebData
        {
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            localScale = Vector3.One,
            plebId = runnerId,
            isIn = true,
            isHitPlayer = true,
            hitDistance = 70f,
            isChangeSpeed = true,
            speedScale = speedShare,
            isHitSpawn = true,
            hitSpawnIdList = [PickupCatalog.Coin],
            isDropProp = drops > 0,
            dropPropId = [PickupCatalog.Coin],
            dropPropDelayTime = 0.5f,
            dropPropGapTime = 0.6f,
            dropPropCountTotal = drops,
        };
        Record.plebs = [.. Record.plebs ?? [], record];
        return record;
    }

    /// <summary>
    /// A lane runner that comes out from the roadside: it appears at the spot, runs the path (in metres ahead and
    /// to the right of the spot) onto the road in the given time, and then runs the lanes as any runner does.
    /// </summary>
    public PlebData RunnerFromVerge(int runnerId, Spot at, Vector3[] path, float seconds)
    {
        PlebData record = Runner(runnerId, at);
        record.isSpline = true;
        record.points = path;
        record.splineTime = seconds;
        return record;
    }
}
