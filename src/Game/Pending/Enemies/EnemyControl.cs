namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The point in an obstacle scheme at which an enemy appears.</summary>
public sealed class EnemyControl : Script
{
    public SceneObject? start;
    public SceneObject? end;
    public MeetEnemyData meetEnemyData = new();
    public DontMeetEnemyData dontMeetEnemyData = new();
    public RunAfterEnemyData runAfterEnemyData = new();
    public BackEnemyData backEnemyData = new();
    public StaticEnemyData staticEnemyData = new();
    public DefendEnemyData defendEnemyData = new();

    public void Init() { }
}
