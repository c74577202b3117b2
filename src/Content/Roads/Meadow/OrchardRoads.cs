/*
 * Builds one meadow road on which two runs of peaches follow each of the first three hurdle rows,
 * a long one and a short one in different lanes. PeachOrchard chains track, Easy-pace obstacles
 * and scenery onto a single Road, and its obstacle step reads the Windfalls table to place the
 * fruit. The table's distances fall between the hurdle rows, so moving either means checking the
 * other.
 */
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>The peach orchard: windfalls between the hurdles, many in one lane and a few in another.</summary>
internal static class OrchardRoads
{
    public const int PeachOrchardPiece = 39;

    private const int Plenty = 6;
    private const int Few = 2;

    private static readonly HazardSet Orchard = new(Log, Signboard, OwlStump);

    /// <summary>Where each stretch of windfalls begins, its rich lane and its poor one.</summary>
    private static readonly (float At, float Rich, float Poor)[] Windfalls =
    [
        (52, Lane.Left, Lane.Middle),
        (120, Lane.Right, Lane.Left),
        (186, Lane.Middle, Lane.Right),
    ];

    /// <summary>
    /// The stretches add up to 248, and the two bends cancel out, so the road leaves on the heading
    /// it came in on.
    /// </summary>
    public static Road PeachOrchard() =>
        new Road(Theme.Meadow.Number, id: PeachOrchardPiece, Track.Meadow)
            .Straight(24)
            .Bend(96, degrees: -12)
            .Bend(96, degrees: 12)
            .Straight(32)
            .Obstacles(Pace.Easy, Orchard, line => line.Row(36, ".J.")
                    .Row(100, "xo.")
                    .Row(166, ".ox")
                    .Row(228, "jJ.")
                    .And(scheme =>
                    {
                        foreach (var (at, rich, poor) in Windfalls)
                        {
                            scheme.Coins(new Spot(at, rich), Plenty).AllOf(PickupCatalog.Peach);
                            // The short run starts 6 further on than the long one: the first entry
                            // gives six peaches from 52 on the left, then two from 58 in the
                            // middle.
                            scheme.Coins(new Spot(at + 6, poor), Few).AllOf(PickupCatalog.Peach);
                        }
                    }))
            .Scenery(scheme =>
            {
                scheme.Landmark(Build.Beehives, (70, 12));
                scheme.Landmark(Build.ThatchedCottage, (150, -18));
                scheme.Pastureland(
                    [Build.Clover, Build.Daisies, Build.Bluebells],
                    [Build.AppleTree, Build.Cherry, Build.AppleTree],
                    treeEvery: 9
                );
            });
}
