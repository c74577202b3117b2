/*
 * Builds three roads, each 304 long, whose rises and turns cancel out, so the runner leaves at the
 * height and heading he came in with. Every method chains the shape, then the easy, medium and
 * hard obstacles, which TownLandscape picks by number as schemes 1 to 3, then the scenery. Rows
 * and scenery are placed by distance from the start of the piece, not by stretch, so a change to
 * one length means moving everything behind it by hand. WallTunnel also adds WallArch to each of
 * its three schemes.
 */
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Town;

/// <summary>Where the town climbs its hill: to the temple, through the old wall and round the lantern terraces.</summary>
public static class HillRoads
{
    /// <summary>Up to the temple between blossom trees and down again. Its top is kept clear.</summary>
    public static Road TempleSteps() =>
        new Road(Theme.Town.Number, id: 5, Track.Street)
            .Straight(32)
            .Through(Surroundings.Valley)
            .Slope(96, rise: 5)
            .Slope(96, rise: -5)
            .Through(Surroundings.Land)
            .Straight(80)
            .Obstacles(Pace.Easy, TownHazards.Street, line =>
                line.Row(44, "xo.")
                    .Meet(StreetCat, 112, Lane.Middle)
                    .Prop(132, PropCatalog.Magnet, chance: 0.5f)
                    .Row(200, ".ox")
                    .Meet(StreetCat, 244, Lane.Middle)
                    .Via(284, Lane.Middle)
            )
            .Obstacles(Pace.Medium, TownHazards.Street, line =>
                line.Meet(StreetCat, 26, Lane.Middle)
                    .Row(80, "xJx")
                    .Row(132, "Rxx")
                    .Row(180, "xox")
                    .Meet(StreetCat, 238, Lane.Left)
                    .Among(TownHazards.Lanterns)
                    .Row(280, "jJx")
            )
            .Obstacles(Pace.Hard, TownHazards.Street, line =>
                line.Meet(StreetCat, 26, Lane.Middle)
                    .Row(72, "xxo")
                    .Row(104, "xox")
                    .Row(132, "xRx")
                    .Row(182, "Jjx")
                    .Meet(StreetCat, 232, Lane.Middle)
                    .Among(TownHazards.Lanterns)
                    .Row(278, "jjJ")
            )
            .Scenery(scheme =>
            {
                scheme.InBrick();
                scheme.Street(0, 32);
                // The two slopes run from 32 to 224 and the trees take over from the houses there,
                // starting 8 late so that the foot of the hill stays open.
                scheme.Hillside(40, 224);
                // The first slope ends at 32 + 96 = 128, so the gate stands 4 past the top.
                scheme.Overhead("TownGate", 132);
                // Two pairs set evenly about the gate at 132: 36 and 68 before it, 36 and 68 after
                // it.
                scheme.Overhead("LanternString", 64, 96, 168, 200);
                scheme.Street(224, 304);
            });

    /// <summary>
    /// TownLandscape lists this piece among its Pieces as a plain 6, so a new value here must be
    /// entered there too.
    /// </summary>
    public const int WallTunnelPiece = 6;

    /// <summary>
    /// Under the wall's low arch the runner slides on, steering but never rising, until he is past the first row.
    /// A second release at the far end frees one who flew over the first.
    /// </summary>
    private static void WallArch(ObstacleScheme scheme)
    {
        // Must come before the first row of every scheme, as all three share this method: that row
        // is at 32 on easy and at 26 on medium and hard, which leaves 14 to get down.
        scheme.ForcedRoll(12, isOn: true);
        // Lies 12 past the latest first row, at 32, and 4 before the cave begins at 48. A first
        // row moved beyond 44 would no longer be met in the forced roll.
        scheme.ForcedRoll(44, isOn: false);
        // Comes behind the last obstacle of each scheme, the latest being the dragon at 284 on
        // hard, and 4 before the road ends, so the forced roll is not carried into the next piece.
        scheme.ForcedRoll(300, isOn: false);
    }

    /// <summary>A winding tunnel under the old town wall, lit by lanterns, for rolling under things.</summary>
    public static Road WallTunnel() =>
        new Road(Theme.Town.Number, id: WallTunnelPiece, Track.Street)
            .Straight(48)
            .Cave(32)
            .Cave(80, degrees: 12)
            .Cave(80, degrees: -12)
            .Straight(64)
            .Obstacles(Pace.Easy, TownHazards.Street, line =>
                line.Row(32, ".R.")
                    .Meet(DragonParade, 80, Lane.Middle)
                    .Row(128, "xo.")
                    .Prop(174, PropCatalog.Shield, chance: 0.5f)
                    .Meet(DragonParade, 200, Lane.Right)
                    .Meet(Melons, 272, Lane.Middle)
                    .And(WallArch)
            )
            .Obstacles(Pace.Medium, TownHazards.Street, line =>
                line.Row(26, "rRx")
                    .Meet(DragonParade, 72, Lane.Middle)
                    .Row(112, "xRr")
                    .Row(144, "oxx")
                    .Meet(DragonParade, 178, Lane.Middle)
                    .Row(220, "xox")
                    .Row(264, "Rrx")
                    .And(WallArch)
            )
            .Obstacles(Pace.Hard, TownHazards.Street, line =>
                line.Row(26, "xRx")
                    .Meet(DragonParade, 78, Lane.Middle)
                    .Row(126, "xxo")
                    .Meet(DragonParade, 160, Lane.Right)
                    .Row(204, "xox")
                    .Row(236, "Rxr")
                    .Prop(258, PropCatalog.Shield, chance: 0.5f)
                    .Meet(DragonParade, 284, Lane.Middle)
                    .And(WallArch)
            )
            .Scenery(scheme =>
            {
                // Needed for the three caves, whose rocks would otherwise keep the kit's own look
                // instead of the town wall's brick.
                scheme.InBrick();
                // Ends where the first cave begins; no houses or kerbs are laid between 48 and
                // 240.
                scheme.Street(0, 48);
                // Hangs 13 sets, at 56, 70 and so on up to 224; the next would be at 238, past the
                // limit. The first is 8 inside the tunnel, which runs from 48 to 48 + 32 + 80 + 80
                // = 240, and the limit keeps the last from crowding its mouth.
                for (float distance = 56; distance < 236; distance += 14)
                    scheme.Put("TunnelLanterns", new Spot(distance));
                scheme.Street(240, 304);
            });

    /// <summary>Round the lantern terraces, climbing one way and falling the other.</summary>
    public static Road Terraces() =>
        new Road(Theme.Town.Number, id: 9, Track.Street)
            .Straight(32)
            .Bend(96, degrees: -20, rise: 4)
            .Straight(32)
            .Bend(96, degrees: 20, rise: -4)
            .Straight(48)
            .Obstacles(Pace.Easy, TownHazards.Street, line =>
                line.Row(44, ".xo")
                    .Row(92, "ox.")
                    .Meet(StreetCat, 140, Lane.Middle)
                    .Row(188, ".Jx")
                    .Prop(212, PropCatalog.Magnet, chance: 0.5f)
                    .Row(244, "xo.")
                    .Row(280, ".ox")
            )
            .Obstacles(Pace.Medium, TownHazards.Street, line =>
                line.Row(36, "xox")
                    .Row(72, "Jjx")
                    .Row(108, "xox")
                    .Meet(StreetCat, 148, Lane.Right)
                    .Row(188, "xRx")
                    .Row(224, "oxx")
                    .Row(264, "xJj")
            )
            .Obstacles(Pace.Hard, TownHazards.Street, line =>
                line.Row(30, "xJx")
                    .Row(66, "xxo")
                    .Row(96, "xRx")
                    .Meet(StreetCat, 136, Lane.Middle)
                    .Row(172, "xox")
                    .Row(204, "jJj")
                    .Row(240, "oxx")
                    .Prop(256, PropCatalog.Shield, chance: 0.5f)
                    .Row(272, "xox")
            )
            .Scenery(scheme =>
            {
                scheme.Street(0, 32);
                // Covers both bends and the straight between them: 32 + 96 + 32 + 96 = 256.
                scheme.Hillside(32, 256);
                // Hillside lays only trees and temples, so the lanterns are added here. They keep
                // the 8.6 that Street uses, so the row runs on in line at both joins, but stand
                // every 12 instead of every 16.
                scheme.Line(["LanternPost"], every: 12, away: 8.6f, along: (32, 256));
                // One string in each bend: the first bend spans 32 to 128, with 80 as its middle,
                // and the second 160 to 256.
                scheme.Overhead("LanternString", 80, 176);
                scheme.Street(256, 304);
            });
}
