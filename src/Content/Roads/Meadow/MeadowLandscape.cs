/*
 * Gathers the meadow's pieces into one Landscape: the roads to build, the backdrop, the entrance
 * and the pools for the three paces. Roads are listed by factory call, but the pools refer to them
 * by piece id, so a new trial piece has to be added both to Roads and to Trials. Trials feeds all
 * three pools, so a piece with fewer than three schemes, such as the octopus's lake, must stay out
 * of it.
 */
using LaneRunner.Content.Models.Scenery.Meadow;
using LaneRunner.Content.Themes;
using LaneRunner.Game.Gameplay.Level;

namespace LaneRunner.Content.Roads.Meadow;

/// <summary>What the meadow gives to the run worlds.</summary>
internal static class MeadowLandscape
{
    /// <summary>The pieces that have all three schemes.</summary>
    private static readonly int[] Trials =
    [
        2,
        3,
        4,
        5,
        6,
        7,
        8,
        9,
        10,
        MillraceRoads.MillracePiece,
        GadgetRoads.FairYardPiece,
        PaddockRoads.PaddockPiece,
    ];

    /// <summary>
    /// Roads is a lambda, so no road is built until it is called, and each call builds them afresh.
    /// Position in the list is not the id: the fair's yard comes 24th but has id 22. Easy takes
    /// scheme 1 of every trial and adds the bubble lane, which the harder pools leave out.
    /// StartScenery and Entrance use the same trailhead constant and should change together.
    /// </summary>
    public static Landscape Describe() =>
        new(Theme.Meadow)
        {
            Roads = () =>
                [
                    FarmRoads.Trailhead(),
                    FarmRoads.Pasture(),
                    FarmRoads.Orchard(),
                    FarmRoads.MillHill(),
                    FarmRoads.Ditches(),
                    FarmRoads.Village(),
                    ForestRoads.ElderWood(),
                    ForestRoads.CrystalCave(),
                    ForestRoads.ToadstoolHollow(),
                    ForestRoads.Ravine(),
                    LessonRoads.Lanes(),
                    LessonRoads.Leaps(),
                    FoeRoads.Ambush(),
                    RaceRoads.Derby(),
                    FoeRoads.Stockade(),
                    BossRoads.Quarry(),
                    BossRoads.Steamer(),
                    BossRoads.Stretch(),
                    FoeRoads.Gauntlet(),
                    FoeRoads.Gatehouse(),
                    FoeRoads.CarpPonds(),
                    ModeRoads.Fairground(),
                    ModeRoads.MelonCart(),
                    GadgetRoads.FairYard(),
                    BurrowRoads.MoleCrossing(),
                    LakeRoads.OctopusLake(),
                    RainbowRoads.Ring(),
                    FairRoads.BubbleLane(),
                    MountRoads.HighRide(),
                    MillraceRoads.Millrace(),
                    PrizeRoads.PrizeLane(),
                    OrchardRoads.PeachOrchard(),
                    PaddockRoads.Paddock(),
                    BalloonFairRoads.FairGreen(),
                    VillageGreenRoads.Green(),
                    CrossroadsRoads.Crossroads(),
                    DykeRoads.Dyke(),
                ],
            Backdrop = MeadowBackdrop.Build,
            StartScenery = FarmRoads.TrailheadScenery,
            Entrance = new PieceCode(1, 1, DecorationId: FarmRoads.TrailheadScenery),
            Easy =
            [
                .. Landscape.Scheme(1, Trials),
                new PieceCode(FairRoads.BubbleLanePiece, 1, DecorationId: 1),
            ],
            Medium = Landscape.Scheme(2, Trials),
            Hard = Landscape.Scheme(3, Trials),
        };
}
