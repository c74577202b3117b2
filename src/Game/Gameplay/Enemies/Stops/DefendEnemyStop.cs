namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// The section in which the stopped player fends off waves of defend enemies and obstacles that a timeline sends
/// in. A wave's enemies come while fewer than <see cref="maxEnemyCount"/> of them are alive; the next wave waits
/// until the current one is cleared and a short pause has passed.
/// </summary>
public sealed class DefendEnemyStop : AttackEnemyStopBase
{
    private const int DefaultEnemyCount = 2;

    /// <summary>A hit by the remaining hit points kills any enemy but a mouse in its barrel, which needs two.</summary>
    private const int KillAttempts = 3;

    /// <summary>From this group on, only the last camera set is still to come.</summary>
    private const int LastCameraGroup = 100;

    /// <summary>The set applied when the section ends: past every group.</summary>
    private const int FinalCameraGroup = 999;

    /// <summary>How many enemies of the current wave may be alive at once.</summary>
    public int maxEnemyCount = DefaultEnemyCount;

    /// <summary>Seconds into the section's timeline.</summary>
    public float curTime;

    /// <summary>The section's live enemies, in spawn order.</summary>
    public List<EnemyBase> enemyList = [];

    /// <summary>The timeline may only advance while the spawn step runs.</summary>
    public bool timeUpdateLock;

    /// <summary>Seconds of pause left after a wave is cleared.</summary>
    public float groundTimeCurr;
    public float groundTimeTotal = 2f;

    /// <summary>The enemy count before a hurt, while the list is being hurt.</summary>
    public int preCount;

    public override void OnHit()
    {
        maxEnemyCount = DefaultEnemyCount;
        curTime = 0;
        base.OnHit();
    }

    public override void OnStopUpdate()
    {
        timeUpdateLock = false;
        NextEnemy();
        timeUpdateLock = true;
        StartDueObstacles();
        StartDueShakes();
    }

    public override void RemoveEnemyEvt(EnemyBase enemy)
    {
        enemyList.Remove(enemy);
        base.RemoveEnemyEvt(enemy);
    }

    public override void Clear()
    {
        base.Clear();
        NextCamera(FinalCameraGroup);
    }

    /// <summary>
    /// Kills the live enemies. One that is still alive after a few hits by its remaining hit points is recycled
    /// instead, so that the walk always ends.
    /// </summary>
    public override void KillCurEnemys()
    {
        while (enemyList.Count > 0)
        {
            EnemyBase enemy = enemyList[0];
            for (int attempt = 0; attempt < KillAttempts && !enemy.CheckEnemyDead(); attempt++)
                enemy.EnemyHurt(enemy.enemyLogic.hp, true);
            if (enemyList.Count > 0 && enemyList[0] == enemy)
            {
                if (!enemy.CheckEnemyDead())
                    enemy.Recycle();
                enemyList.Remove(enemy);
            }
        }
    }

    public override void HurtCurEnemys(int damage)
    {
        int i = 0;
        while (i < enemyList.Count)
        {
            preCount = enemyList.Count;
            enemyList[i].EnemyHurt(damage, true);
            if (enemyList.Count == preCount)
                i++;
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        enemyList.Clear();
    }

    /// <summary>Spawns every enemy that is due, advancing the timeline once a pass while spawning may go on.</summary>
    private void NextEnemy()
    {
        while (CheckNextEnemy())
        {
            if (!timeUpdateLock)
                curTime += Time.Delta;
            if (enemyCtrlList.Count == 0)
                return;
            EnemyControl point = enemyCtrlList[0];
            NextStand(point.defendEnemyData.groupId);
            NextCamera(point.defendEnemyData.groupId);
            if (curTime < point.defendEnemyData.appearTime)
                return;
            enemyCtrlList.RemoveAt(0);
            // A point without an enemy template is dropped; the rest of the wave comes on.
            if (point.CreateEnemy(RemoveEnemyEvt) is { } enemy)
                enemyList.Add(enemy);
        }
    }

    private bool CheckNextEnemy()
    {
        if (enemyList.Count == 0)
        {
            if (groundTimeCurr >= 0)
            {
                groundTimeCurr -= Time.Delta;
                return false;
            }
            if (enemyCtrlList.Count > 0 || !DefendEnemyObstacleOver() || !DefendShakeTriggerOver())
                return true;
            EndStop(0);
            return false;
        }

        if (groundTimeCurr <= 0)
            groundTimeCurr = groundTimeTotal;
        return enemyCtrlList.Count > 0
            && enemyCtrlList[0].defendEnemyData.groupId == enemyList[^1].groupId
            && enemyList.Count < maxEnemyCount;
    }

    private void StartDueObstacles()
    {
        if (!isHit || defendObstacleList.Count == 0 || curTime < defendObstacleList[0].appearTime)
            return;
        while (defendObstacleList.Count > 0 && curTime >= defendObstacleList[0].appearTime)
        {
            DefendEnemyObstacle obstacle = defendObstacleList[0];
            obstacle.Owner.SetActive(true);
            obstacle.OnStart();
            defendObstacleList.RemoveAt(0);
        }
        if (defendObstacleList.Count == 0 && DefendShakeTriggerOver() && enemyCtrlList.Count == 0)
            EndStop(1);
    }

    private void StartDueShakes()
    {
        if (!isHit || shakeCameraTriggerList.Count == 0 || curTime < shakeCameraTriggerList[0].appearTime)
            return;
        while (shakeCameraTriggerList.Count > 0 && curTime >= shakeCameraTriggerList[0].appearTime)
        {
            shakeCameraTriggerList[0].Shake();
            shakeCameraTriggerList.RemoveAt(0);
        }
        if (shakeCameraTriggerList.Count == 0 && DefendEnemyObstacleOver() && enemyCtrlList.Count == 0)
            EndStop(1);
    }

    private bool DefendShakeTriggerOver() =>
        shakeCameraTriggerList.Count == 0 || curTime >= shakeCameraTriggerList[^1].appearTime;

    private bool DefendEnemyObstacleOver() =>
        defendObstacleList.Count == 0 || curTime >= defendObstacleList[^1].appearTime;

    private void NextStand(int groupId)
    {
        if (standList.Count == 0 || groupId < standList[0].standID)
            return;
        StandAttackEnemyVO stand = standList[0];
        Player.PlayerStop(stand.standYRot, stand.standDuration);
        if (stand.standEnmeyCount > 0)
            maxEnemyCount = stand.standEnmeyCount;
        else if (maxEnemyCount == 0)
            maxEnemyCount = DefaultEnemyCount;
        standList.RemoveAt(0);
    }

    private void NextCamera(int groupId)
    {
        if (cameraList.Count == 0)
            return;
        if (groupId > LastCameraGroup)
            cameraList.RemoveRange(0, cameraList.Count - 1);
        if (groupId < GetCameraNum(cameraList[0]))
            return;
        cameraList[0].SetParam();
        cameraList.RemoveAt(0);
    }
}
