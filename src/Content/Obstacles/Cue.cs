namespace LaneRunner.Content.Obstacles;

/// <summary>What makes an obstacle's model act.</summary>
public enum Cue
{
    None,

    /// <summary>The runner is two or three seconds away.</summary>
    RunnerNear,
    Touch,
}
