/*
 * Turns the animator events of one character into calls on the animator of a pet or mount model.
 * OnWake subscribes to the dispatcher and OnDestroy unsubscribes; events that arrive before
 * Prepare has created aniControl are dropped. OnAnimatorEvent filters by sender and hands over to
 * Play, which a derived class may override and which leaves plain movement to the base class. The
 * inherited isSkilling holds movement back while a skill plays.
 */
namespace LaneRunner.Game.Gameplay.Presentation;

/// <summary>What the holders of pets and mounts share: they move as their character does, and leave a trail.</summary>
public abstract class CompanionModelController() : ModelController(secondsPerRunVariant: 3)
{
    private const float RollAroundDelay = 0.3f;
    private const int RollAroundVariant = 1;

    public string normalParticleName = "lizi_pettrail";
    public string skillParticleName = "trail_pet2";
    public SoundClip? skillAudio;

    private Vector3 originalPos;
    private SceneObject? normalParticle;
    private SceneObject? skillParticle;

    public SceneObject modelObject { get; private set; }

    /// <summary>Whose skills this model acts out.</summary>
    protected abstract SkillLauncher Launcher { get; }

    /// <summary>
    /// Null without a bound character, as in the menus, so callers must allow for that.
    /// </summary>
    protected SkillControl? CharacterSkills => charactorCtrl.OrNull()?.skillControl.OrNull();

    protected override void OnWake()
    {
        // The resting place that a landing puts the holder back to.
        originalPos = Owner.LocalPosition;
        GameEventDispatcher.addListener(AnimatorEvent.Name, OnAnimatorEvent);
        GameEventDispatcher.addListener(CharacterAccEvent.Name, OnAcceleration);
    }

    protected override void OnDestroy()
    {
        GameEventDispatcher.removeListener(AnimatorEvent.Name, OnAnimatorEvent);
        GameEventDispatcher.removeListener(CharacterAccEvent.Name, OnAcceleration);
    }

    /// <summary>
    /// Draws variant 1 or 2 at most once in 3 seconds by default, and does nothing until a
    /// character is bound and the model prepared.
    /// </summary>
    protected override void OnUpdate() => UpdateRunning(firstVariant: 1, lastVariant: 2);

    public void PlaySelectAnima() => aniControl.OrNull()?.playSelectRoleAni(1, -1);

    public void playPetRollAroundPlayer() => StartRoutine(RollAround());

    public void playNormalParticle() => ShowTrails(normal: true, skill: false);

    public void playSkillParticle() => ShowTrails(normal: false, skill: true);

    public void stopAllParticle() => ShowTrails(normal: false, skill: false);

    /// <summary>Fits the holder to its model. Only the first call does anything.</summary>
    protected void Prepare(AnimatorGraph? graph)
    {
        if (aniControl != null)
            return;

        modelObject = Owner.Children[0];
        aniControl = modelObject.Add<AnimatorControl>();
        TolvaneLog.Log($"{GetType().Name}::AutoFit");
        // Looked up before Fit, because an override may already switch this trail on, as the
        // mount's does.
        normalParticle = FindChildByName(modelObject, normalParticleName);
        Fit();
        skillParticle = FindChildByName(modelObject, skillParticleName);
        aniControl.Init(graph);
    }

    /// <summary>Finds what else the holder needs in <see cref="modelObject"/>.</summary>
    protected abstract void Fit();

    protected virtual void Play(AnimatorEvent request)
    {
        switch (request.eventType)
        {
            // During a skill the guard fails and the event drops to the default case, where
            // PlayMovement returns early, so neither the clip nor the position changes.
            case AnimatorEventType.Fall_To_Ground when !isSkilling:
                aniControl.playFallToGround();
                Owner.LocalPosition = originalPos;
                break;
            case AnimatorEventType.Use_Skill:
                // Sets isSkilling only if the player's current skill was launched by this kind of
                // companion; otherwise the model carries on moving.
                PlaySkillIfLaunchedBy(Launcher, request.param);
                break;
            case AnimatorEventType.Pet_Idle:
                aniControl.playIdle(request.param);
                break;
            default:
                PlayMovement(request.eventType);
                break;
        }
    }

    protected void PlaySkillSound()
    {
        if (skillAudio != null)
            MusicManager.instance.OrNull()?.Play(skillAudio);
    }

    private void OnAnimatorEvent(object? sender, GameEvent evt)
    {
        if (aniControl == null || evt is not AnimatorEvent request)
            return;

        // An idle request without a sender reaches every prepared holder, even one with no
        // character, and also stops the trails. With a sender it goes through Play, which leaves
        // the trails as they are.
        if (sender is null && request.eventType == AnimatorEventType.Pet_Idle)
        {
            stopAllParticle();
            aniControl.playIdle(request.param);
        }
        else if (IsOwnCharacter(sender))
        {
            Play(request);
        }
    }

    private void OnAcceleration(object? sender, GameEvent evt)
    {
        // The character is taken from the event itself, not from the sender.
        if (
            evt is CharacterAccEvent { isAcc: true } boost
            && IsOwnCharacter(boost.characterCtrl)
            && !isSkilling
        )
            aniControl.OrNull()?.playAcc();
    }

    private IEnumerator<Wait> RollAround()
    {
        yield return Wait.Seconds(RollAroundDelay);
        // The model may be gone after the wait, hence the check.
        aniControl.OrNull()?.changeRunAni(RollAroundVariant);
    }

    private void ShowTrails(bool normal, bool skill)
    {
        // A model that lacks either trail is simply skipped.
        normalParticle.OrNull()?.SetActive(normal);
        skillParticle.OrNull()?.SetActive(skill);
    }
}
