using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Meadow;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Scenes;

/// <summary>The roads of the first chapter's levels that stay in the meadow from start to end.</summary>
public static class Chapter1Courses
{
    public const int CoinLevel = 4;
    public const int OrchardLevel = 5;
    public const int ScoreLevel = 6;
    public const int PrizeLevel = 9;

    /// <summary>Pieces drawn for each visit before the draw starts over.</summary>
    private const int Draws = 8;

    /// <summary>
    /// The meadow's open country, whose coin lines lead along the way through, and the dyke across its water meadow.
    /// </summary>
    private static readonly int[] Farmland = [2, 3, 4, 5, 6, DykeRoads.DykePiece];

    /// <summary>All the meadow's pieces that have the three schemes.</summary>
    private static readonly int[] Meadow = [2, 3, 4, 5, 6, 7, 8, 9, 10];

    /// <summary>The woods beyond the farms: the old oaks, the crystal cave, the toadstool hollow and the ravine.</summary>
    private static readonly int[] Forest = [7, 8, 9, 10];

    /// <summary>The village's fair yard, the mill's race and the paddock, where the prizes are handed out.</summary>
    private static readonly int[] FairDays =
    [
        GadgetRoads.FairYardPiece,
        MillraceRoads.MillracePiece,
        PaddockRoads.PaddockPiece,
    ];

    /// <summary>The coin meadow's course that the crossroads' second way leads on to.</summary>
    public const int CoinWoodsCourse = 1;

    /// <summary>
    /// The coin meadow: the crossroads, then the easy farmland, over and over, with no other theme to break the coin
    /// lines. The crossroads' second way leads into <see cref="CoinWoods"/> for good.
    /// </summary>
    public static Course CoinMeadow() =>
        LevelCourses
            .Entrance()
            .Fork(
                Theme.Meadow,
                Pace.Easy.Slowest,
                new PieceCode(CrossroadsRoads.CrossroadsPiece, 1, DecorationId: 1),
                CoinWoodsCourse
            )
            .Draw(Theme.Meadow, Landscape.Scheme(1, Farmland), Speeds(Pace.Easy))
            .RepeatFrom(2);

    /// <summary>Beyond the crossroads' second way: the easy woods, over and over.</summary>
    public static Course CoinWoods() =>
        new Course().Draw(Theme.Meadow, Landscape.Scheme(1, Forest), Speeds(Pace.Easy));

    /// <summary>The orchard dash: the peach orchard after every piece of the easy meadow, where no fruit grows.</summary>
    public static Course OrchardDash() =>
        LevelCourses
            .Entrance()
            .Lay(
                Theme.Meadow,
                Pace.Easy.Slowest,
                new PieceCode(OrchardRoads.PeachOrchardPiece, 1, DecorationId: 1)
            )
            .Draw(Theme.Meadow, Landscape.Scheme(1, Meadow), Pace.Easy.Usual)
            .RepeatFrom(2);

    /// <summary>
    /// The score hill: into the forest, where its medium schemes are run at their pace, since the score grows with
    /// speed.
    /// </summary>
    public static Course ScoreHill() =>
        LevelCourses
            .Entrance()
            .Draw(Theme.Meadow, Landscape.Scheme(1, Forest), Speeds(Pace.Easy)[..2])
            .Draw(Theme.Meadow, Landscape.Scheme(2, Forest), Speeds(Pace.Medium))
            .RepeatFrom(3);

    /// <summary>
    /// The prize lane after every second piece of the fair days, from the trailhead under its rainbow arches.
    /// </summary>
    public static Course PrizeMeadow() =>
        new Course()
            .Lay(Theme.Meadow, Pace.Easy.Fastest, new PieceCode(1, 1, DecorationId: FarmRoads.RainbowScenery))
            .Lay(
                Theme.Meadow,
                Pace.Easy.Slowest,
                new PieceCode(PrizeRoads.PrizeLanePiece, 1, DecorationId: 1)
            )
            .Draw(Theme.Meadow, Landscape.Scheme(1, FairDays), Pace.Easy.Usual, Pace.Easy.Fastest)
            .RepeatFrom(2);

    private static float[] Speeds(Pace pace) =>
        [
            .. Enumerable
                .Range(0, Draws)
                .Select(draw => Scalar.Lerp(pace.Slowest, pace.Fastest, draw / (Draws - 1f))),
        ];
}
