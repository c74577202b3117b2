namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The boss's panel: its picture, a blood bar that can follow it through the world and flashes when it is nearly
/// beaten, the time left and the damage dealt.
/// </summary>
public sealed class GameUI_BossWar : Script
{
    private const float SlideSeconds = 1;
    private const float SlideFrom = 50;
    private const int DamageSpreadBelow = 5;
    private const int DamageSpreadAbove = 4;

    /// <summary>The last blood that the game reported; the rescue mission's failure reads it.</summary>
    public static float BossBlood;

    public GameUI_Warning WarningImage;

    /// <summary>What shows once the banner has flown: the picture, the bar and the time.</summary>
    public SceneObject BossPanel;
    public Image BossBloodProgress;

    /// <summary>The bar's track with its fill: what follows the boss, so that the two stay together.</summary>
    public CanvasRect BloodBar;

    /// <summary>The HUD's counters, which the bar moves aside for, to their right, as the boss passes behind them.</summary>
    public CanvasRect? Counters;

    /// <summary>The room, in pixels, that the bar keeps from the counters.</summary>
    public float CountersGap = 12;

    public Label BossLeaveTimeText;
    public SceneObject WarningImageFadeToPos;
    public CanvasRect BossInfoArea;
    public Image BossImage;
    public SceneObject DamagePos;

    /// <summary>Distance from the camera at which the bar has its own size.</summary>
    public float DefaultDistance = 10;

    /// <summary>How much the bar's scale changes per unit of distance nearer than that.</summary>
    public float scaleDeltaDistance = 0.05f;

    /// <summary>The blood fraction below which the bar flashes.</summary>
    public float onFlashBlood = 0.3f;
    public Color FlashColor = new(1f, 0.35f, 0.3f);
    public float FlashDuration = 0.4f;
    public Curve WarningAniCurve = Curve.Linear((0, 0), (1, 1));

    private float maxValue;
    private bool isFlashBlood;
    private Tween? FlashColorAni;
    private Vector2? infoPlace;
    private float initialTime;

    /// <summary>
    /// A boss comes up: boss music, the banner, and half a second after its flash the full bar. An earlier
    /// boss's flash ends here, so that this boss's bar can flash in its turn.
    /// </summary>
    public void OnBossAppear(int bossType, float maxBlood, float leftTime)
    {
        MusicManager.instance.OrNull()?.PlayBossBGM(true);
        FlashColorAni?.Complete();
        FlashColorAni?.Kill();
        FlashColorAni = null;
        isFlashBlood = false;
        BossBloodProgress.Color = Color.White;

        maxValue = maxBlood;
        initialTime = leftTime;
        WarningImage.ShowWarning(ShowPanel, WarningImageFadeToPos.Position);
        // A level that names no picture keeps the layout's own.
        string icon = ModelLevelManager.Instance.OrNull()?.getModelLevelMessage()?.iconSpriteName ?? "";
        if (icon != "")
            ImageUtil.SetSprite(BossImage, icon);
    }

    public void RefreshBossState(float blood, float leftTime)
    {
        BossBlood = blood;
        BossBloodProgress.FillAmount = maxValue > 0 ? blood / maxValue : 0;
        if (BossBloodProgress.FillAmount < onFlashBlood && !isFlashBlood)
        {
            BossBloodProgress.Color = Color.White;
            FlashColorAni = BossBloodProgress
                .TweenColor(FlashColor, FlashDuration)
                .Eased(WarningAniCurve)
                .Looping(LoopStyle.Restart);
            isFlashBlood = true;
        }
        BossLeaveTimeText.Text = QuelmGameHelper.secIntToMinuteStr((int)leftTime);
    }

    public void BossWarEnd()
    {
        BossPanel.SetActive(false);
        MusicManager.instance.OrNull()?.PlayStartBGM(true);
    }

    /// <summary>The bar over the boss, larger as the boss comes nearer the camera.</summary>
    public void RefreshBloodPosition(Vector3 bossPosition)
    {
        if (!IsShownInThisRun || Camera.Main is not { } camera)
            return;

        SceneObject bar = BloodBar.Owner;
        CanvasRoot canvas = UIHelpGetCanvas.GetCanvas();
        bar.Position = canvas.Owner.TransformPoint(
            QuelmGameHelper.WorldToCameraUIPoint(bossPosition, canvas.Rect)
        );
        float away = Vector3.Distance(bossPosition, camera.Owner.Position);
        bar.LocalScale = Vector3.One * (1 + (DefaultDistance - away) * scaleDeltaDistance);
        KeepClearOfCounters();
    }

    private void KeepClearOfCounters()
    {
        if (Counters is not { Owner.IsActive: true } counters)
            return;
        Rect area = BloodBar.ScreenArea;
        Rect occupied = counters.ScreenArea;
        if (!area.Intersects(occupied) || area.Size.X <= 0)
            return;

        float pixels = occupied.Max.X + CountersGap - area.Min.X;
        float worldPerPixel = (BloodBar.Owner.LocalToWorld.Right * BloodBar.Size.X).Length / area.Size.X;
        BloodBar.Owner.Position +=
            BloodBar.Owner.Parent!.LocalToWorld.Right.Normalized * (pixels * worldPerPixel);
    }

    public void ShowDamage(int damage) =>
        ShowDamageAmount.createShowDamageAmount(
            BossPanel,
            DamagePos.Position,
            Chance.Range(damage - DamageSpreadBelow, damage + DamageSpreadAbove + 1)
        );

    /// <summary>The tap mode hides the picture and the bar; its end brings them back.</summary>
    public void SwithToTorvidModeUI(bool isShow)
    {
        BossInfoArea.Owner.SetActive(isShow);
        BloodBar.Owner.SetActive(isShow);
    }

    /// <summary>A level of another goal than a boss keeps the panel shut, but not the other modes.</summary>
    private static bool IsShownInThisRun =>
        GameDataManager.getVali(G_DataType.Game_Mode) != 0
        || ModelLevelManager.Instance.OrNull()?.getModelLevelMessage()?.levelType == (int)LevelType.KillBoss;

    private void ShowPanel()
    {
        if (!IsShownInThisRun)
            return;

        BossPanel.SetActive(true);
        if (GameDataManager.getVali(G_DataType.Game_Mode) == 1)
            maxValue = WexoUIInterface.instance!.SavePartner_getMaxBossLife();
        BossBloodProgress.FillAmount = 1;
        BossLeaveTimeText.Text = QuelmGameHelper.secIntToMinuteStr((int)initialTime);
        Vector2 place = infoPlace ??= BossInfoArea.AnchoredPosition;
        BossInfoArea.AnchoredPosition = place - new Vector2(SlideFrom, 0);
        BossInfoArea.TweenAnchoredPosition(place, SlideSeconds).Eased(Ease.OutBounce);
    }
}
