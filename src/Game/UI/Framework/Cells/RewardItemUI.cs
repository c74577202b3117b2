using System.Globalization;

namespace LaneRunner.Game.UI.Framework;

/// <summary>An item's icon with its count written by a pattern, such as "x{0}".</summary>
public sealed class RewardItemUI : Script
{
    public Label? m_labNum;
    public Image? m_icon;

    /// <summary>An ornament of the cell that a reward never shows.</summary>
    public SceneObject? m_other;

    /// <param name="isShowOther">Has no effect: the ornament is always hidden.</param>
    public void init(Item item, string stf, bool isShowOther)
    {
        GameHelper.SetSpriteCustom(m_icon, item.spriteName);
        m_labNum.OrNull()?.Text = string.Format(CultureInfo.InvariantCulture, stf, item.Count);
        m_other.OrNull()?.SetActive(false);
    }

    public void init(int itemID, int count, string stf, bool isShowOther) =>
        init(ItemManager.instance.CloneItem(itemID, count), stf, isShowOther);
}
