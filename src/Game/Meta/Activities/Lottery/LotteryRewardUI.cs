/*
 * Shows the prizes of the latest draw and offers to repeat it. Show stores the result in static
 * fields, then refills the cells of an open panel or asks UIManager for one, whose OnWake reads
 * the same fields. Nothing here grants a prize; openEgg has done that before it calls Show. The
 * again button closes this panel and calls the click handler of the screen named by _Source, so a
 * repeated egg draw goes through the same checks and payment as a first one.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>
/// The prizes of a draw of the lucky wheel or of the egg lottery: one cell or ten, a line about an item to come
/// after a paid ten-egg draw, and a button that draws again on the screen the result came from.
/// </summary>
public sealed class LotteryRewardUI : IptvPanel
{
    public const string Again = "再来一次";
    public const string SuperDraw = "超级冒险";
    public const string PricedSuperDraw = "$10 超级冒险";
    /// <summary>
    /// With 6 and 3, "abcdefghijk" keeps "abcdef" plain, colours "ghi" and leaves "jk" plain. The
    /// positions are fixed, so they must follow the wording of the announcement.
    /// </summary>
    private const int PlainPrefix = 6;
    private const int HighlightLength = 3;
    private const string HighlightStart = "<color=#E6FF00FF>";
    private const string HighlightEnd = "</color>";

    public static LotteryRewardUI? instance;
    public static List<Item> _RewardItems = [];
    public static Activity_LotteryType _Type = Activity_LotteryType.Normal;
    public static string _ShowText = "";
    /// <summary>
    /// An item id; a value below 1 means that there is no item to announce.
    /// </summary>
    public static int _NextGetItem;
    public static LotterySource _Source;

    public Button PayButton;
    public Button CloseButton;
    public SceneObject? PayImages;
    public SceneObject RewardArea_Ten;
    public SceneObject RewardArea_One;
    public LotteryRewardItem[] RewardItem_Ten = [];
    public LotteryRewardItem RewardItem_One;
    public Label ShowText;
    public SceneObject? BuyTipArea;
    public Label BuyText;
    public LotteryConfig? lotteryConfig;

    protected override void OnWake()
    {
        instance = this;
        lotteryConfig = Activity_LotteryManager.getConfig();
        // The price depends on the source screen's timer as it is now, so that screen must have
        // moved and copied its timer before it calls Show.
        RefreshButton();
        ShowRewardItems();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        CloseButton.Clicked.Add(OnCloseButtonClicked);
        PayButton.Clicked.Add(OnPayButtonClicked);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        CloseButton.Clicked.Remove(OnCloseButtonClicked);
        PayButton.Clicked.Remove(OnPayButtonClicked);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    public static void Show(
        List<Item> prizes,
        Activity_LotteryType type,
        string text,
        int nextGetItem,
        LotterySource source
    )
    {
        (_RewardItems, _Type, _ShowText, _NextGetItem, _Source) = (prizes, type, text, nextGetItem, source);
        // The fields must be set before this point, because both ways read them: an open panel
        // binds its cells at once, a new one in OnWake.
        if (instance.OrNull() is { } open && open.Owner.IsActive)
            open.ShowRewardItems();
        else
            UIManager.instance.ShowPanel(UIPanelNames.LotteryRewardUI, 0);
        MusicManager.PlayOneShotUI("getRewardClip");
    }

    /// <summary>
    /// The caption, and the price that the again button will take: that of the same draw on the screen the
    /// result came from, free when that draw is free now. Without that screen there is nothing to repeat.
    /// </summary>
    public void RefreshButton()
    {
        BuyText.Text =
            _Type == Activity_LotteryType.Normal ? Again
            : DataController.instance.UseValidateUI(isGift: false) ? PricedSuperDraw
            : SuperDraw;
        PayButton.Owner.SetActive(HasTarget);
        // AgainPrice uses the source screen's instance without a null check, so it may run only
        // after HasTarget has found that screen.
        if (HasTarget)
            PayButton.Require<PayCostTip>().setPayCost(AgainPrice());
    }

    public void ShowRewardItems()
    {
        // Hidden first, because an open panel can be refilled and would otherwise keep the line of
        // an earlier draw.
        ShowText.Owner.SetActive(false);
        // Only a paid ten-egg draw announces an item, and only one the player lacks. As openEgg
        // grants before it calls Show, the count seen here is the one after the draw.
        if (
            _Type == Activity_LotteryType.Advanced
            && _NextGetItem >= 1
            && ItemManager.instance.GetItem(_NextGetItem).Count < 1
        )
        {
            ShowText.Owner.SetActive(true);
            ShowText.Text = Announced(_ShowText);
        }
        switch (_Type)
        {
            case Activity_LotteryType.Normal:
                RewardArea_One.SetActive(true);
                RewardArea_Ten.SetActive(false);
                // Guards the index: getRandomItems can return an empty list, and then nothing is
                // bound to the cell.
                if (_RewardItems.Count > 0)
                    RewardItem_One.BindData(_RewardItems[0]);
                break;
            case Activity_LotteryType.Advanced or Activity_LotteryType.Advance_Free:
                RewardArea_One.SetActive(false);
                RewardArea_Ten.SetActive(true);
                // Runs over the cells, not the prizes: with ten cells and eight prizes, cells 8
                // and 9 are hidden. A full draw needs ten cells in the layout.
                for (int i = 0; i < RewardItem_Ten.Length; i++)
                {
                    RewardItem_Ten[i].Owner.SetActive(i < _RewardItems.Count);
                    if (i < _RewardItems.Count)
                        RewardItem_Ten[i].BindData(_RewardItems[i]);
                }
                break;
        }
    }

    /// <summary>Characters 7 to 9 highlighted; a shorter line is shown as it stands.</summary>
    public static string Announced(string text) =>
        text.Length < PlainPrefix + HighlightLength
            ? text
            : text[..PlainPrefix]
                + HighlightStart
                + text.Substring(PlainPrefix, HighlightLength)
                + HighlightEnd
                + text[(PlainPrefix + HighlightLength)..];

    /// <summary>
    /// Free and paid ten-egg results share a handler, because the egg lottery settles free or paid
    /// anew at the press. After a free draw the next free one is a day away, so a prompt repeat is
    /// a paid one.
    /// </summary>
    public void OnPayButtonClicked()
    {
        switch (_Type)
        {
            case Activity_LotteryType.Normal:
                OnClickOne();
                break;
            case Activity_LotteryType.Advanced or Activity_LotteryType.Advance_Free:
                OnClickTen();
                break;
        }
    }

    public void OnClickOne()
    {
        // Closing comes first because a free draw calls Show before the handler returns, and
        // closing afterwards would hide the new result. If the source screen is gone, the press
        // only closes this panel.
        OnCloseButtonClicked();
        if (_Source == LotterySource.LuckyWheel)
            BigWheelUI.instance.OrNull()?.OnOneBetButtonClick();
        else
            Activity_LotteryUI.instance.OrNull()?.OnClickLotteryOne();
    }

    public void OnClickTen()
    {
        // The same order matters here: a free ten-egg draw reaches Show inside OnClickLotteryTen.
        OnCloseButtonClicked();
        if (_Source == LotterySource.LuckyWheel)
            BigWheelUI.instance.OrNull()?.OnTenBetButtonClick();
        else
            Activity_LotteryUI.instance.OrNull()?.OnClickLotteryTen();
    }

    /// <summary>
    /// Asks for the panel to be destroyed, because outside the open-panel way of Show only OnWake
    /// fills the cells and sets the price.
    /// </summary>
    public void OnCloseButtonClicked() =>
        UIManager.instance.HidePanel(UIPanelNames.LotteryRewardUI, isDestroy: true);

    public void OnClose() => OnCloseButtonClicked();

    public void playMusicDanChou() => Log.d("playMusicDanChou");

    private static bool IsOne => _Type == Activity_LotteryType.Normal;

    /// <summary>
    /// The screen must be active as well as exist, since the again button acts through that
    /// screen's own handler.
    /// </summary>
    private static bool HasTarget =>
        _Source == LotterySource.LuckyWheel
            ? BigWheelUI.instance.OrNull() is { Owner.IsActive: true }
            : Activity_LotteryUI.instance.OrNull() is { Owner.IsActive: true };

    /// <summary>
    /// Gives 0 for a free draw and otherwise a pay config id, not an amount. After a free egg at
    /// 12:00 the timer stands at 12:10, so a result shown at 12:00 gets NormalPayConfigId.
    /// </summary>
    private static int AgainPrice()
    {
        if (_Source == LotterySource.LuckyWheel)
        {
            BigWheelUI wheel = BigWheelUI.instance!;
            BigWheelManager manager = BigWheelManager.instance!;
            return IsOne ? (wheel.isNormalFree() ? 0 : manager.NormalPayConfig)
                : wheel.isSuperFree() ? 0
                : manager.AdvancedPayConfig;
        }
        Activity_LotteryUI lottery = Activity_LotteryUI.instance!;
        LotteryConfig config = Activity_LotteryManager.getConfig();
        return IsOne ? (lottery.IsOneFree ? 0 : config.NormalPayConfigId)
            : lottery.IsTenFree ? 0
            : config.AdvancedPayConfigId;
    }
}
