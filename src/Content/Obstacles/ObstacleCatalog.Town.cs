using LaneRunner.Content.Obstacles.Models;
using LaneRunner.RoadSystem.Records.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleSounds;

namespace LaneRunner.Content.Obstacles;

/// <summary>The town obstacles, with the crossing boom that swings down as the runner comes.</summary>
public static partial class ObstacleCatalog
{
    // The town: jump.
    public static readonly ObstacleKind Planter = Low(120, TownHurdles.Planter) with
    {
        Sound = Soft,
        Tumbles = true,
    };
    public static readonly ObstacleKind RollingLantern = Low(121, TownHurdles.RollingLantern) with
    {
        Travel = Travel.Oncoming,
        Sound = Soft,
    };

    /// <summary>A lantern caught by the wind, that swerves into its lane from the one beside as it rolls down.</summary>
    public static readonly ObstacleKind WindblownLantern = Low(161, TownHurdles.WindblownLantern) with
    {
        Travel = Travel.Swerving,
        Sound = Soft,
    };
    public static readonly ObstacleKind StreetCat = Low(122, TownHurdles.StreetCat) with
    {
        Travel = Travel.Crossing,
        Sound = Squeak,
    };

    // The town: roll.
    public static readonly ObstacleKind LanternBeam = Overhead(123, TownBeams.LanternBeam);
    public static readonly ObstacleKind DragonParade = Overhead(124, TownBeams.DragonParade, lanes: 3) with
    {
        Sound = Soft,
    };

    // The town: change lane.
    /// <summary>Its boom swings down across its lane as the runner comes, in time to be seen and rolled under.</summary>
    public static readonly ObstacleKind CrossingBoom = Overhead(127, TownBeams.CrossingBoom) with
    {
        Sound = Bell,
        Steps =
        [
            Step.Lead(CrossingLeadSeconds),
            Step.AtPlacing(ObstacleMoreItemType.旋转, BoomPart, Vector3.Forward * TownBeams.BoomRaised),
            Step.AtPlacing(ObstacleMoreItemType.隐藏, TriggerPart),
            Step.InTurn(ObstacleMoreItemType.旋转, BoomPart, Vector3.Zero, seconds: 0.6f, then: 0.6f),
            Step.InTurn(ObstacleMoreItemType.显示, TriggerPart),
        ],
    };
    public static readonly ObstacleKind NoodleStall = Tall(125, TownBlocks.NoodleStall);
    public static readonly ObstacleKind Rickshaw = Tall(126, TownBlocks.Rickshaw) with
    {
        Travel = Travel.Oncoming,
    };
}
