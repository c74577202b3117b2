namespace LaneRunner.Game.Gameplay.Enemies;

/// <summary>
/// A place on the road where the run pauses: the player is turned aside and brought to a standstill on the stop
/// point, the weapon fires, and the section sends in what the player must shoot until it ends and the run goes on.
/// The section's obstacle on the same object starts it; its content sits beside it under the same parent.
/// </summary>
public abstract class AttackEnemyStopBase : Script
{
    /// <summary>Below this target speed the player counts as standing.</summary>
    public const float StandingSpeed = 0.2f;

    /// <summary>World units a second at which the player is pulled onto the stop point.</summary>
    private const float PullSpeed = 4f;
    private const float OnStopPoint = 0.1f;
    private const float ImmediateDelay = 0.1f;
    private const string PlayerInputName = "PlayerInputManager";

    /// <summary>The prefix of the notes of the camera sets that belong to the section.</summary>
    public string cameraTag = "防守:";
    public int cameraTagLength = 3;

    /// <summary>The stop point: on while the player is being stopped, off once it stands.</summary>
    public Volume? stopCollider;

    /// <summary>The section is running.</summary>
    public bool isHit;
    public bool isCheckPlayerSpeed;
    public bool isMoveToStop;
    public List<EnemyControl> enemyCtrlList = [];
    public List<DefendEnemyObstacle> defendObstacleList = [];
    public List<CameraParameterRecorder> cameraList = [];
    public List<StandAttackEnemyVO> standList = [];
    public List<ShakeCameraTrigger> shakeCameraTriggerList = [];
    public ShootInputManager? playerShootInputManager;
    public SceneObject? temptr;

    protected static PlayerControl Player => PlayerControl.Instance;

    /// <summary>A boss section leaves the player's running pose alone when it is cleared.</summary>
    protected virtual bool IsBossSection => false;

    private static AnimatorControl PlayerAnimator => Player.characterModelCtrl.aniControl;

    public virtual void OnHit()
    {
        isHit = isCheckPlayerSpeed = isMoveToStop = true;
        if (stopCollider != null)
            stopCollider.IsEnabled = true;
        PlayerAnimator.SetRunStopShot(false);
        Player.SetPlayerStopEndAction(Clear);
        InitData(
            ref enemyCtrlList,
            ref defendObstacleList,
            ref cameraList,
            ref standList,
            ref shakeCameraTriggerList
        );
        Player.HidePifeng();
        Player.defendEnemyStop = this;
        WexoUIInterface.instance.OrNull()?.IsShowPetSkillButton(false);
    }

    /// <summary>Takes the enemy off the enemy manager's list; the section's enemies call it as they go.</summary>
    public virtual void RemoveEnemyEvt(EnemyBase enemy) => EnemyManager.instance.RemoveEnemyList(enemy);

    /// <summary>Ends the section; the player runs on at once, or after <paramref name="delay"/> seconds.</summary>
    public virtual void EndStop(float delay)
    {
        isHit = false;
        if (delay < ImmediateDelay)
            Player.ResetPlayerStop();
        else
            CallAfter(delay, ResetPlayerStop);
        Clear();
    }

    public void ResetPlayerStop() => Player.ResetPlayerStop();

    /// <summary>Stops the section without ending the player's stop; the boss calls it when it dies.</summary>
    public void DisableHit()
    {
        isHit = false;
        Clear();
    }

    /// <summary>
    /// Tidies up after any end of the section, also when the stand's time runs out: the weapon stops, the pet
    /// button comes back and the player no longer counts as inside a section.
    /// </summary>
    public virtual void Clear()
    {
        isHit = false;
        if (!IsBossSection)
        {
            PlayerAnimator.SetRunStateType(RunStateType.空);
            PlayerAnimator.SetRunStopShot(false);
        }
        Player.weaponControl.targetButtonFactory.canFire = false;
        Player.character.isCanFire = false;
        EnemyManager.instance.ClearEnemyThrow();
        enemyCtrlList.Clear();
        defendObstacleList.Clear();
        shakeCameraTriggerList.Clear();
        if (Player.defendEnemyStop == this)
        {
            Player.defendEnemyStop = null;
            WexoUIInterface.instance.OrNull()?.IsShowPetSkillButton(true);
        }
    }

    /// <summary>The per-frame step of a running section, after the player's stop and shooting pose.</summary>
    public virtual void OnStopUpdate() { }

    public virtual void KillCurEnemys() { }

    public virtual void HurtCurEnemys(int damage) { }

    /// <summary>Gathers the section's content from under its parent, each list in the order it is used.</summary>
    public void InitData(
        ref List<EnemyControl> enemies,
        ref List<DefendEnemyObstacle> obstacles,
        ref List<CameraParameterRecorder> cameras,
        ref List<StandAttackEnemyVO> stands,
        ref List<ShakeCameraTrigger> shakes
    )
    {
        if (Owner.Parent is not { } parent)
            return;

        enemies.Clear();
        enemies.AddRange(
            parent
                .GetAllInChildren<EnemyControl>()
                .Where(point => point.crossType == EnemyControl.CrossType.防守)
        );
        enemies.Sort(ComparisonEnemy);

        obstacles.Clear();
        obstacles.AddRange(parent.GetAllInChildren<DefendEnemyObstacle>());
        obstacles.Sort(ComparisonEnemyObs);

        cameras.Clear();
        cameras.AddRange(parent.GetAllInChildren<CameraParameterRecorder>().Where(IsOwnCamera));
        cameras.Sort(ComparisonCamera);

        stands.Clear();
        if (Get<ObstacleComponent>()?.obstacleData.standAttackList is { } records)
            stands.AddRange(records.Where(stand => stand.standID >= 0));
        stands.Sort(ComparisonStand);

        shakes.Clear();
        shakes.AddRange(parent.GetAllInChildren<ShakeCameraTrigger>().Where(shake => shake.useForDefend));
        shakes.Sort(ComparisonShakeCameraTrigger);
    }

    public static int ComparisonEnemy(EnemyControl a, EnemyControl b) =>
        a.defendEnemyData.appearTime.CompareTo(b.defendEnemyData.appearTime);

    public static int ComparisonEnemyObs(DefendEnemyObstacle a, DefendEnemyObstacle b) =>
        a.appearTime.CompareTo(b.appearTime);

    public static int ComparisonShakeCameraTrigger(ShakeCameraTrigger a, ShakeCameraTrigger b) =>
        a.appearTime.CompareTo(b.appearTime);

    public int ComparisonCamera(CameraParameterRecorder a, CameraParameterRecorder b) =>
        GetCameraNum(a).CompareTo(GetCameraNum(b));

    public static int ComparisonStand(StandAttackEnemyVO a, StandAttackEnemyVO b) =>
        a.standID.CompareTo(b.standID);

    /// <summary>The number written in a camera set's notes after the tag.</summary>
    public int GetCameraNum(CameraParameterRecorder camera) =>
        int.TryParse(camera.notes.AsSpan(cameraTagLength), out int number) ? number : 0;

    protected override void OnEnable()
    {
        isHit = false;
        enemyCtrlList.Clear();
        defendObstacleList.Clear();
        shakeCameraTriggerList.Clear();
    }

    protected override void OnUpdate()
    {
        if (Master.GameState != GameState.Running || !isHit)
            return;
        StopPlayer();
        FollowShooting();
        OnStopUpdate();
    }

    /// <summary>A set noted with the tag and a whole number; one noted otherwise is logged and left out.</summary>
    private bool IsOwnCamera(CameraParameterRecorder camera)
    {
        string notes = camera.notes;
        if (notes.Length <= cameraTagLength || !notes.StartsWith(cameraTag, StringComparison.Ordinal))
            return false;
        if (int.TryParse(notes.AsSpan(cameraTagLength), out _))
            return true;
        TolvaneLog.Error($"{camera.Owner.Name}: camera notes \"{notes}\" do not end in a number.");
        return false;
    }

    private void StopPlayer()
    {
        if (isCheckPlayerSpeed)
        {
            if (Player.currentSpeed >= StandingSpeed)
                return;
            PlayerAnimator.SetRunStateType(RunStateType.停止并射击);
            isCheckPlayerSpeed = false;
            Player.weaponControl.targetButtonFactory.canFire = true;
            Player.character.isCanFire = true;
            if (stopCollider != null)
                stopCollider.IsEnabled = false;
            return;
        }
        if (!isMoveToStop)
            return;
        // Without a stop point there is nowhere to pull the player to: it stands where it stopped.
        if (stopCollider == null)
        {
            isMoveToStop = false;
            return;
        }
        temptr = Player.Owner;
        Vector3 stop = stopCollider.Owner.Position;
        temptr.Position = Vector3.MoveTowards(temptr.Position, stop, PullSpeed * Time.Delta);
        if (Vector3.Distance(temptr.Position, stop) < OnStopPoint)
            isMoveToStop = false;
    }

    private void FollowShooting()
    {
        playerShootInputManager ??= WexoBulletManager.getInputManager(PlayerInputName);
        if (playerShootInputManager != null)
            PlayerAnimator.SetRunStopShot(playerShootInputManager.isTryingShoot);
    }
}
