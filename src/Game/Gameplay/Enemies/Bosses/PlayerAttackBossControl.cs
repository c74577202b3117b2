namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// The player's close attack on the road boss: a scene in a pause, in which player, camera and boss move into
/// an attack scene, the player charges a tap bar and, when it is full, lands one heavy hit before all return.
/// Its phases run on countdowns whose times, clips, poses and effects the boss's template sets.
/// </summary>
public sealed partial class PlayerAttackBossControl : Script
{
    public static PlayerAttackBossControl? instance;

    public BossControl bossControl { get; private set; }
    public BossAnimatorControl bossAnimControl { get; private set; }
    public PlayerControl playerControl { get; private set; }
    public AnimatorControl? playerAnimControl;
    public WeaponControl weaponControl { get; private set; }
    public ShipsControl shipsControl { get; private set; }
    public bool isAttack;

    /// <summary>The element and base hurt of the last hit, set by the weapon.</summary>
    public WeaponBulletType playerBuletType;
    public int playerAttackHurt = 4;
    public float playerAttackLastMul = 2f;

    /// <summary>The point on the boss that the weapon's bullets fly at.</summary>
    public SceneObject bulletAttackTarget;

    /// <summary>Seconds of the approach, and when its fade begins.</summary>
    public float attackMoveTime = 2f;
    public float attackUIShowMaskTime = 1f;
    public MoveSceneVO bossMove = new();
    public MoveSceneVO playerMove = new();
    public MoveSceneVO cameraMove = new();

    /// <summary>Seconds of the attack phase, until the tap bar, and until the weapon is summoned.</summary>
    public float playerAttackTime = 8f;
    public float UIShowBtnTime = 4f;
    public float callWeaponTime = 2f;

    /// <summary>Camera clips per player role, for the attack, the last hit and the leave.</summary>
    public List<string> attackCameraAnim = [];
    public List<string> lastCameraAnim = [];
    public List<string> leaveCameraAnim = [];
    public Vector3 attackCameraRot;
    public Vector3 moveBackCameraRot;

    public float lastAttackTime = 2f;
    public float lastHurtTime = 2f;
    public float lastUIMaskTime = 1f;

    /// <summary>Counts the tap bar as full.</summary>
    public bool testLastAttackFull;
    public float leaveTime = 2f;
    public float leaveUIMaskTime = 1f;
    public float moveBackTime = 2f;

    public List<TolvaneCountdown> attackCustomList = [];
    public List<TolvaneCountdown> lastCustomList = [];
    public List<TolvaneCountdown> leaveCustomList = [];
    public List<TolvaneCountdown> moveBackCustomList = [];
    public List<TolvaneCountdown>? attackStartList;
    public List<TolvaneCountdown>? attackCountdownList;
    public List<TolvaneCountdown>? lastCountdownList;
    public List<TolvaneCountdown>? leaveCountdownList;
    public List<TolvaneCountdown>? moveBackCountdownList;

    private static WexoUIInterface? Interface => WexoUIInterface.instance.OrNull();
    private static CameraFollow Follow => CameraFollow.Instance;
    private int PlayerInd => shipsControl.playerId;

    protected override void OnWake()
    {
        playerControl = PlayerControl.Instance;
        playerAnimControl = playerControl.characterModelCtrl.OrNull()?.aniControl;
        weaponControl = playerControl.weaponControl;
        shipsControl = ShipsControl.instance;
        bossControl = Require<BossControl>();
        bossAnimControl = Require<BossAnimatorControl>();
        instance = this;
        bossAnimControl.SetHurtInd(BossHurtType.空);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public bool IsAttack() => isAttack;

    public void SetBullet(int bulletType, int hurt) =>
        (playerBuletType, playerAttackHurt) = ((WeaponBulletType)bulletType, hurt);

    public void PlayerAttackBoss()
    {
        DebugLog.Info("开始近身攻击BOSS");
        Master.SetPause(PauseState.打击Boss);
        isAttack = true;
        playerMove = weaponControl.attackBossPlayerMove;
        cameraMove = weaponControl.attackBossCameraMove;
        Follow.SetEnable(false);
        playerMove.InitMoveTrans(shipsControl.PlayerContainer);
        cameraMove.InitMoveTrans(Follow.Owner);
        playerMove.Move();
        cameraMove.Move();
        SetPlayerState((int)BossAttackAnimState.开始接近);
        bossMove.duration = 0;
        bossMove.InitMoveTrans(Owner);
        bossMove.Move();
        SetBossState((int)BossAttackAnimState.开始接近);

        Restart(
            attackStartList ??= [
                new TolvaneCountdown(attackMoveTime, MoveToComplete),
                new TolvaneCountdown(attackUIShowMaskTime, UIMaskShowComplete),
            ]
        );
    }

    protected override void OnUpdate()
    {
        if (!isAttack)
            return;

        float elapsed = Time.Delta;
        Step(attackStartList, elapsed);
        Step(attackCountdownList, elapsed);
        Step(attackCustomList, elapsed);
        NextEffect(elapsed);
        Step(lastCountdownList, elapsed);
        Step(lastCustomList, elapsed);
        Step(leaveCountdownList, elapsed);
        Step(leaveCustomList, elapsed);
        Step(moveBackCountdownList, elapsed);
        Step(moveBackCustomList, elapsed);
    }

    public void SetPlayerState(int state) =>
        playerAnimControl.OrNull()?.SetAttackBossState((BossAttackAnimState)state);

    public void SetBossState(int state) => bossAnimControl.SetAttackBossState((BossAttackAnimState)state);

    public void PlaySound(string key) => DLLMgr.PlaySound(key);

    public void SetSky(bool isShow) => SkyboxCtrl.instance.OrNull()?.Owner.SetActive(isShow);

    /// <summary>Plays the clip of the player's role, when the list names one.</summary>
    public void PlayCameraAnim(List<string> clips)
    {
        if (clips.ElementAtOrDefault(PlayerInd) is { Length: > 0 } clip)
            Follow.GetCameraAnimation().Play(clip);
    }

    public void SetCameraSite(Vector3 rotation) =>
        Follow.cam.Owner.LocalRotation = Quaternion.Euler(rotation);

    private static void Restart(List<TolvaneCountdown> timers)
    {
        foreach (TolvaneCountdown timer in timers)
            timer.RestTime();
    }

    private static void Step(List<TolvaneCountdown>? timers, float elapsed)
    {
        if (timers == null)
            return;
        foreach (TolvaneCountdown timer in timers)
            timer.Update(elapsed);
    }
}
