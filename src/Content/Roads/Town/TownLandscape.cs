using LaneRunner.Content.Enemies;
using LaneRunner.Content.Models.Scenery.Town;
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Roads.Town;

/// <summary>What the lantern-lit town gives to the run worlds. Each piece starts and ends on the street.</summary>
internal static class TownLandscape
{
    private const int Arrival = 10;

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
        TowpathRoads.TowpathPiece,
        ParadeRoads.FestivalId,
    ];

    public static Landscape Describe() =>
        new(Theme.Town)
        {
            Roads = () =>
                [
                    PlainRoads.Of(Theme.Town).Obstacles(RamFight).Scenery(DressPlain),
                    StreetRoads.LanternStreet(),
                    StreetRoads.MarketBend(),
                    CanalRoads.Canals(),
                    HillRoads.TempleSteps(),
                    HillRoads.WallTunnel(),
                    StreetRoads.Parade(),
                    CanalRoads.WaterGate(),
                    HillRoads.Terraces(),
                    ArrivalRoad(),
                    TowpathRoads.Towpath(),
                    ParadeRoads.Festival(),
                    ArenaRoads.LongStreet(),
                ],
            Backdrop = TownBackdrop.Build,
            Entrance = new PieceCode(Arrival, 1, DecorationId: 1),
            Easy = Landscape.Scheme(1, Pieces),
            Medium = Landscape.Scheme(2, Pieces),
            Hard = Landscape.Scheme(3, Pieces),
        };

    /// <summary>The plain street's second scheme: the ram charges in under the lanterns, harder than any boss before.</summary>
    public const int RamScheme = 2;

    private static void RamFight(ObstacleScheme scheme) =>
        scheme.Boss(
            BossTemplates.Ram,
            (40, Lane.Middle),
            new RoadBossFight(ObstacleCatalog.Planter, ObstacleCatalog.NoodleStall) { Beat = 2 }.Phases(
                100,
                45
            ),
            activeDistance: 50,
            playerDistance: BossTemplates.Lead
        );

    private static void DressPlain(BuildScheme scheme)
    {
        scheme.Street(0, scheme.Road.Length);
        scheme.Overhead("LanternString", 48, 96, 144);
    }

    /// <summary>The arrival's second scheme hands the runner its weapon at its end; its third takes it back.</summary>
    public const int ArmingScheme = 2;
    public const int HolsteringScheme = 3;

    /// <summary>A breather that opens with the town gate, which hides where the last theme's land ends.</summary>
    private static Road ArrivalRoad() =>
        new Road(Theme.Town.Number, Arrival, Track.Street)
            .Straight(192)
            .Obstacles(scheme => scheme.ArrivalTrail(Lane.Left))
            .Obstacles(scheme =>
            {
                scheme.CoinTrail((24, Lane.Middle), (150, Lane.Middle));
                scheme.Put(ObstacleCatalog.ArmGate, new Spot(170, Lane.Middle));
            })
            .Obstacles(scheme =>
            {
                scheme.Put(ObstacleCatalog.HolsterGate, new Spot(20, Lane.Middle));
                scheme.CoinTrail((40, Lane.Middle), (60, Lane.Left), (110, Lane.Left), (130, Lane.Middle));
            })
            .Scenery(scheme =>
            {
                scheme.Overhead("TownGate", 6);
                scheme.Street(0, 192);
                scheme.Overhead("LanternString", 40, 72, 104, 136, 168);
                scheme.Put("Pagoda", (110, 34));
            });
}
