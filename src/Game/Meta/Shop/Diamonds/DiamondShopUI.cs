namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// The paged shop. Row 0 of the table is the one-fen offer, shown only to those who may buy it; on a build
/// with free videos the first page gives two slots to the video button.
/// </summary>
public sealed class DiamondShopUI : IptvPanel
{
    private const int ShopPosition = 5;
    private const int VideoSlots = 2;
    private const int FirstVideoSlot = 4;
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

    public List<DiamondShopAttribute> items = [];
    public int currentPage;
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
        int a = HasFreeVideo ? 1 : 0;
        int v = ViewItemCount;
        int p = currentPage;
        bool withVideo = p == 0 && a == 1;
        objIosVedioBtn.SetActive(withVideo);
        int filled = withVideo ? shopItems.Count - VideoSlots : shopItems.Count;

        isShowOneFen = IsOneFenOffered();
        PageCount = (items.Count + 2 * a - 2 + (isShowOneFen ? 1 : 0)) / v;
        objOneFen.SetActive(false);
        for (int i = 0; i < shopItems.Count; i++)
        {
            int k = RowOnPage(p, i, v, a);
            bool shows = i < filled && k < items.Count && k >= 0;
            shopItems[i].Owner.SetActive(shows);
            if (!shows)
                continue;
            if (isShowOneFen)
                objOneFen.SetActive(p == 0);
            shopItems[i].ShowAttribute(items[k]);
        }
    }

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

    private int RowOnPage(int p, int i, int v, int a)
    {
        if (isShowOneFen)
            return p == 0 ? i : (a == 1 ? v - VideoSlots : v) + v * (p - 1) + i;
        return p == 0 ? i + 1 - a : (a == 1 ? v - 3 : v) + v * (p - 1) + i + 1;
    }

    private bool IsOneFenOffered()
    {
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
        if (Owner.IsActive && isShowOneFen && PaymentManager.instance.GetPaySuccessTimes(OneFenChargeId) >= 1)
            Show();
    }
}
