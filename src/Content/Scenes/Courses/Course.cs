using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Scenes;

/// <summary>
/// The road of a run: legs of one theme each, which a sequencer walks in order and then again. The second leg opens
/// with the back point, past the start: a retreat from a level's end comes back to that leg's first piece, with the
/// run as far as it had come at that piece's end.
/// </summary>
public sealed class Course
{
    /// <summary>
    /// Successive draws come from different libraries, so that no piece follows itself. One built copy of
    /// each then serves the whole run.
    /// </summary>
    private const int LibrariesPerLeg = 3;

    private readonly List<MapContentArr> legs = [];
    private readonly List<MapLib> libraries = [];

    /// <summary>The number that the next leg gets, counted from 1.</summary>
    public int NextLeg => legs.Count + 1;

    internal int FirstTheme => legs[0].SceneID;

    internal float FirstSpeed => legs[0].mapContents[0].speed;

    /// <summary>A boss war's course: its one piece, which the world starts on. Nothing is laid after it.</summary>
    public static Course Arena(Theme theme, float speed, PieceCode piece) =>
        new Course { IsArena = true }.Lay(theme, speed, piece);

    public bool IsArena { get; private init; }

    /// <summary>The piece that an arena's world starts on.</summary>
    internal MapContent ArenaPiece => legs[0].mapContents[0];

    /// <summary>Adds a leg of these very pieces.</summary>
    public Course Lay(Theme theme, float speed, params IEnumerable<PieceCode> pieces) =>
        Add(theme.Number, pieces.Select(piece => piece.ToContent(speed)));

    /// <summary>Adds a leg of pieces that only a run with the tutorial lays; other runs skip them.</summary>
    public Course Tutorial(Theme theme, float speed, params PieceCode[] pieces) =>
        Add(
            theme.Number,
            [
                new MapContent
                {
                    type = MapType.特殊,
                    mapID = GroundManager.Special_Type_Tutorial,
                    speed = pieces.Length,
                },
                .. pieces.Select(piece => piece.ToContent(speed)),
            ]
        );

    /// <summary>
    /// Adds a leg of roads that are laid in turn, over and over, for as long as a boss holds the road; once it is
    /// beaten or gone, the walk goes on with the next leg.
    /// </summary>
    public Course BossRoads(Theme theme, float speed, params PieceCode[] roads) =>
        Add(
            theme.Number,
            [
                new MapContent
                {
                    type = MapType.特殊,
                    mapID = GroundManager.Special_Type_Boss,
                    speed = roads.Length,
                },
                .. roads.Select(road => road.ToContent(speed)),
            ]
        );

    /// <summary>
    /// Adds a leg of one piece with a second way: a runner who takes it goes on along the level's course of that
    /// number (from 0, this one being the first), from its start.
    /// </summary>
    public Course Fork(Theme theme, float speed, PieceCode fork, int secondWayCourse) =>
        Add(
            theme.Number,
            [
                new MapContent
                {
                    type = MapType.特殊,
                    mapID = GroundManager.Special_Type_Endless,
                    speed = secondWayCourse,
                },
                fork.ToContent(speed),
            ]
        );

    /// <summary>Adds a leg that draws a piece for each speed.</summary>
    public Course Draw(Theme theme, PieceCode[] from, params float[] speeds)
    {
        int first = libraries.Count + 1;
        libraries.AddRange(
            from.GroupBy(code => code.MapId)
                .Index()
                .GroupBy(piece => piece.Index % LibrariesPerLeg, piece => piece.Item)
                .Select(pieces => Library(theme, pieces.SelectMany(codes => codes)))
        );
        int count = libraries.Count + 1 - first;
        return Add(
            theme.Number,
            speeds.Select(
                (speed, i) =>
                    new MapContent
                    {
                        type = MapType.随机,
                        mapID = first + i % count,
                        speed = speed,
                    }
            )
        );
    }

    /// <summary>
    /// Lays the equipment road here once, while the runner has yet to get its equipment; otherwise the walk goes on
    /// with the next leg.
    /// </summary>
    public Course EquipmentRoad(Theme theme, float speed) =>
        Add(
            theme.Number,
            [
                new MapContent
                {
                    type = MapType.特殊,
                    mapID = GroundManager.Special_Type_SkipFish,
                    speed = speed,
                },
            ]
        );

    /// <summary>Goes back to a leg, where the walk would start over.</summary>
    public Course RepeatFrom(int leg) =>
        Add(
            legs[^1].SceneID,
            [
                new MapContent
                {
                    type = MapType.特殊,
                    mapID = GroundManager.Special_Type_SkipStart,
                    speed = leg,
                },
            ]
        );

    public MapRandom ToSequencer() =>
        new()
        {
            mapContentArrList = [.. legs],
            mapLib = [.. libraries],
            mapPackage = [],
            mapPackageIDsArr = [],
        };

    private static MapLib Library(Theme theme, IEnumerable<PieceCode> codes) =>
        new(
            string.Join(',', codes.Select(code => $"{code.MapId}_{code.ObstacleId}_{code.DecorationId}")),
            theme.Name
        );

    private Course Add(int theme, IEnumerable<MapContent> entries)
    {
        if (legs.Count == 1)
            entries = entries.Prepend(
                new MapContent { type = MapType.特殊, mapID = GroundManager.Special_Type_Back }
            );
        legs.Add(new MapContentArr { SceneID = theme, mapContents = [.. entries] });
        return this;
    }
}
