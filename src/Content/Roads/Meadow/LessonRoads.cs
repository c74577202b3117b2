using LaneRunner.Content.Roads.Kit;
using LaneRunner.Game.Gameplay.Run;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>
/// The first level's lessons, on an easy country lane. Each move that a row forces has its hint just before
/// it, since the runner stops at a hint and no other swipe counts until it is answered.
/// </summary>
internal static class LessonRoads
{
    private static readonly HazardSet Garden = new(Fence, Signboard, CrateStack);

    /// <summary>Left round a crate wall, and back to the middle.</summary>
    public static Road Lanes() =>
        new Road(theme: 1, id: 11, Track.Meadow)
            .Straight(224)
            .Obstacles(Pace.Easy, Garden, line =>
            {
                line.Scheme.Put(LessonTip, new Spot(8));
                line.Scheme.Hint(28, (int)Gesture.Left);
                line.Row(84, "oxx");
                line.Scheme.Hint(124, (int)Gesture.Right);
                line.Row(180, "xox");
            })
            .Scenery(Countryside);

    /// <summary>Over a fence, under a beam, and the end of the lessons.</summary>
    public static Road Leaps() =>
        new Road(theme: 1, id: 12, Track.Meadow)
            .Straight(224)
            .Obstacles(Pace.Easy, Garden, line =>
            {
                line.Scheme.Hint(28, (int)Gesture.Up);
                line.Row(84, "jJj");
                line.Scheme.Hint(124, (int)Gesture.Down);
                line.Row(180, "rRr");
                line.Scheme.Put(LessonEnd, new Spot(204));
            })
            .Scenery(Countryside);

    private static void Countryside(BuildScheme scheme)
    {
        scheme.Put(Build.Signpost, (20, 7));
        scheme.Landmark(Build.Cottage, (100, -17));
        scheme.Plot(Build.TulipField, (150, 17));
        scheme.Fences(0, 224);
        scheme.Pastureland(
            [Build.Daisies, Build.Clover, Build.Bluebells],
            [Build.Oak, Build.Cherry, Build.Birch],
            treeEvery: 19
        );
    }
}
