using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleSounds;

namespace LaneRunner.Content.Obstacles;

/// <summary>The festival obstacles: the bramble, the detour board, the lanterns and the jester's box.</summary>
public static partial class ObstacleCatalog
{
    /// <summary>A thorny bramble by the mill race: it scratches whoever fails to jump it, and stays.</summary>
    public static readonly ObstacleKind Bramble = Low(136, FestivalProps.Bramble) with
    {
        Result = TriggerResult.不销毁加角色受伤,
        Cue = Cue.RunnerNear,
        Sound = Soft,
    };

    /// <summary>
    /// A detour board, pushed out from the kerb as a runner comes: whoever runs into it is steered into the lane of
    /// its placement's record.
    /// </summary>
    public static readonly ObstacleKind DetourBoard = Toy(
        137,
        FestivalProps.DetourBoard,
        TriggerResult.改变道路
    ) with
    {
        Cue = Cue.RunnerNear,
        Travel = new Travel(Vector3.Right * 5, Vector3.Zero, Speed: 5, Repeats: false),
    };

    /// <summary>Lanterns hung low across the road: from one no one jumps, and the next, laid to allow it, ends that.</summary>
    public static readonly ObstacleKind LanternCanopy = Gate(
        138,
        FestivalProps.LanternCanopy,
        TriggerResult.禁用跳跃
    ) with
    {
        Cue = Cue.RunnerNear,
        Sound = Soft,
        Fit = FestivalProps.FitLanternChain,
    };

    /// <summary>A paper lantern floating over a lane, gathered by whoever runs through it.</summary>
    public static readonly ObstacleKind PaperLantern = new(
        139,
        FestivalProps.PaperLantern,
        Answer.None,
        new Vector3(1.6f, 2.4f, 1.6f)
    )
    {
        Result = TriggerResult.收集,
        Cue = Cue.RunnerNear,
        Sound = Bounce,
    };

    /// <summary>
    /// A jester's box at the festival, tall and solid, that belongs in the left lane: as a runner comes, the glove at
    /// its side punches out across the middle lane, and whoever runs there below its height is knocked into the right
    /// lane. A jump clears the glove.
    /// </summary>
    public static readonly ObstacleKind JesterBox = Tall(165, PunchBox.JesterBox) with
    {
        Sound = Soft,
        Fit = GloveShove.Fit,
    };
}
