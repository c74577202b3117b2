using LaneRunner.Content.Obstacles;
using LaneRunner.RoadSystem.Records;
using LaneRunner.RoadSystem.Records.Obstacles;

namespace LaneRunner.Content.Roads.Kit;

// A stand where the runner stops to fight a boss that comes up ahead of it. The boss's own state machines call
// the section's stands and cameras by number, counted from 1 in the order of their numbers.
public sealed partial class ObstacleScheme
{
    /// <summary>
    /// The gate at <paramref name="distance"/> and the boss of the template <paramref name="bossPath"/>, which comes
    /// up <paramref name="bossAhead"/> beyond the stop point facing the runner.
    /// </summary>
    public FishBossData BossSection(
        float distance,
        string bossPath,
        int life,
        float bossAhead,
        params StandAttackEnemyVO[] stands
    )
    {
        Road.Require(stands.Length > 0, $"the boss section at {distance} has no stand.");
        Road.Require(life > 0, $"the boss at {distance} has no life.");
        Put(ObstacleCatalog.BossGround, new Spot(distance, Lane.Middle)).obstacleData.standAttackList =
            stands;
        RoadPose stop = StopPose(distance);
        var boss = new FishBossData
        {
            prefabPath = bossPath,
            lifeTotal = life,
            attack = 1,
            classType = (int)ObstaclesBaseDataType.章鱼Boss,
            localPosition = stop.Position + stop.Rotation * (Vector3.Forward * bossAhead),
            localRotation = stop.Rotation * Quaternion.Euler(0, 180, 0),
            localScale = Vector3.One,
        };
        Record.ObstaclesBaseDataList = [.. Record.ObstaclesBaseDataList ?? [], boss];
        return boss;
    }
}
