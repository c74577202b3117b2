using LaneRunner.RoadSystem.Records.Bosses;

namespace LaneRunner.Content.Roads.Kit;

public sealed partial class ObstacleScheme
{
    /// <summary>
    /// A road boss that comes on when the runner is <paramref name="activeDistance"/> from the spot, and then
    /// runs <paramref name="playerDistance"/> ahead, throwing its phases' drops.
    /// </summary>
    public BossData Boss(
        int bossId,
        Spot at,
        BossDataDropVO[] phases,
        float activeDistance = 32,
        float playerDistance = 32
    )
    {
        Road.Require(bossId > 0, "boss ids count from 1.");
        Road.Require(phases.All(phase => phase.itemList.Length > 0), "every phase drops something.");
        RoadPose pose = Road.PoseAt(at);
        var record = new BossData
        {
            localPosition = pose.Position,
            localRotation = pose.Rotation,
            localScale = Vector3.One,
            bossId = bossId,
            activeDistance = activeDistance,
            playerDistance = playerDistance,
            itemList = phases,
        };
        Record.bossList = [.. Record.bossList ?? [], record];
        return record;
    }

    /// <summary>A phase of a boss's drops; the next begins at the first hit that leaves less than <paramref name="lifeMin"/>.</summary>
    public static BossDataDropVO Phase(float lifeMin, int repeatFrom, params BossDataDropItemVO[] items) =>
        new()
        {
            lifeMin = lifeMin,
            roundInd = repeatFrom,
            itemList = items,
        };

    /// <summary>An obstacle thrown onto a lane, <paramref name="after"/> seconds after the drop before it.</summary>
    public static BossDataDropItemVO Hurl(float after, int obstacleId, int lane, int skipPercent = 0) =>
        new()
        {
            time = after,
            obsType = BossDataDropItemObsType.障碍物,
            obsId = obstacleId,
            road = lane,
            hideRandom = skipPercent,
        };

    /// <summary>
    /// An obstacle thrown onto a lane that the runner's bullets break open after <paramref name="life"/> of hurt,
    /// releasing the obstacle <paramref name="holds"/> where it stood.
    /// </summary>
    public static BossDataDropItemVO HurlLocked(float after, int obstacleId, int lane, int life, int holds)
    {
        BossDataDropItemVO item = Hurl(after, obstacleId, lane);
        (item.obsDrop, item.obsLife, item.obs2Id) = (true, life, holds);
        return item;
    }

    public static BossDataDropItemVO Toss(float after, int pickupId, int lane) =>
        new()
        {
            time = after,
            obsType = BossDataDropItemObsType.收集物,
            obsId = pickupId,
            road = lane,
        };

    /// <summary>The boss takes on an element: 1 ice, 2 fire.</summary>
    public static BossDataDropItemVO Become(float after, int element) =>
        new()
        {
            time = after,
            obsType = BossDataDropItemObsType.Boss属性,
            obsId = element,
        };
}
