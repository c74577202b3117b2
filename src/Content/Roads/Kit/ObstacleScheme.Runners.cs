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
    /// A lane runner that hurries across the road: it appears at the spot once the player is within reach, runs the
    /// path (in metres ahead and to the right of the spot) in the given time, and leaves the road at its end.
    /// </summary>
    public PlebData RunnerCrossing(int runnerId, Spot at, Vector3[] path, float seconds)
    {
        PlebData record = Runner(runnerId, at, drops: 0);
        record.isChangeSpeed = false;
        record.isHitSpawn = false;
        record.isSpline = true;
        record.isOut = true;
        record.points = path;
        record.splineTime = seconds;
        return record;
    }
}
