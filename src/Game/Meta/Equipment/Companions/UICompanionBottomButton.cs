namespace LaneRunner.Game.Meta.Equipment;

/// <summary>A battle slot of the companion page: the companion in it, or an empty seat.</summary>
public sealed class UICompanionBottomButton : Script
{
    public Button m_button;
    public Image m_spriteItem;
    public string m_spriteChoose = "";
    public string m_spriteChooseNot = "";

    /// <summary>The companion in the slot; none for an empty slot.</summary>
    public Item? m_item;

    protected override void OnWake() => m_button = Owner.Require<Button>();

    public void init(int itemId)
    {
        m_item = itemId == -1 ? null : ItemManager.instance.GetItem(itemId);
        GameHelper.SetSpriteCustom(m_button, m_item is null ? m_spriteChooseNot : m_spriteChoose);
        m_spriteItem.IsEnabled = m_item is not null;
        if (m_item is not null)
            GameHelper.SetSpriteCustom(m_spriteItem, m_item.spriteName);
    }
}
