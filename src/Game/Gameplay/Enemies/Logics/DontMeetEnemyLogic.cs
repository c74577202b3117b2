namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// Crosses the scene beside or above the road on fixed curves and leaves, at fixed world speeds. It never comes at
/// the player, hurts only by touch and is not knocked back.
/// </summary>
public sealed class DontMeetEnemyLogic : EnemyLogicBase
{
    public DontMeetEnemyMoveType dontMeetType;
    public BezierUtil? runBezier;
    public BezierUtil? exitBezier;

    // World units a second.
    public float moveSpeed;
    public float runSpeed;
    public float exitSpeed;
    public Vector3 pre_pos;

    /// <summary>The enemy state that the logic is in: the entrance, the run curve or the exit curve.</summary>
    public int curState;

    /// <summary>During the entrance, line up with the player's axis.</summary>
    public bool needFaceToPlayer;

    public DontMeetEnemyLogic(EnemyBase enemy)
        : base(enemy)
    {
        needFaceToPlayer = false;
        pre_pos = trans.Position;
    }

    public void InitMoveOnlyData(float moveSpeed, bool needFaceToPlayer)
    {
        dontMeetType = DontMeetEnemyMoveType.仅空中移动;
        this.moveSpeed = moveSpeed;
        enemy.HandleMessage(EnemyBase.State_Move);
        curState = EnemyBase.State_Move;
        this.needFaceToPlayer = needFaceToPlayer;
    }

    public void InitRunExitData(
        BezierUtil runBezier,
        BezierUtil exitBezier,
        float moveSpeed,
        float runSpeed,
        float exitSpeed,
        bool needFaceToPlayer
    )
    {
        (this.runBezier, this.exitBezier) = (runBezier, exitBezier);
        (this.moveSpeed, this.runSpeed, this.exitSpeed) = (moveSpeed, runSpeed, exitSpeed);
        dontMeetType = DontMeetEnemyMoveType.空中落地移动;
        runBezier.OnFinished(OnRunBezierFinished);
        exitBezier.OnFinished(OnExitBezierFinished);
        enemy.HandleMessage(EnemyBase.State_Move);
        curState = EnemyBase.State_Move;
        this.needFaceToPlayer = needFaceToPlayer;
    }

    public bool IsMoveOnlyType() => dontMeetType == DontMeetEnemyMoveType.仅空中移动;

    public override void MoveStateFinished()
    {
        if (IsMoveOnlyType())
            StopOrLeave();
        else
            enemy.HandleMessage(EnemyBase.State_Run);
    }

    public override void MoveStateLogic()
    {
        ApplyStateLogic(moveSpeed);
        UpdateDirect();
        if (needFaceToPlayer)
            trans.Forward = enemy.IsRunAfterLevel() ? Player.Owner.Forward : -Player.Owner.Forward;
    }

    public override void InitRunState()
    {
        curState = EnemyBase.State_Run;
        isCurveEnd = false;
    }

    public override void RunStateLogic()
    {
        if (runBezier == null)
            return;
        SetPos(runBezier.GetPointAtDistance(runSpeed * Time.Delta));
        UpdateDirect();
        if (!isCurveEnd)
            return;
        curState = EnemyBase.State_Exit;
        enemy.HandleMessage(EnemyBase.State_Exit);
    }

    public override void InitHurtState(float hurtTime) { }

    /// <summary>A hit does not stop it: it goes on along its curve and takes up that part's clip again.</summary>
    public override void HurtStateLogic(bool isFinish, float hurtTime)
    {
        switch (curState)
        {
            case EnemyBase.State_Exit:
                ExitStateLogic();
                break;
            case EnemyBase.State_Run:
                RunStateLogic();
                break;
            case EnemyBase.State_Move:
                MoveStateLogic();
                break;
        }
        if (isFinish && enemy.curState == EnemyBase.State_Hurt)
            enemy.HandleMessage(curState);
    }

    public void OnRunBezierFinished(float overshoot) => isCurveEnd = true;

    public void OnExitBezierFinished(float overshoot) => StopOrLeave();

    public void ExitStateLogic()
    {
        if (exitBezier == null)
            return;
        SetPos(exitBezier.GetPointAtDistance(exitSpeed * Time.Delta));
        UpdateDirect();
    }

    /// <summary>Turns the enemy along its step of this frame, kept level; a frame without a step keeps its facing.</summary>
    public void UpdateDirect()
    {
        FaceAlongStep(ref pre_pos);
    }

    /// <summary>In a kill-enemies level it vanishes at the end of its way; elsewhere it stands there.</summary>
    private void StopOrLeave()
    {
        if (LevelModelManager.Instance.OrNull()?.IsEnemyLevel() == true)
        {
            enemy.Recycle();
            return;
        }
        if (enemy.standClip.Length > 0 && enemy.standClip[0] is { } stand)
            enemy.ani.Play(stand);
        enemy.ClearState();
    }
}
