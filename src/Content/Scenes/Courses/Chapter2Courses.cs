using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Seaside;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The roads of the second chapter, on the coast. Each comes off the meadow's start through the seaside's arrival,
/// and from then on stays by the sea.
/// </summary>
public static class Chapter2Courses
{
    public const int BoardwalkLevel = 11;
    public const int TreasureLevel = 12;
    public const int RowingLevel = 13;
    public const int MelonLevel = 14;
    public const int BallLevel = 16;
    public const int ScoreLevel = 18;
    public const int PoisonLevel = 19;

    private const int PiecesPerVisit = 4;

    private static Landscape Coast => Landscape.All.First(landscape => landscape.Theme == Theme.Seaside);

    /// <summary>Puts each course under the ground manager, named after its level.</summary>
    public static void Build(SceneObject grounds)
    {
        Add(grounds, BoardwalkLevel, Endless(EndlessCourse.Tiers[0], EndlessCourse.Tiers[1]));
        Add(grounds, TreasureLevel, Endless(EndlessCourse.Tiers[0], EndlessCourse.Tiers[1]));
        Add(grounds, RowingLevel, Rowing());
        Add(grounds, MelonLevel, Fair(BeachFairRoad.MelonScheme));
        Add(grounds, BallLevel, Fair(BeachFairRoad.BallScheme));
        Add(grounds, ScoreLevel, Endless(EndlessCourse.Tiers[1], EndlessCourse.Tiers[2]));
        Add(grounds, PoisonLevel, Fair(BeachFairRoad.PoisonScheme));
    }

    private static void Add(SceneObject grounds, int level, Course course) =>
        new SceneObject($"Level{level}", grounds).Add(course.ToSequencer());

    private static Course Arrive() =>
        new Course().Lay(Theme.Seaside, Pace.Easy.Slowest, Coast.Entrance!.Value);

    /// <summary>The coast's own pieces, four at each of these difficulties in turn, and then the last again.</summary>
    public static Course Endless(params EndlessCourse.Tier[] tiers)
    {
        Course course = Arrive();
        int last = course.NextLeg;
        foreach (EndlessCourse.Tier tier in tiers)
        {
            last = course.NextLeg;
            course.Draw(Theme.Seaside, tier.Pieces(Coast), Speeds(tier.Pace));
        }
        return course.RepeatFrom(last);
    }

    /// <summary>The rowing river, with a stretch of boardwalk between one crossing and the next.</summary>
    public static Course Rowing() => Between(new PieceCode(RowingRoad.Id, 1, DecorationId: 1));

    /// <summary>The beach fair with one of its schemes, between pieces of the coast.</summary>
    public static Course Fair(int scheme) =>
        Between(new PieceCode(BeachFairRoad.Id, scheme, DecorationId: 1));

    /// <summary>A piece that makes the level, again and again, with a piece of the coast between, easy and then medium.</summary>
    private static Course Between(PieceCode special)
    {
        Course course = Arrive().Lay(Theme.Seaside, Pace.Easy.Usual, special);
        int first = course.NextLeg;
        return course
            .Draw(Theme.Seaside, Coast.Easy, Pace.Easy.Usual)
            .Lay(Theme.Seaside, Pace.Easy.Fastest, special)
            .Draw(Theme.Seaside, Coast.Medium, Pace.Medium.Slowest)
            .Lay(Theme.Seaside, Pace.Medium.Slowest, special)
            .RepeatFrom(first);
    }

    private static float[] Speeds(Pace pace) =>
        [
            .. Enumerable
                .Range(0, PiecesPerVisit)
                .Select(piece => Scalar.Lerp(pace.Slowest, pace.Fastest, piece / (PiecesPerVisit - 1f))),
        ];
}
