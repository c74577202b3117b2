namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A logic whose enemy, after every hit that it survives, slides back from the player and then runs straight at a
/// new meeting point with it: the meeting and the standing enemies.
/// </summary>
public abstract class MeetingEnemyLogic : EnemyAttackBehaviour
{
    /// <summary>Where the enemy runs: first its own point, after a hit the meeting point or the player's place.</summary>
    public Vector3 target;
    public float[] backDistance = DefaultBackDistance;
    public float meetSpeed;
    public float curBackDis;

    /// <summary>The player's road distance to the meeting point found after the last hurt; 0 for none.</summary>
    public float curMeetDis;
    public float minMeetAngle;

    protected MeetingEnemyLogic(EnemyBase enemy)
        : base(enemy) { }

    public override void InitHurtState(float hurtTime)
    {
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
        curMeetDis = GetCurrentMeetDistance(meetSpeed, minMeetAngle);
        target = AimAtMeeting(curMeetDis);
        enemy.HandleMessage(EnemyBase.State_Run);
        CalculteAttackDistance(isRunAfter: false);
    }
}
