/*
 * Builds one meadow road with three rows of timed power-ups, a different one in each lane of a
 * row. PrizeLane chains track, Easy-pace hurdles and scenery onto a single Road, and its obstacle
 * step turns each entry of the Prizes table into three props at the same distance. The rows stand
 * 20 to 26 past the hurdle before them, which leaves room to change lanes.
 */
using LaneRunner.Content.Pickups;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Obstacles.ObstacleCatalog;
using Build = LaneRunner.Content.Models.Scenery.Meadow.MeadowBuilds;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>The fair's prize lane: a row of power-ups across the road after each hurdle, one for each lane.</summary>
internal static class PrizeRoads
{
    public const int PrizeLanePiece = 38;

    /// <summary>Seconds that a power-up of this lane runs.</summary>
    private const float PrizeSeconds = 8;

    private static readonly HazardSet Fairground = new(Fence, Signboard, CrateStack);

    /// <summary>Left, middle and right; no row repeats the one before in a lane, so a lane change is worth it.</summary>
    private static readonly (float At, int Left, int Middle, int Right)[] Prizes =
    [
        (62, PropCatalog.Magnet, PropCatalog.Shield, PropCatalog.GrowUp),
        (140, PropCatalog.Shield, PropCatalog.GrowUp, PropCatalog.Magnet),
        (218, PropCatalog.GrowUp, PropCatalog.Magnet, PropCatalog.Shield),
    ];

    /// <summary>
    /// The stretches add up to 256 and the bends cancel out; the last prizes, at 218, have 38 of
    /// road after them.
    /// </summary>
    public static Road PrizeLane() =>
        new Road(Theme.Meadow.Number, id: PrizeLanePiece, Track.Meadow)
            .Straight(32)
            .Bend(96, degrees: 14)
            .Bend(96, degrees: -14)
            .Straight(32)
            .Obstacles(Pace.Easy, Fairground, line => line.Row(36, ".J.")
                    .Row(98, "xo.")
                    .Row(116, ".Rr")
                    .Row(176, ".ox")
                    .Row(198, "jJ.")
                    .And(scheme =>
                    {
                        // Over the three rows each prize takes each lane once: a runner who keeps
                        // left meets magnet, shield and grow-up, while one who wants only magnets
                        // must go left, right, middle.
                        foreach (var (at, left, middle, right) in Prizes)
                        {
                            scheme.Prop(left, (at, Lane.Left), PrizeSeconds);
                            scheme.Prop(middle, (at, Lane.Middle), PrizeSeconds);
                            scheme.Prop(right, (at, Lane.Right), PrizeSeconds);
                        }
                    }))
            .Scenery(scheme =>
            {
                // The two arches stand at the first and last prize rows, but their distances are
                // written out here, so a row moved in Prizes needs its arch moved too.
                scheme.Put(Build.RoseArch, new Spot(62));
                scheme.Put(Build.RoseArch, new Spot(218));
                scheme.Put(Build.Bunting, new Spot(100));
                scheme.Put(Build.Bunting, new Spot(180));
                scheme.Landmark(Build.Beehives, (140, -16));
                scheme.Pastureland(
                    [Build.Sunflowers, Build.Daisies, Build.Clover],
                    [Build.Cherry, Build.AppleTree, Build.Birch],
                    treeEvery: 18
                );
            });
}
