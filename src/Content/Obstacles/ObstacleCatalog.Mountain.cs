using LaneRunner.Content.Obstacles.Models;
using static LaneRunner.Content.Obstacles.ObstacleSounds;

namespace LaneRunner.Content.Obstacles;

/// <summary>The snowy mountain obstacles, with the loose sledge and the marmot that walks its placement.</summary>
public static partial class ObstacleCatalog
{
    // Snowy mountain: jump.
    public static readonly ObstacleKind SnowFence = Low(100, MountainHurdles.SnowFence) with { Sound = Wood };
    public static readonly ObstacleKind Sledge = Low(101, MountainHurdles.Sledge) with
    {
        Sound = Wood,
        Tumbles = true,
    };
    public static readonly ObstacleKind SlalomFence = Low(102, MountainHurdles.SlalomFence, lanes: 3) with
    {
        Sound = Soft,
    };

    /// <summary>A sledge that has slipped its rope: it waits on the verge and slides out across the runner's lane.</summary>
    public static readonly ObstacleKind LooseSledge = Low(160, MountainHurdles.LooseSledge) with
    {
        Travel = Travel.FromVerge,
        Sound = Wood,
    };
    public static readonly ObstacleKind CheeseWheel = Low(103, MountainHurdles.CheeseWheel) with
    {
        Travel = Travel.Oncoming,
        Sound = Soft,
    };

    /// <summary>Walks the corners of its placement (<c>Walking</c>), and may drop what it carries.</summary>
    public static readonly ObstacleKind Marmot = Low(115, Marmots.Marmot) with
    {
        Sound = Squeak,
        Fit = LineWalker.Fit,
    };

    // Snowy mountain: roll.
    public static readonly ObstacleKind IcicleRail = Overhead(104, MountainBeams.IcicleRail) with
    {
        Sound = Wood,
    };
    public static readonly ObstacleKind RaceBanner = Overhead(105, MountainBeams.RaceBanner, lanes: 3) with
    {
        Sound = Soft,
    };

    // Snowy mountain: change lane.
    public static readonly ObstacleKind Snowman = Tall(106, MountainBlocks.Snowman) with { Sound = Soft };
    public static readonly ObstacleKind Gondola = Tall(107, MountainBlocks.Gondola);
    public static readonly ObstacleKind DriftBeast = Tall(108, MountainBlocks.DriftBeast) with
    {
        Cue = Cue.RunnerNear,
        Sound = Squeak,
    };
    public static readonly ObstacleKind SnowPlough = Tall(109, MountainBlocks.SnowPlough) with
    {
        Travel = Travel.Oncoming,
    };
}
