namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// Comes towards the player from a mark ahead and reaches its spawn point as the player does. It runs at the
/// player's speed times a factor; after a hit that it survives it slides back and aims at a new meeting point.
/// </summary>
public sealed class MeetEnemyLogic : MeetingEnemyLogic
{
    /// <summary>The player's road distance to the spawn point when the logic began.</summary>
    public float distance;
    public EnemyTrackInfo enemyTrackInfo = new();

    /// <summary>During the entrance, line up with the player's axis instead of facing the target.</summary>
    public bool needFaceToPlayer;

    public MeetEnemyLogic(EnemyBase enemy)
        : base(enemy) => needFaceToPlayer = false;

    public void Init(
        EnemyTrackInfo enemyTrackInfo,
        Vector3 target,
        float distance,
        float[] backDistance,
        float meetSpeed,
        float minMeetAngle,
        bool needFaceToPlayer
    )
    {
        this.enemyTrackInfo = enemyTrackInfo;
        this.target = target;
        this.distance = distance;
        this.backDistance = backDistance;
        this.meetSpeed = meetSpeed;
        this.minMeetAngle = minMeetAngle;
        CalcuteInitSpeedMultiple();
        enemy.HandleMessage(moveType != MoveStraight ? EnemyBase.State_Move : EnemyBase.State_Run);
        this.needFaceToPlayer = needFaceToPlayer;
    }

    public override void MoveStateFinished()
    {
        if (moveType == MoveParabola && Player.playerTrackInfo is { } player)
            speedMultiple = SpeedFactor(Vector3.Distance(end, target), enemyTrackInfo - player);
        enemy.HandleMessage(EnemyBase.State_Run);
    }

    public override void MoveStateLogic() => MoveTowards(target, speedMultiple, needFaceToPlayer);

    public override void InitRunState()
    {
        StartRunTowards(target);
        CalculteAttackDistance(isRunAfter: false);
    }

    public override void RunStateLogic()
    {
        trans.Position += moveDir * (PlayerSpeed * speedMultiple * Time.Delta);
        if (enemy.LookPlayer())
            UpdateEnemyDir();
        UpdateAttack(target, isRunAfter: false);
    }

    /// <summary>Its way over the player's road distance, so that both arrive together.</summary>
    private void CalcuteInitSpeedMultiple()
    {
        if (moveType == MoveStraight)
            speedMultiple = SpeedFactor(Vector3.Distance(start, target), distance);
        else if (moveType == MoveCurve && bezier != null)
            speedMultiple = SpeedFactor(bezier.totalDistance + Vector3.Distance(end, target), distance);
    }

    /// <summary>Turns to the player while it is still ahead; one that has run past keeps its facing.</summary>
    private void UpdateEnemyDir()
    {
        Vector3 player = Player.Owner.Position;
        Vector3 towards = (player - trans.Position.WithY(player.Y)).Normalized;
        if (Vector3.Dot(towards, moveDir) > 0)
            trans.Forward = towards;
    }
}
