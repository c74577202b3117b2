namespace LaneRunner.Game.UI.Framework;

/// <summary>
/// What the player has just been given: a row of cells that pop in one after another. The next touch closes it,
/// and so do any key where there is no touch screen, the remote's confirm key and the back key.
/// </summary>
public sealed class CustomRewardItemUI : IptvPanel
{
    private const int DepthAboveTop = 100;

    public static List<Item> RewardItems = [];
    public static CallBack_Void? CloseCallback;

    /// <summary>The first cell, which the others copy.</summary>
    public LotteryRewardItem rewardItem;

    /// <summary>Seconds that each cell takes to pop in.</summary>
    public float ScaleDuration;

    /// <summary>Seconds between the starts of two cells.</summary>
    public float EachItemPopInterval;

    /// <summary>Seconds more that every cell waits.</summary>
    public float AniDelay;

    public List<LotteryRewardItem> rewardList = [];

    private bool isClosed;
    private int shownInFrame;

    public static void ShowRewardItems(List<Item> items, CallBack_Void? callback)
    {
        RewardItems = items;
        CloseCallback = callback;
        UIManager.instance.ShowPanel(
            UIPanelNames.CustomRewardItemUI,
            UIManager.instance.GetTopPanelZ() + DepthAboveTop
        );
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        shownInFrame = Time.Frame;
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        // The press that led here is not the one that closes it.
        if (Time.Frame == shownInFrame)
            return;

        bool isAsked =
            Device.Kind == DeviceKind.Android ? Controls.WasPointerPressed : Controls.WasAnyKeyPressed;
        if (isAsked)
            Close();
    }

    /// <summary>Escape, as the back key.</summary>
    public void OnClose() => Close();

    public override bool OnPressedConfirm()
    {
        Close();
        return true;
    }

    public void Init()
    {
        rewardList = [rewardItem];
        for (int i = 0; i < RewardItems.Count; i++)
        {
            if (i == rewardList.Count)
                rewardList.Add(CopyOfFirst());
            rewardList[i].BindData(ScaleDuration, EachItemPopInterval * i, AniDelay, RewardItems[i]);
        }
    }

    private LotteryRewardItem CopyOfFirst()
    {
        SceneObject copy = rewardItem.Owner.Clone(rewardItem.Owner.Parent);
        copy.LocalScale = Vector3.One;
        copy.LocalPosition = copy.LocalPosition.WithZ(0);
        return copy.Require<LotteryRewardItem>();
    }

    private void Close()
    {
        if (isClosed)
            return;

        isClosed = true;
        CloseCallback?.Invoke();
        UIManager.instance.HidePanel(UIPanelNames.CustomRewardItemUI, isDestroy: true);
    }
}
