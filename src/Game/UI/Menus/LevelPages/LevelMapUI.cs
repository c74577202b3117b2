namespace LaneRunner.Game.UI.Menus;

/// <summary>A page of the page map: its level buttons, its arrows and the scroll view that holds them.</summary>
public sealed class LevelMapUI : Script
{
    /// <summary>The page shown last.</summary>
    public static LevelMapUI? instance;

    public MapInfo m_mapInfo = new();
    public List<MapItemUI> m_listMapButton = [];

    /// <summary>The number on a button; {0} is its level.</summary>
    public string m_stringLevelFormat = "{0}";
    public Button? m_buttonLeft;
    public Button? m_buttonRight;
    public ScrollView m_scrollMap;

    public static void Show(MapInfo page)
    {
        UIManager.instance.ShowPanel(page.Name, 0);
        instance = UIManager.instance.GetPanel(page.Name)!.Get<LevelMapUI>()!;
        instance.m_mapInfo = page;
        instance.Refresh();
    }

    public static void Hide()
    {
        if (instance.OrNull() is { } shown)
            UIManager.instance.HidePanel(shown.m_mapInfo.Name, isDestroy: false);
    }

    public void init(MapInfo page)
    {
        m_mapInfo = page;
        Refresh();
    }

    public void Refresh()
    {
        int from = m_mapInfo.fromLevel;
        for (int k = 0; k < m_listMapButton.Count; k++)
        {
            MapItemUI button = m_listMapButton[k];
            button.init(from + k, m_stringLevelFormat);
            // A page may begin at a level that the table lacks, such as level 0.
            button.Owner.SetActive(ModelLevelManager.Instance.getModelLevelMessage(from + k) is not null);
        }

        if (m_buttonLeft.OrNull() is { } left)
            left.Owner.SetActive(from != 0);
        else
            m_buttonRight
                .OrNull()
                ?.Owner.SetActive(UIMapManager.instance.OrNull()?.isMaxLevel(m_mapInfo) != true);

        Centre();
    }

    public void OnClose()
    {
        UIManager.instance.HidePanel(m_mapInfo.Name, isDestroy: false);
        ModelLevelUIController.ModelLevelImpl!.BackToMenu();
    }

    public void OnClickLeft() => UIMapManager.instance!.ShowPre();

    public void OnClickRight() => UIMapManager.instance!.ShowNext();

    /// <summary>Brings the button of the player's progress, or the page's last, to the middle of the view.</summary>
    private void Centre()
    {
        if (m_listMapButton.Count == 0)
            return;
        int unlocked = ModelLevelCompleteManager.NextChallengeLevel;
        int k = Math.Clamp(unlocked - m_mapInfo.fromLevel, 0, m_listMapButton.Count - 1);
        SceneObject content = m_scrollMap.Content.Owner;
        Vector3 at = content.LocalPosition;
        content.LocalPosition = new Vector3(at.X, -m_listMapButton[k].Owner.LocalPosition.Y, at.Z);
    }
}
