using LaneRunner.Content.Obstacles.Models;
using static LaneRunner.Content.Obstacles.ObstacleSounds;

namespace LaneRunner.Content.Obstacles;

/// <summary>The seaside obstacles, with the buoy that stands on water and the tower of toy blocks.</summary>
public static partial class ObstacleCatalog
{
    // Seaside: jump.
    public static readonly ObstacleKind Surfboard = Low(19, SeasideHurdles.Surfboard);
    public static readonly ObstacleKind Sandcastle = Low(20, SeasideHurdles.Sandcastle) with { Sound = Soft };
    public static readonly ObstacleKind FloatLine = Low(21, SeasideHurdles.FloatLine, lanes: 3) with
    {
        Sound = Soft,
    };
    public static readonly ObstacleKind Crab = Low(22, SeasideHurdles.Crab) with
    {
        Travel = Travel.Crossing,
        Sound = Squeak,
    };
    public static readonly ObstacleKind RollingBarrel = Low(23, SeasideHurdles.RollingBarrel) with
    {
        Travel = Travel.Oncoming,
    };

    // Seaside: roll.
    public static readonly ObstacleKind Awning = Overhead(24, Gateways.Awning) with { Sound = Soft };
    public static readonly ObstacleKind FishingNet = Overhead(25, Gateways.FishingNet, lanes: 3) with
    {
        Sound = Soft,
    };

    // Seaside: change lane.
    public static readonly ObstacleKind BeachHut = Tall(26, SeasideBlocks.BeachHut);

    /// <summary>Bobs on the swell, each out of step with its neighbours. It stands only on water.</summary>
    public static readonly ObstacleKind BellBuoy = Tall(27, SeasideBlocks.BellBuoy) with
    {
        Sound = Bell,
        Fit = Floats,
    };
    public static readonly ObstacleKind Tentacle = Tall(28, SeasideBlocks.Tentacle) with
    {
        Cue = Cue.RunnerNear,
        Sound = Splat,
    };
    public static readonly ObstacleKind FallingCargo = Tall(29, SeasideBlocks.FallingCargo) with
    {
        Cue = Cue.RunnerNear,
    };

    /// <summary>A block obstacle: its toy blocks drop into the lane as the runner comes near.</summary>
    public static readonly ObstacleKind TumbleTower = Tall(132, ToyBlocks.TumbleTower) with
    {
        Cue = Cue.RunnerNear,
        NearDistance = 120,
        BlockShape = ToyBlocks.TowerShape,
        Fit = ToyBlocks.FitTumbleTower,
    };
}
