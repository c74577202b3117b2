using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;

namespace LaneRunner.Content.Roads.Mountain;

/// <summary>Through the village of chalets, and down the sledge run beside it. Each has three schemes.</summary>
public static class HamletRoads
{
    public const int SledgeRunPiece = 11;

    /// <summary>The village street: sledges left about, the plough coming up, and cheeses rolling down.</summary>
    internal static Road Village() =>
        new Road(Theme.Mountain.Number, id: 8, Track.Snow)
            .Straight(288)
            .Obstacles(Pace.Easy, MountainHazards.Village, line =>
                line.Row(36, ".ox")
                    .Row(70, "xo.")
                    .Row(104, ".ox")
                    .Row(134, ".Jx")
                    .Prop(150, PropCatalog.Magnet, chance: 0.5f)
                    .Row(176, "ox.")
                    .Among(MountainHazards.Cheese)
                    .Row(214, ".J.")
                    .Meet(Melons, 248, Lane.Middle)
                    .And(MountainHazards.Berries)
            )
            .Obstacles(Pace.Medium, MountainHazards.Traffic, line =>
                line.Row(30, "ox.")
                    .Row(62, "xo.")
                    .Row(96, ".xo")
                    .Row(128, "xrR")
                    .Prop(144, PropCatalog.Magnet, chance: 0.5f)
                    .Among(MountainHazards.Cheese)
                    .Row(176, "jJx")
                    .Row(210, "xxo")
                    .Row(250, "xo.")
                    .And(MountainHazards.Berries)
            )
            .Obstacles(Pace.Hard, MountainHazards.Traffic, line =>
                line.Row(26, "xox")
                    .Row(58, "oxx")
                    .Row(90, "xRx")
                    .Row(126, "xxo")
                    .Among(MountainHazards.Cheese)
                    .Row(158, "jjJ")
                    .Row(204, "xJx")
                    .Prop(220, PropCatalog.Shield, chance: 0.5f)
                    .Row(242, "xox")
                    .Row(270, "xxo")
            )
            .Scenery(scheme =>
            {
                scheme.Hamlet(0, 288);
                scheme.Overhead("Pennants", 24, 120, 216);
                scheme.Put("LiftPylon", (262, -30), turn: 90);
            });

    /// <summary>
    /// A stretch of wind-blown ice steered by tilt, and then the sledge run, rolled down as a snowball. Each lies
    /// between its pair of gates and holds only coins; the hazards come before and after.
    /// </summary>
    internal static Road SledgeRun() =>
        new Road(Theme.Mountain.Number, id: SledgeRunPiece, Track.Snow)
            .Straight(200)
            .Slope(120, rise: -12)
            .Straight(80)
            .Obstacles(Pace.Easy, MountainHazards.Piste, line => Gated(line.Row(24, ".ox")))
            .Obstacles(Pace.Medium, MountainHazards.Piste, line => Gated(line.Row(24, "xo.")))
            .Obstacles(Pace.Hard, MountainHazards.Piste, line => Gated(line.Row(24, "xox")))
            .Scenery(scheme =>
            {
                scheme.Put(ModeGates.BalanceStart, new Spot(52));
                scheme.Put(ModeGates.BalanceEnd, new Spot(140));
                scheme.Put(ModeGates.SnowStart, new Spot(200));
                scheme.Put(ModeGates.SnowEnd, new Spot(330));
                scheme.Snowfields(0, 400);
                scheme.Overhead("Pennants", 180, 350);
            });

    /// <summary>Coins along the tilted ice and down the run, and one row after the landing.</summary>
    private static void Gated(SafeLine line) =>
        line.Via(44, Lane.Middle)
            .And(scheme =>
            {
                scheme.Coins(new Spot(70), count: 8);
                scheme.Coins(new Spot(104, Lane.Left), count: 6);
                scheme.Coins(new Spot(214), count: 10);
                scheme.Coins(new Spot(270), count: 10);
            })
            .Via(340, Lane.Middle)
            .Row(364, ".ox");
}
