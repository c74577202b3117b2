namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// An enemy on the road: its states, clips, hurt and death, drops, attacks and the rule that recycles it. A
/// movement logic made for each spawn moves it; the kinds derive from it and hook into each state.
/// </summary>
public abstract partial class EnemyBase : MovementBehaviour
{
    public delegate void OnEnemyInit(EnemyBase enemy);

    public delegate void RemoveEnemyEvent(EnemyBase enemy);

    public const int State_None = 0;
    public const int State_Move = -1;
    public const int State_Run = -2;
    public const int State_Hurt = -3;
    public const int State_Dead = -4;
    public const int State_Exit = -5;

    /// <summary>The recycle distance behind the player of an enemy without its own.</summary>
    private const float DefaultRecycleDistance = 20f;

    private const int DefeatDamage = 99999;

    public OnEnemyInit? EnemyInitEvent;
    public RemoveEnemyEvent? RemoveEnemyEvt;

    public Clip? moveClip;
    public Clip? runClip;
    public Clip? attackClip;
    public Clip?[] standClip = [];
    public Clip?[] hurtClip = [];
    public Clip?[] deadClip = [];
    public Clip? exitClip;

    /// <summary>Plays the visible model, whose object the kinds show and hide.</summary>
    public ClipPlayer ani;
    public Volume? selfCollider;
    public SceneObject? sightingEffect;
    public SceneObject? hurtEffect;
    public SceneObject? deadEffect;
    public EnemyHurtAttribute hurtAttribute = new();
    public EnemyDeadAttribute[] deadAttribute = [];

    /// <summary>In kill-enemy levels an enemy nearer than this shrinks; 0 or less keeps its size.</summary>
    public float minScaleDis;
    public float minScale;
    public float minMeetAngle = 90f;

    /// <summary>Above the player's height, the height that a dying enemy sinks to.</summary>
    public float fallYGap;
    public float attackDistance;

    /// <summary>Attacks in one spawn: negative is unlimited, 0 none.</summary>
    public int attackCount = 1;
    public int attactCountCurr;
    public AnimationKeyFrame attackKeyFrame = new();
    public bool hasThrowData;
    public EnemyThrowDataVO?[] throwDataList = [];
    public bool hasOverData;
    public EnemyOverDataVO? overData;
    public bool isOverAttack;
    public EnemyDeadActiveVO[] deadActiveList = [];
    public float shakeIdensity;
    public float shakeDuration;
    public float deadAniSpeed = 1f;
    public readonly List<Action?> deadActionList = [];

    public int preState;
    private int _CurState;
    public bool isHurtDirLeft;
    public Vector3 moveDir;
    public SceneObject trans => Owner;
    public Material? initMaterial;

    /// <summary>How the enemy moves: made at each spawn from the spawn point's cross type.</summary>
    public EnemyLogicBase enemyLogic
    {
        get => logic ?? throw new InvalidOperationException($"'{Owner.Name}' has not been spawned.");
        set => logic = value;
    }

    private EnemyLogicBase? logic;
    public int groupId;
    public int enemyId;
    public bool lookPlayer;
    public float hurtTime;
    public float deadTime;
    public float curDeadTime;
    public float deadY;
    public float curDeadBackDis;
    public bool IsAfterDeadState;
    public int hurtId = -1;
    public int deadId;
    public float initScale = 1f;
    public List<ParticleEmitter> sightingParticles = [];
    public float[] initSightingScale = [];
    public bool startDeadEffect;
    public EnemyDeadBackData[]? enemyDeadBack;
    public LayerMask groundLayer;
    public LayerMask slideLayer;
    public bool isStandState;
    public float standDelay;
    public float curStandDelay;
    public bool useOwnBeAttackDistance;
    public float beAttackDistance = 100f;
    public float recycleDistance = 20f;
    public bool useOwnRecycleDistance;
    public EnemyBaseDropVO[] dropList = [];
    public EnemyControlDataVO dataVO = new();

    /// <summary>Hits never put the enemy into its hurt state.</summary>
    public bool isSuperArmor;
    public bool isLog;
    public float curdis;
    public string hurtSound = "";
    public string deadSound = "";
    public string bombSound = "";
    public UISliderBlood? blood;
    public bool deadHideBlood = true;
    public NPCPassType npcPassType;

    /// <summary>Which way a lane runner passes this enemy.</summary>
    public enum NPCPassType
    {
        None = 0,
        Up = 1,
        Left = 2,
        Right = 3,
    }

    /// <summary>Writing it changes no clip and calls nothing.</summary>
    public int curState
    {
        get => _CurState;
        set => _CurState = value;
    }

    private static PlayerControl Player => PlayerControl.Instance;

    // The kind's part of each state, in the order the base calls them.

    public virtual bool IsHurtEnabled() => true;

    /// <summary>Starts a spawn; ends, at once or after the entrance, by raising <see cref="EnemyInitEvent"/>.</summary>
    public abstract void Initialization(int actionType);

    public abstract void UpdateDeadTime(float curDeadTime, float totalDeadTime);

    /// <summary>The death clip has ended. Returns the dead attribute to fade, or a negative index for none.</summary>
    public abstract int InitAfterDead();

    /// <summary>True once the kind's own show after death is over.</summary>
    public abstract bool UpdateAfterDead();

    /// <summary>True when the kind has handled the entry, and the base entry is skipped.</summary>
    public abstract bool InitGameState(int newState);

    /// <summary>True when the kind has handled the frame, and the base step is skipped.</summary>
    public abstract bool UpdateGameState();

    public abstract bool CanLostBlood();

    public abstract string[] GetActionType();

    public abstract float GetActionDelay(int actionType);

    protected override void OnWake()
    {
        hurtAttribute.Initialization();
        foreach (EnemyDeadAttribute attribute in deadAttribute)
            attribute.Initialization();
        if (sightingEffect != null)
        {
            sightingParticles = sightingEffect.GetAllInChildren<ParticleEmitter>(includeInactive: true);
            initSightingScale = [.. sightingParticles.Select(particle => particle.Size)];
        }
        groundLayer = LayerMask.Of(Layers.Ground);
        slideLayer = LayerMask.Of(Layers.Slide);
        initMaterial = ani.Owner.GetInChildren<Renderer>(includeInactive: true).OrNull()?.Material;
    }

    /// <summary>Prepares a pooled enemy for a new spawn, whose logic, hit points and bar are already set.</summary>
    public void Reset(
        int enemyId,
        int actionType,
        float standDelay,
        bool lookPlayer,
        EnemyControlDataVO dataVOVal,
        EnemyDeadBackData[]? enemyDeadBack,
        OnEnemyInit? EnemyInitEvent,
        RemoveEnemyEvent? RemoveEnemyEvt
    )
    {
        this.enemyDeadBack = enemyDeadBack;
        dataVO = dataVOVal;
        this.enemyId = enemyId;
        this.standDelay = standDelay;
        this.lookPlayer = lookPlayer;
        this.EnemyInitEvent = EnemyInitEvent;
        this.RemoveEnemyEvt = RemoveEnemyEvt;
        curdis = 0;
        isOverAttack = false;
        sightingEffect.OrNull()?.SetActive(false);

        selfCollider = selfCollider.OrNull() ?? Owner.Get<Volume>();
        if (selfCollider != null)
            selfCollider.IsEnabled = true;

        initScale = trans.LocalScale.X;
        for (int i = 0; i < sightingParticles.Count; i++)
            sightingParticles[i].Size = initSightingScale[i] * initScale;

        deadActionList.Clear();
        StopEffect(hurtEffect);
        StopEffect(deadEffect);
        deadEffect.OrNull()?.SetActive(false);
        hurtId = -1;
        hurtAttribute.Reset();
        foreach (EnemyDeadAttribute attribute in deadAttribute)
            attribute.Reset();
        startDeadEffect = false;
        attactCountCurr = 0;
        foreach (EnemyDeadActiveVO entry in deadActiveList)
            entry.Reset();
        Initialization(actionType);
    }

    /// <summary>Makes the movement logic of a spawn by the spawn point's cross type.</summary>
    public void SetEnemyLogic(int crossType)
    {
        logic = (EnemyControl.CrossType)crossType switch
        {
            EnemyControl.CrossType.相遇 => new MeetEnemyLogic(this),
            EnemyControl.CrossType.不相遇 => new DontMeetEnemyLogic(this),
            EnemyControl.CrossType.追赶 => new RunAfterEnemyLogic(this),
            EnemyControl.CrossType.倒退 => new BackEnemyLogic(this),
            EnemyControl.CrossType.静止 => new StaticEnemyLogic(this),
            EnemyControl.CrossType.防守 => new DefendEnemyLogic(this),
            _ => logic,
        };
    }

    public void ClearState() => curState = State_None;

    public void PlayAnim(string name)
    {
        if (isLog)
            TolvaneLog.Log("播放动画", name);
        ani.Play(name);
    }

    public void PlayAnimQueued(string name)
    {
        if (isLog)
            TolvaneLog.Log("播放动画", name);
        ani.PlayQueued(name);
    }

    public void SetRecycleDistance(bool useOwn, float distance) =>
        (useOwnRecycleDistance, recycleDistance) = (useOwn, distance);

    public void SetBeAttackDistance(bool useOwn, float distance) =>
        (useOwnBeAttackDistance, beAttackDistance) = (useOwn, distance);

    public bool LookPlayer() => lookPlayer;

    public void LookAtPlayer()
    {
        Vector3 target = Player.Owner.Position.WithY(trans.Position.Y);
        if (target != trans.Position)
            trans.LookAt(target);
    }

    /// <summary>Starts the stand clips of a static enemy again, and says whether it did.</summary>
    public bool PlayStandStatic()
    {
        curStandDelay = 0;
        isStandState = enemyLogic is StaticEnemyLogic still && still.PlayStands();
        return isStandState;
    }

    public bool CheckEnemyDead() => enemyLogic.hp < 1;

    public bool CanShoot() => enemyLogic.hp > 0;

    public void RemoveEnemyList()
    {
        RemoveEnemyEvent? removal = RemoveEnemyEvt;
        RemoveEnemyEvt = null;
        removal?.Invoke(this);
    }

    public void RemoveDeadAction()
    {
        foreach (Action? action in deadActionList.ToArray())
            action?.Invoke();
        deadActionList.Clear();
    }

    public void Recycle()
    {
        SpawnManager.Instance.PutbackSpawnObject(Owner);
        RemoveEnemyList();
    }

    /// <summary>The player has left the enemy behind; in a run-after level, ahead.</summary>
    public bool CheckRecycle()
    {
        if (enemyLogic.hp < 1)
            return false;

        SceneObject player = Player.Owner;
        float ahead = Vector3.Dot(player.Forward, trans.Position - player.Position);
        float limit = useOwnRecycleDistance ? recycleDistance : DefaultRecycleDistance;
        return IsRunAfterLevel() ? ahead > limit : ahead < -limit;
    }

    public bool IsRunAfterLevel() => LevelModelManager.Instance.OrNull()?.IsRunAfterLevel() == true;

    /// <summary>Shows or hides the model.</summary>
    public void SetDelayObjActive(bool active) => ani.Owner.SetActive(active);

    public SwipeDir GetNpcPassDir() =>
        npcPassType switch
        {
            NPCPassType.Up => SwipeDir.Up,
            NPCPassType.Left => SwipeDir.Left,
            NPCPassType.Right => SwipeDir.Right,
            _ => SwipeDir.None,
        };

    public void DeadActiveInit()
    {
        foreach (EnemyDeadActiveVO entry in deadActiveList)
            entry.Init();
    }

    public bool DeadActiveUpdate()
    {
        bool done = true;
        foreach (EnemyDeadActiveVO entry in deadActiveList)
            done &= entry.Update(Time.Delta);
        return done;
    }

    /// <summary>Takes the enemy out of the shootable targets.</summary>
    public void setBulletReceiverState()
    {
        if (Owner.GetInChildren<BulletReceiver>(includeInactive: true) is { } receiver)
            receiver.ReceiverActiveState = false;
    }

    public void UpdateSightPosition() { }

    public void OnDead() => OnHurt(DefeatDamage, true);
}
