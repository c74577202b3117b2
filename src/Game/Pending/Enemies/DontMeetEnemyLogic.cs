/*
 * Steers a passing enemy by sending state messages to its EnemyBase. Both init methods end in
 * State_Move, and the end of the move or of a hurt sends State_Run. The run and exit steps are
 * empty.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>Runs a curve beside the road and leaves without meeting the player.</summary>
public sealed class DontMeetEnemyLogic(EnemyBase enemy) : EnemyLogicBase(enemy)
{
    public bool needFaceToPlayer;

    /// <summary>
    /// Passes on only moveSpeed and needFaceToPlayer; the two curves and the run and exit speeds
    /// are not read.
    /// </summary>
    public void InitRunExitData(
        BezierUtil runBezier,
        BezierUtil exitBezier,
        float moveSpeed,
        float runSpeed,
        float exitSpeed,
        bool needFaceToPlayer
    ) => InitMoveOnlyData(moveSpeed, needFaceToPlayer);

    public void InitMoveOnlyData(float moveSpeed, bool needFaceToPlayer)
    {
        enemy.HandleMessage(EnemyBase.State_Move);
        this.needFaceToPlayer = needFaceToPlayer;
    }

    public void ExitStateLogic() { }

    public override void MoveStateFinished() => enemy.HandleMessage(EnemyBase.State_Run);

    /// <summary>
    /// Takes PlayerSpeed at each step, not the moveSpeed given to the init methods.
    /// </summary>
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
