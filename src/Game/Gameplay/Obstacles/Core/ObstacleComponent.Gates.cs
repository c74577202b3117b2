namespace LaneRunner.Game.Gameplay.Obstacles;

// The results that start something elsewhere: fights, story, mounts and flight.
public sealed partial class ObstacleComponent
{
    private const int WhaleMount = 99;
    private const int MiddleLane = 0;
    private const char DialogSeparator = '#';

    /// <summary>Cut-scenes play far from the road, under a camera of their own.</summary>
    private static readonly Vector3 CutSceneStage = new(0f, 0f, -6000f);

    public ObstacleAttackBossVO attackBossVO = new();
    public ObstacleAttackEnemyVO attackEnemyVO = new();

    /// <summary>The state machine that a cut-scene gate switches on.</summary>
    public StateMachine? stepweave;

    /// <summary>The running speed on the whale.</summary>
    public float rideSpeed = 70f;

    // The flight that a take-off gate starts.
    public float flySpeed = 80f;
    public int flyEquipmentId;

    private bool MayAttack => WasTouchedByPlayer && Master.GameState != GameState.Pause;

    /// <summary>The two lines of a dialogue. One that the text lacks is empty.</summary>
    public static string[] DialogLines(string? text)
    {
        string[] parts = (text ?? "").Split(DialogSeparator);
        return [parts[0], parts.Length > 1 ? parts[1] : ""];
    }

    private static void UseMountSkill()
    {
        if (GameUI.instance != null)
            GameUI.instance.SkillCd.SkillBtton.Clicked.Raise();
        else if (RiderManager.instance?.getRider() is { } rider)
            WexoUIInterface.instance.OrNull()?.mInf.UseDriverSkill(rider.skillId);
    }

    private static IEnumerator<Wait> RestoreFlySpeed(SkillControl skills, float speed)
    {
        yield return Wait.Frame;
        skills.flySpeed = speed;
    }

    private void HitAttackBoss()
    {
        if (!MayAttack || BossControl.instance == null || BossControl.instance.bossLifeCurr <= 0f)
            return;

        PlayerControl.Instance.weaponControl.HitAttackBoss(attackBossVO);
        ReturnToPool();
    }

    private void HitAttackEnemy()
    {
        if (!MayAttack)
            return;

        PlayerControl.Instance.SetLockDir(MiddleLane);
        // The fight's music comes with the weapon, and the run's comes back as the weapon is put away.
        WeaponControl weapon = PlayerControl.Instance.weaponControl;
        if (attackEnemyVO.openWeapon)
            MusicManager.instance.OrNull()?.PlayBossBGM(true);
        else if (weapon.GetAttackType() == WeaponAttackType.ENEMY)
            MusicManager.instance.OrNull()?.PlayStartBGM(true);
        weapon.HitAttacEnemy(attackEnemyVO);
        ReturnToPool();
    }

    private void StartStandAndFight() => Get<AttackEnemyStopBase>()?.OnHit();

    private void ShowGameDialog()
    {
        // A run that was opened on its own has no panels.
        if (GameControl.instance.isRunFromGame)
            return;

        Master.SetPause(PauseState.对话);
        RoleDialogUI_PushUI.ShowRoleDialog(DialogLines(obstacleData.dialogStr), Master.RestPause);
    }

    private void ShowCGMovie()
    {
        if (!string.IsNullOrEmpty(obstacleData.moviePath))
            AssetManager.instance.GetpPreload(obstacleData.moviePath, CutSceneStage, Quaternion.Identity);
    }

    private void GiveMount(CharacterControl character)
    {
        character.shipsContrl.HitShip(obstacleData.shipInd);
        Hide();
    }

    private void Dismount(CharacterControl character)
    {
        character.shipsContrl.HideShip();
        character.character.isInvicinble = false;
        PlayerControl.Instance.currentSpeed = GroundManager.instance.curGround.moveSpeed;
        if (character.shipsContrl.driverId == WhaleMount)
        {
            WexoUIInterface.instance.OrNull()?.IsShowRiderBtn(true);
            PlayerControl.Instance.ShowShadow();
        }
        Hide();
    }

    private void MountWhale(CharacterControl character)
    {
        PlayerControl player = PlayerControl.Instance;
        ShipsControl rig = character.shipsContrl;
        rig.HideShip();
        rig.driverId = WhaleMount;
        player.currentSpeed = rideSpeed;
        rig.ShowShip();

        WexoUIInterface.instance.OrNull()?.IsShowRiderBtn(false);
        character.character.isInvicinble = true;
        player.HideShadow();
        if (GameDataManager.getCurrentRoleIndex() == 0)
            DLLMgr.PlaySound(player.RideJingYuSound);
    }

    private void TakeOff()
    {
        SkillControl skills = PlayerControl.Instance.skillControl;
        float usualSpeed = skills.flySpeed;
        skills.flySpeed = flySpeed;
        skills.UseFlySkill(flyEquipmentId, isStartFly: false, flyToEnd: true);
        LevelModelManager.Instance.OrNull()?.guideFlyEquipmentId = flyEquipmentId;

        // On the player's script, because the gate's own routines end if it is put back meanwhile.
        skills.StartRoutine(RestoreFlySpeed(skills, usualSpeed));
    }
}
