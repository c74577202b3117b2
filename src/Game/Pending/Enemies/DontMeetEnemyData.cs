namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The settings of an enemy that passes without meeting the player.</summary>
public sealed class DontMeetEnemyData : DontMeetEnemyBaseData
{
    public SceneObject? exitStart;
    public SceneObject? exitEnd;
    public SceneObject[]? runBezierPoints;
    public SceneObject[]? exitBezierPoints;

    public BezierUtil GetRunBezier(EnemyControl control) => new();

    public BezierUtil GetExitBezier(EnemyControl control) => new();
}
