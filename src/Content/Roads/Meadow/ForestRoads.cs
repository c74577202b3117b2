/*
 * Builds four forest pieces, ids 7 to 10, each as one fluent chain: the track's shape, three
 * obstacle schemes, then the scenery. The schemes are added in the order easy, medium, hard, and
 * MeadowLandscape asks for them by the numbers 1 to 3, so keep that order. Distances in rows and
 * scenery count from the start of the piece and are plain numbers, so changing a Straight, Bend or
 * Slope means moving whatever stands after it. In each scenery callback the piece's own props and
 * clearings come before Woodland, whose scattered plants give way to them.
 */
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>The pieces in the forest. Each has an easy, a medium and a hard scheme.</summary>
internal static class ForestRoads
{
    /// <summary>
    /// The order of the arguments matters: first what a row's j has the runner jump, then what r
    /// has him roll under, then what x makes him go round. With this set "xRx" is a signboard
    /// between two owl stumps. Each row string holds exactly one o, J or R, which marks the lane
    /// that the line takes.
    /// </summary>
    private static readonly HazardSet Timber = new(Log, Signboard, OwlStump);
    private static readonly HazardSet Traps = new(Stakes, Signboard, Boulder);
    /// <summary>
    /// Differs from Timber only in its jump slot, so j and J stand for rolling logs here while r
    /// and x keep their meaning.
    /// </summary>
    private static readonly HazardSet Logging = new(RollingLog, Signboard, OwlStump);

    /// <summary>Under the old oaks, where trees fall and logs swing: over and under by turns.</summary>
    public static Road ElderWood() =>
        new Road(Theme.Meadow.Number, id: 7, Track.Forest)
            .Straight(64)
            .Bend(128, degrees: 22)
            .Straight(64)
            .Obstacles(Pace.Easy, Timber, line =>
                line.Row(40, ".Jj")
                    .Meet(SwingingLog, 88, Lane.Middle)
                    .Row(132, ".xo")
                    .Meet(FallingTree, 176, Lane.Right)
                    .Row(224, ".ox")
            )
            .Obstacles(Pace.Medium, Timber, line =>
                line.Meet(FallingTree, 34, Lane.Middle)
                    .Meet(SwingingLog, 72, Lane.Middle)
                    .Row(108, "oxj")
                    .Prop(120, PropCatalog.Magnet, chance: 0.35f)
                    .Meet(FallingTree, 148, Lane.Left)
                    .Row(188, "xRx")
                    .Row(230, "xjJ")
            )
            .Obstacles(Pace.Hard, Timber, line =>
                line.Meet(SwingingLog, 28, Lane.Middle)
                    .Meet(FallingTree, 72, Lane.Middle)
                    .Row(114, "xxR")
                    .Meet(FallingTree, 156, Lane.Right)
                    .Row(197, "xRx")
                    .Row(239, "xJx")
            )
            .Scenery(scheme =>
            {
                scheme.Line([Build.ElderOak], every: 36, away: 9.6f, Roadside.Left);
                // Starts at 18, half of the 36 m spacing, to stagger this row against the left
                // one. The end, 256, is the length of the whole road, 64 + 128 + 64, and must
                // follow if those change.
                scheme.Line([Build.ElderOak], every: 36, away: 9.6f, Roadside.Right, along: (18, 256));
                scheme.Woodland([Build.Oak, Build.Oak, Build.Birch, Build.Fir]);
            });

    /// <summary>Through a cave of crystals, where stakes spring up between the boulders.</summary>
    public static Road CrystalCave() =>
        new Road(Theme.Meadow.Number, id: 8, Track.Forest)
            .Straight(64)
            .Cave(128, degrees: -14)
            .Straight(64)
            .Obstacles(Pace.Easy, Traps, line =>
                line.Row(36, "xo.")
                    .Row(88, ".J.")
                    .Row(132, "ox.")
                    .Toy(154, CoinSack)
                    .Row(184, "joj")
                    .Row(228, ".Rr")
            )
            .Obstacles(Pace.Medium, Traps, line =>
                line.Row(32, "xoj")
                    .Row(80, "jJj")
                    .Row(114, "jxo")
                    .Row(148, "xJx")
                    .Row(182, "oxj")
                    .Toy(196, Crate)
                    .Row(228, "rRx")
            )
            .Obstacles(Pace.Hard, Traps, line =>
                line.Row(30, "xJx")
                    .Prop(52, PropCatalog.Shield, chance: 0.35f)
                    .Row(82, "xxo")
                    .Row(108, "jox")
                    .Row(142, "Jxj")
                    .Row(178, "xox")
                    .Row(204, "jxo")
                    .Row(238, "xRx")
            )
            .Scenery(scheme =>
            {
                // Eighteen clusters at 7 m steps run from 68 to 68 + 7 * 17 = 187, which keeps
                // them inside the cave, from 64 to 192. A longer or shorter cave needs another
                // count or step.
                for (int i = 0; i < 18; i++)
                {
                    // Even clusters stand on the left, odd ones on the right. The sign also flips
                    // the turn below, so both sides face the road at mirrored angles.
                    int side = i % 2 == 0 ? -1 : 1;
                    // Every third cluster is violet. As 3 is odd, the violet ones change sides
                    // too: 0 on the left, 3 on the right, 6 on the left.
                    string crystals = i % 3 == 0 ? Build.VioletCrystals : Build.GreenCrystals;
                    // In the scale, % and * bind before +, so the sizes run 1, 1.2, 1.4, 1.6 and
                    // start again. Cluster 5 stands at (103, 5.2), is green, turned by -70 and
                    // scaled to 1.2.
                    scheme.Put(
                        crystals,
                        (68 + 7 * i, 5.2f * side),
                        turn: -70 * side,
                        scale: 1 + i % 4 * 0.2f
                    );
                }
                scheme.Put(Build.Signpost, (46, 7));
                // The fitting is found by its name as a string; nameof makes a rename of CaveMouth
                // show up when compiling instead of leaving a stale name here.
                scheme.Restyle(nameof(RoadFittings.CaveMouth), Build.CaveHill);

                // Nothing may reach in through the walls.
                for (float distance = 64; distance < 192; distance += 12)
                    scheme.KeepClear(new Spot(distance), radius: 16);
                // Has to follow the clearings above, or its trees and bushes could be scattered
                // into the cave.
                scheme.Woodland([Build.Fir, Build.Fir, Build.Birch]);
            });

    /// <summary>Down into a hollow of giant toadstools, whose small kin throw the runner over what lies there.</summary>
    public static Road ToadstoolHollow() =>
        new Road(Theme.Meadow.Number, id: 9, Track.Forest)
            .Slope(48, rise: -3)
            .Straight(88)
            .Gap(14)
            .Straight(74)
            .Slope(48, rise: 3)
            .Obstacles(Pace.Easy, Timber, line =>
                line.Bounce(Mushroom, (52, Lane.Middle), landing: 84)
                    .And(scheme => scheme.Row(68, 0, Log, Log))
                    .OverTheChasm(Lane.Middle)
                    .Row(204, ".xo")
                    .Row(244, ".ox")
            )
            .Obstacles(Pace.Medium, Timber, line =>
                line.Row(30, "ox.")
                    .Bounce(Mushroom, (56, Lane.Left), landing: 92)
                    .And(scheme => scheme.Row(74, Log, Log, OwlStump))
                    .OverTheChasm(Lane.Middle)
                    .Meet(Hedgehog, 206, Lane.Middle)
                    .Row(244, "jxo")
            )
            .Obstacles(Pace.Hard, Timber, line =>
                line.Row(30, "jxo")
                    .Bounce(Mushroom, (54, Lane.Right), landing: 94)
                    .And(scheme => scheme.Row(74, OwlStump, Log, Log))
                    .OverTheChasm(Lane.Middle)
                    .Row(206, "Rxx")
                    .Row(246, "xox")
            )
            .Scenery(scheme =>
            {
                // Nine groups from 52 to 52 + 21 * 8 = 220 stay on the hollow's floor, which lies
                // between the slopes, from 48 to 224.
                for (int i = 0; i < 9; i++)
                {
                    Spot spot = (52 + 21 * i, i % 2 == 0 ? -12 : 12);
                    scheme.Put(Build.GiantToadstools, spot, turn: 70 * i, scale: 1 + i % 3 * 0.2f);
                    // The clearing shares the group's spot, so that Woodland's trees, 11 to 18 m
                    // out, don't grow through toadstools standing 12 m out.
                    scheme.KeepClear(spot, radius: 6);
                }
                scheme.Put(Build.RuinedGate, new Spot(24));
                scheme.Woodland([Build.Birch, Build.Birch, Build.Maple, Build.Oak]);
            });

    /// <summary>A ravine that the woodcutters roll their logs down.</summary>
    public static Road Ravine() =>
        new Road(Theme.Meadow.Number, id: 10, Track.Forest)
            .Straight(48)
            .Through(Surroundings.Valley)
            .Straight(160)
            .Through(Surroundings.Land)
            .Straight(48)
            .Obstacles(Pace.Easy, Logging, line =>
                line.Row(36, "ox.")
                    .Row(84, "jo.")
                    .Row(128, ".jo")
                    .Prop(146, PropCatalog.Magnet, chance: 0.4f)
                    .Row(180, ".Jj")
                    .Row(228, "xo.")
            )
            .Obstacles(Pace.Medium, Logging, line =>
                line.Row(32, ".xo")
                    .Row(68, "joj")
                    .Row(104, "jJj")
                    .Row(142, "ojx")
                    .Meet(SwingingLog, 178, Lane.Left)
                    .Row(226, "xJj")
            )
            .Obstacles(Pace.Hard, Logging, line =>
                line.Row(28, "xRx")
                    .Row(74, "jJj")
                    .Row(114, "ojx")
                    .Row(152, "xJj")
                    .Row(196, "jxR")
                    .Row(236, "xoj")
            )
            .Scenery(scheme =>
            {
                (float, float) ravine = (56, 208);
                scheme.Restyle(nameof(RoadFittings.Crags), Build.Crags);
                scheme.Put(Build.RuinedGate, new Spot(216));
                // The range opens 8 m inside the valley, which runs from 48 to 208, and ends with
                // it. These smaller firs fill the near slope, and the larger ones of the next call
                // take over from 24 m out.
                scheme.Scatter([Build.HillFir], every: 9, away: (9, 22), scale: (0.9f, 1.4f), along: ravine);
                scheme.Scatter(
                    [Build.HillFir],
                    every: 12,
                    away: (24, 52),
                    scale: (1.2f, 1.7f),
                    along: ravine
                );
                scheme.Scatter([Build.Bush], every: 10, away: (7.5f, 12), along: ravine);
                // Nine rows, from 68 to 196, clear the valley for Woodland. Halfway between two
                // rows, 8 m from each, a circle of radius 13 still reaches about 10 m sideways, so
                // the circles at 14, 32 and 52 overlap and cover roughly 4 to 62 m on either side.
                // A wider step or smaller radius would open holes. The loop comes after the
                // ravine's own firs and bushes because they use the same ground.
                for (float distance = 68; distance < 200; distance += 16)
                {
                    // The woodland's clusters are made for level ground.
                    foreach (float offset in (float[])[-52, -32, -14, 14, 32, 52])
                        scheme.KeepClear((distance, offset), radius: 13);
                }
                scheme.Woodland([Build.Fir, Build.Fir, Build.Maple]);
            });

    /// <summary>The hollow's chasm is too wide to jump, so every lane has a pad.</summary>
    private static SafeLine OverTheChasm(this SafeLine line, float lane)
    {
        // Fits ToadstoolHollow alone: its gap opens at 48 + 88 = 136 and closes at 150, so the
        // flight starts 8 m before the edge and comes down 14 m past it. Move both constants with
        // the gap.
        const float TakeOff = 128;
        const float Landing = 164;
        // Pads for the other lanes go straight onto the scheme, while the line's own lane gets its
        // pad from Bounce below, so that it isn't placed twice. Except compares floats exactly, so
        // pass one of the Lane constants, not a computed offset.
        foreach (float other in Lane.All.Except([lane]))
            line.Scheme.BouncePad(
                Mushroom,
                (TakeOff, other),
                (Landing, other),
                height: 4,
                speed: line.Pace.Usual
            );
        // Going through the line, not the scheme, lets the line itself take the bounce, and the
        // rows chained after the call carry on from it.
        return line.Bounce(Mushroom, (TakeOff, lane), Landing);
    }
}
