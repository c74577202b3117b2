namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// The boat of the rowing road, which the player's rig rides. Each frame it composes its forward speed from
/// a base speed and the bonuses of springboards, drops, downhills, a fall-off and the shark ride, plays
/// jumps and drops on its body, and shows its wake. It also carries a guide-point driver of its own.
/// </summary>
public sealed partial class RowingBoatControl : Script
{
    private const float SharkSpeedFactor = 1.8f;
    private const float SharkTopSpeed = 45f;
    private const float SpringboardBonus = 25f;
    private const float SplashShare = 0.7f;
    private const float FallOffBlendRate = 5f;
    private const float RainbowSpeed = 32f;
    private const float UsualRoadSpeed = 25f;
    private const float LoopedRoadSpeed = 30f;
    private const int LoopsAtRoadSpeed = 2;
    private const float PitchDownFrom = 10f;
    private const float PitchDownTo = 120f;
    private const string FlowParameter = "_flowSpeedMulti";
    private const float SlowFlow = 0.2f;
    private const float FullFlow = 1f;

    public SceneObject Self;

    /// <summary>The body, moved sideways, tilted and lifted by jumps and drops.</summary>
    public SceneObject Child;
    public CapsuleMover? characterCtrl;
    public GameControl? control;
    public Healthy healthy;

    /// <summary>The rig that the boat carries.</summary>
    public ShipsControl shipControl;
    public SceneObject? waterEffectGroup;
    public PlayerFlags? playerFlags;
    public SceneObject? WaterSplashPrefab;

    /// <summary>The base forward speed.</summary>
    public float Speed_Move = 15f;

    /// <summary>The forward speed of this frame.</summary>
    public float speed_Move;

    /// <summary>Kept for the records; nothing reads it.</summary>
    public float AddTimes = 1f;
    public float Speed_Dir = 10f;

    /// <summary>The sideways distance between the water lanes.</summary>
    public float MaxDir = 3f;

    /// <summary>The water lane, -1, 0 or 1; the body stands at <see cref="MaxDir"/> times its opposite.</summary>
    public int PathId;
    public bool IfDown;
    public float DownTime;
    public float DownHeight = 1f;
    public float DownSpeed = 1f;
    public float MaxDownTime = 1f;
    public Curve DownCurve = new();
    public bool IfJump;
    public float JumpTime;
    public Curve JumpCurve = new();
    public float JumpSpeed = 0.5f;
    public float JumpHeight = 3f;

    /// <summary>The forward bonus of the jump under way: a springboard's, or none for a tap.</summary>
    public float JumpSpeedForBoat;

    /// <summary>The bonus of pitching down off a downhill section.</summary>
    public float DownSpeedForBoat = 5f;
    public float downSpeedForBoat;
    public float FallOffSpeed;
    public float fallOffSpeed;
    public float flowSpeedMulti = SlowFlow;

    /// <summary>The boat is pitched down.</summary>
    public bool IsDown;
    public float MinDis = 1f;
    public Material? river;
    public TutorialManager? tutorialManager;
    public RandomMissionManager? randomMissionManager;
    public bool isDownHill;

    /// <summary>The bonus of pitching down on a downhill section.</summary>
    public float downHillMaxSpeed = 20f;
    public float downHillDec = 0.4f;

    /// <summary>Kept for the records; nothing reads it.</summary>
    public float downSpeedDec = 10f;

    /// <summary>The pitch in degrees, 0 to 360.</summary>
    public float rotX;
    public bool isWaterSplashing;
    public bool startFalloff;
    public float MaxJumpTime = 1f;
    public float accTime;
    public float accSpeed;

    private static bool IsLowQuality => QualityManager.isLow;

    private bool IsRidingShark => playerFlags?.isRideShark == true;

    protected override void OnStart()
    {
        Self = Owner;
        AddTimes = 1f;
        control ??= GameControl.instance.OrNull();
        tutorialManager = control?.tutorialManager.OrNull() ?? TutorialManager.instance.OrNull();
        playerFlags = control?.playerFlags;
        randomMissionManager = RandomMissionManager.instance.OrNull();
        scrollCtrl = Get<Scroll>();
    }

    protected override void OnLateUpdate()
    {
        if (!Master.IsGameRun)
            return;

        float dt = Time.Delta;
        UpdateAnim(dt);
        UpdateSpringboard(dt);
        SpeedControl(dt);
        UpdateWaterSplash();
    }

    public float GetBoatSpeed() => speed_Move;

    public void StartFalloff(bool isFall, float speed)
    {
        FallOffSpeed = speed;
        startFalloff = isFall;
        TolvaneLog.Log("StartFalloff:", fallOffSpeed);
    }

    /// <summary>Starts a jump, a springboard's unless the names say "tap". Any drop stops.</summary>
    public void Jump(string names)
    {
        if (!IfJump)
        {
            IfJump = true;
            JumpSpeedForBoat = names == "tap" ? 0f : SpringboardBonus;
            MusicManager.instance.OrNull()?.PlaySpringboardStart();
        }
        IfDown = false;
        DownTime = 0f;
    }

    public void Down() => IfDown = true;

    public void StartAcc(float accTime, float accSpeed) =>
        (this.accTime, this.accSpeed) = (accTime, accSpeed);

    public void Die(bool ifDie) { }

    /// <summary>The base speed: fixed on the rainbow road, the road line's own for the first loops of a theme.</summary>
    public void SetSpeedMove()
    {
        if (RainbowManger.instance.OrNull() is { isInRainbow: true })
        {
            Speed_Move = RainbowSpeed;
            return;
        }

        AssetManager assets = AssetManager.instance;
        if (assets.SceneLoopTime[assets.SceneId - 1] < LoopsAtRoadSpeed)
        {
            float lineSpeed = ScenesPointing?.ScenesPoint?.Speed ?? 0f;
            TolvaneLog.Log("Speed_Move:", lineSpeed);
            Speed_Move = lineSpeed == 0f ? UsualRoadSpeed : lineSpeed;
        }
        else
        {
            Speed_Move = LoopedRoadSpeed;
        }
    }

    public void UpdateRiverFlowSpeed()
    {
        if (IsLowQuality)
            return;

        flowSpeedMulti = FullFlow;
        river?.SetFloat(FlowParameter, flowSpeedMulti);
    }

    private void UpdateAnim(float dt)
    {
        rotX = Scalar.Repeat(Owner.Rotation.EulerAngles.X, 360f);
        if (!IsDown && rotX > PitchDownFrom && rotX < PitchDownTo)
        {
            IsDown = true;
            downSpeedForBoat = isDownHill ? downHillMaxSpeed : DownSpeedForBoat;
            CameraFollowSc.self.OrNull()?.StartSpeedEffect(startFalloff ? 3f : 1f);
        }

        if (rotX < PitchDownFrom)
        {
            IsDown = false;
            if (downSpeedForBoat > 0f)
                downSpeedForBoat = Scalar.Lerp(downSpeedForBoat, 0f, dt * downHillDec);
        }
    }

    private void UpdateSpringboard(float dt)
    {
        if (IfJump)
        {
            JumpTime += dt * JumpSpeed;
            Child.LocalPosition = Child.LocalPosition.WithY(
                JumpCurve.Evaluate(JumpTime / MaxJumpTime) * JumpHeight
            );
            if (JumpTime >= SplashShare * MaxJumpTime)
                CreateWaterSplash();
            if (JumpTime >= MaxJumpTime)
            {
                MusicManager.instance.OrNull()?.PlaySpringboardEnd();
                (IfJump, JumpTime, JumpSpeedForBoat) = (false, 0f, 0f);
            }
        }

        if (!IfDown)
            return;

        DownTime += dt * DownSpeed;
        Child.LocalPosition = Child.LocalPosition.WithY(
            DownCurve.Evaluate(DownTime / MaxDownTime) * DownHeight
        );
        if (DownTime > MaxDownTime)
            (IfDown, DownTime) = (false, 0f);
    }

    /// <summary>A jump's bonus and a drop's never add up; the shark ignores both.</summary>
    private void SpeedControl(float dt)
    {
        if (IsRidingShark)
        {
            speed_Move = MathF.Min(Speed_Move * SharkSpeedFactor, SharkTopSpeed);
            return;
        }

        fallOffSpeed = startFalloff ? Scalar.Lerp(fallOffSpeed, FallOffSpeed, dt * FallOffBlendRate) : 0f;
        speed_Move =
            fallOffSpeed + Speed_Move + JumpSpeedForBoat + (JumpSpeedForBoat > 0f ? 0f : downSpeedForBoat);
    }

    private void UpdateWaterSplash()
    {
        if (!IsLowQuality)
            waterEffectGroup?.SetActive(!IfJump && !IsRidingShark);
    }

    /// <summary>One splash at a time, left at the rig's origin once made.</summary>
    public void CreateWaterSplash()
    {
        if (IsLowQuality || isWaterSplashing)
            return;

        isWaterSplashing = true;
        StartRoutine(Splash());
    }

    private IEnumerator<Wait> Splash()
    {
        if (WaterSplashPrefab != null)
        {
            SceneObject splash = WaterSplashPrefab.Clone(
                Child.Position + Vector3.Up * 0.2f,
                Quaternion.Identity
            );
            splash.SetParent(shipControl.Owner);
            splash.ResetLocalPose();
        }
        yield return Wait.Seconds(1f);
        isWaterSplashing = false;
    }
}
