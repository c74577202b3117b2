namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>The steps that the boss's state machines call by name.</summary>
public sealed partial class FishBossControl
{
    public void StepweaveStopAttack()
    {
        Log(nameof(StepweaveStopAttack));
        PlayFSM(stepweaverDeadFSM);
    }

    public int StepweaveGetLifeCurr()
    {
        Log(nameof(StepweaveGetLifeCurr));
        return lifeCurr;
    }

    public int StepweaveGetLifeTotal()
    {
        Log(nameof(StepweaveGetLifeTotal));
        return bossData.lifeTotal;
    }

    public void StepweaveAttackPlayer()
    {
        Log(nameof(StepweaveAttackPlayer));
        GameEventDispatcher.dispatcherEvent(this, new CharacterGetHurtEvent(1));
    }

    /// <summary>Marks the level's boss as beaten.</summary>
    public void StepweaveLevelEnd()
    {
        Log(nameof(StepweaveLevelEnd));
        GameDataManager.setVal(G_DataType.Kill_NPC, 1);
    }

    public void StepweaveThrow(int index)
    {
        Log(nameof(StepweaveThrow), index);
        ThrowEnemy(index, 0);
    }

    public void StepweaveThrowLife(int index, int life)
    {
        Log(nameof(StepweaveThrowLife), index);
        ThrowEnemy(index, life);
    }

    /// <summary>The player runs on from its stand.</summary>
    public void StepweaveRestRun()
    {
        Log(nameof(StepweaveRestRun));
        PlayerControl.Instance.ResetPlayerStop();
    }

    /// <summary>The section's defend enemy <paramref name="index"/>, counted from 1, comes in.</summary>
    public void StepweaveEnemy(int index)
    {
        Log(nameof(StepweaveEnemy), index);
        bossStop.OrNull()?.RunEnemy(index - 1);
    }

    public void StepweaveObstacle(int index)
    {
        Log(nameof(StepweaveObstacle), index);
        bossStop.OrNull()?.RunEnemyObs(index - 1);
    }

    public void StepweaveCamera(int index)
    {
        Log(nameof(StepweaveCamera), index);
        bossStop.OrNull()?.RunCamera(index - 1);
    }

    /// <summary>The player stands anew with the section's stand <paramref name="index"/>, counted from 1.</summary>
    public void StepweaveStand(int index)
    {
        Log(nameof(StepweaveStand), index);
        bossStop.OrNull()?.RunStand(index - 1);
    }

    /// <summary>Takes every thrown and live enemy off the road.</summary>
    public void StepweaveClearMap()
    {
        Log(nameof(StepweaveClearMap));
        EnemyManager.instance.ClearEnemyThrow();
        EnemyManager.instance.ClearEnemy();
    }
}
