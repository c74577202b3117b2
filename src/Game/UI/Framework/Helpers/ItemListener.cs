/*
 * Hears item count changes only while enabled, and rewrites its label when the changed item is its
 * own. GameHelper.addItemListener attaches it and calls Init, which sets the item and label
 * together.
 */
namespace LaneRunner.Game.UI.Framework;

/// <summary>Keeps a label showing how many of an item the player has.</summary>
public sealed class ItemListener : Script
{
    public Label? m_labelNumber;
    public ItemIDCustom m_itmeID;

    protected override void OnEnable()
    {
        GameEventDispatcher.addListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnCountChanged);
        // Changes made while disabled were not heard, so the count is read anew.
        Refresh();
    }

    protected override void OnDisable() =>
        GameEventDispatcher.removeListener(ItemCountChangeEvent.ITEM_COUNT_CHAGE_EVENT_TAG, OnCountChanged);

    public void Init(ItemIDCustom id, Label label)
    {
        (m_itmeID, m_labelNumber) = (id, label);
        Refresh();
    }

    /// <summary>
    /// Without a label the right side is not evaluated, so no item is looked up.
    /// </summary>
    public void Refresh() =>
        m_labelNumber.OrNull()?.Text = NumberText.Of(ItemManager.instance.GetItem((int)m_itmeID).Count);

    private void OnCountChanged(object? sender, GameEvent change)
    {
        if ((int)((ItemCountChangeEvent)change).itemId == (int)m_itmeID)
            Refresh();
    }
}
