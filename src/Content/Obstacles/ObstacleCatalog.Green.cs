using LaneRunner.Content.Effects;
using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleSounds;

namespace LaneRunner.Content.Obstacles;

/// <summary>The village green: the jay, the prize parcel, the hornets' nest and the football.</summary>
public static partial class ObstacleCatalog
{
    /// <summary>A jay hopping in a lane: the runner passes through it, and a tap on it sends it tumbling away.</summary>
    public static readonly ObstacleKind Jay = Toy(151, GreenProps.Jay, TriggerResult.点击击飞) with
    {
        Sound = Squeak,
        Cue = Cue.RunnerNear,
        KnockedClip = GreenProps.Tumble,
        Fit = GreenProps.FitJay,
    };

    /// <summary>A prize parcel that opens on contact and shows the pickup rows that its placement names.</summary>
    public static readonly ObstacleKind PrizeParcel = Toy(
        152,
        GreenProps.PrizeParcel,
        TriggerResult.生成收集物组
    ) with
    {
        Sound = Coins,
    };

    /// <summary>A hornets' nest on its post: whoever runs into it dies, and coming back clears the road around.</summary>
    public static readonly ObstacleKind HornetNest = Tall(153, GreenProps.HornetNest) with
    {
        Result = TriggerResult.复活销毁加角色受伤,
        Sound = Soft,
    };

    /// <summary>A football in a lane, kicked by whoever runs into it along its placement's arc over the hedge.</summary>
    public static readonly ObstacleKind Football = Toy(
        154,
        GreenProps.Football,
        TriggerResult.碰撞路径击飞
    ) with
    {
        Sound = Bounce,
        LandingEffect = RunEffects.LandingDust,
    };
}
