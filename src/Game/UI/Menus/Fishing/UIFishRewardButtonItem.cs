/*
 * Writes one fish's weight and length into two labels; UIFishRewardButton calls init for each line
 * it shows, and until a fish is set Refresh leaves both texts as they are.
 */
using System.Globalization;

namespace LaneRunner.Game.UI.Menus;

/// <summary>One caught fish: its weight and length.</summary>
public sealed class UIFishRewardButtonItem : Script
{
    public FishData? m_fish;
    public Label m_labelWeight;
    public Label m_labelHeight;

    public void init(FishData fish)
    {
        m_fish = fish;
        Refresh();
    }

    public void Refresh()
    {
        if (m_fish is not { } fish)
            return;
        m_labelWeight.Text = string.Format(CultureInfo.InvariantCulture, "重量:{0:N2}kg", fish.weight);
        m_labelHeight.Text = string.Format(CultureInfo.InvariantCulture, "长度:{0:N2}cm", fish.length);
    }
}
