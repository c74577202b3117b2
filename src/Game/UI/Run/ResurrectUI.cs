/*
 * Runs a dialog shown during a run, with three ways on: pay to resurrect, upgrade the role, or
 * give up. Each enabling refills the score, the ranking text and the upgrade state, and picks a
 * button to stress from a stored count. The upgrade mask is shared state: while it is active,
 * closing does nothing, and pressing upgrade clears it. Role upgrade events refresh the upgrade
 * display, and closing leads either to the game-over panel or to a level's failure result.
 */
namespace LaneRunner.Game.UI.Run;

/// <summary>
/// The older resurrection dialog: the run's score and how it ranks, a resurrection through the facade's payment, an
/// upgrade of the role in mid-run, and the way out to the game-over or level result.
/// </summary>
public sealed class ResurrectUI : Script
{
    public const string Name = PanelNames.Resurrection;

    private const string PlayCountKey = "PlayGameCount_reg";
    private const string MissionSprite = "renwumubiao_3";
    private const int TopLevel = 5;
    /// <summary>
    /// Serves as a role level and also as the stored count from which the stress may vary, so
    /// changing it moves both thresholds.
    /// </summary>
    private const int EmphasisLevel = 4;
    private const int NormalMatch = 3;
    private const float FlashSeconds = 0.35f;

    public Label detailLabel;
    public SceneObject upgradeNumObj;
    public SceneObject upgradeMask;
    public SceneObject upgradeGroup;
    public SceneObject resurrentGroup;
    public SceneObject closeGroup;
    public SceneObject petMissionMarker;
    public Image missionType;
    public Label scoreLabel;
    public SceneObject randomMissionInfo;
    public int flashNum = 100;
    public int m_endless;
    public SoundClip? scoreAudio;
    public Curve aniCurve = new();

    /// <summary>How often the dialog has chosen which button to stress, in the plain preferences.</summary>
    public static int getPlayCount
    {
        get => Preferences.GetInt(PlayCountKey);
        set => Preferences.SetInt(PlayCountKey, value);
    }

    private static int CurrentRole => GameDataManager.getCurrentRoleId();

    /// <summary>
    /// Listens from wake to destruction, not just while enabled, because closing hides the dialog
    /// without destroying it.
    /// </summary>
    protected override void OnWake() =>
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnRoleUpgradeEvent);

    protected override void OnDestroy() =>
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnRoleUpgradeEvent);

    protected override void OnEnable()
    {
        // Kept from the moment of opening; OnClose compares it with NormalMatch when it settles a
        // failed level.
        m_endless = GameDataManager.getVali(G_DataType.活动类型);
        resurrentGroup.LocalScale = upgradeGroup.LocalScale = Vector3.One;
        updateBtnEffectAndTip(0);
        scoreLabel.Text = NumberText.Of(WexoUIInterface.instance!.GetPlayerRunScore());
        UpdateMissionInfo();
        ShowBuyOrUpgradeButton();
    }

    /// <summary>Chooses which of the resurrection and upgrade buttons to stress, and counts the choice.</summary>
    public void updateBtnEffectAndTip(int type)
    {
        int level = WexoUIInterface.instance!.GetRoleLevel(CurrentRole);
        // Ends the previous stress before another starts; a type other than 0 or 1 does only this.
        StopRoutines();
        // Type 1 forces the stress onto resurrection and leaves the stored count alone.
        if (type == 1)
        {
            Stress(resurrentGroup, upgradeGroup);
            return;
        }
        if (type != 0)
            return;

        // A count of 0 stresses neither button, and 1 to 3 stress resurrection. From 4 on, a role
        // above level 4 still gets resurrection, while a lower one gets either button by an even
        // draw.
        int count = getPlayCount;
        if (count >= 1 && count <= 3)
            Stress(resurrentGroup, upgradeGroup);
        else if (count >= EmphasisLevel)
        {
            if (level > EmphasisLevel || Chance.Range(0, 2) == 1)
                Stress(resurrentGroup, upgradeGroup);
            else
                Stress(upgradeGroup, resurrentGroup);
        }
        getPlayCount = count + 1;
    }

    private void Stress(SceneObject stressed, SceneObject other)
    {
        other.LocalScale = Vector3.One;
        StartRoutine(ShowGuideButton(stressed), nameof(ShowGuideButton));
    }

    /// <summary>Takes its time for the stressed button; the look of the stress is the layout's.</summary>
    public IEnumerator<Wait> ShowGuideButton(SceneObject button)
    {
        // With flashNum at 100 this lasts 100 × 0.7 = 70 seconds, unless StopRoutines ends it
        // sooner.
        for (int i = 0; i < flashNum; i++)
        {
            yield return Wait.Seconds(FlashSeconds);
            yield return Wait.Seconds(FlashSeconds);
        }
    }

    public void UpdateMissionInfo()
    {
        petMissionMarker.SetActive(false);
        randomMissionInfo.SetActive(false);
        ImageUtil.SetSprite(missionType, MissionSprite);
        // The ranking text arrives through the SetDetail callback, so the label keeps its earlier
        // text until that is called.
        RankManager.instance.HandlePlayerScoreOnDie(SetDetail);
    }

    public void ShowBuyOrUpgradeButton()
    {
        bool unlocked = WexoUIInterface.instance!.IsRoleUnlock(CurrentRole);
        int level = WexoUIInterface.instance.GetRoleLevel(CurrentRole);
        // Shows the levels still to gain: level 3 gives 5 - 3 = 2. At level 5 the text is left as
        // it was, since the counter is hidden below.
        if (level <= EmphasisLevel)
            upgradeNumObj.Child("num").Require<Label>().Text = NumberText.Of(TopLevel - level);
        upgradeNumObj.SetActive(level < TopLevel && unlocked);
        // The mask marks the upgrade guide, which applies only to Role1 at level 1.
        upgradeMask.SetActive(level == 1 && CurrentRole == (int)ItemID.Role1);
    }

    public void SetDetail(string detail)
    {
        DebugLog.Info("ResurrectUI:  setDeatil : " + detail);
        detailLabel.Text = detail;
    }

    /// <summary>Counts the score up along the curve for as long as its sound lasts, then shows the buttons.</summary>
    public IEnumerator<Wait> ShowAniScore()
    {
        int target = WexoUIInterface.instance!.GetPlayerRunScore();
        float duration = scoreAudio?.Length ?? 0;
        // Each step is 6% of the sound, so a 2-second clip updates the label 17 times, 0.12
        // seconds apart. Without a clip the step is 0, which skips the loop and its division by
        // the duration.
        float step = duration * 0.06f;
        for (float elapsed = 0; step > 0 && elapsed < duration; elapsed += step)
        {
            scoreLabel.Text = NumberText.Of(
                (int)(Math.Clamp(aniCurve.Evaluate(elapsed / duration), 0, 1) * target)
            );
            yield return Wait.Seconds(step);
        }

        // The loop stops short of the curve's end, so the exact score is set here.
        scoreLabel.Text = NumberText.Of(target);
        upgradeGroup.SetActive(true);
        resurrentGroup.SetActive(true);
        closeGroup.SetActive(true);
        updateBtnEffectAndTip(0);
    }

    public void OnResurrection()
    {
        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            (int)ItemIDCustom.Resurrect,
            CurrentRole,
            8,
            (int)PayPosCustom.死亡复活界面,
            ""
        );
        WexoUIInterface.instance!.PayPlayerResurrection(false);
    }

    public void OnUpgrade()
    {
        // Read before the upgrade opens, because the mask decides whether this press ends the
        // guide or makes a new, counted choice of stress.
        bool isGuide = upgradeMask.IsActiveSelf;
        UpgradeInGame.Show(CurrentRole, isGuide);
        if (isGuide)
            upgradeMask.SetActive(false);
        else
            updateBtnEffectAndTip(0);
    }

    /// <summary>Gives up, unless the upgrade guide still stands. A failed level is settled as a failure.</summary>
    public void OnClose()
    {
        if (upgradeMask.IsActiveSelf)
            return;
        UIManager.instance.HidePanel(Name, isDestroy: false);
        UIManager.instance.HidePanel(PanelNames.GameRun, isDestroy: false);
        GameRunUI.instance!.ShowTargetPanel(false);
        // A negative level number means that no level has to be settled, so the plain game-over
        // panel follows.
        if (GameDataManager.getVali(G_DataType.Game_Level) < 0)
        {
            UIManager.instance.ShowPanel(PanelNames.GameOver, 0);
            return;
        }

        ModelLevelManager levels = ModelLevelManager.Instance;
        int point = GameDataManager.getVali(G_DataType.Tmp_Data2);
        // Falls back to the collected points when challengeFailed returns nothing or has no
        // target.
        int target = levels.challengeFailed(point)?.targetPoint ?? point;
        GameOverMessage? message = levels.gameOverAndGetReward(
            target,
            m_endless == NormalMatch,
            isSuccess: false
        );
        GameRunUI.instance.ShowTargetPanel(false);
        // Without a message no result panel opens, though the dialog and the run panel are already
        // hidden.
        if (message is not null)
            UI_ModelLevelResultPanel.Show(message, -1);
    }

    public void OnRoleUpgradeEvent(object? sender, GameEvent gameEvent)
    {
        if (gameEvent is not ItemUpgradeEvent upgrade)
            return;
        Item item = ItemManager.instance.GetItem(upgrade.itemId);
        // Upgrades of other items or of roles not in play leave the display alone.
        if (item.tag == "role" && item.itemId == CurrentRole)
            ShowBuyOrUpgradeButton();
    }
}
