namespace LaneRunner.Game.UI.Menus;

/// <summary>The fish caught in the fishing run, one group per kind; the game-over screen opens it.</summary>
public sealed class UIFishReward : Script
{
    public const string c_name = "UIFishReward";

    public static UIFishReward? s_instance;

    public OrderedDictionary<int, List<FishData>>? m_fish;

    /// <summary>The groups; the first is the template of the others. The layout places them.</summary>
    public List<UIFishRewardButton> m_listButton = [];

    public static void Show()
    {
        UIManager.instance.ShowPanel(c_name, 0);
        s_instance?.init();
    }

    protected override void OnWake() => s_instance = this;

    public void init()
    {
        m_fish = FishManager.instance.getFishDataData();
        Refresh();
    }

    public void Refresh()
    {
        int kinds = m_fish?.Count ?? 0;
        TemplateList.Fill(m_listButton, kinds);
        for (int i = 0; i < m_listButton.Count; i++)
        {
            UIFishRewardButton group = m_listButton[i];
            group.Owner.SetActive(i < kinds);
            if (i < kinds)
                group.init(m_fish!.GetAt(i).Value);
        }
    }

    public void OnClose() => UIManager.instance.HidePanel(c_name, isDestroy: false);
}
