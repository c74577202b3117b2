/*
 * Drives the obstacle's model through the mode held in animType. EnableAnim clears what the last
 * placement left and has StartWaiting pose or loop the model; UpdateAnimation then watches for the
 * mode's cue, which is the player's distance, a contact or arrival at the target point, and starts
 * the active clip. The two are joined by isPlayActiveAnim: EnableAnim clears it, and Begin or the
 * block animation sets it, so a distance cue fires once. EnableAnim therefore has to run for a
 * placement before its updates.
 */
namespace LaneRunner.Game.Gameplay.Obstacles;

// The animation modes: what the model does while it waits, and what starts its active clip.
public sealed partial class ObstacleComponent
{
    public ObstacleAnimType animType;

    /// <summary>Found among the children on waking, if the template has an animation mode.</summary>
    public ClipPlayer? anim;

    /// <summary>The idle clip. Without this record no mode does anything after its start.</summary>
    public ObstacleAnimClip? animClip;
    public ObstacleAnimClip? activeAnimClip;

    /// <summary>How near the player comes before the active clip starts.</summary>
    public float activeAnimDis;

    /// <summary>Whether a model that waits for the player holds a pose, or else loops its default clip.</summary>
    public bool animStop = true;

    // Random idles: the clips to draw from, and the seconds between two of them.
    public string[]? idleAnimNames;
    public float minRandomTime;
    public float maxRandomTime;

    /// <summary>
    /// Seconds until another random idle may break into the active clip, drawn between
    /// minRandomTime and maxRandomTime.
    /// </summary>
    private float curRandomTime;

    /// <summary>The active clip has started, which it does once in a placement.</summary>
    private bool isPlayActiveAnim;

    private bool IsActiveClipDue => !isPlayActiveAnim && IsPlayerWithin(activeAnimDis);

    /// <summary>
    /// Falls back to 1 without a record, because HoldFirstFrame uses this speed for the idle clip
    /// too.
    /// </summary>
    private float ActiveClipSpeed => activeAnimClip?.speed ?? 1f;

    private void EnableAnim()
    {
        (isPlayActiveAnim, isOnTargetPos) = (false, false);
        ResetChain();
        // Runs before StartWaiting reads animType: a block obstacle is put into the one-shot
        // distance mode whatever the template held.
        if (type == ObstacleType.多功能)
            PrepareSteps();
        else if (type == ObstacleType.积木动画)
            animType = ObstacleAnimType.播放一次加距离触发;

        if (anim != null && !IsBrokenLine)
            StartWaiting(anim);
    }

    private void StartWaiting(ClipPlayer player)
    {
        // A mode without a matching arm, such as 循环抵达目标点触发, gets no waiting pose and first acts in
        // UpdateAnimation.
        switch (animType)
        {
            case ObstacleAnimType.待机循环 when animClip is not null:
                PrepareIdleLoop();
                ScatterIdlePhase();
                isCanbeTap = true;
                break;
            case ObstacleAnimType.待机循环加距离触发 or ObstacleAnimType.待机循环加碰撞触发:
                PrepareIdleLoop();
                HoldFirstFrame(activeAnimClip);
                break;
            case ObstacleAnimType.播放一次加距离触发:
                HoldFirstFrame(activeAnimClip);
                break;
            // The guard covers all three modes, and the first match wins, so this arm must stay
            // above their own arms. With animStop false they loop the default clip; with animStop
            // true they pass on to a held pose below.
            case ObstacleAnimType.距离触发加待机循环
            or ObstacleAnimType.距离触发加随机动画
            or ObstacleAnimType.距离触发一个动画 when !animStop:
                LoopDefaultClip(player);
                break;
            case ObstacleAnimType.距离触发加待机循环:
                // An active clip without a name has no state to pose, so the model waits in the
                // first frame of its idle clip instead.
                HoldFirstFrame(StateOf(activeAnimClip) is null ? animClip : activeAnimClip);
                break;
            case ObstacleAnimType.随机动画:
                DrawIdleClip();
                ScatterIdlePhase();
                break;
            case ObstacleAnimType.距离触发加循环抵达目标点静止 when StateOf(animClip) is not null:
                player.Stop();
                PrepareIdleLoop();
                break;
            case ObstacleAnimType.距离触发加随机动画:
                HoldActiveClip(player, ClipWrap.Loop);
                break;
            case ObstacleAnimType.距离触发一个动画:
                HoldActiveClip(player, activeAnimClip?.wrapMode ?? ClipWrap.Default);
                break;
            case ObstacleAnimType.时间触发连环动画:
                EnableMultiAnim();
                break;
        }
    }

    private void UpdateAnimation()
    {
        if (anim == null || animClip is null || IsBrokenLine)
            return;

        switch (animType)
        {
            case ObstacleAnimType.待机循环 or ObstacleAnimType.随机动画 when !isTriggered:
                Play(animClip);
                break;
            case ObstacleAnimType.待机循环加距离触发 when !isPlayActiveAnim:
                IdleUntil(IsPlayerWithin(activeAnimDis));
                break;
            case ObstacleAnimType.播放一次加距离触发 when type == ObstacleType.积木动画 && IsActiveClipDue:
                PlayBlockAnimation(anim);
                break;
            case ObstacleAnimType.播放一次加距离触发
            or ObstacleAnimType.距离触发一个动画 when IsActiveClipDue:
                Begin(activeAnimClip);
                break;
            case ObstacleAnimType.距离触发加待机循环 when !isTriggered && IsActiveClipDue:
                if (activeAnimClip is null)
                    BeginIdleLoop();
                else
                    StartRoutine(PlayActiveThenIdle());
                break;
            case ObstacleAnimType.待机循环加碰撞触发 when isTriggered:
                Begin(activeAnimClip);
                break;
            // Begin in the arm above sets isPlayActiveAnim, so the idle does not come back even if
            // isTriggered is cleared later.
            case ObstacleAnimType.待机循环加碰撞触发 when !isPlayActiveAnim:
                Play(animClip);
                break;
            case ObstacleAnimType.循环抵达目标点触发 when !isPlayActiveAnim:
                IdleUntil(isOnTargetPos);
                break;
            case ObstacleAnimType.距离触发加循环抵达目标点静止 when IsActiveClipDue:
                Begin(animClip);
                break;
            // One update runs one arm, so a model already at its target when the player comes near
            // starts its loop in one update and stops in the next.
            case ObstacleAnimType.距离触发加循环抵达目标点静止 when isPlayActiveAnim && isOnTargetPos:
                anim.Stop();
                break;
            case ObstacleAnimType.距离触发加随机动画 when IsActiveClipDue:
                Begin(activeAnimClip);
                // The first wait is drawn together with the start, so with a minRandomTime above 0
                // no idle cuts in at once.
                curRandomTime = Chance.Range(minRandomTime, maxRandomTime);
                break;
        }
    }

    private void UpdateRandomIdles(ClipPlayer player)
    {
        if (curRandomTime > 0f)
        {
            // The update that uses up the wait only counts: from 0.01 with a delta of 0.02 it
            // reaches -0.01 and returns, and the next update tries an idle.
            curRandomTime -= Time.Delta;
            return;
        }

        // The draw comes second in the test, so the name in animClip stays as it was while the
        // active clip is not playing.
        if (StateOf(activeAnimClip) is { IsPlaying: true } active && DrawIdleClip() is { } idle)
        {
            (idle.Time, idle.Wrap) = (0f, ClipWrap.Once);
            player.Play(idle.Name);
            // Queued behind the idle, which plays a single time, so the active clip takes over
            // again afterwards.
            player.PlayQueued(active.Name);
        }
        // Drawn anew even when no idle was played, so the next try has to wait as well.
        curRandomTime = Chance.Range(minRandomTime, maxRandomTime);
    }

    private IEnumerator<Wait> PlayActiveThenIdle()
    {
        Begin(activeAnimClip);
        // A clip without a name has no length to wait for, and the idle follows at once.
        if (StateOf(activeAnimClip) is { } active)
            yield return Wait.Seconds(active.Length);

        BeginIdleLoop();
        isCanbeTap = true;
    }

    private void BeginIdleLoop()
    {
        // This mode does not pass through PrepareIdleLoop, so the looping has to be set here.
        StateOf(animClip)?.Wrap = ClipWrap.Loop;
        Begin(animClip);
    }

    private void IdleUntil(bool isTimeToAct)
    {
        if (isTimeToAct)
        {
            // Rewound so that the clip starts at its beginning wherever an earlier placement left
            // it.
            StateOf(activeAnimClip)?.Time = 0f;
            Begin(activeAnimClip);
        }
        else
        {
            Play(animClip);
        }
    }

    private void PrepareIdleLoop()
    {
        if (animClip is not null && StateOf(animClip) is { } idle)
            (idle.Speed, idle.Wrap) = (animClip.speed, ClipWrap.Loop);
    }

    /// <summary>Keeps neighbours from idling in step.</summary>
    private void ScatterIdlePhase()
    {
        if (StateOf(animClip) is { } idle)
            (idle.NormalizedTime, idle.Wrap) = (Chance.Value, ClipWrap.Loop);
    }

    private ClipState? DrawIdleClip()
    {
        // The drawn name is stored in animClip, so later calls that play animClip use the same
        // clip. Without names to draw from it becomes null, and StateOf then gives none.
        animClip?.name = idleAnimNames is { Length: > 0 } ? Chance.Pick(idleAnimNames) : null;
        return StateOf(animClip);
    }

    private void HoldActiveClip(ClipPlayer player, ClipWrap wrap)
    {
        StateOf(activeAnimClip)?.Wrap = wrap;
        HoldFirstFrame(activeAnimClip);
        // Sampling has to come before the stop, while the held pose is still active and can be put
        // on the model.
        player.Sample();
        player.Stop();
    }

    /// <summary>Poses the model at the start of a clip, which will later play at the active clip's speed.</summary>
    private void HoldFirstFrame(ObstacleAnimClip? clip)
    {
        if (anim == null || StateOf(clip) is not { } state)
            return;

        (state.Speed, state.Time) = (ActiveClipSpeed, 0f);
        anim.Stop();
        anim.ShowPose(state.Name);
    }

    private static void LoopDefaultClip(ClipPlayer player)
    {
        if (player.DefaultClip is not { } clip)
            return;

        ClipState state = player[clip];
        (state.Speed, state.Time, state.Wrap) = (1f, 0f, ClipWrap.Loop);
        player.Play();
    }

    private void Begin(ObstacleAnimClip? clip)
    {
        // Set even if the clip has no name and Play does nothing, so the start counts as used for
        // this placement.
        isPlayActiveAnim = true;
        Play(clip);
    }

    private void Play(ObstacleAnimClip? clip)
    {
        if (anim != null && !string.IsNullOrEmpty(clip?.name))
            anim.Play(clip.name);
    }

    private bool IsPlaying(ObstacleAnimClip? clip) => StateOf(clip) is { IsPlaying: true };

    /// <summary>None for a clip without a name. A name that the model lacks is an error of the content.</summary>
    private ClipState? StateOf(ObstacleAnimClip? clip) =>
        anim == null || string.IsNullOrEmpty(clip?.name) ? null : anim[clip.name];
}
