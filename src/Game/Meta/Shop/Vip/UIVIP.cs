/*
 * Shows one VIP level at a time and lets a single button pay for it or collect its daily reward.
 * Show calls init, which picks the level, looks up its message and redraws; a click then compares
 * the player's level with the shown one to choose between Collect and payment. The callback of a
 * payment leads into Collect too, which ends by calling init again, so the panel moves on by
 * itself. The countdown runs apart from this, once a second while the panel is enabled.
 */
namespace LaneRunner.Game.Meta.Shop;

/// <summary>
/// The VIP panel of the second menus: the level's bound model, bonuses and daily rewards, a countdown, and one
/// button that buys VIP, upgrades it or collects today's reward of the shown level.
/// </summary>
public sealed class UIVIP : Script
{
    public const string PanelPath = "UIVIP";
    private const float CollectAfterPaySeconds = 1.6f;
    private const float FewestHours = 5;
    private const float MostHours = 8;

    public static UIVIP? instance;

    public UIModelHelper m_model;
    public VipMessage? m_vipMessage;
    public int m_level;
    public Label m_labelVIPName;
    public Label m_labelAddtion;
    public Label m_labelModelInfo;
    public Label m_labelTime;
    public List<RewardItemUI> m_listDailyRewards = [];
    public ButtonPayConfig m_buttonOne;
    public string m_stringUnlock = "";
    public string m_stringUpgrade = "";
    public string m_stringGet = "";
    public string m_stringGetNot = "";

    /// <summary>When the countdown ends; it only lives while the panel does.</summary>
    public DateTime m_time;

    protected override void OnWake()
    {
        instance = this;
        m_time = NextEnd();
    }

    protected override void OnEnable()
    {
        // Paired with the removal in OnDisable: closing hides the panel without destroying it, so
        // an unpaired add would leave one more handler after each opening.
        m_buttonOne.Owner.Require<Button>().Clicked.Add(OnClickButtonOne);
        Tick();
        CallRepeatedly(1, 1, Tick);
    }

    protected override void OnDisable()
    {
        m_buttonOne.Owner.Require<Button>().Clicked.Remove(OnClickButtonOne);
        CancelCall(Tick);
    }

    /// <summary>Both arguments are ignored: it opens at depth 0 on the level that is due.</summary>
    public static void Show(int level, int depth)
    {
        UIManager.instance.ShowPanel(PanelPath, 0);
        instance.OrNull()?.init(-1);
    }

    public void init(int level)
    {
        int v = Math.Max(1, VIPManager.getVipLevel());
        if (level == -1)
        {
            // The level due is the player's own while today's reward waits, then the next one if
            // it exists. At level 2 the panel shows 2; once that is collected it shows 2 + 1 = 3,
            // and the button offers the upgrade. A player without VIP sees 1.
            level = VIPManager.HasVip()
                ? v + (VIPManager.isTodayHasCollected(v) && VIPManager.hasNextLevel(v) ? 1 : 0)
                : 1;
        }
        m_level = level;
        m_vipMessage = VIPManager.getMessage(level);
        Refresh();
    }

    public void OnClickButtonOne()
    {
        int vipLevel = VIPManager.getVipLevel();
        // The test for 0 matters while m_level is 0, its value before init: 0 >= 0 alone would
        // send a player without VIP to Collect.
        if (vipLevel >= m_level && vipLevel != 0)
        {
            Collect(0);
            return;
        }
        if (m_vipMessage is { } message)
            GameHelper.dealPay(message, DealReason.Unlock, PayPosCustom.VIP界面, () =>
                Collect(CollectAfterPaySeconds)
            );
    }

    public void OnClose() => UIManager.instance.HidePanel(PanelPath, isDestroy: false);

    private void Refresh()
    {
        // A level without a message leaves the screen, button included, as it was last drawn.
        if (m_vipMessage is not { } message)
            return;

        Item bound = ItemManager.instance.GetItem(message.bindItemId);
        m_model.init(bound, false, EggState.Hatched);
        m_labelModelInfo.Text = "成为" + message.vipName + "\n带走" + bound.name;
        m_labelVIPName.Text = message.vipName;
        m_labelAddtion.Text = VIPManager.mInf?.GetAdditionDesc(message.additionId).Replace(",", "\n") ?? "";
        List<Item> rewards = message.getRewards();
        for (int i = 0; i < m_listDailyRewards.Count; i++)
        {
            // The cells are a fixed set: spare ones are hidden, and rewards beyond the last cell
            // are not drawn, though Collect still grants them.
            m_listDailyRewards[i].Owner.SetActive(i < rewards.Count);
            if (i < rewards.Count)
                m_listDailyRewards[i].init(rewards[i].itemId, rewards[i].Count, "X{0}", false);
        }
        RefreshButton();
    }

    /// <summary>
    /// Each branch sets IsInteractable, because a collected reward turns the button off and the
    /// same button must work again for the next level.
    /// </summary>
    private void RefreshButton()
    {
        Button button = m_buttonOne.Owner.Require<Button>();
        int vipPrice = ItemManager.instance.GetItem(ItemID.VIP).price;
        if (!VIPManager.HasVip())
        {
            m_buttonOne.InitPayConfig(vipPrice, null, m_stringUnlock, m_stringUnlock, 0);
            button.IsInteractable = true;
        }
        else if (VIPManager.getVipLevel() < m_level)
        {
            m_buttonOne.InitPayConfig(vipPrice, null, m_stringUpgrade, m_stringUpgrade, 0);
            button.IsInteractable = true;
        }
        else
        {
            bool canCollect = !VIPManager.isTodayHasCollected(m_level);
            string caption = canCollect ? m_stringGet : m_stringGetNot;
            m_buttonOne.InitPayConfig(null, null, caption, caption, 0);
            button.IsInteractable = canCollect;
        }
    }

    /// <summary>
    /// The delay holds back only the tip and the redraw; the reward is marked as collected and
    /// granted at once.
    /// </summary>
    private void Collect(float delay)
    {
        if (VIPManager.isTodayHasCollected(m_level))
        {
            UIManager.instance.showAlertTip("Bonus has received today");
            return;
        }
        VIPManager.setTodayHasCollected(m_level, true);
        string message = VIPPayManager.m_vipInfoString;
        foreach (Item reward in m_vipMessage?.getRewards() ?? [])
        {
            ItemManager.instance.AddItem(reward.itemId, reward.Count);
            message +=
                ItemManager.instance.GetItem(reward.itemId).name + "X" + NumberText.Of(reward.Count) + "\n";
        }
        void Finish()
        {
            UIManager.instance.showAlertTip(message);
            init(-1);
        }
        if (delay <= 0)
            Finish();
        else
            CallAfter(delay, Finish);
    }

    private void Tick()
    {
        // Reaching the end only draws a new one, so the countdown starts over. With 7 hours, 5
        // minutes and 9 seconds left the label reads 07:05:09.
        if (Clock.Now >= m_time)
            m_time = NextEnd();
        TimeSpan left = m_time - Clock.Now;
        m_labelTime.Text = string.Format(
            System.Globalization.CultureInfo.InvariantCulture,
            "{0:D2}:{1:D2}:{2:D2}",
            (int)left.TotalHours,
            left.Minutes,
            left.Seconds
        );
    }

    private static DateTime NextEnd() => Clock.Now.AddHours(Chance.Range(FewestHours, MostHours));
}
