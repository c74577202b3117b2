namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// Takes up a place a fixed road gap ahead of the player and runs backwards before it, facing it, for a stretch of
/// road; then rushes at the player, flees off the road, or stays in front, as its record says. A hit that it
/// survives always sends it at the player afterwards.
/// </summary>
public sealed class BackEnemyLogic : EnemyAttackBehaviour
{
    /// <summary>Running at its place ahead of the player.</summary>
    public const int State_Near = 1;

    /// <summary>Running backwards in front of the player.</summary>
    public const int State_Still = 2;
    public const int State_Attack = 3;

    /// <summary>Fleeing sideways off the road.</summary>
    public const int State_Exit = 4;

    public EnemyTrackInfo enemyTrackInfo = new();
    public Vector3 target;
    public BackEnemyAttackType attackType;

    /// <summary>The player's road distance to the spawn point when the logic began.</summary>
    public float distance;

    /// <summary>The road gap kept in front of the player.</summary>
    public float stopDistance;

    /// <summary>The road distance run in front of the player before it acts.</summary>
    public float stillTotalDistance;
    public float[] backDistance = DefaultBackDistance;
    public float meetSpeed;
    public float minMeetAngle;
    public float trackShift;
    public float trackHeight;
    public int curState;
    public float curStillDistance;
    public float curBackDis;

    /// <summary>The path walked now and then while it keeps its place by the player.</summary>
    public readonly EnemyPathWalk path = new();

    /// <summary>During the entrance, line up with the player's axis instead of facing the target.</summary>
    public bool needFaceToPlayer;

    public BackEnemyLogic(EnemyBase enemy)
        : base(enemy) => needFaceToPlayer = false;

    public void Init(
        EnemyTrackInfo enemyTrackInfo,
        Vector3 target,
        BackEnemyAttackType attackType,
        float distance,
        float stopDistance,
        float stillTotalDistance,
        float[] backDistance,
        float meetSpeed,
        float minMeetAngle,
        float trackShift,
        float trackHeight,
        EnemyControl eCtrl
    )
    {
        this.enemyTrackInfo = enemyTrackInfo;
        this.target = target;
        this.attackType = attackType;
        this.distance = distance;
        this.stopDistance = stopDistance;
        this.stillTotalDistance = stillTotalDistance;
        this.backDistance = backDistance;
        this.meetSpeed = meetSpeed;
        this.minMeetAngle = minMeetAngle;
        this.trackShift = trackShift;
        this.trackHeight = trackHeight;
        CalcuteInitSpeedMultiple();
        enemy.HandleMessage(moveType != MoveStraight ? EnemyBase.State_Move : EnemyBase.State_Run);

        path.Init(eCtrl);
        needFaceToPlayer = eCtrl.needFaceToPlayer;
    }

    public override void MoveStateFinished()
    {
        if (moveType == MoveParabola && Player.playerTrackInfo is { } player)
            speedMultiple = SpeedFactor(
                Vector3.Distance(end, target),
                enemyTrackInfo - player - stopDistance
            );
        enemy.HandleMessage(EnemyBase.State_Run);
    }

    public override void MoveStateLogic() => MoveTowards(target, speedMultiple, needFaceToPlayer);

    public override void InitRunState()
    {
        StartRunTowards(target);
        curState = State_Near;
        curStillDistance = 0;
    }

    public override void RunStateLogic()
    {
        float dt = Time.Delta;
        switch (curState)
        {
            case State_Near:
                Vector3 position = trans.Position + moveDir * (PlayerSpeed * speedMultiple * dt);
                if (Vector3.Dot(moveDir, target - position) < 0)
                {
                    trans.Position = target;
                    path.Hold();
                    curState = State_Still;
                }
                else
                {
                    trans.Position = position;
                }
                break;
            case State_Still:
                KeepInFront();
                break;
            case State_Attack:
                trans.Position += moveDir * (PlayerSpeed * speedMultiple * dt);
                UpdateAttack(target, isRunAfter: false);
                break;
            case State_Exit:
                trans.Position += moveDir * (meetSpeed * dt);
                break;
        }
    }

    public override void InitHurtState(float hurtTime)
    {
        if (curState == State_Exit)
            return;
        curBackDis = DrawBackDistance(backDistance);
        StartKnockBack(hurtTime, curBackDis, -Player.Owner.Forward);
    }

    public override void HurtStateLogic(bool isFinish, float hurtTime)
    {
        if (!isFinish)
        {
            StepKnockBack(hurtTime);
            return;
        }
        ResetMeetAgain();
        enemy.HandleMessage(EnemyBase.State_Run);
        curState = State_Attack;
    }

    /// <summary>Its way over the road that the player covers before it is the gap short of the spawn point.</summary>
    public void CalcuteInitSpeedMultiple()
    {
        float road = distance - stopDistance;
        if (moveType == MoveStraight)
            speedMultiple = SpeedFactor(Vector3.Distance(start, target), road);
        else if (moveType == MoveCurve && bezier != null)
            speedMultiple = SpeedFactor(bezier.totalDistance + Vector3.Distance(end, target), road);
    }

    /// <summary>The track point, shifted to the enemy's side and raised. It faces backwards, so the shift is negated.</summary>
    public Vector3 GetEnemyTrackPosition() =>
        enemyTrackInfo.GetCurrentPosition() - trans.Right * trackShift + trans.Up * trackHeight;

    public void InitMovePath() => path.InitMovePath(trans, trans);

    /// <summary>Moves the enemy by the path's offset; true, without moving, once the walk has ended.</summary>
    public bool UpdatePathMove() => path.UpdatePathMove(trans);

    /// <summary>Aims at a new meeting point ahead of the player, or at the player's place when there is none.</summary>
    public void ResetMeetAgain()
    {
        target = AimAtMeeting(GetCurrentMeetDistance());
        CalculteAttackDistance(isRunAfter: false);
        moveDir = (target - trans.Position).Normalized;
        FaceHorizontally(target);
    }

    public float GetCurrentMeetDistance() => GetCurrentMeetDistance(meetSpeed, minMeetAngle);

    private void KeepInFront()
    {
        float covered = Player.running.GetDeltaDistance();
        curStillDistance += covered;
        MovementBehaviour.MoveForward(enemyTrackInfo, covered);
        Vector3 road = MovementBehaviour.RoadDirectionAt(enemyTrackInfo);
        if (road.Length > 0)
            trans.Forward = -road.Normalized;
        trans.Position = GetEnemyTrackPosition();
        path.Step(trans, trans);

        if (curStillDistance < stillTotalDistance)
            return;
        switch (attackType)
        {
            case BackEnemyAttackType.逃跑:
                curState = State_Exit;
                float side =
                    trackShift < 0 ? -1
                    : trackShift > 0 ? 1
                    : Chance.Range(0, 2) == 0 ? -1
                    : 1;
                moveDir = trans.Right * side;
                break;
            case BackEnemyAttackType.冲向主角:
                curState = State_Attack;
                ResetMeetAgain();
                break;
        }
    }
}
