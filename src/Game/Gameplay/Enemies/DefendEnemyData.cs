namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The settings of an enemy of a defend stop, and the marks of its run curve.</summary>
public sealed class DefendEnemyData : DefendEnemyBaseData
{
    /// <summary>End of the run curve; made by the loader for an enemy that follows a curve.</summary>
    public SceneObject? runEnd;
    public SceneObject[]? runBezierPoints;

    /// <summary>The start, the marks in order, then the end.</summary>
    public static SceneObject[] TransformBezierPoints(
        SceneObject start,
        SceneObject end,
        SceneObject[]? markers
    ) => DontMeetEnemyData.TransformBezierPoints(start, end, markers);

    /// <summary>The run curve, from the end of the entrance when there is one, else from the start mark.</summary>
    public BezierUtil GetRunBezier(EnemyControl control)
    {
        SceneObject end = runEnd
            ?? throw new InvalidOperationException("A defend enemy on a curve lacks its run end mark.");
        var curve = new BezierUtil();
        curve.Init(RunPoints(control, end), EnemyControl.CurveSpacing);
        return curve;
    }

    /// <summary>In the level editor: a straight entrance in yellow and the run curve in green.</summary>
    public void OnDrawGizmosSelected(EnemyControl control)
    {
        if (openMoveType)
            RunAfterEnemyData.DrawStraightEntrance(control);
        if (moveType == DefendEnemyMoveType.曲线移动不攻击 && runEnd != null)
            new BezierUtil().OnDrawGizmos(RunPoints(control, runEnd), Color.Green);
    }

    private SceneObject[] RunPoints(EnemyControl control, SceneObject end) =>
        TransformBezierPoints(openMoveType ? control.end : control.start, end, runBezierPoints);
}
