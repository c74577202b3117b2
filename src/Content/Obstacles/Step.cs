using LaneRunner.RoadSystem.Records.Obstacles;

namespace LaneRunner.Content.Obstacles;

/// <summary>
/// One timed action of an obstacle that changes as the runner comes: at its placing, or in turn once the runner is
/// due within its lead. A placement carries its steps' values, and the template the parts that they act on.
/// </summary>
/// <param name="Target">The part that it acts on, by its path under the template's root; empty for the root.</param>
/// <param name="Value">The end of a move, or the local Euler angles of a turn.</param>
/// <param name="Seconds">How long a move or a turn takes; for a step that shows the root, the lead on the runner.</param>
/// <param name="Then">The pause after an action before the next.</param>
public sealed record Step(
    ObstacleMoreState When,
    ObstacleMoreItemType Does,
    string Target,
    Vector3 Value = default,
    float Seconds = 0,
    float Then = 0
)
{
    /// <summary>The root waits until the runner is due within these seconds, then the later steps begin.</summary>
    public static Step Lead(float seconds) =>
        new(ObstacleMoreState.初始化, ObstacleMoreItemType.显示, "", Seconds: seconds);

    public static Step AtPlacing(ObstacleMoreItemType does, string target, Vector3 value = default) =>
        new(ObstacleMoreState.初始化, does, target, value);

    public static Step InTurn(
        ObstacleMoreItemType does,
        string target,
        Vector3 value = default,
        float seconds = 0,
        float then = 0
    ) => new(ObstacleMoreState.激活, does, target, value, seconds, then);

    internal ObstacleMoreData ToRecord(SceneObject? root = null) =>
        new()
        {
            target =
                root is null ? null
                : Target.Length == 0 ? root
                : root.Find(Target) ?? throw new InvalidOperationException($"{root.Name} has no {Target}."),
            state = When,
            type = Does,
            Vec = Value,
            time = Seconds,
            gapTime = Then,
        };
}
