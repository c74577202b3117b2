/*
 * Runs a flying enemy's entrance, hurt reaction and explosive death through hooks overridden from
 * EnemyBase. Initialization either enters State_Action, whose update waits for the entrance clip
 * to end, or invokes EnemyInitEvent at once. The state hooks return true for the states handled
 * here and false for the rest. During a timed death UpdateDeadTime sets off the explosion at its
 * key time; with isParticleDead, InitAfterDead starts it and UpdateAfterDead polls the emitters
 * that StartExplosion stored in deadBombParticles.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>A flying fire enemy with a spinning entrance, whose death clip ends in an explosion.</summary>
public sealed class FireEnemy : EnemyBase
{
    public const int State_Action = 1;
    public const int State_Fly = -2;
    public const int State_Fire_Hurt = -3;

    /// <summary>The entrance.</summary>
    public enum ActionType
    {
        无 = 0, // none
        转圈出场 = 1, // spins in
    }

    public Clip? actionClip;
    public Clip? leftHurtClip;
    public Clip? rightHurtClip;
    public Clip? flyClip;

    /// <summary>A hit stops the clip that plays.</summary>
    public bool isHurtBreak;
    public SceneObject? hurtHitEffect;
    public SceneObject? deadBombEffect;
    public AnimationKeyFrame deadBombKeyFrame = new();

    /// <summary>The death ends with the explosion instead of a fade.</summary>
    public bool isParticleDead;
    public int actionType;
    /// <summary>
    /// Length of the last hurt clip started. It is passed to the logic on each hurt update, and
    /// keeps its value when a hit starts no new clip.
    /// </summary>
    public float fireHurtTime;
    /// <summary>
    /// Latch that lets UpdateDeadTime start the explosion just once; Initialization clears it, so
    /// an enemy that is set up again can explode again.
    /// </summary>
    public bool isDeadBomb;
    public List<ParticleEmitter> deadBombParticles = [];

    public override void Initialization(int actionType)
    {
        this.actionType = actionType;
        SetDelayObjActive(true);
        if ((ActionType)actionType == ActionType.转圈出场)
            HandleMessage(State_Action);
        else
            EnemyInitEvent?.Invoke(this);
        isDeadBomb = false;
        StopEffect(deadBombEffect);
        StopEffect(hurtHitEffect);
    }

    public void InitActionType() => Initialization(actionType);

    public override bool IsHurtEnabled() => curState != State_Action;

    public override bool CanLostBlood() => true;

    public override bool InitGameState(int newState)
    {
        switch (newState)
        {
            case State_Action:
                if (actionClip != null)
                    ani.Play(actionClip);
                return true;
            case State_Run:
                enemyLogic.InitRunState();
                // PlayStandStatic comes first because its true result means that the fly clip must
                // not be played over it.
                if (!PlayStandStatic() && flyClip != null)
                    ani.Play(flyClip);
                return true;
            case State_Hurt:
                EnterFireHurt();
                return true;
            default:
                return false;
        }
    }

    public override bool UpdateGameState()
    {
        switch (curState)
        {
            case State_Action:
                // Without an entrance clip nothing is started, so the entrance ends on the first
                // update that finds the animation idle.
                if (!ani.IsAnyPlaying)
                    EnemyInitEvent?.Invoke(this);
                return true;
            case State_Hurt:
                // The hurt state counts as finished once neither hurt clip plays, not when a timer
                // reaches fireHurtTime.
                enemyLogic.HurtStateLogic(!IsFireHurtPlaying(), fireHurtTime);
                return true;
            default:
                return false;
        }
    }

    public override void UpdateDeadTime(float curDeadTime, float totalDeadTime)
    {
        // With a key time of 0.6, an update at 0.5 returns here, one at 0.7 explodes, and later
        // ones return on the flag.
        if (isDeadBomb || curDeadTime < deadBombKeyFrame.GetKeyFrameTime(totalDeadTime))
            return;
        isDeadBomb = true;
        StartExplosion();
    }

    public override int InitAfterDead()
    {
        if (!isParticleDead)
            return 0;
        StartExplosion();
        SetDelayObjActive(false);
        return -1;
    }

    public override bool UpdateAfterDead() => !isParticleDead || !IsPlayingEffect(deadBombParticles);

    public override string[] GetActionType() => Enum.GetNames<ActionType>();

    public override float GetActionDelay(int actionType) =>
        (ActionType)actionType == ActionType.转圈出场 ? actionClip?.Length ?? 0 : 0;

    /// <summary>It always takes the left hurt clip, whatever side the hit came from.</summary>
    private void EnterFireHurt()
    {
        hurtHitEffect.OrNull()?.SetActive(true);
        PlayEffect(hurtHitEffect);
        if (isHurtBreak)
            ani.Stop();
        // This check has to follow the stop above. With isHurtBreak, a running hurt clip is cut
        // and starts afresh; without it, a second hit during the clip only replays the hit effect
        // and leaves the slide of the first hit as it was.
        if (IsFireHurtPlaying())
            return;
        isHurtDirLeft = true;
        if (leftHurtClip == null)
            return;
        ani.Play(leftHurtClip);
        fireHurtTime = leftHurtClip.Length;
        enemyLogic.InitHurtState(fireHurtTime);
    }

    private bool IsFireHurtPlaying() =>
        (leftHurtClip != null && ani.IsPlaying(leftHurtClip.Name))
        || (rightHurtClip != null && ani.IsPlaying(rightHurtClip.Name));

    private void StartExplosion()
    {
        if (deadBombEffect == null)
            return;
        deadBombEffect.SetActive(true);
        // Kept in a field because UpdateAfterDead needs the same emitters to tell when the
        // explosion has died down.
        deadBombParticles = deadBombEffect.GetAllInChildren<ParticleEmitter>(includeInactive: true);
        PlayEffect(deadBombEffect);
    }
}
