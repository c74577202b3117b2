/*
 * Displays one PushResult as a model or a package picture, with its price and a sales text, and
 * starts its purchase. A host calls ShowPushItem, which stores the result and has InitComponent
 * fill the widgets and perhaps schedule a dialog through After. isPreparingPush is set from
 * scheduling until the dialog's turn comes; it blocks the buy button and any further full-screen
 * offer. When a full-screen offer closes, PushManager's event tells this component whether its own
 * item was sold, and it then hides itself. The full-screen allowance is static, so all components
 * draw on the same one.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// The small offer that result and upgrade screens embed. It may open the function dialog of its level once, and
/// at most two full-screen offers in a launch.
/// </summary>
public sealed class PushComponent : Script
{
    private const string FunctionFlag = "PushFunctionUI";
    private const string BuyLog = "推送购买按钮";

    /// <summary>Full-screen offers left in this launch.</summary>
    public static int FullScreenPushTimeLimit = 2;

    public CanvasRoot? canvas;
    public string PushUIName = "";
    public int PushPage;
    public float FullScreenPackagePushDelay = 1f;
    public UIModelHelper m_model;
    public Button payButton;
    public Image packageImage;
    public List<Sprite> packageSpriteList = [];
    public Label pushText;
    public PackageShake shake;

    public PushResult? result;
    public bool fullScreenPush;
    public bool isPreparingPush;

    /// <summary>The function dialog of the current level has not been shown.</summary>
    public static bool isPushFunctionUI
    {
        // The default of 1 makes a level without a saved value count as not shown yet.
        get => PlayerUtils.GetInt(FunctionKey, 1) == 1;
        set => PlayerUtils.Save(FunctionKey, value ? 1 : 0);
    }

    /// <summary>
    /// The level is part of the key, so level 12 has its own flag, and moving to another level
    /// makes the dialog due again.
    /// </summary>
    private static string FunctionKey =>
        FunctionFlag + NumberText.Of(GameDataManager.getVali(G_DataType.Game_Level));

    private static bool IsForced => DataController.instance.isForcePushOnLevelEnd;

    protected override void OnEnable()
    {
        PushManager.PackagePushClosedEvent += OnFullScreenPushClosed;
        payButton.Clicked.Add(OnBuyButtonClicked);
    }

    protected override void OnDisable()
    {
        // The event is static and would otherwise keep this component alive and go on calling it,
        // so each subscription in OnEnable needs its removal here.
        PushManager.PackagePushClosedEvent -= OnFullScreenPushClosed;
        payButton.Clicked.Remove(OnBuyButtonClicked);
    }

    public void ShowPushItem(PushResult pushed, bool FullScreenPush)
    {
        result = pushed;
        fullScreenPush = FullScreenPush;
        InitComponent();
    }

    public void InitComponent()
    {
        if (result is not { } pushed)
            return;
        // The function dialog takes precedence: setting the flag here makes the conditions further
        // down skip the full-screen offer, so the two do not open over each other.
        if (!string.IsNullOrEmpty(pushed.PushToUIStrings) && isPushFunctionUI)
        {
            isPreparingPush = true;
            StartRoutine(After(ShowFunctionPush));
        }
        // This kind comes with item id -1 and no pay data, so there is nothing to draw or sell.
        if (pushed.pushType == GiftPushType.Random)
        {
            Owner.SetActive(false);
            return;
        }

        payButton
            .Owner.Require<PayCostTip>()
            .setPayCost(pushed.payData?.getPayConfigIDUnlock() ?? -1, isGift: false);
        pushText.Text = PushManager.getPushNotice(pushed.itemId);
        if (pushed.isPackageGift)
        {
            // A package opens its full-screen form only when the level end forces it, the host
            // allows it, no other dialog is pending and the allowance is not used up.
            if (IsForced && !isPreparingPush && fullScreenPush && FullScreenPushTimeLimit > 0)
                Schedule(ShowPackagePush);
            ShowPackagePicture(pushed.itemId);
            return;
        }

        packageImage.Owner.SetActive(false);
        m_model.Owner.SetActive(true);
        m_model.init(ItemManager.instance.GetItem(pushed.itemId), false, EggState.Hatched);
        // Splitting an empty text gives one empty line, not zero lines, so the length of the first
        // line decides whether there is a dialog to show.
        string firstLine = ListText.At(pushed.PushDialogStrings ?? [], 0, "");
        if (
            IsForced
            && fullScreenPush
            && !isPreparingPush
            && firstLine.Length > 0
            && FullScreenPushTimeLimit > 0
        )
            Schedule(ShowPushDialog);
    }

    public void ShowFunctionPush()
    {
        // The text form keeps its third part, the panel that the runner's word leads to.
        RoleDialogUI_PushUI.ShowRoleDialog(result?.PushToUIStrings ?? "", () =>
        {
            // Both flags change only once the dialog calls back, so the buy button stays blocked
            // while it is open.
            isPushFunctionUI = false;
            isPreparingPush = false;
        });
    }

    public void ShowPushDialog()
    {
        isPreparingPush = false;
        if (result is not null)
            PushDialogUI.ShowPushDialog(result);
    }

    public void ShowPackagePush()
    {
        // The flag has to be cleared first, because OnBuyButtonClicked returns at once while it is
        // set.
        isPreparingPush = false;
        OnBuyButtonClicked();
    }

    public void OnBuyButtonClicked()
    {
        if (isPreparingPush || result is not { } pushed)
            return;
        VelmoraManager.instance.logSender.SendPageLog(false, PushUIName, BuyLog, "");
        if (pushed.isPackageGift)
        {
            // Packages are not paid for here: their own panel takes over, starting from the
            // picture's place on the screen.
            PackagePushUI.showPackagePushUI(pushed, PackageItem.ViewportPoint(packageImage), PushPage, null);
            return;
        }
        if (pushed.payData is not { } record)
            return;
        // Hiding is left to the callback, so the offer stays in place until dealPay reports back.
        GameHelper.dealPay(record, DealReason.Unlock, (PayPosCustom)PushPage, () =>
        {
            ResetClosePos(UIPanelNames.LevelSuccessUI);
            ResetClosePos(UIPanelNames.LevelFailedUI);
            Owner.SetActive(false);
        });
    }

    public void OnFullScreenPushClosed(int itemID, bool isBuy)
    {
        // Closing without a purchase, or selling some other item, leaves this offer standing.
        if (isBuy && itemID == result?.itemId)
            Owner.SetActive(false);
    }

    private void Schedule(Action action)
    {
        // The allowance is spent when the offer is scheduled, not when it appears: 2 becomes 1,
        // then 0, and then the checks in InitComponent fail. Count and flag both change before the
        // wait, so a second InitComponent during the delay cannot schedule another.
        FullScreenPushTimeLimit--;
        isPreparingPush = true;
        StartRoutine(After(action));
    }

    private IEnumerator<Wait> After(Action action)
    {
        // The action reads the result only after this wait, so it shows whichever result is held
        // by then.
        yield return Wait.Seconds(FullScreenPackagePushDelay);
        action();
    }

    private void ShowPackagePicture(int packageId)
    {
        packageImage.Owner.SetActive(true);
        packageImage.Sprite = null;
        string id = NumberText.Of(packageId);
        // The first sprite whose name ends in the id wins, so id 803 finds a name like gift_803.
        // Without a match the item's own sprite name is used.
        if (
            packageSpriteList.FirstOrDefault(sprite => sprite.Name.EndsWith(id, StringComparison.Ordinal)) is
            { } picture
        )
            packageImage.Sprite = picture;
        else
            ImageUtil.SetSprite(packageImage, ItemManager.instance.GetItem(packageId).spriteName);
        shake.curPackageId = packageId;
        m_model.Owner.SetActive(false);
    }

    /// <summary>A result screen that is up puts its close button back where it stands without the offer.</summary>
    private static void ResetClosePos(string panel)
    {
        // Both result screens are tried, as the component does not know which one holds it; a
        // hidden one is left alone.
        if (UIManager.instance.GetPanel(panel) is { IsActive: true } screen)
            screen.SendDownwards("ResetClosePos");
    }
}
