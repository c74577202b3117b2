using System.Globalization;

namespace LaneRunner.Game.UI.Menus;

/// <summary>
/// The fish market: one row per fish with its stock, price and trend, and a countdown to the next price change,
/// when every price is drawn again.
/// </summary>
public sealed class UIFish : Script
{
    public const string c_name = "UIFish";
    private const int DepthAboveTop = 800;
    private const float TickSeconds = 1;

    public static UIFish? s_instance;

    /// <summary>The rows; the first is the template of the others.</summary>
    public List<UIButtonFish> m_buttonfish = [];
    public List<FishConfig> m_fish = [];
    public float m_buttonInterval;
    public DateTime m_time;
    public Label m_labelTime;

    /// <summary>Seconds between price changes.</summary>
    public float m_second = 60;

    private static FishManager Market => FishManager.instance;

    public static void Show()
    {
        UIManager.instance.ShowPanel(c_name, UIManager.instance.GetTopPanelZ() + DepthAboveTop);
        s_instance?.init();
    }

    protected override void OnWake()
    {
        s_instance = this;
        m_time = Clock.Now.AddSeconds(m_second);
        Market.randomFishPrice();
    }

    protected override void OnEnable()
    {
        Market.addListener(iniFish);
        Market.addListener(RefreshFishList);
        StartRoutine(CountDown(), nameof(CountDown));
    }

    protected override void OnDisable()
    {
        Market.removeListener(iniFish);
        Market.removeListener(RefreshFishList);
        StopRoutines(nameof(CountDown));
    }

    public void init()
    {
        iniFish();
        RefreshFishList();
    }

    public void Refresh() => RefreshFishList();

    public void iniFish() => m_fish = Market.getFishConfigList();

    public void RefreshFishList()
    {
        int count = m_fish.Count;
        TemplateList.Fill(m_buttonfish, count);
        for (int i = 0; i < m_buttonfish.Count; i++)
        {
            UIButtonFish row = m_buttonfish[i];
            row.Owner.SetActive(i < count);
            if (i >= count)
                continue;
            row.Owner.LocalPosition = new Vector3(
                0,
                m_buttonInterval * i - m_buttonInterval * (count - 1) * 0.5f,
                0
            );
            row.init(m_fish[i]);
        }
    }

    public void RefreshSrollView() { }

    public void OnClose() => UIManager.instance.HidePanel(c_name, isDestroy: false);

    /// <summary>Once a second: a passed deadline draws new prices, then the label shows the time left.</summary>
    private IEnumerator<Wait> CountDown()
    {
        while (true)
        {
            Tick();
            yield return Wait.Seconds(TickSeconds);
        }
    }

    public void Tick()
    {
        DateTime now = Clock.Now;
        if (now >= m_time)
        {
            m_time = now.AddSeconds(m_second);
            Market.randomFishPrice();
            foreach (UIButtonFish row in m_buttonfish)
                row.Refresh();
        }

        TimeSpan left = m_time - now;
        m_labelTime.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0:D2}:{1:D2}:{2:D2}",
            (int)left.TotalHours,
            left.Minutes,
            left.Seconds
        );
    }
}
