namespace LaneRunner.Game.Gameplay.Run;

/// <summary>
/// Drives one runner, the player or a rival: it chooses the movement state, holds the speed and offers the
/// hooks that movement and contacts call.
/// </summary>
public partial class CharacterControl : Script
{
    /// <summary>The name of the player's object, by which it is told from the other runners.</summary>
    public const string PlayerName = "Player";

    private const float DefaultSpeed = 30f;

    /// <summary>The rig: role model, pet and mount.</summary>
    public ShipsControl shipsContrl;
    public Character character;
    public Running running;
    public SplineRun splineRun;
    public PathRun? pathRun;
    public SceneObject? speedUpParticle;
    public WorldLabel? rankLabel;

    /// <summary>The actual forward speed, which the movement state eases towards <see cref="currentSpeed"/>.</summary>
    public float speed;
    public bool logSpeed;

    /// <summary>The upward speed at the start of a jump.</summary>
    public float verticalSpeed;
    public float gravity;

    /// <summary>The distance between neighbouring lanes.</summary>
    public float roadWidth = 3f;

    /// <summary>How far down the runner looks for ground before it counts as falling.</summary>
    public float fallDis = 5f;

    /// <summary>The piece that this runner steps onto becomes the road's current one. Only for the player.</summary>
    public bool changeCurGround;

    public PlayerDate characterData = new();
    public DeathType deathType;
    public bool isBalanceShift;
    public bool isRowing;
    public int petId = -1;
    public int driverId = -1;
    public bool isHavePet;

    /// <summary>The place in a race, 1 for the leader.</summary>
    public int curRank;

    /// <summary>The runner's entry in a race's table of red packets.</summary>
    public int rewardId;

    /// <summary>An event has just switched the movement state, which has no direction of its own yet.</summary>
    public bool changeCharacterState;

    [Cloned]
    private float targetSpeed = DefaultSpeed;
    private float tempSpeed;
    private Vector3 characterStateMoveDirect;

    /// <summary>The speed to aim for. The road sets it piece by piece; mounts, hits and stops change it.</summary>
    public float currentSpeed
    {
        get => targetSpeed;
        set
        {
            if (logSpeed)
                TolvaneLog.Log("Player::currentSpeed", targetSpeed, "-->", value);
            targetSpeed = value;
        }
    }

    /// <summary>The movement state in force, from <see cref="Init"/> on.</summary>
    public CharacterState characterState { get; private set; }

    /// <summary>The animated model, once the rig has built it.</summary>
    public PlayerModelController characterModelCtrl { get; set; }
    public SkillControl skillControl { get; set; }
    public WeaponControl weaponControl { get; private set; }
    public string transName { get; private set; }
    public bool isInit { get; private set; }
    public bool isStopRun { get; private set; }

    public SceneObject trans => Owner;
    public PlayerFlags flags => PlayerFlags.instance;
    public TutorialManager tutorialManager => TutorialManager.instance;

    protected bool IsInTutorial => tutorialManager != null && tutorialManager.isTutorial;

    protected override void OnWake()
    {
        transName = Owner.Name;
        characterData.init(this);
    }

    protected override void OnStart() => Init();

    protected override void OnLateUpdate()
    {
        if (!Master.AreRunnersMoving)
            return;

        sameColliderCD = MathF.Max(sameColliderCD - Time.Delta, 0f);
        UpdateHit();
        UpdateBuffPropTimer();
        UpdateLate();
        if (Master.IsGameRun && !IsInTutorial)
            errorFix();
    }

    public virtual void Init()
    {
        isInit = true;
        running.Init();
        splineRun.Init();
        pathRun?.Init();
        characterState = running;

        // Rivals may have neither, and then never ask for them.
        if (skillControl == null)
            skillControl = Get<SkillControl>()!;
        weaponControl = Get<WeaponControl>()!;
    }

    /// <summary>Called after all updates, while runners move.</summary>
    public virtual void UpdateLate() { }

    public virtual void changeTargetTrackId(int trackId) { }

    public virtual void MoveToTargetTrack(int targetTrackId, float turnSpeed) { }

    public virtual void OnFlyOver() { }

    public virtual void OnJump() { }

    public virtual void OnRoll() { }

    /// <param name="turnBack">The runner bounces back from the road's edge.</param>
    public virtual void OnTurnLeft(bool turnBack) { }

    /// <inheritdoc cref="OnTurnLeft"/>
    public virtual void OnTurnRight(bool turnBack) { }

    public virtual void OnStartAcc() { }

    public virtual void OnBounceJump() { }

    public virtual void OnGround() { }

    public virtual void OnHurt() { }

    public virtual void OnFall() { }

    public virtual void OnDead(DeathType type) { }

    public virtual void OnResurrect() => lastObstacle = null;

    public virtual void OnDestroyObstacle(bool isHurt, bool withEffect, int trackId) { }

    /// <summary>Steers without the tutorial's filter and the steering lock.</summary>
    public virtual void HandleControl(SwipeDir direction) => characterState.OrNull()?.HandleSwipe(direction);

    public virtual bool IsPleb() => false;

    public bool IsPlayer() => transName == PlayerName;

    /// <summary>Asks this runner's model to play a move.</summary>
    public void Animate(AnimatorEventType move, int param = 0) =>
        GameEventDispatcher.dispatcherEvent(this, new AnimatorEvent(move, param));

    /// <summary>The speed over the ground, for whatever keeps pace with the runner.</summary>
    public float GetCurrentSpeed() => speed * CharacterState.speedMultiplier;

    public void StopRun()
    {
        tempSpeed = currentSpeed;
        isStopRun = true;
        currentSpeed = 0f;
    }

    /// <summary>Runs on after <see cref="StopRun"/>.</summary>
    public void RestRun()
    {
        isStopRun = false;
        currentSpeed = tempSpeed;
    }

    public void SetCharacterState(CharacterState state) => characterState = state;

    public void SetCharacterState(CharacterStateChangeEvent change) =>
        characterState = change.characterStateType switch
        {
            CharacterStateType.Running => running,
            CharacterStateType.SplineRun => splineRun,
            CharacterStateType.PathRun => pathRun!,
            _ => characterState,
        };

    public void ResetRunning()
    {
        running.Reset();
        characterState = running;

        // A lane runner joins where its placement or its path put it, not in the lane it last ran in.
        if (IsPleb())
            character.trackId = Lane.At(Owner.Position, running.groundTrackInfo, roadWidth);
    }

    public void ResetPathRun(PlebObstacle path)
    {
        pathRun!.Reset(path);
        characterState = pathRun;
    }

    public bool IsRuning() => characterState == running;

    public bool IsSplineRun() => characterState == splineRun;

    public bool IsPathRun() => pathRun != null && characterState == pathRun;

    /// <summary>The last direction of travel that was not zero.</summary>
    public Vector3 GetMoveDirect()
    {
        if (changeCharacterState)
            changeCharacterState = false;
        else if (characterState.GetMoveDirect() is var direction && direction != Vector3.Zero)
            characterStateMoveDirect = direction;
        return characterStateMoveDirect;
    }

    /// <summary>Uses a mount's skill for the player, unless the player is busy with something else.</summary>
    public void UseDriverSkill(int skillId)
    {
        if (skillId < 1 || !SkillManager.Instance.canUseSkill || IsInTutorial || !Master.IsGameRun)
            return;

        PlayerControl player = PlayerControl.Instance;
        bool isBusy =
            player.character.isDriverTiger
            || player.character.isRide
            || player.character.isSnowing
            || player.isBalanceShift
            || player.isRowing;
        if (!isBusy)
            SkillManager.Instance.UseDriverSkill(skillId, player);
    }

    public void showSpeedupParticle(float duration)
    {
        if (speedUpParticle == null)
            return;

        StopSpeedParticle();
        StartRoutine(ShowFor(speedUpParticle, duration), nameof(showSpeedupParticle));
    }

    /// <summary>Stops the effect's timer, and leaves the effect as it is.</summary>
    public void StopSpeedParticle() => StopRoutines(nameof(showSpeedupParticle));

    /// <summary>The child at that path, or else the first one at any depth.</summary>
    public static SceneObject? Find(SceneObject node, string name)
    {
        if (node.Find(name) is { } direct)
            return direct;

        foreach (SceneObject child in node.Children)
        {
            if (Find(child, name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Hangs a copy of an effect under a parent, and removes it after a while.</summary>
    protected static SceneObject SpawnEffect(
        SceneObject template,
        SceneObject parent,
        Vector3 localPosition,
        float seconds
    )
    {
        SceneObject effect = template.Clone(parent);
        effect.LocalPosition = localPosition;
        effect.SetActive(true);
        effect.Destroy(seconds);
        return effect;
    }

    private static IEnumerator<Wait> ShowFor(SceneObject effect, float seconds)
    {
        effect.SetActive(true);
        yield return Wait.Seconds(seconds);
        effect.SetActive(false);
    }
}
