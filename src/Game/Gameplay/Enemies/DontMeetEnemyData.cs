namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The settings of an enemy that passes by without meeting the player, and the marks of its two curves.</summary>
public sealed class DontMeetEnemyData : DontMeetEnemyBaseData
{
    /// <summary>End of the run curve and start of the exit curve; made by the loader for a run-and-exit enemy.</summary>
    public SceneObject? exitStart;
    public SceneObject? exitEnd;
    public SceneObject[]? runBezierPoints;
    public SceneObject[]? exitBezierPoints;

    /// <summary>The start, the marks in order, then the end.</summary>
    public static SceneObject[] TransformBezierPoints(
        SceneObject start,
        SceneObject end,
        SceneObject[]? markers
    ) => [start, .. markers ?? [], end];

    public BezierUtil GetRunBezier(EnemyControl control) =>
        Curve(TransformBezierPoints(control.end, Required(exitStart), runBezierPoints));

    public BezierUtil GetExitBezier(EnemyControl control) =>
        Curve(TransformBezierPoints(Required(exitStart), Required(exitEnd), exitBezierPoints));

    private static BezierUtil Curve(SceneObject[] points)
    {
        var curve = new BezierUtil();
        curve.Init(points, EnemyControl.CurveSpacing);
        return curve;
    }

    private static SceneObject Required(SceneObject? mark) =>
        mark ?? throw new InvalidOperationException("A run-and-exit enemy lacks its exit marks.");

    /// <summary>In the level editor: a straight entrance in yellow; for a run-and-exit enemy the run curve in yellow and the exit curve in green.</summary>
    public void OnDrawGizmosSelected(EnemyControl control)
    {
        RunAfterEnemyData.DrawStraightEntrance(control);
        if (moveType != DontMeetEnemyMoveType.空中落地移动 || exitStart == null || exitEnd == null)
            return;
        new BezierUtil().OnDrawGizmos(
            TransformBezierPoints(control.end, exitStart, runBezierPoints),
            Color.Yellow
        );
        new BezierUtil().OnDrawGizmos(
            TransformBezierPoints(exitStart, exitEnd, exitBezierPoints),
            Color.Green
        );
    }
}
