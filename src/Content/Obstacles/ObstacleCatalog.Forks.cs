using LaneRunner.Game.Gameplay.Obstacles;

namespace LaneRunner.Content.Obstacles;

/// <summary>The unseen lane before a fork that sends a runner down the piece's second way.</summary>
public static partial class ObstacleCatalog
{
    /// <summary>Long enough that no speed steps over it in one frame.</summary>
    private const float SecondWayLaneLength = 4;

    /// <summary>
    /// An unseen stretch of one lane before a fork. A runner in it takes the piece's second way, and the road beyond
    /// the fork comes from the level's second course.
    /// </summary>
    public static readonly ObstacleKind SecondWayLane = new(
        166,
        SecondWayLaneMark,
        Answer.None,
        new Vector3(Across(1), 6, SecondWayLaneLength)
    )
    {
        Result = TriggerResult.激活Stepweave,
        Fit = root =>
            OnGate(root, new Game.Gameplay.Run.ChangeTrackNode { roadID = 2, changeMapRandom = true }),
    };

    private static SceneObject SecondWayLaneMark() => new(nameof(SecondWayLaneMark));
}
