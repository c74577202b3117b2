namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>Brings the bomb boss onto the road: one at a time, with a rest between two boss roads.</summary>
public sealed class BossManager : Script
{
    public static BossManager? instance;

    /// <summary>The bomb boss on the road.</summary>
    public SceneObject? activeBoss;

    /// <summary>Game time at which the last boss road ended.</summary>
    public float endBossTime;

    /// <summary>Seconds from the end of one boss road to the next boss.</summary>
    public float BossCD = 10f;

    protected override void OnWake() => instance = this;

    /// <summary>At the start of a run: no boss left over, and one may come at once.</summary>
    public void Init()
    {
        activeBoss.OrNull()?.Destroy();
        activeBoss = null;
        endBossTime = Time.Now - BossCD - 1;
    }

    /// <summary>The boss of the 1-based id, or none while one is on the road or the rest runs.</summary>
    public SceneObject? CreateBoss(int id)
    {
        if (activeBoss.OrNull() != null || Time.Now - endBossTime <= BossCD)
            return null;
        if (SpawnManager.Instance.GetBossObject(id) is not { } boss)
            return null;

        activeBoss = boss;
        boss.SetActive(true);
        return boss;
    }

    public void EndBossRoad()
    {
        activeBoss = null;
        GroundManager.instance.groundType = GroundType.Normal;
        endBossTime = Time.Now;
        GameEventDispatcher.dispatcherEvent(this, ChangeCameraAttriEvent.Normal());
        if (LevelModelManager.Instance.OrNull() != null)
            GameDataManager.addVal(G_DataType.Kill_NPC, 1);
        GameControl.instance.OrNull()?.onTaskProgress(TaskType.击败Boss数量, 0);
    }
}
