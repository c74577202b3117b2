/*
 * Pages the shop's rows over a fixed set of slots and handles the video button that gives free
 * diamonds. OnWake takes the rows and the slot count, OnStart makes the first Show, and every turn
 * of the page ends in Show again. Show first settles whether the one-fen offer stands, because
 * LastPage and PageRows both shift by it, then hands each row to its slot, which does its own
 * buying. An item count event redraws the page once the offer has been bought.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// The paged shop. Row 0 of the table is the one-fen offer, shown only to those who may buy it; on a build
/// with free videos the first page gives two slots to the video button.
/// </summary>
public sealed class DiamondShopUI : IptvPanel
{
    private const int ShopPosition = 5;
    private const int VideoSlots = 2;
    private const int IosVideoPosition = -4;
    private const int VideoDiamonds = 10;

    public List<DiamondShopItem> shopItems = [];
    public Button ExitButton;
    public Button ButtonLeft;
    public Button ButtonRight;
    public SceneObject objOneFen;
    public SceneObject objIosVedioBtn;
    public bool ShowOneFen;

    /// <summary>The path that the layout was opened by, which closes it.</summary>
    public string panelPath = "";

    /// <summary>
    /// The manager's own list, not a copy. A reload gives the manager a new list and leaves this
    /// one as it was.
    /// </summary>
    public List<DiamondShopAttribute> items = [];
    public int currentPage;
    /// <summary>
    /// The index of the last page, not a number of pages: 0 means a single page.
    /// </summary>
    public int PageCount;
    public int ViewItemCount;
    public bool isShowOneFen;

    private static bool HasFreeVideo => DataController.Is_IOS || DataController.Is_Lenvov;

    protected override void OnWake()
    {
        items = DiamondShopManager.getDiamondShopAttributes();
        ViewItemCount = shopItems.Count;
    }

    protected override void OnStart()
    {
        SmallChargeManager.IsShowSmallPushUIByPos(ShopPosition);
        Show();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ExitButton.Clicked.Add(OnClose);
        ButtonLeft.Clicked.Add(OnLeft);
        ButtonRight.Clicked.Add(OnRight);
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnItemCountChange);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ExitButton.Clicked.Remove(OnClose);
        ButtonLeft.Clicked.Remove(OnLeft);
        ButtonRight.Clicked.Remove(OnRight);
        GameEventDispatcher.removeListener(
            ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG,
            OnItemCountChange
        );
    }

    /// <summary>Fills the slots of the current page.</summary>
    public void Show()
    {
        bool withVideo = currentPage == 0 && HasFreeVideo;
        objIosVedioBtn.SetActive(withVideo);
        isShowOneFen = IsOneFenOffered();
        PageCount = LastPage(items.Count, ViewItemCount, HasFreeVideo, isShowOneFen);
        // Switched off first and on again only inside the loop, so a first page with no filled
        // slot does not show it.
        objOneFen.SetActive(false);
        List<int?> rows = PageRows(currentPage, items.Count, ViewItemCount, HasFreeVideo, isShowOneFen);
        for (int i = 0; i < shopItems.Count; i++)
        {
            shopItems[i].Owner.SetActive(rows[i] is not null);
            if (rows[i] is not { } k)
                continue;
            if (isShowOneFen)
                objOneFen.SetActive(currentPage == 0);
            // Must follow SetActive, because ShowAttribute may hide the slot again when its row is
            // the large charge and the store has none.
            shopItems[i].ShowAttribute(items[k]);
        }
    }

    /// <summary>
    /// The row that each slot of a page shows, or none. Row 0 is the one-fen offer, skipped unless it is offered;
    /// with free videos the first page gives its last two slots to the video button.
    /// </summary>
    public static List<int?> PageRows(int page, int rowCount, int slots, bool hasFreeVideo, bool withOneFen)
    {
        bool withVideo = page == 0 && hasFreeVideo;
        int filled = withVideo ? slots - VideoSlots : slots;
        List<int?> rows = [];
        for (int i = 0; i < slots; i++)
        {
            // The index may fall in the video button's slots or past the end of the table; both
            // give null, which hides the slot.
            int k = RowOnPage(page, i, slots, hasFreeVideo, withOneFen);
            rows.Add(i < filled && k >= 0 && k < rowCount ? k : null);
        }
        return rows;
    }

    /// <summary>The index of the last page.</summary>
    public static int LastPage(int rowCount, int slots, bool hasFreeVideo, bool withOneFen) =>
        (rowCount + (hasFreeVideo ? VideoSlots : 0) - 2 + (withOneFen ? 1 : 0)) / slots;

    /// <summary>
    /// Left of page 0 comes the last page; Turn handles the wrap at the other end.
    /// </summary>
    public void OnLeft() => Turn(currentPage - 1 < 0 ? PageCount : currentPage - 1);

    public void OnRight() => Turn(currentPage + 1);

    public void OnSliderPetPage(bool isLeft)
    {
        if (isLeft)
            OnLeft();
        else
            OnRight();
    }

    public void OnClickVideo()
    {
        if (DataController.Is_IOS)
        {
            IosFreeVideoManager.PlayVideo(
                IosVideoPosition,
                (int)ItemID.Diamond,
                VideoDiamonds,
                OnClose,
                null
            );
            return;
        }
        // This route has to add the diamonds in its own callback, while IosFreeVideoManager grants
        // them on iOS. Without an SDK instance the press falls through to the tip below.
        if (DataController.Is_Lenvov && SDKManager.instance.OrNull()?.sdkInstance is { } sdk)
        {
            sdk.ShowVideo(isSuccess =>
            {
                if (isSuccess)
                    ItemManager.instance.AddItem((int)ItemID.Diamond, VideoDiamonds);
                else
                    UIManager.instance.showAlertTip("Video load or play fail");
            });
            return;
        }
        UIManager.instance.showAlertTip("Advertisement has been capped today, come tomorrow please");
    }

    public void OnClose() => UIManager.instance.HidePanel(panelPath, isDestroy: true);

    /// <summary>Nothing starts it; it opens the shop's small-charge offer a frame later.</summary>
    public IEnumerator<Wait> StartShowSmallPackage()
    {
        yield return Wait.Frame;
        SmallChargeUI.Show(ShopPosition);
    }

    /// <summary>
    /// With 6 slots, no video and no offer, page 0 starts at row 1 and page 1 at 6 + 0 + 0 + 1 = 7.
    /// With both the video and the offer, page 0 shows rows 0 to 3 and page 1 starts at 6 - 2 = 4.
    /// </summary>
    private static int RowOnPage(int p, int i, int v, bool hasFreeVideo, bool withOneFen)
    {
        if (withOneFen)
            return p == 0 ? i : (hasFreeVideo ? v - VideoSlots : v) + v * (p - 1) + i;
        int a = hasFreeVideo ? 1 : 0;
        // The 3 is VideoSlots plus the 1 added at the end, so page 1 starts at v - 2; a change to
        // VideoSlots must be carried over here.
        return p == 0 ? i + 1 - a : (hasFreeVideo ? v - 3 : v) + v * (p - 1) + i + 1;
    }

    private bool IsOneFenOffered()
    {
        // The check for an empty table must come before OneFenChargeId is used, since that reads
        // items[0].
        if (!ShowOneFen || items.Count == 0 || DataController.Is_IOS)
            return false;
        GameChannel channel = GameDataManager.getCurrentChannel();
        return PaymentManager.instance.paymentSdk.IsCMUser()
            && channel is not (GameChannel.CU or GameChannel.CX)
            && PaymentManager.instance.GetPaySuccessTimes(OneFenChargeId) < 1;
    }

    private int OneFenChargeId => items[0].ChargeConfig?.chargeId ?? -1;

    private void Turn(int page)
    {
        currentPage = page > PageCount ? 0 : page;
        Show();
    }

    private void OnItemCountChange(object? sender, GameEvent gameEvent)
    {
        // Show recomputes isShowOneFen, which is false after the purchase, so later count events
        // stop here.
        if (Owner.IsActive && isShowOneFen && PaymentManager.instance.GetPaySuccessTimes(OneFenChargeId) >= 1)
            Show();
    }
}
