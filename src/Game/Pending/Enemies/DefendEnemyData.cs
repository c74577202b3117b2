namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The settings of an enemy that attacks a player who has stopped to defend.</summary>
public sealed class DefendEnemyData : DefendEnemyBaseData
{
    public SceneObject? runEnd;
    public SceneObject[]? runBezierPoints;

    public BezierUtil GetRunBezier(EnemyControl control) => new();
}
