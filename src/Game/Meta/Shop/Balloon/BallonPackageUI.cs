namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// The balloon gift in two steps: a free gift taken once, then a paid gift of the day with a countdown. The panel
/// is hidden when closed, and destroyed once every balloon offer is done.
/// </summary>
public sealed class BallonPackageUI : IptvPanel
{
    public const string PanelName = "BallonPackageUI";
    public const string DailyTag = "EveryDayGift";
    private const int FreeStep = 0;
    private const int DailyStep = 1;
    private const int IntentItem = 3001;
    private const int Depth = 0;
    private static readonly Vector3 Place = new(0, 0, -800);

    public static BallonPackageUI? instance;

    public Image m_spriteBallonIcon;

    /// <summary>The description, then the name.</summary>
    public List<Label> m_listDescrition = [];

    public List<BallonRewardItem> m_listBallonRewardItem = [];
    public Label m_labelOne;
    public Label m_labelTime;
    public Label m_labelButton;

    /// <summary>The get button's colour: the free gift goes ahead, the daily gift is bought.</summary>
    public ButtonPurposeLook m_buttonLook;
    public SceneObject m_objectDaily;
    public SceneObject m_objectFinger;
    public Button m_buttonClose;

    /// <summary>The free gift, as "id_count".</summary>
    public string[] m_rewardInfos = ["2_1000", "3_2", "4_2"];

    /// <summary>The items whose picture, description and name head each step.</summary>
    public int[] m_titleID = [120, 121];

    public int m_progress;
    public CallBack_Void_B? m_callback;
    public bool m_isTime;

    private static CallsManager Calls => CallsManager.instance;

    private static ItemManager Items => ItemManager.instance;

    /// <summary>Today's paid gift has been bought.</summary>
    private static bool IsDailyTaken => Calls.getBollonProgress(DailyStep) == 1;

    private static bool IsFreeTaken => Calls.getBollonProgress(FreeStep) == 1;

    /// <summary>Either step is still on offer.</summary>
    public static bool IsOpen => !IsFreeTaken || !IsDailyTaken;

    protected override void OnWake() => instance = this;

    public static void Show(CallBack_Void_B? callback)
    {
        UIManager.instance.ShowPanel(PanelName, Depth);
        instance!.init(callback);
    }

    public void init(CallBack_Void_B? callback)
    {
        m_callback = callback;
        Owner.LocalPosition = Place;
        Refresh();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_isTime = true;
        StartRoutine(Countdown(), nameof(Countdown));
    }

    protected override void OnDisable()
    {
        m_isTime = false;
        StopRoutines(nameof(Countdown));
        base.OnDisable();
    }

    public override void Cancel() => onClickClose();

    /// <summary>The panel manager's close message.</summary>
    public void OnClose() => onClickClose();

    public void Refresh()
    {
        if (Calls.getAllBollonProgress())
        {
            UIManager.instance.HidePanel(PanelName, isDestroy: true);
            return;
        }
        if (!IsOpen)
        {
            onClickClose();
            return;
        }
        m_progress = IsFreeTaken ? DailyStep : FreeStep;
        m_labelTime.Owner.SetActive(m_progress == DailyStep);
        FillStep();
    }

    public void onClickGet()
    {
        m_callback?.Invoke(true);
        LogSender.SaveIntentPayInfo(
            (int)PayReason.Buy,
            IntentItem,
            -1,
            -1,
            (int)PayPosCustom.每日礼物界面,
            ""
        );
        if (m_progress == DailyStep)
        {
            PaymentManager.instance.StartPayByTag(-1, DailyTag, 1, OnPayResult);
            return;
        }

        string tip = "Congratulation ";
        foreach ((Item item, int count) in FreeGift())
        {
            Items.AddItem(item.itemId, count);
            tip += "Acquire" + item.name + "X" + NumberText.Of(count) + "\n";
        }
        UIManager.instance.showAlertTip(tip);
        Calls.setBollonProgress(FreeStep, 1);
        Refresh();
    }

    /// <summary>The items themselves come from the payment service; this marks the day and tells the player.</summary>
    public void OnPayResult(bool isSuccess, int requestCode, int count)
    {
        if (!isSuccess)
            return;
        Calls.setBollonProgress(DailyStep, 1);
        string tip = "";
        foreach (ChargeItemContent entry in DailyContent())
            tip += "Acquire" + Items.GetItem(entry.itemId).name + "x" + NumberText.Of(entry.nums) + "\n";
        UIManager.instance.showAlertTip(tip);
        UIManager.instance.HidePanel(PanelName, isDestroy: false);
    }

    public void onClickClose()
    {
        m_callback?.Invoke(false);
        UIManager.instance.HidePanel(PanelName, isDestroy: false);
    }

    public void onClickVIP() => UIVIP.Show(-1, -1);

    private void FillStep()
    {
        bool isDaily = m_progress == DailyStep;
        Item head = Items.GetItem(m_titleID[m_progress]);
        ImageUtil.SetSprite(m_spriteBallonIcon, head.spriteName);
        m_listDescrition[0].Text = head.description;
        m_listDescrition[1].Text = head.name;
        m_labelButton.Text = isDaily ? "秒抢礼包" : "Receive Free";
        m_buttonLook.Show(isDaily ? ButtonPurpose.Buys : ButtonPurpose.GoesAhead);
        m_objectDaily.SetActive(isDaily);
        // On the very first level the free gift cannot be turned down.
        m_buttonClose.Owner.SetActive(isDaily || Items.GetItem(ItemID.GameLevel).Count != 1);
        m_labelOne.Owner.SetActive(false);

        List<(Item Item, int Count)> rewards = isDaily
            ? [.. DailyContent().Select(entry => (Items.GetItem(entry.itemId), entry.nums))]
            : FreeGift();
        for (int i = 0; i < m_listBallonRewardItem.Count; i++)
        {
            // A slot without a reward is hidden, so that no step shows what another one holds.
            if (i < rewards.Count)
                m_listBallonRewardItem[i].Show(rewards[i].Item, rewards[i].Count);
            else
                m_listBallonRewardItem[i].m_objectContain.SetActive(false);
        }
    }

    private List<(Item Item, int Count)> FreeGift() =>
        [
            .. m_rewardInfos
                .Select(info => info.Split('_'))
                .Select(pair =>
                    (Items.GetItem(NumberText.ToInt(pair[0]) ?? 0), NumberText.ToInt(pair[1]) ?? 0)
                ),
        ];

    private static List<ChargeItemContent> DailyContent() =>
        PaymentManager.instance.FindChargeItemByTag(DailyTag)?.content ?? [];

    private IEnumerator<Wait> Countdown()
    {
        while (m_isTime)
        {
            BallonTimeSystem.instance.showAllTime(m_labelTime);
            yield return Wait.Seconds(1);
        }
    }
}
