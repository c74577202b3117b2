/*
 * Draws one market row from a FishConfig and passes its two buttons' presses on. UIFish calls init
 * for a row it shows, which stores the fish and draws it; after a price change it calls Refresh
 * alone, which reads the stored fish again. The click handlers only open UIFishBuySell for that
 * fish's item, and the deal itself is made there.
 */
using System.Globalization;

namespace LaneRunner.Game.UI.Menus;

/// <summary>One row of the fish market: name and stock, price, trend, quality stars and picture.</summary>
public sealed class UIButtonFish : Script
{
    /// <summary>Shown when the price rose.</summary>
    public List<SceneObject> m_listUp = [];

    /// <summary>Shown when it did not.</summary>
    public List<SceneObject> m_listOff = [];

    /// <summary>Texts that show the change of price.</summary>
    public List<Label> m_listSpread = [];

    /// <summary>The stars; the first is the template of the others.</summary>
    public List<Image> m_listQuality = [];
    public float m_qualityInterval;
    public string m_stringQuality = "";
    public string m_stringQualityEmpty = "";
    public Label m_labelName;
    public FishConfig? m_fish;
    public Label m_labelPrice;
    public Image m_spriteItem;

    public void init(FishConfig fish)
    {
        m_fish = fish;
        Refresh();
    }

    public void Refresh()
    {
        // UIFish.Tick refreshes its whole list, so a row that init has not reached yet must leave
        // here.
        if (m_fish is not { } fish)
            return;

        m_labelName.Text = string.Format(
            CultureInfo.InvariantCulture,
            "{0} {1:N1}斤",
            fish.Iitem.name,
            fish.weight
        );
        // The change is a whole number, so "< 1" and "> 0" are exact opposites: 12 after 10 gives
        // 2 and shows m_listUp, while 0 or a fall shows m_listOff.
        int change = fish.getCurrentPrice() - fish.getPreviousPrice();
        foreach (SceneObject marker in m_listOff)
            marker.SetActive(change < 1);
        foreach (SceneObject marker in m_listUp)
            marker.SetActive(change > 0);
        m_labelPrice.Text = NumberText.Of(fish.getCurrentPrice());
        RefreshStars(fish.Quality);
        ImageUtil.SetSprite(m_spriteItem, fish.Iitem.spriteName);
        string spread = change > 0 ? "+" + NumberText.Of(change) : NumberText.Of(change);
        foreach (Label label in m_listSpread)
            label.Text = spread;
    }

    private void RefreshStars(int quality)
    {
        TemplateList.Fill(m_listQuality, quality);
        for (int i = 0; i < m_listQuality.Count; i++)
        {
            Image star = m_listQuality[i];
            // The list can be longer than this fish's quality, so the surplus stars are hidden,
            // not removed.
            star.Owner.SetActive(i < quality);
            // Centres the shown stars on x = 0: with quality 3 and an interval of 20 they stand at
            // -20, 0 and 20.
            if (i < quality)
                star.Owner.LocalPosition = new Vector3(
                    m_qualityInterval * i - m_qualityInterval * (quality - 1) * 0.5f,
                    0,
                    0
                );
        }
    }

    public void OnClickBuy()
    {
        if (m_fish is { } fish)
            UIFishBuySell.Show(fish.itemID, TypeFishBuySell.Buy);
    }

    public void OnClickSell()
    {
        if (m_fish is { } fish)
            UIFishBuySell.Show(fish.itemID, TypeFishBuySell.Sell);
    }
}
