/*
 * Steers the enemy by sending state messages to its EnemyBase. Init sends State_Move, and both the
 * end of the move and the end of a hurt send State_Run. The run state and the start of a hurt add
 * no work of their own.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>Runs backward ahead of the player, facing it, then attacks.</summary>
public sealed class BackEnemyLogic(EnemyBase enemy) : EnemyAttackBehaviour(enemy)
{
    /// <summary>
    /// Reads none of its arguments; its one effect is the message that starts the move.
    /// </summary>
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
    ) => enemy.HandleMessage(EnemyBase.State_Move);

    public override void MoveStateFinished() => enemy.HandleMessage(EnemyBase.State_Run);

    public override void MoveStateLogic() => ApplyStateLogic(PlayerSpeed);

    public override void InitRunState() { }

    public override void RunStateLogic() { }

    public override void InitHurtState(float hurtTime) { }

    /// <summary>
    /// Sends nothing until isFinish is true, so the return to running waits for the caller to
    /// report the end of the hurt.
    /// </summary>
    public override void HurtStateLogic(bool isFinish, float hurtTime)
    {
        if (isFinish)
            enemy.HandleMessage(EnemyBase.State_Run);
    }
}
