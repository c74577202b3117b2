namespace LaneRunner.Game.Meta.Activities;

/// <summary>The boss is beaten: the mission's rewards are granted and shown, and the next mission waits.</summary>
public sealed class SavePartner_SuccessUI : IptvPanel
{
    public Button getRewardButton;
    public List<ShowItemCount> rewardItems = [];
    public int curMission;
    public Image? ChangeToImage;
    public List<Item> RewardItems = [];

    protected override void OnStart()
    {
        curMission = SavePartnerModeManager.CurMission;
        RewardItems = SavePartnerModeManager.ComplectCurrentMission();
        SavePartnerModeManager.resetMission(next: true, refill: false);
        SavePartnerCells.Fill(rewardItems, RewardItems);
        VelmoraManager.Instance.logSender.sendPlayLog(true);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        getRewardButton.Clicked.Add(OnGetRewardClicked);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        getRewardButton.Clicked.Remove(OnGetRewardClicked);
    }

    public void OnGetRewardClicked() => CustomRewardItemUI.ShowRewardItems(RewardItems, Close);

    public override void Cancel() => Close();

    /// <summary>Escape, the back key of a phone and of a remote alike.</summary>
    public void OnClose() => Close();

    private void Close()
    {
        UIManager.instance.HidePanel(UIPanelNames.SavePartner_SuccessUI, isDestroy: true);
        LoadingUI.StartLoadScene(LoadingType.SavePartnerUI, "");
    }
}
