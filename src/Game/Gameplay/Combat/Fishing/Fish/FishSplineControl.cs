/*
 * Runs a fish through its stages by boolean flags: copy the path, wait, swim, turn, flee, return
 * to the pool. Show arms the mover, and OnUpdate tests the flags in stage order, so a stage that
 * ends can hand on to the next within the same frame. Swim and UpdateFlight only flag the end, and
 * OnUpdate acts on it after the movement. StartAward can cut in from outside and send a waiting or
 * swimming fish straight to the turn.
 */
namespace LaneRunner.Game.Gameplay.Combat;

/// <summary>
/// Moves a fish: copies a reference path onto its spawn point with some jitter, waits for the player, swims the
/// path while it drifts forward with the road, flees to the side when the player comes close, and goes back to
/// the pool at the end. A shot asks it to be caught.
/// </summary>
public sealed partial class FishSplineControl : Script
{
    private const float LookAheadSeconds = 0.08f;
    private const float InnerShare = 0.16f;
    private static readonly Quaternion FacingBack = Quaternion.AngleAxis(180, Vector3.Up);

    /// <summary>Not read.</summary>
    public int goldNum;
    public int splineInd;
    public Vector3 posGap;
    public float timeGap;
    public float delayTimeMin;
    public float delayTimeMax;
    public float runDistanc = 100;
    public float curveSpeed;
    public float leaveDistanc = 20;
    public Vector3 leaveMin;
    public Vector3 leaveMax;
    public float leaveRotTimeMin = 0.2f;
    public float leaveRotTimeMax = 0.6f;
    public float leaveDisTimeMin = 0.4f;
    public float leaveDisTimeMax = 0.8f;
    public bool leaveDir = true;

    /// <summary>The hits that an award fish of the second school kind takes.</summary>
    public int HP = 1;

    /// <summary>Seconds of the hurt flash.</summary>
    public float hurtTime = 0.2f;

    public FishCreatType creatType = FishCreatType.道路;
    public int fishId;

    private Vector3 leaveEndPos;
    private Quaternion leaveEndQuat;
    private Quaternion leaveStartQuat;
    /// <summary>
    /// Length of the turn, then drawn again for the flight; leaveCurrTime restarts at 0 for each
    /// and counts up to it.
    /// </summary>
    private float leaveTime;
    private float leaveCurrTime;
    private Vector3 leaveStartVec;

    /// <summary>Time on the path; negative during the start delay.</summary>
    private float timeCurr;
    private readonly TolvaneSplineLogic logic = new();
    private int curHP;
    private Material? initMaterial;
    private MeshRenderer? renderer;
    private bool isHurt;
    private Material? hurtMaterial;
    private float curHurtTime;

    private bool isInit;
    private bool isCheckDistance;
    private float curDelayTime;
    private bool isCheckLeave;
    private bool isFishRot;
    private bool isUpdateLeave;
    private float catchTime;
    private bool isUpdateSpline;

    /// <summary>The forward way gathered while an award phase holds the fish.</summary>
    private float distance;
    private bool isUpdateSplineEnd;

    public SceneObject trans => Owner;

    /// <summary>The fish's own path, as copied at its last spawn.</summary>
    public TolvaneSplineLogic Logic => logic;

    public bool IsWaiting => isCheckDistance;

    public bool IsSwimming => isUpdateSpline;

    public bool IsFleeing => isFishRot || isUpdateLeave;

    public float TimeOnPath => timeCurr;

    protected override void OnWake()
    {
        renderer = Owner.GetInChildren<MeshRenderer>(includeInactive: true);
        initMaterial = renderer?.Material;
        // The hurt material is looked up by the parent's name, so the suffix that clones carry has
        // to go first.
        string fishName = (Owner.Parent?.Name ?? "").Replace(
            SceneObject.CloneSuffix,
            "",
            StringComparison.Ordinal
        );
        hurtMaterial = FishHurtMaterialManager.Instance.OrNull()?.GetHurtMaterial(fishName);
    }

    protected override void OnUpdate()
    {
        if (Master.GameState != GameState.Running)
            return;

        float deltaTime = Time.Delta;
        if (isInit)
            CopyPath();
        if (isCheckDistance)
            CheckStart();
        // Already tested during the start delay, so a fish can flee before it has entered its
        // path.
        if (isCheckLeave && PlayerDistance <= leaveDistanc)
            StartLeave();
        if (isUpdateSpline && !isUpdateSplineEnd)
            Swim(deltaTime);
        if (isFishRot)
            UpdateTurn(deltaTime);
        if (isUpdateLeave)
            UpdateFlight(deltaTime);
        if (isUpdateSplineEnd)
        {
            // Cleared before SplineEnd gives the object back to the pool, so the end is handled
            // once.
            isUpdateSplineEnd = false;
            SplineEnd();
        }
        if (isHurt)
            UpdateHurt(deltaTime);
    }

    /// <summary>Resets the mover for a new swim.</summary>
    public void Show()
    {
        isCheckLeave = isFishRot = isUpdateSpline = isUpdateLeave = isUpdateSplineEnd = false;
        distance = 0;
        isInit = true;
        isCheckDistance = false;
        // Drops the offset that the last swim left against the parent; CopyPath then takes this
        // place as the start of the path.
        Owner.SetLocalPose(Vector3.Zero, FacingBack, Vector3.One);
        isHurt = false;
        curHP = HP;
        // A fish pooled in the middle of a hurt flash would otherwise come back in the hurt
        // material.
        if (renderer != null && hurtMaterial != null && renderer.Material == hurtMaterial)
            renderer.Material = initMaterial;
    }

    public void FishReset() => Show();

    /// <summary>A waiting or swimming fish starts to flee; others are left alone.</summary>
    public void StartAward()
    {
        // Between Show and the next update neither waiting nor swimming is set, so a call then
        // does nothing.
        if (isFishRot || isUpdateLeave || isUpdateSplineEnd || !(isCheckDistance || isUpdateSpline))
            return;
        isCheckDistance = false;
        isUpdateSpline = false;
        StartLeave();
    }

    public void DestoryFish()
    {
        if (!QualityManager.isLow && AssetManager.instance != null)
            AssetManager.instance.getPickupParticle();
        FishGameManager.instance.OrNull()?.RemoveFish(this);
        SpawnManager.Instance.PutbackSpawnObject(Owner.Parent ?? Owner);
    }

    public void SplineEnd() => DestoryFish();

    public void RestoreTime(float seconds) => timeCurr = seconds;

    public void SetCatchTime(float seconds) => catchTime = seconds;

    /// <summary>Ends the award phase once this fish has fallen behind the player.</summary>
    public void UpdateAwardEnd()
    {
        if (FishAwardLevelManager.instance.OrNull() is not { } award || Player is not { } player)
            return;
        // With the player at z 100 and a loseDistance of -5, the phase ends once the fish is below
        // z 95.
        if (Owner.Position.Z < player.Owner.Position.Z + award.loseDistance)
            award.AwardEnd();
    }

    private static PlayerControl? Player => PlayerControl.Instance.OrNull();

    /// <summary>
    /// No player counts as endlessly far, so a fish neither starts nor flees.
    /// </summary>
    private float PlayerDistance =>
        Player is { } player ? Vector3.Distance(player.Owner.Position, Owner.Position) : float.MaxValue;

    /// <summary>A shark phase holds every swimming fish until the shark is released.</summary>
    private static bool IsHeld =>
        FishAwardLevelManager.instance.OrNull()
            is { rewardType: FishRewardType.鲨鱼, state: FishAwardState.生成, isRecycle: false };

    private void CheckStart()
    {
        if (PlayerDistance > runDistanc)
            return;
        isCheckDistance = false;
        isUpdateSpline = true;
        curDelayTime = Chance.Range(delayTimeMin, delayTimeMax);
        // Swim counts this up, so with a delay of 2 the time runs from -2 and the path begins at
        // 0.
        timeCurr = -curDelayTime;
        isCheckLeave = true;
    }

    private void Swim(float deltaTime)
    {
        timeCurr += deltaTime;
        bool held = IsHeld;
        // A catch time of 4 turns a step from 3.9 to 4.1 back into 4, and the fish stays at that
        // point of its path until release.
        if (held && timeCurr >= catchTime)
            timeCurr = catchTime;

        Vector3 forward = Player?.Owner.Forward ?? Vector3.Forward;
        if (timeCurr < 0)
        {
            // PlaceOnPath is not called during the delay, so these steps add up on the position
            // itself.
            Owner.Position += forward * (deltaTime * curveSpeed + distance);
            return;
        }

        PlaceOnPath(timeCurr);
        if (held)
        {
            // Gathers the player's own pace, so the held fish keeps moving ahead of the boat: at
            // speed 10, a frame of 0.1 seconds adds 1 unit. Returning below also keeps the path
            // from ending while held.
            distance += deltaTime * (Player?.speed ?? 0);
            Owner.Position += forward * distance;
            return;
        }
        if (!logic.isLoop && timeCurr > logic.duration)
            isUpdateSplineEnd = true;
        // PlaceOnPath has just set the position afresh, so the whole drift is added each frame.
        // Counting the delay avoids a jump: a delay of 2 at speed 3 has drifted 6 by time 0, and
        // time 1 gives (1 + 2) * 3 = 9.
        Owner.Position += forward * ((timeCurr + curDelayTime) * curveSpeed + distance);
    }

    private void PlaceOnPath(float time)
    {
        Owner.Position = logic.GetPos(time);
        Vector3 ahead = logic.GetPos(time + LookAheadSeconds);
        // Equal points give no direction, so the old rotation stays; the target is levelled to
        // keep the fish from pitching.
        if (ahead != Owner.Position)
            Owner.LookAt(ahead with { Y = Owner.Position.Y });
    }

    private void StartLeave()
    {
        isCheckLeave = false;
        isUpdateSpline = false;
        isFishRot = true;

        Vector3 target = new(
            Chance.Range(leaveMin.X, leaveMax.X),
            Chance.Range(leaveMin.Y, leaveMax.Y),
            Chance.Range(leaveMin.Z, leaveMax.Z)
        );
        Vector3 position = Owner.Position;
        // The range describes one side and a flip mirrors it, so a drawn X of 7 becomes -7: by
        // even chance, or with leaveDir off when the fish is at negative X.
        bool flip = leaveDir ? Chance.Value < 0.5f : position.X < 0;
        if (flip)
            target = target with { X = -target.X };
        target = target with { Z = target.Z + position.Z };
        leaveEndPos = target;

        // Levelled at the fish's own height, so it turns without tilting even when the target lies
        // higher or lower.
        Vector3 way = new Vector3(target.X, position.Y, target.Z) - position;
        leaveEndQuat = Quaternion.FromTo(Vector3.Forward, way.Normalized);
        leaveStartQuat = Owner.Rotation;
        leaveStartVec = position;
        leaveTime = Chance.Range(leaveRotTimeMin, leaveRotTimeMax);
        leaveCurrTime = 0;
    }

    private void UpdateTurn(float deltaTime)
    {
        leaveCurrTime += deltaTime;
        if (leaveCurrTime >= leaveTime)
        {
            Owner.Rotation = leaveEndQuat;
            leaveTime = Chance.Range(leaveDisTimeMin, leaveDisTimeMax);
            leaveCurrTime = 0;
            isFishRot = false;
            // UpdateFlight follows in the same frame, and leaveStartVec still holds because no
            // step here moves the fish while it turns.
            isUpdateLeave = true;
            return;
        }
        Owner.Rotation = Quaternion.Lerp(leaveStartQuat, leaveEndQuat, leaveCurrTime / leaveTime);
    }

    private void UpdateFlight(float deltaTime)
    {
        leaveCurrTime += deltaTime;
        if (leaveCurrTime >= leaveTime)
        {
            Owner.Position = leaveEndPos;
            isUpdateLeave = false;
            isUpdateSplineEnd = true;
            return;
        }
        // The test above has returned for a length of 0, so the division is reached only while
        // leaveTime exceeds the elapsed time.
        Owner.Position = Vector3.Lerp(leaveStartVec, leaveEndPos, leaveCurrTime / leaveTime);
    }

    private void UpdateHurt(float deltaTime)
    {
        // The frame that reaches hurtTime only counts; the material changes back in the next one.
        if (curHurtTime < hurtTime)
        {
            curHurtTime += deltaTime;
            return;
        }
        isHurt = false;
        if (hurtMaterial != null && renderer != null)
            renderer.Material = initMaterial;
    }
}
