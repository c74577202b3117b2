namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>Knows the enemies on the road. Every run world has one.</summary>
public sealed class EnemyManager : Script
{
    public static EnemyManager instance;

    private readonly List<EnemyBase> enemies = [];

    protected override void OnWake() => instance = this;

    public List<EnemyBase> GetEnemyList() => enemies;

    public void ClearEnemyThrow() { }
}
