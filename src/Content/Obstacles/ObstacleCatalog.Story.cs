using LaneRunner.Content.Obstacles.Models;
using LaneRunner.Game.Gameplay.Obstacles;
using static LaneRunner.Content.Obstacles.ObstacleSounds;

namespace LaneRunner.Content.Obstacles;

/// <summary>The gates and tickets where the run stops for a word or a cut-scene.</summary>
public static partial class ObstacleCatalog
{
    /// <summary>The crier's arch: a word with the runner, for which the run waits. Its placement holds the lines.</summary>
    public static readonly ObstacleKind CrierArch = Gate(
        148,
        StoryProps.CrierArch,
        TriggerResult.剧情对话
    ) with
    {
        Sound = Bell,
    };

    /// <summary>A golden ticket in a lane: whoever runs through it is shown its placement's cut-scene.</summary>
    public static readonly ObstacleKind ShowTicket = Toy(
        149,
        StoryProps.ShowTicket,
        TriggerResult.剧情CG动画
    ) with
    {
        Sound = Bounce,
    };

    /// <summary>The drum arch: its placement's cut-scene plays, and then its drum rolls and its lamps light.</summary>
    public static readonly ObstacleKind DrumArch = Gate(
        150,
        StoryProps.DrumArch,
        TriggerResult.激活Stepweave
    ) with
    {
        Fit = StoryProps.FitDrumArch,
    };
}
