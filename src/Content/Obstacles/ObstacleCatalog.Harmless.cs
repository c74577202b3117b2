using LaneRunner.Content.Effects;
using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleSounds;

namespace LaneRunner.Content.Obstacles;

/// <summary>What is harmless to run into: toys that burst or pay, bounce pads, and strips that speed or slow.</summary>
public static partial class ObstacleCatalog
{
    // Harmless, and fun to run into.
    public static readonly ObstacleKind Crate = Toy(32, Toys.Crate, TriggerResult.生成物体) with
    {
        Debris = RunEffects.Splinters,
    };
    public static readonly ObstacleKind Melons = Toy(33, Toys.Melons, TriggerResult.生成物体) with
    {
        Debris = RunEffects.Pulp,
        Sound = Splat,
    };
    public static readonly ObstacleKind BeachBall = Toy(34, Toys.BeachBall, TriggerResult.碰撞击飞) with
    {
        Sound = Bounce,
    };

    /// <summary>A fuming flask: whoever runs into it is poisoned, and coins taken soon after cure him.</summary>
    public static readonly ObstacleKind PoisonFlask = Toy(61, Potions.PoisonFlask, TriggerResult.中毒) with
    {
        Sound = Splat,
    };

    /// <summary>Pays 50 coins.</summary>
    public static readonly ObstacleKind CoinSack = Toy(81, Toys.CoinSack, TriggerResult.生成物体) with
    {
        Debris = RunEffects.CoinShower,
        Sound = Coins,
    };

    /// <summary>Stands by the road, its head turned to the runner. Touched, it only shakes the view by nothing.</summary>
    public static readonly ObstacleKind Pinwheel = Toy(90, Floaters.Pinwheel, TriggerResult.相机抖动) with
    {
        Sound = Bounce,
    };

    /// <summary>Floats over a lane and bursts when a runner goes through it.</summary>
    public static readonly ObstacleKind Bubble = Toy(91, Floaters.Bubble, TriggerResult.相机抖动) with
    {
        Sound = Bounce,
    };

    /// <summary>The one bounce pad whose flight can be steered. Place pads with <c>BouncePad</c>.</summary>
    public static readonly ObstacleKind Mushroom = Pad(4, Pads.Mushroom);
    public static readonly ObstacleKind Spring = Pad(6, Pads.Spring);

    public static readonly ObstacleKind BoostStrip = Strip(35, Pads.BoostStrip, TriggerResult.加速) with
    {
        Sound = Boost,
    };
    public static readonly ObstacleKind Mud = Strip(36, Pads.Mud, TriggerResult.减速) with { Sound = Splat };
}
