/*
 * Builds the 240-long straight that ends the regatta, with a crowd along one side. Build holds the
 * three safe lines as lambdas, and Dress lays the strips, crowd and palms over the whole road and
 * then places boats, bunting and cannons at fixed distances. Length feeds both the straight and
 * the full-length lines of scenery.
 */
using LaneRunner.Content.Models.Scenery.Crowds;
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Seaside;

/// <summary>The regatta's finish: stands of onlookers on the landward side cheer the boats and the runner home.</summary>
public static class RegattaFinishRoad
{
    public const int Id = 16;

    /// <summary>
    /// Changing this stretches or shortens the road and its lines of scenery, but not the
    /// obstacles, boats, bunting, gate or cannons, whose distances are written out. Below 224, for
    /// example, the fish gate would stand past the end.
    /// </summary>
    private const float Length = 240;

    /// <summary>
    /// Medium and Hard open with the barrel set and change to the dunes set after the crate, so
    /// only their first row uses barrels. In both, the crate comes 28 after the boost strip in the
    /// same lane, so the runner meets it straight after the boost.
    /// </summary>
    internal static Road Build() =>
        new Road(Theme.Seaside.Number, Id, Track.Boardwalk)
            .Straight(Length)
            .Obstacles(Pace.Easy, SeasideHazards.Dunes, line =>
                line.Meet(BoostStrip, 28, Lane.Middle)
                    .Row(64, "xo.")
                    .Meet(Crate, 96, Lane.Middle)
                    .Row(132, ".ox")
                    .Prop(150, PropCatalog.Magnet, chance: 0.5f)
                    .Row(176, "xox")
                    .Meet(BoostStrip, 208, Lane.Middle)
            )
            .Obstacles(Pace.Medium, SeasideHazards.Barrels, line =>
                line.Row(30, "jJ.")
                    .Meet(BoostStrip, 64, Lane.Left)
                    .Meet(Crate, 92, Lane.Left)
                    .Among(SeasideHazards.Dunes)
                    .Row(132, "xox")
                    .Row(164, "oxx")
                    .Row(200, "xxo")
            )
            .Obstacles(Pace.Hard, SeasideHazards.Barrels, line =>
                line.Row(30, "jJj")
                    .Meet(BoostStrip, 66, Lane.Right)
                    .Meet(Crate, 94, Lane.Right)
                    .Among(SeasideHazards.Dunes)
                    .Row(130, "xox")
                    .Row(160, "Rrx")
                    .Prop(180, PropCatalog.Shield, chance: 0.5f)
                    .Row(196, "xox")
                    .Row(222, "oxx")
            )
            .Scenery(Dress);

    private static void Dress(BuildScheme scheme)
    {
        var along = (0f, Length);
        scheme.Line(["DuneStrip"], 16, away: 6.9f, Roadside.Left, along);
        scheme.Line(["ShellStrip"], 16, away: 6.9f, Roadside.Right, along);
        // The crowd stands 11.2 away, beyond the ground strip at 6.9 and in front of the palms at
        // 16.
        scheme.Line(
            [CrowdBuilds.Cheering, CrowdBuilds.Flags, CrowdBuilds.Greeters, CrowdBuilds.Drummer],
            every: 16,
            away: 11.2f,
            Roadside.Left,
            along
        );
        scheme.Line(["Palm", "PalmPair"], every: 24, away: 16, Roadside.Left, along);
        // Boats come every 36 from 24 to 204. The name alternates by twos and the side distance
        // goes 19, 21, 23 by threes, so none of the six repeats another's pairing: boat 4 is a
        // CoralSloop at 168, 21 out.
        for (int boat = 0; boat < 6; boat++)
            scheme.Put(
                boat % 2 == 0 ? "CoralSloop" : "GoldSloop",
                (24 + boat * 36, 19 + boat % 3 * 2),
                turn: 35
            );
        scheme.Overhead("SeaBunting", 40, 88, 136, 184);
        scheme.Overhead("FishGate", 224);
        scheme.Put(CrowdBuilds.Cannons, new Spot(208));
    }
}
