/*
 * Shows the state that SevenDayRewardManager keeps and passes the player's clicks back to it. Show
 * opens the panel and calls Refresh, which rereads the saved progress, picks the buttons, fills
 * the cells and collects the days that have a model. OnUpdate then moves through the models still
 * to come, one each period. Collecting saves the new count and refreshes again, so what is on
 * screen follows from the saved progress and the VIP state.
 */
namespace LaneRunner.Game.Meta.Activities;

/// <summary>The seven-day reward: seven day cells, the collect and VIP buttons, and a model of a reward to come.</summary>
public sealed partial class SevenDayRewardUI : IptvPanel
{
    private const int DepthAboveTop = 300;
    private const string VipQuestion = "{0:%s} locked,cost {1:%s} to unlock this?";
    private const string OnlyPrefix = "只需";
    private const string WeaponTag = "weapon";

    /// <summary>The pet whose model has a skin of its own for the full level.</summary>
    private const int SkinnedPet = 34;

    /// <summary>
    /// Set when the panel wakes and not cleared here, which is why Show passes it through OrNull
    /// before use.
    /// </summary>
    public static SevenDayRewardUI? instance;

    public SceneObject m_GetButton;
    public SceneObject m_VipButton;
    public SceneObject m_VipGotButton;
    public SceneObject m_GotButton;
    public Vector2 m_GetButtonPosCenter;
    public Vector2 m_VipGetButtonPosRight;
    public string m_DayNumBGLight = "";
    public string m_DayNumBGGrey = "";
    public List<RewardUIItem> m_RewardItemList = [];
    public UIModelHelper m_UIModelHelper;
    public Label textShowModelDayNum;
    public Label textShowModelName;
    public SceneObject objEffect;

    public float m_ShowModelPeriod = 5;
    public Vector3 m_EffectPos = Vector3.Zero;
    public Vector3 m_EffectScale = new(132, 132, 132);
    public string[] sevenDay = ["First", "Second", "Third", "Fourth", "Fifth", "Sixth", "Seventh"];

    /// <summary>
    /// Day number to item id, for the rows with Is_ShowModel at 1; each Refresh rebuilds it from
    /// the rows of the player's VIP state.
    /// </summary>
    public Dictionary<int, int> m_ShowModelMap = [];
    public int m_ShowModelDay;
    public Item? m_ShowModelItem;
    public float i_ShowModelTime;
    public bool Is_ShowModel;

    /// <summary>
    /// Static, so it outlives a single showing: OnClose calls it without clearing it, and a Show
    /// without a callback keeps the last one given.
    /// </summary>
    private static CallBack_Void_B? m_CallBack;

    private static SevenDayRewardManager Manager => SevenDayRewardManager.instance;

    protected override void OnWake() => instance = this;

    /// <summary>Opens the panel over the others; a callback given replaces the one kept.</summary>
    public static void Show(CallBack_Void_B? callback = null)
    {
        UIManager manager = UIManager.instance;
        // The panel is shown before instance is read, because OnWake is what sets instance.
        manager.ShowPanel(UIPanelNames.SevenDayRewardUI, manager.GetTopPanelZ() + DepthAboveTop);
        instance.OrNull()?.Refresh();
        if (callback is not null)
            m_CallBack = callback;
    }

    protected override void OnUpdate()
    {
        if (!Is_ShowModel)
            return;
        i_ShowModelTime += Time.Delta;
        if (i_ShowModelTime < m_ShowModelPeriod)
            return;
        i_ShowModelTime = 0;
        ShowNextModel();
    }

    public void Refresh()
    {
        // Everything starts switched off, as the steps below only switch on. The effect comes back
        // through PlaceEffect, called by the cell of the current day; after seven collections, on
        // a later day, CurrentDay is 8, no cell matches and it stays off.
        m_GetButton.SetActive(false);
        m_VipButton.SetActive(false);
        m_VipGotButton.SetActive(false);
        m_GotButton.SetActive(false);
        objEffect.SetActive(false);
        // GetLogInDay also sets Is_TodayGet, which ShowButtons, CurrentDay and the cells read, so
        // it has to run before them.
        Manager.m_LogInDay = Manager.GetLogInDay();
        m_ShowModelDay = Manager.m_LogInDay;
        ShowButtons();

        bool isVip = VIPManager.HasVip();
        int current = CurrentDay;
        m_ShowModelMap = [];
        // Cells go by position: index 0 is day 1. A day without a row leaves its cell as it was.
        for (int i = 0; i < m_RewardItemList.Count; i++)
        {
            if (Manager.GetRewardDataByDay(isVip, i + 1) is not { } row)
                continue;
            m_RewardItemList[i].RefreshItem(current, row, Manager.Is_TodayGet, this);
            if (row.Is_ShowModel == 1)
                m_ShowModelMap[row.DayNum] = row.ShowModelID;
        }
        ShowNextModel();
    }

    /// <summary>The day on offer, or the one collected today.</summary>
    private int CurrentDay => Manager.Is_TodayGet ? Manager.m_LogInDay : Manager.m_LogInDay + 1;

    private void ShowButtons()
    {
        // With Days at 7 the second test holds from a count of 7, so nothing is offered after the
        // last day even when a new date has begun.
        bool isDone = Manager.Is_TodayGet || Manager.m_LogInDay > SevenDayRewardManager.Days - 1;
        if (VIPManager.HasVip())
        {
            // A VIP player sees one button: the mark for a collected day, or the VIP button in the
            // centre, which then collects. Others see the plain button or its mark, with the VIP
            // button to the right in both cases.
            if (isDone)
                m_VipGotButton.SetActive(true);
            else
                PlaceVipButton(m_GetButtonPosCenter);
            return;
        }
        (isDone ? m_GotButton : m_GetButton).SetActive(true);
        PlaceVipButton(m_VipGetButtonPosRight);
    }

    private void PlaceVipButton(Vector2 place)
    {
        m_VipButton.SetActive(true);
        m_VipButton.Require<CanvasRect>().AnchoredPosition = place;
    }

    /// <summary>
    /// One effect object serves all cells. Position, scale and rotation are local to the holder, so
    /// they are set after the new parent.
    /// </summary>
    internal void PlaceEffect(SceneObject holder)
    {
        objEffect.SetActive(false);
        objEffect.SetParent(holder, keepWorldPose: false);
        objEffect.LocalPosition = m_EffectPos;
        objEffect.LocalScale = m_EffectScale;
        objEffect.LocalRotation = Quaternion.Identity;
        objEffect.SetActive(true);
    }

    /// <summary>Steps on to the next day to come whose reward is shown as a model.</summary>
    private void ShowNextModel()
    {
        // With 2 days collected and models on days 3 and 7, Refresh starts at 2 and this shows day
        // 3. The next step tries 4 and finds 7; the one after reaches 8, falls back to 2, and the
        // search starts at 3 again.
        m_ShowModelDay++;
        if (m_ShowModelDay > SevenDayRewardManager.Days)
            m_ShowModelDay = Manager.m_LogInDay;
        for (
            int day = Math.Max(m_ShowModelDay, Manager.m_LogInDay + 1);
            day <= SevenDayRewardManager.Days;
            day++
        )
        {
            if (!m_ShowModelMap.TryGetValue(day, out int itemId))
                continue;
            m_ShowModelDay = day;
            m_ShowModelItem = ItemManager.instance.GetItem(itemId);
            Is_ShowModel = true;
            break;
        }
        if (!Is_ShowModel || m_ShowModelItem is null)
            return;
        // The helper is set up first, since ShowRewardSkin works on the model and skin set it
        // holds.
        m_UIModelHelper.init(m_ShowModelItem, false, EggState.Hatched);
        ShowRewardSkin(m_ShowModelItem);
        textShowModelDayNum.Text = ListText.At(sevenDay, m_ShowModelDay - 1, "") + " day";
        textShowModelName.Text = m_ShowModelItem.name;
    }

    /// <summary>A reward to come shows its best look: the pet's own skin rule, a weapon's full-level look.</summary>
    private void ShowRewardSkin(Item item)
    {
        if (item.itemId == SkinnedPet)
        {
            if (m_UIModelHelper.m_model.OrNull()?.GetInChildren<ChangePetSkin>() is { } skin)
                skin.Is_ShowChangeSkin = skin.CheckPetSkin();
        }
        else if (item.tag == WeaponTag)
            m_UIModelHelper.skinSet.OrNull()?.ShowMaxLevelSkin();
    }

    /// <summary>
    /// The day must be due, which is when ShowButtons offers collecting. The count has to be saved
    /// before Refresh, because Refresh reads it back from the preferences and would otherwise
    /// restore the old one.
    /// </summary>
    public void OnClickGetBtn()
    {
        Manager.GetReward(Manager.m_LogInDay + 1);
        Manager.m_LogInDay++;
        Manager.Is_TodayGet = true;
        Manager.SaveLogInDay();
        MusicManager.instance.OrNull()?.PlayGetReward();
        Refresh();
    }

    /// <summary>
    /// For a VIP player the button collects the day; for others it asks whether to buy VIP, and
    /// payment starts only after a yes.
    /// </summary>
    public void OnClickVipBtn()
    {
        if (VIPManager.HasVip())
        {
            OnClickGetBtn();
            return;
        }
        if (VIPManager.getMessage(-1) is not { } vip)
            return;
        // The prefix is cut out so that it does not land in the middle of the question.
        string price = DataController
            .GetAnnotateText(PayConfigManager.getPayConfig(vip.getPayConfigIDUnlock()), simple: true)
            .Replace(OnlyPrefix, "", StringComparison.Ordinal);
        // A text argument takes no "%s" format, so the items read as the words themselves.
        string question = VipQuestion
            .Replace("{0:%s}", "VIP", StringComparison.Ordinal)
            .Replace("{1:%s}", price, StringComparison.Ordinal);
        GameHelper.ShowDialogPanel(
            UIManager.instance,
            question,
            isConfirmed =>
            {
                if (isConfirmed)
                    GameHelper.dealPay(vip, DealReason.Unlock, PayPosCustom.七日登录礼包界面, Refresh);
            },
            true,
            vip.getPayConfigIDUnlock(),
            "",
            (int)ItemID.VIP
        );
    }

    /// <summary>
    /// The panel is hidden but not destroyed, so its fields are still there at the next Show.
    /// </summary>
    public void OnClose()
    {
        UIManager.instance.HidePanel(UIPanelNames.SevenDayRewardUI, isDestroy: false);
        m_CallBack?.Invoke(false);
    }
}
