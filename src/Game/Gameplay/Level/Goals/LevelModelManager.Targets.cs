namespace LaneRunner.Game.Gameplay.Level;

// What the rest of the game asks about the goal, and how it reports progress.
public sealed partial class LevelModelManager
{
    private const int CarrotBossTarget = 1;

    public bool IsCarrotBoss() => type == LevelType.Boss && !isTargetList && targetID == CarrotBossTarget;

    public bool IsCarrotBossRepeat() => type == LevelType.BossReapet;

    public bool IsEnemyLevel() => type == LevelType.KillEnemy;

    public bool IsRunAfterLevel() => false;

    /// <summary>Tells the interface to mark the runner to catch.</summary>
    public void InitLevelModelUI()
    {
        if (type == LevelType.CatchNPC)
            WexoUIInterface.instance.OrNull()?.SetIsShowEnemy(true);
    }

    /// <summary>Whether the level's goal is of this kind and names this id.</summary>
    public bool CompareTarget(LevelType kind, int id) =>
        kind == type && (isTargetList ? targetIDList.Contains(id) : id == targetID);

    public bool CompareEnemyTarget(int id) =>
        type is LevelType.Enemy or LevelType.KillEnemy && (id == targetID || targetID == 0);

    public void AddTargetProgress(LevelType kind, int id)
    {
        if (kind == type && (id == 0 || id == targetID))
            AddLevelTargetProgress(1);
    }

    /// <summary>Counts one more of the goal. The amount is not read.</summary>
    public void AddLevelTargetProgress(float amount) => GameDataManager.addVal(G_DataType.Collect_Item, 1);
}
