using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The endless road: every theme in turn, first easy, then medium, and from then on hard. After the first visit
/// of the first theme comes the equipment road, for a runner that has yet to get its equipment.
/// </summary>
public static class EndlessCourse
{
    private const int PiecesPerVisit = 4;

    public static IReadOnlyList<Tier> Tiers { get; } =
    [
        new(landscape => landscape.Easy, Pace.Easy),
        new(landscape => landscape.Medium, Pace.Medium),
        new(landscape => landscape.Hard, Pace.Hard),
    ];

    public static Course Describe() => Describe(new Course());

    /// <summary>
    /// Starts decoding, on other threads, the segments that the endless run's load lays, so that the load finds them
    /// decoded. A segment is decoded once a game, so this costs the run nothing that it would not spend anyway.
    /// </summary>
    public static void DecodeAhead()
    {
        Course course = Describe();
        AssetManager.DecodeAhead(
            AssetManager.SegmentsLaid(course.ToSequencer(), FlyInCourse.Sequencers(course.FirstTheme))
        );
    }

    /// <summary>Adds the endless road to the legs that a course already has.</summary>
    public static Course Describe(Course course)
    {
        int lastRound = 0;
        foreach (Tier tier in Tiers)
        {
            lastRound = course.NextLeg;
            AddRound(course, tier);
        }
        return course.RepeatFrom(lastRound);
    }

    private static void AddRound(Course course, Tier tier)
    {
        int pieces = Landscape.All.Count * PiecesPerVisit;
        IEnumerable<float> speeds = Enumerable
            .Range(0, pieces)
            .Select(piece => Scalar.Lerp(tier.Pace.Slowest, tier.Pace.Fastest, piece / (pieces - 1f)));

        foreach (var (landscape, visit) in Landscape.All.Zip(speeds.Chunk(PiecesPerVisit)))
        {
            if (course.NextLeg > 1 && landscape.Entrance is { } entrance)
                course.Lay(landscape.Theme, visit[0], entrance);
            course.Draw(landscape.Theme, tier.Pieces(landscape), visit);
            if (tier == Tiers[0] && landscape == Landscape.All[0])
                course.EquipmentRoad(landscape.Theme, visit[^1]);
        }
    }

    /// <summary>A level of difficulty: which of a theme's pieces it lays, and how fast they are run.</summary>
    public sealed record Tier(Func<Landscape, PieceCode[]> Pieces, Pace Pace);
}
