using LaneRunner.Content.Enemies;
using LaneRunner.Content.Roads.Kit;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>Pieces where the road's foes lie in wait, for runs in which the runner can fire.</summary>
internal static class FoeRoads
{
    /// <summary>A lane between hedges: the foes come down it to meet the runner, then others stand and wait.</summary>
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
            .Scenery(scheme =>
            {
                scheme.Put(Build.Hedgerow, new Spot(0));
                scheme.Fences(0, 240);
            });
}
