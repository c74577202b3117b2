namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The button of the mount's skill, with its cooldown. While the mount is gone it shows the mount itself and
/// summons it, after a revive wait for an owned mount. The first mount ever picked up gets a guide onto it.
/// </summary>
public sealed class ShowSkillCD : Script
{
    private const int RiderFirst = 930;
    private const float SkillIconScale = 0.85f;
    private const float RiderIconScale = 0.7f;
    private const string GuideKey = "Guid_RiderSkill";
    private const string SkillDisabled = "Skill disable now";

    /// <summary>Raised when the mount dies.</summary>
    public static readonly Signal OnRiderDieEvent = new();

    /// <summary>Raised with the item id of a mount picked up on the road.</summary>
    public static readonly Signal<int> OnPickupRiderEvent = new();

    /// <summary>Whether the button is meant to be shown; a boss fight hides it for a while.</summary>
    public static bool SkillButtonActiveState;

    public Image SkillImage;

    /// <summary>1 while the whole cooldown lies ahead, 0 when ready.</summary>
    public Image CDImage;
    public Button SkillBtton;
    public SceneObject ButtonArea;

    /// <summary>Whose skill the button serves; only the mount's has behaviour.</summary>
    public OwnerType OwnerKind = OwnerType.Rider;

    public Image GuidImage;
    public SceneObject GuidFormPoint;
    public float MoveDuration = 0.6f;
    public Ease MoveEase = Ease.OutQuad;
    public float ScaleToValue = 1.5f;
    public float Duration = 0.6f;
    public Ease ScaleEase = Ease.OutQuad;
    public Ease FadeEase = Ease.Linear;

    /// <summary>Seconds from the start of one pulse of the guide to the next.</summary>
    public float Delay = 1;

    public int OwnerId = -1;

    private int skillId;
    private SkillV2? skill;
    private float CDTime;
    private bool isDie;
    private bool isPickupRider;
    private int pickRiderId;
    private bool isGuid;
    private Tween? currentTween;
    private Tween? guidePulse;

    /// <summary>Where the guide image rests on the button, read before its first flight.</summary>
    private Vector3? guideHome;

    private static UIInterface Game => WexoUIInterface.instance!.mInf;

    protected override void OnWake()
    {
        if (OwnerKind == OwnerType.Rider)
            OnRiderDieEvent.Add(OnRiderDie);
        OnPickupRiderEvent.Add(OnPickRider);
        GameUI.OnGamePauseEvent.Add(OnGamePause);
    }

    protected override void OnStart() => init(-1);

    protected override void OnEnable() => SkillBtton.Clicked.Add(OnSkillButtonClicked);

    protected override void OnDisable() => SkillBtton.Clicked.Remove(OnSkillButtonClicked);

    protected override void OnDestroy()
    {
        OnRiderDieEvent.Remove(OnRiderDie);
        OnPickupRiderEvent.Remove(OnPickRider);
        GameUI.OnGamePauseEvent.Remove(OnGamePause);
    }

    /// <summary>Starts the button on the equipped mount (-1), or on one just picked up.</summary>
    public void init(int riderId)
    {
        if (riderId == -1)
        {
            int current = CurrentRider;
            if (OwnerKind == OwnerType.Rider && current == -1)
            {
                Hide();
                return;
            }
            if (OwnerKind == OwnerType.Rider)
            {
                OwnerId = current;
                SkillButtonActiveState = true;
                ButtonArea.SetActive(true);
            }
        }
        else
        {
            OwnerId = riderId;
            if (isPickupRider)
            {
                SkillButtonActiveState = true;
                ButtonArea.SetActive(true);
            }
        }

        ButtonArea.SetActive(true);
        InitSkill();
        setSkillCD();
    }

    /// <summary>The mount is gone: the button shows it, waits for its revive time unless on trial, or hides.</summary>
    public void OnRiderDie()
    {
        if (isGuid)
            GuidImage.Owner.SetActive(false);
        if (isPickupRider)
        {
            isPickupRider = false;
            if (!IsCurrentRiderOwned)
            {
                Hide();
                return;
            }
            SkillButtonActiveState = true;
            OwnerId = CurrentRider;
            ButtonArea.SetActive(true);
        }

        bool isTrial = RiderManager.instance?.is_OnTrial == true;
        if (!IsCurrentRiderOwned && !isTrial)
        {
            Hide();
            return;
        }

        ShowRiderIcon();
        isDie = true;
        if (isTrial)
        {
            ResetSkillCD();
            return;
        }
        CDTime = RiderManager.instance!.getRider(CurrentRider)?.getDieResurrectionTime(false) ?? 0;
        setSkillCD();
    }

    /// <summary>Stops the cooldown and makes the button ready.</summary>
    public void ResetSkillCD()
    {
        currentTween?.Kill();
        currentTween = null;
        CDImage.FillAmount = 0;
        SkillCDEnd();
    }

    public void OnSkillButtonClicked()
    {
        if (Game.GetTutorialManagerIsDragonGuid())
            GameUI.instance.OrNull()?.OnclikDragonGuideFinger();
        if (GameUI.instance.OrNull() is { Is_GuideRiderSkill: true } hud)
        {
            WexoUIInterface.instance!.ResumeGame();
            hud.Is_GuideRiderSkill = false;
        }
        if (isGuid)
        {
            isGuid = false;
            guidePulse?.Kill();
            GuidImage.KillTweens();
            GuidImage.Owner.KillTweens();
            GuidImage.Owner.SetActive(false);
        }

        if (isDie)
        {
            if (!Game.UseDriver(CurrentRider - RiderFirst))
            {
                UIManager.instance.showAlertTip(SkillDisabled);
                return;
            }
            isDie = false;
            InitSkill();
            setSkillCD();
            int shown = isPickupRider ? pickRiderId : CurrentRider;
            GameUI.instance.OrNull()?.PlayRiderSkillEffect(shown, Game.getPickUpRiderUIEffectDuration());
            return;
        }
        if (OwnerKind != OwnerType.Rider)
            return;

        if (Game.UseDriverSkill(skillId))
            setSkillCD();
        else
            UIManager.instance.showAlertTip(SkillDisabled);
    }

    /// <summary>True shows the button ready to summon the equipped mount; false hides it.</summary>
    public void IsShowRiderBtn(bool isShow)
    {
        if (!isShow)
        {
            Hide();
            return;
        }
        if (!IsCurrentRiderOwned)
            return;

        ButtonArea.SetActive(true);
        SkillButtonActiveState = true;
        ShowRiderIcon();
        isDie = true;
        ResetSkillCD();
    }

    private void OnPickRider(int riderId)
    {
        isGuid = PlayerUtils.GetInt(GuideKey, 1) == 1;
        PlayerUtils.Save(GuideKey, 0);
        GameUI.instance.OrNull()?.PlayRiderSkillEffect(riderId, Game.getPickUpRiderUIEffectDuration());
        pickRiderId = riderId;
        isPickupRider = true;
        isDie = false;
        init(riderId);
    }

    private void OnGamePause(bool isResume)
    {
        if (isResume)
            currentTween?.Play();
        else
            currentTween?.Pause();
    }

    private void InitSkill()
    {
        Rider? rider = RiderManager.instance?.getRider(OwnerId);
        if (OwnerKind == OwnerType.Rider)
            skillId = rider?.skillId ?? 0;
        skill = AdditionManager.instance.CalcSKillAddition(skillId, OwnerType.None);
        ImageUtil.SetSprite(SkillImage, skill.Iitem.spriteName);
        SkillImage.Owner.LocalScale = Vector3.One * SkillIconScale;
        // The cooldown is the listed one: bonuses shorten the skill's own copy only.
        CDTime = SkillConfigManager.getSkill(skillId).getCDTimeByLevel(rider?.riderFeedLevel ?? 1);
        CDImage.FillAmount = 0;
    }

    private void setSkillCD()
    {
        SkillBtton.IsInteractable = false;
        currentTween?.Kill();
        currentTween = null;
        if (isGuid)
        {
            SkillBtton.IsInteractable = true;
            CDImage.FillAmount = 0;
            PlayGuidSkill();
            return;
        }

        CDImage.FillAmount = 1;
        currentTween = CDImage.TweenFill(0, CDTime).Eased(Ease.Linear).WhenDone(SkillCDEnd);
    }

    private void SkillCDEnd() => SkillBtton.IsInteractable = true;

    private void PlayGuidSkill()
    {
        guidePulse?.Kill();
        GuidImage.Sprite = SkillImage.Sprite;
        SceneObject guide = GuidImage.Owner;
        // A guide shown again, after the mount died before the first press, may still be on its way in.
        guide.KillTweens();
        GuidImage.KillTweens();
        Vector3 place = guideHome ??= guide.Position;
        guide.LocalScale = Vector3.One;
        GuidImage.Color = Color.White;
        guide.SetActive(true);
        guide.Position = GuidFormPoint.Position;
        guide
            .TweenPosition(place, MoveDuration)
            .Eased(MoveEase)
            .After(Game.getPickUpRiderUIEffectDuration())
            .WhenDone(Pulse);
    }

    /// <summary>Swells and fades the guide, and starts again after the delay, until the button is pressed.</summary>
    private void Pulse()
    {
        SceneObject guide = GuidImage.Owner;
        guide.LocalScale = Vector3.One;
        GuidImage.Color = Color.White;
        guide.TweenScale(ScaleToValue, Duration).Eased(ScaleEase);
        GuidImage
            .TweenAlpha(0, Duration)
            .Eased(FadeEase)
            .WhenDone(() =>
            {
                guide.LocalScale = Vector3.One;
                GuidImage.Color = Color.White;
            });
        guidePulse = Tweens.Sequence().ThenWait(Delay).Then(Pulse);
    }

    private void ShowRiderIcon()
    {
        ImageUtil.SetSprite(SkillImage, ItemManager.instance.GetItem(CurrentRider).spriteName);
        SkillImage.Owner.LocalScale = Vector3.One * RiderIconScale;
    }

    private void Hide()
    {
        ButtonArea.SetActive(false);
        SkillButtonActiveState = false;
    }

    private static int CurrentRider => RiderManager.instance?.curRiderId ?? -1;

    private static bool IsCurrentRiderOwned => ItemManager.instance.GetItem(CurrentRider).Count >= 1;
}
