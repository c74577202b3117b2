/*
 * Ties each scenery name of the meadow to the function that builds it. The constants are the keys,
 * and All pairs them with builders from classes such as Arches, Clusters, Farmland and Trees, some
 * of them wrapped to choose colours, size or grouping. Flower beds and single trees are entered
 * with a range as well. A new piece of scenery needs both a constant and an entry in All.
 */
using LaneRunner.Content.Models.Kit;
using LaneRunner.Content.Roads.Kit;
using LaneRunner.Content.Themes;
using static LaneRunner.Content.Models.Scenery.Meadow.Clusters;

namespace LaneRunner.Content.Models.Scenery.Meadow;

/// <summary>The scenery of the meadow and forest, by build name.</summary>
public static class MeadowBuilds
{
    // At the road's edge.
    public const string Daisies = "MeadowDaisies";
    /// <summary>
    /// FlowerBed gives its second colour to plants 0, 3 and 6 of its 7, so this bed has four blue
    /// flowers to three white ones.
    /// </summary>
    public const string Bluebells = "MeadowBluebells";
    public const string Clover = "MeadowClover";
    /// <summary>
    /// Shares its name with a method of Clusters and hides it here, which is why All writes
    /// Clusters.Sunflowers in full: the bare name would mean this string.
    /// </summary>
    public const string Sunflowers = "MeadowSunflowers";
    public const string Toadstools = "MeadowToadstools";
    public const string Ferns = "MeadowFerns";
    public const string Stump = "MeadowStump";
    public const string Stones = "MeadowStones";
    public const string Bush = "MeadowBush";
    public const string Fence = "MeadowFence";
    public const string Signpost = "MeadowSignpost";
    public const string GreenCrystals = "MeadowGreenCrystals";
    public const string VioletCrystals = "MeadowVioletCrystals";

    // Behind it.
    public const string Oak = "MeadowOak";
    public const string Cherry = "MeadowCherry";
    public const string Maple = "MeadowMaple";
    public const string AppleTree = "MeadowAppleTree";
    public const string Birch = "MeadowBirch";
    public const string Poplar = "MeadowPoplar";
    public const string Fir = "MeadowFir";
    /// <summary>
    /// The same fir as above but without the disc of shade, which is flat and level and would not
    /// lie on a slope.
    /// </summary>
    public const string HillFir = "MeadowHillFir";
    public const string ElderOak = "MeadowElderOak";
    /// <summary>
    /// Group sets the two at about 1.3 and 2.7 from the middle, and its jitter brings their scales
    /// to between 5.6 and 8.05 and between 3.2 and 4.6.
    /// </summary>
    public const string GiantToadstools = "MeadowGiantToadstools";
    /// <summary>
    /// All wraps the builder in a lambda because Cottage has an optional parameter, which a bare
    /// method name cannot leave out.
    /// </summary>
    public const string Cottage = "MeadowCottage";
    public const string ThatchedCottage = "MeadowThatchedCottage";
    public const string Barn = "MeadowBarn";
    /// <summary>
    /// Comes as a scene object rather than a shape, since its sails move by themselves.
    /// </summary>
    public const string Windmill = "MeadowWindmill";
    public const string Haystacks = "MeadowHaystacks";
    public const string Beehives = "MeadowBeehives";
    public const string Flock = "MeadowFlock";
    /// <summary>
    /// The scarecrow at z 4.6 stands in the furrow midway between the last two ridges, which lie at
    /// 3.45 and 5.75.
    /// </summary>
    public const string Cornfield = "MeadowCornfield";
    /// <summary>
    /// Three colours taken by turns over six ridges give two ridges to each.
    /// </summary>
    public const string TulipField = "MeadowTulipField";
    public const string Hedgerow = "MeadowHedgerow";
    public const string Pond = "MeadowPond";

    /// <summary>A small pond whose carp leaps until a tap knocks it away.</summary>
    public const string LeapingCarp = "MeadowLeapingCarp";

    // Far off.
    public const string Copse = "MeadowCopse";
    /// <summary>
    /// The scaling comes after the grouping, so it spreads the firs as well as enlarging them:
    /// distances of 2.3, 4.8 and 6.4 from the middle become 3.0, 6.2 and 8.3.
    /// </summary>
    public const string FirWood = "MeadowFirWood";
    public const string Knoll = "MeadowKnoll";

    // Over the road.
    public const string Bunting = "MeadowBunting";
    public const string RoseArch = "MeadowRoseArch";
    public const string CaveHill = "MeadowCaveHill";
    public const string Crags = "MeadowCrags";
    public const string RuinedGate = "MeadowRuinedGate";
    public const string LaneArrow = "MeadowLaneArrow";

    /// <summary>
    /// Goes with the flower beds, where any Detail but Near swaps whole flowers for flat specks and
    /// drops the tufts.
    /// </summary>
    private const float FlowerRange = 55;
    private const float TreeRange = 85;

    /// <summary>
    /// Filled once, when the class is initialised, and the same set is handed out from then on. The
    /// entries pass functions rather than finished models, so a builder with arguments of its own
    /// needs a lambda around it.
    /// </summary>
    internal static BuildSet All { get; } =
        new()
        {
            { Daisies, detail => FlowerBed(detail, Palette.Snow, MeadowPalette.Buttercup), FlowerRange },
            { Bluebells, detail => FlowerBed(detail, Color.Hex(0x8FA0FF), Palette.Snow), FlowerRange },
            { Clover, detail => FlowerBed(detail, Palette.Pink, MeadowPalette.Buttercup), FlowerRange },
            { Sunflowers, Clusters.Sunflowers },
            { Toadstools, () => Clusters.Toadstools(Palette.Clay) },
            { Ferns, Clusters.Ferns },
            { Stump, OldStump },
            { Stones, Clusters.Stones },
            { Bush, () => Plants.Bush() },
            { Fence, Farmland.Fence },
            { Signpost, Farmland.Signpost },
            { GreenCrystals, () => Plants.Crystals(Palette.Mint) },
            { VioletCrystals, () => Plants.Crystals(Palette.Violet) },
            { Oak, detail => Shaded(Trees.Oak(detail)), TreeRange },
            { Cherry, detail => Shaded(Trees.Cherry(detail)), TreeRange },
            { Maple, detail => Shaded(Trees.Maple(detail)), TreeRange },
            { AppleTree, detail => Shaded(Trees.AppleTree(detail)), TreeRange },
            { Birch, detail => Shaded(Trees.Birch(detail)), TreeRange },
            { Poplar, detail => Shaded(Trees.Poplar(detail)), TreeRange },
            { Fir, detail => Shaded(Trees.Fir(detail)), TreeRange },
            { HillFir, Trees.Fir, TreeRange },
            { ElderOak, Trees.ElderOak, TreeRange },
            {
                GiantToadstools,
                () =>
                    Group(
                        2.4f,
                        Plants.Toadstool(Palette.Teal).Scaled(7),
                        Plants.Toadstool(Palette.Pink).Scaled(4)
                    )
            },
            { Cottage, () => FarmBuildings.Cottage() },
            { ThatchedCottage, () => FarmBuildings.Cottage(Palette.Straw).Flipped() },
            { Barn, FarmBuildings.Barn },
            { Windmill, FarmBuildings.Windmill },
            { Haystacks, () => Group(3, Farmland.Haystack(), Farmland.Haystack(), Farmland.Haystack()) },
            { Beehives, () => Farmland.Beehive().Row(3, x: 2.6f) },
            { Flock, () => Group(2.2f, Farmland.Sheep(), Farmland.Sheep(), Farmland.Sheep()) },
            {
                Cornfield,
                () => Farmland.Field(Palette.Straw, Palette.Lemon) + Farmland.Scarecrow().At(0, 0, 4.6f)
            },
            { TulipField, () => Farmland.Field(Palette.Pink, Palette.Lemon, Palette.Violet.Lighter()) },
            { Hedgerow, Clusters.Hedgerow },
            { Pond, Farmland.Pond },
            { LeapingCarp, Enemies.TapCreatures.LeapingCarp },
            {
                Copse,
                () => Group(4.6f, Trees.Oak(Detail.Far), Trees.Poplar(Detail.Far), Trees.Birch(Detail.Far))
            },
            {
                FirWood,
                () =>
                    Group(4.2f, Trees.Fir(Detail.Far), Trees.Fir(Detail.Far), Trees.Fir(Detail.Far))
                        .Scaled(1.3f)
            },
            { Knoll, Clusters.Knoll },
            { Bunting, Arches.Bunting },
            { RoseArch, Arches.RoseArch },
            { CaveHill, Arches.CaveHill },
            { Crags, () => Plants.Mossy(RoadFittings.CragRocks()) },
            { RuinedGate, Arches.RuinedGate },
            { LaneArrow, Farmland.LaneArrow },
        };
}
