using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Roads.Meadow;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Scenes;

/// <summary>The roads of the levels that bring their own. The others run the endless road.</summary>
public static class LevelCourses
{
    /// <summary>The first level: its lessons, for as long as the tutorial is due, and then the endless road.</summary>
    public static Course First()
    {
        var course = new Course();
        course.Tutorial(
            Theme.Meadow,
            Pace.Easy.Fastest,
            new PieceCode(11, 1, DecorationId: 1),
            new PieceCode(12, 1, DecorationId: 1)
        );
        return EndlessCourse.Describe(course);
    }

    /// <summary>The level that lends the first mount from the start of its run.</summary>
    public const int MountLevel = 3;

    /// <summary>
    /// The lent mount's level: after the trailhead, the gates that lift and land its flying ride, and beyond a
    /// pasture the balloon fair's green, where the crier's arch has a word with the runner; then the endless road.
    /// </summary>
    public static Course Mount() =>
        EndlessCourse.Describe(
            Entrance()
                .Lay(
                    Theme.Meadow,
                    Pace.Easy.Fastest,
                    new PieceCode(MountRoads.HighRidePiece, 1, DecorationId: 1)
                )
                .Lay(
                    Theme.Meadow,
                    Pace.Easy.Slowest,
                    new PieceCode(2, 1, DecorationId: 1),
                    new PieceCode(BalloonFairRoads.FairGreenPiece, 1, DecorationId: 1)
                )
        );

    /// <summary>The racecourse, straight along +z from the start, over and over.</summary>
    public static Course Racecourse() =>
        new Course()
            .Lay(
                Theme.Meadow,
                Pace.Medium.Usual,
                new PieceCode(1, 1, DecorationId: FarmRoads.TrailheadScenery)
            )
            .Lay(Theme.Meadow, Pace.Medium.Usual, new PieceCode(RaceRoads.DerbyId, 1, DecorationId: 1))
            .RepeatFrom(2);

    /// <summary>The map level whose road brings on the badger, and the one where the steamer joins the road.</summary>
    public const int QuarryBossLevel = 10;
    public const int SteamerBossLevel = 20;

    /// <summary>
    /// The level of every rescue mission: the badger comes onto the quarry road at once, with the mission's life.
    /// </summary>
    public const int RescueLevel = 33;

    /// <summary>The map levels fought with the weapon: down the foes' lane, and behind the stockade.</summary>
    public const int GauntletLevel = 7;
    public const int StockadeLevel = 8;

    /// <summary>The level after the last chapter, alone on the last page of the hub's map: the octopus of the lake.</summary>
    public const int OctopusLevel = 31;

    /// <summary>The boss wars by level: the world of each starts on its arena and lays nothing after it.</summary>
    public static IReadOnlyDictionary<int, Func<Course>> Arenas { get; } =
        new Dictionary<int, Func<Course>> { [Chapter3Courses.WalrusDuelLevel] = Chapter3Courses.WalrusDuel };

    /// <summary>
    /// The sunken lane's stand between the gatehouse's two gates, the first time with the lesson in aiming, then the
    /// ambush, run with the weapon put away, and the village street, whose runners keep clear of the next arming
    /// gate; over and over, and from the second time on with foes of the open road at the stand too.
    /// </summary>
    public static Course Gauntlet() =>
        Entrance()
            .Lay(
                Theme.Meadow,
                Pace.Easy.Fastest,
                [.. Fight(FoeRoads.GauntletPiece, FoeRoads.FirstArmingScheme), Ambush, VillageStreet]
            )
            .Lay(
                Theme.Meadow,
                Pace.Easy.Fastest,
                [.. Fight(FoeRoads.GauntletPiece, scheme: FoeRoads.RoadFoesScheme), Ambush, VillageStreet]
            )
            .RepeatFrom(3);

    /// <summary>
    /// The stockade's two waves between the gatehouse's two gates, and then the sunken lane's stands, each followed
    /// by the village street.
    /// </summary>
    public static Course Stockade() =>
        Entrance()
            .Lay(Theme.Meadow, Pace.Easy.Fastest, [.. Fight(FoeRoads.StockadePiece), VillageStreet])
            .Lay(Theme.Meadow, Pace.Easy.Fastest, [.. Fight(FoeRoads.GauntletPiece), VillageStreet])
            .RepeatFrom(3);

    /// <summary>The lake's fight between the gatehouse's two gates, then pasture.</summary>
    public static Course OctopusLake() =>
        Entrance()
            .Lay(Theme.Meadow, Pace.Easy.Fastest, [.. Fight(LakeRoads.OctopusLakePiece), Pasture])
            .RepeatFrom(2);

    private static readonly PieceCode Pasture = new(2, 1, DecorationId: 1);
    private static readonly PieceCode VillageStreet = new(6, 1, DecorationId: 1);

    /// <summary>The hedged lane where the foes run before and after the runner, who has put the weapon away.</summary>
    private static readonly PieceCode Ambush = new(
        FoeRoads.AmbushPiece,
        FoeRoads.AmbushScheme,
        DecorationId: 1
    );

    /// <summary>The meadow's trailhead, where a level of the first chapter starts.</summary>
    internal static Course Entrance() =>
        new Course().Lay(
            Theme.Meadow,
            Pace.Easy.Fastest,
            new PieceCode(1, 1, DecorationId: FarmRoads.TrailheadScenery)
        );

    private static PieceCode[] Fight(int piece, int arming = FoeRoads.ArmingScheme, int scheme = 1) =>
        [
            new PieceCode(FoeRoads.GatehousePiece, arming, DecorationId: 1),
            new PieceCode(piece, scheme, DecorationId: 1),
            new PieceCode(FoeRoads.GatehousePiece, FoeRoads.HolsteringScheme, DecorationId: 1),
        ];

    /// <summary>The badger's quarry, then straight road for as long as the fight lasts, and on.</summary>
    public static Course QuarryBoss() => BossCourse(BossRoads.QuarryPiece);

    /// <summary>The steamer's bank and straight road after it, running along +z, for the fight and on.</summary>
    public static Course SteamerBoss() => BossCourse(BossRoads.SteamerPiece);

    private static Course BossCourse(int bossPiece)
    {
        var stretch = new PieceCode(BossRoads.StretchPiece, 1, DecorationId: 1);
        return new Course()
            .Lay(Theme.Meadow, Pace.Easy.Fastest, new PieceCode(bossPiece, 1, DecorationId: 1))
            .BossRoads(Theme.Meadow, Pace.Easy.Fastest, stretch)
            .Lay(Theme.Meadow, Pace.Easy.Fastest, stretch)
            .RepeatFrom(3);
    }
}
