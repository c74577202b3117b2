/*
 * Drives an enemy's state machine: HandleMessage records a state and runs its entry once, and
 * OnUpdate steps the current state on each running frame. Both ask the derived kind first, through
 * InitGameState and UpdateGameState, and use the base clips and the movement logic in enemyLogic
 * when it answers false. Entries prepare what the steps read, such as hurtId, hurtTime, deadId and
 * deadY, so writing curState alone skips that setup. A living enemy is recycled by distance, a
 * dying one when UpdateDead has run through its phases.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

// Entering a state, and each frame in it.
public abstract partial class EnemyBase
{
    /// <summary>Enters a state: the one way that logics and kinds change it.</summary>
    public void HandleMessage(int newState)
    {
        // Both fields are written before the hook, so InitGameState already sees the new state.
        // Repeating the current state makes preState equal to it.
        preState = curState;
        curState = newState;
        if (!InitGameState(newState))
            EnterState(newState);

        // Runs even when the kind handled the entry. RemoveEnemyList clears its delegate as it
        // fires, so the later Recycle does not report the removal twice.
        if (enemyLogic.hp <= 0)
        {
            RemoveEnemyList();
            if (selfCollider != null)
                selfCollider.IsEnabled = false;
        }
    }

    protected override void OnUpdate()
    {
        if (Master.GameState != GameState.Running)
            return;
        // CheckRecycle is false once hit points fall below 1, so distance cannot cut a death
        // short.
        if (CheckRecycle())
        {
            Recycle();
            return;
        }

        if (!UpdateGameState())
            StepState();
        if (LevelModelManager.Instance.OrNull()?.IsEnemyLevel() == true)
            UpdateScale();
        hurtAttribute.UpdateHurtEffect();
    }

    private void EnterState(int state)
    {
        switch (state)
        {
            case State_Exit:
                if (exitClip != null)
                    ani.Play(exitClip);
                break;
            case State_Dead:
                EnterDead();
                break;
            case State_Hurt:
                EnterHurt();
                break;
            case State_Run:
                enemyLogic.InitRunState();
                if (!PlayStandStatic())
                {
                    if (hasOverData && isOverAttack && !string.IsNullOrEmpty(overData?.overClip))
                        ani.Play(overData.overClip);
                    else if (runClip != null)
                        ani.Play(runClip);
                }
                break;
            case State_Move:
                enemyLogic.InitMoveState();
                Clip? clip = enemyLogic.moveType == EnemyLogicBase.MoveParabola ? moveClip : runClip;
                if (clip != null)
                    ani.Play(clip);
                break;
        }
    }

    private void EnterDead()
    {
        IsAfterDeadState = false;
        FaceAwayFromPlayer();
        // An index into deadClip for now; UpdateDead later overwrites it with an index into
        // deadAttribute.
        deadId = deadClip.Length == 0 ? 0 : Chance.Range(0, deadClip.Length);
        curDeadTime = 0;
        deadY = trans.Position.Y;
        if (deadClip.Length == 0 || deadClip[deadId] is not { } clip)
            return;

        ani[clip].Speed = deadAniSpeed;
        ani.Play(clip);
        // Playing time, not clip length: a 2 second clip at speed 0.5 lasts 4 seconds.
        deadTime = clip.Length / deadAniSpeed;
        curDeadBackDis = EnemyControl.GetEnemyDeadBackData(enemyDeadBack, clip.Name);
        FaceAwayFromPlayer();
    }

    private void EnterHurt()
    {
        if (hurtClip.Length == 0)
            return;
        // A hit during the current hurt clip neither restarts it nor calls InitHurtState again.
        if (hurtId != -1 && hurtClip[hurtId] is { } playing && ani.IsPlaying(playing.Name))
            return;

        hurtId = Chance.Range(0, hurtClip.Length);
        if (hurtClip[hurtId] is not { } clip)
            return;
        ani.Play(clip);
        hurtTime = clip.Length;
        enemyLogic.InitHurtState(hurtTime);
    }

    /// <summary>
    /// Uses the player's heading, not position: an enemy ahead on the road ends up looking back
    /// toward the player.
    /// </summary>
    private void FaceAwayFromPlayer() => trans.Forward = -Player.Owner.Forward;

    private void StepState()
    {
        switch (curState)
        {
            case State_Exit:
                if (enemyLogic is DontMeetEnemyLogic passing)
                    passing.ExitStateLogic();
                break;
            case State_Dead:
                UpdateDead();
                break;
            case State_Hurt:
                // With no hurt clip this is true on the first step, so the logic is told at once
                // that the hurt is over.
                bool isFinish = !(ani.IsAnyPlaying && IsHurtClipPlaying());
                enemyLogic.HurtStateLogic(isFinish, hurtTime);
                break;
            case State_Run:
                enemyLogic.RunStateLogic();
                UpdateStandDelay();
                break;
            case State_Move:
                enemyLogic.MoveStateLogic();
                break;
        }
    }

    private bool IsHurtClipPlaying() =>
        hurtId >= 0 && hurtId < hurtClip.Length && hurtClip[hurtId] is { } clip && ani.IsPlaying(clip.Name);

    private void UpdateStandDelay()
    {
        // The delay counts only while no clip plays, making it a pause between rounds of stand
        // clips.
        if (!isStandState || ani.IsAnyPlaying)
            return;
        curStandDelay += Time.Delta;
        if (curStandDelay < standDelay)
            return;
        curStandDelay = 0;
        PlayStandStatic();
    }

    /// <summary>The death clip with its fall, then the kind's show, then the fade, then back to the pool.</summary>
    public void UpdateDead()
    {
        if (!IsAfterDeadState)
        {
            if (ani.IsAnyPlaying && DeadClipPlaying())
            {
                if (curDeadTime < deadTime)
                    FallDead();
                return;
            }
            IsAfterDeadState = true;
            deadId = InitAfterDead();
            return;
        }

        // Each change of phase returns, so the next phase starts on a later frame.
        if (!startDeadEffect)
        {
            if (!UpdateAfterDead())
                return;
            if (deadId >= 0 && deadId < deadAttribute.Length)
            {
                startDeadEffect = true;
                deadAttribute[deadId].ShowDeadEffect();
                DeadActiveInit();
                return;
            }
            Recycle();
            return;
        }

        // The deadActiveList entries advance only on frames where UpdateDeadEffect returns true.
        if (deadAttribute[deadId].UpdateDeadEffect() && DeadActiveUpdate())
            Recycle();
    }

    private bool DeadClipPlaying() =>
        deadId < deadClip.Length && deadClip[deadId] is { } clip && ani.IsPlaying(clip.Name);

    private void FallDead()
    {
        // Capping the step lands curDeadTime exactly on deadTime, so the fall ends at full depth.
        // The ground height is read anew each frame from the player.
        float step = MathF.Min(Time.Delta, deadTime - curDeadTime);
        curDeadTime += step;
        float groundY = Player.Owner.Position.Y + fallYGap;
        Vector3 position = trans.Position;
        trans.Position = position.WithY(Scalar.Lerp(deadY, groundY, curDeadTime / deadTime));
        UpdateDeadTime(curDeadTime, deadTime);
    }

    /// <summary>Shrinks the enemy as the player comes near, in kill-enemy levels.</summary>
    public void UpdateScale()
    {
        if (minScaleDis <= 0)
            return;
        float distance = Vector3.Distance(Player.Owner.Position, trans.Position);
        // Linear from minScale at distance 0 to initScale at minScaleDis: with 0.5, 1 and 10, a
        // distance of 4 gives 0.7.
        float scale =
            distance >= minScaleDis ? initScale : minScale + distance * (initScale - minScale) / minScaleDis;
        if (trans.LocalScale.X != scale)
            trans.LocalScale = Vector3.One * scale;
    }

    /// <summary>Shows the sighting effect while the player is within reach.</summary>
    public void UpdateSlideCollider()
    {
        // Returning here leaves the effect as it was; EnemyHurt hides it on death.
        if (enemyLogic.hp <= 0 || !IsHurtEnabled() || sightingEffect == null)
            return;
        float reach = useOwnBeAttackDistance
            ? beAttackDistance
            : EnemyManager.instance.OrNull()?.maxAttackDistance ?? EnemyManager.DefaultAttackDistance;
        bool isShown = Vector3.Distance(Player.Owner.Position, trans.Position) <= reach;
        sightingEffect.SetActive(isShown);
        if (!isShown)
            return;
        // Sizes start from those stored at wake, so repeated calls do not compound the scale.
        for (int i = 0; i < sightingParticles.Count; i++)
            sightingParticles[i].Size = initSightingScale[i] * trans.LocalScale.X;
    }
}
