/*
 * Shows the rewards of the VIP row and grants them with a random treat added. OnWake fills the
 * cells from the row; the collect button marks the day as collected, reads the rewards again, adds
 * the treat and gives the whole list to the player. CustomRewardItemUI then shows that list and
 * receives OnClose as its callback.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>Today's VIP reward, with a random feeding treat on top, collected once a day.</summary>
public sealed class VipRewardUI : IptvPanel
{
    private const int FirstTreat = 2101;
    private const int PastLastTreat = 2110;
    private const int MostTreats = 6;

    public List<ShowItemCount> RewardItems = [];
    public Button GetRewardButton;
    public Button CloseButton;

    public VipMessage? message;
    public List<Item> rewards = [];

    protected override void OnWake()
    {
        message = VIPManager.getMessage(-1);
        rewards = message?.getRewards() ?? [];
        for (int i = 0; i < RewardItems.Count; i++)
        {
            // With three rewards and five cells, cells 0 to 2 are shown and filled, while 3 and 4
            // are hidden.
            RewardItems[i].Owner.SetActive(i < rewards.Count);
            if (i < rewards.Count)
                RewardItems[i].ShowItem(rewards[i].itemId, 0, rewards[i].Count, "x", false);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        GetRewardButton.Clicked.Add(OnGetRewardButtonClicked);
        CloseButton.Clicked.Add(OnClose);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GetRewardButton.Clicked.Remove(OnGetRewardButtonClicked);
        CloseButton.Clicked.Remove(OnClose);
    }

    public void OnGetRewardButtonClicked()
    {
        VIPManager.setTodayHasCollected(0, true);
        rewards = message?.getRewards() ?? [];
        // Drawn only at the click, so the cells filled in OnWake don't show the treat; the reward
        // popup does.
        rewards.Add(
            new Item(Chance.Range(FirstTreat, PastLastTreat)) { Count = Chance.Range(1, MostTreats) }
        );
        QuelmGameHelper.AddItems(rewards);
        CustomRewardItemUI.ShowRewardItems(rewards, OnClose);
    }

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.VIPRewardUI, isDestroy: false);
}
