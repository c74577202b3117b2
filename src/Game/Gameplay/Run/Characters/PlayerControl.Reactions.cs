/*
 * Answers the player's moves with sound, animation and task progress. Jumps, rolls and turns first
 * check IsOnFoot, then play their sound and go through Perform, which animates and reports the
 * move; bounces, landings and hurts report nothing to tasks. Broken obstacles feed the combo and
 * may spawn debris. Kills count towards a word of praise in enemyDieCount, which Init and
 * Resurrection also set back to 0.
 */
namespace LaneRunner.Game.Gameplay.Run;

// The sounds, animations, effects and task progress that go with the player's moves.
public sealed partial class PlayerControl
{
    private const float DebrisSeconds = 0.7f;
    private const float DebrisShiftPerLane = 0.5f;
    private static readonly Vector3 DebrisPosition = new(0.02371121f, -0.2133656f, 2.079678f);

    /// <summary>The moves as tasks number them.</summary>
    private enum TaskMove
    {
        /// <summary>
        /// Perform casts these to int for onTaskProgress: Jump 1, Roll 2, Left 3, Right 4.
        /// Reordering them would change the number that each move reports.
        /// </summary>
        Jump = 1,
        Roll,
        Left,
        Right,
    }

    /// <summary>The debris in front of the camera when the player breaks an obstacle.</summary>
    public SceneObject? destroyObstacleEffectPrefab;
    public string[] shootGoodVoices = [];

    /// <summary>How many enemies the player shoots down for each word of praise.</summary>
    public int showEnmeyDieCount = 3;

    private int enemyDieCount;

    private static MusicManager? Music => MusicManager.instance.OrNull();

    private bool IsOnFoot => !isRowing && !character.isFly && !character.isFall;

    public override void OnJump()
    {
        if (!IsOnFoot)
            return;

        Music?.PlayJump();
        Perform(AnimatorEventType.Jump, TaskMove.Jump);
    }

    public override void OnRoll()
    {
        if (!IsOnFoot)
            return;

        Music?.PlaySlide();
        Perform(AnimatorEventType.Roll, TaskMove.Roll);
    }

    public override void OnTurnLeft(bool turnBack) =>
        OnTurn(AnimatorEventType.Turn_Left, TaskMove.Left, turnBack);

    public override void OnTurnRight(bool turnBack) =>
        OnTurn(AnimatorEventType.Turn_Right, TaskMove.Right, turnBack);

    public override void OnBounceJump() => Animate(AnimatorEventType.HighJump);

    public override void OnGround() => Animate(AnimatorEventType.Fall_To_Ground);

    public override void OnHurt()
    {
        if (isRowing)
            return;

        Music?.PlayHurt();
        // A looping roll keeps its own animation, and only the sound tells of the hit.
        if (!character.isRollLoop)
            Animate(AnimatorEventType.Hurt);
    }

    public override void OnDestroyObstacle(bool isHurt, bool withEffect, int trackId)
    {
        // Comes before the early return, so the combo grows even at low quality or without a
        // prefab.
        if (!isHurt)
            characterData.onGotComboObj(ComboType.Track);
        if (!withEffect || QualityManager.isLow || destroyObstacleEffectPrefab == null)
            return;

        // Track -1 shifts the debris by 0.5 to the left, track 1 as far to the right.
        Vector3 position = DebrisPosition + Vector3.Right * (trackId * DebrisShiftPerLane);
        SpawnEffect(destroyObstacleEffectPrefab, CameraFollow.Instance.cam.Owner, position, DebrisSeconds);
    }

    public override void onGotBuffProp(BuffPropInfo info)
    {
        base.onGotBuffProp(info);
        GameRunUI
            .instance.OrNull()
            ?.Owner.Send("SetPropInfo", CharacterManager.Instance.getPropSpriteName(info.type));
    }

    public void OneEnemyDie()
    {
        // Without voices the kill isn't even counted. With showEnmeyDieCount at 3, two kills
        // return here, and the third plays a voice and restarts the count.
        if (shootGoodVoices.Length == 0 || ++enemyDieCount < showEnmeyDieCount)
            return;

        enemyDieCount = 0;
        DLLMgr.PlaySound(Chance.Pick(shootGoodVoices));
    }

    private void OnTurn(AnimatorEventType animation, TaskMove move, bool turnBack)
    {
        if (!IsOnFoot)
            return;

        Music?.PlayShift();
        Perform(animation, move, turnBack ? 1 : 0);
    }

    private void Perform(AnimatorEventType animation, TaskMove move, int param = 0)
    {
        Animate(animation, param);
        GameControl.instance.onTaskProgress(TaskType.游戏操作, (int)move);
    }
}
