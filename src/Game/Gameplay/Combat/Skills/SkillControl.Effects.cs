/*
 * Starts the timed effects on the character: shield, magnet, speed-up, growing, snowball, double
 * coin and music. Starting one sets its flag, zeroes its clock and stores its duration, so a
 * second use restarts the time instead of adding to it. Models cloned from templates go through
 * Attach; the shield has its own field, while magnet and speed-up share one slot that must be
 * emptied before it is filled again. EndGrowUp and DestroyShield finish their effects here, and
 * endSkill covers the general case.
 */
namespace LaneRunner.Game.Gameplay.Combat;

// The effects that put the character into a state for a while.
public sealed partial class SkillControl
{
    private const float DefaultSeconds = 10f;
    private const float InitShieldSeconds = 999f;
    private const float MusicBeatSeconds = 0.3f;
    private const float SpeedUpGraceSeconds = 1.5f;
    private static readonly Vector3 ShieldOffset = new(-1.175018e-7f, 1.344064f, 1.175018e-7f);
    private static readonly Vector3 SpeedUpOffset = new(0f, 0f, 1f);

    /// <summary>How a growing model reaches its size.</summary>
    public Curve? growAnim;
    public float growUpDuration = DefaultSeconds;
    public float growUpCameraShift = -13f;
    public float growUpCameraHeightMulti = 1f;
    public float growUpCameraDistanceMulti = 1f;
    public SceneObject? shieldPrefab;
    public SceneObject? magnetEffectPrefab;

    /// <summary>The child of the pet's model that carries a pet's magnet effect.</summary>
    public string magnetEffectParentName = "";
    public SceneObject? speedUpEffectPrefab;
    public SceneObject? deathGoOnEffectPrefab;
    public float magnetTime;
    public float magnetDuration = DefaultSeconds;
    public float musicTime;
    public float musicDuration = MusicBeatSeconds;
    public float shieldTime;
    public float shieldDuration = DefaultSeconds;

    private float growUpTime;
    private float curDoubleCoinTime;
    private float doubleCoinDuration;
    private float snowBallTime;
    private float snowBallDuration;
    private int musicCount;
    private float speedUpTime;
    private float SpeedUpDuration = DefaultSeconds;

    /// <summary>The live magnet effect, or the live speed-up effect: they share this slot.</summary>
    private SceneObject? magnetEffectObj;
    private SceneObject? shieldParticle;

    /// <summary>The shield of the run's start is on.</summary>
    public bool initShield { get; private set; }

    public void EquipShield(float duration, SkillLauncher launcher)
    {
        // The new duration replaces the old one even when it is shorter: 3 seconds given over a
        // shield with 8 left leaves 3.
        shieldDuration = duration;
        shieldTime = 0f;
        character.isShield = true;
        // The old model goes first, since the field holds one and a second would leave the first
        // without an owner.
        shieldParticle.OrNull()?.Destroy();
        shieldParticle = Attach(shieldPrefab, Owner, ShieldOffset);
        // This method does not note the launcher, so endSkill may not know that a pet gave the
        // shield; the return of a lent pet is therefore started here, not at the shield's end.
        if (launcher == SkillLauncher.PET)
            StartRoutine(CheckPetOnTrial());
    }

    public void SetInitShield()
    {
        // The flag outlives EquipShield and is cleared by DestroyShield or EndShield. Launcher
        // NONE keeps the lent-pet check out of it.
        initShield = true;
        EquipShield(InitShieldSeconds, SkillLauncher.NONE);
    }

    /// <summary>A shield has taken a blow.</summary>
    public void DestroyShield()
    {
        initShield = false;
        character.isShield = false;
        shieldParticle.OrNull()?.Destroy();
        shieldParticle = null;
        // A broken shield does not pass through endSkill, so a gate that a rider's shield closed
        // must be opened here. With another rider effect noted, the gate stays as it is.
        if (riderEffect == SkillType.SHIELD)
            EndRiderEffect();
    }

    public void UseMagnet(float duration, SkillLauncher launcher)
    {
        // Kept for endSkill, which uses it to decide whether a pet or a rider has to go back.
        skillLauncher = launcher;
        // Only a pet's magnet touches the shared slot; other launchers start the pull and leave
        // the slot's model as it is.
        if (launcher == SkillLauncher.PET)
        {
            DestroyEffectSlot();
            if (Rig is { isHavePet: true } rig)
                magnetEffectObj = Attach(magnetEffectPrefab, MagnetHolder(rig.PetContainer), Vector3.Zero);
        }
        magnetDuration = duration;
        magnetTime = 0f;
        character.isMagnet = true;
    }

    public void SpeedUp(float duration)
    {
        PlayRoleEnter();
        character.isSpeedUp = true;
        speedUpTime = 0f;
        SpeedUpDuration = duration;
        characterCtrl.characterState.StartAcc(duration, null, true);
        // Protection outlasts the effect by the grace time: a speed-up of 10 seconds asks for
        // 11.5.
        character.healthy.OrNull()?.SetInvincible(duration + SpeedUpGraceSeconds, false);
        // This also removes a magnet model, but isMagnet is untouched, so the magnet itself goes
        // on.
        DestroyEffectSlot();
        // The effect hangs on the rider when there is a live one, otherwise on this object.
        SceneObject holder = Rig?.Driver.OrNull() ?? Owner;
        magnetEffectObj = Attach(speedUpEffectPrefab, holder, SpeedUpOffset);
    }

    /// <summary>The model is scaled by the caller.</summary>
    public void GrowUp(float duration)
    {
        PlayRoleEnter();
        // Entry steps run once; a repeat while grown only restarts the clock with the new duration
        // and asks for the camera again.
        if (!character.isGrowUp)
        {
            LandFirst();
            character.isGrowUp = true;
            character.isInvicinble = true;
        }
        growUpTime = 0f;
        growUpDuration = duration;
        RequestGrowCamera();
    }

    public void SnowBall(float duration)
    {
        PlayRoleEnter();
        if (!character.isSnowing)
        {
            LandFirst();
            character.isSnowing = true;
            character.isInvicinble = true;
        }
        snowBallTime = 0f;
        snowBallDuration = duration;
        // A snowball uses the same camera settings as growing, so changing the growUpCamera fields
        // affects both.
        RequestGrowCamera();
    }

    /// <summary>
    /// Gives a snowball that the road rolled up its time on the snowball's clock, which would otherwise end it at
    /// once. The road's end gate breaks it open.
    /// </summary>
    public void HoldSnowBall(float duration)
    {
        snowBallTime = 0f;
        snowBallDuration = duration;
    }

    public void UseDoubleCoin(float duration)
    {
        // This flag sits in the controller's flags, not on the character as the others do.
        characterCtrl.flags.isDoubleCoin = true;
        playObsToGoldEffect();
        curDoubleCoinTime = 0f;
        doubleCoinDuration = duration;
    }

    /// <param name="count">How many beats the run panel shows.</param>
    public void UseMusic(int count)
    {
        character.isMusic = true;
        musicTime = 0f;
        // The duration is the same 0.3 seconds whatever the count, which is only stored.
        musicDuration = MusicBeatSeconds;
        musicCount = count;
    }

    public void EndGrowUp()
    {
        // Without this check a call while not grown would still hand out the grace invincibility,
        // rescale the model and reset the camera.
        if (!character.isGrowUp)
            return;

        character.isGrowUp = false;
        character.isInvicinble = false;
        character.healthy.OrNull()?.SetInvincible(Healthy.GraceSeconds, true);
        if (Rig is { } rig)
            ScaleTo(rig.PlayerContainer, RoleGrowScale);
        GameEventDispatcher.dispatcherEvent(this, ChangeCameraAttriEvent.Normal());
    }

    public void StartDeathGonEffect()
    {
        if (deathGoOnEffectPrefab == null)
            return;

        SceneObject effect = deathGoOnEffectPrefab.Clone();
        effect.Position = Owner.Position;
        effect.Rotation = Owner.Rotation;
        effect.SetActive(true);
        // No field keeps this clone, so destroyAllParticle does not reach it; its own component is
        // told whom to follow.
        if (effect.Get<DestroySelfItem>() is { } follower)
            follower.followTrans = Owner;
    }

    /// <summary>For scene scripts.</summary>
    public void destroyAllParticle()
    {
        // Only models are removed; the flags and clocks stay, so the effects themselves run on.
        magicEffectObj.OrNull()?.Destroy();
        DestroyEffectSlot();
        shieldParticle.OrNull()?.Destroy();
        (magicEffectObj, shieldParticle) = (null, null);
    }

    /// <summary>Growing or rolling up ends a flight first, with all its end steps.</summary>
    private void LandFirst()
    {
        if (character.isFly)
            EndFly();
        character.isFly = false;
    }

    private void RequestGrowCamera() =>
        GameEventDispatcher.dispatcherEvent(
            this,
            new ChangeCameraAttriEvent(
                growUpCameraShift,
                growUpCameraHeightMulti,
                growUpCameraDistanceMulti,
                lookHeight: 0
            )
        );

    private static void PlayRoleEnter() =>
        MusicManager.instance.OrNull()?.PlayRoleEnter(GameDataManager.getCurrentRoleId());

    /// <summary>
    /// An empty name, or one that no child bears, falls back to the pet's container.
    /// </summary>
    private SceneObject MagnetHolder(SceneObject petContainer) =>
        magnetEffectParentName.Length > 0
        && TolvaneTransformUtil.Find(petContainer, magnetEffectParentName) is { } named
            ? named
            : petContainer;

    private void DestroyEffectSlot()
    {
        magnetEffectObj.OrNull()?.Destroy();
        magnetEffectObj = null;
    }

    private static SceneObject? Attach(SceneObject? template, SceneObject holder, Vector3 localPosition)
    {
        // Without a template the caller gets null and its effect runs with no model.
        if (template == null)
            return null;

        SceneObject made = template.Clone();
        // The parent is set before the pose because the position and rotation are local to the
        // holder.
        made.SetParent(holder);
        made.LocalPosition = localPosition;
        made.LocalRotation = Quaternion.Identity;
        made.SetActive(true);
        return made;
    }
}
