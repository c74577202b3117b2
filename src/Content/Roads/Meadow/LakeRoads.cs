using LaneRunner.Content.Enemies;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.RoadSystem.Records.Obstacles;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>The lake where the octopus in the captain's cap comes up to fight.</summary>
internal static class LakeRoads
{
    public const int OctopusLakePiece = 36;

    /// <summary>How far ahead of the stand the octopus comes up.</summary>
    private const float BossAhead = 22;

    /// <summary>Its life: a long fight with the weapon alone, shorter with its barrel burst.</summary>
    private const int BossLife = 600;

    /// <summary>
    /// A causeway between ponds. The runner stops on it and faces the octopus, which rises from the water beyond and
    /// hurls crabs; when it sinks, the runner runs on over where it stood.
    /// </summary>
    public static Road OctopusLake() =>
        new Road(Theme.Meadow.Number, id: OctopusLakePiece, Track.Meadow)
            .Straight(200)
            .Obstacles(scheme =>
            {
                const float Section = 50;
                scheme.BossSection(
                    Section,
                    FishBossTemplates.BossPath,
                    BossLife,
                    BossAhead,
                    new StandAttackEnemyVO
                    {
                        standID = 1,
                        standYRot = 0,
                        standDuration = 30,
                        standEnmeyCount = 1,
                    }
                );
                scheme.DefendCamera(Section, 1, new CameraView(Distance: 10, Height: 5.5f));
                scheme.DefendCamera(Section, 900, new CameraView());
            })
            .Scenery(scheme =>
            {
                for (int pond = 0; pond < 8; pond++)
                {
                    var at = new Spot(20 + pond * 22, (pond % 2 == 0 ? -1 : 1) * 12);
                    scheme.Put(Build.Pond, at, turn: 90 * pond);
                    scheme.KeepClear(at, radius: 5);
                }
                scheme.Pastureland(
                    [Build.Bluebells, Build.Ferns],
                    [Build.Birch, Build.Poplar],
                    treeEvery: 26
                );
            });
}
