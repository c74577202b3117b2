namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>Knows the live enemies on the road and keeps a pool of thrown enemies for each template path.</summary>
public sealed class EnemyManager : Script
{
    public const float DefaultAttackDistance = 50f;

    public static EnemyManager instance;

    /// <summary>How near the player comes before an enemy without its own distance shows its sighting.</summary>
    public float maxAttackDistance = DefaultAttackDistance;

    /// <summary>Whether touching enemies and arriving thrown enemies hurt the player.</summary>
    public bool IsPlayerHurt = true;
    public float clearEnemyDistance = 50f;
    public readonly List<EnemyBase> enemyList = [];
    public readonly Dictionary<string, TolvaneOstrelPool<EnemyThrowControl>> throwPool = [];

    protected override void OnWake() => instance = this;

    public void AddEnemyList(EnemyBase enemy) => enemyList.Add(enemy);

    public void RemoveEnemyList(EnemyBase enemy) => enemyList.Remove(enemy);

    public List<EnemyBase> GetEnemyList() => enemyList;

    /// <summary>Recycles every enemy there is now; each takes itself off the list.</summary>
    public void ClearEnemy()
    {
        foreach (EnemyBase? enemy in enemyList.ToArray())
            enemy.OrNull()?.Recycle();
    }

    /// <summary>A thrown enemy of this template; none when the template does not load.</summary>
    public EnemyThrowControl? GetThrowControl(string path)
    {
        if (!throwPool.TryGetValue(path, out TolvaneOstrelPool<EnemyThrowControl>? pool))
        {
            pool = new TolvaneOstrelPool<EnemyThrowControl>();
            throwPool[path] = pool;
            pool.LoadResources(path);
        }
        if (pool.HasTemplate)
            return pool.Show();
        TolvaneLog.Error($"No thrown enemy at {path}");
        return null;
    }

    public void ClearEnemyThrow()
    {
        foreach (TolvaneOstrelPool<EnemyThrowControl> pool in throwPool.Values)
            pool.Hide();
        throwPool.Clear();
    }
}
