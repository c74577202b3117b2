/*
 * Builds the high pieces of the mountain, each as one chain: the ground first, then obstacle
 * schemes, then scenery. Positions count from the start of the piece, so they must agree with the
 * running sum of the sections laid before them. Schemes are numbered from 1 in the order of the
 * Obstacles calls, which is why Easy, Medium and Hard come in that order. The glacier borrows its
 * easy line from RiftCourse, so the sections before its gap must add up to RiftCourse.GapStart: 48
 * + 96 + 48 = 192.
 */
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Mountain;

/// <summary>The pieces high up among rock and ice: the pass, the crevasses and the caves. Each has three schemes.</summary>
public static class PassRoads
{
    /// <summary>Over the pass between two walls of rock and down again. Its crest is kept clear.</summary>
    public static Road HighPass() =>
        new Road(Theme.Mountain.Number, id: 4, Track.Snow)
            .Straight(32)
            .Through(Surroundings.Valley)
            .Slope(96, rise: 6)
            .Slope(96, rise: -6)
            .Through(Surroundings.Land)
            .Straight(80)
            .Obstacles(Pace.Easy, MountainHazards.Wild, line =>
                line.Row(44, ".o.")
                    .Row(80, ".J.")
                    .Meet(BeachBall, 112, Lane.Middle)
                    .Prop(132, PropCatalog.Magnet, chance: 0.5f)
                    .Row(168, "ox.")
                    .Row(206, ".Jx")
                    .Meet(Sledge, 244, Lane.Middle)
                    .Via(284, Lane.Middle)
                    .And(MountainHazards.Berries)
            )
            .Obstacles(Pace.Medium, MountainHazards.Wild, HighPassMedium)
            .Obstacles(Pace.Hard, MountainHazards.Wild, line =>
                line.Row(28, "xox")
                    .Row(60, "jJj")
                    .Row(100, "oxx")
                    .Row(130, "xRx")
                    .Row(178, "xxJ")
                    .Prop(192, PropCatalog.Shield, chance: 0.5f)
                    .Row(216, "xox")
                    .Row(246, "xRx")
                    .Row(288, ".ox")
            )
            .Scenery(scheme =>
            {
                // Takes no range here, whereas the ice cave and the glacier limit it to their
                // covered stretch.
                scheme.InSnowyRock();
                // The first straight is 32 long, so this snow stops where the valley begins.
                scheme.Snowfields(0, 32);
                // The heights cover the valley, which is both slopes: 32 + 96 + 96 = 224. A change
                // to either slope's length moves this end and the snowfield that starts there.
                scheme.Heights(32, 224);
                // Hangs at the top, 32 + 96 = 128, where the climb of 6 turns into the descent of
                // 6. It is the same place as Crest and has to move with it.
                scheme.Overhead("Pennants", 128);
                // The last straight starts at 224 and is 80 long, so the snow reaches the end of
                // the piece at 304.
                scheme.Snowfields(224, 304);
                scheme.Put("FrozenPond", (270, 20));
            })
            .Obstacles(Pace.Medium, MountainHazards.Wild, line =>
            {
                // This scheme is the medium one again, row for row, with the cloud line on top. It
                // is added after the other three, which makes it number 4, as CloudScheme says; a
                // further Obstacles call placed before it would shift that number.
                HighPassMedium(line);
                // And passes the scheme itself to the method, which lets it put something that is
                // not a row of the safe line.
                line.And(IntoTheClouds);
            });

    /// <summary>The pass's scheme that a level lays where its road climbs into the clouds.</summary>
    public const int CloudScheme = 4;

    /// <summary>The pass's crest, where the fog of <see cref="CloudScheme"/> closes in.</summary>
    private const float Crest = 128;

    /// <summary>
    /// Shared by the second and the fourth scheme, so a change here alters both. Its rows at 104
    /// and 136 stand on either side of the crest at 128, where the fourth scheme puts its cloud
    /// line.
    /// </summary>
    private static void HighPassMedium(SafeLine line) =>
        line.Row(30, "jJx")
            .Row(72, "xjJ")
            .Row(104, ".ox")
            .Row(136, "xox")
            .Row(170, "rRx")
            .Row(210, "Jjx")
            .Row(250, "xo.")
            .Row(284, ".ox")
            .And(MountainHazards.Berries);

    /// <summary>
    /// The spot names no lane, which places it in the middle one.
    /// </summary>
    private static void IntoTheClouds(ObstacleScheme scheme) => scheme.Put(CloudLine, new Spot(Crest));

    /// <summary>The crevasses, each a little wider than the one before.</summary>
    private static readonly GapCourse GlacierEdge = new(7, 8, 9);

    /// <summary>The glacier's edge: three crevasses across the road, each a little wider.</summary>
    public static Road Crevasses() =>
        GlacierEdge
            .Lay(new Road(Theme.Mountain.Number, id: 5, Track.Snow))
            .Obstacles(Pace.Easy, MountainHazards.Village, line =>
                GlacierEdge.Easy(line, secondRow: 104, over =>
                    over.Bounce(Spring, (128, Lane.Left), landing: 168)
                )
            )
            .Obstacles(Pace.Medium, MountainHazards.Village, line => GlacierEdge.Medium(line))
            .Obstacles(Pace.Hard, MountainHazards.Village, line => GlacierEdge.Hard(line))
            .Scenery(scheme =>
            {
                // The length comes from GapCourse, which also lays the road, so the heights still
                // fit if the course changes.
                scheme.Heights(0, GapCourse.Length);
                // Going by the course's own starts keeps the poles and crystals at the crevasses
                // without a second list of positions.
                foreach (float gap in GapCourse.Starts)
                {
                    // The poles stand 1 before the edge, so they mark the gap from solid ground,
                    // one on each side of the road at 6.9.
                    scheme.Put("MarkerPole", (gap - 1, -6.9f));
                    scheme.Put("MarkerPole", (gap - 1, 6.9f));
                    // Counted from the start of the gap, 14 lies beyond the far edge of even the
                    // widest one, 9, with 5 to spare.
                    scheme.Put("IceCrystals", (gap + 14, 11));
                }
                // Put outside the loop, so the piece gets a single pylon and not one for each
                // crevasse.
                scheme.Put("LiftPylon", (110, -22), turn: 90);
            });

    /// <summary>A winding tunnel through the ice, for rolling under its rails.</summary>
    public static Road IceCave() =>
        new Road(Theme.Mountain.Number, id: 6, Track.Snow)
            .Straight(48)
            .Cave(32)
            .Cave(80, degrees: 12)
            .Cave(80, degrees: -12)
            .Straight(64)
            .Obstacles(Pace.Easy, MountainHazards.Piste, line =>
                line.Row(32, ".R.")
                    .Meet(RaceBanner, 80, Lane.Middle)
                    .Row(116, "xxo")
                    .Row(152, ".rR")
                    .Prop(174, PropCatalog.Shield, chance: 0.5f)
                    .Meet(RaceBanner, 200, Lane.Right)
                    .Row(236, "xox")
                    .Meet(Melons, 272, Lane.Middle)
                    .And(MountainHazards.Berries)
            )
            .Obstacles(Pace.Medium, MountainHazards.Piste, line =>
                line.Row(26, "rRx")
                    .Meet(RaceBanner, 72, Lane.Middle)
                    .Row(118, "Rrx")
                    .Row(152, "xox")
                    .Meet(RaceBanner, 178, Lane.Middle)
                    .Row(224, "xrR")
                    .Row(270, ".ox")
                    .And(MountainHazards.Berries)
            )
            .Obstacles(Pace.Hard, MountainHazards.Piste, line =>
                line.Row(26, "xRx")
                    .Meet(RaceBanner, 78, Lane.Middle)
                    .Row(114, "xxo")
                    .Meet(RaceBanner, 140, Lane.Right)
                    .Row(192, "rRx")
                    .Row(236, "jJx")
                    .Prop(254, PropCatalog.Shield, chance: 0.5f)
                    .Meet(RaceBanner, 272, Lane.Middle)
            )
            .Scenery(scheme =>
            {
                // The rock covers exactly the cave, which begins after the first straight at 48
                // and ends at 48 + 32 + 80 + 80 = 240.
                scheme.InSnowyRock(48, 240);
                scheme.Snowfields(0, 48);
                // The snow takes over where the cave ends and runs through the last straight: 240
                // + 64 = 304.
                scheme.Snowfields(240, 304);
                // Stands 50 past the mouth of the cave, out in the open snow.
                scheme.Put("BigSnowCrag", (290, -24));
            });

    /// <summary>A hall inside the glacier, lit blue, with a rift in its floor.</summary>
    public static Road Glacier() =>
        new Road(Theme.Mountain.Number, id: 7, Track.Snow)
            .Straight(48)
            .Through(Surroundings.Cavern)
            .Bend(96, degrees: -14)
            .Straight(48)
            .Gap(RiftCourse.GapWidth)
            .Straight(56)
            .Through(Surroundings.Land)
            .Straight(48)
            .Obstacles(Pace.Easy, MountainHazards.Wild, line => RiftCourse.Easy(line))
            .Obstacles(Pace.Medium, MountainHazards.Wild, line =>
                line.Row(28, "jJx")
                    .Row(72, "xxo")
                    .Row(100, "xox")
                    .Row(132, "Rxr")
                    .Row(164, "xo.")
                    .Jump(196, Lane.Left)
                    .Row(236, "xRx")
                    .Row(270, "oxx")
            )
            .Obstacles(Pace.Hard, MountainHazards.Wild, line =>
                line.Row(26, "xJx")
                    .Row(64, "oxx")
                    .Row(96, "xox")
                    .Row(128, "xRx")
                    .Row(156, "xo.")
                    .Jump(196, Lane.Middle)
                    .Prop(220, PropCatalog.Shield, chance: 0.5f)
                    .Row(240, "xox")
                    .Row(274, "jJj")
            )
            .Scenery(scheme =>
            {
                // The rock begins with the cavern, right after the first straight of 48.
                scheme.InSnowyRock(48, 248);
                scheme.Snowfields(0, 48);
                // Open land returns at 48 + 96 + 48 + 8 + 56 = 256. The 8 is RiftCourse.GapWidth,
                // so another width there would move this start, and the end at 304 too.
                scheme.Snowfields(256, 304);
                scheme.Put("FirMound", (290, 28));
            });
}
