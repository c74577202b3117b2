/*
 * Draws one companion and passes clicks on to the two companion pages. UICompanion calls init with
 * an index from 1, and Refresh fills the card from the config and its item. RefreshChoose can also
 * run alone, when the page opens its choice, to change only the card's order and price button.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>One companion on the companion page: its name, picture, stars and fighting value, and its price.</summary>
public sealed class UICompanionCard : Script
{
    public ButtonPayConfig m_button;
    public string m_stringBuy = "";
    public string m_stringUpgrade = "";
    public string m_stringMax = "";
    public UILevelStar m_level;
    public Label m_labelName;
    public CompanionConfig? m_companionConfig;
    public Image m_spriteItem;

    /// <summary>Shown while the companion is in a battle slot.</summary>
    public SceneObject m_objectCompanion;
    public Label m_labelFighting;

    /// <summary>
    /// False as well when there is no companion page.
    /// </summary>
    public bool m_isChoose => UICompanion.instance.OrNull()?.m_objectChoosing.IsActiveSelf ?? false;

    public void init(int index)
    {
        m_companionConfig = CompanionManager.instance.getCompanionByIndex(index);
        Refresh();
    }

    private void Refresh()
    {
        // An index that no row has leaves the card as it was drawn before.
        if (m_companionConfig is not { } companion)
            return;

        Item item = companion.Iitem;
        int level = item.Level;
        int max = companion.getMaxLevel();
        m_labelName.Text = item.name;
        GameHelper.SetSpriteCustom(m_spriteItem, item.spriteName);
        // Levels count from 1 and the list parts from 0, so level 3 reads part 2.
        m_level.init(companion.getStarNumberByLevel(level - 1));
        // An owned companion shows the price of its next step, with max - level steps left;
        // otherwise the card shows the unlock price.
        if (companion.isGet())
            GearPaging.SetPay(
                m_button,
                companion.getPayConfigIDUpgradeByLevel(level - 1),
                () => level < max,
                m_stringUpgrade,
                m_stringMax,
                max - level
            );
        else
            GearPaging.SetPay(m_button, companion.getPayConfigIDUnlock(), () => true, m_stringBuy, "", 0);
        m_objectCompanion.SetActive(CompanionManager.instance.isCurrentItemID(companion.itemID));
        m_labelFighting.Text = NumberText.Of(companion.getFightingByLevel(level - 1));
        RefreshChoose();
    }

    /// <summary>While a slot is chosen, the companions in no slot come before the overlay and hide their price.</summary>
    public void RefreshChoose()
    {
        if (m_companionConfig is not { } companion)
            return;

        bool isPickable = m_isChoose && !CompanionManager.instance.isCurrentItemID(companion.itemID);
        if (isPickable)
            Owner.MoveToLastSibling();
        else
            Owner.MoveToFirstSibling();
        // The price button is hidden on a card that can be picked and comes back once the choice
        // closes.
        m_button.Owner.SetActive(!isPickable);
    }

    public void OnClickChoose()
    {
        if (m_companionConfig is { } companion)
            UICompanion.instance.OrNull()?.ChooseCompanion(companion);
    }

    public void OnClickUnlockUpgrade()
    {
        // The upgrade page finds its companion by table index, not by item id.
        if (m_companionConfig is { } companion)
            UICompanionUpgrade.Show(companion.index);
    }
}
