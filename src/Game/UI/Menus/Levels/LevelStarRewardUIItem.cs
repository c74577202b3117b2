/*
 * Draws one reward row of a chapter and handles its claim. ShowAttribute stores the chapter,
 * index, star need and items, then puts the button into one of three states. OnGetReward works
 * from those stored values, so ShowAttribute has to run first. ModelLevelChapter keeps the claimed
 * mark under chapter and index.
 */
namespace LaneRunner.Game.UI.Menus;

/// <summary>One chapter reward: the stars it needs, its items and the claim button.</summary>
public sealed class LevelStarRewardUIItem : Script
{
    /// <summary>
    /// The states index StateSprite, so its pictures must come in this order.
    /// </summary>
    private const int NotEnoughStars = 0;
    private const int Claimable = 1;
    private const int Claimed = 2;

    public Label NeedStarCoutText;
    public List<ShowItemCount> rewardItems = [];
    public Button getRewardButton;
    public List<Sprite> StateSprite = [];
    public Label LeftNeedCountText;
    public List<Item> items = [];
    public int chapteId;
    public int rewardIndex;
    public int starCount;

    protected override void OnEnable() => getRewardButton.Clicked.Add(OnGetReward);

    protected override void OnDisable() => getRewardButton.Clicked.Remove(OnGetReward);

    /// <summary>Shows as many items as there are cells and hides the spare cells; a claim grants every item.</summary>
    public void ShowAttribute(int needStars, List<Item> rewards, int chapterStars, int chapterId, int index)
    {
        starCount = needStars;
        chapteId = chapterId;
        rewardIndex = index;
        items = rewards;
        NeedStarCoutText.Text = NumberText.Of(needStars);
        // Reaching the number exactly is enough: 12 stars of 12 can be claimed, while 9 of 12
        // shows "9/12" and a dead button.
        if (chapterStars < needStars)
        {
            SetState(NotEnoughStars, isClickable: false);
            LeftNeedCountText.Owner.SetActive(true);
            LeftNeedCountText.Text = NumberText.Of(chapterStars) + "/" + NumberText.Of(needStars);
        }
        else
        {
            LeftNeedCountText.Owner.SetActive(false);
            // Asked only once the stars suffice, as a claimed reward differs from an open one just
            // by this mark.
            bool isClaimed = ModelLevelChapter.instance.isStarRewardGet(chapterId, index);
            SetState(isClaimed ? Claimed : Claimable, isClickable: !isClaimed);
        }

        for (int k = 0; k < rewardItems.Count; k++)
        {
            bool hasItem = k < rewards.Count;
            rewardItems[k].Owner.SetActive(hasItem);
            if (hasItem)
                rewardItems[k].ShowItem(rewards[k].itemId, 0, rewards[k].Count, "", false);
        }
    }

    public void OnGetReward()
    {
        VelmoraManager.Instance.logSender.SendPageLog(
            false,
            "星级奖励界面",
            "领取按钮",
            NumberText.Of(chapteId) + "_" + NumberText.Of(starCount)
        );
        QuelmGameHelper.AddItems(items);
        CustomRewardItemUI.ShowRewardItems(items, () => { });
        // Uses the same chapter and index that ShowAttribute asks about, so the next drawing comes
        // up as claimed.
        ModelLevelChapter.instance.setStarRewardGet(chapteId, rewardIndex);
        // Switches the button off at once, without waiting for a redraw.
        SetState(Claimed, isClickable: false);
    }

    private void SetState(int state, bool isClickable)
    {
        getRewardButton.IsInteractable = isClickable;
        getRewardButton.Owner.Require<Image>().Sprite = StateSprite[state];
    }
}
