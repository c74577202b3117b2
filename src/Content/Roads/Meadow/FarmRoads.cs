/*
 * Builds the six meadow pieces in open country, numbers 1 to 6, each as one chain that lays the
 * track, then adds obstacle schemes and scenery. Places in a scheme are a distance from the
 * piece's start and an offset from the road's middle, positive to the right. Nothing ties those
 * distances to the track lengths, so a changed stretch of track means moving what lies beyond it
 * in the obstacle schemes and scenery alike. The first piece's two sceneries are numbered from one
 * in the order they are added, and the scenery constants rely on that order.
 */
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>The pieces in open country. Each has an easy, a medium and a hard scheme.</summary>
internal static class FarmRoads
{
    /// <summary>The trailhead's own scenery, with the cottage and the windmill.</summary>
    public const int TrailheadScenery = 2;

    /// <summary>The trailhead's first scenery, the rainbow road's: a row of rainbow arches.</summary>
    public const int RainbowScenery = 1;

    /// <summary>Beside the lanes, where a foe can wait to be shot without standing in the runner's way.</summary>
    private const float Verge = 5.2f;

    /// <summary>Beyond the kerb, where a pinwheel stands clear of every lane.</summary>
    private const float PinwheelVerge = 7.5f;

    /// <summary>Past the trailhead's last toy, where a strip across the road sends every run off at a sprint.</summary>
    private const float BoostAt = 172;

    /// <summary>Clear of the lanes, near enough to tap.</summary>
    private const float CarpOffset = 8.5f;

    /// <summary>
    /// The sets differ only in their first and third hazards, since the signboard is second in all
    /// four. A row names no hazard itself, so one pattern is built from other things under another
    /// set.
    /// </summary>
    private static readonly HazardSet Paddock = new(Fence, Signboard, CrateStack);
    private static readonly HazardSet Harvest = new(HayBale, Signboard, Boulder);
    private static readonly HazardSet Timber = new(Log, Signboard, OwlStump);
    /// <summary>
    /// Only laid by way of Among in the middle of a line, which must name the former set again to
    /// return to it. Against Harvest it changes just the third hazard, a cart for the boulder;
    /// against Paddock it changes the first as well.
    /// </summary>
    private static readonly HazardSet Traffic = new(HayBale, Signboard, HayCart);

    /// <summary>
    /// Where runs start: a garden gate, the mill ahead, nothing that hurts, and a boost across the road at its end. Its first scenery is the rainbow
    /// road's, which the run lays in place of the sequence from a rainbow ring on; its gate at the end leads off it.
    /// </summary>
    public static Road Trailhead() =>
        new Road(Theme.Meadow.Number, id: 1, Track.Meadow)
            .Straight(192)
            .Obstacles(Pace.Hard, Paddock, line => line.Via(70, Lane.Middle)
                    .Via(100, Lane.Left)
                    .Toy(112, Melons)
                    .Via(140, Lane.Middle)
                    .Toy(156, Crate)
                    .And(scheme =>
                    {
                        // One strip in each lane at the same distance, so that no choice of lane
                        // misses the boost. At 172 they lie 16 past the crate and 20 before the
                        // end of the track.
                        foreach (float lane in Lane.All)
                            scheme.Put(BoostStrip, (BoostAt, lane));
                    }))
            .Scenery(scheme =>
            {
                // Five arches, at 16, 48, 80, 112 and 144. The limit of 170 stops a sixth at 176,
                // which would crowd the exit gate at 180.
                for (float at = 16; at < 170; at += 32)
                    scheme.Put(ModeGates.RainbowArch, new Spot(at));
                // Stands 36 past the last arch and 12 short of the track's end at 192, so it is
                // reached while still on this piece.
                scheme.Put(ModeGates.RainbowExit, new Spot(180));
                scheme.Pastureland(
                    [Build.Bluebells, Build.Daisies],
                    [Build.Cherry, Build.Birch],
                    treeEvery: 24
                );
            })
            .Scenery(scheme =>
            {
                // A spot given by distance alone has no offset to either side: the hedgerow
                // belongs to the road itself at the very start, as does the rose arch further on.
                scheme.Put(Build.Hedgerow, new Spot(0));
                // Four past the point at 70 where the obstacle line is brought to the middle lane,
                // and well before it has moved to the left lane at 100.
                scheme.Put(Build.RoseArch, new Spot(74));
                scheme.Put(Build.Signpost, (56, 7));
                // The large builds face each other in pairs: the cottage on the left has the
                // tulips on the right at 84, and the windmill on the right has the pond on the
                // left at 132.
                scheme.Landmark(Build.Cottage, (92, -17));
                scheme.Landmark(Build.Windmill, (128, 19));
                scheme.Plot(Build.TulipField, (84, 17));
                scheme.Plot(Build.Pond, (132, -15));
                // The fences stop at 120, short of the windmill at 128 and the pond at 132, which
                // leaves the last 72 of the piece open.
                scheme.Fences(0, 120);
                // Trees come closer together here than in the rainbow scenery, every 17 instead of
                // every 24.
                scheme.Pastureland(
                    [Build.Daisies, Build.Clover, Build.Bluebells],
                    [Build.Oak, Build.Cherry, Build.Birch],
                    treeEvery: 17
                );
            });

    /// <summary>A hurdle race between the sheep: jump after jump, on an even beat.</summary>
    public static Road Pasture() =>
        new Road(Theme.Meadow.Number, id: 2, Track.Meadow)
            .Straight(256)
            .ViewBend(8, new(24, -8))
            .ViewBend(200, Vector2.Zero)
            .Obstacles(Pace.Easy, Paddock, line => line.Row(40, ".J.")
                    .Row(84, "jJ.")
                    .Toy(108, Crate)
                    .Meet(LongFence, 136, Lane.Middle)
                    .Row(180, ".xo")
                    .Prop(196, PropCatalog.Magnet, chance: 0.4f)
                    .Meet(Hedgehog, 228, Lane.Right)
                    .And(scheme =>
                    {
                        // This runner starts in the left lane, 14 past the long fence met at 136,
                        // so it has no part in that jump.
                        scheme.Runner(1, (150, Lane.Left));
                        // Both ends are in the left lane, so the trail never crosses the road. It
                        // begins 20 beyond the runner's start and leads on past the mouse at 215,
                        // while the hedgehog at 228 keeps to the right lane.
                        scheme.CoinTrail((170, Lane.Left), (230, Lane.Left));
                        // A barrel rolls down the runner's lane at it, and it hurdles the barrel as it does the fences.
                        scheme.MeetingEnemy(EnemyTemplates.Mouse, (215, Lane.Left));
                    }))
            .Obstacles(Pace.Medium, Paddock, line =>
                line.Meet(LongFence, 32, Lane.Middle)
                    .Row(72, "Jjx")
                    .Meet(Hedgehog, 110, Lane.Left)
                    .Row(152, "xJj")
                    .Row(186, "jxo")
                    .Meet(LongFence, 228, Lane.Middle)
                    .And(scheme => scheme.StandingEnemy(EnemyTemplates.Frog, (96, -Verge)))
            )
            .Obstacles(Pace.Hard, Paddock, line =>
                line.Row(28, "xJx")
                    .Meet(LongFence, 70, Lane.Middle)
                    .Row(116, "xxJ")
                    .Meet(Hedgehog, 156, Lane.Right)
                    .Row(197, "xRx")
                    .Meet(LongFence, 240, Lane.Middle)
                    .And(scheme => scheme.StandingEnemy(EnemyTemplates.Hedgehog, (136, Verge), hitPoints: 2))
            )
            .Scenery(scheme =>
            {
                // The three flocks change sides, right at 40, left at 96 and right again at 220,
                // with the barn and the haystacks filling the long stretch between the last two.
                scheme.Landmark(Build.Flock, (40, 14));
                scheme.Landmark(Build.Flock, (96, -14));
                scheme.Landmark(Build.Barn, (150, 20), scale: 1.2f);
                scheme.Landmark(Build.Haystacks, (176, -16));
                scheme.Landmark(Build.Flock, (220, 14));
                // The end is the length of the piece's one straight, so the two numbers must
                // change together.
                scheme.Fences(0, 256);
                // A build listed twice takes two of the three places in its list: daisies outweigh
                // clover, and oaks outweigh poplars. The other pieces weight their lists in the
                // same way.
                scheme.Pastureland(
                    [Build.Daisies, Build.Daisies, Build.Clover],
                    [Build.Oak, Build.Oak, Build.Poplar],
                    treeEvery: 21
                );
            });

    /// <summary>A slalom on an S-bend through blossom: lane changes, ever closer together.</summary>
    public static Road Orchard() =>
        new Road(Theme.Meadow.Number, id: 3, Track.Meadow)
            .Straight(16)
            .Bend(112, degrees: 24)
            .Bend(112, degrees: -24)
            .Straight(16)
            .Obstacles(Pace.Easy, Timber, line =>
                line.Row(40, "ox.")
                    .Row(78, "xo.")
                    .Toy(96, Melons)
                    .Row(128, ".xo")
                    .Row(168, ".ox")
                    .Row(212, "xJ.")
                    .Toy(236, Melons)
            )
            .Obstacles(Pace.Medium, Timber, line =>
                line.Row(32, ".xo")
                    .Row(58, "jox")
                    .Row(84, "oxx")
                    .Row(110, "xoj")
                    .Prop(122, PropCatalog.Shield, chance: 0.3f)
                    .Row(148, "xJx")
                    .Row(182, "xxo")
                    .Row(208, "jox")
                    .Row(234, "ox.")
            )
            .Obstacles(Pace.Hard, Timber, line =>
                line.Row(30, "oxj")
                    .Row(56, "xox")
                    .Row(82, "jxo")
                    .Row(108, "xox")
                    .Row(142, "xJx")
                    .Row(180, "oxx")
                    .Row(206, "xoj")
                    .Row(232, "xxo")
            )
            .Scenery(scheme =>
            {
                // The first bend runs from 16 to 128 and the second from there to 240, so the arch
                // stands 4 before the point where the road swings back.
                scheme.Put(Build.RoseArch, new Spot(124));
                // One group of hives goes to each bend, on opposite sides: this one on the left at
                // 64, the other on the right at 200.
                scheme.Landmark(Build.Beehives, (64, -11));
                scheme.Landmark(Build.ThatchedCottage, (104, -18));
                scheme.Landmark(Build.Beehives, (200, 11));
                // The closest planting of all these pieces, a tree every 10, which makes the rows
                // of blossom an orchard.
                scheme.Pastureland(
                    [Build.Clover, Build.Clover, Build.Daisies],
                    [Build.Cherry, Build.Cherry, Build.AppleTree],
                    treeEvery: 10
                );
            });

    /// <summary>Over the mill's hill: a climb among bales, a cart on the top, and a weaving descent.</summary>
    public static Road MillHill() =>
        new Road(Theme.Meadow.Number, id: 4, Track.Meadow)
            .Straight(16)
            .Slope(80, rise: 5)
            .Straight(64)
            .Slope(80, rise: -5)
            .Straight(16)
            .Obstacles(Pace.Easy, Harvest, line =>
                line.Row(36, "jo.")
                    .Row(76, "jJ.")
                    .Among(Traffic)
                    .Row(132, ".xo")
                    .Toy(152, Crate)
                    .Among(Harvest)
                    .Row(190, "joj")
                    .Row(232, ".R.")
            )
            .Obstacles(Pace.Medium, Harvest, line =>
                line.Row(34, "oxj")
                    .Row(68, "jJx")
                    .Among(Traffic)
                    .Row(108, "xo.")
                    .Row(140, "oxx")
                    .Among(Harvest)
                    .Row(182, "xoj")
                    .Row(206, "jxo")
                    .Row(236, "rRx")
            )
            .Obstacles(Pace.Hard, Harvest, line =>
                line.Row(30, "jJx")
                    .Row(68, "oxj")
                    .Among(Traffic)
                    .Row(106, "xox")
                    .Row(138, "xxo")
                    .Prop(152, PropCatalog.Magnet, chance: 0.3f)
                    .Among(Harvest)
                    .Row(180, "xoj")
                    .Row(206, "oxj")
                    .Row(240, "xJx")
            )
            .Scenery(scheme =>
            {
                // The climb ends at 96 and the descent starts at 160, so both windmills, at 112
                // and 152, stand on the level top.
                scheme.Landmark(Build.Windmill, (112, -17), scale: 1.25f);
                scheme.Landmark(Build.Windmill, (152, 24));
                // Set after the windmills and before the cornfields, which lie on the slopes where
                // there is a lean to follow. Keep this place in the order in mind when adding a
                // build.
                scheme.LeansWithRoad = true;
                // The climb runs from 16 to 96, so 56 is its exact middle; a field on each side
                // covers the slope.
                scheme.Plot(Build.Cornfield, (56, 17));
                scheme.Plot(Build.Cornfield, (56, -17));
                scheme.Landmark(Build.Haystacks, (108, 15));
                // The middle of the descent, which runs from 160 to 240. Only the left side has a
                // field here.
                scheme.Plot(Build.Cornfield, (200, -17));
                scheme.Landmark(Build.Haystacks, (244, 15));
                scheme.Pastureland(
                    [Build.Sunflowers, Build.Daisies, Build.Daisies],
                    [Build.Maple, Build.Maple, Build.Poplar],
                    treeEvery: 20
                );
            });

    /// <summary>Three ditches between the tulip fields, with something else to do between each two.</summary>
    public static Road Ditches() =>
        new Road(Theme.Meadow.Number, id: 5, Track.Meadow)
            .Straight(47)
            .Gap(8)
            .Straight(80)
            .Gap(8)
            .Straight(81)
            .Gap(8)
            .Straight(32)
            .Obstacles(Pace.Easy, Paddock, line =>
                line.Jump(51, Lane.Middle)
                    .Row(96, "ox.")
                    .Jump(139, Lane.Left)
                    .Toy(166, Crate)
                    .Row(188, "xo.")
                    .Jump(228, Lane.Middle)
            )
            .Obstacles(Pace.Medium, Paddock, line =>
                line.Jump(51, Lane.Middle)
                    .Row(96, "xjJ")
                    .Jump(139, Lane.Right)
                    .Row(184, "rRx")
                    .Jump(228, Lane.Middle)
                    .And(scheme => scheme.Put(Mud, (112, Lane.Left)))
            )
            .Obstacles(Pace.Hard, Paddock, line =>
                line.Jump(51, Lane.Middle)
                    .Row(96, "Rxx")
                    .Jump(139, Lane.Left)
                    .Row(176, "xox")
                    .Row(199, "xxo")
                    .Jump(228, Lane.Right)
                    .Toy(250, CoinSack)
            )
            .Scenery(scheme =>
            {
                // The middles of the three gaps: 47 + 4 = 51, then 135 + 4 = 139, then 224 + 4 =
                // 228. The jumps in all three obstacle schemes repeat these numbers, so a moved
                // gap must be changed there too. The cast is needed because foreach gives a bare
                // collection expression no type.
                foreach (float ditch in (float[])[51, 139, 228])
                {
                    // Level with the gap, so that the ditch seems to run on into water on the
                    // left.
                    scheme.Plot(Build.Pond, (ditch, -14));
                    // The left field keeps 28 back from the pond on its own side, while the two on
                    // the right can lie closer, 12 before the ditch and 6 beyond it. For the ditch
                    // at 139 that gives 111 on the left, 127 and 145 on the right.
                    scheme.Plot(Build.TulipField, (ditch - 28, -17));
                    scheme.Plot(Build.TulipField, (ditch - 12, 17));
                    scheme.Plot(Build.TulipField, (ditch + 6, 17));
                }
                scheme.Landmark(Build.Windmill, (180, 22));
                // Between the ditches, near enough to the lanes for a finger to flick the carp away.
                foreach (float pond in (float[])[75, 163])
                {
                    // Each carp is 20 past the far edge of a ditch, at 55 and 143, and 18 past the
                    // tulip field on the same side, so it does not leap out of the flowers.
                    scheme.Put(Build.LeapingCarp, (pond, CarpOffset), turn: 90);
                    // Uses the carp's own spot, so the two must move together. The circle reaches
                    // from 4.5 to 12.5 off the road's middle, and is marked before the pasture is
                    // planted below.
                    scheme.KeepClear((pond, CarpOffset), radius: 4);
                }
                scheme.Pastureland(
                    [Build.Bluebells, Build.Daisies],
                    [Build.Poplar, Build.Poplar, Build.Birch],
                    treeEvery: 15
                );
            });

    /// <summary>Market day: pinwheels turn at the roadside, on both verges before the bend.</summary>
    private static void FairPinwheels(ObstacleScheme scheme)
    {
        // The left side gets 16, 60, 104 and 148, and the right 38, 82, 126 and 170. The limit
        // tests only the left one, so the last on the right lies beyond 150, yet still before the
        // bend at 208.
        for (float at = 16; at < 150; at += 44)
        {
            // The two sides are turned by opposite angles, so that they mirror each other across
            // the road.
            scheme.Put(Pinwheel, new Spot(at, -PinwheelVerge)).Turned(20);
            scheme.Put(Pinwheel, new Spot(at + 22, PinwheelVerge)).Turned(-20);
        }
    }

    /// <summary>Market day: signs to roll under, carts that come down the street, and stalls to smash.</summary>
    public static Road Village() =>
        new Road(Theme.Meadow.Number, id: 6, Track.Meadow)
            .Straight(208)
            .Bend(48, degrees: -12)
            .Obstacles(Pace.Easy, Paddock, line => line.Row(40, ".R.")
                    .Toy(62, Melons)
                    .Meet(WideSignboard, 92, Lane.Middle)
                    .Among(Traffic)
                    .Row(140, "ox.")
                    .Toy(160, Crate)
                    .Toy(168, Crate)
                    .Among(Paddock)
                    .Row(200, "Rr.")
                    .Prop(224, PropCatalog.Shield, chance: 0.4f)
                    .And(FairPinwheels)
                    .And(scheme =>
                        // The baker hurries across the street with his loaves, from the houses on the right.
                        scheme.RunnerCrossing(
                            2,
                            (176, 3 * Lane.Width),
                            [Vector3.Zero, new(-4, 0, 3), new(-12, 0, 7), new(-6 * Lane.Width, 0, 10)],
                            seconds: 1.6f
                        )
                    ))
            .Obstacles(Pace.Medium, Paddock, line =>
                line.Meet(WideSignboard, 32, Lane.Middle)
                    .Row(72, "xrR")
                    .Among(Traffic)
                    .Row(112, ".ox")
                    .Row(144, "oxx")
                    .Toy(158, Melons)
                    .Among(Paddock)
                    .Row(184, "xRr")
                    .Row(228, "jJx")
                    .And(FairPinwheels)
            )
            .Obstacles(Pace.Hard, Paddock, line =>
                line.Row(28, "xRx")
                    .Row(75, "Rxr")
                    .Among(Traffic)
                    .Row(114, "xox")
                    .Row(144, "xxo")
                    .Among(Paddock)
                    .Meet(WideSignboard, 172, Lane.Right)
                    .Row(208, "jox")
                    .Row(238, "xJx")
                    .And(FairPinwheels)
            )
            .Scenery(scheme =>
            {
                // Five houses a side, 42 apart: from 36 to 204 on the left and from 56 to 224 on
                // the right. The sides are staggered by 20, and the last house on the right
                // already stands in the bend.
                for (int house = 0; house < 5; house++)
                {
                    scheme.Landmark(
                        house % 2 == 0 ? Build.Cottage : Build.ThatchedCottage,
                        (36 + 42 * house, -15),
                        scale: 1.15f
                    );
                    // Counting in threes here and in twos on the left keeps the sides from
                    // repeating each other. The left goes cottage, thatched, cottage, thatched,
                    // cottage; the right goes thatched, cottage, thatched, thatched, cottage.
                    scheme.Landmark(
                        house % 3 == 1 ? Build.Cottage : Build.ThatchedCottage,
                        (56 + 42 * house, 15),
                        scale: 1.15f
                    );
                }
                scheme.Put(Build.Signpost, (16, -7));
                // The three lines of bunting hang 74 apart, at 52, 126 and 200, the last of them 8
                // before the street bends.
                scheme.Put(Build.Bunting, new Spot(52));
                scheme.Put(Build.Bunting, new Spot(126));
                scheme.Put(Build.Bunting, new Spot(200));
                // Starts 12 before the first house and ends 8 past the last, leaving 24 unfenced
                // at each end of the 256 long piece.
                scheme.Fences(24, 232);
                scheme.Pastureland(
                    [Build.Clover, Build.Sunflowers, Build.Bluebells],
                    [Build.AppleTree, Build.Birch, Build.Cherry],
                    treeEvery: 12
                );
            });
}
