/*
 * Describes sample roads as chains of pieces, laid one after another in the order of the calls.
 * SegmentSource finds them by name, after the catalogue's roads, and lists their names when a
 * lookup fails. A stretch with other surroundings is set between two Through calls, the second of
 * which goes back to Land.
 */
using LaneRunner.Content.Roads.Kit;

namespace LaneRunner.RoadTool;

/// <summary>Segments that don't ship: one for each track type and for each thing that the meshes can do.</summary>
internal static class Showcase
{
    /// <summary>
    /// Builds new roads on every call. A name must differ from the others here and from the
    /// catalogue's, or the lookup stops at the earlier road.
    /// </summary>
    public static IEnumerable<Road> All() =>
        [
            new Road("Bend", Track.Meadow).Straight(16).Bend(80, 35).Bend(96, -45),
            new Road("Slope", Track.Forest).Straight(16).Slope(56, 8).Slope(56, -8).Straight(64),
            new Road("Gap", Track.Boardwalk)
                .Straight(24)
                .Gap(8)
                .Straight(160)
                .Obstacles(scheme =>
                {
                    // The gap runs from 24 to 32, so the arc from 18 to 38 starts 6 before it and
                    // ends 6 after it.
                    scheme.CoinArc((18, Lane.Middle), (38, Lane.Middle));
                    scheme.Row(50, 1, 0, 1);
                    // Passes the row at 50 in the middle lane, where the row has its 0, and moves
                    // to the right only after 56.
                    scheme.CoinTrail((46, Lane.Middle), (56, Lane.Middle), (70, Lane.Right));
                }),
            new Road("River", Track.Boardwalk).Straight(10).River(64).River(112, 30),
            new Road("Water", Track.Boardwalk).Straight(16).Water(96).Straight(80),
            new Road("Shoulders", Track.Street).Straight(192),
            new Road("Wall", Track.Snow)
                .Straight(16)
                .Through(Surroundings.Ridge)
                .Bend(96, 40)
                .Through(Surroundings.Land)
                .Straight(80),
            new Road("Cave", Track.Forest).Straight(48).Cave(48).Cave(48, -20).Straight(64),
            new Road("Hill", Track.Snow)
                .Straight(48)
                .Through(Surroundings.Valley)
                .Bend(96, -25)
                .Through(Surroundings.Land)
                .Straight(48),
            new Road("BigCave", Track.SeaFloor)
                .Straight(48)
                .Through(Surroundings.Cavern)
                .Bend(128, 20)
                .Through(Surroundings.Land)
                .Straight(32),
        ];
}
