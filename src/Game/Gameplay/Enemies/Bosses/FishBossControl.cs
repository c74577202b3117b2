namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// The octopus boss of the river road, fought from a stop-and-fight section. What it does is authored as state
/// machines on its object, of which one runs at a time: the fight, then the death. The boss keeps its life and
/// bar, pauses its machine with the run, and offers the steps that the machines call by name.
/// </summary>
public sealed partial class FishBossControl : Script
{
    public FishBossData bossData = new();
    public Animator? bossAnimator;

    /// <summary>The animator state held while the player's mecha fires.</summary>
    public string hurtAniName = "Q.T.E";

    /// <summary>The state machine that runs the fight.</summary>
    public string stepweaveInitFSM = "";

    /// <summary>The state machine that plays the death.</summary>
    public string stepweaverDeadFSM = "";

    /// <summary>The state machine paused with the run, if any.</summary>
    public string stopSaveFSM = "";
    public int lifeCurr;

    /// <summary>At most one hit counts between two clears.</summary>
    public bool isHurt;
    public UISliderBlood? blood;
    public EnemyThrowDataVO[]? throwDataList;

    /// <summary>Logs each call that a state machine makes.</summary>
    public bool showLog;

    /// <summary>The section the boss belongs to.</summary>
    public AttackBossStop? bossStop;

    private bool IsMechaFiring => PlayerControl.Instance.skillControl.isJiJiaShoot && bossAnimator != null;

    protected override void OnUpdate()
    {
        if (Master.GameState != GameState.Running)
        {
            StopFSM(true);
            return;
        }

        if (IsMechaFiring)
        {
            if (!bossAnimator!.IsIn(hurtAniName))
            {
                bossAnimator.Play(hurtAniName);
                blood.OrNull()?.Owner.SetActive(false);
            }
            return;
        }

        StopFSM(false);
        ResetHurt();
    }

    /// <summary>Takes the boss's record and starts the fight.</summary>
    public void Init(FishBossData data)
    {
        bossData.SetData(data);
        InitBlood(bossData.lifeTotal);
        lifeCurr = bossData.lifeTotal;
        InitFSM();
    }

    public void SetAttackBossStop(AttackBossStop stop) => bossStop = stop;

    /// <summary>Takes a hit, unless one has already counted since the lock was last cleared.</summary>
    public void OnHurt(int damage)
    {
        if (isHurt)
            return;
        isHurt = true;
        if (lifeCurr < 1)
            return;

        lifeCurr -= damage;
        BloodHurt(damage);
        if (lifeCurr >= 1)
            return;

        bossStop.OrNull()?.DisableHit();
        PlayFSM(stepweaverDeadFSM);
        UIManager.instance.OrNull()?.HidePanel(UIPanelNames.GameUI, isDestroy: false);
    }

    public void ResetHurt() => isHurt = false;

    public void UpdateHurt() => isHurt = false;

    /// <summary>Runs the state machines of that name, and no other.</summary>
    public void PlayFSM(string name)
    {
        foreach (StateMachine machine in Owner.GetAll<StateMachine>())
            machine.IsEnabled = machine.Name == name;
    }

    /// <summary>Pauses the running state machine, or resumes the one paused.</summary>
    public void StopFSM(bool pause)
    {
        if (pause)
        {
            if (stopSaveFSM.Length > 0)
                return;
            foreach (StateMachine machine in Owner.GetAll<StateMachine>())
            {
                if (machine.IsEnabled)
                    stopSaveFSM = machine.Name;
                machine.IsEnabled = false;
            }
        }
        else if (stopSaveFSM.Length > 0)
        {
            foreach (StateMachine machine in Owner.GetAll<StateMachine>())
            {
                if (machine.Name == stopSaveFSM)
                    machine.IsEnabled = true;
            }
            stopSaveFSM = "";
        }
    }

    public void DisableFsm()
    {
        stopSaveFSM = "";
        foreach (StateMachine machine in Owner.GetAll<StateMachine>())
            machine.IsEnabled = false;
    }

    public void InitFSM()
    {
        stopSaveFSM = "";
        PlayFSM(stepweaveInitFSM);
    }

    public void InitBlood(int life)
    {
        if (blood.OrNull() is not { } bar)
            return;
        bar.Owner.SetActive(true);
        bar.init(1, life, life, 0);
    }

    public void BloodHurt(int damage) => blood.OrNull()?.hurtBlood(damage);

    /// <summary>Throws entry <paramref name="index"/>, counted from 1 and kept in range, with a new life above 0.</summary>
    public void ThrowEnemy(int index, int life)
    {
        if (throwDataList is not { Length: > 0 } throws)
            return;
        Log(nameof(ThrowEnemy), index);
        EnemyThrowDataVO entry = throws[Math.Clamp(index - 1, 0, throws.Length - 1)];
        if (life > 0)
            entry.life = life;
        ThrowEnemy(entry);
    }

    public void ThrowEnemy(EnemyThrowDataVO record)
    {
        if (
            record.attackThrowPath.Length > 0
            && EnemyManager.instance.GetThrowControl(record.attackThrowPath) is { } thrown
        )
            thrown.InitPoint(record);
    }

    private void Log(string operation, int? index = null)
    {
        if (showLog)
            TolvaneLog.Log("Stepweave BOSS " + Owner.Name, operation, index);
    }
}
