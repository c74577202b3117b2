/*
 * Pairs three kinds of enemy object with their data records, two methods to a kind. The methods
 * whose names end in Data take the record first, the others the live object. The bodies are empty,
 * so a call changes neither argument.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

/// <summary>Converts between the enemy records of a scheme and their live objects.</summary>
public static partial class ObstacleGroupTransition
{
    public static void TransEnemyControl(EnemyControl enemy, EnemyControlData data) { }

    public static void TransEnemyControlData(EnemyControlData data, EnemyControl enemy) { }

    public static void TransDefendEnemyStop(DefendEnemyStop stop, DefendEnemyStopData data) { }

    public static void TransDefendEnemyStopData(DefendEnemyStopData data, DefendEnemyStop stop) { }

    public static void TransDefendEnemyObstacle(DefendEnemyObstacle enemy, DefendEnemyObstacleData data) { }

    public static void TransDefendEnemyObstacleData(
        DefendEnemyObstacleData data,
        DefendEnemyObstacle enemy
    ) { }
}
