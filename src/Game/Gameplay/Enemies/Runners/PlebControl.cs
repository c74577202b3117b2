/*
 * Runs a lane runner from Init until it is passed or knocked away. OnUpdate deals with drops
 * first, then follows isHitFly: either the flight of UpdateFly, or the normal run with face timer,
 * movement, look-ahead and a test that stops the runner once the player is past it. Loot is kept
 * in two records: pickList sums up by kind what AddPickupData is given, while hitPickupList only
 * feeds the log written by HitPlayer. Init works once per object, so a runner that is brought back
 * is started again by Rejoin.
 */
namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A runner that shares the lanes with the player. It dodges and picks up as it goes; the player who reaches it
/// knocks it into the air and takes what it carried.
/// </summary>
public sealed partial class PlebControl : CharacterControl
{
    public PlebRoadChecker roadChecker;
    public PlayerControl? playerCtl;

    /// <summary>A model whose controller replaces the preset one.</summary>
    public SceneObject? npcModel;
    public bool isStart;
    public int plebId;

    /// <summary>The pickup id of the runner's own loot.</summary>
    public int selfSpawnId = 1;
    public PickupData[] selfSpawnDataList = [];

    /// <summary>Pickup ids that this runner takes when they reach it.</summary>
    public int[] hitSpawnIdList = [];
    public List<PlebHitPickupVO> hitPickupList = [];
    public SceneObject? faceEffect;
    public float faceTime = 1f;
    public float curFaceTime;
    public bool isFaceEffect;
    public bool isPlebInit;

    /// <summary>What a robbery pays the player: kind to count.</summary>
    public Dictionary<PlebDataPickupType, int> pickList = [];
    public bool isCatch;
    public bool isHitFly;
    public float hitFlyMulZ = 1.2f;
    public float hitFlyMulY = 1.2f;
    public float hitFlyGravity = -8f;
    public float hitFlyTime = 4f;
    public Vector3 hitFlySpeed;
    public float hitFlyTimeCurr;
    public string hitEffectPath = "";
    public Vector3 hitEffectVec;
    public string? preAnimName;
    public string? currAnimName;
    public string[] runAnimList = [];
    public string[] jumpAnimList = [];
    public string[] rollAnimList = [];
    public string[] turnLeftAnimList = [];
    public string[] turnRightAnimList = [];
    public string[] hitPlayerAnimList = [];

    public override bool IsPleb() => true;

    public override void Init()
    {
        // A second call must not clear pickList or set the controllers up again.
        if (isPlebInit)
            return;

        isPlebInit = true;
        skillControl = Get<SkillControl>()!;
        shipsContrl.OrNull()?.setCharacterContrl(this);
        isCatch = false;
        base.Init();
        pickList.Clear();
        characterData.init(this);
        if (npcModel.OrNull()?.Get<PlayerModelController>() is { } model)
            characterModelCtrl = model;
        characterModelCtrl.OrNull()?.init(this, isNpc: true);
        StartPlayAnim();
        playerCtl = PlayerControl.Instance;
        roadChecker.npcCtrl = this;
        roadChecker.Init();
        isStart = true;
    }

    /// <summary>
    /// Clears the flight and the face when the object is enabled again. isStart is left alone, so a
    /// runner that had stopped still needs Rejoin.
    /// </summary>
    protected override void OnEnable()
    {
        isHitFly = false;
        isFaceEffect = false;
        faceEffect.OrNull()?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!isStart || !Master.AreRunnersMoving)
            return;

        // Comes before the flight branch so that UpdateDrops sees isHitFly and turns the drops
        // off.
        UpdateDrops();
        if (isHitFly)
        {
            UpdateFly();
            return;
        }

        UpdateFace();
        characterData.updateInfo();
        characterState.Move();
        // A path runner neither looks ahead nor stops when the player passes it.
        if (IsPathRun())
            return;

        roadChecker.checkRoadObstacle();
        SceneObject player = PlayerControl.Instance.Owner;
        // Positive once the player is further along its own heading than the runner: facing +Z at
        // Z 12 with the runner at 10 gives 2. The runner then stays stopped until Rejoin.
        if (Vector3.Dot(player.Forward, player.Position - Owner.Position) > 0f)
            isStart = false;
    }

    public override void UpdateLate()
    {
        // There is no isStart test here, so a stopped runner still gets its state's late update.
        if (Master.IsGameRun)
            characterState.UpdateLate();
    }

    public void StartPlayAnim() => PlayAnim(runAnimList);

    /// <summary>
    /// Brought onto the road again by a placement point. A repeated piece brings the same runner back, so one that
    /// stopped behind the player or was robbed must run afresh, not stand frozen in the lane.
    /// </summary>
    public void Rejoin()
    {
        isHitFly = false;
        isStart = true;
    }

    public void SetSelfSpawn(PlebData data)
    {
        selfSpawnId = data.selfSpawnId;
        selfSpawnDataList = [.. data.selfSpawnDataList.Select(entry => new PickupData(entry))];
    }

    public void SetHitSpawn(PlebData data) => hitSpawnIdList = [.. data.hitSpawnIdList];

    /// <summary>Sets the speed as a multiple of the player's.</summary>
    public void SetSpeed(float multiplier) =>
        currentSpeed = speed = PlayerControl.Instance.GetCurrentSpeed() * multiplier;

    public void SetPlebRunState(PlebRunState state) => running.SetRunState(state);

    public void updateSpeed() { }

    /// <summary>Takes a pickup that reached the runner, when it is one of those it takes.</summary>
    public bool CheckHitSpawn(int pickupId, PickupData?[]? pickups)
    {
        // A runner without a list takes nothing, and neither does one in the air.
        if (hitSpawnIdList.Length == 0 || isHitFly || !hitSpawnIdList.Contains(pickupId))
            return false;

        // A pickup without entries still counts as taken and returns true, but leaves nothing in
        // the log.
        if (pickups is { Length: > 0 })
            hitPickupList.Add(new PlebHitPickupVO { pickId = pickupId, pickupList = CopyOf(pickups) });
        return true;
    }

    public void AddPickupData(int pickupId, PickupData?[]? pickups)
    {
        // Counts add up by type: 3 and later 2 of one kind make 5. A null array or entry adds
        // nothing.
        foreach (PickupData? entry in pickups ?? [])
        {
            if (entry != null)
                pickList[entry.type] = pickList.GetValueOrDefault(entry.type) + entry.num;
        }
        // Restarted for each pickup, so an open face stays for faceTime after the latest one.
        curFaceTime = 0f;
        if (!isFaceEffect)
            OpenFace();
    }

    /// <summary>The robbery's bookkeeping.</summary>
    public void HitPlayer()
    {
        // The runner's own loot joins the list just for the log below, which is then emptied.
        // pickList is not touched here.
        if (selfSpawnDataList.Length > 0)
            hitPickupList.Add(
                new PlebHitPickupVO { pickId = selfSpawnId, pickupList = CopyOf(selfSpawnDataList) }
            );
        TolvaneLog.Log("掠夺NPC");
        TolvaneLog.Log(
            "已经收集：",
            hitPickupList.Count,
            string.Join(",", hitPickupList.Select(vo => vo.pickId))
        );
        hitPickupList.Clear();
    }

    /// <summary>Knocks the runner into the air, ahead of the player.</summary>
    public void HitFly()
    {
        PlayerControl player = PlayerControl.Instance;
        // Flattened so that a tilted player does not alter the upward part, which is added
        // separately.
        Vector3 forward = player.Owner.Forward with { Y = 0f };
        float playerSpeed = player.GetCurrentSpeed();
        // With both factors at 1.2, a player running level at 20 sends the runner off at 24
        // forward and 24 up.
        hitFlySpeed = forward * playerSpeed * hitFlyMulZ + Vector3.Up * playerSpeed * hitFlyMulY;
        hitFlyTimeCurr = 0f;
        isHitFly = true;
        // hitEffectVec is an offset in the runner's own space, so it turns with the runner.
        SpawnManager.instance.ShowEffect(hitEffectPath, Owner.TransformPoint(hitEffectVec), Owner.Rotation);
        // UpdateFace does not run during the flight, so an open face would stay on until the end.
        CloseFace();
    }

    public void PlayAnim(string[] names)
    {
        if (names.Length == 0)
            return;

        PlayAnim(names.Length == 1 ? names[0] : Chance.Pick(names));
    }

    public void PlayAnim(string name)
    {
        // An empty name leaves both the animation and the two remembered names as they were.
        if (string.IsNullOrEmpty(name))
            return;

        // The old name has to be moved over before currAnimName is replaced.
        preAnimName = currAnimName;
        currAnimName = name;
        characterModelCtrl.OrNull()?.aniControl.animator.Play(name);
    }

    public void HitPlayerAnim() => PlayAnim(hitPlayerAnimList);

    public void OpenFace()
    {
        // curFaceTime is not reset here. A caller has to do that first, as AddPickupData does, or
        // a time left from the last face can close this one at the next update.
        isFaceEffect = true;
        faceEffect.OrNull()?.SetActive(true);
    }

    public void CloseFace()
    {
        isFaceEffect = false;
        faceEffect.OrNull()?.SetActive(false);
    }

    public void destroyThis()
    {
        roadChecker.OrNull()?.destroyThis();
        npcModel = null;
        playerCtl = null;
        isStart = false;
        StopSpeedParticle();
        Owner.Destroy();
    }

    public override void OnJump()
    {
        TolvaneLog.Warning("OnJump," + Owner.Name);
        // Clips are chosen by name from the runner's own lists. With an empty list the move is
        // only logged and the current animation plays on.
        PlayAnim(jumpAnimList);
    }

    public override void OnRoll()
    {
        TolvaneLog.Warning("OnRoll," + Owner.Name);
        PlayAnim(rollAnimList);
    }

    public override void OnTurnLeft(bool turnBack)
    {
        TolvaneLog.Warning("OnTurnLeft:" + turnBack);
        PlayAnim(turnLeftAnimList);
    }

    public override void OnTurnRight(bool turnBack)
    {
        TolvaneLog.Warning("OnTurnRight:" + turnBack);
        PlayAnim(turnRightAnimList);
    }

    public override void OnBounceJump() => TolvaneLog.Warning("OnBounceJump," + Owner.Name);

    public override void OnGround() => TolvaneLog.Warning("OnGround," + Owner.Name);

    public override void OnHurt() => TolvaneLog.Warning("OnHurt," + Owner.Name);

    public override void OnDead(DeathType type)
    {
        TolvaneLog.Warning("OnDead," + Owner.Name);
        deathType = type;
    }

    /// <summary>
    /// Builds new entries so that the log's list does not share objects with the source. A null
    /// entry is reported and replaced by a blank one, which keeps the copy as long as the source.
    /// </summary>
    private static List<PickupData> CopyOf(IEnumerable<PickupData?> pickups) =>
        [
            .. pickups.Select(entry =>
            {
                if (entry != null)
                    return new PickupData { type = entry.type, num = entry.num };

                TolvaneLog.Error("怎么可能为空？");
                return new PickupData();
            }),
        ];

    private void UpdateFace()
    {
        if (!isFaceEffect)
            return;

        curFaceTime += Time.Delta;
        if (curFaceTime >= faceTime)
            CloseFace();
    }

    private void UpdateFly()
    {
        hitFlyTimeCurr += Time.Delta;
        // Gravity changes the speed before the position is moved. Starting at 24 up with -8, the
        // runner peaks after about 3 s, and the default 4 s ends the flight while it is still some
        // 32 m up.
        if (hitFlyGravity != 0f)
            hitFlySpeed.Y += hitFlyGravity * Time.Delta;
        Owner.Position += hitFlySpeed * Time.Delta;
        // The runner is hidden rather than destroyed, so it can be used again. isHitFly stays true
        // until OnEnable or Rejoin clears it.
        if (hitFlyTimeCurr >= hitFlyTime)
            PlebManager.Instance.HidePleb(plebId);
    }
}
