namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The overlay of a shooting section: the reticle on the shoot point, a button for each way of firing, the frenzy
/// gauge that doubles damage and fire rate while it drains, markers over locked targets, the goal line and a red
/// flash when the runner is hurt. Each way of firing fills a gauge of its own.
/// </summary>
public sealed partial class GameUI_Shoot : Script, IShootLockEnemy
{
    private const string ControlsChild = "ShootUI";
    private const int SwipeLock = (int)ShootMode.滑屏锁定;
    private const float FrenzyMultiplier = 2;
    private const int EndlessGameMode = 2;

    /// <summary>Seconds of game time that a frenzy lasts.</summary>
    public float CrazyModeTime_sec = 10;
    public CanvasRect ShootFocus;
    public Slider ShootCrazyProgress;

    /// <summary>One for each way of firing, named by its number.</summary>
    public Button[] ShootModeButtonList = [];
    public Image? CrazyTextImage;
    public CanvasRect LockEnemyUIItemTemplateParent;
    public CanvasRect LockEnemyUIItemTemplate;
    public CombEffect comb;
    public Image HitFlash;

    /// <summary>The level's goal line: hidden in a run that has no level, such as the endless road.</summary>
    public SceneObject LevelTargetArea;
    public Image LevelTargetImage;
    public Label LevelTargetText;
    public Label GetTargetPointText;
    public SceneObject CrazyPartical;

    /// <summary>What a hit adds to the gauge.</summary>
    public float AddCrazyProgressEachHit = 0.1f;
    public Dictionary<int, float> CrazyProgressValues = [];
    public List<LockListItem> LockList = [];

    /// <summary>The name under which the player's shoot input registers.</summary>
    public string playerInputName = "";
    public ShootInputManager? playerShootInputManager;
    public float MinTargetPoint;

    /// <summary>
    /// A race counts the distance run but is won by a place, so that its line shows the two apart rather than
    /// one over the other.
    /// </summary>
    public bool isRaceLine;
    public bool isCrazyMode;

    /// <summary>The reticle's colour normally and in a frenzy.</summary>
    public Color[] FocusColor = [Color.White, Color.White];
    public int curShootMode = (int)ShootMode.按住射击;
    public float curCrazyModeTime;
    public Vector2 offset;
    public float flashFadeDuration = 0.5f;
    public float flashDelay = 1;
    public bool isPlaying;

    private BulletFactory? boundFactory;
    private bool isBound;

    public int DefaultMode
    {
        get => curShootMode;
        set { }
    }

    private BulletFactory Factory => playerShootInputManager!.ControledPlayerBulletFactory;

    protected override void OnWake() => StartRoutine(Bind());

    protected override void OnStart()
    {
        WexoBulletManager.instance.OrNull()?.EnemyHurtEvent.Add(OnEnemyHurt);
        // The endless road keeps the last level chosen on the map, whose goal is not this run's.
        ModelLevelMessage? level =
            GameDataManager.getVali(G_DataType.Game_Mode) == EndlessGameMode
                ? null
                : ModelLevelManager.Instance.OrNull()?.getModelLevelMessage();
        if (level is null)
        {
            LevelTargetArea.SetActive(false);
            return;
        }

        ImageUtil.SetSprite(LevelTargetImage, level.iconSpriteName);
        LevelTargetText.Text = level.shortTargetDescription;
        int[] stars = level.getStarCondition();
        if (stars.Length >= 3)
            MinTargetPoint = stars[2] < stars[0] ? stars[0] : stars[2];
        isRaceLine = level.levelType == (int)LevelType.BuffPropMatch;
    }

    protected override void OnDestroy()
    {
        boundFactory.OrNull()?.WexoCanFireStateChangeEvt.Remove(ShootStateChange);
        WexoBulletManager.instance.OrNull()?.EnemyHurtEvent.Remove(OnEnemyHurt);
    }

    protected override void OnUpdate()
    {
        ShootCrazyProgress.Value = GaugeOf(curShootMode);
        if (!isBound)
            return;

        if (playerShootInputManager.OrNull() is null)
        {
            // The runner's input went with its rig: hand firing back to the game.
            boundFactory.OrNull()?.canFire = true;
            WexoUIInterface.instance.OrNull()?.mInf.SetCharacterCanFire(true);
            return;
        }

        if (isCrazyMode)
            DrainFrenzy();

        ShootFocus.Owner.LocalPosition = playerShootInputManager!.ShootPointOnCanvas;
        LockList.Follow();
    }

    public void LockEnemy(LockedEnemyItem item) =>
        LockList.Lock(item, LockEnemyUIItemTemplate, LockEnemyUIItemTemplateParent);

    public void UnLockEnemy(LockedEnemyItem item) => LockList.Unlock(item);

    /// <summary>Bound to the mode buttons.</summary>
    public void SwitchMode(int modeIndex)
    {
        if (isCrazyMode || modeIndex == curShootMode)
            return;

        curShootMode = modeIndex;
        ShootInputManager input = playerShootInputManager!;
        input.shootMode = (ShootMode)modeIndex;
        ShootFocus.Owner.SetActive(modeIndex != SwipeLock);
        input.ShootPointOffset = modeIndex == SwipeLock ? Vector2.Zero : offset;
        string name = NumberText.Of(modeIndex);
        foreach (Button button in ShootModeButtonList)
            button.Owner.Require<SetModeSelectedEffect>().setEffect(button.Owner.Name == name);
    }

    /// <summary>Bound to the frenzy button: works only with a full gauge.</summary>
    public void StartCrazyMode()
    {
        if (ShootCrazyProgress.Fraction < 1)
            return;

        isCrazyMode = true;
        ChangeFocusColor(FocusColor[1]);
        if (CrazyTextImage is not null)
        {
            CrazyTextImage.Owner.SetActive(true);
            CrazyTextImage.Owner.Require<PlayTween>().PlayTweenAni();
        }

        CrazyPartical.SetActive(true);
        curCrazyModeTime = CrazyModeTime_sec;
        Factory.damageMult = FrenzyMultiplier;
        Factory.shootSpeedMult = FrenzyMultiplier;
    }

    public void ShootStateChange(bool isAllowed)
    {
        GameUI.instance!.isShowShootUI(isAllowed);
        if (RiderManager.instance is { curRiderId: >= 1 })
            GameUI.instance.SkillCd.Owner.Parent!.SetActive(!isAllowed);
    }

    public void OnEnemyHurt((BulletReceiver Receiver, BulletInfo Bullet) hit)
    {
        if (!isCrazyMode)
            CrazyProgressValues[curShootMode] = GaugeOf(curShootMode) + AddCrazyProgressEachHit;
        if (!hit.Receiver.ReceiverActiveState)
            comb.showNextComb(1);
    }

    /// <summary>The controls of this overlay, which show while firing is allowed.</summary>
    public SceneObject Controls => Owner.Child(ControlsChild);

    public void UpdateShootCrazyPointProgress() => ShootCrazyProgress.Value = GaugeOf(curShootMode);

    public void ChangeFocusColor(Color color) => ShootFocus.Owner.Require<Image>().Color = color;

    private float GaugeOf(int mode)
    {
        if (!CrazyProgressValues.TryGetValue(mode, out float value))
            CrazyProgressValues[mode] = value = 0;
        return value;
    }

    private void DrainFrenzy()
    {
        curCrazyModeTime -= Time.Delta;
        CrazyProgressValues[curShootMode] = curCrazyModeTime / CrazyModeTime_sec * ShootCrazyProgress.Maximum;
        if (curCrazyModeTime > 0)
            return;

        isCrazyMode = false;
        ChangeFocusColor(FocusColor[0]);
        CrazyPartical.SetActive(false);
        Factory.damageMult = 1;
        Factory.shootSpeedMult = 1;
    }

    private IEnumerator<Wait> Bind()
    {
        while (playerShootInputManager is null)
        {
            if (WexoBulletManager.getInputManager(playerInputName) is { } input)
            {
                playerShootInputManager = input;
                input.lockEnemyUIInf = this;
                offset = input.ShootPointOffset;
                boundFactory = input.ControledPlayerBulletFactory;
                boundFactory.WexoCanFireStateChangeEvt.Add(ShootStateChange);
                isBound = true;
                yield break;
            }

            yield return Wait.Frame;
        }
    }
}
