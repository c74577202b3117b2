/*
 * Describes the mountain to the run worlds: its roads, backdrop, start, entrance and the pieces
 * used at each difficulty. Roads is a lambda, so the roads are built when it is called and not in
 * Describe. Elsewhere pieces are named by number, so those numbers must match the ids the roads
 * are built with.
 */
using LaneRunner.Content.Models.Scenery.Mountain;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Roads.Mountain;

/// <summary>What the snowy mountain gives to the run worlds. Each piece starts and ends on the piste.</summary>
internal static class MountainLandscape
{
    /// <summary>
    /// Used both to build the arrival's road and to name it as the entrance, so the two cannot
    /// drift apart.
    /// </summary>
    private const int Arrival = 10;

    /// <summary>
    /// Pieces 1 and 10 are left out, because the trailhead and the arrival serve as start and
    /// entrance.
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
        HamletRoads.SledgeRunPiece,
        MarmotRoads.MarmotMeadowPiece,
    ];

    public static Landscape Describe() =>
        new(Theme.Mountain)
        {
            Roads = () =>
                [
                    PisteRoads.Trailhead(),
                    PisteRoads.Snowfield(),
                    PisteRoads.Switchbacks(),
                    PassRoads.HighPass(),
                    PassRoads.Crevasses(),
                    PassRoads.IceCave(),
                    PassRoads.Glacier(),
                    HamletRoads.Village(),
                    PisteRoads.Slalom(),
                    PisteRoads.Arrival(Arrival),
                    HamletRoads.SledgeRun(),
                    MarmotRoads.MarmotMeadow(),
                ],
            Backdrop = MountainBackdrop.Build,
            StartScenery = PisteRoads.TrailheadScenery,
            Entrance = new PieceCode(Arrival, 1, DecorationId: 1),
            Easy = Landscape.Scheme(1, Pieces),
            Medium = Landscape.Scheme(2, Pieces),
            Hard = Landscape.Scheme(3, Pieces),
        };
}
