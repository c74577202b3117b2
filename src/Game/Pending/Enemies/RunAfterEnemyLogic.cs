/*
 * Moves an enemy between its states by sending it messages: Init sends State_Move, the end of the
 * move state sends State_Run, and a hurt that has finished leads back to State_Run. During the
 * move state the enemy is driven with PlayerSpeed.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>Comes from behind the player and overtakes it.</summary>
public sealed class RunAfterEnemyLogic(EnemyBase enemy) : EnemyAttackBehaviour(enemy)
{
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
    ) => enemy.HandleMessage(EnemyBase.State_Move);

    public override void MoveStateFinished() => enemy.HandleMessage(EnemyBase.State_Run);

    public override void MoveStateLogic() => ApplyStateLogic(PlayerSpeed);

    public override void InitRunState() { }

    public override void RunStateLogic() { }

    public override void InitHurtState(float hurtTime) { }

    public override void HurtStateLogic(bool isFinish, float hurtTime)
    {
        // Nothing is sent until the hurt has finished.
        if (isFinish)
            enemy.HandleMessage(EnemyBase.State_Run);
    }
}
