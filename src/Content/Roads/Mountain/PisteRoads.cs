/*
 * Builds the mountain's open pieces, from the start of a run to the slalom and the arrival. Each
 * method returns a new road made in one chain: the ground, whose sections add up to the length of
 * the piece, then obstacle schemes, then scenery. Schemes and sceneries are known by number,
 * counted in the order they are added, so WalrusScheme and TrailheadScenery hold only while those
 * calls keep their places. Positions count from the start of the piece, so lengthening a section
 * shifts the ground under whatever was placed after it.
 */
using LaneRunner.Content.Enemies;
using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Mountain;

/// <summary>The pieces in the open snow: the trailhead, the pistes and the slalom. Each has three schemes.</summary>
internal static class PisteRoads
{
    /// <summary>The trailhead's own scenery; its first is the rainbow road's.</summary>
    public const int TrailheadScenery = 2;

    /// <summary>The trailhead's second scheme: the walrus comes down onto the piste with a stolen sledge.</summary>
    public const int WalrusScheme = 2;

    /// <summary>
    /// Goes to Phases together with WalrusRagesAt, the higher threshold first: 60, then 25. Keep
    /// this one above the other if either is tuned.
    /// </summary>
    private const float WalrusTurnsAt = 60;
    private const float WalrusRagesAt = 25;

    /// <summary>
    /// Where a run on the mountain starts: the cable car's valley station, and nothing that hurts but the walrus
    /// of the second scheme. Its first scenery is the rainbow road's; its gate at the end leads off it.
    /// </summary>
    public static Road Trailhead() =>
        new Road(Theme.Mountain.Number, id: 1, Track.Snow)
            .Straight(192)
            .Obstacles(Pace.Hard, MountainHazards.Piste, line =>
                line.Via(70, Lane.Middle)
                    .Via(100, Lane.Left)
                    .Toy(112, Crate)
                    .Via(140, Lane.Middle)
                    .Toy(156, CoinSack)
            )
            .Obstacles(scheme =>
                scheme.Boss(
                    BossTemplates.Walrus,
                    (40, Lane.Middle),
                    new RoadBossFight(SnowFence, Snowman).Phases(WalrusTurnsAt, WalrusRagesAt),
                    activeDistance: 50,
                    playerDistance: BossTemplates.Lead
                )
            )
            .Scenery(scheme =>
            {
                // The arches stand at 16, 48, 80, 112 and 144. The next step would be 176, which
                // fails the test, so the row ends well before the exit gate at 180.
                for (float at = 16; at < 170; at += 32)
                    scheme.Put(ModeGates.RainbowArch, new Spot(at));
                // Stands 12 before the end of the 192 long piece, so the runner passes the gate
                // while still on this road.
                scheme.Put(ModeGates.RainbowExit, new Spot(180));
                // Each of the two sceneries lays its own snow over the whole piece, so a new
                // length has to be entered in both.
                scheme.Snowfields(0, 192);
            })
            .Scenery(scheme =>
            {
                // The numbers after the name are separate places and not a range: pennants hang at
                // 30 and again at 150. The two numbers of Snowfields, in contrast, are a start and
                // an end.
                scheme.Overhead("Pennants", 30, 150);
                // Facing is given no turn, while Put leaves the turn to the caller. The chalets
                // stand on opposite sides, at -17 and 17.
                scheme.Facing("RedChalet", (60, -17));
                scheme.Facing("GreenChalet", (96, 17));
                // A pylon is turned by 90 whichever side of the road it stands on, here and in the
                // other pieces, so that the pylons agree with one another.
                scheme.Put("LiftPylon", (120, -20), turn: 90);
                scheme.Put("FrozenPond", (160, 19));
                // The turn follows the side: a rack or an igloo at a positive offset gets -90, and
                // one at a negative offset gets 90. Moving one across the road means changing the
                // sign of both numbers.
                scheme.Put("SkiRack", (40, 8), turn: -90);
                scheme.Put("Igloo", (132, 14), turn: -90);
                scheme.Snowfields(0, 192);
            });

    /// <summary>A wide straight down the piste, for weaving from lane to lane between snowmen.</summary>
    public static Road Snowfield() =>
        new Road(Theme.Mountain.Number, id: 2, Track.Snow)
            .Straight(288)
            .Obstacles(Pace.Easy, MountainHazards.Piste, line =>
                line.Row(36, ".ox")
                    .Row(68, "xo.")
                    .Row(100, ".J.")
                    .Row(132, ".ox")
                    .Prop(148, PropCatalog.Magnet, chance: 0.5f)
                    .Row(164, ".xo")
                    .Meet(LooseSledge, 192, Lane.Right)
                    .Row(220, ".ox")
                    .Meet(SlalomFence, 256, Lane.Middle)
            )
            .Obstacles(Pace.Medium, MountainHazards.Piste, line =>
                line.Row(30, "ox.")
                    .Row(56, "xox")
                    .Row(82, ".xo")
                    .Row(108, "xjJ")
                    .Row(140, "xo.")
                    .Row(168, "Rxr")
                    .Prop(182, PropCatalog.Magnet, chance: 0.5f)
                    .Row(200, "xo.")
                    .Row(226, "xxo")
                    .Meet(SlalomFence, 260, Lane.Right)
            )
            .Obstacles(Pace.Hard, MountainHazards.Piste, line =>
                line.Row(26, "xox")
                    .Row(52, "oxx")
                    .Row(80, "Jxx")
                    .Row(114, "xox")
                    .Row(138, ".ox")
                    .Row(160, "xox")
                    .Row(188, "xRx")
                    .Row(224, "xox")
                    .Prop(236, PropCatalog.Shield, chance: 0.5f)
                    .Row(250, "xxo")
                    .Via(274, Lane.Middle)
            )
            .Scenery(scheme =>
            {
                // The piece is one straight of 288, so the snow runs from end to end.
                scheme.Snowfields(0, 288);
                scheme.Overhead("Pennants", 20, 180);
                // Both pylons stand 21 to the side, 160 apart, and so form one row along the
                // piste.
                scheme.Put("LiftPylon", (70, 21), turn: 90);
                scheme.Put("LiftPylon", (230, 21), turn: 90);
                // The pond and the igloo lie on the side away from the pylons, which keeps that
                // row clear.
                scheme.Put("FrozenPond", (130, -20));
                scheme.Put("Igloo", (204, -15), turn: 90);
            });

    /// <summary>Hairpins down the flank of the mountain, for jumping to a beat.</summary>
    public static Road Switchbacks() =>
        new Road(Theme.Mountain.Number, id: 3, Track.Snow)
            .Straight(32)
            .Bend(112, degrees: -28)
            .Bend(112, degrees: 28)
            .Straight(32)
            .ViewBend(16, new(-24, -8))
            .ViewBend(144, new(24, -8))
            .ViewBend(270, Vector2.Zero)
            .Obstacles(Pace.Easy, MountainHazards.Piste, line =>
                line.Row(40, ".J.")
                    .Row(80, "jJ.")
                    .Meet(SlalomFence, 120, Lane.Middle)
                    .Row(160, "xxo")
                    .Prop(178, PropCatalog.Shield, chance: 0.5f)
                    .Row(208, ".Jj")
                    .Row(248, ".o.")
            )
            .Obstacles(Pace.Medium, MountainHazards.Piste, line =>
                line.Row(36, "xJx")
                    .Row(70, "jJj")
                    .Row(104, "xxo")
                    .Meet(SlalomFence, 138, Lane.Right)
                    .Row(176, "xrR")
                    .Row(210, "jjJ")
                    .Row(246, "xox")
            )
            .Obstacles(Pace.Hard, MountainHazards.Piste, line =>
                line.Row(32, "xJx")
                    .Row(72, "jJj")
                    .Row(110, "oxx")
                    .Row(140, "xRx")
                    .Meet(SlalomFence, 182, Lane.Middle)
                    .Row(228, "xxJ")
                    .Prop(244, PropCatalog.Magnet, chance: 0.5f)
                    .Row(266, "xox")
            )
            .Scenery(scheme =>
            {
                // The sections add up to 32 + 112 + 112 + 32 = 288. The bends of -28 and 28
                // degrees cancel out, so the road leaves the piece in the direction in which it
                // came.
                scheme.Snowfields(0, 288);
                // One string hangs in each hairpin: the first bend runs from 32 to 144, the second
                // from 144 to 256.
                scheme.Overhead("Pennants", 60, 200);
                scheme.Put("BigSnowCrag", (100, 24));
                // The pylon comes just after 144, where the road swings back, and on the side away
                // from the crag.
                scheme.Put("LiftPylon", (150, -22), turn: 90);
            });

    /// <summary>A race course that drops through a long bend under the banners, then climbs to the finish.</summary>
    public static Road Slalom() =>
        new Road(Theme.Mountain.Number, id: 9, Track.Snow)
            .Straight(40)
            .Slope(80, rise: -8)
            .Bend(112, degrees: 24)
            .Slope(64, rise: 6)
            .Straight(24)
            .ViewBend(100, new(20, -6))
            .ViewBend(240, Vector2.Zero)
            .Obstacles(Pace.Easy, MountainHazards.Piste, line =>
                line.Row(36, ".o.")
                    .Meet(RaceBanner, 72, Lane.Middle)
                    .Row(110, "xo.")
                    .Row(146, ".ox")
                    .Prop(166, PropCatalog.Magnet, chance: 0.5f)
                    .Meet(SlalomFence, 196, Lane.Right)
                    .Meet(RaceBanner, 246, Lane.Middle)
            )
            .Obstacles(Pace.Medium, MountainHazards.Piste, line =>
                line.Row(32, "xo.")
                    .Meet(RaceBanner, 66, Lane.Middle)
                    .Row(104, "xxo")
                    .Row(136, "xox")
                    .Meet(SlalomFence, 168, Lane.Left)
                    .Row(204, "xRr")
                    .Meet(RaceBanner, 248, Lane.Middle)
            )
            .Obstacles(Pace.Hard, MountainHazards.Piste, line =>
                line.Row(30, "xox")
                    .Meet(RaceBanner, 60, Lane.Middle)
                    .Row(98, "oxx")
                    .Row(128, "xox")
                    .Meet(SlalomFence, 162, Lane.Right)
                    .Row(204, "xRx")
                    .Prop(218, PropCatalog.Shield, chance: 0.5f)
                    .Row(252, "Jjx")
                    .Row(294, "xo.")
            )
            .Scenery(scheme =>
            {
                // This piece is longer than the others here: 40 + 80 + 112 + 64 + 24 = 320. It
                // falls by 8 and climbs by 6, so it ends 2 lower than it began.
                scheme.Snowfields(0, 320);
                // The first pennants hang over the opening straight and the second near the top of
                // the climb, which runs from 232 to 296.
                scheme.Overhead("Pennants", 20, 290);
                // One rack stands near each end of the course, on opposite sides, which is why
                // their turns differ in sign.
                scheme.Put("SkiRack", (30, -8), turn: 90);
                scheme.Put("SkiRack", (300, 8), turn: -90);
                scheme.Put("Igloo", (260, -16), turn: 90);
            });

    /// <summary>A breather, which opens with a ridge of crags that hides where the last theme's land ends.</summary>
    public static Road Arrival(int id) =>
        new Road(Theme.Mountain.Number, id, Track.Snow)
            .Straight(192)
            .Obstacles(scheme => scheme.ArrivalTrail(Lane.Right))
            .Scenery(scheme =>
            {
                // It has to stand at 0, right on the join: placed further along, it would leave
                // the strip before it in view.
                scheme.Overhead("SnowRidge", 0);
                // Stands 10 behind the ridge, within the first 24 that the snowfields leave free.
                scheme.Overhead("IceArch", 10);
                // Starts at 24, while the snow of the other pieces starts at 0, and so stays clear
                // of the ridge and the arch. It ends with the road at 192.
                scheme.Snowfields(24, 192);
                scheme.Overhead("Pennants", 60, 140);
                scheme.Facing("RedChalet", (100, -17));
                scheme.Put("LiftPylon", (160, 21), turn: 90);
            });
}
