/*
 * Shows one gift page at a time and sells it by its charge tag. Show opens the panel and passes
 * the page and the caller's callback to ShowPage, which sets the button and the price. OnBuy
 * starts the payment, and OnPayResult unlocks the family or lists what the set brought. The
 * callback hears true after a purchase and false when the player closes the panel.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// The big gifts: every pet, every role, every rider, the prop gift, and the balloon gift's set, each sold by
/// its charge tag. A bought gift of a family owns every member at its starting level.
/// </summary>
public sealed class GiftUI : Script
{
    public const string PanelPath = "GiftUI";

    /// <summary>
    /// Indexed by GiftType, so the order here must match the order of that enum.
    /// </summary>
    private static readonly string[] Tags = ["petgift", "rolegift", "ridergift", "propgift", "SetGift"];

    public static GiftUI? instance;

    public GiftType mType;
    public CallBack_Void_B? callback;
    public SceneObject rlClose;
    public SceneObject rlFinger;
    public Label labBtn;
    public Image texture;

    /// <summary>The money that the gift's charge takes, shown while it is for sale.</summary>
    public SceneObject objPrice;
    public Label labPrice;

    /// <summary>Each content item of the set and its count before the set was bought.</summary>
    public Dictionary<int, int> m_coutSet = [];

    protected override void OnWake() => instance = this;

    public static void Show(int giftType, CallBack_Void_B? callback, bool finger)
    {
        UIManager.instance.ShowPanel(PanelPath, 0);
        // The instance is set by OnWake, so ShowPanel has to come first; if there is still no
        // panel, the call does nothing more.
        instance.OrNull()?.ShowPage(giftType, callback, finger);
    }

    public void ShowPage(int giftType, CallBack_Void_B? back, bool finger)
    {
        mType = (GiftType)giftType;
        callback = back;
        rlFinger.SetActive(finger || DataController.instance.GetShowFingerInButton(false));
        labBtn.Text = UIUtil.getPushBuyBtnText();
        if (mType == GiftType.SetGift)
            labBtn.Text = IsSetOwned ? "已领取" : "立即拆开";
        // The type check also guards the lookup below: a number outside the enum would index past
        // the end of Tags.
        bool isForSale = IsKnownType && !(mType == GiftType.SetGift && IsSetOwned);
        objPrice.SetActive(isForSale);
        if (isForSale)
            labPrice.Text = UIGameProp.MoneyText(Tags[(int)mType]);
    }

    public void OnBuy()
    {
        LogSender.SaveIntentPayInfo((int)PayReason.Buy, -1, -1, -1, (int)PayPosCustom.大礼包界面, "");
        if (!IsKnownType)
            return;
        if (mType == GiftType.SetGift)
        {
            if (IsSetOwned)
            {
                OnClose();
                return;
            }
            // Counts are taken before the payment starts, because SetTip later finds what the set
            // brought by comparing against them.
            m_coutSet.Clear();
            foreach (ChargeItemContent entry in SetContent)
                m_coutSet[entry.itemId] = ItemManager.instance.GetItem(entry.itemId).Count;
        }
        PaymentManager.instance.StartPayByTag(-1, Tags[(int)mType], 1, OnPayResult);
    }

    public void OnClose()
    {
        CancelCall(ShowCloseBtn);
        callback?.Invoke(false);
        UIManager.instance.HidePanel(PanelPath, isDestroy: false);
    }

    public void ShowCloseBtn() => rlClose.SetActive(true);

    private bool IsKnownType => mType is >= GiftType.Pet and <= GiftType.SetGift;

    private static bool IsSetOwned => CallsManager.instance.isDovrikPackage();

    private static IEnumerable<ChargeItemContent> SetContent =>
        PaymentManager.instance.FindChargeItemByTag(Tags[(int)GiftType.SetGift])?.content ?? [];

    private void OnPayResult(bool isSuccess, int chargeId, int count)
    {
        // A failed payment leaves the panel open and the callback unanswered, so the player can
        // press again or close.
        if (!isSuccess)
            return;

        // Prop has no case here: its purchase only answers the caller and hides the panel.
        switch (mType)
        {
            case GiftType.Pet:
                PetManager.instance!.UnlockAllPet();
                break;
            case GiftType.Role:
                RoleManager.instance.UnlockAllRole();
                break;
            case GiftType.Rider:
                RiderManager.instance!.UnLockAllRider();
                break;
            case GiftType.SetGift:
                UIManager.instance.showAlertTip(SetTip());
                break;
        }
        callback?.Invoke(true);
        // Hides the panel directly, since OnClose would also tell the caller false after the true
        // above.
        UIManager.instance.HidePanel(PanelPath, isDestroy: false);
    }

    private string SetTip()
    {
        string tip = "Congratulation ";
        foreach (ChargeItemContent entry in SetContent)
        {
            Item item = ItemManager.instance.GetItem(entry.itemId);
            // Lists only items whose count rose: 2 before and 5 now is named, 1 before and 1 now
            // is skipped. An item with no stored count is compared with 0.
            if (item.Count <= m_coutSet.GetValueOrDefault(entry.itemId))
                continue;
            tip += (item.tag == "role" ? "Unlock" : "Acquire") + item.name + "\n";
        }
        return tip;
    }
}
