/*
 * Ends a lost boss run and offers two ways on: another attempt, or the way back to the rescue
 * screen. OnStart stores the boss's remaining life first, then fills the bar, the rewards and the
 * restart price from the current mission. The two buttons are bound only while the panel is
 * enabled, and Cancel and OnClose share the path of the close button.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>The run is lost: the boss keeps the life it had left, and another attempt may be started at once.</summary>
public sealed class SavePartner_failUI : IptvPanel
{
    private const int NoPrice = -1;

    public Button CloseButton;
    public Button RestartButton;
    public List<ShowItemCount> rewardItems = [];
    public ProgressBar BossBlood;
    public Color FlashColor = Color.White;
    public float FlashDration = 0.5f;
    public Ease FlaseEase = Ease.InOutSine;
    public int curMission;

    protected override void OnStart()
    {
        curMission = SavePartnerModeManager.CurMission;
        SavePartnerMission mission = SavePartnerMissionManager.getMission(curMission);
        // The cast drops the fraction, so 120.9 left is stored as 120. The share below reads the
        // stored value, so this must come first.
        SavePartnerModeManager.CurBossLife = (int)GameUI_BossWar.BossBlood;
        // A mission without boss life gives 0 instead of a division by zero; 300 left of 1200
        // gives 0.25.
        float share =
            mission.BossMaxBlood > 0 ? (float)SavePartnerModeManager.CurBossLife / mission.BossMaxBlood : 0;
        BossLifeBar.Show(BossBlood, 1, share, FlashColor, FlashDration, FlaseEase);
        SavePartnerCells.Fill(rewardItems, mission.RewardItemList);
        RestartButton
            .Require<PayCostTip>()
            .setPayCost(SavePartnerModeManager.LeftChallengeTime >= 1 ? NoPrice : mission.AddTimePayConfig);
        VelmoraManager.Instance.logSender.sendPlayLog(false);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Clicked.Add(OnCloseClicked);
        RestartButton.Clicked.Add(OnRestartClicked);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseButton.Clicked.Remove(OnCloseClicked);
        RestartButton.Clicked.Remove(OnRestartClicked);
    }

    /// <summary>
    /// If the payment or StartAttempt fails, both panels stay as they are, so the player can still
    /// close or try again.
    /// </summary>
    public void OnRestartClicked() =>
        SavePartnerModeManager.payChallengeCost(isPaid =>
        {
            if (!isPaid || !SavePartnerModeManager.StartAttempt())
                return;
            UIManager.instance.HidePanel(UIPanelNames.GameUI, isDestroy: true);
            UIManager.instance.HidePanel(UIPanelNames.SavePartner_failUI, isDestroy: true);
        });

    public void OnCloseClicked()
    {
        UIManager.instance.HidePanel(UIPanelNames.SavePartner_failUI, isDestroy: true);
        LoadingUI.StartLoadScene(LoadingType.SavePartnerUI, "");
    }

    public override void Cancel() => OnCloseClicked();

    /// <summary>Escape, the back key of a phone and of a remote alike.</summary>
    public void OnClose() => OnCloseClicked();
}
