/*
 * Describes the seaside to the rest of the game as one Landscape: its roads, backdrop, entrance
 * and three difficulty schemes. The road builders sit in a lambda, so they run when Roads is
 * called, as SegmentCatalog does, and not when Describe is. Roads and schemes are tied together by
 * piece numbers alone, so a number listed in Pieces has to match the Id that a built road carries.
 * The plain road and the arrival road are dressed here, while the others bring their own scenery.
 */
using LaneRunner.Content.Models.Scenery.Seaside;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>
/// What the seaside gives to the run worlds. Each piece starts and ends on the boardwalk, so any can follow any.
/// </summary>
internal static class SeasideLandscape
{
    private const int Arrival = 11;

    /// <summary>
    /// Road Ids, such as 6 for SeaCaveRoad. The three schemes share this list, so a new road in
    /// Roads reaches them only once its number is added here. Arrival is left out because it serves
    /// as the entrance.
    /// </summary>
    private static readonly int[] Pieces =
    [
        2,
        3,
        4,
        5,
        6,
        7,
        8,
        9,
        10,
        RowingRoad.Id,
        RegattaFinishRoad.Id,
        BayRoads.WhaleReachPiece,
        BayRoads.KiteCliffsPiece,
        PlaygroundRoad.Id,
    ];

    public static Landscape Describe() =>
        new(Theme.Seaside)
        {
            Roads = () =>
                [
                    PlainRoads.Of(Theme.Seaside).Scenery(DressPlain),
                    PromenadeRoad.Build(),
                    LighthouseRoad.Build(),
                    BrokenBoardwalkRoad.Build(),
                    DuneRoad.Build(),
                    SeaCaveRoad.Build(),
                    GrottoRoad.Build(),
                    RiverRoad.Build(),
                    LagoonRoad.Build(),
                    RegattaRoad.Build(),
                    ArrivalRoad(),
                    FishingRiverRoad.Build(),
                    RowingRoad.Build(),
                    BeachFairRoad.Build(),
                    RegattaFinishRoad.Build(),
                    BayRoads.WhaleReach(),
                    BayRoads.KiteCliffs(),
                    PlaygroundRoad.Build(),
                ],
            Backdrop = SeasideBackdrop.Build,
            Entrance = new PieceCode(Arrival, 1, DecorationId: 1),
            Easy = Landscape.Scheme(1, Pieces),
            Medium = Landscape.Scheme(2, Pieces),
            Hard = Landscape.Scheme(3, Pieces),
        };

    private static void DressPlain(BuildScheme scheme)
    {
        // Coast follows the road's own length, but the distances below are fixed and would not
        // move with it.
        scheme.Coast(0, scheme.Road.Length);
        // Ends before the huts at 132: Holiday scatters 10.5 to 17 away, a range that takes in the
        // huts' 16.
        scheme.Holiday(0, 108);
        scheme.Facing("BeachHuts", (132, -16));
        scheme.Put("Islet", (112, 24));
    }

    /// <summary>A breather, which opens with a ridge of rock that hides where the last theme's land ends.</summary>
    private static Road ArrivalRoad() =>
        new Road(Theme.Seaside.Number, Arrival, Track.Boardwalk)
            .Straight(192)
            .Obstacles(scheme => scheme.ArrivalTrail(Lane.Right))
            .Scenery(scheme =>
            {
                scheme.Overhead("RockyShore", 0);
                scheme.Overhead("RockArch", 8);
                scheme.Coast(0, 192);
                scheme.Holiday(24, 132);
                scheme.Facing("BeachHuts", (160, -16));
                scheme.Put("Whale", (140, 22), turn: 230);
                scheme.Overhead("SeaBunting", 48, 64, 80);
                scheme.Put("CoralSloop", (72, 21), turn: 40);
            });
}
