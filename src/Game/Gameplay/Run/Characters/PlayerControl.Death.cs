namespace LaneRunner.Game.Gameplay.Run;

// Dying, and deciding what follows.
public sealed partial class PlayerControl
{
    /// <summary>The level on which the player always comes back for free.</summary>
    public const int FirstLevel = 1;

    private const float DeathSeconds = 1.5f;
    private const float LongestFallSeconds = 10f;
    private const int MaxEndlessResurrections = 20;
    private const int DeathAnimations = 2;

    /// <summary>Whether the weapon could fire before the death offers opened.</summary>
    public bool lastCanShootStateBackup;

    /// <summary>The death has been reported, and its countdown runs.</summary>
    public bool IfDie;

    private float DieTime;
    private bool isGameOver;
    private bool isAutoResurrect;
    private float outRoadTime;

    private static int ResurrectCount => GameDataManager.getVali(G_DataType.Resurrect_Count);

    /// <summary>Shows a death. It is the health that reports one, and so ends the run.</summary>
    public override void OnDead(DeathType type)
    {
        TolvaneLog.Log("死亡", type);
        Music?.PlayerSound(MusicType.Die);
        deathType = type;
        tutorialManager.OrNull()?.hideCurTutorialTip();
        Animate(AnimatorEventType.Dead, Chance.Range(0, DeathAnimations));
    }

    /// <summary>Lets the death play out for a moment. A pause holds the decision back.</summary>
    public void IfDeath(bool isReported)
    {
        if (!isReported)
            return;

        if (!isGameOver)
        {
            isGameOver = true;
            isAutoResurrect = RoleManager.instance.PlayerResurrectAdd(ResurrectCount);
            if (!isAutoResurrect && GroundManager.Instance.telephoneFare != null)
                DropPhoneCredit();
        }

        DieTime += Time.Delta;
        if (DieTime > DeathSeconds && !Master.isPause)
            GameOver();
    }

    /// <summary>Brings the player back if anything grants that, and otherwise pauses for the death offers.</summary>
    public void GameOver()
    {
        if (GameControl.instance.isRunFromGame)
        {
            Resurrection(isCounted: false, DefaultLife);
        }
        else if (isAutoResurrect)
        {
            TolvaneLog.Log("自动复活");
            Resurrection(isCounted: true, DefaultLife);
        }
        else if (isCanGoOn())
        {
            TolvaneLog.Log("技能复活");
            Resurrection(isCounted: false, life: 1);
            skillControl.StartDeathGonEffect();
        }
        else if (IsInTutorial || LevelModelManager.Instance.OrNull()?.levelID == FirstLevel)
        {
            TolvaneLog.Log(IsInTutorial ? "教学复活" : "第一关复活");
            Resurrection(isCounted: false, DefaultLife);
        }
        else if (!GameControl.instance.isLevelMode && ResurrectCount >= MaxEndlessResurrections)
        {
            EndEndlessRun();
        }
        else
        {
            OpenDeathOffers();
        }
    }

    /// <summary>Uses up the pet's extra life, if it has one ready.</summary>
    public bool isCanGoOn() => characterData.isCanGoOnWhenDied();

    public bool isDeadInAir() => false;

    /// <summary>Ends the run when the player has fallen past every death volume.</summary>
    private void fixOutRoad()
    {
        if (IsSplineRun() || charCtrl == null)
            return;

        bool isSafe =
            charCtrl.IsGrounded
            || character.isCanFire
            || character.isFly
            || character.isRide
            || character.isBounce;
        outRoadTime = isSafe ? 0f : outRoadTime + Time.Delta;
        if (outRoadTime < LongestFallSeconds)
            return;

        outRoadTime = 0f;
        OnDead(DeathType.掉落死亡);
        if (GameControl.instance.isLevelMode)
            LevelModelManager.Instance.OrNull()?.OnLevelFail();
        else
            EndEndlessRun();
    }

    /// <summary>Clears the road and lays out the phone credit that the run has yet to drop.</summary>
    private void DropPhoneCredit()
    {
        if (GameRunUI.instance.OrNull()?.fromUI_getDropCalls() is not { } amounts)
            return;

        skillControl.ObstacleToGold(leaveCoins: false);
        Require<PlayerTelephoneFare>().CreateAllTelephoneFare(amounts);
    }

    private static void EndEndlessRun()
    {
        Master.GameState = GameState.Pause;
        GameRunUI.Hide();
        UIManager.instance.OrNull()?.ShowPanel(PanelNames.GameOver, 0);
    }

    private void OpenDeathOffers()
    {
        Master.GameState = GameState.Pause;
        if (UIManager.instance == null)
            return;

        foreach (EnemyBase enemy in EnemyManager.instance.GetEnemyList())
        {
            if (enemy.ani.OrNull() is { IsAnyPlaying: true, Current: { } clip })
                clip.Speed = 0f;
        }

        BulletFactory weapon = weaponControl.targetButtonFactory;
        lastCanShootStateBackup = weapon.canFire;
        weapon.canFire = false;
        character.isCanFire = false;

        if (GameControl.instance.isLevelMode)
            LevelModelManager.Instance!.OnPlayerDie();
        else
            PushUI.Show(PushPageType.Resurrect, GiftPushType.Random, itemID: -1, isWin: false, depth: -1);
    }
}
