using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Mountain;
using LaneRunner.Content.Roads.Town;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The third chapter: five levels on the snowy mountain, then five in the lantern-lit town. Each brings in one of
/// the theme's special pieces, and each half ends on a road boss.
/// </summary>
public static class Chapter3Courses
{
    public const int First = 21;
    public const int Last = 30;

    /// <summary>The boss war of the town, before its own boss.</summary>
    public const int WalrusDuelLevel = 28;

    private static readonly Theme Mountain = Theme.Mountain;
    private static readonly Theme Town = Theme.Town;

    /// <summary>The courses by level, from the first of the chapter.</summary>
    public static IReadOnlyList<Func<Course>> All { get; } =
    [
        Snowline,
        FrozenHoard,
        SledgeRun,
        BerryPass,
        RunawaySledge,
        LanternGate,
        NightWatch,
        WalrusDuel,
        LanternParade,
        LanternRam,
    ];

    /// <summary>The open piste, its slalom and its switchbacks, easy at first.</summary>
    public static Course Snowline() =>
        new Course()
            .Draw(Mountain, Landscape.Scheme(1, 2, 9, 3, 8), 24, 25, 26, 26, 27, 28)
            .Draw(Mountain, Landscape.Scheme(2, 2, 9, 3, 8), 29, 30, 30, 31)
            .RepeatFrom(2);

    /// <summary>The coin-rich pistes, with the crevasses' jumps between them.</summary>
    public static Course FrozenHoard() =>
        new Course()
            .Draw(Mountain, Landscape.Scheme(1, 2, 5, 9, 3), 25, 26, 27, 28)
            .Draw(Mountain, Landscape.Scheme(2, 2, 5, 9, 3, 8), 29, 30, 31, 32, 32)
            .RepeatFrom(2);

    /// <summary>Down the sledge run again and again, with the piste and the slalom between its runs.</summary>
    public static Course SledgeRun() =>
        new Course()
            .Lay(Mountain, Pace.Easy.Usual, Piece(2, 1), Sledge(1), Piece(9, 1))
            .Lay(Mountain, Pace.Medium.Slowest, Sledge(2), Piece(3, 2), Sledge(2), Piece(8, 2))
            .RepeatFrom(2);

    /// <summary>
    /// The high pass's narrow lanes, the ice cave's rolls and the village, where strawberries grow. Halfway the road
    /// climbs over the pass into the clouds, and runs on in their fog.
    /// </summary>
    public static Course BerryPass() =>
        new Course()
            .Draw(Mountain, Landscape.Scheme(1, 4, 6, 8), 26, 27, 28, 28)
            .Lay(Mountain, 30, Piece(4, PassRoads.CloudScheme))
            .Draw(Mountain, Landscape.Scheme(2, 4, 6, 8), 31, 32, 33)
            .RepeatFrom(3);

    /// <summary>The walrus comes down onto the trailhead with a stolen sledge, and the piste runs on straight.</summary>
    public static Course RunawaySledge() =>
        new Course()
            .Lay(
                Mountain,
                Pace.Easy.Fastest,
                new PieceCode(1, PisteRoads.WalrusScheme, PisteRoads.TrailheadScenery)
            )
            .BossRoads(Mountain, Pace.Easy.Fastest, Piece(2, 0))
            .Lay(Mountain, Pace.Easy.Fastest, Piece(2, 0))
            .RepeatFrom(3);

    /// <summary>The town at dusk, through its gate: the lantern street, the market and the temple steps.</summary>
    public static Course LanternGate() =>
        new Course()
            .Lay(Town, Pace.Easy.Slowest, Piece(10, 1))
            .Draw(Town, Landscape.Scheme(1, 2, 3, 5, 9), 25, 26, 27, 28)
            .Draw(Town, Landscape.Scheme(2, 2, 3, 5, 9, 6), 29, 30, 31, 32, 32)
            .RepeatFrom(3);

    /// <summary>Stands against the foes in the lantern street, the weapon out before each and away after it.</summary>
    public static Course NightWatch() =>
        new Course()
            .Lay(Town, Pace.Easy.Usual, Piece(10, 1))
            .Lay(
                Town,
                Pace.Easy.Fastest,
                Piece(10, TownLandscape.ArmingScheme),
                Piece(2, StreetRoads.FoesScheme),
                Piece(10, TownLandscape.HolsteringScheme)
            )
            .RepeatFrom(2);

    /// <summary>The walrus is back, and the two fight it out down the town's long street.</summary>
    public static Course WalrusDuel() =>
        Course.Arena(Town, Pace.Easy.Usual, Piece(ArenaRoads.LongStreetPiece, ArenaRoads.WalrusScheme));

    /// <summary>The lantern parade with all of the town around it, fast: a score to chase.</summary>
    public static Course LanternParade() =>
        new Course()
            .Draw(Town, Landscape.Scheme(2, 7, 2, 3, 5, 4), 30, 31, 32, 33, 34)
            .Draw(Town, Landscape.Scheme(3, 7, 6, 8, 9, 2, 3), 36, 37, 38, 39, 40, 40)
            .RepeatFrom(2);

    /// <summary>The ram charges in on the plain street, and the lantern street runs on straight.</summary>
    public static Course LanternRam() =>
        new Course()
            .Lay(Town, Pace.Easy.Fastest, new PieceCode(1, TownLandscape.RamScheme, DecorationId: 1))
            .BossRoads(Town, Pace.Medium.Slowest, Piece(2, 0))
            .Lay(Town, Pace.Medium.Slowest, Piece(2, 0))
            .RepeatFrom(3);

    private static PieceCode Piece(int piece, int scheme) => new(piece, scheme, DecorationId: 1);

    private static PieceCode Sledge(int scheme) => Piece(HamletRoads.SledgeRunPiece, scheme);
}
