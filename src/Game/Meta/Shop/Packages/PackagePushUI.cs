/*
 * Runs a package offer from its opening to its answer. The showPackagePushUI overloads end in the
 * one that takes an int page, which turns away packages it cannot offer, stores the request in
 * static fields and then shows the panel. Init reads those fields to choose the picture group, buy
 * area and price, after which the buttons lead to OnClickBuy or OnClose. Outside a run the offer
 * ends in Close, which hides the panel, raises the closed event and answers the callback. An offer
 * made from the in-run page skips the callback and sees to resuming the run instead.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>Offers one gift package: its picture group, its price and the buy buttons. Every close destroys it.</summary>
public sealed class PackagePushUI : IptvPanel
{
    private const int Depth = 1000;
    private const int NoBundleChannel = 12;
    private const float ViewWidth = 800;
    private const float ViewHeight = 1400;
    private const float ScaledBuy = 1.2f;
    private const string BuyLog = "购买按钮";

    /// <summary>
    /// PackageId and Row read the current offer from here, so payData has to hold a
    /// GiftPackageConfig before Init or a purchase runs.
    /// </summary>
    public static PushResult push = new();
    public static PayPosCustom fromPage;
    /// <summary>
    /// The opening point as a fraction of the view, where (0.5, 0.5) is the centre.
    /// </summary>
    public static Vector2 initPos = new(0.5f, 0.5f);
    public static CallBack_Void_B? callback;
    /// <summary>
    /// showPackagePushUI clears this just before opening and OnDisable sets it back to true, so an
    /// offer opened that way shows its content at once and skips BoxMoveAnim.
    /// </summary>
    public static bool IsShowAni = true;
    public static bool is_BuySuccess;
    public static bool is_ShowCloseAnim = true;
    public static PackagePushUI? instance;

    public Button BuyButton;
    public Button BuyButton2;
    public Button CloseButton;
    public SceneObject objCloseImage;
    public SceneObject objCloseText;
    public SceneObject MainPushArea;
    public Image BkgMask;
    public SceneObject LimitTime;
    public Label? payInMoneyText;
    public SceneObject buyArea;
    public SceneObject buyArea2;
    public SceneObject transContent;
    public SceneObject transBox;
    public SceneObject transBox2;

    /// <summary>The picture group of each package kind, in the order 122, 123, 130, 131, 132, 134.</summary>
    public SceneObject[] packageGameobjects = [];

    /// <summary>Where the money text sits for each kind.</summary>
    public SceneObject?[] PriceLongDescPos = [];

    public float StartAniDuration = 0.35f;
    public Ease StartScaleEase = Ease.OutBack;
    public Vector3 m_BoxEndPos = new(0, -336, 0);
    public Vector3 m_BoxEndPos2 = new(0, -336, 0);
    public float m_BoxAnimTime = 1f;
    public Vector3 m_BoxScale1 = new(1.5f, 1.5f, 1.5f);
    public Vector3 m_BoxScale2 = new(1.5f, 1.5f, 1.5f);
    public float m_PageMoveCloseTime = 1f;
    public float m_DelayShowGiftTime = 1f;

    /// <summary>
    /// The answer sent with the closed event; PackageShake stays still when it is true.
    /// </summary>
    private bool isBuy;
    /// <summary>
    /// Set once a close outside a run has begun, so that a press during the closing animation
    /// neither buys nor starts a second close.
    /// </summary>
    private bool isClosing;
    private Tween? seq;
    private float fadeAlpah;
    private Vector3 m_StartPos;

    /// <summary>
    /// KindIndex turns a place in this list into an index for packageGameobjects and
    /// PriceLongDescPos, so all three must keep the same order. RiderPackage stands third, gets
    /// index 2 and shows the third group.
    /// </summary>
    private static readonly int[] Kinds =
    [
        (int)ItemIDCustom.RolePackage,
        (int)ItemIDCustom.PetPackage,
        (int)ItemIDCustom.RiderPackage,
        (int)ItemIDCustom.WeaponPackage,
        (int)ItemIDCustom.TimeLimitedPackage,
        (int)ItemIDCustom.FlyEquipmentPackage,
    ];

    private static int PackageId => push.itemId;

    private GiftPackageConfig Row => (GiftPackageConfig)push.payData!;

    /// <summary>Opens the offer of a package. The show-animation flag does not change how it opens.</summary>
    public static void showPackagePushUI(
        int packageId,
        Vector3 InitViewPort,
        int FromPage,
        bool pIsShowAni,
        CallBack_Void_B? callback,
        bool isCloseAnim
    )
    {
        // Each refusal from here down to the missing row returns before a static field changes and
        // without invoking the callback.
        if (!DataController.pushPackage)
            return;
        bool isBundle = packageId == (int)ItemIDCustom.TimeLimitedPackage;
        if (
            isBundle && ((int)GameDataManager.getCurrentChannel() == NoBundleChannel || DataController.Is_IOS)
        )
            return;
        // The row gives the price and the purchase; without it there is nothing to offer.
        if (PackageManager.instance.getPackageConfig(packageId) is not { } row)
        {
            DebugLog.Warning($"PackagePushUI: package {packageId} has no row");
            return;
        }

        // These fields must be filled before ShowPanel, because Init takes the starting offset,
        // the package and the price from them.
        IsShowAni = false;
        fromPage = (PayPosCustom)FromPage;
        initPos = new Vector2(InitViewPort.X, InitViewPort.Y);
        PackagePushUI.callback = callback;
        push = new PushResult
        {
            itemId = packageId,
            payData = row,
            isPackageGift = true,
        };
        UIManager.instance.ShowPanel(UIPanelNames.PackagePushUI, Depth);
        // Setting these two after ShowPanel is soon enough: a purchase or a close uses them, Init
        // does not.
        is_BuySuccess = false;
        is_ShowCloseAnim = isCloseAnim;
    }

    /// <summary>Opens the offer of a package, from a page named by its position.</summary>
    public static void showPackagePushUI(
        int packageId,
        Vector3 InitViewPort,
        PayPosCustom FromPage,
        bool pIsShowAni,
        CallBack_Void_B? callback,
        bool isCloseAnim
    ) => showPackagePushUI(packageId, InitViewPort, (int)FromPage, pIsShowAni, callback, isCloseAnim);

    /// <summary>Opens the package that a decided push names.</summary>
    public static void showPackagePushUI(
        PushResult result,
        Vector3 InitViewPort,
        int FromPage,
        CallBack_Void_B? callback
    ) => showPackagePushUI(result.itemId, InitViewPort, FromPage, false, callback, true);

    /// <summary>The kind's place among the picture groups; any other package is counted as the first.</summary>
    public static int KindIndex(int packageId) => Math.Max(0, Array.IndexOf(Kinds, packageId));

    protected override void OnWake() => instance = this;

    protected override void OnStart() => Init();

    /// <summary>
    /// Handlers are added here and removed in OnDisable, so a panel enabled again does not run one
    /// press twice.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        BuyButton.Clicked.Add(OnClickBuy);
        BuyButton2.Clicked.Add(OnClickBuy);
        CloseButton.Clicked.Add(OnClose);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        BuyButton.Clicked.Remove(OnClickBuy);
        BuyButton2.Clicked.Remove(OnClickBuy);
        CloseButton.Clicked.Remove(OnClose);
        IsShowAni = true;
    }

    /// <summary>
    /// Runs from OnStart, once for each created panel. That is enough because HideAndReport
    /// destroys the panel, and the next offer starts from a fresh layout.
    /// </summary>
    private void Init()
    {
        foreach (SceneObject group in packageGameobjects)
            group.SetActive(false);
        // Turns the fraction into an offset from the centre: (0.75, 0.5) gives (0.25 * 800, 0),
        // which is 200 to the right, and the default gives zero.
        m_StartPos = new Vector3((initPos.X - 0.5f) * ViewWidth, (initPos.Y - 0.5f) * ViewHeight, 0);
        if (IsShowAni)
            BoxMoveAnim();
        else
        {
            transBox.SetActive(false);
            transBox2.SetActive(false);
            MainPushArea.SetActive(true);
        }

        // Both buttons get the same price, since the kind decides below which of the two buy areas
        // is shown.
        int payId = Row.getPayConfigIDUnlock();
        BuyButton.Owner.Require<PayCostTip>().setPayCost(payId, isGift: true);
        BuyButton2.Owner.Require<PayCostTip>().setPayCost(payId, isGift: true);
        int kind = KindIndex(PackageId);
        // Role and time-limited packages use buyArea and the other four kinds buyArea2. A package
        // outside Kinds leaves both areas as the layout has them.
        bool isWide = PackageId is (int)ItemIDCustom.RolePackage or (int)ItemIDCustom.TimeLimitedPackage;
        if (Kinds.Contains(PackageId))
        {
            buyArea.SetActive(isWide);
            buyArea2.SetActive(!isWide);
        }
        // The one money text moves under the kind's anchor, and its scale, rotation and position
        // are reset so that it sits exactly there. Without an anchor it stays where the layout put
        // it.
        if (payInMoneyText is not null && ListText.At(PriceLongDescPos, kind, null) is { } anchor)
        {
            payInMoneyText.Owner.SetParent(anchor, keepWorldPose: false);
            payInMoneyText.Owner.LocalScale = Vector3.One;
            payInMoneyText.Owner.LocalRotation = Quaternion.Identity;
            payInMoneyText.Owner.Require<CanvasRect>().AnchoredPosition = Vector2.Zero;
        }
        LimitTime.SetActive(false);
        ListText.At(packageGameobjects, kind, null)?.SetActive(true);
        if (payInMoneyText is not null)
        {
            // A pay id without a price row counts as 0 in this sentence.
            float money = PayConfigManager.getPayConfig(payId)?.priceInMoney ?? 0;
            payInMoneyText.Text = "花费" + MoneyText.Of(money) + "立即购买" + Row.Iitem.name;
        }
        MusicManager.instance.OrNull()?.PlayRandomGift();

        DataController hub = DataController.instance;
        // With this switch on, a press on the backdrop starts the same purchase as the buy
        // buttons.
        if (hub.isAdvancedPackagePush_fullScreenButton)
            BkgMask.Owner.GetOrAdd<Button>().Clicked.Add(OnClickBuy);
        // This multiplies the scale the buttons already have, so a second run would bring them to
        // 1.44 times their size, not 1.2.
        if (hub.isAdvancedPackagePush_ScaleBuy)
        {
            BuyButton.Owner.LocalScale *= ScaledBuy;
            BuyButton2.Owner.LocalScale *= ScaledBuy;
        }
        bool closesByImage = hub.UseValidateUI(true);
        objCloseImage.SetActive(closesByImage);
        objCloseText.SetActive(!closesByImage);
    }

    /// <summary>The content's scale-in from the opening point; kept for layouts that ask for it.</summary>
    public void tween()
    {
        MainPushArea.LocalScale = Vector3.Zero;
        // The mask's alpha has to be read before it is cleared, as the fade below returns to it.
        fadeAlpah = BkgMask.Color.A;
        BkgMask.Color = BkgMask.Color.WithAlpha(0);
        MusicManager.instance.OrNull()?.PlayRandomGift();
        isBuy = false;
        transContent.LocalPosition = m_StartPos;
        // The fade and the move are placed at time 0, so they run alongside the scaling and all
        // three finish after StartAniDuration.
        seq = Tweens
            .Sequence()
            .Then(MainPushArea.TweenScale(1f, StartAniDuration).Eased(StartScaleEase))
            .At(0, BkgMask.TweenAlpha(fadeAlpah, StartAniDuration).Eased(Ease.Linear))
            .At(0, transContent.TweenLocalPosition(Vector3.Zero, StartAniDuration));
    }

    /// <summary>
    /// Only hands the row to GameHelper.dealPay. The offer stays open and unchanged until
    /// BuySuccessCallback is called.
    /// </summary>
    public void OnClickBuy()
    {
        if (isClosing)
            return;
        // The page may have come in as a plain int that matches no member; the log then carries
        // its number.
        string page = Enum.IsDefined(fromPage) ? fromPage.ToString() : NumberText.Of((int)fromPage);
        string name = Row.Iitem.name;
        VelmoraManager.instance.logSender.SendPageLog(false, name + "_" + page, BuyLog, name);
        GameHelper.dealPay(Row, DealReason.Unlock, fromPage, BuySuccessCallback);
    }

    private void BuySuccessCallback()
    {
        // Both answers are set before anything closes, because HideAndReport sends isBuy and Close
        // passes on is_BuySuccess.
        isBuy = true;
        is_BuySuccess = true;
        if (fromPage == PayPosCustom.游戏中界面)
        {
            HideAndReport();
            WexoUIInterface.instance.OrNull()?.ResumeGame();
            return;
        }
        // Reached only outside a run, since the branch above has returned: buying the weapon
        // package also makes its role the current one.
        if (PackageId == (int)ItemIDCustom.WeaponPackage)
            RoleManager.curRoleID = GiftPackageConfig.WeaponPackageRole;
        // A purchase closes at once, whatever is_ShowCloseAnim says.
        isClosing = true;
        seq?.Kill();
        Close();
    }

    /// <summary>The cross and the back key.</summary>
    public void OnClose()
    {
        if (isClosing)
            return;
        // During a run there is no closing animation and no callback; OfferWeaponInRun decides
        // when the run resumes.
        if (fromPage == PayPosCustom.游戏中界面)
        {
            OfferWeaponInRun();
            HideAndReport();
            return;
        }
        isClosing = true;
        seq?.Kill();
        if (is_ShowCloseAnim)
            CloseAnimation();
        else
            Close();
    }

    /// <summary>Leaving the offer during a run offers one weapon; the run goes on once that is answered.</summary>
    private static void OfferWeaponInRun()
    {
        const int weaponId = 1103;
        Weapon? weapon = WeaponManager.instance.getWeapon(weaponId);
        // With no such weapon, or one already owned, there is nothing to offer and the run resumes
        // immediately.
        if (weapon is null || weapon.isGet())
        {
            WexoUIInterface.instance.OrNull()?.ResumeGame();
            return;
        }
        UnLockItemHintUI.isCloseUI = false;
        // A refusal resumes the run at once. A confirmation resumes it from the purchase's
        // callback, which also hides the hint.
        UnLockItemHintUI.Show(
            weaponId,
            weapon.getPayConfigIDUnlock(),
            isConfirmed =>
            {
                if (!isConfirmed)
                {
                    WexoUIInterface.instance.OrNull()?.ResumeGame();
                    return;
                }
                VelmoraManager.instance.logSender.SendPageLog(
                    false,
                    "推送物品界面_游戏中界面",
                    BuyLog,
                    weapon.Iitem.name
                );
                GameHelper.dealPay(weapon, DealReason.Unlock, PayPosCustom.推送物品界面, () =>
                {
                    WexoUIInterface.instance.OrNull()?.ResumeGame();
                    UnLockItemHintUI.Hide();
                });
            },
            PayPosCustom.游戏中界面,
            null,
            pIsCloseUI: true
        );
    }

    /// <summary>
    /// The content slides back to the opening point while it shrinks to nothing. Close comes last
    /// in the sequence, so the event and the callback wait for m_PageMoveCloseTime.
    /// </summary>
    private void CloseAnimation()
    {
        BkgMask.Owner.SetActive(false);
        Tweens
            .Sequence()
            .Then(transContent.TweenLocalPosition(m_StartPos, m_PageMoveCloseTime))
            .With(transContent.TweenScale(0f, m_PageMoveCloseTime))
            .Then(Close);
    }

    /// <summary>
    /// The callback comes last, after the panel has been told to hide and the listeners of the
    /// closed event have been told.
    /// </summary>
    private void Close()
    {
        HideAndReport();
        callback?.Invoke(is_BuySuccess);
    }

    /// <summary>
    /// Shared by all endings of an offer; the in-run ones call it directly and so leave the
    /// callback out.
    /// </summary>
    private void HideAndReport()
    {
        UIManager.instance.HidePanel(UIPanelNames.PackagePushUI, isDestroy: true);
        PushManager.RaisePackagePushClosed(PackageId, isBuy);
    }

    /// <summary>Boxes fly out of the opening point, and the content shows once the first arrives.</summary>
    private void BoxMoveAnim()
    {
        MainPushArea.SetActive(false);
        transBox.SetActive(true);
        transBox2.SetActive(true);
        // Only the first box leads on to the content, which appears after the flight and the
        // delay: 1 + 1 = 2 seconds with the default times.
        Fly(transBox, m_BoxEndPos, m_BoxScale1).WhenDone(() => StartRoutine(ShowContentLater()));
        Fly(transBox2, m_BoxEndPos2, m_BoxScale2);
    }

    /// <summary>
    /// Position and scale change together, from the opening point and zero size. The tween is
    /// returned so that a caller can wait for its end.
    /// </summary>
    private Tween Fly(SceneObject box, Vector3 end, Vector3 scale)
    {
        box.LocalPosition = m_StartPos;
        box.LocalScale = Vector3.Zero;
        return Tweens
            .Sequence()
            .Then(box.TweenLocalPosition(end, m_BoxAnimTime))
            .With(box.TweenScale(scale, m_BoxAnimTime));
    }

    private IEnumerator<Wait> ShowContentLater()
    {
        yield return Wait.Seconds(m_DelayShowGiftTime);
        MainPushArea.SetActive(true);
    }
}
