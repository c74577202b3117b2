namespace LaneRunner.Game.UI.Menus;

/// <summary>The rewards of the shown chapter by the stars they need; each can be claimed once.</summary>
public sealed class LevelStarRewardUI : IptvPanel
{
    public Button CloseButton;
    public List<LevelStarRewardUIItem> rewardItems = [];

    /// <summary>Rows beyond the chapter's rewards are hidden, and a chapter with more rewards shows those that fit.</summary>
    protected override void OnStart()
    {
        int chapter = LevelChooseUI.instance.OrNull()?.currentChapter ?? 0;
        ModelLevelChapter chapters = ModelLevelChapter.instance;
        int stars = chapters.getChapterStarCount(chapter);
        chapterRewardMessage[] rewards = chapters.getChapterAttribute(chapter)?.messages ?? [];
        for (int i = 0; i < rewardItems.Count; i++)
        {
            bool hasReward = i < rewards.Length;
            rewardItems[i].Owner.SetActive(hasReward);
            if (hasReward)
                rewardItems[i].ShowAttribute(rewards[i].starCount, rewards[i].RewardItems, stars, chapter, i);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Clicked.Add(OnCloseButtonClicked);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseButton.Clicked.Remove(OnCloseButtonClicked);
    }

    public void OnCloseButtonClicked() =>
        UIManager.instance.HidePanel(UIPanelNames.LevelStarRewardUI, isDestroy: true);

    public void OnClose() => OnCloseButtonClicked();

    public override void Cancel()
    {
        base.Cancel();
        OnCloseButtonClicked();
    }
}
