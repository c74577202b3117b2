namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The outfit-set button of the gear pages.</summary>
public sealed class UICollocationButton : Script
{
    public int m_itemID = -1;

    public void init(int itemId) => m_itemID = itemId;

    public void Refresh() { }
}
