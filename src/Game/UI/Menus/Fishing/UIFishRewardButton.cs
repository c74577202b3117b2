using System.Globalization;

namespace LaneRunner.Game.UI.Menus;

/// <summary>The caught fish of one kind: its picture, name and count, and a line per fish.</summary>
public sealed class UIFishRewardButton : Script
{
    /// <summary>The room above the lines; a group grows by one line's spacing per fish.</summary>
    public const float HeaderHeight = 110;

    public List<FishData> m_fish = [];

    /// <summary>The lines; the first is the template of the others.</summary>
    public List<UIFishRewardButtonItem> m_listItem = [];
    public float m_fishInterval;
    public Image m_spriteItem;
    public Label m_labelName;
    public Label m_labelCount;

    public void init(List<FishData> fish)
    {
        m_fish = fish;
        Refresh();
    }

    public void Refresh()
    {
        RefreshInfo();
        RefreshFishItem();
    }

    public void RefreshInfo()
    {
        if (m_fish.Count > 0)
        {
            Item item = ItemManager.instance.GetItem(m_fish[0].itemID);
            ImageUtil.SetSprite(m_spriteItem, item.spriteName);
            m_labelName.Text = item.name;
        }
        m_labelCount.Text = string.Format(CultureInfo.InvariantCulture, "{0}条", m_fish.Count);
    }

    public void RefreshFishItem()
    {
        if (Owner.Get<CanvasRect>() is { } box)
            box.Size = new Vector2(box.Size.X, HeaderHeight + m_fishInterval * m_fish.Count);
        TemplateList.Fill(m_listItem, m_fish.Count);
        for (int i = 0; i < m_listItem.Count; i++)
        {
            UIFishRewardButtonItem line = m_listItem[i];
            line.Owner.SetActive(i < m_fish.Count);
            if (i >= m_fish.Count)
                continue;
            line.Owner.LocalPosition = new Vector3(0, -m_fishInterval * i, 0);
            line.init(m_fish[i]);
        }
    }
}
