using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>
/// The racecourse through the meadow. It runs dead straight, so that the racers' places can be told by how far
/// along they are, and every so often a row of mystery boxes spans the lanes.
/// </summary>
internal static class RaceRoads
{
    public const int DerbyId = 15;
    private const int MysteryBox = 1;
    private static readonly HazardSet Course = new(HayBale, Signboard, CrateStack);

    public static Road Derby() =>
        new Road(Theme.Meadow.Number, id: DerbyId, Track.Meadow)
            .Straight(320)
            .Obstacles(Pace.Easy, Course, line =>
                line.And(BoxRow(30))
                    .Row(70, "ox.")
                    .And(BoxRow(130))
                    .Row(170, "xo.")
                    .Row(210, ".ox")
                    .And(BoxRow(240))
                    .Row(280, ".J.")
            )
            .Scenery(scheme =>
            {
                scheme.Put(Build.Signpost, (20, 7));
                scheme.Landmark(Build.Barn, (120, 22), scale: 1.1f);
                scheme.Landmark(Build.Haystacks, (200, -18));
                scheme.Landmark(Build.Windmill, (290, 21));
                scheme.Fences(0, 320);
                scheme.Pastureland(
                    [Build.Daisies, Build.Clover, Build.Bluebells],
                    [Build.Oak, Build.Cherry, Build.Poplar],
                    treeEvery: 19
                );
            });

    private static Action<ObstacleScheme> BoxRow(float distance) =>
        scheme =>
        {
            foreach (float lane in Lane.All)
                scheme.Buff(MysteryBox, (distance, lane));
        };
}
