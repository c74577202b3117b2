using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Run;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>
/// The first level's lessons, on an easy country lane. Each move that a row forces has its hint before it, since
/// the runner stops at a hint and no other swipe counts until it is answered. A lane change lasts, so its hint
/// may come early; a jump or a roll starts where the runner stopped, so that hint stands just short of its row.
/// </summary>
internal static class LessonRoads
{
    /// <summary>
    /// How far before its row a jump's or a roll's hint stands. The runner stops about 4 m into the hint and then
    /// takes off at 28 m/s: a jump spans 16 m and peaks 6 m on, and a roll lasts 28 m.
    /// </summary>
    private const float JumpHintAhead = 11;
    private const float RollHintAhead = 13;
    private const float FenceAt = 84;
    private const float BeamAt = 180;

    private static readonly HazardSet Garden = new(Fence, Signboard, CrateStack);

    /// <summary>Left round a crate wall, and back to the middle.</summary>
    public static Road Lanes() =>
        new Road(Theme.Meadow.Number, id: 11, Track.Meadow)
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
        new Road(Theme.Meadow.Number, id: 12, Track.Meadow)
            .Straight(224)
            .Obstacles(Pace.Easy, Garden, line =>
            {
                line.Scheme.Hint(FenceAt - JumpHintAhead, (int)Gesture.Up);
                line.Row(FenceAt, "jJj");
                line.Scheme.Hint(BeamAt - RollHintAhead, (int)Gesture.Down);
                line.Row(BeamAt, "rRr");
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
