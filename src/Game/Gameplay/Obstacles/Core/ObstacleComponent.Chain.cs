/*
 * Plays a list of steps in order on the obstacle's children. EnableMultiAnim puts the children
 * into their waiting state and disables the component; StartChain enables it and starts the first
 * steps. After that UpdateMultAnim runs the timer down and PlayMultiAnim starts what is due, while
 * UpdateMUltAnimMove advances the tweens those steps created. The index, timer, tweens and
 * rotations outlive a placement, so ResetChain has to run before the chain is used again.
 */
using LaneRunner.Game.Gameplay.SceneScripts;

namespace LaneRunner.Game.Gameplay.Obstacles;

// Chained animations: timed steps, each of which shows, animates, moves and turns one child.
public sealed partial class ObstacleComponent
{
    private readonly List<ObstacleMultAnimMoveVO> multAnimMoveList = [];

    public ObstacleMultiAnimData[] multiAnimList = [];

    /// <summary>What the editing tools fill unused steps with.</summary>
    public ObstacleMultiAnimData multiAnimDef = new();
    public ObstacleMultiAnimTriggerData multiAnimTriggerData = new();

    /// <summary>
    /// Index of the next step to start; it equals the length of the list once the chain has played
    /// out.
    /// </summary>
    private int multiAnimInd;

    /// <summary>Seconds until the next step.</summary>
    private float multiAnimTimeCurr;
    private (SceneObject Target, Quaternion Rotation)[] chainRestRotations = [];

    private static ClipPlayer? PlayerOf(ObstacleMultiAnimData step) =>
        step.anim.OrNull() ?? FindPlayerIn(step.animTarget);

    /// <summary>
    /// Inactive children are searched too, because a target may still be hidden when its clip is
    /// posed.
    /// </summary>
    private static ClipPlayer? FindPlayerIn(SceneObject? target) =>
        target.OrNull()?.GetInChildren<ClipPlayer>(includeInactive: true);

    /// <summary>
    /// Has to run while the children stand at rest, since ResetChain restores exactly the rotations
    /// read here.
    /// </summary>
    private void RememberChainRotations()
    {
        IEnumerable<SceneObject> targets = multiAnimList
            .Select(step => step.animTarget)
            .OfType<SceneObject>();
        chainRestRotations = [.. targets.Select(target => (target, target.LocalRotation))];
    }

    private void TakeChain(ObstacleMultiAnimTriggerData trigger, ObstacleMultiAnimData[] steps)
    {
        multiAnimTriggerData.SetData(trigger);
        // The shorter list sets the limit: with 5 steps here and 3 given, the last 2 keep their
        // own data.
        for (int i = 0; i < multiAnimList.Length && i < steps.Length; i++)
            multiAnimList[i].SetData(steps[i]);
    }

    /// <summary>The steps move and turn by offsets, so nothing of the last placement may be left.</summary>
    private void ResetChain()
    {
        (multiAnimInd, multiAnimTimeCurr) = (0, 0f);
        multAnimMoveList.Clear();
        foreach ((SceneObject target, Quaternion rotation) in chainRestRotations)
            target.LocalRotation = rotation;
    }

    private void EnableMultiAnim()
    {
        Enabled = false;
        if (ObstacleComponentTestTool.CheckItem(this) && ObstacleComponentTestTool.GetTarget() is { } lender)
            TakeChain(lender.multiAnimTriggerData, lender.multiAnimList);

        foreach (ObstacleMultiAnimData step in multiAnimList)
        {
            if (step.animTarget == null)
                continue;

            step.animTarget.SetActive(step.defShow);
            ClipPlayer? player = PlayerOf(step);
            // For the waiting pose, a step without a clip name falls back to the player's default
            // clip; PlayMultiAnim has no such fallback and plays named clips only.
            if ((string.IsNullOrEmpty(step.animName) ? player?.DefaultClip?.Name : step.animName) is { } clip)
            {
                player?.Stop(clip);
                player?.ShowPose(clip);
            }
        }
    }

    private void StartChain()
    {
        (Enabled, multiAnimInd, multiAnimTimeCurr) = (true, 0, 0f);
        PlayMultiAnim();
    }

    private void UpdateMultAnim()
    {
        multiAnimTimeCurr -= Time.Delta;
        PlayMultiAnim();
    }

    private void UpdateMUltAnimMove()
    {
        foreach (ObstacleMultAnimMoveVO tween in multAnimMoveList)
            tween.Update(Time.Delta);
        multAnimMoveList.RemoveAll(static tween => tween.IsComplete());
    }

    private void PlayMultiAnim()
    {
        // Starts the due steps in one pass. If step 0 has a clip and a nextTime of 0.5, the loop
        // ends with the index at 1; half a second later step 1 starts, and if it names no clip it
        // adds no time, so step 2 starts in the same pass.
        for (; multiAnimInd < multiAnimList.Length && multiAnimTimeCurr <= 0f; multiAnimInd++)
        {
            ObstacleMultiAnimData step = multiAnimList[multiAnimInd];
            if (step.animTarget.OrNull() is not { } target)
                continue;

            target.SetActive(step.activeShow);
            if (step.activeShow && !string.IsNullOrEmpty(step.animName))
                PlayChainedClip(step, target);
            if (step.activeShow && (step.isMove || step.isRot))
                StartChainedMove(step, target);
        }
    }

    /// <summary>Only a step that names a clip makes the next one wait.</summary>
    private void PlayChainedClip(ObstacleMultiAnimData step, SceneObject target)
    {
        // Added before the player is looked up, so a missing player does not upset the timing of
        // later steps. Adding also carries the overshoot: -0.02 and a nextTime of 0.5 give 0.48.
        multiAnimTimeCurr += step.nextTime;
        if (PlayerOf(step) is not { } player)
        {
            TolvaneLog.Log("找不到动画", multiAnimInd, target.Name);
            return;
        }

        ClipState state = player[step.animName];
        (state.Speed, state.Time) = (step.speed, 0f);
        player.Play(step.animName);
    }

    private void StartChainedMove(ObstacleMultiAnimData step, SceneObject target)
    {
        var tween = new ObstacleMultAnimMoveVO(target);
        if (step.isMove)
            tween.SetPosMove(step.moveVec, step.moveTime);
        if (step.isRot)
            tween.SetRotMove(step.rotVec, step.rotTime);
        multAnimMoveList.Add(tween);
    }
}
