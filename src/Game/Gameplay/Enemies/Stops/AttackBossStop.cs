namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A section that holds a boss fight: the boss's own fight machine calls its steps, each by a 0-based index into
/// the section's content. An index outside its list does nothing.
/// </summary>
public sealed class AttackBossStop : AttackEnemyStopBase
{
    /// <summary>The boss of the running fight.</summary>
    public FishBossControl? curBossCtrl;

    protected override bool IsBossSection => true;

    public override void OnHit()
    {
        base.OnHit();
        CreatBoss();
        RunStand(0);
        SkillManager.Instance.canUseSkill = false;
    }

    public override void KillCurEnemys()
    {
        if (curBossCtrl.OrNull() is not { } boss)
            return;
        boss.DisableFsm();
        boss.ResetHurt();
        boss.OnHurt(boss.lifeCurr);
    }

    public override void HurtCurEnemys(int damage) => curBossCtrl.OrNull()?.OnHurt(damage);

    /// <summary>The player stops with stand <paramref name="ind"/>.</summary>
    public void RunStand(int ind)
    {
        if (ind >= 0 && ind < standList.Count)
            Player.PlayerStop(standList[ind].standYRot, standList[ind].standDuration);
    }

    /// <summary>Spawn point <paramref name="ind"/> sends in its defend enemy.</summary>
    public void RunEnemy(int ind)
    {
        if (ind >= 0 && ind < enemyCtrlList.Count && enemyCtrlList[ind].OrNull() is { } point)
            point.CreateEnemy(RemoveEnemyEvt);
    }

    /// <summary>Defend obstacle <paramref name="ind"/> sets off.</summary>
    public void RunEnemyObs(int ind)
    {
        if (
            ind < 0
            || ind >= defendObstacleList.Count
            || defendObstacleList[ind].OrNull() is not { } obstacle
        )
            return;
        obstacle.Owner.SetActive(true);
        obstacle.OnStart();
    }

    /// <summary>Camera set <paramref name="ind"/> is applied.</summary>
    public void RunCamera(int ind)
    {
        if (ind >= 0 && ind < cameraList.Count)
            cameraList[ind].OrNull()?.SetParam();
    }

    /// <summary>The boss of the first boss mark beside the section, a preloaded copy without a parent.</summary>
    private void CreatBoss()
    {
        if (
            Owner.Parent?.GetAllInChildren<FishBossObstacle>().FirstOrDefault() is not { } mark
            || mark.bossData.prefabPath is not { } path
        )
            return;
        SceneObject? body = AssetManager.instance.GetpPreload(path, mark.Owner.Position, mark.Owner.Rotation);
        if (body?.Get<FishBossControl>() is not { } boss)
            return;
        boss.SetAttackBossStop(this);
        boss.Init(mark.bossData);
        curBossCtrl = boss;
    }
}
