/*
 * Each field is a recipe: Low, Overhead or Tall fixes the answer (jump, roll or dodge) and the
 * trigger box, and a with expression changes only what differs. The static constructor gathers the
 * kinds into All, and Build later turns one into a scene object. A new kind must join that list
 * too, under an unused id, because Find returns the first match.
 */
using LaneRunner.Content.Obstacles.Models;
using static LaneRunner.Content.Obstacles.ObstacleSounds;

namespace LaneRunner.Content.Obstacles;

/// <summary>The meadow and forest obstacles: what is jumped, rolled under and gone round.</summary>
public static partial class ObstacleCatalog
{
    // Meadow and forest: jump.
    public static readonly ObstacleKind Fence = Low(1, MeadowHurdles.Fence);
    public static readonly ObstacleKind Log = Low(2, MeadowHurdles.Log);
    /// <summary>
    /// Tumbling puts the trigger on the model itself, so a lookup of Model/Trigger finds nothing
    /// here.
    /// </summary>
    public static readonly ObstacleKind HayBale = Low(3, MeadowHurdles.HayBale) with
    {
        Sound = Soft,
        Tumbles = true,
    };
    /// <summary>
    /// One box covers three lanes, 3 * Lane.Width - 1.3 wide: the side margin comes off the outer
    /// ends only, leaving no gap between lanes.
    /// </summary>
    public static readonly ObstacleKind LongFence = Low(7, MeadowHurdles.LongFence, lanes: 3);
    public static readonly ObstacleKind Hedgehog = Low(8, MeadowHurdles.Hedgehog) with
    {
        Travel = Travel.Crossing,
        Sound = Squeak,
    };
    /// <summary>
    /// Travel stays null, so Build types it as static; Fit runs last, on the finished root.
    /// </summary>
    public static readonly ObstacleKind Mole = Low(73, MeadowHurdles.Mole) with
    {
        Sound = Squeak,
        Fit = LineWalker.Fit,
    };
    public static readonly ObstacleKind RollingLog = Low(9, MeadowHurdles.RollingLog) with
    {
        Travel = Travel.Oncoming,
    };
    public static readonly ObstacleKind Stakes = Low(10, MeadowHurdles.Stakes) with { Cue = Cue.RunnerNear };
    public static readonly ObstacleKind FallingTree = Low(11, MeadowHurdles.FallingTree, lanes: 3) with
    {
        Cue = Cue.RunnerNear,
        StrikesAfter = MeadowHurdles.TreeStrikesAfter,
    };

    // Meadow and forest: roll.
    public static readonly ObstacleKind Signboard = Overhead(12, Gateways.Signboard);
    public static readonly ObstacleKind WideSignboard = Overhead(13, Gateways.WideSignboard, lanes: 3);
    public static readonly ObstacleKind SwingingLog = Overhead(14, Gateways.SwingingLog, lanes: 3);

    // Meadow and forest: change lane.
    public static readonly ObstacleKind Boulder = Tall(15, MeadowBlocks.Boulder) with { Sound = Stone };
    public static readonly ObstacleKind OwlStump = Tall(16, MeadowBlocks.OwlStump);
    public static readonly ObstacleKind HayCart = Tall(17, MeadowBlocks.HayCart) with
    {
        Travel = Travel.Oncoming,
    };
    public static readonly ObstacleKind CrateStack = Tall(18, MeadowBlocks.CrateStack);
}
