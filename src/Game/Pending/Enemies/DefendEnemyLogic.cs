/*
 * Steers a defend stretch's attacker by sending state messages to its EnemyBase. Init picks the
 * first state, and the end of a move or of a hurt leads to State_Run, which has no logic of its
 * own here.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>Attacks a player who has stopped to defend.</summary>
public sealed class DefendEnemyLogic(EnemyBase enemy) : EnemyAttackBehaviour(enemy)
{
    public bool needFaceToPlayer;

    public void Init(BezierUtil? runBezier, DefendEnemyData data, bool needFaceToPlayer)
    {
        // With openMoveType set, the enemy moves first and reaches State_Run through
        // MoveStateFinished; without it, the move is skipped.
        enemy.HandleMessage(data.openMoveType ? EnemyBase.State_Move : EnemyBase.State_Run);
        this.needFaceToPlayer = needFaceToPlayer;
    }

    public override void MoveStateFinished() => enemy.HandleMessage(EnemyBase.State_Run);

    public override void MoveStateLogic() => ApplyStateLogic(PlayerSpeed);

    public override void InitRunState() { }

    public override void RunStateLogic() { }

    public override void InitHurtState(float hurtTime) { }

    public override void HurtStateLogic(bool isFinish, float hurtTime)
    {
        if (isFinish)
            enemy.HandleMessage(EnemyBase.State_Run);
    }
}
