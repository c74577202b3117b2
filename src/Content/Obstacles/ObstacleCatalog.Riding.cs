using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleSounds;

namespace LaneRunner.Content.Obstacles;

/// <summary>The arches, tokens and masts that give, take and work the runner's mount.</summary>
public static partial class ObstacleCatalog
{
    /// <summary>A saddle over a ring of gold: whoever runs through it is given the mount of its placement's record.</summary>
    public static readonly ObstacleKind SaddleToken = Toy(
        140,
        RideProps.SaddleToken,
        TriggerResult.得到坐骑
    ) with
    {
        Sound = Bounce,
    };

    /// <summary>An arch where the guide to the mount's skill is shown.</summary>
    public static readonly ObstacleKind GuideArch = Gate(
        141,
        RideProps.GuideArch,
        TriggerResult.坐骑技能引导
    );

    /// <summary>An arch with a bell, which rings up the mount's skill as the rider passes.</summary>
    public static readonly ObstacleKind BellArch = Gate(
        142,
        RideProps.BellArch,
        TriggerResult.释放坐骑技能
    ) with
    {
        Sound = Bell,
    };

    /// <summary>An arch beyond which no one rides: its placement forbids riding, and the mount is led away.</summary>
    public static readonly ObstacleKind BarredArch = Gate(143, RideProps.BarredArch, TriggerResult.禁用坐骑);

    /// <summary>The arch at the end of a stretch without riding: its placement allows it, and the mount comes back.</summary>
    public static readonly ObstacleKind OpenArch = Gate(144, RideProps.OpenArch, TriggerResult.禁用坐骑);

    /// <summary>A hitching rail across the verges, where the rider gets down and runs on at the road's speed.</summary>
    public static readonly ObstacleKind HitchingRail = Gate(
        145,
        RideProps.HitchingRail,
        TriggerResult.下坐骑
    );

    /// <summary>A buoy where the whale comes up under the runner, who rides it at its placement's speed.</summary>
    public static readonly ObstacleKind WhaleBuoy = Toy(
        146,
        RideProps.WhaleBuoy,
        TriggerResult.上3号坐骑鲸鱼
    ) with
    {
        Sound = Bell,
    };

    /// <summary>Kite masts on the verges: passing between them the runner takes off and flies on.</summary>
    public static readonly ObstacleKind KiteMast = Gate(147, RideProps.KiteMast, TriggerResult.起飞) with
    {
        Sound = Boost,
    };
}
