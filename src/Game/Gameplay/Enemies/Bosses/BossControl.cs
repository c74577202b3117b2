namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// The road boss: it runs a fixed distance ahead of the player, throws obstacles, pickups and element switches
/// onto the road on a schedule set by its life, takes the player's bullets and leaves, beaten or out of time.
/// </summary>
public sealed partial class BossControl : MovementBehaviour
{
    /// <summary>Added to the life in storage, so that the plain number never sits in memory.</summary>
    private const float lifeGap = 7919f;

    public static BossControl? instance;

    public WeaponControl weaponControl { get; private set; }
    public BossAnimatorControl animControl { get; private set; }
    public BossData bossData = new();
    private float _bossLifeCurr = lifeGap;
    private float _bossLifeTotal = lifeGap;

    /// <summary>The life of a boss in a run scene started directly.</summary>
    public float testBossLifeTotal = 300f;
    public EnemyTrackInfo trackInfo = new();
    public SceneObject playerTrans { get; private set; }
    public PlayerModelController playerModelCtrl { get; private set; }

    /// <summary>The point that the interface's life bar follows.</summary>
    public SceneObject? bossLifeTrans;

    public bool isPlayerAttack;
    public WeaponBulletType bulletType;
    public BossState bossState = BossState.进入;

    /// <summary>Seconds of enter, normal, leave and delete, and the margin kept before the level's time runs out.</summary>
    public float bossStartTime = 2f;
    public float bossGameTime = 20f;
    public float bossEndTime = 2f;
    public float bossNoneTime = 2f;
    public float bossTimeGapTime = 2f;
    public float bossStateTimeCurr = 2f;

    /// <summary>From the start of the normal state to the end of the leave.</summary>
    public bool isMovie;

    /// <summary>Degrees handed to the weapon for its bullets.</summary>
    public float bulletYRot;
    public string sndIn = "BOSS进入";
    public string sndNormal = "BOSS正常行驶";
    public string sndOut = "BOSS离开";
    public string sndDie = "BOSS死亡";
    public bool isDrawLifeGUI;
    public Rect drawLifeRect = new(10, 10, 200, 20);

    public float bossLifeCurr
    {
        get => _bossLifeCurr - lifeGap;
        set => _bossLifeCurr = value + lifeGap;
    }

    public float bossLifeTotal
    {
        get => _bossLifeTotal - lifeGap;
        set => _bossLifeTotal = value + lifeGap;
    }

    /// <summary>The boss's number, from 1, as the templates and the interface count.</summary>
    public int bossId => bossData.bossId;

    private static WexoUIInterface? Interface => WexoUIInterface.instance.OrNull();

    protected override void OnWake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public EnemyTrackInfo GetTrackInfo() => trackInfo;

    /// <summary>Starts the fight, the placement record's distance ahead of the player.</summary>
    public void Init(BossData data)
    {
        isMovie = false;
        PlayerControl player = PlayerControl.Instance;
        playerModelCtrl = player.characterModelCtrl;
        playerTrans = player.Owner;
        weaponControl = player.weaponControl;

        animControl = Require<BossAnimatorControl>();
        animControl.SetMovieState(BossState.进入);
        animControl.SetPlayerInd(ShipsControl.instance.OrNull()?.playerId ?? 0);

        bossState = BossState.进入;
        bossStateTimeCurr = bossStartTime;
        DLLMgr.PlaySound(sndIn);

        bossData = new BossData();
        bossData.SetData(data);
        InitLife();
        InitMove();
        InitDrop();

        weaponControl.bulletYRot = bulletYRot;
        SetBulletEffect();
        SetMaterialEffect();
        weaponControl.Init();
        SetBossRoad(true);
    }

    protected override void OnUpdate()
    {
        if (Master.IsGameRun)
            UpdateState();
        UpdateSelfBulletTimers();
        UpdateInterface();
    }

    protected override void OnOverlay()
    {
        if (isDrawLifeGUI)
            Overlay.Label(drawLifeRect, $"BossLife: {bossLifeCurr}/{bossLifeTotal}");
    }

    public void SetPlayerAttack(bool attacking) => isPlayerAttack = attacking;

    public bool GetPlayerAttack() => isPlayerAttack;

    public void SetBossState(int state) => bossState = (BossState)state;

    public void InitBulletYRot() => weaponControl.bulletYRot = bulletYRot;

    /// <summary>The fight's time left before the boss must be gone, never below 0.</summary>
    public float GetLevelTime() => MathF.Max(TimeBeforeLimit(), 0f);

    public void SetBossTimeTotal()
    {
        if (GameControl.instance.OrNull()?.isRunFromGame != true)
            bossGameTime = TimeBeforeLimit();
    }

    private float TimeBeforeLimit() =>
        (LevelModelManager.Instance.OrNull()?.TimeLimit ?? 0f)
        - DynamicData.RunTime
        - bossEndTime
        - bossNoneTime
        - bossTimeGapTime;

    private void InitLife()
    {
        LevelModelManager? level = LevelModelManager.Instance.OrNull();
        if (level is { gameModel: 1 } && Interface is { } ui)
        {
            bossLifeTotal = ui.SavePartner_getMaxBossLife();
            bossLifeCurr = ui.SavePartner_getInitBossLife();
        }
        else if (GameControl.instance.OrNull()?.isRunFromGame != false || level?.levelData == null)
            bossLifeTotal = bossLifeCurr = testBossLifeTotal;
        else
            bossLifeTotal = bossLifeCurr = level.levelData.BossHealth;
    }

    private void UpdateState()
    {
        bossStateTimeCurr -= Time.Delta;
        switch (bossState)
        {
            case BossState.进入:
                if (bossStateTimeCurr <= 0)
                    EnterNormal();
                OnUpdateMove();
                break;
            case BossState.正常:
                if ((bossStateTimeCurr <= 0 || bossLifeCurr <= 0) && !isPlayerAttack)
                {
                    Leave();
                    break;
                }
                OnUpdateMove();
                ChekNextDropItem();
                break;
            case BossState.离开:
                if (bossStateTimeCurr > 0)
                    break;
                bossState = BossState.删除;
                bossStateTimeCurr = bossNoneTime;
                OnEndMovie();
                break;
            case BossState.删除:
                if (bossStateTimeCurr <= 0)
                    Owner.Destroy();
                break;
        }
    }

    private void EnterNormal()
    {
        bossState = BossState.正常;
        DLLMgr.PlaySound(sndNormal);
        SetBossTimeTotal();
        bossStateTimeCurr = bossGameTime;
        OnStartMovie();
    }

    private void Leave()
    {
        bossState = BossState.离开;
        bossStateTimeCurr = bossEndTime;
        weaponControl.SetHasBullet(false);
        bool beaten = bossLifeCurr <= 0;
        animControl.SetMovieState(beaten ? BossState.死亡 : BossState.离开);
        DLLMgr.PlaySound(beaten ? sndDie : sndOut);
        if (beaten && LevelModelManager.Instance.OrNull() != null)
            GameDataManager.addVal(G_DataType.Kill_NPC, 1);
    }

    public void OnStartMovie()
    {
        isMovie = true;
        weaponControl.SetHasBullet(true);
        Interface?.GameUI_RefreshBossState(bossLifeCurr, GetLevelTime(), bossId - 1);
    }

    public void OnEndMovie()
    {
        isMovie = false;
        weaponControl.BossEnd();
        SetBossRoad(false);
        GroundManager.instance.groundType = GroundType.Normal;
        Interface?.GameUI_BossWarEnd(bossLifeCurr <= 0);
    }

    private void UpdateInterface()
    {
        if (Interface is not { } ui)
            return;
        if (isMovie && bossLifeTrans != null)
            ui.GameUI_RefreshBossBloodUI(bossLifeTrans.Position);
        if (bossState == BossState.正常 && PlayerAttackBossControl.instance.OrNull()?.IsAttack() != true)
            ui.GameUI_RefreshBossState(bossLifeCurr, GetLevelTime(), -1);
    }

    private void SetBossRoad(bool isBossRoad)
    {
        playerModelCtrl.SetBossRoad(isBossRoad);
        ShipsControl.instance.OrNull()?.driverModelCtrl.OrNull()?.SetBossRoad(isBossRoad);
    }
}
