/*
 * Draws what OnlineGiftManager holds and passes clicks back to it; the panel keeps no gift state
 * of its own. The label is rewritten on each update, while RefreshUI redraws the reward cells and
 * the bundle at start, after a claim and in the payment callback. The manager must have woken
 * first, since its instance is used without a null check.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>The online gifts: the current gift with its countdown and claim button, and the bundle on offer.</summary>
public sealed class OnlineGiftUI : IptvPanel
{
    private const string PageName = "在线礼包界面";
    private const string WaitSuffix = " 后可再次领取";
    private const string ClaimText = "领取奖励";
    private const string DoneText = "已领完";
    private static readonly Vector3 CoinIconPlace = new(-81, 14, 0);
    private static readonly Vector3 DiamondIconPlace = new(-35, 14, 0);

    public static OnlineGiftUI? instance;

    public Label leftTimeText;
    public Label RecommandPrice;
    public Image cost;
    public List<ShowItemCount> items = [];
    public List<ShowItemCount> buyItems = [];

    /// <summary>The bundle's views and buy button, hidden while no bundle can be offered.</summary>
    public SceneObject? bundleArea;

    private static OnlineGiftManager Manager => OnlineGiftManager.instance!;

    protected override void OnWake() => instance = this;

    protected override void OnStart() => RefreshUI();

    /// <summary>
    /// GetState works the state out anew from the saved index and the clock, so the text turns from
    /// countdown to claim without any event. It switches once less than one whole second is left.
    /// </summary>
    protected override void OnUpdate() =>
        leftTimeText.Text = Manager.GetState() switch
        {
            OnlineGiftState.OnGoing => QuelmGameHelper.secIntToDayStr(Manager.Countdown) + WaitSuffix,
            OnlineGiftState.ItemFinish => ClaimText,
            _ => DoneText,
        };

    public void RefreshUI()
    {
        for (int i = 0; i < items.Count; i++)
        {
            // Cells beyond the gift's rewards are hidden: with three cells and two rewards, the
            // third goes dark.
            bool isShown = i < Manager.m_Items.Count;
            items[i].Owner.SetActive(isShown);
            if (isShown)
                items[i].ShowItem(Manager.m_Items[i].item_id, 0, Manager.m_Items[i].item_count, "", false);
        }

        bundleArea.OrNull()?.SetActive(Manager.mCurRecItems is not null);
        if (Manager.mCurRecItems is not { } bundle)
            return;
        for (int i = 0; i < buyItems.Count; i++)
        {
            bool isShown = i < Manager.m_Recommand_Items.Count;
            buyItems[i].Owner.SetActive(isShown);
            if (isShown)
            {
                OnlineItem item = Manager.m_Recommand_Items[i];
                buyItems[i].ShowItem(item.item_id, 0, item.item_count, "", true);
            }
        }
        RecommandPrice.Text = "x" + NumberText.Of(bundle.price);
        // The currency number serves as an item id here, so the icon comes from the item's sprite.
        ImageUtil.SetSprite(cost, ItemManager.instance.GetItem(bundle.costId).spriteName);
        cost.Owner.LocalPosition = bundle.costId == (int)ItemID.Coin ? CoinIconPlace : DiamondIconPlace;
    }

    public void GetRewardButtonClick()
    {
        // The state is asked again at the click because GiveOnlineReward does not check the wait
        // itself. It also moves m_Items on to the next gift, hence the redraw; after the day's
        // last gift the old rewards stay.
        switch (Manager.GetState())
        {
            case OnlineGiftState.ItemFinish:
                Manager.GiveOnlineReward();
                RefreshUI();
                break;
            case OnlineGiftState.OnGoing:
                UIManager.instance.showAlertTip("Time is not up");
                break;
            default:
                UIManager.instance.showAlertTip("Received");
                break;
        }
    }

    public void OnBuyItemsButtonClick()
    {
        if (Manager.CurrentPrice() is not { } price)
            return;
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, -1, -1, -1, (int)PayPosCustom.在线礼包界面, "");
        VelmoraManager.instance.logSender.SendPageLog(false, PageName, "购买", "");
        // Nothing is given before the callback runs. Giving the bundle draws another one, so the
        // redraw must come after it.
        GameHelper.dealPay(
            price,
            null,
            0,
            DealReason.Other,
            () =>
            {
                Manager.GiveRecommandItems();
                RefreshUI();
            },
            force: false
        );
    }

    public void OnClose() => UIManager.instance.HidePanel(UIPanelNames.OnlineGiftUI, isDestroy: true);
}
