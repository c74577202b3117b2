/*
 * Runs one aircraft flight from loading the model to the landing. UseFlySkill loads and seats the
 * model, takes the skill lock and starts a routine that calls StartFly a frame later. StartFly
 * sets the character's flight flags, timers, camera and animations, after which UpdateFlight
 * counts flyTime up and calls endSkill once flyDuration has passed. EndFly restores the camera,
 * shadow and skill lock, but acts only while character.isFly is set, which StartFly does. The
 * steps share tempFlyObj, the loaded model, and petOriginalPos, the pet's seat from before the
 * flight.
 */
namespace LaneRunner.Game.Gameplay.Combat;

// Flying on an aircraft: the take-off, the flight's frames and the landing.
public sealed partial class SkillControl
{
    /// <summary>
    /// Nearly 2 hours 47 minutes, so the time check in UpdateFlight hardly ever trips and something
    /// else has to end such a flight.
    /// </summary>
    private const float EndlessFlightSeconds = 9999f;
    private const float LandingGraceSeconds = 2f;
    private const int PetFlight = 1;
    private const int FlightWithoutPet = 2;
    private const int FirstMountLevel = 3;
    private const string FlyTag = "RandomFly";
    /// <summary>
    /// Marks petOriginalPos as still empty. RecordPetSeat compares with this value, so it must stay
    /// a point where no pet really sits.
    /// </summary>
    private static readonly Vector3 PetNotRecorded = new(0f, 100f, 0f);
    private static readonly Vector3 PetFlyingSeat = new(0.9559141f, 0.2676792f, -0.3746948f);
    private static readonly Vector3 FlyerSeat = new(0f, 0.1560024f, 0.1213215f);

    /// <summary>The height of the flight; the fly spline and the eagle change it.</summary>
    public float targetFlyHeight;
    public float flyUpSpeed = 1f;

    /// <summary>The height eases towards <see cref="targetFlyHeight"/>.</summary>
    public bool isFlyUp;
    public SceneObject? flyFixPrefab;
    public FlyFixHelper? flyFixHelper;
    public CameraParameterRecorder? flyCameraParameter;
    public float minRandomFlyInterval = 5f;
    public float flySpeedMultiplier = 2f;
    public float flySpeed = 60f;
    public float flyHeight = 10f;
    /// <summary>
    /// Both setting and state: StartFly overwrites it with the current flight's length, and a start
    /// flight without a StartCGCtrl instance falls back on whatever it then holds.
    /// </summary>
    public float flyDuration = 10f;

    /// <summary>Every flight lasts as good as for ever.</summary>
    public bool testFly;

    /// <summary>The flight lasts until the road ends it.</summary>
    public bool flyToEnd;

    private float randomFlyTimer;
    private Vector3 petOriginalPos = PetNotRecorded;
    private SceneObject? flyerItem;
    /// <summary>
    /// Set by StartFly and read by EndFly, which puts the pet back in its seat only after a
    /// PetFlight.
    /// </summary>
    private int flyType;
    private float flyTime = 10f;
    private FlyEquipmentModelControl? feModelCtrl;
    private SceneObject? tempFlyObj;

    /// <summary>The flight is the one at the run's start.</summary>
    public bool isStartFly { get; private set; }

    /// <summary>
    /// Looked up from tempFlyObj at each use, so it turns null once EndFly drops the model.
    /// Inactive children count because UseFlySkill asks before the model is activated.
    /// </summary>
    private Animator? FlyerAnimator => tempFlyObj.OrNull()?.GetInChildren<Animator>(includeInactive: true);

    /// <summary>Tells whether the aircraft's model loaded and the flight is starting.</summary>
    /// <param name="flyEquipIndex">The aircraft's item id less the first aircraft's.</param>
    public bool UseFlySkill(int flyEquipIndex, bool isStartFly, bool flyToEnd)
    {
        this.isStartFly = isStartFly;
        this.flyToEnd = flyToEnd;
        if (GameModelHelper.getGameModelHelperByItemIDStart(ItemIDCustom.FlyEquipmentStart) is not { } models)
            return false;

        if (models.loadModle(flyEquipIndex + (int)ItemIDCustom.FlyEquipmentStart).modelObj is not { } model)
        {
            TolvaneLog.Error("飞行器模型加载失败！！！");
            return false;
        }

        // Taken only after both failure exits, so a false result leaves the lock untouched. EndFly
        // gives it back.
        SkillManager.Instance.canUseSkill = false;
        tempFlyObj = model;
        feModelCtrl = model.GetInChildren<FlyEquipmentModelControl>(includeInactive: true);
        // The model copies the anchor's pose and becomes its sibling, not its child. The anchor is
        // this object unless the aircraft names a node and the player has a holder to find it in.
        SceneObject anchor = Owner;
        if (feModelCtrl != null)
        {
            feModelCtrl.Is_Game = true;
            if (
                feModelCtrl.equipNodeName.Length > 0
                && characterCtrl is PlayerControl { curFlyEquipmentFatherControl: { } holder }
            )
                anchor = holder.GetFlyEquipmentPosAndScale(feModelCtrl.equipNodeName);
        }

        model.SetParent(anchor.Parent);
        model.LocalPosition = anchor.LocalPosition;
        model.LocalRotation = anchor.LocalRotation;
        model.LocalScale = Vector3.One;
        // The root keeps scale one; the anchor's scale goes to the mesh alone.
        if (feModelCtrl?.transModelMesh is { } mesh)
            mesh.LocalScale = anchor.LocalScale;
        // Held still until StartFlyerAnimation enables it, so the aircraft does not animate in the
        // frame before StartFly.
        FlyerAnimator?.IsEnabled = false;
        model.SetActive(true);
        StartRoutine(HideDriverThenStartFly(flyEquipIndex));
        return true;
    }

    /// <summary>
    /// Repeated calls do no harm: the first clears isFly and later ones return at once.
    /// </summary>
    public void EndFly()
    {
        if (!character.isFly)
            return;

        character.isFly = false;
        // The runner is handed back in mid-air: jumping, falling from flight and not grounded. The
        // flight's open-ended invincibility stops here, and the health component, if there is one,
        // grants a timed one for the landing.
        character.isJump = true;
        character.isFlyFall = true;
        character.isInvicinble = false;
        characterCtrl.running.isGrounded = false;
        isFlyUp = false;
        flyToEnd = false;
        // StartFly clones a new helper for each flight, so this one is destroyed rather than kept.
        flyFixHelper.OrNull()?.Owner.Destroy();
        flyFixHelper = null;
        if (character.healthy.OrNull() is { } life)
        {
            life.SetInvincible(LandingGraceSeconds);
            Master.gameMode = GameMode.NormalRun;
        }

        if (characterCtrl is PlayerControl player)
            player.ShowShadow();
        characterCtrl.characterModelCtrl.aniControl.OrNull()?.ResetFly();
        WexoUIInterface.instance.OrNull()?.OnFlySkillEnd();
        CameraFollow.Instance.OrNull()?.AccParticle.OrNull()?.SetActive(false);
        CameraFollow.Instance.OrNull()?.RestoreCameraParam();
        feModelCtrl = null;
        tempFlyObj.OrNull()?.Destroy();
        tempFlyObj = null;
        // The type fixed at the start decides, not isHavePet alone. A pet gained during a flight
        // that began without one may have no recorded seat, and moving it would put it at the
        // marker, 100 units up.
        if (flyType == PetFlight)
            FlyByPetEnd();
        GameEventDispatcher.dispatcherEvent(
            characterCtrl,
            new AnimatorEvent(AnimatorEventType.Rise_To_Air, 0)
        );
        if (Rig != null)
            RainbowManger.instance.OrNull()?.ExitRainbowRoad();
        ShowHeldBackPanel();
        SkillManager.Instance.canUseSkill = true;
    }

    public void FlyByItemStart()
    {
        // The && binds before the ||: the item is refused while the driver's skill is of the Fly
        // kind, and also when there is no rig to hang it on.
        if (driverSkill is { } skill && KindOf(skill) == TempSkillTypeV2.Fly || Rig is not { } rig)
            return;

        flyerItem = AssetManager.instance.GetFlyer();
        flyerItem.SetParent(rig.PlayerContainer);
        flyerItem.LocalScale = Vector3.One;
        flyerItem.LocalPosition = FlyerSeat;
        flyerItem.SetActive(true);
    }

    /// <summary>
    /// StartFly calls this too, so a carried item is gone before the aircraft flight begins.
    /// Without an item it does nothing.
    /// </summary>
    public void FlyByItemEnd()
    {
        flyerItem.OrNull()?.Destroy();
        flyerItem = null;
    }

    public void FlyByPetStart()
    {
        if (Rig is not { isHavePet: true } rig || skillLauncher != SkillLauncher.PET)
            return;

        characterCtrl.characterModelCtrl.startFlyByPet();
        // Must come before the move below, or the flying seat would be kept as the original one.
        RecordPetSeat(rig);
        rig.PetContainer.LocalPosition = PetFlyingSeat;
    }

    public void FlyByPetEnd()
    {
        if (Rig is { isHavePet: true } rig)
            rig.PetContainer.LocalPosition = petOriginalPos;
    }

    /// <summary>
    /// Leaves one frame between hiding the ship and starting the flight. A start flight takes its
    /// length from StartCGCtrl, other flights from the aircraft's index. The number passed on
    /// counts from one, so index 0 becomes 1.
    /// </summary>
    private IEnumerator<Wait> HideDriverThenStartFly(int flyEquipIndex)
    {
        Rig?.HideShip();
        yield return Wait.Frame;
        float seconds = isStartFly
            ? StartCGCtrl.instance.OrNull()?.startFlyShowTime ?? flyDuration
            : FlyEquipmentManager.instance.GetFlyTimeValueByID(flyEquipIndex);
        StartFly(seconds, PetFlight, flyEquipIndex + 1);
    }

    private void StartFly(float duration, int type, int equipmentNumber)
    {
        MusicManager.instance.OrNull()?.PlayFly();
        flyType = type;
        // Only a rig without a pet changes the type. With no rig it stays as passed, and the pet
        // methods then return without effect.
        if (Rig is { isHavePet: false })
            flyType = FlightWithoutPet;
        if (Rig != null && characterCtrl is PlayerControl)
            Master.gameMode = GameMode.Fly;

        character.isInvicinble = true;
        character.isFly = true;
        character.isRoll = false;
        character.isJump = false;
        character.flyHeight = targetFlyHeight;
        character.flySpeedMultiplier = flySpeedMultiplier;
        character.flySpeed = flySpeed;
        character.flyFixHeight = 0f;
        flyTime = 0f;
        flyDuration = testFly || flyToEnd ? EndlessFlightSeconds : duration;
        randomFlyTimer = 0f;
        if (flyFixPrefab != null)
        {
            flyFixHelper = flyFixPrefab.Clone().Require<FlyFixHelper>();
            flyFixHelper.Owner.SetActive(true);
            flyFixHelper.Init();
        }

        (characterCtrl as PlayerControl)?.HideShadow();
        // Only a GameControl that reports isStartShowFly holds the particles back; without an
        // instance the comparison yields true and they start.
        if (GameControl.instance.OrNull()?.isStartShowFly != true)
            StartRoutine(StartAccParticle());
        if (Rig is { isHavePet: true } rig)
        {
            // Records the seat before FlyByPetStart can move the pet, and puts the pet on it for
            // flights where the pet is not the launcher.
            RecordPetSeat(rig);
            rig.PetContainer.LocalPosition = petOriginalPos;
        }

        FlyByItemEnd();
        flyCameraParameter.OrNull()?.SetParam();
        if (flyType == PetFlight)
            FlyByPetStart();
        StartFlyerAnimation();
        characterCtrl.characterModelCtrl.PlayFly(equipmentNumber);
        StartRoutine(FixFlyAni(), nameof(FixFlyAni));
    }

    private void StartFlyerAnimation()
    {
        if (FlyerAnimator is not { } flyer)
            return;

        flyer.IsEnabled = true;
        int roleType = RoleManager.instance.getRoleAttr(GameDataManager.getCurrentRoleIndex())?.roleType ?? 0;
        flyer.Set("RoleType", roleType);
        // The trigger is set only where the aircraft's controller has that parameter.
        if (flyer.HasParameter("FlyStartTrigger"))
            flyer.Trigger("FlyStartTrigger");
    }

    /// <summary>One frame of the flight, while it is not on a fly spline.</summary>
    private void UpdateFlight()
    {
        flyTime += Time.Delta;
        if (flyTime > flyDuration)
        {
            endSkill(SkillType.FLY_BY_ITEM);
            return;
        }

        PlayerModelController role = characterCtrl.characterModelCtrl;
        // The tagged state means the random animation is playing: its request is withdrawn so that
        // it plays once, and the wait starts again from zero.
        if (role.aniControl.OrNull()?.animator.IsInTagged(FlyTag) == true)
        {
            randomFlyTimer = 0f;
            role.PlayRandomFly(0);
            feModelCtrl.OrNull()?.PlayRandomFly(0);
        }
        else
        {
            // With an interval of 5 the timer climbs from 0 to 5, fires and drops to -999, some
            // 1004 seconds from firing again, unless the tagged state resets it to 0 first.
            randomFlyTimer += Time.Delta;
            if (randomFlyTimer >= minRandomFlyInterval)
            {
                // Counted again only once the random animation has ended.
                randomFlyTimer = -999f;
                role.PlayRandomFly(1);
                feModelCtrl.OrNull()?.PlayRandomFly(1);
                MusicManager.instance.OrNull()?.PlayFly();
            }
        }

        // Covers a share of the remaining gap each frame, so the climb slows as it nears the
        // target: at speed 1 and a 0.02 second frame, a gap of 10 shrinks by 0.2.
        if (isFlyUp)
            character.flyHeight = Scalar.Lerp(character.flyHeight, targetFlyHeight, flyUpSpeed * Time.Delta);
    }

    /// <summary>
    /// Keeps the first seat it sees. Later calls change nothing, so a pet already moved to its
    /// flying seat cannot overwrite it.
    /// </summary>
    private void RecordPetSeat(ShipsControl rig)
    {
        if (petOriginalPos == PetNotRecorded)
            petOriginalPos = rig.PetContainer.LocalPosition;
    }

    private static IEnumerator<Wait> StartAccParticle()
    {
        yield return Wait.Frame;
        CameraFollow.Instance.OrNull()?.AccParticle.OrNull()?.SetActive(true);
    }

    /// <summary>Puts the role's flying animation in step with the aircraft's, once neither is blending.</summary>
    private IEnumerator<Wait> FixFlyAni()
    {
        // Gives both animators a frame to take up the animations StartFly has just requested.
        yield return Wait.Frame;
        Animator? role = characterCtrl.characterModelCtrl.aniControl.OrNull()?.animator;
        // The aircraft's animator is fetched anew on each pass. If the model is destroyed
        // meanwhile it becomes null, the wait depends on the role alone, and the alignment below
        // is skipped.
        while (role != null && (role.IsInTransition || FlyerAnimator?.IsInTransition == true))
            yield return Wait.Frame;

        if (role?.State is { } state && FlyerAnimator is { } flyer)
        {
            role.Play(state.Name, flyer.NormalizedTime);
            // Advancing by zero applies the new state and time at once instead of at the
            // animator's next update.
            role.Advance(0f);
        }
    }

    /// <summary>A run that began in the air shows its panel once it has landed.</summary>
    private static void ShowHeldBackPanel()
    {
        if (GameControl.instance.OrNull() is not { delayShowGameUI: true } control)
            return;

        // Cleared first, so the next landing does not show the panel again.
        control.delayShowGameUI = false;
        control.ShowGameUI();
        // On this level, if the server's switch allows mounts, a mount pickup is reported one
        // frame after the panel appears. The routine runs on the player because this method is
        // static.
        if (
            LevelModelManager.Instance.OrNull()?.levelID == FirstMountLevel
            && ServerSpecialControlManager.instance.OrNull() is { } switches
            && switches.IsCanShow(ServerSpecialControlType.坐骑, (int)ItemID.Rider_Start)
        )
            PlayerControl.Instance.StartRoutine(PickupRiderDelay());
        PlayerControl.Instance.shipsContrl.OnGmaeCGEnd();
    }

    private static IEnumerator<Wait> PickupRiderDelay()
    {
        yield return Wait.Frame;
        WexoUIInterface.instance.OrNull()?.OnPickupRider(0);
    }
}
