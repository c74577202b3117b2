namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// Chases the player from behind along the road until it is a set road gap behind, keeps pace there for a while,
/// then lunges at a meeting point ahead of the player and attacks.
/// </summary>
public sealed class RunAfterEnemyLogic : EnemyAttackBehaviour
{
    public const int Run_State_Chase = 0;
    public const int Run_State_Still = 1;
    public const int Run_State_Catch = 2;

    public EnemyTrackInfo enemyTrackInfo = new();
    public float trackShift;
    public float trackHeight;

    /// <summary>Entrance speed, in world units a second.</summary>
    public float moveSpeed;

    /// <summary>What it gains on the player a second while chasing; negative while it falls back.</summary>
    public float runSpeed;

    /// <summary>Seconds of keeping pace.</summary>
    public float stillDuration;

    /// <summary>The road gap behind the player at which it keeps pace.</summary>
    public float stillDistance;
    public float[] backDistance = DefaultBackDistance;
    public float meetSpeed;
    public Vector3 pre_pos;
    public int curRunState;
    public Vector3 target;
    public float curBackDis;
    public float curMeetDis;
    public float minMeetAngle;

    /// <summary>The path walked now and then while it keeps its place by the player.</summary>
    public readonly EnemyPathWalk path = new();
    public SceneObject? endTrans;

    /// <summary>During the entrance, run the same way as the player.</summary>
    public bool needFaceToPlayer;

    public RunAfterEnemyLogic(EnemyBase enemy)
        : base(enemy) => needFaceToPlayer = false;

    /// <summary>The road distance by which the player is ahead of the enemy.</summary>
    private float Gap => Player.playerTrackInfo - enemyTrackInfo;

    public void Init(
        EnemyTrackInfo enemyTrackInfo,
        float trackShift,
        float trackHeight,
        float moveSpeed,
        float runSpeed,
        float stillDuration,
        float stillDistance,
        float[] backDistance,
        float meetSpeed,
        float minMeetAngle,
        EnemyControl eCtrl
    )
    {
        this.enemyTrackInfo = enemyTrackInfo;
        (this.trackShift, this.trackHeight) = (trackShift, trackHeight);
        (this.moveSpeed, this.runSpeed) = (moveSpeed, runSpeed);
        (this.stillDuration, this.stillDistance) = (stillDuration, stillDistance);
        (this.backDistance, this.meetSpeed, this.minMeetAngle) = (backDistance, meetSpeed, minMeetAngle);
        pre_pos = trans.Position;
        enemy.HandleMessage(EnemyBase.State_Move);

        endTrans = eCtrl.end;
        path.Init(eCtrl);
        needFaceToPlayer = eCtrl.needFaceToPlayer;
    }

    public override void MoveStateFinished()
    {
        curRunState = Run_State_Chase;
        enemy.HandleMessage(EnemyBase.State_Run);
    }

    public override void MoveStateLogic()
    {
        ApplyStateLogic(moveSpeed);
        UpdateDirect();
        if (needFaceToPlayer)
            trans.Forward = Player.Owner.Forward;
    }

    public override void InitRunState()
    {
        if (curRunState != Run_State_Chase)
            return;
        // Already too close: it falls back to the gap first.
        if (Gap <= stillDistance)
            runSpeed = -runSpeed;
        curTime = 0;
    }

    public override void RunStateLogic()
    {
        float dt = Time.Delta;
        switch (curRunState)
        {
            case Run_State_Chase:
                MovementBehaviour.MoveForward(
                    enemyTrackInfo,
                    Player.running.GetDeltaDistance() + runSpeed * dt
                );
                PlaceOnRoad();
                float gap = Gap;
                if ((runSpeed > 0 && gap <= stillDistance) || (runSpeed <= 0 && gap >= stillDistance))
                {
                    path.Hold();
                    curRunState = Run_State_Still;
                }
                break;
            case Run_State_Still:
                if (curTime < stillDuration)
                    curTime += dt;
                MovementBehaviour.MoveForward(enemyTrackInfo, PlayerSpeed * dt);
                PlaceOnRoad();
                path.Step(trans, endTrans);
                if (curTime >= stillDuration)
                {
                    ResetMeetInfo();
                    curRunState = Run_State_Catch;
                    CalculteAttackDistance(isRunAfter: true);
                }
                break;
            case Run_State_Catch:
                trans.Position += moveDir * (PlayerSpeed * speedMultiple * dt);
                UpdateAttack(target, isRunAfter: true);
                break;
        }
    }

    /// <summary>The knock-back pushes it against the player's running direction.</summary>
    public override void InitHurtState(float hurtTime)
    {
        curBackDis = DrawBackDistance(backDistance);
        StartKnockBack(hurtTime, curBackDis, Player.Owner.Forward);
    }

    public override void HurtStateLogic(bool isFinish, float hurtTime)
    {
        if (!isFinish)
        {
            StepKnockBack(hurtTime);
            return;
        }
        ResetMeetInfo();
        curRunState = Run_State_Catch;
        enemy.HandleMessage(EnemyBase.State_Run);
        CalculteAttackDistance(isRunAfter: false);
    }

    /// <summary>Turns the enemy along its step of this frame, kept level; a frame without a step keeps its facing.</summary>
    public void UpdateDirect()
    {
        FaceAlongStep(ref pre_pos);
    }

    public Vector3 GetEnemyTrackPosition() =>
        enemyTrackInfo.GetCurrentPosition() + trans.Right * trackShift + trans.Up * trackHeight;

    public void InitMovePath() => path.InitMovePath(trans, endTrans);

    /// <summary>Moves the enemy by the path's offset; true, without moving, once the walk has ended.</summary>
    public bool UpdatePathMove() => path.UpdatePathMove(trans);

    /// <summary>Aims the lunge, level, at a meeting point ahead of the player; without one it stays where it is.</summary>
    public void ResetMeetInfo()
    {
        curMeetDis = GetCurrentMeetDistance();
        target = AimAtMeeting(curMeetDis);
        Vector3 level = target.WithY(trans.Position.Y) - trans.Position;
        moveDir = level.Length > 0 ? level.Normalized : Vector3.Zero;
    }

    /// <summary>Coming from behind, it must make up the player's own progress as well.</summary>
    public float GetCurrentMeetDistance() => GetCurrentMeetDistance(meetSpeed, minMeetAngle, ratioBonus: 1);

    private void PlaceOnRoad()
    {
        trans.Rotation = MovementBehaviour.GetQuaternionLerp(enemyTrackInfo);
        trans.Position = GetEnemyTrackPosition();
    }
}
