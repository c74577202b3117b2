using LaneRunner.Content.Enemies;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.RoadSystem.Records.Enemies;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>Pieces where the road's foes lie in wait, for runs in which the runner can fire.</summary>
internal static class FoeRoads
{
    /// <summary>
    /// A lane between hedges: the foes come down it to meet the runner, or stand and wait, or run before and
    /// after it and pass it by.
    /// </summary>
    public static Road Ambush() =>
        new Road(theme: 1, id: 13, Track.Meadow)
            .Straight(240)
            .Obstacles(scheme =>
            {
                scheme.MeetingEnemy(EnemyTemplates.Mouse, (50, Lane.Middle), hitPoints: 2);
                scheme.MeetingEnemy(EnemyTemplates.Hedgehog, (80, Lane.Left));
                scheme.MeetingEnemy(EnemyTemplates.Bat, (110, Lane.Right), action: 1);
                scheme.MeetingEnemy(EnemyTemplates.Gull, (150, Lane.Middle));
                scheme.MeetingEnemy(EnemyTemplates.Frog, (180, Lane.Left), action: 1);
            })
            .Obstacles(scheme =>
            {
                scheme.StandingEnemy(EnemyTemplates.Frog, (60, Lane.Left));
                scheme.StandingEnemy(EnemyTemplates.Hedgehog, (90, Lane.Right), hitPoints: 3);
                scheme.StandingEnemy(EnemyTemplates.Mouse, (130, Lane.Middle), hitPoints: 2);
                scheme.StandingEnemy(EnemyTemplates.Bat, (170, Lane.Right));
            })
            .Obstacles(scheme =>
            {
                scheme.ChasingEnemy(EnemyTemplates.Hedgehog, (40, Lane.Middle), gap: 8, seconds: 2);
                scheme.BackEnemy(
                    EnemyTemplates.Bat,
                    (60, Lane.Left),
                    Ahead(15),
                    12,
                    50,
                    BackEnemyAttackType.冲向主角
                );
                scheme.BackEnemy(
                    EnemyTemplates.Frog,
                    (110, Lane.Right),
                    Ahead(15),
                    15,
                    40,
                    BackEnemyAttackType.逃跑
                );
                scheme.PassingEnemy(EnemyTemplates.Gull, (170, Lane.Right));
            })
            .Scenery(scheme =>
            {
                scheme.Put(Build.Hedgerow, new Spot(0));
                scheme.Fences(0, 240);
            });

    private static Vector3 Ahead(float distance) => Vector3.Forward * distance;
}
