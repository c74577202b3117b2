/*
 * Pairs each kind of placement with its road record, the record first and the placement second,
 * for obstacles, containers, pickup rows and buff props. The bodies are empty, so a call leaves
 * both arguments as they were.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Writes a scheme's placements back into road records.</summary>
public static partial class ObstacleGroupTransition
{
    public static void TransObstacleComponentFiledInfoData(
        ObstacleComponentFieldInfoData data,
        ObstacleComponentFieldInfo info
    ) { }

    public static void TransObstacleContainerFieldInfoData(
        ObstacleContainerFieldInfoData data,
        ObstacleContainerFieldInfo info
    ) { }

    public static void TransPropSpawnInfoData(PropSpawnInfoData data, PropSpawnInfo info) { }

    public static void TransBuffPropInfoData(BuffPropInfoData data, BuffPropInfo info) { }
}
