/*
 * Shows one companion with its present and next values and sells its unlock, single steps and
 * quick upgrade. Show opens the panel and init stores the index, from which the config is looked
 * up at each use. Refresh draws the values and hands the prices to RefreshButtons, while the click
 * handlers check ownership and level again before they start a payment. Purchases pass no
 * callback, so the redraw comes from the item upgrade event.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>
/// One companion at a time: its stars, fighting value and skill cooldown now, at the next level and at the top,
/// and the prices of its unlock, its next step and its top level. The arrows step through the catalogue.
/// </summary>
public sealed class UICompanionUpgrade : Script
{
    public const string c_name = "UICompanionUpgrade";
    private const PayPosCustom Position = PayPosCustom.同伴升级界面;

    public static UICompanionUpgrade? instance;

    /// <summary>The shown companion's index, from 1.</summary>
    public int m_index = 1;
    public Label m_labelName;

    /// <summary>The companion's picture.</summary>
    public Image? m_spriteItem;
    public UILevelStar m_bloodCurrecent;
    public UILevelStar m_bloodNext;
    public UILevelStar m_bloodMax;
    public Label m_labelFightingCurrecent;
    public Label m_labelFightingNext;
    public Label m_labelFightingMax;
    public Label m_labelCDCurrent;
    public Label m_labelCDNext;
    public Label m_labelCDMax;
    public Label m_labelSkillName;
    public ButtonPayConfig m_buttonUpgrade;
    public string m_stringUnlock = "";
    public string m_stringUpgrade = "";
    public string m_stringUpgradeMax = "";
    public ButtonPayConfig m_buttonQuickUpgrade;
    public string m_stringQuickUpgrade = "";
    public string m_stringQuickUpgradeMax = "";
    public UIPositionPoint m_positionPoint;

    /// <summary>Shown while an upgrade remains.</summary>
    public List<SceneObject> m_listUpgrade = [];

    /// <summary>Shown at the top level, and for a companion not owned.</summary>
    public List<SceneObject> m_listUpgradeMax = [];

    /// <summary>
    /// Looked up each time, so a reloaded table takes effect at once; null when no row has the
    /// index.
    /// </summary>
    public CompanionConfig? m_companionConfig => CompanionManager.instance.getCompanionByIndex(m_index);

    private static int Count => CompanionManager.instance.getCount();

    protected override void OnWake() => instance = this;

    protected override void OnEnable() =>
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);

    protected override void OnDisable() =>
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);

    public static void Show(int index)
    {
        UIManager.instance.ShowPanel(c_name, 0);
        // The panel must have woken by now, for OnWake sets instance.
        instance!.init(index);
    }

    public void init(int index)
    {
        m_index = index;
        Refresh();
    }

    public void Refresh()
    {
        if (m_companionConfig is not { } companion)
            return;

        int level = companion.Iitem.Level;
        int max = companion.getMaxLevel();
        // At the top level there is no next part to show, so the three next-level displays are
        // hidden and not filled.
        bool hasNext = level < max;
        SkillV2 skill = SkillConfigManager.getSkill(companion.skillID);
        m_labelName.Text = companion.Iitem.name;
        GameHelper.SetSpriteCustom(m_spriteItem, companion.Iitem.spriteName);
        m_labelSkillName.Text = skill.Iitem.name;

        // Level L reads part L - 1: at level 3 the present stars come from part 2 and the next
        // ones from part 3.
        m_bloodCurrecent.init(companion.getStarNumberByLevel(level - 1));
        // The display for the top takes the present level's values, here and for fighting and
        // cooldown below. Its group shows when no step is left, where the two levels are the same,
        // or when the companion is not owned.
        m_bloodMax.init(companion.getStarNumberByLevel(level - 1));
        m_bloodNext.Owner.SetActive(hasNext);
        if (hasNext)
            m_bloodNext.init(companion.getStarNumberByLevel(level));

        m_labelFightingCurrecent.Text = m_labelFightingMax.Text = NumberText.Of(
            companion.getFightingCurrent()
        );
        // The label's parent is switched, so whatever else stands under it goes too.
        m_labelFightingNext.Owner.Parent!.SetActive(hasNext);
        if (hasNext)
            m_labelFightingNext.Text = NumberText.Of(companion.getFightingByLevel(level));

        m_labelCDCurrent.Text = m_labelCDMax.Text = NumberText.Of(skill.getCDTimeByLevel(level - 1));
        m_labelCDNext.Owner.Parent!.SetActive(hasNext);
        if (hasNext)
            m_labelCDNext.Text = NumberText.Of(skill.getCDTimeByLevel(level));

        // The position point counts from 0, the companions from 1.
        m_positionPoint.init(m_index - 1, Count);
        RefreshButtons(companion, level, max);
        bool isOwned = companion.isGet();
        // Exactly one of the two groups is asked to show: an owned companion at level 3 of 5 gets
        // the first, one at 5 of 5 or not owned the second.
        GearPaging.ShowAll(m_listUpgrade, isOwned && hasNext);
        GearPaging.ShowAll(m_listUpgradeMax, !isOwned || !hasNext);
    }

    private void RefreshButtons(CompanionConfig companion, int level, int max)
    {
        // One button serves both unlock and upgrade. Before the unlock only that button is set,
        // and a click on quick upgrade does nothing.
        if (!companion.isGet())
        {
            GearPaging.SetPay(
                m_buttonUpgrade,
                companion.getPayConfigIDUnlock(),
                () => true,
                m_stringUnlock,
                "",
                0
            );
            return;
        }

        bool CanRise() => level < max;
        // At level 3 of 5 the price is part 2 of the upgrade list and 2 steps remain.
        GearPaging.SetPay(
            m_buttonUpgrade,
            companion.getPayConfigIDUpgradeByLevel(level - 1),
            CanRise,
            m_stringUpgrade,
            m_stringUpgradeMax,
            max - level
        );
        GearPaging.SetPay(
            m_buttonQuickUpgrade,
            companion.getPayConfigIDQuickUpgrade(),
            CanRise,
            m_stringQuickUpgrade,
            m_stringQuickUpgradeMax,
            0
        );
    }

    public void OnClickUpgrade()
    {
        if (m_companionConfig is not { } companion)
            return;

        // Follows the same cases as RefreshButtons, so that a click buys what the button offers. A
        // step names its own price and the level to reach, level + 1; at the top level nothing is
        // bought.
        int level = companion.Iitem.Level;
        if (!companion.isGet())
            GameHelper.dealPay(companion, DealReason.Unlock, Position, null);
        else if (level < companion.getMaxLevel())
            GameHelper.dealPay(
                companion.getPayConfigIDUpgradeByLevel(level - 1),
                companion,
                level + 1,
                DealReason.Upgrade,
                Position,
                null
            );
    }

    public void OnClickQuickUpgrade()
    {
        if (
            m_companionConfig is { } companion
            && companion.isGet()
            && companion.Iitem.Level < companion.getMaxLevel()
        )
            GameHelper.dealPay(companion, DealReason.QuickUpgrade, Position, null);
    }

    public void OnClickPrevious()
    {
        // Wraps within 1 to Count: with 5 companions, 3 gives 6 % 5 + 1 = 2 and 1 gives 4 % 5 + 1
        // = 5. The table's indexes must run from 1 without gaps, or a step lands on no companion.
        m_index = (m_index + Count - 2) % Count + 1;
        Refresh();
    }

    public void OnClickNext()
    {
        // With 5 companions, 4 gives 5 and 5 gives 1.
        m_index = m_index % Count + 1;
        Refresh();
    }

    public void OnClose() => UIManager.instance.HidePanel(c_name, isDestroy: false);

    private void OnItemUpgrade(object? sender, GameEvent gameEvent)
    {
        // Upgrades of other items are ignored; with no companion shown the comparison with null is
        // false.
        if ((int)((ItemUpgradeEvent)gameEvent).itemId == m_companionConfig?.itemID)
            Refresh();
    }
}
