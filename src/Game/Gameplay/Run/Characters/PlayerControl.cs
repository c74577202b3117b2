namespace LaneRunner.Game.Gameplay.Run;

/// <summary>The player's runner. Each frame it reads the input, moves, and counts time, distance and score.</summary>
public sealed partial class PlayerControl : CharacterControl
{
    private const string EquipmentUpdateTag = EquipmentUpdateEvent.EQUIPMENT_UPDATE_EVENT_TAG;
    private const float AimDepth = 20f;
    private const float ForcedShiftSeconds = 0.2f;
    private static readonly Vector3 NearCamera = new(-0.2515755f, 3.108061f, -5.742645f);

    private static PlayerControl? instance;

    public SceneObject? shadowProjector;

    /// <summary>Where shots start; the player itself unless set.</summary>
    public SceneObject? sendShotTrans;

    /// <summary>How fast the player brakes for a tutorial hint or a stop.</summary>
    public float tutorialSpeed = 20f;

    /// <summary>The reaction time, in seconds, that moving obstacles allow for.</summary>
    public float respondTime = 0.5f;

    /// <summary>The sound of mounting the whale.</summary>
    public string RideJingYuSound = "";
    public string bounceSound = "";

    public bool EnableInput = true;
    public bool canUseFlyEquipment = true;

    /// <summary>The run's weapon.</summary>
    public int equipId;

    // Parts of the rig, which sets them. "Pifeng" is the cape.
    public FlyEquipmentFatherControl? curFlyEquipmentFatherControl;
    public PlayerModelHelper? curPlayerModelHelper;
    public SceneObject? pifengTrans;

    /// <summary>The aim point: screen pixels, and a depth.</summary>
    public Vector3 touchTargetPos;
    public bool isMouseDown;

    private Camera? Cam;
    private bool isPushCam;
    private Vector3 boatPos;
    private (CharacterState State, float UsualSpeed)? forcedShift;

    public static PlayerControl Instance
    {
        get
        {
            if (instance == null)
                instance = Scenes.Find(PlayerName)?.Get<PlayerControl>();
            return instance!;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    protected override void OnEnable() =>
        GameEventDispatcher.addListener(EquipmentUpdateTag, OnEquipmentUpdate);

    /// <summary>The obstacles of the next run look for its own runner; until then they keep none of this run.</summary>
    protected override void OnDestroy()
    {
        if (ReferenceEquals(ObstacleComponent.playerTrans, Owner))
            ObstacleComponent.playerTrans = null!;
    }

    protected override void OnDisable()
    {
        GameEventDispatcher.removeListener(EquipmentUpdateTag, OnEquipmentUpdate);
        StopSpeedParticle();
    }

    protected override void OnUpdate()
    {
        if (!Master.AreRunnersMoving)
        {
            ForgetTouch();
            IfDeath(IfDie);
            return;
        }

        SkillManager.Instance.UpdateLightEffect();
        if (EnableInput && characterState.canControl && character.isCanControl)
        {
            HandleControls();
            HandleDebugControls();
        }

        if (character.isFlySpline)
            FollowFlySpline(flySplineCtrl!);
        else
            characterState.Move();

        UpdatePlayerTrackInfo();
        UpdateRunTime();
        UpdateCharacterData();
        fixOutRoad();
    }

    public override void Init()
    {
        base.Init();
        if (sendShotTrans == null)
            sendShotTrans = Owner;
        isMouseDown = false;
        enemyDieCount = 0;
        canUseFlyEquipment = true;
    }

    public override void UpdateLate()
    {
        if (weaponControl.targetButtonFactory.canFire)
            Aim();
        if ((IsInTutorial && tutorialManager.isEnableInput) || CheckPlayerStop())
            currentSpeed = Scalar.Lerp(currentSpeed, 0f, tutorialSpeed * Time.Delta);
        UpdatePlayerStop();
        characterState.UpdateLate();
    }

    public void UpdateCharacterData() => characterData.updateInfo();

    public override void changeTargetTrackId(int trackId) => character.trackId = trackId;

    public override void MoveToTargetTrack(int targetTrackId, float turnSpeed)
    {
        TolvaneLog.Log("MoveToTargetTrack:", targetTrackId, ", ", character.trackId);
        if (targetTrackId == character.trackId)
            return;

        // A second move in quick succession must not take the first one's speed for the usual one.
        EndForcedShift();
        character.trackId = targetTrackId;
        forcedShift = (characterState, characterState.shiftSpeed);
        characterState.shiftSpeed = turnSpeed;
        CallAfter(ForcedShiftSeconds, EndForcedShift);
    }

    /// <summary>Whether the role can be switched now for the chosen one; switches it if asked to.</summary>
    public bool PlayerRelay(bool doIt)
    {
        if (!running.canJump() || characterModelCtrl.aniControl.animator.IsIn(ResurrectionState))
            return false;

        if (doIt)
        {
            shipsContrl.Relay(GameDataManager.getCurrentRoleIndex());
            StartRoutine(ShowRelay());
        }
        return true;
    }

    public void HideShadow() => shadowProjector?.SetActive(false);

    public void ShowShadow() => shadowProjector?.SetActive(true);

    public void HidePifeng() => pifengTrans.OrNull()?.SetActive(false);

    public void ShowPifeng() => pifengTrans.OrNull()?.SetActive(true);

    /// <summary>Throws the model up against the camera.</summary>
    public void characterMoveToCamera()
    {
        TolvaneLog.Log("characterMoveToCamera");
        isPushCam = true;
        boatPos = shipsContrl.PlayerContainer.LocalPosition;
        shipsContrl.PlayerContainer.LocalPosition = NearCamera;
    }

    public void characterMoveOutCamera()
    {
        TolvaneLog.Log("characterMoveOutCamera");
        isPushCam = false;
        shipsContrl.PlayerContainer.LocalPosition = boatPos;
    }

    private void Aim()
    {
        if (Controls.WasPointerPressed)
            isMouseDown = true;
        if (Controls.WasPointerReleased)
            isMouseDown = false;
        if (!isMouseDown || curPlayerModelHelper == null)
            return;

        if (Cam == null)
            Cam = CameraFollow.Instance.cam;
        touchTargetPos = new Vector3(Controls.PointerPosition.X, Controls.PointerPosition.Y, AimDepth);
        curPlayerModelHelper.UpdateModelRot(Cam.ScreenToWorld(touchTargetPos));
    }

    private void EndForcedShift()
    {
        CancelCall(EndForcedShift);
        if (forcedShift is var (state, usualSpeed))
            state.shiftSpeed = usualSpeed;
        forcedShift = null;
    }

    private IEnumerator<Wait> ShowRelay()
    {
        yield return Wait.Frame;
        Animate(AnimatorEventType.Resurrection);
        ShowDeathGoneEffect();
    }

    private void OnEquipmentUpdate(object? sender, GameEvent gameEvent)
    {
        equipId = GameDataManager.getVali(G_DataType.Weapon_Id);
        characterModelCtrl.PutOnEquipInGame(true);
    }
}
