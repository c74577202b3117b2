/*
 * Shows one boat's weight and hit now and at the next level, and sells either a single step or the
 * rise to the top. Show opens the panel and hands over the boat and an optional callback for
 * closing. The buttons start payments through GameHelper and change no level themselves; the
 * upgrade event for this boat brings the redraw. Levels count from 1 and list positions from 0, so
 * the current level's entry is at level - 1.
 */
namespace LaneRunner.Game.Meta.Equipment;

/// <summary>The upgrade of one boat: its two properties now and at the next level, and the two upgrades.</summary>
public sealed class UIShipUpgrade : Script
{
    public const string c_name = "UIShipUpgrade";

    public static UIShipUpgrade? instance;

    public Label m_labelName;
    public Label m_labelPropertyWeightCurrecent;
    public Label m_labelPropertyWeightNext;
    public Label m_labelPropertyHitCurrecent;
    public Label m_labelPropertyHitNext;
    public ButtonPayConfig m_buttonUpgrade;
    public ButtonPayConfig m_buttonQuickUpgrade;
    public string m_stringUpgrade = "Upgrade";
    public string m_stringUpgradeMax = "Full Level";
    public string m_stringQuickUpgrade = "Max out";
    public string m_stringQuickUpgradeMax = "Full Level";

    public ShipConfig? m_shipConfig;
    public CallBack_Void? m_callback;

    /// <param name="depth">-1 opens the panel at depth 0; anything else is added to the top panel's depth.</param>
    public static void Show(ShipConfig ship, int depth, CallBack_Void? callback)
    {
        int priority = depth == -1 ? 0 : UIManager.instance.GetTopPanelZ() + depth;
        UIManager.instance.ShowPanel(c_name, priority);
        // The instance is set in OnWake, so this line counts on ShowPanel having woken the panel.
        instance!.init(ship, callback);
    }

    protected override void OnWake() => instance = this;

    protected override void OnEnable() =>
        GameEventDispatcher.addListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);

    protected override void OnDisable() =>
        GameEventDispatcher.removeListener(ItemUpgradeEvent.ITEM_UPGRADE_EVENT_TAG, OnItemUpgrade);

    public void init(ShipConfig ship, CallBack_Void? callback)
    {
        (m_shipConfig, m_callback) = (ship, callback);
        Refresh();
    }

    public void Refresh()
    {
        if (m_shipConfig is not { } ship)
            return;
        RefreshName(ship);
        RefreshButton(ship);
        RefreshProperty(ship, ShipProperties.Hit, m_labelPropertyHitCurrecent, m_labelPropertyHitNext);
        RefreshProperty(
            ship,
            ShipProperties.Weight,
            m_labelPropertyWeightCurrecent,
            m_labelPropertyWeightNext
        );
    }

    private void RefreshName(ShipConfig ship) => m_labelName.Text = ship.Iitem.name;

    /// <summary>At the top level both buttons show their full-level caption, with no price, and take no press.</summary>
    private void RefreshButton(ShipConfig ship)
    {
        // Handed over as a function, so the buttons can test the boat's level as it is when they
        // ask, not as it was at this redraw.
        bool CanRise() => ship.Iitem.Level < ship.getMaxLevel();
        GearPaging.SetPay(
            m_buttonUpgrade,
            ship.getPayConfigIDUpgradeByLevel(ship.Iitem.Level - 1),
            CanRise,
            m_stringUpgrade,
            m_stringUpgradeMax,
            ship.getMaxLevel() - ship.Iitem.Level
        );
        GearPaging.SetPay(
            m_buttonQuickUpgrade,
            ship.getPayConfigIDQuickUpgrade(),
            CanRise,
            m_stringQuickUpgrade,
            m_stringQuickUpgradeMax,
            ship.getMaxLevel() - ship.Iitem.Level
        );
    }

    /// <summary>At the top level the next value's line is hidden.</summary>
    private static void RefreshProperty(ShipConfig ship, int property, Label current, Label next)
    {
        int level = ship.Iitem.Level;
        current.Text = ShipProperties.Now(ship, level - 1, property);
        bool canGrow = level < ship.getMaxLevel();
        // Hides the label's parent, so that the rest of the line goes with the text; the layout
        // must therefore give each next label a parent.
        next.Owner.Parent!.SetActive(canGrow);
        // The unreduced level is the position of the next one: a boat at level 2 of 5 shows entry
        // 1 as its current value and takes the next text from entry 2. At the top there is no such
        // entry, so the lookup is skipped.
        if (canGrow)
            next.Text = ShipProperties.Next(ship, level, property);
    }

    /// <summary>Pays the price that the button shows: the step from the boat's level.</summary>
    public void OnClickUpgrade()
    {
        // Tested again at the press, and ownership with it, which the button's own condition
        // leaves out.
        if (m_shipConfig is not { } ship || !CanGrow(ship))
            return;
        // Read once so that price and target belong to the same step: at level 2 the price is
        // entry 1 and the target is level 3.
        int level = ship.Iitem.Level;
        GameHelper.dealPay(
            ship.getPayConfigIDUpgradeByLevel(level - 1),
            ship,
            level + 1,
            DealReason.Upgrade,
            PayPosCustom.船升级界面,
            null
        );
    }

    public void OnClickQuickUpgrade()
    {
        // Unlike the single step, this passes neither price nor target level; the boat and the
        // reason are all that dealPay gets to find them by.
        if (m_shipConfig is { } ship && CanGrow(ship))
            GameHelper.dealPay(ship, DealReason.QuickUpgrade, PayPosCustom.船升级界面, null);
    }

    public void OnClose()
    {
        UIManager.instance.HidePanel(c_name, isDestroy: false);
        // Copied and cleared before the call, so it runs at most once for each Show. Clearing it
        // afterwards would wipe the new callback if the old one opened this panel again.
        CallBack_Void? callback = m_callback;
        m_callback = null;
        callback?.Invoke();
    }

    private static bool CanGrow(ShipConfig ship) => ship.isGet() && ship.Iitem.Level < ship.getMaxLevel();

    private void OnItemUpgrade(object? sender, GameEvent gameEvent)
    {
        // Other boats' upgrades are ignored, and so is every upgrade before init, since no id
        // equals the null of a missing boat.
        if (gameEvent is ItemUpgradeEvent upgrade && (int)upgrade.itemId == m_shipConfig?.itemID)
            Refresh();
    }
}
