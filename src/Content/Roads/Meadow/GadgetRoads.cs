using LaneRunner.Content.Models.Scenery.Gates;
using LaneRunner.Content.Obstacles;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>The fair's yard: the meadow's piece of toys that stand over the road. It has all three schemes.</summary>
public static class GadgetRoads
{
    public const int FairYardPiece = 22;

    public const float PlatesAt = 80;
    public const float BaleAt = 135;
    public const float SlingshotAt = 190;
    public const float MelonCartAt = 340;

    /// <summary>A chest floats where the slingshot's arc comes down, so that the shot carries the runner into it.</summary>
    public const float ChestAt = SlingshotAt + FairGadgets.ShotReach - 2;

    private static readonly HazardSet Paddock = new(Fence, Signboard, CrateStack);

    /// <summary>
    /// Past the opening hurdles, star plates let the balloons up, a loose bale bowls over the fences tipped into
    /// its way, the slingshot flings the runner ahead to a floating chest and the melon cart throws at him; hurdles again at the end.
    /// Between the first and the last rows the road is kept clear for the toys.
    /// </summary>
    public static Road FairYard() =>
        new Road(Theme.Meadow.Number, id: FairYardPiece, Track.Meadow)
            .Straight(480)
            .Obstacles(Pace.Easy, Paddock, line =>
                line.Row(30, ".J.").Row(64, "xo.").Row(436, ".ox").Row(466, ".J.")
            )
            .Obstacles(Pace.Medium, Paddock, line =>
                line.Row(28, "jJx").Row(60, "xoj").Row(430, "ojx").Row(462, "xJj")
            )
            .Obstacles(Pace.Hard, Paddock, line =>
                line.Row(26, "xJx").Row(62, "xxo").Row(412, "Rxx").Row(462, "xJx")
            )
            .Scenery(scheme =>
            {
                scheme.Put(FairGadgets.PrizePlates, new Spot(PlatesAt));
                scheme.Put(FairGadgets.RunawayBale, new Spot(BaleAt)).Playing(ObstacleClips.Act, within: 75);
                scheme.Put(FairGadgets.Slingshot, new Spot(SlingshotAt));
                scheme.KeepClear(new Spot(SlingshotAt), radius: 10);
                scheme.Put(FairGadgets.Chest, new Spot(ChestAt));
                scheme.Put(MelonThrower.Name, new Spot(MelonCartAt, 9.5f), turn: -90);
                scheme.KeepClear(new Spot(MelonCartAt, 9.5f), radius: 3);
                scheme.Pastureland(
                    [Build.Daisies, Build.Bluebells],
                    [Build.Cherry, Build.Birch],
                    treeEvery: 26
                );
            });
}
